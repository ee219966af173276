namespace Quillo.Platform;

/// <summary>
/// Sizes a layout group's child asks for, overriding what its content would ask; a value below
/// zero leaves that size to the content. An ignored child is left where it is.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Share of the spare room the child takes when its group hands out extra space.</summary>
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;

    internal float Min(int axis) => axis == 0 ? MinWidth : MinHeight;
    internal float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;
    internal float Flexible(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;
}

/// <summary>A component whose content has sizes of its own (a text, a layout group).</summary>
public interface ILayoutContent
{
    float MinSize(int axis);
    float PreferredSize(int axis);
    float FlexibleSize(int axis);
}

/// <summary>The sizes an object asks of its layout group: a layout element's, else its content's,
/// else its rectangle's own size (and nothing more or less).</summary>
public static class LayoutSizes
{
    public static float Min(GameObject obj, int axis)
    {
        var e = Element(obj);
        if (e != null && e.Min(axis) >= 0) return e.Min(axis);
        return Content(obj)?.MinSize(axis) ?? 0f;
    }

    public static float Preferred(GameObject obj, int axis) => Asked(obj, axis) ?? Math.Max(Min(obj, axis), Current(obj, axis));

    /// <summary>The size an object has once its own size fitter, if any, has run.</summary>
    public static float Current(GameObject obj, int axis)
    {
        if (obj.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter)
        {
            var mode = fitter.Fit(axis);
            if (mode == FitMode.MinSize) return Min(obj, axis);
            if (mode == FitMode.PreferredSize && Asked(obj, axis) is { } asked) return asked;
        }
        return RectTransform.SizeOf(obj, axis);
    }

    /// <summary>The preferred size a layout element or the content names, or null when neither does.</summary>
    static float? Asked(GameObject obj, int axis)
    {
        float min = Min(obj, axis);
        var e = Element(obj);
        if (e != null && e.Preferred(axis) >= 0) return Math.Max(min, e.Preferred(axis));
        return Content(obj) is { } content ? Math.Max(min, content.PreferredSize(axis)) : null;
    }

    public static float Flexible(GameObject obj, int axis)
    {
        var e = Element(obj);
        if (e != null && e.Flexible(axis) >= 0) return e.Flexible(axis);
        return Content(obj)?.FlexibleSize(axis) ?? 0f;
    }

    public static bool Ignored(GameObject obj) => Element(obj)?.IgnoreLayout == true;

    static LayoutElement Element(GameObject obj) =>
        obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } e ? e : null;

    static ILayoutContent Content(GameObject obj)
    {
        // A group speaks for its children before any text on the same object.
        ILayoutContent found = null;
        foreach (var c in obj.Components)
        {
            if (c is not ILayoutContent lc || !c.IsActiveAndEnabled) continue;
            if (c is LayoutGroup) return lc;
            found ??= lc;
        }
        return found;
    }
}

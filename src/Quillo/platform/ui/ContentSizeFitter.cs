namespace Quillo.Platform;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>
/// Sizes its own rectangle to what its content asks on each axis: a scroll view's content that
/// grows with its layout group, a label that grows with its text.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal FitMode Fit(int axis) => axis == 0 ? HorizontalFit : VerticalFit;

    internal void Apply(int axis)
    {
        var mode = Fit(axis);
        if (mode == FitMode.Unconstrained) return;
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        float size = mode == FitMode.MinSize ? LayoutSizes.Min(GameObject, axis) : LayoutSizes.Preferred(GameObject, axis);
        if (MathF.Abs(rt.Size.Value(axis) - size) > 0.001f) rt.SetSize(axis, size);
    }
}

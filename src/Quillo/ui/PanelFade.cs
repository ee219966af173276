using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// Lets an animation fade a panel: the alpha it is given goes to the panel's own canvas group and
/// to the groups of the parts that open and close with it but sit outside its tree (the button row
/// under a dialog's card, its backdrop).
/// </summary>
public sealed class PanelFade : Component, IAlphaTarget
{
    float alpha = 1f;

    public List<CanvasGroup> groups = new();

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            foreach (var g in groups)
                if (g != null && !g.IsDestroyed) g.Alpha = value;
        }
    }

    /// <summary>Adds a fade to an object, fading the object itself and the given companions.</summary>
    public static PanelFade On(GameObject obj, params GameObject[] companions)
    {
        var fade = obj.AddComponent(new PanelFade());
        fade.groups.Add(Ui.Group(obj));
        foreach (var c in companions)
            if (c != null) fade.groups.Add(Ui.Group(c));
        return fade;
    }

    /// <summary>
    /// Makes an object an animated panel that pops and fades with its companions. The fade comes
    /// first, so the animation's alpha reaches it and never the object's own picture.
    /// </summary>
    public static AnimatedPanel Animated(GameObject obj, params GameObject[] companions)
    {
        On(obj, companions);
        return obj.AddComponent(new AnimatedPanel());
    }
}

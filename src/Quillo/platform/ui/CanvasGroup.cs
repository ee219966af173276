namespace Quillo.Platform;

/// <summary>
/// Switches for a whole panel: its alpha multiplies every graphic below it, and it can stop the
/// panel's controls from reacting or the pointer from hitting anything in it. Its alpha is what an
/// animator fades on a panel (an <see cref="AnimatedPanel"/>'s opening and closing). Groups nest: alphas
/// multiply and any group that turns a switch off turns it off below it, unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    float alpha = 1f;

    /// <summary>Opacity 0..1 of everything under the group.</summary>
    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>When false, the buttons, toggles, sliders, scroll views and inputs below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When true, groups above this one have no say below it.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the alphas of the groups over an object, itself included.</summary>
    public static float AlphaOf(GameObject obj)
    {
        float a = 1f;
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } g)
            {
                a *= g.alpha;
                if (g.IgnoreParentGroups) break;
            }
        return a;
    }

    /// <summary>True when no group over the object (itself included) turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } g)
            {
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) break;
            }
        return true;
    }
}

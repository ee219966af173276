using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Places the active children of its object one after another along an axis, inside padding, with
/// spacing between them; children left over room are aligned by <see cref="ChildAlignment"/>. The
/// group can also set the children's sizes: to what each asks (its preferred size), stretched to
/// the group on the cross axis, and sharing spare room by their flexible sizes. The children are
/// anchored at the group's upper-left corner. The group's own preferred size is what its children
/// need, so a <see cref="ContentSizeFitter"/> beside it makes a list that grows with its items.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    /// <summary>0 lays children out left to right, 1 top to bottom.</summary>
    protected abstract int MainAxis { get; }

    public Thickness Padding { get; set; }
    public float Spacing { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    /// <summary>Sets the children's widths (heights) rather than leaving them as they are.</summary>
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    /// <summary>With control of that size, children also take a share of any spare room.</summary>
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement { get; set; }

    bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;
    bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
    float PaddingOn(int axis) => axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;

    /// <summary>The children the group places, in order, in a list to hand back with <see cref="Done"/>:
    /// the layout pass runs every frame, so the lists are kept (a nested measure takes another).</summary>
    protected List<GameObject> LaidOutChildren()
    {
        var list = spareLists.Count > 0 ? spareLists.Pop() : new List<GameObject>();
        list.Clear();
        foreach (var c in GameObject.Children)
            if (c.ActiveSelf && !c.IsDestroyed && c.GetComponent<RectTransform>() != null && !LayoutSizes.Ignored(c)) list.Add(c);
        if (ReverseArrangement) list.Reverse();
        return list;
    }

    protected void Done(List<GameObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    readonly Stack<List<GameObject>> spareLists = new();

    float ChildSize(GameObject child, int axis, Func<GameObject, int, float> size) =>
        Controls(axis) ? size(child, axis) : LayoutSizes.Current(child, axis);

    public float MinSize(int axis) => Total(axis, LayoutSizes.Min);
    public float PreferredSize(int axis) => Total(axis, LayoutSizes.Preferred);

    public float FlexibleSize(int axis)
    {
        float result = 0;
        var children = LaidOutChildren();
        foreach (var c in children)
        {
            float f = LayoutSizes.Flexible(c, axis);
            result = axis == MainAxis ? result + f : Math.Max(result, f);
        }
        Done(children);
        return result;
    }

    float Total(int axis, Func<GameObject, int, float> size)
    {
        var children = LaidOutChildren();
        float total = 0;
        foreach (var c in children)
        {
            float s = ChildSize(c, axis, size);
            total = axis == MainAxis ? total + s : Math.Max(total, s);
        }
        if (axis == MainAxis && children.Count > 1) total += Spacing * (children.Count - 1);
        Done(children);
        return total + PaddingOn(axis);
    }

    /// <summary>Sets the children's sizes and places along one axis; the layout pass does widths first.</summary>
    internal void Arrange(int axis)
    {
        var children = LaidOutChildren();
        try { Arrange(axis, children); }
        finally { Done(children); }
    }

    void Arrange(int axis, List<GameObject> children)
    {
        if (children.Count == 0) return;
        var rect = RectTransform.RectOf(GameObject);
        float inner = (axis == 0 ? rect.Width : rect.Height) - PaddingOn(axis);
        float start = axis == 0 ? Padding.Left : Padding.Top;
        // Alignment as a fraction from the start of the axis (left, or top).
        float align = axis == 0 ? ChildAlignment.Fraction().X : 1f - ChildAlignment.Fraction().Y;

        if (axis != MainAxis)
        {
            foreach (var c in children)
            {
                float size = Controls(axis)
                    ? (Expands(axis) || LayoutSizes.Flexible(c, axis) > 0 ? inner : Math.Min(inner, LayoutSizes.Preferred(c, axis)))
                    : LayoutSizes.Current(c, axis);
                if (Controls(axis)) size = Math.Max(size, LayoutSizes.Min(c, axis));
                Place(c, axis, start + (inner - size) * align, size);
            }
            return;
        }

        var sizes = new float[children.Count];
        float used = Spacing * (children.Count - 1), flexibleTotal = 0;
        for (int i = 0; i < children.Count; i++)
        {
            sizes[i] = ChildSize(children[i], axis, LayoutSizes.Preferred);
            used += sizes[i];
            if (Controls(axis)) flexibleTotal += Math.Max(LayoutSizes.Flexible(children[i], axis), Expands(axis) ? 1f : 0f);
        }
        float spare = inner - used;
        if (Controls(axis) && spare < 0)
        {
            // Too little room: shrink each child from its preferred towards its minimum size.
            float shrinkable = 0;
            for (int i = 0; i < children.Count; i++) shrinkable += sizes[i] - LayoutSizes.Min(children[i], axis);
            float part = shrinkable > 0 ? Math.Min(1f, -spare / shrinkable) : 0f;
            for (int i = 0; i < children.Count; i++)
                sizes[i] -= (sizes[i] - LayoutSizes.Min(children[i], axis)) * part;
            spare = 0;
        }
        else if (spare > 0 && flexibleTotal > 0)
        {
            for (int i = 0; i < children.Count; i++)
                sizes[i] += spare * Math.Max(LayoutSizes.Flexible(children[i], axis), Expands(axis) ? 1f : 0f) / flexibleTotal;
            spare = 0;
        }

        float position = start + Math.Max(0, spare) * align;
        for (int i = 0; i < children.Count; i++)
        {
            Place(children[i], axis, position, sizes[i]);
            position += sizes[i] + Spacing;
        }
    }

    /// <summary>Puts a child at a distance from the group's left (axis 0) or top (axis 1) edge.</summary>
    static void Place(GameObject child, int axis, float from, float size)
    {
        var rt = child.GetComponent<RectTransform>();
        var min = rt.AnchorMin.With(axis, axis == 0 ? 0f : 1f);
        var max = rt.AnchorMax.With(axis, axis == 0 ? 0f : 1f);
        rt.SetAnchors(min, max);
        rt.SizeDelta = rt.SizeDelta.With(axis, size);
        float p = axis == 0 ? from + size * rt.Pivot.X : -from - size * (1f - rt.Pivot.Y);
        rt.AnchoredPosition = rt.AnchoredPosition.With(axis, p);
    }
}

/// <summary>Children stacked from the top down.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 1;
}

/// <summary>Children in a row from left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    protected override int MainAxis => 0;
}

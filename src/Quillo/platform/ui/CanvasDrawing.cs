/*
 * Draws a canvas's UI tree: Draw sets up the root matrix, then DrawTree recurses depth-first,
 * passing matrix, rectangle and alpha down as arguments while one shared painter hands them to the
 * graphics.
 */
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public sealed partial class Canvas : IRenderLayer
{
    UiPainter painter;

    /// <summary>Draws the tree in hierarchy order through the UI camera: parents before children,
    /// earlier siblings before later ones, clipped by rect masks and faded by canvas groups.</summary>
    public void Draw(RenderContext context)
    {
        if (IsNested) return;
        context.Space = context.PictureToClip;
        painter ??= new UiPainter(context);
        if (painter.Context != context) painter = new UiPainter(context);
        // Canvas y runs up and picture y down, so y is negated, then shifted: with both heights
        // 720, canvas y 0 lands on 720.
        var toPicture = Matrix.CreateScale(AspectFit.ReferenceWidth / ReferenceSize.X, -AspectFit.ReferenceHeight / ReferenceSize.Y, 1)
            * Matrix.CreateTranslation(0, AspectFit.ReferenceHeight, 0);
        var rect = RectTransform.RectOf(GameObject);
        DrawTree(GameObject, RectTransform.LocalMatrixIn(GameObject, default) * toPicture, rect, 1f);
    }

    void DrawTree(GameObject obj, Matrix toPicture, RectangleF rect, float alpha)
    {
        // Under an alpha of 0.5, a group of 0.5 gives 0.25, or 0.5 if it ignores its parents.
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;

        // The recursion overwrites these values, so the object's own graphics must paint first.
        painter.ToPicture = toPicture;
        painter.Rect = rect;
        painter.Alpha = alpha;
        foreach (var c in obj.Components)
            if (c is Graphic { IsActiveAndEnabled: true } g) g.Paint(painter);

        bool clips = obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        // Pushed after the object's own graphics, so the mask clips only its descendants.
        if (clips) painter.Context.PushClip(painter.PictureRect(rect));
        foreach (var child in obj.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            DrawTree(child, RectTransform.LocalMatrixIn(child, rect) * toPicture, RectTransform.RectIn(child, rect), alpha);
        }
        if (clips) painter.Context.PopClip();
    }
}

using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle. Units are canvas units (pixels
/// of the 1280x720 reference picture) with y up, so an anchor of (0, 1) is the parent's upper-left
/// corner. The anchors mark fractions of the parent; the rectangle's corners sit at the anchors
/// plus the offsets, and the pivot is the point it is positioned, scaled and rotated about. The
/// object's Transform adds its scale and rotation; its position is set here, not on the Transform.
/// An object under a canvas without a RectTransform passes its parent's rectangle through unchanged.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);

    /// <summary>Lower-left anchor, as fractions of the parent's rectangle (y up).</summary>
    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }

    /// <summary>Upper-right anchor, as fractions of the parent's rectangle (y up).</summary>
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }

    /// <summary>The point of the rectangle (fractions, y up) that sits at the anchored position.</summary>
    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>Where the pivot is, relative to the point the anchors give for it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the distance between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * pivot;
        }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin, X and Y are the lower-left corner.</summary>
    public RectangleF Rect => RectOf(GameObject);

    public Vector2 Size => Rect.Size();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
    }

    /// <summary>Sets the size on both axes, keeping the anchors and the pivot where they are.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentRect(GameObject).Size() * (anchorMax - anchorMin);

    /// <summary>Sets the size on one axis (0: width, 1: height), keeping the other.</summary>
    public void SetSize(int axis, float size)
    {
        var s = Size;
        if (axis == 0) s.X = size; else s.Y = size;
        SetSize(s);
    }

    /// <summary>Fills the parent's rectangle, inset by the given margins.</summary>
    public void Stretch(Thickness inset = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        OffsetMin = new Vector2(inset.Left, inset.Bottom);
        OffsetMax = new Vector2(-inset.Right, -inset.Top);
    }

    /// <summary>The canvas this rectangle is laid out on, or null outside any canvas.</summary>
    public Canvas Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>A point of this rectangle's own space in canvas space.</summary>
    public Vector2 LocalToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix(GameObject));

    /// <summary>A canvas point in this rectangle's own space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvas) => Vector2.Transform(canvas, Matrix.Invert(CanvasMatrix(GameObject)));

    /// <summary>A window pixel in this rectangle's own space, through its canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 window) =>
        CanvasToLocal(Canvas?.ScreenToCanvas(window) ?? window);

    public bool ContainsScreenPoint(Vector2 window) => Rect.Contains(ScreenToLocal(window));

    /// <summary>The four corners in canvas space: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] CanvasCorners()
    {
        var r = Rect;
        var m = CanvasMatrix(GameObject);
        return new[]
        {
            Vector2.Transform(new Vector2(r.X, r.Y), m), Vector2.Transform(new Vector2(r.X, r.Top()), m),
            Vector2.Transform(new Vector2(r.Right, r.Top()), m), Vector2.Transform(new Vector2(r.Right, r.Y), m),
        };
    }

    /// <summary>The axis-aligned canvas rectangle around the corners.</summary>
    public RectangleF CanvasRect => RectangleFExtensions.Around(CanvasCorners());

    /// <summary>The centre of the rectangle in window pixels, where a click on it lands.</summary>
    public Vector2 ScreenCenter()
    {
        var centre = LocalToCanvas(Rect.Center());
        return Canvas?.CanvasToScreen(centre) ?? centre;
    }

    /// <summary>The centre of the rectangle in the world of the camera that draws its canvas: an object
    /// placed there on the canvas's layer, sorted after the canvas, shows over the rectangle.</summary>
    public Vector2 WorldCenter()
    {
        var centre = LocalToCanvas(Rect.Center());
        return Canvas is { } canvas && canvas.DrawingCamera is { } camera ? canvas.CanvasToWorld(centre, camera) : centre;
    }

    // ---- resolution for any object under a canvas ------------------------------------------

    /// <summary>The rectangle of an object in its own space; a plain object takes its parent's.</summary>
    public static RectangleF RectOf(GameObject obj) => RectIn(obj, ParentRect(obj));

    /// <summary>Width (axis 0) or height (axis 1) of an object's rectangle.</summary>
    public static float SizeOf(GameObject obj, int axis)
    {
        var r = RectOf(obj);
        return axis == 0 ? r.Width : r.Height;
    }

    /// <summary>From an object's own space to its parent's space (to canvas space for the canvas itself).</summary>
    public static Matrix LocalMatrix(GameObject obj) => LocalMatrixIn(obj, ParentRect(obj));

    /// <summary>From an object's own space to the space of its canvas (lower-left origin, y up).</summary>
    public static Matrix CanvasMatrix(GameObject obj)
    {
        var m = LocalMatrix(obj);
        if (RootCanvasOn(obj) != null) return m;
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            m *= LocalMatrix(o);
            if (RootCanvasOn(o) != null) break;
        }
        return m;
    }

    /// <summary>An object's rectangle given its parent's, for walks that go down the tree.</summary>
    internal static RectangleF RectIn(GameObject obj, RectangleF parentRect)
    {
        if (RootCanvasOn(obj) is { } canvas)
        {
            var size = canvas.ReferenceSize;
            var p = obj.GetComponent<RectTransform>()?.pivot ?? new Vector2(0.5f);
            return new RectangleF(-p.X * size.X, -p.Y * size.Y, size.X, size.Y);
        }
        var rt = obj.GetComponent<RectTransform>();
        if (rt == null) return parentRect;
        var s = parentRect.Size() * (rt.anchorMax - rt.anchorMin) + rt.SizeDelta;
        return new RectangleF(-rt.pivot.X * s.X, -rt.pivot.Y * s.Y, s.X, s.Y);
    }

    /// <summary>An object's local matrix given its parent's rectangle.</summary>
    internal static Matrix LocalMatrixIn(GameObject obj, RectangleF parentRect)
    {
        if (RootCanvasOn(obj) != null)
        {
            var r = RectIn(obj, parentRect);
            return Matrix.CreateTranslation(-r.X, -r.Y, 0);
        }
        var rt = obj.GetComponent<RectTransform>();
        if (rt == null) return Matrix.Identity;
        var anchorPoint = rt.anchorMin + (rt.anchorMax - rt.anchorMin) * rt.pivot;
        var position = parentRect.Min() + parentRect.Size() * anchorPoint + rt.AnchoredPosition;
        var t = obj.Transform;
        return Matrix.CreateScale(t.LocalScale.X, t.LocalScale.Y, 1f)
            * Matrix.CreateRotationZ(MathHelper.ToRadians(t.LocalRotation))
            * Matrix.CreateTranslation(position.X, position.Y, 0);
    }

    /// <summary>The parent's rectangle in the parent's own space; outside a canvas, the reference picture.</summary>
    static RectangleF ParentRect(GameObject obj)
    {
        if (RootCanvasOn(obj) != null || obj.Parent == null)
            return new RectangleF(0, 0, AspectFit.ReferenceWidth, AspectFit.ReferenceHeight);
        return RectOf(obj.Parent);
    }

    /// <summary>The canvas on an object when it is the root of a UI tree; a nested canvas lays out as a plain rectangle.</summary>
    static Canvas RootCanvasOn(GameObject obj) => obj.GetComponent<Canvas>() is { IsNested: false } c ? c : null;
}

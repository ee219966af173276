using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// The root of a UI tree. Its space is the reference picture (1280x720 canvas units, lower-left
/// origin, y up), stretched over the letterboxed picture of the UI camera; children are laid out by
/// their RectTransforms and drawn in hierarchy order, later siblings on top. The canvas takes the
/// pointer before the world: it is a hit provider asked ahead of the world's, and a raycast-target
/// graphic under the pointer takes the press even when nothing on it handles it.
/// </summary>
public sealed partial class Canvas : Component, IPointerHitProvider
{
    /// <summary>The layer UI objects live on; the UI camera draws it and the world camera leaves it out.</summary>
    public const int UiLayer = 5;

    /// <summary>Hit order of a canvas with sorting order 0: ahead of the world's colliders.</summary>
    public const int DefaultHitOrder = -100;

    public Vector2 ReferenceSize { get; set; } = new(AspectFit.ReferenceWidth, AspectFit.ReferenceHeight);

    /// <summary>Among canvases, the higher one draws on top and is asked first for the pointer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The camera whose viewport the canvas covers; null finds the camera that draws the canvas's layer.</summary>
    public Camera Camera { get; set; }

    public int Order => DefaultHitOrder - SortingOrder;

    InputSystem Input => Engine?.Get<InputSystem>();

    protected override void Awake()
    {
        GameObject.Layer = UiLayer;
        Scene.GetOrAddSystem(() => new UiLayoutSystem());
    }

    protected override void OnEnable() => Input?.AddHitProvider(this);

    protected override void OnDisable() => Input?.RemoveHitProvider(this);

    /// <summary>The window pixels the canvas covers at the current window size.</summary>
    public Rectangle ScreenRect() => ScreenRect(Engine.Screen.Width, Engine.Screen.Height);

    public Rectangle ScreenRect(int screenWidth, int screenHeight) =>
        DrawingCamera?.PixelViewport(screenWidth, screenHeight) ?? AspectFit.PixelRect(screenWidth, screenHeight);

    /// <summary>Window pixels per canvas unit, the same on both axes for a 16:9 reference.</summary>
    public float ScaleFactor => ScreenRect().Height / ReferenceSize.Y;

    public Vector2 ScreenToCanvas(Vector2 window)
    {
        var r = ScreenRect();
        return new Vector2((window.X - r.X) * ReferenceSize.X / Math.Max(1, r.Width),
            (r.Bottom - window.Y) * ReferenceSize.Y / Math.Max(1, r.Height));
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var r = ScreenRect();
        return new Vector2(r.X + canvas.X * r.Width / ReferenceSize.X, r.Bottom - canvas.Y * r.Height / ReferenceSize.Y);
    }

    /// <summary>A window movement (pixels, y down) as a canvas movement (units, y up).</summary>
    public Vector2 ScreenDeltaToCanvas(Vector2 pixels)
    {
        var r = ScreenRect();
        return new Vector2(pixels.X * ReferenceSize.X / Math.Max(1, r.Width), -pixels.Y * ReferenceSize.Y / Math.Max(1, r.Height));
    }

    /// <summary>A world point seen through a world camera (the main camera by default), in canvas space.</summary>
    public Vector2 WorldToCanvas(Vector2 world, Camera worldCamera = null)
    {
        worldCamera ??= Camera.FindMain(Scene);
        return worldCamera == null ? world : ScreenToCanvas(worldCamera.WorldToScreen(world));
    }

    /// <summary>A canvas point in the world, through a world camera (the main camera by default).</summary>
    public Vector2 CanvasToWorld(Vector2 canvas, Camera worldCamera = null)
    {
        worldCamera ??= Camera.FindMain(Scene);
        return worldCamera == null ? canvas : worldCamera.ScreenToWorld(CanvasToScreen(canvas));
    }

    /// <summary>Runs the layout groups and size fitters of this canvas now instead of at the end of the frame.</summary>
    public void ForceLayout() => UiLayout.Rebuild(GameObject);

    /// <summary>A canvas inside another is drawn and hit as a plain part of the outer one.</summary>
    internal bool IsNested => GameObject.Parent?.GetComponentInParent<Canvas>() != null;

    /// <summary>The canvas an object is drawn on, or null.</summary>
    public static Canvas Of(GameObject obj) => obj.GetComponentInParent<Canvas>();

    /// <summary>The camera that draws the canvas: its own when set and active, else the deepest active
    /// camera that sees the canvas's layer; null when none does.</summary>
    public Camera DrawingCamera => Camera != null && Camera.IsActiveAndEnabled ? Camera : FindUiCamera();

    Camera FindUiCamera()
    {
        Camera best = null;
        foreach (var c in Scene.Components<Camera>())
            if (c.IsActiveAndEnabled && (c.CullingMask & (1 << GameObject.Layer)) != 0 && (best == null || c.Depth > best.Depth))
                best = c;
        return best;
    }

    // ---- pointer hits ------------------------------------------------------------------------

    readonly List<GameObject> hits = new();

    /// <summary>The UI objects under the pixel, front-most first; the list is reused by the next call.</summary>
    public IEnumerable<GameObject> HitTest(Scene scene, Vector2 windowPosition)
    {
        if (!IsActiveAndEnabled || IsNested) return Array.Empty<GameObject>();
        hits.Clear();
        var point = ScreenToCanvas(windowPosition);
        var rect = RectTransform.RectOf(GameObject);
        CollectHits(GameObject, RectTransform.LocalMatrixIn(GameObject, default), rect, point, hits);
        hits.Reverse();
        return hits;
    }

    /// <summary>Walks the tree in drawing order, so the last hit is the front-most.</summary>
    static void CollectHits(GameObject obj, Matrix toCanvas, RectangleF rect, Vector2 canvasPoint, List<GameObject> hits)
    {
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return;
        var local = Vector2.Transform(canvasPoint, Matrix.Invert(toCanvas));
        bool inside = rect.Contains(local);
        if (!inside && obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true }) return;
        if (inside)
            foreach (var c in obj.Components)
                if (c is Graphic { RaycastTarget: true, IsActiveAndEnabled: true })
                {
                    hits.Add(obj);
                    break;
                }
        foreach (var child in obj.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            var childRect = RectTransform.RectIn(child, rect);
            CollectHits(child, RectTransform.LocalMatrixIn(child, rect) * toCanvas, childRect, canvasPoint, hits);
        }
    }
}

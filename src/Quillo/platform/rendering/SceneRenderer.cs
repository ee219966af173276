using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Draws a scene: the whole target is cleared black (the letterbox bars), then every active camera
/// in Depth order draws into its viewport what its CullingMask sees: sprite renderers and render
/// layers (text, particles, the UI canvas) by SortingOrder, then farther z first, then the order
/// they joined the scene. Sprite masks are written to the stencil buffer first. Drawing only reads
/// the scene, so it can run again at another size for a screenshot.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly MaskStencil stencil = new();
    readonly RenderContext context;
    readonly List<Camera> cameras = new();
    readonly List<DrawItem> items = new();
    readonly List<DrawItem> visible = new();
    readonly List<SpriteMask> masks = new();
    readonly List<SpriteMask> cameraMasks = new();

    public SceneRenderer(GraphicsDevice device, FontService fonts = null)
    {
        this.device = device;
        batch = new QuadBatch(device);
        context = new RenderContext(batch, stencil, fonts ?? FontService.Default);
    }

    public GraphicsDevice Device => device;

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws into the render target, or the back buffer when target is null.</summary>
    public void Draw(Scene scene, RenderTarget2D target)
    {
        device.SetRenderTarget(target);
        if (target != null) Draw(scene, target.Width, target.Height);
        else Draw(scene, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        if (target != null) device.SetRenderTarget(null);
    }

    /// <summary>Draws into the target bound now, which is width x height pixels.</summary>
    public void Draw(Scene scene, int width, int height)
    {
        int callsBefore = batch.DrawCalls;
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(ClearOptions.Target | ClearOptions.Stencil | ClearOptions.DepthBuffer, Color.Black, 1f, 0);
        Collect(scene);
        foreach (var camera in cameras)
        {
            var vp = camera.PixelViewport(width, height);
            if (vp.Width <= 0 || vp.Height <= 0) continue;
            DrawCamera(camera, vp);
        }
        batch.Flush();
        batch.DepthStencil = DepthStencilState.None;
        batch.Blend = BlendState.AlphaBlend;
        device.Viewport = new Viewport(0, 0, width, height);
        DrawCalls = batch.DrawCalls - callsBefore;
    }

    void DrawCamera(Camera camera, Rectangle vp)
    {
        batch.Flush();
        device.Viewport = new Viewport(vp);
        context.BeginCamera(camera, vp);
        if (camera.ClearColor is { } clear) Fill(clear);

        int mask = camera.CullingMask;
        cameraMasks.Clear();
        foreach (var m in masks)
            if ((mask & (1 << m.GameObject.Layer)) != 0) cameraMasks.Add(m);
        context.BeginStep(0, MaskInteraction.None);
        stencil.Write(batch, context, cameraMasks);

        visible.Clear();
        foreach (var item in items)
            if ((mask & (1 << item.Layer)) != 0) visible.Add(item);
        visible.Sort(DrawItem.Compare);

        foreach (var item in visible)
        {
            if (item.Component is SpriteRenderer sr)
            {
                context.BeginStep(item.Order, sr.MaskInteraction);
                context.DrawSprite(sr.Sprite, sr.Transform.WorldMatrix, sr.Color, sr.FlipX, sr.FlipY);
            }
            else
            {
                context.BeginStep(item.Order, MaskInteraction.None);
                ((IRenderLayer)item.Component).Draw(context);
            }
        }
        context.BeginStep(0, MaskInteraction.None);
    }

    void Fill(Color color)
    {
        batch.Blend = BlendState.Opaque;
        context.Space = Matrix.Identity;
        context.DrawQuad(context.White, new Vector2(-1, 1), new Vector2(1, 1), new Vector2(-1, -1), new Vector2(1, -1),
            color, Vector2.Zero, Vector2.One);
        batch.Flush();
        batch.Blend = BlendState.AlphaBlend;
    }

    void Collect(Scene scene)
    {
        cameras.Clear();
        items.Clear();
        masks.Clear();
        int index = 0;
        foreach (var c in scene.FindComponents<Component>())
        {
            if (!c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case Camera camera:
                    cameras.Add(camera);
                    break;
                case SpriteRenderer sr when sr.Sprite != null:
                    items.Add(new DrawItem(sr, sr.SortingOrder, sr.Transform.Position.Z, index++));
                    break;
                case SpriteMask m when m.Sprite != null:
                    masks.Add(m);
                    break;
                case IRenderLayer layer:
                    items.Add(new DrawItem(c, layer.SortingOrder, c.Transform.Position.Z, index++));
                    break;
            }
        }
        // Stable: cameras of equal depth keep the order they joined the scene.
        var ordered = cameras.OrderBy(c => c.Depth).ToList();
        cameras.Clear();
        cameras.AddRange(ordered);
    }

    public void Dispose() => batch.Dispose();

    readonly record struct DrawItem(Component Component, int Order, float Z, int Index)
    {
        public int Layer => Component.GameObject.Layer;

        public static int Compare(DrawItem a, DrawItem b)
        {
            int c = a.Order.CompareTo(b.Order);
            if (c != 0) return c;
            c = b.Z.CompareTo(a.Z);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        }
    }
}

using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Draws a scene: the letterbox bars are cleared black, then every active camera in Depth order
/// draws into its viewport what its CullingMask sees: sprite renderers and render layers (text,
/// particles, the UI canvas) by SortingOrder, then farther z first, then the order they joined the
/// scene. Sprite masks are written to the stencil buffer first. Drawing only reads the scene, so it
/// can run again at another size for a screenshot.
/// Sprites share atlas pages, and a sprite may be drawn earlier than its turn to join the batch of
/// an earlier sprite of the same texture, blending and mask test when it overlaps nothing drawn in
/// between (see <see cref="SpriteBatching"/>): the picture is the one the order gives, in fewer calls.
/// Opaque sprites are drawn without blending, and the first camera's clear colour is a clear, not a quad.
/// What a camera draws before an opaque, unmasked sprite over its whole view is left out (the lobby
/// over the tavern): it could not show, and its pictures need not be decoded or uploaded for it.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly MaskStencil stencil = new();
    readonly RenderContext context;
    readonly SpriteBatching batching = new();
    readonly List<Camera> cameras = new();
    readonly List<DrawItem> items = new();
    readonly DrawOrderSorter sorter = new();
    // Where each sprite in drawing order lands this frame: its world quad and the box around it.
    (SpriteQuad Quad, Vector2 Min, Vector2 Max)[] placed = new (SpriteQuad, Vector2, Vector2)[256];
    readonly List<SpriteMask> masks = new();
    readonly List<SpriteMask> cameraMasks = new();

    public SceneRenderer(GraphicsDevice device, FontService fonts = null)
    {
        this.device = device;
        batch = new QuadBatch(device);
        context = new RenderContext(batch, stencil, fonts ?? FontService.Default);
        atlas = SpriteAtlas.For(device);
    }

    readonly SpriteAtlas atlas;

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
        // What the window shows is no longer what was played last.
        windowStale |= target != null;
    }

    /// <summary>Draws into the target bound now, which is width x height pixels.</summary>
    public void Draw(Scene scene, int width, int height)
    {
        int callsBefore = batch.DrawCalls;
        Record(scene, width, height);
        batch.Finish(play: true);
        DrawCalls = batch.DrawCalls - callsBefore;
    }

    /// <summary>Draws the frame into the back buffer unless it is exactly the frame drawn there last (same
    /// quads, states and textures), in which case nothing is played and the caller need not present: a
    /// still screen then costs the recording alone. True when it drew.</summary>
    public bool DrawToWindowIfChanged(Scene scene, bool force = false)
    {
        device.SetRenderTarget(null);
        int callsBefore = batch.DrawCalls;
        long uploads = atlas.Uploads;
        Record(scene, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        bool draw = force || windowStale || atlas.Uploads != uploads || !batch.SameAsLastPlayed();
        batch.Finish(play: draw);
        windowStale = false;
        DrawCalls = batch.DrawCalls - callsBefore;
        return draw;
    }

    bool windowStale = true;

    void Record(Scene scene, int width, int height)
    {
        Collect(scene);
        batch.SetViewport(new Rectangle(0, 0, width, height));
        var first = cameras.Count > 0 ? cameras[0] : null;
        var firstViewport = first?.PixelViewport(width, height) ?? Rectangle.Empty;
        // The first camera's colour is cleared over the whole target and the bars beside its viewport
        // are filled black, so the picture is not covered twice; a clear cannot be kept to a viewport.
        bool firstCleared = first?.ClearColor != null && firstViewport.Width > 0 && firstViewport.Height > 0;
        batch.Clear(ClearOptions.Target | ClearOptions.Stencil | ClearOptions.DepthBuffer, firstCleared ? first.ClearColor.Value : Color.Black,
            MaskStencil.ClearDepth);
        stencil.TargetCleared();
        if (firstCleared) FillOutside(firstViewport, width, height, Color.Black);
        foreach (var camera in cameras)
        {
            var vp = camera.PixelViewport(width, height);
            if (vp.Width <= 0 || vp.Height <= 0) continue;
            DrawCamera(camera, vp, cleared: firstCleared && camera == first);
        }
        batch.Flush();
        batch.DepthStencil = DepthStencilState.None;
        batch.Blend = BlendState.AlphaBlend;
        batch.SetViewport(new Rectangle(0, 0, width, height));
    }

    void DrawCamera(Camera camera, Rectangle vp, bool cleared)
    {
        batch.SetViewport(vp);
        context.BeginCamera(camera, vp);
        if (!cleared && camera.ClearColor is { } clear) Fill(clear);

        int mask = camera.CullingMask;
        cameraMasks.Clear();
        foreach (var m in masks)
            if ((mask & (1 << m.GameObject.Layer)) != 0) cameraMasks.Add(m);
        context.BeginStep(0, MaskInteraction.None);
        stencil.Write(batch, context, cameraMasks);

        var order = sorter.Sort(camera, items, mask);
        int count = order.Length;

        // Drawing starts at the last sprite in drawing order that covers the whole viewport with opaque
        // pixels, unmasked (the lobby over the tavern), since nothing drawn before it would show; what is
        // left out is not even decoded or uploaded.
        if (placed.Length < count) placed = new (SpriteQuad, Vector2, Vector2)[Math.Max(count, placed.Length * 2)];
        int first = 0;
        // A sprite that covers the view holds this rectangle a little inside it, so the exact test in
        // clip space need only look at sprites that do.
        var view = RenderContext.ViewInWorld(context.WorldToClip, inset: 0.999f);
        for (int i = 0; i < count; i++)
            if (items[order[i].Item].Component is SpriteRenderer sprite)
            {
                var quad = SpriteQuad.Of(sprite.Sprite, sprite.Transform.WorldMatrix, sprite.FlipX, sprite.FlipY);
                placed[i] = (quad, quad.Min, quad.Max);
                if (i > 0 && CoversViewport(sprite, placed[i], view, context.WorldToClip)) first = i;
            }

        batching.Begin();
        for (int i = first; i < count; i++)
        {
            var item = items[order[i].Item];
            if (item.Component is SpriteRenderer sr)
            {
                ref var at = ref placed[i];
                Vector2 min = at.Min, max = at.Max;
                // A sprite outside the view, or outside the masks it shows inside, would draw no pixel.
                if (!context.MaySee(min, max)) continue;
                var test = stencil.SpriteTest(sr.MaskInteraction, item.Order, min, max, out float z);
                if (test == null) continue;
                var color = sr.Color;
                var blend = color.A == 255 && sr.Sprite.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
                batching.AddSprite(item, at.Quad, min, max, context.Region(sr.Sprite), color, blend, test, z);
            }
            else batching.AddLayer(item);
        }
        batching.Draw(this);
        context.BeginStep(0, MaskInteraction.None);
        context.Blend = BlendState.AlphaBlend;
    }

    /// <summary>Whether a sprite, at its world quad, covers the whole viewport with opaque pixels, unmasked.</summary>
    static bool CoversViewport(SpriteRenderer sr, in (SpriteQuad Quad, Vector2 Min, Vector2 Max) placed, (Vector2 Min, Vector2 Max) view,
        in Matrix worldToClip)
    {
        if (sr.Color.A != 255 || sr.MaskInteraction != MaskInteraction.None) return false;
        Vector2 worldMin = placed.Min, worldMax = placed.Max;
        ref readonly var world = ref placed.Quad;
        if (worldMin.X > view.Min.X || worldMin.Y > view.Min.Y || worldMax.X < view.Max.X || worldMax.Y < view.Max.Y) return false;
        Vector2 topLeft = Vector2.Transform(world.TopLeft, worldToClip), topRight = Vector2.Transform(world.TopRight, worldToClip),
            bottomLeft = Vector2.Transform(world.BottomLeft, worldToClip), bottomRight = Vector2.Transform(world.BottomRight, worldToClip);
        bool upright = topLeft.X == bottomLeft.X && topRight.X == bottomRight.X && topLeft.Y == topRight.Y && bottomLeft.Y == bottomRight.Y;
        // Clip space runs from -1 to 1; the allowance is far below half a pixel of any window.
        const float edge = 1f - 1e-4f;
        Vector2 min = Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight));
        Vector2 max = Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight));
        return upright && min.X <= -edge && min.Y <= -edge && max.X >= edge && max.Y >= edge && sr.Sprite.IsOpaque;
    }

    /// <summary>Sets up a batch of sprites of one blending and stencil test, the first of them given.</summary>
    internal void BeginSprites(in DrawItem first, BlendState blend, DepthStencilState stencilTest)
    {
        var space = MaskStencil.IsDepthTest(stencilTest) ? stencil.DepthSpace : context.WorldToClip;
        context.BeginSprites(first.Order, ((SpriteRenderer)first.Component).MaskInteraction, space, stencilTest, blend);
    }

    internal void DrawSprite(in SpriteQuad quad, in TextureRegion region, Color color, float z) =>
        context.DrawSprite(quad, region, color, z);

    internal void DrawLayer(in DrawItem item)
    {
        context.BeginStep(item.Order, MaskInteraction.None);
        context.Blend = BlendState.AlphaBlend;
        ((IRenderLayer)item.Component).Draw(context);
    }

    /// <summary>An opaque quad over the viewport, for a camera drawn after the first that clears its own.</summary>
    void Fill(Color color)
    {
        context.Blend = BlendState.Opaque;
        context.Space = Matrix.Identity;
        context.DrawQuad(context.WhiteRegion, new Vector2(-1, 1), new Vector2(1, 1), new Vector2(-1, -1), new Vector2(1, -1),
            color, Vector2.Zero, Vector2.One);
        batch.Flush();
        context.Blend = BlendState.AlphaBlend;
    }

    /// <summary>Opaque quads over the parts of the whole target outside a rectangle (the letterbox bars).</summary>
    void FillOutside(Rectangle inside, int width, int height, Color color)
    {
        var target = new Rectangle(0, 0, width, height);
        inside = Rectangle.Intersect(inside, target);
        if (inside == target) return;
        context.Blend = BlendState.Opaque;
        context.Space = Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
        Span<Rectangle> bars = stackalloc Rectangle[]
        {
            new(0, 0, width, inside.Top),
            new(0, inside.Bottom, width, height - inside.Bottom),
            new(0, inside.Top, inside.Left, inside.Height),
            new(inside.Right, inside.Top, width - inside.Right, inside.Height),
        };
        foreach (var bar in bars)
            if (bar.Width > 0 && bar.Height > 0)
                context.DrawQuad(context.WhiteRegion, new RectangleF(bar.X, bar.Y, bar.Width, bar.Height), color);
        batch.Flush();
        context.Blend = BlendState.AlphaBlend;
    }

    // The scene's components of the kinds that draw, in the order they joined; found again only when
    // components join or leave the scene (most components draw nothing).
    readonly List<Component> drawing = new();
    Scene drawingScene;
    int drawingVersion;

    void Collect(Scene scene)
    {
        cameras.Clear();
        items.Clear();
        masks.Clear();
        if (scene != drawingScene || scene.ComponentsVersion != drawingVersion)
        {
            drawing.Clear();
            foreach (var c in scene.Components<Component>())
                if (c is SpriteRenderer or Camera or SpriteMask or IRenderLayer) drawing.Add(c);
            (drawingScene, drawingVersion) = (scene, scene.ComponentsVersion);
        }
        // The kind first: asking whether a component is active walks up its parents.
        foreach (var c in drawing)
        {
            if (c.IsDestroyed) continue;
            switch (c)
            {
                case SpriteRenderer sr when sr.Sprite != null && sr.IsActiveAndEnabled:
                    items.Add(new DrawItem(sr, sr.SortingOrder, sr.Transform.Position.Z));
                    break;
                case SpriteRenderer:
                    break;
                case Camera camera when camera.IsActiveAndEnabled:
                    // Stable by depth: cameras of equal depth keep the order they joined the scene.
                    int at = cameras.Count;
                    while (at > 0 && cameras[at - 1].Depth > camera.Depth) at--;
                    cameras.Insert(at, camera);
                    break;
                case SpriteMask m when m.Sprite != null && m.IsActiveAndEnabled:
                    masks.Add(m);
                    break;
                case IRenderLayer layer when c.IsActiveAndEnabled:
                    items.Add(new DrawItem(c, layer.SortingOrder, c.Transform.Position.Z));
                    break;
            }
        }
    }

    public void Dispose() => batch.Dispose();

    internal readonly record struct DrawItem(Component Component, int Order, float Z)
    {
        public int Layer => Component.GameObject.Layer;
    }}

using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// What a drawing step is given for one camera: the camera, its viewport, the two coordinate spaces
/// (world units, and the 1280x720 picture with y down), textures for sprites, and quad and text
/// drawing into the current <see cref="Space"/>. Colours are straight (not premultiplied); the
/// context premultiplies them. Draws are batched: consecutive quads with one texture are one call,
/// and sprites share atlas pages (<see cref="Region"/>), so quads of different sprites batch too.
/// </summary>
public sealed class RenderContext
{
    readonly QuadBatch batch;
    readonly MaskStencil masks;
    readonly Stack<Rectangle> clips = new();
    static readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly SpriteAtlas atlas;
    Texture2D white;
    MaskInteraction maskInteraction;

    internal RenderContext(QuadBatch batch, MaskStencil masks, FontService fonts)
    {
        this.batch = batch;
        this.masks = masks;
        atlas = SpriteAtlas.For(batch.Device);
        Fonts = fonts;
    }

    public Camera Camera { get; private set; }
    public GraphicsDevice GraphicsDevice => batch.Device;
    public FontService Fonts { get; }

    /// <summary>The camera's viewport in pixels of the target being drawn.</summary>
    public Rectangle Viewport { get; private set; }

    /// <summary>World units to clip space, for this camera.</summary>
    public Matrix WorldToClip { get; private set; }

    /// <summary>Pixels of the 1280x720 reference picture (origin top-left, y down) to clip space; the
    /// picture covers the camera's viewport.</summary>
    public Matrix PictureToClip { get; } = Matrix.CreateOrthographicOffCenter(0, AspectFit.ReferenceWidth, AspectFit.ReferenceHeight, 0, -1, 1);

    /// <summary>Target pixels per picture pixel: 1 at 1280x720, 2 for a double-size screenshot.</summary>
    public float PictureScale => Viewport.Height / (float)AspectFit.ReferenceHeight;

    /// <summary>The space the draw calls take coordinates in; starts as <see cref="WorldToClip"/> for each drawing step.</summary>
    public Matrix Space
    {
        get => batch.Transform;
        set => batch.Transform = value;
    }

    /// <summary>Sorting order of the step being drawn; sprite masks with a custom range look at it.</summary>
    public int SortingOrder { get; private set; }

    /// <summary>Whether the following draws show only inside, only outside, or regardless of the sprite masks.</summary>
    public MaskInteraction MaskInteraction
    {
        get => maskInteraction;
        set
        {
            maskInteraction = value;
            batch.DepthStencil = masks.Test(value, SortingOrder);
        }
    }

    /// <summary>A 1x1 white texture of its own, for filled rectangles; <see cref="WhiteRegion"/> batches with sprites.</summary>
    public Texture2D White => white ??= MakeWhite(batch.Device);

    /// <summary>White on the shared atlas page, for filled rectangles that batch with sprites.</summary>
    public TextureRegion WhiteRegion => atlas.White;

    /// <summary>A texture of the sprite's own on this device (uploaded now if its pixels changed). Drawing
    /// through <see cref="Region"/> instead lets quads of different sprites go in one call.</summary>
    public Texture2D Texture(Sprite sprite) => atlas.OwnTexture(sprite);

    /// <summary>The sprite's place on a shared atlas page of this device (uploaded now if its pixels changed).</summary>
    public TextureRegion Region(Sprite sprite) => atlas.Region(sprite);

    /// <summary>How the following quads mix with the picture; the renderer draws opaque sprites unblended.</summary>
    internal BlendState Blend
    {
        get => batch.Blend;
        set => batch.Blend = value;
    }

    /// <summary>A textured quad by its four corners in the current space; uv gives the texture area (0..1, top-left origin).</summary>
    public void DrawQuad(Texture2D texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight,
        Color color, Vector2 uvMin, Vector2 uvMax) =>
        DrawQuad(texture, topLeft, topRight, bottomLeft, bottomRight, color, uvMin, uvMax, 0f);

    /// <summary>A quad at vertex z, which only the mask depth test reads.</summary>
    void DrawQuad(Texture2D texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight,
        Color color, Vector2 uvMin, Vector2 uvMax, float z)
    {
        var c = Premultiply(color);
        batch.Add(texture,
            new VertexPositionColorTexture(new Vector3(topLeft, z), c, uvMin),
            new VertexPositionColorTexture(new Vector3(topRight, z), c, new Vector2(uvMax.X, uvMin.Y)),
            new VertexPositionColorTexture(new Vector3(bottomLeft, z), c, new Vector2(uvMin.X, uvMax.Y)),
            new VertexPositionColorTexture(new Vector3(bottomRight, z), c, uvMax));
    }

    /// <summary>A textured quad with a texture coordinate of its own at each corner, for shapes cut out of a
    /// picture (a radial fill's wedges); a triangle repeats its second corner as the fourth.</summary>
    public void DrawQuad(Texture2D texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight,
        Color color, Vector2 uvTopLeft, Vector2 uvTopRight, Vector2 uvBottomLeft, Vector2 uvBottomRight)
    {
        var c = Premultiply(color);
        batch.Add(texture,
            new VertexPositionColorTexture(new Vector3(topLeft, 0), c, uvTopLeft),
            new VertexPositionColorTexture(new Vector3(topRight, 0), c, uvTopRight),
            new VertexPositionColorTexture(new Vector3(bottomLeft, 0), c, uvBottomLeft),
            new VertexPositionColorTexture(new Vector3(bottomRight, 0), c, uvBottomRight));
    }

    /// <summary>A quad showing part of a picture region by its four corners; uv (0..1 of the picture) gives the part.</summary>
    public void DrawQuad(in TextureRegion region, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight,
        Color color, Vector2 uvMin, Vector2 uvMax) =>
        DrawQuad(region.Texture, topLeft, topRight, bottomLeft, bottomRight, color, region.Map(uvMin), region.Map(uvMax));

    /// <summary>A quad of a picture region with a picture texture coordinate of its own at each corner.</summary>
    public void DrawQuad(in TextureRegion region, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight,
        Color color, Vector2 uvTopLeft, Vector2 uvTopRight, Vector2 uvBottomLeft, Vector2 uvBottomRight) =>
        DrawQuad(region.Texture, topLeft, topRight, bottomLeft, bottomRight, color,
            region.Map(uvTopLeft), region.Map(uvTopRight), region.Map(uvBottomLeft), region.Map(uvBottomRight));

    /// <summary>A whole texture over an axis-aligned rectangle of picture space (X, Y is the top-left corner).</summary>
    public void DrawQuad(Texture2D texture, RectangleF rect, Color color) => DrawQuad(TextureRegion.Whole(texture), rect, color);

    /// <summary>A whole picture region over an axis-aligned rectangle of picture space (X, Y is the top-left corner).</summary>
    public void DrawQuad(in TextureRegion region, RectangleF rect, Color color) =>
        DrawQuad(region, new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Y),
            new Vector2(rect.X, rect.Bottom), new Vector2(rect.Right, rect.Bottom), color, Vector2.Zero, Vector2.One);

    /// <summary>A sprite at its pivot, sized by its pixels per unit, through a local-to-space transform (world y up).</summary>
    public void DrawSprite(Sprite sprite, Matrix localToSpace, Color color, bool flipX = false, bool flipY = false) =>
        DrawSprite(SpriteQuad.Of(sprite, localToSpace, flipX, flipY), Region(sprite), color);

    /// <summary>A sprite's quad; z places it for the mask depth test (see <see cref="MaskStencil"/>).</summary>
    internal void DrawSprite(in SpriteQuad q, in TextureRegion region, Color color, float z = 0f) =>
        DrawQuad(region.Texture, q.TopLeft, q.TopRight, q.BottomLeft, q.BottomRight, color, region.Map(q.UvMin), region.Map(q.UvMax), z);

    /// <summary>Laid-out text through a layout-to-space transform (layout space has y down, one unit a pixel of the format's size).</summary>
    public void DrawText(TextLayout layout, Matrix layoutToSpace, Color color) =>
        GlyphDrawing.Draw(this, batch, layout, layoutToSpace, Premultiply(color));

    /// <summary>Laid-out text with its box's top-left corner at a point of picture space.</summary>
    public void DrawText(TextLayout layout, Vector2 topLeft, Color color) =>
        DrawText(layout, Matrix.CreateTranslation(topLeft.X, topLeft.Y, 0), color);

    /// <summary>Limits the following draws to a rectangle of picture space, inside any clip already pushed.</summary>
    public void PushClip(RectangleF pictureRect)
    {
        var vp = Viewport;
        float s = PictureScale;
        var r = new Rectangle(vp.X + (int)MathF.Floor(pictureRect.X * s), vp.Y + (int)MathF.Floor(pictureRect.Y * s),
            (int)MathF.Ceiling(pictureRect.Width * s), (int)MathF.Ceiling(pictureRect.Height * s));
        r = Rectangle.Intersect(r, clips.Count > 0 ? clips.Peek() : vp);
        clips.Push(r);
        ApplyClip();
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        ApplyClip();
    }

    /// <summary>Target pixels covered by one unit of a space at a point, for picking a text raster size.</summary>
    internal float PixelsPerUnit(Matrix toSpace)
    {
        var m = toSpace * batch.Transform;
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(Vector2.UnitY, m);
        var d = (b - a) * new Vector2(Viewport.Width / 2f, Viewport.Height / 2f);
        return d.Length();
    }

    /// <summary>A world rectangle a little around what the camera sees: a quad of world space wholly outside it shows nowhere.</summary>
    internal (Vector2 Min, Vector2 Max) Seen { get; private set; }

    /// <summary>Whether a world box touches what the camera sees.</summary>
    internal bool MaySee(Vector2 min, Vector2 max) => SpriteBatching.Touch(min, max, Seen.Min, Seen.Max);

    internal void BeginCamera(Camera camera, Rectangle viewport)
    {
        Camera = camera;
        Viewport = viewport;
        WorldToClip = camera.ViewProjection(viewport.Width, viewport.Height);
        Seen = ViewInWorld(WorldToClip, inset: 1.001f);
    }

    /// <summary>The world rectangle of a camera's view scaled about its centre (an inset below 1 is inside
    /// it, above 1 around it). Cameras do not turn.</summary>
    internal static (Vector2 Min, Vector2 Max) ViewInWorld(in Matrix worldToClip, float inset)
    {
        var clipToWorld = Matrix.Invert(worldToClip);
        Vector2 a = Vector2.Transform(new Vector2(-inset), clipToWorld), b = Vector2.Transform(new Vector2(inset), clipToWorld);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal void BeginStep(int sortingOrder, MaskInteraction interaction)
    {
        if (clips.Count > 0) { clips.Clear(); ApplyClip(); }
        SortingOrder = sortingOrder;
        Space = WorldToClip;
        MaskInteraction = interaction;
    }

    /// <summary>The step of a batch of sprites, whose space, stencil test and blending the renderer has already worked out.</summary>
    internal void BeginSprites(int sortingOrder, MaskInteraction interaction, in Matrix space, DepthStencilState stencilTest, BlendState blend)
    {
        if (clips.Count > 0) { clips.Clear(); ApplyClip(); }
        SortingOrder = sortingOrder;
        Space = space;
        maskInteraction = interaction;
        batch.DepthStencil = stencilTest;
        batch.Blend = blend;
    }

    void ApplyClip()
    {
        batch.Flush();
        if (clips.Count == 0)
        {
            batch.Rasterizer = RasterizerState.CullNone;
            return;
        }
        batch.SetScissor(clips.Peek());
        batch.Rasterizer = scissored;
    }

    internal static Color Premultiply(Color c) =>
        c.A == 255 ? c : new Color((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    static Texture2D MakeWhite(GraphicsDevice device)
    {
        var t = new Texture2D(device, 1, 1);
        t.SetData(new[] { Color.White });
        return t;
    }
}

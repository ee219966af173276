using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Quillo.Platform;

/// <summary>
/// A picture with its pixels kept in memory (RGBA, straight alpha, rows top to bottom), so pixel
/// work and tests need no graphics device. Pixels per unit and a pivot (0..1, origin at the
/// bottom-left) place it in the world. The renderer uploads a texture on first draw and again
/// whenever <see cref="Version"/> changes. A picture read from a file may keep its PNG and decode it
/// on first use of its pixels (<see cref="FromPngWhenUsed"/>), and a picture worked out from others
/// may be made on first use too (<see cref="MadeWhenUsed"/>), so loading many pictures costs little.
/// </summary>
public sealed class Sprite
{
    volatile byte[] pixels;
    /// <summary>Until the pixels exist: the PNG bytes to decode, or what makes them.</summary>
    volatile object unmade;
    readonly string source;

    public Sprite(int width, int height, byte[] rgba, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
        : this(width, height, pixelsPerUnit, pivot, name)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.");
        pixels = rgba;
    }

    Sprite(int width, int height, float pixelsPerUnit, Vector2? pivot, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("A sprite needs a positive size.");
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Name = name;
        LocalMin = -Pivot * WorldSize;
        LocalMax = (Vector2.One - Pivot) * WorldSize;
    }

    Sprite(int width, int height, object unmade, string source, float pixelsPerUnit, Vector2? pivot, string name)
        : this(width, height, pixelsPerUnit, pivot, name)
    {
        this.unmade = unmade;
        this.source = source;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA, straight alpha, rows top to bottom; decoded now if the picture was loaded undecoded.</summary>
    public byte[] Pixels => pixels ?? Decode();

    /// <summary>False while a picture loaded by <see cref="FromPngWhenUsed"/> or <see cref="MadeWhenUsed"/> has no pixels yet.</summary>
    public bool IsDecoded => pixels != null;
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in pixels (left, top, right, bottom); zero when the picture stretches whole.</summary>
    public Thickness Border { get; set; }

    /// <summary>Grows whenever the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's place for this sprite on an atlas page; owned by the renderer.</summary>
    internal object TextureCache;

    /// <summary>A texture of the sprite's own, for callers that ask for one; owned by the renderer.</summary>
    internal object OwnTextureCache;

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>The local-space rectangle the sprite covers, from its pivot (worked out once: the renderer asks every frame).</summary>
    public Vector2 LocalMin { get; }
    public Vector2 LocalMax { get; }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];

    /// <summary>True when every pixel is fully opaque, so drawing it needs no blending.</summary>
    public bool IsOpaque
    {
        get
        {
            if (opaqueVersion != Version)
            {
                opaque = AllOpaque(Pixels);
                opaqueVersion = Version;
            }
            return opaque;
        }
    }
    bool opaque;
    int opaqueVersion = -1;

    static bool AllOpaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    /// <summary>Call after changing <see cref="Pixels"/> so the texture is uploaded again.</summary>
    public void MarkChanged() => Version++;

    public static Sprite FromPng(byte[] png, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        return new Sprite(image.Width, image.Height, image.Data, pixelsPerUnit, pivot, name);
    }

    /// <summary>A picture whose size is read from its PNG header now and whose pixels are decoded on first
    /// use (or earlier by <see cref="PictureDecoding"/>). Throws <see cref="ResourceException"/> naming source
    /// when the bytes are not a PNG picture; a PNG that later fails to decode throws it at first use.</summary>
    public static Sprite FromPngWhenUsed(byte[] png, string source, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
    {
        if (!PngHeader.TryRead(png, out var header))
            throw new ResourceException(source, "not a readable PNG picture (no PNG header)");
        var sprite = new Sprite(header.Width, header.Height, png, source, pixelsPerUnit, pivot, name);
        PictureDecoding.Pending(sprite);
        return sprite;
    }

    /// <summary>A picture whose pixels (RGBA, width x height) are made on first use, or earlier by
    /// <see cref="PictureDecoding"/>: make may run on another thread.</summary>
    public static Sprite MadeWhenUsed(int width, int height, Func<byte[]> make, float pixelsPerUnit = 100f, Vector2? pivot = null, string name = "")
    {
        var sprite = new Sprite(width, height, make, name, pixelsPerUnit, pivot, name);
        PictureDecoding.Pending(sprite);
        return sprite;
    }

    byte[] Decode()
    {
        var pending = unmade;
        if (pending == null) return pixels;
        lock (pending)
        {
            if (pixels != null) return pixels;
            var made = pending is byte[] png ? DecodePng(png) : ((Func<byte[]>)pending)();
            if (made.Length != Width * Height * 4) throw new InvalidOperationException($"The picture {Name} was made at another size.");
            pixels = made;
            unmade = null;
            return pixels;
        }
    }

    byte[] DecodePng(byte[] png)
    {
        ImageResult image;
        try { image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ResourceException(source, "not a readable PNG picture (" + e.Message + ")", e);
        }
        if (image.Width != Width || image.Height != Height)
            throw new ResourceException(source, "its PNG header and its pixels disagree on the size");
        return image.Data;
    }

    /// <summary>Decodes the picture now if it is still undecoded; for decoding ahead of use.</summary>
    internal void DecodeNow() => _ = Pixels;

    /// <summary>Decodes the picture and looks at its opacity now, on another thread than the one that draws
    /// it first, before anyone else holds it; a picture that does not decode is left to fail at its first use.</summary>
    internal void DecodeAhead()
    {
        try { _ = IsOpaque; }
        catch (ResourceException) { }
    }

    public static Sprite FromFile(string path, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        FromPng(File.ReadAllBytes(path), pixelsPerUnit, pivot, Path.GetFileNameWithoutExtension(path));

    /// <summary>A sprite of one colour, handy for panels, bars and tests.</summary>
    public static Sprite Solid(int width, int height, Color color, float pixelsPerUnit = 100f)
    {
        var data = new byte[width * height * 4];
        for (int i = 0; i < data.Length; i += 4)
        {
            data[i] = color.R; data[i + 1] = color.G; data[i + 2] = color.B; data[i + 3] = color.A;
        }
        return new Sprite(width, height, data, pixelsPerUnit);
    }
}

/// <summary>Four edge widths: left, top, right, bottom.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public bool IsZero => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

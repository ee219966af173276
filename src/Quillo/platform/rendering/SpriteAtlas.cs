using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Shared texture pages of one graphics device. A sprite is uploaded on first draw into a free
/// place of a page (premultiplied, its edge texels repeated around it so filtering at its border
/// reads the same texels a texture of its own would), and again into the same place whenever its
/// pixels change; pictures made at run time (fracture pieces) get places the same way. Sprites too
/// big for a page have a texture of their own. A sprite keeps its place for as long as it lives: a
/// frame's quads are recorded before they are played, so a place given to another picture while its
/// sprite lives would draw the other picture's pixels. When every page is full, a page whose sprites
/// are all gone for good starts over; while there is none, a page is added. Text glyphs get bands
/// across pages (<see cref="PlaceGlyphBand"/>), so text batches with the sprites of its page.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;
    /// <summary>Pages made before full ones are looked over for reuse.</summary>
    const int PagesBeforeReuse = 6;
    const int Padding = 2;

    /// <summary>Sprites at most this big on both sides share pages.</summary>
    public const int MaxSharedSide = 1024;

    /// <summary>The height of the first band of glyphs, kept on the first page from the start so text
    /// shares a page with the white area and the first pictures drawn (the shell's), and of the bands
    /// after it, tall enough for a glyph of the largest raster size.</summary>
    const int FirstGlyphBandHeight = 512, GlyphBandHeight = 1024;

    static readonly ConditionalWeakTable<GraphicsDevice, SpriteAtlas> atlases = new();

    readonly GraphicsDevice device;
    readonly List<Page> pages = new();
    byte[] scratch;
    /// <summary>The collection count when the full pages were last looked over: until the next
    /// collection no sprite can have gone, so looking again finds nothing.</summary>
    int reuseLookedAt = -1;

    SpriteAtlas(GraphicsDevice device)
    {
        this.device = device;
        device.Disposing += (_, _) => Dispose();
    }

    public static SpriteAtlas For(GraphicsDevice device)
    {
        lock (atlases) return atlases.GetValue(device, d => new SpriteAtlas(d));
    }

    /// <summary>A white area of the first page; every texture coordinate maps to white.</summary>
    public TextureRegion White
    {
        get
        {
            var page = FirstPage();
            return new TextureRegion(page.Texture, new Vector2((page.WhiteAt.X + 2f) / PageSize, (page.WhiteAt.Y + 2f) / PageSize), Vector2.Zero);
        }
    }

    /// <summary>The sprite's place on this device, uploaded now if it is new or its pixels changed.</summary>
    public TextureRegion Region(Sprite sprite) => Resolve(ref sprite.TextureCache, sprite, shared: true).Region;

    /// <summary>A texture of the sprite's own, for drawing that needs one whole texture; kept apart from its page place.</summary>
    public Texture2D OwnTexture(Sprite sprite) => Resolve(ref sprite.OwnTextureCache, sprite, shared: false).Texture;

    Entry Resolve(ref object cache, Sprite sprite, bool shared)
    {
        if (cache is Entry entry && entry.Atlas == this && !entry.Texture.IsDisposed)
        {
            if (entry.Version != sprite.Version) Upload(entry, sprite);
            return entry;
        }
        entry = shared && sprite.Width <= MaxSharedSide && sprite.Height <= MaxSharedSide ? Place(sprite) : Own(sprite);
        cache = entry;
        Upload(entry, sprite);
        return entry;
    }

    Entry Own(Sprite sprite)
    {
        var own = new Texture2D(device, sprite.Width, sprite.Height, false, SurfaceFormat.Color);
        return new Entry(this, own, new Rectangle(0, 0, sprite.Width, sprite.Height), padded: false);
    }

    Entry Place(Sprite sprite)
    {
        int w = sprite.Width + 2 * Padding, h = sprite.Height + 2 * Padding;
        FirstPage();
        foreach (var page in pages)
            if (page.Packer.TryPlace(w, h, out var at)) return Shared(page, at, sprite);
        var fresh = ReusablePage() ?? AddPage();
        if (fresh.Packer.TryPlace(w, h, out var place)) return Shared(fresh, place, sprite);
        throw new InvalidOperationException("A sprite that fits a page found no place on an empty one.");
    }

    /// <summary>A full page whose sprites are all gone for good, started over; null when there is none.</summary>
    Page ReusablePage()
    {
        if (pages.Count < PagesBeforeReuse) return null;
        int collections = GC.CollectionCount(0);
        if (collections == reuseLookedAt) return null;
        reuseLookedAt = collections;
        foreach (var page in pages)
            if (page.Unused)
            {
                page.Restart();
                return page;
            }
        return null;
    }

    Page AddPage()
    {
        var page = new Page(device);
        pages.Add(page);
        if (pages.Count > PagesBeforeReuse)
            Log.Info($"Sprite atlas pages are full of pictures in use; page {pages.Count} is added.");
        return page;
    }

    Entry Shared(Page page, Point at, Sprite sprite)
    {
        page.Holds(sprite);
        return new(this, page.Texture, new Rectangle(at.X + Padding, at.Y + Padding, sprite.Width, sprite.Height), padded: true);
    }

    /// <summary>A band across a page for text glyphs, cleared to transparent: first the one kept on the first
    /// page, then one on the first page with room. Its page never starts over.</summary>
    public (Texture2D Page, Rectangle Band) PlaceGlyphBand()
    {
        var first = FirstPage();
        if (firstBandFree)
        {
            firstBandFree = false;
            return GlyphBand(first, first.FirstGlyphBand);
        }
        foreach (var page in pages)
            if (page.Packer.TryPlace(PageSize, GlyphBandHeight, out var at)) return GlyphBand(page, new Rectangle(at.X, at.Y, PageSize, GlyphBandHeight));
        var fresh = ReusablePage() ?? AddPage();
        if (fresh.Packer.TryPlace(PageSize, GlyphBandHeight, out var place)) return GlyphBand(fresh, new Rectangle(place.X, place.Y, PageSize, GlyphBandHeight));
        throw new InvalidOperationException("A glyph band found no place on an empty page.");
    }

    bool firstBandFree = true;

    (Texture2D, Rectangle) GlyphBand(Page page, Rectangle band)
    {
        page.Kept = true;
        int bytes = band.Width * band.Height * 4;
        page.Texture.SetData(0, band, new byte[bytes], 0, bytes);
        Uploads++;
        return (page.Texture, band);
    }

    /// <summary>How many sprite uploads this atlas has made: a frame with an upload draws something new.</summary>
    public long Uploads { get; private set; }

    void Upload(Entry entry, Sprite sprite)
    {
        Uploads++;
        int w = sprite.Width, h = sprite.Height;
        if (!entry.Padded)
        {
            // Opaque pixels are their own premultiplied form (a full-screen background, say).
            var data = sprite.IsOpaque ? sprite.Pixels : Premultiplied(sprite.Pixels, w, h, pad: 0);
            entry.Texture.SetData(data, 0, w * h * 4);
        }
        else
        {
            int pw = w + 2 * Padding, ph = h + 2 * Padding;
            var data = Premultiplied(sprite.Pixels, w, h, Padding);
            var area = new Rectangle(entry.Rect.X - Padding, entry.Rect.Y - Padding, pw, ph);
            entry.Texture.SetData(0, area, data, 0, pw * ph * 4);
        }
        entry.Version = sprite.Version;
    }

    /// <summary>The premultiplied pixels, with the edge texels repeated pad times on every side, in a scratch buffer.</summary>
    byte[] Premultiplied(byte[] rgba, int w, int h, int pad)
    {
        int length = (w + 2 * pad) * (h + 2 * pad) * 4;
        if (scratch == null || scratch.Length < length) scratch = new byte[Math.Max(length, 64 * 1024)];
        PremultipliedPixels.Write(rgba, w, h, pad, scratch);
        return scratch;
    }

    /// <summary>The first page, made on first use with the white area and the first glyph band, which it keeps: it never starts over.</summary>
    Page FirstPage()
    {
        if (pages.Count > 0) return pages[0];
        var page = AddPage();
        page.Kept = true;
        page.Packer.TryPlace(4, 4, out page.WhiteAt);
        page.Packer.TryPlace(PageSize, FirstGlyphBandHeight, out var band);
        page.FirstGlyphBand = new Rectangle(band.X, band.Y, PageSize, FirstGlyphBandHeight);
        var white = new byte[4 * 4 * 4];
        Array.Fill(white, (byte)255);
        page.Texture.SetData(0, new Rectangle(page.WhiteAt.X, page.WhiteAt.Y, 4, 4), white, 0, white.Length);
        Uploads++;
        return page;
    }

    public void Dispose()
    {
        foreach (var p in pages) p.Texture.Dispose();
        pages.Clear();
    }

    sealed class Page
    {
        public Page(GraphicsDevice device) =>
            Texture = new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color);

        public Texture2D Texture { get; }
        public ShelfPacker Packer { get; private set; } = new(PageSize, PageSize);
        public Point WhiteAt;
        public Rectangle FirstGlyphBand;
        /// <summary>Holds the white area or glyphs, which stay for as long as the atlas.</summary>
        public bool Kept;
        readonly List<WeakReference<Sprite>> sprites = new();

        public void Holds(Sprite sprite) => sprites.Add(new WeakReference<Sprite>(sprite));

        /// <summary>True when no sprite with a place here lives any more, so its places can go to others.</summary>
        public bool Unused => !Kept && sprites.TrueForAll(s => !s.TryGetTarget(out _));

        public void Restart()
        {
            Packer = new ShelfPacker(PageSize, PageSize);
            sprites.Clear();
        }
    }

    /// <summary>A sprite's place: the page (or own texture), its pixel rectangle there and the uploaded version.</summary>
    sealed class Entry
    {
        public Entry(SpriteAtlas atlas, Texture2D texture, Rectangle rect, bool padded)
        {
            Atlas = atlas;
            Texture = texture;
            Rect = rect;
            Padded = padded;
            float tw = texture.Width, th = texture.Height;
            Region = new TextureRegion(texture, new Vector2(rect.X / tw, rect.Y / th), new Vector2(rect.Width / tw, rect.Height / th));
        }

        public SpriteAtlas Atlas { get; }
        public Texture2D Texture { get; }
        public Rectangle Rect { get; }
        public bool Padded { get; }
        public TextureRegion Region { get; }
        public int Version = -1;
    }
}

/// <summary>Places rectangles on a page in shelves: rows as tall as their tallest rectangle, filled left to right.</summary>
internal sealed class ShelfPacker
{
    readonly int width, height;
    readonly List<(int Y, int Height, int X)> shelves = new();
    int top;

    public ShelfPacker(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public bool TryPlace(int w, int h, out Point at)
    {
        at = default;
        if (w > width || h > height) return false;
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // The lowest shelf that takes it wastes the least height.
            if (s.Height >= h && s.X + w <= width && (best < 0 || s.Height < shelves[best].Height)) best = i;
        }
        if (best >= 0)
        {
            var s = shelves[best];
            at = new Point(s.X, s.Y);
            shelves[best] = (s.Y, s.Height, s.X + w);
            return true;
        }
        if (top + h > height) return false;
        at = new Point(0, top);
        shelves.Add((top, h, w));
        top += h;
        return true;
    }
}

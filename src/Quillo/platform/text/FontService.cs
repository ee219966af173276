using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Measures, wraps and places text. Layout reads only the fonts' metrics, so it works the same
/// without a graphics device (UI layout, tests) as in the window; the renderer draws the very
/// lines it returns. Fonts load on first use; <see cref="EnsureLoaded"/> lets a host fail early
/// with a message naming the missing file. Safe to call from several threads.
/// </summary>
public sealed class FontService
{
    const int LayoutCacheLimit = 2048;
    static readonly Lazy<FontService> installed = new(() => new FontService(FontFiles.Installed));

    readonly FontFiles files;
    readonly object gate = new();
    readonly Dictionary<(string, TextFormat, Vector2), TextLayout> layouts = new();
    FontSystem regular, bold;
    GraphicsDevice device;

    public FontService(FontFiles files) => this.files = files;

    /// <summary>The service over the system's installed fonts, shared by every scene.</summary>
    public static FontService Default => installed.Value;

    public FontFiles Files => files;

    /// <summary>Loads the fonts now; throws <see cref="FatalStartupException"/> naming a file that is missing or unreadable.</summary>
    public void EnsureLoaded()
    {
        lock (gate) Load();
    }

    /// <summary>Throws now, as <see cref="EnsureLoaded"/> would, when a font file is missing, and reads
    /// the fonts on another thread, where it also lays out a word in both faces: the first text laid
    /// out in a face, and the first of all, cost some milliseconds more than any after, which the first
    /// frame need not pay. The first use waits for them. A file that turns out unreadable throws at that first use.</summary>
    public void StartLoading()
    {
        CheckFilesExist();
        Task.Run(() =>
        {
            try
            {
                EnsureLoaded();
                foreach (var isBold in new[] { false, true })
                    Measure("Quillo", new TextFormat(WarmUpSize, isBold));
            }
            catch (FatalStartupException) { } // thrown again at first use, where it stops start-up
        });
    }

    const float WarmUpSize = 28f;

    public TextLayout Layout(string text, TextFormat format, Vector2 box = default)
    {
        text ??= "";
        lock (gate)
        {
            if (layouts.TryGetValue((text, format, box), out var cached)) return cached;
            Load();
            var layout = TextWrapper.Layout(System(format.Bold).GetFont(Math.Max(1f, format.Size)), text, format, box);
            if (layouts.Count >= LayoutCacheLimit) layouts.Clear();
            layouts[(text, format, box)] = layout;
            return layout;
        }
    }

    /// <summary>The size the text needs, wrapped at maxWidth when it is above zero.</summary>
    public Vector2 Measure(string text, TextFormat format, float maxWidth = 0) =>
        Layout(text, format with { Horizontal = HorizontalAlign.Left, Vertical = VerticalAlign.Top, Wrap = maxWidth > 0 },
            new Vector2(Math.Max(0, maxWidth), 0)).Size;

    /// <summary>Runs a draw with the font for a raster size, on the device that draws it. Glyphs are
    /// placed in bands of the device's sprite atlas pages, both faces in one band, so text batches with
    /// the sprites of its page; a new device starts them afresh. Returns the <see cref="GlyphGeneration"/> the draw placed glyphs in.</summary>
    internal int WithFont(GraphicsDevice drawing, bool isBold, float size, Action<SpriteFontBase> draw)
    {
        lock (gate)
        {
            Load();
            if (drawing != device)
            {
                if (device != null) { regular.Reset(); bold.Reset(); GlyphGeneration++; }
                device = drawing;
                NextGlyphBand();
            }
            draw(System(isBold).GetFont(size));
            return GlyphGeneration;
        }
    }

    /// <summary>Grows whenever the glyphs placed so far are forgotten (a new device draws), so glyph quads
    /// kept from before no longer hold.</summary>
    internal int GlyphGeneration { get; private set; }

    /// <summary>Gives both faces a fresh band of the device's atlas to place glyphs in.</summary>
    void NextGlyphBand()
    {
        var (page, band) = SpriteAtlas.For(device).PlaceGlyphBand();
        // The glyph packer fills its texture from the top: the rows above the band count as taken.
        var glyphs = new FontAtlas(band.Right, band.Bottom, 256, page);
        if (band.Y > 0) glyphs.AddSkylineLevel(0, 0, 0, band.Right, band.Y);
        regular.SetFontAtlas(glyphs);
        bold.SetFontAtlas(glyphs);
    }

    FontSystem System(bool isBold) => isBold ? bold : regular;

    void Load()
    {
        if (regular != null) return;
        CheckFilesExist();
        // The two families are read side by side: the Korean faces are large.
        var boldFaces = Task.Run(() => Family(files.Bold, files.FallbackBold));
        var r = Family(files.Regular, files.Fallback);
        var b = boldFaces.GetAwaiter().GetResult();
        // A full band is followed by a new one, set for both faces before the glyph is placed again.
        r.CurrentAtlasFull += (_, _) => NextGlyphBand();
        b.CurrentAtlasFull += (_, _) => NextGlyphBand();
        regular = r;
        bold = b;
    }

    /// <summary>Throws <see cref="FatalStartupException"/>, naming the package to install, when a font file is missing.</summary>
    public void CheckFilesExist()
    {
        foreach (var (path, package) in files.All())
            if (!File.Exists(path))
                throw new FatalStartupException($"Font file not found: {path}. Install the package {package}.");
    }

    static FontSystem Family(string face, string fallback)
    {
        var family = new FontSystem();
        AddFace(family, face);
        AddFace(family, fallback);
        return family;
    }

    static void AddFace(FontSystem system, string path)
    {
        try { system.AddFont(File.ReadAllBytes(path)); }
        catch (Exception e)
        {
            throw new FatalStartupException($"Font file could not be read: {path} ({e.Message}).", e);
        }
    }
}

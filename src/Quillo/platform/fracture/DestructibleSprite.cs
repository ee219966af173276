using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// A sprite that can be cut and broken. It keeps its own alpha mask, taken once from the picture
/// its SpriteRenderer shows, and draws the picture through that mask: swapping VisualSprite (a
/// cooked picture, say) keeps the shape. Cuts and fractures that leave separate parts turn each
/// part into a piece: a full copy of this object's tree, with this object kept as the largest.
/// Every piece's sprite is cropped to its own pixels and placed so they stay where they were.
/// Parts touching only at a corner are separate (4-connectivity), so a cut one pixel wide, even a
/// diagonal one, always separates its two sides.
/// A pixel counts as opaque (solid) from alpha 128; the softer edge pixels travel with their piece.
/// The renderer's FlipX and FlipY are not taken into account.
/// </summary>
public sealed class DestructibleSprite : Component
{
    public const byte SolidAlpha = 128;

    SpriteRenderer spriteRenderer;
    Sprite visual, shown;
    bool indestructible, emptied;
    bool ownsShown; // shown was drawn by this object (not the visual, nor an original's)

    // The picture's pixel grid the shape was taken on (rows top to bottom) and where it sits.
    int gridWidth, gridHeight;
    float pixelsPerUnit = 100f;
    Vector2 pivotPixels;

    // The mask: a window of the grid holding alpha values.
    internal byte[] alpha;
    internal int maskX, maskY, maskWidth, maskHeight;
    int alphaCount, originalAlphaCount;
    Rectangle solidRect;

    /// <summary>Raised after a cut or fracture changed this object, with the pieces it left: this
    /// object first, then the new copies. Not raised when nothing opaque is left (the object then
    /// removes itself).</summary>
    public event Action<IReadOnlyList<GameObject>> SplitFinished;

    /// <summary>Grows whenever the mask changes.</summary>
    public int MaskVersion { get; private set; }

    /// <summary>When set, cuts and fractures leave this object alone.</summary>
    public bool Indestructible
    {
        get => indestructible;
        set => indestructible = value;
    }

    /// <summary>Opaque pixels left.</summary>
    public int AlphaCount { get { EnsureShape(); return alphaCount; } }

    /// <summary>Opaque pixels of the whole object before any cut; pieces keep their original's figure.</summary>
    public int OriginalAlphaCount { get { EnsureShape(); return originalAlphaCount; } }

    /// <summary>The rectangle around the opaque pixels, in pixels of the picture: x from its left
    /// edge, y from its bottom edge.</summary>
    public Rectangle AlphaRect
    {
        get
        {
            EnsureShape();
            return alphaCount == 0 ? Rectangle.Empty
                : new Rectangle(solidRect.X, gridHeight - solidRect.Bottom, solidRect.Width, solidRect.Height);
        }
    }

    /// <summary>The same rectangle in the object's local units.</summary>
    public Bounds2D LocalAlphaBounds
    {
        get
        {
            var r = AlphaRect;
            var min = (new Vector2(r.X, r.Y) - pivotPixels) / pixelsPerUnit;
            return new Bounds2D(min, min + new Vector2(r.Width, r.Height) / pixelsPerUnit);
        }
    }

    public float PixelsPerUnit { get { EnsureShape(); return pixelsPerUnit; } }

    /// <summary>The picture drawn through the mask. Setting it (or the renderer's sprite) redraws
    /// the remaining shape with the new picture.</summary>
    public Sprite VisualSprite
    {
        get { EnsureShape(); return visual; }
        set
        {
            EnsureShape();
            if (value == null || value == visual) return;
            visual = value;
            if (alpha != null) Render();
        }
    }

    /// <summary>Takes the shape again, whole, from the visual sprite.</summary>
    public void ResetShape()
    {
        var picture = visual ?? Renderer?.Sprite;
        if (picture != null) TakeShape(picture);
    }

    /// <summary>Cuts along a world segment; returns true when it removed pixels. See SpriteSlicer.</summary>
    public bool Slice(Vector2 start, Vector2 end, float thickness) =>
        SpriteSlicer.Slice(this, start, end, thickness);

    SpriteRenderer Renderer => spriteRenderer ??= GetComponent<SpriteRenderer>();

    internal bool IsCuttable => !indestructible && !emptied && IsActiveAndEnabled && EnsureShape() && alphaCount > 0;

    protected override void Awake() => EnsureShape();

    protected override void LateUpdate()
    {
        // A picture put straight on the renderer becomes the new visual, drawn through the mask.
        var current = Renderer?.Sprite;
        if (alpha != null && current != null && current != shown) VisualSprite = current;
    }

    /// <summary>Set while a piece is being copied: it takes a new mask at once, so the old one is not copied.</summary>
    [ThreadStatic] internal static bool CopyingPiece;

    protected override void OnCloned(Component original)
    {
        SplitFinished = null;
        if (alpha != null && !CopyingPiece) alpha = (byte[])alpha.Clone();
        // The copy's renderer shows the original's sprite until the copy draws its own.
        ownsShown = false;
    }

    internal bool EnsureShape()
    {
        if (alpha != null) return true;
        var picture = visual ?? Renderer?.Sprite;
        if (picture == null) return false;
        TakeShape(picture);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TakeShape(Sprite picture)
    {
        visual = picture;
        gridWidth = picture.Width;
        gridHeight = picture.Height;
        pixelsPerUnit = picture.PixelsPerUnit;
        pivotPixels = picture.Pivot * new Vector2(picture.Width, picture.Height);
        maskX = maskY = 0;
        maskWidth = gridWidth;
        maskHeight = gridHeight;
        alpha = new byte[gridWidth * gridHeight];
        var pixels = picture.Pixels;
        for (int i = 0; i < alpha.Length; i++) alpha[i] = pixels[i * 4 + 3];
        emptied = false;
        Measure();
        originalAlphaCount = alphaCount;
        shown = picture;
        ownsShown = false;
        if (Renderer != null) Renderer.Sprite = picture;
        MaskVersion++;
    }

    /// <summary>Counts the opaque pixels and finds their rectangle (in grid pixels).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Measure()
    {
        int count = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < maskHeight; y++)
        {
            int row = y * maskWidth;
            for (int x = 0; x < maskWidth; x++)
            {
                if (alpha[row + x] < SolidAlpha) continue;
                count++;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        alphaCount = count;
        solidRect = count == 0 ? Rectangle.Empty : new Rectangle(maskX + minX, maskY + minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>World position of mask pixel (0, 0)'s centre and the world steps of one pixel right and down.</summary>
    internal (Vector2 Origin, Vector2 StepX, Vector2 StepY) MaskToWorld()
    {
        var m = Transform.WorldMatrix;
        Vector2 Local(float gx, float gyTop) => (new Vector2(gx, gridHeight - gyTop) - pivotPixels) / pixelsPerUnit;
        var origin = Vector2.Transform(Local(maskX + 0.5f, maskY + 0.5f), m);
        var stepX = Vector2.TransformNormal(new Vector2(1f / pixelsPerUnit, 0f), m);
        var stepY = Vector2.TransformNormal(new Vector2(0f, -1f / pixelsPerUnit), m);
        return (origin, stepX, stepY);
    }

    /// <summary>Rows of the picture's pixel grid the shape was taken on.</summary>
    internal int GridHeight => gridHeight;

    /// <summary>A point of the picture's pixel grid (x from the left, y from the top) in local units.</summary>
    internal Vector2 GridToLocal(float gx, float gyTop) => (new Vector2(gx, gridHeight - gyTop) - pivotPixels) / pixelsPerUnit;

    internal void RemoveSolid(int solidRemoved) => alphaCount -= solidRemoved;

    /// <summary>After a cut that left the object in one part (or without a splitter): crop, redraw, refit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void KeepWhole()
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < maskHeight; y++)
            for (int x = 0; x < maskWidth; x++)
            {
                if (alpha[y * maskWidth + x] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        if (maxX < 0)
        {
            Empty();
            return;
        }
        var window = new byte[(maxX - minX + 1) * (maxY - minY + 1)];
        int w = maxX - minX + 1;
        for (int y = minY; y <= maxY; y++)
            Array.Copy(alpha, y * maskWidth + minX, window, (y - minY) * w, w);
        SetMask(window, maskX + minX, maskY + minY, w, maxY - minY + 1);
    }

    /// <summary>Takes one labelled region of a source mask (this object's or its original's) as the whole mask.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void TakeRegion(byte[] source, int sourceX, int sourceY, int sourceWidth, int[] labels, MaskRegion region)
    {
        int w = region.MaxX - region.MinX + 1, h = region.MaxY - region.MinY + 1;
        var window = new byte[w * h];
        for (int y = 0; y < h; y++)
        {
            int from = (region.MinY + y) * sourceWidth + region.MinX;
            var row = labels.AsSpan(from, w);
            for (int x = 0; x < w;)
            {
                int start = row[x..].IndexOf(region.Id);
                if (start < 0) break;
                start += x;
                int end = row[start..].IndexOfAnyExcept(region.Id);
                end = end < 0 ? w : start + end;
                source.AsSpan(from + start, end - start).CopyTo(window.AsSpan(y * w + start));
                x = end;
            }
        }
        var solid = new Rectangle(sourceX + region.SolidMinX, sourceY + region.SolidMinY,
            region.SolidMaxX - region.SolidMinX + 1, region.SolidMaxY - region.SolidMinY + 1);
        SetMask(window, sourceX + region.MinX, sourceY + region.MinY, w, h, region.Count, solid);
    }

    void SetMask(byte[] window, int x, int y, int width, int height, int? count = null, Rectangle solid = default)
    {
        alpha = window;
        maskX = x;
        maskY = y;
        maskWidth = width;
        maskHeight = height;
        if (count is { } known)
        {
            alphaCount = known;
            solidRect = solid;
        }
        else Measure();
        if (alphaCount == 0)
        {
            Empty();
            return;
        }
        MaskVersion++;
        Render();
        GetComponent<DestructibleCollider>()?.Rebuild();
    }

    /// <summary>Nothing opaque is left: stop drawing and colliding, and go at the end of the frame.</summary>
    internal void Empty()
    {
        emptied = true;
        alphaCount = 0;
        solidRect = Rectangle.Empty;
        MaskVersion++;
        shown = null;
        ownsShown = false;
        if (Renderer != null) Renderer.Sprite = null;
        GetComponent<DestructibleCollider>()?.Rebuild();
        Scene?.Destroy(GameObject);
    }

    internal void RaiseSplitFinished(IReadOnlyList<GameObject> pieces) => SplitFinished?.Invoke(pieces);

    /// <summary>Draws the visual picture through the mask into this object's own sprite.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Render()
    {
        var picture = visual;
        bool reuse = ownsShown && shown.Width == maskWidth && shown.Height == maskHeight;
        // Every pixel is written below, so a new buffer need not be cleared first.
        var pixels = reuse ? shown.Pixels : GC.AllocateUninitializedArray<byte>(maskWidth * maskHeight * 4);
        var target = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        bool sameGrid = picture.Width == gridWidth && picture.Height == gridHeight;
        for (int y = 0; y < maskHeight; y++)
        {
            int gy = maskY + y;
            var mask = alpha.AsSpan(y * maskWidth, maskWidth);
            var into = target.Slice(y * maskWidth, maskWidth);
            if (sameGrid)
            {
                PixelRows.Compose(mask, source.Slice(gy * picture.Width + maskX, maskWidth), into);
                continue;
            }
            int sourceRow = Math.Min(picture.Height - 1, gy * picture.Height / gridHeight) * picture.Width;
            for (int x = 0; x < maskWidth; x++)
            {
                int sx = Math.Min(picture.Width - 1, (maskX + x) * picture.Width / gridWidth);
                into[x] = PixelRows.Compose(mask[x], source[sourceRow + sx]);
            }
        }
        if (reuse)
        {
            shown.Name = picture.Name;
            shown.MarkChanged();
        }
        else
        {
            var bottom = gridHeight - (maskY + maskHeight);
            var pivot = (pivotPixels - new Vector2(maskX, bottom)) / new Vector2(maskWidth, maskHeight);
            shown = new Sprite(maskWidth, maskHeight, pixels, pixelsPerUnit, pivot, picture.Name);
            ownsShown = true;
        }
        if (Renderer != null) Renderer.Sprite = shown;
    }
}

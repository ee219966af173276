using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Groups one camera's sorted draws into batches of one texture, blending and stencil test. A
/// sprite joins the latest batch of its state when nothing drawn after that batch overlaps it
/// (by their boxes in world space), since then drawing it earlier leaves every pixel as the sorted
/// order makes it; otherwise it starts a batch at the end. Render layers (text, particles, the UI)
/// draw anything anywhere, so nothing moves across them. Nothing here allocates once its buffers
/// have grown to the scene.
/// </summary>
internal sealed class SpriteBatching
{
    /// <summary>How many batches back a sprite looks for one to join.</summary>
    const int Lookback = 16;

    struct Entry
    {
        public SceneRenderer.DrawItem Item;
        public SpriteQuad Quad;
        public TextureRegion Region;
        public Color Color;
        public float Z;
        public Vector2 Min, Max;
        public int Next;
    }

    struct Batch
    {
        public Texture2D Texture;
        public BlendState Blend;
        public DepthStencilState Stencil;
        public bool IsLayer;
        public int First, Last;
        public Vector2 Min, Max;
    }

    Entry[] entries = new Entry[256];
    Batch[] batches = new Batch[64];
    int entryCount, batchCount, floor;

    public void Begin()
    {
        entryCount = batchCount = floor = 0;
    }

    public void AddLayer(in SceneRenderer.DrawItem item)
    {
        int e = NewEntry();
        entries[e] = new Entry { Item = item, Next = -1 };
        NewBatch(e, isLayer: true, texture: null, blend: null, stencil: null);
        floor = batchCount;
    }

    /// <summary>A sprite's quad, with the box around it, to draw in a colour with a blending and test.</summary>
    public void AddSprite(in SceneRenderer.DrawItem item, in SpriteQuad quad, Vector2 min, Vector2 max, in TextureRegion region,
        Color color, BlendState blend, DepthStencilState stencil, float z)
    {
        int e = NewEntry();
        ref var entry = ref entries[e];
        entry.Item = item;
        entry.Quad = quad;
        entry.Region = region;
        entry.Color = color;
        entry.Z = z;
        entry.Min = min;
        entry.Max = max;
        entry.Next = -1;

        for (int b = batchCount - 1; b >= floor && b >= batchCount - Lookback; b--)
        {
            ref var batch = ref batches[b];
            if (batch.Texture == region.Texture && batch.Blend == blend && batch.Stencil == stencil)
            {
                entries[batch.Last].Next = e;
                batch.Last = e;
                batch.Min = Vector2.Min(batch.Min, entry.Min);
                batch.Max = Vector2.Max(batch.Max, entry.Max);
                return;
            }
            if (Overlaps(batch, entry.Min, entry.Max)) break;
        }
        NewBatch(e, isLayer: false, region.Texture, blend, stencil);
    }

    public void Draw(SceneRenderer renderer)
    {
        for (int b = 0; b < batchCount; b++)
        {
            ref var batch = ref batches[b];
            if (batch.IsLayer)
            {
                renderer.DrawLayer(entries[batch.First].Item);
                continue;
            }
            renderer.BeginSprites(entries[batch.First].Item, batch.Blend, batch.Stencil);
            for (int e = batch.First; e >= 0; e = entries[e].Next)
            {
                ref var entry = ref entries[e];
                renderer.DrawSprite(entry.Quad, entry.Region, entry.Color, entry.Z);
            }
        }
    }

    bool Overlaps(in Batch batch, Vector2 min, Vector2 max)
    {
        if (!Touch(batch.Min, batch.Max, min, max)) return false;
        for (int e = batch.First; e >= 0; e = entries[e].Next)
            if (Touch(entries[e].Min, entries[e].Max, min, max)) return true;
        return false;
    }

    /// <summary>Whether two boxes share a point: the one overlap test of the batching, the masks and the view.</summary>
    public static bool Touch(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X <= bMax.X && bMin.X <= aMax.X && aMin.Y <= bMax.Y && bMin.Y <= aMax.Y;

    int NewEntry()
    {
        if (entryCount == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        return entryCount++;
    }

    void NewBatch(int e, bool isLayer, Texture2D texture, BlendState blend, DepthStencilState stencil)
    {
        if (batchCount == batches.Length) Array.Resize(ref batches, batches.Length * 2);
        batches[batchCount++] = new Batch
        {
            Texture = texture, Blend = blend, Stencil = stencil, IsLayer = isLayer,
            First = e, Last = e, Min = entries[e].Min, Max = entries[e].Max,
        };
    }
}

/*
 * Keeps coloured segments that Show refills and Draw turns into thin world-space quads, sized from
 * the camera so zoom doesn't change their thickness.
 */
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>World-space line segments drawn over everything, two pixels wide, for seeing what a
/// component is doing (casts, reach). Show replaces the segments; Clear removes them.</summary>
public sealed class DebugLines : Component, IRenderLayer
{
    List<(Vector2 From, Vector2 To, Color Color)> segments = new();

    public int SortingOrder { get; set; } = short.MaxValue;

    public IReadOnlyList<(Vector2 From, Vector2 To, Color Color)> Segments => segments;

    public void Show(IEnumerable<(Vector2 From, Vector2 To)> lines, Color color)
    {
        segments.Clear();
        foreach (var (a, b) in lines) segments.Add((a, b, color));
    }

    public void Clear() => segments.Clear();

    public void Draw(RenderContext context)
    {
        if (segments.Count == 0) return;
        context.Space = context.WorldToClip;
        // One pixel in world units, since twice OrthographicSize spans the viewport height: size
        // 3.6 at 720 pixels gives 0.01.
        float halfWidth = context.Camera.OrthographicSize / Math.Max(1, context.Viewport.Height) * 2f;
        foreach (var (a, b, color) in segments)
        {
            var along = b - a;
            // A zero-length segment has no direction, and normalising its side would divide by
            // zero.
            if (along == Vector2.Zero) continue;
            var side = new Vector2(-along.Y, along.X);
            side = side / side.Length() * halfWidth;
            context.DrawQuad(context.WhiteRegion, a + side, b + side, a - side, b - side, color, Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>
    /// The clone gets its own empty list, so Show or Clear on one leaves the other's segments
    /// alone.
    /// </summary>
    protected override void OnCloned(Component original) => segments = new();
}

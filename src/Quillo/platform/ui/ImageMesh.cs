/*
 * Turns an image's settings and a rectangle into textured quads, which the painter then draws.
 * Build chooses the path: nine slices, a linear or radial fill, or one whole quad. The whole and
 * filled paths pass the rectangle through Aspect first; the sliced path uses it as given.
 * Positions have y up while texture rows run down, so each path flips v. Nothing is kept between
 * calls, and quads are only appended, so a caller reusing its list must clear it.
 */
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Cuts an image's rectangle into the pieces its type asks for: whole, nine slices, or a fill.</summary>
internal static class ImageMesh
{
    public static void Build(Image image, RectangleF rect, List<UiQuad> quads)
    {
        // An empty rectangle adds no quads; the code below divides by its width and height.
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var sprite = image.ActiveSprite;
        switch (image.Type)
        {
            // A sliced image without a sprite or border fails this guard and is drawn whole, where
            // PreserveAspect does apply.
            case ImageType.Sliced when sprite != null && !sprite.Border.IsZero:
                Sliced(image, sprite, rect, quads);
                break;
            case ImageType.Filled:
                Filled(image, Aspect(image, sprite, rect), quads);
                break;
            default:
                quads.Add(UiQuad.Box(Aspect(image, sprite, rect), Vector2.Zero, Vector2.One));
                break;
        }
    }

    /// <summary>The rectangle shrunk to the sprite's proportions, centred, when the image keeps them.</summary>
    static RectangleF Aspect(Image image, Sprite sprite, RectangleF rect)
    {
        if (!image.PreserveAspect || sprite == null) return rect;
        float spriteAspect = sprite.Width / (float)sprite.Height;
        float w = rect.Width, h = rect.Height;
        // Only the side that is too long shrinks: a square sprite in 200x100 gives 100x100, moved
        // in by 50 on the left.
        if (w / h > spriteAspect) w = h * spriteAspect;
        else h = w / spriteAspect;
        return new RectangleF(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }

    static void Sliced(Image image, Sprite sprite, RectangleF rect, List<UiQuad> quads)
    {
        var b = sprite.Border;
        // Canvas units per border pixel, on the same scale as NativeSize. The floor keeps a zero
        // or negative multiplier from dividing by zero or turning the borders inside out.
        float unit = 100f / sprite.PixelsPerUnit / Math.Max(1e-3f, image.PixelsPerUnitMultiplier);
        float left = b.Left * unit, right = b.Right * unit, top = b.Top * unit, bottom = b.Bottom * unit;
        // A rectangle narrower than its two borders shrinks them in proportion.
        if (left + right > rect.Width) { float k = rect.Width / (left + right); left *= k; right *= k; }
        if (top + bottom > rect.Height) { float k = rect.Height / (top + bottom); top *= k; bottom *= k; }

        float[] xs = { rect.X, rect.X + left, rect.Right - right, rect.Right };
        float[] ys = { rect.Y, rect.Y + bottom, rect.Top() - top, rect.Top() };
        float[] us = { 0, b.Left / sprite.Width, 1 - b.Right / sprite.Width, 1 };
        // Texture rows run downwards: the bottom of the rectangle is the texture's last row.
        float[] vs = { 1, 1 - b.Bottom / sprite.Height, b.Top / sprite.Height, 0 };
        // The stretched middle samples half a texel inside its own part, so the border's colour
        // does not bleed across the whole stretch.
        float halfU = 0.5f / sprite.Width, halfV = 0.5f / sprite.Height;
        // When the middle is under a texel wide the two ends meet instead of crossing: borders of
        // 4 and 4 in a width of 9 both give 4.5/9.
        float[] middleUs = { us[1] + halfU, Math.Max(us[1] + halfU, us[2] - halfU) };
        float[] middleVs = { vs[1] - halfV, Math.Min(vs[1] - halfV, vs[2] + halfV) };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !image.FillCenter) continue;
                float w = xs[col + 1] - xs[col], h = ys[row + 1] - ys[row];
                // A side without a border, or borders that use up the rectangle, leave empty cells
                // to skip.
                if (w <= 0 || h <= 0) continue;
                float u0 = col == 1 ? middleUs[0] : us[col], u1 = col == 1 ? middleUs[1] : us[col + 1];
                // Rows count from the bottom, so a cell's upper edge is entry row + 1, with the
                // smaller v.
                float vTop = row == 1 ? middleVs[1] : vs[row + 1], vBottom = row == 1 ? middleVs[0] : vs[row];
                quads.Add(UiQuad.Box(new RectangleF(xs[col], ys[row], w, h), new Vector2(u0, vTop), new Vector2(u1, vBottom)));
            }
    }

    static void Filled(Image image, RectangleF rect, List<UiQuad> quads)
    {
        float amount = image.FillAmount;
        if (amount <= 0) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = rect.Width * amount;
                float x = image.FillFromEnd ? rect.Right - w : rect.X;
                // The texture is cropped, not squeezed: a quarter filled from the end shows u from
                // 0.75 to 1.
                float u0 = (x - rect.X) / rect.Width;
                quads.Add(UiQuad.Box(new RectangleF(x, rect.Y, w, rect.Height), new Vector2(u0, 0), new Vector2(u0 + amount, 1)));
                break;
            }
            case FillMethod.Vertical:
            {
                float h = rect.Height * amount;
                float y = image.FillFromEnd ? rect.Top() - h : rect.Y;
                float vTop = 1 - (y + h - rect.Y) / rect.Height;
                quads.Add(UiQuad.Box(new RectangleF(rect.X, y, rect.Width, h), new Vector2(0, vTop), new Vector2(1, vTop + amount)));
                break;
            }
            default:
                Radial(rect, amount, image.FillClockwise, quads);
                break;
        }
    }

    /// <summary>A fan of triangles from the centre, from the top round to the fill angle. The
    /// rectangle's corners are among the fan's points, so the filled part follows its edges exactly.</summary>
    static void Radial(RectangleF rect, float amount, bool clockwise, List<UiQuad> quads)
    {
        var centre = rect.Center();
        float halfW = rect.Width / 2, halfH = rect.Height / 2;
        float corner = MathF.Atan2(halfW, halfH);
        float end = amount * MathHelper.TwoPi;
        var angles = new List<float> { 0f };
        // Corner angles are listed in ascending order, which keeps the fan in sequence. A square
        // at 0.5 gets 0, 45, 135 and 180 degrees, so three triangles.
        foreach (var a in new[] { corner, MathHelper.Pi - corner, MathHelper.Pi + corner, MathHelper.TwoPi - corner })
            if (a < end) angles.Add(a);
        angles.Add(end);

        Vector2 Edge(float angle)
        {
            // Angle 0 points up; mirroring x alone reverses the turn, so the same corner angles
            // serve both directions.
            float dx = MathF.Sin(angle) * (clockwise ? 1 : -1), dy = MathF.Cos(angle);
            float tx = MathF.Abs(dx) > 1e-6f ? halfW / MathF.Abs(dx) : float.MaxValue;
            float ty = MathF.Abs(dy) > 1e-6f ? halfH / MathF.Abs(dy) : float.MaxValue;
            // The nearer side is where the ray leaves the rectangle; a ray parallel to a side gets
            // a huge distance, so the other side decides.
            float t = Math.Min(tx, ty);
            return centre + new Vector2(dx, dy) * t;
        }
        Vector2 Uv(Vector2 p) => new((p.X - rect.X) / rect.Width, 1 - (p.Y - rect.Y) / rect.Height);

        for (int i = 0; i + 1 < angles.Count; i++)
        {
            var a = Edge(angles[i]);
            var b = Edge(angles[i + 1]);
            quads.Add(UiQuad.Triangle(centre, a, b, Uv(centre), Uv(a), Uv(b)));
        }
    }
}

/*
 * Checks the pixel geometry behind breaking sprites, first in isolation and then through a whole
 * scene. The Voronoi, labelling and outline tests pass small hand-made arrays straight to static
 * helpers and compare the results with brute force or known counts. The last test puts a noisy
 * picture on a scene object and checks its collider, then cuts and fractures that same object in
 * that order, because the pixel total after the cut is the one the fracture must preserve.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Fracture;

public class FractureGeometryTests
{
    [Fact]
    public void Voronoi_cells_match_the_nearest_site_of_every_pixel()
    {
        var cases = new (int X, int Y)[][]
        {
            new[] { (5, 5) },
            new[] { (0, 0), (63, 47) },
            new[] { (10, 10), (10, 10), (40, 30) },          // a repeated site
            new[] { (8, 20), (24, 20), (40, 20), (56, 20) },  // sites in a row
            new[] { (3, 44), (60, 2), (31, 23), (12, 12), (50, 40), (33, 7), (20, 35), (45, 25) },
        };
        const int w = 64, h = 48;
        // The buffer is reused from case to case, so a pixel that Fill left unwritten would keep a
        // site index from the case before. As bytes, the entries can tell at most 256 sites apart.
        var cells = new byte[w * h];
        foreach (var sites in cases)
        {
            VoronoiCells.Fill(w, h, sites, cells);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    long Distance((int X, int Y) s) => (long)(s.X - x) * (s.X - x) + (long)(s.Y - y) * (s.Y - y);
                    long best = sites.Min(Distance);
                    // Distances are compared, not site indices, because a tie has more than one
                    // right answer. With sites at (8, 20) and (24, 20), pixel (16, 20) is a
                    // squared distance of 64 from both, and the repeated site (10, 10) may come
                    // back as index 0 or 1.
                    Assert.True(Distance(sites[cells[y * w + x]]) == best, $"pixel ({x}, {y}) with {sites.Length} sites");
                }
        }
    }

    // '#' solid, '+' a soft edge pixel, '.' empty.
    public static TheoryData<string, string, int, int[], int> MaskCases => new()
    {
        { "a one-pixel bridge joins", "###.###|#######|###.###", 1, new[] { 19 }, 1 },
        { "a diagonal touch parts", "##..|##..|..##|..##", 2, new[] { 4, 4 }, 2 },
        { "a ring with an island in its hole", "######|#....#|#.##.#|#.##.#|#....#|######", 2, new[] { 20, 4 }, 3 },
        { "soft edges join their part and add no count", "+##+|+##+|....|.+..", 1, new[] { 4 }, 1 },
        { "a single pixel is a part too small for an outline", "...|.#.|...", 1, new[] { 1 }, 0 },
        { "solid along the border around a hole", "####|#..#|#..#|####", 1, new[] { 12 }, 2 },
    };

    [Theory]
    [MemberData(nameof(MaskCases))]
    public void Parts_and_outlines_of_small_masks(string why, string rows, int parts, int[] counts, int loops)
    {
        var lines = rows.Split('|');
        int w = lines[0].Length, h = lines.Length;
        var alpha = new byte[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                alpha[y * w + x] = lines[y][x] switch { '#' => 255, '+' => 60, _ => 0 };
        var labels = new int[w * h];
        var regions = RegionLabeler.Label(alpha, w, h, null, labels);
        Assert.True(parts == regions.Count, $"{why}: {regions.Count} parts");
        // Order matters here: the ring case expects the 20 ring pixels before the 4 of the island.
        // Soft pixels stay out of the count even where they carry a part's label.
        Assert.Equal(counts, regions.Select(r => r.Count));
        for (int i = 0; i < alpha.Length; i++)
            if (alpha[i] == 255) Assert.NotEqual(0, labels[i]);
        // The soft pixel touching nothing is dropped; the others travel with their part.
        if (why.StartsWith("soft")) Assert.Equal(new[] { 1, 1, 1, 1, 0 }, new[] { 0, 3, 4, 7, 13 }.Select(i => labels[i]));

        var outlines = OutlineTracer.Trace(alpha, w, h, 0f);
        Assert.True(loops == outlines.Count, $"{why}: {outlines.Count} outlines");
        // Outer outlines and holes wind opposite ways; their areas add up to the solid area
        // (less the corner half-pixels the edge-middle outline cuts off).
        float area = outlines.Sum(l => PolygonMath.SignedArea(l));
        // With 12 solid pixels around a hole, the net area must lie between 6 and 12. Its sign
        // depends only on the winding direction, hence the absolute value.
        if (loops > 0) Assert.InRange(MathF.Abs(area), counts.Sum() * 0.5f, counts.Sum());
    }

    [Fact]
    public void A_ragged_shape_with_holes_and_corner_contacts_gets_a_collider_over_its_pixels()
    {
        // Seeded noise smoothed by a majority vote: blobs, holes, and blobs touching only at corners.
        const int size = 96;
        // A fixed seed gives the same shape on repeated runs, so a failure can be reproduced.
        var rng = new Random(7);
        var noise = new bool[size * size];
        for (int i = 0; i < noise.Length; i++) noise[i] = rng.NextDouble() < 0.55;
        var rgba = new byte[size * size * 4];
        int solid = 0;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int votes = 0;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx >= 0 && ny >= 0 && nx < size && ny < size && noise[ny * size + nx]) votes++;
                    }
                // The pixel votes for itself too, and neighbours off the picture give no vote. A
                // corner pixel can reach only 4 votes, so it is never solid.
                if (votes < 5) continue;
                rgba[(y * size + x) * 4 + 3] = 255;
                solid++;
            }

        using var host = new HeadlessHost();
        var obj = host.Scene.CreateObject("blob");
        obj.AddComponent(new SpriteRenderer { Sprite = new Sprite(size, size, rgba) });
        obj.AddComponent<DestructibleSprite>();
        obj.AddComponent<DestructibleCollider>();
        var world = PhysicsWorld2D.Of(host.Scene);

        int covered = 0;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                if (rgba[(y * size + x) * 4 + 3] == 0) continue;
                // Picture rows run down while world y runs up, at 100 pixels per unit around the
                // origin: pixel (0, 0) has its centre at (-0.475, 0.475).
                var centre = new Vector2(x + 0.5f - size / 2f, size / 2f - y - 0.5f) / 100f;
                if (world.OverlapPoint(centre) != null) covered++;
            }
        Assert.True(covered >= solid * 0.9, $"{covered} of {solid} opaque pixels under the collider");

        // Slicing and then breaking the same shape stays sound: the cut takes pixels, breaking none.
        int Total() => host.Scene.FindComponents<DestructibleSprite>().Where(d => !d.GameObject.IsDestroyed).Sum(d => d.AlphaCount);
        obj.AddComponent<SpriteSplitter>();
        Assert.NotEmpty(SpriteSlicer.SliceAll(host.Scene, new Vector2(-1, -0.7f), new Vector2(1, 0.9f), 0.01f));
        int afterCut = Total();
        // The line rises 0.8 for each unit across, and the bound allows it two pixels for each of
        // the 96 columns. It must take at least one.
        Assert.InRange(afterCut, solid - 2 * size, solid - 1);
        Assert.True(obj.AddComponent(new SpriteFracturer { FracturePoints = 6 }).TryFracture());
        Assert.Equal(afterCut, Total());
    }
}

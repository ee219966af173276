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
        var cells = new byte[w * h];
        foreach (var sites in cases)
        {
            VoronoiCells.Fill(w, h, sites, cells);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    long Distance((int X, int Y) s) => (long)(s.X - x) * (s.X - x) + (long)(s.Y - y) * (s.Y - y);
                    long best = sites.Min(Distance);
                    Assert.True(Distance(sites[cells[y * w + x]]) == best, $"pixel ({x}, {y}) with {sites.Length} sites");
                }
        }
    }

    [Fact]
    public void A_ragged_shape_with_holes_and_corner_contacts_gets_a_collider_over_its_pixels()
    {
        // Seeded noise smoothed by a majority vote: blobs, holes, and blobs touching only at corners.
        const int size = 96;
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
                if (votes < 5) continue;
                rgba[(y * size + x) * 4 + 3] = 255;
                solid++;
            }

        var host = new HeadlessHost();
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
                var centre = new Vector2(x + 0.5f - size / 2f, size / 2f - y - 0.5f) / 100f;
                if (world.OverlapPoint(centre) != null) covered++;
            }
        Assert.True(covered >= solid * 0.9, $"{covered} of {solid} opaque pixels under the collider");

        // Slicing and then breaking the same shape stays sound: the cut takes pixels, breaking none.
        int Total() => host.Scene.FindComponents<DestructibleSprite>().Where(d => !d.GameObject.IsDestroyed).Sum(d => d.AlphaCount);
        obj.AddComponent<SpriteSplitter>();
        Assert.NotEmpty(SpriteSlicer.SliceAll(host.Scene, new Vector2(-1, -0.7f), new Vector2(1, 0.9f), 0.01f));
        int afterCut = Total();
        Assert.InRange(afterCut, solid - 2 * size, solid - 1);
        Assert.True(obj.AddComponent(new SpriteFracturer { FracturePoints = 6 }).TryFracture());
        Assert.Equal(afterCut, Total());
    }
}

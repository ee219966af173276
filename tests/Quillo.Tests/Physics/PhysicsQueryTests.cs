/*
 * Checks point queries, casts and pointer hit tests of the 2D physics against small scenes with
 * known geometry. The query and cast tests share the layout built by Row, three boxes in a line,
 * so expected distances follow from the box edges. The pointer test builds its own camera and
 * cards, because it checks drawing order and not distance.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Physics;

public class PhysicsQueryTests
{
    // Three unit boxes on the x axis at 2, 4 and 6; the one at 4 is a trigger on layer 3.
    static (HeadlessHost Host, PhysicsWorld2D World, Collider2D[] Boxes) Row()
    {
        var host = new HeadlessHost();
        var boxes = new Collider2D[3];
        for (int i = 0; i < 3; i++)
        {
            var obj = host.Scene.CreateObject("box" + i);
            obj.Transform.LocalPosition = new Vector3(2 + 2 * i, 0, 0);
            // Each box reaches half a unit from its centre, so they span 1.5 to 2.5, 3.5 to 4.5
            // and 5.5 to 6.5 on x.
            boxes[i] = obj.AddComponent(new BoxCollider2D { Size = Vector2.One, IsTrigger = i == 1 });
            if (i == 1) obj.Layer = 3;
        }
        return (host, PhysicsWorld2D.Of(host.Scene), boxes);
    }

    [Fact]
    public void Point_queries_find_colliders_and_respect_the_layer_mask()
    {
        var (_, world, boxes) = Row();
        Assert.Same(boxes[1], world.OverlapPoint(new Vector2(4.2f, 0.3f)));
        // The inverted mask takes every layer but 3, which leaves out the middle box.
        Assert.Null(world.OverlapPoint(new Vector2(4.2f, 0.3f), ~LayerMask.Of(3)));
        // x = 3 lies in the gap between 2.5 and 3.5.
        Assert.Null(world.OverlapPoint(new Vector2(3f, 0f)));

        world.QueriesHitTriggers = false;
        Assert.Null(world.OverlapPoint(new Vector2(4.2f, 0.3f)));
    }

    [Fact]
    public void Casts_report_nearest_hits_first_up_to_the_buffer()
    {
        var (_, world, boxes) = Row();
        var buffer = new RaycastHit2D[8];
        // The first box's near face is at 1.5. The ray travels all of it, the circle stops its
        // radius short at 1.25, and the unit box its half width short at 1.
        var cases = new (string Cast, Func<RaycastHit2D[], int> Run, float FirstDistance)[]
        {
            ("ray", b => world.RaycastAll(Vector2.Zero, Vector2.UnitX, b), 1.5f),
            ("circle", b => world.CircleCastAll(Vector2.Zero, 0.25f, Vector2.UnitX, b), 1.25f),
            ("box", b => world.BoxCastAll(Vector2.Zero, new Vector2(1, 1), 0f, Vector2.UnitX, b), 1f),
        };
        foreach (var (cast, run, first) in cases)
        {
            int n = run(buffer);
            Assert.True(n == 3, $"{cast}: {n} hits");
            Assert.Equal(boxes, buffer.Take(3).Select(h => h.Collider));
            Assert.True(MathF.Abs(buffer[0].Distance - first) < 0.02f, $"{cast}: first hit at {buffer[0].Distance}");
            // The normal points back towards the caster, so its X is -1 for a cast to the right.
            Assert.True(MathF.Abs(buffer[0].Normal.X + 1f) < 0.01f, $"{cast}: normal {buffer[0].Normal}");
            // A buffer of one gives a count of 1, not 3: hits beyond its length are not counted.
            Assert.Equal(1, run(new RaycastHit2D[1]));
        }

        Assert.Equal(2, world.RaycastAll(Vector2.Zero, Vector2.UnitX, buffer, layerMask: ~LayerMask.Of(3)));
        // Within 3 units only the face at 1.5 is reached; the next is at 3.5.
        Assert.Equal(1, world.RaycastAll(Vector2.Zero, Vector2.UnitX, buffer, distance: 3f));
        // The circle's lowest point is at y = 1.75, well above the box tops at 0.5.
        Assert.Equal(0, world.CircleCastAll(new Vector2(0, 2), 0.25f, Vector2.UnitX, buffer));
        // The direction is three units long, yet the hit point is still at 1.5, so its length does
        // not scale the result.
        Assert.Equal(1.5f, world.Raycast(Vector2.Zero, new Vector2(3, 0)).Point.X, 3);
    }

    [Fact]
    public void A_cast_that_starts_inside_a_collider_hits_it_at_distance_zero()
    {
        var (_, world, boxes) = Row();
        var hit = world.Raycast(new Vector2(2, 0), Vector2.UnitX);
        Assert.Same(boxes[0], hit.Collider);
        Assert.Equal(0f, hit.Distance);
        // The circle's centre at 2.4 is already inside the first box, so the downward cast hits
        // that box at once.
        Assert.Same(boxes[0], world.CircleCast(new Vector2(2.4f, 0), 0.3f, -Vector2.UnitY).Collider);
    }

    [Fact]
    public void The_pointer_hit_provider_returns_world_objects_front_most_first()
    {
        using var host = new HeadlessHost();
        var camera = host.Scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        // The renderer sits on the parent and the collider on a child, and the child is returned:
        // hits name the collider's object, while the order comes from the sprite above it.
        GameObject Card(string name, int order, float z)
        {
            var obj = host.Scene.CreateObject(name);
            obj.Transform.LocalPosition = new Vector3(0, 0, z);
            obj.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(100, 100, Color.White), SortingOrder = order });
            var area = host.Scene.CreateObject("Collider", obj);
            area.AddComponent(new BoxCollider2D { Size = Vector2.One });
            return area;
        }
        var back = Card("back", 1, 0);
        var front = Card("front", 5, 0);
        var near = Card("near", 1, -1);
        var zone = host.Scene.CreateObject("zone");
        zone.AddComponent(new CircleCollider2D { Radius = 3f, IsTrigger = true });

        var provider = new PhysicsPointerHitProvider();
        var centre = new Vector2(640, 360);
        // front leads with order 5; near and back tie at 1, and near wins with z = -1; zone has no
        // sprite and comes last.
        Assert.Equal(new[] { front, near, back, zone }, provider.HitTest(host.Scene, centre));
        // The window's corner lies outside the cards and the zone's radius of 3.
        Assert.Empty(provider.HitTest(host.Scene, new Vector2(5, 5)));
        Assert.True(provider.Order > 0);
    }
}

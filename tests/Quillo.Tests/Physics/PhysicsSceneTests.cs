/*
 * Builds small 2D physics scenes in a headless host and checks where bodies end up, which contact
 * messages arrive and what point queries find. Each test creates its own host, so nothing carries
 * over between them. Ground and Ball supply the usual objects; a test then sets up its bodies,
 * advances the host with Step or RunSeconds, and asserts on transforms, ContactLog counts or the
 * PhysicsWorld2D of the scene. Point queries are made without a step first, so they must reflect
 * the transforms as they stand at that moment.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Physics;

public class PhysicsSceneTests
{
    /// <summary>
    /// The box is one unit high and centred half a unit below top, so its upper face lies exactly
    /// at y = top and spans x from -5 to 5. It gets no Rigidbody2D, which makes it static.
    /// </summary>
    static GameObject Ground(Scene scene, float top = 0f)
    {
        var ground = scene.CreateObject("ground");
        ground.Transform.LocalPosition = new Vector3(0, top - 0.5f, 0);
        ground.AddComponent(new BoxCollider2D { Size = new Vector2(10, 1) });
        return ground;
    }

    /// <summary>
    /// The object is placed before its body and collider are added, so both start out at the given
    /// point. It is returned so that a test can adjust the body or attach a ContactLog before the
    /// first step.
    /// </summary>
    static GameObject Ball(Scene scene, string name, Vector2 at, float radius = 0.5f)
    {
        var ball = scene.CreateObject(name);
        ball.Transform.LocalPosition = new Vector3(at, 0);
        ball.AddComponent<Rigidbody2D>();
        ball.AddComponent(new CircleCollider2D { Radius = radius });
        return ball;
    }

    [Fact]
    public void A_dynamic_circle_falls_onto_a_static_box_and_comes_to_rest()
    {
        using var host = new HeadlessHost();
        var ground = Ground(host.Scene);
        var groundLog = ground.AddComponent<ContactLog>();
        var ball = Ball(host.Scene, "ball", new Vector2(0.3f, 3f));
        var ballLog = ball.AddComponent<ContactLog>();
        var body = ball.GetComponent<Rigidbody2D>();

        host.RunSeconds(0.3);
        // Dropping more than 0.3 units in 0.3 s takes an acceleration of about 6.7 units/s² (2 *
        // 0.3 / 0.09), so a body that barely moves fails here.
        Assert.True(ball.Transform.Position.Y < 2.7f, "the ball falls under gravity");

        host.RunSeconds(4);
        // At rest the centre is one radius, 0.5, above the ground's face at y = 0. Rounding to one
        // decimal leaves room for a slight overlap with the ground.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.Equal(0.3f, ball.Transform.Position.X, 2);
        Assert.True(body.Velocity.Length() < 0.01f);
        Assert.False(body.IsAwake, "a resting body falls asleep");
        // One enter and no exit over the whole run means the contact neither flickers while the
        // ball settles nor ends when the body falls asleep.
        Assert.Equal(1, ballLog.Count("collision-enter"));
        Assert.Equal(1, groundLog.Count("collision-enter"));
        Assert.Equal(0, ballLog.Count("collision-exit"));
    }

    [Fact]
    public void A_body_that_never_sleeps_stays_awake_and_a_body_without_gravity_floats()
    {
        using var host = new HeadlessHost();
        Ground(host.Scene);
        // This ball starts with its lowest point on the ground, so it has every chance to fall
        // asleep within the three seconds. The floater is four units away and cannot disturb it.
        var sleeper = Ball(host.Scene, "sleeper", new Vector2(-2, 0.5f)).GetComponent<Rigidbody2D>();
        sleeper.SleepMode = RigidbodySleepMode2D.NeverSleep;
        var floater = Ball(host.Scene, "floater", new Vector2(2, 3)).GetComponent<Rigidbody2D>();
        floater.GravityScale = 0f;

        host.RunSeconds(3);
        Assert.True(sleeper.IsAwake);
        Assert.Equal(3f, floater.Transform.Position.Y, 3);

        // The mode is changed on a live body: once sleeping is allowed again, the resting ball
        // must doze off without being recreated.
        sleeper.SleepMode = RigidbodySleepMode2D.StartAwake;
        host.RunSeconds(2);
        Assert.False(sleeper.IsAwake);
    }

    [Fact]
    public void Forces_move_dynamic_bodies_and_frozen_rotation_keeps_the_angle()
    {
        using var host = new HeadlessHost();
        var rb = Ball(host.Scene, "puck", Vector2.Zero).GetComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        rb.Mass = 2f;
        // An impulse changes the velocity at once, by impulse over mass: 4 / 2 = 2 units/s. The
        // next line therefore checks it before any step has run.
        rb.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        Assert.Equal(2f, rb.Velocity.X, 3);

        // Rotation is frozen before the torque is applied, so the torque has no chance to turn the
        // body; the angle must still be 0 at the end.
        rb.FreezeRotation = true;
        rb.AddTorque(50f);
        rb.AddForce(new Vector2(0, 100)); // spread over one 0.02 s step: 100 * 0.02 / 2 = 1 unit/s
        host.RunSeconds(0.5);
        // The force must act for one step only. If it stayed on for all 25 steps of the half
        // second, the velocity would be 25 instead of 1.
        Assert.Equal(1f, rb.Velocity.Y, 2);
        Assert.Equal(0f, rb.Transform.Rotation, 3);
        // The impulse from before carries on undamped: 2 units/s for 0.5 s gives 1 unit.
        Assert.Equal(1f, rb.Transform.Position.X, 1);
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_once_each_to_both_sides()
    {
        using var host = new HeadlessHost();
        var zone = host.Scene.CreateObject("zone");
        // The zone covers x from -1 to 1. With the mover's radius of 0.25 the two overlap while
        // the mover's centre is between -1.25 and 1.25.
        zone.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2), IsTrigger = true });
        var zoneLog = zone.AddComponent<ContactLog>();

        // A kinematic body moved by script, passing through the static trigger.
        var mover = host.Scene.CreateObject("mover");
        mover.Transform.LocalPosition = new Vector3(-3, 0, 0);
        mover.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        mover.AddComponent(new CircleCollider2D { Radius = 0.25f });
        var moverLog = mover.AddComponent<ContactLog>();

        // 120 moves of 0.05 make 6 units, from x = -3 to 3, so the mover starts and ends well
        // clear of the zone. The overlap of 2.5 units lasts about 50 steps, far above the 10 stays
        // asked for below.
        for (int i = 0; i < 120; i++)
        {
            mover.Transform.Translate(new Vector3(0.05f, 0, 0));
            host.Step();
        }

        Assert.Equal(3f, mover.Transform.Position.X, 3);
        foreach (var (log, other) in new[] { (zoneLog, "mover"), (moverLog, "zone") })
        {
            // The filter takes in enters of both kinds, so the comparison demands exactly one, of
            // the trigger kind, naming the other object.
            Assert.Equal(new[] { "trigger-enter:" + other }, log.Events.Where(e => e.Contains("enter")));
            Assert.Equal(new[] { "trigger-exit:" + other }, log.Events.Where(e => e.Contains("exit")));
            Assert.True(log.Count("trigger-stay") > 10);
            Assert.Equal(0, log.Count("collision-enter"));
        }
    }

    [Fact]
    public void Removing_a_collider_ends_its_contacts_with_an_exit()
    {
        using var host = new HeadlessHost();
        var zone = host.Scene.CreateObject("zone");
        zone.AddComponent(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        var zoneLog = zone.AddComponent<ContactLog>();
        var ball = Ball(host.Scene, "ball", Vector2.Zero);
        // Without gravity the ball stays in the middle of the zone. The exit checked below can
        // then come only from its destruction, not from it falling out.
        ball.GetComponent<Rigidbody2D>().GravityScale = 0f;
        host.Step(3);
        Assert.Equal(1, zoneLog.Count("trigger-enter"));

        host.Scene.Destroy(ball);
        host.Step(3);
        Assert.Equal(1, zoneLog.Count("trigger-exit"));
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other()
    {
        using var host = new HeadlessHost();
        var world = PhysicsWorld2D.Of(host.Scene);
        // The layers are assigned after the colliders were added, so the collision filter has to
        // follow a later change of Layer.
        Ground(host.Scene).Layer = 8;
        var ghost = Ball(host.Scene, "ghost", new Vector2(0, 1));
        ghost.Layer = 9;
        world.IgnoreLayerCollision(8, 9);
        host.RunSeconds(1);
        // The ground reaches down to y = -1, so a centre below that has gone right through it.
        Assert.True(ghost.Transform.Position.Y < -1f);
        // The pair was ignored as (8, 9) and is read back as (9, 8): the order of the layers does
        // not matter.
        Assert.True(world.GetIgnoreLayerCollision(9, 8));
    }

    [Fact]
    public void Bodies_follow_script_moves_and_write_back_through_a_parent()
    {
        using var host = new HeadlessHost();
        var world = PhysicsWorld2D.Of(host.Scene);
        var tray = host.Scene.CreateObject("tray");
        tray.Transform.LocalPosition = new Vector3(5, 5, 0);
        tray.Transform.LocalRotation = 90;
        tray.Transform.LocalScale = new Vector3(2, 2, 1);

        // A static collider on a child of a moving parent goes where its transform goes.
        var wall = host.Scene.CreateObject("wall", tray);
        // Through the tray, local (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and
        // shifted by (5, 5), which gives the world point (5, 7) queried below.
        wall.Transform.LocalPosition = new Vector3(1, 0, 0);
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) });
        Assert.Same(wall.GetComponent<Collider2D>(), world.OverlapPoint(new Vector2(5, 7)));
        // Only the parent moves and no step follows, so the query itself has to notice that the
        // wall is now at (0, 2).
        tray.Transform.LocalPosition = new Vector3(0, 0, 0);
        Assert.Same(wall.GetComponent<Collider2D>(), world.OverlapPoint(new Vector2(0, 2)));
        Assert.Equal(new Vector2(1, 1), wall.GetComponent<Collider2D>().Bounds.Size);

        // A falling body under the rotated, scaled parent keeps its world x and its local z.
        var ball = Ball(host.Scene, "ball", Vector2.Zero);
        ball.SetParent(tray);
        // With the tray at the origin this is world (0, 6). Falling in world y means shrinking
        // local x, half a unit per world unit, so the write-back must undo the parent's rotation
        // and scale.
        ball.Transform.LocalPosition = new Vector3(3, 0, 4);
        host.RunSeconds(0.5);
        var p = ball.Transform.Position;
        Assert.Equal(0f, p.X, 3);
        Assert.True(p.Y < 6f - 1f);
        Assert.Equal(4f, ball.Transform.LocalPosition.Z, 3);
    }

    [Fact]
    public void A_static_collider_moved_to_another_parent_is_found_at_its_new_place()
    {
        // The shelves have been moved different numbers of times, as scene objects are.
        using var host = new HeadlessHost();
        var world = PhysicsWorld2D.Of(host.Scene);
        var left = host.Scene.CreateObject("left shelf");
        // Repeating the same assignment leaves the shelf at x = -4; only the number of writes
        // differs, three here against two on the right.
        for (int i = 0; i < 3; i++) left.Transform.LocalPosition = new Vector3(-4, 0, 0);
        var right = host.Scene.CreateObject("right shelf");
        for (int i = 0; i < 2; i++) right.Transform.LocalPosition = new Vector3(4, 0, 0);
        var jar = host.Scene.CreateObject("jar", left);
        var collider = jar.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) });
        Assert.Same(collider, world.OverlapPoint(new Vector2(-4, 0)));

        // The jar's local position stays zero and only its parent changes, so it must jump from x
        // = -4 to 4 without a step in between.
        jar.SetParent(right);
        Assert.Same(collider, world.OverlapPoint(new Vector2(4, 0)));
        // The old place must be empty too, or a stale copy of the shape would still answer
        // queries.
        Assert.Null(world.OverlapPoint(new Vector2(-4, 0)));
    }

    [Fact]
    public void A_concave_polygon_with_a_hole_answers_point_queries_by_its_outline()
    {
        using var host = new HeadlessHost();
        var world = PhysicsWorld2D.Of(host.Scene);
        var obj = host.Scene.CreateObject("frame");
        var poly = obj.AddComponent<PolygonCollider2D>();
        // A U shape, and a square frame with a hole, side by side.
        poly.SetPath(0, new[] { new Vector2(0, 0), new Vector2(3, 0), new Vector2(3, 3), new Vector2(2, 3), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 3), new Vector2(0, 3) });
        poly.SetPath(1, new[] { new Vector2(10, 0), new Vector2(14, 0), new Vector2(14, 4), new Vector2(10, 4) });
        // The hole lies inside the square of path 1 and runs the opposite way round. The point
        // (12, 2) falls in it and must count as outside, just like (1.5, 2) in the notch of the U.
        poly.SetPath(2, new[] { new Vector2(11, 1), new Vector2(11, 3), new Vector2(13, 3), new Vector2(13, 1) });

        var cases = new (Vector2 Point, bool Inside)[]
        {
            (new(0.5f, 2.5f), true), (new(1.5f, 0.5f), true), (new(1.5f, 2f), false),
            (new(10.5f, 2f), true), (new(12f, 2f), false), (new(15f, 2f), false),
        };
        foreach (var (point, inside) in cases)
            Assert.True(inside == (world.OverlapPoint(point) != null), $"{point} inside: {inside}");
    }
}

/*
 * Drives the Haul2D component with a simulated pointer in a headless scene and checks where the
 * dragged object ends up and which messages are sent. Each Kitchen builds its own host with a
 * camera, a carrot and optional target zones, and the carrot and zones write what they hear into
 * one shared list, so its order is the order of sending. Frames pass only when a test steps the
 * host, which lets it look at the state right after a release and again later. Tests usually
 * configure the component, add zones, drag, release and compare the list. Name patterns and angle
 * clamping are also checked directly.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen;

public class Haul2DTests
{
    /// <summary>Writes the drag messages its object hears into a list shared by the test.</summary>
    sealed class Heard : Component
    {
        /// <summary>
        /// Set this when the component is created; a message arriving while it is null would throw.
        /// </summary>
        public List<string> Log;
        void OnDrop(GameObject dropped) => Log.Add($"{GameObject.Name}:drop:{dropped.Name}");
        void OnHoverEnter(GameObject dragged) => Log.Add($"{GameObject.Name}:enter:{dragged.Name}");
        void OnHoverExit(GameObject dragged) => Log.Add($"{GameObject.Name}:exit:{dragged.Name}");
        void OnReturnEnd() => Log.Add($"{GameObject.Name}:return-end");
        void OnDropNoTarget(Vector2 start) => Log.Add($"{GameObject.Name}:no-target:{start.X:0.##},{start.Y:0.##}");
    }

    // A 1280x720 window over a camera at the origin: 100 pixels per world unit.
    sealed class Kitchen
    {
        public readonly HeadlessHost Host = new();
        public readonly List<string> Log = new();
        public readonly GameObject Carrot;
        public readonly Haul2D Haul;

        /// <summary>
        /// The settings are applied after the component is added but before the first step, so no
        /// frame runs with the defaults a test wants changed.
        /// </summary>
        public Kitchen(Action<Haul2D> configure = null)
        {
            var camera = Host.Scene.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.AddComponent<Camera>();
            Carrot = Host.Scene.CreateObject("carrot");
            Carrot.Transform.LocalPosition = new Vector3(-3, 0, 0);
            Carrot.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(50, 50, Color.Orange), SortingOrder = 10 });
            // 0.25 units is 25 pixels, half the sprite's width, so a press must land within that
            // distance of the centre to grab the carrot.
            Carrot.AddComponent(new CircleCollider2D { Radius = 0.25f });
            // Without gravity the carrot changes place only through dragging, which the exact
            // position checks rely on.
            Carrot.AddComponent(new Rigidbody2D { GravityScale = 0f });
            Carrot.AddComponent(new Heard { Log = Log });
            Haul = Carrot.AddComponent<Haul2D>();
            configure?.Invoke(Haul);
            Host.Step();
        }

        /// <summary>
        /// A zone reaches half its size to each side of the given centre, so the default one at (0,
        /// 0) covers -0.5 to 0.5 on both axes.
        /// </summary>
        public GameObject Zone(string name, Vector2 at, float size = 1f, string tag = "Untagged")
        {
            var zone = Host.Scene.CreateObject(name);
            zone.Tag = tag;
            zone.Transform.LocalPosition = new Vector3(at, 0);
            zone.AddComponent(new BoxCollider2D { Size = new Vector2(size), IsTrigger = true });
            zone.AddComponent(new Heard { Log = Log });
            return zone;
        }

        public PointerDriver Pointer => Host.Pointer();
        public Vector2 At => Carrot.Transform.Position2;

        /// <summary>Presses on the carrot, drags it to a world point over some frames and holds it there a moment.</summary>
        public PointerDriver DragTo(Vector2 world, int steps = 10) =>
            Pointer.DownWorld(At).MoveToWorld(world, steps).Hold(Host, 6);
    }

    [Fact]
    public void The_drag_starts_once_the_pointer_has_moved_the_threshold_on_one_axis()
    {
        // The threshold is 20 pixels measured per axis, not along the path: (19, 19) is almost 27
        // pixels long and still does not start a drag.
        var cases = new (Vector2 Pixels, bool Moves)[]
        {
            (new(19, 19), false), (new(19, 0), false), (new(20, 0), true), (new(0, -20), true), (new(-20, 19), true),
        };
        foreach (var (pixels, moves) in cases)
        {
            var k = new Kitchen();
            var start = k.At;
            k.Pointer.DownWorld(start).MoveBy(pixels).Hold(k.Host, 5);
            // Screen y grows downwards and world y upwards, hence the minus; 100 pixels make one
            // unit. The carrot follows by the full distance, with the threshold not taken off: 20
            // pixels move it 0.2.
            var expected = moves ? start + new Vector2(pixels.X, -pixels.Y) / 100f : start;
            Assert.True(Vector2.Distance(expected, k.At) < 1e-3f, $"{pixels}: carrot at {k.At}, expected {expected}");
            Assert.Equal(moves, k.Haul.thresholdPassed);
        }
    }

    [Fact]
    public void Released_over_nothing_it_glides_back_in_a_quarter_second_then_hears_return_end()
    {
        var k = new Kitchen();
        var start = k.At;
        k.DragTo(new Vector2(1, 2)).Up();
        double released = k.Host.Clock.Time;
        // No step lies between the release and these checks, so the return has to begin within the
        // release itself, with the collider switched off until it lands.
        Assert.True(k.Haul.isReturning);
        Assert.False(k.Carrot.GetComponent<CircleCollider2D>().Enabled);

        k.Host.RunSeconds(0.125);
        var halfway = Vector2.Lerp(new Vector2(1, 2), start, 0.5f);
        Assert.True(Vector2.Distance(halfway, k.At) < 0.2f, $"halfway at {k.At}");
        Assert.Empty(k.Log);

        Assert.True(k.Host.RunUntil(() => k.Log.Count > 0, 1));
        // The message can only come on a frame, so up to one and a half frames of 1/60 s are
        // allowed past the quarter second.
        Assert.InRange(k.Host.Clock.Time - released, 0.25 - 1e-6, 0.25 + 1.5 / 60);
        Assert.Equal(new[] { "carrot:return-end" }, k.Log);
        Assert.Equal(start, k.At);
        Assert.True(k.Carrot.GetComponent<CircleCollider2D>().Enabled);
        k.Host.RunSeconds(0.5);
        // The further half second shows that the landing is announced once and not on each later
        // frame.
        Assert.Single(k.Log);
    }

    [Fact]
    public void Other_returns_snap_back_or_send_the_start_position()
    {
        var snap = new Kitchen(h => h.ReturnType = Haul2D.Return.Snap);
        var start = snap.At;
        snap.DragTo(new Vector2(1, 2)).Up();
        // No frame has run since the release: snapping is immediate, unlike the glide.
        Assert.Equal(start, snap.At);

        var message = new Kitchen(h => h.ReturnType = Haul2D.Return.Message);
        message.DragTo(new Vector2(1, 2)).Up();
        // In this mode the carrot stays where it was let go, and the receiver gets the start
        // position (-3, 0) so that it can decide what to do.
        Assert.Equal(new[] { "carrot:no-target:-3,0" }, message.Log);
        Assert.Equal(new Vector2(1, 2), message.At);

        // When no target is required, a release over nothing counts as finished: the carrot stays
        // and no message is sent.
        var free = new Kitchen(h => h.RequireDropTarget = false);
        free.DragTo(new Vector2(1, 2)).Up();
        free.Host.RunSeconds(0.5);
        Assert.Equal(new Vector2(1, 2), free.At);
        Assert.Empty(free.Log);
    }

    [Fact]
    public void Released_over_two_targets_it_drops_on_both_in_the_order_they_were_found()
    {
        var k = new Kitchen();
        // Coming from the left, the carrot meets the board first, whose edge is at x = 1.4, and
        // then the bowl at 1.6. At x = 2 it touches both, so the board is first in the list.
        k.Zone("board", new Vector2(2, 0), 1.2f);
        k.Zone("bowl", new Vector2(2.2f, 0), 1.2f);
        k.Zone("far", new Vector2(-1, 3));
        k.DragTo(new Vector2(2, 0)).Up();
        k.Host.RunSeconds(0.5);

        Assert.Equal(new[] { "board:drop:carrot", "bowl:drop:carrot" }, k.Log);
        Assert.Equal(new Vector2(2, 0), k.At);
        Assert.False(k.Haul.isReturning);
    }

    [Fact]
    public void Leaving_a_hovered_target_sends_hover_exit_once()
    {
        // Both hover messages must be switched on; the other tests pass over zones and see none in
        // their lists.
        var k = new Kitchen(h => { h.SendHoverEnter = true; h.SendHoverExit = true; });
        k.Zone("bowl", new Vector2(0, 0));
        k.Pointer.DownWorld(k.At).MoveToWorld(new Vector2(0, 0), 10).Hold(k.Host, 6)
            .MoveToWorld(new Vector2(0, 2.5f), 10).Hold(k.Host, 6).Up();
        k.Host.RunSeconds(0.5);

        // The exit is sent on leaving the bowl, whose upper edge is at y = 0.5. The later release
        // at y = 2.5 adds no second exit, only the return.
        Assert.Equal(new[] { "bowl:enter:carrot", "bowl:exit:carrot", "carrot:return-end" }, k.Log);
    }

    [Fact]
    public void Tag_and_name_patterns_follow_the_wildcard_rules()
    {
        // With wildcards on, a star at the end asks for a beginning, a star at the start asks for
        // an ending, and a pattern without a star matches anywhere inside the name. An empty
        // pattern accepts any name but the empty one, which fails even against a star. With
        // wildcards off the whole name must be equal.
        var cases = new (string Name, string Pattern, bool Wildcard, bool Matches)[]
        {
            ("ingredient_collider", "ingredient*", true, true),
            ("raw_ingredient", "ingredient*", true, false),
            ("raw_ingredient", "*ingredient", true, true),
            ("ingredient_collider", "*ingredient", true, false),
            ("soup_bowl_1", "**bowl**", true, true),
            ("soup_bowl", "bowl", true, true),
            ("anything", "", true, true),
            ("", "", true, false),
            ("", "*", true, false),
            ("soup_bowl", "bowl", false, false),
            ("bowl", "bowl", false, true),
        };
        foreach (var (name, pattern, wildcard, matches) in cases)
            Assert.True(matches == NamePattern.Matches(name, pattern, wildcard), $"'{name}' against '{pattern}' (wildcard {wildcard})");

        var k = new Kitchen(h =>
        {
            h.FilterTargets = true;
            h.ByTag = true;
            h.UseTagWildcard = true;
            h.ValidTags = new[] { "bowl*" };
            h.ByLayer = true;
            h.ValidLayers = LayerMask.Of(0, 4);
        });
        // The zones stand far from the carrot, so it cannot touch them and the list holds only
        // what AddTarget lets in.
        var wanted = k.Zone("soup", new Vector2(5, 5), tag: "bowl_soup");
        var wrongTag = k.Zone("trash", new Vector2(5, 5), tag: "trash_bowl");
        var wrongLayer = k.Zone("deep", new Vector2(5, 5), tag: "bowl_deep");
        wrongLayer.Layer = 3;
        foreach (var z in new[] { wanted, wrongTag, wrongLayer, wanted }) k.Haul.AddTarget(z);
        // The trash zone fails the tag pattern, the deep one passes it but sits on layer 3, and
        // the second adding of the wanted zone is ignored.
        Assert.Equal(new[] { wanted }, k.Haul.Targets);
    }

    [Fact]
    public void Casting_finds_targets_the_object_does_not_touch()
    {
        var k = new Kitchen(h =>
        {
            h.TargetTriggers = false;
            h.TargetCasting = true;
            h.CastCardinal = true;
            // Turning three directions off leaves only the cast to the right.
            h.CastUp = h.CastDown = h.CastLeft = false;
            h.LimitDistance = true;
            h.TargetDistance = 2f;
        });
        k.Zone("near", new Vector2(2.5f, 0));
        k.Zone("beyond reach", new Vector2(5, 0));
        k.Zone("above", new Vector2(1, 1.5f));
        k.DragTo(new Vector2(1, 0)).Up();
        // From x = 1 the near zone begins 1 unit away, within the limit of 2. The next one begins
        // 3.5 units away, and the one above would need the upward cast.
        Assert.Equal(new[] { "near:drop:carrot" }, k.Log);
    }

    [Fact]
    public void A_diagonal_cast_starts_its_extra_distance_along_the_unnormalised_direction()
    {
        // From 1 unit out, a cast up-right starts √2 units from the carrot: a zone 1.2 units away
        // along the diagonal lies behind the start and is missed, one 2 units away is hit.
        foreach (var (distance, hit) in new[] { (1.2f, false), (2f, true) })
        {
            var k = new Kitchen(h =>
            {
                h.TargetTriggers = false;
                h.TargetCasting = true;
                h.CastDiagonal = true;
                h.CastUpLeft = h.CastDownLeft = h.CastDownRight = false;
                h.AddFromDistance = true;
                h.CastFromDistance = 1f;
            });
            var dropAt = new Vector2(1, 0);
            // The cast starts at an offset of (1, 1). At distance 1.2 the zone's centre is offset
            // by about 0.85 per axis and ends at 0.95, before that start; at distance 2 the offset
            // is about 1.41, beyond it.
            k.Zone("diagonal", dropAt + Vector2.Normalize(Vector2.One) * distance, 0.2f);
            k.DragTo(dropAt).Up();
            Assert.Equal(hit ? new[] { "diagonal:drop:carrot" } : Array.Empty<string>(), k.Log.Where(l => !l.EndsWith("return-end")).ToArray());
        }
    }

    [Fact]
    public void Disabling_the_component_mid_drag_lets_go_and_lands_the_return_at_once()
    {
        var k = new Kitchen();
        var start = k.At;
        k.Pointer.DownWorld(start).MoveToWorld(new Vector2(1, 1), 5).Hold(k.Host, 4);
        k.Haul.Enabled = false;
        Assert.False(k.Haul.isMouseDown);
        // No frame runs after the disabling, so the carrot must be back and the return announced
        // within that assignment.
        Assert.Equal(start, k.At);
        Assert.Equal(new[] { "carrot:return-end" }, k.Log);
        k.Pointer.Up();
        // The pointer was released first, so this is a new press; a disabled component ignores it
        // and the carrot stays at its start.
        k.Pointer.DownWorld(start).MoveToWorld(new Vector2(1, 1), 5).Hold(k.Host, 4).Up();
        Assert.Equal(start, k.At);
    }

    [Fact]
    public void Rotation_dragging_turns_with_the_pointer_and_snaps_to_the_nearer_end_of_its_range()
    {
        var k = new Kitchen(h => { h.DragType = Haul2D.Drag.Rotation; h.UseTargets = false; });
        // The press is 0.24 from the centre, just inside the 0.25 collider, and moves from the
        // right side to the top, a quarter turn. That is 24 pixels on each axis, enough to pass
        // the threshold.
        k.Pointer.DownWorld(k.At + new Vector2(0.24f, 0)).MoveToWorld(k.At + new Vector2(0, 0.24f), 8).Hold(k.Host, 2).Up();
        Assert.Equal(90f, k.Carrot.Transform.Rotation, 1);
        Assert.Equal(new Vector2(-3, 0), k.At);

        // The range 300..60 wraps past 360; the middle is 0 and its opposite 180.
        float opposite = Rotation.OppositeOfRange(300, 60);
        Assert.Equal(180f, opposite, 3);
        // Angles inside the range come back unchanged, even -20, which is not turned into 340.
        // Outside it, 180 divides the two ends: 170 goes to 60 and 190 to 300.
        var cases = new (float Angle, float Clamped)[] { (10, 10), (330, 330), (-20, -20), (90, 60), (170, 60), (190, 300), (250, 300) };
        foreach (var (angle, clamped) in cases)
            Assert.True(clamped == Rotation.ClampAngle(angle, 300, 60, opposite), $"{angle} -> {Rotation.ClampAngle(angle, 300, 60, opposite)}");
    }

    [Fact]
    public void Its_errors_start_with_its_prefix()
    {
        using var host = new HeadlessHost();
        // Lets the step collect the failure in Errors, where it can be read, instead of throwing
        // it out of the test.
        host.Scene.ThrowOnError = false;
        var bare = host.Scene.CreateObject("plate");
        bare.AddComponent(new CircleCollider2D());
        bare.AddComponent<Haul2D>();
        host.Step();
        var error = Assert.Single(host.Scene.Errors);
        Assert.StartsWith("Haul 2D: ", error.Message);
        Assert.Contains("rigid body", error.Message);

        using var lines = Log.CaptureLines();
        // The board takes the only place, so the bowl is refused with a logged message. The drag
        // goes on and the drop still reaches the board.
        var k = new Kitchen(h => h.MaximumTargets = 1);
        k.Zone("board", new Vector2(2, 0), 1.2f);
        k.Zone("bowl", new Vector2(2.2f, 0), 1.2f);
        k.DragTo(new Vector2(2, 0)).Up();
        Assert.Contains(lines.Lines, l => l.Message == "Haul 2D: Targets exceeded \"Maximum Targets\"");
        Assert.Equal(new[] { "board:drop:carrot" }, k.Log);
    }
}

static class PointerHold
{
    /// <summary>Keeps the pointer where it is for some frames.</summary>
    public static PointerDriver Hold(this PointerDriver pointer, HeadlessHost host, int frames)
    {
        host.Step(frames);
        return pointer;
    }
}

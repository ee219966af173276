/*
 * Runs an InputSystem inside a headless engine and checks which pointer, hover, key and text
 * events reach components, and in what order. A typical test creates objects that write
 * "name:event" lines into one shared log, gives them screen rectangles through a hit provider,
 * then scripts a pointer or keyboard and compares the log. xUnit builds a new instance of the
 * class per test case, so the host and the log start fresh. Small nested components cover what the
 * recorder does not: key state seen inside a frame, world dragging through a camera, and held
 * presses.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class InputSystemTests
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Handed to the recorders by reference, so the order of its lines is the order of delivery
    /// across objects, not just within one.
    /// </summary>
    readonly List<string> log = new();
    InputSystem Input => host.Engine.Get<InputSystem>();

    GameObject Recorded(string name, GameObject parent = null)
    {
        var obj = host.Scene.CreateObject(name, parent);
        obj.AddComponent(new PointerRecorder { log = log });
        return obj;
    }

    /// <summary>
    /// Registers the provider while it is still empty. Callers add rectangles to the returned
    /// object afterwards, so the input system has to read them at hit-test time.
    /// </summary>
    RectHitProvider Provider(int order)
    {
        var p = new RectHitProvider(order);
        Input.AddHitProvider(p);
        return p;
    }

    /// <summary>
    /// Matches the end of a line after the colon, so an event logged with a value, such as
    /// "list:scroll -2", is not found by asking for "scroll".
    /// </summary>
    List<string> Heard(string what) => log.Where(l => l.EndsWith(":" + what)).ToList();

    /// <summary>
    /// The diagonal cases show that the straight-line distance counts: (12, 12) is about 16.97
    /// pixels and stays a press, while (13, 13) is about 18.38 and drags, although neither axis
    /// reaches 18 alone.
    /// </summary>
    [Theory]
    // Threshold 18: just short on one axis does nothing; reaching it on either axis starts the drag.
    [InlineData(17, 0, false)]
    [InlineData(0, -17, false)]
    [InlineData(18, 0, true)]
    [InlineData(0, -18, true)]
    [InlineData(12, 12, false)]
    [InlineData(13, 13, true)]
    public void A_drag_begins_once_the_pointer_has_moved_the_threshold_from_the_press(int dx, int dy, bool drags)
    {
        Input.DragThresholdPixels = 18;
        Provider(0).Add(Recorded("piece"), new Rectangle(0, 0, 400, 400));
        var pointer = host.Pointer().Down(new Vector2(100, 100)).MoveBy(new Vector2(dx, dy), steps: 3);
        Assert.Equal(drags, Heard("begin").Count == 1);
        Assert.Equal(drags, Input.Dragged != null);
        pointer.Up();
        // A release ends in one of the two events: "end" if a drag had begun, "click" if not.
        // Hearing both, or neither, fails here.
        Assert.Equal(drags ? new[] { "piece:end" } : new[] { "piece:click" }, log.Where(l => l.EndsWith("end") || l.EndsWith("click")));
    }

    /// <summary>
    /// The result is cut down to a whole pixel, not rounded: 0.5 / 2.54 * 96 is about 18.9 and
    /// gives 18, and at 320 dpi about 62.99 gives 62.
    /// </summary>
    [Theory]
    [InlineData(96f, 18)]
    [InlineData(160f, 31)]
    [InlineData(320f, 62)]
    public void Half_a_centimetre_in_pixels_follows_the_screen_density(float dpi, int pixels) =>
        Assert.Equal(pixels, InputSystem.CentimetresToPixels(0.5f, dpi));

    [Fact]
    public void A_press_and_release_clicks_but_a_drag_does_not()
    {
        Input.DragThresholdPixels = 10;
        var piece = Recorded("piece");
        Provider(0).Add(piece, new Rectangle(0, 0, 200, 200));

        host.Pointer().Click(new Vector2(50, 50));
        Assert.Equal(new[] { "piece:enter", "piece:down", "piece:up", "piece:click" }, log);

        log.Clear();
        // 60 pixels in 10 frames: the threshold is passed on the 2nd step, then one drag per moving frame.
        var pointer = host.Pointer().Down(new Vector2(50, 50)).MoveTo(new Vector2(110, 50), steps: 10);
        // No "enter" comes before this second press, because the pointer is still over the piece
        // from the click above.
        Assert.Equal(new[] { "piece:down", "piece:begin" }, log.Take(2));
        // The step that begins the drag also reports a drag. At 6 pixels a step the pointer has
        // moved 6, then 12, so steps 2 to 10 give 9.
        Assert.Equal(9, Heard("drag").Count);
        // Frames in which the pointer rests must add no drag, even though the drag is still going
        // on.
        host.Step(5);
        Assert.Equal(9, Heard("drag").Count);
        pointer.Up();
        Assert.Equal(new[] { "piece:up", "piece:end" }, log.TakeLast(2));
        Assert.Empty(Heard("click"));
    }

    [Fact]
    public void Releasing_away_from_the_pressed_object_tells_it_the_pointer_is_up_without_a_click()
    {
        var button = Recorded("button");
        var other = Recorded("other");
        Provider(0).Add(button, new Rectangle(0, 0, 100, 100)).Add(other, new Rectangle(100, 0, 100, 100));
        // Far above the 100 pixels moved, so no drag can begin and the missing click is due to the
        // release landing elsewhere.
        Input.DragThresholdPixels = 1000;
        host.Pointer().Down(new Vector2(50, 50)).MoveTo(new Vector2(150, 50)).Up();
        // The release belongs to the object that took the press, not to the one now under the
        // pointer.
        Assert.Equal(new[] { "button:up" }, log.Where(l => l.EndsWith(":up")));
        Assert.Empty(Heard("click"));
    }

    [Fact]
    public void Events_injected_between_frames_are_handled_inside_the_next_frame()
    {
        var button = Recorded("button");
        Provider(0).Add(button, new Rectangle(0, 0, 100, 100));
        // Called directly on the input system, without the scripted pointer that steps frames.
        // Press and release wait together and must come out in order in a single frame, so a tap
        // shorter than a frame still clicks.
        Input.PointerDown(new Vector2(10, 10));
        Input.PointerUp(new Vector2(10, 10));
        Assert.Empty(log);
        long before = host.Clock.FrameCount;
        host.Step();
        Assert.Equal(new[] { "button:enter", "button:down", "button:up", "button:click" }, log);
        Assert.Equal(before + 1, host.Clock.FrameCount);
    }

    [Fact]
    public void The_first_provider_in_order_takes_the_pointer_before_the_world()
    {
        var worldPiece = Recorded("worldPiece");
        var uiButton = Recorded("uiButton");
        var hidden = Recorded("hiddenPanel");
        // Added world first on purpose: the order decides, not who registered first.
        Provider(100).Add(worldPiece, new Rectangle(0, 0, 400, 400));
        Provider(0).Add(hidden, new Rectangle(0, 0, 100, 100)).Add(uiButton, new Rectangle(0, 0, 100, 100));
        // The hidden panel covers the same rectangle as the button and was added before it, so the
        // click reaches the button only if inactive objects are passed over.
        hidden.SetActive(false);

        host.Pointer().Click(new Vector2(50, 50)).Click(new Vector2(300, 300));
        // At (50, 50) the rectangles of both providers match and order 0 beats order 100. At (300,
        // 300) the first provider has nothing, so the pointer falls through to the world.
        Assert.Equal(new[] { "uiButton:click", "worldPiece:click" }, Heard("click"));
        Assert.Same(worldPiece, Input.HitTest(new Vector2(300, 300)));
    }

    [Fact]
    public void Hover_enters_and_exits_each_object_once_and_a_shared_parent_is_not_told_twice()
    {
        var panel = Recorded("panel");
        var a = Recorded("a", panel);
        var b = Recorded("b", panel);
        Provider(0).Add(a, new Rectangle(0, 0, 100, 100)).Add(b, new Rectangle(100, 0, 100, 100));

        host.Pointer().MoveTo(new Vector2(50, 50)).MoveTo(new Vector2(60, 50)).MoveTo(new Vector2(150, 50), steps: 4);
        host.Step(3);
        host.Pointer().MoveTo(new Vector2(500, 50));
        // Entering goes from the child up to its parent. Crossing from a to b leaves a before
        // entering b and says nothing to the panel, which stays on the hovered chain until the
        // pointer leaves both. Moves inside a and the three still frames add no lines.
        Assert.Equal(new[] { "a:enter", "panel:enter", "a:exit", "b:enter", "b:exit", "panel:exit" }, log);
    }

    [Fact]
    public void An_object_arriving_under_a_still_pointer_is_entered()
    {
        var piece = Recorded("piece");
        piece.SetActive(false);
        Provider(0).Add(piece, new Rectangle(0, 0, 100, 100));
        host.Pointer().MoveTo(new Vector2(50, 50));
        Assert.Empty(log);
        piece.SetActive(true);
        // No pointer event is sent here, so the enter can come only from a hit test that runs
        // again in the frame itself.
        host.Step();
        Assert.Equal(new[] { "piece:enter" }, log);
    }

    [Fact]
    public void The_press_goes_to_the_nearest_ancestor_with_a_handler_and_scroll_to_the_hovered_one()
    {
        var list = Recorded("list");
        // Neither the label nor the row between it and the list carries a component, so events for
        // the label have to climb two levels.
        var label = host.Scene.CreateObject("label", host.Scene.CreateObject("row", list));
        Provider(0).Add(label, new Rectangle(0, 0, 100, 100));
        host.Pointer().MoveTo(new Vector2(10, 10)).Scroll(-2).Down(new Vector2(10, 10));
        Assert.Equal(new[] { "list:enter", "list:scroll -2", "list:down" }, log);
        // The two properties differ on purpose: Pressed is the object whose handler took the
        // press, Hovered is the object actually hit.
        Assert.Same(list, Input.Pressed);
        Assert.Same(label, Input.Hovered);
    }

    [Fact]
    public void A_list_dragged_from_one_of_its_buttons_releases_the_button_without_a_click()
    {
        var list = Recorded("list");
        var button = host.Scene.CreateObject("button", list);
        // The button hears a click and a release but not a press, so the press climbs to the list.
        // The button is still the click candidate and must be told when the drag takes that away.
        button.AddComponent(new ClickOnly { log = log });
        button.AddComponent(new UpOnly { log = log });
        Provider(0).Add(button, new Rectangle(0, 0, 100, 300));
        Input.DragThresholdPixels = 10;
        host.Pointer().Drag(new Vector2(50, 50), new Vector2(50, 200));
        // The button's release comes before the list's "begin", so a button that looks pressed is
        // let go before the list starts to move. Enter and drag lines are left out as noise.
        Assert.Equal(new[] { "list:down", "button:up", "list:begin" }, log.Where(l => !l.EndsWith("enter") && !l.EndsWith("drag")).Take(3));
        Assert.Empty(Heard("click"));
        Assert.Equal("list:end", log.Last());
    }

    sealed class UpOnly : Component, IPointerUpHandler
    {
        public List<string> log;
        public void OnPointerUp(PointerEventData e) => log.Add($"{GameObject.Name}:up");
    }

    [Fact]
    public void Losing_focus_ends_a_drag_without_a_click_and_lets_go_of_the_keys()
    {
        var piece = Recorded("piece");
        Provider(0).Add(piece, new Rectangle(0, 0, 400, 400));
        Input.DragThresholdPixels = 5;
        host.Pointer().Down(new Vector2(50, 50)).MoveTo(new Vector2(80, 50));
        host.Keyboard().Hold(KeyboardKey.LeftShift);
        // The pointer and the shift key are both still held here, and no release will be reported
        // for either. Without this call they would stay down.
        Input.FocusLost();
        host.Step();
        Assert.Equal(new[] { "piece:up", "piece:end" }, log.TakeLast(2));
        Assert.False(Input.IsPointerDown);
        Assert.False(Input.IsDown(KeyboardKey.LeftShift));
        // The real release arrives after the press was already cancelled and must not turn into a
        // click.
        host.Pointer().Up();
        Assert.Empty(Heard("click"));
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_and_down_until_released_and_escape_is_the_back_key()
    {
        int backs = 0;
        var seenInFrame = new List<bool>();
        Input.BackPressed += () => backs++;
        // Samples WasPressed during the frame's update, because by the time Step(2) returns the
        // press is one frame old and reads false.
        var probe = host.Scene.CreateObject("probe").AddComponent(new KeyProbe { seen = seenInFrame });

        host.Keyboard().Hold(KeyboardKey.Escape);
        host.Step(2);
        Assert.True(Input.IsDown(KeyboardKey.Escape));
        Assert.False(Input.WasPressed(KeyboardKey.Escape));
        host.Keyboard().Release(KeyboardKey.Escape).Press(KeyboardKey.Escape);
        // One for the held key and one for the second press: neither holding over two frames nor
        // releasing counts as another press.
        Assert.Equal(2, backs);
        Assert.Equal(2, seenInFrame.Count(s => s));
        Assert.False(Input.IsDown(KeyboardKey.Escape));
    }

    sealed class KeyProbe : Component
    {
        public List<bool> seen;
        protected override void Update() => seen.Add(Engine.Get<InputSystem>().WasPressed(KeyboardKey.Escape));
    }

    /// <summary>
    /// A tab becomes one space and so does a whole "\r\n" pair, not two. Other control characters
    /// vanish.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("line one\r\nline two", "line one line two")]
    [InlineData("tab\there", "tab here")]
    [InlineData("\b\u0001", "")]
    [InlineData("국밥 ok", "국밥 ok")]
    public void Typed_and_pasted_text_reaches_text_fields_without_control_characters(string typed, string expected)
    {
        var heard = new List<string>();
        Input.TextTyped += heard.Add;
        host.Keyboard().Type(typed);
        // When nothing is left after cleaning, the event is not raised at all, so listeners are
        // not handed an empty string.
        Assert.Equal(expected == "" ? Array.Empty<string>() : new[] { expected }, heard);
    }

    [Fact]
    public void Providers_of_a_scene_build_are_dropped_when_the_scene_reloads()
    {
        var piece = Recorded("piece");
        Provider(0).Add(piece, new Rectangle(0, 0, 100, 100));
        Assert.Single(Input.HitProviders);
        host.Scene.Reload();
        // The reload is checked after a frame has run. A provider kept past it would go on
        // offering objects of the old scene.
        host.Step();
        Assert.Empty(Input.HitProviders);
    }

    sealed class FollowPointer : Component, IDragHandler
    {
        public void OnDrag(PointerEventData e)
        {
            var world = Camera.FindMain(Scene).ScreenToWorld(e.Position);
            // Z is kept, so dragging does not change depth. A world point is written to the local
            // position, which agrees only while the object sits directly in the scene, as the
            // piece below does.
            Transform.LocalPosition = new Vector3(world, Transform.LocalPosition.Z);
        }
    }

    /// <summary>Hits objects whose world position is within half a unit of the pointer.</summary>
    sealed class NearbyWorldProvider : IPointerHitProvider
    {
        public int Order => 100;
        public IEnumerable<GameObject> HitTest(Scene scene, Vector2 window)
        {
            var world = Camera.FindMain(scene).ScreenToWorld(window);
            // Positions are read afresh on each call, so the piece can still be hit after a drag
            // has moved it.
            return scene.FindComponents<FollowPointer>()
                .Where(f => Vector2.Distance(f.Transform.Position2, world) < 0.5f)
                .Select(f => f.GameObject);
        }
    }

    [Fact]
    public void A_world_object_dragged_through_the_main_camera_ends_where_the_pointer_let_go()
    {
        var cam = host.Scene.CreateObject("Main Camera").AddComponent<Camera>();
        cam.GameObject.Tag = "MainCamera";
        cam.FitTo16x9(host.Engine.Screen.Width, host.Engine.Screen.Height);
        var piece = host.Scene.CreateObject("piece");
        piece.AddComponent<FollowPointer>();
        Input.AddHitProvider(new NearbyWorldProvider());
        Input.DragThresholdPixels = 18;

        host.Pointer().DragWorld(new Vector2(0, 0), new Vector2(3, -1.5f));
        // The last argument is a number of decimals, which leaves room for float error in the trip
        // from world to screen and back.
        Assert.Equal(3f, piece.Transform.Position.X, 3);
        Assert.Equal(-1.5f, piece.Transform.Position.Y, 3);
    }

    sealed class Follower : Component, IPointerHeldHandler
    {
        public readonly List<(long Frame, float X)> held = new();
        public void OnPointerHeld(PointerEventData e) => held.Add((Clock.FrameCount, e.Position.X));
    }

    [Fact]
    public void A_held_press_is_told_every_frame_still_or_moving_until_release()
    {
        var piece = host.Scene.CreateObject("piece");
        var follower = piece.AddComponent<Follower>();
        Provider(0).Add(piece, new Rectangle(0, 0, 100, 100));
        var pointer = host.Pointer().Down(new Vector2(10, 10));
        // The frame that handled the press, since Down has already run it. The first held call is
        // expected in this same frame.
        long pressed = host.Clock.FrameCount;
        host.Step(2);
        pointer.MoveTo(new Vector2(20, 10)).Up();
        host.Step(2);
        // Two still frames follow the press at x = 10, then the move takes one frame at x = 20.
        // The frame of the release and the two after it add nothing.
        Assert.Equal(new[] { (pressed, 10f), (pressed + 1, 10f), (pressed + 2, 10f), (pressed + 3, 20f) }, follower.held);
    }
}

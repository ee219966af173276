/*
 * Pins down the scene model through a headless host: handler order, activity, paths and
 * transforms, messages, cloning, routines, random draws, reloading and singletons. Tests build
 * objects, advance time with Step or RunSeconds where it matters, and compare what small probe
 * components have recorded. Changes such as SetActive take effect at once, while Destroy and frame
 * handlers need a step, so the place of each Step call is part of what is tested.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class SceneModelTests
{
    /// <summary>
    /// Keeps one entry per handler call, in call order, so a test can compare whole sequences;
    /// linked gives the cloning test a reference to follow.
    /// </summary>
    sealed class Recorder : Component
    {
        public readonly List<string> events = new();
        public GameObject linked;
        protected override void Awake() => events.Add("awake");
        protected override void OnEnable() => events.Add("enable");
        protected override void Start() => events.Add("start");
        protected override void Update() => events.Add("update");
        protected override void OnDisable() => events.Add("disable");
        protected override void OnDestroy() => events.Add("destroy");
        /// <summary>
        /// Overrides nothing and is private: it is reached by its name, passed as a string to
        /// SendMessageUpwards.
        /// </summary>
        void OnPing(string who) => events.Add("ping:" + who);
    }

    static HeadlessHost NewHost() => new();

    [Fact]
    public void Handlers_run_in_order_through_activation_and_destruction()
    {
        var host = NewHost();
        var obj = host.Scene.CreateObject("a");
        var rec = obj.AddComponent<Recorder>();
        // Awake and enable already ran inside AddComponent, as the object is active; this step
        // adds start and then update.
        host.Step();
        obj.SetActive(false);
        // A step while the object is off adds no event, so the expected list has no update between
        // disable and enable.
        host.Step();
        obj.SetActive(true);
        // Destroy only marks the object here. The next step still gives it an update, then disable
        // and destroy, and start isn't repeated after the second enable.
        host.Scene.Destroy(obj);
        Assert.False(obj.IsDestroyed);
        host.Step();
        Assert.True(obj.IsDestroyed);
        Assert.Equal(new[] { "awake", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy" }, rec.events);
    }

    [Fact]
    public void Inactive_parent_makes_children_inactive_in_hierarchy_but_not_self()
    {
        var host = NewHost();
        var parent = host.Scene.CreateObject("p");
        var child = host.Scene.CreateObject("c", parent);
        var rec = child.AddComponent<Recorder>();
        parent.SetActive(false);
        // ActiveSelf is the object's own switch, while ActiveInHierarchy also needs the parents to
        // be on.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(new[] { "awake", "enable", "disable" }, rec.events);

        // A child switched off on its own stays off when the parent comes back.
        child.SetActive(false);
        parent.SetActive(true);
        Assert.False(child.ActiveInHierarchy);
        // Still the three events from before: switching off a child that was already asleep sends
        // nothing, and neither does the parent's return.
        Assert.Equal(3, rec.events.Count);
    }

    [Fact]
    public void Child_paths_and_world_positions_follow_the_hierarchy()
    {
        var host = NewHost();
        var root = host.Scene.CreateObject("Tool");
        var zone = host.Scene.CreateObject("DropZone", root);
        var list = host.Scene.CreateObject("list", zone);
        root.Transform.LocalPosition = new Vector3(10, 0, 0);
        root.Transform.LocalRotation = 90;
        zone.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Same(list, root.Find("DropZone/list"));
        Assert.Same(list, host.Scene.Find("Tool/DropZone/list"));
        Assert.Null(root.Find("DropZone/missing"));

        var p = zone.Transform.Position;
        // The root's quarter turn carries the local offset (1, 0) to (0, 1); adding the root's
        // position (10, 0) gives (10, 1).
        Assert.Equal(10f, p.X, 4);
        Assert.Equal(1f, p.Y, 4);

        // Position is in world space, so the setter has to work back through the moved and turned
        // parents for the getter to return 0.
        list.Transform.Position = new Vector3(0, 0, 0);
        Assert.Equal(0f, list.Transform.Position.X, 4);
        // With worldPositionStays the local values must change as the parents drop away, or the
        // list would jump from its world position.
        list.SetParent(null, worldPositionStays: true);
        Assert.Contains(list, host.Scene.Roots);
        Assert.Equal(0f, list.Transform.Position.X, 4);
    }

    [Fact]
    public void Messages_reach_the_object_and_its_parents_and_a_missing_receiver_is_fine()
    {
        var host = NewHost();
        var parent = host.Scene.CreateObject("p");
        var child = host.Scene.CreateObject("c", parent);
        var top = parent.AddComponent<Recorder>();
        var low = child.AddComponent<Recorder>();
        // The walk starts at the child itself, so both recorders get the ping.
        child.SendMessageUpwards("OnPing", "x");
        // Passes by not throwing, since no component has a handler of this name.
        child.SendMessage("NoSuchHandler");
        Assert.Contains("ping:x", top.events);
        Assert.Contains("ping:x", low.events);
    }

    [Fact]
    public void Clone_copies_the_tree_and_redirects_inner_references()
    {
        var host = NewHost();
        var original = host.Scene.CreateObject("piece");
        var inner = host.Scene.CreateObject("render", original);
        var outside = host.Scene.CreateObject("outside");
        var rec = original.AddComponent<Recorder>();
        // This target lies inside the cloned tree, so the copy must point to its own "render"; the
        // one set on other lies outside and must stay the same object.
        rec.linked = inner;
        var other = inner.AddComponent<Recorder>();
        other.linked = outside;

        var copy = host.Scene.Instantiate(original);
        var copyRec = copy.GetComponent<Recorder>();
        Assert.NotSame(rec, copyRec);
        Assert.Same(copy.Find("render"), copyRec.linked);
        Assert.Same(outside, copy.Find("render").GetComponent<Recorder>().linked);
        // Only the last two entries are compared, so anything the copy's list held before its own
        // awake and enable doesn't matter.
        Assert.Equal(new[] { "awake", "enable" }, copyRec.events.Skip(copyRec.events.Count - 2));
    }

    /// <summary>
    /// Notes the clock time on each pass of an endless loop, so the gaps between ticks show how
    /// long each wait really took.
    /// </summary>
    sealed class Looper : Component
    {
        public readonly List<double> ticks = new();
        public Routine routine;
        protected override void Start() => routine = StartRoutine(Loop());

        IEnumerator Loop()
        {
            while (true)
            {
                ticks.Add(Clock.Time);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_routine_waits_seconds_and_stops_with_its_component()
    {
        var host = NewHost();
        var looper = host.Scene.CreateObject("loop").AddComponent<Looper>();
        // Ticks fall at about 0, 1, 2 and 3 seconds, which makes four; the extra 0.05 leaves room
        // for waits that end a little late.
        host.RunSeconds(3.05);
        Assert.Equal(4, looper.ticks.Count);
        // Pairs each tick with the next. A wait may never be short, but may overrun by up to 1.5
        // sixtieths of a second, so 1.025 is the longest gap allowed.
        Assert.All(looper.ticks.Zip(looper.ticks.Skip(1)), p => Assert.InRange(p.Second - p.First, 1.0, 1.0 + 1.5 / 60));

        // Disabling ends the routine for good instead of pausing it, so two more seconds add no
        // tick.
        looper.Enabled = false;
        Assert.False(looper.routine.IsRunning);
        host.RunSeconds(2);
        Assert.Equal(4, looper.ticks.Count);
    }

    sealed class Waiter : Component
    {
        public bool flag, done;
        public int frames;
        public IEnumerator Body()
        {
            yield return Wait.Frames(3);
            frames = (int)Clock.FrameCount;
            yield return Wait.Until(() => flag);
            // Yielding another enumerator holds this routine until the inner one has finished, so
            // done is set last.
            yield return Inner();
            done = true;
        }

        static IEnumerator Inner() { yield return null; }
    }

    [Fact]
    public void Routines_wait_frames_conditions_and_nested_routines()
    {
        var host = NewHost();
        var w = host.Scene.CreateObject("w").AddComponent<Waiter>();
        var r = w.StartRoutine(w.Body());
        // Two steps more than the frame wait needs: frames is set at frame 3, and the routine then
        // stays at the condition while flag is false.
        host.Step(5);
        Assert.Equal(3, w.frames);
        Assert.False(w.done);
        w.flag = true;
        // Enough steps for the condition to be seen, the inner routine to pass its one yield and
        // the outer one to end.
        host.Step(3);
        Assert.True(w.done);
        Assert.False(r.IsRunning);
    }

    [Fact]
    public void Random_draws_stay_in_range_and_replay_with_the_same_seed()
    {
        var a = new SeededRandom(7);
        var b = new SeededRandom(7);
        // ToArray draws the numbers once; a lazy query would draw new ones from a each time it was
        // read.
        var ints = Enumerable.Range(0, 2000).Select(_ => a.Range(0, 3)).ToArray();
        Assert.Equal(ints, Enumerable.Range(0, 2000).Select(_ => b.Range(0, 3)));
        // The upper bound is left out for integers: Range(0, 3) gives 0, 1 and 2. With 2000 draws
        // all three are expected to turn up.
        Assert.Equal(new[] { 0, 1, 2 }, ints.Distinct().Order());
        // An empty range gives back its lower bound.
        Assert.Equal(5, a.Range(5, 5));
        Assert.All(Enumerable.Range(0, 2000).Select(_ => a.Range(0.5f, 1.5f)), f => Assert.InRange(f, 0.5f, 1.5f));
    }

    [Fact]
    public void Reload_rebuilds_the_scene_from_its_builder()
    {
        int builds = 0;
        using var host = new HeadlessHost(scene => { builds++; scene.CreateObject("GameManager"); });
        var before = host.Scene.Find("GameManager");
        host.Scene.Reload();
        host.Step();
        // One build when the host is created and one for the reload.
        Assert.Equal(2, builds);
        Assert.True(before.IsDestroyed);
        Assert.NotSame(before, host.Scene.Find("GameManager"));
        // A single root shows that the old GameManager left the scene and wasn't kept beside the
        // new one.
        Assert.Single(host.Scene.Roots);
    }

    sealed class Keeper : Singleton<Keeper> { }

    [Fact]
    public void A_singleton_is_published_when_created_and_withdrawn_when_destroyed()
    {
        var host = NewHost();
        var first = host.Scene.CreateObject("first").AddComponent<Keeper>();
        Assert.Same(first, Keeper.self);
        var second = host.Scene.CreateObject("second").AddComponent<Keeper>();
        // The newest instance takes over the published place, even while the older one is alive.
        Assert.Same(second, Keeper.self);

        // Destroying the older one leaves the published one alone.
        host.Scene.DestroyImmediate(first.GameObject);
        Assert.Same(second, Keeper.self);
        host.Scene.DestroyImmediate(second.GameObject);
        Assert.Null(Keeper.self);
    }
}

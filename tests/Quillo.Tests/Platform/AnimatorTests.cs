/*
 * Checks Animator states, triggers, clip events and tracks, along with the easing curves behind
 * them. Customer builds a three-state animator: idle loops, walk returns to idle, and out plays
 * once and stops. Tests set triggers or call Play, step the host, and read the animated values
 * back from the components. EventLog records what clip events call, while AnimationEnded listeners
 * record which clips finished.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class AnimatorTests
{
    /// <summary>Hears the named methods that animation events call.</summary>
    sealed class EventLog : Component
    {
        public readonly List<string> heard = new();
        /// <summary>
        /// Clip events find this method by its name given as a string, so it must stay spelled like
        /// the argument of EndEvent, although no code calls it directly.
        /// </summary>
        void goOut() => heard.Add("goOut");
        /// <summary>
        /// The clock time goes into the entry, so a test can check when each call came as well as
        /// how many there were.
        /// </summary>
        void tick() => heard.Add("tick@" + Clock.Time.ToString("0.00"));
    }

    sealed class FadingGroup : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    static readonly Vector3 Far = new(2, 0, 0);

    (HeadlessHost Host, Animator Anim, EventLog Log) Customer()
    {
        var host = new HeadlessHost();
        var obj = host.Scene.CreateObject("customer");
        obj.AddComponent<SpriteRenderer>();
        var log = obj.AddComponent<EventLog>();
        var anim = obj.AddComponent<Animator>();
        // The state added first is the one the animator starts in. Its only key sits at 0 and
        // spans no time, so the clip gets its one-second loop from WithLength.
        anim.AddState("idle", new AnimationClip("idle", loop: true).Color(Key.At(0f, Color.White)).WithLength(1f));
        anim.AddState("walk", new AnimationClip("walk").Position(Key.At(0f, Vector3.Zero), Key.At(0.5f, Far)), next: "idle");
        anim.AddState("out", new AnimationClip("out").Alpha(Key.At(0f, 1f), Key.At(0.3f, 0f)).EndEvent("goOut"));
        // The walk trigger works from any state, while out is tied to idle and otherwise stays
        // pending.
        anim.AddTrigger("walk", "walk").AddTrigger("out", "out", fromState: "idle");
        return (host, anim, log);
    }

    [Fact]
    public void Triggers_switch_states_and_an_ended_clip_calls_back_and_moves_on()
    {
        var (host, anim, log) = Customer();
        var ended = new List<string>();
        anim.AnimationEnded += ended.Add;
        host.Step();
        Assert.True(anim.IsInState("idle"));

        anim.SetTrigger("walk");
        // Allowed only from idle: it waits while the walk plays.
        anim.SetTrigger("out");
        host.Step();
        Assert.True(anim.IsInState("walk"));
        host.RunSeconds(0.25);
        // The walk covers 2 units in 0.5 s, so x is 1 at the halfway point. The tolerance of 0.07
        // is about one frame of 1/60 s at 4 units/s.
        Assert.Equal(1f, anim.Transform.LocalPosition.X, 0.07f);
        Assert.True(anim.IsTriggerSet("out"));

        host.RunUntil(() => ended.Count == 1);
        // The match is exact: the last key must be applied in full even when the final frame
        // oversteps the clip's end.
        Assert.Equal(Far, anim.Transform.LocalPosition);
        // Walk leads on to idle, and idle releases the waiting trigger, so a single step is enough
        // to reach out.
        host.Step();
        Assert.True(anim.IsInState("out"));
        host.RunSeconds(0.5);

        Assert.Equal(new[] { "walk", "out" }, ended);
        Assert.Equal(new[] { "goOut" }, log.heard);
        Assert.Equal(0, anim.GetComponent<SpriteRenderer>().Color.A);
        // The out state names no next state, so the animator stops there and keeps the last
        // values; the position is untouched because that clip has no position track.
        Assert.False(anim.IsPlaying);
        Assert.Equal(Far, anim.Transform.LocalPosition);
    }

    [Theory]
    // A loop of 0.5 s with an event at its start, entered on the first frame: one call per cycle,
    // even when one frame spans more than a cycle.
    [InlineData(1f / 60f, 1.6, new[] { 0.02, 0.52, 1.02, 1.52 })]
    [InlineData(0.7f, 2.75, new[] { 0.7, 1.4, 2.1, 2.8, 2.8 })]
    public void Events_of_a_loop_fire_once_per_cycle(float frameTime, double seconds, double[] expected)
    {
        using var host = new HeadlessHost(frameTime: frameTime);
        var obj = host.Scene.CreateObject("bell");
        var log = obj.AddComponent<EventLog>();
        var anim = obj.AddComponent<Animator>();
        anim.AddState("ring", new AnimationClip("ring", loop: true).Event(0f, "tick").WithLength(0.5f));
        host.RunSeconds(seconds);
        // With frames of 0.7 s the loop is entered at 0.7. The frame at 1.4 passes the cycle start
        // at 0.5 s, the one at 2.1 passes 1.0, and the one at 2.8 passes both 1.5 and 2.0, hence
        // two calls there.
        Assert.Equal(expected.Select(t => "tick@" + t.ToString("0.00")), log.heard);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.Step, 0f)]
    public void A_key_shapes_the_way_into_it(Ease ease, float atMiddle)
    {
        var clip = new AnimationClip("c").Rotation(Key.At(0f, 0f), Key.At(1f, 10f), Key.At(2f, 30f, ease));
        var track = (AnimationTrack<float>)clip.Tracks[0];
        // The ease belongs to the key at 2 s and shapes only the stretch leading to it, so the
        // first stretch stays linear: halfway from 0 to 10 is 5.
        Assert.Equal(5f, track.Sample(0.5f), 3);
        // For InQuad this is 10 + 20 * 0.25 = 15; for Step it stays at 10 until the key itself is
        // reached.
        Assert.Equal(10f + 20f * atMiddle, track.Sample(1.5f), 3);
        Assert.Equal(30f, track.Sample(2f), 3);
        // Outside the keys the value holds: the last key's after the end, the first key's before
        // the start.
        Assert.Equal(30f, track.Sample(9f), 3);
        Assert.Equal(0f, track.Sample(-1f), 3);
    }

    [Fact]
    public void A_pop_overshoots_and_settles_on_its_end_value()
    {
        var samples = Enumerable.Range(0, 101).Select(i => Easing.Apply(Ease.OutBack, i / 100f)).ToArray();
        Assert.True(samples.Max() > 1.05f);
        Assert.Equal(1f, samples[^1], 5);
        Assert.Equal(0f, samples[0], 5);
    }

    [Fact]
    public void Clips_drive_frames_colour_and_the_alpha_of_children_found_by_path()
    {
        using var host = new HeadlessHost();
        var root = host.Scene.CreateObject("panel");
        var body = host.Scene.CreateObject("body", root);
        var sr = body.AddComponent<SpriteRenderer>();
        var group = host.Scene.CreateObject("group", root).AddComponent<FadingGroup>();
        var frames = new[] { Sprite.Solid(1, 1, Color.Red), Sprite.Solid(1, 1, Color.Green), Sprite.Solid(1, 1, Color.Blue) };
        var anim = root.AddComponent<Animator>();
        // Paths are looked up from the animator's own object. The last track points at a child
        // that does not exist and must be passed over without stopping the others.
        anim.AddState("play", new AnimationClip("play")
            .Frames("body", 0.2f, frames)
            .Color("body", Key.At(0f, Color.White), Key.At(0.6f, Color.Black))
            .Alpha("group", Key.At(0f, 0f), Key.At(0.6f, 1f))
            .Alpha("missing/child", Key.At(0f, 0f)));

        var shown = new List<Sprite>();
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            // Only changes are noted, so the list shows the order of the frames and would reveal a
            // skipped or repeated one.
            if (shown.LastOrDefault() != sr.Sprite) shown.Add(sr.Sprite);
            // At 60 frames a second, 17 frames after entry is 0.283 s of the 0.6 s fade, an alpha
            // of about 0.47.
            if (i == 17) Assert.InRange(group.Alpha, 0.45f, 0.55f);
        }
        Assert.Equal(frames, shown);
        Assert.Equal(Color.Black, sr.Color);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void Play_starts_part_way_and_switching_off_starts_over_in_the_default_state()
    {
        var (host, anim, _) = Customer();
        host.Step();
        anim.Play("walk", normalizedTime: 0.5f);
        // Play must apply the pose at once, since no step has run: half of the 0.5 s walk puts x
        // at 1.
        Assert.Equal(1f, anim.Transform.LocalPosition.X, 3);
        // This trigger is left pending during the walk. If switching off did not clear it, idle
        // would pass straight on to out after the restart.
        anim.SetTrigger("out");
        anim.GameObject.SetActive(false);
        anim.GameObject.SetActive(true);
        host.Step(2);
        Assert.True(anim.IsInState("idle"));
        Assert.False(anim.IsTriggerSet("out"));
    }

    [Fact]
    public void A_copied_animator_keeps_its_own_triggers_and_listeners()
    {
        var (host, anim, _) = Customer();
        var heardByOriginal = new List<string>();
        anim.AnimationEnded += heardByOriginal.Add;
        host.Step();
        var copy = host.Scene.Instantiate(anim.GameObject).GetComponent<Animator>();
        copy.SetTrigger("walk");
        // One second outlasts the copy's 0.5 s walk, so its end has been reached; the original's
        // listener must have heard nothing of it.
        host.RunSeconds(1);
        Assert.True(anim.IsInState("idle"));
        Assert.Equal(Vector3.Zero, anim.Transform.LocalPosition);
        Assert.Equal(Far, copy.Transform.LocalPosition);
        Assert.Empty(heardByOriginal);
    }
}

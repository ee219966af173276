/*
 * Checks how FakeGif cycles a SpriteRenderer through an array of sprites. Gif builds the object
 * under test with a ShownFrames recorder beside it. The tests then advance the headless host's
 * clock and read either the renderer or the recorded changes.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.UI;

public class FakeGifTests
{
    readonly HeadlessHost host = new();
    readonly Sprite[] frames = { Sprite.Solid(1, 1, Color.Red), Sprite.Solid(1, 1, Color.Green), Sprite.Solid(1, 1, Color.Blue) };

    /// <summary>Notes each change of the sprite shown, with the time it was first seen.</summary>
    sealed class ShownFrames : Component
    {
        public Sprite[] frames;
        public readonly List<(double Time, int Frame)> seen = new();
        /// <summary>
        /// Starts as null, so a renderer with no picture yet adds no entry, and the first entry is
        /// the first real frame.
        /// </summary>
        Sprite last;

        protected override void LateUpdate()
        {
            var now = GetComponent<SpriteRenderer>().Sprite;
            if (now == last) return;
            last = now;
            seen.Add((Clock.Time, Array.IndexOf(frames, now)));
        }
    }

    (GameObject Obj, SpriteRenderer Sr, ShownFrames Shown) Gif(Sprite[] sprites)
    {
        var obj = host.Scene.CreateObject("gif");
        // Kept inactive until the recorder is attached, so the recorder is in place when the
        // animation starts and frame 0 is not missed.
        obj.SetActive(false);
        var sr = obj.AddComponent<SpriteRenderer>();
        obj.AddComponent(new FakeGif { sprites = sprites });
        var shown = obj.AddComponent(new ShownFrames { frames = frames });
        obj.SetActive(true);
        return (obj, sr, shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Fewer_than_two_frames_leave_the_picture_alone(int count)
    {
        var (_, sr, _) = Gif(frames.Take(count).ToArray());
        host.RunSeconds(0.5);
        Assert.Null(sr.Sprite);
        Assert.Empty(host.Scene.Routines);
    }

    [Fact]
    public void Three_frames_cycle_every_tenth_of_a_second()
    {
        var (_, _, shown) = Gif(frames);
        // Changes fall at about 0, 0.1, 0.2, 0.3 and 0.4 seconds, so 0.45 gives five entries, the
        // last two after the wrap.
        host.RunSeconds(0.45);
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, shown.seen.Select(s => s.Frame));
        var times = shown.seen.Select(s => s.Time).ToArray();
        for (int i = 1; i < times.Length; i++) Assert.Equal(0.1, times[i] - times[i - 1], 0.017);
    }

    [Fact]
    public void After_a_pause_the_cycle_resumes_with_the_next_frame()
    {
        var (obj, sr, _) = Gif(frames);
        host.RunUntil(() => sr.Sprite == frames[1]);
        obj.SetActive(false);
        host.RunSeconds(1);
        Assert.Same(frames[1], sr.Sprite);
        obj.SetActive(true);
        // No time has run since reactivation, so the next frame must appear during SetActive
        // itself.
        Assert.Same(frames[2], sr.Sprite);
        host.RunSeconds(0.1);
        Assert.Same(frames[0], sr.Sprite);
    }
}

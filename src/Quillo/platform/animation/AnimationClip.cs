using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// An animation defined in code: tracks of keyframes over time and named events. An event calls
/// the method of that name on the animated object's components (a named message) when playback
/// passes its time. Built fluently:
/// <code>new AnimationClip("open").Scale("", Key.At(0, new Vector3(0.8f)), Key.At(0.2f, Vector3.One, Ease.OutBack))</code>
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> tracks = new();
    readonly List<(float Time, string Message)> events = new();
    readonly List<string> endEvents = new();
    float? length;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    public IReadOnlyList<(float Time, string Message)> Events => events;

    /// <summary>Methods called when a clip that does not loop reaches its end, after any event at that time.</summary>
    public IReadOnlyList<string> EndEvents => endEvents;

    /// <summary>Seconds of one playthrough: set, or the last key or event.</summary>
    public float Length
    {
        get => length ?? Math.Max(tracks.Count == 0 ? 0f : tracks.Max(t => t.EndTime), events.Count == 0 ? 0f : events.Max(e => e.Time));
        set => length = Math.Max(0f, value);
    }

    public AnimationClip WithLength(float seconds)
    {
        Length = seconds;
        return this;
    }

    public AnimationClip Position(params Keyframe<Vector3>[] keys) => Position("", keys);
    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) => Add(TrackFactory.Position(path, keys));

    public AnimationClip Scale(params Keyframe<Vector3>[] keys) => Scale("", keys);
    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Add(TrackFactory.Scale(path, keys));

    public AnimationClip Rotation(params Keyframe<float>[] keys) => Rotation("", keys);
    public AnimationClip Rotation(string path, params Keyframe<float>[] keys) => Add(TrackFactory.Rotation(path, keys));

    public AnimationClip Alpha(params Keyframe<float>[] keys) => Alpha("", keys);
    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => Add(TrackFactory.Alpha(path, keys));

    public AnimationClip Color(params Keyframe<Color>[] keys) => Color("", keys);
    public AnimationClip Color(string path, params Keyframe<Color>[] keys) => Add(TrackFactory.Color(path, keys));

    public AnimationClip Sprites(params Keyframe<Sprite>[] keys) => Sprites("", keys);
    public AnimationClip Sprites(string path, params Keyframe<Sprite>[] keys) => Add(TrackFactory.Sprite(path, keys));

    /// <summary>Frames shown one after another, each for frameTime seconds; the clip lasts all of them.</summary>
    public AnimationClip Frames(string path, float frameTime, params Sprite[] frames)
    {
        Add(TrackFactory.Sprite(path, frames.Select((s, i) => Key.At(i * frameTime, s)).ToArray()));
        if (length == null || length < frames.Length * frameTime) length = frames.Length * frameTime;
        return this;
    }

    public AnimationClip Active(string path, params Keyframe<bool>[] keys) => Add(TrackFactory.Active(path, keys));

    /// <summary>Calls the named method on the animated object's components when playback passes this time.</summary>
    public AnimationClip Event(float time, string message)
    {
        events.Add((Math.Max(0f, time), message));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Calls the named method when the clip, not looping, reaches its end.</summary>
    public AnimationClip EndEvent(string message)
    {
        endEvents.Add(message);
        return this;
    }

    AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }
}

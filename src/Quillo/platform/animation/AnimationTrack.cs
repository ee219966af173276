using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>A value at a time of a clip. The ease shapes the way into this key from the one before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);

public static class Key
{
    public static Keyframe<T> At<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}

/// <summary>What a track animates on its object.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalScale,
    /// <summary>Rotation about z in degrees.</summary>
    LocalRotation,
    Color,
    Alpha,
    Sprite,
    /// <summary>Whether the object is active (a step track: on or off at each key).</summary>
    Active,
}

/// <summary>Keyframes of one property of one object, found by child path from the animator's object ("" for itself).</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path, AnimatedProperty property)
    {
        Path = path ?? "";
        Property = property;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public abstract float EndTime { get; }

    internal abstract void Apply(GameObject target, float time);
}

public sealed class AnimationTrack<T> : AnimationTrack
{
    readonly Keyframe<T>[] keys;
    readonly Func<T, T, float, T> blend;
    readonly Action<GameObject, T> write;

    internal AnimationTrack(string path, AnimatedProperty property, IEnumerable<Keyframe<T>> keys,
        Func<T, T, float, T> blend, Action<GameObject, T> write) : base(path, property)
    {
        this.keys = keys.OrderBy(k => k.Time).ToArray();
        if (this.keys.Length == 0) throw new ArgumentException("A track needs at least one keyframe.");
        this.blend = blend;
        this.write = write;
    }

    public IReadOnlyList<Keyframe<T>> Keys => keys;
    public override float EndTime => keys[^1].Time;

    /// <summary>The value at a time: the first key's before it, the last key's after it, eased between.</summary>
    public T Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time > b.Time) continue;
            var a = keys[i - 1];
            if (blend == null) return time >= b.Time ? b.Value : a.Value;
            float span = b.Time - a.Time;
            float u = span <= 0f ? 1f : (time - a.Time) / span;
            return blend(a.Value, b.Value, Easing.Apply(b.Ease, u));
        }
        return keys[^1].Value;
    }

    internal override void Apply(GameObject target, float time) => write(target, Sample(time));
}

internal static class TrackFactory
{
    public static AnimationTrack<Vector3> Position(string path, Keyframe<Vector3>[] keys) =>
        new(path, AnimatedProperty.LocalPosition, keys, Vector3.Lerp, (o, v) => o.Transform.LocalPosition = v);

    public static AnimationTrack<Vector3> Scale(string path, Keyframe<Vector3>[] keys) =>
        new(path, AnimatedProperty.LocalScale, keys, Vector3.Lerp, (o, v) => o.Transform.LocalScale = v);

    public static AnimationTrack<float> Rotation(string path, Keyframe<float>[] keys) =>
        new(path, AnimatedProperty.LocalRotation, keys, MathHelper.Lerp, (o, v) => o.Transform.LocalRotation = v);

    public static AnimationTrack<float> Alpha(string path, Keyframe<float>[] keys) =>
        new(path, AnimatedProperty.Alpha, keys, MathHelper.Lerp, AnimationTargets.SetAlpha);

    public static AnimationTrack<Color> Color(string path, Keyframe<Color>[] keys) =>
        new(path, AnimatedProperty.Color, keys, Microsoft.Xna.Framework.Color.Lerp, AnimationTargets.SetColor);

    // Pictures and the active flag do not blend: each key holds until the next.
    public static AnimationTrack<Sprite> Sprite(string path, Keyframe<Sprite>[] keys) =>
        new(path, AnimatedProperty.Sprite, keys, null, AnimationTargets.SetSprite);

    public static AnimationTrack<bool> Active(string path, Keyframe<bool>[] keys) =>
        new(path, AnimatedProperty.Active, keys, null, (o, v) => o.SetActive(v));
}

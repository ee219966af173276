namespace Quillo.Platform;

/// <summary>One state of an animator: the clip it plays, its speed, and where a clip that does not loop goes when it ends.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Speed { get; set; } = 1f;

    /// <summary>The state to go to when the clip ends (null: stay on its last frame).</summary>
    public string Next { get; set; }

    /// <summary>Raised each time this state's clip, not looping, reaches its end.</summary>
    public event Action Ended;

    internal void RaiseEnded() => Ended?.Invoke();

    internal AnimatorState CopyWithoutListeners() => new(Name, Clip) { Speed = Speed, Next = Next };
}

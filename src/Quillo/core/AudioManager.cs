using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The one sound player of the game, reached through <see cref="self"/>.</summary>
public sealed partial class AudioManager : Component
{
    [ThreadStatic] public static AudioManager self;

    protected override void Awake() => self = this;

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <summary>Plays the named sound; a name with no sound plays nothing.</summary>
    public void play(string name) { }
}

using Quillo.Platform;

namespace Quillo.Core;

/// <summary>Play statistics per level, reached through <see cref="self"/>.</summary>
public sealed partial class LogManager : Component
{
    [ThreadStatic] public static LogManager self;

    protected override void Awake() => self = this;

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }
}

namespace Quillo.Platform;

/// <summary>The one source of time for the game: frame time, time since start and the wall clock.</summary>
public interface IClock
{
    /// <summary>Seconds the current frame advanced the game.</summary>
    float DeltaTime { get; }

    /// <summary>Seconds since the clock started, advanced once per frame.</summary>
    double Time { get; }

    /// <summary>Frames run since the clock started.</summary>
    long FrameCount { get; }

    /// <summary>The calendar time, for anything tied to real days.</summary>
    DateTime UtcNow { get; }

    /// <summary>The device's time zone, which turns calendar times into local dates.</summary>
    TimeZoneInfo LocalZone { get; }
}

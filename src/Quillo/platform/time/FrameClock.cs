namespace Quillo.Platform;

/// <summary>
/// A clock the host advances once per frame. With a fixed wall start (tests) the calendar time moves
/// with the game and the zone is UTC unless set; without one it reads the system clock and zone.
/// </summary>
public sealed class FrameClock : IClock
{
    readonly DateTime? wallStart;

    public FrameClock(DateTime? wallStart = null)
    {
        this.wallStart = wallStart;
        LocalZone = wallStart == null ? TimeZoneInfo.Local : TimeZoneInfo.Utc;
    }

    public float DeltaTime { get; private set; }
    public double Time { get; private set; }
    public long FrameCount { get; private set; }
    public DateTime UtcNow => wallStart is { } start ? start.AddSeconds(Time) : DateTime.UtcNow;
    public TimeZoneInfo LocalZone { get; set; }

    public void Advance(float seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        DeltaTime = seconds;
        Time += seconds;
        FrameCount++;
    }
}

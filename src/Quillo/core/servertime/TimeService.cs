using Quillo.Platform;

namespace Quillo.Core.ServerTime;

/// <summary>
/// The game's idea of the date, taken from the time service rather than the device: each check
/// asks whether the service answers and then fetches its time, kept as a snapshot in device-local
/// time. The snapshot does not advance between fetches and a failed fetch keeps the last one.
/// Once a time is known, the attendance check runs on it.
/// </summary>
public sealed class TimeService : ISceneSystem
{
    readonly UTime utime;
    readonly IClock clock;

    public TimeService(UTime utime, IClock clock)
    {
        this.utime = utime;
        this.clock = clock;
    }

    /// <summary>A connection check has completed at least once.</summary>
    public bool isUtimeInit { get; private set; }

    /// <summary>The last connection check succeeded.</summary>
    public bool isUtimeConnected { get; private set; }

    /// <summary>The last time fetched, in device-local time; null until the first successful fetch.</summary>
    public DateTime? utimeServerTime { get; private set; }

    /// <summary>The server-time loop's step.</summary>
    public void timeTick() => checkUtimeConnection();

    /// <summary>Asks whether the service answers, then fetches the time when it does.</summary>
    public void checkUtimeConnection() => utime?.HasConnection(connected =>
    {
        isUtimeConnected = connected;
        isUtimeInit = true;
        if (!connected) Log.Info("The time service did not answer; the date stays as it was.");
        setUtimeFromServer();
    });

    public void setUtimeFromServer()
    {
        if (!isUtimeConnected) return;
        utime?.GetUtcTimeAsync((ok, error, time) =>
        {
            if (ok) utimeServerTime = TimeZoneInfo.ConvertTimeFromUtc(time, clock.LocalZone);
            else Log.Info($"No time from the time service ({error}); the date stays as it was.");
        });
    }

    /// <summary>The attendance step, once the time is known.</summary>
    public void attendanceCheck(GameManager gm)
    {
        if (utimeServerTime is { } now) Attendance.checkAttendance(gm, now);
    }
}

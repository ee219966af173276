using Quillo.Platform;

namespace Quillo.Core.ServerTime;

/// <summary>The time service: a connection check and a time fetch each period, and the daily
/// attendance reward once the time is known.</summary>
public sealed class TimeService : ISceneSystem
{
    public void timeTick() { }

    public void attendanceCheck() { }
}

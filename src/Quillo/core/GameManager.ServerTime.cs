using Quillo.Core.ServerTime;

namespace Quillo.Core;

// The date from the time service, which drives the attendance reward (core/servertime).
public sealed partial class GameManager
{
    /// <summary>The time client of the scene.</summary>
    public UTime UTIME;

    TimeService timeService => Scene?.GetSystem<TimeService>();

    public bool isUtimeInit => timeService?.isUtimeInit ?? false;
    public bool isUtimeConnected => timeService?.isUtimeConnected ?? false;
    public DateTime? utimeServerTime => timeService?.utimeServerTime;

    /// <summary>A connection check (and a time fetch) at once and then every 30 minutes.</summary>
    public void startServerTimeLoop() => startLoop("server_time", periodic("server_time", 0, 1800, serverTimeStep));

    public void checkUtimeConnection() => timeService?.checkUtimeConnection();

    public void setUtimeFromServer() => timeService?.setUtimeFromServer();

    /// <summary>The last time fetched from the service, device-local; null before the first.</summary>
    public DateTime? getServerTime() => utimeServerTime;
}

using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core.ServerTime;

/// <summary>
/// A headless game with the UI shell whose time client asks a loopback server through the real HTTP
/// client. Frames run on the test clock; before each frame the requests already made come back, so
/// the answers arrive at the same point of play on any machine.
/// </summary>
sealed class AttendanceGame : IDisposable
{
    public AttendanceGame(LoopbackTimeServer server, string dataFolder, DateTime? deviceClock = null, TimeZoneInfo zone = null,
        float frameTime = 1f / 60f)
    {
        Host = new HeadlessHost(scene => GM = TestScenes.AddGameManager(scene, shell: true),
            dataFolder: dataFolder, wallStart: deviceClock, frameTime: frameTime);
        GM.UTIME.serviceUrl = server.Address;
        GM.UTIME.timeoutSeconds = 5;
        Host.Engine.Set<IHttpClient>(Http);
        if (zone != null) Host.Clock.LocalZone = zone;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public SettledHttp Http { get; } = new();
    public GameManager GM { get; private set; }
    public Engine Engine => Host.Engine;

    public bool DialogOpen => GM.UM.attendanceDialogObj.ActiveSelf;

    /// <summary>The dialog's day slots in day order: three rows of seven.</summary>
    public GameObject[] DaySlots => new[] { "up", "mid", "down" }
        .SelectMany(row => Host.Scene.Find("Canvas/Attendance/content/panel/" + row).Children).ToArray();

    /// <summary>A text of every day slot ("day" or "count").</summary>
    public string[] SlotTexts(string child) => DaySlots.Select(s => s.Find(child).GetComponent<Quillo.Platform.Text>().Value).ToArray();

    public string BottomMessage => Host.Scene.Find("Canvas/BottomMsg/Text").GetComponent<Quillo.Platform.Text>().Value;

    /// <summary>The lobby click, then seconds of play.</summary>
    public AttendanceGame Start(double seconds)
    {
        GM.startGame();
        return Run(seconds);
    }

    /// <summary>Seconds of play with every request answered before the next frame.</summary>
    public AttendanceGame Run(double seconds)
    {
        double end = Host.Clock.Time + seconds - 1e-9;
        while (Host.Clock.Time < end)
        {
            Http.Settle();
            Host.Step();
        }
        return this;
    }

    /// <summary>Seconds of play without waiting for the requests (for a server that never answers).</summary>
    public AttendanceGame RunUnsettled(double seconds)
    {
        Host.RunSeconds(seconds);
        return this;
    }

    /// <summary>Closes the game as the player does, which saves to the disk.</summary>
    public void Dispose()
    {
        Engine.RequestQuit();
        Http.Dispose();
    }
}

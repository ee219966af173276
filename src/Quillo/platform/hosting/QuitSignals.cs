using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (kill, Ctrl+C in the terminal, the session ending) taken as a
/// request to quit, like closing the window: the signal only leaves a note, and the frame loop
/// picks it up on the main thread with <see cref="TakePending"/>, where the game saves and
/// closes as it always does. Any later signal ends the process at once, so a game stuck on its
/// way out can still be stopped.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] QUIT_SIGNALS = { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP };

    readonly List<PosixSignalRegistration> registrations = new();
    int pending, received;

    public QuitSignals()
    {
        foreach (var signal in QUIT_SIGNALS)
            registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>The signal received since the last call, if any; main thread.</summary>
    public PosixSignal? TakePending()
    {
        int signal = Interlocked.Exchange(ref pending, 0);
        return signal == 0 ? null : (PosixSignal)signal;
    }

    void OnSignal(PosixSignalContext context)
    {
        // Signals arrive on a thread of their own. Only the first is left to the frame loop; the
        // ones after it get the default handling, which ends the process.
        if (Interlocked.Exchange(ref received, 1) != 0) return;
        Volatile.Write(ref pending, (int)context.Signal);
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}

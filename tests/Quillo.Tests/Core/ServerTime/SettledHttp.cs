using Quillo.Platform;

namespace Quillo.Tests.Core.ServerTime;

/// <summary>
/// The real HTTP client, with a way for a test to let every request it started come back before
/// the next frame. Frames then see answers at fixed points of the test clock however long the
/// machine takes; the only real waiting is the round trip itself.
/// </summary>
public sealed class SettledHttp : IHttpClient, IDisposable
{
    readonly HttpTextClient real = new();
    readonly List<Task> pending = new();

    /// <summary>The machine-clock timeout the real client gets. The game gives a request up on its own
    /// clock at the timeout it asks for; on a busy machine a loopback answer can take longer than
    /// that in real time, which must not turn into a failure the test did not ask for.</summary>
    static readonly TimeSpan realTimeout = TimeSpan.FromSeconds(15);

    public Task<HttpTextAnswer> GetTextAsync(string address, TimeSpan timeout, CancellationToken cancel = default)
    {
        var answer = real.GetTextAsync(address, timeout > realTimeout ? timeout : realTimeout, cancel);
        lock (pending) pending.Add(answer);
        return answer;
    }

    /// <summary>Waits until every request started so far has its answer.</summary>
    public void Settle()
    {
        Task[] waiting;
        lock (pending)
        {
            waiting = pending.ToArray();
            pending.Clear();
        }
        if (waiting.Length > 0 && !Task.WaitAll(waiting, TimeSpan.FromSeconds(20)))
            throw new TimeoutException("a request to the loopback server did not come back");
    }

    public void Dispose() => real.Dispose();
}

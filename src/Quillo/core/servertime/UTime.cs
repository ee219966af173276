using System.Collections;
using Quillo.Platform;

namespace Quillo.Core.ServerTime;

/// <summary>
/// The time client: asks the time service (an address of the tuning file) over HTTP. Each request
/// runs as a routine of this component, so its answer is handled on the main thread in a later
/// frame and never holds up the frame that asked. A host without an HTTP client has no network.
/// </summary>
public sealed class UTime : Component
{
    /// <summary>The time service; its body is a date-time text (see <see cref="ServerTimeText"/>).</summary>
    public string serviceUrl = "";

    /// <summary>Seconds a request may take before it counts as failed.</summary>
    public float timeoutSeconds = 5;

    readonly HashSet<CancellationTokenSource> inFlight = new();

    /// <summary>One GET of the service; connected is true when it ends without an error.</summary>
    public void HasConnection(Action<bool> callback) => StartRoutine(request(answer => callback(answer.Ok)));

    /// <summary>One GET of the service, read as a date-time: (true, null, the time in UTC), or
    /// (false, why, the smallest date-time) when the request fails or the body is not a date-time.</summary>
    public void GetUtcTimeAsync(Action<bool, string, DateTime> callback) => StartRoutine(request(answer =>
    {
        if (!answer.Ok) callback(false, answer.Error, DateTime.MinValue);
        else if (ServerTimeText.tryParse(answer.Body, out var utc)) callback(true, null, utc);
        else callback(false, "the answer is not a date-time", DateTime.MinValue);
    }));

    IEnumerator request(Action<HttpTextAnswer> answered)
    {
        var http = Engine.Get<IHttpClient>();
        if (http == null)
        {
            yield return null;
            answered(HttpTextAnswer.Failure("no network"));
            yield break;
        }
        var cancel = new CancellationTokenSource();
        inFlight.Add(cancel);
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        var asked = http.GetTextAsync(serviceUrl, timeout, cancel.Token);
        // The client's own timeout runs on the machine's clock; this one on the game's, so a
        // request that never ends is given up at the same point of play wherever the game runs.
        double giveUpAt = Clock.Time + timeoutSeconds;
        yield return Wait.Until(() => asked.IsCompleted || Clock.Time >= giveUpAt);
        inFlight.Remove(cancel);
        HttpTextAnswer answer;
        if (!asked.IsCompleted)
        {
            cancel.Cancel();
            answer = HttpTextAnswer.Failure($"no answer within {timeoutSeconds:0.##} s");
        }
        else answer = asked.IsCompletedSuccessfully ? asked.Result : HttpTextAnswer.Failure(asked.Exception?.GetBaseException().Message ?? "cancelled");
        cancel.Dispose();
        answered(answer);
    }

    // Requests of a component that is gone have no one to answer.
    protected override void OnDisable()
    {
        foreach (var cancel in inFlight) cancel.Cancel();
        inFlight.Clear();
    }
}

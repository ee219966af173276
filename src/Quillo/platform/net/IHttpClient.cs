namespace Quillo.Platform;

/// <summary>
/// Fetches small text resources over HTTP. The desktop program installs one as an engine service;
/// a host without it has no network.
/// </summary>
public interface IHttpClient
{
    /// <summary>One GET of <paramref name="address"/>. Never throws: a refused connection, an error
    /// status, a body that is too large or no answer within <paramref name="timeout"/> come back as an
    /// answer with an error. The task completes on a worker thread.</summary>
    Task<HttpTextAnswer> GetTextAsync(string address, TimeSpan timeout, CancellationToken cancel = default);
}

/// <summary>The body of a successful request, or why there is none.</summary>
public sealed record HttpTextAnswer(string Body, string Error)
{
    public bool Ok => Error == null;

    public static HttpTextAnswer Success(string body) => new(body, null);

    public static HttpTextAnswer Failure(string error) => new(null, error);
}

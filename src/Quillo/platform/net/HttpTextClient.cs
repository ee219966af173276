/*
 * Fetches one small text body per call and turns the expected failures into an HttpTextAnswer with
 * an error text. The constructor starts building the client in the background, and GetTextAsync
 * checks the address, waits for that client, then sends under a token that joins the caller's
 * cancellation with the timeout. Status, declared size, bytes read and UTF-8 validity are checked
 * in that order, so a body is decoded once it has passed the size limit. Dispose releases the
 * client when its construction has finished.
 */
using System.Net;
using System.Text;

namespace Quillo.Platform;

/// <summary>
/// <see cref="IHttpClient"/> over one shared <see cref="HttpClient"/>. Only absolute http and https
/// addresses are fetched, bodies are read up to <see cref="MaxBodyBytes"/> and must be UTF-8 text.
/// </summary>
public sealed class HttpTextClient : IHttpClient, IDisposable
{
    public const int DefaultMaxBodyBytes = 16 * 1024;

    /// <summary>
    /// Throws on invalid bytes instead of inserting replacement characters, which is how
    /// GetTextAsync tells binary data from text.
    /// </summary>
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Making the client loads the networking code (~25 ms at a program's start): it is made on
    // another thread, and a request waits for it.
    readonly Task<HttpClient> client;

    public HttpTextClient(int maxBodyBytes = DefaultMaxBodyBytes)
    {
        MaxBodyBytes = maxBodyBytes;
        client = Task.Run(makeClient);
    }

    static HttpClient makeClient()
    {
        // Decompression happens below the content stream, so MaxBodyBytes counts unpacked bytes. A
        // redirect past the third comes back as its 3xx status and ends as a failure.
        var handler = new SocketsHttpHandler { MaxAutomaticRedirections = 3, AutomaticDecompression = DecompressionMethods.All };
        // Each request brings its own timeout.
        var made = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        made.DefaultRequestHeaders.UserAgent.ParseAdd("Quillo/1.0");
        return made;
    }

    public int MaxBodyBytes { get; }

    public async Task<HttpTextAnswer> GetTextAsync(string address, TimeSpan timeout, CancellationToken cancel = default)
    {
        var uri = WebAddress.Parse(address);
        if (uri == null) return HttpTextAnswer.Failure($"\"{address}\" is not an http or https address");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            var http = await client.ConfigureAwait(false);
            // Returns once the headers are in; by default the whole body would be buffered before
            // any size check.
            using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return HttpTextAnswer.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd());
            // Without a Content-Length the comparison with null is false, and the counted read
            // below enforces the limit.
            if (response.Content.Headers.ContentLength > MaxBodyBytes) return tooLarge();
            await using var stream = await response.Content.ReadAsStreamAsync(limit.Token).ConfigureAwait(false);
            // The extra byte separates a full body from an oversized one: at the default limit,
            // 16384 bytes pass and 16385 fail.
            var body = await readAtMost(stream, MaxBodyBytes + 1, limit.Token).ConfigureAwait(false);
            if (body.Length > MaxBodyBytes) return tooLarge();
            return HttpTextAnswer.Success(strictUtf8.GetString(body));
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return HttpTextAnswer.Failure($"no answer within {timeout.TotalSeconds:0.##} s");
        }
        catch (OperationCanceledException)
        {
            return HttpTextAnswer.Failure("cancelled");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return HttpTextAnswer.Failure(e.Message);
        }
        catch (DecoderFallbackException)
        {
            return HttpTextAnswer.Failure("the body is not UTF-8 text");
        }
    }

    HttpTextAnswer tooLarge() => HttpTextAnswer.Failure($"the body is larger than {MaxBodyBytes} bytes");

    static async Task<byte[]> readAtMost(Stream stream, int limit, CancellationToken cancel)
    {
        var buffer = new byte[Math.Min(limit, 4096)];
        using var body = new MemoryStream();
        while (body.Length < limit)
        {
            // Asks for no more than is still missing: with a limit of 16385 and 16384 bytes held,
            // the last read asks for 1 byte.
            int read = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, limit - body.Length)), cancel)
                .ConfigureAwait(false);
            if (read == 0) break;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    /// <summary>
    /// Does not block: an unfinished client is disposed as soon as it is made.
    /// </summary>
    public void Dispose() => client.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
}

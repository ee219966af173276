/*
 * Answers HTTP requests on a loopback TCP socket with scripted replies. The constructor binds a
 * port and starts an accept loop, which hands each connection to a pool task of its own. That task
 * reads one request head, takes a reply from the shared queue under a lock or falls back to the
 * standing answer, counts the request, writes the reply and closes the connection. One
 * cancellation source, fired on disposal, ends the accept loop, the held requests and the pending
 * writes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillo.Tests.Core.ServerTime;

/// <summary>What the loopback server does with the next request.</summary>
public sealed record Reply(int Status, string Body, bool Hold = false, int PaddingBytes = 0, bool AnnounceLength = true)
{
    /// <summary>
    /// The "r" format prints GMT without converting, so the caller must pass a UTC value: 12:00 on
    /// 5 January 2026 goes out as "Mon, 05 Jan 2026 12:00:00 GMT".
    /// </summary>
    public static Reply Time(DateTime utc) => new(200, utc.ToString("r"));
    public static Reply Text(string body) => new(200, body);
    public static Reply Error(int status) => new(status, "");
    /// <summary>Takes the request and never answers.</summary>
    public static readonly Reply Silent = new(0, "", Hold: true);
    /// <summary>A body of this many bytes, announced or streamed until the connection closes.</summary>
    public static Reply Huge(int bytes, bool announce) => new(200, "", PaddingBytes: bytes, AnnounceLength: announce);
}

/// <summary>
/// A small HTTP server on 127.0.0.1 that the test scripts: each request gets <see cref="Answer"/> (or
/// the next of <see cref="Queue"/>). <see cref="Down"/> closes the port, so connections are refused,
/// until <see cref="Up"/> opens it again on the same port.
/// </summary>
public sealed class LoopbackTimeServer : IDisposable
{
    readonly CancellationTokenSource stopping = new();
    readonly Queue<Reply> queue = new();
    TcpListener listener;
    int requests;

    public LoopbackTimeServer()
    {
        // Port 0 lets the system pick a free port; the real number can be read from LocalEndpoint
        // only after the listener has started.
        listener = listen(0);
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = acceptLoop(listener);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}/time/now";

    /// <summary>The reply to every request once the queue is empty.</summary>
    public Reply Answer { get; set; } = Reply.Error(404);

    /// <summary>
    /// Rises on pool threads once a reply is chosen and before it is written, so a test that has
    /// seen an answer also sees it counted. Held requests count too.
    /// </summary>
    public int Requests => Volatile.Read(ref requests);

    public void Queue(params Reply[] replies)
    {
        lock (queue) foreach (var r in replies) queue.Enqueue(r);
    }

    public void Down()
    {
        // Stopping makes the pending accept throw, which ends that accept loop; connections
        // already accepted are still served. The null lets Up know that it must bind again.
        listener?.Stop();
        listener = null;
    }

    public void Up()
    {
        if (listener != null) return;
        listener = listen(Port);
        _ = acceptLoop(listener);
    }

    static TcpListener listen(int port)
    {
        var l = new TcpListener(IPAddress.Loopback, port);
        // Has to be set before Start binds the socket, so that Up can take the same port again
        // while old connections linger.
        l.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        l.Start();
        return l;
    }

    async Task acceptLoop(TcpListener l)
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await l.AcceptTcpClientAsync(stopping.Token); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { return; }
            _ = Task.Run(() => serve(client));
        }
    }

    async Task serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await readRequest(stream);
                Reply reply;
                lock (queue) reply = queue.Count > 0 ? queue.Dequeue() : Answer;
                Interlocked.Increment(ref requests);
                if (reply.Hold)
                {
                    await Task.Delay(Timeout.Infinite, stopping.Token);
                    return;
                }
                await write(stream, reply);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException) { }
        }
    }

    static async Task readRequest(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n") && seen.Length < 16384)
        {
            int n = await stream.ReadAsync(buffer);
            if (n == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
    }

    async Task write(NetworkStream stream, Reply reply)
    {
        byte[] body = Encoding.UTF8.GetBytes(reply.Body);
        long length = body.Length + reply.PaddingBytes;
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Type: text/plain; charset=utf-8\r\nConnection: close\r\n");
        // Without this header the client can find the end of the body only by the connection
        // closing, which happens when serve disposes the client.
        if (reply.AnnounceLength) head.Append($"Content-Length: {length}\r\n");
        head.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), stopping.Token);
        await stream.WriteAsync(body, stopping.Token);
        var padding = new byte[8192];
        Array.Fill(padding, (byte)'9');
        // Sends full blocks and then the rest: 10000 padding bytes go out as 8192 and 1808.
        for (long left = reply.PaddingBytes; left > 0; left -= padding.Length)
            await stream.WriteAsync(padding.AsMemory(0, (int)Math.Min(padding.Length, left)), stopping.Token);
    }

    public void Dispose()
    {
        stopping.Cancel();
        Down();
    }
}

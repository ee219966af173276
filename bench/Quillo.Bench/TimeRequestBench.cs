using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// What a time check costs the frame that asks and the frames that wait for it: the headless game
/// scene with the real HTTP client against a loopback time service, frames timed while a
/// connection check and a time fetch run, against frames with no request at all.
/// </summary>
public sealed class TimeRequestBench : IBenchmark
{
    public string Name => "time-request";

    public void Run(string[] args)
    {
        int checks = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 200;
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        _ = answerForever(service);
        using var http = new HttpTextClient();
        var host = new HeadlessHost(GameScene.Build);
        host.Engine.Set<IHttpClient>(http);
        host.Step();
        var gm = Quillo.Core.GameManager.self;
        gm.UTIME.serviceUrl = $"http://127.0.0.1:{((IPEndPoint)service.LocalEndpoint).Port}/";
        var utime = gm.UTIME;

        var idle = new List<double>();
        var asking = new List<double>();
        var waiting = new List<double>();
        for (int i = -20; i < checks; i++) // the first rounds warm the JIT and the connection pool
        {
            Thread.Sleep(16);
            idle.Add(frame(host));
            bool answered = false;
            long start = Stopwatch.GetTimestamp();
            // A connection check and the time fetch after it, as the server-time loop makes them.
            utime.HasConnection(ok => utime.GetUtcTimeAsync((fetched, error, t) => answered = true));
            double ask = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var wait = Stopwatch.StartNew();
            while (!answered)
            {
                // Frames at the game's pace, so the answer comes within the game's own timeout.
                Thread.Sleep(16);
                waiting.Add(frame(host));
                if (wait.Elapsed > TimeSpan.FromSeconds(10)) { Console.WriteLine("time-request: the loopback service did not answer"); return; }
            }
            if (i < 0) { idle.Clear(); waiting.Clear(); continue; }
            asking.Add(ask);
        }
        foreach (var list in new[] { idle, asking, waiting }) list.Sort();
        BenchTimer.Report("frame, no request", idle.ToArray());
        BenchTimer.Report("starting a connection check", asking.ToArray());
        BenchTimer.Report("frame while requests run", waiting.ToArray());
    }

    static double frame(HeadlessHost host)
    {
        long start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static async Task answerForever(TcpListener service)
    {
        byte[] body = Encoding.ASCII.GetBytes(DateTime.UtcNow.ToString("r"));
        byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        while (true)
        {
            TcpClient client;
            try { client = await service.AcceptTcpClientAsync(); }
            catch (Exception e) when (e is SocketException or ObjectDisposedException) { return; }
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    try
                    {
                        var stream = client.GetStream();
                        var buffer = new byte[4096];
                        var seen = new StringBuilder();
                        while (!seen.ToString().Contains("\r\n\r\n"))
                        {
                            int read = await stream.ReadAsync(buffer);
                            if (read == 0) return;
                            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
                        }
                        await stream.WriteAsync(head);
                        await stream.WriteAsync(body);
                    }
                    catch (IOException) { }
                }
            });
        }
    }
}

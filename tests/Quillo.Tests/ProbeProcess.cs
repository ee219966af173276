using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillo.Tests;

/// <summary>The save crash probe as a child process: started with arguments, its "WORD N" report
/// lines followed as they come, and killed (SIGKILL) or sent a signal on demand.</summary>
public sealed class ProbeProcess : IDisposable
{
    public const int SIGHUP = 1, SIGINT = 2, SIGTERM = 15;

    readonly Process process;
    readonly Task<string> errors;
    readonly Dictionary<string, long> latest = new();
    readonly List<(string word, long n)> history = new();
    readonly ManualResetEventSlim reported = new();

    public ProbeProcess(params string[] args)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SaveCrashProbe.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => take(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The number of the last report line starting with word; fallback when there was none.</summary>
    public long last(string word, long fallback)
    {
        lock (latest) return latest.TryGetValue(word, out var n) ? n : fallback;
    }

    /// <summary>Every report line so far, in order.</summary>
    public List<(string word, long n)> lines
    {
        get { lock (latest) return history.ToList(); }
    }

    /// <summary>Waits until a report line starting with word has come; fails the test when the
    /// probe stops or stays silent.</summary>
    public void waitFor(string word, TimeSpan timeout) => waitFor(word, 0, timeout);

    /// <summary>Waits until a report line starting with word says at least n.</summary>
    public void waitFor(string word, long n, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (last(word, -1) < n)
        {
            if (process.HasExited) Assert.Fail($"the probe stopped before reporting \"{word}\": {errors.Result}");
            if (DateTime.UtcNow > until) Assert.Fail($"the probe never reported \"{word}\"");
            reported.Wait(TimeSpan.FromMilliseconds(50));
            reported.Reset();
        }
    }

    /// <summary>Kills the probe (it must still be running) and waits until all it printed was read.</summary>
    public void kill()
    {
        if (process.HasExited) Assert.Fail($"the probe stopped on its own: {errors.Result}");
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Sends a signal to the running probe.</summary>
    public void signal(int number)
    {
        if (process.HasExited) Assert.Fail($"the probe stopped on its own: {errors.Result}");
        Assert.Equal(0, kill(process.Id, number));
    }

    /// <summary>Waits for the probe to end by itself and all it printed to be read; its exit code.</summary>
    public int waitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout)) Assert.Fail("the probe did not stop");
        process.WaitForExit();
        return process.ExitCode;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    void take(string line)
    {
        if (line == null) return;
        int space = line.IndexOf(' ');
        if (space < 0 || !long.TryParse(line.AsSpan(space + 1), out long n)) return;
        lock (latest)
        {
            latest[line[..space]] = n;
            history.Add((line[..space], n));
        }
        reported.Set();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
        reported.Dispose();
    }
}

using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>The save crash probe as a child process: started with arguments, its "WORD N" report
/// lines followed as they come, and killed (SIGKILL) on demand.</summary>
public sealed class ProbeProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;
    readonly Dictionary<string, long> latest = new();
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

    /// <summary>Waits until a report line starting with word has come; fails the test when the
    /// probe stops or stays silent.</summary>
    public void waitFor(string word, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (last(word, -1) < 0)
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

    void take(string line)
    {
        if (line == null) return;
        int space = line.IndexOf(' ');
        if (space < 0 || !long.TryParse(line.AsSpan(space + 1), out long n)) return;
        lock (latest) latest[line[..space]] = n;
        reported.Set();
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
        reported.Dispose();
    }
}

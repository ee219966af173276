using System.Diagnostics;
using Xunit.Abstractions;
using Quillo.Platform;
using Probe = Quillo.Tools.SaveCrashProbe.Program;

namespace Quillo.Tests.Platform;

public class SaveFileCrashTests : IDisposable
{
    private const string Password = "crash-password";
    private const int Kills = 8;
    private readonly TempFolder folder = new();
    private readonly ITestOutputHelper output;

    public SaveFileCrashTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KillingTheWriterAtAnyMomentLeavesTheLastSyncedOrTheNextGenerationWhole()
    {
        string path = folder.File(SaveFile.BaseName + SaveFile.Extension);
        int seed = Environment.TickCount;
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        long lastSynced = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            lastSynced = RunAndKill(path, random.Next(0, 80), lastSynced);

            var save = SaveFile.Open(path, Password);
            long generation = save.GetLong(Probe.GenerationKey);
            output.WriteLine($"kill {kill}: reported {lastSynced}, found {generation}");
            Assert.InRange(generation, lastSynced, lastSynced + 1);
            AssertWhole(save, generation);
            lastSynced = generation;

            if (File.Exists(save.BackupPath))
            {
                var backup = SaveFile.Open(save.BackupPath, Password);
                AssertWhole(backup, backup.GetLong(Probe.GenerationKey));
            }
        }
    }

    private static void AssertWhole(SaveFile save, long generation)
    {
        Assert.Equal(Probe.PayloadFor(generation), save.GetString(Probe.PayloadKey));
        for (int k = 0; k < Probe.StampKeys; k++)
            Assert.Equal(generation, save.GetLong(Probe.StampKey(k)));
    }

    /// <summary>Starts the writer, lets it sync at least once more, kills it after
    /// <paramref name="delayMs"/> and returns the last generation it reported as synced.</summary>
    private long RunAndKill(string path, int delayMs, long before)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SaveCrashProbe.dll"));
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(Password);

        long reported = before;
        using var firstSync = new ManualResetEventSlim();
        using var writer = new Process { StartInfo = start };
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null || !line.Data.StartsWith("synced ")) return;
            Interlocked.Exchange(ref reported, long.Parse(line.Data["synced ".Length..]));
            firstSync.Set();
        };
        writer.Start();
        writer.BeginOutputReadLine();
        var errors = writer.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(firstSync.Wait(TimeSpan.FromSeconds(20)), "the writer never synced");
            Thread.Sleep(delayMs);
            if (writer.HasExited) Assert.Fail($"the writer stopped on its own: {errors.Result}");
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
        return Interlocked.Read(ref reported);
    }
}

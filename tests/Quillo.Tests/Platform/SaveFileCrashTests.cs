/*
 * Kills a separate writer process at random moments and checks that the save file it leaves behind
 * is complete. The writer stores numbered generations and reports each one it has synced. After
 * each kill the test opens the file, compares its generation with the last one reported, and
 * starts the next writer on the same path.
 */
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
        // Written to the output so that the delays of a failing run can be drawn again.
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
            // The writer may die after a save reached the disk but before it reported it. With 12
            // reported, 12 and 13 are both right, 11 would be lost data.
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

    /// <summary>
    /// The payload and the stamps are spread over several keys, so a file mixing two generations
    /// fails at least one comparison.
    /// </summary>
    private static void AssertWhole(SaveFile save, long generation)
    {
        Assert.Equal(Probe.PayloadFor(generation), save.GetString(Probe.PayloadKey));
        for (int k = 0; k < Probe.StampKeys; k++)
            Assert.Equal(generation, save.GetLong(Probe.StampKey(k)));
    }

    /// <summary>Starts the writer, lets it sync at least once more, kills it after
    /// <paramref name="delayMs"/> and returns the last generation it reported as synced.</summary>
    private static long RunAndKill(string path, int delayMs, long before)
    {
        using var writer = new ProbeProcess(path, Password);
        writer.waitFor("synced", TimeSpan.FromSeconds(20));
        Thread.Sleep(delayMs);
        writer.kill();
        return writer.last("synced", before);
    }
}

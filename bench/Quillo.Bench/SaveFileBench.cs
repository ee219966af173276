/*
 * Times one save in a temporary folder, which is deleted even when a round throws. Run fills the
 * save and syncs it once, because the size it prints and the later opens need a file on disk. The
 * same path then serves the timed syncs, backups and opens.
 */
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>Sync and open of a save the size of a long game: a few hundred keys, some of them
/// long JSON texts (about 100 KB in all).</summary>
public sealed class SaveFileBench : IBenchmark
{
    private const string Password = "bench-password";

    public string Name => "save-file";

    public void Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0]) : 200;
        string folder = Directory.CreateTempSubdirectory("quillo-bench-").FullName;
        try
        {
            string path = Path.Combine(folder, SaveFile.BaseName + SaveFile.Extension);
            var save = SaveFile.Open(path, Password);
            Fill(save);
            save.Sync();
            Console.WriteLine($"{save.Count} keys, {new FileInfo(path).Length / 1024} KB on disk, {rounds} rounds");

            BenchTimer.Report("sync", BenchTimer.Measure(rounds, i => { save.SetInt("gold", i); save.Sync(); }));
            BenchTimer.Report("make backup", BenchTimer.Measure(rounds, _ => save.MakeBackup()));
            BenchTimer.Report("open (keys already derived)", BenchTimer.Measure(rounds, _ => SaveFile.Open(path, Password)));
            // Forgetting the keys inside the timed body makes each open derive them again. Rounds
            // are capped here: 200 asked for gives 20, while 5 stays 5.
            BenchTimer.Report("open (first in a process)", BenchTimer.Measure(Math.Min(rounds, 20), _ =>
            {
                SaveFileKey.ForgetDerivedKeys();
                SaveFile.Open(path, Password);
            }));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Fill(SaveFile save)
    {
        for (int i = 0; i < 200; i++) save.SetInt($"int_{i}", i * 37);
        for (int i = 0; i < 60; i++) save.SetLong($"long_{i}", 1L << (i % 62));
        for (int i = 0; i < 30; i++) save.SetString($"flag_{i}", "T");
        string record = "{\"name\":\"item_00\",\"count\":12,\"is_new\":false,\"level\":3},";
        // Each record ends in a comma, so the last one is trimmed to close the array properly: 150
        // records of 55 characters give 8,251 per list, about 99,000 over the twelve.
        for (int i = 0; i < 12; i++)
            save.SetString($"list_{i}", "[" + string.Concat(Enumerable.Repeat(record, 150)).TrimEnd(',') + "]");
    }
}

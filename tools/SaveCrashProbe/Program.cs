using Quillo.Platform;

namespace Quillo.Tools.SaveCrashProbe;

/// <summary>
/// Writes generation after generation into a save file, syncing each one and printing
/// "synced N" once it is on disk, until it is killed or reaches its bound. Every generation
/// rewrites all of its keys, so a file mixing two generations is easy to spot.
/// Usage: SaveCrashProbe SAVE_PATH PASSWORD [MAX_GENERATIONS]
/// With <see cref="GamePlayProbe.MODE"/> first it plays the game instead (see there).
/// </summary>
public static class Program
{
    public const string GenerationKey = "generation";
    public const string PayloadKey = "payload";
    public const int StampKeys = 50;
    public const int BackupEvery = 5;

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == GamePlayProbe.MODE) return GamePlayProbe.Run(args[1..]);
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: SaveCrashProbe SAVE_PATH PASSWORD [MAX_GENERATIONS]");
            return 2;
        }
        int maxGenerations = args.Length > 2 ? int.Parse(args[2]) : 10_000;
        var save = SaveFile.Open(args[0], args[1]);
        long generation = save.GetLong(GenerationKey);
        for (int i = 0; i < maxGenerations; i++)
        {
            generation++;
            Write(save, generation);
            save.Sync();
            if (generation % BackupEvery == 0) save.MakeBackup();
            Console.Out.WriteLine($"synced {generation}");
            Console.Out.Flush();
        }
        return 0;
    }

    public static void Write(SaveFile save, long generation)
    {
        save.SetLong(GenerationKey, generation);
        save.SetString(PayloadKey, PayloadFor(generation));
        for (int k = 0; k < StampKeys; k++) save.SetLong(StampKey(k), generation);
    }

    public static string StampKey(int k) => $"stamp_{k}";

    /// <summary>A text of a size that changes with every generation (about 1 to 120 KB).</summary>
    public static string PayloadFor(long generation) =>
        string.Concat(Enumerable.Repeat($"[{generation}]", 100 + (int)(generation * 7919 % 12_000)));
}

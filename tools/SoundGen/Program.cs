/*
 * Renders each entry of SoundList.All to a WAV file in the content folder, or in the folder given
 * with --out; any other arguments print the usage and return 2.
 */
using Quillo.SoundGen;

// Synthesises every sound the game plays into content/Resources/Sounds as WAV files.
//   dotnet run --project tools/SoundGen [-- --out DIR]
string output = Path.Combine(RepoRoot(), "content", "Resources", "Sounds");
if (args.Length == 2 && args[0] == "--out") output = Path.GetFullPath(args[1]);
else if (args.Length != 0)
{
    Console.Error.WriteLine("Usage: SoundGen [--out DIR]");
    return 2;
}
Directory.CreateDirectory(output);
foreach (var (name, make) in SoundList.All)
{
    var bytes = Wav.Encode(make(), Synth.Rate);
    string file = Path.Combine(output, name + ".wav");
    // Files whose bytes already match are not rewritten, so a rerun keeps their timestamps.
    if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        File.WriteAllBytes(file, bytes);
}
Console.WriteLine($"Wrote {SoundList.All.Count} sounds under {output}");
return 0;

static string RepoRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) return dir.FullName;
    // Reached when no folder from the program's own upwards holds the solution file.
    return Directory.GetCurrentDirectory();
}

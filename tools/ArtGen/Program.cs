using System.Globalization;
using Quillo.ArtGen;
using Quillo.ArtGen.Core;

// Draws every picture the game loads into content/Resources from the data tables.
//   dotnet run --project tools/ArtGen                          regenerate all pictures
//   dotnet run --project tools/ArtGen -- --contact-sheet out.png  also write a review sheet
//   --tables DIR / --out DIR                                    read or write elsewhere
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string repo = RepoRoot();
string tables = Path.Combine(repo, "content", "tables");
string output = Path.Combine(repo, "content", "Resources");
string sheet = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--contact-sheet" when i + 1 < args.Length: sheet = Path.GetFullPath(args[++i]); break;
        case "--tables" when i + 1 < args.Length: tables = Path.GetFullPath(args[++i]); break;
        case "--out" when i + 1 < args.Length: output = Path.GetFullPath(args[++i]); break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Use --contact-sheet FILE, --tables DIR, --out DIR.");
            return 2;
    }
}

Catalog catalog;
try { catalog = Catalog.Load(tables); }
catch (Exception e) when (e is InvalidDataException or System.Text.Json.JsonException or IOException)
{
    Console.Error.WriteLine($"Cannot read the data tables: {e.Message}");
    return 1;
}

var writer = new ResourceWriter(output);
Generator.DrawEverything(catalog, writer);
Console.WriteLine($"Wrote {writer.Written.Count} pictures under {output}");
if (sheet != null) ContactSheet.Render(catalog, writer, sheet);
return 0;

static string RepoRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}

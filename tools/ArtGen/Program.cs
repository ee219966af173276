using System.Globalization;
using Quillo.ArtGen;
using Quillo.ArtGen.Core;

// Draws every picture the game loads into content/Resources from the data tables.
//   dotnet run --project tools/ArtGen                          regenerate all pictures
//   dotnet run --project tools/ArtGen -- --contact-sheet out.png  also write a review sheet
//   --folder-sheet Img/UI ui.png, --big-sheet Img/Scene s.png    review sheets of one folder
//   --tables DIR / --out DIR                                    read or write elsewhere
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string repo = RepoRoot();
string tables = Path.Combine(repo, "content", "tables");
string output = Path.Combine(repo, "content", "Resources");
string sheet = null;
var folderSheets = new List<(string Folder, string File, int Cell)>();
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--contact-sheet" when i + 1 < args.Length: sheet = Path.GetFullPath(args[++i]); break;
        case "--folder-sheet" when i + 2 < args.Length: folderSheets.Add((args[++i], Path.GetFullPath(args[++i]), 150)); break;
        case "--big-sheet" when i + 2 < args.Length: folderSheets.Add((args[++i], Path.GetFullPath(args[++i]), 420)); break;
        case "--tables" when i + 1 < args.Length: tables = Path.GetFullPath(args[++i]); break;
        case "--out" when i + 1 < args.Length: output = Path.GetFullPath(args[++i]); break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Use --contact-sheet FILE, --folder-sheet DIR FILE, --big-sheet DIR FILE, --tables DIR, --out DIR.");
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
try { Generator.DrawEverything(catalog, writer); }
catch (InvalidDataException e)
{
    Console.Error.WriteLine($"Cannot draw the pictures: {e.Message}");
    return 1;
}
Console.WriteLine($"Wrote {writer.Written.Count} pictures under {output}");
if (sheet != null) ContactSheet.Render(catalog, writer, sheet);
foreach (var (folder, file, cell) in folderSheets) ContactSheet.RenderFolder(writer, folder, file, cell);
return 0;

static string RepoRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}

/*
 * Checks the files under content/Resources against two hand-kept lists of paths and against the
 * records of the loaded catalogue. The tests collect their faults in a list and assert once at the
 * end, so one run reports them together. Pictures are looked up by path, sounds are decoded, and
 * ingredient pictures are also read pixel by pixel and compared with the counts in
 * pixel_counts.json.
 */
using System.Text.Json;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Tests.Core.Catalogue;
using StbImageSharp;

namespace Quillo.Tests.Content;

/// <summary>
/// Every picture and sound the game asks for by path is in content/Resources: the fixed paths,
/// and for every record of the data tables the pictures its name implies.
/// </summary>
public class ContentResourcesTests
{
    static readonly string resources = Path.Combine(RepositoryPaths.root, "content", "Resources");

    /// <summary>
    /// Takes a path relative to Resources, with forward slashes and without the extension, and
    /// tests only that the file exists. It does not open the picture.
    /// </summary>
    static bool picture(string path) => File.Exists(Path.Combine(resources, path + ".png"));

    /// <summary>
    /// File names in Sounds without ".wav". The list is kept by hand, so a new sound is checked
    /// only once its name is added here.
    /// </summary>
    static readonly string[] soundNames =
    {
        "bgm", "beer_pour", "boil", "celeb", "click", "click2", "coin", "coin2", "confirm", "confirm1", "confirm2",
        "confirm3", "confirm4", "confirm5", "confirm6", "confirm7", "dist_bell", "dist_title", "door", "drag",
        "eat_food", "eat_soup", "error", "error1", "error2", "error3", "error4", "fry", "get_star", "ing_in_water",
        "ing_move", "lottery_scratch", "lottery_win", "lottery_lose", "mortar_hit", "page", "paper", "salt_pepper",
        "spin", "trash", "slash",
    };

    /// <summary>
    /// Paths in the form picture() takes. "Img/UI/icon_play" and "icon_play" are two different
    /// files, and both must exist.
    /// </summary>
    static readonly string[] fixedPictures =
    {
        "Img/UI/ui_lottery", "Img/UI/ui_gem", "Img/UI/ui_coin", "Img/UI/ui_garden_ruby", "Img/UI/ui_garden_coin",
        "Img/UI/new_mark", "Img/UI/lotto_x", "Img/UI/full_grown", "Img/UI/exclamation", "Img/UI/question",
        "Img/UI/icon_play", "Img/UI/icon_pause", "icon_play", "icon_pause", "Etc/eraser",
        "Img/Etc/gold", "Img/Etc/gem", "Img/Etc/golds", "Img/Etc/gems", "Img/Materials/empty",
        "Img/Tool/board", "Img/Tool/board_2f", "Img/Tool/dish", "Img/Tool/dish_2f", "Img/Tool/mortar", "Img/Tool/mortar_2f",
        "Img/Tool/pan", "Img/Tool/pan_2f", "Img/Tool/pot", "Img/Tool/pot_2f", "Img/Tool/stove", "Img/Tool/stove_2f",
        "Img/Wagon/cup", "Img/Wagon/bowl", "Img/Wagon/dish",
        "Img/Cut/cut_intro1", "Img/Cut/cut_intro2", "Img/Cut/cut_intro3", "Img/Cut/cut_intro4",
        "Img/Cut/cut_ending", "Img/Cut/cut_ending2", "Img/Cut/cut_ending3", "Img/Cut/cut_contest_day", "Img/Cut/cut_wagon_day",
        // The daily-quest kinds, shown as "Img/UI/ui_{kind}".
        "Img/UI/ui_customer", "Img/UI/ui_celeb", "Img/UI/ui_quest", "Img/UI/ui_pot", "Img/UI/ui_contest", "Img/UI/ui_wagon", "Img/UI/ui_ads",
    };

    [Fact]
    public void EveryFixedPicturePathHasItsPicture()
    {
        var missing = fixedPictures.Where(p => !picture(p)).ToList();
        Assert.True(missing.Count == 0, "missing pictures: " + string.Join(", ", missing));
    }

    [Fact]
    public void EverySoundNameHasAClipTheGameDecodes()
    {
        var faults = new List<string>();
        foreach (var name in soundNames)
        {
            var file = Path.Combine(resources, "Sounds", name + ".wav");
            // A missing file is recorded and skipped, because decoding it would only add a second
            // fault for the same name.
            if (!File.Exists(file)) { faults.Add($"\"{name}\": no Sounds/{name}.wav"); continue; }
            try
            {
                // A clip must decode, have exactly one channel and hold at least one frame. A
                // ResourceException becomes a fault in the list, so one broken file does not hide
                // the state of the others.
                var clip = AudioClip.FromFile(file);
                if (clip.Channels != 1 || clip.FrameCount == 0) faults.Add($"\"{name}\": {clip.Channels} channels, {clip.FrameCount} frames");
            }
            catch (ResourceException e) { faults.Add($"\"{name}\": {e.Message}"); }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [RealTablesFact]
    public void EveryRecordHasThePicturesItsNameImplies()
    {
        var c = new CatalogueLoader().load();
        var missing = new List<string>();
        // The record text serves only the failure message; the path alone decides.
        void need(string record, string path)
        {
            if (!picture(path)) missing.Add($"{record}: {path}");
        }

        foreach (var name in c.ingredientsList.Keys)
        {
            need($"ingredient \"{name}\"", $"Img/Ingredients/{name}");
            need($"ingredient \"{name}\"", $"Img/Ingredients/cooked_{name}");
        }
        foreach (var name in c.recipeList.Keys) need($"recipe \"{name}\"", $"Img/Recipe/{name}");
        foreach (var name in c.plateList.Keys) need($"plate \"{name}\"", $"Img/Plate/{name}");
        foreach (var name in c.decoList.Keys) need($"deco \"{name}\"", $"Img/Deco/{name}");
        foreach (var name in c.interiorList.Keys) need($"interior \"{name}\"", $"Img/Interior/{name}");
        foreach (var name in c.contestList.Keys)
            foreach (var trophy in new[] { "gold", "silver", "bronze" })
                need($"contest \"{name}\"", $"Img/Trophy/{name}_{trophy}");
        foreach (var m in c.materialList.Values)
        {
            need($"material \"{m.name}\"", $"Img/Materials/{m.name}");
            need($"material \"{m.name}\"", $"Img/Materials/{m.name}_pot_mid");
            // A material without a sprout needs its own "_pot_low" picture. One with a sprout
            // needs the picture the sprout names instead, which several materials can share.
            need($"material \"{m.name}\"", string.IsNullOrEmpty(m.sprout) ? $"Img/Materials/{m.name}_pot_low" : $"Img/Materials/{m.sprout}");
        }
        // Level 1 is left out and the number is one lower than the level: level 2 needs cut_star1
        // and level 6 needs cut_star5.
        foreach (var level in c.levelList.Values.Where(l => l.level > 1))
            need($"level {level.level}", $"Img/Cut/cut_star{level.level - 1}");
        foreach (var name in c.customerList.Keys)
        {
            // Face frames, in the order of the face constants: idle, good, bad, surprise.
            var folder = Path.Combine(resources, "Img", "Customer", name);
            // A missing folder gives an empty list, which is reported like a wrong one. File order
            // is not guaranteed, so the names are sorted before the comparison; an extra frame "4"
            // fails as surely as a missing "3".
            var frames = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).Order().ToArray() : [];
            if (!frames.SequenceEqual(new[] { "0", "1", "2", "3" }))
                missing.Add($"customer \"{name}\": Img/Customer/{name}/ holds [{string.Join(", ", frames)}], not frames 0 to 3");
        }
        Assert.True(missing.Count == 0, "missing pictures:\n" + string.Join("\n", missing));
    }

    [RealTablesFact]
    public void IngredientPicturesHaveHardEdgesAndRecordedOpaqueCounts()
    {
        var c = new CatalogueLoader().load();
        // Maps a picture's name, raw or with the "cooked_" prefix, to its recorded number of
        // opaque pixels. Changing a picture's opaque area means updating its entry in the same
        // step.
        var counts = JsonSerializer.Deserialize<Dictionary<string, int>>(
            File.ReadAllText(Path.Combine(resources, "Img", "Ingredients", "pixel_counts.json")));
        var faults = new List<string>();
        foreach (var name in c.ingredientsList.Keys.SelectMany(n => new[] { n, "cooked_" + n }))
        {
            var file = Path.Combine(resources, "Img", "Ingredients", name + ".png");
            if (!File.Exists(file)) continue; // reported by the picture test
            var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            int opaque = 0, partial = 0;
            // Four bytes make a pixel and the fourth is its alpha, so a picture of two pixels is
            // read at bytes 3 and 7. Only 255 counts as opaque and only 0 as clear; anything
            // between is a soft edge and a fault.
            for (int i = 3; i < image.Data.Length; i += 4)
            {
                if (image.Data[i] == 255) opaque++;
                else if (image.Data[i] != 0) partial++;
            }
            if (partial > 0) faults.Add($"\"{name}\" has {partial} half-transparent pixels");
            // A detached speck would be cut and counted as a piece of its own.
            int parts = opaqueParts(image);
            // A picture with no opaque pixel has 0 shapes, so it is reported here and again by the
            // next check.
            if (parts != 1) faults.Add($"\"{name}\" is {parts} separate opaque shapes, not one");
            if (opaque == 0) faults.Add($"\"{name}\" has no opaque pixels");
            if (!counts.TryGetValue(name, out int recorded)) faults.Add($"\"{name}\" has no entry in pixel_counts.json");
            else if (recorded != opaque) faults.Add($"\"{name}\": pixel_counts.json says {recorded}, the picture has {opaque}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>How many 4-connected shapes the fully opaque pixels form.</summary>
    static int opaqueParts(ImageResult image)
    {
        // Flood fill: the scan starts a new shape at an opaque pixel not yet seen, then marks what
        // is connected to it. Two pixels touching only at a corner count as two shapes.
        int w = image.Width, h = image.Height, parts = 0;
        var seen = new bool[w * h];
        // An explicit stack keeps a large shape from exhausting the call stack, as recursion
        // could.
        var stack = new Stack<int>();
        for (int start = 0; start < w * h; start++)
        {
            if (seen[start] || image.Data[start * 4 + 3] != 255) continue;
            parts++;
            seen[start] = true;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int p = stack.Pop(), x = p % w, y = p / w;
                // A neighbour beyond the edge becomes -1. Without the column tests, pixel 2 of a
                // picture 3 wide would take pixel 3, the start of the next row, as its right
                // neighbour. Pixels are marked when pushed, so none is pushed twice.
                foreach (int q in new[] { x > 0 ? p - 1 : -1, x < w - 1 ? p + 1 : -1, y > 0 ? p - w : -1, y < h - 1 ? p + w : -1 })
                    if (q >= 0 && !seen[q] && image.Data[q * 4 + 3] == 255) { seen[q] = true; stack.Push(q); }
            }
        }
        return parts;
    }
}

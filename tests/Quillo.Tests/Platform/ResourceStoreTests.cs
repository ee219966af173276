/*
 * Checks how pictures and their sidecar settings are loaded from a resource folder, read ahead,
 * decoded and cached. The constructor fills a temporary folder with one single picture and one
 * folder of numbered frames, and tests add or overwrite files before they load. Loading and
 * decoding are separate steps: a load reads the size and settings, and the pixels follow at first
 * use, so an error can surface at either point. The last tests put a ResourceCache over the store
 * and over the template registry.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class ResourceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly ResourceStore store;

    public ResourceStoreTests()
    {
        store = new ResourceStore(Path.Combine(folder.Path, "Resources"));
        TestPng.Write(Res("Img/Ingredients/onion.png"), 4, 2);
        // Frame folder whose names sort differently as text and as numbers.
        foreach (var (n, width) in new[] { (0, 1), (1, 2), (2, 3), (10, 11) })
            TestPng.Write(Res($"Img/Customer/bob/{n}.png"), width, 1);
        // Has ".png" in its name but does not end with it, so a loose match on the name would
        // count it as a frame.
        Res("Img/Customer/bob/notes.png.txt", "not a frame");
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns the full path of the file, which the error tests compare with the path an exception
    /// reports.
    /// </summary>
    string Res(string relative, string text = null) => folder.File("Resources/" + relative, text);

    [Fact]
    public void A_path_names_a_picture_and_a_frame_folder_gives_its_frames_in_numeric_order()
    {
        var onion = store.LoadSprite("Img/Ingredients/onion");
        Assert.Equal((4, 2, "onion"), (onion.Width, onion.Height, onion.Name));
        Assert.Equal(100f, onion.PixelsPerUnit);
        Assert.Equal(new Vector2(0.5f, 0.5f), onion.Pivot);
        Assert.Single(store.LoadSpriteAll("Img/Ingredients/onion"));

        var frames = store.LoadSpriteAll("Img/Customer/bob");
        // Each frame is one pixel wider than its number, so widths reveal the order. Sorting names
        // as text would put 10 before 2 and give 1, 2, 11, 3.
        Assert.Equal(new[] { 1, 2, 3, 11 }, frames.Select(f => f.Width));
        Assert.Equal("bob_10", frames[3].Name);
        // Asked for a single picture, a frame folder answers with its first frame.
        Assert.Equal(1, store.LoadSprite("Img/Customer/bob").Width);
    }

    [Theory]
    [InlineData("Img/Ingredients/garlic")]
    [InlineData("Img/Ingredients")]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    public void A_path_that_names_nothing_in_the_folder_gives_nothing(string path)
    {
        // Makes "../outside" point at a picture that really exists, so null shows that the path
        // may not leave the folder rather than that the file is missing.
        TestPng.Write(folder.File("outside.png"), 1, 1);
        Assert.Null(store.LoadSprite(path));
        Assert.Empty(store.LoadSpriteAll(path));
    }

    [Fact]
    public void A_sidecar_sets_pixels_per_unit_pivot_and_borders_and_a_folder_sidecar_covers_its_frames()
    {
        Res("Img/Ingredients/onion.meta.json", """{"ppu":50,"pivot":[0.5,0],"border":[1,2,3,4]}""");
        Res("Img/Customer/bob.meta.json", """{"pivot":[0,1]}""");
        Res("Img/Customer/bob/2.meta.json", """{"ppu":10}""");

        var onion = store.LoadSprite("Img/Ingredients/onion");
        Assert.Equal((50f, new Vector2(0.5f, 0f), new Thickness(1, 2, 3, 4)), (onion.PixelsPerUnit, onion.Pivot, onion.Border));
        var frames = store.LoadSpriteAll("Img/Customer/bob");
        Assert.Equal(new Vector2(0, 1), frames[0].Pivot);
        // A frame's own sidecar replaces the folder's as a whole. Frame 2 sets just its ppu, and
        // its pivot is back at the default centre instead of the folder's (0, 1).
        Assert.Equal((10f, new Vector2(0.5f, 0.5f)), (frames[2].PixelsPerUnit, frames[2].Pivot));
    }

    /// <summary>
    /// The last two cases are valid JSON with unusable values: a pivot needs two numbers, and a ppu
    /// of 0 is refused.
    /// </summary>
    [Theory]
    [InlineData("Img/Ingredients/onion.png", "garbage that is no picture")]
    [InlineData("Img/Ingredients/onion.meta.json", "{\"ppu\":")]
    [InlineData("Img/Ingredients/onion.meta.json", "{\"pivot\":[1]}")]
    [InlineData("Img/Ingredients/onion.meta.json", "{\"ppu\":0}")]
    public void An_unreadable_file_is_an_error_naming_it(string file, string content)
    {
        var full = Res(file, content);
        var e = Assert.Throws<ResourceException>(() => store.LoadSprite("Img/Ingredients/onion"));
        Assert.Equal(full, e.File);
        Assert.Contains(full, e.Message);
    }

    [Fact]
    public void A_picture_is_decoded_when_its_pixels_are_first_used_and_a_damaged_body_names_its_file_then()
    {
        var onion = store.LoadSprite("Img/Ingredients/onion");
        Assert.False(onion.IsDecoded);
        // 4 wide by 2 high at 4 bytes a pixel is 32 bytes. Reading the length is what triggers
        // decoding.
        Assert.Equal(4 * 2 * 4, onion.Pixels.Length);
        Assert.True(onion.IsDecoded);

        // The header is whole, so loading succeeds; the picture data after it is cut off.
        var png = TestPng.Encode(4, 2);
        var cut = Res("Img/Ingredients/garlic.png");
        // A PNG starts with an 8-byte signature and a 25-byte header chunk, 33 bytes together, so
        // 40 bytes keep the size readable and break off inside the next chunk.
        File.WriteAllBytes(cut, png[..40]);
        var garlic = store.LoadSprite("Img/Ingredients/garlic");
        Assert.Equal((4, 2), (garlic.Width, garlic.Height));
        var e = Assert.Throws<ResourceException>(() => garlic.Pixels);
        Assert.Equal(cut, e.File);
    }

    [Fact]
    public void A_picture_read_ahead_comes_decoded_to_the_next_load_of_its_path_and_later_loads_read_it_again()
    {
        // Garlic does not exist. Reading ahead must not throw over it, and the later load still
        // answers null.
        store.ReadAhead(new[] { "Img/Ingredients/onion", "Img/Customer/bob", "Img/Ingredients/garlic" });
        var onion = store.LoadSprite("Img/Ingredients/onion");
        Assert.True(onion.IsDecoded);
        Assert.Equal((4, 2, "onion"), (onion.Width, onion.Height, onion.Name));
        Assert.Equal(1, store.LoadSprite("Img/Customer/bob").Width);
        Assert.Null(store.LoadSprite("Img/Ingredients/garlic"));

        // The picture read ahead is handed out once. This load goes back to the file and gives a
        // new, undecoded sprite.
        var again = store.LoadSprite("Img/Ingredients/onion");
        Assert.NotSame(onion, again);
        Assert.False(again.IsDecoded);
    }

    [Fact]
    public void A_picture_read_ahead_fails_where_its_load_would_have()
    {
        var unreadable = Res("Img/Ingredients/garlic.png", "garbage that is no picture");
        var cut = Res("Img/Ingredients/leek.png");
        File.WriteAllBytes(cut, TestPng.Encode(4, 2)[..40]);
        // Neither damaged file may raise an error here, since the caller of this method did not
        // ask for the pictures yet.
        store.ReadAhead(new[] { "Img/Ingredients/garlic", "Img/Ingredients/leek" });

        Assert.Equal(unreadable, Assert.Throws<ResourceException>(() => store.LoadSprite("Img/Ingredients/garlic")).File);
        // A whole header loads; the cut-off picture data fails when the pixels are first used.
        var leek = store.LoadSprite("Img/Ingredients/leek");
        Assert.Equal(cut, Assert.Throws<ResourceException>(() => leek.Pixels).File);
    }

    [Fact]
    public void A_made_picture_is_made_once_at_its_first_use_however_many_threads_ask_at_once()
    {
        int made = 0;
        var picture = Sprite.MadeWhenUsed(2, 1, () =>
        {
            Interlocked.Increment(ref made);
            // Keeps the first maker busy long enough for the other threads to arrive while the
            // pixels are still being made.
            Thread.Sleep(20);
            return new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 };
        });
        Assert.False(picture.IsDecoded);
        Assert.Equal(0, made);
        var seen = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ => picture.Pixels).ToArray();
        Assert.Equal(1, made);
        Assert.All(seen, pixels => Assert.Same(seen[0], pixels));
        // In a picture 2 wide, pixel (1, 0) starts at byte 4, so its red, green, blue and alpha
        // are 5, 6, 7 and 8.
        Assert.Equal(new Microsoft.Xna.Framework.Color(5, 6, 7, 8), picture.GetPixel(1, 0));
    }

    [Fact]
    public void A_cache_keeps_what_it_loaded_and_remembers_a_miss()
    {
        var cache = new ResourceCache<Sprite>(store.LoadSprite);
        var onion = cache.Get("Img/Ingredients/onion");
        Assert.Same(onion, cache.Get("Img/Ingredients/onion"));

        Assert.Null(cache.Get("Img/Ingredients/garlic"));
        TestPng.Write(Res("Img/Ingredients/garlic.png"), 3, 3);
        // Still null although the file now exists: the miss itself is stored, and Contains counts
        // it as an entry.
        Assert.Null(cache.Get("Img/Ingredients/garlic"));
        Assert.True(cache.Contains("Img/Ingredients/garlic"));

        // The exact path is the key: another spelling of the same file is another entry.
        Assert.NotNull(cache.Get("Img/Ingredients/garlic/"));
    }

    [Fact]
    public void A_template_cache_over_the_registry_remembers_a_missing_template()
    {
        using var host = new HeadlessHost();
        var cache = new ResourceCache<Template>(host.Engine.Templates.Get);
        Assert.Null(cache.Get("UI/StoreSlot"));
        host.Engine.Templates.Register("UI/StoreSlot", () => new GameObject("slot"));
        Assert.Null(cache.Get("UI/StoreSlot"));
        // A fresh cache finds the template, which shows that the null above came from the
        // remembered miss and not from the registry.
        Assert.Equal("UI/StoreSlot", new ResourceCache<Template>(host.Engine.Templates.Get).Get("UI/StoreSlot").Path);
    }
}

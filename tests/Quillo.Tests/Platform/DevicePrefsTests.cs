/*
 * Checks that device preferences survive on disk, fall back to defaults, and cope with damaged
 * files. Most tests write through one DevicePrefs and read through a second one opened on the same
 * path, so the values must have gone through the file. No test calls a save method: each change
 * has to be written by the setter or delete itself. A file that cannot be read as a whole is put
 * aside, while a single bad value is dropped alone.
 */
using System.Text;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>
/// Shares its collection with the save file tests because both capture log lines.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class DevicePrefsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File(DevicePrefs.FileName);

    [Fact]
    public void EveryValueKindSurvivesReopening()
    {
        var prefs = DevicePrefs.Open(PrefsPath);
        // Zero is read back with a default of 1, so a lost value would show.
        prefs.SetInt("config_bgm", 0);
        prefs.SetInt("big", int.MinValue);
        prefs.SetFloat("lpt1", 0.1f);
        // Close to the smallest normal float. The comparison is exact, so the stored text must
        // keep enough digits to give back the same value.
        prefs.SetFloat("tiny", 1.17549435E-38f);
        prefs.SetFloat("level_play_time", 98765.43f);
        prefs.SetString("tuto_done", "T");
        prefs.SetString("level_gold_gen", "9000000000");
        // Korean letters, quotes and a newline test both the encoding and the escaping.
        prefs.SetString("name", "요리사 \"Quillo\"\n");
        prefs.SetString("gone", "x");
        prefs.DeleteKey("gone");

        var reopened = DevicePrefs.Open(PrefsPath);
        Assert.Equal(0, reopened.GetInt("config_bgm", 1));
        Assert.Equal(int.MinValue, reopened.GetInt("big"));
        Assert.Equal(0.1f, reopened.GetFloat("lpt1"));
        Assert.Equal(1.17549435E-38f, reopened.GetFloat("tiny"));
        Assert.Equal(98765.43f, reopened.GetFloat("level_play_time"));
        Assert.Equal("T", reopened.GetString("tuto_done"));
        Assert.Equal("9000000000", reopened.GetString("level_gold_gen"));
        Assert.Equal("요리사 \"Quillo\"\n", reopened.GetString("name"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void AbsentKeysAndOtherKindsGiveTheDefault()
    {
        var prefs = DevicePrefs.Open(PrefsPath);
        prefs.SetInt("count", 3);
        prefs.SetFloat("time", 2.5f);
        prefs.SetString("flag", "T");

        Assert.Equal(1, prefs.GetInt("config_effect", 1));
        Assert.Equal("F", prefs.GetString("tool_pan_help_first", "F"));
        Assert.Equal("", prefs.GetString("tuto_intro"));
        // An int can be read as a float, so 3 gives 3f, but the next line shows that the float 2.5
        // read as an int gives the default.
        Assert.Equal(3f, prefs.GetFloat("count"));
        Assert.Equal(-1, prefs.GetInt("time", -1));
        Assert.Equal(-1, prefs.GetInt("flag", -1));
        Assert.Equal("none", prefs.GetString("count", "none"));
    }

    [Fact]
    public void DeleteAllForgetsEverythingOnDiskToo()
    {
        var prefs = DevicePrefs.Open(PrefsPath);
        prefs.SetInt("is_intro_show", 1);
        prefs.SetString("tuto_done", "T");

        prefs.DeleteAll();

        Assert.False(prefs.HasKey("is_intro_show"));
        // The second instance shows that the file was cleared and not just the values in memory.
        Assert.False(DevicePrefs.Open(PrefsPath).HasKey("tuto_done"));
    }

    [Fact]
    public void AMissingFileIsEmptyAndNothingIsWrittenUntilAChange()
    {
        // The "new" folder does not exist yet, so the first SetInt has to create it along with the
        // file.
        string path = Path.Combine(folder.Path, "new", DevicePrefs.FileName);
        var prefs = DevicePrefs.Open(path);

        Assert.False(prefs.HasKey("config_bgm"));
        Assert.False(File.Exists(path));
        prefs.SetInt("config_bgm", 1);
        Assert.Equal(1, DevicePrefs.Open(path).GetInt("config_bgm"));
    }

    /// <summary>
    /// The third case lacks its last brace, so even its readable config_bgm is given up. The fourth
    /// is valid JSON, but not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"int\":{\"config_bgm\":1}")]
    [InlineData("[1,2]")]
    public void ABrokenFileIsLoggedKeptAsideAndStartsEmpty(string content)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(PrefsPath, bytes);

        using var log = Log.CaptureLines();
        var prefs = DevicePrefs.Open(PrefsPath);

        Assert.False(prefs.HasKey("config_bgm"));
        Assert.Contains(log.Lines, line => line.Level == "warn" && line.Message.Contains(DevicePrefs.BrokenSuffix));
        Assert.Equal(bytes, File.ReadAllBytes(PrefsPath + DevicePrefs.BrokenSuffix));

        prefs.SetInt("config_bgm", 0);
        Assert.Equal(0, DevicePrefs.Open(PrefsPath).GetInt("config_bgm", 1));
        // Later writes go to the normal path and must leave the copy put aside as it was.
        Assert.Equal(bytes, File.ReadAllBytes(PrefsPath + DevicePrefs.BrokenSuffix));
    }

    // Each file holds good values beside one bad one, named in the second column.
    [Theory]
    [InlineData("\"int\":{\"config_bgm\":\"1\",\"config_effect\":0}", "config_bgm")]
    [InlineData("\"int\":{\"config_bgm\":1.5,\"config_effect\":0}", "config_bgm")]
    [InlineData("\"int\":{\"config_bgm\":null,\"config_effect\":0}", "config_bgm")]
    [InlineData("\"int\":{\"config_effect\":0},\"float\":{\"lpt1\":1e99}", "lpt1")]
    [InlineData("\"int\":{\"config_effect\":0},\"text\":{\"tuto_intro\":true}", "tuto_intro")]
    [InlineData("\"int\":{\"config_effect\":0},\"colour\":{\"a\":1}", "colour")]
    [InlineData("\"int\":{\"config_effect\":0},\"float\":[1]", "float")]
    public void AValueOfTheWrongKindFallsBackAloneAndTheOthersKeepTheirs(string sections, string bad)
    {
        // Doubled braces stand for single ones in the interpolated string. In the tuto_intro case
        // the file ends up with two "text" sections, and both have to be read: the first for its
        // warning, the second for tuto_done.
        File.WriteAllText(PrefsPath, $"{{{sections},\"text\":{{\"tuto_done\":\"T\",\"tool_pan_help_first\":\"T\"}}}}");

        using var log = Log.CaptureLines();
        var prefs = DevicePrefs.Open(PrefsPath);

        // The same checks fit each row, because a key that is bad and a key that is absent both
        // give the default. 1e99, for example, is too large for a float, so lpt1 reads as 0.
        Assert.Equal(1, prefs.GetInt("config_bgm", 1));
        Assert.Equal(0f, prefs.GetFloat("lpt1"));
        Assert.Equal("", prefs.GetString("tuto_intro"));
        Assert.Equal(0, prefs.GetInt("config_effect", 1));
        Assert.Equal("T", prefs.GetString("tuto_done"));
        Assert.Equal("T", prefs.GetString("tool_pan_help_first"));
        Assert.Contains(log.Lines, line => line.Level == "warn" && line.Message.Contains($"\"{bad}\""));
        // One bad value does not make the file broken, so nothing is put aside.
        Assert.False(File.Exists(PrefsPath + DevicePrefs.BrokenSuffix));
    }
}

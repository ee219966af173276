/*
 * Checks how texts are looked up, filled with values and switched between languages. The
 * constructor writes an English and a Korean file into a temporary folder, and most tests open a
 * Localization on that folder through New, with an optional stored choice and a callback that
 * receives new choices. The rest cover placeholder filling on its own, choices kept in device
 * preferences, and damaged files.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests here that capture log lines
/// do not overlap with others in the collection.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class LocalizationTests : IDisposable
{
    readonly TempFolder folder = new();

    public LocalizationTests()
    {
        Lang("en", """{"ui/gold":"{0} gold","etc/pay":"{1} pays {0} gold","ui/only_en":"English only"}""");
        // Leaves out "ui/only_en" on purpose, so that the fallback to English has something to
        // show.
        Lang("ko", """{"ui/gold":"{0} 골드","etc/pay":"{1}이(가) {0} 골드를 냅니다"}""");
    }

    public void Dispose() => folder.Dispose();

    string LangFolder => Path.Combine(folder.Path, "Resources", "Lang");

    string Lang(string code, string json) => folder.File($"Resources/Lang/{code}.json", json);

    /// <summary>
    /// There is no file for "fr", so without a stored choice the language falls back to English
    /// whatever machine runs the test.
    /// </summary>
    Localization New(string stored = null, Action<string> store = null) => new(LangFolder, stored, store, systemCode: "fr");

    /// <summary>
    /// An index without an argument keeps its placeholder as written, as in "{0} of {2}" with one
    /// argument. In "{0|ticket|tickets}" the number picks the word: 1 takes the first, 0 and 15 the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("{0} gold", new object[] { 5 }, "5 gold")]
    [InlineData("{1} pays {0}", new object[] { 3, "Orc" }, "Orc pays 3")]
    [InlineData("{0}{1}{2}{3}{4}{5}", new object[] { 0, 1, 2, 3, 4, 5 }, "012345")]
    [InlineData("{0} of {2}", new object[] { "a" }, "a of {2}")]
    [InlineData("{0:N0} coins", new object[] { 12345 }, "12,345 coins")]
    [InlineData("{0:00}", new object[] { 7 }, "07")]
    [InlineData("a { b } {x}", new object[] { 1 }, "a { b } {x}")]
    [InlineData("{0} {0}", new object[] { 1.5 }, "1.5 1.5")]
    [InlineData("{0} {0|ticket|tickets}", new object[] { 1 }, "1 ticket")]
    [InlineData("{0} {0|ticket|tickets}", new object[] { 15 }, "15 tickets")]
    [InlineData("{1} → {0} {0|gem|gems}", new object[] { 0, "Gift" }, "Gift → 0 gems")]
    [InlineData("{2|a|b}", new object[] { 1 }, "{2|a|b}")]
    public void Placeholders_are_filled_in_order_and_stray_braces_stay(string text, object[] args, string expected) =>
        Assert.Equal(expected, Placeholders.Fill(text, args));

    [Fact]
    public void Texts_come_from_the_current_language_and_a_missing_key_shows_itself_once_logged()
    {
        var texts = New();
        Assert.Equal(("en", "English"), (texts.CurrentLanguageCode, texts.CurrentLanguage));
        Assert.Equal("Orc pays 3 gold", texts.Format("etc/pay", 3, "Orc"));

        using var log = Log.CaptureLines();
        Assert.Equal("ui/nothing_here", texts.Translate("ui/nothing_here"));
        Assert.Equal("ui/nothing_here", texts.Translate("ui/nothing_here"));
        // Asked for twice but logged once, so a key missing from a text drawn again and again does
        // not flood the log.
        Assert.Single(log.Lines, l => l.Message.Contains("ui/nothing_here"));
    }

    [Fact]
    public void A_key_the_current_language_lacks_falls_back_to_english()
    {
        var texts = New(stored: "ko");
        Assert.Equal("3 골드", texts.Format("ui/gold", 3));
        Assert.Equal("English only", texts.Translate("ui/only_en"));
    }

    [Fact]
    public void Languages_are_known_by_code_or_name_and_the_choice_is_stored()
    {
        var stored = new List<string>();
        int changes = 0;
        var texts = New(store: stored.Add);
        texts.LanguageChanged += () => changes++;
        Assert.Equal(new[] { "en", "ko" }, texts.LanguageCodes);
        Assert.True(texts.HasLanguage("ko"));
        Assert.True(texts.HasLanguage("Korean"));
        Assert.False(texts.HasLanguage("ja"));
        Assert.False(texts.HasLanguage(""));

        Assert.False(texts.SetLanguage("ja"));
        Assert.True(texts.SetLanguage("Korean"));
        // "ko" is already current after "Korean", so this succeeds without a second change event
        // or a second store.
        Assert.True(texts.SetLanguage("ko"));
        Assert.Equal(("ko", 1), (texts.CurrentLanguageCode, changes));
        Assert.Equal(new[] { "ko" }, stored);
    }

    [Fact]
    public void The_language_chosen_survives_a_restart_through_the_device_preferences()
    {
        var prefsFile = Path.Combine(folder.Path, "prefs.json");
        Localization.Open(Path.Combine(folder.Path, "Resources"), DevicePrefs.Open(prefsFile)).SetLanguage("ko");
        // Opens the preferences file a second time, so the choice has to come from disk and not
        // from the first object.
        var afterRestart = Localization.Open(Path.Combine(folder.Path, "Resources"), DevicePrefs.Open(prefsFile));
        Assert.Equal("ko", afterRestart.CurrentLanguageCode);
    }

    [Theory]
    [InlineData("""{"ui/gold": "x",""")]
    [InlineData("""["ui/gold"]""")]
    [InlineData("""{"ui/gold": {"nested": "x"}}""")]
    [InlineData("""{"ui/gold": 5}""")]
    public void A_language_file_that_cannot_be_read_stops_with_its_name(string json)
    {
        var file = Lang("ko", json);
        // English is the current language here, yet the bad Korean file stops construction: files
        // are checked up front, not when their language is chosen.
        var e = Assert.Throws<ResourceException>(() => New());
        Assert.Equal(file, e.File);
        Assert.Contains("ko.json", e.Message);
    }

    [Fact]
    public void Without_a_stored_choice_the_system_language_is_taken_when_there_is_a_file_for_it()
    {
        Assert.Equal("ko", new Localization(LangFolder, systemCode: "ko").CurrentLanguageCode);
        // Neither "xx" nor "de" has a file, so both are passed over and English is the last
        // resort.
        Assert.Equal("en", new Localization(LangFolder, storedCode: "xx", systemCode: "de").CurrentLanguageCode);
    }
}

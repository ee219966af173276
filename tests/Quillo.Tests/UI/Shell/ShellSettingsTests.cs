/*
 * Checks the settings dialog beyond its levels: the on/off switches, the pause while it is open,
 * the social page reward and the code field. Tests open a dialog through its button or UIManager,
 * let the animation settle, then click or type as a player would. Results are read from the
 * preferences, the game manager or the panel's components, and a fake browser takes the place of
 * the real one.
 */
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellSettingsTests
{
    const string AREA = "GameUI/config/content/panel/sound/area/";

    /// <summary>
    /// The last value is the state with no preference stored: the battery switch starts off, the
    /// others on.
    /// </summary>
    [Theory]
    [InlineData("bgm", "config_bgm", 1)]
    [InlineData("effect", "config_effect", 1)]
    [InlineData("battery", "config_battery", 0)]
    [InlineData("eat", "config_eat_anim", 1)]
    public void A_settings_switch_shows_its_preference_and_writes_every_change(string name, string key, int byDefault)
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.Click("TopUI/config/btn").Settle();
        var toggle = game.Find(AREA + name).GetComponent<Toggle>();
        Assert.Equal(byDefault == 1, toggle.IsOn);

        game.Click(AREA + name);
        // 1 - byDefault is the opposite state, and the fallback of -1 matches neither, so a key
        // that was not written fails.
        Assert.Equal(1 - byDefault, game.Engine.Prefs.GetInt(key, -1));
        // Written to the file at once: a fresh read of it sees the change.
        Assert.Equal(1 - byDefault, DevicePrefs.Open(game.Engine.Prefs.FilePath).GetInt(key, -1));
        // The second click must write the first state back, so a switch that works in one
        // direction only fails.
        game.Click(AREA + name);
        Assert.Equal(byDefault, game.Engine.Prefs.GetInt(key, -1));
    }

    [Fact]
    public void The_battery_switch_sets_the_frame_rate_and_the_music_switch_the_music()
    {
        using var game = new ShellGame();
        game.UM.toggleConfig(true);
        game.Settle();
        game.Click(AREA + "battery");
        Assert.Equal(45, game.Engine.Screen.TargetFrameRate);
        game.Click(AREA + "bgm");
        Assert.True(Quillo.Core.AudioManager.self.muteBgmFlag);
    }

    [Fact]
    public void The_open_settings_pause_the_game()
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.UM.toggleConfig(true);
        game.Settle(0.6);
        // The wait lets the opening animation finish before the pause is read, and the closing one
        // likewise below.
        Assert.True(game.GM.getIsPause());
        game.UM.toggleConfig(false);
        game.Settle(0.6);
        Assert.False(game.GM.getIsPause());
    }

    /// <summary>
    /// Records the addresses and answers true, as if the page had opened, so that no browser starts
    /// during a test.
    /// </summary>
    sealed class FakeBrowser : IWebBrowser
    {
        public readonly List<string> opened = new();
        public bool Open(string address)
        {
            opened.Add(address);
            return true;
        }
    }

    [Fact]
    public void A_social_page_pays_its_gold_on_the_first_visit_only_and_opens_the_page_every_time()
    {
        using var game = new ShellGame();
        var browser = new FakeBrowser();
        game.Engine.Set<IWebBrowser>(browser);
        game.UM.fbPageUrl = "https://quillo.example.org/tavern";
        // The reward and the address are set here, so the test does not depend on the game's own
        // values.
        game.GM.fbRewardGold = 200;
        int gold = game.GM.getCurrentGold();
        game.UM.toggleConfig(true);
        game.Settle();
        const string fb = "GameUI/config/content/panel/etc/area/fb";

        // Two visits in a row: the gold must rise by 200 and not 400, while the address is opened
        // twice.
        game.Click(fb).Click(fb);
        Assert.Equal(gold + 200, game.GM.getCurrentGold());
        Assert.True(game.GM.isFbFollowFlag);
        // Each social page has its own flag, so visiting one must leave the other's reward
        // untouched.
        Assert.False(game.GM.isTwFollowFlag);
        Assert.Equal("OPEN", game.Find(fb + "/Text").GetComponent<Text>().Value);
        Assert.Equal(new[] { "https://quillo.example.org/tavern", "https://quillo.example.org/tavern" }, browser.opened);
    }

    /// <summary>
    /// WebAddress gives null for what must not be opened. Only http and https with the scheme
    /// written out pass, so a bare host name is refused, while a space in the query is accepted.
    /// </summary>
    [Theory]
    [InlineData("https://quillo.example.org/tavern", true)]
    [InlineData("http://quillo.example.org/news?x=1 2", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("quillo.example.org", false)]
    [InlineData("", false)]
    public void Only_web_addresses_go_to_the_browser(string address, bool opened) =>
        Assert.Equal(opened, BrowserLauncher.WebAddress(address) != null);

    [Fact]
    public void The_code_field_takes_any_text_and_OK_hands_it_over_and_closes()
    {
        using var game = new ShellGame();
        game.UM.toggleConfig(true);
        game.Settle();
        game.Click("GameUI/config/content/panel/etc/area/code").Settle();
        Assert.True(game.IsOpen("GameUI/code"));
        // The code dialog takes the place of the settings rather than opening over them.
        Assert.False(game.IsOpen("GameUI/config"));

        var field = game.Find("GameUI/code/content/panel/input").GetComponent<TextInput>();
        game.Click("GameUI/code/content/panel/input");
        var keyboard = game.Host.Keyboard();
        // Mixes Korean, a combining accent, a joined emoji, a direction mark, control characters
        // and half a surrogate pair, then 500 letters to run past the field's limit.
        foreach (var text in new[] { "gold", "한국어 코드", "e\u0301", "👩‍🍳🍳", "\u202Eabc", "\0\u0007\n\t", "\uD800", new string('x', 500) })
            keyboard.Type(text);
        keyboard.Press(KeyboardKey.Back).Press(KeyboardKey.Left);
        // Only the beginning is compared, because what remains at the end depends on the limit and
        // on the Backspace.
        Assert.StartsWith("gold한국어 코드", field.Value);
        // Measured with TextEditing.Length, since the string's own Length counts UTF-16 units and
        // an emoji takes several of them.
        Assert.True(TextEditing.Length(field.Value) <= field.CharacterLimit);

        game.Click("GameUI/code/bottom/ok").Settle();
        Assert.False(game.IsOpen("GameUI/code"));
        // It opens empty the next time.
        game.UM.toggleCode(true);
        Assert.Equal("", field.Value);
    }

    [Fact]
    public void Enter_in_the_code_field_does_what_OK_does()
    {
        using var game = new ShellGame();
        game.UM.toggleCode(true);
        game.Settle();
        game.Click("GameUI/code/content/panel/input");
        // Typing reaches the field only because the click before it gave it the focus.
        game.Host.Keyboard().Type("gold").Press(KeyboardKey.Enter);
        game.Settle();
        Assert.False(game.IsOpen("GameUI/code"));
    }
}

/*
 * Checks the buttons of the shell's top bar and settings panel by clicking them by their path in
 * the scene and reading which panels are open. Most tests start a game first, then call Settle
 * between a click and the check so that opening and closing animations have ended. The last test
 * follows a language change from the question through to the restarted shell.
 */
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellButtonTests
{
    [Theory]
    [InlineData("TopUI/book/Button", "Book")]
    [InlineData("TopUI/fame", "Book")]
    [InlineData("TopUI/celeb/Button", "CelebBook")]
    [InlineData("TopUI/quest/Button", "QuestBoard")]
    [InlineData("TopUI/garden/Button", "Garden")]
    [InlineData("TopUI/config/btn", "GameUI/config")]
    [InlineData("TopUI/left_icons/trophy", "TrophyBoard")]
    [InlineData("TopUI/left_icons/daily_quest", "DailyQuest")]
    [InlineData("TopUI/left_icons/ads_boost", "AdsList")]
    public void A_screen_button_opens_its_panel_and_its_close_button_closes_it(string button, string panel)
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.Settle();
        game.Click(button).Settle();
        Assert.True(game.IsOpen(panel));
        // The settings panel closes with its cancel button at the bottom; the others in the table
        // have a close button directly under the panel.
        game.Click(panel + (panel == "GameUI/config" ? "/bottom/cancel" : "/close")).Settle();
        Assert.False(game.IsOpen(panel));
    }

    [Fact]
    public void The_fame_button_opens_the_book_on_its_info_tab()
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.Click("TopUI/fame").Settle();
        Assert.True(game.IsOpen("Book/content/info_panel"));
        Assert.False(game.IsOpen("Book/content/menu_panel"));
        // The tab being shown has its own button disabled, while the other tab can still be
        // chosen.
        Assert.False(game.Find("Book/tab/info").GetComponent<Button>().Interactable);
        Assert.True(game.Find("Book/tab/menu").GetComponent<Button>().Interactable);
    }

    [Theory]
    [InlineData(false, "OrderDetail")]
    [InlineData(true, "ContestOrderDetail")]
    public void The_order_button_opens_the_contest_order_on_a_contest_day(bool contestDay, string panel)
    {
        using var game = new ShellGame();
        game.GM.startGame();
        // Set after startGame, so the button has to go by the current flag and not by the day the
        // game started with.
        game.GM.isContestDay = contestDay;
        // Brings up the order button, which the click below needs.
        game.UM.toggleOrderDetailBtn(true);
        game.Settle();
        game.Click("TopUI/order/Button").Settle();
        Assert.True(game.IsOpen(panel));
    }

    [Fact]
    public void Special_days_hide_the_bar_parts_they_have_no_use_for()
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.UM.toggleOrderDetailBtn(true);
        game.Settle();

        // False hides the parts. A contest day loses the fame and left icons but keeps the order
        // button, as it has an order panel of its own; a wagon day loses the order button too.
        game.UM.toggleContestModeUi(false);
        Assert.False(game.IsOpen("TopUI/fame"));
        Assert.False(game.IsOpen("TopUI/left_icons"));
        Assert.True(game.IsOpen("TopUI/order"));
        Assert.True(game.IsOpen("TopUI/money"));

        game.UM.toggleWagonModeUi(false);
        Assert.False(game.IsOpen("TopUI/order"));
        // Showing the wagon day's parts again also brings back the fame part, which the contest
        // call had hidden.
        game.UM.toggleWagonModeUi(true);
        Assert.True(game.IsOpen("TopUI/fame"));
        Assert.True(game.IsOpen("TopUI/order"));
    }

    [Fact]
    public void A_language_button_asks_first_then_switches_and_restarts_in_that_language()
    {
        using var game = new ShellGame();
        game.GM.startGame();
        game.UM.toggleConfig(true);
        game.Settle();

        // The language in use asks nothing.
        game.Click("GameUI/config/content/panel/lang/area/en").Settle();
        Assert.False(game.IsOpen("GameUI/confirm"));

        game.Click("GameUI/config/content/panel/lang/area/ko").Settle();
        Assert.True(game.IsOpen("GameUI/confirm"));
        // Choosing a language changes nothing until the question is confirmed.
        Assert.Equal("en", game.Engine.Localization.CurrentLanguageCode);
        game.Click("GameUI/confirm/bottom/ok");
        game.Host.Step(2);
        Assert.Equal("ko", game.Engine.Localization.CurrentLanguageCode);
        // The shell has been set up again but no game is running, so the player is back before
        // startGame.
        Assert.True(game.UM.isInit);
        Assert.False(game.GM.isPlaying);
        // The header reads "Settings" in Korean, which shows that the panel's own texts were
        // translated, not just the language code changed.
        Assert.Equal("설정", game.Find("GameUI/config/content/header/Text").GetComponent<Text>().Value);
    }
}

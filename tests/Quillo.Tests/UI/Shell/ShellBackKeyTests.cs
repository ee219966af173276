/*
 * Checks what the Escape key does in the shell. Each press goes to the front-most open panel; with
 * no panel open it puts away the tool in use, or else opens the quit question, whose OK button
 * raises QuitRequested. Tests open panels through the UM toggles, press Escape, and call Settle so
 * the closing animation ends before IsOpen is read. Closing all panels at once is checked too.
 */
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellBackKeyTests
{
    [Fact]
    public void Escape_closes_the_front_most_panel_then_the_next_and_with_none_open_asks_to_quit()
    {
        using var game = new ShellGame();
        // Opened in reverse of the closing order: the information panel is the front-most of the three.
        game.UM.toggleOrderDetail(true);
        game.UM.toggleCustomerInfo(true, new Quillo.Core.Catalogue.Customer { name = "customer1", level_start = 1, level_end = 2 });
        game.UM.toggleInfo(true, "Title", "Text");
        game.Settle();

        game.Escape().Settle();
        Assert.False(game.IsOpen("GameUI/info"));
        Assert.True(game.IsOpen("CustomerInfo"));
        Assert.True(game.IsOpen("OrderDetail"));

        game.Escape().Settle();
        Assert.False(game.IsOpen("CustomerInfo"));
        Assert.True(game.IsOpen("OrderDetail"));

        game.Escape().Settle();
        Assert.False(game.IsOpen("OrderDetail"));
        // The press that closes the last panel must not also ask to quit; that takes another
        // press.
        Assert.False(game.IsOpen("GameUI/confirm"));

        game.Escape().Settle();
        Assert.True(game.IsOpen("GameUI/confirm"));
        Assert.Equal(game.Engine.Localization.Translate("etc/game_quit_title"),
            game.Find("GameUI/confirm/content/panel/title").GetComponent<Text>().Value);
    }

    [Theory]
    [InlineData("normal", false)]
    [InlineData("contest", false)]
    [InlineData("wagon", true)] // a wagon day's tool is the stall itself: Escape asks to quit instead
    public void Escape_with_a_tool_open_closes_the_panels_first_then_the_tool_except_on_a_wagon_day(string day, bool asksToQuit)
    {
        var game = new ShellGame();
        game.GM.startGame();
        // Day and mode flags are set together, and after startGame, so the started game has the
        // kind of day under test.
        game.GM.isContestDay = game.GM.isContestMode = day == "contest";
        game.GM.isWagonDay = game.GM.isWagonMode = day == "wagon";
        var board = game.Scene.CreateObject("board tool");
        // Registers the object as the open tool; Escape puts it away by deactivating it.
        game.TM.boardToolObj = board;
        game.UM.toggleInfo(true, "Title", "Text");
        game.Settle();

        game.Escape().Settle();
        // The first press is spent on the information panel, whatever the day: the tool stays
        // active and nothing is asked.
        Assert.False(game.IsOpen("GameUI/info"));
        Assert.True(board.ActiveSelf);
        Assert.False(game.IsOpen("GameUI/confirm"));

        game.Escape().Settle();
        // One expected value serves both checks: on a wagon day the tool stays active and the
        // question opens, otherwise the tool goes and no question appears.
        Assert.Equal(asksToQuit, board.ActiveSelf);
        Assert.Equal(asksToQuit, game.IsOpen("GameUI/confirm"));
    }

    [Fact]
    public void Escape_on_the_quit_question_dismisses_it_and_its_OK_closes_the_game()
    {
        using var game = new ShellGame();
        int quits = 0;
        game.Engine.QuitRequested += () => quits++;

        game.Escape().Settle();
        // With the question open, Escape answers no, so the quit count stays at 0. The third press
        // asks again, and OK then raises the event exactly once.
        game.Escape().Settle();
        Assert.False(game.IsOpen("GameUI/confirm"));
        Assert.Equal(0, quits);

        game.Escape().Settle();
        game.Click("GameUI/confirm/bottom/ok").Settle();
        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_panel_on_its_way_out_does_not_take_the_next_press()
    {
        using var game = new ShellGame();
        game.UM.toggleRecipeDetail(true);
        game.UM.toggleInfo(true, "Title", "Text");
        game.Settle();

        // Two presses faster than the closing animation close two panels.
        game.Escape().Escape().Settle();
        Assert.False(game.IsOpen("GameUI/info"));
        Assert.False(game.IsOpen("RecipeDetail"));
    }

    [Fact]
    public void Closing_all_closes_every_open_panel_and_only_front_answers_whether_one_was_closed()
    {
        using var game = new ShellGame();
        // With true and nothing open, the result is false: there was no front panel to close.
        Assert.False(game.UM.closeAllUI(true));

        game.UM.toggleConfig(true);
        game.UM.toggleDailyCalculation(true);
        game.UM.toggleGarden(true);
        game.UM.toggleBook(true);
        game.Settle();
        // With false, the result is false even though four panels close, so it must not be read as
        // "nothing was open".
        Assert.False(game.UM.closeAllUI(false));
        game.Settle();
        foreach (var panel in new[] { "GameUI/config", "DailyCalculation", "Garden", "Book" })
            Assert.False(game.IsOpen(panel), panel);
    }

    [Fact]
    public void Escape_on_the_trophy_dialog_runs_its_close_action_once_as_its_button_does()
    {
        using var game = new ShellGame();
        int closed = 0;
        var contest = new Quillo.Core.Catalogue.Contest { name = "rookie_cookoff", reward_type = "gold", reward_value_gold = 100 };
        // The last argument is the action to run on closing; the counter shows how often it ran.
        game.UM.setContestTrophy("ui/gotcha_trophy",
            new Quillo.Core.Progress.AwardContestInfo { name = contest.name, trophy_type = "gold" }, contest, () => closed++);
        game.Settle();

        game.Escape().Settle();
        Assert.False(game.IsOpen("ContestTrophy"));
        Assert.Equal(1, closed);

        // The dialog is gone by now, so this press goes elsewhere and must not run the action
        // again.
        game.Escape().Settle();
        Assert.Equal(1, closed);
    }
}

/*
 * Checks the state the shell is in after startup and that wiring it again is harmless. ShellGame
 * has already started the game up to the lobby, so the tests begin from a wired shell.
 */
namespace Quillo.Tests.UI.Shell;

public class ShellStartupTests
{
    [Fact]
    public void The_shell_wires_up_hides_the_top_bar_and_shows_the_lobby()
    {
        using var game = new ShellGame();
        Assert.True(game.UM.isInit);
        Assert.False(game.IsOpen("TopUI"));
        Assert.True(game.GM.lobbyObj == null || game.GM.lobbyObj.ActiveSelf);
        game.GM.startGame();
        game.Settle();
        Assert.True(game.IsOpen("TopUI"));
        Assert.Equal("50", game.Find("TopUI/money/gold_shop/Text").GetComponent<Quillo.Platform.Text>().Value);
    }

    [Fact]
    public void Wiring_the_shell_a_second_time_leaves_every_button_with_one_action()
    {
        using var game = new ShellGame();
        // The shell is wired already, so this is the second pass over the same buttons.
        game.UM.initUI();
        int gold = game.GM.getCurrentGold();
        game.UM.toggleDebug(true);
        game.Settle();
        game.Click("GameUI/debug/content/panel/left/gold").Settle();
        // A button wired twice would add 20000.
        Assert.Equal(gold + 10000, game.GM.getCurrentGold());
    }
}

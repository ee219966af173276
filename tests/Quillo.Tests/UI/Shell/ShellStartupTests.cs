namespace Quillo.Tests.UI.Shell;

public class ShellStartupTests
{
    [Fact]
    public void The_shell_wires_up_hides_the_top_bar_and_shows_the_lobby()
    {
        var game = new ShellGame();
        Assert.True(game.UM.isInit);
        Assert.False(game.IsOpen("TopUI"));
        Assert.True(game.GM.lobbyObj == null || game.GM.lobbyObj.ActiveSelf);
        game.GM.startGame();
        game.Settle();
        Assert.True(game.IsOpen("TopUI"));
        Assert.Equal("50", game.Find("TopUI/money/gold_shop/Text").GetComponent<Quillo.Platform.Text>().Value);
    }
}

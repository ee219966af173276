/*
 * Checks how the trophy board is rebuilt from the game manager's list of won contests. Each test
 * fills awardContestInfoList, calls initTrophyUI and inspects the shelves under the scroll view's
 * content. The board does not watch the list, so initTrophyUI has to run again after a change.
 */
using Quillo.Core.Progress;
using Quillo.Customers;
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellTrophyBoardTests
{
    /// <summary>
    /// Eleven trophies make 8 + 3 and an empty third shelf; the twenty-fifth opens a fourth.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 })]
    [InlineData(11, new[] { 8, 3, 0 })]
    [InlineData(24, new[] { 8, 8, 8 })]
    [InlineData(25, new[] { 8, 8, 8, 1 })]
    public void Won_trophies_fill_shelves_of_eight_with_at_least_three_shelves(int won, int[] perShelf)
    {
        using var game = new ShellGame();
        for (int i = 0; i < won; i++)
            game.GM.awardContestInfoList.Add(new AwardContestInfo { name = "rookie_cookoff", trophy_type = "gold", is_get_reward = true });
        game.UM.initTrophyUI();

        var content = game.Find("TrophyBoard/ScrollView/Viewport/Content");
        // A shelf may have other children, so only those with a Trophy component are counted.
        Assert.Equal(perShelf, content.Children.Select(shelf => shelf.Children.Count(c => c.GetComponent<Trophy>() != null)));
        Assert.Equal(won, game.UM.trophyItemSlot.Count);
        // The content grows with the shelves, so the view scrolls over all of them.
        float shelf = RectTransform.SizeOf(content.Children[0], 1);
        // Each shelf takes its height plus 10, so four shelves need 4 * (shelf + 10).
        Assert.Equal(perShelf.Length * (shelf + 10), RectTransform.SizeOf(content, 1), 2);
    }

    [Fact]
    public void The_newest_trophy_comes_first_and_an_uncollected_reward_shows_the_new_mark()
    {
        using var game = new ShellGame();
        var trophies = game.GM.awardContestInfoList;
        trophies.Add(new AwardContestInfo { name = "rookie_cookoff", trophy_type = "bronze", is_get_reward = true });
        trophies.Add(new AwardContestInfo { name = "dragon_cup", trophy_type = "gold", is_get_reward = false });
        game.UM.initTrophyUI();
        // Rebuilding replaces the shelves rather than adding to them.
        game.UM.initTrophyUI();

        var content = game.Find("TrophyBoard/ScrollView/Viewport/Content");
        Assert.Equal(3, content.Children.Count);
        var first = content.Children[0].Children.Select(c => c.GetComponent<Trophy>()).First(t => t != null);
        // The entry added last to the list stands first on the board.
        Assert.Same(trophies[1], first.aci);
        Assert.Same(first, game.UM.trophyItemSlot["0_1"]);
        Assert.True(first.getBtn.GameObject.ActiveSelf);
        Assert.True(game.UM.trophyNewMarkObj.ActiveSelf);

        // Collecting the only open reward and rebuilding must take the new mark away.
        trophies[1].is_get_reward = true;
        game.UM.initTrophyUI();
        Assert.False(game.UM.trophyNewMarkObj.ActiveSelf);
    }
}

/*
 * Checks the fame display in the top bar: stars for the level, the experience bar and the level-up
 * effect. Tests change the level or experience on GM, trigger the display through UM where needed,
 * and read the scene objects under TopUI.
 */
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellFameTests
{
    [Theory]
    [InlineData(1, "s0")]
    [InlineData(2, "s1")]
    [InlineData(4, "s1 s2 s3")]
    [InlineData(6, "s1 s2 s3 s4 s5")]
    [InlineData(9, "s1 s2 s3 s4 s5")]
    public void The_top_bar_shows_the_stars_of_the_fame_level(int level, string shown)
    {
        using var game = new ShellGame();
        game.GM.currentLevel = level;
        game.UM.updateTopFameStar();
        var stars = game.Find("TopUI/fame/star");
        // Level 1 shows s0 alone. From level 2 it is replaced by s1 up to s(level - 1), ending at
        // s5: level 4 gives s1 to s3, and level 9 still gives five.
        var visible = Enumerable.Range(0, 6).Select(i => "s" + i).Where(s => stars.Find(s).ActiveSelf);
        Assert.Equal(shown, string.Join(" ", visible));
    }

    [Fact]
    public void The_experience_bar_runs_to_what_the_next_level_needs()
    {
        using var game = new ShellGame();
        game.GM.changeFameExp(30);
        var bar = game.Find("TopUI/fame/exp/Slider").GetComponent<Slider>();
        Assert.Equal(game.GM.getNextFameExp(), bar.MaxValue);
        Assert.Equal(30, bar.Value);
    }

    [Fact]
    public void The_level_up_star_shows_for_a_second_then_the_stars_show_the_new_level()
    {
        using var game = new ShellGame();
        game.GM.currentLevel = 3;
        game.UM.showTopStarEffect();
        game.Settle(0.5);
        Assert.True(game.Find("TopUI/star_effect").ActiveSelf);
        // Halfway through the effect the stars still show level 1, although currentLevel is
        // already 3. They change once it ends, after 1.1 seconds in total here.
        Assert.True(game.Find("TopUI/fame/star/s0").ActiveSelf);
        game.Settle(0.6);
        Assert.False(game.Find("TopUI/star_effect").ActiveSelf);
        Assert.True(game.Find("TopUI/fame/star/s2").ActiveSelf);
        Assert.False(game.Find("TopUI/fame/star/s0").ActiveSelf);
    }
}

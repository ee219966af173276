/*
 * Covers levels, fame exp and currency totals on a started game with three levels, by calling the
 * game manager and reading its fields and saved keys. A shared helper brings a game to a given
 * level and fame exp before each rule is tried.
 */
using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Economy;

public class EconomyTests
{
    /// <summary>
    /// Levels come first because levelUp changes fame exp. The level must not exceed 3: at the top
    /// levelUp does nothing, so the loop would never end.
    /// </summary>
    static StartedGame startAt(int level, int fameExp)
    {
        var game = TestScenes.StartGame();
        while (game.gm.currentLevel < level) game.gm.levelUp();
        game.gm.currentFameExp = fameExp;
        return game;
    }

    /// <summary>
    /// Level 1 requires 100, so 130 leaves 30. levelUp doesn't check the requirement itself: with
    /// 99 it still rises, and the remainder stops at 0 instead of -1.
    /// </summary>
    [Theory]
    [InlineData(130, 30)]
    [InlineData(100, 0)]
    [InlineData(99, 0)]
    public void A_level_up_carries_only_the_surplus(int fameExp, int left)
    {
        using var game = startAt(1, fameExp);
        var gm = game.gm;
        gm.levelUp();
        Assert.Equal((2, 200, left), (gm.currentLevel, gm.nextFameLevelExp, gm.currentFameExp));
        Assert.Equal(2, gm.currentLevelData.level);
        Assert.Equal(2, gm.enLoadInt(SaveKeys.LEVEL));
    }

    [Fact]
    public void The_top_level_cannot_be_left()
    {
        using var game = startAt(3, 300);
        var gm = game.gm;
        Assert.False(gm.canLevelUp());
        gm.levelUp();
        Assert.Equal((3, 300), (gm.currentLevel, gm.currentFameExp));
    }

    [Theory]
    [InlineData(1, 90, 50, 140)]  // below the top, fame exp may pass the requirement until the next level-up
    [InlineData(3, 300, 50, 300)] // at the top with the requirement met, gains are ignored
    [InlineData(3, 290, 50, 300)] // at the top a gain stops at the requirement
    [InlineData(1, 10, 0, 10)]
    [InlineData(1, 10, -5, 10)]
    public void Fame_gains(int level, int before, int gain, int after)
    {
        using var game = startAt(level, before);
        var gm = game.gm;
        gm.changeFameExp(gain);
        Assert.Equal(after, gm.currentFameExp);
    }

    [Fact]
    public void Currency_changes_accept_any_sum_and_write_their_key()
    {
        using var game = TestScenes.StartGame();
        var (_, gm) = game;
        gm.changeGold(0, writeLog: true, isMsg: true);
        // Spending isn't limited by what is owned: 50 - 80 gives -30, and that is saved as it
        // stands.
        gm.changeGold(-80, writeLog: true, isMsg: true);
        gm.changeGem(-2, writeLog: true);
        gm.changeLottery(7);
        Assert.Equal((-30, 3, 12), (gm.currentGold, gm.currentGem, gm.currentLottery));
        Assert.Equal((-30, 3, 12), (gm.enLoadInt(SaveKeys.GOLD), gm.enLoadInt(SaveKeys.GEM), gm.enLoadInt(SaveKeys.LOTTERY)));

        gm.changeGold(int.MaxValue, writeLog: false, isMsg: false);
        // The first gain brings -30 to 2147483617; the second would overflow an int and must stop
        // at the maximum instead of wrapping to a negative number.
        gm.changeGold(int.MaxValue, writeLog: false, isMsg: false);
        Assert.Equal(int.MaxValue, gm.currentGold);
    }
}

using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Economy;

public class EconomyTests
{
    static GameManager startAt(int level, int fameExp)
    {
        var (_, gm) = TestScenes.StartGame();
        while (gm.currentLevel < level) gm.levelUp();
        gm.currentFameExp = fameExp;
        return gm;
    }

    [Theory]
    [InlineData(130, 30)]
    [InlineData(100, 0)]
    [InlineData(99, 0)]
    public void A_level_up_carries_only_the_surplus(int fameExp, int left)
    {
        var gm = startAt(1, fameExp);
        gm.levelUp();
        Assert.Equal((2, 200, left), (gm.currentLevel, gm.nextFameLevelExp, gm.currentFameExp));
        Assert.Equal(2, gm.currentLevelData.level);
        Assert.Equal(2, gm.enLoadInt(SaveKeys.LEVEL));
    }

    [Fact]
    public void The_top_level_cannot_be_left()
    {
        var gm = startAt(3, 300);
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
        var gm = startAt(level, before);
        gm.changeFameExp(gain);
        Assert.Equal(after, gm.currentFameExp);
    }

    [Fact]
    public void Currency_changes_accept_any_sum_and_write_their_key()
    {
        var (_, gm) = TestScenes.StartGame();
        gm.changeGold(0, writeLog: true, isMsg: true);
        gm.changeGold(-80, writeLog: true, isMsg: true);
        gm.changeGem(-2, writeLog: true);
        gm.changeLottery(7);
        Assert.Equal((-30, 3, 12), (gm.currentGold, gm.currentGem, gm.currentLottery));
        Assert.Equal((-30, 3, 12), (gm.enLoadInt(SaveKeys.GOLD), gm.enLoadInt(SaveKeys.GEM), gm.enLoadInt(SaveKeys.LOTTERY)));

        gm.changeGold(int.MaxValue, writeLog: false, isMsg: false);
        gm.changeGold(int.MaxValue, writeLog: false, isMsg: false);
        Assert.Equal(int.MaxValue, gm.currentGold);
    }
}

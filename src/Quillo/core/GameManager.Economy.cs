using Quillo.Core.Economy;

namespace Quillo.Core;

/// <summary>Paying and charging, fame gains and the level-up. The operations do not check the
/// balance: a caller that charges checks first and reacts to a short balance itself.</summary>
public sealed partial class GameManager
{
    /// <summary>Adds gold (negative to charge). A gain shows a message when isMsg and is logged when writeLog.</summary>
    public void changeGold(int gold, bool writeLog, bool isMsg)
    {
        currentGold = Counters.add(currentGold, gold);
        UM?.updateCurrentGoldTxt();
        AudioManager.self?.play("coin");
        if (gold > 0)
        {
            if (isMsg) UM?.getGold(gold);
            if (writeLog) LM?.gold(gold);
        }
        saveCurrentGold();
    }

    /// <summary>Adds gems (negative to charge). A gain always shows a message and is logged when writeLog.</summary>
    public void changeGem(int gem, bool writeLog)
    {
        currentGem = Counters.add(currentGem, gem);
        UM?.updateCurrentGemTxt();
        AudioManager.self?.play("coin");
        if (gem > 0)
        {
            UM?.getGem(gem);
            if (writeLog) LM?.gem(gem);
        }
        saveCurrentGem();
    }

    public void changeLottery(int lottery)
    {
        currentLottery = Counters.add(currentLottery, lottery);
        TM?.refreshLotteryCount();
        saveCurrentLottery();
    }

    /// <summary>Adds fame exp. Below the top level it may pass the requirement (the next day's
    /// level-up carries the surplus); at the top level it stops at the requirement.</summary>
    public void changeFameExp(int exp)
    {
        if (exp <= 0) return;
        bool isTopLevel = catalogue.getLevelData(currentLevel + 1) == null;
        if (isTopLevel && currentFameExp >= nextFameLevelExp) return;
        int gained = Counters.add(currentFameExp, exp);
        currentFameExp = isTopLevel ? Math.Min(gained, nextFameLevelExp) : gained;
        UM?.updateTopFameExp();
        saveCurrentFameExp();
    }

    /// <summary>True when the fame exp covers the requirement and the next level exists.</summary>
    public bool canLevelUp() => currentFameExp >= nextFameLevelExp && catalogue.getLevelData(currentLevel + 1) != null;

    /// <summary>Advances one level, carrying the surplus fame exp. Does nothing at the top level.</summary>
    public void levelUp()
    {
        var next = catalogue.getLevelData(currentLevel + 1);
        if (next == null) return;
        int carried = currentFameExp > nextFameLevelExp ? currentFameExp - nextFameLevelExp : 0;
        LM?.flush(currentLevel);
        currentLevel += 1;
        currentLevelData = next;
        setNextFameLevelExp();
        currentFameExp = carried;
        UM?.updateTopFameExp();
        UM?.refreshAllBookMenu(true);
        UM?.refreshAllDecoAbstract(true);
        saveCurrentLevel();
        saveCurrentFameExp();
    }
}

/*
 * Stores level, fame, gold, gem and lottery counts in wrapped form behind plain int properties.
 * Each setter wraps the new value and each getter unwraps it, so the economy and loading code work
 * with ordinary numbers.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Economy;

namespace Quillo.Core;

/// <summary>The six counters of the economy and fame, held masked in memory; nothing written to
/// the save file is masked.</summary>
public sealed partial class GameManager
{
    SecureConvert secureConvert;
    SecureConvert.SecureInt levelValue, nextFameLevelExpValue, fameExpValue, goldValue, gemValue, lotteryValue;

    /// <summary>
    /// Created on first use, because it needs the Engine; all six counters then share the one
    /// converter.
    /// </summary>
    SecureConvert secure => secureConvert ??= SecureConvert.of(Engine);

    /// <summary>
    /// A compound write such as currentLevel += 1 unwraps the old value, adds, and wraps the result
    /// anew.
    /// </summary>
    public int currentLevel { get => levelValue.value; set => levelValue = secure.wrap(value); }
    public int nextFameLevelExp { get => nextFameLevelExpValue.value; set => nextFameLevelExpValue = secure.wrap(value); }
    public int currentFameExp { get => fameExpValue.value; set => fameExpValue = secure.wrap(value); }
    public int currentGold { get => goldValue.value; set => goldValue = secure.wrap(value); }
    public int currentGem { get => gemValue.value; set => gemValue = secure.wrap(value); }
    public int currentLottery { get => lotteryValue.value; set => lotteryValue = secure.wrap(value); }

    /// <summary>The level record of the current level.</summary>
    public Level currentLevelData;

    public int getCurrentLevel() => currentLevel;
    public int getCurrentFameExp() => currentFameExp;
    public int getNextFameExp() => nextFameLevelExp;
    public int getCurrentGold() => currentGold;
    public int getCurrentGem() => currentGem;
    public int getCurrentLottery() => currentLottery;

    /// <summary>
    /// Reads currentLevelData, so call it after that record changes, as levelUp does; with no
    /// record the requirement becomes 0.
    /// </summary>
    public void setNextFameLevelExp() => nextFameLevelExp = currentLevelData?.next_exp ?? 0;
}

using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The player's progress as the game manager holds it. Each collection belongs to the
/// subsystem that changes it; all of them are read from and written to the save file here.</summary>
public sealed partial class GameManager
{
    public Dictionary<string, UnlockRecipeInfo> unlockedRecipeInfoList = new();
    public Dictionary<string, IngInfo> ingInfoList = new();
    public Dictionary<string, UnlockSpecialIng> unlockedSpecialIngList = new();
    /// <summary>The owned plates, decos and interiors.</summary>
    public Dictionary<string, DecoUpgradeInfo> decoUpgradeList = new();
    public Dictionary<string, VisitCustomerInfo> visitCustomerList = new();
    public Dictionary<string, VisitCelebInfo> visitCelebInfoList = new();
    public List<AwardContestInfo> awardContestInfoList = new();
    public List<Quest> questList = new();
    public Dictionary<string, PlantPotInfo> plantPotInfoList = new();
    /// <summary>The running timed boosts by boost key.</summary>
    public Dictionary<string, AdsBoost> adsBoostEffectData = new();
    public CurrentDailyQuest currentDailyQuest = new();
    /// <summary>The special day the player accepted for the next day; null when there is none.</summary>
    public ReservedEvent currentReservedEvent;
    public TotalStatic totalStatic = new();

    /// <summary>1 once the one-time starter grant was given.</summary>
    public int isVIPRewarded;
    /// <summary>Set once the first or the second social page was visited.</summary>
    public bool isFbFollowFlag, isTwFollowFlag;

    DevicePrefs prefs => Engine.Prefs;

    /// <summary>Unlocks the ingredients of the unlocked recipes.</summary>
    void linkGameDataWithSavedData()
    {
        foreach (var name in recipeList.Keys) unlockRecipeIngredient(name);
    }
}

using System.Globalization;
using System.Text.Json;
using Quillo.Core.Progress;

namespace Quillo.Core;

/// <summary>Writing progress: one save per key, which the owning subsystems call right after a
/// change, the short and long groups the save loops run, and the full save that reaches the disk.</summary>
public sealed partial class GameManager
{
    /// <summary>The short group, the long group, then the disk, then the play-time figures.
    /// Does nothing unless progress was loaded whole.</summary>
    public void saveData()
    {
        if (!canSave) return;
        save10Sec();
        save60Sec();
        syncSaveFile();
        LM?.save(currentLevel);
    }

    /// <summary>A full save, then the backup copy.</summary>
    public void backupSaveData()
    {
        if (!canSave) return;
        saveData();
        makeSaveBackup();
    }

    /// <summary>The short save loop's step: the short group, then the disk when anything in the
    /// file changed since it was last written, so a crash or a killed process loses at most the
    /// ten seconds since. The long group is brought up to date first, so the disk never holds
    /// some values of now beside others of a minute ago. An idle game writes nothing.</summary>
    public void saveShortAndSync()
    {
        if (!canSave) return;
        save10Sec();
        save60Sec();
        if (saveFile.HasUnsyncedChanges) syncSaveFile();
    }

    /// <summary>The short group, into memory: quests, garden pots, timed boosts.</summary>
    public void save10Sec()
    {
        if (!canSave) return;
        saveQuestList();
        savePlantPotInfoList();
        saveAdsBoostList();
    }

    /// <summary>The long group, into memory: everything else.</summary>
    public void save60Sec()
    {
        if (!canSave) return;
        saveTotalStatic();
        saveCurrentLevel();
        saveCurrentGold();
        saveCurrentGem();
        saveCurrentLottery();
        saveCurrentFameExp();
        saveIngInfoList();
        saveUnlockedRecipe();
        saveUnlockedSpecialIngList();
        saveDecoUpgradeList();
        saveVisitCustomerList();
        saveVisitCelebInfoList();
        saveAwardContestInfoList();
        saveReservedEvent();
        saveCurrentDailyQuest();
    }

    public void saveCurrentLevel() => enSaveInt(SaveKeys.LEVEL, currentLevel);
    public void saveCurrentGold() => enSaveInt(SaveKeys.GOLD, currentGold);
    public void saveCurrentGem() => enSaveInt(SaveKeys.GEM, currentGem);
    public void saveCurrentLottery() => enSaveInt(SaveKeys.LOTTERY, currentLottery);
    public void saveCurrentFameExp() => enSaveInt(SaveKeys.FAME_EXP, currentFameExp);

    public void saveTotalStatic()
    {
        if (totalStatic != null) saveRecord(SaveKeys.TOTAL_STATIC, totalStatic);
    }

    // These are written also when empty, so an emptied list stays empty after a reload.
    public void saveQuestList() => saveRecord(SaveKeys.QUEST_LIST, new QuestList { quest_list = questList.ToList() });
    public void savePlantPotInfoList() =>
        saveRecord(SaveKeys.PLANT_POT_INFO_LIST, new PlantPotInfoList { plant_pot_info_list = plantPotInfoList.Values.ToList() });
    public void saveAdsBoostList() =>
        saveRecord(SaveKeys.ADS_BOOST_LIST, new AdsBoostList { ads_boost_list = adsBoostEffectData.Values.ToList() });

    // The long group's lists are written only when they hold something.
    public void saveUnlockedRecipe() => saveUnlessEmpty(SaveKeys.UNLOCK_RECIPE_INFO, unlockedRecipeInfoList.Values,
        v => new UnlockRecipeInfoList { unlock_recipe_info_list = v });
    // The stock lists also once they have been written: an emptied stock then replaces its old
    // value instead of coming back after a restart.
    public void saveIngInfoList() => saveOnceHeld(SaveKeys.ING_INFO, ingInfoList.Values,
        v => new IngInfoList { ing_info_list = v });
    public void saveUnlockedSpecialIngList() => saveOnceHeld(SaveKeys.UNLOCK_SPECIAL_ING, unlockedSpecialIngList.Values,
        v => new UnlockSpecialIngList { unlock_special_ing_list = v });
    public void saveDecoUpgradeList() => saveUnlessEmpty(SaveKeys.DECO_UPGRADE_LIST, decoUpgradeList.Values,
        v => new DecoUpgradeInfoList { deco_upgrade_info_list = v });
    public void saveVisitCustomerList() => saveUnlessEmpty(SaveKeys.VISIT_CUSTOMER_INFO, visitCustomerList.Values,
        v => new VisitCustomerInfoList { visit_customer_info_list = v });
    public void saveVisitCelebInfoList() => saveUnlessEmpty(SaveKeys.VISIT_CELEB_INFO, visitCelebInfoList.Values,
        v => new VisitCelebInfoList { visit_celeb_info_list = v });
    public void saveAwardContestInfoList() => saveUnlessEmpty(SaveKeys.AWARD_CONTEST_INFOS, awardContestInfoList,
        v => new AwardContestInfoList { award_contest_info_list = v });

    /// <summary>Writes the reserved event, or deletes the key when there is none.</summary>
    public void saveReservedEvent()
    {
        if (currentReservedEvent != null) saveRecord(SaveKeys.RESERVED_EVENT_INFO, currentReservedEvent);
        else enRemove(SaveKeys.RESERVED_EVENT_INFO);
    }

    public void saveCurrentDailyQuest() => saveRecord(SaveKeys.CURRENT_DAILY_QUEST, currentDailyQuest ??= new CurrentDailyQuest());

    public void saveIsVIPRewarded() => enSaveInt(SaveKeys.VIP_REWARDED, isVIPRewarded);

    /// <summary>Marks the first social page as visited.</summary>
    public void saveIsFbFollow()
    {
        isFbFollowFlag = true;
        enSaveString(SaveKeys.IS_FB_FOLLOW, SaveKeys.FLAG_SET);
    }

    /// <summary>Marks the second social page as visited.</summary>
    public void saveIsTwFollow()
    {
        isTwFollowFlag = true;
        enSaveString(SaveKeys.IS_TW_FOLLOW, SaveKeys.FLAG_SET);
    }

    /// <summary>The last rewarded attendance day; 0 before the first.</summary>
    public int getAttendanceDay() => enLoadInt(SaveKeys.ATTENDANCE_DAY);

    public void saveAttendanceDay(int day) => enSaveInt(SaveKeys.ATTENDANCE_DAY, day);

    /// <summary>The date of the last attendance check that passed; null when there was none or
    /// the stored text is not a date.</summary>
    public DateTime? getLastAccessTime()
    {
        string text = enLoadString(SaveKeys.LAST_ACCESS_TIME);
        if (string.IsNullOrEmpty(text)) return null;
        return DateTime.TryParseExact(text, SaveKeys.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date : null;
    }

    /// <summary>Stores the date part of time only.</summary>
    public void saveLastAccessTime(DateTime time) =>
        enSaveString(SaveKeys.LAST_ACCESS_TIME, time.ToString(SaveKeys.DATE_FORMAT, CultureInfo.InvariantCulture));

    void saveUnlessEmpty<T, TList>(string key, IEnumerable<T> entries, Func<List<T>, TList> wrap)
    {
        var list = entries.ToList();
        if (list.Count > 0) saveRecord(key, wrap(list));
    }

    void saveOnceHeld<T, TList>(string key, IEnumerable<T> entries, Func<List<T>, TList> wrap)
    {
        var list = entries.ToList();
        if (list.Count > 0 || enKeyExist(key)) saveRecord(key, wrap(list));
    }

    void saveRecord<T>(string key, T record) => enSaveString(key, JsonSerializer.Serialize(record, RecordJson.options));
}

namespace Quillo.Core.Progress;

/// <summary>Every key of the save file, and the values a key that is absent stands for.</summary>
public static class SaveKeys
{
    // Economy and fame: ints, written at every change and by the long save.
    public const string LEVEL = "level";
    public const string GOLD = "gold";
    public const string GEM = "gem";
    public const string LOTTERY = "lottery";
    public const string FAME_EXP = "fame_exp";
    // Records and lists, as the JSON of their records. Owners: the day cycle (total_static,
    // reserved_event_info), garden, timed boosts, quests, recipe unlocks, storeroom (ing_info,
    // unlock_special_ing), decoration unlocks, customers (visit_*), contests, daily quests.
    public const string TOTAL_STATIC = "total_static";
    public const string PLANT_POT_INFO_LIST = "plant_pot_info_list";
    public const string ADS_BOOST_LIST = "ads_boost_list";
    public const string QUEST_LIST = "quest_list";
    public const string UNLOCK_RECIPE_INFO = "unlock_recipe_info";
    public const string ING_INFO = "ing_info";
    public const string UNLOCK_SPECIAL_ING = "unlock_special_ing";
    public const string DECO_UPGRADE_LIST = "deco_upgrade_list";
    public const string VISIT_CUSTOMER_INFO = "visit_customer_info";
    public const string VISIT_CELEB_INFO = "visit_celeb_info";
    public const string AWARD_CONTEST_INFOS = "award_contest_infos";
    public const string RESERVED_EVENT_INFO = "reserved_event_info";
    public const string CURRENT_DAILY_QUEST = "current_daily_quest";
    // Attendance (server time): the last rewarded day (int) and the last checked date (text).
    public const string ATTENDANCE_DAY = "attendance_day";
    public const string LAST_ACCESS_TIME = "last_access_time";
    // One-time flags: the starter grant (int 1, day cycle) and the two social pages (text "T", settings panel).
    public const string VIP_REWARDED = "vip_rewarded";
    public const string IS_FB_FOLLOW = "is_fb_follow";
    public const string IS_TW_FOLLOW = "is_tw_follow";
    /// <summary>The scratch card whose ticket is used, until it is revealed.</summary>
    public const string LOTTERY_CARD = "lottery_card";

    public const int DEFAULT_LEVEL = 1;
    public const int DEFAULT_GOLD = 50;
    public const int DEFAULT_GEM = 5;
    public const int DEFAULT_LOTTERY = 5;
    public const int DEFAULT_FAME_EXP = 0;

    /// <summary>The text a one-time flag holds once it is set.</summary>
    public const string FLAG_SET = "T";

    /// <summary>How "last_access_time" writes its date.</summary>
    public const string DATE_FORMAT = "yyyy-MM-dd";
}

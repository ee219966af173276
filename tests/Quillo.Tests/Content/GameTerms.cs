/*
 * Holds the expected localisation keys as plain static data, so a check on the texts can walk them
 * without starting the game. Keys come from three places: FIXED spells them out in full, DIALOGUES
 * gives a prefix to which an index from 0 to lines - 1 is added, and contestFeedback builds its
 * keys from two such ranges. ARGUMENTS is the lookup beside them, joined by the exact key string,
 * and a key it lacks counts as 0. The order lines are covered twice, by customer/od_0 to od_3 in
 * ARGUMENTS and by orderLineArguments for indexes 0 to 3, so the two must change together.
 */
namespace Quillo.Tests.Content;

/// <summary>
/// The localisation terms the game's code asks for by fixed key, and how many format arguments
/// it passes to each (a text may use fewer, never more: a {n} beyond them breaks the format).
/// Keys built from record names ("names/ing_" + name and the like) come from the tables.
/// </summary>
static class GameTerms
{
    /// <summary>
    /// Each entry is the whole key, prefix included, and must match its ARGUMENTS entry letter for
    /// letter, since that dictionary compares case-sensitively; a key renamed here alone would
    /// silently drop to no arguments. For example, ui/menu_info has 5 there, so its text may use
    /// {0} to {4}, while {5} would make string.Format throw. Neighbouring numbers need not agree:
    /// ui/deco_effect_1 to ui/deco_effect_8 take one argument, but ui/deco_effect_9 and
    /// ui/deco_effect_10 have no entry and so take none. A key listed twice here stays twice,
    /// whereas a repeated key in ARGUMENTS keeps only its last count.
    /// </summary>
    public static readonly string[] FIXED =
    {
        "etc/ads_boost_title", "etc/contest_ing_desc", "etc/game_quit_desc", "etc/game_quit_title", "etc/min_desc",
        "etc/help_intro_title", "etc/help_intro_desc", "etc/help_fame_title", "etc/help_fame_desc",
        "etc/help_celeb_title", "etc/help_celeb_desc", "etc/help_book_title", "etc/help_book_desc",
        "etc/help_quest_title", "etc/help_quest_desc", "etc/help_plant_title", "etc/help_plant_desc",
        "etc/fry_desc", "etc/fry_title", "etc/steak_desc", "etc/steak_title", "etc/pie_desc", "etc/pie_title",
        "etc/soup_desc", "etc/soup_title",
        "etc/contest_result_gold", "etc/contest_result_silver", "etc/contest_result_bronze",
        "etc/dq_customer", "etc/dq_celeb", "etc/dq_quest", "etc/dq_pot", "etc/dq_contest", "etc/dq_wagon",
        "etc/dq_lottery", "etc/dq_ads",
        // The judge's card on the dish result.
        "ui/judge_title", "ui/judge_none", "ui/judge_more", "ui/judge_soup", "ui/judge_line",
        "ui/judge_missing", "ui/judge_few_pieces", "ui/judge_many_pieces", "ui/judge_little", "ui/judge_undercooked",
        "ui/judge_overcooked", "ui/judge_cold", "ui/judge_hot", "ui/judge_slightly_burnt", "ui/judge_burnt",
        "ui/judge_low_sweet", "ui/judge_high_sweet", "ui/judge_low_salty", "ui/judge_high_salty", "ui/judge_low_savory",
        "ui/judge_low_sour", "ui/judge_high_sour", "ui/judge_low_spicy", "ui/judge_high_spicy", "ui/judge_low_bitter",
        "ui/judge_high_bitter",
        "ui/ads_title", "ui/ads_multi_gold_desc", "ui/ads_multi_exp_desc", "ui/ads_multi_favor_desc",
        "ui/ads_multi_ing_time_desc", "ui/ads_gold_desc", "ui/ads_gem_desc", "ui/ads_lottery_desc",
        "ui/book_daily_time_info", "ui/book_wait_time_info", "ui/book_celeb_prob_info", "ui/book_extra_tip_info",
        "ui/book_multi_gold_info", "ui/book_multi_exp_info", "ui/book_multi_favor_info", "ui/book_multi_ing_time_info",
        "ui/bowl_title", "ui/celeb_reward", "ui/celeb_reward_done", "ui/celeb_title", "ui/config_change_lang_title",
        "ui/contest_failure", "ui/contest_info", "ui/contest_title", "ui/cup_deco_title", "ui/customer_info",
        "ui/cut_ending_1", "ui/cut_ending_2", "ui/cut_ending_3", "ui/cut_intro_1", "ui/cut_intro_2", "ui/cut_intro_3",
        "ui/cut_intro_4", "ui/cut_lvup_1", "ui/cut_lvup_2",
        "ui/deco_effect_1", "ui/deco_effect_2", "ui/deco_effect_3", "ui/deco_effect_4", "ui/deco_effect_5",
        "ui/deco_effect_6", "ui/deco_effect_7", "ui/deco_effect_8", "ui/deco_effect_9", "ui/deco_effect_10",
        "ui/deco_info", "ui/favor_count", "ui/favor_title", "ui/gem_count", "ui/gem_title", "ui/gold_count",
        "ui/gold_title", "ui/gotcha_recipe_confirm", "ui/gotcha_recipe_title", "ui/gotcha_something",
        "ui/gotcha_something2", "ui/gotcha_trophy", "ui/lotto_count", "ui/lotto_failure", "ui/lotto_info",
        "ui/menu_info", "ui/msg_celeb_reward_done", "ui/msg_config_change_lang", "ui/msg_contest_confirm",
        "ui/msg_contest_info", "ui/msg_delivery_cancel", "ui/msg_delivery_start", "ui/msg_favor_down",
        "ui/msg_favor_up", "ui/msg_gotcha_gem", "ui/msg_gotcha_gold", "ui/msg_gotcha_lotto", "ui/msg_invalid_plate",
        "ui/msg_lack_gem", "ui/msg_lack_gold", "ui/msg_no_bowl", "ui/msg_no_empty_pot", "ui/msg_no_plate",
        "ui/msg_plant_done", "ui/msg_present_gotcha", "ui/msg_quest_done", "ui/msg_quest_max", "ui/msg_quest_start",
        "ui/msg_too_many_ing", "ui/msg_trophy_reward", "ui/msg_wagon_confirm", "ui/msg_wagon_info", "ui/need_star",
        "ui/plant_info", "ui/plant_start", "ui/plate_deco_title", "ui/plate_title", "ui/quest_cancel",
        "ui/quest_detail", "ui/quest_done", "ui/quest_info", "ui/quest_info_2", "ui/quest_info_3", "ui/quest_info_4",
        "ui/quest_progress", "ui/quest_result", "ui/quest_start", "ui/recipe_title", "ui/rest_time",
        "ui/result_info_1", "ui/result_info_2", "ui/result_info_3", "ui/result_info_4", "ui/result_info_5",
        "ui/stat_info_1", "ui/stat_info_2", "ui/stat_info_3", "ui/stat_info_4", "ui/stat_info_5", "ui/stat_today",
        "ui/tip_count", "ui/tip_title", "ui/tool_board_title", "ui/tool_mortar_title", "ui/tool_oven_title",
        "ui/tool_pan_title", "ui/tool_pot_title", "ui/tool_potion_title", "ui/trophy_title", "ui/unknown_count",
        "ui/unlocked_done", "ui/wagon_result", "ui/wagon_title",
        // the lobby and the error screens
        "ui/game_title", "ui/lobby_tap_to_start", "ui/error_title", "ui/error_data", "ui/error_save",
        "ui/restore_backup", "ui/new_game", "ui/quit",
        // the UI shell
        "ui/config_follow", "ui/config_fb", "ui/config_tw", "ui/code_placeholder", "ui/result_title",
        "ui/delivery_order_title", "ui/delivery_result_title", "ui/book_favor_boost", "ui/loading",
        "ui/msg_screenshot_saved", "ui/msg_screenshot_failed", "ui/debug_title", "ui/debug_level_up", "ui/debug_gold",
        "ui/debug_gem", "ui/debug_reset",
        // the attendance dialog
        "ui/attendance_title", "ui/attendance_day", "ui/attendance_received",
    };

    /// <summary>Format arguments passed with a term; absent keys get none.</summary>
    public static readonly Dictionary<string, int> ARGUMENTS = new()
    {
        ["etc/contest_ing_desc"] = 1, ["ui/attendance_day"] = 1,
        ["ui/ads_multi_gold_desc"] = 4, ["ui/ads_multi_exp_desc"] = 4, ["ui/ads_multi_favor_desc"] = 4,
        ["ui/ads_multi_ing_time_desc"] = 4, ["ui/ads_gold_desc"] = 4, ["ui/ads_gem_desc"] = 4, ["ui/ads_lottery_desc"] = 4,
        ["ui/book_daily_time_info"] = 1, ["ui/book_wait_time_info"] = 1, ["ui/book_celeb_prob_info"] = 1,
        ["ui/book_extra_tip_info"] = 1, ["ui/book_multi_gold_info"] = 1, ["ui/book_multi_exp_info"] = 1,
        ["ui/book_multi_favor_info"] = 1, ["ui/book_multi_ing_time_info"] = 1,
        ["ui/contest_info"] = 4, ["ui/customer_info"] = 3, ["ui/cut_lvup_2"] = 1,
        ["ui/deco_effect_1"] = 1, ["ui/deco_effect_2"] = 1, ["ui/deco_effect_3"] = 1, ["ui/deco_effect_4"] = 1,
        ["ui/deco_effect_5"] = 1, ["ui/deco_effect_6"] = 1, ["ui/deco_effect_7"] = 1, ["ui/deco_effect_8"] = 1,
        ["ui/deco_info"] = 2, ["ui/favor_count"] = 1, ["ui/gem_count"] = 1, ["ui/gold_count"] = 1,
        ["ui/gotcha_recipe_confirm"] = 1, ["ui/gotcha_something"] = 2, ["ui/gotcha_something2"] = 1,
        ["ui/lotto_count"] = 1, ["ui/lotto_info"] = 2, ["ui/menu_info"] = 5, ["ui/msg_contest_info"] = 4,
        ["ui/msg_favor_down"] = 1, ["ui/msg_favor_up"] = 1, ["ui/msg_gotcha_gem"] = 1, ["ui/msg_gotcha_gold"] = 1,
        ["ui/msg_gotcha_lotto"] = 1, ["ui/msg_present_gotcha"] = 1, ["ui/msg_quest_max"] = 1,
        ["ui/msg_trophy_reward"] = 2, ["ui/msg_wagon_info"] = 3, ["ui/need_star"] = 1, ["ui/plant_info"] = 2,
        ["ui/quest_detail"] = 3, ["ui/quest_info"] = 2, ["ui/quest_info_2"] = 3, ["ui/quest_info_3"] = 2,
        ["ui/quest_info_4"] = 4, ["ui/rest_time"] = 1, ["ui/result_info_1"] = 2, ["ui/result_info_2"] = 1,
        ["ui/result_info_3"] = 1, ["ui/result_info_4"] = 1, ["ui/result_info_5"] = 2, ["ui/stat_info_1"] = 1,
        ["ui/stat_info_2"] = 2, ["ui/stat_info_3"] = 1, ["ui/stat_info_4"] = 1, ["ui/stat_info_5"] = 5,
        ["ui/stat_today"] = 4, ["ui/tip_count"] = 1, ["ui/tip_title"] = 1, ["ui/unknown_count"] = 2,
        ["ui/wagon_result"] = 4, ["ui/error_data"] = 1, ["ui/error_save"] = 1, ["ui/msg_screenshot_saved"] = 1,
        ["ui/judge_more"] = 1, ["ui/judge_line"] = 2,
        ["ui/judge_few_pieces"] = 2, ["ui/judge_many_pieces"] = 2, ["ui/judge_little"] = 2, ["ui/judge_undercooked"] = 2,
        ["ui/judge_overcooked"] = 2, ["ui/judge_cold"] = 2, ["ui/judge_hot"] = 2, ["ui/judge_slightly_burnt"] = 2,
        ["ui/judge_burnt"] = 2, ["ui/judge_low_sweet"] = 2, ["ui/judge_high_sweet"] = 2, ["ui/judge_low_salty"] = 2,
        ["ui/judge_high_salty"] = 2, ["ui/judge_low_savory"] = 2, ["ui/judge_low_sour"] = 2, ["ui/judge_high_sour"] = 2,
        ["ui/judge_low_spicy"] = 2, ["ui/judge_high_spicy"] = 2, ["ui/judge_low_bitter"] = 2, ["ui/judge_high_bitter"] = 2,
        ["customer/od_0"] = 1, ["customer/od_1"] = 1, ["customer/od_2"] = 1, ["customer/od_3"] = 1, ["customer/ed_0"] = 1,
    };

    /// <summary>A customer's dialogue lists with their default term keys and the number of lines
    /// the game reads from each by index.</summary>
    public static readonly (string field, string celebField, string prefix, int lines)[] DIALOGUES =
    {
        ("common_dialogue", "celeb_common_dialogue", "customer/cd_", 6),
        ("order_dialogue", "celeb_order_dialogue", "customer/od_", 15),
        ("feedback_dialogue", "celeb_feedback_dialogue", "customer/fd_", 11),
        ("feedback_dialogue2", "celeb_feedback_dialogue2", "customer/fd2_", 13),
    };

    /// <summary>Lines spoken for contest dishes, by the judges.</summary>
    public static IEnumerable<string> contestFeedback() =>
        Enumerable.Range(0, 11).Select(i => "customer/ct_fd_" + i).Concat(Enumerable.Range(0, 13).Select(i => "customer/ct_fd2_" + i));

    /// <summary>Format arguments of the line at an index of a customer's order list (the order
    /// lines 0 to 3 name an ingredient, a category or a recipe).</summary>
    public static int orderLineArguments(int index) => index <= 3 ? 1 : 0;
}

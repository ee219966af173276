/*
 * Repairs, in place, the progress a GameManager already holds after loading. apply builds one
 * short-lived instance and run walks the groups in turn: currencies, totals, stock, recipes,
 * decorations, customers, contests, quests, pots, boosts, the reserved event and the daily quests.
 * Numbers pass through atLeast, dictionaries through keepKnown and dropWhere, and lists through
 * RemoveAll with dropped; note logs each correction. Save keys serve here only as labels in those
 * log lines. Where a group needs both steps, unusable entries go first, so the clamping loops see
 * only entries that stay.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Core.Progress;

/// <summary>
/// Keeps progress read from a save file within what the game itself can produce: counts,
/// currencies and times are never negative, and every name refers to something the catalogue
/// has. A value out of range is clamped, an entry naming nothing the game knows is dropped, each
/// with a log line, so the next save writes the corrected progress rather than what was read.
/// </summary>
public sealed class LoadedProgressCheck
{
    /// <summary>
    /// The trophy_type words accepted; the match is exact, so "Gold" would not pass.
    /// </summary>
    static readonly string[] TROPHIES = { "gold", "silver", "bronze" };

    readonly GameManager gm;
    readonly Catalogue.Catalogue c;

    LoadedProgressCheck(GameManager gm)
    {
        this.gm = gm;
        c = gm.catalogue;
    }

    /// <summary>
    /// Call it once the catalogue and the progress lists of gm are filled, since both are read
    /// straight away.
    /// </summary>
    public static void apply(GameManager gm) => new LoadedProgressCheck(gm).run();

    void run()
    {
        gm.currentGold = atLeast(SaveKeys.GOLD, "the gold", gm.currentGold, 0);
        gm.currentGem = atLeast(SaveKeys.GEM, "the gems", gm.currentGem, 0);
        gm.currentLottery = atLeast(SaveKeys.LOTTERY, "the lottery tickets", gm.currentLottery, 0);
        gm.currentFameExp = atLeast(SaveKeys.FAME_EXP, "the fame experience", gm.currentFameExp, 0);

        var t = gm.totalStatic;
        // The day counter starts at 1, as in TotalStatic, so a stored 0 becomes 1 while the
        // figures below may be 0.
        t.days = atLeast(SaveKeys.TOTAL_STATIC, "days", t.days, 1);
        t.customer_count = atLeast(SaveKeys.TOTAL_STATIC, "customer_count", t.customer_count, 0);
        t.total_point = atLeast(SaveKeys.TOTAL_STATIC, "total_point", t.total_point, 0);
        t.earned_cooking_price = atLeast(SaveKeys.TOTAL_STATIC, "earned_cooking_price", t.earned_cooking_price, 0);
        t.tip = atLeast(SaveKeys.TOTAL_STATIC, "tip", t.tip, 0);

        keepKnown(SaveKeys.ING_INFO, gm.ingInfoList, c.ingredientsList, "an ingredient");
        foreach (var i in gm.ingInfoList.Values) i.count = atLeast(SaveKeys.ING_INFO, i.name, i.count, 0);
        keepKnown(SaveKeys.UNLOCK_SPECIAL_ING, gm.unlockedSpecialIngList, c.ingredientsList, "an ingredient");
        foreach (var i in gm.unlockedSpecialIngList.Values) i.count = atLeast(SaveKeys.UNLOCK_SPECIAL_ING, i.name, i.count, 0);

        keepKnown(SaveKeys.UNLOCK_RECIPE_INFO, gm.unlockedRecipeInfoList, c.recipeList, "a recipe");
        // Runs after the filter above, because dropping unknown recipes can leave the list empty.
        FirstRecipe.unlockIfNone(c, gm.unlockedRecipeInfoList);

        // This tests the entry's own name rather than its dictionary key. Entries without a type
        // must go here, before the loop below compares types.
        dropWhere(SaveKeys.DECO_UPGRADE_LIST, gm.decoUpgradeList, d => ownableType(d.name) == null, "is not a plate, deco or interior");
        // The catalogue decides the type, not the save: an entry stored as "dish" whose name is
        // found among the decos becomes "deco". The item stays owned; only its label changes.
        foreach (var d in gm.decoUpgradeList.Values)
            if (ownableType(d.name) is { } type && d.type != type)
            {
                note(SaveKeys.DECO_UPGRADE_LIST, $"\"{d.name}\" is a {type}, not a \"{d.type}\"; corrected");
                d.type = type;
            }

        keepKnown(SaveKeys.VISIT_CUSTOMER_INFO, gm.visitCustomerList, c.customerList, "a customer");
        foreach (var v in gm.visitCustomerList.Values)
        {
            v.loop_count = atLeast(SaveKeys.VISIT_CUSTOMER_INFO, v.name + " loop_count", v.loop_count, 0);
            v.event_loop_count = atLeast(SaveKeys.VISIT_CUSTOMER_INFO, v.name + " event_loop_count", v.event_loop_count, 0);
        }
        // Celebrities are looked up in the same customer table as ordinary visitors.
        keepKnown(SaveKeys.VISIT_CELEB_INFO, gm.visitCelebInfoList, c.customerList, "a customer");

        // The contest is tested before the trophy, so an entry wrong in both is logged once, for
        // its contest. A null reason keeps the entry.
        gm.awardContestInfoList.RemoveAll(a => dropped(SaveKeys.AWARD_CONTEST_INFOS, a.name,
            !c.contestList.ContainsKey(a.name) ? "is not a contest" : !TROPHIES.Contains(a.trophy_type) ? $"holds the trophy \"{a.trophy_type}\"" : null));
        foreach (var a in gm.awardContestInfoList) a.point = atLeast(SaveKeys.AWARD_CONTEST_INFOS, a.name + " point", a.point, 0);

        // Quests are a list, not a dictionary, so each is judged by its material and several for
        // the same material can all stay.
        gm.questList.RemoveAll(q => dropped(SaveKeys.QUEST_LIST, q.mat_name, c.materialList.ContainsKey(q.mat_name) ? null : "is not a material"));
        foreach (var q in gm.questList)
        {
            q.mat_count = atLeast(SaveKeys.QUEST_LIST, q.mat_name + " mat_count", q.mat_count, 0);
            q.pay_gold = atLeast(SaveKeys.QUEST_LIST, q.mat_name + " pay_gold", q.pay_gold, 0);
            q.rest_time = atLeast(SaveKeys.QUEST_LIST, q.mat_name + " rest_time", q.rest_time, 0);
            q.done_gem = atLeast(SaveKeys.QUEST_LIST, q.mat_name + " done_gem", q.done_gem, 0);
        }

        keepKnown(SaveKeys.PLANT_POT_INFO_LIST, gm.plantPotInfoList, c.plantPotList, "a garden pot");
        foreach (var p in gm.plantPotInfoList.Values)
        {
            p.rest_time = atLeast(SaveKeys.PLANT_POT_INFO_LIST, p.idx + " rest_time", p.rest_time, 0);
            // An empty mat_name means nothing is planted and is valid. An unknown plant costs only
            // the planting: the pot entry and its unlock flag stay, and the four planting fields
            // are reset together so that none contradicts another. The log line comes first
            // because it still needs the old name.
            if (p.mat_name != "" && !c.materialList.ContainsKey(p.mat_name))
            {
                note(SaveKeys.PLANT_POT_INFO_LIST, $"pot \"{p.idx}\" grows \"{p.mat_name}\", which is not a material; the pot is emptied");
                (p.mat_name, p.is_set_plants, p.is_done, p.rest_time) = ("", false, false, 0);
            }
        }

        // NaN and the infinities have no sensible nearest value to clamp to, so the whole boost
        // goes.
        dropWhere(SaveKeys.ADS_BOOST_LIST, gm.adsBoostEffectData, b => !float.IsFinite(b.boost_value), "has no finite boost value");
        foreach (var b in gm.adsBoostEffectData.Values) b.left_time = atLeast(SaveKeys.ADS_BOOST_LIST, b.name + " left_time", b.left_time, 0);

        // Having no reserved event is normal and skips the check; any reason returned clears the
        // event entirely.
        if (gm.currentReservedEvent is { } e && reservedEventProblem(e) is { } why)
        {
            note(SaveKeys.RESERVED_EVENT_INFO, why + "; the event is dropped");
            gm.currentReservedEvent = null;
        }

        // Levels count from 1 and progress from 0, so a stored level of 0 becomes 1 while a count
        // of 0 is kept.
        var daily = gm.currentDailyQuest;
        daily.customer_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "customer_level", daily.customer_level, 1);
        daily.celeb_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "celeb_level", daily.celeb_level, 1);
        daily.quest_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "quest_level", daily.quest_level, 1);
        daily.pot_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "pot_level", daily.pot_level, 1);
        daily.contest_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "contest_level", daily.contest_level, 1);
        daily.wagon_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "wagon_level", daily.wagon_level, 1);
        daily.lottery_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "lottery_level", daily.lottery_level, 1);
        daily.ads_level = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "ads_level", daily.ads_level, 1);
        daily.customer_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "customer_count", daily.customer_count, 0);
        daily.celeb_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "celeb_count", daily.celeb_count, 0);
        daily.quest_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "quest_count", daily.quest_count, 0);
        daily.pot_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "pot_count", daily.pot_count, 0);
        daily.contest_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "contest_count", daily.contest_count, 0);
        daily.wagon_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "wagon_count", daily.wagon_count, 0);
        daily.lottery_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "lottery_count", daily.lottery_count, 0);
        daily.ads_count = atLeast(SaveKeys.CURRENT_DAILY_QUEST, "ads_count", daily.ads_count, 0);
    }

    /// <summary>
    /// Returns the first problem found as text for the log, or null when the event can be kept.
    /// </summary>
    string reservedEventProblem(ReservedEvent e)
    {
        // A null key is looked up as an empty text, because ContainsKey throws on null.
        if (e.event_type == "contest" && !c.contestList.ContainsKey(e.event_key ?? "")) return $"the contest \"{e.event_key}\" does not exist";
        if (e.event_type == "wagon" && !CatalogueLimits.WAGON_TOOLS.Contains(e.event_key)) return $"\"{e.event_key}\" is not a wagon tool";
        if (e.event_type is not ("contest" or "wagon")) return $"\"{e.event_type}\" is not a kind of special day";
        // Applies to contests as well as wagons: a null list fails for either kind, while an empty
        // one passes.
        if (e.wagon_ing_list == null || e.wagon_ing_list.Any(n => n == null || !c.ingredientsList.ContainsKey(n))) return "the wagon sells something that is not an ingredient";
        if (e.event_value < 0 || e.event_time < 0) return "its value or time is negative";
        return null;
    }

    /// <summary>
    /// Gives the type word stored for an owned item, or null when no table has the name. Plates are
    /// stored as "dish", and the tables are tried in the order plate, deco, interior.
    /// </summary>
    string ownableType(string name) =>
        c.plateList.ContainsKey(name) ? "dish" : c.decoList.ContainsKey(name) ? "deco" : c.interiorList.ContainsKey(name) ? "interior" : null;

    /// <summary>
    /// Returns the value to store, so the caller must assign it back. With least 0, 35 comes back
    /// silently, while -20 is logged and comes back as 0. There is no upper limit.
    /// </summary>
    int atLeast(string key, string what, int value, int least)
    {
        if (value >= least) return value;
        note(key, $"{what} is {value}; taken as {least}");
        return least;
    }

    /// <summary>
    /// Judges by the dictionary key, not by a name inside the entry.
    /// </summary>
    void keepKnown<T, TRecord>(string key, Dictionary<string, T> entries, Dictionary<string, TRecord> known, string kind) =>
        dropWhere(key, entries, (name, _) => !known.ContainsKey(name), $"is not {kind}");

    void dropWhere<T>(string key, Dictionary<string, T> entries, Func<T, bool> bad, string why) =>
        dropWhere(key, entries, (_, entry) => bad(entry), why);

    /// <summary>
    /// The names are gathered with ToList before anything is removed, so the query is not still
    /// walking the dictionary while it changes.
    /// </summary>
    void dropWhere<T>(string key, Dictionary<string, T> entries, Func<string, T, bool> bad, string why)
    {
        foreach (var name in entries.Where(pair => bad(pair.Key, pair.Value)).Select(pair => pair.Key).ToList())
        {
            note(key, $"\"{name}\" {why}; dropped");
            entries.Remove(name);
        }
    }

    /// <summary>
    /// Serves as the RemoveAll test: a null reason keeps the entry, and any other reason is logged
    /// and removes it.
    /// </summary>
    bool dropped(string key, string name, string why)
    {
        if (why == null) return false;
        note(key, $"\"{name}\" {why}; dropped");
        return true;
    }

    static void note(string key, string what) => Log.Warn($"Save key \"{key}\": {what}");
}

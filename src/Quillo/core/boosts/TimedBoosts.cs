using System.Collections;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Core.Progress;

namespace Quillo.Core.Boosts;

/// <summary>
/// Starting a timed boost from the current fame level's row. A boost key names the row's value
/// field and, followed by "_time", its duration in seconds. The instant gifts ("gold", "gem",
/// "lottery") pay at once and then count their cool-down like any running boost.
/// </summary>
public static class TimedBoosts
{
    public const string GOLD = "gold", GEM = "gem", LOTTERY = "lottery";
    public static readonly string[] PERCENT_KEYS = { "multi_gold", "multi_exp", "multi_favor", "multi_ing_time" };
    public static readonly string[] GIFT_KEYS = { GOLD, GEM, LOTTERY };

    /// <summary>The row's value and duration for a key; false for a key the row has no fields for.</summary>
    public static bool read(AdsBoostLevel row, string key, out int value, out int duration)
    {
        value = duration = 0;
        if (row == null || key == null) return false;
        var valueField = typeof(AdsBoostLevel).GetField(key);
        var timeField = typeof(AdsBoostLevel).GetField(key + "_time");
        if (valueField?.FieldType != typeof(int) || timeField?.FieldType != typeof(int) || key == "level") return false;
        value = (int)valueField.GetValue(row);
        duration = (int)timeField.GetValue(row);
        return true;
    }

    public static bool isRunning(AdsBoost boost) => boost is { left_time: > 0 };

    /// <summary>Starts the boost of key; false without a row, without its fields, or while it runs.</summary>
    public static bool start(GameManager gm, string key)
    {
        if (!read(gm.getAdsBoostLevel(), key, out int value, out int duration)) return false;
        var boosts = gm.adsBoostEffectData;
        if (boosts.TryGetValue(key, out var boost))
        {
            if (isRunning(boost)) return false;
            boost.boost_value = value;
            boost.left_time = duration;
        }
        else boosts[key] = new AdsBoost { name = key, left_time = duration, boost_value = value };
        if (value > 0) payGift(gm, key, value);
        gm.refreshBoostUI();
        gm.saveAdsBoostList();
        return true;
    }

    static void payGift(GameManager gm, string key, int value)
    {
        switch (key)
        {
            case GOLD: gm.changeGold(value, true, true); break;
            case GEM: gm.changeGem(value, true); break;
            case LOTTERY:
                gm.changeLottery(value);
                gm.TM?.refreshLottery();
                break;
        }
    }

    /// <summary>Runs an action now and then every period on the owner, replacing its previous such routine.</summary>
    public static Routine repeat(Component owner, Routine previous, double period, Action action)
    {
        owner.StopRoutine(previous);
        return owner.IsActiveAndEnabled ? owner.StartRoutine(every(period, action)) : null;
    }

    static IEnumerator every(double period, Action action)
    {
        var wait = Wait.Seconds(period);
        while (true)
        {
            action();
            yield return wait;
        }
    }

    /// <summary>"m:ss" of a count of seconds; "0:00" at or below zero.</summary>
    public static string minutesSeconds(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60:0}:{seconds % 60:00}";
    }
}

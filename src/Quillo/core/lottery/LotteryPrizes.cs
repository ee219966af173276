namespace Quillo.Core.Lottery;

/// <summary>Paying a revealed prize, buying tickets, and the prize's picture and title.</summary>
public static class LotteryPrizes
{
    /// <summary>Pays li; true unless it was a lose. Every draw counts a lottery step of the daily quests.</summary>
    public static bool pay(GameManager gm, LotteryItem li)
    {
        bool won = li.type != LotteryDraw.LOSE;
        switch (li.type)
        {
            case LotteryDraw.INTERIOR or LotteryDraw.DECO or LotteryDraw.PLATE: gm.unlockDecoAbstract(li.name, true); break;
            case LotteryDraw.GEM: gm.changeGem(li.value, true); break;
            case LotteryDraw.GOLD: gm.changeGold(li.value, true, true); break;
            case LotteryDraw.ING: gm.changeIngCount(li.name, li.value); break;
        }
        gm.addDailyQuestCount("lottery_count", 1);
        gm.checkDailyQuest();
        return won;
    }

    /// <summary>One batch of tickets for the row's price; short of gold only the shell's reaction.</summary>
    public static bool buyByCoin(GameManager gm)
    {
        var row = gm.getLotteryLevel();
        if (row == null) return false;
        if (gm.currentGold < row.price)
        {
            gm.UM?.noGold();
            return false;
        }
        gm.changeGold(-row.price, false, false);
        gm.changeLottery(row.count);
        gm.TM?.refreshLottery();
        return true;
    }

    /// <summary>The picture path and the title of a prize.</summary>
    public static (string Picture, string Title) look(GameManager gm, LotteryItem li)
    {
        var um = gm.UM;
        string format(string key, params object[] args) => um?.format(key, args) ?? key;
        return li.type switch
        {
            LotteryDraw.INTERIOR => ($"Img/Interior/{li.name}", decoName(gm, li.name)),
            LotteryDraw.DECO => ($"Img/Deco/{li.name}", decoName(gm, li.name)),
            LotteryDraw.PLATE => ($"Img/Plate/{li.name}", decoName(gm, li.name)),
            LotteryDraw.GEM => ("Img/Etc/gems", format("ui/gem_count", li.value)),
            LotteryDraw.GOLD => ("Img/Etc/golds", format("ui/gold_count", li.value)),
            LotteryDraw.ING => ($"Img/Ingredients/{li.name}", format("ui/unknown_count", ingredientName(gm, li.name), li.value)),
            _ => ("Img/UI/lotto_x", um?.tr("ui/lotto_failure") ?? ""),
        };
    }

    static string decoName(GameManager gm, string name) => gm.UM?.tr("names/d_" + name) ?? name;

    static string ingredientName(GameManager gm, string name) => gm.UM?.tr("names/ing_" + name) ?? name;
}

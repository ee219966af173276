using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Progression.Books;

/// <summary>
/// For looking at the books (the tour's key F13, never the game): a player with some days of
/// history — gold and gems, two stars, a few regulars with their favour, a celebrity met, all-time
/// figures, a recipe and two interiors bought through the shops. It lives only in memory.
/// </summary>
public static class BookTour
{
    public static void seasoned(GameManager gm)
    {
        gm.currentLevel = 3;
        gm.currentLevelData = gm.catalogue.getLevelData(3) ?? gm.currentLevelData;
        gm.setNextFameLevelExp();
        gm.currentFameExp = gm.getNextFameExp() / 2;
        gm.currentGold = 5000;
        gm.currentGem = 100;
        foreach (var (name, favour) in new[] { ("customer1", 64), ("customer2", 35), ("customer3", 80), ("customer4", 50) })
            gm.visitCustomerList[name] = new VisitCustomerInfo { name = name, favor_point = favour };
        gm.visitCelebInfoList["celeb_vampire"] = new VisitCelebInfo { name = "celeb_vampire" };
        gm.visitCelebInfoList["celeb_witch"] = new VisitCelebInfo { name = "celeb_witch", is_get_reward = true };
        var t = gm.totalStatic;
        (t.days, t.customer_count, t.total_point, t.earned_cooking_price, t.tip) = (9, 42, 42 * 78, 2310, 187);
        gm.unlockRecipe("spider_fry");
        gm.unlockDecoAbstract("int_lantern", false);
        gm.unlockDecoAbstract("int_bench", false);
        gm.UM?.initVisitorBookUI();
        gm.UM?.refreshAllBookMenu(true);
        gm.UM?.refreshAllDecoAbstract(true);
        gm.UM?.refreshAllBookCeleb(true);
        gm.UM?.updateCurrentGoldTxt();
        gm.UM?.updateCurrentGemTxt();
        gm.UM?.updateTopFameStar();
        gm.UM?.updateTopFameExp();
    }
}

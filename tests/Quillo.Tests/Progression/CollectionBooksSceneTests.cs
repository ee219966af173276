using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Progression.Books;
using Quillo.Tests.Core.Progress;
using Xunit;

namespace Quillo.Tests.Progression;

/// <summary>The visitor and information tabs as a day's customers leave them, and a save naming
/// recipes and decorations this game does not have.</summary>
[Collection(LogLinesCollection.NAME)]
public class CollectionBooksSceneTests
{
    static Localization texts(BookGame t) => t.Engine.Localization;

    [Fact]
    public void The_visitor_and_information_tabs_show_the_days_customers_favour_and_figures()
    {
        using var t = new BookGame();
        Assert.Equal(texts(t).Format("ui/stat_info_5", 1, 0, "?", 0, 0), InfoBookTexts.totals(t.GM, texts(t)));
        var regular = t.StartCustomer().customerData;
        t.GM.visitCelebInfoList["celeb_lich"] = new VisitCelebInfo { name = "celeb_lich" };
        t.GM.visitCustomerList["no_such_customer"] = new VisitCustomerInfo { name = "no_such_customer" };
        t.UM.initVisitorBookUI();
        // Serving raised the regular's favour and the all-time figures (as the day's serving writes them).
        t.GM.updateCustomerFavorPoint("S", false);
        var total = t.GM.totalStatic;
        (total.customer_count, total.total_point, total.earned_cooking_price, total.tip) = (2, 171, 40, 6);
        t.GM.unlockDecoAbstract("int_lantern", true);
        t.GM.unlockDecoAbstract("int_cat", true);
        t.Host.RunSeconds(1);
        Assert.Contains(t.UM.drawnRightAlarms(), a => a.ra.type == "customer");

        t.OpenBook("visitor");
        Assert.DoesNotContain(t.UM.drawnRightAlarms(), a => a.ra.type == "customer");
        Assert.True(t.Canvas("Book/multi_favor").ActiveSelf);
        Assert.Equal([regular.name], t.UM.bookVisitorItemSlot.Keys);
        var entry = (BookVisitorItem)t.UM.bookVisitorItemSlot[regular.name];
        Assert.Equal(t.GM.getVisitCustomerInfo(regular.name).favor_point.ToString(), entry.favorText.Value);
        Assert.Equal(texts(t).Format("ui/customer_info", regular.level_start - 1, regular.level_end - 1,
            t.GM.getPrettyTime(regular.wait_tick)), entry.desc.Value);

        // Changed while the book is closed, the favour shows when it opens again on its tab.
        t.ClickCanvas("Book/close");
        t.GM.getVisitCustomerInfo(regular.name).favor_point = 12;
        t.ClickCanvas("TopUI/book/Button");
        Assert.Equal("12", entry.favorText.Value);

        t.ClickCanvas("Book/tab/info");
        Assert.False(t.Canvas("Book/multi_favor").ActiveSelf);
        string status = t.Canvas("Book/content/info_panel/status/desc").GetComponent<Text>().Value;
        Assert.Contains(texts(t).Format("ui/book_daily_time_info", 20), status);
        // The cat's tip of 1 alone is no line; with a timed tip of 1 on top it is.
        Assert.DoesNotContain(texts(t).Format("ui/book_extra_tip_info", 1), status);
        t.GM.adsBoostEffectData["extra_tip"] = new AdsBoost { name = "extra_tip", boost_value = 1, left_time = 60 };
        Assert.Contains(texts(t).Format("ui/book_extra_tip_info", 2), InfoBookTexts.status(t.GM, texts(t)));
        Assert.Equal(texts(t).Format("ui/stat_info_5", 1, 2, t.GM.getResultRank(85), 40, 6),
            t.Canvas("Book/content/info_panel/total_static/desc").GetComponent<Text>().Value);
    }

    [Fact]
    public void A_save_naming_unknown_recipes_and_decorations_loads_the_rest_and_logs_the_names()
    {
        using var folder = new SaveFolder();
        folder.write(f =>
        {
            f.SetString(SaveKeys.UNLOCK_RECIPE_INFO,
                """{"unlock_recipe_info_list":[{"name":"cockroach_fry"},{"name":"phoenix_pie","is_new":true},{"name":"spider_fry"}]}""");
            f.SetString(SaveKeys.DECO_UPGRADE_LIST,
                """{"deco_upgrade_info_list":[{"name":"int_bench","type":"interior"},{"name":"moon_throne","type":"interior"},{"name":"deco_flower","type":"deco"}]}""");
        });
        using var log = Log.CaptureLines();
        using var t = new BookGame(folder.path);

        Assert.Equal(["cockroach_fry", "spider_fry"], t.GM.unlockedRecipeInfoList.Keys);
        Assert.Equal(["int_bench", "deco_flower"], t.GM.decoUpgradeList.Keys);
        Assert.Contains(log.Lines, l => l.Level == "warn" && l.Message.Contains("phoenix_pie"));
        Assert.Contains(log.Lines, l => l.Level == "warn" && l.Message.Contains("moon_throne"));
        // What was known is in play: the recipe's ingredients, the bench with its boost, the entries owned.
        Assert.True(t.GM.getIngredientData("spider").unlock);
        Assert.Equal(30f, t.GM.getBoostEffectValue("wait_time"));
        Assert.Equal(texts(t).Translate("ui/recipe_title"), t.MenuEntry("spider_fry").etcText.Value);
        Assert.Equal(texts(t).Translate("ui/unlocked_done"), t.UpgradeEntry("deco_flower").etcText.Value);
    }
}

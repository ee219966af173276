using System.Text.Json.Nodes;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;
using Quillo.Tests.Kitchen;
using Quillo.Tests.Platform;
using Quillo.Tests.Kitchen.Cooking;

namespace Quillo.Tests.Customers;

/// <summary>A whole normal day of a new game, played through the pointer with the test clock.</summary>
public class WholeDayTests
{
    sealed class DayKitchen : KitchenGame
    {
        protected override void configure(GameScene builder) => builder.customers.days = true;
    }

    [Fact]
    public void Customers_come_at_the_interval_are_served_and_the_statement_sums_what_they_paid_then_OK_starts_day_two()
    {
        using var folder = new TempFolder();
        using var log = new JudgeLog(folder.File("judge.jsonl", ""));
        using var k = new DayKitchen();
        k.Engine.Set(log);
        k.GM.customerInterval = 3;
        // A short first day, so the test serves a few customers rather than a whole level's worth.
        var level = k.GM.currentLevelData;
        k.GM.currentLevelData = new Level { level = level.level, next_exp = level.next_exp, daily_tick = 60 };

        // The intro, tapped through.
        Assert.True(k.GM.cutSceneObj.ActiveSelf);
        for (int i = 0; i < 10 && k.GM.cutSceneObj.ActiveSelf; i++)
            k.Pointer.Click(new Microsoft.Xna.Framework.Vector2(k.Engine.Screen.Width / 2f, k.Engine.Screen.Height / 2f));
        Assert.False(k.GM.cutSceneObj.ActiveSelf);

        var statement = k.UM.dailyCalculationObj;
        var arrivals = new List<double>();
        double lastLeft = -1;
        int served = 0;
        while (served < 10)
        {
            Assert.True(k.Host.RunUntil(() => k.GM.currentCustomer != null || statement.ActiveSelf, 60), "neither a customer nor the statement came");
            if (statement.ActiveSelf) break;
            var customer = k.GM.currentCustomer;
            if (lastLeft >= 0) arrivals.Add(k.Host.Clock.Time - lastLeft);
            Assert.True(k.Host.RunUntil(() => customer.isEatOk, 15), "the customer never ordered");
            // The notes on screen (the day's help, the welcome grant, the order) are put away.
            while (k.UM.closeAllUI(true)) k.Host.RunSeconds(0.5);

            k.FillBowl("onion").EmptyBowlOn("Deco");
            k.Tap(k.TM.decoToolObj.Find("Bell"));
            Assert.True(customer.isEatStarted, "the plate was not served");
            Assert.True(k.Host.RunUntil(() => k.UM.recipeResultObj.ActiveSelf, 30), "the dish result never opened");
            k.Pointer.Click(k.UM.recipeResultObj.Find("bottom/ok").GetComponent<RectTransform>().ScreenCenter());
            Assert.True(k.Host.RunUntil(() => k.GM.currentCustomer == null, 30), "the customer never left");
            lastLeft = k.Host.Clock.Time;
            served++;
        }
        Assert.InRange(served, 2, 9);
        // The tavern stands empty for the interval and one tick between two customers.
        Assert.All(arrivals, gap => Assert.InRange(gap, k.GM.customerInterval, k.GM.customerInterval + 1.05));

        // The statement's figures are the sums of what serving decided for each dish.
        var dishes = File.ReadAllLines(folder.File("judge.jsonl")).Select(l => JsonNode.Parse(l)!["served"]!).ToList();
        Assert.Equal(served, dishes.Count);
        int points = dishes.Sum(d => (int)d["total_point"]!), price = dishes.Sum(d => (int)d["price"]!), tips = dishes.Sum(d => (int)d["tip"]!);
        var t = k.Engine.Localization;
        Assert.Equal(t.Format("ui/stat_today", served, k.GM.getResultRank(points / served), price, tips),
            statement.Find("desc/right/desc").GetComponent<Text>().Value);

        k.Host.RunSeconds(1.5);
        Assert.Equal(2, k.GM.totalStatic.days);
        k.Pointer.Click(statement.Find("ok").GetComponent<RectTransform>().ScreenCenter());
        Assert.False(statement.ActiveSelf);
        // A regular may have invited the player to a special day: the question is declined.
        if (k.UM.isConfirmOn())
            k.Pointer.Click(k.Find("Canvas/GameUI/confirm/bottom/cancel").GetComponent<RectTransform>().ScreenCenter());
        Assert.True(k.Host.RunUntil(() => k.GM.currentCustomer != null, 10), $"day two brought no customer: cut {k.GM.cutSceneObj.ActiveSelf} confirm {k.UM.isConfirmOn()} pause {k.GM.getIsPause()} level {k.GM.currentLevel} tick {k.GM.currentDailyTick}/{k.GM.getDayTick()}");
        Assert.Equal(1, k.GM.todayStatic.customer_count);
    }
}

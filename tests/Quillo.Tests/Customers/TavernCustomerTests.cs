/*
 * Follows single customers through the real tavern, from arrival to the empty room. No day loop
 * runs here, so each test brings its customer in through TavernGame, moves the clock, and treats a
 * null current customer as the end of the stay. The outcomes covered are a judged dish, an empty
 * plate, lost patience and a locked recipe, each checked by favour, speech, the result panel or
 * the coin on the desk. The last test works on that coin alone, without a customer.
 */
using Quillo.Core.Progress;
using Quillo.Customers.Serving;
using Quillo.Customers.Tavern;
using Quillo.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Quillo.Tests.Customers;

/// <summary>A customer's stay in the real tavern: served through the kitchen's pointer, angry
/// when kept waiting or refused, and the coins it leaves.</summary>
public class TavernCustomerTests
{
    /// <summary>
    /// Receives the figures of the served dish, since its expected rank and price are computed
    /// during the run and not fixed in the test.
    /// </summary>
    readonly ITestOutputHelper output;

    public TavernCustomerTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// Interface elements are clicked at the screen centre of their rectangle; objects in the room
    /// go through the game's Tap instead.
    /// </summary>
    static void clickUi(TavernGame t, GameObject obj) =>
        t.Pointer.Click(obj.GetComponent<RectTransform>().ScreenCenter());

    [Fact]
    public void A_served_dish_is_judged_ranked_paid_and_the_customer_walks_out()
    {
        using var t = new TavernGame();
        var customer = t.ArriveAndOrder();
        t.PressEscape();
        t.Host.RunSeconds(1);
        var record = customer.customerData;
        // Read now, because the order is cleared by the time the result panel is checked.
        bool beer = t.GM.currentOrderRequest.isBeer;
        int favorBefore = t.GM.getVisitCustomerInfo(record.name).favor_point;
        int goldBefore = t.GM.currentGold, expBefore = t.GM.currentFameExp;

        // The player puts four cockroaches in a bowl, empties it on the plating table and rings the bell.
        t.Open("Basket");
        // Six cockroaches and then three onions from the second tab go into the same bowl, nine
        // pieces in all, which is the count expected on the plating table.
        for (int i = 0; i < 6; i++) t.Drag(t.StoreIngredient("cockroach").GameObject, t.Bowl(0).Transform.Position2);
        t.Tap(t.TM.storeroomObj.Find("tabs/sub"));
        for (int i = 0; i < 3; i++) t.Drag(t.StoreIngredient("onion").GameObject, t.Bowl(0).Transform.Position2);
        t.Back().Open("Deco");
        t.Drag(t.Bowl(0).GameObject, t.TM.decoToolObj.Find("DropZone").Transform.Position2);
        // Tasting before the bell gives the score that serving should reach, so the expected
        // values below need no fixed number.
        var tasted = t.GM.tasteRecipe(false);
        int judged = tasted.total_point;
        Assert.Equal(9, t.TM.decoToolObj.Find("DropZone/list").ChildCount);
        t.RingBell();
        // The bell starts the meal and at the same moment closes the customer to further serving.
        Assert.True(customer.isEatStarted);
        Assert.False(customer.isEatOk);

        // No beer is poured in this test, so an order that includes one costs 10 points before
        // ranking: a judged 55 would become 45, a C. Price and experience are then scaled from 18
        // and 5.
        int total = judged + (beer ? -10 : 0);
        string rank = RankRules.getResultRank(total);
        int price = RankRules.getRankPrice(rank, 18), exp = RankRules.getRankExp(rank, 5);
        int favor = RankRules.favorChange(rank);
        output.WriteLine($"judged {judged}, beer {beer}, total {total}, rank {rank}, price {price}, exp {exp}, favour {favor:+0;-0}");

        var panel = t.UM.recipeResultObj;
        Assert.True(t.Host.RunUntil(() => panel.ActiveSelf, 15), "the result panel opens");
        Assert.Equal(rank, panel.Find("content/result_panel/rank").GetComponent<Text>().Value);
        // Favour is held within 0 to 100, so the expected value is clamped in the same way.
        Assert.Equal(Math.Clamp(favorBefore + favor, 0, 100), t.GM.getVisitCustomerInfo(record.name).favor_point);
        // This is the first dish of the day, so the day's sums equal this one dish.
        Assert.Equal(total, t.GM.todayStatic.total_point);
        Assert.Equal(price, t.GM.todayStatic.earned_cooking_price);
        Assert.Null(t.GM.currentOrderRequest);

        t.Host.RunSeconds(1);
        clickUi(t, panel.Find("bottom/ok"));
        t.Host.RunSeconds(1);
        Assert.True(customer.isByeStandby);
        t.UntilGone();
        Assert.Equal(record, t.GM.lastCustomer);
        Assert.Equal(expBefore + exp, t.GM.currentFameExp);
        // No interiors and a wooden plate: the coin holds the price alone, paid on a tap.
        Assert.Equal(price > 0, t.GM.goldOnDesk.isActive());
        if (price > 0)
        {
            Assert.Equal(price, t.GM.goldOnDesk.currentGold);
            t.Tap(t.GM.goldOnDesk.GameObject);
            // Comparing with the gold from before serving also shows that nothing was paid until
            // the coin was tapped.
            Assert.Equal(goldBefore + price, t.GM.currentGold);
            Assert.False(t.GM.goldOnDesk.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void Ringing_with_nothing_tasted_scores_the_failure_case_without_a_panel()
    {
        using var t = new TavernGame();
        var customer = t.ArriveAndOrder();
        // A name that matches no recipe, together with an empty plate, leaves nothing to judge.
        t.GM.currentOrderRequest.recipeName = "no_such_recipe";
        t.PressEscape();
        t.Host.RunSeconds(1);
        int favorBefore = t.GM.getVisitCustomerInfo(customer.customerData.name).favor_point;
        t.Open("Deco");
        t.RingBell();
        // The second ring must change nothing: favour is expected to fall by 10 once, not twice.
        t.RingBell();
        Assert.True(t.Host.RunUntil(() => customer.speechTxt.Text == "?", 10));
        Assert.False(t.UM.recipeResultObj.ActiveSelf);
        Assert.Same(customer.faceSprites[CustomerInGame.FACE_IDLE], customer.sr.Sprite);
        t.UntilGone();
        Assert.Equal(favorBefore - 10, t.GM.getVisitCustomerInfo(customer.customerData.name).favor_point);
        Assert.False(t.GM.goldOnDesk.isActive());
    }

    /// <summary>
    /// At the limit itself the clock shows 0:00 and the customer can still be served; the next tick
    /// ends its patience, clears the order and costs 10 favour.
    /// </summary>
    [Fact]
    public void Patience_runs_out_at_the_limit_plus_one_second_and_the_customer_leaves_angry()
    {
        using var t = new TavernGame();
        var customer = t.ArriveAndOrder();
        int limit = customer.getWaitTick();
        int favorBefore = t.GM.getVisitCustomerInfo(customer.customerData.name).favor_point;
        t.Host.RunUntil(() => customer.waitTick == limit, limit + 5);
        Assert.Equal("0:00", customer.getWaitTimeTxt());
        Assert.True(customer.isEatOk);
        // Paused seconds do not count.
        t.GM.isCutPause = true;
        // Five seconds would be more than enough to pass the limit if the pause did not hold the
        // count.
        t.Host.RunSeconds(5);
        Assert.Equal(limit, customer.waitTick);
        t.GM.isCutPause = false;
        t.Host.RunUntil(() => customer.waitTick == limit + 1, 3);
        // One more step lets the customer react to the tick that was just counted.
        t.Host.Step();
        Assert.Equal("--:--", customer.getWaitTimeTxt());
        Assert.False(customer.isEatOk);
        Assert.Null(t.GM.currentOrderRequest);
        Assert.Equal("I've waited long enough!", customer.speechTxt.Text);
        t.UntilGone();
        Assert.Equal(favorBefore - 10, t.GM.getVisitCustomerInfo(customer.customerData.name).favor_point);
        Assert.False(t.UM.recipeResultObj.ActiveSelf);
        Assert.False(t.GM.goldOnDesk.isActive());
        // With the customer gone there is no wait time to show, and refreshing the text must still
        // not throw.
        t.GM.updateWaitTimeTxt();
    }

    [Fact]
    public void An_order_for_a_locked_recipe_ends_in_anger_and_every_second_such_order_proposes_buying_it()
    {
        using var t = new TavernGame();
        var proposals = new List<int>();
        for (int visit = 1; visit <= 4; visit++)
        {
            var customer = t.StartCustomer();
            // The order is swapped right after arrival, before the customer speaks, so that it
            // reacts to a recipe the player does not own.
            t.GM.currentOrderRequest.recipeName = "dragon_soup";
            t.GM.currentOrderRequest.recipeTitle = "Dragon Soup";
            t.Host.RunUntil(() => customer.speechTxt.Text == "You can't even make that?", 15);
            Assert.False(customer.isEatOk);
            t.UntilGone();
            // The proposal is looked for only after the customer has left, with time for it to
            // open.
            t.Host.RunSeconds(1.5);
            if (t.UM.isConfirmOn()) proposals.Add(visit);
            // An open question is dismissed so that it is not counted again on the next visit.
            if (t.UM.isConfirmOn()) t.PressEscape();
            t.Host.RunSeconds(1);
        }
        Assert.Equal(new[] { 2, 4 }, proposals);
    }

    /// <summary>
    /// Only unpaused time counts towards the 30 seconds: 10 + 19.5 = 29.5 leaves the coin in place,
    /// and one more second makes 30.5 and removes it. The 30 paused seconds between them add
    /// nothing.
    /// </summary>
    [Fact]
    public void Coins_are_lost_after_their_unpaused_delay_and_the_owned_cat_fetches_them()
    {
        using var t = new TavernGame();
        var gold = t.GM.goldOnDesk;
        Assert.Equal(30f, gold.disappearDelay);
        gold.setGold(12);
        t.Host.RunSeconds(10);
        t.GM.isCutPause = true;
        t.Host.RunSeconds(30);
        t.GM.isCutPause = false;
        Assert.True(gold.isActive());
        t.Host.RunSeconds(19.5);
        Assert.True(gold.isActive());
        t.Host.RunSeconds(1);
        Assert.False(gold.isActive());
        Assert.False(gold.GameObject.ActiveSelf);

        t.GM.decoUpgradeList["int_cat"] = new DecoUpgradeInfo { name = "int_cat", type = "interior" };
        // Adding the entry alone only records ownership; this call applies it, after which the cat
        // is visible and the tip is 1.
        t.GM.refreshInteriorBoost();
        Assert.True(t.GM.interiorObj.Find("int_cat").ActiveSelf);
        Assert.Equal(1, t.GM.getInteriorTip());
        int before = t.GM.currentGold;
        gold.setGold(7);
        // Four seconds are far short of the coin's own delay, so its disappearance together with
        // exactly 7 more gold means it was collected, not lost.
        t.Host.RunSeconds(4);
        Assert.False(gold.isActive());
        Assert.Equal(before + 7, t.GM.currentGold);
    }
}

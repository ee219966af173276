using Quillo.Platform;
using Quillo.UI;
using Quillo.Tests.Kitchen.Cooking;

namespace Quillo.Tests.Kitchen;

/// <summary>A real customer served a wrong dish through the player's pointer: the dish result's
/// judge's card says why it scored so little.</summary>
public class JudgeCardSceneTests
{
    [Fact]
    public void A_raw_onion_served_for_a_cockroach_fry_is_explained_on_the_judges_card()
    {
        using var k = new KitchenGame();
        var customer = k.FirstCustomerOrders();
        Assert.Equal("cockroach_fry", k.GM.currentOrderRequest.recipeName);

        k.FillBowl("onion").EmptyBowlOn("Deco");
        k.Tap(k.TM.decoToolObj.Find("Bell"));
        Assert.True(customer.isEatStarted);
        Assert.True(k.TM.isMoveDecoPlate, "the plate is on its way to the table");

        Assert.True(k.Host.RunUntil(() => k.UM.recipeResultObj.ActiveSelf, 30), "the dish result never opened");
        var card = k.UM.recipeResultObj.Find("content/judge_panel/notes").GetComponent<Text>();
        var lines = card.Value.Split('\n');
        var t = k.Engine.Localization;
        string line(string ing, string check) => t.Format("ui/judge_line", t.Translate("names/ing_" + ing), check);

        // The cockroach and the garlic are missing; the lone raw onion has too few pieces, too little
        // of it, is undercooked and not sweet or savoury enough.
        Assert.Equal(line("cockroach", t.Translate("ui/judge_missing")), lines[0]);
        Assert.Contains(line("onion", t.Format("ui/judge_few_pieces", "1", "2–8")), lines);
        Assert.Contains(lines, l => l.StartsWith(line("onion", t.Format("ui/judge_undercooked", "0", "10–46"))));
        Assert.True(card.Fits(), "the judge's card overflows: " + card.Value);
        Assert.Equal("F", k.UM.recipeResultObj.Find("content/result_panel/rank").GetComponent<Text>().Value);
    }
}

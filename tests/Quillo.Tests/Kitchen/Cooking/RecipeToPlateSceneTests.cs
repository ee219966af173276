using System.Text.Json.Nodes;
using Microsoft.Xna.Framework;
using Quillo.Kitchen.Evaluation;
using Quillo.Kitchen.Plating;

namespace Quillo.Tests.Kitchen.Cooking;

/// <summary>The first recipe cooked for a real customer through the pointer alone, from the
/// storeroom to the plate, and judged.</summary>
public class RecipeToPlateSceneTests
{
    [Fact]
    public void A_cockroach_fry_cut_fried_salted_plated_and_served_by_pointer_scores_rank_worthy_points()
    {
        string log = Path.Combine(Path.GetTempPath(), $"judge-fry-{Guid.NewGuid():N}.jsonl");
        try
        {
            using (var k = new KitchenGame())
            using (var judgeLog = new JudgeLog(log))
            {
                k.Host.Engine.Set(judgeLog);
                var customer = k.FirstCustomerOrders();
                Assert.Equal("cockroach_fry", k.GM.currentOrderRequest.recipeName);

                // Cut: a cockroach on the board, one line straight down through it, back into bowl 0.
                k.FillBowl("cockroach").EmptyBowlOn("Board");
                k.Host.RunSeconds(1.5);
                var whole = Assert.Single(k.On(k.TM.boardDropZoneListTr));
                var start = k.Pointer.ToWindow(whole.getCenterPos() + new Vector2(0, 0.6f));
                var end = new Vector2(start.X, 700);
                k.Pointer.Down(start).MoveTo(new Vector2(start.X, (start.Y + end.Y) / 2), 5).Hold(k.Host, 3)
                    .MoveTo(end, 5).Hold(k.Host, 2).Up();
                k.Host.Step(2);
                Assert.Equal(2, k.On(k.TM.boardDropZoneListTr).Count());
                k.Tap(k.TM.toolPutToBowlObj).Back();

                // Three more cockroaches, two onions and a garlic join them; all of it into the pan.
                for (int i = 0; i < 3; i++) k.FillBowl("cockroach");
                k.FillBowl("onion").FillBowl("onion").FillBowl("garlic");
                k.EmptyBowlOn("Pan");
                Assert.Equal(8, k.On(k.TM.panDropZoneListTr).Count());

                // Sauce: the salt spoon over the pan; then fried to some 20 cook points.
                k.Tap(k.TM.toolSubMenuObj.Find("tabs/sauce"));
                var spoon = k.TM.toolSubMenuSaucePanelObj.GetChild(0).GetComponentInChildren<Spoon>();
                k.Drag(spoon.GameObject, k.AreaMiddle("pan") + new Vector2(0, 0.4f));
                k.Host.RunSeconds(10);
                k.Tap(k.TM.toolPutToBowlObj).Back();

                // Plate and bell.
                k.EmptyBowlOn("Deco");
                Assert.Equal(8, k.On(k.TM.decoDropZoneListTr).Count());
                k.Tap(k.TM.decoToolObj.Find("Bell"));
                Assert.True(customer.isEatStarted);
                Assert.True(k.Host.RunUntil(() => k.UM.recipeResultObj.ActiveSelf, 30), "the dish result never opened");
            }

            var line = JsonNode.Parse(File.ReadAllLines(log).Single())!.AsObject();
            var result = line["result"]!;
            int total = (int)result["total_point"];
            Assert.True(total >= 90, "total " + total + ": " + result.ToJsonString());
            Assert.Equal(total, (int)line["served"]!["total_point"]);
            Assert.Equal(new[] { "cockroach", "onion", "garlic" },
                new[] { result["main"]!, result["sub"]![0]!, result["sub"]![1]! }.Select(r => (string)r["name"]));
        }
        finally { File.Delete(log); }
    }
}

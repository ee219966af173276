/*
 * Runs whole tastings on a game started with a small catalogue plus one known recipe. A test fills
 * an order slot and, where a result is wanted, replaces the plate source with a fixed plate; then
 * it calls tasteRecipe or tasteFreeStyle and checks the points, the warning or the logged JSON.
 * The order and plate must be in place before the tasting call, because the judge reads them then.
 * The last two tests cover the remark a customer makes about a wanted taste.
 */
using System.Text.Json.Nodes;
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;
using Quillo.Tests.Core;
using static Quillo.Tests.Kitchen.Evaluation.Plates;

namespace Quillo.Tests.Kitchen.Evaluation;

/// <summary>Tasting through the game manager: which order slot is judged, the refusals, the judge
/// log's line and the customer's taste remark.</summary>
public class TastingTests
{
    static Catalogue withFry()
    {
        var c = TestCatalogue.small();
        c.recipeList["cockroach_fry"] = cockroachFry();
        return c;
    }

    /// <summary>
    /// The first flag is passed to the judge and picks the slot: delivery for tasteRecipe, contest
    /// for tasteFreeStyle. The second flag picks the judge, true meaning free-style. The two cases
    /// about a missing delivery or contest order fill the ordinary slot with an order of the right
    /// kind, so falling back to it would wrongly give a result.
    /// </summary>
    public static TheoryData<string, Action<Quillo.Core.GameManager>, bool, bool> Refusals => new()
    {
        { "no customer order", gm => { }, false, false },
        { "no delivery order", gm => gm.currentOrderRequest = new OrderRequest { recipeName = "cockroach_fry" }, true, false },
        { "a free-style order to the recipe judge", gm => gm.currentOrderRequest = new OrderRequest { isFreeStyle = true }, false, false },
        { "an unknown recipe", gm => gm.currentOrderRequest = new OrderRequest { recipeName = "dragon_pie" }, false, false },
        { "a recipe order to the free-style judge", gm => gm.currentOrderRequest = new OrderRequest { recipeName = "cockroach_fry" }, false, true },
        { "no contest order", gm => gm.currentOrderRequest = new OrderRequest { isFreeStyle = true }, true, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_missing_or_wrong_order_gives_no_result_and_says_why(string why, Action<Quillo.Core.GameManager> setUp, bool flag, bool freeStyle)
    {
        using var game = TestScenes.StartGame(catalogue: withFry);
        var (host, gm) = game;
        using var _ = host;
        setUp(gm);
        using var log = Log.CaptureLines();

        var rr = freeStyle ? gm.tasteFreeStyle(flag) : gm.tasteRecipe(flag);

        Assert.True(rr == null, why);
        Assert.Contains(log.Lines, l => l.Level == "warn" && l.Message.StartsWith("Tasting: no result"));
    }

    [Fact]
    public void Each_judge_reads_its_own_order_slot()
    {
        using var game = TestScenes.StartGame(catalogue: withFry);
        var (host, gm) = game;
        using var _ = host;
        gm.dishTasting.platePieces = goodFryPlate;
        gm.currentDeliveryOrderRequest = new OrderRequest { recipeName = "cockroach_fry" };
        gm.currentContestOrderRequest = new OrderRequest { isFreeStyle = true, freeMainIngName = "cockroach", freeCategory = "fry" };

        // Cockroach fits its slot in full and gives 0.6 × 100 = 60, onion gives 0.2 × 100 = 20,
        // and the missing garlic gives nothing, so the total is 80.
        Assert.Equal(80, gm.tasteRecipe(true).total_point);
        // The contest's free-style fry: cockroach 80 (no taste judged), × 0.7 = 56; the onion extra 80, × 0.3 = 24. Total 80.
        var contest = gm.tasteFreeStyle(true);
        Assert.Equal(("free_style", 56 + 24), (contest.recipe.name, contest.total_point));
        // The ordinary slot was left empty, so the filled delivery and contest slots must not
        // stand in for it.
        Assert.Null(gm.tasteRecipe(false));
    }

    /// <summary>
    /// Sums up to cockroach with 5 pieces, 1500 pixels, salty 5 and savory 5, and onion with 2
    /// pieces, 800 pixels, mean cook 20, sweet 2 and savory 1. Both lie inside the limits of
    /// cockroachFry; garlic is left out on purpose.
    /// </summary>
    static IEnumerable<PlatePiece> goodFryPlate() => new[]
    {
        pieces("cockroach", 5, 300, 20, salty: 1, savory: 1),
        new[] { piece("onion", 400, 10, sweet: 1, savory: 0.5f), piece("onion", 400, 30, sweet: 1, savory: 0.5f) },
    }.SelectMany(p => p);

    [Fact]
    public void The_judge_log_holds_one_line_per_tasting_with_the_order_the_plate_as_measured_and_the_result()
    {
        string path = Path.Combine(Path.GetTempPath(), $"judge-{Guid.NewGuid():N}.jsonl");
        try
        {
            using var game = TestScenes.StartGame(catalogue: withFry);
            var (host, gm) = game;
            using (host)
            using (var judgeLog = new JudgeLog(path))
            {
                // The log has to be registered with the engine before the first tasting, or that
                // tasting would leave no line.
                host.Engine.Set(judgeLog);
                gm.dishTasting.platePieces = goodFryPlate;
                gm.dishTasting.plateSoup = () => new PlateSoup { temperature = 40, tasteSalty = 2 };
                gm.currentOrderRequest = new OrderRequest { recipeName = "cockroach_fry", isBeer = true, taste_salty_max = 1, recipeTitle = "Fry" };
                gm.tasteRecipe(false);
                // Completes the entry of the tasting just made: 80 points for the dish plus 10 for
                // the beer make 90. The second tasting below gets no such call.
                judgeLog.served(beerPoints: 10, total: 90, rank: "A", price: 18, tips: 3);
                gm.tasteRecipe(false);
            }

            // Read only after the using block has disposed the log, so both entries are in the
            // file and it is free to be deleted.
            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            var first = JsonNode.Parse(lines[0])!.AsObject();
            Assert.Equal(new[] { "order", "measured", "plate_soup", "result", "served" }, first.Select(p => p.Key));
            var order = first["order"]!.AsObject();
            Assert.Equal(17, order.Count);
            Assert.Equal(("cockroach_fry", true, 1f), ((string)order["recipeName"], (bool)order["isBeer"], (float)order["taste_salty_max"]));

            var measured = first["measured"]!.AsArray();
            // Garlic is missing here because only what lies on the plate is measured; the result
            // further down still lists it, as a slot of the recipe.
            Assert.Equal(new[] { "cockroach", "onion" }, measured.Select(m => (string)m!["key"]));
            // As measured: the point and verdicts are not filled yet; the result holds them.
            Assert.Equal((5, 1500, 0), ((int)measured[0]!["piece"], (int)measured[0]!["amount"], (int)measured[0]!["point"]));
            Assert.Equal(40f, (float)first["plate_soup"]!["temperature"]);

            var result = first["result"]!.AsObject();
            Assert.Equal(80, (int)result["total_point"]);
            Assert.Equal(100, (int)result["main"]!["point"]);
            Assert.Equal("garlic", (string)result["sub"]![1]!["name"]);
            Assert.Equal((0.6f, 4), ((float)result["recipe"]!["main"]!["point_ratio"], (int)result["recipe"]!["main"]!["piece_min"]));
            Assert.Equal(("A", 90), ((string)first["served"]!["rank"], (int)first["served"]!["total_point"]));

            // A tasting that was not served leaves the key out altogether instead of writing a
            // null.
            Assert.False(JsonNode.Parse(lines[1])!.AsObject().ContainsKey("served"));
        }
        finally { File.Delete(path); }
    }

    /// <summary>
    /// Order decides before size: spicy 5 wins over bitter 9 because spicy is looked at first. The
    /// size of the chosen minimum then picks between two lines, so sweet 4 gives 5 and sweet 3
    /// gives 6. With no minimum above zero the answer is -1.
    /// </summary>
    [Theory]
    // sweet, salty, sour, spicy, bitter minimums | order line
    [InlineData(0, 0, 0, 0, 0, -1)]
    [InlineData(4, 1, 0, 0, 0, 5)]
    [InlineData(3, 0, 0, 0, 0, 6)]
    [InlineData(0, 3.5f, 0, 0, 0, 7)]
    [InlineData(0, 0, 1, 0, 0, 10)]
    [InlineData(0, 0, 0, 5, 9, 11)]
    [InlineData(0, 0, 0, 0, 2, 14)]
    public void A_customers_first_wanted_taste_picks_its_remark(float sweet, float salty, float sour, float spicy, float bitter, int line)
    {
        var customer = new Customer { taste_sweet_min = sweet, taste_salty_min = salty, taste_sour_min = sour, taste_spicy_min = spicy, taste_bitter_min = bitter };

        Assert.Equal(line, CustomTaste.remarkLine(customer));
    }

    [Fact]
    public void The_remark_is_the_customers_translated_order_line_and_empty_without_a_wish()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        using var _ = host;
        var customer = new Customer { name = "goblin", taste_salty_min = 1 };

        Assert.Equal(host.Engine.Localization.Translate("customer/od_8"), gm.getCustomTasteTxt(customer));
        Assert.Equal("", gm.getCustomTasteTxt(new Customer { name = "bard" }));
    }
}

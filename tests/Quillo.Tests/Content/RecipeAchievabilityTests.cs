using System.Text.Json;

namespace Quillo.Tests.Content;

/// <summary>
/// The piece and amount windows against the real ingredient pictures, cut on the board by the
/// real fracture code: every recipe slot can be served inside both windows, free-style dishes
/// can be portioned as the reach checks count on, and every picture is as large as the tables
/// assume.
/// </summary>
public class RecipeAchievabilityTests
{
    /// <summary>How far a picture may stray from its assumed size: a whole large unit stays above
    /// the free-style main window (2000 px of 2400) and a whole pie dough inside the free-style
    /// pie window (5000 to 6000 px of 5600).</summary>
    const double SIZE_TOLERANCE = 0.05;

    static readonly float thickness = BoardCuts.boardThickness();

    static PortionSearch.Window window(JsonElement slot) => new(
        (int)slot.num("piece_min"), (int)slot.num("piece_max"), (int)slot.num("amount_min"), (int)slot.num("amount_max"));

    static IEnumerable<(string where, JsonElement slot)> pictureSlots(JsonElement recipe)
    {
        var at = $"recipe '{recipe.str("name")}'";
        if (recipe.record("main") is { } main && main.str("ing_name") != "")
            yield return ($"{at} main", main);
        foreach (var field in new[] { "sub", "topping" })
        {
            var list = recipe.records(field);
            for (var i = 0; i < list.Count; i++)
                if (list[i].str("ing_name") != "")
                    yield return ($"{at} {field}[{i}]", list[i]);
        }
    }

    static void none(List<string> problems) =>
        Assert.True(problems.Count == 0, problems.Count + " problem(s):\n" + string.Join("\n", problems));

    [Fact]
    public void Every_recipe_ingredient_can_be_cut_into_its_piece_window_and_weigh_its_amount_window()
    {
        var problems = new List<string>();
        foreach (var recipe in ContentFiles.table("recipe"))
        {
            foreach (var (where, slot) in pictureSlots(recipe))
            {
                var ing = slot.str("ing_name");
                var w = window(slot);
                var cuts = BoardCuts.of(ing, thickness);
                if (PortionSearch.fewestUnits(cuts, w) == null)
                    problems.Add($"{where} '{ing}': {w} cannot be met together; {PortionSearch.near(cuts, w)}");
            }
            // The broth is judged as one piece of amount 1, whatever went into it.
            if (recipe.str("category") == "soup" && recipe.record("soup") is { } soup && (window(soup).pieceMin > 1 || window(soup).amountMin > 1))
                problems.Add($"recipe '{recipe.str("name")}' soup: {window(soup)} does not accept the broth's one piece of amount 1");
        }
        none(problems);
    }

    [Fact]
    public void Free_style_dishes_can_be_portioned_as_the_reach_checks_count_on()
    {
        // Celebrities' dishes are counted on with portions of at least the window's minimum;
        // contest dishes also with generous ones, from the units the contest hands out.
        var orders = new List<(string who, string main, string category, int? mainUnits, bool generous)>();
        foreach (var c in ContentFiles.table("customer").Where(c => c.flag("is_celebrity")))
            foreach (var main in c.names("celeb_ingredient_list"))
                foreach (var category in c.names("celeb_category_list"))
                    orders.Add(($"customer '{c.str("name")}'", main, category, null, false));
        foreach (var c in ContentFiles.table("contest"))
            foreach (var main in c.names("ing_list"))
                foreach (var category in c.names("category"))
                    orders.Add(($"contest '{c.str("name")}' (ing_count {c.num("ing_count", 1)})", main, category, (int)c.num("ing_count", 1), true));

        var problems = new List<string>();
        foreach (var (who, main, category, mainUnits, generous) in orders.Distinct())
        {
            var portions = new List<(JsonElement slot, int? units)> { (DishReach.freeMain(main, category), mainUnits) };
            if (category == "pie")
                portions.Add((DishReach.freeDough(), null)); // the dough comes from the player's own stock
            foreach (var (slot, units) in portions)
            {
                var ing = slot.str("ing_name");
                var w = window(slot);
                var cuts = BoardCuts.of(ing, thickness);
                var most = units ?? PortionSearch.MOST_UNITS;
                var enough = w with { amountMax = 0 };
                if (PortionSearch.fewestUnits(cuts, enough) is not { } n || n > most)
                    problems.Add($"{who}: a {category} of '{main}' cannot serve '{ing}' with {enough} from {most} unit(s); {PortionSearch.near(cuts, enough)}");
                var plenty = w with { amountMin = w.amountMax + 1, amountMax = 0 };
                if (generous && (PortionSearch.fewestUnits(cuts, plenty) is not { } g || g > most))
                    problems.Add($"{who}: a {category} of '{main}' cannot serve a generous '{ing}' ({plenty}) from {most} unit(s); {PortionSearch.near(cuts, plenty)}");
            }
        }
        none(problems);
    }

    [Fact]
    public void Every_ingredient_picture_is_the_size_the_tables_assume()
    {
        var assumed = ContentFiles.parse(Path.Combine(ContentFiles.folder, "picture_sizes.json")).GetProperty("ingredients")
            .EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());
        var problems = new List<string>();
        foreach (var ing in ContentFiles.table("ingredients").Select(i => i.str("ing_name")))
        {
            if (!assumed.TryGetValue(ing, out var size))
            {
                problems.Add($"picture_sizes.json: no size for ingredient '{ing}'");
                continue;
            }
            var real = BoardCuts.of(ing, thickness).whole;
            if (Math.Abs(real - size) > size * SIZE_TOLERANCE)
                problems.Add($"ingredient '{ing}': the picture has {real} opaque pixels, the tables assume {size} (±{SIZE_TOLERANCE:P0})");
        }
        foreach (var extra in assumed.Keys.Except(ContentFiles.table("ingredients").Select(i => i.str("ing_name"))))
            problems.Add($"picture_sizes.json: '{extra}' is not an ingredient");
        none(problems);
    }
}

/*
 * Reads the tables, language files and tuning through ContentFiles and checks them against each
 * other, without the game's loader. The tests share one pattern: collect readable problems in a
 * list, then pass it to none, which fails with the whole list. An absent field reads as empty
 * text, 0, false or an empty list, and many checks rely on that to catch a missing value. The
 * first tests cover names, references and ranges, the middle ones the texts, and the later ones
 * ask DishReach which scores and cook windows can be reached.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillo.Tests.Content;

/// <summary>
/// Rules the game's data must keep: references between tables resolve, every level has what a
/// day needs, both languages say everything the game asks for, and every dish the game can order
/// can be cooked to rank "S" with the tools' cook powers and the kitchen's sauces.
/// </summary>
public class ContentRulesTests
{
    /// <summary>
    /// The values a wagon event may carry as its event_key. A tool missing here makes its customer
    /// fail, and "beer" follows a rule of its own about what is sold.
    /// </summary>
    static readonly string[] WAGON_TOOLS = { "beer", "board", "mortar", "pan", "pot", "oven" };
    /// <summary>
    /// What the first recipe may use. First means first in the recipe file, so moving another
    /// recipe to the top changes which one is held to this list.
    /// </summary>
    static readonly string[] STARTING_STOCK = { "cockroach", "onion", "garlic" };

    /// <summary>
    /// Compared with the recipe table after sorting both, so the order here is free. Adding,
    /// renaming or removing a recipe in the table needs the same change here.
    /// </summary>
    static readonly string[] RECIPE_NAMES =
    {
        "cockroach_fry", "cockroach_soup", "spider_pie", "spider_fry", "goblin_meat_steak", "goblin_eye_soup",
        "larva_steak", "slime_fry", "slime_soup", "orc_meat_steak", "orc_soup", "skeleton_hand_soup", "mandrake_fry",
        "mandrake_pie", "observer_eye_steak", "gargoyle_wing_fry", "gargoyle_meat_soup", "strawberry_pie", "mino_steak",
        "mino_tongue_fry", "mino_soup", "mino_organs_fry", "lizardman_tail_steak", "lizardman_skin_fry",
        "unicorn_meat_soup", "unicorn_meat_pie", "mimic_steak", "mimic_pie", "mermaid_soup", "mermaid_fry", "harpy_fry",
        "harpy_soup", "cyclops_steak", "cyclops_pie", "balrog_steak", "balrog_fry", "dragon_steak", "dragon_soup",
        "dragon_pie",
    };

    /// <summary>
    /// The dictionary is built anew on each access, so code that looks up many names keeps it in a
    /// local. Two records with the same ing_name make the build throw, and the test then stops with
    /// that exception and not with a list of problems.
    /// </summary>
    static Dictionary<string, JsonElement> ingredients => ContentFiles.byName("ingredients", "ing_name");
    static List<JsonElement> recipes => ContentFiles.table("recipe");
    static List<JsonElement> customers => ContentFiles.table("customer");
    /// <summary>
    /// The highest level number in the table, not the number of rows. An empty level table makes
    /// Max throw.
    /// </summary>
    static int topLevel => ContentFiles.table("level").Max(l => (int)l.num("level"));

    /// <summary>
    /// Gathers the three sources a dish calculation needs. The tuning file is parsed again on each
    /// call, so a test calls this once and keeps the result.
    /// </summary>
    static DishReach reach() =>
        new(ingredients, ContentFiles.table("sauce"), ContentFiles.tuning());

    /// <summary>
    /// Comes last in a test, after the problems are gathered, so that one run shows them together
    /// with their count.
    /// </summary>
    static void none(List<string> problems) =>
        Assert.True(problems.Count == 0, problems.Count + " problem(s):\n" + string.Join("\n", problems));

    [Fact]
    public void Plates_decorations_and_interiors_have_distinct_names_and_decorations_a_place()
    {
        // the three tables share one ownership register and one family of name terms ("names/d_")
        var problems = new List<string>();
        // The three tables are put together before grouping, so a plate and a deco with the same
        // name clash just as two plates do. Both would also ask for the same "names/d_" text.
        foreach (var dup in new[] { "plate", "deco", "interior" }.SelectMany(t => ContentFiles.table(t).Select(r => (t, name: r.str("name"))))
                     .GroupBy(x => x.name).Where(x => x.Count() > 1))
            problems.Add($"name '{dup.Key}' is used {dup.Count()} times in plate, deco and interior ({string.Join(", ", dup.Select(x => x.t))})");
        foreach (var d in ContentFiles.table("deco").Where(d => d.str("deco_type") is not ("plate" or "cup")))
            problems.Add($"deco '{d.str("name")}' deco_type: '{d.str("deco_type")}' is not plate or cup");
        none(problems);
    }

    /// <summary>Records a problem when a name is not an ingredient.</summary>
    static Action<string, string> ingredientCheck(List<string> problems)
    {
        // Looked up once and captured by the returned check, so later calls reuse the dictionary.
        // The check adds to the caller's own list.
        var ings = ingredients;
        return (where, name) =>
        {
            if (!ings.ContainsKey(name))
                problems.Add($"{where}: '{name}' is not an ingredient");
        };
    }

    [Fact]
    public void Recipes_ingredients_and_materials_name_each_other_correctly()
    {
        var problems = new List<string>();
        var ingredient = ingredientCheck(problems);
        var materials = ContentFiles.byName("material");
        foreach (var r in recipes)
        {
            var at = $"recipe '{r.str("name")}'";
            // An absent main record and one with an empty ing_name count as the same problem. Only
            // a filled name goes on to the ingredient check, so a gap is not reported twice.
            if (r.record("main") is not { } main || main.str("ing_name") == "")
                problems.Add($"{at} main.ing_name: the recipe has no main ingredient");
            else
                ingredient(at + " main.ing_name", main.str("ing_name"));
            foreach (var (list, field) in new[] { (r.records("sub"), "sub"), (r.records("topping"), "topping") })
                for (var i = 0; i < list.Count; i++)
                    ingredient($"{at} {field}[{i}].ing_name", list[i].str("ing_name"));
            // A soup record with an empty ing_name is allowed here: it is a soup slot that names
            // no ingredient.
            if (r.record("soup") is { } soup && soup.str("ing_name") != "")
                ingredient(at + " soup.ing_name", soup.str("ing_name"));
        }
        foreach (var i in ingredients.Values)
        {
            var at = $"ingredients '{i.str("ing_name")}'";
            var type = i.str("ing_type");
            if (type is not ("main" or "sub" or "special"))
                problems.Add($"{at} ing_type: '{type}' is not main, sub or special");
            // Works in both directions: a special ingredient without the flag fails, and so does a
            // main or sub ingredient that has it.
            if (i.flag("is_special") != (type == "special"))
                problems.Add($"{at} is_special: must be true exactly for ing_type special");
            // The link must hold both ways: the ingredient names a material of its own type, and
            // that material's ing_list names the ingredient. The chain stops at the first broken
            // link. Special ingredients need no material.
            if (type is "main" or "sub")
            {
                // the storeroom's quest button (main) and garden button (sub) open this material
                if (!materials.TryGetValue(i.str("material"), out var m))
                    problems.Add($"{at} material: '{i.str("material")}' is not a material");
                else if (m.str("type") != type)
                    problems.Add($"{at} material: '{m.str("name")}' is a {m.str("type")} material for a {type} ingredient");
                else if (m.records("ing_list").All(x => x.str("ing_name") != i.str("ing_name")))
                    problems.Add($"{at} material: '{m.str("name")}' does not yield it");
            }
            if (!Regex.IsMatch(i.str("color_hex"), "^#[0-9A-Fa-f]{6}$"))
                problems.Add($"{at} color_hex: '{i.str("color_hex")}' is not #RRGGBB");
        }
        foreach (var m in materials.Values)
        {
            var at = $"material '{m.str("name")}'";
            if (m.str("type") is not ("main" or "sub"))
                problems.Add($"{at} type: '{m.str("type")}' is not main or sub");
            var lines = m.records("ing_list");
            if (lines.Count == 0)
                problems.Add($"{at} ing_list: yields nothing");
            for (var n = 0; n < lines.Count; n++)
            {
                ingredient($"{at} ing_list[{n}].ing_name", lines[n].str("ing_name"));
                if (lines[n].num("ing_count") < 1)
                    problems.Add($"{at} ing_list[{n}].ing_count: must be at least 1");
            }
            // Absent numbers read as 0 and so fail. With a top level of 6, the range 3..6 passes,
            // while 5..4 runs backwards and 3..7 goes past the last level.
            if (m.num("quest_time") < 1 || m.num("start_level") < 1 || m.num("end_level") < m.num("start_level") || m.num("end_level") > topLevel)
                problems.Add($"{at}: quest_time must be positive and start_level..end_level a range of existing levels");
        }
        none(problems);
    }

    [Fact]
    public void Customers_and_contests_name_existing_rewards_events_and_ingredients()
    {
        var problems = new List<string>();
        var ingredient = ingredientCheck(problems);
        var interiors = ContentFiles.byName("interior");
        var decos = ContentFiles.byName("deco");
        var contests = ContentFiles.byName("contest");
        foreach (var c in customers)
        {
            var at = $"customer '{c.str("name")}'";
            if (c.flag("is_celebrity"))
            {
                var gift = c.str("celeb_reward_interior");
                // An empty gift name means no gift of that kind and passes. A given name must
                // exist in its table and also carry is_celeb_reward.
                if (gift != "" && !(interiors.TryGetValue(gift, out var it) && it.flag("is_celeb_reward")))
                    problems.Add($"{at} celeb_reward_interior: '{gift}' is not a celebrity-reward interior");
                gift = c.str("celeb_reward_deco");
                if (gift != "" && !(decos.TryGetValue(gift, out var d) && d.flag("is_celeb_reward")))
                    problems.Add($"{at} celeb_reward_deco: '{gift}' is not a celebrity-reward deco");
                // One of the four rewards is enough, so a celebrity who gives only gold passes.
                if (c.str("celeb_reward_interior") == "" && c.str("celeb_reward_deco") == "" && c.num("celeb_reward_gem") <= 0 && c.num("celeb_reward_gold") <= 0)
                    problems.Add($"{at}: a celebrity without any reward");
                if (c.names("celeb_ingredient_list").Count == 0 || c.names("celeb_category_list").Count == 0)
                    problems.Add($"{at}: celeb_ingredient_list and celeb_category_list must not be empty");
                foreach (var (n, i) in c.names("celeb_ingredient_list").Select((n, i) => (n, i)))
                    ingredient($"{at} celeb_ingredient_list[{i}]", n);
                foreach (var cat in c.names("celeb_category_list").Where(x => !DishReach.CATEGORIES.Contains(x)))
                    problems.Add($"{at} celeb_category_list: '{cat}' is not a category");
            }
            // The event fields are judged only for customers who announce an event; for the others
            // they are not looked at.
            if (!c.flag("has_event_info"))
                continue;
            switch (c.str("event_type"))
            {
                case "contest":
                    if (!contests.ContainsKey(c.str("event_key")))
                        problems.Add($"{at} event_key: '{c.str("event_key")}' is not a contest");
                    break;
                case "wagon":
                    var tool = c.str("event_key");
                    var sold = c.names("wagon_ing_list");
                    if (!WAGON_TOOLS.Contains(tool))
                        problems.Add($"{at} event_key: '{tool}' is not a wagon tool");
                    else if ((tool == "beer") != (sold.Count == 0))
                        problems.Add($"{at} wagon_ing_list: a beer wagon sells no ingredient, every other wagon at least one");
                    foreach (var (n, i) in sold.Select((n, i) => (n, i)))
                        ingredient($"{at} wagon_ing_list[{i}]", n);
                    if (c.num("event_value") < 1)
                        problems.Add($"{at} event_value: a wagon sale must pay");
                    break;
                default:
                    problems.Add($"{at} event_type: '{c.str("event_type")}' is not contest or wagon");
                    break;
            }
            if (c.num("event_time") < 1)
                problems.Add($"{at} event_time: a special day must last");
        }
        foreach (var c in contests.Values)
        {
            var at = $"contest '{c.str("name")}'";
            foreach (var (n, i) in c.names("ing_list").Select((n, i) => (n, i)))
                ingredient($"{at} ing_list[{i}]", n);
            foreach (var cat in c.names("category").Where(x => !DishReach.CATEGORIES.Contains(x)))
                problems.Add($"{at} category: '{cat}' is not a category");
            if (c.names("ing_list").Count == 0 || c.names("category").Count == 0)
                problems.Add($"{at}: ing_list and category must not be empty");
            // The defaults 90, 80 and 70 stand in for absent thresholds, so a contest that sets
            // none passes. One that sets only silver to 90 fails, because gold must be strictly
            // above it.
            if (!(c.num("gold_threshold", 90) > c.num("silver_threshold", 80) && c.num("silver_threshold", 80) > c.num("bronze_threshold", 70)))
                problems.Add($"{at}: thresholds must fall from gold to bronze");
        }
        none(problems);
    }

    [Fact]
    public void Lottery_prizes_and_celebrity_gifts_can_be_had()
    {
        var problems = new List<string>();
        var interiors = ContentFiles.byName("interior");
        var decos = ContentFiles.byName("deco");
        var plates = ContentFiles.byName("plate");
        var ings = ingredients;
        foreach (var row in ContentFiles.table("lottery"))
        {
            var at = $"lottery 'lv{row.num("level")}'";
            // Pairs each prize list with the names of the table its entries must come from.
            foreach (var (field, names) in new[] { ("interior_list", interiors.Keys), ("deco_list", decos.Keys), ("plate_list", plates.Keys), ("ing_list", ings.Keys) })
            {
                var list = row.names(field);
                // the draw picks from a list without checking that it has entries
                if (list.Count == 0)
                    problems.Add($"{at} {field}: empty");
                foreach (var n in list.Where(n => !names.Contains(n)))
                    problems.Add($"{at} {field}: '{n}' is not in its table");
                // A name is looked up among interiors and decos whichever list it came from. That
                // works because another test keeps names distinct across plates, decos and
                // interiors.
                if (field != "ing_list")
                    foreach (var n in list.Where(n => (interiors.TryGetValue(n, out var i) && i.flag("is_celeb_reward")) || (decos.TryGetValue(n, out var d) && d.flag("is_celeb_reward"))))
                        problems.Add($"{at} {field}: '{n}' is a celebrity's reward and must not be won");
            }
        }
        // every celebrity-reward item belongs to some celebrity, or it could never be had
        var given = customers.SelectMany(c => new[] { c.str("celeb_reward_interior"), c.str("celeb_reward_deco") }).ToHashSet();
        // The reverse of the celebrity check: a flagged item that no customer record gives is out
        // of reach, since the lottery may not hold it either.
        foreach (var t in new[] { "plate", "deco", "interior" })
            foreach (var r in ContentFiles.table(t).Where(r => r.flag("is_celeb_reward") && !given.Contains(r.str("name"))))
                problems.Add($"{t} '{r.str("name")}' is_celeb_reward: no celebrity gives it");
        none(problems);
    }

    [Fact]
    public void The_names_the_game_relies_on_exist()
    {
        var problems = new List<string>();
        var ings = ingredients;
        foreach (var name in new[] { "cockroach", "onion", "garlic", "fish", "strawberry", "pie_dough" }.Where(n => !ings.ContainsKey(n)))
            problems.Add($"ingredients: '{name}' is missing");
        // Tested only when the dough exists, so a missing one is reported once, by the check
        // above.
        if (ings.TryGetValue("pie_dough", out var dough) && !dough.flag("is_sticky"))
            problems.Add("ingredients 'pie_dough' is_sticky: the pie base must be sticky");
        if (!ContentFiles.byName("interior").ContainsKey("int_cat"))
            problems.Add("interior: 'int_cat' (the welcome grant) is missing");
        if (!ContentFiles.table("interior").Any(i => i.flag("is_delivery")))
            problems.Add("interior: no interior enables deliveries");
        // Runs once for flat plates and once for bowls; a free one of each kind must exist, and
        // one kind does not make up for the other.
        foreach (var bowl in new[] { false, true }.Where(b => !ContentFiles.table("plate").Any(p => p.flag("is_free") && p.flag("is_bowl") == b)))
            problems.Add($"plate: no free {(bowl ? "bowl" : "flat plate")}");

        var pots = ContentFiles.table("plantpot");
        // Order counts as well as content: the same ten pots in another order fail.
        if (!pots.Select(p => p.str("idx")).SequenceEqual(Enumerable.Range(1, 10).Select(n => "p" + n)))
            problems.Add("plantpot: the pots must be p1 to p10 in order");
        foreach (var gem in new[] { false, true })
        {
            // The first pot is left out, and gold and gem pots are compared apart. Gold 100, gem
            // 5, gold 200 therefore passes, while two gold pots at the same price fail.
            var prices = pots.Skip(1).Where(p => p.flag("is_gem") == gem).Select(p => p.num("unlock_price")).ToList();
            if (!prices.Zip(prices.Skip(1)).All(x => x.First < x.Second))
                problems.Add($"plantpot: {(gem ? "gem" : "gold")} prices must rise with the pot number");
        }

        var ordinary = customers.Where(c => !c.flag("is_celebrity")).Select(c => c.str("name")).ToList();
        // Celebrities are filtered out first, so they may stand anywhere in the file. The ordinary
        // customers that remain must be numbered without a gap and in file order.
        if (!ordinary.SequenceEqual(Enumerable.Range(1, ordinary.Count).Select(n => "customer" + n)))
            problems.Add("customer: ordinary customers must be named customer1, customer2, ... in order");

        var names = recipes.Select(r => r.str("name")).ToList();
        // Sorting keeps duplicates, so a recipe listed twice fails. Except works on sets, so in
        // that case the message shows both the missing and the extra list empty.
        if (!names.OrderBy(n => n).SequenceEqual(RECIPE_NAMES.OrderBy(n => n)))
            problems.Add($"recipe: the table must hold exactly the recipes of the recipe texts; missing [{string.Join(", ", RECIPE_NAMES.Except(names))}], extra [{string.Join(", ", names.Except(RECIPE_NAMES))}]");
        foreach (var r in recipes)
        {
            var at = $"recipe '{r.str("name")}'";
            var category = r.str("category");
            // "spider_pie" must have the category "pie". An absent category reads as empty text
            // and fails the second condition or the first.
            if (!r.str("name").EndsWith("_" + category) || !DishReach.CATEGORIES.Contains(category))
                problems.Add($"{at} category: '{category}' is not the category its name says");
            // Comparing the two answers catches both faults at once: a pie without toppings and
            // another dish with them. The soup check below works the same way.
            if ((category == "pie") != (r.records("topping").Count > 0))
                problems.Add($"{at} topping: pies and only pies have toppings");
            if (category == "pie" && !(ings.TryGetValue(r.record("main")?.str("ing_name") ?? "", out var bread) && bread.flag("is_sticky")))
                problems.Add($"{at} main: a pie is baked on a sticky base");
            if ((category == "soup") != (r.record("soup") != null))
                problems.Add($"{at} soup: soups and only soups have a soup slot");
            // The soup slot is added to the other slots when there is one. Weights of 0.5, 0.3 and
            // 0.2 pass and 0.5, 0.3 and 0.1 fail; the small tolerance absorbs the rounding of
            // decimal fractions in binary.
            var total = DishReach.slots(r).Concat(r.record("soup") is { } s ? new[] { s } : Array.Empty<JsonElement>()).Sum(x => x.num("point_ratio"));
            if (Math.Abs(total - 1) > 0.001)
                problems.Add($"{at} point_ratio: the slots weigh {total}, not 1");
        }
        // a new game unlocks the first recipe and stocks only cockroach, onion and garlic
        if (recipes.Count > 0)
            foreach (var s in DishReach.slots(recipes[0]).Where(s => !STARTING_STOCK.Contains(s.str("ing_name"))))
                problems.Add($"recipe '{recipes[0].str("name")}' (the first recipe): '{s.str("ing_name")}' is not in the starting stock");
        none(problems);
    }

    [Fact]
    public void Every_level_has_customers_recipes_and_its_tier_rows()
    {
        var problems = new List<string>();
        var levels = ContentFiles.table("level").Select(l => (int)l.num("level")).ToList();
        // Later checks use levels.Count as the highest level, which holds only when the numbers
        // run from 1 without a gap.
        if (!levels.SequenceEqual(Enumerable.Range(1, levels.Count)))
            problems.Add("level: levels must run 1, 2, 3, ... in order");
        if (levels.Count < 6)
            problems.Add($"level: {levels.Count} levels; six are needed for the stars 1 to 5");
        foreach (var l in ContentFiles.table("level").Where(l => l.num("next_exp") < 1 || l.num("daily_tick") < 60))
            problems.Add($"level 'lv{l.num("level")}': next_exp must be positive and daily_tick at least a minute");
        foreach (var level in levels)
        {
            // Both ends of a customer's range count. For recipes the match is exact: a level that
            // opens no recipe of its own is a problem even if lower levels have many.
            if (!customers.Any(c => !c.flag("is_celebrity") && c.num("level_start") <= level && level <= c.num("level_end")))
                problems.Add($"customer: no ordinary customer visits at level {level}");
            if (!recipes.Any(r => r.num("level") == level))
                problems.Add($"recipe: no recipe opens at level {level}");
            foreach (var t in new[] { "lottery", "ads_boost" }.Where(t => !ContentFiles.table(t).Any(r => r.num("level") == level)))
                problems.Add($"{t}: no row 'lv{level}'");
        }
        foreach (var r in recipes.Where(r => r.num("level") < 1 || r.num("level") > levels.Count))
            problems.Add($"recipe '{r.str("name")}' level: {r.num("level")} is not a level");
        // A record without level_start reads as 0 and fails, and so does a range that ends before
        // it starts or after the last level.
        foreach (var c in customers.Where(c => c.num("level_start") < 1 || c.num("level_end") > levels.Count || c.num("level_end") < c.num("level_start")))
            problems.Add($"customer '{c.str("name")}' level_start..level_end: not a range of levels");
        foreach (var row in ContentFiles.table("lottery"))
        {
            // The order of these names matters, because neighbours are compared as rising bounds.
            // Bounds of 10, 30, 30, 50, 80, 100 pass, since equal neighbours are allowed; 10, 30,
            // 20 fails at the third.
            var bounds = new[] { "interior_prob", "deco_prob", "plate_prob", "gem_prob", "gold_prob", "ing_prob" }.Select(f => row.num(f)).ToList();
            if (!bounds.Zip(bounds.Skip(1)).All(b => b.First <= b.Second) || bounds[0] < 0 || bounds[^1] > 100)
                problems.Add($"lottery 'lv{row.num("level")}': the _prob bounds must rise from 0 to at most 100");
            foreach (var (lo, hi) in new[] { ("min_gem", "max_gem"), ("min_gold", "max_gold"), ("min_ing", "max_ing") }.Where(p => row.num(p.Item1) < 1 || row.num(p.Item2) < row.num(p.Item1)))
                problems.Add($"lottery 'lv{row.num("level")}' {lo}..{hi}: not a range of positive amounts");
        }
        none(problems);
    }

    [Fact]
    public void Both_languages_hold_the_same_keys_with_the_same_placeholders()
    {
        var problems = new List<string>();
        var en = ContentFiles.language("en");
        var ko = ContentFiles.language("ko");
        // Checked in both directions, because Except reports only what the first set has and the
        // second lacks.
        foreach (var key in en.Keys.Except(ko.Keys))
            problems.Add($"ko: '{key}' is missing");
        foreach (var key in ko.Keys.Except(en.Keys))
            problems.Add($"en: '{key}' is missing");
        foreach (var (code, texts) in new[] { ("en", en), ("ko", ko) })
            foreach (var (key, text) in texts)
            {
                // A key without an entry in ARGUMENTS gets 0 arguments, so any placeholder in its
                // text is a problem. A text that starts using "{0}" needs its entry there as well.
                if (string.IsNullOrWhiteSpace(text))
                    problems.Add($"{code} '{key}': empty");
                else if (formatProblem(text, GameTerms.ARGUMENTS.GetValueOrDefault(key)) is { } why)
                    problems.Add($"{code} '{key}': {why}");
            }
        // Only keys present in both languages are compared; the others are already reported above,
        // and looking them up here would throw.
        foreach (var key in en.Keys.Intersect(ko.Keys).Where(k => placeholders(en[k]) != placeholders(ko[k])))
            problems.Add($"'{key}': en uses {placeholders(en[key])}, ko uses {placeholders(ko[key])}");
        none(problems);
    }

    [Fact]
    public void Every_record_and_every_term_of_the_code_has_a_text()
    {
        // Gathers the needed keys with the record that needs them, and only then looks them up in
        // both languages. The owner serves the message, so a key needed by two records is reported
        // for both.
        var needed = new List<(string key, string owner)>();
        needed.AddRange(GameTerms.FIXED.Select(k => (k, "game code")));
        needed.AddRange(GameTerms.contestFeedback().Select(k => (k, "contest judges")));
        foreach (var i in ContentFiles.table("ingredients"))
            needed.Add(("names/ing_" + i.str("ing_name"), $"ingredients '{i.str("ing_name")}'"));
        foreach (var r in recipes)
        {
            needed.Add(("names/r_" + r.str("name"), $"recipe '{r.str("name")}'"));
            needed.Add(("etc/" + r.str("name"), $"recipe '{r.str("name")}' guide"));
        }
        // The three tables share the prefix "d_", which is why their names may not repeat across
        // tables.
        foreach (var t in new[] { "plate", "deco", "interior" })
            foreach (var r in ContentFiles.table(t))
                needed.Add(("names/d_" + r.str("name"), $"{t} '{r.str("name")}'"));
        foreach (var s in ContentFiles.table("sauce"))
            needed.Add(("names/sc_" + s.str("sauce_name"), $"sauce '{s.str("sauce_name")}'"));
        foreach (var m in ContentFiles.table("material"))
            needed.Add(("names/mat_" + m.str("name"), $"material '{m.str("name")}'"));
        foreach (var c in ContentFiles.table("contest"))
            needed.Add(("names/c_" + c.str("name"), $"contest '{c.str("name")}'"));
        foreach (var c in customers)
        {
            needed.Add(("names/cs_" + c.str("name"), $"customer '{c.str("name")}'"));
            foreach (var (field, _, prefix, lines) in GameTerms.DIALOGUES)
            {
                // A customer's own list replaces the default lines completely. An empty list falls
                // back to the prefix with a running number: with two lines, the prefix followed by
                // 0 and by 1.
                var keys = c.names(field);
                if (keys.Count == 0)
                    keys = Enumerable.Range(0, lines).Select(i => prefix + i).ToList();
                needed.AddRange(keys.Select(k => (k, $"customer '{c.str("name")}' {field}")));
            }
            // A single key and not a list, so the fallback is the one key "customer/pd_0".
            needed.Add((c.str("present_dialogue") is "" ? "customer/pd_0" : c.str("present_dialogue"), $"customer '{c.str("name")}' present_dialogue"));
            // The fallback when a customer lists no event lines is two keys. It applies to
            // customers without an event too, so both texts must exist.
            var events = c.names("event_dialogue");
            needed.AddRange((events.Count == 0 ? new List<string> { "customer/ed_0", "customer/ed_1" } : events).Select(k => (k, $"customer '{c.str("name")}' event_dialogue")));
        }
        var problems = new List<string>();
        foreach (var (code, texts) in new[] { ("en", ContentFiles.language("en")), ("ko", ContentFiles.language("ko")) })
            foreach (var (key, owner) in needed.Distinct().Where(n => !texts.ContainsKey(n.key)))
                problems.Add($"{code}: no text '{key}' for {owner}");
        none(problems);
    }

    [Fact]
    public void Celebrity_lines_are_complete_and_format_safely()
    {
        var problems = new List<string>();
        foreach (var c in customers)
        {
            var at = $"customer '{c.str("name")}'";
            foreach (var (field, celebField, _, lines) in GameTerms.DIALOGUES)
            {
                // Celebrity fields hold the text itself and not a term key, so the lines are
                // checked here and not in the language files. An empty list is passed over at this
                // point and becomes a problem only for a celebrity, after the loop.
                var list = c.names(celebField);
                if (list.Count == 0)
                    continue;
                // the game reads these by index: a short list breaks the line it lacks
                if (list.Count != lines)
                    problems.Add($"{at} {celebField}: {list.Count} lines, the game reads {lines}");
                for (var i = 0; i < list.Count; i++)
                {
                    // Only order lines are given arguments, and how many depends on the line's
                    // index. In the other lists a "{0}" is reported.
                    var allowed = field == "order_dialogue" ? GameTerms.orderLineArguments(i) : 0;
                    if (formatProblem(list[i], allowed) is { } why)
                        problems.Add($"{at} {celebField}[{i}]: {why}");
                    // One Hangul syllable anywhere in the line is enough, so names or numbers in
                    // other scripts may stand beside it.
                    if (!Regex.IsMatch(list[i], "[가-힣]"))
                        problems.Add($"{at} {celebField}[{i}]: not a Korean line");
                }
            }
            // Needed because the loop above skips empty lists and would let a celebrity without
            // lines pass.
            if (c.flag("is_celebrity") && GameTerms.DIALOGUES.Any(d => c.names(d.celebField).Count == 0))
                problems.Add($"{at}: a celebrity needs all four Korean line lists");
        }
        none(problems);
    }

    [Fact]
    public void Every_recipe_can_be_cooked_within_its_windows_with_the_tuned_powers()
    {
        // One DishReach serves all recipes, and SelectMany joins the problems it finds for them
        // into a single list.
        var dish = reach();
        none(recipes.SelectMany(dish.recipeCookProblems).ToList());
    }

    [Fact]
    public void Every_recipe_reaches_rank_S_for_every_customer_who_may_order_it()
    {
        var dish = reach();
        var problems = new List<string>();
        foreach (var r in recipes)
        {
            // customers order recipes of their level or below; deliveries come from the same customers
            var eaters = customers.Where(c => !c.flag("is_celebrity") && c.num("level_end") >= r.num("level"))
                .Select(c => (who: $"for '{c.str("name")}' ({DishReach.Wish.of(c)})", wish: DishReach.Wish.of(c)))
                .Prepend(("for a customer without a taste wish", DishReach.Wish.none));
            foreach (var (who, wish) in eaters)
            {
                var best = dish.bestRecipeTotal(r, wish);
                // The message adds the best points of the single slots, which shows the ingredient
                // that holds the total down.
                if (best < 90)
                    problems.Add($"recipe '{r.str("name")}' {who}: the best dish scores {best}, rank S needs 90; " +
                                 string.Join(", ", DishReach.slots(r).Select(s => $"{s.str("ing_name")} {dish.bestSlotPoints(s, wish)}")));
            }
        }
        none(problems);
    }

    [Fact]
    public void Every_celebrity_order_reaches_rank_S()
    {
        var dish = reach();
        // The side ingredients a free-style dish may be filled up with: those of type "sub",
        // leaving out main and special ones.
        var sides = ingredients.Values.Where(i => i.str("ing_type") == "sub").Select(i => i.str("ing_name")).ToList();
        var problems = new List<string>();
        foreach (var c in customers.Where(c => c.flag("is_celebrity")))
            foreach (var main in c.names("celeb_ingredient_list"))
                foreach (var category in c.names("celeb_category_list"))
                {
                    var best = dish.bestFreeStyleTotal(main, category, DishReach.Wish.of(c), sides, DishReach.AMOUNT_IN_WINDOW);
                    // The result is null when the dish cannot be cooked at all. The pattern "not
                    // >= 90" matches null as well as low scores, whereas "best < 90" would be
                    // false for null and let it pass.
                    if (best is not >= 90)
                        problems.Add($"customer '{c.str("name")}': a {category} of '{main}' {(best == null ? "cannot be cooked" : $"scores at best {best}, rank S needs 90")}");
                }
        none(problems);
    }

    [Fact]
    public void Contest_dishes_win_gold_with_generous_portions_and_bronze_without()
    {
        var dish = reach();
        var sides = ingredients.Values.Where(i => i.str("ing_type") == "sub").Select(i => i.str("ing_name")).ToList();
        var problems = new List<string>();
        foreach (var c in ContentFiles.table("contest"))
        {
            // An absent ing_count reads as 1 and so fails.
            if (c.num("ing_count", 1) < 2)
                problems.Add($"contest '{c.str("name")}' ing_count: a generous portion needs at least two units");
            foreach (var main in c.names("ing_list"))
                foreach (var category in c.names("category"))
                {
                    // The same dish is scored twice, differing only in the amount rule. The
                    // generous score must reach gold, the plain one only bronze, and neither
                    // carries a taste wish.
                    var generous = dish.bestFreeStyleTotal(main, category, DishReach.Wish.none, sides, DishReach.AMOUNT_GENEROUS);
                    var plain = dish.bestFreeStyleTotal(main, category, DishReach.Wish.none, sides, DishReach.AMOUNT_IN_WINDOW);
                    // A null score, meaning no such dish, fails before the threshold is compared
                    // and is shown as "nothing".
                    if (generous is not { } g || g < c.num("gold_threshold", 90))
                        problems.Add($"contest '{c.str("name")}' gold_threshold: a {category} of '{main}' reaches {generous?.ToString() ?? "nothing"}");
                    if (plain is not { } p || p < c.num("bronze_threshold", 70))
                        problems.Add($"contest '{c.str("name")}' bronze_threshold: a {category} of '{main}' with plain portions reaches {plain?.ToString() ?? "nothing"}");
                }
        }
        none(problems);
    }

    [Fact]
    public void Every_wagon_product_gets_ready_on_its_tool()
    {
        var dish = reach();
        var problems = new List<string>();
        // Board, mortar and beer wagons are left out. Names that are no ingredient are skipped,
        // because the customer test already reports them.
        foreach (var c in customers.Where(c => c.str("event_type") == "wagon" && c.str("event_key") is "pan" or "pot" or "oven"))
            foreach (var ing in c.names("wagon_ing_list").Where(i => ingredients.ContainsKey(i) && !dish.wagonReady(i, c.str("event_key"))))
                problems.Add($"customer '{c.str("name")}' wagon_ing_list: '{ing}' skips or never reaches its \"medium\" window on a {c.str("event_key")} wagon");
        none(problems);
    }

    [Fact]
    public void Tuning_holds_every_game_manager_value()
    {
        var tuning = ContentFiles.tuning();
        // Values that must be whole numbers; zero is allowed, negative ones are not.
        var whole = new[] { "newbieDay", "tutorialSkipDay", "menuLevelProb", "celebShowProb", "customerInterval", "deliveryInterval",
                            "deliveryProb", "defaultCustomerFavorPoint", "maxQuestCount", "fbRewardGold", "twRewardGold", "vipGold", "vipGem" };
        // Values that may have a fraction but must be above zero.
        var real = new[] { "mainMatGemPerSec", "subMatGemPerSec", "presentDivision", "questLoopTime", "panCookPower", "potCookPower", "ovenCookPower" };
        var problems = new List<string>();
        foreach (var key in whole.Concat(real))
        {
            // The order of the branches matters: reading a number from a missing or non-numeric
            // value would throw, so that case is caught first. A day count of 2.5 then fails as
            // not whole, -1 as out of range, and a cook power of 0 as well.
            if (!tuning.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Number)
                problems.Add($"tuning '{key}': missing or not a number");
            else if (whole.Contains(key) && !v.TryGetInt32(out _))
                problems.Add($"tuning '{key}': must be a whole number");
            else if (v.GetDouble() < 0 || (real.Contains(key) && v.GetDouble() <= 0))
                problems.Add($"tuning '{key}': {v.GetDouble()} is out of range");
        }
        none(problems);
    }

    /// <summary>
    /// Reduces a text to its sorted, distinct placeholder numbers, so word order and repeats do not
    /// count: "{1} of {0}, {1}" gives "0,1". The counting form "{0|day|days}" is not included, so
    /// the languages may differ in it.
    /// </summary>
    static string placeholders(string text) =>
        string.Join(",", Regex.Matches(text, @"\{(\d+)\}").Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order());

    /// <summary>Why a text would break when formatted with the given number of arguments.</summary>
    static string formatProblem(string text, int arguments)
    {
        // Numbers start at 0, so with two arguments "{1}" is the last that fits and "{2}" is
        // reported.
        if (Regex.Matches(text, @"\{(\d+)\}").Any(m => int.Parse(m.Groups[1].Value) >= arguments))
            return $"uses a placeholder beyond the {arguments} argument(s) it is given";
        // Applies the same limit to the counting form, a number followed by two wordings, such as
        // "{0|day|days}".
        if (Regex.Matches(text, @"\{(\d+)\|[^{}|]*\|[^{}|]*\}").Any(m => int.Parse(m.Groups[1].Value) >= arguments))
            return $"counts a placeholder beyond the {arguments} argument(s) it is given";
        // With both valid forms removed, a brace that is left belongs to neither, as in "{name}"
        // or a single "{".
        var rest = Regex.Replace(text, @"\{\d+\}|\{\d+\|[^{}|]*\|[^{}|]*\}", "");
        if (rest.Contains('{') || rest.Contains('}'))
            return "has a brace that is not a placeholder";
        // Null means the text is fine; callers test for it with "is { } why" and add a problem
        // only when a reason comes back.
        return null;
    }
}

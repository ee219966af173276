using System.Text.Json;

namespace Quillo.Tests.Content;

/// <summary>
/// What a careful player can put on a plate, worked out from the tables alone, and the best score
/// the judging gives it. Cook points grow by the tool's power once a second and stop counting as
/// fine once the ingredient burns. Every piece carries the ingredient's whole taste, so a slot's
/// taste is pieces × the ingredient's value plus 2 (or whatever the sauce holds) per sauce drop.
/// Only sauces of a single taste are used here, one taste at a time, so a dish found reachable
/// really is; sauces that carry two tastes only add ways the check does not count on.
/// Amounts come from pictures, which are not read here: a slot's amount is taken as inside its
/// window (40 points) or, where asked, as a generous portion (60); RecipeAchievabilityTests cuts
/// the real pictures to show that those portions can be served.
/// </summary>
sealed class DishReach
{
    /// <summary>A sum that lands exactly on a window's bound counts as missed, because sums of
    /// float tastes can fall on either side of it.</summary>
    public const double EDGE = 0.01;
    public const int AMOUNT_IN_WINDOW = 40;
    public const int AMOUNT_GENEROUS = 60;
    const int MAX_DROPS = 10;
    const int MAX_TICKS = 1000;
    const double SOUP_START_TEMPERATURE = 20;

    public static readonly string[] TASTES = { "sweet", "salty", "sour", "bitter", "spicy", "savory" };
    public static readonly string[] CATEGORIES = { "fry", "steak", "pie", "soup" };

    readonly Dictionary<string, JsonElement> ingredients;
    readonly Dictionary<string, List<double>> dropsByTaste = new();
    public readonly double pan, pot, oven;

    public DishReach(Dictionary<string, JsonElement> ingredients, IEnumerable<JsonElement> sauces, JsonElement tuning)
    {
        this.ingredients = ingredients;
        foreach (var sauce in sauces)
        {
            var tastes = TASTES.Take(5).Where(t => sauce.num("taste_" + t) > 0).ToList();
            if (tastes.Count == 1)
            {
                if (!dropsByTaste.TryGetValue(tastes[0], out var drops))
                    dropsByTaste[tastes[0]] = drops = new List<double>();
                drops.Add(sauce.num("taste_" + tastes[0]));
            }
        }
        pan = tuning.num("panCookPower");
        pot = tuning.num("potCookPower");
        oven = tuning.num("ovenCookPower");
    }

    /// <summary>A customer's taste wish: a range per taste, added to every window of the order.</summary>
    public sealed class Wish
    {
        public static readonly Wish none = new(new Dictionary<string, (double, double)>());
        public readonly Dictionary<string, (double min, double max)> byTaste;
        Wish(Dictionary<string, (double, double)> byTaste) => this.byTaste = byTaste;

        public static Wish of(JsonElement customer) => new(TASTES.Take(5)
            .Where(t => customer.num($"taste_{t}_min") != 0 || customer.num($"taste_{t}_max") != 0)
            .ToDictionary(t => t, t => (customer.num($"taste_{t}_min"), customer.num($"taste_{t}_max"))));

        public (double min, double max) add(string taste, double min, double max) =>
            byTaste.TryGetValue(taste, out var w) ? (min + w.min, max + w.max) : (min, max);

        public override string ToString() =>
            byTaste.Count == 0 ? "no wish" : string.Join(", ", byTaste.Select(w => $"{w.Key} {w.Value.min}-{w.Value.max}"));
    }

    // ---- scoring

    /// <summary>The best points one judged ingredient can get, over every piece count it accepts.</summary>
    public int bestSlotPoints(JsonElement slot, Wish wish, int amountPoints = AMOUNT_IN_WINDOW)
    {
        // an unknown ingredient is reported by the reference rules; here it simply scores nothing
        if (!ingredients.TryGetValue(slot.str("ing_name"), out var ing))
            return 0;
        var (first, last) = pieceRange(slot);
        var best = int.MinValue;
        for (var pieces = first; pieces <= last; pieces++)
        {
            var points = 20 + amountPoints + 20;
            foreach (var taste in TASTES)
                points += tastePoints(slot, wish, taste, pieces * ing.num("taste_" + taste));
            best = Math.Max(best, Math.Clamp(points, 0, 100));
        }
        return best;
    }

    /// <summary>The best points of a soup: one piece, one unit, seasoned only by drops into the
    /// broth. Its savoury taste comes from boiling, which <see cref="recipeCookProblems"/> checks.</summary>
    public int bestSoupPoints(JsonElement soup, Wish wish)
    {
        var points = 20 + AMOUNT_IN_WINDOW + 20;
        foreach (var taste in TASTES)
        {
            var (min, max) = window(soup, wish, taste);
            if (taste == "savory")
                points += judged(min, max) ? 10 : 0;
            else
                points += tastePoints(soup, wish, taste, 0);
        }
        return Math.Clamp(points, 0, 100);
    }

    /// <summary>The best total of a catalogue recipe: each slot at its best, weighted as the judging does.</summary>
    public int bestRecipeTotal(JsonElement recipe, Wish wish)
    {
        var total = 0;
        foreach (var slot in slots(recipe))
            total += weighted(slot.num("point_ratio"), bestSlotPoints(slot, wish));
        if (recipe.str("category") == "soup" && recipe.record("soup") is { } soup)
            total += weighted(soup.num("point_ratio"), bestSoupPoints(soup, wish));
        return total;
    }

    /// <summary>
    /// The best total of a free-style dish of a category built on one main ingredient, judged with
    /// the game's fixed requirements, with one side ingredient added as an extra (the best of
    /// <paramref name="sides"/>). Returns null when the dish cannot be cooked at all.
    /// </summary>
    public int? bestFreeStyleTotal(string main, string category, Wish wish, IEnumerable<string> sides, int amountPoints)
    {
        var total = 0;
        double extrasWeight;
        switch (category)
        {
            case "pie":
                var dough = freeDough();
                var topping = freeMain(main, category);
                if (!sharedTicks(oven, dough, topping))
                    return null;
                total += weighted(0.3, bestSlotPoints(dough, wish, amountPoints));
                total += weighted(0.7, bestSlotPoints(topping, wish, amountPoints));
                extrasWeight = 0.2;
                break;
            case "soup":
                var inPot = freeMain(main, category);
                var broth = JsonSerializer.SerializeToElement(new Dictionary<string, object>
                {
                    ["point_ratio"] = 0.5, ["piece_max"] = 1, ["amount_max"] = 1, ["taste_savory_min"] = 10, ["taste_savory_max"] = 200,
                });
                var mainTicks = ticks(inPot, pot);
                var rate = ingredients[main].num("savory_point");
                if (!Enumerable.Range(0, MAX_TICKS).Any(k => (mainTicks == null || mainTicks.Contains(k)) && rate * k >= 10))
                    return null;
                total += weighted(0.3, bestSlotPoints(inPot, wish, amountPoints));
                total += weighted(0.5, bestSoupPoints(broth, wish));
                extrasWeight = 0.2;
                break;
            default:
                var isSteak = category == "steak";
                var onPan = freeMain(main, category);
                if (!reachable(onPan, pan))
                    return null;
                total += weighted(onPan.num("point_ratio"), bestSlotPoints(onPan, wish, amountPoints));
                extrasWeight = isSteak ? 0.2 : 0.3;
                break;
        }
        var bestExtra = sides
            .Select(side => freeSlot(side, 1, 1, 10, 100, 2000, 10, 49))
            .Where(extra => reachable(extra, pan) || reachable(extra, pot) || reachable(extra, oven))
            .Select(extra => bestSlotPoints(extra, wish, amountPoints))
            .DefaultIfEmpty(0).Max();
        return total + weighted(extrasWeight, bestExtra);
    }

    int tastePoints(JsonElement slot, Wish wish, string taste, double natural)
    {
        var (min, max) = window(slot, wish, taste);
        if (!judged(min, max))
            return 0;
        var sums = new List<double> { natural };
        if (dropsByTaste.TryGetValue(taste, out var drops))
            foreach (var drop in drops)
                for (var n = 1; n <= MAX_DROPS; n++)
                    sums.Add(natural + n * drop);
        bool fits(double v) => v >= min + EDGE && v <= max - EDGE;
        if (taste == "savory")
        {
            // too savoury is never a fault; it only misses the bonus
            if (sums.Any(fits)) return 10;
            return sums.Any(v => v >= min + EDGE) ? 0 : -10;
        }
        return sums.Any(fits) ? 10 : -10;
    }

    static (double min, double max) window(JsonElement slot, Wish wish, string taste) =>
        wish.add(taste, slot.num($"taste_{taste}_min"), slot.num($"taste_{taste}_max"));

    static bool judged(double min, double max) => min > 0 || max > 0;

    static int weighted(double ratio, int points) => (int)MathF.Round((float)ratio * points, MidpointRounding.ToEven);

    static (int first, int last) pieceRange(JsonElement slot)
    {
        var first = Math.Max(1, (int)slot.num("piece_min"));
        var last = (int)slot.num("piece_max");
        return (first, last >= 1 ? last : first + 20);
    }

    public static IEnumerable<JsonElement> slots(JsonElement recipe)
    {
        if (recipe.record("main") is { } main && main.str("ing_name") != "")
            yield return main;
        foreach (var s in recipe.records("sub").Concat(recipe.records("topping")))
            if (s.str("ing_name") != "")
                yield return s;
    }

    /// <summary>The requirement the judging builds for a free-style dish's main ingredient (a
    /// pie's topping).</summary>
    public static JsonElement freeMain(string main, string category) => category switch
    {
        "pie" => freeSlot(main, 0.7, 1, 1000, 200, 2000, 10, 39),
        "soup" => freeSlot(main, 0.3, 1, 10, 200, 2000, 10, 49),
        "steak" => freeSlot(main, 0.8, 1, 1, 200, 2000, 10, 39),
        _ => freeSlot(main, 0.7, 5, 20, 200, 2000, 20, 49),
    };

    /// <summary>The requirement for a free-style pie's base.</summary>
    public static JsonElement freeDough() => freeSlot("pie_dough", 0.3, 1, 2, 5000, 6000, 20, 59);

    static JsonElement freeSlot(string ing, double ratio, int pieceMin, int pieceMax, int amountMin, int amountMax, int cookMin, int cookMax) =>
        JsonSerializer.SerializeToElement(new Dictionary<string, object>
        {
            ["ing_name"] = ing, ["point_ratio"] = ratio, ["piece_min"] = pieceMin, ["piece_max"] = pieceMax,
            ["amount_min"] = amountMin, ["amount_max"] = amountMax, ["cook_point_min"] = cookMin, ["cook_point_max"] = cookMax,
        });

    // ---- cooking

    /// <summary>The tick counts after which the slot's ingredient sits inside its cook window
    /// without burning, at the given power; null when any time will do (it never changes with heat
    /// and its window starts at 0).</summary>
    public HashSet<int> ticks(JsonElement slot, double power)
    {
        if (!ingredients.TryGetValue(slot.str("ing_name"), out var ing))
            return new HashSet<int>();
        double min = slot.num("cook_point_min"), max = slot.num("cook_point_max");
        if (!ing.flag("is_fire_cook", true))
            return min <= 0 ? null : new HashSet<int>();
        var burn = ing.num("fire_cook_burn");
        var found = new HashSet<int>();
        for (var k = 0; k <= MAX_TICKS; k++)
        {
            var points = k * power;
            if (points >= burn || (max >= 1 && points > max))
                break;
            if (points >= min)
                found.Add(k);
        }
        return found;
    }

    public bool reachable(JsonElement slot, double power) => ticks(slot, power) is not { Count: 0 };

    bool sharedTicks(double power, params JsonElement[] together)
    {
        HashSet<int> common = null;
        foreach (var slot in together)
        {
            var t = ticks(slot, power);
            if (t == null) continue;
            if (common == null) common = new HashSet<int>(t);
            else common.IntersectWith(t);
        }
        return common is not { Count: 0 };
    }

    /// <summary>Why a recipe cannot be cooked to its windows with the tuning's powers: the main
    /// on its category's tool (fry and steak on the pan); a soup's main, broth temperature and
    /// broth savouriness on the same boil; a pie's dough and toppings in the same bake; each side
    /// on any one tool.</summary>
    public List<string> recipeCookProblems(JsonElement recipe)
    {
        var problems = new List<string>();
        var name = recipe.str("name");
        var main = recipe.record("main").Value;
        foreach (var (sub, i) in recipe.records("sub").Select((s, i) => (s, i)))
            if (!reachable(sub, pan) && !reachable(sub, pot) && !reachable(sub, oven))
                problems.Add($"recipe '{name}' sub[{i}] '{sub.str("ing_name")}': cook_point_min/max cannot be reached on any tool without burning");
        switch (recipe.str("category"))
        {
            case "pie":
                if (!sharedTicks(oven, recipe.records("topping").Prepend(main).ToArray()))
                    problems.Add($"recipe '{name}': the dough's and the toppings' cook windows share no bake time in the oven");
                break;
            case "soup":
                var soup = recipe.record("soup");
                if (soup == null)
                {
                    problems.Add($"recipe '{name}': a soup recipe has no soup slot");
                    break;
                }
                var mainTicks = ticks(main, pot);
                var rate = ingredients.TryGetValue(main.str("ing_name"), out var boiled) ? boiled.num("savory_point") : 0;
                double tMin = soup.Value.num("cook_point_min"), tMax = soup.Value.num("cook_point_max");
                var savoryMin = soup.Value.num("taste_savory_min");
                var boils = Enumerable.Range(0, MAX_TICKS).Any(k =>
                {
                    var temperature = SOUP_START_TEMPERATURE + k * pot;
                    return (mainTicks == null || mainTicks.Contains(k))
                        && temperature >= tMin && (tMax < 1 || temperature <= tMax)
                        && rate * k >= savoryMin + EDGE;
                });
                if (!boils)
                    problems.Add($"recipe '{name}': no boiling time gets the main's cook points, the broth's temperature (soup.cook_point_min/max) and its savoury taste (soup.taste_savory_min) right together");
                break;
            default:
                if (!reachable(main, pan))
                    problems.Add($"recipe '{name}' main '{main.str("ing_name")}': cook_point_min/max cannot be reached on the pan without burning");
                break;
        }
        return problems;
    }

    /// <summary>Whether a wagon's product turns "medium" on its tool, whose power the wagon
    /// multiplies (pan ×5, pot ×10, oven ×5): the first step at or past "medium" must stay below
    /// "done", or the ingredient skips its cooked state and never gets ready.</summary>
    public bool wagonReady(string ingName, string tool)
    {
        var ing = ingredients[ingName];
        if (!ing.flag("is_fire_cook", true))
            return false;
        var step = tool switch { "pan" => pan * 5, "pot" => pot * 10, _ => oven * 5 };
        var k = 1;
        while (k * step < ing.num("fire_cook_medium"))
            k++;
        return k * step < ing.num("fire_cook_done");
    }
}

using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Core.Lottery;

/// <summary>
/// The prize of a scratch card, drawn when the card is set up. One roll from 0 to 100 meets the
/// level's cumulative bounds in order: interior, decoration, plate, gems, gold, ingredient, else a
/// lose. A decoration the player owns never comes out: its roll falls on to the next bound.
/// </summary>
public static class LotteryDraw
{
    public const string INTERIOR = "interior", DECO = "deco", PLATE = "plate", GEM = "gem", GOLD = "gold", ING = "ing", LOSE = "lose";

    public static LotteryItem draw(LotteryLevel row, IRandomSource random, Func<string, bool> isOwned, Func<string, bool> isUnlockedIngredient)
    {
        if (row == null) return lose();
        float r = random.Range(0f, 100f);
        foreach (var (bound, list, type) in new[] { (row.interior_prob, row.interior_list, INTERIOR), (row.deco_prob, row.deco_list, DECO), (row.plate_prob, row.plate_list, PLATE) })
        {
            if (r > bound) continue;
            // An empty list within the roll's reach is a fault of the table: a lose, not a crash.
            string name = pick(list, random);
            if (name == null) return lose();
            if (!isOwned(name)) return new LotteryItem { type = type, name = name };
        }
        if (r <= row.gem_prob) return new LotteryItem { type = GEM, value = between(row.min_gem, row.max_gem, random) };
        if (r <= row.gold_prob) return new LotteryItem { type = GOLD, value = between(row.min_gold, row.max_gold, random) };
        if (r <= row.ing_prob)
        {
            var unlocked = (row.ing_list ?? new()).Where(isUnlockedIngredient).ToList();
            string name = pick(unlocked, random);
            return name == null ? lose() : new LotteryItem { type = ING, name = name, value = between(row.min_ing, row.max_ing, random) };
        }
        return lose();
    }

    static LotteryItem lose() => new() { type = LOSE };

    static string pick(List<string> list, IRandomSource random) =>
        list is { Count: > 0 } ? list[random.Range(0, list.Count)] : null;

    static int between(int min, int max, IRandomSource random) => random.Range(min, max + 1);
}

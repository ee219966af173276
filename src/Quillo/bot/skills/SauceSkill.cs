using System.Collections;
using Quillo.Kitchen;

namespace Quillo.Bot;

/// <summary>Seasoning: a sauce's spoon carried over a piece of the ingredient and let go right on
/// it, one drop at a time, until the ingredient's summed taste has risen by the planned drops.</summary>
public sealed class SauceSkill : KitchenSkill
{
    /// <summary>Drops in a row that did not reach the ingredient before the try is given up:
    /// something covers it, and the step's next try looks again.</summary>
    const int MISSES_IN_A_ROW = 3;

    public SauceSkill(PlayerBot bot) : base(bot) { }

    /// <summary>Drops sauce on the ingredient lying on a tool until its taste reaches <paramref name="goal"/>.</summary>
    public IEnumerator season(string tool, string ingredient, string sauce, int taste, float goal)
    {
        var record = eyes.sauces.FirstOrDefault(s => s.sauce_name == sauce);
        if (record == null) yield break;
        float step = TasteWindow.of(record)[taste];
        yield return bot.kitchen.open(tool);
        yield return bot.kitchen.showTab("sauce");
        int missed = 0;
        for (int tries = 0; eyes.tasteOn(tool, ingredient, taste) < goal - 0.01f && tries < 12 && missed < MISSES_IN_A_ROW; tries++)
        {
            var spoon = eyes.spoon(sauce);
            var piece = topmost(tool, ingredient);
            if (spoon == null || piece == null) yield break;
            float before = eyes.tasteOn(tool, ingredient, taste);
            var aim = piece.Value.center + new Microsoft.Xna.Framework.Vector2(bot.skill.miss(piece.Value.bounds.Size.X), 0);
            yield return hands.dragObject(spoon.GameObject, aim);
            yield return bot.waitUntil(() => eyes.tasteOn(tool, ingredient, taste) > before + step * 0.5f, 1.0);
            missed = eyes.tasteOn(tool, ingredient, taste) > before + step * 0.5f ? 0 : missed + 1;
        }
    }

    /// <summary>The largest piece of the ingredient that lies on top where it is drawn, so the drop meets it first.</summary>
    PieceLook? topmost(string tool, string ingredient)
    {
        PieceLook? fallback = null;
        foreach (var p in eyes.piecesOn(tool, ingredient).OrderByDescending(p => p.amount))
        {
            fallback ??= p;
            var hit = eyes.hitAt(hands.toWindow(p.center))?.GetComponent<IngredientInGame>();
            if (hit?.ingredientData?.ing_name == ingredient) return p;
        }
        return fallback;
    }
}

using System.Collections;
using Microsoft.Xna.Framework;

namespace Quillo.Bot;

/// <summary>The plating table: the plate chosen, the food's bowls emptied on it, garnishes laid
/// around the food, and the serving bell.</summary>
public sealed class PlatingSkill : KitchenSkill
{
    public PlatingSkill(PlayerBot bot) : base(bot) { }

    public IEnumerator choosePlate(string plate)
    {
        if (plate == null || eyes.currentPlate == plate) yield break;
        yield return bot.kitchen.open("deco");
        yield return bot.kitchen.showTab("plate");
        if (eyes.plateChoice(plate) is { } choice) yield return hands.tap(choice.GameObject);
    }

    /// <summary>Empties every bowl that carries some of the dish's ingredients onto the table.</summary>
    public IEnumerator plateFood(IReadOnlyCollection<string> ingredients)
    {
        var table = eyes.dropZone("deco").Transform.Position2;
        int n = 0;
        foreach (var bowl in eyes.bowls.ToList())
        {
            if (!eyes.bowlContents(bowl).Any(ingredients.Contains)) continue;
            var at = table + new Vector2((n % 3 - 1) * 0.25f, (n / 3) * 0.2f);
            yield return bot.kitchen.emptyBowl(bowl, "deco", at);
            n++;
        }
    }

    /// <summary>Lays each planned garnish not yet on the plate at the table's rim.</summary>
    public IEnumerator garnish(IReadOnlyList<string> decos)
    {
        var area = eyes.toolArea("deco");
        for (int i = 0; i < decos.Count; i++)
        {
            if (eyes.decosOnPlate.Contains(decos[i])) continue;
            yield return bot.kitchen.open("deco");
            yield return bot.kitchen.showTab("deco");
            var deco = eyes.decoInSlot(decos[i]);
            if (deco == null) continue;
            float x = MathHelper.Lerp(area.Min.X, area.Max.X, 0.15f + 0.7f * ((i * 0.37f) % 1f));
            var at = new Vector2(x, MathHelper.Lerp(area.Min.Y, area.Max.Y, i % 2 == 0 ? 0.8f : 0.2f));
            yield return hands.dragObject(deco.GameObject, at);
        }
    }

    public IEnumerator ringBell()
    {
        yield return bot.kitchen.open("deco");
        yield return hands.tap(eyes.servingBell);
        yield return bot.waitUntil(() => eyes.isEating, 0.5);
    }
}

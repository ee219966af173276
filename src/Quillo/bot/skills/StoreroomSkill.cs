using System.Collections;
using Quillo.Kitchen.Plating;

namespace Quillo.Bot;

/// <summary>Taking whole ingredients from the storeroom into a bowl: the right tab, the shelf
/// scrolled until the slot shows, one drag per unit.</summary>
public sealed class StoreroomSkill : KitchenSkill
{
    const int MAX_SCROLLS = 16;

    public StoreroomSkill(PlayerBot bot) : base(bot) { }

    /// <summary>The bowl that will carry an ingredient: one already holding only it, else an empty one.</summary>
    public Bowl bowlFor(string ingredient) =>
        eyes.bowls.FirstOrDefault(b => !eyes.bowlHasSoup(b) && eyes.bowlContents(b) is { Count: > 0 } c && c.All(n => n == ingredient))
        ?? eyes.bowls.FirstOrDefault(b => !eyes.bowlHasSoup(b) && eyes.bowlContents(b).Count == 0);

    public int carried(string ingredient) => eyes.bowls.Sum(b => eyes.bowlContents(b).Count(n => n == ingredient));

    /// <summary>Takes whole ones until the bowls carry <paramref name="count"/> of the ingredient.</summary>
    public IEnumerator take(string ingredient, int count)
    {
        var record = eyes.ingredient(ingredient);
        if (record == null) yield break;
        for (int tries = 0; carried(ingredient) < count && tries < count + 3; tries++)
        {
            if (eyes.stock(ingredient) <= 0)
            {
                bot.trouble($"no {ingredient} left in the storeroom");
                yield break;
            }
            var bowl = bowlFor(ingredient);
            if (bowl == null)
            {
                bot.trouble($"no free bowl for {ingredient}");
                yield break;
            }
            yield return bot.kitchen.open("store");
            string tab = record.ing_type is "sub" or "special" ? record.ing_type : "main";
            if (eyes.storeTabShown != tab) yield return hands.tap(eyes.storeTab(tab));
            yield return bringIntoView(ingredient);
            var obj = eyes.storeIngredient(ingredient);
            if (obj == null) continue;
            int before = carried(ingredient);
            yield return hands.dragObject(obj, bowl.Transform.Position2);
            yield return bot.waitUntil(() => carried(ingredient) > before, 0.3);
        }
    }

    /// <summary>Turns the wheel over the shelf until a press on the slot's ingredient would take it.</summary>
    IEnumerator bringIntoView(string ingredient)
    {
        for (int i = 0; i < MAX_SCROLLS; i++)
        {
            var obj = eyes.storeIngredient(ingredient);
            if (obj == null) yield break;
            var at = hands.windowPointOf(obj);
            if (eyes.isOnScreen(at) && eyes.wouldTake(at, obj)) yield break;
            var shelf = hands.windowPointOf(eyes.storeShelf);
            // A slot below the middle needs the rows to move up: the wheel turned towards the player.
            float notches = at.Y > shelf.Y ? -1 : 1;
            yield return hands.scroll(new Microsoft.Xna.Framework.Vector2(at.X, shelf.Y), notches);
        }
    }
}

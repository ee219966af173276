using System.Collections;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Progression.Books;

namespace Quillo.Bot;

/// <summary>
/// Shopping as a sensible player does it, in the book with the pointer: recipes first, the cheapest
/// of those within reach (the player's fame allows them, the gold or gems are there, and the cook
/// knows how to make them); once every such recipe of the player's fame is owned, the interiors,
/// garnishes and plates, cheapest first. It reads the book's entries as the book shows them.
/// </summary>
public sealed class BookShopper
{
    static readonly string[] UPGRADE_TABS = { "interior", "deco", "dish" };

    readonly IOrderCook cook;
    readonly Hands hands;
    /// <summary>What a press did not buy; it is not tried again (the book said no for a reason).</summary>
    readonly HashSet<string> refused = new();

    public BookShopper(IOrderCook cook, Hands hands)
    {
        this.cook = cook;
        this.hands = hands;
    }

    /// <summary>Raised with the name of each recipe or decoration bought.</summary>
    public event Action<string> bought;

    public bool hasSomethingToBuy(GameManager gm) => nextRecipe(gm) != null || nextUpgrade(gm) != null;

    BookMenuItem nextRecipe(GameManager gm) => gm.UM.bookMenuItemSlot.Values.OfType<BookMenuItem>()
        .Where(e => e.recipeData is { } r && r.level <= gm.currentLevel && gm.getRecipeUnlockInfo(r.name) == null
            && !refused.Contains(r.name) && cook != null && cook.canCook(r.name) && affordable(gm, r.is_gem, r.unlock_price))
        .OrderBy(e => e.recipeData.is_gem).ThenBy(e => e.recipeData.unlock_price).FirstOrDefault();

    /// <summary>Decorations wait until every recipe of the player's fame the cook can make is owned.</summary>
    DecoAbstractItem nextUpgrade(GameManager gm)
    {
        bool recipesLeft = gm.UM.bookMenuItemSlot.Values.OfType<BookMenuItem>().Any(e => e.recipeData is { } r
            && r.level <= gm.currentLevel && gm.getRecipeUnlockInfo(r.name) == null && !refused.Contains(r.name)
            && cook != null && cook.canCook(r.name));
        if (recipesLeft) return null;
        return gm.UM.bookDecoItemSlot.Values.OfType<DecoAbstractItem>()
            .Where(e => e.daData is { is_free: false, is_celeb_reward: false } d && d.level <= gm.currentLevel
                && gm.getDecoUpgradeInfo(d.name) == null && !refused.Contains(d.name) && affordable(gm, d.is_gem, d.unlock_price))
            .OrderBy(e => Array.IndexOf(UPGRADE_TABS, e.daData.type)).ThenBy(e => e.daData.is_gem).ThenBy(e => e.daData.unlock_price)
            .FirstOrDefault();
    }

    static bool affordable(GameManager gm, bool isGem, int price) => isGem ? gm.currentGem >= price : gm.currentGold >= price;

    /// <summary>Opens the book, buys what is within reach, one press at a time, and closes it.</summary>
    public IEnumerator shop(GameManager gm)
    {
        var canvas = gm.Scene.Find("Canvas");
        var book = canvas?.Find("Book");
        if (canvas?.Find("TopUI/book/Button") is not { ActiveInHierarchy: true } opener || book == null) yield break;
        yield return hands.tap(opener);
        yield return Wait.Seconds(0.5);
        if (!book.ActiveInHierarchy) yield break;

        if (nextRecipe(gm) != null)
        {
            yield return tapThenSettle(book.Find("tab/menu"));
            for (var entry = nextRecipe(gm); entry != null; entry = nextRecipe(gm))
            {
                string name = entry.recipeData.name;
                yield return press(entry);
                record(name, gm.getRecipeUnlockInfo(name) != null);
            }
        }
        for (var entry = nextUpgrade(gm); entry != null; entry = nextUpgrade(gm))
        {
            yield return tapThenSettle(book.Find("tab/upgrade"));
            yield return tapThenSettle(book.Find("content/upgrade_panel/top/tab/" + entry.daData.type));
            string name = entry.daData.name;
            yield return press(entry);
            record(name, gm.getDecoUpgradeInfo(name) != null);
        }
        yield return tapThenSettle(book.Find("close"));
    }

    void record(string name, bool owned)
    {
        if (owned) bought?.Invoke(name);
        else refused.Add(name);
    }

    IEnumerator tapThenSettle(GameObject target)
    {
        if (target is not { ActiveInHierarchy: true }) yield break;
        yield return hands.tap(target);
        yield return Wait.Seconds(0.3);
    }

    /// <summary>Scrolls the entry's button into view and presses it.</summary>
    IEnumerator press(BookEntry entry) => ListScrolling.pressInList(hands, entry.priceBtnObj);
}

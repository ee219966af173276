using Quillo.Kitchen.Cooking;

namespace Quillo.Bot;

/// <summary>What the bot sees of a soup: its warmth and six tastes (in the order of
/// <see cref="Eyes.TASTES"/>). A copy, so nothing the bot holds can change the game.</summary>
public readonly record struct SoupLook(float temperature, float[] tastes)
{
    public static SoupLook? of(Soup soup) => soup == null ? null : new SoupLook(soup.temperature,
        new[] { soup.tasteSweet, soup.tasteSalty, soup.tasteSour, soup.tasteBitter, soup.tasteSpicy, soup.tasteSavory });
}

using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;

namespace Quillo.Kitchen.Cooking;

/// <summary>A soup in the pot, a bowl or the plate bowl: its warmth, tastes and colour. Moving a
/// soup hands the same object over. Two soups poured together keep the colour of the higher priority.</summary>
public sealed class Soup
{
    public static readonly Color WATER_BLUE = new(0.35f, 0.6f, 0.95f, 1f);

    public float temperature = 20;
    public float tasteSweet, tasteSalty, tasteSour, tasteBitter, tasteSpicy, tasteSavory;
    public Color color = WATER_BLUE;
    public int colorPriority;

    /// <summary>Fresh water: 20 degrees and blue.</summary>
    public static Soup water() => new();

    /// <summary>Heats the soup by a tick's power and answers the new temperature.</summary>
    public float boilSoup(float power) => temperature += power;

    public void addSavoryPoint(float point) => tasteSavory += point;

    public void setTemp(float temp) => temperature = temp;
    public float getTemp() => temperature;

    public void setColor(Color newColor, int priority)
    {
        color = newColor;
        colorPriority = priority;
    }

    public Color getColor() => color;
    public int getColorPriority() => colorPriority;

    /// <summary>A sauce's five tastes (sauces carry no savoury value).</summary>
    public void applySauce(Sauce sauce)
    {
        if (sauce == null) return;
        tasteSweet += sauce.taste_sweet;
        tasteSalty += sauce.taste_salty;
        tasteSour += sauce.taste_sour;
        tasteBitter += sauce.taste_bitter;
        tasteSpicy += sauce.taste_spicy;
    }

    /// <summary>Two soups poured together: averaged tastes and warmth, the colour of the higher
    /// priority (the first on a tie), and no priority of its own.</summary>
    public static Soup mergeSoup(Soup a, Soup b) => new()
    {
        temperature = (a.temperature + b.temperature) / 2f,
        tasteSweet = (a.tasteSweet + b.tasteSweet) / 2f,
        tasteSalty = (a.tasteSalty + b.tasteSalty) / 2f,
        tasteSour = (a.tasteSour + b.tasteSour) / 2f,
        tasteBitter = (a.tasteBitter + b.tasteBitter) / 2f,
        tasteSpicy = (a.tasteSpicy + b.tasteSpicy) / 2f,
        tasteSavory = (a.tasteSavory + b.tasteSavory) / 2f,
        color = b.colorPriority > a.colorPriority ? b.color : a.color,
    };
}

using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>Puts the whole bot in a game scene: the kitchen's <see cref="PlayerBot"/>, and beside it
/// the <see cref="DayPlayer"/> that plays the days around its dishes and shops in the book.</summary>
public static class DayBot
{
    /// <param name="cook">Who cooks the orders; the kitchen's bot when null.</param>
    public static DayPlayer install(Scene scene, float skill = 1f, IOrderCook cook = null)
    {
        var kitchen = PlayerBot.attach(scene, skill);
        cook ??= new KitchenCook(kitchen);
        return kitchen.GameObject.AddComponent(new DayPlayer
        {
            hands = kitchen.hands, cook = cook, shopper = new BookShopper(cook, kitchen.hands),
            gardener = new Gardener(kitchen.hands, kitchen.eyes), quartermaster = new Quartermaster(kitchen.hands, kitchen.eyes),
        });
    }
}

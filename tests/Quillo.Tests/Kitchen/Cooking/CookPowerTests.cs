/*
 * Compares the cook powers before and after wagon mode is switched on, against the base fields.
 */
namespace Quillo.Tests.Kitchen.Cooking;

public class CookPowerTests
{
    [Fact]
    public void A_wagon_day_cooks_five_times_as_hard_on_the_pan_and_in_the_oven_and_ten_times_in_the_pot()
    {
        using var k = new KitchenGame();
        var gm = k.GM;
        // Read before the flag is set, because the getters work out their result from its current
        // value.
        var normal = (gm.getPanCookPower(), gm.getPotCookPower(), gm.getOvenCookPower());
        Assert.Equal((gm.panCookPower, gm.potCookPower, gm.ovenCookPower), normal);
        gm.isWagonMode = true;
        Assert.Equal((gm.panCookPower * 5, gm.potCookPower * 10, gm.ovenCookPower * 5),
            (gm.getPanCookPower(), gm.getPotCookPower(), gm.getOvenCookPower()));
    }
}

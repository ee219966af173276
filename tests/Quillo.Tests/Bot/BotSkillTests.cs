/*
 * Cooks one dish in a fresh kitchen per call and compares the judge's measurements as JSON text,
 * so even a small difference shows.
 */
namespace Quillo.Tests.Bot;

public class BotSkillTests
{
    static string plate(float skill)
    {
        using var k = new BotKitchen(skill).Stock("cockroach_fry");
        return k.ServeNextCustomer()["measured"]!.ToJsonString();
    }

    [Fact]
    public void A_bot_below_perfect_skill_misses_its_cuts_and_heat_by_amounts_the_seed_repeats()
    {
        var clumsy = plate(0.6f);
        Assert.NotEqual(plate(1f), clumsy);
        Assert.Equal(clumsy, plate(0.6f));
    }
}

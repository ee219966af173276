/*
 * Checks the soup in the pot: how it takes colour from ingredients, mixes with a poured soup,
 * heats up and bubbles, draws savoury taste from the pieces, passes the filter and is seasoned by
 * a spoon. The state they share is k.TM.potSoup, which pouring, cooking ticks and sauce all
 * change. Ticks come once a second, so waits such as 1.05 or 5.05 seconds cover one or five of
 * them. Where a pour must be read before a tick alters the soup, isCutPause is set first.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen.Cooking;

public class PotSceneTests
{
    static readonly Color RED = new(200, 20, 20);

    /// <summary>A pot of fresh water with the pot panel open.</summary>
    static KitchenGame withWater()
    {
        var k = new KitchenGame();
        k.Open("Pot");
        // Passing null puts fresh water in the pot rather than leaving it empty, so potSoup can be
        // read straight afterwards.
        k.TM.setPotSoup(null);
        return k;
    }

    [Theory]
    [InlineData("cockroach", false)] // colour priority 2
    [InlineData("pepper", false)]    // 3: as strong as the soup's, not stronger
    [InlineData("strawberry", true)] // 4
    public void A_soup_of_colour_priority_3_takes_an_ingredients_colour_only_when_it_is_stronger(string ingredient, bool takes)
    {
        using var k = new KitchenGame();
        k.FillBowl(ingredient);
        k.Open("Pot");
        k.TM.setPotSoup(null);
        // The colour is set before the bowl is emptied, so the ingredient meets a soup that
        // already has priority 3.
        k.TM.potSoup.setColor(RED, 3);
        k.EmptyBowlOn("Pot");
        Assert.Single(k.On(k.TM.potDropZoneListTr));
        k.Host.RunSeconds(1.05);

        var record = k.GM.getIngredientData(ingredient);
        HtmlColor.TryParse(record.color_hex, out var own);
        Assert.Equal(takes ? own : RED, k.TM.potSoup.color);
        // The priority goes along with the colour: strawberry raises the soup from 3 to 4, while
        // pepper, being only equal, leaves both as they were.
        Assert.Equal(takes ? record.color_priority : 3, k.TM.potSoup.colorPriority);
        if (!takes) return;
        // The soup's sprites turn over 150 frames.
        k.Host.Step(ToolManager.SOUP_COLOR_FRAMES + 2);
        Assert.All(k.TM.potSoupSrList, sr => Assert.Equal(own, sr.Color));
    }

    [Fact]
    public void A_bowl_of_soup_poured_into_a_pot_of_soup_averages_them_and_the_next_tick_recolours_it()
    {
        using var k = new KitchenGame();
        k.FillBowl("onion");
        k.Bowl(0).setSoup(new Soup { temperature = 20, tasteSalty = 0, tasteSavory = 0 });
        k.Open("Pot");
        // Without the pause a tick could warm the soup or recolour it before the averages are
        // read.
        k.GM.isCutPause = true;
        k.TM.setPotSoup(new Soup { temperature = 40, tasteSalty = 2, tasteSavory = 4 });
        k.TM.potSoup.setColor(RED, 5);
        k.EmptyBowlOn("Pot");

        var soup = k.TM.potSoup;
        // Each value is the mean of the two soups: (20 + 40) / 2 = 30, (0 + 2) / 2 = 1 and (0 + 4)
        // / 2 = 2. The colour stays red but its priority drops from 5 to 0, which is what lets the
        // weak onion recolour it on the next tick.
        Assert.Equal((30f, 1f, 2f, 0), (soup.temperature, soup.tasteSalty, soup.tasteSavory, soup.colorPriority));
        Assert.Equal(RED, soup.color);
        Assert.True(k.Bowl(0).isEmpty());

        k.GM.isCutPause = false;
        k.Host.RunSeconds(1.05);
        HtmlColor.TryParse(k.GM.getIngredientData("onion").color_hex, out var onion);
        Assert.Equal(onion, k.TM.potSoup.color);
        Assert.Equal(1, k.TM.potSoup.colorPriority);
    }

    [Fact]
    public void Bubbles_appear_on_the_tick_the_soup_reaches_30_and_go_when_a_cooler_soup_is_poured_in()
    {
        using var k = withWater();
        var ticks = k.CountTicks();
        var bubbles = k.TM.potBubbleObj;
        // Checks the bubbles inside each cooking tick, so showing them one tick early or late
        // fails at once and not only in the final state.
        k.GM.loopStepped += loop =>
        {
            if (loop != "cooking") return;
            Assert.Equal(k.TM.potSoup.temperature >= 30, bubbles.ActiveSelf);
        };
        while (k.TM.potSoup.temperature < 30) k.Host.RunSeconds(0.5);
        // The soup warms by whole degrees and the loop moves by half a second, less than a tick,
        // so it stops exactly on 30.
        Assert.Equal(30f, k.TM.potSoup.temperature);
        Assert.True(bubbles.ActiveSelf && k.Playing("boil"));
        Assert.All(bubbles.GetComponentsInChildren<ParticleSystem>(), ps => Assert.True(ps.IsPlaying));
        Assert.True(k.TM.potPs.IsPlaying && k.TM.outPotPs.IsPlaying);

        k.Bowl(1).setSoup(Soup.water());
        k.GM.isCutPause = true;
        k.EmptyBowlOn("Pot", bowl: 1);
        // The mean of 30 and fresh water's 20 is 25. With ticks paused, the bubbles must be
        // switched off by the pour itself.
        Assert.Equal(25f, k.TM.potSoup.temperature);
        Assert.False(bubbles.ActiveSelf);
    }

    [Fact]
    public void Boiling_ingredients_add_savoury_taste_every_tick_in_proportion_to_what_is_left()
    {
        using var k = new KitchenGame();
        k.FillBowl("cockroach");
        // Held until the piece is in the pot, so that heating starts from exactly 20 and the ticks
        // counted below are the only ones.
        k.GM.isCutPause = true;
        k.EmptyBowlOn("Pot");
        var piece = Assert.Single(k.On(k.TM.potDropZoneListTr));
        Assert.Equal(20f, k.TM.potSoup.temperature);
        k.GM.isCutPause = false;
        k.Host.RunSeconds(5.05);
        float perTick = piece.getSavoryPoint();
        Assert.InRange(perTick, 0.99f, 1f);
        // Each of the five ticks adds the piece's savoury point: at 0.995 a tick the soup would
        // hold 4.975.
        Assert.Equal(5 * perTick, k.TM.potSoup.tasteSavory, 3);
        Assert.Equal(25f, k.TM.potSoup.temperature);
        Assert.Equal(5 * k.GM.getPotCookPower(), piece.ingredientStatus.cookPoint);
    }

    [Fact]
    public void With_the_filter_set_dumping_the_pot_keeps_the_soup_and_without_it_the_soup_goes()
    {
        using var k = new KitchenGame();
        k.FillBowl("onion");
        k.EmptyBowlOn("Pot");
        var filter = k.TM.potToolObj.Find("PotFilter");
        k.Tap(filter);
        Assert.True(k.TM.isPotFilterSet);
        Assert.True(k.TM.potFilterImgObj.ActiveSelf);
        // Kept so the check after dumping can tell the same soup from a new one with equal values.
        var soup = k.TM.potSoup;

        k.Tap(k.TM.toolTrashObj).Host.Step();
        Assert.Empty(k.On(k.TM.potDropZoneListTr));
        Assert.Same(soup, k.TM.potSoup);
        Assert.True(k.TM.potSoupObj.ActiveSelf);

        k.Tap(filter);
        Assert.False(k.TM.potFilterImgObj.ActiveSelf);
        // The pieces went with the first dump, so this one acts on the soup alone.
        k.Tap(k.TM.toolTrashObj).Host.Step();
        Assert.Null(k.TM.potSoup);
        Assert.False(k.TM.potSoupObj.ActiveSelf);
        // The steam is switched off by a cooking tick and not by the dump, so one has to pass
        // first.
        k.Host.RunSeconds(1.1);
        Assert.False(k.TM.potPs.IsPlaying);
    }

    [Fact]
    public void A_sauce_spooned_over_the_pot_seasons_its_soup_once()
    {
        using var k = withWater();
        k.Tap(k.TM.toolSubMenuObj.Find("tabs/sauce"));
        var spoon = k.TM.toolSubMenuSaucePanelObj.GetChild(0).GetComponentInChildren<Quillo.Kitchen.Plating.Spoon>();
        float salty = k.TM.potSoup.tasteSalty;

        k.Drag(spoon.GameObject, k.AreaMiddle("pot"));
        k.Host.RunSeconds(1.5);

        Assert.Equal(salty + spoon.sauceData.taste_salty, k.TM.potSoup.tasteSalty);
        // No drop is left in the scene, so the salt measured above is the full effect and nothing
        // more is on its way.
        Assert.Empty(k.Host.Scene.FindComponents<Quillo.Kitchen.Plating.DropSauce>());
    }
}

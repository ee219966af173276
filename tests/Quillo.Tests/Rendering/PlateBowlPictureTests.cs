/*
 * Builds a soup bowl plate with an onion on it through the kitchen's own taps and drags, then
 * renders the scene with and without the onion. The pixels that differ are the ones where the
 * onion shows.
 */
using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Plating;
using Quillo.Tests.Kitchen;
using Quillo.Tests.Kitchen.Cooking;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class PlateBowlPictureTests(GLFixture gl)
{
    [Fact]
    public void A_piece_floating_on_the_soup_of_a_soup_bowl_plate_is_drawn()
    {
        using var k = new KitchenGame();
        k.FillBowl("onion");
        k.Bowl(1).setSoup(Soup.water());
        k.Open("Deco");
        k.Tap(k.TM.toolSubMenuObj.Find("tabs/plate"));
        k.Tap(k.TM.toolSubMenuPlatePanelObj.Children.Select(c => c.GetComponentInChildren<Plate>()).First(p => p.plateData.is_bowl).GameObject);
        k.Tap(k.TM.toolSubMenuObj.Find("tabs/ingredient"));
        var table = k.TM.decoToolObj.Find("DropZone").Transform.Position2;
        // The soup goes to the table first, so the onion dropped at the same point lands on it.
        k.Drag(k.Bowl(1).GameObject, table).Drag(k.Bowl(0).GameObject, table);
        var onion = Assert.Single(k.On(k.TM.decoDropZoneListTr));

        var shown = gl.Render(k.Scene);
        // Only the onion changes between the two renders, and no game time is run, so a difference
        // comes from it.
        onion.GameObject.SetActive(false);
        var hidden = gl.Render(k.Scene);

        int differing = 0;
        for (int y = 0; y < shown.Height; y++)
            for (int x = 0; x < shown.Width; x++)
                if (!Picture.Near(shown[x, y], hidden[x, y], 8)) differing++;
        // The onion is some 1,200 picture pixels; at this size a good part of them shows.
        Assert.True(differing > 150, $"{differing} pixels show the onion");
    }
}

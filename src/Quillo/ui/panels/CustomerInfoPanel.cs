/*
 * Finds the card's controls once at construction, then on each show call overwrites picture, name
 * and description for the given customer before opening the panel.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>A customer's card: portrait, name, star range, patience and, for a regular, its favour.</summary>
public sealed class CustomerInfoPanel : ShellPanel
{
    readonly Text title, desc;
    readonly Image img;

    public CustomerInfoPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        title = find<Text>("content/panel/title");
        desc = find<Text>("content/panel/info");
        img = find<Image>("content/panel/img_profile");
        onClick("bottom/ok", close);
    }

    public void show(Customer c)
    {
        var frames = GM?.resourceSpriteAllLoad($"Img/Customer/{c.name}");
        // The first frame serves as the portrait; with no game manager or an empty list, null is
        // passed instead.
        setImage(img, frames is { Count: > 0 } ? frames[0] : null);
        setText(title, tr("names/cs_" + c.name));
        var text = Progression.Books.CustomerCards.describe(c, um.Engine.Localization);
        // A regular with no entry under this name gets the card without the favour line.
        if (!c.is_celebrity && GM != null && GM.visitCustomerList.TryGetValue(c.name, out var visit))
            text += "\n" + format("ui/favor_count", visit.favor_point);
        setText(desc, text);
        open();
    }
}

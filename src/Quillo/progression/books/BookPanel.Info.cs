using Quillo.Platform;

namespace Quillo.Progression.Books;

// The information tab: the player's standing and boosts on one page, the all-time figures on the other.
public sealed partial class BookPanel
{
    Text bookInfoStatusTxt, bookInfoTotalStaticTxt;

    public void initInfo()
    {
        bookInfoStatusTxt = find<Text>("content/info_panel/status/desc");
        bookInfoTotalStaticTxt = find<Text>("content/info_panel/total_static/desc");
        refreshInfoStatus();
    }

    public void refreshInfoStatus()
    {
        if (GM == null) return;
        var texts = um.Engine.Localization;
        setText(bookInfoStatusTxt, InfoBookTexts.status(GM, texts));
        setText(bookInfoTotalStaticTxt, InfoBookTexts.totals(GM, texts));
    }
}

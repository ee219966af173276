using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The information panel: a title and a text with an OK.</summary>
public sealed class InfoPanel : ShellPanel
{
    readonly Text title, desc;

    public InfoPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        title = find<Text>("content/panel/title");
        desc = find<Text>("content/panel/desc");
        onClick("bottom/ok", close);
    }

    public void show(string titleText, string descText)
    {
        setText(title, display(titleText));
        setText(desc, display(descText));
        open();
    }
}

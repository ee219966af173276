using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>A tab button: "sub_menu" tabs switch the side menu's panel, "store" tabs the storeroom's.
/// The selected tab shows its "on" picture.</summary>
public sealed class ToolTab : Component, IPointerClickHandler
{
    public string tabType = "sub_menu";
    public string type = "";
    public Sprite onSprite, offSprite;

    public void OnPointerClick(PointerEventData e)
    {
        var tm = ToolManager.self;
        if (tm == null) return;
        if (tabType == "sub_menu") tm.switchToolSubMenu(type, true);
        else if (tabType == "store") tm.switchStoreMenu(type);
    }

    public void showSelected(bool flag)
    {
        if (GetComponent<SpriteRenderer>() is { } sr && (flag ? onSprite : offSprite) is { } sprite) sr.Sprite = sprite;
    }
}

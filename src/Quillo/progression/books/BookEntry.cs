using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Books;

/// <summary>
/// What the books' entries share: the parts of the entry template found by path ("img", "title",
/// "desc", "bg" and the button "price" with its "img", "Text" and "etc"), and the moves every
/// entry makes with them: a picture drawn black or white, a button cleared, a price shown.
/// </summary>
public abstract class BookEntry : Component
{
    public int index;
    public Image img;
    public Text title, desc;
    public GameObject priceBtnObj;
    public Button priceBtn;
    public Text priceText, etcText;
    public Image priceImg, bg;
    public Color originColor;
    public GameManager GM;

    protected UIManager UM => GM?.UM;
    protected Localization texts => Engine.Localization;

    /// <summary>Finds the template's parts (once) and remembers the entry's place in its list.</summary>
    protected void initParts(int injectedIndex)
    {
        index = injectedIndex;
        if (GM != null) return;
        GM = GameManager.self;
        img = part<Image>("img");
        title = part<Text>("title");
        desc = part<Text>("desc");
        priceBtnObj = GameObject.Find("price");
        priceBtn = priceBtnObj?.GetComponent<Button>();
        priceText = part<Text>("price/Text");
        etcText = part<Text>("price/etc");
        priceImg = part<Image>("price/img");
        bg = part<Image>("bg");
        if (bg != null) originColor = bg.Color;
    }

    T part<T>(string path) where T : class => GameObject.Find(path)?.GetComponent<T>();

    public int getIndex() => index;

    /// <summary>An entry out of sight waits for the next forced refresh (or the book opening).</summary>
    protected bool skipRefresh(bool forced) => !forced && !GameObject.ActiveInHierarchy;

    /// <summary>The entry's picture, when the picture exists (else the template's stays).</summary>
    protected void setPicture(Sprite sprite)
    {
        if (img == null || sprite == null) return;
        img.Sprite = sprite;
        img.Enabled = true;
    }

    /// <summary>Black for what the player cannot have yet, white otherwise.</summary>
    protected void paint(bool black)
    {
        if (img != null) img.Color = black ? Color.Black : Color.White;
    }

    /// <summary>No handler, no price, no extra text; the button is left as it was.</summary>
    protected void clearButton()
    {
        priceBtn?.OnClick.RemoveAllListeners();
        priceImg?.GameObject.SetActive(false);
        priceText?.GameObject.SetActive(false);
        etcText?.GameObject.SetActive(false);
    }

    protected void showEtc(string text)
    {
        setButtonFace("button_normal");
        if (etcText == null) return;
        etcText.Value = text;
        etcText.GameObject.SetActive(true);
    }

    /// <summary>The currency's icon and the price on the button.</summary>
    protected void showPrice(bool isGem, int price)
    {
        setButtonFace("button_ok");
        if (priceImg != null)
        {
            ShellControls.setImage(priceImg, GM?.resourceSpriteLoad(isGem ? "Img/Etc/gem" : "Img/Etc/gold"));
            priceImg.GameObject.SetActive(true);
        }
        if (priceText == null) return;
        priceText.Value = string.Format("{0}", price);
        priceText.GameObject.SetActive(true);
    }

    /// <summary>A green face offers a purchase or a gift; what an entry only shows or opens has the plain one.</summary>
    protected void setButtonFace(string picture)
    {
        if (priceBtn?.TargetGraphic is Image face && GM?.resourceSpriteLoad("Img/Panel/" + picture) is { } sprite) face.Sprite = sprite;
    }

    protected void setButton(bool interactable, Action press = null)
    {
        if (priceBtn == null) return;
        priceBtn.Interactable = interactable;
        if (press != null) priceBtn.OnClick.AddListener(press);
    }

    /// <summary>A press that buys or collects: one sound for success, another for a refusal.</summary>
    protected static Action pressWithSounds(Func<bool> action, string success, string failure) => () =>
        AudioManager.self?.play(action() ? success : failure);

    protected static void setText(Text text, string value) => ShellControls.setText(text, value);

    /// <summary>"ui/need_star" with the star count of a fame level (level 1 has none).</summary>
    protected string needStar(int level) => texts.Format("ui/need_star", level - 1);

    /// <summary>Frame 0 of a customer's face pictures.</summary>
    protected Sprite customerPicture(string name) =>
        GM?.resourceSpriteAllLoad($"Img/Customer/{name}") is { Count: > 0 } frames ? frames[0] : null;
}

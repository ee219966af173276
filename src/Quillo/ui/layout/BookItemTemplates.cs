using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.Progression.Books;

namespace Quillo.UI;

/// <summary>
/// The object templates of the books' entries: a recipe of the menu ("UI/MenuBookItem"), a plate,
/// garnish or interior of the upgrades ("UI/dishUpgradeItem", "UI/decoUpgradeItem",
/// "UI/interiorUpgradeItem"), a regular visitor ("UI/VisitorBookItem") and a celebrity
/// ("UI/CelebBookItem"). A row entry has its picture on the left, title and text in the middle and
/// its button (price, or what the entry offers) on the right; a celebrity is a card in a sideways row.
/// </summary>
public static class BookItemTemplates
{
    public const float BUTTON_WIDTH = 210, BUTTON_HEIGHT = 72;

    public static void Register(TemplateRegistry templates, ShellWidgets w)
    {
        templates.Register("UI/MenuBookItem", () => withComponent<BookMenuItem>(row(w, "MenuBookItem", 150)));
        foreach (var kind in new[] { "dish", "deco", "interior" })
            templates.Register($"UI/{kind}UpgradeItem", () => withComponent<DecoAbstractItem>(row(w, kind + "UpgradeItem", kind == "interior" ? 230 : 130)));
        templates.Register("UI/VisitorBookItem", () => withComponent<BookVisitorItem>(row(w, "VisitorBookItem", 150, favour: true)));
        templates.Register("UI/CelebBookItem", () => withComponent<BookCelebItem>(card(w)));
    }

    static GameObject withComponent<T>(GameObject entry) where T : Component, new()
    {
        entry.AddComponent(new T());
        return entry;
    }

    static GameObject uiRoot(string name)
    {
        var obj = new GameObject(name) { Layer = Canvas.UiLayer };
        obj.AddComponent(new RectTransform()).SizeDelta = new Vector2(860, 180);
        return obj;
    }

    /// <summary>A row: picture, title over text, and the button or the favour on the right.</summary>
    static GameObject row(ShellWidgets w, string name, float pictureWidth, bool favour = false)
    {
        var entry = uiRoot(name);
        w.Inset(entry, "bg", UiPlace.Fill(), "slot", ShellStyle.Parchment);
        var picture = w.Icon(entry, "img", new UiPlace(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(14, 0),
            new Vector2(pictureWidth, -24)), null);
        picture.RaycastTarget = false;
        float left = pictureWidth + 34, right = (favour ? 150 : BUTTON_WIDTH) + 30;
        w.Label(entry, "title", new UiPlace(new Vector2(0, 1), Vector2.One, new Vector2(0, 1), new Vector2(left, -12),
            new Vector2(-left - right, 44)), "", 30, Alignment.MiddleLeft, ShellStyle.Title, bold: true);
        w.Label(entry, "desc", new UiPlace(Vector2.Zero, Vector2.One, new Vector2(0, 0), new Vector2(left, 12),
            new Vector2(-left - right, -70)), "", 22, Alignment.UpperLeft, ShellStyle.InkSoft);
        if (favour) favourBadge(w, entry);
        else priceButton(w, entry, UiPlace.At(Alignment.MiddleRight, BUTTON_WIDTH, BUTTON_HEIGHT, -18, 0));
        return entry;
    }

    /// <summary>A celebrity's card: the portrait above the name, the text and the reward button.</summary>
    static GameObject card(ShellWidgets w)
    {
        var entry = uiRoot("CelebBookItem");
        w.Inset(entry, "bg", UiPlace.Fill(), "slot", ShellStyle.Parchment);
        // The portrait fills the upper part; the name sits under it, the text between the name and the button.
        const float split = 0.45f, titleHeight = 44, buttonTop = 18 + BUTTON_HEIGHT + 10;
        w.Icon(entry, "img", new UiPlace(new Vector2(0, split), Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(0, 0),
            new Vector2(-40, -32)), null).RaycastTarget = false;
        w.Label(entry, "title", new UiPlace(new Vector2(0, split), new Vector2(1, split), new Vector2(0.5f, 1), Vector2.Zero,
            new Vector2(-30, titleHeight)), "", 30, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        w.Label(entry, "desc", new UiPlace(Vector2.Zero, new Vector2(1, split), new Vector2(0.5f, 0), new Vector2(0, buttonTop),
            new Vector2(-30, -buttonTop - titleHeight - 4)), "", 22, Alignment.UpperCenter, ShellStyle.InkSoft);
        priceButton(w, entry, UiPlace.At(Alignment.LowerCenter, BUTTON_WIDTH + 40, BUTTON_HEIGHT, 0, 18));
        return entry;
    }

    /// <summary>"price": a button with the currency icon and the price, or a text ("etc") instead.</summary>
    static void priceButton(ShellWidgets w, GameObject entry, UiPlace place)
    {
        var button = w.TextButton(entry, "price", place, "", "ok", 28);
        // The entry plays its own sound for what the press did.
        button.PlaysClickSound = false;
        var face = button.GameObject;
        UiPlace.Fill(new Thickness(70, 8, 14, 16)).ApplyTo(face.Find("Text").GetComponent<RectTransform>());
        w.Icon(face, "img", UiPlace.At(Alignment.MiddleLeft, 44, 44, 18, 4), null);
        w.LightLabel(face, "etc", UiPlace.Fill(new Thickness(12, 8, 12, 16)), "", 24);
    }

    static void favourBadge(ShellWidgets w, GameObject entry)
    {
        var badge = w.Inset(entry, "favor", UiPlace.At(Alignment.MiddleRight, 130, 90, -22, 0), "panel_dark", ShellStyle.WoodDark).GameObject;
        w.Label(badge, "heart", UiPlace.At(Alignment.MiddleLeft, 40, 40, 10, 2), "\u2665", 34, color: ShellStyle.Berry);
        w.LightLabel(badge, "Text", UiPlace.Fill(new Thickness(52, 6, 10, 8)), "", 32);
    }
}

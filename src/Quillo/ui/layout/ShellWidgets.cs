using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>Builders of the shell's recurring pieces in its look: labels, buttons, frames, dialogs.</summary>
public sealed class ShellWidgets
{
    public const float BUTTON_WIDTH = 200, BUTTON_HEIGHT = 76;
    /// <summary>Frames are drawn with their borders at this fraction of the picture's size.</summary>
    const float FRAME_BORDER_SCALE = 0.8f;

    public ShellWidgets(ShellStyle style) => Style = style;

    public ShellStyle Style { get; }

    /// <summary>A text that shrinks to fit its box (down to 55% of its size), in the shell's ink by default.</summary>
    public Text Label(GameObject parent, string path, UiPlace place, string text, float size,
        Alignment alignment = Alignment.MiddleCenter, Color? color = null, bool bold = false)
    {
        var label = Ui.Text(parent, path, place, text, size, alignment, color ?? ShellStyle.Ink, bestFitMin: Math.Max(10, size * 0.55f));
        label.Bold = bold;
        return label;
    }

    /// <summary>A label of a term key, translated now (the scene is rebuilt when the language changes).</summary>
    public Text Term(GameObject parent, string path, UiPlace place, string key, float size,
        Alignment alignment = Alignment.MiddleCenter, Color? color = null, bool bold = false) =>
        Label(parent, path, place, Style.Tr(key), size, alignment, color, bold);

    /// <summary>A light label with a soft shadow, for texts on wood and on dark panels.</summary>
    public Text LightLabel(GameObject parent, string path, UiPlace place, string text, float size,
        Alignment alignment = Alignment.MiddleCenter, bool bold = true)
    {
        var label = Label(parent, path, place, text, size, alignment, ShellStyle.Cream, bold);
        label.Effect = TextEffect.Shadow;
        label.EffectColor = new Color(40, 20, 10, 170);
        return label;
    }

    /// <summary>The wooden frame around a parchment middle.</summary>
    public Image Frame(GameObject parent, string path, UiPlace place, bool takesPointer = true)
    {
        var image = Ui.Image(parent, path, place, Style.Panel("panel_frame"), Style.Panel("panel_frame") == null ? ShellStyle.Parchment : null, takesPointer);
        image.PixelsPerUnitMultiplier = 1f / FRAME_BORDER_SCALE;
        return image;
    }

    /// <summary>A softer inner area (parchment, dark wood, a speech bubble or a slot).</summary>
    public Image Inset(GameObject parent, string path, UiPlace place, string picture = "panel_parchment", Color? fallback = null)
    {
        var sprite = Style.Panel(picture);
        var image = Ui.Image(parent, path, place, sprite, sprite == null ? fallback ?? new Color(232, 210, 170) : null);
        image.PixelsPerUnitMultiplier = 1.25f;
        return image;
    }

    /// <summary>A button with a label: "normal" (gold), "ok" (green) or "cancel" (red).</summary>
    public Button TextButton(GameObject parent, string path, UiPlace place, string text, string kind = "normal", float size = 30)
    {
        var sprite = Style.Panel("button_" + kind);
        var fallback = kind switch { "ok" => ShellStyle.Leaf, "cancel" => ShellStyle.Berry, _ => ShellStyle.Gold };
        var button = Ui.Button(parent, path, place, sprite, color: sprite == null ? fallback : null);
        if (button.TargetGraphic is Image image) image.PixelsPerUnitMultiplier = 1.4f;
        button.DisabledSprite = Style.Panel("button_disabled");
        // The label sits on the face of the button, above its darker lip.
        LightLabel(button.GameObject, "Text", UiPlace.Fill(new Thickness(14, 8, 14, 16)), text, size);
        return button;
    }

    public Button TermButton(GameObject parent, string path, UiPlace place, string key, string kind = "normal", float size = 30) =>
        TextButton(parent, path, place, Style.Tr(key), kind, size);

    /// <summary>A round button with an icon (or, without the icon's picture, a short text).</summary>
    public Button IconButton(GameObject parent, string path, UiPlace place, Sprite icon, string fallbackText = "?",
        string background = "topbar_button")
    {
        var sprite = background == null ? null : Style.Panel(background);
        var button = Ui.Button(parent, path, place, sprite, color: sprite == null ? (background == null ? Color.Transparent : ShellStyle.Wood) : null);
        if (icon != null)
        {
            var image = Ui.Image(button.GameObject, "icon", UiPlace.Fill(background == null ? 0 : 12), icon);
            image.PreserveAspect = true;
        }
        else LightLabel(button.GameObject, "icon", UiPlace.Fill(6), fallbackText, 30);
        return button;
    }

    /// <summary>A picture kept in its proportions; without a sprite yet it draws nothing until one is set.</summary>
    public Image Icon(GameObject parent, string path, UiPlace place, Sprite sprite)
    {
        var image = Ui.Image(parent, path, place, sprite);
        image.PreserveAspect = true;
        image.Enabled = sprite != null;
        return image;
    }

    /// <summary>An on/off switch drawn with the content's switch pictures.</summary>
    public Toggle Switch(GameObject parent, string path, UiPlace place)
    {
        var toggle = Ui.Toggle(parent, path, place, Style.Panel("toggle_off"), Style.Panel("toggle_on"));
        if (toggle.Graphic?.RectTransform is { } rt) rt.Stretch();
        return toggle;
    }

    /// <summary>A progress bar (not draggable) with the experience fill.</summary>
    public Slider Bar(GameObject parent, string path, UiPlace place, string fill = "exp_fill")
    {
        var slider = Ui.Slider(parent, path, place, Style.Panel("slider_track"), Style.Panel(fill), interactable: false);
        foreach (var image in slider.GameObject.GetComponentsInChildren<Image>(true)) image.PixelsPerUnitMultiplier = 2f;
        return slider;
    }

    /// <summary>
    /// A dialog: a full-screen object (off until opened) with a dimmed backdrop, and its card
    /// "content" in the wooden frame, fading and popping with an animated-panel controller.
    /// The card's header shows the title key when one is given.
    /// </summary>
    public (GameObject Root, GameObject Card) Dialog(GameObject parent, string name, float width, float height,
        string titleKey = null, float y = 0, string backdrop = "dim")
    {
        var root = Ui.Object(parent, name, UiPlace.Fill());
        // Built closed: nothing in it wakes or animates before it first opens.
        root.SetActive(false);
        var back = Ui.Blocker(root, backdrop, ShellStyle.Dim);
        var card = Frame(root, "content", UiPlace.Center(width, height, 0, y)).GameObject;
        if (titleKey != null) Header(card, Style.Tr(titleKey));
        PanelFade.Animated(card, back.GameObject);
        return (root, card);
    }

    /// <summary>A ribbon with a title across the top edge of a card.</summary>
    public Text Header(GameObject card, string title, string path = "header")
    {
        var ribbon = Inset(card, path, UiPlace.At(Alignment.UpperCenter, 360, 64, 0, 26), "panel_dark", ShellStyle.WoodDark);
        return LightLabel(ribbon.GameObject, "Text", UiPlace.Fill(new Thickness(18, 6, 18, 8)), title, 32);
    }

    /// <summary>The "bottom" button row of a dialog, across the lower edge of its card, fading with it.</summary>
    public GameObject ButtonRow(GameObject root, GameObject card, float cardHeight, float cardY, params (string Name, string Key, string Kind)[] buttons)
    {
        var row = Ui.Object(root, "bottom", UiPlace.Center(buttons.Length * (BUTTON_WIDTH + 24), BUTTON_HEIGHT, 0, cardY - cardHeight / 2 + 6));
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = (i - (buttons.Length - 1) / 2f) * (BUTTON_WIDTH + 24);
            TermButton(row, buttons[i].Name, UiPlace.Center(BUTTON_WIDTH, BUTTON_HEIGHT, x), buttons[i].Key, buttons[i].Kind);
        }
        card.GetComponent<PanelFade>()?.groups.Add(Ui.Group(row));
        return row;
    }

    /// <summary>A round close button at the upper-right corner of a card.</summary>
    public Button CloseButton(GameObject parent, string path, UiPlace place) =>
        IconButton(parent, path, place, Style.Panel("close_button"), "X", background: null);

    /// <summary>A vertical scroll view whose content starts as tall as the view.</summary>
    public ScrollView List(GameObject parent, string path, UiPlace place)
    {
        var view = Ui.ScrollView(parent, path, place);
        var rt = view.Content;
        rt.SizeDelta = new Vector2(0, RectTransform.SizeOf(view.GameObject, 1));
        return view;
    }
}

using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The look of the shell: the warm tavern palette and the interface pictures of the content. A
/// picture that is missing falls back to a plain shape in the palette's colour, so the screen
/// still reads.
/// </summary>
public sealed class ShellStyle
{
    public static readonly Color Ink = new(74, 44, 28);
    public static readonly Color InkSoft = new(110, 76, 52);
    public static readonly Color Title = new(128, 52, 30);
    public static readonly Color Cream = new(255, 240, 214);
    public static readonly Color Gold = new(246, 196, 70);
    public static readonly Color Wood = new(120, 74, 44);
    public static readonly Color WoodDark = new(70, 42, 26);
    public static readonly Color Parchment = new(244, 226, 190);
    public static readonly Color Leaf = new(96, 160, 70);
    public static readonly Color Berry = new(196, 70, 56);
    public static readonly Color Dim = new(20, 10, 6, 150);

    readonly ResourceCache<Sprite> pictures;
    readonly Localization localization;

    public ShellStyle(ResourceStore resources, Localization localization)
    {
        pictures = new ResourceCache<Sprite>(resources.LoadSprite);
        this.localization = localization;
    }

    /// <summary>An interface picture by path ("Img/Panel/panel_frame"), or null when the content has none.</summary>
    public Sprite Picture(string path) => pictures.Get(path);

    /// <summary>A picture of the interface family (Img/Panel).</summary>
    public Sprite Panel(string name) => Picture("Img/Panel/" + name);

    /// <summary>An icon (Img/UI).</summary>
    public Sprite Icon(string name) => Picture("Img/UI/" + name);

    public string Tr(string key) => localization.Translate(key);

    /// <summary>The code of the language the texts are in ("en", "ko").</summary>
    public string LanguageCode => localization.CurrentLanguageCode;
}

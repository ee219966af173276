using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>Shows a term of the language files in the text renderer beside it, translated when shown.</summary>
public sealed class TranslatedText : Component
{
    public string term = "";

    protected override void OnEnable()
    {
        if (GetComponent<TextRenderer>() is { } text) text.Text = Engine.Localization.Translate(term);
    }
}

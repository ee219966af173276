using Quillo.Platform;

namespace Quillo.UI;

/// <summary>A recipe's text.</summary>
public sealed class RecipeDetailPanel : ShellPanel
{
    readonly Text text;

    public RecipeDetailPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        text = find<Text>("content/recipe_panel/Text");
        onClick("bottom/ok", close);
    }

    /// <summary>Shows the text of a recipe ("?" for one without a text).</summary>
    public void show(string key)
    {
        setText(text, string.Format("{0}", GM?.dds.getRecipe(key) ?? "?"));
        open();
    }
}

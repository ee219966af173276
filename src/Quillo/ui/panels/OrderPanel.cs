using Quillo.Platform;

namespace Quillo.UI;

/// <summary>An order's detail: the order line with its picture and the recipe line. The
/// customer's, the delivery's and the contest's orders each have one (the contest's has only the line).</summary>
public sealed class OrderPanel : ShellPanel
{
    readonly Text desc, recipe;
    readonly Image img;

    public OrderPanel(UIManager um, GameObject obj, bool withPictureAndRecipe = true) : base(um, obj)
    {
        desc = find<Text>("content/order_panel/desc");
        if (withPictureAndRecipe)
        {
            img = find<Image>("content/order_panel/img");
            recipe = find<Text>("content/recipe_panel/desc");
        }
        onClick("bottom/ok", close);
    }

    public void setDesc(string msg) => setText(desc, display(msg));

    public void setImg(Sprite sprite) => setImage(img, sprite);

    public void setRecipe(string msg) => setText(recipe, display(msg));
}

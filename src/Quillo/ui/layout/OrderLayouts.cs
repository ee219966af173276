/*
 * Builds the three order dialogs under one canvas and hands their roots to the UIManager. Each
 * comes from the same builder, where one flag decides whether a picture slot and a recipe area are
 * added or the speech bubble takes the full width. Dialog leaves each root inactive, with its
 * texts empty and its picture unset.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The order panels: what the customer asked for (with the dish's picture) and the recipe text under it.</summary>
public static class OrderLayouts
{
    const float WIDTH = 820, HEIGHT = 500;

    public static void Build(ShellWidgets w, GameObject canvas, UIManager um)
    {
        um.orderDetailObj = orderPanel(w, canvas, "OrderDetail", "ui/order_title", withRecipe: true);
        um.deliveryOrderDetailObj = orderPanel(w, canvas, "DeliveryOrderDetail", "ui/delivery_order_title", withRecipe: true);
        um.contestOrderDetailObj = orderPanel(w, canvas, "ContestOrderDetail", "ui/contest_title", withRecipe: false);
    }

    static GameObject orderPanel(ShellWidgets w, GameObject canvas, string name, string titleKey, bool withRecipe)
    {
        // Dialog and ButtonRow must get the same height, since the row hangs on the root and finds
        // the card's lower edge by arithmetic: 500 puts its centre at -250 + 6 = -244.
        float height = withRecipe ? HEIGHT : 380;
        var (root, card) = w.Dialog(canvas, name, WIDTH, height, titleKey);
        // With a recipe the order area is 0.36 of 500, or 180 high, just enough for the 170 slot.
        var order = Ui.Object(card, "order_panel", withRecipe
            ? UiPlace.Anchored(new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.86f))
            : UiPlace.Anchored(new Vector2(0.06f, 0.2f), new Vector2(0.94f, 0.8f)));
        if (withRecipe)
        {
            w.Inset(order, "img_bg", UiPlace.At(Alignment.MiddleLeft, 170, 170), "slot");
            w.Icon(order, "img", UiPlace.At(Alignment.MiddleLeft, 150, 150, 10), null);
            // The left margin of 190 clears the 170 slot by 20.
            w.Inset(order, "bubble", UiPlace.Fill(new Thickness(190, 0, 0, 0)), "speech_bubble", Color.White);
            w.Label(order, "desc", UiPlace.Fill(new Thickness(214, 16, 22, 16)), "", 28, Alignment.MiddleLeft);
            var recipe = w.Inset(card, "recipe_panel", UiPlace.Anchored(new Vector2(0.06f, 0.13f), new Vector2(0.94f, 0.46f))).GameObject;
            w.Label(recipe, "desc", UiPlace.Fill(new Thickness(22, 14, 22, 14)), "", 24, Alignment.MiddleLeft, ShellStyle.InkSoft);
        }
        else
        {
            w.Inset(order, "bubble", UiPlace.Fill(), "speech_bubble", Color.White);
            w.Label(order, "desc", UiPlace.Fill(new Thickness(26, 16, 26, 16)), "", 28, Alignment.MiddleCenter);
        }
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }
}

/*
 * Builds the lottery screen's object tree once, hands the pieces that change later to the tool
 * manager, and leaves the whole tree hidden. build lays the backdrop, back button and ticket
 * count, then calls card and buyPanel, which fill further tm fields. Positions are absolute
 * picture pixels even for nested objects, because the placer sets world positions and divides out
 * the parent's scale. Layering comes from offsets to ORDER, so moving one piece means checking
 * what it must cover.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Lottery;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// The lottery screen over the kitchen's tool view: the ticket count, the back button
/// ("lottery_back"), the scratch card ("paper": the prize picture and title under the cover
/// "lottery_front") and the buy panel ("no": tickets for gold, or the boost list's gift).
/// Laid out in screen pixels; the card's units are <see cref="CARD_UNIT_PIXELS"/> pixels.
/// </summary>
public static class LotteryScreen
{
    /// <summary>
    /// Offsets from this base stack the screen: backdrop 0 and 1, frames 2, parchment 3, card
    /// contents 4, scratch cover 6, prize effect 9, back button and count 10.
    /// </summary>
    const int ORDER = 2000;
    /// <summary>
    /// CARD_X and CARD_Y are the middle of the scratch area in picture pixels, not the origin of
    /// the card object.
    /// </summary>
    const float CARD_UNIT_PIXELS = 80, CARD_X = 640, CARD_Y = 390;
    static readonly Color INK = new(62, 38, 24), CREAM = new(255, 246, 226);

    public static GameObject build(KitchenPlacer p, GameObject root, ToolManager tm)
    {
        var screen = p.put(root, "Lottery", 640, 360, -2);
        tm.lotteryObj = screen;
        p.picture(screen, "bg", "Img/Panel/overlay", 640, 360, ORDER, 1280, 720);
        solid(p, screen, "bg_tint", new Color(40, 26, 18, 200), 640, 360, 1280, 720, ORDER + 1);
        var back = p.picture(screen, "lottery_back", "Img/Panel/back_button", 150, 140, ORDER + 10, 72, 72);
        // The collider comes after the picture has been scaled, since box divides by the object's
        // current scale to get 72 pixels on screen.
        p.box(back, 72, 72);
        back.AddComponent<UIColliderButton>();
        tm.lotteryLeftCount = p.text(screen, "count", "", 640, 110, ORDER + 10, 34, 600, CREAM, bold: true);

        // Card and buy panel overlap in the middle of the screen and both are left active here;
        // the two tm references allow them to be switched separately.
        tm.lotteryPaperObj = card(p, screen, tm);
        tm.lotteryNoObj = buyPanel(p, screen, tm);
        screen.SetActive(false);
        return screen;
    }

    static GameObject card(KitchenPlacer p, GameObject screen, ToolManager tm)
    {
        // The holder carries both the card and the prize effect, so hiding it hides both.
        var holder = p.put(screen, "paper", 640, 360);
        // The card's origin: the left edge of its scratch area plus half a unit, at its middle height.
        float originX = CARD_X - (LotteryPaper.OUT_DIST + LotteryPaper.LEFT_EDGE) / 2 * CARD_UNIT_PIXELS;
        // The scratch area runs from LEFT_EDGE to OUT_DIST in card units. Its midpoint must land
        // on CARD_X, so the origin is shifted left by that midpoint: a midpoint of 2 units would
        // put it 160 pixels left of 640, at 480.
        var card = p.put(holder, "card", originX, CARD_Y);
        float areaW = (LotteryPaper.OUT_DIST - LotteryPaper.LEFT_EDGE) * CARD_UNIT_PIXELS, areaH = 2 * LotteryPaper.HALF_HEIGHT * CARD_UNIT_PIXELS;
        frame(p, card, "frame", "Img/Panel/panel_frame", CARD_X, CARD_Y, areaW + 40, areaH + 40, ORDER + 2);
        frame(p, card, "back", "Img/Panel/panel_parchment", CARD_X, CARD_Y, areaW, areaH, ORDER + 3);
        p.picture(card, "lottery_mid", "Img/UI/lotto_x", CARD_X, CARD_Y - 40, ORDER + 4, 176, 176);
        p.text(p.put(card, "desc", CARD_X, CARD_Y + 130), "title", "", CARD_X, CARD_Y + 130, ORDER + 4, 34, areaW - 40, INK, bold: true);
        var cover = solid(p, card, "lottery_front", new Color(176, 168, 160), CARD_X, CARD_Y, areaW, areaH, ORDER + 6);
        // The cover vanishes wherever a sprite mask lies over it, which uncovers the picture and
        // title drawn at lower orders.
        cover.GetComponent<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleOutsideMask;

        // The component sits on the card, whose origin is the zero point of its units; both sizes
        // are converted from screen pixels to world units.
        var paper = card.AddComponent(new LotteryPaper
        {
            UNIT = p.units(CARD_UNIT_PIXELS),
            eraserSprite = p.sprite("Etc/eraser"),
            eraserWorldSize = p.units(110),
        });
        tm.lotteryPaper = paper;
        tm.lotteryEffectObj = p.picture(holder, "gacha_effect", "Img/Etc/golds", CARD_X + 370, CARD_Y, ORDER + 9, 160, 160);
        tm.lotteryEffectObj.SetActive(false);
        return holder;
    }

    static GameObject buyPanel(KitchenPlacer p, GameObject screen, ToolManager tm)
    {
        var panel = p.put(screen, "no", 640, 380);
        frame(p, panel, "frame", "Img/Panel/panel_frame", 640, 380, 620, 380, ORDER + 2);
        p.picture(panel, "icon", "Img/UI/ui_lottery", 640, 270, ORDER + 4, 110, 110);
        // The coin button and its price text are both kept in tm, while for the gift button below
        // only the text is.
        tm.lotteryCoinBtn = button(p, panel, "coin", "Img/Panel/button_normal", 640, 390, out tm.lotteryCoinPrice);
        tm.lotteryCoinBtn.AddComponent<LotteryCoinBtn>();
        p.picture(tm.lotteryCoinBtn, "icon", "Img/UI/ui_coin", 470, 386, ORDER + 7, 50, 50);
        button(p, panel, "ads", "Img/Panel/button_ok", 640, 490, out tm.lotteryAdsPrice).AddComponent<LotteryAdsBtn>();
        return panel;
    }

    static GameObject button(KitchenPlacer p, GameObject parent, string name, string art, float x, float y, out TextRenderer label)
    {
        // The frame scales the button first; the box and the text then divide by that scale, so
        // they must follow it.
        var button = frame(p, parent, name, art, x, y, 420, 84, ORDER + 5);
        p.box(button, 420, 84);
        label = p.text(button, "text", "", x, y - 4, ORDER + 6, 30, 400, CREAM, bold: true);
        return button;
    }

    static GameObject frame(KitchenPlacer p, GameObject parent, string name, string art, float x, float y, float width, float height, int order)
    {
        var obj = p.put(parent, name, x, y);
        var source = p.sprite(art);
        // The border slices are cut for whole pixels, then sizeTo stretches the result to the
        // exact, possibly fractional, size. A missing picture still yields a placed object, with
        // no sprite and unit scale.
        var sprite = source == null ? null : KitchenArt.nineSlice(source, (int)width, (int)height, 250f);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        if (sprite != null) p.sizeTo(obj, sprite, width, height);
        return obj;
    }

    static GameObject solid(KitchenPlacer p, GameObject parent, string name, Color color, float x, float y, float width, float height, int order)
    {
        var obj = p.put(parent, name, x, y);
        // A 4x4 white square takes its colour from the renderer's tint and is stretched to size;
        // for 1280 pixels the width factor is 320.
        var sprite = new Sprite(4, 4, Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray(), 100f, null, "lottery_solid");
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Color = color });
        p.sizeTo(obj, sprite, width, height);
        return obj;
    }
}

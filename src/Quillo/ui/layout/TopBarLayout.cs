using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The top bar over the wooden strip: the fame stars and experience on the left, the day and wait
/// clocks and the order button, the money, and the round panel buttons on the right. The left icon
/// column and the level-up star effect live under it, so they hide with it.
/// </summary>
public static class TopBarLayout
{
    const float BAR_HEIGHT = 88, ROW_Y = -40, BUTTON = 60, BUTTON_STEP = 66;

    public static void Build(ShellWidgets w, GameObject canvas, UIManager um)
    {
        var style = w.Style;
        var top = Ui.Object(canvas, "TopUI", UiPlace.Fill());
        var bar = Ui.Image(top, "bar", UiPlace.Top(BAR_HEIGHT), style.Panel("topbar_bg"), style.Panel("topbar_bg") == null ? ShellStyle.Wood : null);
        bar.RaycastTarget = true;

        um.topFameObj = buildFame(w, top);
        buildClock(w, top, "day_time", 262, "ui_clock", "--:--", clickable: true);
        buildClock(w, top, "wait_time", 400, "ui_customer", "--:--", clickable: false);
        buildOrderButton(w, top);
        buildMoney(w, top);
        buildPanelButtons(w, top);
        um.leftIconUIObj = buildLeftIcons(w, top, um);
        um.topStarEffectObj = buildStarEffect(w, top);
        um.adsListBottomObj = Ui.Object(top, "ads_bottom", UiPlace.At(Alignment.UpperRight, 400, 56, -16, -BAR_HEIGHT - 6));
        BoostListLayout.BuildIndicators(w, um.adsListBottomObj);
        um.topUIObj = top;
        // Hidden until the day starts, so nothing of it shows over the lobby or an error screen.
        top.SetActive(false);
    }

    static UiPlace left(float x, float width, float height = 60) => UiPlace.At(Alignment.UpperLeft, width, height, x, ROW_Y + height / 2);

    static UiPlace right(float x, float width, float height = 60) => UiPlace.At(Alignment.UpperRight, width, height, -x, ROW_Y + height / 2);

    /// <summary>"fame": a button showing the stars s0…s5 and the experience bar under them.</summary>
    static GameObject buildFame(ShellWidgets w, GameObject top)
    {
        var fame = Ui.Button(top, "fame", left(12, 240, 72), w.Style.Panel("topbar_slot"), color: w.Style.Panel("topbar_slot") == null ? ShellStyle.WoodDark : null);
        if (fame.TargetGraphic is Image slot) slot.PixelsPerUnitMultiplier = 1.5f;
        var stars = Ui.Object(fame.GameObject, "star", UiPlace.At(Alignment.UpperLeft, 210, 36, 16, -5));
        stars.AddComponent<Animator>();
        var off = w.Style.Panel("fame_star_off");
        var on = w.Style.Panel("fame_star_on");
        // s0 is the empty star of the first level; s1…s5 are the earned stars in a row.
        w.Icon(stars, "s0", UiPlace.At(Alignment.MiddleLeft, 34, 34, 0), off);
        for (int i = 1; i < TopBar.FAME_STAR_COUNT; i++)
            w.Icon(stars, "s" + i, UiPlace.At(Alignment.MiddleLeft, 34, 34, (i - 1) * 38), on);
        w.Bar(fame.GameObject, "exp/Slider", UiPlace.At(Alignment.LowerLeft, 208, 22, 16, 8));
        var exp = w.LightLabel(fame.GameObject, "exp/Text", UiPlace.At(Alignment.LowerLeft, 208, 22, 16, 8), "", 16);
        exp.MinSize = 10;
        return fame.GameObject;
    }

    /// <summary>A clock slot: an icon ("img") and its time ("Text").</summary>
    static void buildClock(ShellWidgets w, GameObject top, string name, float x, string icon, string text, bool clickable)
    {
        var slot = w.Inset(top, name, left(x, 130), "topbar_slot", ShellStyle.WoodDark).GameObject;
        var picture = w.Style.Icon(icon);
        if (clickable) w.IconButton(slot, "img", UiPlace.At(Alignment.MiddleLeft, 44, 44, 8), picture, "◷", background: null);
        else w.Icon(slot, "img", UiPlace.At(Alignment.MiddleLeft, 44, 44, 8), picture);
        w.LightLabel(slot, "Text", UiPlace.Fill(new Thickness(56, 6, 12, 8)), text, 28);
    }

    /// <summary>"order": the order button, shown with an animation while there is an order.</summary>
    static void buildOrderButton(ShellWidgets w, GameObject top)
    {
        // It hangs under the bar below the clocks, where it is seen without crowding the bar.
        var order = Ui.Object(top, "order", UiPlace.At(Alignment.UpperLeft, 150, 58, 262, -BAR_HEIGHT + 4));
        PanelFade.Animated(order);
        var button = w.TermButton(order, "Button", UiPlace.Fill(), "ui/order_title", "ok", 26);
        if (w.Style.Icon("exclamation") is { } mark)
            w.Icon(button.GameObject, "mark", UiPlace.At(Alignment.UpperRight, 34, 34, 10, 12), mark);
        order.SetActive(false);
    }

    /// <summary>"money": the gold and gem counters.</summary>
    static void buildMoney(ShellWidgets w, GameObject top)
    {
        var money = Ui.Object(top, "money", UiPlace.Fill());
        counter(w, money, "gold_shop", right(496, 160), "ui_coin");
        counter(w, money, "gem_shop", right(346, 140), "ui_gem");
    }

    static void counter(ShellWidgets w, GameObject money, string name, UiPlace place, string icon)
    {
        var slot = w.Inset(money, name, place, "topbar_slot", ShellStyle.WoodDark).GameObject;
        w.Icon(slot, "icon", UiPlace.At(Alignment.MiddleLeft, 46, 46, 6), w.Style.Icon(icon));
        var amount = w.LightLabel(slot, "Text", UiPlace.Fill(new Thickness(56, 6, 14, 8)), "0", 28, Alignment.MiddleRight);
        amount.MinSize = 14;
    }

    /// <summary>The round buttons: book, celebrities (with its new mark), quests, garden and settings.</summary>
    static void buildPanelButtons(ShellWidgets w, GameObject top)
    {
        var s = w.Style;
        roundButton(w, top, "book", 12 + 4 * BUTTON_STEP, s.Icon("ui_book"), "B");
        var celeb = roundButton(w, top, "celeb", 12 + 3 * BUTTON_STEP, s.Icon("ui_celeb"), "C");
        w.Icon(celeb, "new", UiPlace.At(Alignment.UpperRight, 40, 40, 8, 8), s.Icon("new_mark")).GameObject.SetActive(false);
        roundButton(w, top, "quest", 12 + 2 * BUTTON_STEP, s.Icon("ui_quest"), "Q");
        roundButton(w, top, "garden", 12 + BUTTON_STEP, s.Icon("ui_pot"), "G");
        var config = Ui.Object(top, "config", right(12, BUTTON, BUTTON));
        w.IconButton(config, "btn", UiPlace.Fill(), s.Icon("ui_config"), "⚙");
    }

    static GameObject roundButton(ShellWidgets w, GameObject top, string name, float x, Sprite icon, string fallback)
    {
        var holder = Ui.Object(top, name, right(x, BUTTON, BUTTON));
        w.IconButton(holder, "Button", UiPlace.Fill(), icon, fallback);
        return holder;
    }

    /// <summary>The left column: lottery, trophies, daily quests and boosts, each opened by its name.</summary>
    static GameObject buildLeftIcons(ShellWidgets w, GameObject top, UIManager um)
    {
        var column = Ui.Object(top, "left_icons", UiPlace.At(Alignment.UpperLeft, 84, 4 * 84, 10, -BAR_HEIGHT - 14));
        var icons = new[] { ("lottery", "ui_lottery"), ("trophy", "ui_contest"), ("daily_quest", "ui_daily_quest"), ("ads_boost", "ui_ads") };
        for (int i = 0; i < icons.Length; i++)
        {
            var (name, icon) = icons[i];
            var button = w.IconButton(column, name, UiPlace.At(Alignment.UpperCenter, 72, 72, 0, -i * 84), w.Style.Icon(icon), name[..1].ToUpperInvariant());
            button.GameObject.AddComponent<UIButton>();
            if (name is "trophy" or "daily_quest")
            {
                var mark = w.Icon(button.GameObject, "new", UiPlace.At(Alignment.UpperRight, 34, 34, 8, 8), w.Style.Icon("new_mark")).GameObject;
                mark.SetActive(false);
                if (name == "trophy") um.trophyNewMarkObj = mark;
                else um.dailyQuestNewMarkObj = mark;
            }
        }
        return column;
    }

    /// <summary>The big star that pops over the fame stars on a level-up; its trigger is "show".</summary>
    static GameObject buildStarEffect(ShellWidgets w, GameObject top)
    {
        var effect = w.Icon(top, "star_effect", UiPlace.At(Alignment.UpperLeft, 120, 120, 90, -20), w.Style.Panel("fame_star_on")).GameObject;
        PanelFade.On(effect);
        var animator = effect.AddComponent<Animator>();
        animator.AddState("idle", new AnimationClip("idle"));
        animator.AddState("show", new AnimationClip("star_show")
            .Scale(Key.At(0f, new Vector3(0.2f, 0.2f, 1)), Key.At(0.35f, new Vector3(1.3f, 1.3f, 1), Ease.OutBack), Key.At(0.6f, Vector3.One))
            .Rotation(Key.At(0f, -90f), Key.At(0.6f, 0f, Ease.OutQuad))
            .Alpha(Key.At(0f, 0f), Key.At(0.15f, 1f), Key.At(0.8f, 1f), Key.At(1f, 0f)));
        animator.AddTrigger("show", "show");
        effect.SetActive(false);
        return effect;
    }
}

using System.Collections;
using System.Globalization;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The top bar: money, the day and wait clocks, the order button, the fame stars with the
/// experience bar and the level-up star effect, the panel buttons and the left icon column.
/// Its buttons call back into the shell, which decides what each opens.
/// </summary>
public sealed class TopBar : ShellPanel
{
    public const int FAME_STAR_COUNT = 6;
    const float STAR_EFFECT_SECONDS = 1f;

    /// <summary>The top-bar parts hidden on a wagon day; a contest day keeps the order button.</summary>
    static readonly string[] WAGON_HIDDEN = { "wait_time", "order", "fame", "celeb", "book", "quest", "garden" };
    static readonly string[] CONTEST_HIDDEN = { "wait_time", "fame", "celeb", "book", "quest", "garden" };

    readonly Text goldTxt, gemTxt, dailyTimeTxt, waitTimeTxt, fameExpTxt;
    readonly GameObject orderBtnObj, fameStarObj, starEffectObj, leftIconsObj;
    readonly AnimatedPanel orderBtnUic;
    readonly Animator starEffectAnim;
    readonly Slider fameExpSlider;
    public readonly GameObject celebNewMarkObj;
    Routine starEffectCr;

    public TopBar(UIManager um, GameObject obj, GameObject fameObj, GameObject starEffectObj, GameObject leftIconsObj) : base(um, obj)
    {
        this.starEffectObj = starEffectObj;
        this.leftIconsObj = leftIconsObj;
        ShellControls.onClick(fameObj, "", um.onFameButton);
        fameStarObj = ShellControls.find(fameObj, "star");
        fameExpSlider = ShellControls.find<Slider>(fameObj, "exp/Slider");
        fameExpTxt = ShellControls.find<Text>(fameObj, "exp/Text");
        starEffectAnim = starEffectObj?.GetComponent<Animator>();

        goldTxt = find<Text>("money/gold_shop/Text");
        gemTxt = find<Text>("money/gem_shop/Text");
        dailyTimeTxt = find<Text>("day_time/Text");
        waitTimeTxt = find<Text>("wait_time/Text");
        orderBtnObj = findObject("order");
        orderBtnUic = orderBtnObj?.GetComponent<AnimatedPanel>();
        orderBtnObj?.SetActive(false);
        onClick("order/Button", um.onOrderButton);
        onClick("config/btn", () => um.toggleConfig(true));
        onClick("day_time/img", () =>
        {
            if (GM != null && GM.isDebugOn) um.toggleDebug(true);
        });

        onClick("book/Button", um.onBookButton);
        onClick("celeb/Button", um.onCelebButton);
        onClick("quest/Button", um.onQuestButton);
        onClick("garden/Button", um.onGardenButton);
        celebNewMarkObj = findObject("celeb/new");
        celebNewMarkObj?.SetActive(false);
    }

    public void updateGold() => setText(goldTxt, (GM?.getCurrentGold() ?? 0).ToString(CultureInfo.InvariantCulture));

    public void updateGem() => setText(gemTxt, (GM?.getCurrentGem() ?? 0).ToString(CultureInfo.InvariantCulture));

    public void show(bool flag) => obj?.SetActive(flag);

    public void showWagonMode(bool flag) => showParts(WAGON_HIDDEN, flag);

    public void showContestMode(bool flag) => showParts(CONTEST_HIDDEN, flag);

    void showParts(string[] names, bool flag)
    {
        foreach (var name in names) findObject(name)?.SetActive(flag);
        leftIconsObj?.SetActive(flag);
    }

    /// <summary>The day clock: whole minutes and seconds while time is left, else "--:--".</summary>
    public void updateDailyTime(float time) => setText(dailyTimeTxt, time > 0 ? GameManager.prettyTime(time) : "--:--");

    public void setDailyTime(string msg) => setText(dailyTimeTxt, msg);

    public void setWaitTime(string msg) => setText(waitTimeTxt, msg);

    /// <summary>Shows or hides the order button with its animations.</summary>
    public void showOrderButton(bool flag)
    {
        if (orderBtnObj == null) return;
        if (orderBtnUic == null) orderBtnObj.SetActive(flag);
        else if (flag) orderBtnUic.Show();
        else orderBtnUic.Hide();
    }

    /// <summary>
    /// With n = fame level - 1, star "s{i}" shows when n ≥ i and (i > 0 or n ≤ 0): level 1 shows
    /// only the empty star s0, a level L ≥ 2 the stars s1 to s(L - 1).
    /// </summary>
    public void updateFameStars()
    {
        int n = (GM?.getCurrentLevel() ?? 1) - 1;
        for (int i = 0; i < FAME_STAR_COUNT; i++)
            ShellControls.find(fameStarObj, "s" + i)?.SetActive(n >= i && (i > 0 || n <= 0));
    }

    /// <summary>The bar runs from 0 to the experience the next level needs and shows the current experience.</summary>
    public void updateFameExp()
    {
        int next = GM?.getNextFameExp() ?? 0, current = GM?.getCurrentFameExp() ?? 0;
        if (fameExpSlider != null)
        {
            fameExpSlider.MinValue = 0;
            fameExpSlider.MaxValue = Math.Max(0, next);
            fameExpSlider.Value = current;
        }
        setText(fameExpTxt, $"{current} / {next}");
    }

    /// <summary>A level-up: the star effect plays for a second, then the stars show the new level.</summary>
    public void playStarEffect()
    {
        if (!um.IsActiveAndEnabled) return;
        if (starEffectCr != null) um.StopRoutine(starEffectCr);
        starEffectCr = um.StartRoutine(starEffect());
    }

    IEnumerator starEffect()
    {
        starEffectObj?.SetActive(true);
        starEffectAnim?.SetTrigger("show");
        ShellControls.play("get_star");
        yield return Wait.Seconds(STAR_EFFECT_SECONDS);
        starEffectObj?.SetActive(false);
        updateFameStars();
        starEffectCr = null;
    }
}

using System.Globalization;
using Quillo.Core;
using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The top bar: money, the day and wait clocks, the order button, and the switches that hide parts
// of it on special days.
public sealed partial class UIManager
{
    Text currentGoldTxt, currentGemTxt, dailyTimeTxt, waitTimeTxt;
    GameObject orderBtnObj;

    /// <summary>The top-bar parts hidden on a wagon day; a contest day keeps the order button.</summary>
    static readonly string[] WAGON_HIDDEN = { "wait_time", "order", "fame", "celeb", "book", "quest", "garden" };
    static readonly string[] CONTEST_HIDDEN = { "wait_time", "fame", "celeb", "book", "quest", "garden" };

    void wireTopBar()
    {
        currentGoldTxt = find<Text>(topUIObj, "money/gold_shop/Text");
        currentGemTxt = find<Text>(topUIObj, "money/gem_shop/Text");
        dailyTimeTxt = find<Text>(topUIObj, "day_time/Text");
        waitTimeTxt = find<Text>(topUIObj, "wait_time/Text");
        orderBtnObj = find(topUIObj, "order");
        orderDetailIconUic = orderBtnObj?.GetComponent<AnimatedPanel>();
        orderBtnObj?.SetActive(false);
        onClick(topUIObj, "order/Button", () =>
        {
            if (GM != null && GM.isContestDay) toggleContestOrderDetail(true);
            else toggleOrderDetail(true);
        });
        onClick(topUIObj, "config/btn", () => toggleConfig(true));
        onClick(topUIObj, "day_time/img", () =>
        {
            if (GM != null && GM.isDebugOn) toggleDebug(true);
        });
        updateCurrentGoldTxt();
        updateCurrentGemTxt();
    }

    public void updateCurrentGoldTxt() => setText(currentGoldTxt, (GM?.getCurrentGold() ?? 0).ToString(CultureInfo.InvariantCulture));

    public void updateCurrentGemTxt() => setText(currentGemTxt, (GM?.getCurrentGem() ?? 0).ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows or hides the whole top bar.</summary>
    public void toggleTopUi(bool flag) => topUIObj?.SetActive(flag);

    public void toggleWagonModeUi(bool flag) => toggleTopParts(WAGON_HIDDEN, flag);

    public void toggleContestModeUi(bool flag) => toggleTopParts(CONTEST_HIDDEN, flag);

    void toggleTopParts(string[] names, bool flag)
    {
        foreach (var name in names) find(topUIObj, name)?.SetActive(flag);
        leftIconUIObj?.SetActive(flag);
    }

    /// <summary>The day clock: whole minutes and seconds while time is left, else "--:--".</summary>
    public void updateDailyTimeTxt(float time) => setText(dailyTimeTxt, time > 0 ? GameManager.prettyTime(time) : "--:--");

    public void setDailyTimeText(string msg) => setText(dailyTimeTxt, msg);

    public void updateWaitTimeTxt(string msg) => setText(waitTimeTxt, msg);

    /// <summary>Shows or hides the order button with its animations.</summary>
    public void toggleOrderDetailBtn(bool flag)
    {
        if (orderBtnObj == null) return;
        if (orderDetailIconUic == null) orderBtnObj.SetActive(flag);
        else if (flag) orderDetailIconUic.Show();
        else orderDetailIconUic.Hide();
    }
}

namespace Quillo.UI;

// The top bar (ui/panels/TopBar): the shell keeps the operations other subsystems call and forwards.
public sealed partial class UIManager
{
    TopBar topBar;

    void wireTopBar()
    {
        topBar = new TopBar(this, topUIObj, topFameObj, topStarEffectObj, leftIconUIObj);
        updateCurrentGoldTxt();
        updateCurrentGemTxt();
    }

    internal void onOrderButton()
    {
        if (GM != null && GM.isContestDay) toggleContestOrderDetail(true);
        else toggleOrderDetail(true);
    }

    public void updateCurrentGoldTxt() => topBar?.updateGold();

    public void updateCurrentGemTxt() => topBar?.updateGem();

    /// <summary>Shows or hides the whole top bar.</summary>
    public void toggleTopUi(bool flag) => topBar?.show(flag);

    public void toggleWagonModeUi(bool flag) => topBar?.showWagonMode(flag);

    public void toggleContestModeUi(bool flag) => topBar?.showContestMode(flag);

    /// <summary>The day clock: whole minutes and seconds while time is left, else "--:--".</summary>
    public void updateDailyTimeTxt(float time) => topBar?.updateDailyTime(time);

    public void setDailyTimeText(string msg) => topBar?.setDailyTime(msg);

    public void updateWaitTimeTxt(string msg) => topBar?.setWaitTime(msg);

    /// <summary>Shows or hides the order button with its animations.</summary>
    public void toggleOrderDetailBtn(bool flag) => topBar?.showOrderButton(flag);

    /// <summary>The fame stars of the current level.</summary>
    public void updateTopFameStar() => topBar?.updateFameStars();

    /// <summary>The experience bar towards the next level.</summary>
    public void updateTopFameExp() => topBar?.updateFameExp();

    /// <summary>A level-up: the star effect plays for a second, then the stars show the new level.</summary>
    public void showTopStarEffect() => topBar?.playStarEffect();
}

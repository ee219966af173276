using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Core.Boosts;

/// <summary>
/// One entry of the boost list; the object's name is its boost key. It shows the boost's
/// description and either its request button or, while the boost runs, its remaining time. Up to
/// two outer buttons elsewhere on screen ask for the same boost through a confirm dialog.
/// </summary>
public sealed class AdsListItem : Component
{
    const double REST_TIME_PERIOD = 0.5;

    public GameObject outerBtnObj, outerBtnObj2;
    public bool isOuterBtnPauseArea, isOuterBtn2PauseArea;

    string key;
    Text centerTxt, leftTimeTxt;
    GameObject adsBtnObj;
    Routine restTimeCr;

    static GameManager GM => GameManager.self;
    static UIManager UM => UIManager.self;

    public void init()
    {
        key = GameObject.Name;
        centerTxt = GameObject.Find("center")?.GetComponent<Text>();
        adsBtnObj = GameObject.Find("action/ads");
        leftTimeTxt = GameObject.Find("action/left_time")?.GetComponent<Text>();
        adsBtnObj?.GetComponent<Button>()?.OnClick.AddListener(() => GM?.requestAds(key));
        foreach (var outer in outerButtons()) outer.obj.GetComponent<Button>()?.OnClick.AddListener(confirmAds);
        refreshSlot();
        restartRestTime();
    }

    protected override void OnEnable() => restartRestTime();

    void restartRestTime()
    {
        if (key != null) restTimeCr = TimedBoosts.repeat(this, restTimeCr, REST_TIME_PERIOD, refreshRestTime);
    }

    public bool isNowOn() => TimedBoosts.isRunning(GM?.getAdsBoostData(key));

    /// <summary>The translated description: {0} the duration in seconds, {1} the value, {2} the whole
    /// minutes in brackets when the duration is above a minute, {3} "[x2]" for a value of 50 or 100.</summary>
    public string getDesc()
    {
        var um = UM;
        if (um == null) return "";
        TimedBoosts.read(GM?.getAdsBoostLevel(), key, out int value, out int duration);
        string minutes = duration > 60 ? string.Format("[{0:0}{1}]", duration / 60, um.tr("etc/min_desc")) : "";
        string doubled = value is 50 or 100 ? "[x2]" : "";
        return um.format($"ui/ads_{key}_desc", duration, value, minutes, doubled);
    }

    public void refreshSlot()
    {
        if (centerTxt != null) centerTxt.Value = getDesc();
        bool on = isNowOn();
        adsBtnObj?.SetActive(!on);
        leftTimeTxt?.GameObject.SetActive(on);
        foreach (var outer in outerButtons())
        {
            if (outer.obj.GetComponent<Button>() is { } button) button.Interactable = !on;
            outer.obj.Find("time")?.SetActive(on && !outer.pauseArea);
        }
        refreshRestTime();
    }

    /// <summary>While the boost runs, its remaining minutes and seconds on the entry and its outer buttons.</summary>
    public void refreshRestTime()
    {
        var boost = GM?.getAdsBoostData(key);
        if (!TimedBoosts.isRunning(boost)) return;
        string rest = TimedBoosts.minutesSeconds(boost.left_time);
        if (leftTimeTxt != null) leftTimeTxt.Value = rest;
        foreach (var outer in outerButtons())
            if (outer.obj.Find("time")?.GetComponent<Text>() is { } time) time.Value = rest;
    }

    /// <summary>From an outer button: asks first, and OK requests the boost.</summary>
    public void confirmAds()
    {
        if (isNowOn()) return;
        UM?.setConfirm(UM.tr("etc/ads_boost_title"), getDesc(), () => GM?.requestAds(key), null, 0.78f);
    }

    IEnumerable<(GameObject obj, bool pauseArea)> outerButtons()
    {
        if (outerBtnObj != null) yield return (outerBtnObj, isOuterBtnPauseArea);
        if (outerBtnObj2 != null) yield return (outerBtnObj2, isOuterBtn2PauseArea);
    }
}

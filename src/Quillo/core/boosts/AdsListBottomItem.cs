/*
 * Shows on the main screen how strong one boost is. Another object calls init once the named
 * children exist; it reads the key, draws the slot and starts a routine that rewrites the
 * remaining time twice a second. The percent is not polled: it changes when refreshSlot is called,
 * which compares it with lastProb and may start the blink.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core.Boosts;

/// <summary>
/// A main-screen indicator of one boost key (the object's name): the standing and the timed
/// percent together, shown above 1 %, with the timed boost's remaining time; it blinks when the
/// percent changes.
/// </summary>
public sealed class AdsListBottomItem : Component
{
    const double REST_TIME_PERIOD = 0.5, BLINK_HALF = 0.1;
    const int BLINKS = 10;

    string key;
    GameObject contentObj;
    Text probTxt, leftTimeTxt;
    int lastProb;
    bool isBlinkDue;
    Routine blinkCr, restTimeCr;

    static GameManager GM => GameManager.self;

    public void init()
    {
        key = GameObject.Name;
        contentObj = GameObject.Find("content");
        probTxt = GameObject.Find("content/prob")?.GetComponent<Text>();
        leftTimeTxt = GameObject.Find("content/left_time")?.GetComponent<Text>();
        refreshSlot();
        restartRestTime();
    }

    /// <summary>
    /// This can run before init, when key is still null and restartRestTime does nothing.
    /// </summary>
    protected override void OnEnable() => restartRestTime();

    /// <summary>The current percent; a change between two percents above 0 makes a blink due.</summary>
    public bool isNowOn()
    {
        var gm = GM;
        // Each part is rounded before adding, so 10.5 and 10.5 give 10 + 10 = 20, not 21.
        int p = gm == null ? 0 : MathR.R(gm.getAdsBoost(key)) + MathR.R(gm.getBoostEffectValue(key));
        if (p != lastProb && p > 0 && lastProb > 0) isBlinkDue = true;
        lastProb = p;
        return p > 1;
    }

    public int currentProb => lastProb;

    public bool isAdsOn() => TimedBoosts.isRunning(GM?.getAdsBoostData(key));

    public void refreshSlot()
    {
        bool on = isNowOn();
        // The content is switched on before blinkProb, which gives up while it is inactive.
        contentObj?.SetActive(on);
        if (!on) return;
        if (probTxt != null) probTxt.Value = $"{lastProb}%";
        if (isBlinkDue) blinkProb();
        refreshRestTime();
    }

    public void blinkProb()
    {
        // Cleared before the checks, so a blink that cannot be shown is dropped rather than kept
        // for later.
        isBlinkDue = false;
        if (probTxt == null || !IsActiveAndEnabled || contentObj is { ActiveInHierarchy: false }) return;
        StopRoutine(blinkCr);
        blinkCr = StartRoutine(blink());
    }

    IEnumerator blink()
    {
        var half = Wait.Seconds(BLINK_HALF);
        // Ten rounds of two 0.1-second halves last about 2 seconds and end on white.
        for (int i = 0; i < BLINKS; i++)
        {
            probTxt.Color = Color.Red;
            yield return half;
            probTxt.Color = Color.White;
            yield return half;
        }
    }

    public bool isBlinking => blinkCr is { IsRunning: true };

    void restartRestTime()
    {
        if (key != null) restTimeCr = TimedBoosts.repeat(this, restTimeCr, REST_TIME_PERIOD, refreshRestTime);
    }

    public void refreshRestTime()
    {
        if (leftTimeTxt == null) return;
        var boost = GM?.getAdsBoostData(key);
        leftTimeTxt.Value = TimedBoosts.isRunning(boost) ? $"({TimedBoosts.minutesSeconds(boost.left_time)})" : "";
    }
}

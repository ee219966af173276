/*
 * Shows one kind of daily quest and lets the player collect its reward. The init method looks up
 * the controls and takes the progress record, then refresh reads the catalogue row for the kind's
 * current level and passes its numbers to setStatus, or calls setMax when there is no row.
 * Pressing the gem button runs claim, which moves the record on and refreshes again, so the slot
 * rebinds itself to the next target.
 */
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.DailyQuests;

/// <summary>One kind of daily quest on the panel: its progress towards the level's target and the
/// gem button that claims the reward once the target is reached; "MAX" after the last level.</summary>
public sealed class DailyQuestSlot : Component
{
    public const string MAX = "MAX";

    public string type;
    Text count, rewardText, title;
    Slider slider;
    Button rewardBtn;
    Image img;
    bool isInit;
    CurrentDailyQuest cdq;
    GameManager GM;
    UIManager UM;

    public void init(string injectedType)
    {
        type = injectedType;
        // Controls, managers and the record are fetched on the first call only; a later call just
        // switches the kind and redraws.
        if (!isInit)
        {
            title = GameObject.Find("title")?.GetComponent<Text>();
            img = GameObject.Find("frame/img")?.GetComponent<Image>();
            count = GameObject.Find("center/Slider/Text")?.GetComponent<Text>();
            rewardText = GameObject.Find("action/gem/Text")?.GetComponent<Text>();
            slider = GameObject.Find("center/Slider")?.GetComponent<Slider>();
            rewardBtn = GameObject.Find("action/gem")?.GetComponent<Button>();
            GM = GameManager.self;
            UM = UIManager.self;
            cdq = GM?.getCurrentDailyQuestData();
            isInit = true;
        }
        ShellControls.setImage(img, GM?.resourceSpriteLoad($"Img/UI/ui_{type}"));
        refresh();
    }

    /// <summary>True when the reward can be claimed.</summary>
    public bool refresh()
    {
        if (title != null && UM != null) title.Value = UM.tr("etc/dq_" + type);
        // An unknown kind, a missing record or a level without a catalogue row all end as null,
        // and so as MAX.
        var row = DailyQuestKinds.isKind(type) && cdq != null ? GM?.getDailyQuestData(DailyQuestKinds.level(cdq, type)) : null;
        if (row == null)
        {
            setMax();
            return false;
        }
        return setStatus(DailyQuestKinds.target(row, type), DailyQuestKinds.count(cdq, type), DailyQuestKinds.reward(row, type));
    }

    public bool setStatus(int maxCount, int nowCount, int reward)
    {
        // Caps only the display: 7 counted towards 5 shows "5/5".
        int shown = Math.Min(nowCount, maxCount);
        if (count != null) count.Value = $"{shown}/{maxCount}";
        if (rewardText != null) rewardText.Value = reward.ToString();
        setSlider(maxCount, shown);
        // Refreshes repeat, so old listeners go first; otherwise one press would pay several
        // times.
        rewardBtn?.OnClick.RemoveAllListeners();
        bool claimable = nowCount >= maxCount;
        if (rewardBtn != null)
        {
            rewardBtn.Interactable = claimable;
            if (claimable) rewardBtn.OnClick.AddListener(() => claim(reward));
        }
        return claimable;
    }

    public void setMax()
    {
        if (count != null) count.Value = MAX;
        if (rewardText != null) rewardText.Value = MAX;
        // One of one draws a full bar.
        setSlider(1, 1);
        rewardBtn?.OnClick.RemoveAllListeners();
        if (rewardBtn != null) rewardBtn.Interactable = false;
    }

    void setSlider(float max, float value)
    {
        if (slider == null) return;
        slider.MinValue = 0;
        // The small floor keeps the slider's range above zero when the target is 0.
        slider.MaxValue = Math.Max(max, 1e-3f);
        slider.SetValueWithoutNotify(value);
    }

    /// <summary>Pays the gems once; the counter starts again from 0 at the next level.</summary>
    void claim(int reward)
    {
        rewardBtn?.OnClick.RemoveAllListeners();
        GM?.changeGem(reward, true);
        // Must precede the refresh, which reads the new level and the zeroed count.
        DailyQuestKinds.advance(cdq, type);
        refresh();
    }
}

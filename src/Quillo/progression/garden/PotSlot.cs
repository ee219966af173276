using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Kitchen;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>
/// One garden pot on the garden panel: its locked face with the unlock price, or its unlocked face
/// with the set button, the growing plant (young, half grown, fully grown), its remaining time and
/// the harvest button. The pot's record is the game manager's, shared; the slot counts it down.
/// </summary>
public sealed class PotSlot : Component
{
    GameManager gm;
    ToolManager tm;
    UIManager um;
    public GameManager GM => gm ??= GameManager.self;
    public ToolManager TM => tm ??= ToolManager.self;
    public UIManager UM => um ??= UIManager.self;

    public int idx;
    public PlantPotInfo potInfoData;
    public PlantPot potData;
    public GameObject lockObj, unlockObj;
    public Button unlockBtn;
    public Image unlockBtnImg;
    public Text unlockPriceText;
    public Button potBtn;
    public GameObject ingTypeObj;
    public Image ingTypeImg;
    public GameObject plantsObj;
    public RectTransform plantsImgRt;
    public Image plantsImg;
    public Button plantsBtn;
    public Animator plantsAnim;
    public float plantsMoveDelay;
    public GameObject setObj;
    public Button setBtn;
    public GameObject getObj;
    public Button getBtn;
    public GameObject timeObj;
    public Text restTimeText;
    /// <summary>How far the plant has grown, under the time label.</summary>
    public Slider growBar;
    public bool isSeedSet;
    public bool isFullGrownAlarm;
    /// <summary>The growth picture shown: 0 none, 1 young, 2 half grown, 3 fully grown.</summary>
    public int progress;

    Routine restTimeRt, moveRt;

    public void init(int injectedIdx, PlantPot injectedPotData, PlantPotInfo injectedPotInfoData)
    {
        idx = injectedIdx;
        potData = injectedPotData;
        potInfoData = injectedPotInfoData;
        var root = GameObject;
        lockObj = ShellControls.find(root, "lock");
        unlockBtn = ShellControls.find<Button>(root, "lock/unlock_btn");
        unlockBtnImg = ShellControls.find<Image>(root, "lock/unlock_btn/icon");
        unlockPriceText = ShellControls.find<Text>(root, "lock/unlock_btn/price");
        unlockObj = ShellControls.find(root, "unlock");
        potBtn = ShellControls.find<Button>(root, "unlock/pot");
        ingTypeObj = ShellControls.find(root, "unlock/pot/frame");
        ingTypeImg = ShellControls.find<Image>(root, "unlock/pot/frame/bg/type");
        plantsObj = ShellControls.find(root, "unlock/plants");
        plantsImgRt = plantsObj?.GetComponent<RectTransform>();
        plantsImg = plantsObj?.GetComponent<Image>();
        plantsBtn = plantsObj?.GetComponent<Button>();
        plantsAnim = plantsObj?.GetComponent<Animator>();
        setObj = ShellControls.find(root, "unlock/set");
        setBtn = setObj?.GetComponent<Button>();
        getObj = ShellControls.find(root, "unlock/get");
        getBtn = getObj?.GetComponent<Button>();
        timeObj = ShellControls.find(root, "unlock/time");
        restTimeText = ShellControls.find<Text>(root, "unlock/time/Text");
        growBar = ShellControls.find<Slider>(root, "unlock/time/bar");
        plantsMoveDelay = Random.Range(1f, 4f);
        refresh();
    }

    protected override void OnEnable()
    {
        // A harvest's refresh waits for its animation; the garden closed before it came leaves the
        // pot showing neither plant nor planting button, so the pot is shown afresh when it opens.
        refresh();
        StopRoutine(restTimeRt);
        StopRoutine(moveRt);
        restTimeRt = StartRoutine(refreshRestTime());
        moveRt = StartRoutine(move());
    }

    bool isPlanted => potInfoData is { unlock: true, is_set_plants: true };

    Material material => GM?.getMaterialData(potInfoData?.mat_name ?? "");

    public void refresh()
    {
        if (potInfoData == null || potData == null) return;
        if (idx == 1) potInfoData.unlock = true;
        if (!potInfoData.unlock)
        {
            ShellControls.setImage(unlockBtnImg, GM?.resourceSpriteLoad(potData.is_gem ? "Img/UI/ui_garden_ruby" : "Img/UI/ui_garden_coin"));
            ShellControls.setText(unlockPriceText, potData.unlock_price.ToString(System.Globalization.CultureInfo.InvariantCulture));
            onPress(unlockBtn, unlock);
            lockObj?.SetActive(true);
            unlockObj?.SetActive(false);
            return;
        }
        if (!potInfoData.is_set_plants)
        {
            onPress(setBtn, () => UM?.toggleSubMaterial(true, potData.idx));
            onPress(potBtn, null);
            onPress(plantsBtn, null);
            ingTypeObj?.SetActive(false);
            plantsObj?.SetActive(false);
            getObj?.SetActive(false);
            timeObj?.SetActive(false);
            setObj?.SetActive(true);
        }
        else
        {
            onPress(potBtn, openInfo);
            onPress(plantsBtn, openInfo);
            ShellControls.setImage(ingTypeImg, GM?.resourceSpriteLoad("Img/Ingredients/" + firstIngName()));
            getObj?.SetActive(potInfoData.is_done);
            if (potInfoData.is_done) onPress(getBtn, harvestPressed);
            timeObj?.SetActive(!potInfoData.is_done);
            setObj?.SetActive(false);
            ingTypeObj?.SetActive(true);
            plantsObj?.SetActive(true);
        }
        lockObj?.SetActive(false);
        unlockObj?.SetActive(true);
        refreshGrowImage();
    }

    void unlock()
    {
        if (GM == null || !GM.unlockGardenPotSlot(potData.idx)) return;
        refresh();
        AudioManager.self?.play("confirm4");
    }

    void openInfo() => UM?.togglePlantPotInfo(true, potInfoData);

    void harvestPressed() => AudioManager.self?.play(get(false) ? "confirm6" : "error");

    static void onPress(Button button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        if (action != null) button.OnClick.AddListener(action);
    }

    string firstIngName() => material?.ing_list.FirstOrDefault()?.ing_name ?? "";

    /// <summary>A second of growth: a growing pot counts down and, at zero, is done and says so.</summary>
    public void tick()
    {
        if (!isPlanted || potInfoData.is_done) return;
        if (potInfoData.rest_time > 0) potInfoData.rest_time--;
        if (potInfoData.rest_time <= 0)
        {
            potInfoData.is_done = true;
            refresh();
            showAlarm();
        }
        refreshGrowImage();
    }

    /// <summary>Harvests the pot (forced: also while growing) and clears its fully-grown alarm.</summary>
    public bool get(bool forced)
    {
        bool harvested = GM != null && GM.getGardenIng(potData.idx, forced);
        UM?.checkRightAlarmRemovePot("complete_pot", idx);
        if (!harvested) return false;
        if (plantsObj != null && plantsObj.ActiveInHierarchy)
        {
            setAnimStatus();
            plantsAnim?.SetTrigger("get");
            GM?.showGardenGetPs(worldPosition);
            StartRoutine(refreshAfter(0.9));
        }
        else refresh();
        return true;
    }

    IEnumerator refreshAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        refresh();
    }

    /// <summary>Between harvest and the refresh that follows its animation, the pot takes no presses.</summary>
    public void setAnimStatus()
    {
        onPress(potBtn, null);
        onPress(plantsBtn, null);
        setObj?.SetActive(false);
        getObj?.SetActive(false);
        timeObj?.SetActive(false);
    }

    /// <summary>After planting: the new plant starts from no picture, with its animations and alarm still to come.</summary>
    public void setNewMaterial()
    {
        ShellControls.setText(restTimeText, "");
        progress = 0;
        isSeedSet = false;
        isFullGrownAlarm = false;
        refresh();
    }

    /// <summary>Once per planting, when the pot is grown: the right-side alarm and the bottom message.</summary>
    public void showAlarm()
    {
        if (isFullGrownAlarm || !isPlanted || !potInfoData.is_done) return;
        isFullGrownAlarm = true;
        UM?.setRightAlarm(new RightAlarm
        {
            type = "pot", profile_type = "ing", profile = firstIngName(), type_mark = "complete_pot", ppi = potInfoData,
        });
        UM?.setBottomMsg(Engine.Localization.Translate("ui/msg_plant_done"), 2);
    }

    /// <summary>The plant's picture for its growth: young below half the unboosted time, then half grown, then grown.</summary>
    public void refreshGrowImage()
    {
        if (!isPlanted || material is not { quest_time: > 0 } mat) return;
        float percent = (mat.quest_time - potInfoData.rest_time) / (float)mat.quest_time * 100;
        if (growBar != null) growBar.Value = Math.Clamp(percent / 100, 0, 1);
        int stage = potInfoData.is_done ? 3 : percent >= 50 ? 2 : 1;
        if (stage == progress) return;
        progress = stage;
        string picture = stage switch
        {
            3 => mat.name,
            2 => mat.name + "_pot_mid",
            _ => string.IsNullOrEmpty(mat.sprout) ? mat.name + "_pot_low" : mat.sprout,
        };
        ShellControls.setImage(plantsImg, GM?.resourceSpriteLoad("Img/Materials/" + picture));
        if (plantsImgRt != null) plantsImgRt.OffsetMax = new Vector2(plantsImgRt.OffsetMax.X, stage switch { 3 => 0, 2 => -100, _ => -150 } * PLANT_SCALE);
        if (stage == 1 && !isSeedSet)
        {
            isSeedSet = true;
            plantsAnim?.SetTrigger("set");
            // A pot planted while the garden is closed shows nothing over the tavern.
            if (GameObject.ActiveInHierarchy) GM?.showGardenSetPs(worldPosition);
        }
    }

    /// <summary>Where the slot is, for the effects drawn over the garden panel.</summary>
    Vector2 worldPosition => GetComponent<RectTransform>()?.WorldCenter() ?? Transform.Position2;

    /// <summary>The pot's plant area is smaller than the picture's own frame; its offsets scale down with it.</summary>
    public const float PLANT_SCALE = 0.3f;

    IEnumerator refreshRestTime()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            if (isPlanted && !potInfoData.is_done) ShellControls.setText(restTimeText, GM?.getPrettyTime(potInfoData.rest_time));
            yield return second;
        }
    }

    IEnumerator move()
    {
        while (true)
        {
            yield return Wait.Seconds(plantsMoveDelay);
            if (plantsObj != null && plantsObj.ActiveInHierarchy)
            {
                plantsMoveDelay = Random.Range(2f, 6f);
                plantsAnim?.SetTrigger("move");
            }
        }
    }
}

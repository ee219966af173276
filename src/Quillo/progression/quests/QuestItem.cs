/*
 * Draws one quest as a board entry and keeps its clock current. The init method binds the quest
 * and finds the child controls, then refreshSlot paints what depends on the quest's state, while
 * writeRestTime paints the time, gem price and bar and is repeated by a routine every second. The
 * entry itself never counts down: Quests.countdown changes rest_time and done_gem, and the routine
 * only reads them. State comes from two flags, and is_done is tested before is_progress because
 * doneQuest leaves is_progress set.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>
/// One quest on the quest board: the material and how many, what was paid, the customer who took
/// it (or a waiting sign), the time left, and its one action: cancel while it waits, finish for
/// gems while it runs, collect once it is done.
/// </summary>
public sealed class QuestItem : Component
{
    public Quest questData;
    public int index;
    public Image img;
    public Text title, desc, restTimeText;
    /// <summary>How far the customer has got, beside the time left; shown while the quest runs.</summary>
    public Slider progressBar;
    public GameObject priceBtnObj;
    public Button priceBtn;
    public Text priceText;
    public GameObject cusBtnObj;
    public Button cusBtn;
    public Text cusName;
    public Image cusProfileImg, waitImg;
    public GameObject actionObj;
    public Button rubyBtn;
    public Text rubyText;
    public GameManager GM;
    public UIManager UM;

    /// <summary>
    /// Handle of the running clock routine, kept so that OnEnable can stop it before starting
    /// another.
    /// </summary>
    Routine restTimeRt;

    /// <summary>
    /// Until this has run, refreshSlot and writeRestTime return early on the null quest or manager.
    /// The index is the quest's position in the quest list, not its row: with three quests the top
    /// row holds index 2.
    /// </summary>
    public void init(Quest injectedQuest, int injectedIndex)
    {
        GM = GameManager.self;
        UM = UIManager.self;
        questData = injectedQuest;
        index = injectedIndex;
        var root = GameObject;
        img = ShellControls.find<Image>(root, "img");
        title = ShellControls.find<Text>(root, "title");
        desc = ShellControls.find<Text>(root, "desc");
        restTimeText = ShellControls.find<Text>(root, "rest_time");
        progressBar = ShellControls.find<Slider>(root, "bar");
        cusBtnObj = ShellControls.find(root, "visitor");
        cusBtn = cusBtnObj?.GetComponent<Button>();
        cusName = ShellControls.find<Text>(root, "visitor/name");
        cusProfileImg = ShellControls.find<Image>(root, "visitor/profile");
        waitImg = ShellControls.find<Image>(root, "visitor/wait");
        actionObj = ShellControls.find(root, "action");
        priceBtnObj = ShellControls.find(root, "action/price");
        priceBtn = priceBtnObj?.GetComponent<Button>();
        priceText = ShellControls.find<Text>(root, "action/price/Text");
        rubyBtn = ShellControls.find<Button>(root, "action/ruby");
        rubyText = ShellControls.find<Text>(root, "action/ruby/Text");
        refreshSlot(true);
        writeRestTime();
    }

    /// <summary>
    /// Key of the entry in the board's slot table; the index keeps two quests for the same material
    /// apart.
    /// </summary>
    public string getName() => $"{questData?.mat_name}_{index}";

    public int getIndex() => index;

    /// <summary>
    /// Stopping the earlier routine first keeps a re-enabled entry from running two clocks.
    /// </summary>
    protected override void OnEnable()
    {
        StopRoutine(restTimeRt);
        restTimeRt = StartRoutine(refreshRestTime());
    }

    Localization texts => Engine.Localization;

    /// <summary>
    /// Unforced calls skip an inactive entry; init forces the first paint whether or not the entry
    /// is active yet.
    /// </summary>
    public void refreshSlot(bool forced)
    {
        if (questData == null || GM == null || (!forced && !GameObject.ActiveInHierarchy)) return;
        var q = questData;
        var material = GM.getMaterialData(q.mat_name);
        string materialName = ContentNames.material(texts, q.mat_name);
        ShellControls.setText(title, texts.Format("ui/quest_info", materialName, q.mat_count));
        ShellControls.setImage(img, GM.resourceSpriteLoad("Img/Materials/" + q.mat_name));
        ShellControls.setText(desc, texts.Format("ui/quest_detail", material?.price ?? 0, q.mat_count, q.pay_gold));

        cusBtn?.OnClick.RemoveAllListeners();
        // A customer name missing from the catalogue gives null, so the waiting sign shows even
        // for a running quest; the action buttons below still follow the flags alone.
        var customer = string.IsNullOrEmpty(q.customer) ? null : GM.catalogue.customerList.GetValueOrDefault(q.customer);
        if (q.is_progress && customer != null)
        {
            waitImg?.GameObject.SetActive(false);
            ShellControls.setText(cusName, CustomerDialogue.getName(customer, texts));
            var faces = GM.resourceSpriteAllLoad("Img/Customer/" + customer.name);
            ShellControls.setImage(cusProfileImg, faces is { Count: > 0 } ? faces[0] : null);
            if (cusProfileImg != null) cusProfileImg.Color = Color.White;
            cusProfileImg?.GameObject.SetActive(true);
            cusBtn?.OnClick.AddListener(() => UM?.toggleCustomerInfo(true, customer));
        }
        else
        {
            cusProfileImg?.GameObject.SetActive(false);
            ShellControls.setText(cusName, "");
            waitImg?.GameObject.SetActive(true);
        }

        // Each refresh adds a listener, so the old ones go first. Otherwise a click could fire
        // twice, or still cancel after the button has turned to collect.
        priceBtn?.OnClick.RemoveAllListeners();
        rubyBtn?.OnClick.RemoveAllListeners();
        if (q.is_done)
        {
            show(priceBtn, true, "ui/quest_result");
            priceBtn?.OnClick.AddListener(() => UM?.toggleQuestResult(true, q));
            rubyBtn?.GameObject.SetActive(false);
        }
        else if (q.is_progress)
        {
            show(priceBtn, false, "ui/quest_progress");
            // Has to follow show, which activates the same button object.
            priceBtnObj?.SetActive(false);
            rubyBtn?.GameObject.SetActive(true);
            ShellControls.setText(rubyText, q.done_gem.ToString(System.Globalization.CultureInfo.InvariantCulture));
            rubyBtn?.OnClick.AddListener(() => GM.doneQuestByRuby(q));
        }
        else
        {
            show(priceBtn, true, "ui/quest_cancel");
            priceBtn?.OnClick.AddListener(() =>
            {
                // Refused once a customer has taken the quest or it has left the list, and then
                // nothing is redrawn.
                if (!GM.cancelQuest(q)) return;
                UM?.initQuestUI();
                AudioManager.self?.play("error3");
            });
            rubyBtn?.GameObject.SetActive(false);
        }
    }

    void show(Button button, bool enabled, string labelKey)
    {
        if (button == null) return;
        button.GameObject.SetActive(true);
        button.Interactable = enabled;
        ShellControls.setText(priceText, texts.Translate(labelKey));
    }

    void writeRestTime()
    {
        if (questData == null || GM == null) return;
        string time = questData.is_done ? "0:00" : questData.is_progress ? GM.getPrettyTime(questData.rest_time) : "--:--";
        ShellControls.setText(restTimeText, texts.Format("ui/rest_time", time));
        // The gem price falls with the time left, so it is rewritten here as well as in
        // refreshSlot.
        if (questData.is_progress && !questData.is_done)
            ShellControls.setText(rubyText, questData.done_gem.ToString(System.Globalization.CultureInfo.InvariantCulture));
        progressBar?.GameObject.SetActive(questData.is_progress);
        // A done quest gets a full bar outright, because finishing for gems leaves rest_time above
        // zero and the computed share would fall short.
        if (progressBar != null) progressBar.Value = questData.is_done ? 1 : progress(questData);
    }

    /// <summary>The share of the unboosted quest time already run, so a boosted quest starts part-way.</summary>
    float progress(Quest q)
    {
        // Two units of 60 give a total of 120; with 90 left the bar stands at 1 - 90 / 120 = 0.25.
        // The float cast matters, as integer division would make that quotient 0 and fill the bar.
        // An unknown material gives a total of 0 and an empty bar.
        int total = (GM.getMaterialData(q.mat_name)?.quest_time ?? 0) * q.mat_count;
        return total <= 0 ? 0 : Math.Clamp(1 - q.rest_time / (float)total, 0, 1);
    }

    /// <summary>
    /// Writes before it waits, so an enabled entry shows the current time without a second's delay.
    /// </summary>
    IEnumerator refreshRestTime()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            writeRestTime();
            yield return second;
        }
    }
}

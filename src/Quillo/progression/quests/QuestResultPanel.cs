/*
 * Presents a done quest and hands it over for collection on OK. The show method stores the quest
 * before filling and opening the panel, and collect later acts on that stored quest. The stock and
 * quest list are changed by the game manager's completeQuest, not here.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Progression.Garden;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>A finished quest: who brought what, and OK to take it into the storeroom.</summary>
public sealed class QuestResultPanel : ShellPanel
{
    readonly Image profile, materialPicture;
    readonly Text result, info;
    readonly (GameObject Row, Image Img, Text Count)[] rows;

    public QuestResultPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        profile = find<Image>("content/panel/img_profile");
        materialPicture = find<Image>("content/panel/img_ing");
        result = find<Text>("content/panel/info_result");
        info = find<Text>("content/panel/info");
        rows = MaterialRows.find(findObject("content/panel"));
        onClick("bottom/ok", whileOpen(collect));
    }

    /// <summary>The quest the panel shows.</summary>
    public Quest quest { get; private set; }

    /// <summary>Fills the panel for the quest, then opens it.</summary>
    public void show(Quest q)
    {
        if (q == null || GM == null) return;
        quest = q;
        fill(q);
        open();
    }

    void fill(Quest q)
    {
        // Uses the same mark that doneQuest gave its alarm, so viewing the result addresses that
        // notice.
        um.checkRightAlarmRemoveQuest("complete_quest", q);
        var material = GM.getMaterialData(q.mat_name);
        // Passes the unit count where the order panel passes 1, matching completeQuest, which adds
        // ing_count times mat_count to the stock.
        if (material != null) MaterialRows.fill(GM, material, rows, perUnit: q.mat_count);
        var faces = GM.resourceSpriteAllLoad("Img/Customer/" + q.customer);
        setImage(profile, faces is { Count: > 0 } ? faces[0] : null);
        setImage(materialPicture, GM.resourceSpriteLoad("Img/Materials/" + q.mat_name));
        setText(result, tr("ui/quest_done"));
        setText(info, format("ui/quest_info_4", ContentNames.material(um.Engine.Localization, q.mat_name), material?.price ?? 0, q.mat_count, q.pay_gold));
    }

    /// <summary>
    /// completeQuest returns false for a quest that is null, not done or already off the list, so
    /// nothing is collected twice. Only the sound differs; the board is refreshed and the panel
    /// closes either way.
    /// </summary>
    void collect()
    {
        AudioManager.self?.play(GM.completeQuest(quest) ? "confirm3" : "error4");
        um.initQuestUI();
        close();
    }
}

using Quillo.Core.Progress;
using Quillo.Progression.Garden;
using Quillo.Progression.Quests;

namespace Quillo.UI;

// The garden's and the supply quests' panels, which live in progression/: the shell keeps the
// operations other subsystems call and forwards to them.
public sealed partial class UIManager
{
    GardenPanel garden;
    internal PlantPotInfoPanel plantPotInfo;
    SubMaterialPanel subMaterial;
    MainMaterialPanel mainMaterial;
    QuestBoardPanel questBoard;
    internal QuestAddPanel questAdd;
    internal QuestResultPanel questResult;

    void wireGardenAndQuests()
    {
        garden = new GardenPanel(this, gardenObj);
        plantPotInfo = new PlantPotInfoPanel(this, plantPotInfoObj);
        subMaterial = new SubMaterialPanel(this, subMaterialObj);
        mainMaterial = new MainMaterialPanel(this, mainMaterialObj);
        questBoard = new QuestBoardPanel(this, questObj);
        questAdd = new QuestAddPanel(this, questAddObj);
        questResult = new QuestResultPanel(this, questResultObj);
    }

    public void toggleGarden(bool flag) => garden?.show(flag);

    public void refreshAllPotSlot() => garden?.refreshAll();

    public void refreshPotSlot(string key) => garden?.refresh(key);

    /// <summary>A pot was just planted: its slot starts the new plant's pictures and alarm afresh.</summary>
    public void setSeedPotSlot(string key) => garden?.setSeed(key);

    /// <summary>Harvests through the pot's slot; false for a pot without a slot.</summary>
    public bool getPotSlot(string key, bool forced) => garden?.get(key, forced) ?? false;

    /// <summary>The pot information panel, filled for the pot.</summary>
    public void togglePlantPotInfo(bool flag, PlantPotInfo ppi)
    {
        if (flag) plantPotInfo?.show(ppi);
        else plantPotInfo?.close();
    }

    /// <summary>The sub-material list for a pot, or closed.</summary>
    public void toggleSubMaterial(bool flag, string potKey) => subMaterial?.show(flag, potKey);

    public string getLastPotKey() => subMaterial?.potKey ?? "";

    public void toggleMainMaterial(bool flag) => mainMaterial?.toggle(flag);

    /// <summary>Rewrites every entry of the quest board (only the visible ones unless forced).</summary>
    public void refreshAllQuest(bool forcedFlag)
    {
        foreach (var item in questItemSlot.Values.OfType<QuestItem>()) item.refreshSlot(forcedFlag);
    }

    /// <summary>The quest board; opening it clears the alarms of newly taken quests.</summary>
    public void toggleQuest(bool flag)
    {
        if (flag) checkRightAlarmRemoveQuest("regist_quest", null);
        questBoard?.togglePlain(flag);
    }

    /// <summary>The quest order panel for a material; a full quest list refuses to open it.</summary>
    public void toggleQuestAddUI(bool flag, Quillo.Core.Catalogue.Material matData)
    {
        if (!flag) questAdd?.close();
        else if (GM != null && GM.isQuestMax()) noQuestSlot();
        else questAdd?.show(matData);
    }

    public void toggleQuestResult(bool flag, Quest q)
    {
        if (flag) questResult?.show(q);
        else questResult?.close();
    }
}

using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The frames of the garden and the supply quests: their panels open and close here; their rows,
// slots and texts are filled by the garden and the quests.
public sealed partial class UIManager
{
    /// <summary>The pot the sub-material list was opened for; empty while it is closed.</summary>
    public string lastPotKey = "";
    /// <summary>The material the quest order panel is for.</summary>
    public Quillo.Core.Catalogue.Material currentQuestMaterial;

    public GameObject gardenTopRow, gardenBottomRow, questBoardContent;
    public Slider questAddSlider;

    void wireGardenAndQuests()
    {
        gardenTopRow = find(gardenObj, "top");
        gardenBottomRow = find(gardenObj, "bottom");
        onClick(gardenObj, "close", () => toggleGarden(false));

        plantPotInfoUic = controllerOf(plantPotInfoObj);
        onClick(plantPotInfoObj, "bottom/ok", () => togglePlantPotInfo(false, null));

        subMaterialUic = optional<AnimatedPanel>(subMaterialObj, "content");
        onClick(subMaterialObj, "close", () => toggleSubMaterial(false, ""));
        mainMaterialUic = controllerOf(mainMaterialObj);
        onClick(mainMaterialObj, "close", () => toggleMainMaterial(false));

        questBoardContent = find(questObj, "content/panel/ScrollView/Viewport/Content");
        onClick(questObj, "close", () => toggleQuest(false));
        onClick(questObj, "add", () =>
        {
            if (GM != null && GM.isQuestMax()) noQuestSlot();
            else toggleMainMaterial(true);
        });

        questAddUic = controllerOf(questAddObj);
        questAddSlider = find<Slider>(questAddObj, "content/panel/slider");
        questAddSlider?.OnValueChanged.AddListener(_ => updateQuestAddSlider());
        onClick(questAddObj, "bottom/ok", () => registQuest());
        onClick(questAddObj, "bottom/cancel", () => toggleQuestAddUI(false, null));

        questResultUic = controllerOf(questResultObj);
        onClick(questResultObj, "bottom/ok", () => toggleQuestResult(false, null));
    }

    public void toggleGarden(bool flag) => togglePlain(flag, gardenObj, "door");

    /// <summary>The pot information panel; the garden fills it for the pot.</summary>
    public void togglePlantPotInfo(bool flag, PlantPotInfo ppi) => toggleAnimated(flag, plantPotInfoObj, plantPotInfoUic);

    /// <summary>The sub-material list for a pot, or closed.</summary>
    public void toggleSubMaterial(bool flag, string potKey)
    {
        lastPotKey = flag ? potKey ?? "" : "";
        togglePlain(flag, subMaterialObj);
    }

    public string getLastPotKey() => lastPotKey;

    public void toggleMainMaterial(bool flag) => toggleAnimated(flag, mainMaterialObj, mainMaterialUic);

    /// <summary>The quest board; opening it clears the alarms of newly taken quests.</summary>
    public void toggleQuest(bool flag)
    {
        if (flag) checkRightAlarmRemoveQuest("regist_quest", null);
        togglePlain(flag, questObj);
    }

    /// <summary>The quest order panel for a material; a full quest list refuses to open it.</summary>
    public void toggleQuestAddUI(bool flag, Quillo.Core.Catalogue.Material matData)
    {
        if (flag)
        {
            if (GM != null && GM.isQuestMax())
            {
                noQuestSlot();
                return;
            }
            currentQuestMaterial = matData;
        }
        toggleAnimated(flag, questAddObj, questAddUic);
    }

    public void toggleQuestResult(bool flag, Quest q) => toggleAnimated(flag, questResultObj, questResultUic);
}

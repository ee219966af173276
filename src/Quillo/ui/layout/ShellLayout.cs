using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// Builds the UI shell into the scene: one canvas with every panel under the names and child
/// paths the shell finds them by, back to front in drawing order, and the shell itself holding
/// them. The panels start closed; <see cref="UIManager.initUI"/> wires them.
/// </summary>
public static class ShellLayout
{
    public static UIManager Build(Scene scene, GameTuning tuning = null)
    {
        var engine = scene.Engine;
        var widgets = new ShellWidgets(new ShellStyle(engine.Resources, engine.Localization));
        var um = new UIManager();
        var canvas = Ui.Canvas(scene, "Canvas").GameObject;

        um.rightAlarmPanelObj = HudLayout.AlarmColumn(canvas);
        um.foodDistUIObj = HudLayout.ServingBar(widgets, canvas);
        TopBarLayout.Build(widgets, canvas, um);
        ContentFrameLayouts.Build(widgets, canvas, um);
        um.bookObj = BookLayout.Build(widgets, canvas);
        OrderLayouts.Build(widgets, canvas, um);
        ResultLayouts.Build(widgets, canvas, um);
        DetailLayouts.Build(widgets, canvas, um);
        um.bottomMsgObj = HudLayout.BottomMessage(widgets, canvas);
        um.gameUIObj = DialogLayouts.Build(widgets, canvas);
        TrophyTemplates.Register(engine.Templates, widgets);
        BookItemTemplates.Register(engine.Templates, widgets);
        DaySlotTemplate.Register(engine.Templates, widgets);
        DailyQuestItemTemplate.Register(engine.Templates, widgets);
        RightAlarmTemplate.Register(engine.Templates, widgets);
        um.rightAlarmTemplate = engine.Templates.Get(RightAlarmTemplate.PATH);
        GardenTemplates.Register(engine.Templates, widgets);
        um.potSlotTemplate = engine.Templates.Get(GardenTemplates.POT_SLOT);
        QuestTemplates.Register(engine.Templates, widgets);

        tuning?.applySection(um, "UIManager");
        scene.CreateObject("UIManager").AddComponent(um);
        return um;
    }
}

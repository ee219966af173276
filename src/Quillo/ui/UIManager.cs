using Quillo.Core;
using Quillo.Customers;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The UI shell: the one component that owns every panel of the game screen. Other subsystems
/// never touch the panels' objects; they call the shell's operations. The panels are scene objects
/// handed to the shell when the scene is built; <see cref="initUI"/> finds their parts by child
/// path and wires every control once. A part that is missing switches off only what needs it.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public static UIManager getUm() => self;

    public GameManager GM;
    public ToolManager TM;

    // The panels, assigned when the scene is built. gameUIObj holds "info", "config", "debug",
    // "code", "confirm" and "loading".
    public GameObject gameUIObj, dailyCalculationObj, bookObj, celebBookObj, questObj, trophyObj, questAddObj,
        questResultObj, customerInfoObj, topFameObj, topUIObj, leftIconUIObj, orderDetailObj, deliveryOrderDetailObj,
        contestOrderDetailObj, recipeResultObj, wagonResultObj, deliveryRecipeResultObj, contestResultObj,
        contestTrophyObj, recipeDetailObj, topStarEffectObj, rightAlarmPanelObj, gardenObj, plantPotInfoObj,
        subMaterialObj, mainMaterialObj, bottomMsgObj, foodDistUIObj, trophyNewMarkObj, dailyQuestNewMarkObj,
        dailyQuestObj, adsListObj, adsListBottomObj, attendanceDialogObj;

    /// <summary>Further timed-boost indicators elsewhere in the scene.</summary>
    public List<GameObject> adsListExtraObj = new();

    /// <summary>The right-side alarm and the garden's pot slot, instantiated by their owners.</summary>
    public Template rightAlarmTemplate, potSlotTemplate;

    // The loading overlay, found under gameUIObj; its other dialogs are panel classes (ui/panels/).
    GameObject loadingObj;

    // The item registries of the content panels, filled by the subsystems that own their items.
    public readonly Dictionary<string, Component> bookMenuItemSlot = new(), questItemSlot = new(), plantPotSlot = new(),
        bookCelebItemSlot = new(), bookVisitorItemSlot = new(), bookDecoItemSlot = new(), mainMaterialItemSlot = new(),
        subMaterialItemSlot = new(), dailyQuestItemSlot = new(), adsListItemSlot = new();
    public readonly Dictionary<string, Trophy> trophyItemSlot = new();
    public readonly List<Component> adsListBottomItemSlot = new();

    /// <summary>Set once <see cref="initUI"/> has wired everything; until then only <see cref="getUm"/> is for use.</summary>
    public bool isInit { get; private set; }

    InputSystem input;

    protected override void OnEnable()
    {
        input = Engine.Get<InputSystem>();
        if (input != null) input.BackPressed += onBackPressed;
        Engine.Screen.FullScreenChanged += onFullScreenChanged;
    }

    protected override void OnDisable()
    {
        if (input != null) input.BackPressed -= onBackPressed;
        input = null;
        Engine.Screen.FullScreenChanged -= onFullScreenChanged;
    }
}

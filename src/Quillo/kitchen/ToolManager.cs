using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// The kitchen's one controller, reached through <see cref="self"/>: it holds the tool panels,
/// opens and closes them one at a time, drives the side menu with its bowls, the trash and
/// put-to-bowl, builds the storeroom, and keeps each tool's drop area for the pieces on it.
/// </summary>
public sealed partial class ToolManager : Singleton<ToolManager>
{
    public const int MAX_BOARD_OBJ = 20;

    public static ToolManager getTm() => self;

    // Scene references, set by the kitchen's builder.
    public GameObject mainCameraObj, uiCameraObj;
    public GameObject beerStartPos, beerEndPos, plateStartPos, plateEndPos, tableBgObj;
    public GameObject toolSubMenuObj;
    public GameObject toolSubMenuIngredientTabObj, toolSubMenuSauceTabObj, toolSubMenuPlateTabObj, toolSubMenuDecoTabObj;
    public GameObject toolSubMenuIngredientPanelObj, toolSubMenuSaucePanelObj, toolSubMenuPlatePanelObj,
        toolSubMenuDecoPanelObj, toolSubMenuCupPanelObj;
    public GameObject storeroomObj;
    public GameObject outBoardObj, boardToolObj, outPanObj, panToolObj, outPotObj, potToolObj, outMortarObj, mortarToolObj,
        outOvenObj, ovenToolObj, outDecoObj, decoToolObj, beerToolObj;
    public GameObject deskGoldObj, deskBarrelObj, deskBeerObj, deskObj, decoConsoleObj, boardFlickObj, crystalBallObj,
        decoPortalObj, bgObj, lotteryObj;

    /// <summary>The view the main camera frames while a tool is open (the kitchen's builder sets it).</summary>
    public KitchenView toolView;

    // State.
    public readonly Dictionary<string, Vector3> toolMovePos = new();
    public readonly Dictionary<string, GameObject> storeSlotTrCache = new();
    public readonly List<GameObject> storeUndoList = new();
    public string currentToolSubTab = "ingredient";
    public string currentStoreTab = "main";

    public GameObject boardDropZoneListTr, panDropZoneListTr, potDropZoneListTr, mortarDropZoneListTr,
        ovenDropZoneListTr, decoDropZoneListTr;
    public GameObject toolSubMenuIngredientSlotListTr, toolTrashObj, toolPutToBowlObj;
    public GameObject mainBackPanel, subBackPanel, specialBackPanel;
    public SpriteRenderer outBoardSr, outMortarSr, outPanSr, outPotSr, outOvenSr, outDecoSr;
    public ParticleSystem panPs, outPanPs, potPs, outPotPs, ovenPs, outOvenPs, boardFlickPs;
    public GameObject potPosTr, potBubbleObj, potSoupObj, mortarBarObj, ovenDropZoneObj;
    public readonly List<SpriteRenderer> potSoupSrList = new();
    public Vector3 deskBeerInitPos, mortarBarInitPos;
    public readonly List<GameObject> bowlList = new();

    /// <summary>Pieces a grinding breaks an ingredient into.</summary>
    public int fracturePoints = 5;

    internal GameManager GM;
    UI.UIManager UM;
    bool isToolInit;

    protected override void Awake()
    {
        base.Awake();
        toolView ??= new KitchenView();
    }

    /// <summary>Sets the kitchen up after the catalogue and progress are loaded: finds the panels'
    /// parts, hides what starts hidden, and builds the storeroom slots and the bowls.</summary>
    public void initTool()
    {
        foreach (var step in initToolSteps()) step();
    }

    /// <summary><see cref="initTool"/> in steps, in order, for a start-up spread over frames; none
    /// once they were handed out.</summary>
    public IReadOnlyList<Action> initToolSteps()
    {
        GM = GameManager.self;
        UM = UI.UIManager.self;
        if (isToolInit) return Array.Empty<Action>();
        isToolInit = true;
        return new Action[] { prepareToolParts, registerIngredientTemplates, initStoreroomSlot, initBowlSlot, initPlating, initLottery };
    }

    void prepareToolParts()
    {
        findToolParts();
        potSoupObj?.SetActive(false);
        potBubbleObj?.SetActive(false);
        deskGoldObj?.SetActive(false);
        if (deskBeerObj != null) deskBeerInitPos = deskBeerObj.Transform.LocalPosition;
        if (mortarBarObj != null) mortarBarInitPos = mortarBarObj.Transform.LocalPosition;
    }

    void registerIngredientTemplates()
    {
        if (GM != null) IngredientTemplates.register(Engine, GM.ingredientsList.Values, fracturePoints);
    }

    void findToolParts()
    {
        outBoardSr = renderOf(outBoardObj);
        outMortarSr = renderOf(outMortarObj);
        outPanSr = renderOf(outPanObj);
        outPotSr = renderOf(outPotObj);
        outOvenSr = renderOf(outOvenObj);
        outDecoSr = outDecoObj?.Find("dish")?.GetComponent<SpriteRenderer>() ?? renderOf(outDecoObj);
        mainBackPanel = storeroomObj?.Find("MainBackPanel");
        subBackPanel = storeroomObj?.Find("SubBackPanel");
        specialBackPanel = storeroomObj?.Find("SpecialBackPanel");
        toolSubMenuIngredientSlotListTr = toolSubMenuIngredientPanelObj;
        toolTrashObj = toolSubMenuObj?.Find("Trash");
        toolPutToBowlObj = toolSubMenuObj?.Find("PutToBowl");
        boardDropZoneListTr = dropZoneOf("board", boardToolObj);
        panDropZoneListTr = dropZoneOf("pan", panToolObj);
        potDropZoneListTr = dropZoneOf("pot", potToolObj);
        mortarDropZoneListTr = dropZoneOf("mortar", mortarToolObj);
        ovenDropZoneListTr = dropZoneOf("oven", ovenToolObj);
        decoDropZoneListTr = dropZoneOf("deco", decoToolObj);
        potPosTr = potToolObj?.Find("DropZone/pos");
        potBubbleObj = potToolObj?.Find("Pot/bubble");
        potSoupObj = potToolObj?.Find("Pot/soup");
        potSoupSrList.Clear();
        if (potSoupObj != null) potSoupSrList.AddRange(potSoupObj.GetComponentsInChildren<SpriteRenderer>(true).Where(s => s.GameObject != potSoupObj));
        panPs = particlesAt(panToolObj, "effect/pan_smoke");
        outPanPs = particlesAt(outPanObj, "effect/out_pan_smoke");
        potPs = particlesAt(potToolObj, "effect/pot_smoke");
        outPotPs = particlesAt(outPotObj, "effect/out_pot_smoke");
        ovenPs = particlesAt(ovenToolObj, "effect/oven_smoke");
        outOvenPs = particlesAt(outOvenObj, "effect/out_oven_smoke");
        boardFlickPs = boardFlickObj?.GetComponent<ParticleSystem>();
        ovenDropZoneObj = ovenToolObj?.Find("DropZone");
        mortarBarObj = mortarToolObj?.Find("Mortar/bar");
    }

    static SpriteRenderer renderOf(GameObject obj) => obj?.Find("render")?.GetComponent<SpriteRenderer>();

    static ParticleSystem particlesAt(GameObject obj, string path) => obj?.Find(path)?.GetComponent<ParticleSystem>();

    /// <summary>The tool's "DropZone/list", with its area corners stored under "{tool}_left_bottom" and "{tool}_right_top".</summary>
    GameObject dropZoneOf(string tool, GameObject panel)
    {
        if (panel == null) return null;
        if (panel.Find("DropZone/area/left_bottom") is { } lb) toolMovePos[$"{tool}_left_bottom"] = lb.Transform.Position;
        if (panel.Find("DropZone/area/right_top") is { } rt) toolMovePos[$"{tool}_right_top"] = rt.Transform.Position;
        return panel.Find("DropZone/list");
    }

    /// <summary>A stored drop-area corner; a key never stored gives the zero vector.</summary>
    public Vector3 getToolMovePos(string key) => toolMovePos.TryGetValue(key, out var p) ? p : Vector3.Zero;

    protected override void Update()
    {
        toolView.frame(this);
        moveDecoPlate();
        moveDeliveryDecoPlate();
        moveBeerPlate();
        changePotSoupColorGradually();
    }


    /// <summary>Whether the lottery screen is up (the pause check asks).</summary>
    public bool isPauseScreenOn() => lotteryObj != null && lotteryObj.ActiveSelf;

    /// <summary>The gold lying on the desk (hidden until a customer pays).</summary>
    public GameObject getGoldOnDesk() => deskGoldObj;
}

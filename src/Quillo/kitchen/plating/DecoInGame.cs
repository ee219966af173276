using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>
/// A garnish (on the plate) or cup decoration (on the beer cup). It waits in its side-menu slot
/// until dragged onto a table, where the slot gets a fresh copy; on the table it moves freely,
/// can be turned and re-stacked through the console, and leaves by the trash or a dump.
/// </summary>
public sealed class DecoInGame : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int UI_ORDER = 2010, TOOL_ORDER = 1010, CUP_ORDER = 1007;
    /// <summary>How large a decoration lies on a table against its own picture.</summary>
    public const float TABLE_SIZE = 0.8f * KitchenView.PICTURE_SCALE;

    public static readonly string[] SLOT_DROP_TAGS = { "drop_deco" };
    public static readonly string[] TABLE_DROP_TAGS = { "trash" };

    public Haul2D haul2D;
    public SpriteRenderer sr;
    public Vector3 initPos;
    public Decos decosData;
    public int idx;
    public bool isInSlot;

    static ToolManager TM => ToolManager.self;

    protected override void Awake()
    {
        haul2D = GetComponent<Haul2D>();
        sr = GetComponent<SpriteRenderer>();
    }

    public void init(int n, Decos decos)
    {
        idx = n;
        decosData = decos;
        isInSlot = true;
        if (sr != null) sr.SortingOrder = UI_ORDER;
        float scale = decos.deco_menu_scale;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        initPos = Transform.LocalPosition;
    }

    bool isCup => decosData?.deco_type == "cup";
    int tableOrder => isCup ? CUP_ORDER : TOOL_ORDER;

    /// <summary>Dropped on a table: it belongs there now, and its slot gets a new copy.</summary>
    public void dropOnZone(GameObject dropZoneObj)
    {
        if (!isInSlot || dropZoneObj?.Find("deco") is not { } decoList) return;
        isInSlot = false;
        if (haul2D != null)
        {
            haul2D.ValidTags = TABLE_DROP_TAGS;
            haul2D.RequireDropTarget = false;
        }
        var world = Transform.Position;
        GameObject.SetParent(decoList, worldPositionStays: true);
        Transform.Position = world;
        TM?.refillDecos(idx, decosData);
        if (sr != null) sr.SortingOrder = tableOrder;
        float scale = decosData.deco_zone_scale * TABLE_SIZE / decoList.Transform.LossyScale.X;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (isCup) TM?.refreshBeerDecoTip();
        else
        {
            TM?.sortZindexDecoDecoList();
            TM?.refreshPlateDecoTip();
        }
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (isInSlot) return;
        if (sr != null) sr.SortingOrder = UI_ORDER;
        TM?.toggleDecoConsole(false);
        TM?.setLastDecoIng(GameObject);
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!isInSlot)
        {
            if (sr != null) sr.SortingOrder = tableOrder;
            if (GameObject.ActiveInHierarchy) TM?.toggleDecoConsole(true);
        }
        AudioManager.self?.play("ing_move");
    }

    /// <summary>Leaves the table; the tip is counted again when asked.</summary>
    public void deSpawn(bool refreshTipFlag)
    {
        GameObject.SetActive(false);
        if (refreshTipFlag)
        {
            if (isCup) TM?.refreshBeerDecoTip();
            else TM?.refreshPlateDecoTip();
        }
        Scene?.DestroyImmediate(GameObject);
    }

    /// <summary>A decoration let go outside a table goes back into its slot.</summary>
    public void moveToInSlot()
    {
        if (!isInSlot) return;
        Transform.LocalPosition = initPos;
        float scale = decosData?.deco_menu_scale ?? 1;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    public void toggleDrag(bool flag)
    {
        if (haul2D != null) haul2D.Enabled = flag;
    }

    public Decos getDecoData() => decosData;
    public bool getIsInSlot() => isInSlot;
}

using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Moving between places: into a bowl, onto each tool, back to the storeroom slot.
public sealed partial class IngredientInGame
{
    /// <summary>Puts the piece into a bowl's "list". Taken from the storeroom, the slot is refilled
    /// (which takes one from the stock) and the taking can be undone.</summary>
    public void attachToBowl(GameObject bowlObj, bool sound)
    {
        var list = bowlObj.Find("list") ?? bowlObj;
        GameObject.SetParent(list);
        isAttached = true;
        parentBowlObj = bowlObj;
        foreach (var topping in toppings()) topping.isCheckOnBread = false;
        watchPos = false;
        float scale = ingredientData?.ing_bowl_scale ?? 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.LocalPosition = new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), -2);
        Transform.LocalRotation = 0;
        makeKinematic();
        if (rigidbody2D != null) rigidbody2D.FreezeRotation = true;
        if (haul2D != null)
        {
            haul2D.RequireDropTarget = false;
            haul2D.Enabled = false;
        }
        if (collider2D != null) collider2D.Enabled = false;
        changeSrMaskOption(MaskInteraction.VisibleInsideMask);
        changeSrSortingOrder(DEFAULT_UI_SORTING_ORDER);
        toggleCollider(false);
        if (isStore)
        {
            isStore = false;
            TM?.refillIngredient(slotIndex, ingredientData);
            TM?.addStoreUndoList(GameObject);
        }
        toggleSmoke(false);
        if (sound) AudioManager.self?.play("ing_move");
        if (TM?.isToolOpen("store") == true)
        {
            var tutorial = TutorialManager.self;
            if (tutorial != null && !tutorial.isDone("tool_store_main")) tutorial.done("tool_store_main");
            else tutorial?.done("tool_store_sub");
        }
    }

    /// <summary>The first step of every drop on a tool: a free physical piece in the tool's list.</summary>
    public void commonOnTool(GameObject dropZoneListObj)
    {
        isAttached = false;
        parentBowlObj = null;
        foreach (var topping in toppings()) topping.isCheckOnBread = true;
        GameObject.SetParent(dropZoneListObj, worldPositionStays: true);
        Transform.LocalScale = Vector3.One;
        if (rigidbody2D != null)
        {
            rigidbody2D.BodyType = RigidbodyType2D.Dynamic;
            rigidbody2D.GravityScale = 1;
            rigidbody2D.Drag = 0;
            rigidbody2D.FreezeRotation = false;
        }
        if (collider2D != null) collider2D.Enabled = true;
        if (haul2D != null) haul2D.Enabled = true;
        changeSrMaskOption(MaskInteraction.None);
        changeSrSortingOrder(DEFAULT_TOOL_SORTING_ORDER);
        toggleCollider(true);
    }

    public void dropOnBoard(GameObject list)
    {
        commonOnTool(list);
        setToolWatchMoveRange();
        if (rigidbody2D != null) rigidbody2D.GravityScale = 0.5f;
        toggleSmoke(true);
        markTutorialAfter("tool_board", "tool_board_drop");
    }

    public void dropOnMortar(GameObject list)
    {
        commonOnTool(list);
        setToolWatchMoveRange();
        changeSrMaskOption(MaskInteraction.VisibleInsideMask);
        changeSrSortingOrder(MORTAR_SORTING_ORDER);
        toggleSmoke(true);
    }

    /// <summary>How quickly a piece tossed on the pan comes to rest.</summary>
    public const float PAN_DRAG = 2.5f;

    public void dropOnPan(GameObject list)
    {
        commonOnTool(list);
        setToolWatchMoveRange();
        if (rigidbody2D != null)
        {
            rigidbody2D.GravityScale = 0;
            // The pan's oily floor slows a tossed piece down again.
            rigidbody2D.Drag = PAN_DRAG;
        }
        forceTo(Random.Range(-30f, 30f));
        toggleSmoke(false);
        markTutorialAfter("tool_pan", "tool_pan_drop");
    }

    public void dropOnOven(GameObject list)
    {
        commonOnTool(list);
        setToolWatchMoveRange();
        changeSrMaskOption(MaskInteraction.VisibleInsideMask);
        if (isSticky())
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y, p.Z + 1);
            changeSrSortingOrder(OVEN_SORTING_ORDER);
        }
        else changeSrSortingOrder(OVEN_TOPPING_SORTING_ORDER);
        makeKinematic();
        toggleSmoke(false);
    }

    public void dropOnPot(GameObject list)
    {
        commonOnTool(list);
        floatOnMarker(TM?.getPotPos());
        setToolWatchMoveRange();
        pinWatchToMarker();
        toggleSmoke(false);
    }

    /// <summary>On the plating table: floating on the plate bowl's soup, or resting where it lands.</summary>
    public void dropOnDeco(GameObject list, bool isBowl)
    {
        commonOnTool(list);
        setToolWatchMoveRange();
        if (isBowl)
        {
            floatOnMarker(TM?.getPlateBowlPos());
            pinWatchToMarker();
        }
        else makeKinematic();
        toggleSmoke(true);
        markTutorialAfter("tool_deco_bowl_tab", "tool_deco_drop");
    }

    float markerY;

    /// <summary>Floats the piece with its centre on a soup's float marker, pushed a little sideways.</summary>
    void floatOnMarker((Vector3 Position, int Index)? marker)
    {
        if (rigidbody2D != null) rigidbody2D.GravityScale = 0;
        changeSrMaskOption(MaskInteraction.VisibleInsideMask);
        if (marker is not { } m)
        {
            markerY = Transform.Position.Y;
            return;
        }
        var offset = getCenterOffset();
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(m.Position.X - offset.X, m.Position.Y - offset.Y, z);
        markerY = m.Position.Y;
        changeSrSortingOrder(m.Index != 0 ? SOUP2_SORTING_ORDER : SOUP1_SORTING_ORDER);
        rigidbody2D?.AddForce(new Vector2(Random.Range(-10f, 10f), 0));
    }

    void pinWatchToMarker() => watchPosYStart = watchPosYEnd = markerY;

    /// <summary>A push of the given upward strength with a small random sideways part (the pan handle's toss).</summary>
    public void forceTo(float power) => rigidbody2D?.AddForce(new Vector2(Random.Range(-5f, 5f), power));

    /// <summary>A storeroom ingredient snaps back into its slot.</summary>
    public void moveToInitStorePos() => Transform.LocalPosition = initPos;

    static void markTutorialAfter(string before, string step)
    {
        var tutorial = TutorialManager.self;
        if (tutorial != null && tutorial.isDone(before)) tutorial.done(step);
    }
}

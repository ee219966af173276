using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>A falling sauce drop as an ingredient meets it: its sauce is read once.</summary>
public interface ISauceDrop
{
    bool isApplied { get; }

    /// <summary>The sauce, marking the drop as used.</summary>
    Core.Catalogue.Sauce getSauce();

    /// <summary>Asks the drop to go after a delay; only the first request counts.</summary>
    void deSpawnDelay(float delay);
}

// The piece in the hand: drawn on top while held, and its meetings with sauce and the pestle.
public sealed partial class IngredientInGame : IPointerDownHandler, IPointerUpHandler, ITriggerEnter2D
{
    public void OnPointerDown(PointerEventData e)
    {
        if (isAttached) return;
        setHeld(true);
        if (collider2D != null) collider2D.Enabled = false;
        watchPos = false;
        lastSmi = sr?.MaskInteraction;
        changeSrMaskOption(MaskInteraction.None);
        lastSrSortingOrder = getSrSortingOrder();
        changeSrSortingOrder(ON_TOP_SORTING_ORDER);
        if (getCurrentTool() == "deco")
        {
            TM?.toggleDecoConsole(false);
            TM?.setLastDecoIng(GameObject);
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        setHeld(false);
        if (isAttached) return;
        if (collider2D != null) collider2D.Enabled = true;
        if (!isStore) setToolWatchMoveRange();
        if (lastSmi is { } mask) changeSrMaskOption(mask);
        lastSmi = null;
        if (lastSrSortingOrder > 0) changeSrSortingOrder(lastSrSortingOrder);
        lastSrSortingOrder = 0;
        if (getCurrentTool() == "deco" && GameObject.ActiveInHierarchy) TM?.toggleDecoConsole(true);
        if (haul2D is { Enabled: true }) AudioManager.self?.play("ing_move");
    }

    void setHeld(bool flag)
    {
        if (colliderChild is { } solid) solid.Layer = flag ? Layout.KitchenLayers.HELD : 0;
    }

    /// <summary>The drag component brought the piece back to its start.</summary>
    void OnReturnEnd()
    {
        if (isStore && collider2D != null) collider2D.Enabled = true;
    }

    void OnDrop(GameObject dropped) { }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isBreadAttached()) return;
        var obj = other.GameObject;
        if (obj.CompareTag("sauce") && obj.GetComponent<ISauceDrop>() is { } drop)
        {
            if (!drop.isApplied) applySauce(drop.getSauce());
            drop.deSpawnDelay(0.1f);
        }
        else if (obj.CompareTag("mortar_bar") && !isFracture)
            TM?.grindIngredient(this, other);
    }
}

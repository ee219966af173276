using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Bread in the oven: what is baked on a sticky ingredient for four ticks becomes its topping.
public sealed partial class IngredientInGame
{
    public const string INGREDIENT_COLLIDER_TAG = "ingredient_collider";
    const int TICKS_TO_STICK = 3;

    /// <summary>The oven tray went in (true) or out.</summary>
    public void toggleInOutOven(bool flag)
    {
        onBreadTr = null;
        onBreadIig = null;
        onBreadTime = 0;
        isInOven = flag;
        if (isBreadAttached()) return;
        if (haul2D != null) haul2D.Enabled = !flag;
        if (flag) setBread();
    }

    /// <summary>Finds the sticky ingredient under this one's centre.</summary>
    public void setBread()
    {
        if (isSticky()) return;
        foreach (var hit in PhysicsWorld2D.Of(Scene).OverlapPointAll(getCenterPos()))
        {
            if (!hit.GameObject.CompareTag(INGREDIENT_COLLIDER_TAG)) continue;
            var owner = hit.GameObject.GetComponentInParent<IngredientInGame>();
            if (owner == null || owner == this || !owner.isSticky()) continue;
            onBreadTr = owner.GameObject;
            onBreadIig = owner;
            return;
        }
    }

    /// <summary>Counts the ticks spent on bread in the oven; the fourth sticks the piece on.</summary>
    public void checkOnBreadInOven()
    {
        if (isSticky() || !isInOven || onBreadIig == null || onBreadIig.IsDestroyed) return;
        onBreadTime++;
        if (onBreadTime > TICKS_TO_STICK) attachToBread();
    }

    /// <summary>Becomes a topping: moves, cooks and is judged with its bread from now on.</summary>
    public void attachToBread()
    {
        if (onBreadIig == null) return;
        watchPos = false;
        GameObject.SetParent(onBreadIig.getChildListTransform() ?? onBreadTr, worldPositionStays: true);
        if (collider2D != null) collider2D.Enabled = false;
        if (haul2D != null) { Destroy(haul2D); haul2D = null; }
        if (rigidbody2D != null) { Destroy(rigidbody2D); rigidbody2D = null; }
        if (d2d != null) d2d.Indestructible = true;
        if (d2dSplitter != null) { Destroy(d2dSplitter); d2dSplitter = null; }
        if (d2dFracturer != null) { Destroy(d2dFracturer); d2dFracturer = null; }
        if (d2DPolygonCollider != null) { Destroy(d2DPolygonCollider); d2DPolygonCollider = null; }
        if (colliderChild is { } child) Scene.DestroyImmediate(child);
        changeSrSortingOrder(onBreadIig.getSrSortingOrder() + 2);
        changeSrMaskOption(onBreadIig.sr?.MaskInteraction ?? MaskInteraction.None);
    }

    /// <summary>Cooks every topping with the bread, last first.</summary>
    public void cookIngredientOnBread(float power)
    {
        foreach (var topping in toppings().Reverse().ToList()) topping.cookIngredient(power);
    }

    /// <summary>A topping stays while its bread lies under its centre; otherwise it goes.</summary>
    public void checkBreadIsExist()
    {
        if (!isCheckOnBread) return;
        var bread = GameObject.Parent?.Parent;
        foreach (var hit in PhysicsWorld2D.Of(Scene).OverlapPointAll(getCenterPos()))
        {
            if (!hit.GameObject.CompareTag(INGREDIENT_COLLIDER_TAG)) continue;
            if (hit.GameObject.GetComponentInParent<IngredientInGame>()?.GameObject != bread) continue;
            changeSrSortingOrder((bread.GetComponent<IngredientInGame>()?.getSrSortingOrder() ?? 0) + 1);
            return;
        }
        deSpawn();
    }
}

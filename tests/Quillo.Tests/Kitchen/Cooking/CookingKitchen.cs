using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Tests.Kitchen.Cooking;

/// <summary>The steps a player takes to get food onto a tool: from the storeroom into a bowl,
/// and the bowl emptied on the open tool, all with the pointer.</summary>
static class CookingKitchen
{
    /// <summary>Takes one of an ingredient (given stock if it has none) from the storeroom into bowl <paramref name="bowl"/>.</summary>
    public static KitchenGame FillBowl(this KitchenGame k, string ingredient, int bowl = 0)
    {
        var record = k.GM.getIngredientData(ingredient);
        if (k.GM.getIngEa(ingredient) == 0) k.GM.changeIngCount(ingredient, 5);
        k.TM.refreshNormalIngInStore();
        k.Open("Basket");
        var tab = record.ing_type is "sub" ? "sub" : "main";
        k.Tap(k.TM.storeroomObj.Find($"tabs/{tab}"));
        k.Drag(k.StoreIngredient(ingredient).GameObject, k.Bowl(bowl).Transform.Position2);
        return k.Back();
    }

    /// <summary>Opens a tool from the counter and empties a bowl onto its drop zone.</summary>
    public static KitchenGame EmptyBowlOn(this KitchenGame k, string counterTool, int bowl = 0)
    {
        if (!k.TM.isOpenedToolUIExist()) k.Open(counterTool);
        var panel = counterTool switch
        {
            "Board" => k.TM.boardToolObj, "Pan" => k.TM.panToolObj, "Pot" => k.TM.potToolObj,
            "Mortar" => k.TM.mortarToolObj, "Oven" => k.TM.ovenToolObj, _ => k.TM.decoToolObj,
        };
        return k.Drag(k.Bowl(bowl).GameObject, panel.Find("DropZone").Transform.Position2);
    }

    /// <summary>A fresh ingredient put straight on a tool (the wagon's way), for setting a scene up quickly.</summary>
    public static IngredientInGame Put(this KitchenGame k, string tool, string ingredient, Vector2 at)
    {
        var obj = k.TM.makeIngAndDropOnTool(tool, ingredient, new Vector3(at, -8));
        return obj.GetComponent<IngredientInGame>();
    }

    /// <summary>The middle of a tool's drop area in world units.</summary>
    public static Vector2 AreaMiddle(this KitchenGame k, string tool)
    {
        var lb = k.TM.getToolMovePos($"{tool}_left_bottom");
        var rt = k.TM.getToolMovePos($"{tool}_right_top");
        return new Vector2((lb.X + rt.X) / 2, (lb.Y + rt.Y) / 2);
    }

    /// <summary>Counts the cook loop's ticks from now on.</summary>
    public static Func<int> CountTicks(this KitchenGame k)
    {
        int ticks = 0;
        k.GM.loopStepped += loop => { if (loop == "cooking") ticks++; };
        return () => ticks;
    }
}

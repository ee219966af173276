using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The trash, emptying tools, putting a tool's pieces back into a bowl, and draw order on a tool.
public sealed partial class ToolManager
{
    /// <summary>Something was dropped on the trash; what happens depends on its tag.</summary>
    public void dropOnTrash(GameObject obj)
    {
        if (obj == null) return;
        switch (obj.Tag)
        {
            case "ingredient":
                var ingredient = obj.GetComponent<IngredientInGame>();
                if (ingredient != null && ingredient.getIsStore()) ingredient.moveToInitStorePos();
                else Component.Destroy(obj);
                break;
            case "bowl":
                obj.GetComponent<Bowl>()?.removeAllAndBackToPlace();
                break;
            case "deco":
                dropDecoOnTrash(obj);
                break;
        }
    }

    /// <summary>A decoration on the trash: back into its slot if it never left it, else gone.</summary>
    void dropDecoOnTrash(GameObject obj)
    {
        if (obj.GetComponent<DecoInGame>() is not { } deco) return;
        if (deco.getIsInSlot()) deco.moveToInSlot();
        else deco.deSpawn(true);
    }

    /// <summary>Empties the open tool (not while the oven tray is in).</summary>
    public void dumpAll()
    {
        if (isOvenInAndActive()) return;
        if (isToolOpen("beer")) clearCupDeco();
        if (findActiveToolListTr() is { } list) dumpAllOnTool(list);
    }

    /// <summary>Destroys every ingredient on a tool, last first; the pot loses its soup, the plate its soup and decorations.</summary>
    public void dumpAllOnTool(GameObject targetToolListTr)
    {
        if (targetToolListTr == null) return;
        destroyIngredientsOf(targetToolListTr);
        if (targetToolListTr == potDropZoneListTr && !isPotFilterSet) removePotSoup();
        if (targetToolListTr == decoDropZoneListTr)
        {
            dumpDecoOnPlate();
            removePlateSoup();
            refreshPlateDecoTip();
        }
    }

    static void destroyIngredientsOf(GameObject list)
    {
        for (int i = list.ChildCount - 1; i >= 0; i--)
        {
            var child = list.GetChild(i);
            if (child.GetComponent<IngredientInGame>() != null) child.Scene?.DestroyImmediate(child);
        }
    }

    /// <summary>The end of a day, a contest or a wagon day: every tool, bowl and the cup emptied.</summary>
    public void clearAll()
    {
        if (isOvenIn) toggleOvenInOut(false);
        foreach (var list in new[] { boardDropZoneListTr, panDropZoneListTr, potDropZoneListTr, mortarDropZoneListTr, ovenDropZoneListTr, decoDropZoneListTr })
            dumpAllOnTool(list);
        foreach (var bowl in bowls()) bowl.removeAllAndBackToPlace();
        clearCupDeco();
        clearCupBeer();
    }

    /// <summary>Between two wagon customers: the wagon's tool is made ready for the next one.</summary>
    public void clearToolWagon(string currentWagonTool)
    {
        if (!(GM?.isWagonMode ?? false)) return;
        if (currentWagonTool == "beer")
        {
            clearCupBeer();
            AudioManager.self?.play("dist_bell");
            return;
        }
        if (currentWagonTool == "mortar" && mortarBarObj != null) mortarBarObj.Transform.LocalPosition = mortarBarInitPos;
        if (currentWagonTool == "oven" && isOvenIn) toggleOvenInOut(false);
        dumpAll();
    }

    /// <summary>The put-to-bowl button: tutorial notes, then the move; on success the ingredient panel shows.</summary>
    public void onPutToBowlButton()
    {
        if (isToolOpen("board") && isDone("tool_board_chop") && !isDone("tool_board_close")) markDone("tool_board_put_bowl");
        if (isToolOpen("pan") && isDone("tool_pan_sauce_drop") && !isDone("tool_pan_close")) markDone("tool_pan_put_bowl");
        tutorial?.toggle("sub_tool_to_bowl", false);
        toggleDecoConsole(false);
        if (putToBowl()) switchToolSubMenu("ingredient", true);
    }

    /// <summary>Moves every piece of the open tool (and the pot's or plate bowl's soup) into the first empty bowl.</summary>
    public bool putToBowl()
    {
        var list = findActiveToolListTr();
        var bowl = bowls().FirstOrDefault(b => b.isEmpty());
        if (isOvenInAndActive() || list == null || bowl == null)
        {
            AudioManager.self?.play("error3");
            return false;
        }
        int moved = 0;
        for (int i = list.ChildCount - 1; i >= 0; i--)
        {
            if (list.GetChild(i).GetComponent<IngredientInGame>() is not { } ingredient) continue;
            ingredient.attachToBowl(bowl.GameObject, false);
            moved++;
        }
        if (list == potDropZoneListTr && !isPotFilterSet && takePotSoup() is { } soup) bowl.setSoup(soup);
        if (list == decoDropZoneListTr && isCurrentPlateBowl && getPlateSoup() is { } plateSoup) bowl.setSoup(plateSoup);
        AudioManager.self?.play(moved > 0 ? "ing_move" : "error3");
        return moved > 0;
    }

    /// <summary>Later pieces lie in front: the i-th child (from 1) goes to z = -8 - 0.01 i.</summary>
    public static void sortZindexList(GameObject dropZoneListTr) => restack(dropZoneListTr, -8f);

    public void sortBoardZindexList() => sortZindexList(boardDropZoneListTr);
    public void sortMortarZindexList() => sortZindexList(mortarDropZoneListTr);
    public void sortZindexDecoDecoList() => restack(decoToolObj?.Find("DropZone/deco"), -9f);

    static void restack(GameObject list, float baseZ)
    {
        if (list == null) return;
        for (int i = 0; i < list.ChildCount; i++)
        {
            var t = list.GetChild(i).Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y, baseZ - 0.01f * (i + 1));
        }
    }

    /// <summary>Shows a tool's filled picture on the kitchen side while something lies on it.</summary>
    public void toggleOutToolImg(string toolName, bool flag)
    {
        var (sr, plain) = toolName switch
        {
            "board" => (outBoardSr, "board"),
            "mortar" => (outMortarSr, "mortar"),
            "pan" => (outPanSr, "pan"),
            "pot" => (outPotSr, "pot"),
            "oven" => (outOvenSr, "stove"),
            "deco" => (outDecoSr, "dish"),
            _ => (null, null),
        };
        if (sr == null) return;
        var sprite = GM?.resourceSpriteLoad(flag ? $"Img/Tool/{plain}_2f" : $"Img/Tool/{plain}");
        if (sprite != null) sr.Sprite = sprite;
    }
}

using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Ringing the bell: the plating table travels across the tavern to the customer's table, or
// out through the delivery portal.
public sealed partial class ToolManager
{
    /// <summary>World units a travelling plate covers in a second.</summary>
    public const float PLATE_SPEED = 6f;
    const float ARRIVED = 0.1f;

    /// <summary>Shows the plate setting off towards the customer, or puts the table back.</summary>
    public void toggleEatSceneDecoTool(bool flag)
    {
        if (flag)
        {
            showTravellingPlate(plateStartPos);
            isMoveDecoPlate = true;
            return;
        }
        hideTravellingPlate();
    }

    /// <summary>Shows the plate at its end for the delivery scene, or puts the table back.</summary>
    public void toggleDeliverySceneDecoTool(bool flag)
    {
        if (flag)
        {
            showTravellingPlate(plateEndPos);
            deliveryCutScene();
            return;
        }
        decoPortalObj?.SetActive(false);
        hideTravellingPlate();
    }

    /// <summary>The delivery scene sends the plate through the portal, rising from below its end.</summary>
    public void startDeliveryDecoPlateMove()
    {
        if (decoToolObj == null || plateEndPos == null) return;
        decoPortalObj?.SetActive(true);
        var end = plateEndPos.Transform.Position;
        placeTable(new Vector2(end.X, end.Y - 4f * KitchenView.PICTURE_SCALE));
        isDeliveryMoveDecoPlate = true;
    }

    void showTravellingPlate(GameObject marker)
    {
        if (decoToolObj == null) return;
        if (decoDropZoneListTr != null)
            foreach (var piece in decoDropZoneListTr.GetComponentsInChildren<IngredientInGame>(true)) piece.watchPos = false;
        tableBgObj?.SetActive(true);
        foreach (var name in new[] { "Back", "Bell", "Delivery", "help", "ToolBack", "bg" }) decoToolObj.Find(name)?.SetActive(false);
        if (marker != null) placeTable(marker.Transform.Position2);
        decoToolObj.SetActive(true);
        toggleDecoConsole(false);
        decoCanvasObj?.SetActive(false);
        GM?.toggleUI(false);
    }

    void hideTravellingPlate()
    {
        isMoveDecoPlate = isDeliveryMoveDecoPlate = false;
        tableBgObj?.SetActive(false);
        if (decoToolObj == null) return;
        decoToolObj.SetActive(false);
        decoToolObj.Transform.LocalPosition = new Vector3(0, 0, decoToolObj.Transform.LocalPosition.Z);
        foreach (var name in new[] { "Back", "Bell", "help", "ToolBack", "bg" }) decoToolObj.Find(name)?.SetActive(true);
        decoCanvasObj?.SetActive(true);
        decoToolObj.Find("Delivery")?.SetActive(isDeliveryPending());
    }

    /// <summary>Moves the table so that the plate's middle stands at a world point.</summary>
    void placeTable(Vector2 at)
    {
        var z = decoToolObj.Transform.Position.Z;
        decoToolObj.Transform.Position = new Vector3(at - plateOffset(), z);
    }

    // Where the plate lies within the table, from the table's own origin.
    Vector2 plateOffset() => decoDishObj == null ? Vector2.Zero : decoDishObj.Transform.Position2 - decoToolObj.Transform.Position2;

    void moveDecoPlate()
    {
        if (!isMoveDecoPlate || plateEndPos == null) return;
        if (travel(plateEndPos.Transform.Position2))
        {
            isMoveDecoPlate = false;
            GM?.showEatCutScene();
        }
    }

    void moveDeliveryDecoPlate()
    {
        if (!isDeliveryMoveDecoPlate || plateStartPos == null) return;
        if (travel(plateStartPos.Transform.Position2))
        {
            isDeliveryMoveDecoPlate = false;
            endDeliveryDecoMove();
        }
    }

    /// <summary>One frame of the plate's trip towards a point; true once it has arrived.</summary>
    bool travel(Vector2 target)
    {
        var plate = decoToolObj.Transform.Position2 + plateOffset();
        if (Math.Abs(plate.X - target.X) <= ARRIVED && Math.Abs(plate.Y - target.Y) <= ARRIVED) return true;
        var next = moveTowards(plate, target, PLATE_SPEED * Clock.DeltaTime);
        placeTable(next);
        return false;
    }

    internal static Vector2 moveTowards(Vector2 from, Vector2 to, float step)
    {
        var d = to - from;
        float length = d.Length();
        return length <= step || length == 0 ? to : from + d / length * step;
    }
}

using Quillo.Customers;

namespace Quillo.Kitchen;

// Dressing the tavern for a contest (customers/contest), and the delivery bell on the plating table.
public sealed partial class ToolManager
{
    /// <summary>Set while the plate travels to a customer or through the delivery portal.</summary>
    public bool isMoveDecoPlate, isDeliveryMoveDecoPlate;

    /// <summary>Contest dressing: the desk's barrel and beer give way to the contest's <paramref name="key"/>
    /// pieces on the desk and in the background; the judges' panels are set up.</summary>
    public void toggleContestObj(bool flag, string key) => ContestStage.toggleContestObj(this, flag, key);

    /// <summary>Gives each judge its point in turn, 0.3 s apart.</summary>
    public void setJudgePoint(string key, IReadOnlyList<int> point) => StartRoutine(ContestStage.judgePoints(this, key, point));

    /// <summary>A delivery order came: the crystal ball shows it and the table's delivery bell appears.</summary>
    public void setDeliveryOrder()
    {
        crystalBallObj?.SetActive(true);
        decoToolObj?.Find("Delivery")?.SetActive(true);
    }

    public void unsetDeliveryOrder()
    {
        crystalBallObj?.SetActive(false);
        decoToolObj?.Find("Delivery")?.SetActive(false);
    }

    /// <summary>Shows or hides the delivery bell, unless the plate is on its way.</summary>
    public void toggleDecoDeliveryDistBell(bool flag)
    {
        if (isMoveDecoPlate || isDeliveryMoveDecoPlate) return;
        decoToolObj?.Find("Delivery")?.SetActive(flag);
    }
}

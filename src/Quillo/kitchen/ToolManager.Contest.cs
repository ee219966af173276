using System.Collections;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Dressing the tavern for a contest, and the delivery bell on the plating table.
public sealed partial class ToolManager
{
    /// <summary>Set while the plate travels to a customer or through the delivery portal.</summary>
    public bool isMoveDecoPlate, isDeliveryMoveDecoPlate;

    /// <summary>Contest dressing: the desk's barrel and beer give way to the contest's <paramref name="key"/>
    /// pieces on the desk and in the background; the judges' panels are set up.</summary>
    public void toggleContestObj(bool flag, string key)
    {
        deskBarrelObj?.SetActive(!flag);
        deskBeerObj?.SetActive(!flag);
        if (deskObj != null)
        {
            foreach (var child in deskObj.Children) child.SetActive(child.Name == key);
            deskObj.Find("shop")?.SetActive(!flag);
            deskObj.Find("contest")?.SetActive(flag);
        }
        if (bgObj == null) return;
        foreach (var child in bgObj.Children) child.SetActive(child.Name == key);
        if (flag)
            foreach (var judge in judgesOf(key)) judge.SendMessage("initPanel");
    }

    IEnumerable<GameObject> judgesOf(string key) => bgObj?.Find($"{key}/judge")?.Children.ToArray() ?? Array.Empty<GameObject>();

    /// <summary>Gives each judge its point in turn, 0.3 s apart.</summary>
    public void setJudgePoint(string key, IReadOnlyList<int> point) => StartRoutine(judgePoints(key, point));

    IEnumerator judgePoints(string key, IReadOnlyList<int> point)
    {
        int i = 0;
        foreach (var judge in judgesOf(key))
        {
            if (i >= point.Count) yield break;
            judge.SendMessage("setPoint", point[i++]);
            yield return Wait.Seconds(0.3);
        }
    }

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

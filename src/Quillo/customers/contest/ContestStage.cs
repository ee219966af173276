using System.Collections;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.Customers;

/// <summary>The tavern dressed for a contest: the desk's barrel and beer give way to the contest's
/// pieces on the desk and in the background, and the judges' panels show their points.</summary>
public static class ContestStage
{
    /// <summary>Shows the <paramref name="key"/> contest's pieces (or puts the tavern back) and sets
    /// the judges' panels up.</summary>
    public static void toggleContestObj(ToolManager tm, bool flag, string key)
    {
        tm.deskBarrelObj?.SetActive(!flag);
        tm.deskBeerObj?.SetActive(!flag);
        if (tm.deskObj != null)
        {
            foreach (var child in tm.deskObj.Children) child.SetActive(child.Name == key);
            tm.deskObj.Find("shop")?.SetActive(!flag);
            tm.deskObj.Find("contest")?.SetActive(flag);
        }
        if (tm.bgObj == null) return;
        foreach (var child in tm.bgObj.Children) child.SetActive(child.Name == key);
        if (flag)
            foreach (var judge in judgesOf(tm, key)) judge.SendMessage("initPanel");
    }

    /// <summary>Gives each judge its point in turn, 0.3 s apart.</summary>
    public static IEnumerator judgePoints(ToolManager tm, string key, IReadOnlyList<int> point)
    {
        int i = 0;
        foreach (var judge in judgesOf(tm, key))
        {
            if (i >= point.Count) yield break;
            judge.SendMessage("setPoint", point[i++]);
            yield return Wait.Seconds(0.3);
        }
    }

    static IEnumerable<GameObject> judgesOf(ToolManager tm, string key) =>
        tm.bgObj?.Find($"{key}/judge")?.Children.ToArray() ?? Array.Empty<GameObject>();
}

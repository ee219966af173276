using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>A day chore's panel (the garden, the quest board) opened from the top bar as a player
/// opens it: its button, then the help note it shows the first time put away.</summary>
static class ChorePanel
{
    public static IEnumerator open(Hands hands, GameManager gm, GameObject opener)
    {
        yield return hands.tap(opener);
        yield return Wait.Seconds(0.5);
        for (int i = 0; i < 3 && gm.UM.gameUIObj?.Find("info/bottom/ok") is { ActiveInHierarchy: true } ok; i++)
        {
            yield return Wait.Seconds(0.3);
            yield return hands.tap(ok);
            yield return Wait.Seconds(0.3);
        }
    }
}

using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers;

namespace Quillo.UI;

// The trophy board and the trophy dialog, which live with the contests (customers/contest): the
// shell keeps the operations other subsystems call and forwards to them.
public sealed partial class UIManager
{
    TrophyBoardPanel trophyBoard;
    ContestTrophyDialog contestTrophy;

    void wireTrophies()
    {
        trophyBoard = new TrophyBoardPanel(this, trophyObj);
        contestTrophy = new ContestTrophyDialog(this, contestTrophyObj);
    }

    public void toggleTrophyList(bool flag) => trophyBoard?.show(flag);

    public void toggleTrophyNewMark(bool flag) => trophyNewMarkObj?.SetActive(flag);

    /// <summary>Rebuilds the board from the won trophies; the new mark shows while any reward is
    /// still to be collected.</summary>
    public void initTrophyUI()
    {
        trophyItemSlot.Clear();
        if (trophyBoard?.rebuild(GM?.awardContestInfoList ?? new List<AwardContestInfo>(), trophyItemSlot) is { } anyReward)
            toggleTrophyNewMark(anyReward);
    }

    /// <summary>
    /// Fills the trophy dialog with the contest's name, the trophy, its reward and its fame, and
    /// opens it. OK closes it and then runs closeCallback when one is given.
    /// </summary>
    public void setContestTrophy(string title, AwardContestInfo aci, Contest contest, Action closeCallback)
    {
        if (aci == null || contest == null) return;
        contestTrophy?.show(title, aci, contest, closeCallback);
    }

    public void toggleContestTrophy(bool flag) => contestTrophy?.toggle(flag);

    void closeContestTrophy() => contestTrophy?.closeAndFollow();
}

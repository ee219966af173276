using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Customers;

/// <summary>A won trophy: the contest, the trophy's picture, its reward and its fame. OK closes it
/// and then runs what the opener asked to follow.</summary>
public sealed class ContestTrophyDialog : ShellPanel
{
    readonly Text title, desc;
    readonly Image img;
    Action closeCallback;

    public ContestTrophyDialog(UIManager um, GameObject obj) : base(um, obj)
    {
        title = find<Text>("content/panel/title");
        desc = find<Text>("content/panel/desc");
        img = find<Image>("content/panel/img");
        onClick("bottom/ok", whileOpen(closeAndFollow));
    }

    public void show(string titleText, AwardContestInfo aci, Contest contest, Action then)
    {
        var (reward, exp) = aci.trophy_type switch
        {
            "gold" => (contest.reward_value_gold, contest.exp_value_gold),
            "silver" => (contest.reward_value_silver, contest.exp_value_silver),
            _ => (contest.reward_value_bronze, contest.exp_value_bronze),
        };
        string rewardText = string.Format("{0} {1}", reward, tr(contest.reward_type == "gold" ? "ui/gold_title" : "ui/gem_title"));
        setText(title, display(titleText));
        setText(desc, format("ui/contest_info", tr("names/c_" + contest.name),
            tr(string.Format("etc/contest_result_{0}", aci.trophy_type)), rewardText, exp));
        setImage(img, GM?.resourceSpriteLoad(string.Format("Img/Trophy/{0}", $"{contest.name}_{aci.trophy_type}")));
        closeCallback = then;
        open();
    }

    /// <summary>Closes and runs the follow-up once (the back key does this too).</summary>
    public void closeAndFollow()
    {
        var then = closeCallback;
        closeCallback = null;
        close();
        then?.Invoke();
    }
}

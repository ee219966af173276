using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers;
using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The trophy board, its shelves of won trophies, and the trophy dialog.
public sealed partial class UIManager
{
    public const int TROPHIES_PER_SHELF = 8;
    public const int MIN_SHELVES = 3;

    RectTransform trophyContent;
    Vector2? trophyContentSize;
    Text contestTrophyTitle, contestTrophyDesc;
    Image contestTrophyImg;
    Action contestTrophyCloseCallback;

    void wireTrophies()
    {
        trophyContent = find<RectTransform>(trophyObj, "ScrollView/Viewport/Content");
        onClick(trophyObj, "close", () => toggleTrophyList(false));

        contestTrophyUic = controllerOf(contestTrophyObj);
        contestTrophyTitle = find<Text>(contestTrophyObj, "content/panel/title");
        contestTrophyDesc = find<Text>(contestTrophyObj, "content/panel/desc");
        contestTrophyImg = find<Image>(contestTrophyObj, "content/panel/img");
        onClick(contestTrophyObj, "bottom/ok", whileOpen(contestTrophyObj, contestTrophyUic, closeContestTrophy));
    }

    public void toggleTrophyList(bool flag) => togglePlain(flag, trophyObj, "door");

    public void toggleTrophyNewMark(bool flag) => trophyNewMarkObj?.SetActive(flag);

    /// <summary>
    /// Rebuilds the board: max(3, ceil(n / 8)) shelves for n won trophies, each holding up to 8,
    /// newest first. The new mark shows while any trophy's reward is still to be collected.
    /// </summary>
    public void initTrophyUI()
    {
        trophyItemSlot.Clear();
        if (trophyContent == null) return;
        var content = trophyContent.GameObject;
        foreach (var old in content.Children.ToArray())
        {
            old.SetActive(false);
            old.SetParent(null);
            Destroy(old);
        }
        var trophies = GM?.awardContestInfoList ?? new List<AwardContestInfo>();
        int shelves = Math.Max(MIN_SHELVES, (int)Math.Ceiling(trophies.Count / (double)TROPHIES_PER_SHELF));
        // The size the content had when the board was first built decides the shelf sizes for good.
        trophyContentSize ??= trophyContent.Size;
        float width = trophyContentSize.Value.X, shelfHeight = trophyContentSize.Value.Y / MIN_SHELVES - 10;
        var boardTemplate = GM?.resourceTemplateLoad("UI/trophyBoard");
        var trophyTemplate = GM?.resourceTemplateLoad("UI/trophy");
        bool anyReward = false;
        int index = trophies.Count - 1;
        for (int b = 0; b < shelves; b++)
        {
            var board = boardTemplate?.Instantiate(Scene, content);
            if (board == null) break;
            place(board, new Vector2(0, 1), new Vector2(0, -b * (shelfHeight + 10)), new Vector2(width, shelfHeight));
            float slotWidth = (width - 100) / TROPHIES_PER_SHELF - 20;
            for (int k = 0; k < TROPHIES_PER_SHELF && index >= 0; k++, index--)
            {
                var slot = trophyTemplate?.Instantiate(Scene, board);
                if (slot == null) continue;
                // Each trophy stands on the shelf's plank.
                place(slot, Vector2.Zero, new Vector2(60 + k * (slotWidth + 20), 26),
                    new Vector2(slotWidth, shelfHeight * 0.7f));
                if (slot.GetComponent<Trophy>() is not { } trophy) continue;
                trophy.init(b, index, trophies[index]);
                trophyItemSlot[$"{b}_{index}"] = trophy;
                anyReward |= trophy.refresh();
            }
        }
        trophyContent.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        trophyContent.Pivot = new Vector2(0, 1);
        trophyContent.SizeDelta = new Vector2(width, shelves * (shelfHeight + 10));
        toggleTrophyNewMark(anyReward);
    }

    /// <summary>Puts a piece at a corner of its parent (lower-left for (0, 0), upper-left for (0, 1)) with a size.</summary>
    static void place(GameObject obj, Vector2 corner, Vector2 position, Vector2 size)
    {
        var rt = obj.GetComponent<RectTransform>();
        if (rt == null) return;
        rt.SetAnchors(corner, corner);
        rt.Pivot = corner;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }

    /// <summary>
    /// Fills the trophy dialog with the contest's name, the trophy, its reward and its fame, and
    /// opens it. OK closes it and then runs closeCallback when one is given.
    /// </summary>
    public void setContestTrophy(string title, AwardContestInfo aci, Contest contest, Action closeCallback)
    {
        if (aci == null || contest == null) return;
        var (reward, exp) = aci.trophy_type switch
        {
            "gold" => (contest.reward_value_gold, contest.exp_value_gold),
            "silver" => (contest.reward_value_silver, contest.exp_value_silver),
            _ => (contest.reward_value_bronze, contest.exp_value_bronze),
        };
        string rewardText = string.Format("{0} {1}", reward, tr(contest.reward_type == "gold" ? "ui/gold_title" : "ui/gem_title"));
        setText(contestTrophyTitle, display(title));
        setText(contestTrophyDesc, format("ui/contest_info", tr("names/c_" + contest.name),
            tr(string.Format("etc/contest_result_{0}", aci.trophy_type)), rewardText, exp));
        var sprite = GM?.resourceSpriteLoad(string.Format("Img/Trophy/{0}", $"{contest.name}_{aci.trophy_type}"));
        setImage(contestTrophyImg, sprite);
        contestTrophyCloseCallback = closeCallback;
        toggleContestTrophy(true);
    }

    public void toggleContestTrophy(bool flag) => toggleAnimated(flag, contestTrophyObj, contestTrophyUic);

    void closeContestTrophy()
    {
        var then = contestTrophyCloseCallback;
        contestTrophyCloseCallback = null;
        toggleContestTrophy(false);
        then?.Invoke();
    }
}

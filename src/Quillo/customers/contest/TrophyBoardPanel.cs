using Microsoft.Xna.Framework;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Customers;

/// <summary>
/// The trophy board: shelves of the contests' won trophies, newest first. It opens and closes
/// without animations, with the door's sound.
/// </summary>
public sealed class TrophyBoardPanel : ShellPanel
{
    public const int TROPHIES_PER_SHELF = 8;
    public const int MIN_SHELVES = 3;

    readonly RectTransform content;
    Vector2? contentSize;

    public TrophyBoardPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        content = find<RectTransform>("ScrollView/Viewport/Content");
        onClick("close", () => show(false));
    }

    public void show(bool flag) => togglePlain(flag, "door");

    /// <summary>
    /// Rebuilds the board: max(3, ceil(n / 8)) shelves for n won trophies, each holding up to 8,
    /// newest first, registering each trophy in <paramref name="slots"/>. Answers whether any
    /// trophy's reward is still to be collected; null for a board without its shelves.
    /// </summary>
    public bool? rebuild(IReadOnlyList<AwardContestInfo> trophies, Dictionary<string, Trophy> slots)
    {
        slots.Clear();
        if (content == null) return null;
        var holder = content.GameObject;
        foreach (var old in holder.Children.ToArray())
        {
            old.SetActive(false);
            old.SetParent(null);
            Component.Destroy(old);
        }
        int shelves = Math.Max(MIN_SHELVES, (int)Math.Ceiling(trophies.Count / (double)TROPHIES_PER_SHELF));
        // The size the content had when the board was first built decides the shelf sizes for good.
        contentSize ??= content.Size;
        float width = contentSize.Value.X, shelfHeight = contentSize.Value.Y / MIN_SHELVES - 10;
        var boardTemplate = GM?.resourceTemplateLoad("UI/trophyBoard");
        var trophyTemplate = GM?.resourceTemplateLoad("UI/trophy");
        var scene = holder.Scene;
        bool anyReward = false;
        int index = trophies.Count - 1;
        for (int b = 0; b < shelves; b++)
        {
            var board = boardTemplate?.Instantiate(scene, holder);
            if (board == null) break;
            place(board, new Vector2(0, 1), new Vector2(0, -b * (shelfHeight + 10)), new Vector2(width, shelfHeight));
            float slotWidth = (width - 100) / TROPHIES_PER_SHELF - 20;
            for (int k = 0; k < TROPHIES_PER_SHELF && index >= 0; k++, index--)
            {
                var slot = trophyTemplate?.Instantiate(scene, board);
                if (slot == null) continue;
                // Each trophy stands on the shelf's plank.
                place(slot, Vector2.Zero, new Vector2(60 + k * (slotWidth + 20), 26),
                    new Vector2(slotWidth, shelfHeight * 0.7f));
                if (slot.GetComponent<Trophy>() is not { } trophy) continue;
                trophy.init(b, index, trophies[index]);
                slots[$"{b}_{index}"] = trophy;
                anyReward |= trophy.refresh();
            }
        }
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(width, shelves * (shelfHeight + 10));
        return anyReward;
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
}

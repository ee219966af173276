using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The entries of a scrolling list laid out as rows from the top of its content, 10 units apart,
/// the content as tall as its rows.</summary>
public static class ListRows
{
    public const float GAP = 10;

    /// <summary>Takes the old entries out at once (so the content counts only the new ones) and destroys them.</summary>
    public static void clear(GameObject content)
    {
        foreach (var old in content.Children.ToList())
        {
            old.SetActive(false);
            old.SetParent(null);
            Component.Destroy(old);
        }
    }

    /// <summary>Puts an entry in its row from the top.</summary>
    public static void place(GameObject entry, int row, float width, float height)
    {
        var rt = entry.GetComponent<RectTransform>();
        rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(0, -row * (height + GAP));
    }

    /// <summary>Makes the content as tall as its rows, anchored at its upper-left corner.</summary>
    public static void fit(RectTransform content, float width, int rows, float height)
    {
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(width, rows * (height + GAP));
    }
}

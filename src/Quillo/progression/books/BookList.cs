using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>
/// The entries of one of the books' scroll lists: the old ones destroyed, one new entry per record
/// from a template, each sized and placed one after another from the start of the list, and the
/// list's content sized to hold them all (anchored at its upper-left corner).
/// </summary>
public static class BookList
{
    /// <summary>Destroys every entry under the content.</summary>
    public static void clear(RectTransform content)
    {
        if (content == null) return;
        foreach (var old in content.GameObject.Children.ToArray())
        {
            old.SetActive(false);
            old.SetParent(null);
            Component.Destroy(old);
        }
    }

    /// <summary>
    /// Fills a list: vertical entries of the given size one under another with 10 units between,
    /// or (sideways) side by side with <paramref name="gap"/> between. Answers the entries made.
    /// </summary>
    public static List<T> fill<T>(GameManager gm, RectTransform content, string template, int count, Vector2 entrySize,
        bool sideways = false, float gap = 10, float extraLength = 0) where T : Component
    {
        var made = new List<T>();
        clear(content);
        if (content == null) return made;
        var prefab = gm?.resourceTemplateLoad(template);
        for (int i = 0; i < count && prefab != null; i++)
        {
            var entry = prefab.Instantiate(content.Scene, content.GameObject);
            var rt = entry.GetComponent<RectTransform>();
            rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            rt.Pivot = new Vector2(0, 1);
            rt.AnchoredPosition = sideways ? new Vector2(i * (entrySize.X + gap) + gap / 2, 0) : new Vector2(0, -i * (entrySize.Y + gap));
            rt.SizeDelta = entrySize;
            made.Add(entry.GetComponent<T>());
        }
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = sideways
            ? new Vector2(count * (entrySize.X + gap) + extraLength, entrySize.Y)
            : new Vector2(entrySize.X, count * (entrySize.Y + gap));
        return made;
    }
}

using System.Collections;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>Bringing an entry of a scrolling list into view with the wheel, as a player does
/// before pressing its button.</summary>
public static class ListScrolling
{
    /// <summary>Turns the wheel over the list, a notch at a time, until the target shows whole.</summary>
    public static IEnumerator scrollIntoView(Hands hands, ScrollView view, RectTransform target)
    {
        var viewport = view.Viewport;
        for (int i = 0; i < 200 && !showsWhole(viewport, target); i++)
        {
            bool before = view.Vertical
                ? target.ScreenCenter().Y < viewport.ScreenCenter().Y
                : target.ScreenCenter().X < viewport.ScreenCenter().X;
            yield return hands.scroll(viewport.ScreenCenter(), before ? 1 : -1);
        }
        // The list glides a little after the last notch.
        yield return Wait.Seconds(0.3);
    }

    public static bool showsWhole(RectTransform viewport, RectTransform target)
    {
        var c = target.ScreenCenter();
        var half = target.Size / 2 * 0.9f;
        return new[] { c, c + half, c - half }.All(viewport.ContainsScreenPoint);
    }

    /// <summary>Scrolls the button into view within its list and taps it; nothing when it never shows.</summary>
    public static IEnumerator pressInList(Hands hands, GameObject button)
    {
        var rect = button?.GetComponent<RectTransform>();
        var view = button?.GetComponentInParent<ScrollView>();
        if (rect == null || view == null) yield break;
        yield return scrollIntoView(hands, view, rect);
        if (!showsWhole(view.Viewport, rect)) yield break;
        yield return hands.tap(button);
        yield return Wait.Seconds(0.3);
    }
}

using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// One page of the tools' help overlay. Shown, it plays its animated page ("gif"); a tap turns
/// to the page with the hands ("hands"), and a tap there (or on a page without "gif") closes the
/// overlay.
/// </summary>
public sealed class HelpTool : Component, IPointerClickHandler
{
    public static readonly Color GIF_BACK = new(0f, 0f, 0f, 0.85f);
    public static readonly Color HANDS_BACK = new(0f, 0f, 0f, 0.5f);

    public SpriteRenderer back;
    GameObject hands, gif;

    void findPages()
    {
        hands ??= GameObject.Find("hands");
        gif ??= GameObject.Find("gif");
    }

    protected override void OnEnable()
    {
        findPages();
        if (hands == null || gif == null) return;
        setBack(GIF_BACK);
        hands.SetActive(false);
        gif.SetActive(true);
    }

    public void OnPointerClick(PointerEventData e)
    {
        findPages();
        if (gif == null || !gif.ActiveSelf)
        {
            GameManager.self?.toggleHelpTool(false);
            return;
        }
        setBack(HANDS_BACK);
        gif.SetActive(false);
        hands?.SetActive(true);
    }

    void setBack(Color color)
    {
        if (back != null) back.Color = color;
    }
}

/// <summary>A help button: shows the help page of its key.</summary>
public sealed class HelpToolBtn : Component, IPointerClickHandler
{
    public string key = "";

    public void OnPointerClick(PointerEventData e) => GameManager.self?.toggleHelpTool(true, key);
}

using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The lobby: the title over the tavern, and a pulsing "tap to start". A click anywhere starts the game.</summary>
public sealed class LobbyScreen : Component, IPointerClickHandler
{
    const int SORTING_ORDER = 900;
    TextRenderer tapText, tapShadow;

    public static GameObject build(Scene scene)
    {
        var lobby = scene.CreateObject("Lobby");
        lobby.Transform.LocalPosition = new Vector3(0, 0, -5);
        var resources = scene.Engine.Resources;

        var background = scene.CreateObject("background", lobby);
        var bgSprite = resources.LoadSprite("Img/Scene/lobby_bg");
        if (bgSprite != null)
        {
            background.AddComponent(new SpriteRenderer { Sprite = bgSprite, SortingOrder = SORTING_ORDER });
            fitToPicture(background, bgSprite);
        }

        var title = scene.CreateObject("title", lobby);
        title.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        if (resources.LoadSprite("Img/Scene/lobby_title") is { } titleSprite)
            title.AddComponent(new SpriteRenderer { Sprite = titleSprite, SortingOrder = SORTING_ORDER + 1 });
        else
            title.AddComponent(new TextRenderer
            {
                Text = scene.Engine.Localization.Translate("ui/game_title"), FontSize = 150, Bold = true,
                Color = new Color(255, 236, 200), SortingOrder = SORTING_ORDER + 1,
            });

        string tapToStart = scene.Engine.Localization.Translate("ui/lobby_tap_to_start");
        var shadow = scene.CreateObject("tap_shadow", lobby);
        shadow.Transform.LocalPosition = new Vector3(0.03f, -2.23f, 0);
        var tapShadow = shadow.AddComponent(new TextRenderer
        {
            Text = tapToStart, FontSize = 46, Bold = true, Color = new Color(20, 12, 8), SortingOrder = SORTING_ORDER + 2,
        });
        var tap = scene.CreateObject("tap", lobby);
        tap.Transform.LocalPosition = new Vector3(0, -2.2f, 0);
        lobby.AddComponent(new LobbyScreen
        {
            tapText = tap.AddComponent(new TextRenderer
            {
                Text = tapToStart, FontSize = 46, Bold = true, Color = Color.White, SortingOrder = SORTING_ORDER + 3,
            }),
            tapShadow = tapShadow,
        });
        lobby.AddComponent(new BoxCollider2D { Size = new Vector2(AspectFit.ReferenceWidth, AspectFit.ReferenceHeight) / 100f });
        return lobby;
    }

    static void fitToPicture(GameObject obj, Sprite sprite)
    {
        var size = sprite.WorldSize;
        float scale = Math.Max(AspectFit.ReferenceWidth / 100f / size.X, AspectFit.ReferenceHeight / 100f / size.Y);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void Update()
    {
        // A slow breathing pulse so the invitation reads as alive.
        float t = (float)Clock.Time;
        float pulse = 0.55f + 0.45f * (0.5f + 0.5f * MathF.Sin(t * 3f));
        tapText.Color = new Color(255, 240, 200) * pulse;
        tapShadow.Color = new Color(20, 12, 8) * pulse;
    }

    public void OnPointerClick(PointerEventData e) => GameManager.self?.startGame();
}

using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The lobby: the title over the tavern, and a pulsing "tap to start". A click anywhere starts the game.</summary>
public sealed class LobbyScreen : Component, IPointerClickHandler
{
    const int SORTING_ORDER = 900;
    const string BACKGROUND = "Img/Scene/lobby_bg", TITLE = "Img/Scene/lobby_title", PILL = "Img/Panel/bottom_msg";

    /// <summary>The large pictures of the lobby, the first frame the game shows.</summary>
    public static readonly string[] PICTURES = { BACKGROUND, TITLE };

    Text tapText;

    public static GameObject build(Scene scene)
    {
        var lobby = scene.CreateObject("Lobby");
        lobby.Transform.LocalPosition = new Vector3(0, 0, -5);
        var resources = scene.Engine.Resources;

        var background = scene.CreateObject("background", lobby);
        var bgSprite = resources.LoadSprite(BACKGROUND);
        if (bgSprite != null)
        {
            background.AddComponent(new SpriteRenderer { Sprite = bgSprite, SortingOrder = SORTING_ORDER });
            fitToPicture(background, bgSprite);
        }

        var title = scene.CreateObject("title", lobby);
        title.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        if (resources.LoadSprite(TITLE) is { } titleSprite)
            title.AddComponent(new SpriteRenderer { Sprite = titleSprite, SortingOrder = SORTING_ORDER + 1 });
        else
            title.AddComponent(new TextRenderer
            {
                Text = scene.Engine.Localization.Translate("ui/game_title"), FontSize = 150, Bold = true,
                Color = new Color(255, 236, 200), SortingOrder = SORTING_ORDER + 1,
            });

        // The prompt sits on a dark pill of the interface's message art, so it reads over any picture.
        var prompt = Ui.Canvas(scene, "prompt", sortingOrder: -10);
        prompt.GameObject.SetParent(lobby);
        var pill = Ui.Image(prompt.GameObject, "pill", UiPlace.At(Alignment.LowerCenter, 420, 76, 0, 64),
            resources.LoadSprite(PILL), new Color(40, 24, 16, 230));
        var text = Ui.Text(pill.GameObject, "Text", UiPlace.Fill(new Thickness(24, 6, 24, 6)),
            scene.Engine.Localization.Translate("ui/lobby_tap_to_start"), 40, Alignment.MiddleCenter, new Color(255, 240, 200), bestFitMin: 20);
        text.Bold = true;
        lobby.AddComponent(new LobbyScreen { tapText = text });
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
        float pulse = 0.8f + 0.2f * (0.5f + 0.5f * MathF.Sin(t * 3f));
        tapText.Color = new Color(255, 240, 200) * pulse;
    }

    public void OnPointerClick(PointerEventData e) => GameManager.self?.startGame();
}

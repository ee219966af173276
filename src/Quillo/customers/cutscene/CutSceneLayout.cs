using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Customers.Cutscene;

/// <summary>
/// The story-cut object of the scene: a canvas over the shell holding the two players, "normal"
/// (the picture across the screen with its line under it) and "level_up" (a card of stars over
/// the dimmed tavern that pops up as it opens). Each player takes a tap anywhere on it.
/// </summary>
public static class CutSceneLayout
{
    public const string NORMAL = "normal";
    public const string LEVEL_UP = "level_up";

    /// <summary>Over every panel of the shell, under the screen fade.</summary>
    const int SORTING_ORDER = 200;

    static readonly Color Backdrop = new(24, 14, 10);

    public static GameObject build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "CutScene", SORTING_ORDER).GameObject;
        normalPlayer(canvas);
        levelUpPlayer(canvas, scene.Engine.Resources);
        canvas.SetActive(false);
        return canvas;
    }

    static void normalPlayer(GameObject canvas)
    {
        var player = makePlayer(canvas, NORMAL, Backdrop);
        Ui.Image(player, "Image", UiPlace.At(Alignment.UpperCenter, 960, 540, 0, -20)).PreserveAspect = true;
        line(player, UiPlace.At(Alignment.LowerCenter, 1120, 130, 0, 14), 34);
        player.SetActive(false);
    }

    static void levelUpPlayer(GameObject canvas, ResourceStore resources)
    {
        var player = makePlayer(canvas, LEVEL_UP, ShellStyle.Dim);
        var card = Ui.Object(player, "card", UiPlace.Center(760, 560, 0, 10));
        Ui.Image(card, "frame", UiPlace.Fill(), resources.LoadSprite("Img/Panel/panel_dark"), ShellStyle.WoodDark);
        // The picture and the line are the player's own children, found by name; the card only frames them.
        Ui.Image(player, "Image", UiPlace.Center(640, 360, 0, 90)).PreserveAspect = true;
        line(player, UiPlace.Center(680, 150, 0, -180), 34);
        var animator = player.AddComponent<Animator>();
        animator.AddState("idle", new AnimationClip("idle"));
        animator.AddState("play", new AnimationClip("cut_pop")
            .Scale(Key.At(0f, new Vector3(0.6f, 0.6f, 1)), Key.At(0.3f, new Vector3(1.06f, 1.06f, 1), Ease.OutBack), Key.At(0.45f, Vector3.One)),
            next: "idle");
        animator.AddTrigger("play", "play");
        player.SetActive(false);
    }

    /// <summary>A full-screen player with its backdrop taking the tap.</summary>
    static GameObject makePlayer(GameObject canvas, string name, Color backdrop)
    {
        var button = Ui.Button(canvas, name, UiPlace.Fill(), color: backdrop);
        button.PlaysClickSound = false;
        button.Transition = Transition.None;
        var player = button.GameObject;
        player.AddComponent<CutScene>();
        return player;
    }

    static void line(GameObject player, UiPlace place, float size)
    {
        var text = Ui.Text(player, "Text", place, "", size, Alignment.MiddleCenter, Color.White, bestFitMin: 20);
        text.Effect = TextEffect.Shadow;
    }
}

using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>Builds the game scene the program opens with.</summary>
public static class GameScene
{
    public static readonly Color Background = new(196, 120, 64);

    public static void Build(Scene scene)
    {
        var screen = scene.Engine.Screen;
        screen.TargetFrameRate = 60;
        screen.VSync = false;
        screen.NeverSleep = true;

        var cameraObj = scene.CreateObject("Main Camera");
        cameraObj.Tag = "MainCamera";
        cameraObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObj.AddComponent(new Camera { ClearColor = Background });
        camera.FitTo16x9(screen.Width, screen.Height);

        var title = scene.CreateObject("Title");
        title.Transform.LocalPosition = new Vector3(0, 0.4f, 0);
        title.AddComponent(new TextRenderer { Text = "Quillo", FontSize = 140, Bold = true, Color = new Color(255, 244, 224) });
    }
}

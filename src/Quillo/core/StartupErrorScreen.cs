using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The orderly screen shown when start-up stops: what was found, and the ways back.</summary>
public sealed class StartupErrorScreen : Component
{
    public StartupFailure failure { get; private set; }

    public static StartupErrorScreen show(Scene scene, StartupFailure failure)
    {
        var obj = scene.CreateObject("StartupError");
        var screen = obj.AddComponent<StartupErrorScreen>();
        screen.failure = failure;
        return screen;
    }
}

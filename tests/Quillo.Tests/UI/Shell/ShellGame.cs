using Microsoft.Xna.Framework.Input;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Tests.Core;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

/// <summary>A headless game with the whole UI shell, started up to the lobby, and the player's hands on it.</summary>
sealed class ShellGame
{
    public ShellGame(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null)
    {
        Host = new HeadlessHost(scene => GM = TestScenes.AddGameManager(scene, catalogue: catalogue, shell: true), dataFolder: dataFolder);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameManager GM { get; private set; }
    public UIManager UM => GM.UM;
    public Engine Engine => Host.Engine;

    /// <summary>An object of the shell's canvas by its path from the canvas ("GameUI/config/bottom/cancel").</summary>
    public GameObject Find(string path) => Host.Scene.Find("Canvas/" + path)
        ?? throw new InvalidOperationException($"The shell has no \"{path}\".");

    public bool IsOpen(string path) => Find(path).ActiveInHierarchy;

    /// <summary>Clicks an object where it is drawn, as the player would.</summary>
    public ShellGame Click(string path)
    {
        Host.Pointer().Click(Find(path).GetComponent<RectTransform>().ScreenCenter());
        return this;
    }

    public ShellGame Escape()
    {
        Host.Keyboard().Press(Keys.Escape);
        return this;
    }

    /// <summary>Lets the opening and closing animations run out.</summary>
    public ShellGame Settle(double seconds = 0.5)
    {
        Host.RunSeconds(seconds);
        return this;
    }
}

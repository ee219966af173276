using Quillo.Platform;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.UI.Shell;

/// <summary>The UI shell's test scene: the whole game with every panel, started up to the lobby.</summary>
sealed class ShellGame : GameTestScene
{
    public ShellGame(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null)
        : base(dataFolder, catalogue) { }

    /// <summary>An object of the shell's canvas by its path from the canvas ("GameUI/config/bottom/cancel").</summary>
    public GameObject Find(string path) => Host.Scene.Find("Canvas/" + path)
        ?? throw new InvalidOperationException($"The shell has no \"{path}\".");

    public bool IsOpen(string path) => Find(path).ActiveInHierarchy;

    /// <summary>Clicks an object where it is drawn, as the player would.</summary>
    public ShellGame Click(string path)
    {
        ClickObject(Find(path));
        return this;
    }

    public ShellGame Escape()
    {
        PressEscape();
        return this;
    }

    /// <summary>Lets the opening and closing animations run out.</summary>
    public ShellGame Settle(double seconds = 0.5)
    {
        Host.RunSeconds(seconds);
        return this;
    }
}

/*
 * Checks which data and pictures folders GameFolders.Resolve picks from the option, the
 * environment and the XDG settings. Each case builds a small home in a temporary folder and passes
 * the variables through a lookup function, so the environment of the test process is not changed.
 * Expected paths are expanded in the same way as the inputs.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class GameFoldersTests : IDisposable
{
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    // Paths in the cases start with "~" for the test's home folder.
    public static TheoryData<string, string, string, string, string, string, string> Cases => new()
    {
        // case, --home, environment (NAME=value;...), user-dirs.dirs line, folders made, expected data, expected pictures
        { "the option wins", "~/opt", "QUILLO_HOME=~/env;XDG_DATA_HOME=~/xdg", null, null, "~/opt", "~/opt/screenshots" },
        { "the variable without the option", null, "QUILLO_HOME=~/env;XDG_DATA_HOME=~/xdg", null, "~/Pictures", "~/env", "~/env/screenshots" },
        { "XDG data home", null, "XDG_DATA_HOME=~/xdg", null, null, "~/xdg/quillo", "~/xdg/quillo" },
        { "a relative XDG data home is ignored", null, "XDG_DATA_HOME=rel/xdg", null, null, "~/.local/share/quillo", "~/.local/share/quillo" },
        { "the usual pictures folder", null, "", null, "~/Pictures", "~/.local/share/quillo", "~/Pictures" },
        { "pictures named in user-dirs", null, "", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "~/Pictures", "~/.local/share/quillo", "~/Bilder" },
        { "an absolute pictures folder", null, "", "XDG_PICTURES_DIR=\"/srv/pics\"", null, "~/.local/share/quillo", "/srv/pics" },
        { "pictures set to home means unset", null, "", "XDG_PICTURES_DIR=\"$HOME/\"", null, "~/.local/share/quillo", "~/.local/share/quillo" },
        { "user-dirs under XDG config home", null, "XDG_CONFIG_HOME=~/conf", "XDG_PICTURES_DIR=\"$HOME/Fotos\"", null, "~/.local/share/quillo", "~/Fotos" },
    };

    /// <summary>
    /// A folder given by option or variable takes the screenshots with it, even where ~/Pictures
    /// exists. Without one, pictures go to the folder named in user-dirs.dirs, then to an existing
    /// ~/Pictures, and last to the data folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void FoldersFollowTheOptionTheVariableAndTheXdgLayout(
        string name, string option, string environment, string userDirsLine, string made, string data, string pictures)
    {
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => Expand(pair[1]));
        variables["HOME"] = home.Path;
        if (userDirsLine != null)
        {
            // The file has to lie where the resolver looks for it: under XDG_CONFIG_HOME if the
            // case sets that, otherwise in ~/.config.
            string config = variables.GetValueOrDefault("XDG_CONFIG_HOME") ?? Path.Combine(home.Path, ".config");
            Directory.CreateDirectory(config);
            // The comment and the music line come first, so the parser must pass over lines that
            // do not concern it.
            File.WriteAllLines(Path.Combine(config, "user-dirs.dirs"), ["# written by a test", "XDG_MUSIC_DIR=\"$HOME/Music\"", userDirsLine]);
        }
        // Only listed folders are made. ~/Bilder is never created, yet it is still expected as the
        // answer.
        if (made != null) Directory.CreateDirectory(Expand(made));

        var folders = GameFolders.Resolve(Expand(option), key => variables.GetValueOrDefault(key));

        var expected = (Data: Expand(data), Pictures: Expand(pictures));
        Assert.True(expected == (folders.Data, folders.Pictures), $"{name}: got {folders}, expected {expected}");
    }

    [Fact]
    public void ARelativeHomeIsTakenFromTheCurrentFolder()
    {
        var folders = GameFolders.Resolve("saves", _ => null);
        Assert.Equal(Path.GetFullPath("saves"), folders.Data);
    }

    /// <summary>
    /// Only a leading "~" is replaced, and null stays null so that an absent option remains absent.
    /// </summary>
    private string Expand(string path) =>
        path == null ? null : path.StartsWith('~') ? home.Path + path[1..] : path;
}

/*
 * Checks the published release in two ways. One test looks for its files and runs its launcher in
 * a bare environment until a lobby screenshot is saved; the other leaves the game open and reads
 * its X window's properties from outside. Both take the release from ReleaseBuild and keep the
 * game's home in a temporary directory that is deleted even when an assertion fails. Commands that
 * run to their end go through ToolRun, while the second test starts the game itself, since
 * findWindow and xprop need it still running.
 */
using System.Diagnostics;
using Quillo.Platform;
using StbImageSharp;

namespace Quillo.Tests.Release;

/// <summary>./release and the program it publishes, run as a player would: no .NET on the machine.</summary>
[Collection("GL")]
public class ReleaseTests
{
    [Fact]
    public void The_released_program_starts_without_dotnet_on_the_path_to_its_lobby()
    {
        var release = ReleaseBuild.Folder;
        foreach (var file in new[] { "quillo", "README.txt", ".quillo-release", "Quillo.Desktop", "desktop-entry.sh",
                     $"Resources/{GameHost.WindowIconPath}.png", "Resources/Data/recipe_enc.txt" })
            Assert.True(File.Exists(Path.Combine(release, file)), "the release lacks " + file);
        Assert.Empty(Directory.GetFiles(release, "*.pdb"));
        Assert.True(File.Exists(release + ".tar.gz"));

        var home = Directory.CreateTempSubdirectory("quillo-player-").FullName;
        try
        {
            // An empty directory is the whole PATH, so a dotnet installed on this machine cannot
            // be found through it.
            var emptyPath = Directory.CreateDirectory(Path.Combine(home, "bin")).FullName;
            var shot = Path.Combine(home, "lobby.png");
            var environment = new Dictionary<string, string>
            {
                ["PATH"] = emptyPath,
                ["HOME"] = home,
                ["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY") ?? "",
                ["ALSOFT_DRIVERS"] = "null",
                ["QUILLO_OFFLINE"] = "1",
            };
            // The run gets only the entries of this dictionary, so the X credentials must be
            // copied by hand; an X server that asks for them would otherwise refuse the window.
            if (Environment.GetEnvironmentVariable("XAUTHORITY") is { } auth) environment["XAUTHORITY"] = auth;
            var run = ToolRun.run(Path.Combine(release, "quillo"), ["--home", Path.Combine(home, "game"), "--screenshot", shot],
                environment, onlyThese: true);
            // Checked before the screenshot is read, so a failed start shows the program's own
            // errors and not a missing file.
            Assert.True(run.code == 0, run.errors);

            var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var colours = new HashSet<int>();
            // Packs red, green and blue into one int and leaves alpha out: (255, 128, 0) becomes
            // 0xFF8000.
            for (int i = 0; i < image.Data.Length; i += 4) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
            Assert.True(colours.Count > 500, $"the window shows {colours.Count} colours, not the lobby");
        }
        finally
        {
            Directory.Delete(home, true);
        }
    }

    [Fact]
    public void The_released_window_is_titled_Quillo_with_the_game_icon_and_the_class_the_menu_entry_names()
    {
        var release = ReleaseBuild.Folder;
        var home = Directory.CreateTempSubdirectory("quillo-window-").FullName;
        try
        {
            var script = Path.Combine(home, "stay.txt");
            // The wait keeps the window open while xwininfo and xprop look at it; quit then ends
            // the game with the exit code checked last.
            File.WriteAllText(script, "wait 2\nquit\n");
            var start = new ProcessStartInfo(Path.Combine(release, "quillo")) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { "--home", Path.Combine(home, "game"), "--script", script }) start.ArgumentList.Add(a);
            start.Environment["ALSOFT_DRIVERS"] = "null";
            using var game = Process.Start(start)!;
            // Both streams are drained in the background, because a full pipe would block the
            // game.
            _ = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();

            string window = findWindow(game);
            // The error text is read only after an exit: Result blocks until the stream closes,
            // which a running game does not do.
            Assert.True(window != null, "no window of the game appeared: " + (game.HasExited ? errors.Result : ""));
            var names = ToolRun.run("xprop", ["-id", window, "-notype", "WM_CLASS", "_NET_WM_NAME"]).output;
            Assert.Contains("WM_CLASS = \"quillo\", \"quillo\"", names);
            Assert.Contains("_NET_WM_NAME = \"Quillo\"", names);
            // The icon takes (256 * 256 + 2) * 4 = 262,152 bytes, so the length limit is set well
            // above that; 32c prints it as plain decimal numbers.
            var icon = ToolRun.run("xprop", ["-id", window, "-notype", "-len", "1000000", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON"]).output;
            // Parsed as long because a pixel with its alpha in the top byte overflows int:
            // 0xFF000000 is 4,278,190,080.
            var numbers = icon[(icon.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries).Select(long.Parse).ToArray();
            // The property holds width, height and then one number a pixel, hence the two numbers
            // left out of the counts below.
            Assert.Equal((256L, 256L), (numbers[0], numbers[1]));
            Assert.Equal(256 * 256, numbers.Length - 2);
            Assert.True(numbers.Skip(2).Distinct().Count() > 100, "the window icon is blank");

            Assert.True(game.WaitForExit(60_000), "the game did not quit");
            Assert.True(game.ExitCode == 0, errors.Result);
        }
        finally
        {
            Directory.Delete(home, true);
        }
    }

    /// <summary>The X window of the given process, looked up while it starts; null when none comes.</summary>
    static string findWindow(Process game)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until && !game.HasExited)
        {
            foreach (var line in ToolRun.run("xwininfo", ["-root", "-tree"]).output.Split('\n'))
            {
                var id = line.Trim().Split(' ')[0];
                if (!line.Contains("\"Quillo\"") || !id.StartsWith("0x")) continue;
                // Another window may carry the same title, so the process id decides. The "= " in
                // the comparison stops id 123 from matching 4123.
                var pid = ToolRun.run("xprop", ["-id", id, "-notype", "_NET_WM_PID"]).output;
                if (pid.Trim().EndsWith("= " + game.Id)) return id;
            }
            Thread.Sleep(200);
        }
        return null;
    }
}

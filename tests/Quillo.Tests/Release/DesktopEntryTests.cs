/*
 * Runs the menu entry script against a temporary data home, so the user's own menu is left alone.
 * The test installs twice, checks the entry and its icons, uninstalls, and compares the folder
 * with a snapshot from before. Dispose deletes the folder afterwards.
 */
namespace Quillo.Tests.Release;

/// <summary>The application-menu entry that ./play --install-desktop writes under the XDG data home.</summary>
public class DesktopEntryTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("quillo-xdg-").FullName;

    public void Dispose() => Directory.Delete(data, true);

    ToolRun.Result entry(string verb) => ToolRun.run(Path.Combine(RepositoryPaths.root, "tools", "desktop", "entry.sh"), [verb],
        new() { ["XDG_DATA_HOME"] = data });

    [Fact]
    public void Install_writes_a_valid_entry_and_every_icon_size_and_uninstall_removes_exactly_those()
    {
        // Someone else's files in the same folders stay as they are.
        Directory.CreateDirectory(Path.Combine(data, "applications"));
        File.WriteAllText(Path.Combine(data, "applications", "other.desktop"), "[Desktop Entry]\n");
        Directory.CreateDirectory(Path.Combine(data, "icons", "hicolor", "48x48", "apps"));
        File.WriteAllText(Path.Combine(data, "icons", "hicolor", "48x48", "apps", "other.png"), "png");
        // Taken once the foreign files are in place, so the final comparison fails both if one of
        // them is touched and if an installed file or folder stays behind.
        var before = ReleaseFolderTests.Snapshot(data);

        Assert.Equal(0, entry("install").code);
        // Installing over an existing entry must succeed as well.
        Assert.Equal(0, entry("install").code);

        var desktop = Path.Combine(data, "applications", "quillo.desktop");
        var validate = ToolRun.run("desktop-file-validate", [desktop]);
        // The validator can print a warning and still exit with 0, so its output must be empty
        // too.
        Assert.True(validate.code == 0 && validate.output + validate.errors == "", validate.output + validate.errors);
        var exec = File.ReadAllLines(desktop).Single(l => l.StartsWith("Exec="));
        // The entry may start either the play script or a release built under dist.
        Assert.Contains(exec, new[] { $"Exec=\"{RepositoryPaths.root}/play\"", $"Exec=\"{RepositoryPaths.root}/dist/quillo/quillo\"" });

        var icons = Directory.GetFiles(Path.Combine(RepositoryPaths.root, "content", "Resources", "Icon"), "*.png");
        // Without a minimum, an empty icon folder would let the loop below pass with nothing
        // checked.
        Assert.True(icons.Length >= 4);
        foreach (var icon in icons)
        {
            // The file name is the size in pixels: 256.png belongs in 256x256/apps.
            var size = Path.GetFileNameWithoutExtension(icon);
            var installed = Path.Combine(data, "icons", "hicolor", $"{size}x{size}", "apps", "quillo.png");
            Assert.Equal(File.ReadAllBytes(icon), File.ReadAllBytes(installed));
        }

        Assert.Equal(0, entry("uninstall").code);
        Assert.Equal(before, ReleaseFolderTests.Snapshot(data));
    }
}

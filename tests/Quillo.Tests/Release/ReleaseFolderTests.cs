/*
 * Runs the release script, and the quillo launcher of a finished release, as separate processes
 * and judges them by exit code, output and the files they leave. The first two tests begin with
 * ReleaseBuild.Folder, which builds or awaits one shared release on first use and can therefore
 * take minutes. Each test works in a temporary folder of its own and deletes it in a finally
 * block. DesktopEntryTests uses Snapshot as well, to compare folder trees.
 */
namespace Quillo.Tests.Release;

/// <summary>What ./release and the release's own scripts do with the folders they are given.</summary>
public class ReleaseFolderTests
{
    [Fact]
    public void The_release_puts_itself_in_the_application_menu_and_takes_itself_out()
    {
        var release = ReleaseBuild.Folder;
        var data = Directory.CreateTempSubdirectory("quillo-xdg-release-").FullName;
        try
        {
            var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = data };
            Assert.Equal(0, ToolRun.run(Path.Combine(release, "quillo"), ["--install-desktop"], environment).code);
            var desktop = Path.Combine(data, "applications", "quillo.desktop");
            // The expected text must equal a whole line of the file, so the path has to be
            // absolute, quoted and without further arguments.
            Assert.Contains($"Exec=\"{release}/quillo\"", File.ReadAllLines(desktop));
            Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "256x256", "apps", "quillo.png")));
            Assert.Equal(0, ToolRun.run(Path.Combine(release, "quillo"), ["--uninstall-desktop"], environment).code);
            // The data home began empty, so uninstalling must also remove the folders that
            // installing created.
            Assert.Empty(Directory.EnumerateFileSystemEntries(data));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_new_release_replaces_a_previous_one_whole()
    {
        // After the shared release is done, so two publishes never share the build tree.
        _ = ReleaseBuild.Folder;
        var parent = Directory.CreateTempSubdirectory("quillo-rerelease-").FullName;
        try
        {
            var previous = Directory.CreateDirectory(Path.Combine(parent, "quillo")).FullName;
            // This marker file makes the folder pass for an earlier release; a folder holding only
            // other files is refused, as the last test shows.
            File.WriteAllText(Path.Combine(previous, ".quillo-release"), "Quillo release old\n");
            // A file no new release contains, which would survive if the new one were merely
            // copied over the old.
            File.WriteAllText(Path.Combine(previous, "left-over.dll"), "old");
            File.WriteAllText(previous + ".tar.gz", "old");

            var run = ToolRun.run(Path.Combine(RepositoryPaths.root, "release"), [previous], timeoutSeconds: 600);

            Assert.True(run.code == 0, run.output + run.errors);
            Assert.False(File.Exists(Path.Combine(previous, "left-over.dll")));
            Assert.True(File.Exists(Path.Combine(previous, "Quillo.Desktop")));
            // The old archive is three bytes long, so the size alone tells the new one from it.
            Assert.True(new FileInfo(previous + ".tar.gz").Length > 1_000_000, "the old archive was not replaced");
            // Nothing of the work is left beside it.
            Assert.Equal(new[] { "quillo", "quillo.tar.gz" }, Directory.EnumerateFileSystemEntries(parent).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(parent, true);
        }
    }

    /// <summary>
    /// The three cases are a folder with a file of the user's in it, a plain file at the target,
    /// and a target below a plain file, where no folder can be made.
    /// </summary>
    [Theory]
    [InlineData("folder", "exists and is not a Quillo release")]
    [InlineData("file", "exists and is not a Quillo release")]
    [InlineData("inside a file", "cannot create the folder")]
    public void A_release_into_a_place_that_is_not_a_release_is_refused_and_writes_nothing(string place, string message)
    {
        var parent = Directory.CreateTempSubdirectory("quillo-not-release-").FullName;
        try
        {
            var target = Path.Combine(parent, "quillo");
            if (place == "folder") File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "notes.txt"), "mine");
            else File.WriteAllText(target, "mine");
            var dest = place == "inside a file" ? Path.Combine(target, "quillo") : target;
            // Snapshots are sorted and hold each file's bytes, so an added, removed or altered
            // file shows up, while a changed timestamp doesn't.
            var before = Snapshot(parent);

            var run = ToolRun.run(Path.Combine(RepositoryPaths.root, "release"), [dest]);

            Assert.Equal(2, run.code);
            Assert.Equal("", run.output);
            Assert.Contains(message, run.errors);
            // The refusal must be a single line: the final line break is trimmed, and any other
            // would make a second element.
            Assert.Single(run.errors.TrimEnd('\n').Split('\n'));
            Assert.Equal(before, Snapshot(parent));
        }
        finally
        {
            Directory.Delete(parent, true);
        }
    }

    /// <summary>Every file and folder under root with the contents of the files.</summary>
    internal static string[] Snapshot(string root) =>
        Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(root, p) + (File.Exists(p) ? " " + Convert.ToHexString(File.ReadAllBytes(p)) : "/"))
            .Order(StringComparer.Ordinal).ToArray();
}

/*
 * Checks how the program behaves when it has nowhere to keep its files. The theory runs the
 * program through DesktopProgramTests.Run with an unusable data folder and looks at its exit code
 * and error output. The other tests call CrashReport.Write directly to see which folder a report
 * lands in. The cases use Unix paths and symbolic links.
 */
using Quillo.Platform;
using Quillo.Tests.Rendering;

namespace Quillo.Tests.Platform;

/// <summary>Folders the game cannot keep its files in, given to the real program, and where the
/// details of an error go.</summary>
public class DataFolderTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>case, --home (null for none), environment (NAME=value;...); "~" is a fresh folder
    /// holding a plain file "file".</summary>
    public static TheoryData<string, string, string> BadFolders => new()
    {
        { "a home that is a file", "~/file", "" },
        { "a home under a file", "~/file/saves", "" },
        { "an empty home", "", "" },
        { "the null device", "/dev/null", "" },
        { "a folder the system will not make", "/proc/quillo", "" },
        { "a name of 5000 characters", "~/" + new string('q', 5000), "" },
        { "a home variable naming a file", null, "QUILLO_HOME=~/file" },
        { "an XDG data home that is a file", null, "XDG_DATA_HOME=~/file" },
    };

    [Theory]
    [MemberData(nameof(BadFolders))]
    public void A_folder_that_cannot_be_used_gives_one_line_and_exit_code_2(string name, string home, string environment)
    {
        // The "~/file" cases need this plain file in place before the program starts, since it is
        // what stops a folder from being used there.
        File.WriteAllText(Path.Combine(temp.Path, "file"), "not a folder");
        string Expand(string s) => s.Replace("~", temp.Path);
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=', 2))
            .ToDictionary(p => p[0], p => Expand(p[1]));
        // HOME points into the test's folder, so a default path built from it stays out of the
        // real home.
        variables["HOME"] = temp.Path;
        // QUILLO_HOME is passed in each case, empty when the case does not set it.
        variables["QUILLO_HOME"] = variables.GetValueOrDefault("QUILLO_HOME", "");
        // A null home leaves the option out, while an empty one is still passed as an empty
        // argument; the two are different cases.
        var args = home == null ? new[] { "--screenshot", Path.Combine(temp.Path, "x.png") }
            : new[] { "--home", Expand(home), "--screenshot", Path.Combine(temp.Path, "x.png") };

        var (code, errors) = DesktopProgramTests.Run(variables, args);

        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 2, $"{name}: exit code {code}: {errors}");
        Assert.True(lines.Length == 1 && lines[0].StartsWith("quillo: the data folder \"") && lines[0].Contains("cannot be used: "),
            $"{name}: {errors}");
        // The 5000-character name makes this limit matter: the message cannot repeat such a path
        // in full.
        Assert.True(lines[0].Length < 300, $"{name}: a line of {lines[0].Length} characters");
    }

    [Fact]
    public void The_crash_report_is_a_new_file_that_never_follows_a_planted_link()
    {
        var target = Path.Combine(temp.Path, "precious.txt");
        File.WriteAllText(target, "keep me");
        var shared = Directory.CreateDirectory(Path.Combine(temp.Path, "tmp")).FullName;
        // Where the report used to go, under one fixed name.
        File.CreateSymbolicLink(Path.Combine(shared, "quillo-crash.txt"), target);

        // With no data folder the report goes to the shared one, where a link already waits under
        // a fixed name. Writing through that link would replace the text of precious.txt.
        var report = CrashReport.Write("details", null, shared);

        Assert.NotNull(report);
        Assert.Equal(shared, Path.GetDirectoryName(report));
        Assert.Null(new FileInfo(report).LinkTarget);
        Assert.Equal("details", File.ReadAllText(report));
        Assert.Equal("keep me", File.ReadAllText(target));
    }

    [Fact]
    public void The_crash_report_goes_to_the_data_folder_when_it_can_and_nowhere_when_nothing_takes_it()
    {
        var data = Directory.CreateDirectory(Path.Combine(temp.Path, "data")).FullName;
        // Both folders exist here, so the result shows that the data folder is preferred.
        Assert.Equal(data, Path.GetDirectoryName(CrashReport.Write("details", data, temp.Path)));

        var missing = Path.Combine(temp.Path, "missing");
        // Neither folder exists, and the answer is null instead of an exception.
        Assert.Null(CrashReport.Write("details", missing, Path.Combine(missing, "tmp")));
    }
}

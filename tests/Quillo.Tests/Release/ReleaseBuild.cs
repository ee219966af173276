namespace Quillo.Tests.Release;

/// <summary>
/// The release folder the tests run. ./test publishes one while the other tests run and names it
/// in QUILLO_TEST_RELEASE, writing its exit code to FOLDER.status and its output to FOLDER.log
/// when done; without it (a bare dotnet test) one is published here, once per test run.
/// </summary>
static class ReleaseBuild
{
    public const string Variable = "QUILLO_TEST_RELEASE";

    static readonly Lazy<string> folder = new(find);

    public static string Folder => folder.Value;

    static string find()
    {
        var given = Environment.GetEnvironmentVariable(Variable);
        return string.IsNullOrEmpty(given) ? publish() : waitFor(given);
    }

    static string waitFor(string dir)
    {
        var status = dir + ".status";
        var until = DateTime.UtcNow.AddMinutes(10);
        while (!File.Exists(status) || File.ReadAllText(status).Trim().Length == 0)
        {
            if (DateTime.UtcNow > until) Assert.Fail($"the release in {dir} was not done in 10 minutes");
            Thread.Sleep(200);
        }
        var code = File.ReadAllText(status).Trim();
        var log = dir + ".log";
        Assert.True(code == "0", $"./release failed ({code}): {(File.Exists(log) ? File.ReadAllText(log) : "")}");
        return dir;
    }

    static string publish()
    {
        var parent = Directory.CreateTempSubdirectory("quillo-release-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(parent, true); } catch (IOException) { }
        };
        var dir = Path.Combine(parent, "quillo");
        var run = ToolRun.run(Path.Combine(RepositoryPaths.root, "release"), [dir], timeoutSeconds: 600);
        Assert.True(run.code == 0, run.output + run.errors);
        return dir;
    }
}

using System.Diagnostics;

namespace Quillo.Tests.Release;

/// <summary>A command of the checkout (a script, a released program) run to its end.</summary>
static class ToolRun
{
    public record Result(int code, string output, string errors);

    /// <summary>Runs file with args; environment entries are added, or, with onlyThese, are the whole
    /// environment. A run that outlasts the timeout is killed and fails the test.</summary>
    public static Result run(string file, IEnumerable<string> args, Dictionary<string, string> environment = null,
        bool onlyThese = false, int timeoutSeconds = 120)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        if (onlyThese) start.Environment.Clear();
        foreach (var (key, value) in environment ?? new()) start.Environment[key] = value;
        Process started;
        try { started = Process.Start(start)!; }
        catch (System.ComponentModel.Win32Exception e)
        {
            Assert.Fail($"{file} could not be started ({e.Message}); ./test installs what the tests need");
            throw;
        }
        using var p = started;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(true);
            Assert.Fail($"{file} did not finish in {timeoutSeconds} s");
        }
        return new Result(p.ExitCode, output.Result, errors.Result);
    }
}

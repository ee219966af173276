/*
 * Runs the table encryptor as a child process on plain JSON tables and checks its exit code,
 * messages and output files. The output is read back with the game's own EncryptManager and
 * CipherSettings, so the tool and the game must agree on the cipher. xUnit builds a new instance
 * for each test, which gives it its own pair of folders, and Dispose deletes them.
 */
using System.Diagnostics;
using Quillo.Core.Cipher;

namespace Quillo.Tests.Tools;

public class TableEncryptorTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("quillo-plain-").FullName;
    readonly string output = Directory.CreateTempSubdirectory("quillo-enc-").FullName;

    public void Dispose()
    {
        Directory.Delete(data, true);
        Directory.Delete(output, true);
    }

    static (int exit, string stderr) run(params string[] args)
    {
        var start = new ProcessStartInfo(RepositoryPaths.dotnet) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(RepositoryPaths.tableEncryptor);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Read in the background so that neither pipe can fill and block the child while the other
        // is drained.
        var stderr = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, stderr.Result);
    }

    [Fact]
    public void TablesAreEncipheredWithTheGameSettingsAndTheSameTextEveryRun()
    {
        File.WriteAllText(Path.Combine(data, "customer.json"), "{\"customer_list\":[{\"name\":\"용사\",\"celeb_order_dialogue\":[\"매운 걸로!\"]}]}");
        // The leading byte order mark must be gone after decryption, while the trailing newline
        // must survive.
        File.WriteAllText(Path.Combine(data, "level.json"), "\uFEFF{\"level_list\":[]}\n");

        Assert.Equal(0, run("--data", data, "--out", output).exit);
        // Sorting puts customer at index 0 and level at index 1. ToArray reads the texts now,
        // before the second run writes the same files again.
        var first = Directory.GetFiles(output).Order().Select(File.ReadAllText).ToArray();
        // Naming both tables must give the same result as naming none, which takes the whole
        // folder.
        Assert.Equal(0, run("--data", data, "--out", output, "customer", "level").exit);
        var second = Directory.GetFiles(output).Order().Select(File.ReadAllText).ToArray();

        Assert.Equal(["customer_enc.txt", "level_enc.txt"], Directory.GetFiles(output).Order().Select(Path.GetFileName));
        // Equal text across runs means that nothing random goes into the output.
        Assert.Equal(first, second);
        var game = new EncryptManager(CipherSettings.PW, CipherSettings.strSalt, "unused");
        Assert.Equal("{\"customer_list\":[{\"name\":\"용사\",\"celeb_order_dialogue\":[\"매운 걸로!\"]}]}", game.Decrypt(first[0], CipherSettings.PW));
        Assert.Equal("{\"level_list\":[]}\n", game.Decrypt(first[1], CipherSettings.PW));
    }

    [Fact]
    public void ABrokenOrMissingTableFailsTheRunNamingTheFileAndLine()
    {
        File.WriteAllText(Path.Combine(data, "recipe.json"), "{\"recipe_list\":[\n  {\"name\":\"cockroach_fry\",}\n]}");

        var broken = run("--data", data, "--out", output, "recipe");
        var missing = run("--data", data, "--out", output, "sauce");

        Assert.Equal(1, broken.exit);
        Assert.Contains(Path.Combine(data, "recipe.json") + "(2,", broken.stderr);
        Assert.Contains("error QT1: the table is not valid JSON", broken.stderr);
        Assert.Equal(1, missing.exit);
        Assert.Contains(Path.Combine(data, "sauce.json") + ": error QT1: the table does not exist.", missing.stderr);
        Assert.Empty(Directory.GetFiles(output));
    }
}

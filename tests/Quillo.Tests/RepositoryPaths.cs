namespace Quillo.Tests;

/// <summary>Where the source tree and the build tools are, seen from the test's output folder.</summary>
static class RepositoryPaths
{
    /// <summary>The folder holding Quillo.sln.</summary>
    public static readonly string root = findRoot();

    /// <summary>"Release" or "Debug": the configuration these tests were built in.</summary>
    public static readonly string configuration =
        new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;

    public static string contentTables => Path.Combine(root, "content", "tables");

    public static string tableEncryptor =>
        Path.Combine(root, "tools", "TableEncryptor", "bin", configuration, "net10.0", "TableEncryptor.dll");

    /// <summary>The dotnet host that runs the tests, to run the build tools with.</summary>
    public static string dotnet =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath
        : "dotnet";

    static string findRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) return dir.FullName;
        throw new InvalidOperationException("No Quillo.sln above " + AppContext.BaseDirectory);
    }
}

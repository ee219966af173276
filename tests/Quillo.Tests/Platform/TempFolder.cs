/*
 * Gives a test a uniquely named directory under the system's temporary path.
 */
namespace Quillo.Tests.Platform;

/// <summary>A folder of its own for one test, removed afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillo-" + Guid.NewGuid().ToString("N")));

    public string Path { get; }

    /// <summary>
    /// Creates missing parent folders; with null text it only returns the path.
    /// </summary>
    public string File(string relative, string text = null)
    {
        var full = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full));
        if (text != null) System.IO.File.WriteAllText(full, text);
        return full;
    }

    public void Dispose()
    {
        // A folder still in use must not fail the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}

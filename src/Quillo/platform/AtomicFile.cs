using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content whole:
/// the bytes go to a temporary file beside the target, reach the disk, and are renamed over it.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="bytes"/> as the whole new content of <paramref name="path"/>,
    /// creating its folder when needed. Throws the usual IO exceptions; the target is then untouched.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string fullPath = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(fullPath);
        Directory.CreateDirectory(folder);
        // One fixed temporary name per target: a write cut short leaves a single stale file,
        // which the next write simply replaces.
        string temporary = fullPath + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, fullPath, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>Moves <paramref name="path"/> to <paramref name="asidePath"/>, replacing an older one there.
    /// Returns false (and leaves the file in place) when the move fails.</summary>
    public static bool MoveAside(string path, string asidePath)
    {
        try
        {
            File.Move(path, asidePath, overwrite: true);
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(asidePath)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // The rename itself lives in the folder's entry table; on Linux that reaches the disk only
    // when the folder is flushed too. Elsewhere the rename is as durable as the platform makes it.
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            int fd = NativeFile.open(folder, NativeFile.O_RDONLY);
            if (fd < 0) return;
            NativeFile.fsync(fd);
            NativeFile.close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static class NativeFile
    {
        public const int O_RDONLY = 0;

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc.so.6", SetLastError = true)]
        public static extern int close(int fd);
    }
}

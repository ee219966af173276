using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// Loads the OpenGL libraries the window is going to load, on a thread of its own as the program
/// starts (Linux), so that the main thread finds them loaded and relocated when it opens the window.
/// With no graphics card, Mesa's software renderer brings LLVM with it: loading and relocating the
/// two took the window's set-up about 25 ms of the main thread while the other cores waited.
/// A library loaded again is only counted, so the window's own loads find these and what the
/// process holds is the same; one that fails to load here is left for the window to report.
/// </summary>
public static unsafe class GraphicsLibraryPreload
{
    const int RTLD_NOW = 0x2, RTLD_GLOBAL = 0x100;

    /// <summary>A library and the flags its own loader opens it with (resolved now rather than lazily:
    /// what is resolved here is not resolved on the main thread).</summary>
    internal readonly record struct Library(string Path, int Flags);

    /// <summary>Starts loading on a background thread; does nothing off Linux.</summary>
    public static void Start()
    {
        if (!OperatingSystem.IsLinux()) return;
        new Thread(() => Load(Choose(Environment.GetEnvironmentVariable, File.Exists, HasRenderNode())))
            { IsBackground = true, Name = "graphics libraries" }.Start();
    }

    /// <summary>SDL's OpenGL library, and where rendering will be in software (no render node, or
    /// software asked for), Mesa's GLX library and its software driver.</summary>
    internal static IReadOnlyList<Library> Choose(Func<string, string> environment, Func<string, bool> fileExists, bool renderNode)
    {
        var libraries = new List<Library> { new(environment("SDL_VIDEO_GL_DRIVER") is { Length: > 0 } gl ? gl : "libGL.so.1", RTLD_NOW) };
        bool software = environment("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } asked && asked != "0"
            || !renderNode;
        if (!software) return libraries;
        libraries.Add(new("libGLX_mesa.so.0", RTLD_NOW));
        if (SoftwareDriver(environment, fileExists) is { } driver) libraries.Add(new(driver, RTLD_NOW | RTLD_GLOBAL));
        return libraries;
    }

    static readonly string[] DistributionDriverFolders = { "/usr/lib/x86_64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri" };

    static bool HasRenderNode()
    {
        try { return Directory.Exists("/dev/dri") && Directory.GetFiles("/dev/dri", "renderD*").Length > 0; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Mesa's software driver where its loader would look: the folders of LIBGL_DRIVERS_PATH,
    /// then the usual places of the distributions.</summary>
    static string SoftwareDriver(Func<string, string> environment, Func<string, bool> fileExists)
    {
        var folders = new List<string>((environment("LIBGL_DRIVERS_PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries));
        folders.AddRange(DistributionDriverFolders);
        foreach (var folder in folders)
            if (Path.Combine(folder, "swrast_dri.so") is var driver && fileExists(driver)) return driver;
        return null;
    }

    /// <summary>Opens each library and keeps it open; answers how many were loaded.</summary>
    internal static int Load(IEnumerable<Library> libraries)
    {
        if (!NativeLibrary.TryLoad("libdl.so.2", out var libdl) || !NativeLibrary.TryGetExport(libdl, "dlopen", out var export))
            return 0;
        var dlopen = (delegate* unmanaged[Cdecl]<byte*, int, IntPtr>)export;
        int loaded = 0;
        foreach (var library in libraries)
        {
            var path = Marshal.StringToCoTaskMemUTF8(library.Path);
            if (dlopen((byte*)path, library.Flags) != IntPtr.Zero) loaded++;
            Marshal.FreeCoTaskMem(path);
        }
        return loaded;
    }
}

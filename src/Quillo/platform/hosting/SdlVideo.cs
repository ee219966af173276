using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// The few SDL video calls MonoGame does not expose: the screen saver switch and the display's
/// dots per inch. They use the SDL library MonoGame has already loaded; where it cannot be found
/// the calls do nothing and report that.
/// </summary>
internal static unsafe class SdlVideo
{
    static readonly IntPtr library = Load();

    static IntPtr Load()
    {
        foreach (var name in new[]
        {
            "libSDL2-2.0.so.0",
            Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"),
            Path.Combine(AppContext.BaseDirectory, "libSDL2-2.0.so.0"),
            "SDL2.dll", "libSDL2-2.0.0.dylib",
        })
            if (NativeLibrary.TryLoad(name, out var handle)) return handle;
        return IntPtr.Zero;
    }

    static IntPtr Export(string name) =>
        library != IntPtr.Zero && NativeLibrary.TryGetExport(library, name, out var f) ? f : IntPtr.Zero;

    /// <summary>Keeps the screen awake (or lets it sleep again); false when SDL was not reached.</summary>
    public static bool SetScreenSaver(bool allowed)
    {
        var f = Export(allowed ? "SDL_EnableScreenSaver" : "SDL_DisableScreenSaver");
        if (f == IntPtr.Zero) return false;
        ((delegate* unmanaged[Cdecl]<void>)f)();
        return true;
    }

    /// <summary>Whether SDL lets the screen saver run; null when SDL was not reached.</summary>
    public static bool? ScreenSaverEnabled()
    {
        var f = Export("SDL_IsScreenSaverEnabled");
        return f == IntPtr.Zero ? null : ((delegate* unmanaged[Cdecl]<int>)f)() != 0;
    }

    /// <summary>The diagonal dots per inch of the first display, or null when SDL does not know it.</summary>
    public static float? DisplayDpi()
    {
        var f = Export("SDL_GetDisplayDPI");
        if (f == IntPtr.Zero) return null;
        float d, h, v;
        int result = ((delegate* unmanaged[Cdecl]<int, float*, float*, float*, int>)f)(0, &d, &h, &v);
        return result == 0 && d > 0 ? d : null;
    }
}

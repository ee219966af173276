using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// The few SDL video calls MonoGame does not expose: the screen saver switch, the display's
/// dots per inch and the window icon. They use the SDL library MonoGame has already loaded; where it cannot be found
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

    /// <summary>Sets the window's icon from RGBA pixels, rows top to bottom; false when SDL was not reached.</summary>
    public static bool SetWindowIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        var create = Export("SDL_CreateRGBSurfaceWithFormatFrom");
        var set = Export("SDL_SetWindowIcon");
        var free = Export("SDL_FreeSurface");
        if (window == IntPtr.Zero || create == IntPtr.Zero || set == IntPtr.Zero || free == IntPtr.Zero) return false;
        fixed (byte* pixels = rgba)
        {
            var surface = ((delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr>)create)(
                pixels, width, height, 32, width * 4, PixelFormatRgba32);
            if (surface == IntPtr.Zero) return false;
            // SDL copies the picture into the window, so the surface can go at once.
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)set)(window, surface);
            ((delegate* unmanaged[Cdecl]<IntPtr, void>)free)(surface);
        }
        return true;
    }

    // Bytes R, G, B, A in memory order on a little-endian machine (SDL_PIXELFORMAT_ABGR8888).
    const uint PixelFormatRgba32 = 0x16762004;
}

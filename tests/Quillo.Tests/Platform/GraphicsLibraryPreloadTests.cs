/*
 * Checks which graphics libraries are chosen for loading ahead, and in what order, for a given
 * environment, set of files and render node. Choose gets these as arguments, so those cases do not
 * depend on the machine; the Load test opens real libraries.
 */
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Platform;

public class GraphicsLibraryPreloadTests
{
    const string Driver = "/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so";

    /// <summary>
    /// The files listed are the only ones that exist as far as Choose can tell.
    /// </summary>
    static IEnumerable<string> Paths(Dictionary<string, string> environment, bool renderNode, params string[] files) =>
        GraphicsLibraryPreload.Choose(name => environment.GetValueOrDefault(name), files.Contains, renderNode).Select(l => l.Path);

    [Fact]
    public void With_a_graphics_card_only_the_OpenGL_library_is_loaded_ahead()
    {
        Assert.Equal(new[] { "libGL.so.1" }, Paths(new(), renderNode: true, Driver));
        Assert.Equal(new[] { "/opt/gl/libGL.so" }, Paths(new() { ["SDL_VIDEO_GL_DRIVER"] = "/opt/gl/libGL.so" }, renderNode: true));
        // "0" does not ask for software rendering, so the driver is left out although it exists.
        Assert.Equal(new[] { "libGL.so.1" }, Paths(new() { ["LIBGL_ALWAYS_SOFTWARE"] = "0" }, renderNode: true, Driver));
    }

    [Fact]
    public void Software_rendering_also_loads_Mesa_and_its_driver_from_where_its_loader_looks()
    {
        Assert.Equal(new[] { "libGL.so.1", "libGLX_mesa.so.0", Driver }, Paths(new(), renderNode: false, Driver));
        Assert.Equal(new[] { "libGL.so.1", "libGLX_mesa.so.0", Driver }, Paths(new() { ["LIBGL_ALWAYS_SOFTWARE"] = "1" }, renderNode: true, Driver));
        // The variable holds a list split by colons. /nowhere has no driver, so /opt/mesa is used,
        // ahead of the usual place.
        Assert.Equal(new[] { "libGL.so.1", "libGLX_mesa.so.0", "/opt/mesa/swrast_dri.so" },
            Paths(new() { ["LIBGL_DRIVERS_PATH"] = "/nowhere:/opt/mesa" }, renderNode: false, Driver, "/opt/mesa/swrast_dri.so"));
        // No driver file found: the window's loader reports what is missing.
        Assert.Equal(new[] { "libGL.so.1", "libGLX_mesa.so.0" }, Paths(new(), renderNode: false));
    }

    [Fact]
    public void A_library_that_does_not_load_is_passed_over()
    {
        var libraries = new GraphicsLibraryPreload.Library[] { new("/nowhere/libmissing.so", 2), new("libz.so.1", 2) };
        // The count covers only what loaded, so libz.so.1 must be present on the machine.
        Assert.Equal(1, GraphicsLibraryPreload.Load(libraries));
    }
}

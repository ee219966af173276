using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// Where the tool panels stand and how the main camera frames them. The tavern is seen at the
/// origin at the picture's own scale; the panels stand apart below it and are seen closer
/// (<see cref="PIXELS_PER_UNIT"/> window pixels to a world unit), because ingredient pictures are
/// drawn at the small sizes the portion rules measure. Layout is written in picture pixels of the
/// 1280x720 screen (y down) and placed with <see cref="at"/>.
/// </summary>
public sealed class KitchenView
{
    public const float PIXELS_PER_UNIT = 250f;
    public static readonly Vector2 CENTER = new(0f, -50f);
    public const float TAVERN_SIZE = 3.6f;
    public const float TOOL_SIZE = 360f / PIXELS_PER_UNIT;

    /// <summary>The scale that shows a 100-pixels-per-unit picture at its own size in the tool view.</summary>
    public const float PICTURE_SCALE = 100f / PIXELS_PER_UNIT;

    bool? framedOnTools;

    /// <summary>A point of the screen picture (pixels, y down) as a position relative to the view's centre.</summary>
    public static Vector3 at(float x, float y, float z = 0f) => new((x - 640f) / PIXELS_PER_UNIT, (360f - y) / PIXELS_PER_UNIT, z);

    /// <summary>A length in screen pixels as world units of the tool view.</summary>
    public static float units(float pixels) => pixels / PIXELS_PER_UNIT;

    /// <summary>Points the main camera at the tools while one is open, else at the tavern.</summary>
    public void frame(ToolManager tm)
    {
        // While the plate is out on the eating table the plating table stands in the tavern, not at the tools.
        bool onTools = tm.isOpenedToolUIExist() && !(tm.tableBgObj?.ActiveSelf ?? false);
        if (framedOnTools == onTools) return;
        var camera = tm.mainCameraObj?.GetComponent<Camera>() ?? Camera.FindMain(tm.Scene);
        if (camera == null) return;
        framedOnTools = onTools;
        var z = camera.Transform.Position.Z;
        camera.Transform.Position = onTools ? new Vector3(CENTER, z) : new Vector3(0, 0, z);
        camera.OrthographicSize = onTools ? TOOL_SIZE : TAVERN_SIZE;
    }
}

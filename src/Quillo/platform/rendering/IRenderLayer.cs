namespace Quillo.Platform;

/// <summary>
/// A component that draws itself for the cameras that see it: every active camera whose
/// CullingMask holds the object's layer calls <see cref="Draw"/> once a frame, in the same order as
/// the sprites (SortingOrder, then farther z first). Text renderers, particle systems and the UI
/// canvas are layers; the canvas draws its whole tree in picture space:
/// <code>
/// public void Draw(RenderContext context)
/// {
///     context.Space = context.PictureToClip;             // 1280x720 picture pixels, y down
///     context.DrawQuad(context.Region(sprite), rect, Color.White);
///     context.DrawText(layout, new Vector2(x, y), Color.Black);
/// }
/// </code>
/// Draw only reads state: it runs after the frame's update and may run again for a screenshot.
/// </summary>
public interface IRenderLayer
{
    int SortingOrder { get; }

    void Draw(RenderContext context);
}

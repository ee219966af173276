namespace Quillo.Platform;

/// <summary>
/// Clips the drawing of everything below its object to the object's rectangle, and lets the
/// pointer hit only the parts inside it. A scroll view's viewport carries one.
/// </summary>
public sealed class RectMask : Component
{
}

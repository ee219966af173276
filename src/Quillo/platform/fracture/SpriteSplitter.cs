namespace Quillo.Platform;

/// <summary>
/// Marks a destructible whose separate parts become separate objects after a cut. Without an
/// enabled splitter a cut only removes pixels and the object keeps all its parts.
/// </summary>
public sealed class SpriteSplitter : Component
{
}

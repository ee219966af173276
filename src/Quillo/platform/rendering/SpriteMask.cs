namespace Quillo.Platform;

/// <summary>
/// Cuts the shape of a sprite (its texels above <see cref="AlphaCutoff"/>) out of the picture for
/// renderers set to VisibleInsideMask or VisibleOutsideMask. A mask is itself invisible. With a
/// custom range it acts only on renderers whose sorting order is above BackSortingOrder and at most
/// FrontSortingOrder; without one it acts on every masked renderer the camera draws.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite Sprite { get; set; }

    /// <summary>Texels with alpha (0..1) above this belong to the mask.</summary>
    public float AlphaCutoff { get; set; } = 0.2f;

    public bool IsCustomRangeActive { get; set; }
    public int BackSortingOrder { get; set; }
    public int FrontSortingOrder { get; set; }

    public bool Covers(int sortingOrder) =>
        !IsCustomRangeActive || (sortingOrder > BackSortingOrder && sortingOrder <= FrontSortingOrder);
}

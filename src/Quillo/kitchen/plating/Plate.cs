using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>A plate or bowl to choose in the side menu's plate tab; a tap chooses it when it is
/// bought or free.</summary>
public sealed class Plate : Component, IPointerClickHandler
{
    public SpriteRenderer sr;
    public int index;
    public Plates plateData;

    public void init(int index, Plates plate)
    {
        this.index = index;
        plateData = plate;
        sr = GameObject.Find("render")?.GetComponent<SpriteRenderer>();
        if (sr != null && GameManager.self?.resourceSpriteLoad($"Img/Plate/{plate.name}") is { } picture) sr.Sprite = picture;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (plateData == null || !ToolManager.isOwnedOrFree(plateData.name, plateData.is_free)) return;
        ToolManager.self?.changePlate(plateData.name, plateData.is_bowl);
    }
}

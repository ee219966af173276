namespace Quillo.Core.Catalogue;

/// <summary>A garden pot slot and its unlock price.</summary>
public class PlantPot
{
    public string idx = "";
    public int unlock_price;
    public bool is_gem;
}

namespace Quillo.Core.Catalogue;

/// <summary>A plate or bowl a dish is served on.</summary>
public class Plates : DecoAbstract
{
    public bool is_bowl;
    public int extra_tip;
}

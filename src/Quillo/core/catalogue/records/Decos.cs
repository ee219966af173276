namespace Quillo.Core.Catalogue;

/// <summary>A garnish placed on a plate or a beer cup.</summary>
public class Decos : DecoAbstract
{
    /// <summary>"plate" or "cup".</summary>
    public string deco_type = "";
    public float deco_menu_scale = 1;
    public float deco_zone_scale = 1;
    public int extra_tip;
}

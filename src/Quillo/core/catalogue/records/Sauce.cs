namespace Quillo.Core.Catalogue;

/// <summary>A sauce; its tastes are added to whatever it is poured on.</summary>
public class Sauce
{
    public string sauce_name = "";
    public float taste_sweet;
    public float taste_salty;
    public float taste_sour;
    public float taste_bitter;
    public float taste_spicy;
}

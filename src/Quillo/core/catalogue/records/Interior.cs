/*
 * Adds boost values to the ownership fields of DecoAbstract; CatalogueValidator bounds them,
 * holding multi_ing_time, a cut, to 100.
 */
namespace Quillo.Core.Catalogue;

/// <summary>Furniture whose presence gives standing boosts.</summary>
public class Interior : DecoAbstract
{
    public float daily_time;
    public float wait_time;
    public float celeb_prob;
    public float extra_tip;
    public bool is_delivery;
    public bool is_auto_gold;
    public float multi_gold;
    public float multi_exp;
    public float multi_favor;
    public float multi_ing_time;
}

using Quillo.Core.Catalogue;

namespace Quillo.Kitchen;

/// <summary>The cooking state and the six tastes of one ingredient object. A plain value: it is
/// copied whole whenever an ingredient is set up, split or read.</summary>
public sealed class IngredientStatus
{
    public const string COOK_STATUS_RAW = "raw";
    public const string COOK_STATUS_RARE = "rare";
    public const string COOK_STATUS_MEDIUM = "medium";
    public const string COOK_STATUS_DONE = "done";
    public const string COOK_STATUS_BURN = "burn";

    /// <summary>Empty while fresh, then the last threshold crossed; shown only, never read back.</summary>
    public string cookStatus = "";
    public float cookPoint;
    public bool isCooked;
    public bool isBurned;
    public float tasteSweet, tasteSalty, tasteSour, tasteBitter, tasteSpicy, tasteSavory;

    /// <summary>A fresh status: the record's tastes, no cook points.</summary>
    public static IngredientStatus fresh(Ingredients record) => new()
    {
        tasteSweet = record.taste_sweet,
        tasteSalty = record.taste_salty,
        tasteSour = record.taste_sour,
        tasteBitter = record.taste_bitter,
        tasteSpicy = record.taste_spicy,
        tasteSavory = record.taste_savory,
    };

    public IngredientStatus copy() => (IngredientStatus)MemberwiseClone();
}

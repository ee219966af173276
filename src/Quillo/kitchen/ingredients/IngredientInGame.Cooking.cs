using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;

namespace Quillo.Kitchen;

// Cooking, tastes and the cooked picture.
public sealed partial class IngredientInGame
{
    static readonly Color RARE_TINT = new(1f, 1f, 0.5f, 1f);
    static readonly Color DONE_TINT = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color BURN_TINT = new(0f, 0f, 0f, 1f);

    /// <summary>One cook tick of heat. The windows are half-open and tested on the value after
    /// the step, so a step jumping over the whole medium window leaves the piece uncooked.</summary>
    public bool cookIngredient(float power)
    {
        checkOnBreadInOven();
        cookIngredientOnBread(power);
        var record = ingredientData;
        var status = ingredientStatus;
        if (record == null || !record.is_fire_cook) return status.isBurned;

        if (!status.isCooked)
        {
            status.cookPoint += power;
            if (record.fire_cook_rare <= status.cookPoint && status.cookPoint < record.fire_cook_medium)
            {
                changeColor(RARE_TINT);
                status.cookStatus = IngredientStatus.COOK_STATUS_RARE;
            }
        }
        else if (!status.isBurned) status.cookPoint += power;

        if (!status.isCooked && record.fire_cook_medium <= status.cookPoint && status.cookPoint < record.fire_cook_done)
        {
            changeSpriteToCook();
            status.isCooked = true;
            status.cookStatus = IngredientStatus.COOK_STATUS_MEDIUM;
            GM?.actionWagonMode(this);
        }
        if (!status.isCooked) return status.isBurned;

        if (record.fire_cook_done <= status.cookPoint && status.cookPoint < record.fire_cook_burn)
        {
            changeColor(DONE_TINT);
            status.cookStatus = IngredientStatus.COOK_STATUS_DONE;
        }
        if (status.isCooked && !status.isBurned && status.cookPoint >= record.fire_cook_burn)
        {
            changeColor(BURN_TINT);
            status.isBurned = true;
            status.cookStatus = IngredientStatus.COOK_STATUS_BURN;
        }
        return status.isBurned;
    }

    /// <summary>Savoury points in proportion to what is left of the whole piece.</summary>
    public float getSavoryPoint() =>
        d2d == null || ingredientData == null ? 0f : d2d.AlphaCount / (d2d.OriginalAlphaCount + 0.1f) * ingredientData.savory_point;

    /// <summary>Opaque pixels left: the amount the dish evaluation measures.</summary>
    public int getIngredientAmount() => d2d?.AlphaCount ?? 0;

    /// <summary>Adds a sauce's five tastes; a taste read from a sauce marks the drop as used.</summary>
    public void applySauce(Sauce sauce)
    {
        if (sauce == null) return;
        ingredientStatus.tasteSweet += sauce.taste_sweet;
        ingredientStatus.tasteSalty += sauce.taste_salty;
        ingredientStatus.tasteSour += sauce.taste_sour;
        ingredientStatus.tasteBitter += sauce.taste_bitter;
        ingredientStatus.tasteSpicy += sauce.taste_spicy;
    }

    /// <summary>Swaps the picture for its cooked one ("Img/Ingredients/cooked_{0}"), keeping the
    /// cut shape; a missing cooked picture leaves it as it is.</summary>
    public void changeSpriteToCook()
    {
        if (d2d == null) return;
        var name = d2d.VisualSprite?.Name ?? ingredientData?.ing_name ?? "";
        if (name.Contains("cooked_")) return;
        if (GM?.resourceSpriteLoad($"Img/Ingredients/cooked_{baseName(name)}") is { } cooked)
            d2d.VisualSprite = cooked;
    }

    public void changeChildSpriteToCook()
    {
        foreach (var topping in toppings()) topping.changeSpriteToCook();
    }

    // Sprite names may carry their folder ("Img/Ingredients/onion"); the cooked path wants the bare name.
    static string baseName(string name) => name[(name.LastIndexOf('/') + 1)..];
}

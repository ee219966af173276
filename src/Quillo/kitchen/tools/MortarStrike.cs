using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The pestle (an <see cref="UpDownDraggableObj"/>) striking a piece in the mortar.</summary>
public static class MortarStrike
{
    /// <summary>The upward push a strike gives the struck piece.</summary>
    public const float BOUNCE = 200f;

    /// <summary>Seconds a struck piece ignores the pestle.</summary>
    public const float HOLD_OFF = 1f;

    /// <summary>The pestle met a piece in the mortar: it breaks (when its fracturer has more than
    /// one point), jumps, and ignores the pestle for a second; so do the fragments it broke into.</summary>
    public static void grind(ToolManager tm, IngredientInGame ingredient)
    {
        if (ingredient == null || ingredient.isFracture || ingredient.isBreadAttached()) return;
        var struck = new List<IngredientInGame> { ingredient };
        ingredient.isFracture = true;
        if (ingredient.d2dFracturer is { FracturePoints: > 1 } fracturer)
        {
            void collect(IReadOnlyList<GameObject> pieces)
            {
                foreach (var piece in pieces)
                    if (piece.GetComponent<IngredientInGame>() is { } fragment && fragment != ingredient) struck.Add(fragment);
            }
            if (ingredient.d2d != null) ingredient.d2d.SplitFinished += collect;
            bool broke = fracturer.TryFracture();
            if (ingredient.d2d != null) ingredient.d2d.SplitFinished -= collect;
            if (broke) tm.GM?.actionWagonMode(ingredient);
        }
        ingredient.rigidbody2D?.AddForce(Vector2.UnitY * BOUNCE);
        tm.StartRoutine(rearm(struck));
        AudioManager.self?.play("mortar_hit");
    }

    static IEnumerator rearm(List<IngredientInGame> struck)
    {
        yield return Wait.Seconds(HOLD_OFF);
        foreach (var piece in struck)
            if (!piece.IsDestroyed) piece.isFracture = false;
    }
}

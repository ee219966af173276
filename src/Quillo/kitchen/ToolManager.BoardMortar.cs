using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The board's limit and flick, and the mortar's strikes: the tools that change the shape of food.
public sealed partial class ToolManager
{
    /// <summary>The upward push a strike gives the struck piece.</summary>
    public const float MORTAR_BOUNCE = 200f;

    /// <summary>Seconds a struck piece ignores the pestle.</summary>
    public const float MORTAR_HOLD_OFF = 1f;

    public bool isBoardListCountOk() => (boardDropZoneListTr?.ChildCount ?? 0) <= MAX_BOARD_OBJ;

    public void setBoardMaxMsg() => UM?.setBottomMsg("ui/msg_too_many_ing", 1);

    /// <summary>Four pieces or more on the board count as a wagon sale's cut.</summary>
    public bool checkBoardIngCountWagonMode()
    {
        if ((boardDropZoneListTr?.ChildCount ?? 0) < 4) return false;
        GM?.actionWagonMode(null);
        return true;
    }

    /// <summary>The little flick where a piece was split, unless one is still playing.</summary>
    public void showBoardSliceFlick(Vector2 pos)
    {
        if (boardFlickPs == null || boardFlickPs.IsPlaying) return;
        var z = boardFlickPs.Transform.Position.Z;
        boardFlickPs.Transform.Position = new Vector3(pos, z);
        boardFlickPs.Play();
    }

    /// <summary>The pestle met a piece in the mortar: it breaks (when its fracturer has more than
    /// one point), jumps, and ignores the pestle for a second; so do the fragments it broke into.</summary>
    public void grindIngredient(IngredientInGame ingredient, Collider2D bar)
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
            if (broke) GM?.actionWagonMode(ingredient);
        }
        ingredient.rigidbody2D?.AddForce(Vector2.UnitY * MORTAR_BOUNCE);
        StartRoutine(rearm(struck));
        AudioManager.self?.play("mortar_hit");
    }

    static IEnumerator rearm(List<IngredientInGame> struck)
    {
        yield return Wait.Seconds(MORTAR_HOLD_OFF);
        foreach (var piece in struck)
            if (!piece.IsDestroyed) piece.isFracture = false;
    }
}

using Microsoft.Xna.Framework;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The board's limit and flick, and the mortar's strikes: the tools that change the shape of food.
// The work is the tools folder's CuttingBoard and MortarStrike.
public sealed partial class ToolManager
{
    public const float MORTAR_BOUNCE = MortarStrike.BOUNCE;
    public const float MORTAR_HOLD_OFF = MortarStrike.HOLD_OFF;

    public bool isBoardListCountOk() => CuttingBoard.isCountOk(this);
    public void setBoardMaxMsg() => UM?.setBottomMsg("ui/msg_too_many_ing", 1);
    public bool checkBoardIngCountWagonMode() => CuttingBoard.checkWagonCut(this);
    public void showBoardSliceFlick(Vector2 pos) => CuttingBoard.showSliceFlick(this, pos);

    /// <summary>The pestle <paramref name="bar"/> met a piece in the mortar.</summary>
    public void grindIngredient(IngredientInGame ingredient, Collider2D bar) => MortarStrike.grind(this, ingredient);
}

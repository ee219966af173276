using Microsoft.Xna.Framework;

namespace Quillo.Kitchen;

/// <summary>The cutting board's rules beside its knife (<see cref="BoardSliceGesture"/>): how many
/// pieces it holds, when a cut counts for a wagon sale, and the flick where a piece was split.</summary>
public static class CuttingBoard
{
    /// <summary>Pieces on the board from which a cut counts as a wagon sale's.</summary>
    public const int WAGON_CUT_PIECES = 4;

    static int pieces(ToolManager tm) => tm.boardDropZoneListTr?.ChildCount ?? 0;

    public static bool isCountOk(ToolManager tm) => pieces(tm) <= ToolManager.MAX_BOARD_OBJ;

    /// <summary>Four pieces or more on the board count as a wagon sale's cut.</summary>
    public static bool checkWagonCut(ToolManager tm)
    {
        if (pieces(tm) < WAGON_CUT_PIECES) return false;
        tm.GM?.actionWagonMode(null);
        return true;
    }

    /// <summary>The little flick where a piece was split, unless one is still playing.</summary>
    public static void showSliceFlick(ToolManager tm, Vector2 pos)
    {
        var flick = tm.boardFlickPs;
        if (flick == null || flick.IsPlaying) return;
        flick.Transform.Position = new Vector3(pos, flick.Transform.Position.Z);
        flick.Play();
    }
}

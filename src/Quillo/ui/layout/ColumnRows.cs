using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>Places the entries of a column as equal rows from its top, with a gap between them.</summary>
public static class ColumnRows
{
    public const int ROWS = 4;
    const float GAP = 10, SIDE_MARGIN = 24;

    public static UiPlace Row(int index, int rows = ROWS)
    {
        float top = (float)index / rows, bottom = (float)(index + 1) / rows;
        return new UiPlace(new Vector2(0, 1 - bottom), new Vector2(1, 1 - top), new Vector2(0.5f), Vector2.Zero, new Vector2(-SIDE_MARGIN, -GAP));
    }
}

using System.Runtime.CompilerServices;

namespace Quillo.Platform;

internal static class SolidRuns
{
    /// <summary>The next run of solid pixels at or after from in a row of alpha: [start, end).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Next(ReadOnlySpan<byte> row, int from, out int start, out int end)
    {
        start = end = row.Length;
        if (from >= row.Length) return false;
        int s = row[from..].IndexOfAnyInRange(DestructibleSprite.SolidAlpha, (byte)255);
        if (s < 0) return false;
        start = from + s;
        int e = row[start..].IndexOfAnyInRange((byte)0, (byte)(DestructibleSprite.SolidAlpha - 1));
        end = e < 0 ? row.Length : start + e;
        return true;
    }
}

namespace Quillo.Tests.Content;

/// <summary>
/// Whether a player can put a portion on the plate that meets a piece window and an amount window
/// together: one or more units of the ingredient, each cut its own way on the board, every piece
/// of them served. Leaving pieces behind is not counted on, or any amount below a whole unit would
/// count as reachable and the windows would say nothing about the pictures; nor is cutting a unit
/// for more pieces than the window takes, which would only whittle it down.
/// </summary>
static class PortionSearch
{
    /// <summary>The board refuses a cut once it holds more objects than this, so no portion is
    /// cut from more units.</summary>
    public const int MOST_UNITS = 20;

    /// <summary>A slot's windows; a maximum below 1 means there is none, as the judging reads it.</summary>
    public readonly record struct Window(int pieceMin, int pieceMax, int amountMin, int amountMax)
    {
        public override string ToString() =>
            $"pieces {pieceMin}-{(pieceMax >= 1 ? pieceMax.ToString() : "any")}, amount {amountMin}-{(amountMax >= 1 ? amountMax.ToString() : "any")}";
    }

    /// <summary>The fewest units that make a portion inside both windows, or null when none does.</summary>
    public static int? fewestUnits(BoardCuts cuts, Window w)
    {
        // Pieces and amounts above a missing maximum all count alike, so they are held at the minimum.
        var pieceCap = w.pieceMax >= 1 ? w.pieceMax : Math.Max(1, w.pieceMin);
        var amountCap = w.amountMax >= 1 ? w.amountMax : Math.Max(0, w.amountMin);
        var choices = plans(cuts, w).Select(o => (o.pieces, o.amount)).Distinct().ToList();

        // reach[p] holds a bit per amount a portion of p pieces can weigh.
        var words = amountCap / 64 + 1;
        var reach = new ulong[pieceCap + 1][];
        for (var p = 0; p <= pieceCap; p++) reach[p] = new ulong[words];
        reach[0][0] = 1;
        for (var units = 1; units <= MOST_UNITS; units++)
        {
            var next = new ulong[pieceCap + 1][];
            for (var p = 0; p <= pieceCap; p++) next[p] = new ulong[words];
            var any = false;
            for (var p = 0; p <= pieceCap; p++)
            {
                if (Array.TrueForAll(reach[p], x => x == 0)) continue;
                foreach (var (pieces, amount) in choices)
                {
                    var q = p + pieces;
                    if (q > pieceCap)
                    {
                        if (w.pieceMax >= 1) continue;
                        q = pieceCap;
                    }
                    any |= addShifted(reach[p], amount, next[q], amountCap, w.amountMax < 1);
                }
            }
            if (!any) return null;
            reach = next;
            for (var p = Math.Max(1, w.pieceMin); p <= pieceCap; p++)
                for (var a = Math.Max(0, w.amountMin); a <= amountCap; a++)
                    if ((reach[p][a >> 6] & (1UL << (a & 63))) != 0)
                        return units;
        }
        return null;
    }

    /// <summary>The outcomes of the plans a player aiming at the window would make.</summary>
    static IEnumerable<BoardCuts.Outcome> plans(BoardCuts cuts, Window w)
    {
        var most = w.pieceMax >= 1 ? Math.Min(w.pieceMax, BoardCuts.MOST_PIECES_PLANNED) : BoardCuts.MOST_PIECES_PLANNED;
        return cuts.outcomes.Where(o => o.pieces > 0 && o.planned <= most);
    }

    /// <summary>Ors the amounts of from, each raised by shift, into into; amounts past cap are
    /// dropped, or held at cap when clamp is set. Returns whether anything was added.</summary>
    static bool addShifted(ulong[] from, int shift, ulong[] into, int cap, bool clamp)
    {
        int words = from.Length, wordShift = shift >> 6, bitShift = shift & 63;
        var any = false;
        var past = false;
        for (var i = 0; i < words; i++)
        {
            var low = from[i];
            if (low == 0) continue;
            // bits of word i land in words i + wordShift and i + wordShift + 1
            for (var part = 0; part < 2; part++)
            {
                var bits = part == 0 ? low << bitShift : bitShift == 0 ? 0 : low >> (64 - bitShift);
                var at = i + wordShift + part;
                if (bits == 0) continue;
                if (at >= words) { past = true; continue; }
                var kept = at == words - 1 ? bits & upTo(cap & 63) : bits;
                past |= kept != bits;
                if (kept == 0) continue;
                into[at] |= kept;
                any = true;
            }
        }
        if (past && clamp)
        {
            into[cap >> 6] |= 1UL << (cap & 63);
            any = true;
        }
        return any;
    }

    /// <summary>The bits 0 to n of a word.</summary>
    static ulong upTo(int n) => n == 63 ? ulong.MaxValue : (1UL << (n + 1)) - 1;

    /// <summary>What one, two and three units can weigh when cut into a number of pieces the
    /// window accepts, to show how far a failing window is from the picture.</summary>
    public static string near(BoardCuts cuts, Window w)
    {
        var parts = new List<string> { $"a whole unit has {cuts.whole} px" };
        var pieceCap = w.pieceMax >= 1 ? w.pieceMax : w.pieceMin + 12;
        var lowest = new int?[pieceCap + 1];
        var highest = new int?[pieceCap + 1];
        lowest[0] = highest[0] = 0;
        for (var units = 1; units <= 3; units++)
        {
            var lo = new int?[pieceCap + 1];
            var hi = new int?[pieceCap + 1];
            for (var p = 0; p <= pieceCap; p++)
            {
                if (lowest[p] == null) continue;
                foreach (var o in plans(cuts, w).Where(o => p + o.pieces <= pieceCap))
                {
                    var q = p + o.pieces;
                    lo[q] = Math.Min(lo[q] ?? int.MaxValue, lowest[p].Value + o.amount);
                    hi[q] = Math.Max(hi[q] ?? int.MinValue, highest[p].Value + o.amount);
                }
            }
            (lowest, highest) = (lo, hi);
            var fits = Enumerable.Range(Math.Max(1, w.pieceMin), Math.Max(0, pieceCap - Math.Max(1, w.pieceMin) + 1)).Where(p => lowest[p] != null).ToList();
            parts.Add(fits.Count == 0
                ? $"{units} unit(s) never give {w.pieceMin}+ pieces"
                : $"{units} unit(s) in {fits.Min()}-{fits.Max()} pieces weigh {fits.Min(p => lowest[p].Value)}-{fits.Max(p => highest[p].Value)} px");
        }
        return string.Join("; ", parts);
    }
}

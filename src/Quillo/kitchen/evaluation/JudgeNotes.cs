using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>One check a judged ingredient missed: what was found against the window it needed.</summary>
/// <param name="name">The ingredient's name, or "soup".</param>
/// <param name="check">"missing", "few_pieces", "many_pieces", "little", "undercooked",
/// "overcooked", "cold", "hot", "slightly_burnt", "burnt", or "low_{taste}" / "high_{taste}".</param>
/// <param name="figure">The measured figure as shown ("" for a missing ingredient).</param>
/// <param name="window">The window it needed as shown ("" when there is none to show).</param>
public sealed record JudgeNote(string name, string check, string figure, string window);

/// <summary>Why a dish scored what it did: the missed checks of every judged ingredient and the
/// soup, read from the judge's result in the order the judge scored them.</summary>
public static class JudgeNotes
{
    public static List<JudgeNote> notes(RecipeResult rr)
    {
        var notes = new List<JudgeNote>();
        if (rr == null) return notes;
        var judged = new List<IngredientResult> { rr.main };
        judged.AddRange(rr.sub);
        judged.AddRange(rr.topping);
        foreach (var r in judged.Where(r => r != null)) notesOf(r, r.name, notes);
        // The soup is judged only for a soup dish; missing from any other, it costs nothing.
        if (rr.soup != null && rr.recipe?.category == "soup") notesOf(rr.soup, "soup", notes);
        return notes;
    }

    static void notesOf(IngredientResult r, string name, List<JudgeNote> notes)
    {
        if (r.isOmitted)
        {
            notes.Add(new JudgeNote(name, "missing", "", ""));
            return;
        }
        var rir = r.requirement ?? new RecipeIngredient();
        var o = r.offsets ?? new OrderRequest();
        bool soup = name == "soup";
        void add(int verdict, string low, string high, string figure, string window)
        {
            if (verdict < 0 && low != null) notes.Add(new JudgeNote(name, low, figure, window));
            if (verdict > 0 && high != null) notes.Add(new JudgeNote(name, high, figure, window));
        }
        add(r.pieceResult, "few_pieces", "many_pieces", r.piece.ToString(), range(rir.piece_min, rir.piece_max));
        // A generous portion scores more, so it is no miss.
        add(r.amountResult, "little", null, r.amount.ToString(), range(rir.amount_min, rir.amount_max));
        add(r.cookPointResult, soup ? "cold" : "undercooked", soup ? "hot" : "overcooked", number(r.cookPoint), range(rir.cook_point_min, rir.cook_point_max));
        add(r.isBurnResult, "slightly_burnt", "burnt", r.isBurn + "%", "< 30%");
        taste(add, r.tasteSweetResult, "sweet", r.tasteSweet, rir.taste_sweet_min + o.taste_sweet_min, rir.taste_sweet_max + o.taste_sweet_max);
        taste(add, r.tasteSaltyResult, "salty", r.tasteSalty, rir.taste_salty_min + o.taste_salty_min, rir.taste_salty_max + o.taste_salty_max);
        // Too much savouriness costs nothing; too little does.
        if (r.tasteSavoryResult < 0)
            taste(add, r.tasteSavoryResult, "savory", r.tasteSavory, rir.taste_savory_min + o.taste_savory_min, rir.taste_savory_max + o.taste_savory_max);
        taste(add, r.tasteSourResult, "sour", r.tasteSour, rir.taste_sour_min + o.taste_sour_min, rir.taste_sour_max + o.taste_sour_max);
        taste(add, r.tasteSpicyResult, "spicy", r.tasteSpicy, rir.taste_spicy_min + o.taste_spicy_min, rir.taste_spicy_max + o.taste_spicy_max);
        taste(add, r.tasteBitterResult, "bitter", r.tasteBitter, rir.taste_bitter_min + o.taste_bitter_min, rir.taste_bitter_max + o.taste_bitter_max);
    }

    static void taste(Action<int, string, string, string, string> add, int verdict, string taste, float value, float min, float max) =>
        add(verdict, "low_" + taste, "high_" + taste, number(value), $"{number(min)}–{number(max)}");

    /// <summary>"min–max", or "min+" when there is no maximum.</summary>
    static string range(int min, int max) => max >= 1 ? $"{min}–{max}" : $"{min}+";

    static string number(float v) => v.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}

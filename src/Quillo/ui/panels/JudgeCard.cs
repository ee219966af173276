using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The judge's card on the dish result: one line per check the dish missed, with the figure
/// found and the window it needed, read from the judge's result. Lines that would not fit at
/// the smallest size give way to a count of the rest, so the card never overflows.
/// </summary>
public sealed class JudgeCard
{
    public const float MAX_SIZE = 20, MIN_SIZE = 14;

    readonly Text notes;
    readonly Localization texts;

    public JudgeCard(Text notes, Localization texts)
    {
        this.notes = notes;
        this.texts = texts;
    }

    public void show(RecipeResult rr)
    {
        if (notes == null) return;
        var lines = JudgeNotes.notes(rr).Select(line).ToList();
        if (lines.Count == 0)
        {
            notes.Value = texts.Translate("ui/judge_none");
            return;
        }
        for (int shown = lines.Count; shown >= 1; shown--)
        {
            var text = lines.Take(shown).ToList();
            if (shown < lines.Count) text.Add(texts.Format("ui/judge_more", lines.Count - shown));
            notes.Value = string.Join("\n", text);
            if (notes.Fits()) return;
        }
    }

    string line(JudgeNote n)
    {
        string name = n.name == "soup" ? texts.Translate("ui/judge_soup") : texts.Translate("names/ing_" + n.name);
        string check = n.check == "missing" ? texts.Translate("ui/judge_missing") : texts.Format("ui/judge_" + n.check, n.figure, n.window);
        return texts.Format("ui/judge_line", name, check);
    }
}

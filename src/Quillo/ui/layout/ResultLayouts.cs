/*
 * Builds the closed dialogs for dish, delivery, contest and wagon results, the contest trophy and
 * the recipe detail, and stores each root on the UIManager. Three of them share resultPanel, whose
 * flags add a feedback bubble or a judge card below the rank and reward lines; the others have
 * builders of their own. Every builder follows the same path: Dialog makes root and card, the
 * content goes into the card, and ButtonRow adds the ok button to the root using the same card
 * height.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The result panels: a big rank letter beside the reward lines, with the eater's words where there are some.</summary>
public static class ResultLayouts
{
    public static void Build(ShellWidgets w, GameObject canvas, UIManager um)
    {
        um.recipeResultObj = resultPanel(w, canvas, "RecipeResult", "ui/result_title", withFeedback: false, withJudge: true);
        um.deliveryRecipeResultObj = resultPanel(w, canvas, "DeliveryRecipeResult", "ui/delivery_result_title", withFeedback: true);
        um.contestResultObj = resultPanel(w, canvas, "ContestResult", "ui/contest_title", withFeedback: true);
        um.wagonResultObj = wagonPanel(w, canvas);
        um.contestTrophyObj = trophyDialog(w, canvas);
        um.recipeDetailObj = recipeDetail(w, canvas);
    }

    /// <summary>
    /// Pass at most one of the two flags as true. Feedback wins the choice of height and result
    /// area, yet both lower panels would still be built, and both start at 0.12 of the card, so
    /// they would overlap.
    /// </summary>
    static GameObject resultPanel(ShellWidgets w, GameObject canvas, string name, string titleKey, bool withFeedback, bool withJudge = false)
    {
        float width = 700, height = withFeedback ? 540 : withJudge ? 620 : 420;
        var (root, card) = w.Dialog(canvas, name, width, height, titleKey);
        // The lower edge stays above whichever panel sits below: 0.42 against the feedback's top
        // at 0.38, 0.47 against the judge card's 0.45. With neither, the area reaches down to
        // 0.16.
        var result = Ui.Object(card, "result_panel", withFeedback
            ? UiPlace.Anchored(new Vector2(0.06f, 0.42f), new Vector2(0.94f, 0.86f))
            : withJudge ? UiPlace.Anchored(new Vector2(0.06f, 0.47f), new Vector2(0.94f, 0.87f))
            : UiPlace.Anchored(new Vector2(0.06f, 0.16f), new Vector2(0.94f, 0.84f)));
        w.Inset(result, "rank_bg", UiPlace.At(Alignment.MiddleLeft, 180, 180), "slot");
        // Has the same box as rank_bg and is created after it, so the letter is drawn over the
        // slot.
        var rank = w.Label(result, "rank", UiPlace.At(Alignment.MiddleLeft, 180, 180), "", 120, Alignment.MiddleCenter, ShellStyle.Gold, bold: true);
        rank.Effect = TextEffect.Outline;
        rank.EffectColor = ShellStyle.WoodDark;
        rank.EffectDistance = new Vector2(3, -3);
        // The margin of 204 is the 180 rank box plus a gap of 24.
        w.Label(result, "detail", UiPlace.Fill(new Thickness(204, 0, 0, 0)), "", 26, Alignment.MiddleLeft);
        if (withFeedback)
        {
            var feedback = w.Inset(card, "feedback_panel", UiPlace.Anchored(new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.38f)),
                "speech_bubble", Color.White).GameObject;
            w.Label(feedback, "desc", UiPlace.Fill(new Thickness(24, 12, 24, 12)), "", 26, Alignment.MiddleCenter);
        }
        if (withJudge) judgeCard(w, card);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }

    /// <summary>The judge's card under the dish result: a title and the checks the dish missed.</summary>
    static void judgeCard(ShellWidgets w, GameObject card)
    {
        var judge = w.Inset(card, "judge_panel", UiPlace.Anchored(new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.45f))).GameObject;
        w.Term(judge, "title", UiPlace.Top(34, 6), "ui/judge_title", 22, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        // The top margin of 40 leaves room for the title, 34 high and set 6 down.
        var notes = w.Label(judge, "notes", UiPlace.Fill(new Thickness(20, 40, 20, 10)), "", JudgeCard.MAX_SIZE, Alignment.UpperLeft);
        // Replaces the lower limit Label derived from the text size (55% of it, at least 10), so
        // long notes shrink no further than the judge card's own minimum.
        notes.MinSize = JudgeCard.MIN_SIZE;
    }

    static GameObject wagonPanel(ShellWidgets w, GameObject canvas)
    {
        const float width = 640, height = 420;
        var (root, card) = w.Dialog(canvas, "WagonResult", width, height, "ui/wagon_title");
        var result = w.Inset(card, "result_panel", UiPlace.Anchored(new Vector2(0.08f, 0.16f), new Vector2(0.92f, 0.84f))).GameObject;
        w.Icon(result, "img", UiPlace.At(Alignment.MiddleLeft, 120, 120, 16), w.Style.Icon("ui_wagon"));
        // The wagon picture ends at 16 + 120 = 136, so the text starts 14 after it.
        w.Label(result, "detail", UiPlace.Fill(new Thickness(150, 16, 20, 16)), "", 28, Alignment.MiddleLeft);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }

    /// <summary>The trophy: its title, its picture and what it brings.</summary>
    static GameObject trophyDialog(ShellWidgets w, GameObject canvas)
    {
        const float width = 700, height = 460;
        // No title key is passed, so the card gets no header ribbon; the empty title label inside
        // the panel takes its place.
        var (root, card) = w.Dialog(canvas, "ContestTrophy", width, height);
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 44, 50, 70)));
        w.Label(panel, "title", UiPlace.Top(60), "", 36, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        // The title takes the top 60 of the panel, which puts the middle of the remaining space 30
        // lower, hence -30. The picture below repeats that offset, and its 10 centres 180 within
        // 200.
        w.Inset(panel, "img_bg", UiPlace.At(Alignment.MiddleLeft, 200, 200, 0, -30), "slot");
        w.Icon(panel, "img", UiPlace.At(Alignment.MiddleLeft, 180, 180, 10, -30), null);
        w.Label(panel, "desc", UiPlace.Fill(new Thickness(224, 70, 0, 0)), "", 26, Alignment.MiddleLeft);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }

    static GameObject recipeDetail(ShellWidgets w, GameObject canvas)
    {
        const float width = 760, height = 440;
        var (root, card) = w.Dialog(canvas, "RecipeDetail", width, height, "ui/recipe_detail_title");
        var recipe = w.Inset(card, "recipe_panel", UiPlace.Anchored(new Vector2(0.06f, 0.16f), new Vector2(0.94f, 0.84f))).GameObject;
        // This text is named "Text", unlike the "desc" and "detail" labels of the other panels;
        // code that looks it up by path depends on that name.
        w.Label(recipe, "Text", UiPlace.Fill(new Thickness(26, 18, 26, 18)), "", 28, Alignment.MiddleLeft);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }
}

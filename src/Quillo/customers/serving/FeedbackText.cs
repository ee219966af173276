using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Customers.Tavern;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.Customers.Serving;

/// <summary>What the customer says about its dish: a line for the rank, a remark on the soup and
/// on the main ingredient, and one on the beer; and the face it makes.</summary>
public static class FeedbackText
{
    public const int RESULT_LACK = -1;

    /// <summary>The speaker of a contest's feedback: the judges' own lines.</summary>
    public static Customer contestJudge() => new()
    {
        feedback_dialogue = Enumerable.Range(0, 11).Select(i => "customer/ct_fd_" + i).ToList(),
        feedback_dialogue2 = Enumerable.Range(0, 13).Select(i => "customer/ct_fd2_" + i).ToList(),
    };

    /// <summary>The feedback of the delivery's client, the contest's judges or the tavern's
    /// customer; "?" with the idle face when there is no speaker or no result.</summary>
    public static string getFeedback(GameManager gm, RecipeResult rr, string beerFeedback, out int faceNo, bool isDelivery, bool isContest)
    {
        var speaker = isDelivery ? gm.currentDeliveryCustomer : isContest ? contestJudge() : gm.currentCustomer?.customerData;
        if (speaker == null || rr == null)
        {
            faceNo = CustomerInGame.FACE_IDLE;
            return "?";
        }
        return getFeedback(speaker, rr, beerFeedback, out faceNo, gm.Engine.Localization);
    }

    public static string getFeedback(Customer speaker, RecipeResult rr, string beerFeedback, out int faceNo, Localization texts)
    {
        var (line, face) = rankLine(rr.rank);
        faceNo = face;
        string text = line < 0 ? "?" : CustomerDialogue.getFeedbackDialog(speaker, line, texts);
        string category = rr.recipe?.category ?? "";
        string soupRemark = category == "soup" && rr.soup is { tasteSavoryResult: RESULT_LACK }
            ? CustomerDialogue.getFeedbackDialog(speaker, 6, texts) : "";
        var main = category switch
        {
            "fry" or "steak" or "soup" => rr.main,
            "pie" => rr.topping.Length > 0 ? rr.topping[0] : null,
            _ => null,
        };
        int mainLine = main == null ? -1 : mainRemarkLine(main, category);
        string mainRemark = mainLine < 0 ? "" : CustomerDialogue.getFeedbackDialog2(speaker, mainLine, texts);
        string comment = string.Join(" ", new[] { soupRemark, mainRemark }.Where(s => s != ""));
        if (comment != "") text += "\n\n" + comment;
        if (!string.IsNullOrEmpty(beerFeedback)) text += "\n\n" + beerFeedback;
        return text;
    }

    static (int line, int face) rankLine(string rank) => rank switch
    {
        RankRules.S => (0, CustomerInGame.FACE_GOOD),
        RankRules.A => (1, CustomerInGame.FACE_GOOD),
        RankRules.B => (2, CustomerInGame.FACE_IDLE),
        RankRules.C => (3, CustomerInGame.FACE_BAD),
        RankRules.D => (4, CustomerInGame.FACE_BAD),
        RankRules.F => (5, CustomerInGame.FACE_BAD),
        _ => (-1, CustomerInGame.FACE_GOOD),
    };

    // The first thing wrong with the main ingredient, in the order a cook would hear about it.
    static int mainRemarkLine(IngredientResult m, string category)
    {
        if (m.isOmitted) return 0;
        if (category == "pie" && !m.isTopping) return 1;
        if (m.pieceResult == RESULT_LACK && m.amountResult == RESULT_LACK) return 2;
        if (m.pieceResult == RESULT_LACK) return 3;
        if (m.amountResult == RESULT_LACK) return 4;
        if (m.cookPointResult == RESULT_LACK) return 5;
        if (m.isBurnResult == 1) return 7;
        if (m.isBurnResult == RESULT_LACK) return 6;
        if (m.tasteSweetResult == RESULT_LACK) return 8;
        if (m.tasteSaltyResult == RESULT_LACK) return 9;
        if (m.tasteSourResult == RESULT_LACK) return 10;
        if (m.tasteBitterResult == RESULT_LACK) return 11;
        if (m.tasteSpicyResult == RESULT_LACK) return 12;
        return -1;
    }
}

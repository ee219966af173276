using Quillo.Platform;

namespace Quillo.UI;

/// <summary>A result: the rank, the detail lines and the feedback. The served dish, the delivery,
/// the wagon day (detail only) and the contest each have one.</summary>
public sealed class ResultPanel : ShellPanel
{
    readonly Text rank, detail, feedback;

    /// <param name="ok">What OK does; null closes the panel. An OK that ends a special day runs
    /// only while the panel is open, so a second press while it closes cannot run it twice.</param>
    /// <param name="afterHidden">What follows once the panel has closed.</param>
    /// <param name="withRank">The wagon day's has no rank letter.</param>
    /// <param name="withFeedback">Only the delivery's and the contest's show the eater's words.</param>
    public ResultPanel(UIManager um, GameObject obj, bool withRank, bool withFeedback, Action ok = null, Action afterHidden = null)
        : base(um, obj, afterHidden)
    {
        if (withRank) rank = find<Text>("content/result_panel/rank");
        detail = find<Text>("content/result_panel/detail");
        if (withFeedback) feedback = find<Text>("content/feedback_panel/desc");
        onClick("bottom/ok", ok == null ? close : whileOpen(ok));
    }

    /// <summary>Fills the texts that are given (null leaves one as it is) and opens the panel.</summary>
    public void show(string rankText, string detailText, string feedbackText = null)
    {
        if (rankText != null) setText(rank, rankText);
        if (detailText != null) setText(detail, detailText);
        if (feedbackText != null) setText(feedback, display(feedbackText));
        open();
    }
}

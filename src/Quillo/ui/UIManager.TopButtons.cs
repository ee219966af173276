using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

// The top bar's panel buttons. Each opens its panel and, the first time the tutorial allows it,
// explains the panel with the information panel.
public sealed partial class UIManager
{
    static TutorialManager tutorial => TutorialManager.self;

    static bool isDone(string step) => tutorial?.isDone(step) ?? false;

    GameObject celebNewMarkObj => topBar?.celebNewMarkObj;

    internal void onFameButton()
    {
        if (isDone("tool_deco_dist")) tutorial?.done("top_fame");
        openBookTab("info", true);
        showHelpOnce("top_fame", "top_fame_info", GM?.dds.dummyHelpFameTitle, GM?.dds.dummyHelpFameDesc);
    }

    internal void onBookButton()
    {
        if (isDone("top_fame")) tutorial?.done("top_book");
        if (isDone("top_book") && !isDone("top_book_info"))
        {
            tutorial?.doneForced("top_book_info");
            openBookTab("menu", true);
            showHelp(GM?.dds.dummyHelpBookTitle, GM?.dds.dummyHelpBookDesc);
        }
        else toggleBook(true);
    }

    internal void onCelebButton()
    {
        if (isDone("top_celeb")) tutorial?.toggle("top_celeb", false);
        toggleCelebBook(true);
        showHelpOnce("top_celeb", "top_celeb_info", GM?.dds.dummyHelpCelebTitle, GM?.dds.dummyHelpCelebDesc);
    }

    internal void onQuestButton()
    {
        if (isDone("top_book")) tutorial?.done("top_quest");
        toggleQuest(true);
        showHelpOnce("top_quest", "top_quest_info", GM?.dds.dummyHelpQuestTitle, GM?.dds.dummyHelpQuestDesc);
    }

    internal void onGardenButton()
    {
        if (isDone("top_quest")) tutorial?.done("top_garden");
        toggleGarden(true);
        showHelpOnce("top_garden", "top_garden_info", GM?.dds.dummyHelpGardenTitle, GM?.dds.dummyHelpGardenDesc);
    }

    /// <summary>When the step is done and its help was not shown yet, marks the help shown and shows it.</summary>
    void showHelpOnce(string step, string helpStep, string titleKey, string descKey)
    {
        if (!isDone(step) || isDone(helpStep)) return;
        tutorial?.doneForced(helpStep);
        showHelp(titleKey, descKey);
    }

    void showHelp(string titleKey, string descKey) => toggleInfo(true, tr(titleKey ?? ""), tr(descKey ?? ""));

    /// <summary>The celebrity button's new mark; set while its tutorial step is not done, the step is shown and marked.</summary>
    public void toggleNewCelebMark(bool flag)
    {
        celebNewMarkObj?.SetActive(flag);
        if (flag && !isDone("top_celeb"))
        {
            tutorial?.toggle("top_celeb", true);
            tutorial?.done("top_celeb");
        }
    }
}

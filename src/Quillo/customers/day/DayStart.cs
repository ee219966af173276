using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers.Cutscene;

namespace Quillo.Customers.Day;

/// <summary>
/// The start of every day: the question whether to take up a special day the player was invited
/// to, the day's kind and its top bar, the level-up on a normal day, and the story cut that opens
/// the day (the intro of a new game first, then a level-up, then the ending once at the last level).
/// </summary>
public static class DayStart
{
    public const string CONTEST = "contest";
    public const string WAGON = "wagon";

    public static void startDailyLoop(GameManager gm)
    {
        gm.fadeIn();
        var reserved = gm.currentReservedEvent;
        var question = reserved == null ? null : reservationQuestion(reserved.event_type);
        if (question == null)
        {
            startNewDay(gm);
            return;
        }
        var texts = gm.Engine.Localization;
        gm.isCutPause = true;
        gm.UM?.setConfirm(texts.Translate(question.Value.title), texts.Translate(question.Value.desc),
            () => answered(gm),
            () =>
            {
                gm.currentReservedEvent = null;
                gm.saveReservedEvent();
                answered(gm);
            }, 1f);
        // Without the dialog (a scene built without the shell's panels) the invitation is taken up.
        if (gm.UM == null || !gm.UM.isConfirmOn()) answered(gm);
    }

    static void answered(GameManager gm)
    {
        gm.isCutPause = false;
        startNewDay(gm);
    }

    /// <summary>An invitation of a kind the game does not know asks nothing: the day is a normal one.</summary>
    static (string title, string desc)? reservationQuestion(string type) => type switch
    {
        CONTEST => ("ui/contest_title", "ui/msg_contest_confirm"),
        WAGON => ("ui/wagon_title", "ui/msg_wagon_confirm"),
        _ => null,
    };

    public static void startNewDay(GameManager gm)
    {
        gm.UM?.toggleDailyCalculation(false);
        gm.todayStatic = new Static();
        if (gm.currentReservedEvent is { } reserved)
        {
            gm.isWagonDay = reserved.event_type == WAGON;
            gm.isContestDay = reserved.event_type == CONTEST;
            gm.currentEvent = reserved;
            gm.currentReservedEvent = null;
            gm.saveReservedEvent();
        }
        else
        {
            gm.isWagonDay = false;
            gm.isContestDay = false;
            gm.currentEvent = null;
        }
        gm.fadeIn();

        var texts = gm.Engine.Localization;
        if (gm.isContestDay)
        {
            gm.isContestMode = true;
            gm.UM?.toggleContestModeUi(false);
            StoryCuts.play(gm, CutSceneLayout.NORMAL, StoryCuts.contestDay(contestInfo(gm)), gm.paperSound, gm.contestDayLoop);
            return;
        }
        if (gm.isWagonDay)
        {
            gm.isWagonMode = true;
            gm.UM?.toggleWagonModeUi(false);
            var e = gm.currentEvent;
            string text = texts.Format("ui/msg_wagon_info", wagonToolTitle(texts, e.event_key), e.event_value, e.event_time);
            StoryCuts.play(gm, CutSceneLayout.NORMAL, StoryCuts.wagonDay(text), gm.paperSound, gm.wagonDayLoop);
            return;
        }

        gm.isContestMode = false;
        gm.isWagonMode = false;
        // The order button is not among these: it shows with the first order.
        gm.UM?.toggleContestModeUi(true);
        startNormalDay(gm);
    }

    static void startNormalDay(GameManager gm)
    {
        bool isLevelFull = gm.currentFameExp >= gm.nextFameLevelExp;
        bool isLastLevel = gm.catalogue.getLevelData(gm.currentLevel + 1) == null;
        bool isLevelUp = isLevelFull && !isLastLevel;
        if (isLevelUp) gm.levelUp();

        var prefs = gm.Engine.Prefs;
        var texts = gm.Engine.Localization;
        if (prefs.GetInt(PreferenceKeys.IS_INTRO_SHOW) != 1)
        {
            prefs.SetInt(PreferenceKeys.IS_INTRO_SHOW, 1);
            StoryCuts.play(gm, CutSceneLayout.NORMAL, StoryCuts.intro(texts), null, gm.normalDayLoop);
        }
        else if (isLevelUp)
        {
            StoryCuts.play(gm, CutSceneLayout.LEVEL_UP, StoryCuts.levelUp(texts, gm.currentLevel), gm.paperSound, () =>
            {
                gm.UM?.showTopStarEffect();
                gm.normalDayLoop();
            });
        }
        else if (isLevelFull && isLastLevel && prefs.GetInt(PreferenceKeys.IS_FIRST_ENDING_SHOW) != 1)
        {
            prefs.SetInt(PreferenceKeys.IS_FIRST_ENDING_SHOW, 1);
            StoryCuts.play(gm, CutSceneLayout.NORMAL, StoryCuts.ending(texts), gm.paperSound, gm.normalDayLoop);
        }
        else gm.normalDayLoop();
    }

    static string contestInfo(GameManager gm)
    {
        var texts = gm.Engine.Localization;
        var contest = gm.catalogue.getContestData(gm.currentEvent.event_key) ?? new Contest();
        string reward = texts.Translate(contest.reward_type == "gold" ? "ui/gold_title" : "ui/gem_title");
        return texts.Format("ui/msg_contest_info", texts.Translate("names/c_" + contest.name),
            contest.gold_threshold, contest.reward_value_gold, reward);
    }

    static string wagonToolTitle(Platform.Localization texts, string tool) => tool switch
    {
        "beer" => texts.Translate("ui/tool_potion_title"),
        "board" or "mortar" or "pan" or "pot" or "oven" => texts.Translate($"ui/tool_{tool}_title"),
        _ => "?",
    };
}

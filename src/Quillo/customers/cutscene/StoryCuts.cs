using Quillo.Core;
using Quillo.Core.Cutscene;
using Quillo.Platform;

namespace Quillo.Customers.Cutscene;

/// <summary>
/// The story cuts of the day's start (the intro of a new game, the level-up, the ending, the
/// announcements of contest and wagon days) and how one is played: while it plays the game is in
/// its cut pause; at its end the cut object is hidden, the pause lifted and the day goes on.
/// </summary>
public static class StoryCuts
{
    public static Cut intro(Localization texts) => sequence(CutScene.SHOW_TYPE_FADE, CutScene.IMG_TYPE_FADE,
        (texts.Translate("ui/cut_intro_1"), "cut_intro1"),
        (texts.Translate("ui/cut_intro_2"), "cut_intro2"),
        (texts.Translate("ui/cut_intro_3"), "cut_intro3"),
        (texts.Translate("ui/cut_intro_4"), "cut_intro4"));

    /// <summary>Both frames show the stars of the level reached, printed letter by letter.</summary>
    public static Cut levelUp(Localization texts, int level)
    {
        string stars = string.Format("cut_star{0}", level - 1);
        return sequence("char", "show",
            (texts.Translate("ui/cut_lvup_1"), stars),
            (texts.Format("ui/cut_lvup_2", level - 1), stars));
    }

    public static Cut ending(Localization texts) => sequence(CutScene.SHOW_TYPE_FADE, CutScene.IMG_TYPE_FADE,
        (texts.Translate("ui/cut_ending_1"), "cut_ending2"),
        (texts.Translate("ui/cut_ending_2"), "cut_ending"),
        (texts.Translate("ui/cut_ending_3"), "cut_ending3"));

    public static Cut contestDay(string text) => sequence(CutScene.SHOW_TYPE_FADE, CutScene.IMG_TYPE_FADE, (text, "cut_contest_day"));

    public static Cut wagonDay(string text) => sequence(CutScene.SHOW_TYPE_FADE, CutScene.IMG_TYPE_FADE, (text, "cut_wagon_day"));

    /// <summary>
    /// Plays <paramref name="cut"/> on the named player of the game manager's cut object, in the cut
    /// pause; <paramref name="beforePlay"/> runs as it starts, <paramref name="after"/> once the
    /// player has been tapped past its last frame. A scene without the player goes straight on.
    /// </summary>
    public static void play(GameManager gm, string playerName, Cut cut, Action beforePlay, Action after)
    {
        var player = gm.cutSceneObj?.Find(playerName)?.GetComponent<CutScene>();
        if (player == null)
        {
            after();
            return;
        }
        gm.cutSceneObj.SetActive(true);
        gm.isCutPause = true;
        player.init(cut);
        player.play(() =>
        {
            gm.cutSceneObj.SetActive(false);
            gm.isCutPause = false;
            after();
        }, beforePlay);
    }

    static Cut sequence(string showType, string imgType, params (string desc, string img)[] frames)
    {
        var cut = new Cut { show_type = showType, img_type = imgType };
        foreach (var (desc, img) in frames) cut.cut_list.Add(new CutFrame { desc = desc, img = img });
        return cut;
    }
}

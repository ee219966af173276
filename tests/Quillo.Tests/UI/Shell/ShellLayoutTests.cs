/*
 * Opens nearly the whole shell at once, in English and in Korean, and checks that no text spills
 * out of its box. The language is set before the reload, so the new scene comes up in it, and the
 * tour and the panels opened by hand then put sample content on screen. Only texts that are active
 * and not empty are measured.
 */
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

public class ShellLayoutTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_text_of_the_panels_fits_its_box_with_sample_content(string language)
    {
        using var game = new ShellGame();
        game.Engine.Localization.SetLanguage(language);
        game.Host.Scene.Reload();
        // The reload happens at the end of the next frame; the one after starts the new scene.
        game.Host.Step(2);
        game.GM.startGame();
        var tour = game.Host.Scene.CreateObject("tour").AddComponent<ShellTour>();
        foreach (var key in new[] { KeyboardKey.F1, KeyboardKey.F2, KeyboardKey.F3, KeyboardKey.F4, KeyboardKey.F5, KeyboardKey.F6, KeyboardKey.F8, KeyboardKey.F9, KeyboardKey.F10 }) tour.show(key);
        game.UM.showQuitConfirm();
        foreach (var panel in new[] { "GameUI/config", "GameUI/code", "GameUI/debug", "Book", "Garden", "QuestBoard", "CelebBook",
            "DailyQuest", "AdsList", "Attendance", "PlantPotInfo", "QuestAdd", "QuestResult", "MainMaterial", "SubMaterial" })
            game.Find(panel).SetActive(true);
        game.Settle(0.3);

        var shown = game.Host.Scene.Find("Canvas").GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && t.Value != "").ToList();
        // Guards against an empty pass: the sample help text must be on screen, in the chosen
        // language, before the overflow check means anything.
        Assert.Contains(shown, t => t.Value == game.Engine.Localization.Translate(game.GM.dds.dummyHelpFameDesc));
        var overflowing = shown.Where(t => !t.Fits()).Select(t => $"{path(t.GameObject)} \"{t.Value}\"").ToList();
        Assert.Empty(overflowing);
    }

    /// <summary>
    /// Climbs to the root, so a failure names the full path of the text's object.
    /// </summary>
    static string path(GameObject obj) => obj.Parent == null ? obj.Name : path(obj.Parent) + "/" + obj.Name;
}

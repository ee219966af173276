using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

public class ShellLayoutTests
{
    // Every control the shell finds at start-up, by panel and child path, with what it must carry.
    static readonly (string Panel, string Path, Type Kind)[] WIRING =
    {
        ("FoodDistUI", "title", typeof(Text)), ("FoodDistUI", "capture", typeof(Button)), ("FoodDistUI", "pause", typeof(Button)),
        ("BottomMsg", "", typeof(AnimatedPanel)), ("BottomMsg", "Text", typeof(Text)),
        ("Garden", "top", null), ("Garden", "bottom", null), ("Garden", "close", typeof(Button)),
        ("PlantPotInfo", "content", typeof(AnimatedPanel)), ("PlantPotInfo", "content/panel/action", null),
        ("PlantPotInfo", "content/panel/info", typeof(Text)), ("PlantPotInfo", "content/panel/img_ing", typeof(Image)),
        ("PlantPotInfo", "content/panel/action/money", typeof(Button)), ("PlantPotInfo", "content/panel/action/money/Text", typeof(Text)),
        ("PlantPotInfo", "content/panel/action/remove", typeof(Button)), ("PlantPotInfo", "bottom/ok", typeof(Button)),
        ("CustomerInfo", "content", typeof(AnimatedPanel)), ("CustomerInfo", "content/panel/title", typeof(Text)),
        ("CustomerInfo", "content/panel/info", typeof(Text)), ("CustomerInfo", "content/panel/img_profile", typeof(Image)),
        ("CustomerInfo", "bottom/ok", typeof(Button)),
        ("Book", "content/visitor_panel", null), ("Book", "content/visitor_panel/ScrollView/Viewport/Content", null),
        ("Book", "multi_favor", typeof(Button)), ("Book", "close", typeof(Button)), ("Book", "tab/menu", typeof(Button)),
        ("Book", "tab/upgrade", typeof(Button)), ("Book", "tab/visitor", typeof(Button)), ("Book", "tab/info", typeof(Button)),
        ("Book", "content/info_panel/status/desc", typeof(Text)), ("Book", "content/info_panel/total_static/desc", typeof(Text)),
        ("Book", "content/upgrade_panel/top/tab/dish", typeof(Button)),
        ("Book", "content/upgrade_panel/content/interior_panel/ScrollView/Viewport/Content", null),
        ("DailyCalculation", "desc/right/desc", typeof(Text)), ("DailyCalculation", "desc/left/desc", typeof(Text)),
        ("DailyCalculation", "ok", typeof(Button)),
        ("TrophyBoard", "ScrollView/Viewport/Content", typeof(RectTransform)), ("TrophyBoard", "close", typeof(Button)),
        ("QuestBoard", "content/panel/ScrollView/Viewport/Content", null), ("QuestBoard", "close", typeof(Button)),
        ("QuestBoard", "add", typeof(Button)),
        ("QuestAdd", "content", typeof(AnimatedPanel)), ("QuestAdd", "content/panel/ing1/img", typeof(Image)),
        ("QuestAdd", "content/panel/ing3/count", typeof(Text)), ("QuestAdd", "content/panel/info", typeof(Text)),
        ("QuestAdd", "content/panel/info_update", typeof(Text)), ("QuestAdd", "content/panel/img", typeof(Image)),
        ("QuestAdd", "content/panel/slider", typeof(Slider)), ("QuestAdd", "bottom/ok", typeof(Button)),
        ("QuestAdd", "bottom/cancel", typeof(Button)),
        ("QuestResult", "content", typeof(AnimatedPanel)), ("QuestResult", "content/panel/ing2/img", typeof(Image)),
        ("QuestResult", "content/panel/info", typeof(Text)), ("QuestResult", "content/panel/info_result", typeof(Text)),
        ("QuestResult", "content/panel/img_profile", typeof(Image)), ("QuestResult", "content/panel/img_ing", typeof(Image)),
        ("QuestResult", "bottom/ok", typeof(Button)),
        ("CelebBook", "close", typeof(Button)),
        ("TopUI", "fame", typeof(Button)), ("TopUI", "fame/star", typeof(Animator)), ("TopUI", "fame/exp/Slider", typeof(Slider)),
        ("TopUI", "money/gold_shop/Text", typeof(Text)), ("TopUI", "money/gem_shop/Text", typeof(Text)),
        ("TopUI", "day_time/Text", typeof(Text)), ("TopUI", "wait_time/Text", typeof(Text)), ("TopUI", "order", typeof(AnimatedPanel)),
        ("TopUI", "order/Button", typeof(Button)), ("TopUI", "book/Button", typeof(Button)), ("TopUI", "celeb/Button", typeof(Button)),
        ("TopUI", "quest/Button", typeof(Button)), ("TopUI", "garden/Button", typeof(Button)), ("TopUI", "celeb/new", null),
        ("TopUI", "config/btn", typeof(Button)), ("TopUI", "day_time/img", typeof(Button)),
        ("TopUI", "left_icons/lottery", typeof(UIButton)), ("TopUI", "left_icons/trophy", typeof(UIButton)),
        ("TopUI", "left_icons/daily_quest", typeof(UIButton)), ("TopUI", "left_icons/ads_boost", typeof(UIButton)),
        ("TopUI", "star_effect", typeof(Animator)),
        ("DailyQuest", "close", typeof(Button)), ("DailyQuest", "content", typeof(AnimatedPanel)),
        ("AdsList", "close", typeof(Button)), ("AdsList", "content", typeof(AnimatedPanel)),
        ("AdsList", "content/panel/left", null), ("AdsList", "content/panel/right", null),
        ("ContestOrderDetail", "content", typeof(AnimatedPanel)), ("ContestOrderDetail", "content/order_panel/desc", typeof(Text)),
        ("ContestOrderDetail", "bottom/ok", typeof(Button)),
        ("DeliveryOrderDetail", "content", typeof(AnimatedPanel)), ("DeliveryOrderDetail", "content/order_panel/desc", typeof(Text)),
        ("DeliveryOrderDetail", "content/order_panel/img", typeof(Image)), ("DeliveryOrderDetail", "content/recipe_panel/desc", typeof(Text)),
        ("DeliveryOrderDetail", "bottom/ok", typeof(Button)),
        ("OrderDetail", "content", typeof(AnimatedPanel)), ("OrderDetail", "content/order_panel/desc", typeof(Text)),
        ("OrderDetail", "content/order_panel/img", typeof(Image)), ("OrderDetail", "content/recipe_panel/desc", typeof(Text)),
        ("OrderDetail", "bottom/ok", typeof(Button)),
        ("ContestTrophy", "content", typeof(AnimatedPanel)), ("ContestTrophy", "bottom/ok", typeof(Button)),
        ("ContestTrophy", "content/panel/title", typeof(Text)), ("ContestTrophy", "content/panel/desc", typeof(Text)),
        ("ContestTrophy", "content/panel/img", typeof(Image)),
        ("RecipeDetail", "content", typeof(AnimatedPanel)), ("RecipeDetail", "content/recipe_panel/Text", typeof(Text)),
        ("RecipeDetail", "bottom/ok", typeof(Button)),
        ("RecipeResult", "content", typeof(AnimatedPanel)), ("RecipeResult", "bottom/ok", typeof(Button)),
        ("RecipeResult", "content/result_panel/rank", typeof(Text)), ("RecipeResult", "content/result_panel/detail", typeof(Text)),
        ("WagonResult", "content", typeof(AnimatedPanel)), ("WagonResult", "content/result_panel/detail", typeof(Text)),
        ("WagonResult", "bottom/ok", typeof(Button)),
        ("DeliveryRecipeResult", "content", typeof(AnimatedPanel)), ("DeliveryRecipeResult", "content/result_panel/rank", typeof(Text)),
        ("DeliveryRecipeResult", "content/result_panel/detail", typeof(Text)),
        ("DeliveryRecipeResult", "content/feedback_panel/desc", typeof(Text)), ("DeliveryRecipeResult", "bottom/ok", typeof(Button)),
        ("ContestResult", "content", typeof(AnimatedPanel)), ("ContestResult", "content/result_panel/rank", typeof(Text)),
        ("ContestResult", "content/result_panel/detail", typeof(Text)),
        ("ContestResult", "content/feedback_panel/desc", typeof(Text)), ("ContestResult", "bottom/ok", typeof(Button)),
        ("GameUI/info", "content", typeof(AnimatedPanel)), ("GameUI/info", "content/panel/title", typeof(Text)),
        ("GameUI/info", "content/panel/desc", typeof(Text)), ("GameUI/info", "bottom/ok", typeof(Button)),
        ("GameUI/loading", "", typeof(Image)),
        ("GameUI/config", "content", typeof(AnimatedPanel)), ("GameUI/config", "bottom/cancel", typeof(Button)),
        ("GameUI/config", "content/panel/sound/area/bgm", typeof(Toggle)), ("GameUI/config", "content/panel/sound/area/effect", typeof(Toggle)),
        ("GameUI/config", "content/panel/sound/area/battery", typeof(Toggle)), ("GameUI/config", "content/panel/sound/area/eat", typeof(Toggle)),
        ("GameUI/config", "content/panel/etc/area/fb", typeof(Button)), ("GameUI/config", "content/panel/etc/area/fb/Text", typeof(Text)),
        ("GameUI/config", "content/panel/etc/area/tw", typeof(Button)), ("GameUI/config", "content/panel/etc/area/tw/Text", typeof(Text)),
        ("GameUI/config", "content/panel/etc/area/code", typeof(Button)),
        ("GameUI/debug", "content", typeof(AnimatedPanel)), ("GameUI/debug", "content/panel/desc", typeof(Text)),
        ("GameUI/debug", "content/panel/left/lvup", typeof(Button)), ("GameUI/debug", "content/panel/left/gold", typeof(Button)),
        ("GameUI/debug", "content/panel/left/gem", typeof(Button)), ("GameUI/debug", "content/panel/right/reset", typeof(Button)),
        ("GameUI/debug", "bottom/cancel", typeof(Button)),
        ("GameUI/code", "content", typeof(AnimatedPanel)), ("GameUI/code", "content/panel/input", typeof(TextInput)),
        ("GameUI/code", "bottom/ok", typeof(Button)), ("GameUI/code", "bottom/cancel", typeof(Button)),
        ("GameUI/confirm", "content", typeof(AnimatedPanel)), ("GameUI/confirm", "back", typeof(Image)),
        ("GameUI/confirm", "content/panel/title", typeof(Text)), ("GameUI/confirm", "content/panel/desc", typeof(Text)),
        ("GameUI/confirm", "bottom/ok", typeof(Button)), ("GameUI/confirm", "bottom/cancel", typeof(Button)),
    };

    [Fact]
    public void Every_control_the_shell_wires_is_at_its_path_with_its_part()
    {
        using var game = new ShellGame();
        var missing = new List<string>();
        foreach (var (panel, path, kind) in WIRING)
        {
            var obj = path == "" ? game.Host.Scene.Find("Canvas/" + panel) : game.Host.Scene.Find($"Canvas/{panel}/{path}");
            if (obj == null) missing.Add($"{panel}/{path}");
            else if (kind != null && !obj.Components.Any(kind.IsInstanceOfType)) missing.Add($"{panel}/{path} ({kind.Name})");
        }
        Assert.Empty(missing);
    }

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
        Assert.Contains(shown, t => t.Value == game.Engine.Localization.Translate(game.GM.dds.dummyHelpFameDesc));
        var overflowing = shown.Where(t => !t.Fits()).Select(t => $"{path(t.GameObject)} \"{t.Value}\"").ToList();
        Assert.Empty(overflowing);
    }

    static string path(GameObject obj) => obj.Parent == null ? obj.Name : path(obj.Parent) + "/" + obj.Name;
}

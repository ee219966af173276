/*
 * Calls UIManager's operations one after another in a game started without the shell's panels, and
 * expects each to pass quietly. An exception in a direct call fails the test at once, while
 * trouble in later frames is looked for in the scene's error list.
 */
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Evaluation;
using Quillo.Tests.Core;

namespace Quillo.Tests.UI.Shell;

public class ShellWithoutPanelsTests
{
    [Fact]
    public void Every_operation_on_a_shell_without_its_panels_does_nothing_and_never_fails()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        var um = gm.UM;
        // All steps share one game and run in this order, so each also meets whatever the earlier
        // ones left behind. A new UIManager operation that must work without panels belongs in
        // this list. Some steps pass null actions, a null image or empty results on purpose.
        var steps = new Action[]
        {
            () => um.setBottomMsg("hello", 1), () => um.setBottomErrorMsg("ui/msg_lack_gold"), () => um.noGem(),
            () => um.setConfirm("t", "d", null, null, 0.5f), () => um.toggleInfo(true, "t", "d"), () => um.showQuitConfirm(),
            () => um.updateCurrentGoldTxt(), () => um.updateTopFameStar(), () => um.updateTopFameExp(), () => um.showTopStarEffect(),
            () => um.toggleTopUi(true), () => um.toggleWagonModeUi(false), () => um.toggleContestModeUi(false),
            () => um.updateDailyTimeTxt(10), () => um.toggleOrderDetailBtn(true), () => um.toggleOrderDetail(true),
            () => um.setOrderDetailImg(null), () => um.setRecipeResult(new RecipeResult(), 1),
            () => um.setDeliveryRecipeResult(new RecipeResult(), 1, "f"), () => um.setWagonResult("x", 1, 2),
            () => um.setContestResult(new RecipeResult()), () => um.showRecipeDetail("cockroach_fry"),
            () => um.setDailyCalculation("a", ""), () => um.toggleDailyCalculation(true),
            () => um.toggleCustomerInfo(true, new Customer { name = "customer1" }), () => um.toggleFoodDistUI(true, "t"),
            () => um.setFoodDistPauseBtnImage(true), () => um.saveScreenshot(), () => um.toggleConfig(true), () => um.toggleCode(true),
            () => um.toggleDebug(true), () => um.initTrophyUI(), () => um.toggleTrophyList(true), () => um.toggleNewCelebMark(true),
            () => um.toggleBook(true), () => um.openBookTab("visitor", true), () => um.toggleGarden(true), () => um.toggleQuest(true),
            () => um.toggleRightAlarm(false), () => um.setRightAlarm(new Quillo.UI.RightAlarm { type = "quest" }),
            () => um.toggleAttendanceDialog(true), () => um.toggleAdsBoost(true), () => um.toggleDailyQuest(true),
            () => um.closeAllUI(false),
        };
        foreach (var step in steps) step();
        // Gives delayed work, such as the end of the one-second message, time to run and fail.
        host.RunSeconds(2);
        // With no panels there is nothing to close, so the answer must be false.
        Assert.False(um.closeAllUI(true));
        Assert.Empty(host.Scene.Errors);
    }
}

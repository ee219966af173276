/*
 * Checks the two places where the shell speaks to the player, the bottom message and the confirm
 * dialog, when a second request arrives before the first is done. Time moves only when a test
 * steps or settles the game, so the order of requests and waits is what each test is about.
 */
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

public class ShellMessageTests
{
    [Fact]
    public void A_second_bottom_message_replaces_the_first_at_once_and_stays_its_full_time()
    {
        using var game = new ShellGame();
        var text = game.Find("BottomMsg/Text").GetComponent<Text>();

        game.UM.setBottomMsg("first", 1);
        game.Settle(0.5);
        game.UM.setBottomMsg("second", 1);
        game.Host.Step();
        Assert.Equal("second", text.Value);

        // The first message's time is up, the second's is not.
        game.Settle(0.8);
        // About 1.3 seconds after the first message and 0.8 after the second, so a timer left over
        // from the first would have closed the box by now.
        Assert.True(game.IsOpen("BottomMsg"));
        Assert.Equal("second", text.Value);

        game.Settle(0.5);
        Assert.False(game.IsOpen("BottomMsg"));
    }

    [Fact]
    public void A_message_given_as_a_term_key_shows_its_text()
    {
        using var game = new ShellGame();
        game.UM.noGold();
        game.Host.Step();
        // Compares with the translation, so a raw key on screen would fail.
        Assert.Equal(game.Engine.Localization.Translate("ui/msg_lack_gold"), game.Find("BottomMsg/Text").GetComponent<Text>().Value);
    }

    [Fact]
    public void A_second_confirm_replaces_the_first_and_OK_runs_only_the_newest_action_once()
    {
        using var game = new ShellGame();
        var calls = new List<string>();
        game.UM.setConfirm("first", "first text", () => calls.Add("ok 1"), () => calls.Add("cancel 1"), 0.5f);
        game.UM.setConfirm("second", "second text", () => calls.Add("ok 2"), () => calls.Add("cancel 2"), 0.78f);
        game.Settle();
        Assert.Equal("second", game.Find("GameUI/confirm/content/panel/title").GetComponent<Text>().Value);
        // The last argument is the darkness of the backdrop: 0.78 * 255 = 198.9, which may land on
        // 198 or 199. The first dialog's 0.5 would give about 127.
        Assert.InRange(game.Find("GameUI/confirm/back").GetComponent<Image>().Color.A, 198, 199);

        // A second press while the dialog closes does nothing more.
        game.Click("GameUI/confirm/bottom/ok").Click("GameUI/confirm/bottom/ok").Settle();
        // Being replaced runs neither action of the first dialog, not even its cancel.
        Assert.Equal(new[] { "ok 2" }, calls);
        Assert.False(game.IsOpen("GameUI/confirm"));

        game.UM.setConfirm("third", "", () => calls.Add("ok 3"), () => calls.Add("cancel 3"), 0);
        game.Settle();
        game.Click("GameUI/confirm/bottom/cancel").Settle();
        Assert.Equal(new[] { "ok 2", "cancel 3" }, calls);
    }
}

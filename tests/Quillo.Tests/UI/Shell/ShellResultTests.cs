/*
 * Checks the text the result panels, the customer card, the daily statement and the day clock
 * build from the values handed to UIManager. Most tests start a ShellGame, call one UIManager
 * method and read the Text it filled. Two others follow a result panel through its closing: it
 * stays active while the animation runs, and its follow-up comes after that.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

public class ShellResultTests
{
    /// <summary>
    /// Every reward has its own amount, so a wrong sum shows up. The decoration line is 4 + 2 = 6,
    /// and the total is 30 + 6 + 3 = 39, or 44 with the beer tip of 5.
    /// </summary>
    static RecipeResult served(bool beer) => new()
    {
        rank = "B", rank_exp = 8, rank_price = 30, extra_deco_tip = 4, extra_plate_tip = 2, extra_interior_tip = 3,
        extra_beer_tip = beer ? 5 : 0, is_beer = beer, feedback = "customer/fd_0",
    };

    string text(ShellGame game, string path) => game.Find(path).GetComponent<Text>().Value;

    [Theory]
    [InlineData(false, "Fame +8   Favour 41|Decoration tip: 6|Interior tip: 3|Dish: 30   Total: 39 gold")]
    [InlineData(true, "Fame +8   Favour 41|Decoration tip: 6|Interior tip: 3|Beer tip: 5|Dish: 30   Total: 44 gold")]
    public void The_dish_result_lists_the_rewards_with_the_beer_line_only_for_a_beer(bool beer, string lines)
    {
        using var game = new ShellGame();
        game.UM.setRecipeResult(served(beer), 41);
        Assert.True(game.IsOpen("RecipeResult"));
        Assert.Equal("B", text(game, "RecipeResult/content/result_panel/rank"));
        Assert.Equal(lines.Split('|'), text(game, "RecipeResult/content/result_panel/detail").Split('\n'));
    }

    [Fact]
    public void The_delivery_result_has_no_interior_or_beer_line_and_shows_the_feedback()
    {
        using var game = new ShellGame();
        game.UM.setDeliveryRecipeResult(served(beer: true), 41, "customer/fd_0");
        // The total of 41 is 30 + 6 + 5: the beer tip counts although it has no line, while the
        // interior tip of 3 is left out.
        Assert.Equal(new[] { "Fame +8   Favour 41", "Decoration tip: 6", "Dish: 30   Total: 41 gold" },
            text(game, "DeliveryRecipeResult/content/result_panel/detail").Split('\n'));
        Assert.Equal(game.Engine.Localization.Translate("customer/fd_0"), text(game, "DeliveryRecipeResult/content/feedback_panel/desc"));
    }

    [Fact]
    public void The_dish_result_stays_on_screen_until_its_closing_animation_has_run_out()
    {
        using var game = new ShellGame();
        game.UM.setRecipeResult(served(false), 41);
        game.Settle();
        game.Click("RecipeResult/bottom/ok");
        // The click only starts the closing, so the panel must still be active before any time has
        // passed.
        Assert.True(game.Find("RecipeResult").ActiveSelf);
        game.Settle();
        Assert.False(game.Find("RecipeResult").ActiveSelf);
    }

    // The customer leaves through this follow-up, so it must come when the panel is gone, not at the click.
    [Fact]
    public void A_result_panel_runs_its_follow_up_once_it_has_closed_and_not_at_the_click()
    {
        // Built from a bare UiScene and UIManager rather than a ShellGame, so that the test can
        // pass its own follow-up to the panel.
        var ui = new UiScene();
        var um = new UIManager();
        ResultLayouts.Build(new ShellWidgets(new ShellStyle(ui.Host.Engine.Resources, ui.Host.Engine.Localization)), ui.Root, um);
        var followUps = new List<(double at, bool panelShown)>();
        // Records the clock and the panel's state at the moment of the call, since looking
        // afterwards could not tell which came first.
        var panel = new ResultPanel(um, um.recipeResultObj, withRank: true, withFeedback: false,
            afterHidden: () => followUps.Add((ui.Host.Clock.Time, um.recipeResultObj.ActiveSelf)));
        panel.show("B", "Dish: 30");
        ui.Host.RunSeconds(0.5);

        ui.Click(um.recipeResultObj.Find("bottom/ok"));
        double clicked = ui.Host.Clock.Time;
        // Pressed again while the panel is closing: the single entry expected below proves that
        // this does not queue a second follow-up.
        ui.Click(um.recipeResultObj.Find("bottom/ok"));
        Assert.Empty(followUps);
        ui.Host.RunSeconds(1);

        var (at, panelShown) = Assert.Single(followUps);
        Assert.False(panelShown);
        // The lower bound rules out a call at the click, the upper one a follow-up that lags
        // behind the animation.
        Assert.InRange(at - clicked, 0.1, 0.3);
    }

    [Fact]
    public void The_wagon_result_shows_the_takings()
    {
        using var game = new ShellGame();
        game.UM.setWagonResult("ui/tool_potion_title", 12, 7);
        // The product arrives as a term key and is shown translated; the takings are 12 * 7 = 84.
        Assert.Equal("Product: Beer Barrel\nPrice: 12 gold\nSold: 7\nTakings: 84 gold", text(game, "WagonResult/content/result_panel/detail"));
    }

    [Theory]
    [InlineData(false, "Visits at ★1 to ★3\nPatience 2:05\nFavour 55")]
    [InlineData(true, "Visits at ★1 to ★3\nPatience 2:05")]
    public void The_customer_card_shows_favour_only_for_a_regular(bool celebrity, string expected)
    {
        using var game = new ShellGame();
        // The card shows each level less one, so 2 to 4 reads ★1 to ★3, and 125 seconds of
        // patience read 2:05.
        var customer = new Customer { name = "customer2", level_start = 2, level_end = 4, wait_tick = 125, is_celebrity = celebrity };
        // The favour record is there in both cases, so only is_celebrity can be what removes the
        // line.
        game.GM.visitCustomerList["customer2"] = new VisitCustomerInfo { name = "customer2", favor_point = 55 };
        game.UM.toggleCustomerInfo(true, customer);
        Assert.Equal(expected, text(game, "CustomerInfo/content/panel/info"));
        Assert.Equal(game.Engine.Localization.Translate("names/cs_customer2"), text(game, "CustomerInfo/content/panel/title"));
    }

    [Theory]
    [InlineData("", "--")]
    [InlineData("Customers: 5", "Customers: 5")]
    public void The_daily_statement_reads_dashes_without_a_yesterday(string yesterday, string shown)
    {
        using var game = new ShellGame();
        game.UM.setDailyCalculation("Customers: 7", yesterday);
        Assert.Equal("Customers: 7", text(game, "DailyCalculation/desc/right/desc"));
        // An empty yesterday is replaced by dashes on the left, while today's text on the right is
        // shown as given.
        Assert.Equal(shown, text(game, "DailyCalculation/desc/left/desc"));
    }

    /// <summary>
    /// Minutes are not carried into hours: 3725 = 62 * 60 + 5 reads 62:05. Zero and negative times
    /// both read as dashes.
    /// </summary>
    [Theory]
    [InlineData(125f, "2:05")]
    [InlineData(3725f, "62:05")]
    [InlineData(0f, "--:--")]
    [InlineData(-3f, "--:--")]
    public void The_day_clock_shows_minutes_and_seconds_while_time_is_left(float time, string shown)
    {
        using var game = new ShellGame();
        game.UM.updateDailyTimeTxt(time);
        Assert.Equal(shown, text(game, "TopUI/day_time/Text"));
    }
}

/*
 * Checks how a dish's points turn into a rank, and the rank into price, experience, favour and
 * words. The tables call RankRules and BeerPoints directly, with no game running. Favour,
 * invitations and celebrity rewards change saved records, so those tests build a TavernGame, edit
 * the records held by GM, make the call and read the same records back. Beer points are added to
 * the dish's points before the rank is taken, which links the first tables.
 */
using Quillo.Core.Progress;
using Quillo.Customers.Serving;
using Quillo.Customers.Tavern;
using Quillo.Kitchen.Evaluation;
using Xunit;

namespace Quillo.Tests.Customers;

/// <summary>What a dish's points are worth, and what the customer makes of them.</summary>
public class ServingRulesTests
{
    /// <summary>
    /// Each pair of rows straddles a limit: 90, 70, 50, 30 and 10 belong to the higher rank.
    /// Negative points, which a missing beer can cause, are still F.
    /// </summary>
    [Theory]
    [InlineData(100, "S")]
    [InlineData(90, "S")]
    [InlineData(89, "A")]
    [InlineData(70, "A")]
    [InlineData(69, "B")]
    [InlineData(50, "B")]
    [InlineData(49, "C")]
    [InlineData(30, "C")]
    [InlineData(29, "D")]
    [InlineData(10, "D")]
    [InlineData(9, "F")]
    [InlineData(-10, "F")]
    public void Points_give_the_rank(int point, string rank) => Assert.Equal(rank, RankRules.getResultRank(point));

    /// <summary>
    /// Price and experience scale differently. S, A and B all pay the full 15, while experience
    /// runs from 20 of 10 for S down to nothing for F, which still pays 2.
    /// </summary>
    [Theory]
    [InlineData("S", 15, 15, 10, 20)]
    [InlineData("A", 15, 15, 10, 13)]
    [InlineData("B", 15, 15, 10, 10)]
    [InlineData("C", 15, 10, 10, 5)]   // 10.5 rounds to the even 10
    [InlineData("D", 15, 8, 10, 1)]    // 7.5 rounds to the even 8
    [InlineData("F", 15, 2, 10, 0)]
    [InlineData("?", 15, 15, 10, 10)]  // an unknown rank keeps both
    public void The_rank_scales_price_and_experience_rounding_halves_to_even(string rank, int price, int paid, int exp, int earned)
    {
        Assert.Equal(paid, RankRules.getRankPrice(rank, price));
        Assert.Equal(earned, RankRules.getRankExp(rank, exp));
    }

    /// <summary>
    /// A beer that was ordered but is not on the desk costs 10; one on the desk gives -9, 0 or 10
    /// for fill 1, 2 or 3. A beer nobody ordered changes no points but still draws a remark.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, -10, 9)]
    [InlineData(true, true, 1, -9, 7)]
    [InlineData(true, true, 2, 0, 8)]
    [InlineData(true, true, 3, 10, BeerPoints.NO_REMARK)]
    [InlineData(false, true, 1, 0, 10)]
    [InlineData(false, false, 0, 0, BeerPoints.NO_REMARK)]
    public void The_beer_adds_points_and_a_remark(bool ordered, bool onDesk, int fill, int points, int line) =>
        Assert.Equal((points, line), BeerPoints.getBeerPoint(ordered, onDesk, fill));

    [Fact]
    public void An_unserved_beer_can_cost_a_letter()
    {
        Assert.Equal("B", RankRules.getResultRank(55));
        // 55 - 10 = 45, which drops from the 50 to 69 band of B into the 30 to 49 band of C.
        Assert.Equal("C", RankRules.getResultRank(55 + BeerPoints.getBeerPoint(true, false, 0).points));
    }

    [Fact]
    public void Favour_moves_by_rank_a_gain_is_boosted_and_it_stays_within_0_to_100()
    {
        using var t = new TavernGame();
        // updateCustomerFavorPoint takes no customer, so one must be in the tavern for it to act
        // on. The info fetched next is the live record, which is why the test can set its points
        // directly.
        var customer = t.StartCustomer();
        var info = t.GM.getVisitCustomerInfo(customer.customerData.name);
        t.GM.adsBoostEffectData["multi_favor"] = new AdsBoost { name = "multi_favor", left_time = 60, boost_value = 50 };
        info.favor_point = 50;
        Assert.Equal(30, t.GM.updateCustomerFavorPoint("S", false));
        Assert.Equal(80, info.favor_point);
        // The returned change is not the clamped one: from 80 only 20 points fit under 100, yet 30
        // is returned. Likewise D returns -5 below although 3 can only fall to 0.
        Assert.Equal(30, t.GM.updateCustomerFavorPoint("S", false));
        Assert.Equal(100, info.favor_point);
        Assert.Equal(-10, t.GM.updateCustomerFavorPoint("F", false));
        info.favor_point = 3;
        Assert.Equal(-5, t.GM.updateCustomerFavorPoint("D", false));
        Assert.Equal(0, info.favor_point);
        Assert.Equal(0, t.GM.updateCustomerFavorPoint("?", false));
    }

    [Fact]
    public void The_feedback_names_the_rank_then_the_soup_and_main_remarks_then_the_beer()
    {
        using var t = new TavernGame();
        var speaker = t.GM.getCustomerData("customer1");
        var rr = new RecipeResult
        {
            rank = "C", recipe = new Quillo.Core.Catalogue.Recipe { category = "soup" },
            soup = new IngredientResult { tasteSavoryResult = -1 },
            main = new IngredientResult { pieceResult = -1, amountResult = -1 },
        };
        var loc = t.Engine.Localization;
        // Blank lines separate the rank's sentence, the remarks and the beer, while the remarks
        // share a line. The main ingredient is off in both piece and amount but gets a single
        // remark.
        string text = FeedbackText.getFeedback(speaker, rr, "BEER", out int face, loc);
        Assert.Equal(CustomerInGame.FACE_BAD, face);
        Assert.Equal($"{loc.Translate("customer/fd_3")}\n\n{loc.Translate("customer/fd_6")} {loc.Translate("customer/fd2_2")}\n\nBEER", text);

        rr.rank = "S";
        rr.recipe.category = "pie";
        // The ingredient results are still off, but an S pie draws no remarks, and an empty beer
        // text adds no trailing blank lines.
        Assert.Equal(loc.Translate("customer/fd_0"), FeedbackText.getFeedback(speaker, rr, "", out face, loc));
        Assert.Equal(CustomerInGame.FACE_GOOD, face);
    }

    [Fact]
    public void An_invitation_comes_at_once_then_waits_n_to_3n_minus_one_low_favour_visits()
    {
        using var t = new TavernGame();
        var record = t.GM.getCustomerData("customer1");
        var info = new VisitCustomerInfo { name = record.name, favor_point = 10 };
        t.GM.visitCustomerList[record.name] = info;
        // Forces the next visitor to be the one whose record was prepared above.
        t.GM.devCustomer = record.name;
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        var customer = t.StartCustomer();

        // The offer is a routine that advances with the clock, so nothing can be asserted until
        // some seconds have run.
        t.GM.StartRoutine(Invitations.offer(t.GM, customer));
        t.Host.RunSeconds(3);
        Assert.Equal((record.event_type, record.event_key), (t.GM.currentReservedEvent.event_type, t.GM.currentReservedEvent.event_key));
        int n = record.event_loop_count;
        // The new wait is random within this range; for n = 2 it would be 2 to 5. The test
        // therefore reads the drawn value instead of assuming one.
        Assert.InRange(info.event_loop_count, n, 3 * n - 1);

        // While a day is reserved nothing counts; once it has been held, each low-favour visit counts down.
        int waiting = info.event_loop_count;
        t.GM.StartRoutine(Invitations.offer(t.GM, customer));
        t.Host.RunSeconds(1);
        Assert.Equal(waiting, info.event_loop_count);
        // Clearing the field stands for the reserved day having been held.
        t.GM.currentReservedEvent = null;
        // With a wait of 3, the visits leave 2, 1 and 0, all without an invitation. Reaching 0
        // does not invite yet; the visit after it does.
        for (int visit = 1; visit <= waiting; visit++)
        {
            t.GM.StartRoutine(Invitations.offer(t.GM, customer));
            t.Host.RunSeconds(1);
            Assert.Null(t.GM.currentReservedEvent);
            Assert.Equal(waiting - visit, info.event_loop_count);
        }
        t.GM.StartRoutine(Invitations.offer(t.GM, customer));
        t.Host.RunSeconds(3);
        Assert.NotNull(t.GM.currentReservedEvent);

        // Above the threshold there is no invitation and no countdown.
        t.GM.currentReservedEvent = null;
        // The cast drops any fraction and the added 1 then puts favour strictly above the
        // threshold: 30.5 becomes 31.
        info.favor_point = (int)record.event_favor_threshold + 1;
        int left = info.event_loop_count;
        t.GM.StartRoutine(Invitations.offer(t.GM, customer));
        t.Host.RunSeconds(3);
        Assert.Null(t.GM.currentReservedEvent);
        Assert.Equal(left, info.event_loop_count);
    }
}

/// <summary>The celebrity book's one-time reward.</summary>
public class CelebrityRewardTests
{
    /// <summary>
    /// A celebrity without a visit entry pays nothing and returns false. After the first payment
    /// the flag in the entry makes further calls return false and leave the gold alone. The
    /// reward's currency depends on the celebrity: 300 gold for one, 10 gems for the other.
    /// </summary>
    [Fact]
    public void A_met_celebrity_pays_its_reward_once()
    {
        using var t = new TavernGame();
        Assert.False(t.GM.getCelebVisitReward("celeb_witch"));
        t.GM.visitCelebInfoList["celeb_witch"] = new VisitCelebInfo { name = "celeb_witch" };
        t.GM.visitCelebInfoList["celeb_vampire"] = new VisitCelebInfo { name = "celeb_vampire" };
        int gold = t.GM.currentGold, gem = t.GM.currentGem;

        Assert.True(t.GM.getCelebVisitReward("celeb_witch"));
        Assert.Equal(gold + 300, t.GM.currentGold);
        Assert.True(t.GM.getCelebVisitInfo("celeb_witch").is_get_reward);
        Assert.False(t.GM.getCelebVisitReward("celeb_witch"));
        Assert.Equal(gold + 300, t.GM.currentGold);

        Assert.True(t.GM.getCelebVisitReward("celeb_vampire"));
        Assert.Equal(gem + 10, t.GM.currentGem);
        Assert.Equal("Gift received: 10 gems!", t.UM.bottomMsgObj.Find("Text").GetComponent<Quillo.Platform.Text>().Value);
    }
}

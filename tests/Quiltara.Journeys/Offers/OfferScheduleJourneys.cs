/*
 * Checks when offers appear, how long they last and what ends them. A test sets progress, balances
 * and the clock directly, then looks at the popup that comes and at the buttons in the offer bar.
 * Time passes by moving the player's clock, so a day costs only a few frames. The order of steps
 * matters: GetsNoOffer dismisses popups and fails if there was one, so the states that do not
 * qualify are tried before the one that does.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

public class OfferScheduleJourneys
{
    /// <summary>
    /// The currency that runs short and whether the player has bought before pick one of four
    /// offers. Short of coins without a purchase gives the first, at 100%; short of tokens after a
    /// purchase gives the fourth, at 50%.
    /// </summary>
    [Theory]
    [InlineData(PROMOTE_SPECIALOFFER1, true, false, 100)]
    [InlineData(PROMOTE_SPECIALOFFER2, true, true, 50)]
    [InlineData(PROMOTE_SPECIALOFFER3, false, false, 100)]
    [InlineData(PROMOTE_SPECIALOFFER4, false, true, 50)]
    public void ASpecialOfferComesByItsRuleAndLastsADay(Popup.popupid offer, bool coins, bool hasBought, int bonus)
    {
        using var player = OnTheMap(new() { Now = new(2027, 3, 15, 12, 0, 0) });
        player.Do(() =>
        {
            TotalCoinsPurchased = TotalTokensPurchased = hasBought ? 1 : 0;
            // Dates are held as year-month-day numbers, and this one lies fourteen days before the
            // test's clock.
            DateOfLastCoinsPurchase = DateOfLastTokensPurchase = 20270301;
        });
        // These two lines stand just outside the rule. First 40 puzzles are solved but 101 coins
        // and 6 tokens are too many, then one balance is low enough, at 100 coins or 5 tokens, but
        // only 39 puzzles are solved.
        player.Experienced(40).Holding(101, 6).GetsNoOffer();
        player.Experienced(39).Holding(coins ? 100 : 101, coins ? 6 : 5).GetsNoOffer();

        // The balances are kept from the line before, so the fortieth puzzle alone brings the
        // offer.
        player.Experienced(40).WaitForPopup(offer);
        // The text stops after the tens of the seconds, so a countdown from 23:59:50 to 23:59:59
        // passes.
        Assert.True(player.Wait(1).SeesText($"+{bonus}%") && player.SeesText("23:59:5"));
        player.Tap("specialofferlowerpanel").WaitForPopup(coins ? STORE_COINS : STORE_TOKENS);
        player.TapBack().WaitForPopup(offer).Tap("specialoffercloseButton").WaitForNoPopup();
        var button = coins ? CoinsButton : TokensButton;
        Assert.Contains(button, player.OfferBar);

        // The count of sign-in reminders is set to 3 again after the restart, so that no reminder
        // comes between the player and the map.
        player.Restart(after: TimeSpan.FromHours(23)).Do(() => numtimesnaggedtosignin = 3).JumpToMap(Packs.Main);
        player.DismissPopups();
        Assert.Contains(button, player.OfferBar);
        Assert.True(player.SeesText($"+{bonus}%"));

        // With the 23 hours before it, this hour completes the day. The player is still short of
        // the same currency, so the test also shows that the offer does not start again at once.
        player.Experienced(40).Holding(coins ? 0 : 101, coins ? 150 : 0).Later(TimeSpan.FromHours(1)).GetsNoOffer();
        Assert.DoesNotContain(button, player.OfferBar);
    }

    [Fact]
    public void AnOfferOutlastsItsOwnPurchase()
    {
        using var player = OnTheMap().Experienced(40).Holding(500, 0).WaitForPopup(PROMOTE_SPECIALOFFER3);
        player.Tap("specialofferlowerpanel").WaitForPopup(STORE_TOKENS).Tap(() => Popup.comp.tokenstoreboxButton[0]);
        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1));
        // The offer's time runs out while the payment is open, and the store then takes a second
        // to answer. The offer has to stay in force through that processing.
        player.Do(() => SetSpecialOfferTimeStamp(0)).Pay().Step(5);
        Assert.Equal((PURCHASE_TOKENS_PROCESSING, 1), (player.CurrentPopup, player.Read(() => TokensOnSpecialOffer)));

        player.WaitForPopup(PURCHASE_TOKENS_SUCCESS);
        // The wallet held no tokens, so the whole 3000 comes from this purchase.
        Assert.Equal(3000, player.Wallet.Tokens);

        player.TapBack().WaitForPopup(STORE_TOKENS).TapBack().WaitForPopup(PROMOTE_SPECIALOFFER3);
        Assert.True(player.SeesText(player.TextOf("specialofferendedMess")));
    }

    [Fact]
    public void AnOfferBeingBoughtOutlastsTheYear()
    {
        var setup = new PlayerSetup { Now = new(2027, 12, 30, 23, 58, 0) };
        using var player = OnTheMap(setup).Experienced(40).Holding(500, 0).WaitForPopup(PROMOTE_SPECIALOFFER3);
        player.Tap("specialofferlowerpanel").WaitForPopup(STORE_TOKENS).Tap(() => Popup.comp.tokenstoreboxButton[0]);
        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1));
        // The clock jumps 24 hours, 2 minutes and 1 second, which is past both the offer's day and
        // the turn of the year.
        player.Now = new(2028, 1, 1, 0, 0, 1);
        player.Pay().Step(5);
        Assert.Equal((PURCHASE_TOKENS_PROCESSING, 1), (player.CurrentPopup, player.Read(() => TokensOnSpecialOffer)));

        Assert.True(player.WaitForPopup(PURCHASE_TOKENS_SUCCESS).SeesText("3000 "));
        player.TapBack().WaitForPopup(STORE_TOKENS).TapBack().Step(2);
        // Once the purchase is finished and its pages are closed, nothing holds the offer any
        // longer and it must end.
        Assert.Equal(0, player.Read(() => TokensOnSpecialOffer));
    }

    [Fact]
    public void TheReminderForTokensShowsTheOfferThatRuns()
    {
        using var player = OnTheMap().Experienced(40).Holding(500, 0).WaitForPopup(PROMOTE_SPECIALOFFER3).Escape();

        player.ShowPopup(NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING);

        // The offer that runs gives 100%, so a 50% anywhere in the reminder would belong to
        // another offer.
        Assert.True(player.SeesText("+100%") && player.SeesText("100% extra") && !player.SeesText("50%"));
    }

    [Fact]
    public void TheSaleIsPromotedHourlyAndCountsRealDays()
    {
        using var player = OnTheMap(new() { Now = new(2027, 1, 31, 10, 0, 0) });
        player.WithSale(20270201, coins: true, tokens: false, bonus: 50).WaitForPopup(PROMOTE_THE_SALE);
        // The last day counts in full: 14 hours are left of today and 86,400 seconds of tomorrow,
        // 136,800 in all, less 30 for the time already run. Subtracting the two year-month-day
        // numbers across the month's end would give 70 days instead of 1.
        var (countdown, expected) = player.Read(() =>
            (Popup.comp.popuptext3.text, makeatimestring(86400 + 14 * 3600 - 30))
        );
        // The last two characters are left out of the comparison, because the exact moment of
        // reading varies.
        Assert.StartsWith(expected[..^2], countdown);
        Assert.True(player.SeesText("50% extra"));

        player.TapPopupButton(0).WaitForPopup(STORE_MENU).TapBack().WaitForPopup(PROMOTE_THE_SALE);
        // Moving the timer back by 3600 stands for an hour's wait, after which the promotion
        // returns.
        player.Escape().GetsNoOffer().Do(() => salepromotiontimer -= 3600).WaitForPopup(PROMOTE_THE_SALE);

        // Tokens were not on sale, so this ends the sale while its popup is open. The popup must
        // say so and its button must stop working.
        player.Do(() => CoinsOnSale = false).Step(2);
        Assert.True(player.SeesText(player.TextOf("saleendedMess")));
        Assert.False(player.CanTap(() => Popup.comp.popupButton[0]));
    }

    [Fact]
    public void ThePiggyBankComesOnceAndWaitsOnlyIfItCanBeBought()
    {
        // With 26 puzzles solved nothing comes, and with 25 the piggy bank does.
        using var player = OnTheMap().Experienced(26).GetsNoOffer().Experienced(25).WaitForPopup(PROMOTE_PIGGYBANK);
        player.Wait(0.7).Tap("piggybankbutton").WaitForNoPopup();
        Assert.Contains(PiggyButton, player.OfferBar);

        // While it fills, nothing else is offered.
        player.Experienced(60).Holding(0, 0).GetsNoOffer().Experienced(25);

        // The bank's time is over in both cases. With 200 tokens it stays in the bar, and with 199
        // it goes, so 200 is the least that can be bought.
        player.Do(() => SetTokensInPiggyBank(200)).Do(() => SetSpecialOfferTimeStamp(0)).Step(3);
        Assert.Contains(PiggyButton, player.OfferBar);
        player.Do(() => SetTokensInPiggyBank(199)).GetsNoOffer();
        Assert.DoesNotContain(PiggyButton, player.OfferBar);
    }

    [Fact]
    public void TheTreasureRunsAcrossNewYearAndKeepsItsEndWhenTheClockIsSetBack()
    {
        using var player = OnTheMap(new() { Now = new(2027, 12, 31, 12, 0, 0) });
        player.HavingSolved(Packs.Main, allBut: 340);
        Assert.Contains(STORE_ENDLESS_TREASURE, player.DismissPopups());
        var end = player.Read(() => SpecialOfferTimeStamp);

        // From noon on the last day of the year this leads to half past midnight in the new one.
        player.Later(TimeSpan.FromHours(12.5)).DismissPopups();
        Assert.Contains(TreasureButton, player.OfferBar);

        player.Later(TimeSpan.FromDays(-6)).DismissPopups();
        Assert.Contains(TreasureButton, player.OfferBar);
        // Going back six days and forward six returns the clock to the same moment, and the stored
        // end must not have moved on the way.
        player.Later(TimeSpan.FromDays(6)).DismissPopups();
        Assert.Equal((1, end), player.Read(() => (EndlessTreasureLive, SpecialOfferTimeStamp)));
    }

    [Fact]
    public void APackIsOfferedToSomeoneShortOfTokensAndNoAdvertsEverLessOften()
    {
        using var player = OnTheMap();
        int[] counts = [2, 3, 18, 20, 21, 24, 45, 50, 54];
        // The query is lazy, so the player's steps run inside ToArray below, in the order of
        // counts. Reading offered a second time would play them again.
        var offered = counts.Where(count =>
            player
                .Do(() => (totalInterstitialsWatched, justwatchedaninterstitial) = (count, true))
                .DismissPopups()
                .Any(id => id is POPUPSALE_NOADS or STORE_TOKENS_AND_NOADS)
        );
        Assert.Equal([3, 18, 20, 45, 54], offered.ToArray());

        // One hundred tokens are enough to prevent the offer and 99 are not. Once closed it does
        // not come back by itself, but the map's button still opens it.
        player.LeaveMap().Holding(500, 100).JumpToMap(Packs.Arcade + 1).GetsNoOffer();
        player.Holding(500, 99).WaitForPopup(STORE_BUY_A_PACK).Escape().GetsNoOffer();
        player.Tap("BuyPackIAPButton").WaitForPopup(STORE_BUY_A_PACK);
    }

    [Fact]
    public void TheSignInReminderComesThreeTimesAndNeverOnTheNextDay()
    {
        using var player = OnTheMap(new() { Now = new(2027, 3, 10, 12, 0, 0) }).Do(() => numtimesnaggedtosignin = 0);

        // Day 0 adds no time and each later pass adds one day, as Math.Min(day, 1) gives 0, 1, 1
        // and so on. The filter moves the clock, so it must run once and in order; days 5 to 7
        // show that no fourth reminder follows.
        var days = Enumerable
            .Range(0, 8)
            .Where(day => player.Later(TimeSpan.FromDays(Math.Min(day, 1))).DismissPopups().Contains(CLOUD_MAIN_MENU));

        Assert.Equal([0, 2, 4], days.ToArray());
    }

    [Fact]
    public void AMosaicEventTakesTheMiddleOfTheBarUntilItsRewardsLapse()
    {
        const string Mosaic = "OfferBarMosaicEventButton";
        using var player = OnTheMap().WithPiggyBank(40).WithEndlessTreasure(0).HavingSolved(Packs.Farm);
        player.Do(() => MosaicEventPass.comp.CheatToOpenEvent(1)).Do(() => Info.forceupdateofferbar = true).Step(2);
        Assert.Equal((3, Mosaic), (player.OfferBar.Length, player.OfferBar[1]));

        player.Do(() =>
        {
            // The length is set to one second less than the time already passed, so the event is
            // over by a second. Of the 4 seconds of grace about 3 remain, which is why the button
            // may read 3s or 2s.
            MosaicEventTimeLengthInSeconds = GetBigTimeStamp() - MosaicEventPassStartTimeStamp - 1;
            MosaicEventGracePeriodToCollectRewards = 4;
            Info.forceupdateofferbar = true;
        });
        Assert.Matches("^[23]s$", player.Step(2).Read(() => Info.comp.OfferBarMosaicEventButtonText.text));
        Assert.DoesNotContain(Mosaic, player.Wait(4).OfferBar);
    }

    [Fact]
    public void TheBarHoldsFiveOffersAndGivesWayWhenThePackIsComplete()
    {
        using var player = OnTheMap().WithPiggyBank(400).WithEndlessTreasure(0);
        player.Do(() => CoinsOnSpecialOffer = TokensOnSpecialOffer = 1).Step(2);
        string[] order = [PiggyButton, TokensButton, CoinsButton, TreasureButton];
        // Other buttons may stand before the piggy bank, so the comparison starts at it.
        var offers = player.OfferBar.SkipWhile(id => id != PiggyButton).Take(order.Length).ToArray();
        // The list may stop early, but not before three buttons: with two found, the expected list
        // still holds three and the test fails.
        Assert.Equal(order.Take(Math.Max(offers.Length, 3)), offers);
        Assert.Equal(5, player.OfferBar.Length);
        Assert.True(player.SeesText("Full"));

        // A pack without unsolved puzzles must show an empty bar.
        player.SparedOffers().LeaveMap().HavingSolved(Packs.Winter).JumpToMap(Packs.Winter).DismissPopups();
        Assert.Empty(player.OfferBar);
        player.Tap("ReturnToMain").WaitUntil(() => Example.gameStatus == Example.START_MENU, 2);
    }
}

/*
 * Takes the endless treasure, the piggy bank and the two specials through payments that succeed,
 * are cancelled, fail, arrive late or are cut off by a crash. A test sets up its offer with the
 * steps of OfferSteps, and where goods are at stake it notes the wallet first and compares the
 * gain with what the offer showed. Player.Store.Behaviour decides how the store answers. A setting
 * there stays in force for later purchases, so a failure has to be cleared before a payment that
 * should go through.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.OfferSteps;

namespace Quiltara.Journeys;

public class OfferPurchaseJourneys
{
    [Fact]
    public void EveryLevelOfTheTreasureGivesWhatItShows()
    {
        using var player = OnTheMap().WithEndlessTreasure(0).OpenEndlessTreasure();
        var before = player.Wallet;
        // Card 2 lies below the top one, so tapping it must bring up the message about claiming
        // the earlier cards and grant nothing, even after a wait.
        player.TapClaim(2).Step(2);
        Assert.True(player.SeesText(player.TextOf("QZclaimpreviousMess")));
        Assert.Equal(before, player.Wait(2.1).Wallet);

        for (var level = 0; level < 20; level++)
        {
            (before, var shown) = (player.Wallet, player.TopCard());
            // On a free level this tap makes the claim, and the second tap below lands while that
            // claim is running, so it must not claim twice. On a paid level this tap leads to the
            // payment and the second one collects the goods.
            player.TapClaim();
            // Levels 3, 7, 11, 15 and 19 are the paid ones.
            if (level % 4 == 3)
                player.Pay().WaitForPopup(PURCHASE_BUNDLE_SUCCESS).TapBack().WaitForPopup(STORE_ENDLESS_TREASURE);
            player.TapClaim().WaitOutClaim();
            Assert.Equal((level + 1, shown), (player.Read(() => EndlessTreasureTopLevel), player.GainedSince(before)));
        }
    }

    [Fact]
    public void AnInterruptedClaimOrReplayLosesNothing()
    {
        using var player = OnTheMap().WithEndlessTreasure(3).OpenEndlessTreasure();
        // Level 3 is paid for, but the page is left before its goods are claimed. The wallet is
        // read after that, so the gain checked below comes from the claim made on returning, with
        // no second payment.
        player.TapClaim().Pay().WaitForPopup(PURCHASE_BUNDLE_SUCCESS).TapBack().Wait(0.5).Escape();
        var before = player.Wallet;

        var shown = player.OpenEndlessTreasure().TopCard();
        player.TapClaim().WaitOutClaim();
        Assert.Equal(shown, player.GainedSince(before));

        before = player.Wallet;
        player.TapClaim().Wait(0.5).Escape().OpenEndlessTreasure().Wait(2);
        Assert.Equal((5, before), (player.Read(() => EndlessTreasureTopLevel), player.Wallet));
    }

    [Theory]
    [InlineData(PROMOTE_PIGGYBANK)]
    [InlineData(STORE_ENDLESS_TREASURE)]
    public void OnlyAPaidPurchaseIsGrantedAndOnlyOnce(Popup.popupid page)
    {
        var isPiggy = page == PROMOTE_PIGGYBANK;
        using var player = OnTheMap();
        _ = isPiggy ? player.WithPiggyBank(240).OpenPiggyBank() : player.WithEndlessTreasure(7).OpenEndlessTreasure();
        // Level 7 is a paid level, as 7 % 4 is 3, so both pages lead to the payment sheet.
        var (before, shown) = (player.Wallet, isPiggy ? new Goods(Tokens: 240) : player.TopCard());
        var buy = isPiggy ? "piggybankbutton" : "endlesstreasurepanelclaim0";

        player.Tap(buy).CancelPayment().WaitForPopup(PURCHASE_CANCELLED).TapBack().WaitForPopup(page);
        // Back on the offer's page, the message about the cancelled purchase must be gone.
        Assert.False(player.SeesText(player.TextOf("purchasecancelledMess")));
        player.Tap(buy).WaitForPaymentSheet().Back().WaitForPopup(PURCHASE_CANCELLED).Back().WaitForPopup(page);
        // The default of the enum is still a value and not null, so it makes the purchase fail.
        player.Do(() => Player.Store.Behaviour.Failure = default(PurchaseFailure)).Tap(buy);
        // The failure may come with or without a payment sheet, so the test pays only if a service
        // screen opens within 0.2 seconds.
        if (player.Eventually(() => ServiceScreen.Top is not null, 0.2))
            player.Pay();
        player.WaitForPopup(PURCHASE_FAIL).TapBack().WaitForPopup(page);
        // Two cancellations and one failure must leave the wallet as it was.
        Assert.Equal(before, player.Wallet);

        // The offer is long over when the store delivers.
        player.Do(() => Player.Store.Behaviour.Failure = null).Tap(buy).PayAndCrash(away: TimeSpan.FromDays(4));
        Assert.Equal(shown, player.GainedSince(before));
        // The gain is still measured from the first wallet, so a payment delivered again on this
        // second start would show as double goods.
        Assert.Equal(shown, player.Restart().WaitForProducts().GainedSince(before));
        Assert.Equal((0, 0), (player.UnacknowledgedPayments, player.Read(() => PiggyBankLive)));
    }

    [Fact]
    public void ThePiggyBankIsBoughtOnceEvenIfItsTimeRunsOutMeanwhile()
    {
        using var player = OnTheMap().WithPiggyBank(400).OpenPiggyBank();
        var before = player.Wallet;
        Assert.True(player.SeesText(player.Read(() => Example.comp.PriceOf("hvqz.iap.piggybank"))));

        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1)).Tap("piggybankbutton").Pay();
        // The offer's time is cleared after paying but within the store's one-second delay, and
        // the page is closed as well, so the success popup has to come without either.
        player.Do(() => SetSpecialOfferTimeStamp(0)).Back().WaitForPopup(PURCHASE_PIGGYBANK_SUCCESS).Wait(1).Escape();

        Assert.Equal(new Goods(Tokens: 400), player.GainedSince(before));
        Assert.DoesNotContain(PiggyButton, player.OfferBar);
    }

    [Fact]
    public void ClosingThePiggyBankAsItFadesInLeavesOtherPopupsVisible()
    {
        // OpenPiggyBank waits 0.7 for the page to settle. Here that wait is left out on purpose,
        // so that the page closes during its fade.
        using var player = OnTheMap().WithPiggyBank(40).Tap(PiggyButton).WaitForPopup(PROMOTE_PIGGYBANK).Escape();

        player.ShowPopup(PROMOTE_SPECIALOFFER1);

        // An alpha is at most 1, so the product is 1 only if the title and the background are both
        // fully opaque.
        Assert.Equal(1, player.Read(() => Popup.comp.popupTitle.colour.A * Popup.comp.specialofferbackground.colour.A));
    }

    [Fact]
    public void BothSpecialsAreBoughtAndThenOwned()
    {
        using var player = OnTheMap().ShowPopup(SPECIALS_ADVERT).TapPopupButton(0).WaitForPopup(STORE_SPECIALS);
        player.TapPopupButton(0).CancelPayment().WaitForPopup(PURCHASE_CANCELLED).Back().WaitForPopup(STORE_SPECIALS);
        Assert.Equal(0, player.Read(() => CoinDoubler));

        player.TapPopupButton(0).Pay().WaitForPopup(PURCHASE_SPECIALS_SUCCESS).Escape().ShowPopup(STORE_SPECIALS);
        // Button 0 sells the coin doubler and button 1 the removal of adverts, so buying the first
        // must leave the second unowned.
        Assert.Equal((1, false), player.Read(() => (CoinDoubler, GetNoAdverts())));
        Assert.False(player.CanTap(() => Popup.comp.popupButton[0]));

        player.TapPopupButton(1).PayAndCrash().WaitOutStartUp().ShowPopup(STORE_SPECIALS);
        Assert.Equal((1, true), player.Read(() => (CoinDoubler, GetNoAdverts())));
        Assert.False(player.CanTap(() => Popup.comp.popupButton[1]));
    }

    [Fact]
    public void OfflineNothingHangsAndFreeLevelsStillPay()
    {
        using var player = OnTheMap(new() { Offline = true }).WithPiggyBank(400).OpenPiggyBank();
        Assert.True(player.SeesText("---") && !player.CanTap("piggybankbutton"));
        player.Tap("piggybankcloseButton").WaitForNoPopup();

        // Level 2 is free and can be claimed offline. Level 3 needs a payment, so the next tap
        // must leave the player on the same page at level 3 instead of in an endless wait.
        player.WithEndlessTreasure(2).OpenEndlessTreasure().TapClaim().WaitOutClaim().TapClaim().Wait(0.5);
        Assert.Equal((STORE_ENDLESS_TREASURE, 3), (player.CurrentPopup, player.Read(() => EndlessTreasureTopLevel)));

        player.Escape().ShowPopup(STORE_SPECIALS);
        Assert.True(player.SeesText(player.TextOf("unabletoconnectMess")));
        // The same session goes on, so the price and the button have to recover without a restart.
        player.Escape().SetOnline(true).OpenPiggyBank();
        Assert.True(player.CanTap("piggybankbutton"));
    }

    [Fact]
    public void APiggyBankThatTheStoreDoesNotListIsRefused()
    {
        // The product is withdrawn before the first frame, so it is missing from the start and not
        // taken away while the offer is open.
        var setup = new PlayerSetup
        {
            BeforeFirstFrame = () => Player.Store.Behaviour.Withdrawn.Add("hvqz.iap.piggybank"),
        };
        using var player = OnTheMap(setup).WithPiggyBank(400).OpenPiggyBank();

        player.Tap("piggybankbutton").WaitForPopup(PURCHASE_FAIL).TapBack().WaitForPopup(PROMOTE_PIGGYBANK);
    }
}

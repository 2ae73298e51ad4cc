/*
 * Puts purchases through a simulated store that declines, delays, repeats, forges or loses its
 * answers, and kills the game at awkward moments. Most tests note the wallet, disturb one
 * purchase, and compare GainedSince with the exact goods expected, so both a missing and a double
 * grant fail. Where the game is relaunched, WaitForProducts must come before the check, as it
 * gives payments left over from the last run the time to be delivered. UnacknowledgedPayments must
 * then be 0, which shows that the store has been told of the grant.
 */
using static Quiltara.Game.Popup.popupid;
using static Quiltara.Journeys.ShoppingJourneys;

namespace Quiltara.Journeys;

/// <summary>Whatever the store or the device does, goods arrive once if they were paid for, and otherwise not at all.</summary>
public class ExactlyOnceJourneys
{
    private const string SuperTokensId = "hvqz.iap.tokens.super";
    private const string SuperTokensBox = "storeboxButton1";

    /// <summary>
    /// Asks the game for the amount at the time of the call, so a running special offer is
    /// included. Tests in which an offer ends must read it beforehand.
    /// </summary>
    private static int SuperTokens(Player player) => player.Read(() => Exchange.comp.GetTokensForItemNumber(1));

    [Fact]
    public void WhatIsNotPaidForNeverArrives()
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        var before = player.Wallet;

        player.Tap(SuperTokensBox).CancelPayment().WaitForPopup(PURCHASE_CANCELLED).TapBack();
        player.Tap(SuperTokensBox).WaitForPaymentSheet().Back().WaitForPopup(PURCHASE_CANCELLED).TapBack();
        player.Do(() => Player.Store.Behaviour.Failure = PurchaseFailure.Declined);
        player.Tap(SuperTokensBox).Pay().WaitForPopup(PURCHASE_FAIL).TapBack();
        player.SetOnline(false).Tap(SuperTokensBox).WaitForPopup(PURCHASE_FAIL).TapBack();
        // The last case ends the game with the payment sheet open and unpaid. The next launch must
        // find nothing to grant.
        player.SetOnline(true).Tap(SuperTokensBox).WaitForPaymentSheet().Kill().Open().WaitForProducts();

        Assert.Equal(default, player.GainedSince(before));
        Assert.Equal(0, player.Read(() => PlayerProgress.lifetimeIAPvalue));
    }

    [Fact]
    public void AForgedReceiptGrantsNothingAndNoReceiptIsLogged()
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        // One genuine purchase goes first, so the log check below also covers a receipt that was
        // accepted. The wallet is noted only afterwards, to leave its tokens out of the
        // comparison.
        player.Tap(SuperTokensBox).Pay().WaitForPopup(PURCHASE_TOKENS_SUCCESS).TapBack();
        var before = player.Wallet;

        player
            .Do(() => Player.Store.Behaviour.ForgesSignatures = true)
            .Tap(SuperTokensBox)
            .Pay()
            .WaitForPopup(PURCHASE_FAIL);

        Assert.Equal(default, player.GainedSince(before));
        // The game is closed before its log is read, so that everything written is in the file.
        var log = File.ReadAllText(Path.Combine(player.Close().DataDirectory, "player.log"));
        Assert.Contains("not genuine", log);
        Assert.DoesNotContain("orderId", log);
    }

    [Fact]
    public void ALateAnswerCannotBeEscapedAndKeepsTheBonusOfAnOfferThatEnded()
    {
        using var player = Shopper().ShowPopup(STORE_MENU).WithSpecialOffer(onTokens: true, 50).ShowPage(STORE_TOKENS);
        // The promised amount is read while the 50 percent offer still runs. Reading it after the
        // offer is switched off would give the smaller, plain amount.
        var (before, promised) = (player.Wallet, SuperTokens(player));

        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(3)).Tap(SuperTokensBox).Pay();
        // During the three seconds of delay, two presses of Back must leave the processing popup
        // in place, and nothing may be granted yet.
        player.Back().Back().Do(PlayerProgress.SwitchOffSpecialOffer);
        Assert.Equal((PURCHASE_TOKENS_PROCESSING, default), (player.CurrentPopup, player.GainedSince(before)));

        Assert.True(player.WaitForPopup(PURCHASE_TOKENS_SUCCESS).SeesText($"{promised} "));
        Assert.Equal(new Goods(Tokens: promised), player.GainedSince(before));
    }

    [Fact]
    public void ARepeatedAnswerNeitherPaysTwiceNorEndsTheNextPurchase()
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        var before = player.Wallet;

        player.Do(() => Player.Store.Behaviour.RepeatAfter = TimeSpan.FromSeconds(2));
        // The answer to the first purchase comes again after two seconds. Waiting three with the
        // second payment sheet open makes the repeat fall in the middle of that purchase.
        player.Tap(SuperTokensBox).Pay().TapBack().Tap(SuperTokensBox).WaitForPaymentSheet().Wait(3);
        // Cancelling still leads to the cancelled popup, which shows that the repeated answer had
        // not ended the second purchase. One lot of tokens remains as the whole gain.
        player.CancelPayment().WaitForPopup(PURCHASE_CANCELLED).Wait(3);

        Assert.Equal(new Goods(Tokens: SuperTokens(player)), player.GainedSince(before));
    }

    [Fact]
    public void AnotherProductsAnswersLeaveTheRunningPurchaseAlone()
    {
        using var player = Shopper().ShowPopup(STORE_COINS);
        var before = player.Wallet;
        var tokens = SuperTokens(player);

        player.Tap("storeboxButton0").WaitForPaymentSheet();
        // While the coins are waiting for payment, the store first refuses and then delivers the
        // tokens. The refusal must not fail the coins, and the tokens must be granted at once.
        player
            .Do(() => Player.Store.Refuse(SuperTokensId, PurchaseFailure.Declined))
            .Do(() => Player.Store.Pay(SuperTokensId))
            .Step(3);
        Assert.Equal(new Goods(Tokens: tokens), player.GainedSince(before));

        // The coin purchase must still be alive and end in its own success popup, on top of the
        // tokens already received.
        player.Pay().WaitForPopup(PURCHASE_COINS_SUCCESS);
        Assert.Equal(
            new Goods(tokens, player.Read(() => Exchange.comp.GetCoinsForItemNumber(0))),
            player.GainedSince(before)
        );
    }

    [Fact]
    public void APurchaseWhosePageIsGoneIsStillGranted()
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        var before = player.Wallet;

        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1)).Tap(SuperTokensBox).Pay();
        // The popup closes while the answer is still a second away, so the grant must not depend
        // on the page that began the purchase.
        player.Do(() => Popup.comp.CloseAtOnce()).Wait(1.5);

        Assert.Equal(
            (new Goods(Tokens: SuperTokens(player)), 0),
            (player.GainedSince(before), player.UnacknowledgedPayments)
        );
    }

    [Fact]
    public void AKillBeforeTheAcknowledgementGrantsNothingMore()
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        var before = player.Wallet;
        player.Do(() => Player.Store.Behaviour.LosesAcknowledgements = true).Tap(SuperTokensBox).Pay();
        // The goods are granted but the store does not know it, so it still holds one payment as
        // open and delivers it again at the next launch. The game has to recognise it and only
        // acknowledge.
        Assert.Equal(1, player.WaitForPopup(PURCHASE_TOKENS_SUCCESS).UnacknowledgedPayments);

        player.Kill().Open().WaitForProducts();

        Assert.Equal(
            (new Goods(Tokens: SuperTokens(player)), 0),
            (player.GainedSince(before), player.UnacknowledgedPayments)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AKillInAnyFrameAfterPayingGrantsOnce(int frames)
    {
        using var player = Shopper().ShowPopup(STORE_TOKENS);
        var before = player.Wallet;

        player.Tap(SuperTokensBox).WaitForPaymentSheet();
        // The sheet is closed and the store paid directly, so that the number of frames between
        // payment and kill is exactly the one given. With 0, the game gets no frame to react
        // before it dies.
        player.Do(() => ServiceScreen.Top!.Close()).Do(() => Player.Store.Pay(SuperTokensId)).Step(frames);
        player.Kill().Open().WaitForProducts();

        Assert.Equal(
            (new Goods(Tokens: SuperTokens(player)), 0),
            (player.GainedSince(before), player.UnacknowledgedPayments)
        );
    }

    [Fact]
    public void EveryKindOfProductSurvivesAKillBetweenPaymentAndGrant()
    {
        using var player = Shopper(pack: Packs.HomeSweetHome)
            .HavingSolved(Packs.Farm)
            .Do(() => EventPass.comp.CheatToOpenEvent(2));
        var before = player.Wallet;
        var expected = player.Read(() =>
        {
            // These values are set after the wallet was noted and flushed to disk, since the kill
            // below would otherwise lose them and the expected goods would not match.
            PlayerProgress.SetPiggyBankLive(1);
            PlayerProgress.SetTokensInPiggyBank(240);
            PlayerProgress.SetEndlessTreasureTopLevel(7);
            PlayerProgress.SaveAndFlush();
            var (level, bundle) = (
                Exchange.comp.endlesstreasuredata[7].Goods,
                Exchange.comp.Product(Exchange.exchangeType.Buy_Store_Bundle, 3).Goods
            );
            return new Goods(
                240 + level.Tokens + bundle.Tokens,
                2 * Exchange.comp.GetCoinsForItemNumber(0) + level.Coins + bundle.Coins,
                level.Bombs + bundle.Bombs,
                level.Edges + bundle.Edges,
                level.Coaches + bundle.Coaches
            );
        });

        // The store takes each payment but reports a failure, and delivers nothing more in this run.
        player.WithSpecialOffer(onTokens: false, 100);
        Action[] starters =
        [
            () => Popup.comp.purchasingCoins(0),
            () => Popup.comp.purchasingPack(),
            () => Popup.comp.purchasingPiggyBank(),
            () => Popup.comp.purchasingBundle(1),
            () => Popup.comp.purchasingStoreBundle(3),
            () => Popup.comp.purchasingPremiumFromScrollingStore(),
            () => Popup.comp.purchasingSpecials(0),
            () => Popup.comp.purchasingSpecials(1),
            () => Popup.comp.purchasingNoAds(0),
        ];
        // An hour's delay keeps the store's real answers out of this run. Each purchase is
        // therefore paid for but still undelivered when the game is killed.
        player.ShowPopup(STORE_MENU).Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromHours(1));
        foreach (var start in starters)
        {
            // The failure is reported by hand to end the processing page. It names no product, and
            // the payment stays with the store. Without this step the next purchase could not be
            // started from the menu.
            player
                .Do(start)
                .Pay()
                .Do(() => ((EngineIAP)IAPManager.system).OnPurchaseFailed(null, PurchaseFailure.Unknown));
            player.WaitForPopup(PURCHASE_FAIL).TapBack().WaitForPopup(STORE_MENU);
        }
        player.Do(PlayerProgress.SwitchOffSpecialOffer).Do(PlayerProgress.SaveAndFlush);
        Assert.Equal(default, player.GainedSince(before));
        // With this value at 0, the other purchases do not switch off adverts, so GetNoAdverts can
        // be true only through the advert product itself.
        player.Setup = player.Setup with { RemoteConfig = """{ "AllowNoAdsForAnyPurchase": 0 }""" };

        // The first launch must grant everything, and the second must find the same totals, which
        // shows that nothing is delivered twice.
        for (var launch = 0; launch < 2; launch++)
        {
            player.Kill().Open().WaitForProducts();
            Assert.Equal((expected, 0), (player.GainedSince(before), player.UnacknowledgedPayments));
            Assert.Equal(
                (1, 0, 8, 1, true, true, 61),
                player.Read(() =>
                    (
                        PlayerProgress.IsPackBought(Packs.HomeSweetHome),
                        PlayerProgress.PiggyBankLive,
                        PlayerProgress.EndlessTreasureTopLevel,
                        PlayerProgress.CoinDoubler,
                        PlayerProgress.GetNoAdverts(),
                        PlayerProgress.GetIsThisEventsPremiumStreamUnlocked(2) == 1,
                        PlayerProgress.lifetimeIAPvalue
                    )
                )
            );
        }
    }

    [Fact]
    public void APurchaseThatThisInstallNeverStartedIsGrantedByItsTier()
    {
        using var player = Shopper();
        var before = player.Wallet;

        // The store is paid without any purchase being started in the game, so there is no stored
        // record of what was promised.
        player.Do(() => Player.Store.Pay("hvqz.iap.endless.bundle3")).Step(4);

        // The goods must come from the product id alone, here those of treasure entry 11. The
        // player's own treasure level stays at 0, while the lifetime value still rises to 10.
        Assert.Equal(player.Read(() => Exchange.comp.endlesstreasuredata[11].Goods), player.GainedSince(before));
        Assert.Equal(
            (0, 10),
            player.Read(() => (PlayerProgress.EndlessTreasureTopLevel, PlayerProgress.lifetimeIAPvalue))
        );
    }
}

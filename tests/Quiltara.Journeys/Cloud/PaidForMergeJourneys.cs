/*
 * Plays a purchase or an advert reward on one device of a cloud profile and checks what that
 * device and a second one hold after their progress is merged. Within a journey the players are
 * built from Shared, which puts them on one temporary cloud folder, and sign in as Robin. Progress
 * then crosses by a sign-in, SyncWithCloud or a restart, and the order of these decides which
 * device is ahead at a merge. Statics of PlayerProgress are read inside a player's own Read or
 * WaitUntil delegate, so that each value is that player's.
 */
using System.Text.Json.Nodes;
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>What one device of an account paid for or earned outlives the merges with the other.</summary>
public sealed class PaidForMergeJourneys : IDisposable
{
    private static readonly int[] Dozen = [.. Enumerable.Range(0, 12)];

    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewDeviceKeepsTheTokensThatItBoughtBeforeSigningIn(bool oldDeviceBoughtAsMuch)
    {
        // The profile's own purchases, as large as the new device's, must not pass for the new device's.
        using var old = Player
            .AfterTutorial(Shared)
            .SignInAs("Robin")
            .Do(() =>
            {
                SetTokens(40);
                if (oldDeviceBoughtAsMuch)
                    (lifetimeIAPvalue, TotalTokensPurchased) = (10, 1500);
            })
            .Solving(Packs.Main, Dozen);

        using var fresh = BuyingMegaTokens(Player.AfterTutorial(Shared).Do(() => SetTokens(100)), from: 100);
        fresh.DismissPopups();
        fresh.SignInAs("Robin");
        // Intersect keeps the order of Solved and drops puzzles outside Dozen, such as any the
        // tutorial left solved, so this holds only if all twelve arrived, in ascending order.
        Assert.Equal(Dozen, fresh.Solved().Intersect(Dozen));
        // The fresh device's own 100 plus the pack's 1500 make 1600: the profile's 40 are not
        // added. The totals stay at 10 and 1500 even where the profile already held as much,
        // instead of doubling to 20 and 3000.
        Assert.Equal((1600, 10, 1500), Purchases(fresh));
        Assert.Equal(10, (int)FreshInstallValues(fresh)["lifetimeIAPvalue"]!);
    }

    [Fact]
    public void TwoNearlyFreshDevicesKeepATokenPurchaseOnceWhoeverSolvesNext()
    {
        using var first = Player
            .AfterTutorial(Shared)
            .SignInAs("Robin")
            .Do(() => SetTokens(40))
            .Solving(Packs.Main, 0, 1);
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin");
        // The 40 tokens came from the profile, so the pack must bring this device to 1540.
        Assert.Equal(40, second.Wallet.Tokens);

        // Killed as the store's thanks comes up: only what the purchase committed survives.
        BuyingMegaTokens(second, from: 40).Kill();
        // The first device, which knows nothing of the purchase, moves ahead by a puzzle before
        // the second reopens. Further down the second solves one and the first syncs, so the
        // purchase is merged with each device ahead in turn.
        first.SyncWithCloud().Solving(Packs.Main, 2);
        second.Open().SyncWithCloud();
        Assert.Equal((1540, 10, 1500), Purchases(second));
        Assert.True(second.Read(GetNoAdverts));

        second.Solving(Packs.Main, 3);
        first.SyncWithCloud();
        Assert.Equal((10, 1500), (Purchases(first).Value, Purchases(first).Bought));
        Assert.Equal((1540, 10, 1500), Purchases(second.SyncWithCloud()));
    }

    [Fact]
    public void AdvertsBoughtAwayOnOneEstablishedDeviceStayAwayOnTheOther()
    {
        using var first = Player.AfterTutorial(Shared).SignInAs("Robin").Solving(Packs.Main, Dozen);
        // These ten puzzles lie outside Dozen and are solved before the sign-in, so each device
        // meets the merge with progress that the other lacks.
        using var second = Player
            .AfterTutorial(Shared)
            .Solving(Packs.Main, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109);
        second.SignInAs("Robin").WithoutCoachOffer();

        // The purchase alone reaches the cloud: the player goes on to the other device at once.
        second.OpenStore(scrolling: true).TapStoreBox(StoreBox.NoAdverts).Pay().WaitForPopup(PURCHASE_NOADS_SUCCESS);
        second.Wait(1);
        first.SyncWithCloud();

        Assert.True(first.Read(GetNoAdverts));
        // Comparing the expiry as well catches a merge that carries the flag over but gives the
        // other device a different term.
        Assert.Equal(second.Read(GetNewNoAdvertsExpiryDateTime), first.Read(GetNewNoAdvertsExpiryDateTime));
    }

    [Fact]
    public void APremiumCardOpenedByAdvertsStaysOpenOnTheOtherDevice()
    {
        using var first = Player.InAMosaic(Shared).SignInAs("Robin").LeaveMap().OpenRewards().OpenAdvertPath(0);
        for (var i = 0; i < 6; i++)
            first.Step().TapNextAdvert().WatchAdvert().WaitForPopup(MOSAIC_FOR_ADS);
        first.Do(() => SetTokens(20)).Wait(3).Drag(new(0, -100), new(0, 100), restFrames: 2);
        first.TapOn(() => Popup.comp.mosaicadspuzzlerewardbox).CollectReward().DismissPopups();
        // Checked here after a sync, so that a failure on the second device points to the merge
        // and not to the collecting.
        Assert.True(first.SyncWithCloud().Read(() => MosaicEventPass.comp.IsPremiumCardCollected(0)));

        using var second = Player.InAMosaic(Shared).SignInAs("Robin");
        Assert.Equal(
            (true, 6),
            second.Read(() => (MosaicEventPass.comp.IsPremiumCardCollected(0), GetMosaiceventpasspremiumadswatched(0)))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArcadePuzzleInProgressIsDroppedOnlyWhenItsOwnCardArrives(bool itsOwnCard)
    {
        using var first = Player.AfterTutorial(Shared).SignInAs("Robin");
        using var second = Player.AfterTutorial(Shared).SignInAs("Robin").Do(() => SetTokens(50));
        second.HavingWonCards(0, 22).Wait(0.5).LeaveMap().OpenArcade().PlayMachine(1).Fill(0, 0);
        // Taken before the restart, as the board, the balance and the card number are what the
        // resumed puzzle is compared with.
        var (card, row, tokens) = (second.Read(() => GachaCardNum), second.Row(0), second.Wallet.Tokens);

        first.SyncWithCloud().HavingWonCards(itsOwnCard ? card : 300, 1).Wait(0.5);
        second.Restart().OpenArcade();

        // With its own card won elsewhere, the puzzle counts as beaten and the machine can be
        // picked afresh. With another card, the game offers to continue it instead.
        if (itsOwnCard)
        {
            Assert.True(second.PickMachine(1).CanTap("CardCollectionPopupBackButton"));
            Assert.True(second.Read(() => IsThisGachaPuzzleBeaten(card)));
            return;
        }
        Assert.Equal(
            second.TextOf("continuepuzzleMess"),
            second.Read(() => FrontEnd.comp.CardCollectionPopupText.text)
        );
        second.Tap("CardCollectionPopupOKButton").WaitForBoard();
        // The letters filled in are still there, and an unchanged balance shows that resuming took
        // no further tokens.
        Assert.Equal((row, tokens, card), (second.Row(0), second.Wallet.Tokens, second.Read(() => GachaCardNum)));
    }

    /// <summary>Buys the store's biggest token pack, worth 10 towards the lifetime value, from the main pack's map.</summary>
    private static Player BuyingMegaTokens(Player player, int from)
    {
        if (player.WithoutCoachOffer().Read(() => Example.gameStatus == Example.START_MENU))
            player.JumpToMap(Packs.Main).DismissPopups();
        // The wait below is for exactly from + 1500, for example 40 to 1540, so a wrong starting
        // balance is caught here instead of as a wait that is never met.
        Assert.Equal(from, player.Wallet.Tokens);
        player.OpenStore(scrolling: true).TapStoreBox(StoreBox.TokensMega).Pay();
        // Returns once the tokens are credited, without closing the popup of thanks: the caller
        // dismisses it or kills the game under it.
        return player.WaitUntil(() => Tokens == from + 1500).Step();
    }

    /// <summary>
    /// Reads the document stored for the user the player has now, so call it after the sign-in. A
    /// missing document or section fails the journey with an exception.
    /// </summary>
    private static JsonNode FreshInstallValues(Player player) =>
        JsonNode.Parse(player.CloudDocument(player.CloudUser)!)!["settingsdatafreshinstall"]!;

    private static (int Tokens, int Value, int Bought) Purchases(Player player) =>
        player.Read(() => (Tokens, lifetimeIAPvalue, TotalTokensPurchased));
}

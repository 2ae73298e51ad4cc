using static Quiltara.Game.PlayerProgress;

namespace Quiltara.Journeys;

/// <summary>
/// What an account can have once, taken on one device, is not paid again on the other, which reads the cloud before
/// it pays: whether it sat on the main menu, on a map or on the page that offers it. Offline, each device pays what
/// it knows of, and the merge keeps each thing taken once.
/// </summary>
public sealed class OnceOnlyOnTwoDevicesJourneys : IDisposable
{
    private readonly TempFolder cloud = new();

    private PlayerSetup Shared => new() { CloudDirectory = cloud.Path };

    public void Dispose() => cloud.Dispose();

    public enum Where
    {
        MainMenu,
        Map,
        OnItsPage,
        Offline,

        /// <summary>On the rewards page that a solved puzzle opens, before the map is back.</summary>
        OverASolvedPuzzle,
    }

    public enum Thing
    {
        RegularCard,
        PremiumCard,
        MosaicCard,
        PremiumStream,
        Pack,
        CoinDoubler,
        RemoveAds,
    }

    public static TheoryData<Thing, Where> Rows()
    {
        var rows = new TheoryData<Thing, Where>();
        foreach (var thing in Enum.GetValues<Thing>())
        {
            foreach (var where in Enum.GetValues<Where>())
            {
                // A store that cannot be reached sells nothing in any case. What is owned for good is offered offline
                // too: it is not sold, and comes with the cloud once the device is back.
                if (where == Where.Offline && thing is Thing.PremiumStream or Thing.Pack)
                    continue;
                if (where != Where.OverASolvedPuzzle || thing == Thing.RegularCard)
                    rows.Add(thing, where);
            }
        }
        return rows;
    }

    /// <summary>
    /// Both devices are in the pass with 40 stars, or on the pack's map. The desktop takes the thing and uploads; a
    /// minute later the laptop, which sat where the row says, tries to take it too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatOneDeviceTookTheOtherDoesNotPayOrSellAgain(Thing thing, Where where)
    {
        using var desktop = Device(thing);
        using var laptop = Device(thing);
        if (thing == Thing.PremiumCard)
            UnlockPremium(desktop, laptop);
        if (where == Where.Map)
            laptop.JumpToMap(thing == Thing.Pack ? Packs.HomeSweetHome : Packs.Main).DismissPopups();
        if (where == Where.OnItsPage)
            Offer(laptop, thing);
        if (where == Where.OverASolvedPuzzle)
        {
            laptop.WithoutInterstitials().OpenPuzzle(Packs.Main, 120).Solve().WaitForStarsWon();
            laptop.Tap("eventpanelsmallcontinuebutton").WaitForRewards();
        }
        if (where == Where.Offline)
            laptop.SetOnline(false);

        Offer(desktop, thing);
        Take(desktop, thing);
        desktop.DismissPopups();
        desktop.SyncWithCloud();
        Assert.True(Has(desktop, thing), $"The desktop did not get its {thing}.");
        laptop.Now += TimeSpan.FromMinutes(1);
        desktop.Now = laptop.Now;

        var (purse, spent) = (Purse(laptop), Spent(laptop));
        if (where is not (Where.OnItsPage or Where.OverASolvedPuzzle))
            Offer(laptop.ToMainMenu(), thing);
        Try(laptop, thing);
        laptop.Screenshot($"cloud/taken-elsewhere-{thing}-{where}");
        var paidOffline = where == Where.Offline && !IsSpecial(thing);
        if (paidOffline)
            laptop.CollectReward();

        Assert.Equal(paidOffline, Purse(laptop) != purse);
        Assert.Equal(spent, Spent(laptop));
        if (where != Where.Offline || paidOffline)
            Assert.True(Has(laptop, thing), $"The laptop does not show the {thing} as the account has it.");
        Assert.False(laptop.Read(() => Popup.comp.IsPurchaseInProgress), "The laptop began to sell it again.");
        if (thing == Thing.CoinDoubler && where != Where.Offline)
            Assert.Equal(50, laptop.Read(() => WithDoubledCoins(25)));

        // Once both are online again, each was taken once, and both devices show it.
        laptop.SetOnline(true).DismissPopups();
        laptop.SyncWithCloud().Wait(1);
        desktop.SyncWithCloud().Wait(1);
        Assert.True(Has(desktop, thing) && Has(laptop, thing));
        if (thing == Thing.CoinDoubler)
            Assert.Equal(50, laptop.Read(() => WithDoubledCoins(25)));
    }

    public static TheoryData<Thing, bool> SignedOutRows()
    {
        var rows = new TheoryData<Thing, bool>();
        foreach (var thing in Enum.GetValues<Thing>().Where(thing => thing != Thing.PremiumStream))
        {
            rows.Add(thing, true);
            rows.Add(thing, false);
        }
        return rows;
    }

    /// <summary>
    /// Both of Robin's devices are in the pass with her 40 stars, or shop; the laptop signs out, and each device tries
    /// to take the thing in turn. The laptop pays or sells nothing that is Robin's: it says whose the card or the
    /// progress is and lets the page be left, and the desktop takes it once. Once the laptop signs in to Robin again,
    /// it shows the thing as hers, and pays or sells it no more. (The premium stream has a journey of its own.)
    /// </summary>
    [Theory]
    [MemberData(nameof(SignedOutRows))]
    public void ADeviceSignedOutOfTheAccountPaysNoneOfItsCards(Thing thing, bool signedOutFirst)
    {
        using var desktop = Device(thing);
        using var laptop = Device(thing);
        if (thing == Thing.PremiumCard)
            UnlockPremium(desktop, laptop);
        laptop.SignOut().ToMainMenu();
        var (desktopPurse, laptopPurse, laptopSpent) = (Purse(desktop), Purse(laptop), Spent(laptop));
        var isCard = thing is Thing.RegularCard or Thing.PremiumCard or Thing.MosaicCard;

        if (!signedOutFirst)
            DesktopClaims();
        Offer(laptop, thing);
        Try(laptop, thing);
        laptop.Screenshot($"cloud/signed-out-{thing}");
        // A card that the laptop pays after all comes with its overlay, whose Collect pays it.
        if (laptop.Sees("eventpanelfullscreenoverlaycollect"))
            laptop.CollectReward();
        Assert.Equal((laptopPurse, laptopSpent), (Purse(laptop), Spent(laptop)));
        Assert.False(laptop.Read(() => Popup.comp.IsPurchaseInProgress), "The signed-out laptop began to sell it.");
        var says = isCard ? "QZpasscardofaccountMess" : "QZpurchaseofaccountMess";
        Assert.True(laptop.Reads(says), $"The laptop does not say whose the {thing} is.");
        if (signedOutFirst)
            Assert.False(Has(laptop, thing), $"The signed-out laptop took the {thing}.");
        // The pointer leaves the page that refused, back to where it was offered, and then the popup.
        laptop.TapClose().Wait(1);
        Assert.False(laptop.Reads(says), "The refusal cannot be left.");
        laptop.DismissPopups();
        if (signedOutFirst)
            DesktopClaims();

        laptop.SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1);
        Assert.True(Has(laptop, thing), $"Back in Robin's account, the laptop does not show the {thing} as hers.");
        Offer(laptop, thing);
        Try(laptop, thing);
        Assert.Equal((laptopPurse, laptopSpent), (Purse(laptop), Spent(laptop)));
        Assert.False(laptop.Read(() => Popup.comp.IsPurchaseInProgress), "Back in Robin's account, it sells it again.");

        void DesktopClaims()
        {
            Offer(desktop, thing);
            Take(desktop, thing);
            desktop.DismissPopups();
            desktop.SyncWithCloud();
            Assert.True(Has(desktop, thing), $"The desktop did not get its {thing}.");
            if (isCard)
                Assert.NotEqual(desktopPurse, Purse(desktop));
            laptop.Now += TimeSpan.FromMinutes(1);
            desktop.Now = laptop.Now;
        }
    }

    /// <summary>
    /// A mosaic's premium card that adverts open on its own device, and its premium stream for sale: one signed out of
    /// the account that won the stars offers neither, and says whose the pass is.
    /// </summary>
    [Fact]
    public void ADeviceSignedOutOfTheAccountOffersNoAdvertsNorPremiumForItsPass()
    {
        using var laptop = Device(Thing.MosaicCard);
        laptop.OpenRewards().TapCard(0, premium: true).Wait(0.5);
        Assert.True(
            laptop.Sees("eventpanelrewardexplainbar"),
            "Signed in, the card offers no adverts: the row is wrong."
        );
        Assert.True(laptop.Sees("eventpanelpremiumbutton"), "Signed in, no premium is for sale: the row is wrong.");
        laptop.TapClose().WaitForNoPopup();

        laptop.SignOut().ToMainMenu().OpenRewards().TapCard(0, premium: true).Wait(0.5);
        Assert.True(laptop.Reads("QZpasscardofaccountMess"), "The laptop does not say whose the pass is.");
        Assert.False(laptop.Sees("eventpanelrewardexplainbar"), "The laptop still offers adverts for the card.");
        Assert.False(laptop.Sees("eventpanelpremiumbutton"), "The laptop still sells the account's premium.");
        laptop.TapClose().WaitForNoPopup();
    }

    /// <summary>
    /// A laptop signed out of Robin's account pays none of the event's cards, nor those of the mosaic that begins after
    /// the sign-out: what it plays is still Robin's, and goes to her account at its next sign-in, where her desktop
    /// may have claimed the card meanwhile. Signed in to her again, it pays the card, once.
    /// </summary>
    [Fact]
    public void APassThatBeginsAfterTheSignOutIsStillTheAccounts()
    {
        using var laptop = InTheEvent();
        laptop.SignOut().ToMainMenu().OpenRewards().TapCard(Card).Wait(0.5);
        Assert.True(laptop.Reads("QZpasscardofaccountMess"), "The event's card was not refused.");
        laptop.TapClose().WaitForNoPopup();

        laptop.ComeBack(days: 22).WaitUntil(() => MosaicEventPass.comp.IsActive, 1).HavingStars(40);
        var purse = Purse(laptop);
        laptop.OpenRewards().TapCard(Card).Wait(1);
        Assert.True(laptop.Reads("QZpasscardofaccountMess"), "The mosaic's card was not refused.");
        Assert.Equal(purse, Purse(laptop));
        laptop.TapClose().WaitForNoPopup();

        laptop.SignInAs("Robin").ToMainMenu().SyncWithCloud().Wait(1).OpenRewards().ClaimCard(Card);
        Assert.True(Has(laptop, Thing.MosaicCard), "Signed in again, the mosaic's card was not claimed.");
        Assert.NotEqual(purse, Purse(laptop));
    }

    // The account buys the premium stream on the desktop, and the laptop learns of it from the cloud.
    private static void UnlockPremium(Player desktop, Player laptop)
    {
        desktop
            .Do(() => SetIsThisEventsPremiumStreamUnlocked(EventPass.comp.WhichPackIsActive()))
            .SyncWithCloud()
            .Wait(1);
        laptop.SyncWithCloud().Wait(1);
    }

    private Player Device(Thing thing) =>
        thing switch
        {
            Thing.MosaicCard => Player.InAMosaic(Shared).SignInAs("Robin").ToMainMenu().HavingStars(40),
            Thing.Pack or Thing.CoinDoubler or Thing.RemoveAds => ShoppingJourneys
                .Shopper(Shared)
                .SignInAs("Robin")
                .ToMainMenu(),
            _ => InTheEvent(),
        };

    /// <summary>Opens the page that offers the thing.</summary>
    private static void Offer(Player device, Thing thing)
    {
        if (IsSpecial(thing))
        {
            device.DismissPopups();
            device.ShowPopup(Popup.popupid.STORE_SPECIALS).Wait(0.5);
        }
        else if (thing == Thing.Pack)
        {
            device.JumpToMap(Packs.HomeSweetHome).DismissPopups();
            device.ShowPopup(Popup.popupid.STORE_BUY_A_PACK);
        }
        else
            device.OpenRewards();
    }

    /// <summary>Takes the thing on the page that offers it, and pays for it where it costs money.</summary>
    private static void Take(Player device, Thing thing)
    {
        switch (thing)
        {
            case Thing.PremiumStream:
                device.BuyPremium();
                break;
            case Thing.Pack:
                device.Tap("buypackIAPlowerpanel").Pay().WaitForPopup(Popup.popupid.PURCHASE_PACK_SUCCESS);
                break;
            case Thing.CoinDoubler or Thing.RemoveAds:
                device.TapPopupButton(Special(thing)).Pay().WaitForPopup(Popup.popupid.PURCHASE_SPECIALS_SUCCESS);
                break;
            default:
                device.ClaimCard(Card, premium: thing == Thing.PremiumCard);
                break;
        }
    }

    /// <summary>Presses what would take the thing, and waits for the cloud's answer.</summary>
    private static void Try(Player device, Thing thing)
    {
        switch (thing)
        {
            // A device that has read the cloud since offers the stream no more.
            case Thing.PremiumStream when !device.Sees("eventpanelpremiumbutton"):
                break;
            case Thing.PremiumStream:
                device
                    .Tap("eventpanelpremiumbutton")
                    .Tap("eventpanelpremiumiappopupbuybutton")
                    .Step(2)
                    .WaitUntil(() => !OnceOnly.IsChecking, 10)
                    .Wait(0.5);
                break;
            case Thing.Pack:
                device.Tap("buypackIAPlowerpanel").Step(2).WaitUntil(() => !OnceOnly.IsChecking, 10).Wait(0.5);
                break;
            // A page drawn since the device read the cloud shows it owned, and its button takes no press.
            case Thing.CoinDoubler
            or Thing.RemoveAds when !device.CanTap(() => Popup.comp.popupButton[Special(thing)]):
                break;
            case Thing.CoinDoubler or Thing.RemoveAds:
                device.TapPopupButton(Special(thing)).Step(2).WaitUntil(() => !OnceOnly.IsChecking, 10).Wait(0.5);
                break;
            default:
                device.TapCard(Card, premium: thing == Thing.PremiumCard).Wait(1);
                break;
        }
    }

    private const int Card = 3;

    private static bool IsSpecial(Thing thing) => thing is Thing.CoinDoubler or Thing.RemoveAds;

    /// <summary>The row of the specials page that sells the thing: the doubler, then the removal of adverts.</summary>
    private static int Special(Thing thing) => thing == Thing.CoinDoubler ? 0 : 1;

    private static bool Has(Player device, Thing thing) =>
        device.Read(() =>
            thing switch
            {
                Thing.RegularCard or Thing.MosaicCard => StarPass.Running.IsRegularCardCollected(Card),
                Thing.PremiumCard => StarPass.Running.IsPremiumCardCollected(Card),
                Thing.PremiumStream => StarPass.Running.IsPremium,
                Thing.CoinDoubler => CoinDoubler == 1,
                Thing.RemoveAds => GetNoAdverts(),
                _ => IsPackBought(Packs.HomeSweetHome) == 1,
            }
        );

    /// <summary>What the device has paid the store, in all.</summary>
    private static int Spent(Player device) => device.Read(() => lifetimeIAPvalue);

    // What a reward of coins adds to the purse, put back as it was.
    private static int WithDoubledCoins(int reward)
    {
        var before = Coins;
        IncreaseCoins(reward);
        var added = Coins - before;
        SetCoins(before);
        return added;
    }

    private Player InTheEvent() => Player.InAnEvent(Shared).SignInAs("Robin").ToMainMenu().HavingStars(40);

    private static string Purse(Player device) =>
        device.Read(() => $"{Coins} coins, {Tokens} tokens, {Edges} edges, {Bombs} bombs, {Coaches} coaches");
}

/*
 * Drives the store through a simulated player and checks that a page's displayed goods and price
 * match what the wallet gains and what the payment sheet asks. Most journeys start from Shopper,
 * open or force a page, pay, and wait for the result page. BuyAndGoBack runs one purchase from
 * payment sheet back to the store page, while ShownInBox turns the scrolling store's digit
 * pictures into the Goods to expect. The order matters: displayed values are read before the tap,
 * because paying replaces the page. Other journeys cover adverts, refused products, offline pages,
 * dragging, allocation and the developer panel.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>Every page sells what it shows, at the price that it shows.</summary>
public class ShoppingJourneys
{
    /// <summary>A player on a map, with too many tokens to regenerate any.</summary>
    internal static Player Shopper(PlayerSetup? setup = null, int pack = Packs.Main)
    {
        var player = Player.AfterTutorial(setup).WithoutCoachOffer().Do(() => PlayerProgress.SetTokens(100));
        player.JumpToMap(pack).DismissPopups();
        // Saving comes last, so that storage holds the tokens and the map before a journey kills
        // or restarts the game.
        return player.Do(PlayerProgress.SaveAndFlush);
    }

    [Fact]
    public void EveryBoxOfTheScrollingStoreGivesWhatItShows()
    {
        using var player = Shopper().WithSpecialOffer(onTokens: true, 35).OpenStore(scrolling: true);
        // Nine boxes: the four at 0 to 3, then five consecutive ones starting at TokensBooster.
        int[] boxes = [0, 1, 2, 3, .. Enumerable.Range(StoreBox.TokensBooster, 5)];
        foreach (var box in boxes)
        {
            // Goods and price are read while the list is still showing, since the purchase
            // replaces it with other pages.
            var (shown, price) = player.Read(() => (ShownInBox(box), Popup.comp.newstorePriceText[box].text));
            player.TapStoreBox(box);
            Assert.Equal(shown, BuyAndGoBack(player, price, STORE_SCROLLING_STORE));
        }

        // Nine terms, one for each purchase, which add up to 67.
        Assert.Equal(3 + 5 + 10 + 20 + 1 + 5 + 10 + 3 + 10, player.Read(() => PlayerProgress.lifetimeIAPvalue));
        // The first-purchase event has to be logged once over the nine purchases, while the
        // general one is logged for each of them.
        Assert.Single(player.AnalyticsEvents(), logged => logged.Name == "FE_FIRST_PURCHASE");
        Assert.Equal(boxes.Length, player.AnalyticsEvents().Count(logged => logged.Name == "FE_PURCHASE_MADE"));
        Assert.Equal(0, player.UnacknowledgedPayments);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 15)]
    public void EveryBoxOfThePagedStoreGivesWhatItShows(bool tokens, int bonus)
    {
        using var player = Shopper();
        // The two cases also split the offer: tokens are sold without one, coins with a bonus of
        // 15.
        if (bonus > 0)
            player.WithSpecialOffer(tokens, bonus);
        var page = tokens ? STORE_TOKENS : STORE_COINS;
        player.OpenStore(scrolling: false).Tap(tokens ? "tokensButton" : "coinsButton").WaitForPopup(page);

        for (var i = 0; i < (tokens ? 3 : 2); i++)
        {
            // The lambda captures this copy, because a for loop shares its variable between
            // iterations.
            var box = i;
            var (line, plate) = player.Read(() =>
                (Popup.comp.storeboxline2Text[box].text, Popup.comp.storebuybuttonText[box].text)
            );
            // With an offer the amount is the first word of the plate, otherwise the first word of
            // the line. The price is the plate's last word either way: "1150 $2.99" would give
            // 1150 and $2.99, and a bare "$2.99" still gives its price.
            var amount = int.Parse((bonus > 0 ? plate : line).Split(' ')[0], CultureInfo.InvariantCulture);
            player.Tap($"storeboxButton{box}");
            Assert.Equal(
                tokens ? new Goods(Tokens: amount) : new Goods(Coins: amount),
                BuyAndGoBack(player, plate.Split(' ')[^1], page)
            );
        }
    }

    [Fact]
    public void AFourthTokenPackCanBeBought()
    {
        using var player = Shopper();
        // Turns the TIER3 coin row of the exchange table into a token row and loads it before the
        // store opens, which gives the tokens page a fourth box at index 3.
        player.Do(() =>
            Exchange.comp.Load(Data.GetText("HVQZ_Exchange")!.Replace("Buy_Coins\tTIER3", "Buy_Tokens\tTIER3"))
        );
        player.OpenStore(scrolling: false).Tap("tokensButton").Tap("storeboxButton3");

        Assert.Equal(new Goods(Tokens: 7000), BuyAndGoBack(player, "$2.99", STORE_TOKENS));
    }

    [Fact]
    public void AdvertsAreRemovedEvenWhenOtherPurchasesDoNotRemoveThem()
    {
        // With this setting at 0 a purchase of something else must leave the adverts in place, so
        // the later checks show which purchases remove them by themselves.
        using var player = Shopper().Do(() => PlayerProgress.AllowNoAdsForAnyPurchase = 0).OpenStore(scrolling: true);
        player.TapStoreBox(0).Pay().WaitForPopup(PURCHASE_STORE_BUNDLE_SUCCESS);
        // The two flags are joined with "or", so both have to be false after the bundle.
        Assert.False(player.Read(() => PlayerProgress.GetNoAdverts() || Popup.forceendlessanim));

        player.TapBack().Do(() => Popup.comp.purchasingSpecials(1)).Pay().WaitForPopup(PURCHASE_SPECIALS_SUCCESS);
        Assert.True(player.Read(PlayerProgress.GetNoAdverts));

        // The flag is cleared between purchases; otherwise the next check would pass on the
        // strength of the previous one.
        player.Do(PlayerProgress.ClearNoAdverts).ShowPage(STORE_SCROLLING_STORE);
        player.TapStoreBox(StoreBox.NoAdverts).Pay().WaitForPopup(PURCHASE_NOADS_SUCCESS);
        Assert.True(player.Read(PlayerProgress.GetNoAdverts));

        player.TapClose().WaitForNoPopup().Do(PlayerProgress.ClearNoAdverts);
        // The last route takes no payment: with disableBanners set, showing the gift page is
        // enough to remove the adverts.
        player.Do(() => Popup.comp.disableBanners = true).ShowPopup(SHOWING_GIFT);
        Assert.True(player.Read(PlayerProgress.GetNoAdverts));
    }

    [Fact]
    public void TheOffersOfOneProductGiveWhatTheyShow()
    {
        using var player = Shopper(pack: Packs.HomeSweetHome);
        var before = player.Wallet;

        player.ShowPopup(STORE_TOKENS_AND_NOADS);
        // The offer's amount is taken from its own text before the tap, then compared with the
        // gain since the wallet was read at the start.
        var amount = player.Read(() => int.Parse(Popup.comp.popuptext5.text, CultureInfo.InvariantCulture));
        player.Tap("specialofferlowerpanel").Pay().WaitForPopup(PURCHASE_TOKENS_SUCCESS).DismissPopups();
        Assert.Equal(new Goods(Tokens: amount), player.GainedSince(before));
        Assert.True(player.Read(PlayerProgress.GetNoAdverts));

        player.Do(PlayerProgress.ClearNoAdverts).ShowPopup(POPUPSALE_NOADS);
        player.Tap("specialofferlowerpanel").Pay().WaitForPopup(PURCHASE_NOADS_SUCCESS).DismissPopups();
        Assert.True(player.Read(PlayerProgress.GetNoAdverts));

        player.ShowPopup(STORE_BUY_A_PACK).Tap("buypackIAPlowerpanel").Pay().WaitForPopup(PURCHASE_PACK_SUCCESS);
        // The game is killed without an explicit save, so the purchase itself must have stored the
        // pack. IsPackBought returns a number, hence the comparison with 1.
        Assert.Equal(1, player.Kill().Open().Read(() => PlayerProgress.IsPackBought(Packs.HomeSweetHome)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePremiumBoxSellsTheRunningEventAndThenGivesUpItsPlace(bool mosaic)
    {
        using var player = Shopper().HavingSolved(Packs.Farm).Do(() => Pass(mosaic).CheatToOpenEvent(2));
        player.OpenStore(scrolling: true);

        player.TapStoreBox(StoreBox.Premium).Pay().WaitForPopup(PURCHASE_PREMIUM_SUCCESS).TapBack();

        // Premium must go to the running event's pass and leave the other pass alone. Swapping the
        // two would fail on the second value.
        Assert.Equal((true, false), player.Read(() => (Pass(mosaic).IsPremium, Pass(!mosaic).IsPremium)));
        Assert.False(
            player
                .WaitForPopup(STORE_SCROLLING_STORE)
                .Sees(() => Popup.comp.newstoreboxbackgroundButton[StoreBox.Premium])
        );

        static StarPass Pass(bool mosaic) => mosaic ? MosaicEventPass.comp : EventPass.comp;
    }

    [Fact]
    public void DraggingTheListBuysNothingAndItsFirstCloseOffersTheFreePage()
    {
        using var player = Shopper().OpenStore(scrolling: true);

        // Staying on the same page shows that the drag was not taken for a tap on the box where it
        // began or ended.
        player.Drag(new(0, 0), new(0, 30)).Wait(0.5);
        Assert.Equal(STORE_SCROLLING_STORE, player.CurrentPopup);

        player.TapClose().WaitForPopup(STORE_FREE_TOKENS_AND_COINS).TapClose().WaitForNoPopup();
    }

    [Fact]
    public void AProductThatTheStoreDoesNotListIsRefusedAndSpoilsNoOther()
    {
        // The product is withdrawn before the first frame, so that it is already missing when the
        // game first asks the store for its products.
        var setup = new PlayerSetup
        {
            BeforeFirstFrame = () => Player.Store.Behaviour.Withdrawn.Add("hvqz.iap.tokens.super"),
        };
        using var player = Shopper(setup).OpenStore(scrolling: false).Tap("tokensButton").WaitForPopup(STORE_TOKENS);
        // The withdrawn product is the middle box, whose plate is empty. Its neighbours keep their
        // prices, so one missing product does not upset the rest.
        Assert.Equal(
            ["$9.99", "", "$0.99"],
            player.Read(() => Popup.comp.storebuybuttonText[..3].Select(plate => plate.text).ToArray())
        );

        player.Tap("storeboxButton1").WaitForPopup(PURCHASE_FAIL);

        // No service screen is on top, so the refusal came without opening a payment sheet.
        Assert.Null(player.Read(() => ServiceScreen.Top?.Name));
    }

    [Fact]
    public void OfflineEveryPageOpensClosedAndTheStoreRecoversOnceOnline()
    {
        using var player = Shopper(new() { Offline = true }, Packs.HomeSweetHome);
        foreach (
            var page in new[]
            {
                STORE_COINS,
                STORE_TOKENS,
                STORE_SCROLLING_STORE,
                STORE_TOKENS_AND_NOADS,
                POPUPSALE_NOADS,
                STORE_BUY_A_PACK,
            }
        )
        {
            player.ShowPopup(page);
            // The pack page has a message of its own for a missing connection; the other five
            // share the closed message.
            Assert.True(
                player.SeesText(player.TextOf(page == STORE_BUY_A_PACK ? "unabletoconnectMess" : "closedMess")),
                $"{page}"
            );
            // A token purchase is started directly, whatever page is open, and five steps later
            // that page must still be showing: offline, the attempt leads nowhere.
            player.Do(() => Popup.comp.purchasingTokens(0)).Step(5);
            Assert.Equal(page, player.CurrentPopup);
            player.DismissPopups();
        }

        // A delay of one second keeps the product answer back long enough for the waiting page to
        // appear before the offer.
        player.SetOnline(true).Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1));
        player.Do(() => Popup.comp.QueueAPopup(POPUPSALE_NOADS, false)).WaitForPopup(PRE_POPUPSALE_NOADS);
        Assert.True(player.WaitForPopup(POPUPSALE_NOADS).SeesText("$4.99"));
        Assert.True(player.CanTap("specialofferlowerpanel"));
    }

    [Fact]
    public void TheOpenListAllocatesNothingAtRest()
    {
        using var player = Shopper().OpenStore(scrolling: true).Wait(1);

        // The counter covers the calling thread alone, so both readings and the measured call sit
        // in one lambda.
        var allocated = player.Read(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Popup.comp.processPopup();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheDeveloperPageKeepsItsChoiceOfProductWithinAShorterList()
    {
        using var player = Player.AfterTutorial(new() { ControlPanel = true }).WaitForProducts().PressKey(Key.F1);
        player.TapInPanel("<IAPControlPanel>").Step(3);
        Offer("first.product", "second.product", "third.product");
        player.TapInPanel("third.product").Step(2);
        Assert.True(Offers("third.product"));

        // The chosen product was at index 2, which a list of two no longer has, so the choice must
        // fall back to the last entry, index 1.
        Offer("first.product", "second.product");

        Assert.True(Offers("second.product"));

        // Hands the panel a made-up product list, as if the store had answered, and steps three
        // frames so that the panel shows it.
        void Offer(params string[] ids) =>
            player
                .Do(() =>
                    Scenes
                        .FindAll<IAPControlPanel>()
                        .Single()
                        .OnRequest(true, null, [.. ids.Select(id => new IAP.Product { id = id })])
                )
                .Step(3);

        bool Offers(string id) => player.Read(() => Gui.Shown.Any(shown => shown.Text == $"Purchase\n\"{id}\""));
    }

    /// <summary>
    /// Expects the caller to have tapped a box already. The wallet is read once the payment sheet
    /// is up and before paying, so the returned difference holds this purchase alone.
    /// </summary>
    internal static Goods BuyAndGoBack(Player player, string price, Popup.popupid page)
    {
        var before = player.WaitForPaymentSheet().Wallet;
        Assert.Contains(player.Look(), seen => seen.Id == "Line" && seen.Text == price);
        player.Pay().TapBack().WaitForPopup(page);
        return player.GainedSince(before);
    }

    /// <summary>Reads a box's digit pictures. A pack's second row holds its amount during an offer.</summary>
    internal static Goods ShownInBox(int box)
    {
        var popup = Popup.comp;
        var (tokens, coins, last) = (
            Row(popup.newstoreTokensAmountDigits),
            Row(popup.newstoreCoinsAmountDigits),
            Row(popup.newstoreCoachesAmountDigits)
        );
        // A bundle uses its fifth row for the last kind of goods, but a pack uses it for the
        // offer's amount. A pack showing 100 with 150 in that row counts as 150; with the row
        // hidden, the row reads 0 and 100 stands.
        return box < StoreBox.Bundles
                ? new(tokens, coins, Row(popup.newstoreBombsAmountDigits), Row(popup.newstoreFramesAmountDigits), last)
            : tokens > 0 ? new(Tokens: Math.Max(tokens, last))
            : new(Coins: Math.Max(coins, last));

        // Builds a number from the visible digits, left to right: pictures 1, 5 and 0 give 150.
        // Null and hidden slots are skipped, so an empty row gives 0.
        int Row(NuiMultiPicture[,] grid) =>
            Enumerable
                .Range(0, 5)
                .Select(i => grid[box, i])
                .Where(digit => digit is { hidden: false })
                .Aggregate(0, (number, digit) => 10 * number + digit.textureIndex);
    }
}

/*
 * Walks the store's pages and saves a picture of each under "store/", for a person to look at.
 * Nothing is asserted here; a journey fails when a page it waits for does not come or a control
 * cannot be used. Pages that normally pass quickly are held by lengthening the delay of the
 * simulated store, by a second where the journey goes on and by an hour where the page has to
 * stay. Pages that are awkward to reach by tapping are opened through ShowPage or by calling
 * Popup's purchase methods.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

public class StoreScreenshots
{
    [Fact]
    public void ScrollingStore()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main);
        player.OpenStore(scrolling: true).Screenshot("store/list-top");
        player.ScrollToStoreBox(3).Screenshot("store/list-bundles");
        player.ScrollToStoreBox(StoreBox.NoAdverts).Screenshot("store/list-end");
        player.TapStoreBox(StoreBox.Free).WaitForPopup(STORE_FREE_TOKENS_AND_COINS).Screenshot("store/free");
        // The offer begins while the free page covers the list, so going back shows the list with
        // the offer on it.
        player.WithSpecialOffer(onTokens: true, 50).TapBack().WaitForPopup(STORE_SCROLLING_STORE);
        player.ScrollToStoreBox(StoreBox.TokensMega).Screenshot("store/list-offer");

        player.TapStoreBox(2).WaitForPaymentSheet().Screenshot("store/sheet");
        // The delay is set before paying, so that the processing page stays up long enough for its
        // picture and the purchase still completes.
        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromSeconds(1));
        player.Pay().Screenshot("store/processing");
        player.WaitForPopup(PURCHASE_STORE_BUNDLE_SUCCESS).Wait(3).Screenshot("store/bought-bundle");
        // This player's AllowNoAdsForAnyPurchase is left as it is, so the bundle just bought also
        // counts against adverts, and the end of the list now offers the noadsButton that is
        // tapped below.
        player.TapBack().WaitForPopup(STORE_SCROLLING_STORE).ScrollToStoreBox(StoreBox.NoAdverts);
        player.Screenshot("store/list-without-adverts");
        player.Tap("noadsButton").WaitForPopup(EXPLAIN_NOADS).Screenshot("store/time-without-adverts");
    }

    [Fact]
    public void PagedStore()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main);
        player.OpenStore(scrolling: false).Screenshot("store/menu");
        player.Tap("coinsButton").WaitForPopup(STORE_COINS).Screenshot("store/coins");
        player.TapBack().Tap("tokensButton").WaitForPopup(STORE_TOKENS).Screenshot("store/tokens");
        player.Tap("freetokensButton").WaitForPopup(STORE_FREE_TOKENS).Screenshot("store/free-tokens");
        player
            .WithSpecialOffer(onTokens: true, 50)
            .TapBack()
            .WaitForPopup(STORE_TOKENS)
            .Screenshot("store/tokens-offer");
        // The cancelled purchase comes first and leaves the tokens page usable, as the next line
        // buys from that same page.
        player.Tap("storeboxButton1").CancelPayment().WaitForPopup(PURCHASE_CANCELLED).Screenshot("store/cancelled");
        player.TapBack().Tap("storeboxButton0").Pay().WaitForPopup(PURCHASE_TOKENS_SUCCESS).Wait(3);
        player.Screenshot("store/bought-tokens");
        // The first step back leaves the purchase result for the tokens page, and the second
        // leaves that for the menu.
        player.TapBack().TapBack().WaitForPopup(STORE_MENU).Screenshot("store/menu-offer");
    }

    [Fact]
    public void SingleOffers()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.HomeSweetHome);
        player.DismissPopups();
        player.ShowPopup(STORE_TOKENS_AND_NOADS).Screenshot("store/tokens-and-no-adverts").TapClose().WaitForNoPopup();
        player.ShowPopup(POPUPSALE_NOADS).Screenshot("store/no-adverts");
        player.Tap("specialofferlowerpanel").Pay().WaitForPopup(PURCHASE_NOADS_SUCCESS);
        player.Screenshot("store/bought-no-adverts").TapClose().WaitForNoPopup();
    }

    [Fact]
    public void PackOffer()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.HomeSweetHome);
        player.DismissPopups();
        player.ShowPopup(STORE_BUY_A_PACK).Screenshot("store/pack");
        player.Tap("buypackIAPlowerpanel").Pay().WaitForPopup(PURCHASE_PACK_SUCCESS).Screenshot("store/bought-pack");
    }

    [Fact]
    public void PremiumBox()
    {
        using var player = ShoppingJourneys.Shopper().HavingSolved(Packs.Farm).OpenStore(scrolling: true);
        // Both events are opened while the list is already on screen, with three steps after each
        // so that the list can take up the change before its picture.
        player.Do(() => EventPass.comp.CheatToOpenEvent(2)).Step(3).Screenshot("store/list-event");
        player.Do(() => MosaicEventPass.comp.CheatToOpenEvent(2)).Step(3).Screenshot("store/list-mosaic");
        player
            .TapStoreBox(StoreBox.Premium)
            .Pay()
            .WaitForPopup(PURCHASE_PREMIUM_SUCCESS)
            .Screenshot("store/bought-premium");
    }

    [Fact]
    public void OtherPurchases()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().JumpToMap(Packs.Main).OpenStore(scrolling: false);
        // The piggy bank is filled before it is bought, and the purchase is started by a direct
        // call, as are the special and the coins below.
        player.Do(() => PlayerProgress.SetTokensInPiggyBank(240)).Do(() => Popup.comp.purchasingPiggyBank()).Pay();
        player.WaitForPopup(PURCHASE_PIGGYBANK_SUCCESS).Wait(2).Screenshot("store/bought-piggy-bank").Wait(5);
        player.Do(() => Popup.comp.purchasingSpecials(0)).Pay().WaitForPopup(PURCHASE_SPECIALS_SUCCESS);
        player.Screenshot("store/bought-special");
        player.Do(() => Popup.comp.purchasingCoins(0)).Pay().WaitForPopup(PURCHASE_COINS_SUCCESS).Wait(3);
        player.Screenshot("store/bought-coins");
        // The two restore results are put up directly; no restore takes place.
        player.ShowPage(PURCHASE_RESTORE_SUCCESS).Screenshot("store/restored");
        player.ShowPage(PURCHASE_RESTORE_FAIL).Screenshot("store/restore-failed");
    }

    [Fact]
    public void WaitingPages()
    {
        // An hour's delay from before the first frame means that no product answer arrives during
        // the journey, so the waiting pages stay.
        var setup = new PlayerSetup { BeforeFirstFrame = () => Player.Store.Behaviour.Delay = TimeSpan.FromHours(1) };
        using var player = Player.AfterTutorial(setup).WithoutCoachOffer().JumpToMap(Packs.HomeSweetHome);
        player.DismissPopups();
        (Popup.popupid Page, Popup.popupid Wait)[] pages =
        [
            (STORE_COINS, PRE_STORE_COINS),
            (STORE_TOKENS, PRE_STORE_TOKENS),
            (STORE_SCROLLING_STORE, PRE_STORE_SCROLLING_STORE),
            (STORE_TOKENS_AND_NOADS, PRE_STORE_TOKENS_NOADS),
            (STORE_SPECIALS, PRE_STORE_SPECIALS),
            (POPUPSALE_NOADS, PRE_POPUPSALE_NOADS),
            (STORE_ENDLESS_TREASURE, PRE_STORE_ENDLESS_TREASURE),
            (STORE_BUY_A_PACK, PRE_STORE_BUY_A_PACK),
        ];
        foreach (var (page, wait) in pages)
        {
            // Queueing a page, unlike ShowPage, goes by way of its waiting page, which is the one
            // wanted here.
            player.Do(() => Popup.comp.QueueAPopup(page, false)).WaitForPopup(wait).Wait(0.5);
            // The picture is named after the number of the waiting page. Closing it and waiting
            // for an empty screen keeps one page from covering the next.
            player.Screenshot($"store/waiting-{(int)wait}").TapClose().WaitForNoPopup();
        }
    }

    /// <summary>
    /// These names select the cases of the switch in ProcessingPages; a name added here without a
    /// case there throws.
    /// </summary>
    public static TheoryData<string> Purchases =>
        ["Tokens", "Coins", "Specials", "Bundle", "StoreBundle", "NoAdverts", "Premium", "PiggyBank", "Pack"];

    /// <summary>Each purchase waits on a page of its own while the store thinks it over.</summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void ProcessingPages(string purchase)
    {
        // The products must arrive before the delay is raised to an hour, or they would be held
        // back as well and there would be nothing to buy.
        using var player = ShoppingJourneys.Shopper(pack: Packs.HomeSweetHome).WaitForProducts();
        player.Do(() => Player.Store.Behaviour.Delay = TimeSpan.FromHours(1));
        // Some purchases need something to sell: tokens in the piggy bank for "PiggyBank" and an
        // open event for "Premium".
        player.Do(() => PlayerProgress.SetTokensInPiggyBank(240)).Do(() => EventPass.comp.CheatToOpenEvent(2)).Step(3);
        // The switch picks the action without running it; it runs in Do(buy), once the store is
        // open.
        Action buy = purchase switch
        {
            "Tokens" => () => Popup.comp.purchasingTokens(1),
            "Coins" => () => Popup.comp.purchasingCoins(1),
            "Specials" => () => Popup.comp.purchasingSpecials(0),
            "Bundle" => () => Popup.comp.purchasingBundle(0),
            "StoreBundle" => () => Popup.comp.purchasingStoreBundle(2),
            "NoAdverts" => () => Popup.comp.purchasingNoAds(0),
            "Premium" => () => Popup.comp.purchasingPremiumFromScrollingStore(),
            "PiggyBank" => () => Popup.comp.purchasingPiggyBank(),
            "Pack" => () => Popup.comp.purchasingPack(),
            _ => throw new ArgumentOutOfRangeException(nameof(purchase)),
        };
        player.OpenStore(scrolling: false).Do(buy).Pay().WaitUntil(() => Popup.comp.IsPurchaseInProgress);
        // Names are put in lower case, so "StoreBundle" is saved as
        // "store/processing-storebundle".
        player.Wait(0.5).Screenshot($"store/processing-{purchase}".ToLowerInvariant());
    }

    [Fact]
    public void ClosedStore()
    {
        // Being offline from the start leaves the store without products, which is what closes its
        // pages.
        var setup = new PlayerSetup { Offline = true };
        using var player = Player.AfterTutorial(setup).WithoutCoachOffer().JumpToMap(Packs.Main);
        player.OpenStore(scrolling: true).ScrollToStoreBox(StoreBox.TokensMega).Screenshot("store/closed-list");
        player.ShowPage(STORE_TOKENS).Screenshot("store/closed-tokens");
        player.ShowPage(PURCHASE_FAIL).Screenshot("store/failed");
    }
}

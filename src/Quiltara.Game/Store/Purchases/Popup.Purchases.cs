using static Quiltara.Game.Exchange.exchangeType;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// Starting a purchase. A processing page, or the event panel, then waits for the store's answer.
public partial class Popup
{
    /// <summary>The tag of the purchase just completed.</summary>
    public string PurchaseID = "";

    // The product being bought, numbered within its kind.
    public int whichTokenPack;
    public int whichCoinPack;
    public int whichSpecialPack;
    public int whichBundlePack;
    public int whichStoreBundlePack;

    /// <summary>The request for the products has been answered since this popup started.</summary>
    public bool tryProductsAgain;

    public int numPurchasesRestored;
    public readonly string[] restoreNameStringID = [.. Enumerable.Repeat("", 8)];

    /// <summary>The purchase that was last handed to the store.</summary>
    private PurchaseOrder order = null!;

    /// <summary>A processing page or the event panel is waiting for the store.</summary>
    public bool IsPurchaseInProgress =>
        doingPopup
        && (
            eventpanelpremiumpurchasingIAPcontrol
            || TopPage
                is (>= PURCHASE_TOKENS_PROCESSING and <= PURCHASE_PIGGYBANK_PROCESSING)
                    or PURCHASE_PACK_PROCESSING
        );

    /// <summary>Buys the token pack with this number.</summary>
    public void purchasingTokens(int pack) => Buy(Buy_Tokens, whichTokenPack = pack, PURCHASE_TOKENS_PROCESSING);

    /// <summary>Buys the coin pack with this number.</summary>
    public void purchasingCoins(int pack) => Buy(Buy_Coins, whichCoinPack = pack, PURCHASE_COINS_PROCESSING);

    /// <summary>Buys the coin doubler (0) or the removal of adverts (1).</summary>
    public void purchasingSpecials(int pack) => Buy(Buy_Special, whichSpecialPack = pack, PURCHASE_SPECIALS_PROCESSING);

    /// <summary>Buys the endless treasure's current level with this bundle.</summary>
    public void purchasingBundle(int pack)
    {
        SetBundleOrigin("Endless Treasure Bundle");
        (whichBundlePack, whichStoreBundlePack) = (pack, 0);
        Buy(Buy_Bundle, pack, PURCHASE_BUNDLE_PROCESSING);
    }

    /// <summary>Buys a bundle of the scrolling store.</summary>
    public void purchasingStoreBundle(int pack)
    {
        SetBundleOrigin("Scrolling Store Bundle");
        Buy(Buy_Store_Bundle, whichStoreBundlePack = pack, PURCHASE_STORE_BUNDLE_PROCESSING);
    }

    /// <summary>Buys the no-adverts product with this number.</summary>
    public void purchasingNoAds(int pack) => Buy(Buy_Store_NoAds, pack, PURCHASE_NOADS_PROCESSING);

    /// <summary>Buys the first no-adverts product, whatever the number of days.</summary>
    public void purchasingNoAdsFromScrollingStore(int howmanydays) =>
        BuyTheOnly(Buy_Store_NoAds, PURCHASE_NOADS_PROCESSING);

    /// <summary>Buys the running event's premium stream, with a processing page.</summary>
    public void purchasingPremiumFromScrollingStore() => BuyTheOnly(Buy_Event, PURCHASE_PREMIUM_PROCESSING);

    /// <summary>Buys what is in the piggy bank.</summary>
    public void purchasingPiggyBank() => BuyTheOnly(Buy_PiggyBank, PURCHASE_PIGGYBANK_PROCESSING);

    /// <summary>Buys the current puzzle pack.</summary>
    public void purchasingPack()
    {
        Hide(FrontEnd.comp.mainmenuIconsContainer);
        ShowPanel();
        Buy(Buy_Pack, 0, PURCHASE_PACK_PROCESSING);
    }

    /// <summary>Buys the premium stream from the event panel, which then calls <see cref="PurchasingPremiumFlow"/>.</summary>
    public void purchasingPremiumEventStream()
    {
        whichTokenPack = whichBundlePack = whichStoreBundlePack = 0;
        // A panel opened before the device signed out of the account whose pass it is sells nothing after.
        if (IsPanelPassOver || PlayerProgress.IsSignedOutOfTheProgressAccount(PanelPass))
            return;
        OnceOnly.Take(
            // An offer that was closed meanwhile sells nothing.
            isStillOwed: () =>
                eventpanelpremiumiappopupcontrol != 0
                && !IsPanelPassOver
                && !IsPurchaseInProgress
                && !IsOwned(Buy_Event),
            give: () =>
            {
                if (!RequestPurchase(Buy_Event, 0))
                    return;
                eventpanelpremiumiappopupbodytext.text = Text("purchasingitemMess");
                Hide(eventpanelpremiumiappopupxbutton, eventpanelpremiumiappopupbuybutton);
                eventpanelpremiumpurchasingIAPcontrol = true;
            },
            // Another device bought it: the panel goes, and the page shows the stream as the account has it.
            taken: () =>
            {
                if (!IsOwned(Buy_Event) || eventpanelpremiumiappopupcontrol == 0)
                    return;
                eventpanelpremiumiappopupcontrol = 0;
                Hide(eventpanelpremiumiappopuppanel);
                if (eventpanelrewardcontrol == 0)
                    Hide(eventpanelfullscreenoverlay);
                if (popupID == SHOWING_EVENT_REWARDS)
                    SetUpStringsForEventComplete(true);
            }
        );
    }

    /// <summary>One frame of the event panel's wait for the store.</summary>
    public void PurchasingPremiumFlow()
    {
        var game = Example.comp;
        if (!game.requestPurchaseOK)
            return;

        Show(eventpanelpremiumiappopupxbutton);
        eventpanelpremiumpurchasingIAPcontrol = false;
        eventpanelpremiumiappopupbodytext.text = game.requestPurchaseResult switch
        {
            IAP.PurchaseResult.Cancelled => Text("purchasecancelledMess"),
            IAP.PurchaseResult.Failed => Text("purchasefailedMess"),
            _ => PremiumSuccessText(),
        };
        if (game.requestPurchaseResult != IAP.PurchaseResult.Succeeded)
            return;

        Hide(eventpanelpremiumbutton);
        game.GrantPaidPurchase(order);
    }

    /// <summary>Grants the endless treasure's current level and moves on to the next.</summary>
    public void GiveEndlessTreasureRewards()
    {
        GoodsOfEndlessLevel(PlayerProgress.EndlessTreasureTopLevel).Give();
        PlayerProgress.SetEndlessTreasureTopLevel(PlayerProgress.EndlessTreasureTopLevel + 1);
    }

    /// <summary>Grants a store bundle, and sends pictures of its goods flying to the counters.</summary>
    public void GiveStoreBundleRewards(int cuse)
    {
        Exchange.comp.Product(Buy_Store_Bundle, cuse).Goods.Give();

        foreach (var powerUp in (ReadOnlySpan<int>)[FlightType.Edges, FlightType.Bomb, FlightType.Coach])
            Tutorials.comp.GenerateACoin(0, 220, powerUp, FlightPath.Arc);
        for (var i = 0; i < 10; i++)
        {
            Tutorials.comp.GenerateACoin(0, 220, FlightType.Token, FlightPath.Arc);
            Tutorials.comp.GenerateACoin(0, 220, FlightType.Coin, FlightPath.Arc);
        }

        Info.comp.HelperButtonBombNumber.text = $"{PlayerProgress.Bombs}";
        Info.comp.HelperButtonEdgesNumber.text = $"{PlayerProgress.Edges}";
        Info.comp.HelperButtonCoachNumber.text = $"{PlayerProgress.Coaches}";
    }

    internal static Goods GoodsOfEndlessLevel(int level) =>
        Exchange.comp.endlesstreasuredata[Exchange.EndlessSlotOf(level)].Goods;

    private static string PremiumSuccessText() =>
        Info.ReplaceFirst(
            Text("QZpremiumpurchasesuccessMess"),
            "[X]",
            MosaicEventPass.comp.IsAMosaicEventActive()
                ? MosaicEventPass.comp.GetMosaicEventNameString()
                : EventPass.comp.GetEventNameString()
        );

    private static void SetBundleOrigin(string origin) =>
        SetPurchaseOrigin(
            AreTokensReduced ? "Sale on Tokens Active - " + origin
            : AreCoinsReduced ? "Sale on Coins Active - " + origin
            : origin
        );

    private void BuyTheOnly(Exchange.exchangeType kind, popupid processingPage)
    {
        whichTokenPack = whichBundlePack = whichStoreBundlePack = 0;
        Buy(kind, 0, processingPage);
    }

    private void Buy(Exchange.exchangeType kind, int number, popupid processingPage)
    {
        if (!IsOwnedOnce(kind))
        {
            StartPurchase(kind, number, processingPage);
            return;
        }
        // The progress is an account's that the device has signed out of, and only that account's document knows
        // whether it owns this already: a second purchase would be paid for twice.
        if (PlayerProgress.HoldsAnAccountSignedOutOf)
        {
            purchaseFailure = "QZpurchaseofaccountMess";
            PushPage(PURCHASE_FAIL);
            return;
        }
        // What the account can own once may have been bought on another device since this one read the cloud. A
        // page closed meanwhile sells nothing.
        var page = popupID;
        OnceOnly.Take(
            isStillOwed: () => doingPopup && popupID == page && !IsPurchaseInProgress && !IsOwned(kind, number),
            give: () => StartPurchase(kind, number, processingPage),
            // A pack bought on another device: the page that offered it goes. A store stays open on its other goods,
            // and the specials page shows what the account owns.
            taken: () =>
            {
                if (kind == Buy_Special && popupID == STORE_SPECIALS)
                {
                    for (var row = 0; row < SpecialsListed; row++)
                        DrawSpecial(row);
                }
                if (kind != Buy_Pack || !IsOwned(kind, number))
                    return;
                if (popupMenuArrayIndex < 1)
                    processXButtonPress();
                else
                    processBackButtonPress();
            }
        );
    }

    private void StartPurchase(Exchange.exchangeType kind, int number, popupid processingPage)
    {
        // The page takes over the buttons at once, or the back key could close the popup before it is drawn.
        if (RequestPurchase(kind, number) && PushPage(processingPage))
            popupID = processingPage;
    }

    /// <summary>
    /// The products that an account owns once, which its cloud document carries: a premium stream, a pack, and the
    /// specials that it owns for good, the coin doubler and the removal of adverts.
    /// </summary>
    private const string PurchaseFailed = "purchasefailedMess";

    /// <summary>The text of the failure page: why the purchase did not go through.</summary>
    private string purchaseFailure = PurchaseFailed;

    private static bool IsOwnedOnce(Exchange.exchangeType kind) => kind is Buy_Event or Buy_Pack or Buy_Special;

    /// <summary>Whether the account has a product that it owns once, by what this device knows.</summary>
    private static bool IsOwned(Exchange.exchangeType kind, int number = 0) =>
        kind switch
        {
            Buy_Event => StarPass.Running.IsPremium,
            Buy_Pack => PlayerProgress.PackBought.ElementAtOrDefault(FrontEnd.comp.whichpuzzlepack) == 1,
            Buy_Special => Exchange.comp.GetItemIDForSpecialNumber(number) switch
            {
                Exchange.CoinDoublerID => PlayerProgress.CoinDoubler == 1,
                Exchange.RemoveAdsID => PlayerProgress.GetNoAdverts(),
                _ => false,
            },
            _ => false,
        };

    /// <summary>Hands a product to the store. A refusal opens the failure page.</summary>
    private bool RequestPurchase(Exchange.exchangeType kind, int number)
    {
        var game = Example.comp;
        if (IsPurchaseInProgress || !game.doWeHaveOurProducts())
            return false;

        var quote = PurchaseOrder.Quote(kind, number);
        var index = Exchange.comp.getProductNumInList(quote.ProductId);
        if (index < 0 || !IAPManager.system.Purchase(game.allProducts[index], game.OnPurchaseCompleted))
        {
            purchaseFailure = PurchaseFailed;
            PushPage(PURCHASE_FAIL);
            return false;
        }

        // The store answers on a later frame, and sets the flag again.
        (game.iapproduct, game.requestPurchaseOK) = (game.allProducts[index], false);
        PurchaseBook.Open(order = quote);
        return true;
    }
}

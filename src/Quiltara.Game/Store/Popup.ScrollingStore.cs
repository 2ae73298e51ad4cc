/*
 * Draws and moves the store that is one long list of boxes, and the page of free tokens and coins
 * reached from it. DrawScrollingStore waits for the product list if it must, then fills the boxes
 * with prices and amounts. TickScrollingStore glides the list, copies the counters and lays the
 * rows out again from scrollingstoreyscroll, the shared scroll position. ArrangeStoreList takes
 * the order of the rows from StoreSections and places the premium and no-adverts boxes before
 * their own arrangers decide what shows there.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Exchange.exchangeType;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The scrolling store, and its page of free tokens and coins.
public partial class Popup
{
    private const float StoreRowHeight = 280;
    private const float PackPictureFramesPerSecond = 14.29f;
    /// <summary>
    /// Also the distance between two packs' pictures in the texture, so pack 2 starts at frame 24.
    /// </summary>
    private const int PackPictureFrames = 12;

    private enum StoreSection : byte
    {
        Tokens,
        Coins,

        /// <summary>With the premium stream above them.</summary>
        Bundles,
        NoAdverts,
    }

    /// <summary>
    /// Every order names all four sections once. ArrangeStoreList relies on this, because the boxes
    /// of a section left out would not be moved with the list.
    /// </summary>
    private ReadOnlySpan<StoreSection> StoreSections =>
        scrollingstoreorder switch
        {
            StoreOrder.TOKENSFIRST =>
            [
                StoreSection.Tokens,
                StoreSection.Bundles,
                StoreSection.Coins,
                StoreSection.NoAdverts,
            ],
            StoreOrder.COINSFIRST =>
            [
                StoreSection.Coins,
                StoreSection.Bundles,
                StoreSection.Tokens,
                StoreSection.NoAdverts,
            ],
            StoreOrder.COINSTHENTOKENSFIRST =>
            [
                StoreSection.Coins,
                StoreSection.Tokens,
                StoreSection.Bundles,
                StoreSection.NoAdverts,
            ],
            StoreOrder.NOADSFIRST =>
            [
                StoreSection.NoAdverts,
                StoreSection.Bundles,
                StoreSection.Tokens,
                StoreSection.Coins,
            ],
            _ => [StoreSection.Bundles, StoreSection.Tokens, StoreSection.Coins, StoreSection.NoAdverts],
        };

    /// <summary>
    /// An active mosaic event decides alone, and the ordinary event is then not looked at. Premium
    /// is not offered once the mosaic event is in its grace period.
    /// </summary>
    private static bool IsPremiumForSale =>
        MosaicEventPass.comp.IsAMosaicEventActive()
            ? !MosaicEventPass.comp.IsPremium && !MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards()
            : EventPass.comp.InAnEventActive() && !EventPass.comp.IsPremium;

    /// <summary>Settles what a touch on the scrolling store means; the first decision of a touch holds.</summary>
    public void MakeScrollingStorePressedDecision()
    {
        // The flag is not cleared here, so whatever begins a new touch has to clear it before
        // another decision can be made.
        if (scrollingstoremadepresseddecision)
            return;

        scrollingstorebuttontouchnum = 0;
        scrollingstoremadepresseddecision = true;
    }

    private void RegisterScrollingStore()
    {
        Register(STORE_SCROLLING_STORE, start: StartScrollingStore, page: DrawScrollingStore, tick: TickScrollingStore);
        Register(STORE_FREE_TOKENS_AND_COINS, page: DrawFreeGoods, tick: TickFreeGoods);
    }

    private void StartScrollingStore()
    {
        // Reset when the store is started and not when it is drawn, so a redraw keeps the mark
        // that TickFreeGoods sets.
        alreadyshownfreestuff = false;
        StartStorePopup();
    }

    private void DrawScrollingStore()
    {
        Report(FE_SCROLLING_STORE_OPENED);
        if (WaitForProducts(PRE_STORE_SCROLLING_STORE))
            return;

        ShowStoreBackdrop("storeMess");
        popupbackgroundtopmask.hidden = scrollingstoretouch.disabled = scrollingstoretouchingscroll = false;
        Show(newstorecontainer);
        backButton.hidden = popupMenuArrayIndex == 0;
        EndPage();
        ShowNoAdvertsBar();
        popupTitle.MovedToY(noadvertsPicture.hidden ? 364 : 382);

        var exchange = Exchange.comp;
        for (var i = 0; i < StoreBox.Bundles; i++)
            FillBundleBox(i, exchange.Product(Buy_Store_Bundle, i));
        ShowPrice(StoreBox.Premium, exchange.Product(Buy_Event, 0));
        ShowPrice(StoreBox.NoAdverts, exchange.Product(Buy_Store_NoAds, 0));
        for (var i = 0; i < 3; i++)
        {
            var pack = exchange.Product(Buy_Tokens, i);
            // The box follows the tier and not the position, so the catalogue's order does not
            // matter. Tier 10 goes to mega, 5 to super and the rest to booster; two packs of one
            // tier would fill the same box.
            var box = pack.Tier switch
            {
                BestValueTier => StoreBox.TokensMega,
                5 => StoreBox.TokensSuper,
                _ => StoreBox.TokensBooster,
            };
            FillCurrencyBox(box, pack, newstoreTokensAmountDigits);
        }
        for (var i = 0; i < 2; i++)
        {
            var pack = exchange.Product(Buy_Coins, i);
            FillCurrencyBox(
                pack.Tier == BestValueTier ? StoreBox.CoinsMega : StoreBox.CoinsSuper,
                pack,
                newstoreCoinsAmountDigits
            );
        }

        // Done here as well as in the tick, so that the page is already in place when it is first
        // seen.
        CopyCounters();
        ArrangeStoreList();
    }

    /// <summary>Every frame, because the display's counters run up after a purchase.</summary>
    private void CopyCounters()
    {
        CopyCounter(Info.comp.vcText, newstorevcText);
        CopyCounter(Info.comp.tokensText, newstoretokensText);
    }

    private void CopyCounter(NuiText from, NuiText to)
    {
        // The copy is placed relative to the popup's container, so the container's own position is
        // taken off. A counter at (100, 500) with the container at (0, 40) is copied to (100,
        // 460).
        to.localPosition = from.localPosition - popupContainer.localPosition;
        (to.scale, to.text, to.colour) = (from.scale, from.text, from.colour);
        to.Anchored(from.horizontalAnchor).hidden = from.hidden;
    }

    private void ShowStoreBackdrop(string titleKey)
    {
        TurnOffEverything();
        HidePanel();
        Show(popupbackheader, storewhitegradient);
        ShowTitle(titleKey).MovedToY(356);
    }

    private void ShowPrice(int box, Exchange.exchangeData product)
    {
        newstoreboxbackgroundButton[box].locked = !HaveProducts;
        // The catalogue's item is looked up for a price only when there are products; otherwise
        // the box is locked and says closed.
        newstorePriceText[box].text = HaveProducts ? Example.comp.PriceOf(product.itemID) : Text("closedMess");
    }

    // The amounts come from the catalogue, so they are right even while the store is closed.
    private void FillBundleBox(int box, Exchange.exchangeData bundle)
    {
        ShowPrice(box, bundle);
        PlaceStoreNumber(newstoreTokensAmountDigits, box, bundle.tokens, 86, 48, 1);
        PlaceStoreNumber(newstoreCoinsAmountDigits, box, bundle.coins, 198, 48, 1);
        PlaceStoreNumber(newstoreFramesAmountDigits, box, bundle.frames, 48, -50, 1);
        PlaceStoreNumber(newstoreBombsAmountDigits, box, bundle.bombs, 142, -50, 1);
        PlaceStoreNumber(newstoreCoachesAmountDigits, box, bundle.coaches, 236, -50, 1);
    }

    private void FillCurrencyBox(int box, Exchange.exchangeData pack, NuiMultiPicture[,] digits)
    {
        ShowPrice(box, pack);
        var icon = newstoreAdditionalPicture[box].MovedToY(-50);
        // A pack of tier 1 gets no bonus, even during a sale or an offer.
        var isBoosted = pack.Tier != 1 && (IsOnSale(pack.type) || IsOnSpecialOffer(pack.type));
        // When boosted, the old amount shrinks to 0.8 and moves up to -16, leaving the usual place
        // at -50 for the new one.
        PlaceStoreNumber(digits, box, pack.Amount, 0, isBoosted ? -16 : -50, isBoosted ? 0.8f : 1);
        AdjustNumbersAndVCImage(digits, box, icon);
        if (isBoosted)
        {
            // The digits for coaches are borrowed for the boosted amount, since a currency box has
            // no coaches to count.
            PlaceStoreNumber(newstoreCoachesAmountDigits, box, pack.Boosted(BonusOf(pack.type)), 0, -50, 1);
            AdjustNumbersAndVCImage(newstoreCoachesAmountDigits, box, icon);
            newstoreTagText[box].text = $"+{BonusOf(pack.type)}%";
            return;
        }

        // Without a bonus, the tag, the strike-out and the borrowed digits must be put away, or
        // they would stand beside the plain amount.
        Hide(newstoreTagPicture[box], newstoreStrikeoutPicture[box]);
        for (var i = 0; i < StoreDigits; i++)
            Hide(newstoreCoachesAmountDigits[box, i]);
    }

    private void TickScrollingStore()
    {
        popuphelpexclamation.hidden = true;
        // While a finger is dragging the list, the glide must not move it as well.
        if (!scrollingstoretouchingscroll)
            GlideStoreList();
        CopyCounters();
        ArrangeStoreList();

        // Counts through the boxes, so the ones with a swinging tag must keep consecutive numbers
        // from TokensBooster to CoinsMega.
        for (var box = StoreBox.TokensBooster; box <= StoreBox.CoinsMega; box++)
            newstoreTagPicture[box].localRotation = 8 * MathF.Sin(5 * Time.Elapsed);
        newstorebestvaluePicture.localRotation = newstoremostpopularPicture.localRotation =
            8 * MathF.Cos(4 * Time.Elapsed);
    }

    private void GlideStoreList()
    {
        ScrollGlide.Step(ref scrollingstoreyscroll, ref scrollingstoreyscrollspeed);
        Popup2.comp.ScrollingStoreStopScroll();
    }

    private void ArrangeStoreList()
    {
        // Worked out afresh from the scroll position each time, so no error builds up. With a
        // scroll of 0 the rows stand at 110, -170, -450 and so on; a scroll of -280 lifts the
        // second row to 110.
        var y = 110 - scrollingstoreyscroll;
        var offersPremium = IsPremiumForSale;
        foreach (var section in StoreSections)
        {
            if (section == StoreSection.Bundles)
            {
                // The premium row takes up space only when it is for sale; otherwise the rows
                // below close up.
                if (offersPremium)
                    PlaceRow(StoreBox.Premium, 1, ref y);
                for (var box = 0; box < StoreBox.Bundles; box++)
                    PlaceRow(box, 1, ref y);
            }
            else if (section == StoreSection.NoAdverts)
            {
                // This row keeps its space even when its box is hidden, because the settings'
                // button may stand there.
                PlaceRow(StoreBox.NoAdverts, 1, ref y);
            }
            else
            {
                // Takes three consecutive box numbers from the first one, so the order of the
                // StoreBox numbers matters.
                PlaceRow(section == StoreSection.Tokens ? StoreBox.TokensBooster : StoreBox.CoinsSuper, 3, ref y);
            }
        }
        ArrangePremiumBox(offersPremium);
        ArrangeNoAdvertsBox();
    }

    private void PlaceRow(int firstBox, int boxes, ref float y)
    {
        var pitch = Popup2.usewidestore ? 240 : 200;
        // The division drops the remainder: three boxes stand at -200, 0 and 200, or 240 apart in
        // the wide store, and one stands at 0. An even number would sit to the left of the centre.
        for (var i = 0; i < boxes; i++)
            newstoreboxbackgroundButton[firstBox + i].MovedTo(pitch * (i - boxes / 2), y);
        y -= StoreRowHeight;
    }

    private void ArrangePremiumBox(bool isOffered)
    {
        var box = newstoreboxbackgroundButton[StoreBox.Premium];
        var isMosaic = MosaicEventPass.comp.IsAMosaicEventActive();
        // True just when the box is in the wrong state, so its children are not set again on every
        // frame.
        if (box.hidden == isOffered)
            box.hiddenRecursive = !isOffered;
        mosaiceventpaneliconforstore.hidden = !isOffered || !isMosaic;
        if (isMosaic)
            mosaiceventpaneliconforstore.textureIndex = MosaicEventPass.comp.WhichPackIsActive();

        eventpanelanimatedpack.hidden = !isOffered || isMosaic;
        if (eventpanelanimatedpack.hidden)
            return;

        packpicanimcount = NextPackFrame(packpicanimcount);
        // Moved separately to follow the box's row. The texture index is the whole part of the
        // count plus the pack's start: count 3.7 and pack 2 give 3 + 24 = 27.
        eventpanelanimatedpack.Scaled(1.5f).MovedTo(-140, box.localPositionY + 20 - eventpanelyoffset).textureIndex =
            (int)packpicanimcount + PackPictureFrames * EventPass.comp.WhichPackIsActive();
    }

    /// <summary>While adverts are off for a time, the settings' button takes the box's place and counts down.</summary>
    private void ArrangeNoAdvertsBox()
    {
        var box = newstoreboxbackgroundButton[StoreBox.NoAdverts];
        var isRunning = PlayerProgress.NewNoAdvertsExpiryDateTime != 0;
        // Hidden while adverts are off for a time, and also when NoAdverts is 1; in that second
        // case, with no time running, the button below is hidden too.
        box.hiddenRecursive = isRunning || PlayerProgress.NoAdverts == 1;

        noadsButton.hiddenRecursive = !isRunning;
        if (!isRunning)
            return;

        // Reads the height that PlaceRow has just given the box, so the rows must be laid out
        // first.
        noadsButton.MovedTo(0, box.localPositionY);
        noadsButtonPicture.Scaled(0.3f).localPositionX = -100;
        SetnoadsbuttontextWithAdjust();
    }

    /// <summary>
    /// Starts again at 0 instead of carrying the excess over: 11.9 plus 0.23 is 12.13, which gives
    /// 0. The result therefore stays at or above 0 and below 12, and its whole part is a valid
    /// frame.
    /// </summary>
    private static float NextPackFrame(float frame) =>
        frame + PackPictureFramesPerSecond * Time.Delta is >= 0 and < PackPictureFrames and var next ? next : 0;

    private void DrawFreeGoods()
    {
        backButton.hidden = false;
        ShowStoreBackdrop("QZfreetokensandcoinsMess");
        popupTitle.Scaled(ByLanguage(0.6f, de: 0.55f, ru: 0.55f), ByLanguage(0.7f, de: 0.6f, ru: 0.6f));
        Show(newstorefreetokensandcoinsContainer);
        Hide(newstoretokensforlistenadButton);

        var y = 200;
        Offer(newstoretokensforadButton, true);
        Offer(newstoreTapjoytokensButton, IsOfferwallOpen);
        Offer(newstoreTapResearchtokensButton, TR.Instance.CanShow(Popup2.TokenSurveys));
        Offer(newstorecoinsforadButton, true);
        Offer(newstoreTapResearchcoinsButton, TR.Instance.CanShow(Popup2.CoinSurveys));
        EndPage();

        void Offer(NuiButton button, bool isAvailable)
        {
            // A button that is not available leaves y alone, so the next one takes its place. With
            // all five available they stand at 200, 80, -40, -160 and -280.
            button.MovedToY(y).hiddenRecursive = !isAvailable;
            if (isAvailable)
                y -= 120;
        }
    }

    private void TickFreeGoods()
    {
        alreadyshownfreestuff = true;
        // Repeated on each tick so that the button, its icon and its texts turn grey or white
        // together when it is disabled or enabled.
        var tint = newstoretokensforlistenadButton.disabled ? Color.Grey : Color.White;
        newstoretokensforlistenadButton.upColour = newstorelistenadverttoken.colour = tint;
        newstorelistenadverttokensplusone.colour = newstorelistenadverttokensText.colour = tint;
    }
}

/*
 * Runs the paged store: a menu, a page of packs for coins and one for tokens, and a page of free
 * tokens. Each is registered with a step that draws it and, where needed, a start and a tick; the
 * tick keeps offer texts and badges up to date. The pack pages first ask WaitForProducts and stop
 * undrawn if a waiting page was pushed, then share DrawPacks for the layout and FillPackBox for
 * the words. The menu and the pack pages share offerSecondsShown, which drawing sets to null so
 * that the next tick writes the offer again.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Exchange.exchangeType;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The paged store: its menu, and a page of packs for each currency.
public partial class Popup
{
    /// <summary>
    /// The tier that earns the best value badge; the scrolling store also uses it to choose the
    /// mega boxes.
    /// </summary>
    private const int BestValueTier = 10;
    /// <summary>
    /// The width that the caption on a buy button may fill.
    /// </summary>
    private const float BuyPlateRoom = 246;

    /// <summary>Where the boxes stand when there are four of them.</summary>
    internal static readonly Vector2[] PackBoxGrid = [new(-146, 140), new(146, 140), new(-146, -110), new(146, -110)];

    /// <summary>
    /// For up to three packs. The length of these arrays is also the limit at which DrawPacks
    /// changes to PackBoxGrid, so adding a place changes when that happens.
    /// </summary>
    private static readonly Vector2[] CoinBoxPlaces = [new(0, 136), new(-146, -222), new(146, -222)];
    private static readonly Vector2[] TokenBoxPlaces = [new(0, 136), new(-146, -108), new(146, -226)];
    private static readonly Color PackTitlePink = Color.FromBytes(255, 160, 191);

    /// <summary>What the offer's countdown and tag were last written for; null makes them be written again.</summary>
    private int? offerSecondsShown;

    private void RegisterPagedStore()
    {
        Register(STORE_MENU, start: StartStoreMenu, page: DrawStoreMenu, tick: TickStoreMenu);
        Register(STORE_COINS, start: StartStorePopup, page: DrawCoinPage, tick: () => TickOfferTag(Buy_Coins));
        Register(STORE_TOKENS, start: StartStorePopup, page: DrawTokenPage, tick: () => TickOfferTag(Buy_Tokens));
        Register(STORE_FREE_TOKENS, page: DrawFreeTokens);
    }

    /// <summary>
    /// Here and in the next two methods, any kind other than Buy_Coins is answered with the figures
    /// for tokens.
    /// </summary>
    private static bool IsOnSale(Exchange.exchangeType kind) =>
        kind == Buy_Coins ? PlayerProgress.CoinsOnSale : PlayerProgress.TokensOnSale;

    private static bool IsOnSpecialOffer(Exchange.exchangeType kind) =>
        kind == Buy_Coins ? Exchange.comp.AreCoinsOnSpecialOffer() : Exchange.comp.AreTokensOnSpecialOffer();

    private static int BonusOf(Exchange.exchangeType kind) =>
        kind == Buy_Coins ? Exchange.comp.GetCoinsBonusPercentage() : Exchange.comp.GetTokensBonusPercentage();

    private static bool IsOfferwallOpen =>
        PlayerProgress.GetTapjoyOn() && TJ.Instance.IsPlacementAvailable(TapjoyAssistant.OfferwallPlacement);

    private void StartStorePopup()
    {
        // The back button is hidden until the page is drawn, because the drawing step knows
        // whether there is a page to go back to.
        LockAndReset();
        backButton.hidden = true;
        HandOverToPage();
    }

    private void StartStoreMenu()
    {
        // Must be set before the page is drawn: DrawStoreMenu reads it to decide whether the back
        // button stays hidden.
        fromstorebutton = true;
        StartStorePopup();
    }

    private void ShowNoAdvertsBar()
    {
        // Call this before placing the title where its height depends on the bar, since the
        // callers read noadvertsPicture.hidden to choose it.
        if (!PlayerProgress.GetNoAdverts())
            SwitchOnNoAdsWithPurchaseBannerIfAppropriate();
    }

    private void ShowSaleBadge(int badge, string key, float x, float y, float textY)
    {
        // The index selects both the star and its words, so two badges on one page need different
        // indexes.
        Show(saleLabelPicture[badge].MovedTo(x, y));
        WordSaleBadge(badge, key).MovedToY(textY);
    }

    /// <summary>Writes a sale badge's words, narrowed where its longest word would spill over the star.</summary>
    private NuiFlowingText WordSaleBadge(int badge, string key)
    {
        const float Room = 104;
        var words = Text(key);
        var sheet = Example.comp.popupFontRenderer.fontSheet;
        var widest = 0f;
        foreach (var word in words.Split(' '))
            widest = Math.Max(widest, NuiText.TextWidth(word, sheet, 1, 0));
        // The words can wrap at spaces, so the longest single word sets the limit. A word 260 wide
        // gives 104 / 260 = 0.4, below the usual 0.425; one 208 wide would allow 0.5, so 0.425
        // stands. Empty words measure 0, and the check avoids dividing by it.
        var scale = Math.Min(ByLanguage(0.425f, es: 0.35f), widest > 0 ? Room / widest : 1);
        var label = saleLabelText[badge].Scaled(scale);
        label.text = words;
        return label;
    }

    private void DrawStoreMenu()
    {
        Report(FE_STORE_MENU_CLICKED);
        backButton.hidden = fromstorebutton;
        TurnOffEverything();
        ShowPanel();
        ShowNoAdvertsBar();
        ShowTitle("storeMess").MovedToY(noadvertsPicture.hidden ? 360 : 374);
        Show(coinsButton, tokensButton, storebanner);
        // The bars start hidden; TickStoreMenu brings back the one whose currency is on offer.
        Hide(offerbarcoinsButton, offerbartokensButton);
        coinsbuttonLabel.text = Text("coinsheadingMess");
        tokensbuttonLabel.text = Text("tokensheadingMess");
        offerSecondsShown = null;
        EndPage();

        Badge(0, Buy_Coins, coinsButton);
        Badge(1, Buy_Tokens, tokensButton);

        void Badge(int badge, Exchange.exchangeType kind, NuiButton button)
        {
            var (x, y) = (button.localPositionX - 80, button.localPositionY - 170);
            // A special offer outranks a sale, so a currency with both gets a single badge.
            if (IsOnSpecialOffer(kind))
                ShowSaleBadge(badge, "specialoffer2Mess", x, y, 42);
            else if (IsOnSale(kind))
                ShowSaleBadge(badge, "saleMess", x, y, 20);
        }
    }

    private void TickStoreMenu()
    {
        // Worked out on every tick, so a bar disappears when its offer ends while the menu is
        // open.
        offerbarcoinsButton.hiddenRecursive = !IsOnSpecialOffer(Buy_Coins);
        offerbartokensButton.hiddenRecursive = !IsOnSpecialOffer(Buy_Tokens);
        if (!AreCoinsReduced && !AreTokensReduced)
            Hide(saleLabelPicture[0], saleLabelPicture[1]);
        if (offerbarcoinsButton.hidden && offerbartokensButton.hidden)
            return;

        var seconds = PlayerProgress.SpecialOfferTimeStamp - PlayerProgress.GetBigTimeStamp();
        // Ticks come far more often than seconds pass, so the texts are rewritten when the number
        // changes. The null left by drawing equals no number and forces the first write.
        if (seconds == offerSecondsShown)
            return;

        offerSecondsShown = seconds;
        // There is one time stamp for special offers, so both bars show the same countdown.
        offerbarcoinstimetext.text = offerbartokenstimetext.text = PlayerProgress.makeatimestring(seconds);
        offerbarcoinsTagtext.text = $"+{BonusOf(Buy_Coins)}%";
        offerbartokensTagtext.text = $"+{BonusOf(Buy_Tokens)}%";
    }

    private void DrawCoinPage()
    {
        Report(FE_COINS_MENU_CLICKED);
        // Leaves before anything is cleared or shown; the page is drawn in full when the waiting
        // page returns to it.
        if (WaitForProducts(PRE_STORE_COINS))
            return;

        var isFull = DrawPacks(Buy_Coins, Exchange.comp.numCoinItems, CoinBoxPlaces);
        // With three packs the free offers fit between the top box at 136 and the lower ones at
        // -222. Four packs fill that gap, so the offers drop below them.
        var y = isFull ? -288 : -44;
        Show(watchadvertcoinsContainer.MovedToY(y), freecoinsContainer.MovedToY(y));
        watchadvertcoinsText.text = Text("watchaddMess");
        freecoinsButton.hiddenRecursive = !TR.Instance.CanShow(Popup2.CoinSurveys);
    }

    private void DrawTokenPage()
    {
        Report(FE_TOKENS_MENU_CLICKED);
        if (WaitForProducts(PRE_STORE_TOKENS))
            return;

        var isFull = DrawPacks(Buy_Tokens, Exchange.comp.numTokenItems, TokenBoxPlaces);
        Show(watchadvertContainer.MovedTo(146, isFull ? -288 : -45), freetokensContainer);
        watchadvertText.Scaled(ByLanguage(0.4f, it: 0.375f)).text = Text("watchaddMess");
        freetokensText.text = Text("freetokensTJMess");
        if (AndroidUtils.isAmazonBuild)
            Hide(freetokensButton, popupButton[6]);
    }

    /// <summary>True when there are four packs, which leave only the bottom row to the free offers.</summary>
    private bool DrawPacks(Exchange.exchangeType kind, int packs, Vector2[] places)
    {
        TurnOffEverything();
        ShowPanel();
        // At depth 0 there is no earlier page to return to.
        backButton.hidden = popupMenuArrayIndex == 0;
        ShowTitle(kind == Buy_Coins ? "coinsheadingMess" : "tokensheadingMess").MovedToY(372);
        offerSecondsShown = null;
        EndPage();
        ShowNoAdvertsBar();

        // Three packs still use the page's own places; the fourth switches to the grid of two by
        // two.
        var isFull = packs > places.Length;
        var buttons = kind == Buy_Coins ? coinstoreboxButton : tokenstoreboxButton;
        // The first box is made wider than the others for a row of its own. In the grid it is
        // narrowed to the second box's width, and otherwise the scale is put back to 1, because
        // the same button is used at each drawing.
        buttons[0].Scaled(isFull ? buttons[1].size.X / buttons[0].size.X : 1, 1);
        for (var i = 0; i < Math.Min(packs, buttons.Length); i++)
        {
            var place = isFull ? PackBoxGrid[i] : places[i];
            // The second of two coin packs has no neighbour, so it is centred at (0, -222) instead
            // of standing at -146.
            var isAloneInRow = kind == Buy_Coins && packs == 2;
            Show(storeboxbuttoncontainer[i].MovedTo(isAloneInRow ? 0 : place.X, place.Y));
            // Both currencies use the same containers, so the other currency's button has to be
            // hidden in each.
            Hide(kind == Buy_Coins ? tokenstoreboxButton[i] : coinstoreboxButton[i]);
            buttons[i].locked = !HaveProducts;
            FillPackBox(i, Exchange.comp.Product(kind, i));
        }
        return isFull;
    }

    /// <summary>
    /// Call it after the container has been placed, because the badge's position is taken from
    /// there.
    /// </summary>
    private void FillPackBox(int i, Exchange.exchangeData pack)
    {
        var kind = pack.type;
        Func<int, string> inWords = kind == Buy_Coins ? Amounts.Coins : Amounts.Tokens;
        var isReduced = IsOnSale(kind) || IsOnSpecialOffer(kind);
        storeboxtitleText[i].Tinted(PackTitlePink).text = Text(pack.name);
        storeboxline1Text[i].MovedTo(0, pack.Tier == 1 ? ByLanguage(78, fr: 48) : 78).text = HaveProducts
            ? ""
            : Text("unabletoconnectMess");
        // The plain amount is written for coins, and for tokens where the pack has something
        // extra. It is this line that strikethrough2 crosses out when the buy button shows a
        // larger amount.
        storeboxline2Text[i].text =
            HaveProducts && (kind == Buy_Coins || pack.extrafree > 0) ? inWords(pack.Amount) : "";
        strikethrough[i].hidden = true;
        strikethrough2[i].hidden = !HaveProducts || !isReduced || pack.Tier == 1;

        var price = Example.comp.PriceOf(pack.itemID);
        var caption =
            !HaveProducts ? Text("closedMess")
            : isReduced ? $"{inWords(pack.Boosted(BonusOf(kind)))} {price}"
            : price;
        // Only the width gives way. A caption 820 wide gets 246 / 820 = 0.3 across and keeps 0.4
        // in height; up to 615 wide it keeps 0.4 both ways.
        var scale = Math.Min(
            0.4f,
            BuyPlateRoom / NuiText.TextWidth(caption, Example.comp.popupFontRenderer.fontSheet, 1, 0)
        );
        storebuybuttonText[i].Scaled(scale, 0.4f).text = caption;

        var (x, y) = (storeboxbuttoncontainer[i].localPositionX, storeboxbuttoncontainer[i].localPositionY);
        // The wide first box, centred at 0, needs its badge further out, at -220. In the grid the
        // same box stands at -146 and its badge at -236.
        var edge = i == 0 && x == 0 ? 220 : 90;
        // The first match wins: special offer, sale, then best value. A pack of tier 1 gets no
        // badge from any of them.
        if (pack.Tier != 1 && IsOnSpecialOffer(kind))
            ShowSaleBadge(i, "specialoffer2Mess", x - edge, y - 26, 42);
        else if (pack.Tier != 1 && IsOnSale(kind))
            ShowSaleBadge(i, "saleMess", x - edge, y - 26, 20);
        else if (pack.Tier == BestValueTier)
            ShowSaleBadge(i, "bestvalueMess", x - edge, y - 48, 38);
    }

    private void TickOfferTag(Exchange.exchangeType kind)
    {
        if (IsOnSpecialOffer(kind) && offerSecondsShown is null)
        {
            // Here 0 is not a time but a mark that the tag has been written, so later ticks skip
            // it until the page is drawn again.
            offerSecondsShown = 0;
            Show(specialoffertag.MovedToY(320).Scaled(0.6f));
            specialoffertagtext.MovedToY(25).Scaled(0.55f).text = $"+{BonusOf(kind)}%";
        }
    }

    private void DrawFreeTokens()
    {
        // There are no prices on this page, so it does not wait for the product list.
        backButton.hidden = false;
        TurnOffEverything();
        Show(freetokensPageContainer);
        freetokensTapjoyButton.hiddenRecursive = !IsOfferwallOpen;
        freetokensTapResearchButton.hiddenRecursive = !TR.Instance.CanShow(Popup2.TokenSurveys);
        Hide(freetokensSlot3NotThere, freetokensSlot4NotThere);
        ShowTitle("freetokensTJMess");
        FitTitle();
        EndPage();
    }
}

/*
 * Builds the scrolling store's controls and its page of free tokens and coins, keeping them in
 * fields of the shared popup object. CreateScrollingStore drives the build: first the list
 * container, then the boxes on it, then the badges that hang on two of those boxes, then the free
 * page in a container of its own. A box number indexes the popup's arrays of buttons, captions,
 * prices and digits, so AddStoreBox must run for a number before anything else is hung on that
 * box.
 */
using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Building the scrolling store's boxes and its page of free tokens and coins.
public partial class Popup2
{
    private const string StrikeLine = "strikethrough.png";

    private static readonly Color PressedBox = Color.FromBytes(224, 224, 224);
    private static readonly string[] BadgeFrames = ["Store Best Value.png", "ItemOwned_An.png"];
    /// <summary>
    /// Ordered from 0 to 9, so that a frame's index equals the digit it shows.
    /// </summary>
    private static readonly string[] DigitFrames =
    [
        .. Enumerable.Range(0, 10).Select(digit => $"Store Numbers {digit}.png"),
    ];

    public static bool usewidestore = true;

    /// <summary>
    /// Becomes the last word of a box's picture name, as in "Store Item Pack Explorer Wide.png". It
    /// is read while a box is being made, so flipping the flag later does not rename pictures that
    /// were already chosen.
    /// </summary>
    private static string StoreWidth => usewidestore ? "Wide" : "Narrow";

    private void CreateScrollingStore()
    {
        // Assigned before any box is made, because AddStoreBox takes its parent from
        // popup.newstorecontainer.
        var list = popup.newstorecontainer = AddContainer(popup.popupContainer, "newstorecontainer");
        CreateBundleBoxes();
        CreatePremiumBox();
        // The purchase numbers run against the order of these calls: Booster is 2, Super is 1 and
        // Mega is 0, for tokens and coins alike.
        CreatePackBox(StoreBox.TokensBooster, "Tokens Booster", () => popup.purchasingTokens(2));
        CreatePackBox(StoreBox.TokensSuper, "Tokens Super", () => popup.purchasingTokens(1));
        CreatePackBox(StoreBox.TokensMega, "Tokens Mega", () => popup.purchasingTokens(0));
        CreatePackBox(StoreBox.CoinsSuper, "Coins Super", () => popup.purchasingCoins(1));
        CreatePackBox(StoreBox.CoinsMega, "Coins Mega", () => popup.purchasingCoins(0));
        AddStoreBox(StoreBox.Free, "Pack Free", () => popup.PushPage(popupid.STORE_FREE_TOKENS_AND_COINS));
        // This box opens a page instead of buying, so its price plate has the "N/A" from
        // AddStorePrice overwritten with a translated word.
        AddStorePrice(StoreBox.Free, 0).Scaled(ByLanguage(0.6f, ru: 0.5f)).text = Text("extrafreeMess");
        CreateNoAdvertsBox();
        // Must follow the boxes, since the badges take two of them as parents.
        CreateStoreBadges();
        CreateFreeGoodsPage();

        popup.newstorevcText = AddText(list, "newstorevcText", 0, 0, "4321", 0.35f, 1, TopTextLayer);
        popup.newstoretokensText = AddText(list, "tokensText", 0, 0, "1234", 0.35f, 15, TopTextLayer);
    }

    private static void CreateBundleBoxes()
    {
        // The position in this array serves as box number and as the number given to
        // purchasingStoreBundle, while the name goes into the picture name and the text key.
        // Reordering the names therefore changes which bundle each picture sells.
        string[] names = ["Explorer", "Puzzler", "Professional", "Artist"];
        for (var i = 0; i < names.Length; i++)
        {
            // A for loop has one variable for all its rounds, so a handler that captured i would
            // see its final value, 4, whichever box was pressed. The copy gives each handler its
            // own number.
            var bundle = i;
            AddStoreBox(i, "Pack " + names[i], () => popup.purchasingStoreBundle(bundle));
            // "Explorer" becomes the key "QZexplorerspackMess".
            AddStoreCaption(i, $"QZ{names[i].ToLowerInvariant()}spackMess");
            AddStorePrice(i, 170);
            AddDigitRow(popup.newstoreCoinsAmountDigits, "newstoreCoinsAmountText", i);
            AddDigitRow(popup.newstoreTokensAmountDigits, "newstoreTokensAmountDigits", i);
            AddDigitRow(popup.newstoreFramesAmountDigits, "newstoreFramesAmountDigits", i);
            AddDigitRow(popup.newstoreBombsAmountDigits, "newstoreBombsAmountDigits", i);
            AddDigitRow(popup.newstoreCoachesAmountDigits, "newstoreCoachesAmountDigits", i);
        }
        var puzzler = popup.newstoreNameText[1];
        // Narrows only the width, on top of the scale that AddStoreCaption chose. In Spanish that
        // is 0.45 * 0.75 = 0.3375 wide, with the height left at 0.45.
        puzzler.Scaled(puzzler.scale.X * ByLanguage(1, es: 0.75f, pt: 0.9f, ru: 0.8f), puzzler.scale.Y);
    }

    private static void CreatePremiumBox()
    {
        var box = AddStoreBox(StoreBox.Premium, "Event Premium", popup.purchasingPremiumFromScrollingStore);
        AddStoreCaption(StoreBox.Premium, "QZUnlockPremiumMess");
        var scale = ByLanguage(0.375f, fr: 0.35f, de: 0.35f, es: 0.35f, ru: 0.35f);
        popup.newstoreeventdescriptionText = AddFlowingText(
                box,
                "newstoreeventdescriptionText",
                140,
                112,
                260,
                Text("QZpremiumIAPpromoMess"),
                scale
            )
            .LineSpacing(0.775f);
        AddStorePrice(StoreBox.Premium, 170);
        popup.mosaiceventpaneliconforstore = AddFrames(
                box,
                "mosaiceventpaneliconforstore",
                -136,
                28,
                MosaicEventPass.MosaicIcons
            )
            .Scaled(1.4f);
    }

    /// <summary>The second row of digits, borrowed from the coaches' grid, is for the amount during a sale.</summary>
    private static void CreatePackBox(int n, string picture, Action buy)
    {
        var box = AddStoreBox(n, "Pack " + picture, buy);
        // Relies on the numbering in StoreBox: token packs must not be numbered above TokensMega,
        // and coin packs must be. The choice decides both the digit grid and the icon.
        var isTokens = n <= StoreBox.TokensMega;
        if (isTokens)
            AddDigitRow(popup.newstoreTokensAmountDigits, "newstoreTokensAmountDigits", n);
        else
            AddDigitRow(popup.newstoreCoinsAmountDigits, "newstoreCoinsAmountDigits", n);
        // Uses the same row number as the box, so the coaches' grid needs rows for the pack boxes
        // as well as for the bundles.
        AddDigitRow(popup.newstoreCoachesAmountDigits, "newstoreCoachesAmountDigits", n);

        var icon = isTokens ? "Store Token.png" : "Store Coin.png";
        popup.newstoreAdditionalPicture[n] = AddPicture(box, $"newstoreAdditionalPicture{n}", 0, -22, icon)
            .Scaled(1.5f);
        popup.newstoreStrikeoutPicture[n] = AddPicture(box, $"newstoreStrikeoutPicture{n}", 28, -18, StrikeLine)
            .Scaled(2, 1)
            .Rotated(6)
            .Tinted(StrikeColour);
        var tag = popup.newstoreTagPicture[n] = AddPicture(box, $"newstoreTagPicture{n}", 46, 90, "Offer PopUp Tag.png")
            .Scaled(0.5f);
        // Hung on the tag and not on the box, so its offset is measured from the tag.
        popup.newstoreTagText[n] = AddText(tag, $"newstoreTagText{n}", 5, 20, "!!!", 0.4f).Tinted(Yellow).Rotated(-15);
        AddStorePrice(n, 0);
    }

    private static void CreateNoAdvertsBox()
    {
        const int n = StoreBox.NoAdverts;
        // The number of days is read inside the handler, at the moment of the press, and not when
        // the box is built.
        var box = AddStoreBox(
            n,
            "Pack Blank",
            () => popup.purchasingNoAdsFromScrollingStore(PlayerProgress.NoAdvertsDays)
        );
        popup.newstoreAdditionalPicture[n] = AddPicture(
            box,
            $"newstoreAdditionalPicture{n}",
            -140,
            24,
            "Store Advert Removal Icon.png"
        );
        var y = Speaks(Example.lang.ENGLISH) ? 90 : 116;
        var scale = ByLanguage(0.5f, fr: 0.45f, it: 0.45f, es: 0.45f, ru: 0.45f);
        popup.newstoreInfoText[n] = AddFlowingText(
                box,
                "newstoreInfoText",
                110,
                y,
                240,
                Text("QZremovefor28daysMess"),
                scale
            )
            .LineSpacing(0.8f);
        // Replaces the position and size that AddStoreCaption has just set for ordinary captions.
        // German, for example, goes from -82 and 0.525 to -86 and 0.375.
        AddStoreCaption(n, "QZ28dayadremovalMess")
            .MovedToY(ByLanguage(-78, fr: -86, de: -86, it: -90, es: -86, pt: -86, ru: -94))
            .Scaled(ByLanguage(0.55f, fr: 0.3f, de: 0.375f, it: 0.325f, es: 0.45f, pt: 0.45f, ru: 0.3f));
        AddStorePrice(n, 170);
    }

    private static void CreateStoreBadges()
    {
        var boxes = popup.newstoreboxbackgroundButton;
        // Hangs on the box numbered one below StoreBox.Bundles, so changing that constant moves
        // the badge to another box.
        var best = popup.newstorebestvaluePicture = AddFrames(
            boxes[StoreBox.Bundles - 1],
            "newstorebestvaluePicture",
            -196,
            46,
            BadgeFrames,
            4
        );
        // Both variables are assigned again below for the second badge, so each caption has to be
        // made before the next assignment.
        var (y, scale) = (ByLanguage(42, fr: 30, it: 30, ru: 30), ByLanguage(0.5f, fr: 0.375f, it: 0.375f, ru: 0.375f));
        popup.newstorebestvalueText = AddFlowingText(
                best,
                "newstorebestvalueText",
                0,
                y,
                50,
                Text("bestvalueMess"),
                scale,
                4
            )
            .LineSpacing(0.75f);

        var popular = popup.newstoremostpopularPicture = AddFrames(
                boxes[StoreBox.TokensMega],
                "newstoremostpopularPicture",
                -50,
                90,
                BadgeFrames,
                4
            )
            .Scaled(0.6f);
        // These three languages take a different text key from the rest, and the offsets and
        // scales below are matched to that choice. A change to this list needs a look at those
        // numbers too.
        var oneWord = Example.GetLanguageEnum() is Example.lang.FRENCH or Example.lang.GERMAN or Example.lang.RUSSIAN;
        var caption = Text(oneWord ? "QZpopularMess" : "QZmostpopularMess");
        (y, scale) = (ByLanguage(26, fr: 12, de: 17, ru: 12), ByLanguage(0.275f, fr: 0.225f, de: 0.3f, ru: 0.225f));
        popup.newstoremostpopularText = AddFlowingText(popular, "newstoremostpopularText", 0, y, 50, caption, scale, 4)
            .LineSpacing(0.75f);
    }

    private void CreateFreeGoodsPage()
    {
        // A sibling of the list's container under popupContainer, so the page can be shown or
        // hidden apart from the list. The local function Button uses it as parent, so it is
        // assigned before the first button.
        var page = popup.newstorefreetokensandcoinsContainer = AddContainer(
            popup.popupContainer,
            "newstorefreetokensandcoinsContainer"
        );

        popup.newstoretokensforadButton = Button("newstoretokensforadButton", 200, "Tokens", DealWithWatchAdForTokens);
        (popup.newstorewatchadverttoken, popup.newstorewatchadverttokensText, popup.newstorewatchadverttokensplusone) =
            Reward(
                popup.newstoretokensforadButton,
                "newstorewatchadverttoken",
                "Token",
                "watchaddMess",
                ByLanguage(0.55f, fr: 0.5f, de: 0.5f, it: 0.5f, pt: 0.4f, ru: 0.5f)
            );

        // Made at the same place as the button for watching an advert, y 200, so the two overlap
        // if both are visible there. The remaining buttons follow in steps of 120, from 80 down to
        // -280.
        popup.newstoretokensforlistenadButton = Button("newstoretokensforlistenadButton", 200, "Tokens", () => { });
        (
            popup.newstorelistenadverttoken,
            popup.newstorelistenadverttokensText,
            popup.newstorelistenadverttokensplusone
        ) = Reward(
            popup.newstoretokensforlistenadButton,
            "newstorelistenadverttoken",
            "Token",
            "QZlistentoanadMess",
            ByLanguage(0.6f, fr: 0.5f, de: 0.5f, it: 0.5f, es: 0.5f, pt: 0.4f, ru: 0.5f)
        );

        popup.newstoreTapjoytokensButton = Button(
            "newstoreTapjoytokensButton",
            80,
            "Tapjoy Tokens",
            ProcessTapjoyFreeTokensPressed
        );
        popup.newstoreTapResearchtokensButton = Button(
            "newstoreTapResearchtokensButton",
            -40,
            "tapresearch Tokens",
            OpenTokenSurveys
        );

        popup.newstorecoinsforadButton = Button("newstorecoinsforadButton", -160, "Coins", DealWithWatchAdForCoins);
        (popup.newstorewatchadvertcoin, popup.newstorewatchadvertcoinsText, popup.newstorewatchadvertcoinsplusone) =
            Reward(
                popup.newstorecoinsforadButton,
                "newstorewatchadvertcoin",
                "Coin",
                "watchaddMess",
                ByLanguage(0.55f, fr: 0.45f, de: 0.5f, it: 0.45f, es: 0.5f, pt: 0.4f, ru: 0.45f)
            );
        // Reward labels every currency "+1" at x -120. The coin label is longer, so it is moved 20
        // to the right along with its new text. This changes only the label and not the amount
        // granted.
        popup.newstorewatchadvertcoinsplusone.MovedTo(-100, 30).text = "+250";

        popup.newstoreTapResearchcoinsButton = Button(
            "newstoreTapResearchcoinsButton",
            -280,
            "tapresearch Coins",
            DealWithTapResearchForCoins
        );
        // These three buttons get a caption only, without the icon and amount that Reward adds. At
        // the default scale of 0.55 the caption sits at y 6 + 40 * 0.55 = 28.
        AddLongCaption(popup.newstoreTapjoytokensButton, "storeofferwallMess");
        AddLongCaption(popup.newstoreTapResearchtokensButton, "storesurveysMess");
        AddLongCaption(popup.newstoreTapResearchcoinsButton, "storesurveysMess");

        NuiButton Button(string id, float y, string picture, Action click) =>
            AddButton(page, id, 0, y, $"Store Button Long {picture}.png").DownColour(Color.Grey).OnPopupClick(click);

        // Derives the ids of both texts from the picture's id: "newstorewatchadverttoken" leads to
        // "newstorewatchadverttokensText" and "newstorewatchadverttokensplusone". The tuple's
        // order, picture, caption, amount, must match the fields it is unpacked into.
        static (NuiPicture, NuiText, NuiText) Reward(
            NuiButton button,
            string id,
            string currency,
            string key,
            float scale
        ) =>
            (
                AddPicture(button, id, -200, 0, $"Event Reward {currency}.png").Scaled(0.75f),
                AddLongCaption(button, key, scale, id + "sText"),
                AddText(button, id + "splusone", -120, 30, "+1", 0.6f)
            );
    }

    private void OpenTokenSurveys()
    {
        // Comes before the surveys are started, so that the request is already made when they
        // open.
        FrontEnd.comp.SuppressIdleInterstitial();
        ProcessTapResearchFreeTokensPressed();
    }

    /// <summary>
    /// The height follows the scale, so smaller text sits lower: 0.4 gives y 22 where 0.55 gives
    /// 28. Without an id, the caption takes the button's id with "Text" added.
    /// </summary>
    private static NuiText AddLongCaption(NuiButton button, string key, float scale = 0.55f, string? id = null) =>
        AddText(button, id ?? button.id + "Text", 250, 6 + 40 * scale, Text(key), scale)
            .Anchored(HorizontalAnchor.Right);

    /// <summary>
    /// Creates the box at the container's origin and stores it under its number; no position is
    /// chosen here.
    /// </summary>
    private static NuiButton AddStoreBox(int n, string picture, Action action) =>
        popup.newstoreboxbackgroundButton[n] = AddButton(
                popup.newstorecontainer,
                $"newstoreboxbackgroundPicture{n}",
                0,
                0,
                $"Store Item {picture} {StoreWidth}.png"
            )
            .DownColour(PressedBox)
            .OnClick(() =>
            {
                // Checked before anything else, so that a press which turned into a drag gives no
                // feedback, buys nothing and plays no sound. CancelStorePress sets this flag.
                if (popup.scrollingstoremovedtoofarforbuttontoregister)
                    return;
                PressFeedback();
                // Cleared before the action runs, so that the action does not see an earlier
                // press, and a value it sets itself is kept.
                popup.buttonPress = 0;
                action();
                PlaySound("select");
            });

    /// <summary>
    /// Anchored on the left at -260, so captions of different lengths start at the same edge. The
    /// text is returned so that callers can adjust it further.
    /// </summary>
    private static NuiText AddStoreCaption(int n, string key)
    {
        var y = ByLanguage(-78, de: -82, it: -86, es: -86, pt: -86, ru: -86);
        var scale = ByLanguage(0.55f, de: 0.525f, it: 0.45f, es: 0.45f, pt: 0.45f, ru: 0.45f);
        return popup.newstoreNameText[n] = AddText(
                popup.newstoreboxbackgroundButton[n],
                $"newstoreNameText{n}",
                -260,
                y,
                Text(key),
                scale
            )
            .Anchored(HorizontalAnchor.Left);
    }

    /// <summary>
    /// The text hangs on the plate, so x places both: 170 puts them to the right, 0 in the middle.
    /// "N/A" shows until a price is written into newstorePriceText[n].
    /// </summary>
    private static NuiText AddStorePrice(int n, float x)
    {
        var plate = popup.newstorePricePicture[n] = AddPicture(
            popup.newstoreboxbackgroundButton[n],
            $"newstorePricePicture{n}",
            x,
            -106,
            "Store Pay Button.png"
        );
        return popup.newstorePriceText[n] = AddText(plate, $"newstorePriceText{n}", 0, 31, "N/A", 0.56f);
    }

    private static void AddDigitRow(NuiMultiPicture[,] grid, string id, int n)
    {
        // The grid's second dimension sets how many digit positions a row has. Each position gets
        // all ten frames, and all start at the box's origin.
        for (var digit = 0; digit < grid.GetLength(1); digit++)
            grid[n, digit] = AddFrames(popup.newstoreboxbackgroundButton[n], $"{id}{n}{digit}", 0, 0, DigitFrames);
    }
}

/*
 * Builds the controls of the paged store and of the pack offer, and stores them in the fields of
 * the shared popup. CreateStorePages runs the steps in order, and the buy plates must come after
 * the pack boxes because they are attached to those containers. Most captions start empty here and
 * are filled when a page is drawn. Clicks go to numbered handlers that several pages share, so
 * what a handler does has to depend on the page that is open. CreateBuyAPackPanel stands apart
 * from that sequence and builds the offer of a whole pack.
 */
namespace Quiltara.Game;

// Building the paged store's boxes, the tags that several popups use, and the offer of a whole pack.
public partial class Popup2
{
    /// <summary>
    /// Fills both the patch behind each free offer and the empty slots of the free tokens page.
    /// </summary>
    private const string Filler = "Store Filler.png";

    private static readonly Color StrikeColour = Color.FromBytes(255, 70, 60);

    /// <summary>
    /// CreatePackBoxes has to run before CreateBuyPlates, which would otherwise find null
    /// containers.
    /// </summary>
    private void CreateStorePages()
    {
        CreateScrollingStore();
        CreatePackBoxes();
        CreateFreeCoinBoxes();
        CreateFreeTokenBoxes();
        CreateTags();
        CreateBuyPlates();
        CreateNoAdvertsBar();
    }

    /// <summary>
    /// Each box gets a coin button and a token button in one place, so both pages can use the same
    /// container, title and lines.
    /// </summary>
    private void CreatePackBoxes()
    {
        (string Coins, string Tokens, Action Click)[] boxes =
        [
            ("Mega", "Mega", popup.processPopupButtonPress0),
            ("Super", "Super", popup.processPopupButtonPress1),
            ("Starter", "Booster", processPopupButtonPress2),
            ("Starter", "Booster", processPopupButtonPress3),
        ];
        // The index ties everything together: box 2 takes the third place of PackBoxGrid, the
        // Starter and Booster pictures and processPopupButtonPress2. PackBoxGrid therefore needs
        // at least four entries.
        foreach (var (i, (coins, tokens, click)) in boxes.Index())
        {
            var place = Popup.PackBoxGrid[i];
            var box = popup.storeboxbuttoncontainer[i] = AddContainer(
                popup.popupContainer,
                $"storeboxbuttoncontainer{i}",
                place.X,
                place.Y
            );
            popup.coinstoreboxButton[i] = Button($"Store Coins {coins} Pack.png");
            popup.tokenstoreboxButton[i] = Button($"Store Tokens {tokens} Pack.png");
            // Only the second scale factor depends on the language: Spanish, Portuguese and
            // Russian get 0.35, while the first stays at 0.325.
            popup.storeboxtitleText[i] = AddFlowingText(box, $"storeboxtitleText{i}", 0, 118, 286, "", 0.325f, 3)
                .LineSpacing(0.8f)
                .Scaled(0.325f, ByLanguage(0.325f, es: 0.35f, pt: 0.35f, ru: 0.35f));
            popup.strikethrough[i] = AddPicture(box, $"strikethrough{i}", -66, 62, StrikeLine, 2)
                .Scaled(3.5f, 1)
                .Rotated(6);

            // Longer than the first strike, 5.5 against 3.5, and centred to cross the second line,
            // which is set larger.
            popup.strikethrough2[i] = AddPicture(box, $"strikethrough2{i}", 0, 68, StrikeLine, 2)
                .Scaled(5.5f, 1)
                .Rotated(5)
                .Tinted(StrikeColour);
            popup.storeboxline1Text[i] = AddFlowingText(box, $"storeboxline1Text{i}", -66, 76, 300, "", 0.3f, 3);
            popup.storeboxline2Text[i] = AddFlowingText(box, $"storeboxline2Text{i}", 0, 92, 300, "", 0.5f, 3);

            // Captures the box, index and action of this round of the loop, so each pair of
            // buttons keeps its own handler.
            NuiButton Button(string picture) =>
                AddButton(box, $"storeboxButton{i}", 0, 0, picture)
                    .DownColour(new Color(0.9f, 0.9f, 0.9f))
                    .LockedColour(Color.Grey)
                    .OnPopupClick(click);
        }
    }

    /// <summary>
    /// The advert goes on the right and the offer wall on the left, with the same two handlers as
    /// the token boxes.
    /// </summary>
    private void CreateFreeCoinBoxes()
    {
        const string Picture = "Store Coins Button Offer Wall b.png";
        (popup.watchadvertcoinsContainer, popup.watchadvertcoinsNotThere, popup.watchadvertcoinsButton) = AddFreeBox(
            "watchadvertcoins",
            146,
            -44,
            Picture,
            PressedBox,
            processPopupButtonPress5
        );
        // The coin and the captions are children of the button, so they go when it is hidden and
        // leave the bare patch.
        var advert = popup.watchadvertcoinsButton;
        popup.watchadvertcoin = AddPicture(advert, "watchadvertcoin", -48, 16, "Hud_Coins_An.png");
        popup.watchadvertcoinsText = AddText(advert, "watchadvertcoinsText", 0, -8, "", 0.375f);
        popup.watchadvertcoinsplusone = AddFlowingText(advert, "watchadvertcoinsplusone", 50, 48, 260, "+250", 0.6f);

        (popup.freecoinsContainer, popup.freecoinsNotThere, popup.freecoinsButton) = AddFreeBox(
            "freecoins",
            -146,
            -44,
            Picture,
            PressedBox,
            processPopupButtonPress6
        );
        popup.freecoinsText = AddText(popup.freecoinsButton, "freecoinsText", 0, 26, Text("extrafreecoinsMess"), 0.46f);
    }

    private void CreateFreeTokenBoxes()
    {
        (popup.freetokensContainer, popup.freetokensNotThere, popup.freetokensButton) = AddFreeBox(
            "freetokens",
            -146,
            -288,
            "Store Tokens Button Offer Wall b.png",
            Color.Grey,
            processPopupButtonPress6
        );
        // Starts empty, unlike freecoinsText, so its caption has to be set before the box is
        // shown.
        popup.freetokensText = AddText(popup.freetokensButton, "freetokensText", 0, 26, "", 0.46f);

        // A container of its own, beside the one that holds the button, so the page and the button
        // can be shown separately.
        var page = popup.freetokensPageContainer = AddContainer(popup.popupContainer, "freetokensPageContainer");
        (popup.freetokensSlot1NotThere, popup.freetokensSlot2NotThere) = (Slot(1), Slot(2));
        (popup.freetokensSlot3NotThere, popup.freetokensSlot4NotThere) = (Slot(3), Slot(4));
        popup.freetokensTapjoyButton = Offer(
            "freetokensTapjoyButton",
            150,
            "Tapjoy",
            "storeofferwallMess",
            ProcessTapjoyFreeTokensPressed
        );
        popup.freetokensTapResearchButton = Offer(
            "freetokensTapResearchButton",
            20,
            "tapresearch",
            "storesurveysMess",
            OpenTokenSurveys
        );

        // Nothing else seeds the shared generator from the clock, so every later draw of this run follows from here.
        TextDataCreator.SetSeed((uint)Clock.Now.Second);
        // The results are dropped, but each draw moves the shared generator on. Another count here
        // would change what later draws give for the same seed.
        for (var i = 0; i < 20; i++)
            TextDataCreator.GetIntRandomRange(0, 4);

        (popup.watchadvertContainer, popup.watchadvertNotThere, popup.watchadvertButton) = AddFreeBox(
            "watchadvert",
            146,
            -45,
            "Store Tokens Button Watch Advert.png",
            Color.Grey,
            processPopupButtonPress5
        );
        popup.watchadvertText = AddFlowingText(popup.watchadvertButton, "watchadvertText", 0, -4, 260, "", 0.4f)
            .LineSpacing(0.8f);
        popup.watchadvertplusone = AddFlowingText(
            popup.watchadvertButton,
            "watchadvertplusone",
            40,
            60,
            260,
            "+1",
            0.8f
        );

        // Slots 1 to 4 land at 150, 20, -110 and -240. The offers use the first two heights, so a
        // change to this formula must be matched there.
        NuiPicture Slot(int number) =>
            AddPicture(page, $"freetokensSlot{number}NotThere", 0, 280 - 130 * number, Filler);

        // The provider is part of the picture's file name, so its spelling and case must match the
        // file: Tapjoy, but tapresearch.
        NuiButton Offer(string id, float y, string provider, string key, Action click)
        {
            var button = AddButton(page, id, 0, y, $"Store Tokens Button Offer Wall {provider}.png");
            AddLongCaption(button, key);
            return button.DownColour(Color.Grey).OnPopupClick(click);
        }
    }

    /// <summary>A button over an empty patch, which shows while the button's offer cannot be taken.</summary>
    private static (NuiContainer, NuiPicture, NuiButton) AddFreeBox(
        string id,
        float x,
        float y,
        string picture,
        Color pressed,
        Action click
    )
    {
        // Patch and button share the container's origin, so hiding the button uncovers the patch,
        // while hiding the container removes both.
        var box = AddContainer(popup.popupContainer, id + "Container", x, y);
        var filler = AddPicture(box, id + "NotThere", 0, 0, Filler);
        return (box, filler, AddButton(box, id + "Button", 0, 0, picture).DownColour(pressed).OnPopupClick(click));
    }

    /// <summary>
    /// The tags hang on the popup's container so that popups without pack boxes can use them too,
    /// with price tags on the right and sale tags on the left.
    /// </summary>
    private static void CreateTags()
    {
        for (var i = 0; i < popup.priceLabelPicture.Length; i++)
        {
            // Gives 200 for the first row and -288 for the fifth. ResetStoreControls repeats this
            // formula, so the two must change together.
            var y = 200 - 122 * i;
            var price = popup.priceLabelPicture[i] = AddFrames(
                popup.popupContainer,
                $"priceLabelPicture{i}",
                240,
                y,
                BadgeFrames,
                3
            );
            // ResetStoreControls moves this caption to 40, so the 48 holds only until the first
            // reset.
            popup.priceLabelText[i] = AddFlowingText(price, $"priceLabelText{i}", 0, 48, 50, "", 0.5f, 3)
                .LineSpacing(0.9f);
            var sale = popup.saleLabelPicture[i] = AddFrames(
                popup.popupContainer,
                $"saleLabelPicture{i}",
                -240,
                y,
                BadgeFrames,
                4
            );
            // A child of the badge, so it turns with it when SwayStoreTags rocks the tag.
            popup.saleLabelText[i] = AddFlowingText(
                    sale,
                    $"saleLabelText{i}",
                    0,
                    20,
                    50,
                    "",
                    ByLanguage(0.425f, es: 0.35f),
                    4
                )
                .LineSpacing(0.75f);
        }
    }

    /// <summary>
    /// Runs over the containers that CreatePackBoxes stored, so there is one plate for each box.
    /// </summary>
    private static void CreateBuyPlates()
    {
        foreach (var (i, box) in popup.storeboxbuttoncontainer.Index())
        {
            // Gets no click action here; the coin or token button of the same box carries it.
            var plate = popup.storebuybuttonPicture[i] = AddPicture(
                box,
                $"storebuybuttonPicture{i}",
                0,
                -86,
                "Store Button Buy.png",
                3
            );
            popup.storebuybuttonText[i] = AddFlowingText(plate, $"storebuybuttonText{i}", 0, 23, 300, "$0.79", 0.4f, 3);
        }
    }

    private static void CreateNoAdvertsBar()
    {
        // The width is part of the file name, so each value that StoreWidth can take needs a
        // picture of its own.
        var picture = $"Store Remove adverts Bar {StoreWidth}.png";
        var bar = popup.noadvertsPicture = AddPicture(
                popup.popupContainer,
                "noadvertsPicture",
                0,
                278,
                picture,
                on: TopLayer
            )
            .Scaled(0.505f, 0.5f);
        // English is set larger and higher. Other languages drop to 14 and shrink to 0.275, or
        // 0.25 for Russian, to fit the bar.
        var (y, scale) = Speaks(Example.lang.ENGLISH) ? (19, 0.35f) : (14, ByLanguage(0.275f, ru: 0.25f));
        popup.noadvertsText = AddText(
            bar,
            "noadvertsText",
            0,
            y,
            Text("noadswithpurchase28daysMess"),
            scale,
            on: TopTextLayer
        );
    }

    /// <summary>
    /// The three pack pictures are attached to the popup's container and not to the panel, which is
    /// why ResetStoreControls hides them one by one.
    /// </summary>
    private static void CreateBuyAPackPanel()
    {
        var game = Example.comp;
        var panel = popup.buypackIAPbackground = AddPicture(
            popup.popupContainer,
            "buypackIAPbackground",
            0,
            0,
            "Offer PopUp Panel Unlock All.png"
        );
        // The atlas number and the renderer must stay paired, since the frames chosen for an atlas
        // are drawn by the renderer passed with it.
        popup.oneofeachPicture = PackPictures("oneofeachPicture", 1, game.frontendPackPicsBlendRenderer);
        popup.oneofeachPicture2 = PackPictures("oneofeachPicture2", 2, game.frontend2PackPicsBlendRenderer);
        popup.oneofeachPicture3 = PackPictures("oneofeachPicture3", 3, game.frontend3PackPicsBlendRenderer);

        var badge = popup.buypackIAPhidenumber = AddPicture(
                panel,
                "buypackIAPhidenumber",
                0,
                -30,
                "Offer PopUp Puzzle Number.png",
                4,
                TopLayer
            )
            .Scaled(0.5f);
        popup.buypackIAPhidenumbertext = AddText(
                badge,
                "buypackIAPhidenumbertext",
                0,
                23,
                "100",
                0.475f,
                3,
                TopTextLayer
            )
            .Tinted(Color.Black);
        // Shares its handler with the first pack box, so processPopupButtonPress0 has to go by the
        // popup that is open.
        popup.buypackIAPlowerpanel = AddButton(panel, "buypackIAPlowerpanel", 0, -200, "Offer PopUp Button Buy.png")
            .DownColour(Color.Grey)
            .LockedColour(Color.Grey)
            .OnPopupClick(popup.processPopupButtonPress0);

        static NuiMultiPicture PackPictures(string id, int atlas, NuiControlRenderer layer)
        {
            // Keeps the table's order but counts within one atlas: if the first and third packs
            // are in atlas 1 and the second is not, they become frames 0 and 1. A frame index is
            // therefore not an index into PackTable.Standard.
            var frames = PackTable
                .Standard.Where(pack => pack.CarouselAtlas == atlas)
                .Select(pack => $"{pack.CarouselStem} 01.png");
            return AddFrames(popup.popupContainer, id, 0, -60, frames, 1, layer).Scaled(3);
        }
    }
}

/*
 * Builds the offer bar's banner and buttons and holds the handlers that open stores, events, the
 * piggy bank and the survey. CreateOfferBar makes the banner first, then the buttons that hang
 * from it, and finally gathers eleven of them in OfferButtons. A press normally passes through
 * OfferPress, which runs the shared opening steps of BeginOfferPress before the button's own
 * action. The tournament button is bound to a public method that runs those steps itself.
 */
namespace Quiltara.Game;

// The buttons of the offer bar under the pack map, and what they open.
public partial class Info
{
    /// <summary>The eleven buttons from which the offer bar chooses.</summary>
    public NuiButton[] OfferButtons { get; private set; } = [];

    /// <summary>Opens the running tournament's introduction, table or prize.</summary>
    public void DisplayTournamentLeaderboard()
    {
        // Called here because the tournament button is bound to this method directly; wrapping it
        // in OfferPress as well would play the feedback and sound twice.
        BeginOfferPress();
        FrontEnd.comp.ShowTournamentIntroOrRewardsAsAppropriate();
    }

    private void CreateOfferBar(NuiRoot root, NuiControlRenderer font, NuiControlRenderer popupFont)
    {
        // Must come first: the buttons below attach themselves to this field as they are created.
        MapOfferBarBanner = NuiPicture
            .Create("MapOfferBarBanner", MainRenderer, 0, -444, "Offer Bar Panel.png", 1)
            .Under(root);
        MapOfferBarGirl = NuiPicture
            .Create("MapOfferBarGirl", MainRenderer, -250, 0, "Offer Bar Girlx4.png", 1)
            .Under(MapOfferBarBanner);
        MapOfferBarBoy = NuiPicture
            .Create("MapOfferBarBoy", MainRenderer, 250, 0, "Offer Bar Boyx4.png", 1)
            .Under(MapOfferBarBanner);

        TrolleyButton = OfferButton("TrolleyButton", "Offer Bar Button Store.png", () => Popup.comp.ShowFullStore());
        OfferBarPiggyBankButton = OfferButton(
            "OfferBarPiggyBankButton",
            "Offer Bar Button Piggy Bank.png",
            OpenPiggyBank
        );
        // The amount is written over this text later, so the label is kept in a field.
        OfferBarPiggyBankButtonText = OfferLabel(OfferBarPiggyBankButton, font, -20, "0");
        CreateEventButtons(font);
        CreateTournamentButton(font, popupFont);
        CreateStoreOffers(font);
        CreateReturnButton();

        // Filled last because the array copies the references as they stand; before the builders
        // have run they would be null. ReturnToMain is made by OfferButton too but is left out, so
        // it is not among the choices.
        OfferButtons =
        [
            TrolleyButton,
            OfferBarPiggyBankButton,
            OfferBarEventButton,
            OfferBarMosaicEventButton,
            OfferBarTournamentButton,
            OfferBarSurveyTokensButton,
            FreeTokensButton,
            MapOfferBarcoinsButton,
            MapOfferBartokensButton,
            MapOfferBarEndlessTreasureButton,
            BuyPackIAPButton,
        ];
    }

    private void CreateEventButtons(NuiControlRenderer font)
    {
        OfferBarEventButton = OfferButton("OfferBarEventButton", "Offer Bar Button Event.png", OpenEvent);
        OfferBarEventButtonText = OfferLabel(OfferBarEventButton, font, -18, TextHandler.GetString("QZeventMess"));
        // Narrows the French label to 0.315 of full width, about 79% of the usual 0.4, and leaves
        // its height alone.
        if (Speaks(Example.lang.FRENCH))
            OfferBarEventButtonText.Scaled(0.315f, 0.4f);

        // A second look for the event button: both open the same event screen, so a change to
        // OpenEvent affects the two.
        OfferBarMosaicEventButton = OfferButton(
            "OfferBarMosaicEventButton",
            "Mosaic Mode Button Rewards.png",
            OpenEvent
        );
        // The wider limit of 200, against the usual 120, gives this label more room before it
        // wraps.
        OfferBarMosaicEventButtonText = OfferLabel(
                OfferBarMosaicEventButton,
                font,
                -10,
                TextHandler.GetString("QZrewardsMess"),
                width: 200
            )
            .Tinted(Yellow);

        static void OpenEvent() => FrontEnd.comp.ShowEventIntroOrRewardsAsAppropriate();
    }

    private void CreateTournamentButton(NuiControlRenderer font, NuiControlRenderer popupFont)
    {
        // Built without OfferButton because it sits at depth 1 instead of 0 and its handler
        // already begins the press. The label made below copies that depth from the button.
        var button = OfferBarTournamentButton = GreyingButton(
                "OfferBarTournamentButton",
                MainRenderer,
                0,
                0,
                "Tournament Mode Button.png",
                1
            )
            .Under(MapOfferBarBanner)
            .OnClick(DisplayTournamentLeaderboard);
        OfferBarTournamentButtonText = OfferLabel(button, font, -20, TextHandler.GetString("QZtournamentMess"))
            .Scaled(0.3f, 0.35f);
        OfferBarTournamentGarlandNotification = NuiPicture
            .Create("OfferBarTournamentGarlandNotification", MainRenderer, 52, 52, "Button_Red_Notification.png", 1)
            .Under(button)
            .Scaled(0.65f);
        // Child of the red badge, so hiding or moving the badge takes the number with it.
        OfferBarTournamentGarlandNotificationText = NuiText
            .Create(
                "OfferBarTournamentGarlandNotificationText",
                Example.comp.fontRenderer,
                0,
                20,
                "-",
                0.45f,
                Color.White,
                1
            )
            .Under(OfferBarTournamentGarlandNotification);
        OfferBarTournamentHand = NuiPicture
            .Create("OfferBarTournamentHand", PopupRenderer, 30, 0, "ControlMethod_Hand_nt.png", 10)
            .Under(button)
            .Scaled(0.65f)
            .Rotated(45);
        // The shadow is the parent and the white text its child, set 4 to the left and 4 up.
        // Animate the shadow and the pair stays together.
        OfferBarTournamentButtonAwardTextShadow = NuiText
            .Create("OfferBarTournamentButtonAwardTextShadow", popupFont, 0, 40, "+5", 0.7f, Color.Black, 1)
            .Under(button);
        OfferBarTournamentButtonAwardText = NuiText
            .Create("OfferBarTournamentButtonAwardText", popupFont, -4, 4, "***", 0.7f, Color.White, 0)
            .Under(OfferBarTournamentButtonAwardTextShadow);
        // Zero keeps the points-won animation from starting, since any value above it would.
        OfferBarTournamentButtonAwardTextAnimCount = 0;
    }

    private void CreateStoreOffers(NuiControlRenderer font)
    {
        const string coins = "Offer Bar Button Coins.png";
        const string tokens = "Offer Bar Button Tokens.png";
        const string treasure = "Offer Bar Button Endless Treasure.png";

        OfferBarSurveyTokensButton = OfferButton(
            "OfferBarSurveyTokensButton",
            "Offer Bar Button Survey Tokens.png",
            OpenSurvey
        );
        // Shares its picture with MapOfferBartokensButton; the two differ in label and in the
        // order in which the token store lists its goods.
        FreeTokensButton = OfferButton(
            "FreeTokensButton",
            tokens,
            () => OpenTokenStore(Popup.StoreOrder.COINSTHENTOKENSFIRST)
        );
        FreeTokensButtonText = OfferLabel(FreeTokensButton, font, -20, TextHandler.GetString("freeMess"));
        // One factor here shrinks the Russian label in both directions, unlike the French event
        // label, which keeps its height.
        if (Speaks(Example.lang.RUSSIAN))
            FreeTokensButtonText.Scaled(0.315f);
        BuyPackIAPButton = OfferButton(
            "BuyPackIAPButton",
            "Offer Bar Buttons Unlock.png",
            () => Popup.comp.QueueAPopup(Popup.popupid.STORE_BUY_A_PACK, includehelp: false)
        );

        MapOfferBarcoinsButton = OfferButton("MapOfferBarcoinsButton", coins, OpenCoinStore);
        (MapOfferBarcoinsTag, MapOfferBarcoinsTagtext) = BonusTag("MapOfferBarcoinsTag", MapOfferBarcoinsButton);
        MapOfferBarcoinstimetext = Countdown("MapOfferBarcoinstimetext", MapOfferBarcoinsButton, "12:23:45");

        // Created directly because it takes three pictures where OfferButton passes one. It must
        // therefore repeat what the helper does: banner as parent, grey when pressed, and
        // OfferPress around the action.
        MapOfferBarEndlessTreasureButton = NuiButton
            .Create("MapOfferBarEndlessTreasureButton", MainRenderer, 0, 0, treasure, treasure, coins, 0)
            .Under(MapOfferBarBanner)
            .DownColour(Color.Grey)
            .OnClick(
                OfferPress(() => Popup.comp.QueueAPopup(Popup.popupid.STORE_ENDLESS_TREASURE, includehelp: false))
            );
        MapOfferBarEndlessTreasuretimetext = Countdown(
            "MapOfferBarEndlessTreasuretimetext",
            MapOfferBarEndlessTreasureButton,
            "12:34:56"
        );

        MapOfferBartokensButton = OfferButton(
            "MapOfferBartokensButton",
            tokens,
            () => OpenTokenStore(Popup.StoreOrder.TOKENSFIRST)
        );
        (MapOfferBartokensTag, MapOfferBartokensTagtext) = BonusTag("MapOfferBartokensTag", MapOfferBartokensButton);
        MapOfferBartokenstimetext = Countdown("MapOfferBartokenstimetext", MapOfferBartokensButton, "12:23:45");

        (NuiPicture, NuiText) BonusTag(string id, NuiButton button)
        {
            var tag = NuiPicture.Create(id, MainRenderer, 34, -8, "Offer Bar Tag.png", 0).Under(button);
            // The text hangs from the tag and is tilted to match it. Its id is the tag's plus
            // "text", as in MapOfferBarcoinsTagtext.
            return (tag, NuiText.Create($"{id}text", font, 4, 16, "!!!", 0.325f, Yellow, 0).Under(tag).Rotated(-15));
        }

        NuiText Countdown(string id, NuiButton button, string text) =>
            NuiText.Create(id, font, 0, -23, text, 0.345f, Color.White, 0).Under(button);
    }

    private void CreateReturnButton()
    {
        var game = Example.comp;
        // Gets the banner as parent and the usual press steps from OfferButton, and is then made
        // slightly smaller and lowered by 6.
        ReturnToMain = OfferButton("ReturnToMain", "Offer PopUp Button Buy.png", () => Popup.comp.ReturnToMainMenu())
            .Scaled(0.9f);
        ReturnToMain.localPositionY = -6;
        ReturnToMainText = NuiText
            .Create(
                "ReturnToMainText",
                game.fontRenderer,
                0,
                44,
                TextHandler.GetString("mainmenuMess"),
                0.75f,
                Color.White,
                0
            )
            .Under(ReturnToMain);
        // Attached to the button, so it appears and disappears with it; its own caption is
        // attached to it in turn.
        SectionComplete = NuiPicture
            .Create("SectionComplete", PopupRenderer, 0, 80, "Store Button Buy.png", 10)
            .Under(ReturnToMain);
        ReturnToMainText2 = NuiText
            .Create(
                "ReturnToMainText2",
                game.popupFontRenderer,
                0,
                16,
                TextHandler.GetString("completeMess"),
                0.3f,
                Color.White,
                10
            )
            .Under(SectionComplete);
    }

    /// <summary>
    /// Places the button at the banner's origin, so buttons made this way lie on top of one another
    /// until something positions them. MapOfferBarBanner must already be set.
    /// </summary>
    private NuiButton OfferButton(string id, string picture, Action pressed) =>
        GreyingButton(id, MainRenderer, 0, 0, picture, 0).Under(MapOfferBarBanner).OnClick(OfferPress(pressed));

    /// <summary>
    /// Names the label after its button, so OfferBarEventButton gives OfferBarEventButtonText, and
    /// takes the button's depth. Callers with long translations rescale the result from the 0.4 set
    /// here.
    /// </summary>
    private static NuiFlowingText OfferLabel(
        NuiButton button,
        NuiControlRenderer font,
        float y,
        string text,
        float width = 120
    ) =>
        NuiFlowingText
            .Create($"{button.id}Text", font, 0, y, width, text, 0.4f, Color.White, button.depth)
            .Under(button);

    /// <summary>
    /// Returns a new action and runs nothing yet; both steps happen at each press.
    /// </summary>
    private static Action OfferPress(Action pressed) =>
        () =>
        {
            BeginOfferPress();
            pressed();
        };

    private static void BeginOfferPress()
    {
        PressFeedback();
        Sfx.instance.Play("select");
        // The puzzle box is dismissed before the button's own action runs, so it is not left open
        // behind what that action shows.
        Titles.comp.dismissPuzzleSelectBox();
    }

    private static void OpenPiggyBank()
    {
        // The rattle ends at the press, whether or not the popup can open at once, as it is only
        // queued below.
        Popup.comp.piggybankrattle = false;

        // Storing the amount again makes it the previous one too, so the popup has nothing to count up.
        PlayerProgress.SetTokensInPiggyBank(PlayerProgress.TokensInPiggyBank);
        Popup.comp.QueueAPopup(Popup.popupid.PROMOTE_PIGGYBANK, includehelp: false);
    }

    private static void OpenSurvey()
    {
        // Comes before the survey is opened, so the suppression is already in force when the
        // player is sent there.
        FrontEnd.comp.SuppressIdleInterstitial();
        Popup2.comp.ProcessTapResearchFastPassTokensPressed();
        // Raised after the call returns, to request a refresh of the offer bar.
        forceupdateofferbar = true;
    }

    /// <summary>
    /// The order decides what the store lists first: FreeTokensButton passes COINSTHENTOKENSFIRST
    /// and MapOfferBartokensButton passes TOKENSFIRST.
    /// </summary>
    private static void OpenTokenStore(Popup.StoreOrder order)
    {
        // Recorded before the store is shown, so that the origin is in place when it opens.
        // Whether tokens are reduced is read at the moment of the press.
        Popup.SetPurchaseOrigin("Click on Tokens Bottom of Screen", Popup.AreTokensReduced);
        Popup.comp.ShowTokensStore(order);
    }

    private static void OpenCoinStore()
    {
        // Follows the same order as OpenTokenStore, with the coin offer's own origin and
        // reduction; keep the two in step.
        Popup.SetPurchaseOrigin("Click on Coins Bottom of Screen", Popup.AreCoinsReduced);
        Popup.comp.ShowCoinsStore(Popup.StoreOrder.COINSFIRST);
    }
}

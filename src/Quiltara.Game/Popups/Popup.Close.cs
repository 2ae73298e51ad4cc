using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The ways out of a popup: close, back, and home to the main menu.
public partial class Popup
{
    /// <summary>Answers the close button, or the back key on a page without a back button.</summary>
    public void processXButtonPress()
    {
        if (!MayLeave())
            return;

        PlaySound("xbutton");
        buttonPress = CloseButton;
        if (!IsClosable(popupID))
            return;

        switch (popupID)
        {
            case TROPHY_WORD_FOUND or QUEST_BEATEN or PLACE_A_PIECE or NOT_ENOUGH_COINS or NOT_ENOUGH_TOKENS:
                ResumePuzzle();
                break;
            case STORE_SCROLLING_STORE when !alreadyshownfreestuff:
                OfferFreeGoodsBeforeClosing();
                break;
            case STORE_SCROLLING_STORE:
                CloseInTheUsualWay();
                break;
            case STORE_ENDLESS_TREASURE:
                if (!Info.comp.ReturnToMain.hidden)
                    Show(Info.comp.SectionComplete);
                CloseInTheUsualWay();
                break;
            case SETTINGS_STYLE:
                SetDisabled(true, styletouch);
                CloseInTheUsualWay();
                RestoreBoardAfterStylePage();
                break;
            case SHOWING_ADVERT:
                Show(popupContainer);
                popupMenuArrayIndex = Math.Max(popupMenuArrayIndex - 1, -1);
                popupStatus = popupstatus.GOTO_MENU;
                break;
            case RATE_THIS_APP:
                PlayerProgress.SetNoMoreRateThisApp();
                DismissByView();
                break;
            case SHOWING_GIFT:
                showingcloudmenu = false;
                CloseInTheUsualWay();
                GiveTheMenuBackAfterGift();
                break;
            case SHOWING_EVENT_INTRO or SHOWING_EVENT_TASKS or SHOWING_EVENT_REWARDS or SHOWING_TOURNAMENT_TABLE:
                EventPass.comp.RestoreScreenandButtonsOnEventPanelDismiss();
                CloseInTheUsualWay();
                break;
            default:
                showingcloudmenu = false;
                CloseInTheUsualWay();
                break;
        }
    }

    /// <summary>Answers the back button: returns to the page below, if there is one.</summary>
    public void processBackButtonPress()
    {
        if (!MayLeave())
            return;

        if (popupID == MOSAIC_FOR_ADS)
        {
            PlaySound("backbutton");
            CloseInTheUsualWay();
            FrontEnd.comp.RewardsFromMosaicAds();
        }
        if (popupMenuArrayIndex < 1)
            return;

        PlaySound("backbutton");
        if (popupID == SETTINGS_MAINMENU)
            PlayerProgress.SetMusicAndSfxVolume();
        if (popupID == SETTINGS_STYLE)
        {
            popupbackground.hidden = false;
            Show(popupbackgroundbottom);
            RestoreBoardAfterStylePage();
        }
        PopPage();
    }

    /// <summary>Closes the popup and gives the board its power-ups back; the timer runs on unless the map is in view.</summary>
    public void CloseInTheUsualWay()
    {
        Info.comp.SwitchOnHelperButtonsIfAvailable();
        if (popupID == SETTINGS_MAINMENU)
            PlayerProgress.SetMusicAndSfxVolume();
        DismissByView();
    }

    /// <summary>Closes a popup that interrupted a puzzle: the power-ups come back and the timer runs on.</summary>
    public void ResumePuzzle()
    {
        Info.comp.SwitchOnHelperButtonsIfAvailable();
        Dismiss(restartTimer: true);
    }

    /// <summary>Closes the popup and starts the fade to the main menu.</summary>
    public void ReturnToMainMenu()
    {
        var (grid, frontEnd) = (Grid.comp, FrontEnd.comp);
        // Out of the picture, if one is open, and out of the gallery's list.
        while (grid.InGallery)
            grid.DealWithGalleryBackButton();
        Music.instance.Stop();
        PlayerProgress.suppressbanners = 1;
        (frontEnd.fadeDir, frontEnd.fadeVal) = (1, 0);
        Example.newGameStatus = Example.START_MENU;
        Main.RunFast();
        frontEnd.MapFrameHidden(true);
        grid.PuzzleDuck.hidden = true;
        Hide(Info.comp.MapOfferBarBanner, Info.comp.RevealButton);
        PlayerProgress.AdvancePromoOrSocial();
        CloseAtOnce();

        frontEnd.VQAvoidFlashOnReturnToMainMenu();
        SwitchOff(frontEnd.gachacardsprites);
        SwitchOff(frontEnd.gachacardrewardsprite);
        SwitchOff(frontEnd.puzzleColourClueSprites);
        Array.Clear(frontEnd.gachacardspriteused);
    }

    /// <summary>Asks the store for its review dialogue.</summary>
    public void OpenReviewPage() => AndroidReview.Instance?.askForReview();

    internal static bool IsArcadePuzzle => FrontEnd.comp.gachaButtonPressed == 1;

    internal static void ReturnToArcade(float cardFlight)
    {
        Grid.comp.PuzzleDuck.hidden = true;
        Hide(Info.comp.RevealButton);
        FrontEnd.comp.QuiltaraArcadeButtonPressed(cardFlight);
    }

    /// <summary>A popup that has not been drawn yet stays: gifts and rewards are granted by their drawing.</summary>
    private bool MayLeave() =>
        !(doingPopup && popupStatus is popupstatus.PRESTART or popupstatus.START)
        // What the account can have once is being looked up in the cloud, to be paid on this page.
        && !OnceOnly.IsChecking
        && BehaviourOf(popupID).MayLeave?.Invoke() != false;

    /// <summary>The others end by their own button or when what they wait for has happened.</summary>
    private static bool IsClosable(popupid id) =>
        id
            is > NONE
                and <= MOSAIC_FOR_ADS
                and not (
                    THEMED_SECTION_BEATEN
                    or MOSAIC_THEMED_SECTION_BEATEN
                    or SHOW_SECTION_REWARD
                    or SHOW_QUEST_REWARD
                )
                and not (>= PURCHASE_TOKENS_PROCESSING and <= PURCHASE_PIGGYBANK_PROCESSING)
                and not (PURCHASE_RESTORE_PROCESSING or PURCHASE_PACK_PROCESSING)
                and not (SHOWING_MOSAIC_ADVERT or MID_PUZZLE_INTERSTITIAL or MORE_GAMES or PRIZE_WHEEL);

    private void OfferFreeGoodsBeforeClosing()
    {
        alreadyshownfreestuff = true;
        PressFeedback();
        buttonPress = 0;
        PushPage(STORE_FREE_TOKENS_AND_COINS);
        PlaySound("select");
    }

    private static void RestoreBoardAfterStylePage()
    {
        var (grid, frontEnd) = (Grid.comp, FrontEnd.comp);
        if (grid.InGallerySingleScene)
        {
            // There is no board behind a gallery picture: the picture comes back, in its own decorations.
            Show(grid.pictureframe, grid.backgroundextra, grid.gallerysingletitlebackground);
            Popup2.comp.UpdateVisualsOnGallerySinglePack();
            Example.comp.BaseGridRect = Example.comp.OriginalGridBaseRect;
            return;
        }
        frontEnd.MapFrameHidden(false);
        frontEnd.SetpuzzleMapContainerHiddenRecursiveNoConfetti(false);
        Show(frontEnd.puzzleBackgroundContainer);

        // The page hid the offer bar, and a finished pack's way home with it: the bar is built again as it stands,
        // once no popup covers it.
        Info.rebuildofferbarwhenuncovered = true;
        grid.ExposeGridBackground();
        grid.MapFrame.Scaled(grid.mapframescale).MovedToY(grid.mapframeyco);
        if (grid.viewModeAim == Grid.BoardView)
        {
            grid.setPuzzleModeIconTextures(grid.puzzlegridsize);
            frontEnd.MapFrameHidden(true);
            grid.MakeThePuzzle(grid.validGrids[0], 0);
        }
        Example.comp.BaseGridRect = Example.comp.OriginalGridBaseRect;
    }

    private static void SwitchOff(params ReadOnlySpan<KvSprite> sprites)
    {
        foreach (var sprite in sprites)
            sprite.SceneObject.SetActive(false);
    }
}

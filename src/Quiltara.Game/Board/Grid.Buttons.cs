/*
 * Turns presses on the menu, the top bar and the map into changes of the shared menu, popup, store
 * and gallery state. The stream buttons end in SwitchMenuStream, which swaps the scene and
 * remembers how far each stream was scrolled; their handlers do nothing while the locked popup is
 * up. The store boxes share OpenStoreFromTopBar, which records where the visit came from before it
 * opens the store. The gallery handler reveals a whole container first and then hides the parts
 * that its opening view does without.
 */
namespace Quiltara.Game;

// What the buttons built with the board do: the main menu's streams, the top bar's boxes and the map's extras.
public partial class Grid
{
    /// <summary>Switches the main menu's carousel, and the scene behind it, to the event packs.</summary>
    public void frontendEventButtonPress()
    {
        var menu = FrontEnd.comp;
        // Feedback comes before the checks, so a press that is then refused still gets it.
        PressFeedback();
        if (!EventPass.comp.IsEventStreamVisible() || !menu.LockedPopup.hidden)
            return;
        // SwitchMenuStream makes the same check, but leaving here also skips the two sweeps below.
        if (menu.streamselected == FrontEnd.StreamType.EVENT)
            return;

        PlayerProgress.SweepToOpenEventPuzzlesIfClaimed();
        PlayerProgress.SweepToOpenMosaicEventPuzzlesIfClaimed();
        var scene = MapPack >= Packs.FirstMosaic ? mosaiceventstreambackgroundindex : eventstreambackgroundindex;
        SwitchMenuStream(FrontEnd.StreamType.EVENT, scene, menu.eventxscroll);
    }

    /// <summary>
    /// Adds the popup check that ReturnToStandardStream, which other code can call directly, does
    /// without.
    /// </summary>
    private void ShowStandardStream()
    {
        if (FrontEnd.comp.LockedPopup.hidden)
            ReturnToStandardStream();
    }

    private void ShowEncyclopediaStream()
    {
        if (!FrontEnd.comp.LockedPopup.hidden)
            return;
        if (PlayerProgress.IsEncyclopediaAvailableToPlayer())
            SwitchMenuStream(
                FrontEnd.StreamType.ENCYCLOPEDIA,
                encyclopediabackgroundindex,
                FrontEnd.comp.encyclopediaxscroll
            );
        else
            ExplainLockedEncyclopedia();
    }

    /// <summary>Shows the standard packs in the carousel.</summary>
    public void ReturnToStandardStream() =>
        SwitchMenuStream(FrontEnd.StreamType.STANDARD, FrontEnd.StandardBackground, FrontEnd.comp.standardxscroll);

    /// <summary>
    /// Saves the scroll of the stream being left and restores that of the one being entered. Saved
    /// values have the opposite sign to xscroll: an xscroll of -300 is kept as 300 and comes back
    /// as -300. Callers read the target's saved scroll before this runs, which is sound because
    /// only the field of the stream being left is written.
    /// </summary>
    private void SwitchMenuStream(FrontEnd.StreamType stream, int backgroundIndex, float scroll)
    {
        var menu = FrontEnd.comp;
        if (menu.streamselected == stream)
            return;
        // Has to run before streamselected and xscroll are overwritten below, or the old position
        // would be lost or filed under the wrong stream.
        switch (menu.streamselected)
        {
            case FrontEnd.StreamType.STANDARD:
                menu.standardxscroll = -menu.xscroll;
                break;
            case FrontEnd.StreamType.ENCYCLOPEDIA:
                menu.encyclopediaxscroll = -menu.xscroll;
                break;
            case FrontEnd.StreamType.EVENT:
                menu.eventxscroll = -menu.xscroll;
                break;
        }
        background.textureIndex = backgroundIndex;
        menu.streamselected = stream;
        menu.setStartMenuItemsHidden(false, true);
        menu.xscroll = -scroll;
        // Speed left over from the previous stream would carry the carousel away from the restored
        // position.
        menu.xscrollspeed = 0;
        menu.SetModeHighlightPictureXco();
    }

    private static void ExplainLockedEncyclopedia()
    {
        var needed = PlayerProgress.EncyclopediaOpenAfter;
        // The stored message holds the literal 2500, which is swapped for the current requirement;
        // a translation without that number would show no requirement here.
        var message = TextHandler.GetString("QZencofMess").Replace("2500", $"{needed}");
        // The cast applies before the division, so 500 of 2000 gives 0.25 instead of a
        // whole-number 0.
        var share = (float)PlayerProgress.GetTotalNumberofSectionsCompletedOverallPacks() / needed;
        FrontEnd.comp.ShowLockedPopup($"{message} ({Popup.comp.GetTotalNumberOfPuzzlesBeaten()}/{needed})", share);
    }

    private void EnterGalleryFromMenu()
    {
        var (menu, popup) = (FrontEnd.comp, Popup.comp);
        menu.setStartMenuItemsHidden(true, false);
        menu.LockedPopup.hiddenRecursive = true;
        menu.HideLogoAndBottomBar();
        GalleryContainer.hiddenRecursive = false;
        // Must follow the reveal of the container: gallerysingletitlebackground is its child and
        // would be shown again if it were hidden first.
        Hide(
            googleSignIn,
            googleAchievements,
            gallerystylebutton,
            gallerybackbuttoninsingle,
            gallerysingletitlebackground
        );

        (InGallery, InGallerySingleScene) = (true, false);
        popup.ingallerystyletouch.disabled = true;
        // The mixed style belongs to no single set, so the gallery opens on the background tab for
        // it and on the sets tab otherwise.
        popup.gallerytab =
            Popup2.comp.ingallerystylesetsselected == Popup2.MixedStyle
                ? Popup.TABHIGHLIGHTED.BACKGROUND
                : Popup.TABHIGHLIGHTED.SETS;
    }

    /// <summary>
    /// Does nothing until MoreGames has loaded. The count and the exclamation mark are cleared
    /// together, so the button stops announcing what the player is about to see.
    /// </summary>
    private void ShowMoreGames()
    {
        if (!MoreGames.isLoaded)
            return;
        Example.comp.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_MORE_GAMES_CLICKED);
        PlayerProgress.suppressbanners = 1;
        MoreGames.ResetNotificationCount();
        moregamesexclamation.hidden = true;
        MoreGames.Show();
    }

    private static void OpenProfileFromTopBar()
    {
        PlayerProgress.Settouchedprogressbutton();
        Tutorials.comp.SetALessonsTimer((int)Tutorials.tutorialid.PROGRESS_BUTTON, -120);
        Popup.comp.QueueAPopup(Popup.popupid.PROFILE_MENU, true);
        Titles.comp.dismissPuzzleSelectBox();
        Sfx.instance.Play("select");
    }

    /// <summary>
    /// The store call is passed as a delegate, so that it runs only after the origin has been
    /// recorded.
    /// </summary>
    private static void OpenTokenStoreFromTopBar() =>
        OpenStoreFromTopBar(
            "Click on Tokens in Puzzle",
            PlayerProgress.TokensOnSale || Exchange.comp.AreTokensOnSpecialOffer(),
            () => Popup.comp.ShowTokensStore(Popup.StoreOrder.TOKENSFIRST),
            Example.flurryEvent.FE_TOKEN_HUD_ICON_CLICKED
        );

    private static void OpenCoinStoreFromTopBar() =>
        OpenStoreFromTopBar(
            "Click on Coins in Puzzle",
            PlayerProgress.CoinsOnSale || Exchange.comp.AreCoinsOnSpecialOffer(),
            () => Popup.comp.ShowCoinsStore(Popup.StoreOrder.COINSFIRST),
            Example.flurryEvent.FE_COIN_HUD_ICON_CLICKED
        );

    /// <summary>
    /// On sale, an origin such as "Click on Coins in Puzzle" becomes "Sale - Click on Coins in
    /// Puzzle". The origin is set before its analytics event and before the store opens, so both
    /// find the new value; the click itself is reported last.
    /// </summary>
    private static void OpenStoreFromTopBar(string origin, bool onSale, Action showStore, Example.flurryEvent clicked)
    {
        var game = Example.comp;
        game.igorigin = onSale ? $"Sale - {origin}" : origin;
        game.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_IGORIGINCHANGED);
        showStore();
        Titles.comp.dismissPuzzleSelectBox();
        Sfx.instance.Play("select");
        game.setUpFlurryAnalyticsEvent(clicked);
    }

    private void SolveWholePack()
    {
        PlayerProgress.CheatToBeatThisMap(FrontEnd.comp.whichpuzzlepack, 0);
        // The icons are refreshed after the progress changes, so that they are chosen from the new
        // state.
        SetMapModeIconTextures();
    }

    private void OnMapPinched(Touch_gestures sender)
    {
        // The gestures read the fingers and the wheel themselves, so they ask whether the map is covered.
        if (ModalInput.Blocks(gridtouch))
            return;
        // An uncovered pinch counts as activity even when the zoom below stays as it is.
        FrontEnd.comp.ZeroIdleTime();
        if (viewModeAim != BoardView && mapzoomMode == 1)
            mapzoomModeAim = mapzoomModeTimer = 0;
    }
}

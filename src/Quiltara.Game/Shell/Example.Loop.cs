/*
 * Advances the game by one frame. Update runs the popups, tutorial, fade, saving and shared
 * timers, then hands over to one method chosen by gameStatus, which also sets what the back key
 * does. The puzzle screen, pack map and arcade end up in ConsiderOffersAndRewards; the main menu
 * instead times the offerwall and the survey. Entering puzzle mode is a handshake through
 * TTStatus: a request is served by EnterPuzzleMode, and UpdatePuzzleScreen later returns it to
 * idle.
 */
namespace Quiltara.Game;

// The frame: first what every screen needs, then the work of the screen that is showing. Nothing here allocates.
public partial class Example
{
    private const float OfferwallDelay = 3;
    private const float SurveyDelay = 4;
    private const float PlayTimeSaveInterval = 10;
    private const int CoachOfferPuzzles = 4;

    protected override void Update()
    {
        float dt = Time.Delta;
        Grid.comp.TimeDoingNothing += dt;

        // The fade comes before the switch below, so that a new screen gets its first frame at once.
        Popup.comp.processPopup();
        Tutorials.comp.processTutorial();
        FrontEnd.comp.processFade();
        PlayerProgress.SaveProgress();

        // Whole seconds are paid out and the fraction is carried: 0.4 left over plus a frame of
        // 2.3 gives two calls and leaves 0.7.
        for (tokentimeDelta += dt; tokentimeDelta >= 1; tokentimeDelta--)
            PlayerProgress.DecTokenTime();
        Info.comp.UpDateTokenText();
        // Like an offer, a sale that begins or ends while the player is shopping waits until they leave the store.
        if (!IsExpiryHeld() && PlayerProgress.KeepSaleToToday())
            Info.comp.KeepPauseButtonToTheSale();
        // An Amazon build holds this at 1, so the countdown never reaches zero there; elsewhere it
        // stops at zero.
        advertTime = AndroidUtils.isAmazonBuild ? 1 : Math.Max(0, advertTime - dt);
        FrontEnd.comp.ConsiderIdleInterstitial(gameStatus);

        switch (gameStatus)
        {
            case START_MENU:
                UpdateMainMenu(dt);
                break;
            case PLAYING_GAME:
                UpdatePuzzleScreen(dt);
                break;
            case MAP_SELECTION:
                UpdatePackMap();
                break;
            case GACHA_SELECTION:
                UpdateArcade();
                break;
        }
    }

    private void UpdateMainMenu(float dt)
    {
        TimeSinceOnMainScreen += dt;
        PlayerProgress.MergeCloudAndPlayerPrefsIfAppropriate();
        backStatus = BackMinimises;
        // Set on each frame, so the release made when the list of other games closes lasts here
        // only until the next frame.
        PlayerProgress.suppressbanners = 1;
        Info.comp.AnimateVCText();
        ConsiderOfferwallPlacement(dt);
        ConsiderSurveyPlacement(dt);
    }

    private static void ConsiderOfferwallPlacement(float dt)
    {
        if (
            DoneTapjoyPlacementOnBootup
            || !PlayerProgress.GetTapjoyOn()
            || !PlayerProgress.HasPlayerBeatenFirstPuzzle()
        )
            return;

        // The count starts at 2, so the first try comes after about one second on the menu. A try
        // that finds no placement, or the consent flow running, puts it back to 1, which makes the
        // next wait about two seconds.
        if (DelayOnTapjoyPlacementOnBootup < OfferwallDelay)
        {
            DelayOnTapjoyPlacementOnBootup += dt;
            return;
        }
        if (TR.Instance.isShowing)
            return;

        if (!TJ.Instance.IsPlacementAvailable(TapjoyAssistant.BootPlacement) || PrivacyFlow.Instance.IsDoingOnStart)
        {
            DelayOnTapjoyPlacementOnBootup = 1;
            return;
        }

        FrontEnd.comp.SuppressIdleInterstitial();
        TJ.Instance.ShowPlacement(TapjoyAssistant.BootPlacement);
        DoneTapjoyPlacementOnBootup = true;
    }

    private static void ConsiderSurveyPlacement(float dt)
    {
        if (
            DoneTapResearchPlacementOnBootup
            || !PlayerProgress.AllowTapResearchInterstitial
            || !PlayerProgress.HasPlayerBeatenFirstPuzzle()
        )
            return;
        // Either condition opens the way: the offerwall's count has reached 3, or the menu has
        // been up for more than 4 seconds. The second is needed because the count stands still
        // while the offerwall is switched off.
        if (DelayOnTapjoyPlacementOnBootup < OfferwallDelay && TimeSinceOnMainScreen <= SurveyDelay)
            return;

        if (DelayOnTapResearchplacementOnBootup > 0)
        {
            DelayOnTapResearchplacementOnBootup -= dt;
            return;
        }

        TimeSinceOnMainScreen = 0;
        Popup2.comp.ProcessTapResearchHomeScreenPlacement();
    }

    private void UpdatePuzzleScreen(float dt)
    {
        var grid = Grid.comp;
        // A merge can change the open puzzle's saved board, so it waits until the map shows.
        if (grid.viewMode == Grid.MapView)
            PlayerProgress.MergeCloudAndPlayerPrefsIfAppropriate();
        else
            ConsiderCoachOffer(dt);

        // While the view is moving, mode and aim differ and the back key keeps its former meaning.
        if (grid.viewMode == Grid.BoardView && grid.viewModeAim == Grid.BoardView)
            backStatus = BackPauses;
        else if (grid.viewMode == Grid.MapView && grid.viewModeAim == Grid.MapView)
            backStatus = BackReturnsToMenu;

        ConsiderOffersAndRewards();

        // Tested before the request below, so a mode entered in this frame is released in the next
        // one at the earliest, and CountPlayTime sees it as entered at least once.
        if (TTStatus >= PuzzleModeEntered && grid.viewModeAim > 0)
        {
            TTStatus = PuzzleModeIdle;
            Info.comp.UpDateProgressText();
        }
        if (TTStatus == PuzzleModeRequested)
            EnterPuzzleMode();

        UpdateBoardView();
        Info.comp.DealWithHint();
        if (updateTimeFlag)
            CountPlayTime(dt);
    }

    private static void ConsiderCoachOffer(float dt)
    {
        timeinpuzzle += dt;
        // The first half second clears both flags, so restarting timeinpuzzle also makes the offer
        // possible again.
        if (timeinpuzzle < 0.5f)
        {
            shownftuecoachoffer = Grid.useadvancedcoach = false;
        }
        else if (!PlayerProgress.HasPlayerBeatenFirstPuzzle())
        {
            TextDataCreator.comp.forcedrewardamount = -1;
        }
        else if (
            !shownftuecoachoffer
            && PlayerProgress.AllowEnhancedFTUECoaching == 1
            && FrontEnd.comp.whichpuzzlepack != Packs.FirstTime
            && !PlayerProgress.AreYouPlayingTutorialPuzzle()
            && PlayerProgress.GetQuickHowManyComplete() <= CoachOfferPuzzles
        )
        {
            Popup.comp.QueueAPopup(Popup.popupid.SHOWING_COACH_HELPER, includehelp: false);
            shownftuecoachoffer = Grid.useadvancedcoach = true;
        }
    }

    private void CountPlayTime(float dt)
    {
        timeDelta += dt;
        if (TTStatus == PuzzleModeEntered)
        {
            // Drops whole seconds but keeps the fraction, so time spent entering puzzle mode is
            // not counted in a burst afterwards.
            timeDelta %= 1;
            return;
        }

        for (; timeDelta >= 1; timeDelta--)
            PlayerProgress.IncMainTime();

        timeDelta5 += dt;
        if (timeDelta5 >= PlayTimeSaveInterval)
        {
            // The overshoot is dropped because this timer only paces the saving; the seconds
            // themselves are counted by timeDelta above.
            timeDelta5 = 0;
            Quests.comp.QuestTimeProgressed();
            PlayerProgress.SetMainTimeSave();
        }
    }

    private void UpdatePackMap()
    {
        PlayerProgress.MergeCloudAndPlayerPrefsIfAppropriate();
        backStatus = BackReturnsToMenu;
        UpdateBoardView();
        // The grids and titles are refreshed only in the frame that serves the request, after the
        // board has changed mode.
        if (TTStatus == PuzzleModeRequested)
        {
            EnterPuzzleMode();
            Grid.comp.updateValidGrids();
            Titles.comp.updateGridTitles();
        }
        ConsiderOffersAndRewards();
    }

    private void UpdateArcade()
    {
        PlayerProgress.MergeCloudAndPlayerPrefsIfAppropriate();
        backStatus = BackReturnsToMenu;
        Info.comp.AnimateVCText();
        ConsiderOffersAndRewards();
    }

    private void EnterPuzzleMode()
    {
        TTStatus = PuzzleModeEntered;
        Grid.comp.SetPuzzleMode();
        Info.comp.UpDateProgressText();
    }

    private void UpdateBoardView()
    {
        Info.comp.AnimateVCText();
        Grid.comp.ScrollAroundGrid(fontRenderer);
        Grid.comp.PulseAffordable();
        Grid.comp.PulseDailyVIPOffer();
        Grid.comp.DealWithToggleViewMode();
    }

    /// <summary>
    /// The daily reward check can also begin a new day, so this loop does not begin one while the
    /// main menu shows.
    /// </summary>
    private void ConsiderOffersAndRewards()
    {
        SeeIfPromoteASaleOrSpecialOfferPopup();
        DealWithGivingDailyRewards();
    }
}

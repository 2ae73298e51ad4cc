namespace Quiltara.Game;

// Turns the puzzle picked on the map into the open one.
public partial class Grid
{
    /// <summary>A replay that costs more than this is paid in coins.</summary>
    private const int HighestReplayPriceInTokens = 50;

    private const int PuzzlesBeforePowerUps = 10;

    /// <summary>Restores the selected puzzle's board, charges its price and opens it; or says what the player lacks.</summary>
    /// <param name="agreed">The price that the title box showed, which is charged instead of today's.</param>
    public void SetPuzzleMode(BoxPrice? agreed = null)
    {
        AndroidQuit.mapMode = TutorOn = triggeredgreatbigduck = false;
        lastbest = -1;
        timeplayingthispuzzle = 0;

        // The sponsor's video stands in for the idle interstitial: one tap, one advert.
        if (!IsSponsorsVideoDue)
            SeeIfLongTimeIdleInterstitial();
        Example.timeinpuzzle = 0;
        if (PlayerProgress.AskedAboutNotifications == 0 && PlayerProgress.HasPlayerBeatenFirstPuzzle())
        {
            LocalNotifications.RegisterForNotifications();
            PlayerProgress.SetAskedAboutNotifications();
        }
        FrontEnd.comp.MapFrameHidden(true);
        ClearBoard();

        var isArcade = FrontEnd.comp.gachaButtonPressed == 1;
        if (isArcade && PlayerProgress.GetStatusOfThisPuzzle(0) == PuzzleStatus.NotStarted)
            PlayerProgress.ClearPauseLockedFlags(0);
        PlayerProgress.RestorePuzzleFromSaveData(OpenPuzzle);
        Titles.comp.SetupTitleOfPuzzle();

        if (isArcade || OpenPuzzle < 0 || !(PlayerProgress.IsThisPuzzleLocked(OpenPuzzle) || IsOpenPuzzleCompleted))
            ShowBoard();
        else
            BuyAndShowBoard(agreed);
    }

    /// <summary>Sets up the tools and power-ups of the heads-up display for the open puzzle.</summary>
    public void MakeThePuzzle(int puzzlenum, int tophud)
    {
        var info = Info.comp;
        if (tophud != 0)
            info.tophudonoffaim = 0;
        (info.blackwhitemode, info.whichcolourselected) = (true, 0);
        MoveTickToTool();
        Show(
            info.XButton,
            info.HUDtick,
            info.RevealButton,
            info.HelperButtonBomb,
            info.HelperButtonEdges,
            info.HelperButtonCoach
        );
        if (IsAutoCompletePowerUpAvailable())
            info.HelperButtonAutoComplete.hiddenRecursive = false;

        info.FullButton.hiddenRecursive = IsColourBoard;
        for (var slot = 0; IsColourBoard && slot < TextDataCreator.comp.GetNumberOfColoursInPuzzle(OpenPuzzle); slot++)
            info.ColourButtons[slot]
                .UpColour(SlotColour(slot))
                .DownColour(SlotColour(slot).WithAlpha(0.5f))
                .hiddenRecursive = false;

        info.MapOfferBarBanner.hiddenRecursive = true;
        if (IsCursorMode)
            info.AnchorButtonPinned.hiddenRecursive = false;
    }

    /// <summary>Switches to the puzzle screen and records the puzzle as being played.</summary>
    public void ActuallySetPuzzleMode()
    {
        var (game, info) = (Example.comp, Info.comp);
        Sfx.instance.Play("zoom");
        ShowPowerUpCounts();
        viewModeAim = BoardView;
        game.showingcompletepackIAP = false;
        Example.gameStatus = Example.PLAYING_GAME;
        FrontEnd.LockTopBar(bar: false, pause: false);
        info.pauseButton.hiddenRecursive = false;
        info.salepauseButton.hiddenRecursive = true;
        game.updateTimeFlag = true;
        PlayerProgress.whichgridtosave = OpenPuzzle;

        var status = PlayerProgress.GetStatusOfThisPuzzle(OpenPuzzle) switch
        {
            PuzzleStatus.NotStarted => PuzzleStatus.InProgress,
            PuzzleStatus.Completed => PuzzleStatus.Reopened,
            var beingPlayed => beingPlayed,
        };
        PlayerProgress.UpdateStatusOfThisPuzzle((int)gridX / GRIDTILESIZE, (int)gridY / GRIDTILESIZE, status);
    }

    /// <summary>Switches off the title box's answer tiles.</summary>
    public void SetGridFullView() => Titles.comp.SwitchOffAnswerTiles();

    /// <summary>Sets and logs the step of the scripted first puzzle.</summary>
    public void ChangeTutorialState(int newstate)
    {
        tutorialState = newstate;
        Example.comp.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_TUTORIALSTATECHANGED);
    }

    /// <summary>Goes on to the scripted first puzzle's next step.</summary>
    public void IncreaseTutotrialState() => ChangeTutorialState(tutorialState + 1);

    private bool IsSponsorsVideoDue =>
        FrontEnd.comp.gachaButtonPressed != 1
        && flashvideopuzzle
        && highlightaffordablepuzzle == OpenPuzzle
        && (PlayerProgress.IsThisPuzzleLocked(OpenPuzzle) || IsOpenPuzzleCompleted)
        && Ads.instance.IsAVideoAdAvailable();

    private bool IsOpenPuzzleCompleted => PlayerProgress.GetStatusOfThisPuzzle(OpenPuzzle) == PuzzleStatus.Completed;

    private void ClearBoard()
    {
        ResetCursor();
        StopFlashes();
        Array.Clear(pixelsonoff);
        Array.Fill(pixelscolours, CellState.NoColour);
        solvedsequencestarted = anysquaresfilled = false;
        puzzlegridsize = TextDataCreator.comp.getpuzzlesize(OpenPuzzle);
    }

    // Shown only once the price is paid: a refused puzzle leaves the map as it was.
    private void ShowBoard()
    {
        Info.comp.RevealButton.hiddenRecursive = false;
        MakeThePuzzle(OpenPuzzle, 1);
        ActuallySetPuzzleMode();
    }

    private void BuyAndShowBoard(BoxPrice? agreed)
    {
        Example.comp.updateTimeFlag = false;
        PlayerProgress.ClearPauseLockedFlags(OpenPuzzle);
        var price = agreed?.Amount ?? TextDataCreator.comp.getTokenCost(OpenPuzzle);
        if (WaivePrice(freePlay: agreed is null ? PlayerProgress.GetFreePlayActive() == 1 : agreed.Value.Amount == 0))
            price = 0;
        var inCoins = agreed?.InCoins ?? IsOpenPuzzleCompleted && price > HighestReplayPriceInTokens;

        // A replay pays its reward in the other currency than its price.
        if (IsOpenPuzzleCompleted)
            PlayerProgress.lastres = inCoins;
        if (!(inCoins ? PayCoinsToOpen(price) : PayTokensToOpen(price)))
        {
            SetMapModeIconTextures();
            FrontEnd.comp.puzzleMapIconSprites[OpenPuzzle].SetActive(true);
            return;
        }

        PlayerProgress.OpenMiniPuzzle(OpenPuzzle, false);
        Tutorials.lessonStatus[(int)Tutorials.tutorialid.ONLY_LOCKED_SECTIONS1] = 1;
        Titles.comp.updateGridTitles();
        ShowBoard();
        if (!inCoins)
            PlayerProgress.numpuzzlesopenthissession++;
    }

    /// <summary>Uses up whatever makes the puzzle free: the daily pick, free play or a sponsor's video.</summary>
    private bool WaivePrice(bool freePlay)
    {
        var isDailyPick = Titles.comp.freeVIPpuzzle;
        if (isDailyPick)
            (VIPDailyFreePuzzleNumber, AllowDailyVIPPick) = (-1, false);

        var isSponsored = flashvideopuzzle && highlightaffordablepuzzle == OpenPuzzle;
        if (isSponsored && Ads.instance.IsAVideoAdAvailable())
            ShowSponsorsVideo();
        return isDailyPick || isSponsored || freePlay;
    }

    private static bool PayCoinsToOpen(int price)
    {
        if (FrontEnd.comp.tutorialButtonPressed == 1)
            return true;
        if (price > PlayerProgress.Coins)
        {
            Popup.comp.OpenAtOnce(Popup.popupid.NOT_ENOUGH_COINS);
            return false;
        }
        PlayerProgress.SetCoins(PlayerProgress.Coins - price);
        return true;
    }

    private static bool PayTokensToOpen(int price)
    {
        if (price > PlayerProgress.Tokens)
        {
            FrontEnd.comp.MapFrameHidden(false);
            Popup.comp.OpenAtOnce(
                Exchange.comp.AreTokensOnSpecialOffer()
                    ? Popup.popupid.NOT_ENOUGH_TOKENS_SPECIALOFFERRUNNING
                    : Popup.popupid.NOT_ENOUGH_TOKENS
            );
            return false;
        }
        if (price != 0)
            PlayerProgress.SetTokens(PlayerProgress.Tokens - price);
        return true;
    }

    // Until the power-ups are earned, one wide box under the middle button says how to get them.
    private static void ShowPowerUpCounts()
    {
        var info = Info.comp;
        var earned = PlayerProgress.GetQuickHowManyComplete() >= PuzzlesBeforePowerUps;
        info.HelperButtonBombNumber.text = earned ? $"{PlayerProgress.Bombs}" : "";
        info.HelperButtonCoachNumber.text = earned ? $"{PlayerProgress.Coaches}" : "";
        info.HelperButtonEdgesNumber.text = earned
            ? $"{PlayerProgress.Edges}"
            : TextHandler.GetString("QZbeat30puzzlesMess");
        info.HelperButtonEdgesNumberBox.scale = new(earned ? 1 : 4, 1);
    }
}

using static Quiltara.Game.Popup;

namespace Quiltara.Game;

// Switching between the menu, a pack map, a puzzle and the arcade; dimming the screen behind popups.
public partial class FrontEnd
{
    private const float CloudLoadInterval = 30;

    /// <summary>Asks for a screen. The switch completes in the next frame without a dimming popup.</summary>
    public void RequestScreen(int gameStatus)
    {
        Example.newGameStatus = gameStatus;
        fadeDir = 1;
        fadeVal = 0;
    }

    /// <summary>Once a frame: dims the screen behind a popup, or else completes a pending switch.</summary>
    public void processFade()
    {
        var popup = Popup.comp;
        var popupIsUp = popup.doingPopup && popup.popupStatus > popupstatus.PRESTART;
        if (popupIsUp && popup.popupID is not (popupid.THEMED_SECTION_BEATEN or popupid.MOSAIC_THEMED_SECTION_BEATEN))
        {
            DimBehind(popup);
            return;
        }

        TintGarlands(Color.White);
        fadebackground.hidden = true;
        if (fadeVal < fadeDir)
            CompleteSwitch();
        fadebackground.colour = Color.Black.WithAlpha(fadeVal);
    }

    /// <summary>Shows the main menu and hides the other screens.</summary>
    public void setupStartMenu()
    {
        var grid = Grid.comp;
        setStartMenuItemsHidden(false, true);
        Grid.SetupColourSwatches();

        // The menu's next frame brings the logo down.
        grid.logo.localPositionY = grid.logotext.localPositionY = grid.logostars.localPositionY = 1000;
        SetLogoHidden(false);
        backcolour = 0;
        grid.logoanim = TextDataCreator.GetIntRandomRange(30, 50);

        Info.comp.tophudonoffaim = 0;
        // The flag still tells of the last visit to the menu, and the prompt may have been answered since.
        DecideTouchToPlayPrompt();
        SetUpFrontEndBottomButtons();

        SetpuzzleMapContainerHiddenRecursive(true);
        puzzleBackgroundContainer.hiddenRecursive = true;
        Titles.comp.setPuzzleTitleViewable(true);
        LockTopBar(bar: true, pause: true);
        grid.SetgridContainerHiddenRecursive(true);
        grid.gridtouch.hiddenRecursive = true;
        Titles.comp.SwitchOffAnswerTiles();
        grid.navButtonsContainer.hiddenRecursive = true;
        ConsiderLoadingFromCloud();
    }

    /// <summary>Shows the board for a regular puzzle.</summary>
    public void setupGame()
    {
        var grid = Grid.comp;
        ShowPackPicture();
        LockTopBar(bar: false, pause: false);
        grid.navButtonsContainer.hiddenRecursive = !PlayerProgress.AreFirstNewPuzzlesOpen();
        if (ConfigHandler.GetInt("ResetAvailable") != 1)
        {
            grid.resetButton.disabledRecursive = true;
            grid.resetButton.hiddenRecursive = true;
        }
        grid.SetgridContainerHiddenRecursive(false);
        grid.gridtouch.hiddenRecursive = false;
        Titles.comp.updateGridTitles();
        Example.comp.updateTimeFlag = true;
    }

    /// <summary>Shows the current pack's map.</summary>
    public void setupMapSelection()
    {
        var grid = Grid.comp;
        Info.forceupdateofferbar = true;
        ShowPackPicture();
        grid.setViewMode(1, 1);
        grid.gridtouch.hiddenRecursive = false;
        setStartMenuItemsHidden(true, true);
        ForceGachaGraphicsUpdate();
        LockTopBar(bar: true, pause: false);

        // On a narrow map this tile lies outside; the queries allow for that.
        grid.gridX = PlayerProgress.firstpuzzleX * Grid.GRIDTILESIZE;
        grid.gridY = PlayerProgress.firstpuzzleY * Grid.GRIDTILESIZE;
        grid.updateValidGrids();
        Titles.comp.updateGridTitles();
        ConsiderLoadingFromCloud();
    }

    /// <summary>Asks for the player's cloud document, at most every 30 seconds.</summary>
    public void ConsiderLoadingFromCloud()
    {
        if (Time.Elapsed - cloudlasttimeloaded is >= 0 and < CloudLoadInterval)
            return;
        CloudSaving.Instance.RequestDataFromCloud();
        cloudlasttimeloaded = Time.Elapsed;
    }

    /// <summary>Resets the menu on the way back to it, so that it does not flash in its old state.</summary>
    public void VQAvoidFlashOnReturnToMainMenu()
    {
        NewFTUE.comp.End();
        FixFrontEndYPos();
        backcolour = 0;
        ShowStreamBackground();
        Grid.comp.SetStandardBackgroundScale();
        highlightflashingpuzzlesprite.SceneObject.SetActive(false);
    }

    /// <summary>Has the menu open on the main pack, which is where a player goes after the introduction.</summary>
    public void ScrollToMainPack()
    {
        PlayerProgress.Setmapxscroll((int)RowSpacing);
        (xscroll, returnxco) = (-RowSpacing, RowSpacing);
    }

    /// <summary>Hides or shows the logo and the glow behind it.</summary>
    public void SetLogoHidden(bool hidden)
    {
        var grid = Grid.comp;
        grid.logo.hidden = grid.logotext.hidden = grid.logostars.hidden = grid.backgroundgradient.hidden = hidden;
    }

    /// <summary>Hides the logo and the bottom bar, which belong to the menu but not to its carousel.</summary>
    public void HideLogoAndBottomBar()
    {
        SetLogoHidden(true);
        HideBottomButtons();
        Grid.comp.modehighlightpicture.hidden = true;
    }

    private void DimBehind(Popup popup)
    {
        float? alpha = popup.popupID switch
        {
            // These pages show what lies behind them.
            popupid.SETTINGS_STYLE or popupid.INGALLERYSTYLE => null,
            popupid.SHOW_SECTION_REWARD when !popup.offerrewardedadbonus && whichpuzzlepack >= Packs.FirstMosaic =>
                null,
            popupid.STORE_ENDLESS_TREASURE or popupid.PRE_STORE_ENDLESS_TREASURE => 1,
            popupid.STORE_SCROLLING_STORE or popupid.PRE_STORE_SCROLLING_STORE => 0.2f,
            _ => 0.6f,
        };
        fadebackground.hidden = alpha == null;
        if (alpha == null)
            return;
        fadebackground.colour = Color.Black.WithAlpha(alpha.Value);
        TintGarlands(Color.Grey);
    }

    private void CompleteSwitch()
    {
        // Two fingers can open the gallery together with a pack, or with a panel that leads to one.
        while (Grid.comp.InGallery && Example.newGameStatus != Example.START_MENU)
            Grid.comp.DealWithGalleryBackButton();

        Grid.SetupColourSwatches();
        Info.comp.tophudonoffaim = 1;
        fadeDir = fadeVal = 0;

        // The menu fades its background in, and may be left before that has ended.
        if (Example.newGameStatus != Example.START_MENU)
            Grid.comp.background.colour = Color.White;

        switch (Example.newGameStatus)
        {
            case Example.START_MENU:
                setupStartMenu();
                break;
            case Example.PLAYING_GAME:
                SetUpPuzzle();
                HideAccountButtons();
                break;
            case Example.MAP_SELECTION:
                HideLogoAndBottomBar();
                HideAccountButtons();
                setupMapSelection();
                break;
            case Example.GACHA_SELECTION:
                HideLogoAndBottomBar();
                HideAccountButtons();
                setupGachaSelection();
                ShowArcadePrices();
                break;
        }
        Example.gameStatus = Example.newGameStatus;
    }

    private void SetUpPuzzle()
    {
        if (gachaButtonPressed == 1)
        {
            PrepareBoardWithoutMap();
            Grid.comp.SetPuzzleMode();
        }
        else if (PlayerProgress.IsUsingNewFTUE() && whichpuzzlepack == Packs.FirstTime)
            SetUpFirstTimePuzzle();
        else if (PlayerProgress.HasPlayerBeatenFirstPuzzle() && tutorialButtonPressed != 1)
            setupGame();
        else
            SetUpScriptedTutorial();
    }

    private static void PrepareBoardWithoutMap()
    {
        Grid.comp.setViewMode(1, 1);
        Grid.comp.gridtouch.hiddenRecursive = false;
        LockTopBar(bar: true, pause: false);
    }

    private void SetUpFirstTimePuzzle()
    {
        var grid = Grid.comp;
        PrepareBoardWithoutMap();
        HideLogoAndBottomBar();
        mainmenuContainer.hiddenRecursive = true;
        grid.SetPuzzleMode();
        SetpuzzleMapContainerHiddenRecursive(true);
        grid.SwitchOffMapSprites();
        HideBoardTools();
        grid.setViewMode(0, 0);
    }

    private void SetUpScriptedTutorial()
    {
        var grid = Grid.comp;
        if (!PlayerProgress.HasPlayerBeatenFirstPuzzle() && PlayerProgress.GetNewFTUEAnalyticStatus() == 0)
            Example.comp.setUpFlurryAnalyticsEvent(Example.flurryEvent.FE_V2OLDFTUE_FIRSTSTART);
        grid.doingTutorial = 1;
        grid.ChangeTutorialState(1);
        grid.tutorialStateChange = true;
        HideLogoAndBottomBar();
        setupMapSelection();
        grid.SetPuzzleMode();
    }

    private void ShowPackPicture()
    {
        Example.comp.showingcompletepackIAP = false;
        SetpuzzleMapContainerHiddenRecursive(false);
        Grid.comp.SetMapModeIconTextures();
        puzzleBackgroundContainer.hiddenRecursive = false;
        Grid.comp.ExposeGridBackground();
    }

    private void ShowArcadePrices()
    {
        for (var machine = 0; machine < CardTokensCost1s.Length; machine++)
        {
            var price = PlayerProgress.GetGachaPrice(machine);
            CardTokensCost10s[machine].textureIndex = price / 10;
            CardTokensCost1s[machine].textureIndex = price % 10;
        }
    }

    /// <summary>Locks or unlocks the top bar's buttons, and separately its pause buttons.</summary>
    internal static void LockTopBar(bool bar, bool pause)
    {
        var info = Info.comp;
        info.topTouchButtonsContainer.lockedRecursive = bar;
        info.pauseButton.lockedRecursive = pause;
        info.salepauseButton.lockedRecursive = pause;
    }

    private static void HideBoardTools()
    {
        var info = Info.comp;
        info.RevealButton.hiddenRecursive = true;
        info.XButton.hiddenRecursive = true;
        info.FullButton.hiddenRecursive = true;
        info.HUDtick.hiddenRecursive = true;
    }

    private static void HideAccountButtons() =>
        Grid.comp.googleSignIn.hidden = Grid.comp.googleAchievements.hidden = true;
}

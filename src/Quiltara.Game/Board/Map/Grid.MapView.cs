namespace Quiltara.Game;

// Switching between the board and the pack map.
public partial class Grid
{
    private const int MapArrivalFrames = 3;

    /// <summary>The map is shown and no switch is pending.</summary>
    private bool IsMapSettled => viewMode == MapView && viewModeAim == MapView;

    private static int MapPack => FrontEnd.comp.whichpuzzlepack;

    private static bool IsTitleBoxShown => !Titles.comp.titleboxContainer.hidden;

    /// <summary>Clears what the board left behind and aims the view at the current pack's map.</summary>
    public void SetMapMode()
    {
        Main.RunFast();
        Info.forceupdateofferbar = true;
        AndroidQuit.mapMode = true;
        float carousel = -FrontEnd.comp.xscroll;
        PlayerProgress.Setmapxscroll(float.IsPositiveInfinity(carousel) ? int.MinValue : (int)carousel);
        FindAffordablePuzzle();

        NextFrameTurnOnMap = 0;
        SwitchOffMapSprites();
        SwitchOffClues(puzzlegridsize);
        Sfx.instance.Play("zoom");
        StopFlashes();
        solvedsequencestarted = false;

        var info = Info.comp;
        info.bottomhudonoffaim = 0;
        Example.comp.TTStatus = Example.PuzzleModeIdle;
        info.UpDateProgressText();
        viewModeAim = MapView;
        info.tophudonoffaim = 1;
        Example.comp.updateTimeFlag = false;
        FrontEnd.LockTopBar(bar: true, pause: false);
        FrontEnd.comp.ShowPauseOrSaleButton();

        gridX = GRIDTILESIZE * (int)(gridX / GRIDTILESIZE);
        gridY = GRIDTILESIZE * (int)(gridY / GRIDTILESIZE);
        Titles.comp.updateGridTitles();
        Popup2.comp.ProcessTapResearchMapScreenPlacement();
    }

    /// <summary>Sets the view and its target at once, without the steps of arriving there.</summary>
    public void setViewMode(float mode, float modeaim)
    {
        oldviewMode = viewMode = mode;
        viewModeAim = modeaim;
    }

    /// <summary>Completes a pending view switch and eases the map's zoom and scroll; once a frame.</summary>
    public void DealWithToggleViewMode()
    {
        viewModeChangedFlag = false;
        if (NextFrameTurnOnMap > 0 && --NextFrameTurnOnMap == 0)
            ShowMapLayers();

        var tint = gridbackgroundcolour with { A = gridbackgroundcolour.A * viewModeAim };
        for (var set = 1; set <= PictureSets; set++)
            PackPictureLayer(set).colour = tint;

        if (viewMode > viewModeAim)
            ArriveAtBoard();
        else if (viewMode < viewModeAim)
            ArriveAtMap();
        else if (oldviewMode != viewMode)
            (oldviewMode, viewModeChangedFlag) = (viewMode, true);

        EaseMapZoom();
    }

    /// <summary>Selects the puzzle under the map cursor.</summary>
    public void updateValidGrids()
    {
        // The tile that was selected may be in the dark half of its blink.
        int previous = validGrids[0];
        if (viewMode == MapView && IsMapTile(previous))
        {
            bool completed = PlayerProgress.GetStatusOfThisPuzzle(previous) == PuzzleStatus.Completed;
            MapTile(previous).SetActive(!completed);
        }
        validGrids[0] = (int)gridX / GRIDTILESIZE + WidthOfPack() * ((int)gridY / GRIDTILESIZE);
    }

    /// <summary>Hides or shows the board's container with everything in it.</summary>
    public void SetgridContainerHiddenRecursive(bool flag) => gridContainer.hiddenRecursive = flag;

    /// <summary>Shows the board's navigation buttons; "Solve" only where the configuration allows it.</summary>
    public void startNavButtons(int forceit)
    {
        navButtonsContainer.hiddenRecursive = false;
        if (ConfigHandler.GetInt("ResetAvailable") == 1)
            return;
        resetButton.disabledRecursive = true;
        resetButton.hiddenRecursive = true;
    }

    /// <summary>Deactivates every cell, tile and colour-clue sprite.</summary>
    public void SwitchOffMapSprites()
    {
        Popup2.shownmapscreenTR = false;
        foreach (var sprite in FrontEnd.comp.puzzleMapIconSprites)
            sprite.SetActive(false);
        foreach (var sprite in FrontEnd.comp.puzzleColourClueSprites)
            sprite.SetActive(false);
    }

    private void ArriveAtBoard()
    {
        if (viewMode == MapView)
        {
            gridContainer.hiddenRecursive = false;
            FrontEnd.comp.puzzleBackgroundContainer.hiddenRecursive = false;
            ExposeGridBackground();
        }
        oldviewMode = viewMode;
        viewMode = viewModeAim;
        viewModeChangedFlag = true;
        setPuzzleModeIconTextures(puzzlegridsize);
        startNavButtons(0);
    }

    private void ArriveAtMap()
    {
        if (viewMode == BoardView)
        {
            NextFrameTurnOnMap = MapArrivalFrames;
            SetMapModeIconTextures();
            ResetMapZoom();
            FrontEnd.comp.puzzleBackgroundContainer.hiddenRecursive = true;
            updateValidGrids();
        }

        // Leaving the old view unequal to the new one has the tiles coloured once more on the next frame.
        oldviewMode = viewModeAim + ZoomSpeed * Time.Delta;
        viewMode = viewModeAim;
        viewModeChangedFlag = true;
        gridContainer.hiddenRecursive = true;
        navButtonsContainer.hiddenRecursive = true;

        DealWithRateThisApp();
        ConsiderEndOfPuzzleInterstitial();
    }

    private void ShowMapLayers()
    {
        var frontEnd = FrontEnd.comp;
        frontEnd.MapFrameHidden(false);
        PuzzleDuck.hidden = true;
        Info.comp.RevealButton.hiddenRecursive = true;
        frontEnd.SetpuzzleMapContainerHiddenRecursive(false);
        frontEnd.puzzleBackgroundContainer.hiddenRecursive = false;
        ExposeGridBackground();
    }
}

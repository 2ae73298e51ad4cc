using static Quiltara.Game.NewFTUE;

namespace Quiltara.Game;

// Leaving the menu for a pack's map or for the tutorial.
public partial class FrontEnd
{
    private const int KeepLayer = -1;

    /// <summary>Opens a pack's map. The last four are the texture indices of the picture layers; -1 keeps one.</summary>
    public void GotoMapSelectionScreen(int packnum, int gback, int gback2, int gback3, int gback4)
    {
        var grid = Grid.comp;
        Music.instance.Stop();
        MapFrameHidden(false);
        whichpuzzlepack = packnum;
        ShowStyleBackground(recentre: true);
        SetLayer(grid.gridbackground, gback);
        SetLayer(grid.gridbackground2, gback2);
        SetLayer(grid.gridbackground3, gback3);
        SetLayer(grid.gridbackground4, gback4);
        EnterMap();

        static void SetLayer(NuiMultiPicture layer, int index)
        {
            if (index != KeepLayer)
                layer.textureIndex = index;
        }
    }

    /// <summary>Opens any pack's map with the pack's own picture, without asking whether it is locked.</summary>
    public void OpenPackMap(int pack)
    {
        GotoMapSelectionScreen(pack, Layer(1), Layer(2), Layer(3), Layer(4));

        int Layer(int set) => PackTable.PictureSetOf(pack) == set ? PackTable.PictureIndexOf(pack) : KeepLayer;
    }

    /// <summary>Opens an event pack's map.</summary>
    public void gotoeventpackmapscreen(int pack) => OpenPackMap(pack);

    /// <summary>Opens a volume's map.</summary>
    public void gotoencyclopediamapscreen(int pack) => OpenPackMap(pack);

    /// <summary>Starts whichever tutorial this player has, from an empty board.</summary>
    public void TutorialPuzzleButtonPressed()
    {
        // The flag outlives a visit to the arcade; left set, the tutorial would be played as the arcade's puzzle.
        gachaButtonPressed = 0;
        if (PlayerProgress.IsUsingNewFTUE())
        {
            NewFTUEPuzzleButtonPressed();
            return;
        }

        Music.instance.Stop();
        whichpuzzlepack = Packs.Main;
        Grid.comp.gridbackground.textureIndex = 0;
        ShowStyleBackground(recentre: false);
        SelectTile(PlayerProgress.firstpuzzleX, PlayerProgress.firstpuzzleY);
        tutorialButtonPressed = 1;
        PlayerProgress.ClearPauseLockedFlags(Grid.comp.validGrids[0]);
        LeaveForBoard();
    }

    /// <summary>Enters the first-time pack where the player left it.</summary>
    public void NewFTUEPuzzleButtonPressed()
    {
        var grid = Grid.comp;
        gachaButtonPressed = 0;
        Music.instance.Stop();
        MapFrameHidden(false);
        whichpuzzlepack = Packs.FirstTime;
        NewFTUE.comp.Changenewftuestage(NewFTUEStage.FIRSTINTRO);
        grid.doingnewFTUE = 1;
        ShowStyleBackground(recentre: true);
        grid.gridbackground2.textureIndex = PackTable.PictureIndexOf(Packs.FirstTime);

        NewFTUEStage? mapStage = PlayerProgress.GetNumberOfNewFTUESectionsCompleted() switch
        {
            < 2 => null,
            2 => NewFTUEStage.MAPSELECTPUZZLE,
            3 => NewFTUEStage.MAPSELECTPUZZLE2NDTIME,
            4 => NewFTUEStage.MAPSELECTPUZZLE3RDTIME,
            _ => NewFTUEStage.MAPAFTERALLCOMPLETE,
        };
        if (mapStage == null)
        {
            NewFTUEStraightToPuzzle();
            return;
        }
        NewFTUE.comp.Changenewftuestage(mapStage.Value);
        EnterMap();
    }

    /// <summary>Opens the first-time pack's introductory puzzle, which lies just past the four tiles of its map.</summary>
    public void NewFTUEStraightToPuzzle()
    {
        Music.instance.Stop();
        whichpuzzlepack = Packs.FirstTime;
        Grid.comp.gridbackground.textureIndex = 0;
        ShowStyleBackground(recentre: true);
        SelectTile(2, 1);
        PlayerProgress.ClearPauseLockedFlags(Grid.comp.validGrids[0]);
        LeaveForBoard();
    }

    /// <summary>Shows the pause button, or its sale variant while coins or tokens are cheaper.</summary>
    public void ShowPauseOrSaleButton()
    {
        var isSale =
            Exchange.comp.AreCoinsOnSpecialOffer()
            || Exchange.comp.AreTokensOnSpecialOffer()
            || PlayerProgress.CoinsOnSale
            || PlayerProgress.TokensOnSale;
        Info.comp.pauseButton.hiddenRecursive = isSale;
        Info.comp.salepauseButton.hiddenRecursive = !isSale;
    }

    private static void ShowStyleBackground(bool recentre)
    {
        var grid = Grid.comp;
        if (recentre)
            grid.background.localPosition = Vector2.Zero;
        grid.background.textureIndex = PlayerProgress.GetAdjustedVisualstyle();
        grid.SetStandardBackgroundScale();
    }

    /// <summary>Selects a tile of the current pack, with the whole map in view.</summary>
    private static void SelectTile(int column, int row)
    {
        var grid = Grid.comp;
        grid.gridX = column * Grid.GRIDTILESIZE;
        grid.gridY = row * Grid.GRIDTILESIZE;
        grid.validGrids[0] = column + row * grid.WidthOfPack();
        grid.AdjustVisualStyle();
        grid.mapzoomModeAim = 0;
        grid.mapzoomModeTimer = 5;
        grid.updateValidGrids();
        Info.comp.UpDateProgressText();
        Titles.comp.updateGridTitles();
    }

    private void EnterMap()
    {
        tutorialButtonPressed = gachaButtonPressed = 0;
        SelectTile(0, 0);
        LeaveForMap();
    }

    private void LeaveForMap()
    {
        var grid = Grid.comp;
        grid.SwitchOffMapSprites();
        RequestScreen(Example.MAP_SELECTION);
        grid.viewMode = grid.viewModeAim = Grid.MapView;
        grid.viewModeChangedFlag = true;
        SetpuzzleMapContainerHiddenRecursive(false);
        grid.SetgridContainerHiddenRecursive(true);
        grid.navButtonsContainer.hiddenRecursive = true;
        puzzleBackgroundContainer.hiddenRecursive = true;
        grid.SetMapMode();
        SetpuzzleMapContainerHiddenRecursive(false);
        ShowPauseOrSaleButton();
        Sfx.instance.Play("select");

        // The menu is still on screen for this frame, and the map's icons must not show over it.
        grid.SwitchOffMapSprites();
    }

    private void LeaveForBoard()
    {
        RequestScreen(Example.PLAYING_GAME);
        Grid.comp.SwitchOffMapSprites();
        Sfx.instance.Play("select");
    }
}

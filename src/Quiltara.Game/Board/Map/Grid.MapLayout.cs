namespace Quiltara.Game;

// Where the map's tiles and the pack's picture lie, in the board camera's units.
public partial class Grid
{
    /// <summary>The side of every unzoomed map. Tiles and picture share it, so each tile covers exactly its patch.</summary>
    private const float MapSide = LargeMapWidth * LargeMapStep;

    private const float PackPictureSide = 260;

    private static readonly Vector2 MapTopLeft = new(-330.4825f, 330.5175f);

    /// <summary>Places the board's camera and, while the map is wanted, draws the map; once a frame.</summary>
    public void ScrollAroundGrid(NuiControlRenderer fontRenderer)
    {
        PlaceGridCamera();
        if (viewModeAim == BoardView)
            return;

        switch (WidthOfPack())
        {
            case 2:
                DealWithWidthOfPack2();
                break;
            case 8:
                DealWithWidthOfPack8();
                break;
            case 10:
                DealWithWidthOfPack10();
                break;
            case 15:
                DealWithWidthOfPack15();
                break;
            case > 0 and var width:
                DrawMap(width);
                break;
        }
    }

    /// <summary>Draws the first-time pack's map.</summary>
    public void DealWithWidthOfPack2() => DrawMap(2, marksChoice: false);

    /// <summary>Draws a map of 8 by 8 tiles.</summary>
    public void DealWithWidthOfPack8() => DrawMap(8);

    /// <summary>Draws a map of 10 by 10 tiles.</summary>
    public void DealWithWidthOfPack10() => DrawMap(10);

    /// <summary>Draws a colour pack's or a mosaic's map.</summary>
    public void DealWithWidthOfPack15() => DrawMap(15);

    private void PlaceGridCamera()
    {
        var game = Example.comp;
        GridBoxOffset = game.orthosizescalefactor switch
        {
            <= 1.00001f => 84,
            > 1.44f => 56,
            _ => 66,
        };
        game.GridCamera.Viewport = game.BaseGridRect with { Y = game.BaseGridRect.Y - GridBoxOffset / 1024 };
        gridtouch.localPositionY = GridTouchBaseY - GridBoxOffset;
    }

    private void DrawMap(int width, bool marksChoice = true)
    {
        var layer = SpriteExample.instance.MainAtlasSpriteToClone.Transform.Parent!;
        (layer.LocalScale, layer.LocalPosition) = (Vector3.One, Vector3.Zero);

        SetMapModeIconTextureForReveal(lastpuzzlesolved);
        if (viewMode != MapView || viewModeChangedFlag)
            ColourMapTiles(width * width);

        // The tiles are the board's cells too: they move as soon as the map has them, so that no frame shows
        // them where the board or another pack left them.
        if (viewMode == MapView)
            PlaceMap(width);
        if (marksChoice)
            MarkChosenTile();
    }

    private void PlaceMap(int width)
    {
        float zoom = IsLargeMap ? mapzoomMode : 0;
        float side = MapSide * (1 + ZoomGain * zoom);
        float step = side / width;
        var downRight = new Vector2(1, -1);

        // The scroll limits count on the zoomed map's corner lying a quarter of a small tile further out.
        var corner =
            MapTopLeft + new Vector2(mapzoomModeXoffset, mapzoomModeYoffset) - downRight * (zoom * LargeMapStep / 4);
        for (var puzzle = 0; puzzle < width * width; puzzle++)
        {
            var (row, column) = Math.DivRem(puzzle, width);
            var tile = MapTile(puzzle);
            tile.MoveTo(corner + downRight * step * new Vector2(column + 0.5f, row + 0.5f), 1);
            tile.Transform.LocalScale = new(new Vector2(step) / tile.size, 1);
        }
        PlacePackPicture(side / PackPictureSide, corner + downRight * (side / 2));
    }

    private void ColourMapTiles(int count)
    {
        // Until the starting puzzles are done, everything else steps back.
        var lockedColour = PlayerProgress.SeeIfOnlyInitialPuzzlesOpen() ? new Color(0.74f, 0.76f, 0.84f) : Color.White;
        for (var puzzle = 0; puzzle < count; puzzle++)
        {
            int status = PlayerProgress.GetStatusOfThisPuzzle(puzzle);
            bool open = status == PuzzleStatus.NotStarted || PuzzleStatus.IsBeingPlayed(status);
            MapTile(puzzle)
                .Tint(
                    PlayerProgress.IsThisPuzzleLocked(puzzle) ? lockedColour
                    : open ? mapopenedcol with { A = viewMode }
                    : Color.White
                );
        }
    }
}

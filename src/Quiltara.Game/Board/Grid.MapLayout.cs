namespace Quiltara.Game;

// Where the map's tiles and the pack's picture lie, in the board camera's units.
public partial class Grid
{
    /// <summary>The side of a tile at scale 1, at which the tiles of every layout just touch.</summary>
    private const float MapTileSide = LargeMapStep / 0.92f;

    /// <summary>One map width's geometry before scrolling; the first tile is the top left one.</summary>
    private readonly record struct MapLayout(
        int Width,
        float Step,
        Vector2 TileScale,
        Vector2 FirstTile,
        float PictureScale,
        Vector2 PictureCentre
    );

    // csharpier-ignore-start
    private static readonly MapLayout
        Map2 = new(2, 332.2525f, new(9.269f), new(-166, 169.035f), 2.5599947f, new(1.6399f, 3.3951f)),
        Map7 = new(7, 95.920715f, new(2.6951787f, 2.757857f), new(-290, 290.035f), 2.5599947f, new(4.93637f, -2.90137f)),
        Map8 = new(8, 83.063126f, new(2.31725f), new(-290, 291.035f), 2.5599947f, new(1.6399f, 1.3951f)),
        Map10 = new(10, 66.277f, new(1.8768f, 1.8492f), new(-299, 302.035f), 2.52061f, new(-2.18423f, 1.21923f)),
        Map15 = new(15, 43.95333f, new(1.2266667f), new(-308, 310.035f), 2.52061f, new(-2.8325f, 0.8675f));
    // csharpier-ignore-end

    /// <summary>Places the board's camera and, while the map is wanted, draws the map; once a frame.</summary>
    public void ScrollAroundGrid(NuiControlRenderer fontRenderer)
    {
        PlaceGridCamera();
        if (viewModeAim == BoardView)
            return;

        int width = WidthOfPack();
        if (IsLargeMap)
            DrawMap(ZoomedLargeMap());
        else if (width == 7)
            DrawMap(Map7);
        else if (width == 8)
            DealWithWidthOfPack8();
        else if (Packs.IsColour(MapPack) || MapPack >= Packs.FirstMosaic)
            DealWithWidthOfPack15();
        else if (width == 2)
            DealWithWidthOfPack2();
        else
            DealWithWidthOfPack10();
    }

    /// <summary>Draws the first-time pack's map.</summary>
    public void DealWithWidthOfPack2() => DrawMap(Map2);

    /// <summary>Draws a map of 8 by 8 tiles.</summary>
    public void DealWithWidthOfPack8() => DrawMap(Map8);

    /// <summary>Draws a map of 10 by 10 tiles.</summary>
    public void DealWithWidthOfPack10() => DrawMap(Map10);

    /// <summary>Draws a colour pack's or a mosaic's map.</summary>
    public void DealWithWidthOfPack15() => DrawMap(Map15);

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

    private MapLayout ZoomedLargeMap()
    {
        float scale = 1 + ZoomGain * mapzoomMode;
        float step = LargeMapStep * scale;
        var first = new Vector2(-314, 314.035f) + new Vector2(1, -1) * (LargeMapStep / 2 * mapzoomMode);
        var centre = first + new Vector2(1, -1) * (9.5f * step);
        return new(LargeMapWidth, step, new(0.92f * scale), first, 2.52061f * scale, centre);
    }

    private void DrawMap(in MapLayout layout)
    {
        var layer = SpriteExample.instance.MainAtlasSpriteToClone.Transform.Parent!;
        (layer.LocalScale, layer.LocalPosition) = (Vector3.One, Vector3.Zero);

        SetMapModeIconTextureForReveal(lastpuzzlesolved);
        if (viewMode != MapView || viewModeChangedFlag)
            ColourMapTiles(layout.Width * layout.Width);

        // The tiles are the board's cells too: they move as soon as the map has them, so that no frame shows
        // them where the board or another pack left them.
        if (viewMode == MapView)
            PlaceMap(layout);
        if (layout.Width != Map2.Width)
            MarkChosenTile();
    }

    private void PlaceMap(in MapLayout layout)
    {
        var scroll = new Vector2(mapzoomModeXoffset, mapzoomModeYoffset);
        var first = layout.FirstTile + scroll;
        for (var puzzle = 0; puzzle < layout.Width * layout.Width; puzzle++)
        {
            var (row, column) = Math.DivRem(puzzle, layout.Width);
            var tile = MapTile(puzzle);
            tile.Transform.LocalPosition = new(first.X + column * layout.Step, first.Y - row * layout.Step, 1);
            tile.Transform.LocalScale = new(layout.TileScale * (MapTileSide / tile.size.X), 1);
        }
        PlacePackPicture(layout.PictureScale, layout.PictureCentre + scroll);
    }

    private void ColourMapTiles(int count)
    {
        // Until the starting puzzles are done, everything else steps back.
        var lockedColour = PlayerProgress.SeeIfOnlyInitialPuzzlesOpen() ? Color.Grey : Color.White;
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

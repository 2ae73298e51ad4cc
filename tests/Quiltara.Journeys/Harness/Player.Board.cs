namespace Quiltara.Journeys;

// Getting to a puzzle and playing it.
public sealed partial class Player
{
    /// <summary>A player on the main menu who has finished the introduction and needs no more help lessons.</summary>
    /// <remarks>Quests, achievements and daily rewards stay out of the way until <see cref="WithGoals"/>.</remarks>
    public static Player AfterTutorial(PlayerSetup? setup = null, params string[] expectedErrors) =>
        New(setup, expectedErrors)
            .SparedOffersUnlessWanted()
            .Do(() =>
            {
                if (PlayerProgress.IsUsingNewFTUE())
                    PlayerProgress.CheatToBeatThisMap(Packs.FirstTime, 0);
                else
                    PlayerProgress.QuicklyMarkPuzzleStatus(Packs.Main, 149, PuzzleStatus.Completed);
                Array.Fill(Tutorials.lessonStatus, 1);
                PlayerProgress.ResetAllNumCompleted();
                PlayerProgress.NeedtoSave |= PlayerProgress.SAVEEVERYTHING;
                FrontEnd.comp.setupStartMenu();
            })
            .WithoutGoals()
            .WaitOutStartUp();

    /// <summary>The side of the open puzzle.</summary>
    public int Side => Read(() => Grid.comp.puzzlegridsize);

    /// <summary>Whether the open puzzle has just been solved.</summary>
    public bool HasSolved => Read(() => Grid.comp.solvedsequencestarted);

    /// <summary>Waits for the consent flow, which takes the touch input away two seconds after a launch.</summary>
    public Player WaitOutStartUp() => WaitUntil(() => Time.Elapsed > 3 && CustomInput.instance!.Enabled);

    /// <summary>Jumps from the main menu to a pack's map, whether or not the pack is unlocked.</summary>
    public Player JumpToMap(int pack) =>
        WaitOutStartUp()
            .Do(() => FrontEnd.comp.OpenPackMap(pack))
            .WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION)
            .Wait(0.5);

    /// <summary>The middle of a tile of the map that is showing.</summary>
    public Vector2 Tile(int puzzle) => PoolSpriteRect(puzzle).Centre;

    /// <summary>Taps a tile of the map that is showing, which opens its title box.</summary>
    public Player PickPuzzle(int puzzle) =>
        WaitUntil(() => Grid.comp.viewMode == 1 && Grid.comp.mapzoomMode == 0 && Grid.comp.NextFrameTurnOnMap == 0)
            .Wait(0.3)
            .Tap(Tile(puzzle))
            .WaitUntil(() => !Titles.comp.titleboxContainer.hidden && Grid.comp.validGrids[0] == puzzle, 2);

    /// <summary>Goes from the main menu, or from the pack's map, into a puzzle, paying for it if it is locked.</summary>
    public Player OpenPuzzle(int pack, int puzzle)
    {
        if (!Read(() => Example.newGameStatus != Example.START_MENU && FrontEnd.comp.whichpuzzlepack == pack))
            JumpToMap(pack);
        return PickPuzzle(puzzle).Tap("titleboxtickButton").WaitForBoard().DeclineCoachOffer();
    }

    /// <summary>Closes the offer of a free coach that comes with a player's first few puzzles, if it is there.</summary>
    public Player DeclineCoachOffer() =>
        Read(() => Popup.comp is { doingPopup: true, popupID: Popup.popupid.SHOWING_COACH_HELPER })
            ? Tap(() => Popup.comp.bombandedgespopupcloseButton).WaitForBoard()
            : this;

    /// <summary>Waits until the board shows and its tools have slid in.</summary>
    public Player WaitForBoard() =>
        WaitUntil(() => Example.gameStatus == Example.PLAYING_GAME && Grid.comp.viewMode == 0).Wait(1);

    /// <summary>The first puzzle of a pack that has this side.</summary>
    public int FindPuzzle(int pack, int side) =>
        Read(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(pack);
            return Enumerable
                .Range(0, PackTable.SizeOf(pack))
                .First(puzzle => TextDataCreator.comp.getpuzzlesize(puzzle) == side);
        });

    /// <summary>Where a cell is drawn on the screen.</summary>
    public Rect CellRect(int x, int y) => PoolSpriteRect(x + y * Side);

    public Vector2 Cell(int x, int y) => CellRect(x, y).Centre;

    public Rect RowClueRect(int y) => PoolSpriteRect(Grid.FirstClueBox + Side + y);

    public Rect ColumnClueRect(int x) => PoolSpriteRect(Grid.FirstClueBox + x);

    /// <summary>Picks the fill tool, or on a colour board a colour, unless it is in hand.</summary>
    public Player TakeFillTool(int colour = 0) =>
        Read(() => Info.comp.blackwhitemode && Info.comp.whichcolourselected == colour)
            ? this
            : Tap(() =>
                Packs.IsColour(FrontEnd.comp.whichpuzzlepack) ? Info.comp.ColourButtons[colour] : Info.comp.FullButton
            );

    public Player TakeCrossTool() => Read(() => Info.comp.blackwhitemode) ? Tap(() => Info.comp.XButton) : this;

    public Player Fill(int x, int y, int colour = 0) => TakeFillTool(colour).Tap(Cell(x, y));

    public Player Cross(int x, int y) => TakeCrossTool().Tap(Cell(x, y));

    /// <summary>A row of the board: '#' filled, 'x' crossed, '.' empty.</summary>
    public string Row(int y) => Rows()[y];

    public string[] Rows() =>
        Read(() =>
        {
            var (cells, side) = (Grid.comp.pixelsonoff, Grid.comp.puzzlegridsize);
            return cells
                .Take(side * side)
                .Select(cell => ".#x"[cell])
                .Chunk(side)
                .Select(row => new string(row))
                .ToArray();
        });

    /// <summary>The open puzzle's answer, row by row: 0 for an empty cell, otherwise its colour slot plus 1.</summary>
    public int[][] Answer() =>
        Read(() =>
        {
            var (puzzles, puzzle) = (TextDataCreator.comp, Grid.comp.validGrids[0]);
            var indices = Enumerable.Range(0, Grid.comp.puzzlegridsize);
            int At(int x, int y) =>
                Packs.IsColour(FrontEnd.comp.whichpuzzlepack)
                    ? puzzles.getPixelColourOnAPuzzle(puzzle, x, y)
                    : puzzles.getPixelStatusOnAPuzzle(puzzle, x, y);
            return indices.Select(y => indices.Select(x => At(x, y)).ToArray()).ToArray();
        });

    /// <summary>Taps or drags in the runs that the first rows still lack, in direct mode.</summary>
    public Player FillAnswer(int rows = Grid.MaxSide)
    {
        var (answer, board) = (Answer(), Rows());
        var runs = new List<(int Value, int Y, int From, int To)>();
        for (var y = 0; y < Math.Min(rows, answer.Length); y++)
        {
            for (var x = 0; x < answer.Length; x++)
            {
                if (answer[y][x] == 0 || board[y][x] != '.')
                    continue;
                if (runs is [.., var last] && last == (answer[y][x], y, last.From, x - 1))
                    runs[^1] = last with { To = x };
                else
                    runs.Add((answer[y][x], y, x, x));
            }
        }
        foreach (var (value, y, from, to) in runs.OrderBy(run => run.Value))
            TakeFillTool(value - 1).Press(Cell(from, y)).MoveTo(Cell(to, y)).Release(Cell(to, y));
        return Step(2);
    }

    /// <summary>Fills in the answer of a board without wrong marks, up to the moment that the completion starts.</summary>
    public Player Solve() => FillAnswer().WaitUntil(() => Grid.comp.solvedsequencestarted, 1);

    /// <summary>What ten frames allocate: the quietest of several stretches, as clocks and saves act now and then.</summary>
    public long BytesAllocatedAtRest() =>
        Read(() =>
            Enumerable
                .Range(0, 5)
                .Min(_ =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    for (var frame = 0; frame < 10; frame++)
                        Inside.Host.Step();
                    return GC.GetAllocatedBytesForCurrentThread() - before;
                })
        );

    /// <summary>Where one of the sprites of the board and the map is drawn.</summary>
    private Rect PoolSpriteRect(int index) => Read(() => RectOfPoolSprite(index));

    internal static Rect RectOfPoolSprite(int index)
    {
        var sprite = FrontEnd.comp.puzzleMapIconSprites[index];
        Vector2 Corner(float sign)
        {
            var world = sprite.Transform.TransformPoint(new(sprite.size * sign / 2, 0)).AsVector2();
            return (sprite.Drawer.Camera!.WorldToScreen(world) / Screen.Size * 2 - Vector2.One) * HalfScreen;
        }
        return Rect.FromCorners(Corner(-1), Corner(1));
    }
}

namespace Quiltara.Game;

// Moving cells between the board in play and the paused boards that survive a restart.
public static partial class PlayerProgress
{
    /// <summary>The puzzle whose board was last opened or marked for saving.</summary>
    public static int whichgridtosave;

    private static readonly PausedBoard ArcadeBoard = new(
        new BoardKeys("gachagridbitwise", Puzzle: null, IsColour: false)
    );

    // The boards themselves rather than puzzle numbers: the current pack may change before the save comes.
    private static readonly HashSet<PausedBoard> UnsavedBoards = [];

    private static (int Pack, int Puzzle) puzzleOnBoard = (Packs.None, None);

    private static (int Pack, int Puzzle) PuzzleInView => InArcade ? (Packs.Arcade, 0) : (CurrentPack, SelectedPuzzle);

    /// <summary>
    /// Whether a puzzle's board is shown, so that the cells in play are that puzzle's. The view's aim alone does not
    /// tell: it rests on the board after a launch, before any board is shown, and in the main menu and the gallery,
    /// where the cells are those of whichever puzzle was played last, or none.
    /// </summary>
    public static bool IsAPuzzleOpen =>
        Example.gameStatus == Example.PLAYING_GAME
        && Board.viewModeAim == Grid.BoardView
        && puzzleOnBoard == PuzzleInView;

    /// <summary>Copies the board in play, with what the running power-ups will write, into a paused board to save.</summary>
    public static void UpDateSaveForThisPuzzle(int puzzlenum)
    {
        if (FindBoard(puzzlenum) is not { } paused || FindBoard(SelectedPuzzle) is null)
            return;
        var (cells, colours) = Board.CellsToSave();
        paused.CopyFrom(cells, colours);
        MarkForSave(paused, puzzlenum);
    }

    /// <summary>Puts a puzzle's paused board onto the board in play.</summary>
    public static void RestorePuzzleFromSaveData(int puzzlenum)
    {
        FindBoard(puzzlenum)?.CopyTo(Board.pixelsonoff, Board.pixelscolours);
        puzzleOnBoard = InArcade ? PuzzleInView : (CurrentPack, puzzlenum);
        if (InArcade)
            return;

        int size = TextDataCreator.comp.getpuzzlesize(puzzlenum);
        Board.anysquaresfilled = Board.pixelsonoff.AsSpan(0, size * size).ContainsAnyExcept(0);

        var hud = Info.comp;
        hud.HelperButtonBomb.localPositionX = AllowCoachPowerup ? 600 : -700;
        hud.HelperButtonEdges.localPositionX = 700;
        hud.HelperButtonCoach.localPositionX = 800;
        hud.HelperButtonAutoComplete.localPositionX = 500;
    }

    /// <summary>Empties a puzzle's paused board, so that it starts afresh.</summary>
    public static void ClearPauseLockedFlags(int puzzlenum)
    {
        if (FindBoard(puzzlenum) is not { } paused)
            return;
        paused.Clear();
        MarkForSave(paused, puzzlenum);
    }

    private static PausedBoard? FindBoard(int puzzle) =>
        InArcade ? ArcadeBoard
        : FindPack(CurrentPack) is { } pack && pack.Has(puzzle) ? pack.BoardOf(puzzle)
        : null;

    private static void MarkForSave(PausedBoard paused, int puzzle)
    {
        if (paused == ArcadeBoard)
        {
            NeedtoSave |= SAVE_GACHA;
            return;
        }
        Store(ref whichgridtosave, puzzle, SAVE_JUSTONEPUZZLE);

        // The first-time puzzles are scripted from an empty board, so theirs are never stored.
        if (CurrentPack != Packs.FirstTime)
            UnsavedBoards.Add(paused);
    }
}

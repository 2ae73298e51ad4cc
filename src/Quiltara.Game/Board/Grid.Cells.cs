namespace Quiltara.Game;

// Every change of a cell, and the checks that follow it.
public partial class Grid
{
    /// <summary>Changes a cell, redraws it, checks its two lines and completes the puzzle when all lines agree.</summary>
    /// <param name="i">The column.</param>
    /// <param name="j">The row.</param>
    /// <param name="onoff">One of <see cref="CellWrite"/>.</param>
    /// <param name="psize">The board's side.</param>
    /// <param name="tutorial">Not 0 to show the mark as a hint and leave the cell as it is.</param>
    /// <param name="whichcolour">The colour slot of a fill.</param>
    public void SetPuzzleSquareSprite(int i, int j, int onoff, int psize, int tutorial, int whichcolour)
    {
        var state = onoff switch
        {
            CellWrite.UseTool when Info.comp.blackwhitemode => CellState.Filled,
            CellWrite.UseTool or CellWrite.Cross => CellState.Crossed,
            _ => CellState.Empty,
        };
        var isHint = tutorial != 0;
        if (!isHint)
        {
            pixelsonoff[CellIndex((i, j))] = state;
            pixelscolours[CellIndex((i, j))] = state == CellState.Filled ? whichcolour : CellState.NoColour;
        }

        var isWrong = onoff == CellWrite.UseTool && !isHint && CoachObjectsTo((i, j));
        var sprite = FrontEnd.comp.puzzleMapIconSprites[i + j * psize];
        sprite.ShowFrame(LookOf(state, isHint, isWrong) + BoardFrames.GuideLinesAt(i, j, psize));
        if (IsColourBoard)
            sprite.Tint(state == CellState.Filled ? SlotColour(whichcolour) : Color.White);

        CheckChangedLine(BoardLine.Row(j));
        CheckChangedLine(BoardLine.Column(i));
        if (!acrosssolved.AsSpan(0, puzzlegridsize).Contains(0) && !downsolved.AsSpan(0, puzzlegridsize).Contains(0))
            Titles.comp.SolvePuzzle();
        anysquaresfilled =
            onoff == CellWrite.UseTool
            || pixelsonoff.AsSpan(0, puzzlegridsize * puzzlegridsize).ContainsAnyExcept(CellState.Empty);
    }

    /// <summary>Applies the drag to the cells that a fast finger skipped; the bounds are inclusive.</summary>
    public void FillInMissedSquares(int minx, int maxx, int miny, int maxy)
    {
        for (var x = minx; x <= maxx; x++)
        {
            for (var y = miny; y <= maxy; y++)
            {
                if (DragChanges((x, y)) && TutorialsAllow(x, y))
                    WriteCell((x, y), initialpixelonoff);
            }
        }
    }

    /// <summary>Draws every cell afresh, so that a coach who has just been hired shows the wrong ones in red.</summary>
    public void MarkWrongCells()
    {
        for (var x = 0; x < puzzlegridsize; x++)
        {
            for (var y = 0; y < puzzlegridsize; y++)
            {
                var index = CellIndex((x, y));
                var write = pixelsonoff[index] == CellState.Empty ? CellWrite.Erase : CellWrite.UseTool;
                Info.comp.blackwhitemode = pixelsonoff[index] != CellState.Crossed;
                SetPuzzleSquareSprite(x, y, write, puzzlegridsize, 0, pixelscolours[index]);
            }
        }
        Info.comp.blackwhitemode = true;
    }

    /// <summary>Whether the open puzzle has any mark.</summary>
    public bool AreAnySquaresInThePuzzleFilled() => anysquaresfilled;

    // A colour board's fills are empty cells, tinted.
    private static int LookOf(int state, bool isHint = false, bool isWrong = false) =>
        state switch
        {
            CellState.Filled when isHint => BoardFrames.HintFilled,
            CellState.Filled when isWrong => BoardFrames.WrongFilled,
            CellState.Filled when !IsColourBoard => BoardFrames.Filled,
            CellState.Crossed when isHint => BoardFrames.HintCrossed,
            CellState.Crossed when isWrong => BoardFrames.WrongCrossed,
            CellState.Crossed => BoardFrames.Crossed,
            _ => BoardFrames.Empty,
        };

    private Color SlotColour(int slot) => TextDataCreator.comp.GetColourInPuzzle(OpenPuzzle, slot);

    private bool HasColour(int index) => IsColourBoard && pixelscolours[index] != CellState.NoColour;

    private Color RestingTintOf(int index) => HasColour(index) ? SlotColour(pixelscolours[index]) : Color.White;

    private bool CoachObjectsTo((int X, int Y) cell) =>
        TutorOn && useadvancedcoach && !IsColourBoard && FilledSlotAt(cell) != AnswerSlotAt(cell);

    private void CheckChangedLine(BoardLine line)
    {
        if (!RecheckLine(line))
            return;
        FlashClueBox(line, Color.White);
        if (SolvedFlagOf(line) == 0)
            return;
        Sfx.instance.PlayWithPitchAndVolume("questprogress", 1, 1);
        FrontEnd.comp.VibrateForRoworColumnSolved();
    }

    private void WriteCell((int X, int Y) cell, int write) =>
        SetPuzzleSquareSprite(cell.X, cell.Y, write, puzzlegridsize, 0, Info.comp.whichcolourselected);

    /// <summary>Fills or crosses a cell as the answer has it, whichever tool the player holds.</summary>
    private void WriteAnswer((int X, int Y) cell, bool asHint = false)
    {
        var (tool, slot) = (Info.comp.blackwhitemode, AnswerSlotAt(cell));
        Info.comp.blackwhitemode = true;
        SetPuzzleSquareSprite(
            cell.X,
            cell.Y,
            slot is null ? CellWrite.Cross : CellWrite.UseTool,
            puzzlegridsize,
            asHint ? 1 : 0,
            slot ?? 0
        );
        Info.comp.blackwhitemode = tool;
    }

    private static int ToolMark => Info.comp.blackwhitemode ? CellState.Filled : CellState.Crossed;

    // A marking drag passes over other marks, and an erasing one takes only those of the selected tool.
    private bool DragChanges((int X, int Y) cell) =>
        pixelsonoff[CellIndex(cell)] == (initialpixelonoff == CellWrite.UseTool ? CellState.Empty : ToolMark);

    // Asking the scripted tutorial can advance it, so ask only about a touch that is really happening.
    private bool TutorialsAllow(int x, int y) =>
        (doingTutorial != 1 || Titles.comp.TutorialAllowTouchInGrid(x, y)) && NewFTUE.comp.CanSquareBePressed(x, y);
}

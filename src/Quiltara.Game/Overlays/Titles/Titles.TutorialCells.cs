using static Quiltara.Game.TutorialStep;

namespace Quiltara.Game;

// The cells of the scripted tutorial: those that it asks for, and those that it moves hints over. They belong to one
// picture, the main pack's first, and changing that picture strands the player.
public partial class Titles
{
    private const int TutorialSide = 8;
    private const int HintedRow = 6;

    private static readonly CellTask WholeSecondRow = new(CellState.Filled, (_, y) => y == 1);
    private static readonly CellTask WholeColumns = new(CellState.Filled, (x, _) => x is 2 or 6);
    private static readonly CellTask RestOfFirstColumn = new(CellState.Crossed, (x, y) => x == 0 && y != 1);
    private static readonly CellTask RestOfTopRow = new(CellState.Filled, (x, y) => y == 0 && x > 0);
    private static readonly CellTask BlocksFromTheTop = new(CellState.Filled, (x, y) => (x, y) is (1, < 7) or (5, < 6));
    private static readonly CellTask RestOfFinishedLines = new(
        CellState.Crossed,
        (x, y) => (x, y) is (1, 7) or (3 or 7, >= 2 and <= 5) or (4, >= 2) or (5, >= 6)
    );
    private static readonly CellTask LastRow = new(CellState.Filled, (x, y) => y == 7 && x is 2 or 3 or 6 or 7);

    /// <summary>The cells that a step wants marked, and the mark.</summary>
    private sealed record CellTask(int Mark, Func<int, int, bool> Includes)
    {
        public IEnumerable<(int X, int Y)> Cells =>
            from y in Enumerable.Range(0, TutorialSide)
            from x in Enumerable.Range(0, TutorialSide)
            where Includes(x, y)
            select (x, y);

        public int CellsLeft => Cells.Count(cell => CellAt(cell.X, cell.Y) != Mark);
    }

    /// <summary>Whether the board may apply a touch to a cell. The touch that finishes a step's task ends the step.</summary>
    public bool TutorialAllowTouchInGrid(int x, int y)
    {
        var side = Grid.comp.puzzlegridsize;
        if (x < 0 || y < 0 || x >= side || y >= side || TaskOf(Step) is not { } task)
            return false;
        if (Info.comp.blackwhitemode != (task.Mark == CellState.Filled) || CellAt(x, y) != CellState.Empty)
            return false;

        var isWanted = task.Includes(x, y);
        var counts = isWanted || (Step == FillFromTheTop && x is 1 or 5);
        if (counts && task.CellsLeft == 1)
            FinishTask();
        return isWanted;
    }

    /// <summary>Whether the board may answer a touch on a clue: only the one that the tutorial offers as a hint.</summary>
    public bool TutorialAllowTouchInClue(int x, int y)
    {
        if (Step != TakeHint || (x, y) != (-1, HintedRow))
            return false;
        Grid.comp.IncreaseTutotrialState();
        Grid.comp.tutorialStateChange = Info.comp.blackwhitemode = true;
        return true;
    }

    private static CellTask? TaskOf(TutorialStep step) =>
        step switch
        {
            FillFullRow => WholeSecondRow,
            FillFullColumns => WholeColumns,
            CrossFirstColumn => RestOfFirstColumn,
            FillTopRow => RestOfTopRow,
            FillFromTheTop => BlocksFromTheTop,
            CrossFinishedLines => RestOfFinishedLines,
            FillLastRow => LastRow,
            _ => null,
        };

    private static void FinishTask()
    {
        var grid = Grid.comp;
        if (Step == FillLastRow && !PlayerProgress.HasPlayerBeatenFirstPuzzle())
        {
            PlayerProgress.JustBeatTutorial = true;
            if (PlayerProgress.GetNewFTUEAnalyticStatus() == 0)
                Report(Example.flurryEvent.FE_V2OLDFTUE_COMPLETED);
        }
        grid.ChangeTutorialState((int)(Step == FillFullRow ? BlockOfSeven : Step + 1));
        grid.tutorialStateChange = true;
    }

    /// <summary>Moves hints along a row to show how its clue could lie.</summary>
    private static void Demonstrate()
    {
        var time = Time.Elapsed;
        switch (Step)
        {
            case FullRow:
                HintAtBlock(0, 1, TutorialSide);
                break;
            case BlockOfSeven:
                WipeRow(0);
                HintAtBlock((int)(1.5f * time) % 2, 0, 7);
                break;
            case TwoBlocks:
                var first = (int)time % 4;
                WipeRow(0);
                WipeRow(2);
                HintAtBlock(first, 2, 2);
                HintAtBlock(Math.Min(3, first + (int)(2 * time) % 4) + 3, 2, 2);
                break;
            case FillFullColumns:
                foreach (var x in (ReadOnlySpan<int>)[0, 1, 3, 4, 5, 7])
                    SetCell(x, 2, CellState.Empty);
                break;
            case FillLastRow:
                for (var x = 0; x < TutorialSide; x++)
                    SetCell(x, HintedRow, x is 1 or 2 or 6 or 7 ? CellState.Filled : CellState.Crossed);
                break;
        }
    }

    private static void HintAtEmptyCells(CellTask task)
    {
        foreach (var (x, y) in task.Cells.Where(cell => CellAt(cell.X, cell.Y) == CellState.Empty))
            SetCell(x, y, task.Mark, asHint: true);
    }

    private static void HintAtBlock(int left, int y, int length)
    {
        for (var x = left; x < left + length; x++)
            SetCell(x, y, CellState.Filled, asHint: true);
    }

    private static void WipeRow(int y)
    {
        for (var x = 0; x < TutorialSide; x++)
            SetCell(x, y, CellState.Empty);
    }

    private static int CellAt(int x, int y) => Grid.comp.pixelsonoff[x + y * Grid.comp.puzzlegridsize];

    // The board fills only with the fill tool, so that is borrowed for the moment.
    private static void SetCell(int x, int y, int state, bool asHint = false)
    {
        var (grid, info) = (Grid.comp, Info.comp);
        var tool = info.blackwhitemode;
        info.blackwhitemode = true;
        grid.SetPuzzleSquareSprite(x, y, state, grid.puzzlegridsize, asHint ? 1 : 0, info.whichcolourselected);
        info.blackwhitemode = tool;
    }
}

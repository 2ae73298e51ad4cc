/*
 * Turns presses on the tool buttons into a chosen tool and, in cursor mode, into changes to the
 * selected rectangle of cells. Each press goes through SelectTool first, so blackwhitemode already
 * holds the new tool when WriteSelection hands the cells to the grid. The scripted tutorial can
 * swallow a press or be moved on by it. The tool bar's layout reads the same blackwhitemode and
 * whichcolourselected every frame to place the tick.
 */
using static Quiltara.Game.TutorialStep;

namespace Quiltara.Game;

// Picking a tool and, in cursor mode, using it on the selected cells.
public partial class Info
{
    private const int AnyState = -1;

    private static bool InCursorMode => Grid.comp.IsCursorMode;

    /// <summary>Picks the fill tool.</summary>
    public void FullButtonPressedAction()
    {
        // The step is tested after any advance, so a press that completes TakeFillTool is judged
        // by the step that follows it. Outside the tutorial the second half is not evaluated.
        if (
            Grid.comp.doingTutorial == 1
            && AdvanceTutorialAt(TakeFillTool) is TakeCrossTool or CrossFirstColumn or NearlyThere
        )
            return;

        XButton.hidden = false;
        FullButton.hiddenRecursive = false;
        SelectTool(FullButton);
        if (InCursorMode)
            ToggleSelection(CellState.Filled);
    }

    /// <summary>Picks the cross tool.</summary>
    public void XButtonPressedAction()
    {
        var grid = Grid.comp;
        if (grid.doingTutorial == 0 || (TutorialStep)grid.tutorialState is TakeCrossTool or CrossFinishedLines)
        {
            if (grid.doingTutorial == 1)
                AdvanceTutorialAt(TakeCrossTool);
            SelectTool(XButton);
            if (InCursorMode)
                ToggleSelection(CellState.Crossed);
        }
        // Runs even when the tutorial has ignored the press.
        grid.TweakCluesBasedOnColorSelected(CellState.NoColour);
    }

    /// <summary>Picks one of a colour puzzle's colours.</summary>
    public void ColourButtonPressedAction(int colournum)
    {
        // Has to be set before WriteSelection, which passes it on with each cell.
        whichcolourselected = colournum;
        SelectTool(ColourButtons[colournum]);
        Grid.comp.TweakCluesBasedOnColorSelected(colournum);
        // Unlike the other tools, a colour is written over every selected cell, marked or not, as
        // long as one is empty. With none empty, all of them are erased, crosses included.
        if (InCursorMode)
            WriteSelection(AnyState, SelectionHasEmptyCell() ? CellWrite.UseTool : CellWrite.Erase);
    }

    /// <summary>Moves the scripted tutorial on if it waits at this step, and returns the step that it is then at.</summary>
    private static TutorialStep AdvanceTutorialAt(TutorialStep step)
    {
        var grid = Grid.comp;
        if (grid.tutorialState == (int)step)
        {
            grid.IncreaseTutotrialState();
            grid.tutorialStateChange = true;
        }
        return (TutorialStep)grid.tutorialState;
    }

    private void SelectTool(NuiButton tool)
    {
        Sfx.instance.Play("select");
        blackwhitemode = tool != XButton;
        HUDtick.localPositionX = tool.localPositionX + TickOffset;
        HUDtick.hidden = false;
    }

    /// <summary>Marks the selection's empty cells or, if it has none, takes this tool's marks away.</summary>
    private void ToggleSelection(int mark)
    {
        // With a filled, a crossed and an empty cell selected, the fill tool writes only to the
        // empty one; once none is empty, the next press erases the filled cells and leaves the
        // cross.
        if (SelectionHasEmptyCell())
            WriteSelection(CellState.Empty, CellWrite.UseTool);
        else
            WriteSelection(mark, CellWrite.Erase);
    }

    private void WriteSelection(int onlyState, int write)
    {
        foreach (var (x, y) in SelectedCells())
            if (onlyState == AnyState || StateOf(x, y) == onlyState)
                Grid.comp.SetPuzzleSquareSprite(x, y, write, Grid.comp.puzzlegridsize, 0, whichcolourselected);
    }

    private static bool SelectionHasEmptyCell() =>
        SelectedCells().Any(cell => StateOf(cell.X, cell.Y) == CellState.Empty);

    /// <summary>
    /// Cells are stored row by row: in a grid 10 wide, (3, 2) is at index 23.
    /// </summary>
    private static int StateOf(int x, int y) => Grid.comp.pixelsonoff[x + y * Grid.comp.puzzlegridsize];

    private static IEnumerable<(int X, int Y)> SelectedCells()
    {
        var grid = Grid.comp;
        // The two cursor corners may come in any order and both are included: (4, 1) and (2, 2)
        // give six cells, equal corners give one.
        var (left, right) = (Math.Min(grid.cursorX, grid.cursorX2), Math.Max(grid.cursorX, grid.cursorX2));
        var (top, bottom) = (Math.Min(grid.cursorY, grid.cursorY2), Math.Max(grid.cursorY, grid.cursorY2));
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            yield return (x, y);
    }
}

namespace Quiltara.Game;

// Picking a tool and, in cursor mode, using it on the selected cells.
public partial class Info
{
    // The steps of the scripted tutorial that concern the tool buttons
    private const int StepPickCross = 11;
    private const int StepFirstCrosses = 12;
    private const int StepPickFill = 15;
    private const int StepCrossAllowed = 19;
    private const int StepMoreCrosses = 20;

    private const int AnyState = -1;

    private static bool InCursorMode => Grid.comp.controlmode == 1 && Grid.comp.doingTutorial == 0;

    /// <summary>Picks the fill tool.</summary>
    public void FullButtonPressedAction()
    {
        if (
            Grid.comp.doingTutorial == 1
            && AdvanceTutorialAt(StepPickFill) is StepPickCross or StepFirstCrosses or StepMoreCrosses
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
        if (grid.doingTutorial == 0 || grid.tutorialState is StepPickCross or StepCrossAllowed)
        {
            if (grid.doingTutorial == 1)
                AdvanceTutorialAt(StepPickCross);
            SelectTool(XButton);
            if (InCursorMode)
                ToggleSelection(CellState.Crossed);
        }
        grid.TweakCluesBasedOnColorSelected(CellState.NoColour);
    }

    /// <summary>Picks one of a colour puzzle's colours.</summary>
    public void ColourButtonPressedAction(int colournum)
    {
        whichcolourselected = colournum;
        SelectTool(ColourButtons[colournum]);
        Grid.comp.TweakCluesBasedOnColorSelected(colournum);
        if (InCursorMode)
            WriteSelection(AnyState, SelectionHasEmptyCell() ? CellWrite.UseTool : CellWrite.Erase);
    }

    /// <summary>Moves the scripted tutorial on if it waits at this step, and returns the step that it is then at.</summary>
    private static int AdvanceTutorialAt(int step)
    {
        var grid = Grid.comp;
        if (grid.tutorialState == step)
        {
            grid.IncreaseTutotrialState();
            grid.tutorialStateChange = true;
        }
        return grid.tutorialState;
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

    private static int StateOf(int x, int y) => Grid.comp.pixelsonoff[x + y * Grid.comp.puzzlegridsize];

    private static IEnumerable<(int X, int Y)> SelectedCells()
    {
        var grid = Grid.comp;
        var (left, right) = (Math.Min(grid.cursorX, grid.cursorX2), Math.Max(grid.cursorX, grid.cursorX2));
        var (top, bottom) = (Math.Min(grid.cursorY, grid.cursorY2), Math.Max(grid.cursorY, grid.cursorY2));
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            yield return (x, y);
    }
}

/*
 * Runs the tutorial's stages frame by frame. Update moves the props out of view while another
 * popup is up, sets up a newly marked stage, animates the duck, its message and the bars, and then
 * has StepStage pass the stage to the method for its puzzle. A stage in which the player marks
 * cells watches the board and calls NextStage once its task is done. Cells are numbered row by
 * row, as column plus row times the side of the board.
 */
using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Game;

// What each stage does in every frame: which cells it allows, where it points, and when it is over.
public partial class NewFTUE
{
    private const float OutOfViewX = 10000;

    /// <summary>
    /// These groups, the centre cell, the four crosses of FIRSTPUZZLEMOREXS and
    /// FirstPuzzleRemainder name each of the 25 cells once. A cell taken out of one must go into
    /// another, or no stage asks for it.
    /// </summary>
    private static readonly int[] TopRow = [0, 1, 2, 3, 4];
    private static readonly int[] SecondRow = [5, 6, 7, 8, 9];
    private static readonly int[] TwoGroups = [10, 11, 13, 14];
    private static readonly int[] CentreCell = [12];
    private static readonly int[] ThirdPuzzleFullLines = LinesOf(side: 8, columns: [4, 5, 6], rows: [7]);
    private static readonly int[] FourthPuzzleFullLines = LinesOf(side: 10, columns: [3, 4, 5, 7], rows: [6, 7]);

    // What is left of each puzzle when the player takes over. Each tool only reaches the cells that it is right for.
    // csharpier-ignore-start
    private static readonly Remainder FirstPuzzleRemainder = new(Fills: [17, 18, 19, 22, 23], Crosses: [24]);

    /// <summary>
    /// Names all 25 cells, 14 to fill and 11 to cross, so the cells filled in earlier stages (12,
    /// 16, 17 and 18) are listed again.
    /// </summary>
    private static readonly Remainder SecondPuzzleRemainder = new(
        Fills: [0, 1, 5, 6, 7, 11, 12, 13, 16, 17, 18, 19, 21, 23],
        Crosses: [2, 3, 4, 8, 9, 10, 14, 15, 20, 22, 24]);

    /// <summary>
    /// Only the 20 cells that earlier stages leave: of the 64, the full lines take 29 and the next
    /// three marking stages 10, 3 and 2.
    /// </summary>
    private static readonly Remainder ThirdPuzzleRemainder = new(
        Fills: [9, 10, 11, 15, 17, 18, 19, 23, 41, 42, 43, 55],
        Crosses: [33, 34, 35, 39, 47, 49, 50, 51]);

    /// <summary>
    /// Static fields are set in the order of the text, so FourthPuzzleFullLines has to stay above
    /// this one; spreading it while still null would throw. Its 52 cells, 24 more fills and 24
    /// crosses make up the board's 100.
    /// </summary>
    private static readonly Remainder FourthPuzzleRemainder = new(
        Fills: [.. FourthPuzzleFullLines, 6, 12, 16, 18, 22, 28, 29, 32, 36, 38, 42, 46, 50, 51, 56, 58, 81, 82, 86, 88, 89, 92, 96, 98],
        Crosses: [0, 1, 2, 8, 9, 10, 11, 19, 20, 21, 26, 30, 31, 39, 40, 41, 48, 49, 52, 59, 80, 90, 91, 99]);
    // csharpier-ignore-end

    private sealed record Remainder(int[] Fills, int[] Crosses);

    /// <summary>The completion popup does not count: it is drawn empty here, and the duck closes it.</summary>
    private static bool IsInterrupted =>
        Popup.comp is { doingPopup: true, popupID: not Popup.popupid.THEMED_SECTION_BEATEN };

    /// <summary>Whether a control is the duck's or one of its props, and they are in view over a popup.</summary>
    public bool IsOverThePopup(NuiBaseControl control) =>
        props is not null && !IsInterrupted && ModalInput.IsWithin(control, props);

    protected override void Update()
    {
        if (props is null)
            return;

        // The duck is drawn over the popups. It waits outside while one is up, and so does the lesson.
        props.localPositionX = IsInterrupted ? OutOfViewX : 0;
        if (!IsFirstTimePack || grid.doingnewFTUE != 1)
            return;
        // Comes before the test for a popup, so that the helpers are hidden in those frames too.
        Hide(info.HelperButtonBomb, info.HelperButtonEdges, info.HelperButtonCoach, info.HelperButtonAutoComplete);
        if (IsInterrupted)
            return;

        if (marknewftuestageaschanged)
            newftuestagehaschanged();
        Animatetalkingduck();
        AnimateMessage();
        SlideBars();
        // The mark is read again after the set-up, so that no step runs for a stage whose change
        // is still pending.
        if (!marknewftuestageaschanged)
            StepStage();
    }

    private void StepStage()
    {
        switch (newftuestage)
        {
            case AUTOFILLPUZZLE:
                WaitBeforeAutoFill();
                break;
            case AUTOFILLPUZZLE2:
                AutoFill();
                break;
            case MAPSELECTPUZZLE:
                PointAtMapTile(200, 75);
                break;
            case MAPSELECTPUZZLE2NDTIME:
                PointAtMapTile(-150, -230);
                break;
            case MAPSELECTPUZZLE3RDTIME:
                PointAtMapTile(200, -230);
                break;
            // The ranges rest on the order of the enum: a new stage goes to the puzzle whose
            // closing stage is the next one after it. The stages named above are picked out first,
            // whichever range they lie in.
            case <= FIRSTPUZZLENOWCOMPLETE:
                StepFirstPuzzle();
                break;
            case <= SECONDPUZZLENOWCOMPLETE:
                StepSecondPuzzle();
                break;
            case <= THIRDPUZZLENOWCOMPLETE:
                StepThirdPuzzle();
                break;
            default:
                StepFourthPuzzle();
                break;
        }
    }

    /// <summary>
    /// A stage without a case does nothing here in a frame and waits to be moved on from elsewhere,
    /// as by the next button.
    /// </summary>
    private void StepFirstPuzzle()
    {
        switch (newftuestage)
        {
            case FIRSTPUZZLEHANDFILLSROW:
                DemonstrateRow(0, withGap: false);
                break;
            case FIRSTPUZZLEPLAYERFILLSROW:
                // Unlike AskFor, this only watches the marks: it neither opens cells nor checks
                // the tool.
                AdvanceOnceMarked(TopRow, CellState.Filled);
                break;
            case FIRSTPUZZLEPLAYERFILLS2NDROW:
                AdvanceOnceMarked(SecondRow, CellState.Filled);
                break;
            case FIRSTPUZZLEMULTIPLENUMBERSLESSON or FIRSTPUZZLEMULTIPLENUMBERSLESSON2:
                // The hand skips column 2 and fills cells 10, 11, 13 and 14, the same ones that
                // the player is asked for as TwoGroups.
                DemonstrateRow(2, withGap: true);
                break;
            case FIRSTPUZZLEPLAYERFILLS2GROUPS:
                AdvanceOnceMarked(TwoGroups, CellState.Filled);
                break;
            case FIRSTPUZZLEINTRODUCEBUTTONS:
                AskFor(CellState.Crossed, CentreCell, AtCentreCell);
                break;
            case FIRSTPUZZLEMOREXS:
                AskFor(CellState.Crossed, [15, 16, 20, 21], CirclingBottomLeft);
                break;
            case FIRSTPUZZLECOMPLETEPUZZLE:
                LetPlayerFinish(FirstPuzzleRemainder);
                break;
        }
    }

    private void StepSecondPuzzle()
    {
        switch (newftuestage)
        {
            case SECONDPUZZLEINTRO:
                // Every frame, since the board lays all its clues out when it arrives from the map.
                ShowOnlyClues(columns: [], rows: [3]);
                break;
            case SECONDPUZZLEINTERSECTIONANIM:
                AnimateExamplePanel();
                break;
            case SECONDPUZZLEPLAYERFILLINTERSECTION:
                // Columns 1 to 3 of row 3, which a block of four covers whether it starts in
                // column 0 or in column 1.
                AskFor(CellState.Filled, [16, 17, 18], SwayingUnderOverlap);
                break;
            case SECONDPUZZLEPLAYERFILLINTERSECTION2:
                AskFor(CellState.Filled, CentreCell, AtCentreCell);
                break;
            case SECONDPUZZLEGOAHEAD:
                LetPlayerFinish(SecondPuzzleRemainder, stuckAfter: 20);
                break;
        }
    }

    private void StepThirdPuzzle()
    {
        switch (newftuestage)
        {
            case THIRDPUZZLEINTRO:
                ShowOnlyClues(columns: [4, 5, 6], rows: [7]);
                AskFor(CellState.Filled, ThirdPuzzleFullLines, arrow: null);
                break;
            case THIRDPUZZLEPLACEX:
                // No cells: taking the tool is the whole task.
                AskFor(CellState.Crossed, [], arrow: null);
                break;
            case THIRDPUZZLEALREADYFULL:
                controlfloat += Time.Delta;
                // Rows 0 and 3 without columns 4 to 6, which THIRDPUZZLEINTRO has had filled.
                AskFor(CellState.Crossed, [0, 1, 2, 3, 7, 24, 25, 26, 27, 31], SweepingFinishedRows);
                break;
            case THIRDPUZZLEFILL4FROMEND:
                // Rows 4 to 6 of column 0. Cell 56 below them was filled along with row 7, so the
                // column then ends in four full cells.
                AskFor(CellState.Filled, [32, 40, 48], AlongFootOfFirstColumn);
                break;
            case THIRDPUZZLEFILLSOMEXS:
                // The last open cells of column 0: 0 and 24 are crossed by now, and the four from
                // 32 down are full.
                AskFor(CellState.Crossed, [8, 16], AlongHeadOfFirstColumn);
                break;
            case THIRDPUZZLEGOAHEAD:
                LetPlayerFinish(ThirdPuzzleRemainder, stuckAfter: 20);
                break;
        }
    }

    private void StepFourthPuzzle()
    {
        switch (newftuestage)
        {
            case FOURTHPUZZLEFILLINES:
                AskFor(CellState.Filled, FourthPuzzleFullLines, arrow: null);
                break;
            case FOURTHPUZZLEHINTS:
                // No cell can be marked in this stage; only newftueusedhintflag ends it.
                ClearAllGridAllowTouchFlags();
                controlfloat += Time.Delta;
                Show(newftuehand);
                newftuehand.localPosition = SweepingClues;
                if (newftueusedhintflag)
                    NextStage();
                break;
            case FOURTHPUZZLETRYTOFINISH:
                LetPlayerFinish(FourthPuzzleRemainder, stuckAfter: 40);
                break;
        }
    }

    /// <summary>Points at the tool that makes a mark until it is in hand, and then at the cells that need it.</summary>
    private void AskFor(int mark, ReadOnlySpan<int> cells, Vector2? arrow)
    {
        var wantsFill = mark == CellState.Filled;
        // With the wrong tool in hand the board is locked and the marks are not looked at, so the
        // stage cannot end even if its cells are already right.
        if (info.blackwhitemode != wantsFill)
        {
            ClearAllGridAllowTouchFlags();
            PointAtTool(wantsFill ? info.FullButton : info.XButton);
            return;
        }

        AllowOnly(cells);
        if (arrow is { } position)
            ShowArrow().localPosition = position;
        else
            Hide(newftuearrow);
        AdvanceOnceMarked(cells, mark);
    }

    /// <summary>
    /// Stops at the first cell that differs. An empty list has none, so the stage ends at once;
    /// THIRDPUZZLEPLACEX relies on this, as AskFor only gets here with the right tool in hand.
    /// </summary>
    private void AdvanceOnceMarked(ReadOnlySpan<int> cells, int mark)
    {
        foreach (var cell in cells)
        {
            if (grid.pixelsonoff[cell] != mark)
                return;
        }

        // The next touch may come before the next set-up, and must not take a mark away again.
        ClearAllGridAllowTouchFlags();
        NextStage();
    }

    /// <summary>
    /// The open cells are chosen anew each frame, so changing the tool swaps fills for crosses. The
    /// end is read from puzzlecompletecontrol and not from the marks, and without stuckAfter no
    /// help comes.
    /// </summary>
    private void LetPlayerFinish(Remainder remainder, float? stuckAfter = null)
    {
        AllowOnly(info.blackwhitemode ? remainder.Fills : remainder.Crosses);
        if (grid.puzzlecompletecontrol != 0)
            NextStage();
        else if (stuckAfter is { } seconds)
            HelpIfStuck(seconds);
    }

    /// <summary>After a while the grey shows where the tool belongs, and the duck says something new.</summary>
    private void HelpIfStuck(float seconds)
    {
        const int Waiting = 0,
            BoxReopened = 1,
            Said = 2;

        // Counts on controlfloat and controlvar being zero when the stage begins.
        controlfloat += Time.Delta;
        usegreyout = controlfloat > seconds;
        if (usegreyout && controlvar == Waiting)
        {
            (controlvar, ducktext.text, newmessagetime) = (BoxReopened, "", Time.Elapsed);
            StartTalking();
        }
        // The box stays empty for about 0.05 seconds before the new message, unless one long frame
        // passes both limits, as from 19.9 to 20.1 with a limit of 20. Said matches neither test,
        // so the message is given once.
        if (controlvar == BoxReopened && controlfloat > seconds + 0.05f)
        {
            controlvar = Said;
            Say(StuckMessage);
        }
    }

    /// <summary>
    /// Lists the cells in rising order, each once even where a column crosses a row. For side 8,
    /// columns 4 to 6 and row 7 that is 24 + 8 - 3 = 29 cells; cell 60 lies on both and counts
    /// once.
    /// </summary>
    private static int[] LinesOf(int side, int[] columns, int[] rows) =>
        [
            .. Enumerable
                .Range(0, side * side)
                .Where(cell => columns.Contains(cell % side) || rows.Contains(cell / side)),
        ];
}

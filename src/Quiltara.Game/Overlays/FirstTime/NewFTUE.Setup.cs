/*
 * Prepares the board, clues, tools, props and message once for each new stage of the first-time
 * experience. Changenewftuestage marks the set-up as due, and newftuestagehaschanged then clears
 * what the last stage left, says the new message and passes the stage to the method for its part
 * of the walk. Those methods share a few helpers that hand the board to the player, open a puzzle,
 * or show and hide the board and its tools. Much state carries over from stage to stage, such as
 * the clues shown, the cells allowed and the count taken by BeginPuzzle, so many cases only add to
 * what earlier ones set up.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Game;

// What happens once as each stage begins.
public partial class NewFTUE
{
    /// <summary>The board lies a little lower on a screen narrower than 2:3.</summary>
    private static float NarrowScreenDrop => Example.comp.IsNarrowScreen ? -6 : 0;

    /// <summary>Sets up the stage that has just begun.</summary>
    public void newftuestagehaschanged()
    {
        // The mark is cleared before anything else because a set-up may itself move on:
        // SECONDPUZZLEINTERSECTIONANIM2 calls NextStage, which sets the mark again. Clearing it at
        // the end would lose the next stage's set-up. Greying starts off, and HandOverToPlayer
        // turns it on where it is wanted.
        usegreyout = marknewftuestageaschanged = false;
        PlayerProgress.suppressbanners = 1;
        HideStageProps();

        ducktext.lineSpacingScale = newftuestage == FIRSTPUZZLEHANDFILLSROW ? 0.75f : MessageLineSpacing;
        (ducktextbasey, ducktextbasescale, talkingduckanimcontrol) = (60, MessageScale, 0);
        // A stage without a message keeps the text already in the box, with the default height 60
        // and MessageScale assigned above, and its duck stays still.
        if (MessageOf(newftuestage) is { } message)
        {
            Say(message);
            StartTalking();
        }

        // The ranges rest on the numeric order of the stages, so a new stage has to be placed
        // among those of its own puzzle. Stages that lie between two puzzles, such as
        // FIRSTLOOKATMAP, fall through to the map.
        switch (newftuestage)
        {
            case <= AUTOFILLPUZZLE2:
                SetUpIntroduction();
                break;
            case <= FIRSTPUZZLEPLAYERFILLS2GROUPS:
                SetUpFirstPuzzleRows();
                break;
            case <= FIRSTPUZZLENOWCOMPLETE:
                SetUpFirstPuzzleCrosses();
                break;
            case >= SECONDPUZZLEINTRO and <= SECONDPUZZLENOWCOMPLETE:
                SetUpSecondPuzzle();
                break;
            case >= THIRDPUZZLEINTRO and <= THIRDPUZZLENOWCOMPLETE:
                SetUpThirdPuzzle();
                break;
            case >= FOURTHPUZZLEINTRO and <= FOURTHPUZZLENOWCOMPLETE:
                SetUpFourthPuzzle();
                break;
            default:
                SetUpMap();
                break;
        }
    }

    private void SetUpIntroduction()
    {
        if (newftuestage == FIRSTINTRO)
        {
            ShowDuck();
            // Has to follow ShowDuck, which hides the next button.
            ShowNextButton();
            HideBoard();
            // Takes the count that the next test reads, so it comes first; the start is reported
            // only while nothing in the pack is completed.
            BeginPuzzle();
            if (numbercompletedonentry == 0)
                Report(FE_V2NEWFTUE_FIRSTSTART);
        }
        else if (newftuestage == AUTOFILLPUZZLE)
        {
            ShowBoard();
            Hide(newftuenextbutton);
            Popup.comp.DisableLotsOfButtons();
        }
    }

    private void SetUpFirstPuzzleRows()
    {
        switch (newftuestage)
        {
            case FIRSTPUZZLEHANDFILLSROW:
                ShowNextButton();
                PutSolvedPictureAway();
                OpenPuzzle(0);
                ShowOnlyClues(columns: [], rows: [0]);
                HideTools();
                FrameRows(top: RowY(0) + 470, bottom: RowY(1) - 442);
                // The board takes touches again, but with all flags cleared just below it refuses
                // every cell while the lesson is shown.
                SetDisabled(false, grid.gridtouch);
                ClearAllGridAllowTouchFlags();
                Show(newftuehand.MovedTo(ColumnX(0), RowY(0) - 120));
                break;
            case FIRSTPUZZLEPLAYERFILLSROW:
                HandOverToPlayer();
                // Wipes the row that the lesson used, so that the player fills it from blank; only
                // the cells allowed next will respond.
                EmptyRow(0);
                AllowOnly(TopRow);
                ReleaseRows();
                break;
            case FIRSTPUZZLEPLAYERFILLS2NDROW:
                HandOverToPlayer();
                AllowOnly(SecondRow);
                SwitchOnAcrossClue(1);
                break;
            case FIRSTPUZZLEMULTIPLENUMBERSLESSON:
                ShowNextButton();
                Show(newftuehand.MovedTo(ColumnX(0), RowY(2) - 120));
                ClearAllGridAllowTouchFlags();
                SwitchOnAcrossClue(2);
                // The drop moves both bars by the same amount, 0 or -6, so the gap between them
                // does not depend on the screen's shape.
                FrameRows(top: NarrowScreenDrop + RowY(2) + 468, bottom: NarrowScreenDrop + RowY(2) - 540);
                break;
            case FIRSTPUZZLEMULTIPLENUMBERSLESSON2:
                // The bars keep their targets: a quick reader gets here before they have arrived.
                Show(newftuehand, bluesquaretop, bluesquarebottom);
                EmptyRow(2);
                break;
            case FIRSTPUZZLEPLAYERFILLS2GROUPS:
                HandOverToPlayer();
                // Emptied once more, so that the player starts from a blank row whatever was
                // written during the stage before.
                EmptyRow(2);
                AllowOnly(TwoGroups);
                ReleaseRows();
                break;
        }
    }

    private void SetUpFirstPuzzleCrosses()
    {
        // Touch permissions from the rows lesson must not carry over. None of the cases below
        // allows a cell, so each of these stages begins with every cell refused.
        ClearAllGridAllowTouchFlags();
        switch (newftuestage)
        {
            case FIRSTPUZZLEINTRODUCEBUTTONS:
                HandOverToPlayer();
                ShowTools();
                ShowArrow();
                break;
            case FIRSTPUZZLEMOREXS:
                HandOverToPlayer();
                // Adds to the clues already shown, whereas ShowOnlyClues would hide the rows
                // learnt so far.
                SwitchOnDownClue(0);
                SwitchOnDownClue(1);
                ShowArrow();
                FrameFirstTwoColumns();
                FrameRows(top: grid.downcluetext[0].localPositionY + 560, bottom: 2 * NarrowScreenDrop + RowY(4) - 540);
                break;
            case FIRSTPUZZLECOMPLETEPUZZLE:
                HandOverToPlayer();
                info.blackwhitemode = true;
                EnableTools();
                ShowAllClues();
                ReleaseColumns();
                ReleaseRows();
                break;
            case FIRSTPUZZLENOWCOMPLETE:
                ShowNextButton();
                ReportFirstCompletion(1, FE_V2NEWFTUE_COMPLETEDPUZZLE1);
                break;
        }
    }

    private void SetUpSecondPuzzle()
    {
        switch (newftuestage)
        {
            case SECONDPUZZLEINTRO:
                ShowNextButton();
                // Only the count and the touch flags are renewed here; the puzzle itself is opened
                // later, once the example panel has had its turn.
                BeginPuzzle();
                HideTools();
                break;
            case SECONDPUZZLEINTERSECTIONANIM:
                Hide(newftuenextbutton);
                Show(newftueexamplepanel);
                Hide(newftueexamplepaneltick);
                newftueexamplepaneltoptext.text = newftueexamplepanelbottomtext.text = "4";
                HideBoard();
                break;
            case SECONDPUZZLEPLAYERFILLINTERSECTION:
                HandOverToPlayer();
                ShowArrow();
                OpenPuzzle(1);
                ShowOnlyClues(columns: [], rows: [3]);
                break;
            case SECONDPUZZLENUMBER3:
                ShowNextButton();
                SwitchOnAcrossClue(2);
                ClearAllGridAllowTouchFlags();
                break;
            // Has no work of its own and passes straight on. The next button on
            // SECONDPUZZLENUMBER3 jumps past it.
            case SECONDPUZZLEINTERSECTIONANIM2:
                NextStage();
                break;
            case SECONDPUZZLEPLAYERFILLINTERSECTION2:
                HandOverToPlayer();
                ShowArrow();
                ShowBoard();
                ShowOnlyClues(columns: [], rows: [2, 3]);
                break;
            // Without HandOverToPlayer the greying stays off, as the start of the set-up left it.
            case SECONDPUZZLEGOAHEAD:
                EnableTools();
                ShowAllClues();
                break;
            case SECONDPUZZLENOWCOMPLETE:
                ShowNextButton();
                ReportFirstCompletion(2, FE_V2NEWFTUE_COMPLETEDPUZZLE2);
                break;
        }
    }

    /// <summary>
    /// Unlike the first two puzzles, this one is not opened by its set-up. Its clues are added step
    /// by step, rows 0 and 3 and then column 0, until THIRDPUZZLEGOAHEAD shows them all.
    /// </summary>
    private void SetUpThirdPuzzle()
    {
        switch (newftuestage)
        {
            case THIRDPUZZLEINTRO:
                HandOverToPlayer();
                BeginPuzzle();
                grid.solvedsequencestarted = false;
                break;
            case THIRDPUZZLEPLACEX:
                EnableTools();
                SwitchOnAcrossClue(0);
                SwitchOnAcrossClue(3);
                break;
            case THIRDPUZZLEALREADYFULL or THIRDPUZZLEFILLSOMEXS:
                HandOverToPlayer();
                break;
            case THIRDPUZZLEFILL4FROMEND:
                HandOverToPlayer();
                SwitchOnDownClue(0);
                break;
            case THIRDPUZZLEGOAHEAD:
                info.blackwhitemode = true;
                ShowAllClues();
                break;
            case THIRDPUZZLENOWCOMPLETE:
                ShowNextButton();
                ReportFirstCompletion(3, FE_V2NEWFTUE_COMPLETEDPUZZLE3);
                break;
        }
    }

    private void SetUpFourthPuzzle()
    {
        switch (newftuestage)
        {
            case FOURTHPUZZLEINTRO:
                ShowNextButton();
                BeginPuzzle();
                grid.solvedsequencestarted = false;
                break;
            case FOURTHPUZZLEFILLINES:
                HandOverToPlayer();
                Hide(info.RevealButton);
                // Hides every clue but these six, until the next stage brings them all back.
                ShowOnlyClues(columns: [3, 4, 5, 7], rows: [6, 7]);
                break;
            case FOURTHPUZZLEHINTS:
                HandOverToPlayer();
                ShowAllClues();
                // With the tools away, the clues are what the player can turn to:
                // CanSquareBePressed lets them be touched in this stage and in
                // FOURTHPUZZLETRYTOFINISH, and in no other.
                HideTools();
                break;
            case FOURTHPUZZLETRYTOFINISH:
                HandOverToPlayer();
                ShowTools();
                break;
            // Completion is not reported here but in MAPLASTTIME, when the player is back on the
            // map.
            case FOURTHPUZZLENOWCOMPLETE:
                ShowNextButton();
                break;
        }
    }

    private void SetUpMap()
    {
        switch (newftuestage)
        {
            case FIRSTLOOKATMAP or SECONDLOOKATMAP:
                ShowNextButton();
                // The map is only to be looked at now; LetPlayerPickATile turns touch on again for
                // the stages that ask for a choice.
                SetDisabled(true, grid.gridtouch);
                break;
            case MAPSELECTPUZZLE or MAPSELECTPUZZLE2NDTIME or MAPSELECTPUZZLE3RDTIME:
                LetPlayerPickATile();
                ShowArrow(size: 2);
                break;
            case MAPLASTTIME:
                ShowNextButton();
                // Still uses the count taken when the fourth puzzle began, as no map stage calls
                // BeginPuzzle. The timer is reset only when the completion counts as a first one.
                if (ReportFirstCompletion(4, FE_V2NEWFTUE_COMPLETEDPUZZLE4))
                    Tutorials.lessonTimer[(int)Tutorials.tutorialid.MAP_VIEW_NAVIGATION] = 0;
                break;
            case MAPAFTERALLCOMPLETE:
                LetPlayerPickATile();
                Show(newftuehomebutton);
                break;
        }
    }

    private void ShowDuck()
    {
        Show(newftuesmalltextbox, newftueduck);
        Hide(newftuenextbutton);
    }

    private void LetPlayerPickATile()
    {
        ShowDuck();
        SetDisabled(false, grid.gridtouch);
    }

    /// <summary>From here the stage ends by what the player does on the cells that are not greyed.</summary>
    private void HandOverToPlayer()
    {
        usegreyout = true;
        Hide(newftuenextbutton);
    }

    /// <summary>
    /// Has to run before the puzzle can be completed, since ReportFirstCompletion compares against
    /// the count as it stood at the start.
    /// </summary>
    private void BeginPuzzle()
    {
        numbercompletedonentry = PlayerProgress.GetNumberOfNewFTUESectionsCompleted();
        ClearAllGridAllowTouchFlags();
        Hide(info.RevealButton);
    }

    // The introductory puzzle counts too, so the nth puzzle is new while at most n are completed.
    private bool ReportFirstCompletion(int nth, Example.flurryEvent completion)
    {
        // For the second puzzle, a count of 2 on entry means the introductory one and the first
        // are done, so it is new; a count of 3 means that it was finished before, and nothing is
        // reported.
        var isFirst = numbercompletedonentry <= nth;
        if (isFirst)
            Report(completion);
        return isFirst;
    }

    /// <summary>
    /// Goes straight to a puzzle of the pack by its index, without a choice on the map. Puzzles lie
    /// side by side one tile apart, so puzzle 1 stands at x = GRIDTILESIZE and y = 0. The position
    /// and the valid grid are set first, because the calls that follow work from them.
    /// </summary>
    private static void OpenPuzzle(int puzzle)
    {
        (grid.gridX, grid.gridY, grid.validGrids[0]) = (puzzle * Grid.GRIDTILESIZE, 0, puzzle);
        (grid.mapzoomModeAim, grid.mapzoomModeTimer) = (0, 5);
        grid.updateValidGrids();
        info.UpDateProgressText();
        Titles.comp.updateGridTitles();

        // The lessons start from an empty board, whatever an earlier visit left on it.
        PlayerProgress.ClearPauseLockedFlags(puzzle);
        // Comes after the flags are cleared, so that the puzzle is not entered with the earlier
        // visit's marks.
        grid.SetPuzzleMode();
        ShowBoard();
    }

    private static void ShowBoard()
    {
        FrontEnd.comp.SetpuzzleMapContainerHiddenRecursive(false);
        grid.setPuzzleModeIconTextures(Side);
        // The reveal button is hidden by HideBoard as well, so switching the board on or off never
        // brings it back.
        Hide(info.RevealButton);
    }

    private static void HideBoard()
    {
        FrontEnd.comp.SetpuzzleMapContainerHiddenRecursive(true);
        grid.SwitchOffMapSprites();
        Hide(info.RevealButton);
        HideTools();
    }

    private static void HideTools() => Hide(info.XButton, info.FullButton, info.HUDtick);

    /// <summary>
    /// Showing a button does not enable it, so a tool that was both hidden and disabled needs both
    /// steps.
    /// </summary>
    private static void ShowTools()
    {
        Show(info.XButton, info.FullButton, info.HUDtick);
        EnableTools();
    }

    // A completion popup that was left to open forgets what it had disabled.
    private static void EnableTools() => SetDisabled(false, info.FullButton, info.XButton);
}

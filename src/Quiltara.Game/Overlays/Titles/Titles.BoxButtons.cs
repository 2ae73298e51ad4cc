/*
 * Acts on presses in the title box: closing it, playing, offering a new game, and leading on to
 * the rewards or the main menu. CreateBoxButtons wires these methods to the controls, wrapped with
 * press feedback and a sound. They rely on what SwitchOnTitleBox left behind, chiefly
 * storedheadingtype, shownPrice and whether the new-game button is hidden, so a box must have been
 * shown first.
 */
namespace Quiltara.Game;

// What the buttons of the title box do.
public partial class Titles
{
    /// <summary>The stage with which each puzzle of the first-time pack begins.</summary>
    private static readonly NewFTUE.NewFTUEStage[] FirstTimeIntros =
    [
        NewFTUE.NewFTUEStage.FIRSTINTRO,
        NewFTUE.NewFTUEStage.SECONDPUZZLEINTRO,
        NewFTUE.NewFTUEStage.THIRDPUZZLEINTRO,
        NewFTUE.NewFTUEStage.FOURTHPUZZLEINTRO,
    ];

    /// <summary>Where the go-there-now button leads.</summary>
    public bool gotherenowtruetomainmenufalsetorewards;

    private void Close()
    {
        dismissPuzzleSelectBox();
        // Free play can run out while the box is open; ending it here comes before the map's icons
        // are set again.
        if (PlayerProgress.GetFreePlayActive() == 1)
            EndFreePlayIfOver();
        Grid.comp.SetMapModeIconTextures();
        if (Grid.comp.doingnewFTUE != 1)
            FrontEnd.comp.puzzleMapIconSprites[CurrentPuzzle].SetActive(true);
    }

    private void Play()
    {
        // Only a box that offers a new game has a saved board to come back to.
        if (titleboxnewgameButton.hidden)
            PlayerProgress.ClearPauseLockedFlags(CurrentPuzzle);
        Grid.comp.SetPuzzleMode(agreed: shownPrice);

        if (storedheadingtype == Heading.FreePlay)
            PlayerProgress.SetFreePlayNumberofPuzzlesOpened(1);
        // Free-play and event-locked boxes give null, so no start event is sent for them.
        if (StartEventOf(storedheadingtype) is { } started)
            Example.comp.setUpFlurryAnalyticsEvent(started);
        dismissPuzzleSelectBox();

        // Puzzles 0 to 3 of the introduction have a stage of their own; puzzle 2, for example,
        // begins THIRDPUZZLEINTRO.
        if (Grid.comp.doingnewFTUE != 1 || CurrentPuzzle >= FirstTimeIntros.Length)
            return;
        var intro = FirstTimeIntros[CurrentPuzzle];
        NewFTUE.comp.Changenewftuestage(intro);
        if (intro == NewFTUE.NewFTUEStage.FIRSTINTRO)
            FrontEnd.comp.NewFTUEStraightToPuzzle();
    }

    private static Example.flurryEvent? StartEventOf(int heading) =>
        heading switch
        {
            Heading.Locked or Heading.NotStarted => Example.flurryEvent.FE_SECTION_START,
            Heading.Replay => Example.flurryEvent.FE_SECTION_RESTART,
            Heading.InProgress => Example.flurryEvent.FE_SECTION_RESUME,
            _ => null,
        };

    /// <summary>Opens the box again as for an unstarted puzzle; nothing is lost until the player presses play.</summary>
    private void OfferNewGame()
    {
        dismissPuzzleSelectBox();
        Grid.comp.SetMapModeIconTextures();
        FrontEnd.comp.puzzleMapIconSprites[CurrentPuzzle].SetActive(true);
        // Neither heading is InProgress, so SwitchOnTitleBox hides the new-game button, and that
        // is what makes a following Play clear the pause flags. A running free play still turns
        // Replay into FreePlay there.
        var heading =
            PlayerProgress.GetStatusOfThisPuzzle(CurrentPuzzle) == PuzzleStatus.Reopened
                ? Heading.Replay
                : Heading.NotStarted;
        SwitchOnTitleBox(
            heading,
            TextDataCreator.comp.getDefaultNumPieces(CurrentPuzzle),
            0,
            0,
            titleboxaimXco,
            titleboxaimYco
        );
    }

    /// <summary>
    /// Answers the forward button, which ExplainEventLock shows when a mosaic pack has no open
    /// puzzle left and the event pass still lacks stars.
    /// </summary>
    private void ExplainNothingIsOpen()
    {
        titleboxforwardButton.hidden = true;
        OfferToGo("QZnoeventpuzzlesopenMess", toMainMenu: true);
    }

    private void GoThereNow()
    {
        // False is set by ExplainEventLock once the pass has its stars, true by
        // ExplainNothingIsOpen.
        if (!gotherenowtruetomainmenufalsetorewards)
        {
            dismissPuzzleSelectBox();
            FrontEnd.comp.ShowEventIntroOrRewardsAsAppropriate();
            return;
        }

        Popup.comp.ReturnToMainMenu();
        EventPass.comp.ForceRestoreScreenandButtonsOnEventPanelDismiss();
    }
}

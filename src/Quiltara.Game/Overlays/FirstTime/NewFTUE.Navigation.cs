using static Quiltara.Game.NewFTUE.NewFTUEStage;

namespace Quiltara.Game;

// The next button, and the ways back to the pack's map and out to the main menu.
public partial class NewFTUE
{
    /// <summary>Goes on from a stage that only asks the player to read or watch.</summary>
    public void NextButtonPressed()
    {
        // A second click within one frame would skip a stage without its set-up.
        if (marknewftuestageaschanged)
            return;

        PlaySound("select");
        switch (newftuestage)
        {
            case AUTOFILLPUZZLE2:
                Popup.comp.Dismiss(restartTimer: true);
                NextStage();
                break;
            case FIRSTPUZZLENOWCOMPLETE or SECONDPUZZLENOWCOMPLETE or THIRDPUZZLENOWCOMPLETE or FOURTHPUZZLENOWCOMPLETE:
                BacktoMapFromNewFTUEPuzzle();
                NextStage();
                break;
            case SECONDPUZZLENUMBER3:
                Changenewftuestage(SECONDPUZZLEPLAYERFILLINTERSECTION2);
                break;
            case MAPLASTTIME:
                BacktoMainMenuFromNewFTUEPuzzle();
                FrontEnd.comp.ScrollToMainPack();
                break;
            default:
                NextStage();
                break;
        }
    }

    /// <summary>Leaves a completed puzzle for the pack's map.</summary>
    public void BacktoMapFromNewFTUEPuzzle()
    {
        var popup = Popup.comp;
        info.tophudonoffaim = 1;
        PutSolvedPictureAway();
        popup.Dismiss(restartTimer: true);
        popup.backToMapModeFlag = true;
        popup.controlmosaicshowsolvedpicturedroppingin = 0;
        grid.SwitchOffMapSprites();
    }

    /// <summary>Leaves the first-time pack for the main menu.</summary>
    public void BacktoMainMenuFromNewFTUEPuzzle() => Popup.comp.ReturnToMainMenu();

    /// <summary>Drops the lesson of a puzzle that is being played again, when the pause menu leaves it for the map.</summary>
    public void AbandonPuzzle()
    {
        if (grid.doingnewFTUE == 1)
            Changenewftuestage(MAPAFTERALLCOMPLETE);
    }

    /// <summary>Ends the experience, if it is running. Every way to the main menu comes through here.</summary>
    public void End()
    {
        if (grid.doingnewFTUE != 1)
            return;

        var (popup, frontEnd) = (Popup.comp, FrontEnd.comp);
        grid.doingnewFTUE = 0;
        grid.lastpuzzlesolved = -1;
        popup.backToMapModeFlag = usegreyout = false;

        // The stages disable more than the last popup remembers.
        popup.DisableLotsOfButtons();
        popup.restoreDisabledButtons();

        HideProps();
        Hide(Titles.comp.titleboxContainer, frontEnd.puzzleBackgroundContainer);
        frontEnd.SetpuzzleMapContainerHiddenRecursive(true);
        grid.SwitchOffClues(Side);
        PutSolvedPictureAway();

        // The main menu borrows the box for its prompt.
        ducktextbasescale = MessageScale;
        ShowMessageGrown(1);
    }

    private void HomeButtonPressed()
    {
        PlaySound("select");
        BacktoMainMenuFromNewFTUEPuzzle();
    }

    private static void PutSolvedPictureAway()
    {
        var frontEnd = FrontEnd.comp;
        grid.puzzlecompletecontrol = 0;
        frontEnd.solvedpuzzlepic.SetActive(false);
        frontEnd.solvedpuzzlepic2.SetActive(false);
        frontEnd.solvedpuzzlepic3.SetActive(false);
        frontEnd.solvedpuzzlepic4.SetActive(false);
        frontEnd.solvedpuzzlepicborder.SetActive(false);
    }
}

namespace Quiltara.Game;

// What the display's buttons do, other than the tools and the offer bar.
public partial class Info
{
    private const int PowerUpsWorkFrom = 10;
    private const float PauseLessonPostponed = -120;

    /// <summary>Enables the power-up buttons of a player who has solved enough puzzles; disables them otherwise.</summary>
    public void SwitchOnHelperButtonsIfAvailable()
    {
        if (PlayerProgress.GetQuickHowManyComplete() < PowerUpsWorkFrom)
        {
            DisablePowerUps();
            return;
        }
        HelperButtonCoach.disabled = HelperButtonEdges.disabled = HelperButtonBomb.disabled = false;
        if (Grid.comp.IsAutoCompletePowerUpAvailable())
            HelperButtonAutoComplete.disabled = false;
    }

    /// <summary>Disables the four power-up buttons.</summary>
    public void DisablePowerUps() =>
        HelperButtonBomb.disabled =
            HelperButtonEdges.disabled =
            HelperButtonCoach.disabled =
            HelperButtonAutoComplete.disabled =
                true;

    /// <summary>Answers the audio-advert button of the power-up popups.</summary>
    public void InitiateAudioAdFromHelperPanel()
    {
        PressFeedback();
        Main.DealWithListenAdForTokens();
    }

    private static void OnPausePressed()
    {
        PressFeedback();
        Sfx.instance.Play("select");
        if (PlayerProgress.IsAPuzzleOpen)
            PlayerProgress.UpDateSaveForThisPuzzle(Grid.comp.validGrids[0]);
        Titles.comp.dismissPuzzleSelectBox();
        PlayerProgress.Settouchedpausebutton();
        Tutorials.comp.SetALessonsTimer((int)Tutorials.tutorialid.PAUSE_BUTTON, PauseLessonPostponed);

        // Pausing does not wait behind the popups in the queue.
        Popup.comp.OpenAtOnce(Popup.popupid.MAIN_GAME_PAUSE);
        Popup.comp.includehelpbutton = true;
        Example.comp.updateTimeFlag = false;
        PlayerProgress.suppressbanners = 0;
    }

    private static void OnHintPressed()
    {
        if (Grid.comp.viewModeAim != Grid.BoardView)
            return;
        Sfx.instance.Play("select");
        PlayerProgress.Settouchedhintorgoldengrid();
        Popup.comp.QueueAPopup(Popup.popupid.PLACE_A_PIECE, includehelp: true);
    }

    private void OnPowerUpPressed(Popup.popupid explanation)
    {
        Sfx.instance.Play("select");
        DisablePowerUps();
        Popup.comp.QueueAPopup(explanation, includehelp: false);
    }

    private void PinAnchor(bool pinned)
    {
        var grid = Grid.comp;
        anchoronoff = pinned;
        grid.controlmode1subcontrol = pinned ? 1 : 0;
        if (!pinned)
            (grid.cursorX2, grid.cursorY2) = (grid.cursorX, grid.cursorY);
        AnchorButton.hidden = pinned;
        AnchorButtonPinned.hiddenRecursive = !pinned;
    }
}

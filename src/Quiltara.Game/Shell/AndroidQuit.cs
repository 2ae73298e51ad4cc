namespace Quiltara.Game;

/// <summary>Answers the back key: it closes what is on top, and otherwise leaves the screen.</summary>
public sealed class AndroidQuit : Component
{
    /// <summary>The player has left for the list of other games, which closes its popup on their return.</summary>
    public static bool morePressed;

    /// <summary>The pack map, not a puzzle, was the last thing that the board showed.</summary>
    public static bool mapMode = true;

    /// <summary>The answer to a system alert that asks whether to stop the reminders.</summary>
    public void alertButtonClickedEvent(string positiveButton)
    {
        Log.Info("alertButtonClickedEvent " + positiveButton);
        if (string.Equals(positiveButton, TextHandler.GetString("okMess"), StringComparison.OrdinalIgnoreCase))
            LocalNotifications.CancelAll();
    }

    protected override void Start()
    {
        Log.Info("QUIT BUTTON START");
        morePressed = false;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            GoBack();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            return;
        if (morePressed)
            Popup.comp.Dismiss(restartTimer: true);
        morePressed = false;
    }

    protected override void OnQuit() => Log.Info("QUIT OnApplicationQuit ");

    protected override void OnDestroy() => Log.Info("QUIT BUTTON DESTROY");

    private static void GoBack()
    {
        Log.Info("QUIT BUTTON SHOWN");
        Log.Info("VQ Here1 MapMode = " + mapMode);
        CloseTitleBoxAndHelp();

        var popup = Popup.comp;
        if (popup.doingPopup)
        {
            if (popup.backButton.hidden)
                popup.processXButtonPress();
            else
                popup.processBackButtonPress();
        }
        else if (Grid.comp.doingTutorial == 0 && popup.controlmosaicshowsolvedpicturedroppingin == 0)
        {
            // A mosaic tile in flight holds the screen too: its rewards only follow once it has landed.
            LeaveScreen();
        }
    }

    private static void LeaveScreen()
    {
        switch (Example.backStatus)
        {
            // The gallery shows over the menu, and goes back as its back button does.
            case Example.BackMinimises when Grid.comp.InGallery:
                Grid.comp.DealWithGalleryBackButton();
                break;
            case Example.BackMinimises:
                App.Minimise();
                break;
            case Example.BackReturnsToMenu:
                ReturnToMainMenu();
                break;
            case Example.BackPauses:
                // The pause menu's pages can leave the puzzle, or draw it again from its paused board.
                PlayerProgress.SetMainTimeSave();
                PlayerProgress.Settouchedpausebutton();
                Popup.comp.OpenAtOnce(Popup.popupid.MAIN_GAME_PAUSE);
                Example.m_component.updateTimeFlag = false;
                break;
        }
    }

    private static void CloseTitleBoxAndHelp()
    {
        Titles.comp.titleboxContainer.hiddenRecursive = true;
        Tutorials.comp.CloseBox();
    }

    private static void ReturnToMainMenu()
    {
        var frontEnd = FrontEnd.comp;
        (frontEnd.fadeDir, frontEnd.fadeVal) = (1, 0);
        Example.newGameStatus = Example.START_MENU;
        frontEnd.VQAvoidFlashOnReturnToMainMenu();
        Music.instance.Stop();
        frontEnd.MapFrameHidden(true);
        Grid.comp.PuzzleDuck.hidden = true;
        Info.comp.RevealButton.hiddenRecursive = true;
        PlayerProgress.AdvancePromoOrSocial();
        Popup.comp.CloseAtOnce();

        foreach (
            var sprite in frontEnd
                .gachacardsprites.Append(frontEnd.gachacardrewardsprite)
                .Concat(frontEnd.puzzleColourClueSprites)
        )
            sprite.SceneObject.SetActive(false);
        Array.Clear(frontEnd.gachacardspriteused);
        Log.Info("VQ OUT Return to main menu");
    }
}

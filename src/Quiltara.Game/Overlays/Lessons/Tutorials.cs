/*
 * Shows queued help lessons one at a time in a box that slides in and waits for its close button.
 * CreateTutorial must build the box before processTutorial steps it. QueueATutorial adds lessons,
 * StartNextLesson takes the oldest, and StepBox leads it through PRESTART, START and
 * WAITING_FOR_INPUT. The close button moves the state to DISMISS_POPUP, and the next step calls
 * CloseBox. Touches behind the box are disabled from PRESTART until CloseBox gives them back.
 */
namespace Quiltara.Game;

/// <summary>The queued help tutorials, and the coins that fly to the top bar.</summary>
public sealed partial class Tutorials : Component
{
    /// <summary>
    /// The size of the arrays that tutorialid indexes, so the enum's values must stay below it.
    /// </summary>
    private const int Lessons = 20;
    private const int QueueLength = 10;
    private const int NoButton = -1;
    private const int CloseButton = 255;
    private const float BoxX = 60;

    private static readonly Color LessonColour = Color.FromBytes(0, 116, 119);

    /// <summary>The help lessons.</summary>
    public enum tutorialid
    {
        /// <summary>
        /// Must stay 0: a cleared queue slot then reads as NONE, which is how free slots are found.
        /// </summary>
        NONE,
        MAP_VIEW_NAVIGATION,
        PAUSE_BUTTON,
        PROGRESS_BUTTON,
        BUY_COINS,
        OPENED_NEW_SECTIONS,
        ONLY_LOCKED_SECTIONS1,
        ONLY_LOCKED_SECTIONS2,
        PROMOTE_ALTERNATE_CONTROLS,
    }

    /// <summary>States of the help box.</summary>
    public enum tutorialstatus
    {
        PRESTART,
        START,
        WAITING_FOR_INPUT,
        DISMISS_POPUP,
    }

    public static Tutorials m_component = null!;

    /// <summary>The single instance.</summary>
    public static Tutorials comp => m_component;

    /// <summary>The lessons waiting for the box, oldest first.</summary>
    public static readonly tutorialid[] tutorialQueue = new tutorialid[QueueLength];

    /// <summary>A help box is up.</summary>
    public bool doingTutorial;

    /// <summary>A help box waits to show or shows, on a screen where the box is stepped; it keeps the touches.</summary>
    public bool HoldsTheScreen =>
        doingTutorial && Grid.comp.doingnewFTUE != 1 && Example.newGameStatus != Example.START_MENU;

    public tutorialstatus tutorialStatus;
    /// <summary>
    /// Still names the last lesson after its box has closed.
    /// </summary>
    public tutorialid tutorialID;
    public int buttonPress;

    /// <summary>The puzzle timer is to run again when the box goes.</summary>
    public bool restartTimerFlag;

    public NuiContainer tutorialContainer = null!;
    public NuiPicture tutorialbackground = null!;
    public NuiText tutorialTitle = null!;
    public NuiFlowingText tutorialtext1 = null!;
    public NuiButton xButton = null!;
    public Color textCol;
    public Color headingCol;

    /// <summary>Builds the help box and the flying pictures. Called once, at start-up.</summary>
    public void CreateTutorial(NuiRoot root)
    {
        // These arrays are static and outlive the component, so their old counts and times are
        // wiped here.
        Array.Clear(lessonStatus);
        Array.Clear(lessonUserData);
        Array.Clear(lessonTimer);
        Grid.SetupColourSwatches();
        // Set before CreateBox, which hands both colours to the texts it makes.
        textCol = headingCol = Grid.popuptextcol;
        CreateBox(root);
        CreateCoins(root);
    }

    /// <summary>Queues a lesson, unless the player has switched hints off or the queue is full.</summary>
    public void QueueATutorial(tutorialid type)
    {
        // StartNextLesson keeps the lessons packed at the front, so the first free slot is the end
        // of the queue. IndexOf gives -1 when all ten are taken.
        var slot = Array.IndexOf(tutorialQueue, tutorialid.NONE);
        if (slot >= 0 && PlayerProgress.Gethintson())
            tutorialQueue[slot] = type;
    }

    /// <summary>Steps the help box, or opens it for the next lesson that is due.</summary>
    public void processTutorial()
    {
        if (Grid.comp.doingnewFTUE == 1 || Example.newGameStatus == Example.START_MENU)
            return;

        if (!doingTutorial)
        {
            // A lesson that falls due here can start in the same call, but its box is first
            // stepped in the next one. While a box is up this branch is not reached, so the
            // lessons' timers stand still.
            LookToSeeIfATutorialShouldBeStarted();
            if (tutorialQueue[0] != tutorialid.NONE)
                StartNextLesson();
            return;
        }

        // A popup hides the box and holds its state, and the lesson goes on from there when the
        // popup has gone. This line is also what first brings a new box into view.
        tutorialContainer.hiddenRecursive = Popup.comp.doingPopup;
        if (!Popup.comp.doingPopup)
            StepBox();
    }

    /// <summary>Answers the close button.</summary>
    public void processXButtonPress()
    {
        buttonPress = CloseButton;
        // StartNextLesson stopped the puzzle timer. CloseBox copies this flag to updateTimeFlag,
        // so the timer runs again on the board but stays stopped if the view is heading for the
        // map.
        restartTimerFlag = Grid.comp.viewModeAim != Grid.MapView;
        if (tutorialID == tutorialid.NONE)
            return;

        // Closing the first locked-sections lesson is what brings on the second, which has no step
        // of its own in LookToSeeIfATutorialShouldBeStarted.
        if (tutorialID == tutorialid.ONLY_LOCKED_SECTIONS1)
        {
            QueueATutorial(tutorialid.ONLY_LOCKED_SECTIONS2);
            Restart(tutorialid.ONLY_LOCKED_SECTIONS2, userData: 1);
        }
        // WAITING_FOR_INPUT switches the flashes on at each step, so they stay off only because
        // the state changes as well.
        SetFlashes(false);
        tutorialStatus = tutorialstatus.DISMISS_POPUP;
    }

    /// <summary>Takes the box away at once, whatever it was doing, and gives the buttons back.</summary>
    public void CloseBox()
    {
        SetFlashes(false);
        restoreDisabledButtons();
        tutorialContainer.hiddenRecursive = true;
        FrontEnd.comp.fadebackground.hidden = true;
        (doingTutorial, tutorialStatus) = (false, tutorialstatus.START);
        (Example.comp.updateTimeFlag, restartTimerFlag) = (restartTimerFlag, false);
    }

    /// <summary>Leaves the box with its title and close button only.</summary>
    public void TurnOffEverything()
    {
        xButton.hidden = false;
        tutorialtext1.hiddenRecursive = true;
    }

    protected override void OnCreate()
    {
        m_component = this;
        // The queue is static too; a fresh component must not inherit waiting lessons.
        Array.Clear(tutorialQueue);
    }

    protected override void Update()
    {
        // Runs apart from processTutorial, so the pictures and the hand keep moving while a popup
        // holds the box back.
        FlyCoins();
        ControlAnimatedHand();
    }

    private void CreateBox(NuiRoot root)
    {
        var game = Example.comp;
        var (pictures, font) = (game.popupBlendRenderer, game.popupFontRenderer);
        var box = tutorialContainer = NuiContainer
            .Create("tutorialContainer", BoxX, game.orthosizescalefactor < 1 ? -200 : -180)
            .Under(root);
        tutorialtext1 = NuiFlowingText
            .Create("tutorialtext1", font, 0, 28, 460, "", 0.475f, textCol, 5)
            .Under(box)
            .LineSpacing(0.8f);
        tutorialbackground = NuiPicture
            .Create("tutorialfadebackground", pictures, 0, 0, "Box_Information_Bn.png", 5)
            .Under(box);
        tutorialTitle = NuiText
            .Create("tutorialTitle", font, 0, 154, TextHandler.GetString("tutorialtext8Mess"), 0.6f, headingCol, 4)
            .Under(box);
        xButton = NuiButton
            .Create("tutorialxbutton", pictures, 215, 140, "Button_Close_An.png", "Button_Close_Ap.png", 4)
            .Under(box)
            .OnClick(() =>
            {
                PressFeedback();
                processXButtonPress();
            });
        box.hiddenRecursive = true;
        tutorialStatus = tutorialstatus.START;
    }

    private void StartNextLesson()
    {
        (doingTutorial, tutorialStatus, tutorialID) = (true, tutorialstatus.PRESTART, tutorialQueue[0]);
        // Starts the box to the right of its resting place; StepBox slides it in to BoxX.
        tutorialContainer.localPositionX = 600;
        Example.comp.updateTimeFlag = false;
        // Moves the rest of the queue up by one; CopyTo copes with the overlap. If the last slot
        // were not blanked, a full queue would keep its last lesson twice.
        tutorialQueue.AsSpan(1).CopyTo(tutorialQueue);
        tutorialQueue[^1] = tutorialid.NONE;
    }

    private void StepBox()
    {
        switch (tutorialStatus)
        {
            case tutorialstatus.PRESTART:
                buttonPress = NoButton;
                DisableLotsOfButtons();
                tutorialStatus = tutorialstatus.START;
                Sfx.instance.Play("whoosh");
                break;
            case tutorialstatus.START:
                (tutorialStatus, buttonPress) = (tutorialstatus.WAITING_FOR_INPUT, NoButton);
                ShowLesson();
                break;
            case tutorialstatus.WAITING_FOR_INPUT:
                var x = tutorialContainer.localPositionX;
                // Covers a quarter of the remaining way at each step, and at least 2 units, so the
                // slide slows down but still ends. From 600 the box goes to 465 (540 / 4 = 135)
                // and then to 363.75. The outer Max stops it from passing BoxX.
                tutorialContainer.localPositionX = Math.Max(BoxX, x - Math.Max(2, (x - BoxX) / 4));
                SetFlashes(true);
                break;
            case tutorialstatus.DISMISS_POPUP:
                CloseBox();
                break;
        }
    }

    private void ShowLesson()
    {
        tutorialTitle.text = TextHandler.GetString("tutorialtext8Mess");
        TurnOffEverything();
        // A lesson without a text keeps just the title and the close button.
        if (TextKeyOf(tutorialID) is not { } key)
            return;

        // PRESTART has disabled the same groups. The call refills the list from index 0, so
        // repeating it does not list a group twice.
        DisableLotsOfButtons();
        var isLong = tutorialID == tutorialid.PROMOTE_ALTERNATE_CONTROLS;
        tutorialtext1.Scaled(isLong ? 0.45f : 0.5f).Tinted(LessonColour);
        tutorialtext1.localPositionY = isLong ? 80 : 68;
        tutorialtext1.text = TextHandler.GetString(key);
        tutorialtext1.hiddenRecursive = false;
        if (tutorialID == tutorialid.MAP_VIEW_NAVIGATION)
            FrontEnd.comp.tutorialhand.SetActive(true);
    }

    private static string? TextKeyOf(tutorialid lesson) =>
        lesson switch
        {
            tutorialid.MAP_VIEW_NAVIGATION => "QZtutorialtext6Mess",
            tutorialid.PAUSE_BUTTON => "tutorialtext13Mess",
            tutorialid.PROGRESS_BUTTON => "tutorialtext14Mess",
            tutorialid.BUY_COINS => "tutorialtext15Mess",
            tutorialid.OPENED_NEW_SECTIONS => "tutorialtext18Mess",
            tutorialid.ONLY_LOCKED_SECTIONS1 => "tutorialtext19Mess",
            tutorialid.ONLY_LOCKED_SECTIONS2 => "tutorialtext20Mess",
            tutorialid.PROMOTE_ALTERNATE_CONTROLS => "QZalternaterecMess",
            _ => null,
        };

    /// <summary>Starts or stops the flashing of whatever the lesson talks about.</summary>
    private void SetFlashes(bool on)
    {
        // The flags keep their value until they are written again, so switching off must happen
        // while tutorialID still names the lesson that switched them on. Lessons not listed here
        // flash nothing.
        switch (tutorialID)
        {
            case tutorialid.PAUSE_BUTTON or tutorialid.PROMOTE_ALTERNATE_CONTROLS:
                Info.flashPause = on;
                break;
            case tutorialid.PROGRESS_BUTTON:
                Grid.flashProgress = on;
                break;
            case tutorialid.BUY_COINS:
                Grid.flashVC = Grid.flashTokens = on;
                break;
            case tutorialid.ONLY_LOCKED_SECTIONS1:
                Grid.flashTokens = on;
                break;
        }
    }
}

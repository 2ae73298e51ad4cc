/*
 * Watches the player's situation and queues a help lesson once its conditions hold and its wait is
 * over. processTutorial calls LookToSeeIfATutorialShouldBeStarted while no box is up, and that
 * runs the Consider methods that fit the board or the map. Most of them share HasWaited, which
 * both adds the frame's time and tests it, so it must run just once a frame for a lesson. After
 * queueing, Restart sets the lesson's user data, from which several methods work out the next
 * wait.
 */
namespace Quiltara.Game;

// Decides when a help lesson is due. Nothing here is saved, so most lessons can come back in a later run.
public partial class Tutorials
{
    /// <summary>
    /// A bit within lessonUserData, not a count of showings.
    /// </summary>
    private const int NewSectionsShown = 2;
    private const int LargestEasyBoard = 11;

    /// <summary>By lesson: not 0 once it is never to show again.</summary>
    public static readonly int[] lessonStatus = new int[Lessons];

    /// <summary>By lesson: how often it has shown, or how much longer it is to wait next time.</summary>
    public static readonly int[] lessonUserData = new int[Lessons];

    /// <summary>By lesson: seconds towards its next showing; negative postpones it.</summary>
    public static readonly float[] lessonTimer = new float[Lessons];

    /// <summary>Places on the map, relative to the first puzzle, that open when more than so many are to.</summary>
    private static readonly (int MoreThan, int Offset)[] OpenedAfterFirstPuzzle = [(1, 1), (3, 2), (7, 21), (7, 19)];

    private static int CurrentPack => FrontEnd.comp.whichpuzzlepack;

    /// <summary>Sets a lesson's timer; a negative time postpones it.</summary>
    public void SetALessonsTimer(int lesson, float num) => lessonTimer[lesson] = num;

    /// <summary>Runs the lessons' timers and queues those that are due.</summary>
    public void LookToSeeIfATutorialShouldBeStarted()
    {
        var (grid, status) = (Grid.comp, Example.gameStatus);
        var onBoardOrMap = status is Example.PLAYING_GAME or Example.MAP_SELECTION;
        if (!onBoardOrMap && doingTutorial)
            CloseBox();
        // While one of these holds no lesson's timer advances; the waits are put off, not begun
        // again.
        if (
            grid.doingTutorial != 0
            || Popup.comp.doingPopup
            || Example.comp.TTStatus > Example.PuzzleModeIdle
            || !Titles.comp.titleboxContainer.hidden
        )
            return;

        // Goes by the view that the screen is heading for, so a game whose view is turning to the
        // map gets the map lessons.
        if (status == Example.PLAYING_GAME && grid.viewModeAim == Grid.BoardView)
        {
            ConsiderBuyingCoins();
            ConsiderCursorControls();
        }
        else if (onBoardOrMap)
        {
            ConsiderNewSections();
            ConsiderLockedSections();
            ConsiderMapNavigation();
        }

        if (status == Example.START_MENU)
            return;
        if (!PlayerProgress.Gettouchedpausebutton())
            ConsiderUntouchedButton(tutorialid.PAUSE_BUTTON, firstWait: 218, extraWait: 500);
        if (FrontEnd.comp.gachaButtonPressed == 0 && !PlayerProgress.Gettouchedprogressbutton())
            ConsiderUntouchedButton(tutorialid.PROGRESS_BUTTON, firstWait: 348, extraWait: 600);
    }

    private void ConsiderBuyingCoins()
    {
        const tutorialid lesson = tutorialid.BUY_COINS;
        var showings = lessonUserData[(int)lesson];
        if (PlayerProgress.Coins >= PlayerProgress.costperbin)
        {
            // Makes the next shortage count as the first one, with its short wait.
            lessonUserData[(int)lesson] = 0;
        }
        else if (HasWaited(lesson, showings * 600 + 2.5f) && Grid.comp.TimeDoingNothing > 5)
        {
            QueueATutorial(lesson);
            Restart(lesson, Math.Min(showings + 1, 3));
        }
    }

    private void ConsiderCursorControls()
    {
        const tutorialid lesson = tutorialid.PROMOTE_ALTERNATE_CONTROLS;
        if (
            IsRetired(lesson)
            || Grid.comp.puzzlegridsize <= LargestEasyBoard
            || PlayerProgress.promotedalternatecontrolsflag != 0
        )
            return;
        QueueATutorial(lesson);
        lessonStatus[(int)lesson] = 1;
        PlayerProgress.Setpromotedalternatecontrolsflag();
    }

    private void ConsiderNewSections()
    {
        const tutorialid lesson = tutorialid.OPENED_NEW_SECTIONS;
        if (
            !PlayerProgress.JustBeatTutorial
            || IsRetired(lesson)
            || CurrentPack != Packs.Main
            || !PlayerProgress.HasPlayerBeatenFirstPuzzle()
        )
            return;
        // Cleared before the bit is tested, so the flag is used up even if the lesson has shown
        // already.
        PlayerProgress.JustBeatTutorial = false;
        if ((lessonUserData[(int)lesson] & NewSectionsShown) != 0)
            return;

        QueueATutorial(lesson);
        Restart(lesson, lessonUserData[(int)lesson] | NewSectionsShown);
        OpenPuzzlesAroundTheFirst();
        LocalNotifications.CancelAll();
        PlayerProgress.SetupStandardLocalNotifications();
    }

    private static void OpenPuzzlesAroundTheFirst()
    {
        var first = PlayerProgress.firstpuzzleX + PlayerProgress.firstpuzzleY * PackTable.WidthOf(Packs.Main);
        var wanted = ConfigHandler.GetInt("InitialOpenedPuzzles");
        // Stops at the first mark that is not passed, so the list must stay in rising order. With
        // 5 wanted, offsets 1 and 2 open on both sides of the first puzzle, four places in all;
        // offsets 21 and 19 need more than 7.
        foreach (var (moreThan, offset) in OpenedAfterFirstPuzzle)
        {
            if (wanted <= moreThan)
                break;
            PlayerProgress.OpenMiniPuzzle(first + offset, quick: false);
            PlayerProgress.OpenMiniPuzzle(first - offset, quick: false);
        }
    }

    private void ConsiderLockedSections()
    {
        const tutorialid lesson = tutorialid.ONLY_LOCKED_SECTIONS1;
        if (
            IsRetired(lesson)
            || Grid.comp.FindHasPreviouslyBoughtThisPack() != 0
            || !PlayerProgress.OnlyLockedSectionsAvailable()
        )
            return;

        // Unlike the others, this timer counts down.
        ref var wait = ref lessonTimer[(int)lesson];
        // The first pass starts the countdown at 1 second. After that, a positive value from
        // SetALessonsTimer postpones this lesson, and a negative one makes it due.
        if (lessonUserData[(int)lesson] == 0)
            (lessonUserData[(int)lesson], wait) = (1, 1);
        wait = Math.Max(0, wait - Time.Delta);
        // In a pack from FirstEvent on, the wait rests at 0, so the lesson is due as soon as the
        // player is back in a lower pack.
        if (wait == 0 && CurrentPack < Packs.FirstEvent)
        {
            QueueATutorial(lesson);
            wait = 20;
        }
    }

    private void ConsiderMapNavigation()
    {
        const tutorialid lesson = tutorialid.MAP_VIEW_NAVIGATION;
        var isNewcomer = CurrentPack == Packs.Main && PlayerProgress.GetNumberOfSectionsCompleted() <= 1;
        // A newcomer waits 1 second and others 5. Once the lesson has shown, 15 are added, giving
        // 16 or 20 for later showings.
        if (
            HasWaited(lesson, lessonUserData[(int)lesson] * 15 + (isNewcomer ? 1 : 5))
            && CurrentPack < Packs.FirstEvent
        )
        {
            QueueATutorial(lesson);
            Restart(lesson, userData: 1);
        }
    }

    private void ConsiderUntouchedButton(tutorialid lesson, int firstWait, int extraWait)
    {
        // The pause button's lesson waits 218 seconds at first and 718 after a showing. HasWaited
        // stands before the idle test, so the timer also runs while the player is busy.
        if (HasWaited(lesson, firstWait + lessonUserData[(int)lesson]) && Grid.comp.TimeDoingNothing > 10)
        {
            QueueATutorial(lesson);
            Restart(lesson, extraWait);
        }
    }

    private static bool IsRetired(tutorialid lesson) => lessonStatus[(int)lesson] != 0;

    /// <summary>Runs the lesson's timer for this frame and tells whether it has passed the mark.</summary>
    private static bool HasWaited(tutorialid lesson, float seconds) =>
        !IsRetired(lesson) && (lessonTimer[(int)lesson] += Time.Delta) > seconds;

    /// <summary>
    /// Zeroing the timer right after queueing keeps the lesson from being due again in the next
    /// frame, which would queue it twice.
    /// </summary>
    private static void Restart(tutorialid lesson, int userData) =>
        (lessonUserData[(int)lesson], lessonTimer[(int)lesson]) = (userData, 0);
}

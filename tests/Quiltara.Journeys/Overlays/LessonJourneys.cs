/*
 * Checks that a help lesson comes up in its situation, holds the pause button and the grid while
 * it shows, and gives them back once it is closed. DueFor builds a fresh player just short of the
 * lesson, WaitForLesson brings it on, and the asserts then read both the controls and the game's
 * static state. Popups and the back key are put in the way to see that the locks and the flashes
 * end with the lesson.
 */
using static Quiltara.Game.Tutorials.tutorialid;
using static Quiltara.Journeys.OverlaySteps;
using Lesson = Quiltara.Game.Tutorials.tutorialid;

namespace Quiltara.Journeys;

public class LessonJourneys
{
    public static TheoryData<Lesson> Lessons =>
        [
            MAP_VIEW_NAVIGATION,
            PAUSE_BUTTON,
            PROGRESS_BUTTON,
            BUY_COINS,
            OPENED_NEW_SECTIONS,
            ONLY_LOCKED_SECTIONS1,
            PROMOTE_ALTERNATE_CONTROLS,
        ];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void ALessonHoldsTheScreenUntilItIsClosed(Lesson lesson)
    {
        using var player = DueFor(lesson).WaitForLesson(lesson);
        Assert.False(player.CanTap("pauseButton") || player.CanTap("gridtouch"));
        // MAP_VIEW_NAVIGATION and OPENED_NEW_SECTIONS show without a flash. A lesson added to
        // Lessons must either raise one of the flags that AnythingFlashes reads or be excepted
        // here.
        Assert.Equal(lesson is not (MAP_VIEW_NAVIGATION or OPENED_NEW_SECTIONS), player.AnythingFlashes());

        player.CloseLesson();
        // Closing this lesson brings on its second half, which must be closed as well before the
        // screen can be expected to be free.
        if (lesson == ONLY_LOCKED_SECTIONS1)
            player.WaitForLesson(ONLY_LOCKED_SECTIONS2, 1).CloseLesson();

        Assert.False(player.Wait(1).Sees("tutorialxbutton") || player.AnythingFlashes());
        Assert.True(player.CanTap("pauseButton") && player.CanTap("gridtouch"));
        // The flag must fit the view the lesson was shown over: set where viewMode is 0, clear on
        // the map, where it is 1.
        Assert.True(player.Read(() => Example.comp.updateTimeFlag == (Grid.comp.viewMode == 0)));
    }

    [Theory]
    [InlineData(PAUSE_BUTTON)]
    [InlineData(PROGRESS_BUTTON)]
    [InlineData(BUY_COINS)]
    public void TheBackKeyEndsALessonsFlashes(Lesson lesson)
    {
        using var player = DueFor(lesson).WaitForLesson(lesson).Back().Wait(0.5);

        Assert.False(player.Sees("tutorialxbutton") || player.AnythingFlashes());
    }

    [Fact]
    public void TheBackKeyDoesNotWakeTheButtonsBehindAPopupAfterALesson()
    {
        using var player = DueFor(PAUSE_BUTTON).WaitForLesson(PAUSE_BUTTON).CloseLesson().Pause();

        // Before the popup has had its turn to lock them again.
        Assert.True(player.Do(() => Tutorials.comp.CloseBox()).Read(() => Info.comp.XButton.disabled));
    }

    [Fact]
    public void APopupCoversALessonWhichThenComesBack()
    {
        using var player = DueFor(BUY_COINS).WaitForLesson(BUY_COINS);

        Assert.False(player.ShowPopup(Popup.popupid.PLACE_A_PIECE).Sees("tutorialxbutton"));
        player.TapClose().WaitForNoPopup().CloseLesson();
        // A mark that lands in the first cell proves that the board takes input again, not merely
        // that the box has gone.
        Assert.Equal('#', player.Fill(0, 0).Row(0)[0]);
    }

    [Fact]
    public void ThePuzzlesAroundTheFirstOpenEvenWithHintsOff()
    {
        using var player = OnMainMap().Needing(OPENED_NEW_SECTIONS);
        player.Do(() =>
        {
            // The setting asks for nine open puzzles, and nine are expected below: 149 itself and
            // tiles around it, such as 128 (149 - 21) and 170 (149 + 21). Hints are switched off
            // in the same step, so the lesson must stay away while the puzzles still open.
            ConfigHandler.Init("InitialOpenedPuzzles\t9");
            (PlayerProgress.hintson, PlayerProgress.JustBeatTutorial) = (0, true);
        });

        Assert.False(player.Wait(1).Sees("tutorialxbutton"));
        Assert.Equal(
            [128, 130, 147, 148, 149, 150, 151, 168, 170],
            player.Read(() => Enumerable.Range(0, 400).Where(p => !PlayerProgress.IsThisPuzzleLocked(p)).ToArray())
        );
    }
}

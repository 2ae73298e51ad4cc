/*
 * Checks how the main menu shares the screen with popups, prompts, the bottom bar and the event
 * garland, and how it counts idle time and writes durations. The journeys set a state directly
 * through player.Do, let frames pass, then read the menu's fields or ask what can be seen and
 * tapped. Several assert that something has not happened yet, so the wait before such a check is
 * part of the test: without it, the check could pass too early.
 */
using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

public class FrontEndJourneys
{
    [Fact]
    public void AScreenSwitchWaitsBehindAPopup()
    {
        using var player = Player.AfterTutorial();
        player.Do(() => Popup.comp.QueueAPopup(Popup.popupid.MAIN_GAME_PAUSE, false));
        player.WaitUntil(() => !comp.fadebackground.hidden);

        player.Do(() => comp.OpenPackMap(Packs.Summer)).Wait(1);
        // After a full second the menu is still current and the backdrop still at 0.6, so the
        // requested map is waiting. Dismissing the popup alone must then let it through.
        Assert.Equal((Example.START_MENU, 0.6f), player.Read(() => (Example.gameStatus, comp.fadebackground.colour.A)));

        player.Do(() => Popup.comp.Dismiss()).WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION, 2);
        Assert.Equal((Packs.Summer, true), player.Read(() => (comp.whichpuzzlepack, comp.fadebackground.hidden)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBottomBarReplacesThePromptOnceTwoPuzzlesAreSolved(bool awayFromTheMenu)
    {
        using var player = Player.AfterTutorial();
        Assert.True(player.ScrollToPack(Packs.Main).Sees("BigHand"));
        Assert.False(player.Sees(() => Grid.comp.likethisbutton));

        // All but 398 leaves two puzzles solved. The bar must appear both on return from a map and
        // when the progress changes with the menu in view.
        if (awayFromTheMenu)
            player.OpenPack(Packs.Main).HavingSolved(Packs.Main, allBut: 398).LeaveMap();
        else
            player.HavingSolved(Packs.Main, allBut: 398);

        Assert.False(player.Sees("BigHand") || player.Sees(() => NewFTUE.comp.newftueduck));
        Assert.True(player.CanTap(() => Grid.comp.likethisbutton));
    }

    [Fact]
    public void TheEventGarlandWaitsForTheLockedBoxAndMakesWayForTheGallery()
    {
        using var player = Player.InAnEvent().HavingSolved(Packs.Summer);
        Assert.Equal(
            (240f, 300f),
            player.Read(() => (comp.EventGarland.localPositionX, comp.EventGarland.localPositionY))
        );

        // The tap on the garland gets a second to queue a popup, and must neither show nor queue
        // one.
        player.TapPack(Packs.Restaurant).Tap(() => comp.EventGarland).Wait(1);
        Assert.NotNull(player.LockedMessage);
        Assert.False(player.Read(() => Popup.comp.doingPopup || Popup.comp.IsAnythingPending));

        player.Tap("LockedPopup").Tap(() => Grid.comp.gallerybutton).WaitUntil(() => Grid.comp.InGallery, 1).Step(2);
        Assert.False(player.Sees(() => comp.EventGarland) || player.Sees(() => comp.TournamentGarland));

        player.Tap(() => Grid.comp.gallerybackbutton).Step(2);
        // The same tap now opens the intro, which shows that the locked box was what held it back.
        player.Tap(() => comp.EventGarland).WaitForPopup(Popup.popupid.SHOWING_EVENT_INTRO);
    }

    [Fact]
    public void AnIdleMinuteIsReportedAndThenHeldBackEvenByTouches()
    {
        using var player = Player.AfterTutorial();
        var before = player.AnalyticsEvents().Length;

        // From 59.9, the 0.2 second wait crosses the 60 second mark, and the touch comes just
        // after the report.
        player.Do(() => timewithnointeraction = 59.9f).Wait(0.2).Tap(200, CarouselRow.RestingY + 199);

        Assert.Single(player.AnalyticsEvents().Skip(before), logged => logged["GameStatus"] != null);
        // The report sets the counter far below zero, to about -300, and the touch must not bring
        // it back to 0. Another 360 seconds or so then pass before it reaches 60 again.
        Assert.InRange(player.Read(() => timewithnointeraction), -300, -298);
    }

    [Fact]
    public void DurationsAndTimeStampsKeepTheirForms()
    {
        using var player = Player.New(new() { Language = "en" });
        (int Seconds, string Short, string Full)[] durations =
        [
            (-1, "---", "---"),
            (0, "0s", "0s"),
            (120, "2m 00s", "2m"),
            (125, "2m 05s", "2m 5s"),
            (3605, "1h 05s", "1h 0m 5s"),
            (3725, "1h 02m ", "1h 2m 5s"),
            (86400, "1d", "1d 0h 0m 0s"),
            (86700, "1d 05m", "1d 0h 5m 0s"),
            (97265, "1d 03h", "1d 3h 1m 5s"),
        ];
        foreach (var (seconds, brief, full) in durations)
        {
            Assert.Equal(brief, player.Read(() => comp.Prepareashortdayhourminutesecondstring(seconds)));
            Assert.Equal(full, player.Read(() => comp.Prepareadayhourminutesecondstring(seconds)));
        }
        Assert.Equal(
            "2 days 3 hours 4 minutes 5s",
            player.Read(() => comp.Prepareanonabbreviateddayhourminutesecondstring(183845))
        );

        // The encyclopedia's waits run on the one clock; older saves held them on a scale of 365-day years.
        player.Now = new DateTime(2025, 1, 1);
        // At midnight both stamps are whole days of 86,400 seconds: 1,097 here, and 1,826 on the
        // older scale, which is 5 * 365 + 1.
        Assert.Equal(94_780_800, player.Read(() => comp.FindADateHourMinuteSecondTimeStampForNow()));
        Assert.Equal(157_766_400, TimeStamps.Legacy.DaySecondsOf(new DateTime(2025, 1, 1)));
    }
}

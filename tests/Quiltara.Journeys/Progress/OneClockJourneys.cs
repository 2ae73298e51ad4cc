/*
 * Checks that free play, offers, sprints, advert-free days, events and tokens last the seconds
 * they promised, even when the wall clock jumps. A journey typically sets a time and zone, grants
 * a period, moves the clock and reads what is left from inside the game. Moving `UtcNow` lets true
 * time pass across a change of zone offset, while setting `Now` puts the player's own clock at a
 * chosen moment. The bounds leave room for the seconds the game itself uses between two readings.
 * The later journeys plant stamps of older scales in a closed save or a cloud document and expect
 * the same time left after loading.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static Quiltara.Journeys.OfferSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>What was given lasts as long as it said, whatever the zone, the new year or the player does to the clock.</summary>
public sealed class OneClockJourneys
{
    /// <summary>
    /// Allowance for the time that runs in the game between the two readings of an event's
    /// remaining seconds.
    /// </summary>
    private static readonly TimeSpan Frames = TimeSpan.FromSeconds(3);

    [Fact]
    public void ASprintBegunBeforeTheSpringChangeKeepsItsHour()
    {
        using var player = TournamentSteps.Entered(new() { Now = new(2027, 3, 26, 12, 0, 0), Zone = Zones.London });
        // The sprint begins 40 minutes before the change and is looked at 50 minutes later, so
        // 3600 - 3000 = 600 seconds remain. Counted by the wall clock, which skips an hour, 110
        // minutes would seem gone and the sprint over.
        player.UtcNow = Zones.SpringChange - TimeSpan.FromMinutes(40);
        player.Do(() => Tournaments.comp.SwitchOnSprint(10));

        player.UtcNow += TimeSpan.FromMinutes(50);
        player.Step(2);

        Assert.Equal(SprintStatus.Started, player.Read(() => PlayerProgress.sprintstatus));
        Assert.InRange(player.Read(SprintSecondsLeft), 600 - 2, 600);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FreePlayGivenJustBeforeAChangeOfTheClocksLastsItsTenMinutes(bool spring)
    {
        // The two changes fail in opposite ways if local time is subtracted: in spring the 420
        // seconds left would become 420 - 3600, already over, and in autumn 420 + 3600 = 4020.
        var change = spring ? Zones.SpringChange : Zones.AutumnChange;
        using var player = OnMainMap(new() { Now = change.AddHours(-3), Zone = Zones.London });
        // Two minutes before the change and three minutes of waiting end one minute after it, with
        // 600 - 180 = 420 seconds to go.
        player.UtcNow = change - TimeSpan.FromMinutes(2);
        player.WithFreePlay(600);

        player.UtcNow += TimeSpan.FromMinutes(3);
        player.Step(2);

        var left = player.Read(() => PlayerProgress.GetFreePlayTimeLeft());
        Assert.InRange(left, 420 - 2, 420);
        Assert.Equal(1, player.Read(() => PlayerProgress.FreePlayActive));
        // The label must match the game's own formatting of the same countdown, so a label fed
        // from another clock fails here even if the number above is right.
        Assert.Equal(
            player.Read(() => FrontEnd.comp.Prepareadayhourminutesecondstring(PlayerProgress.GetFreePlayTimeLeft())),
            player.TextIn(() => Info.comp.tokensText)
        );
    }

    [Fact]
    public void AnHoursOfferBegunAtHalfPastMidnightOnTheSpringNightStillRunsFortyMinutesLater()
    {
        using var player = OnTheMap(new() { Now = new(2027, 3, 27, 22, 0, 0), Zone = Zones.London });
        // The offer has run 40 of its 60 minutes when it is read, which leaves 1200 seconds,
        // although the local clock has gone from 00:30 to 02:10.
        player.UtcNow = Zones.SpringChange - TimeSpan.FromMinutes(30);
        player.WithSpecialOffer(onTokens: true, 35, seconds: 3600).DismissPopups();

        player.UtcNow += TimeSpan.FromMinutes(40);
        player.Step(4);

        Assert.Equal(1, player.Read(() => PlayerProgress.TokensOnSpecialOffer));
        Assert.InRange(player.Read(() => PlayerProgress.OfferSecondsLeft), 1200 - 10, 1200);
    }

    [Fact]
    public void TwentyEightDaysWithoutAdvertsBoughtBeforeNewYearLastTwentyEightDays()
    {
        using var player = Player.AfterTutorial(new() { Now = new(2027, 12, 20, 12, 0, 0) });
        // Twenty-eight days from noon on 20 December end at noon on 17 January. The reads one
        // minute either side of that pin the end down without depending on the exact second.
        player.Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(28));

        player.Now = new(2028, 1, 17, 11, 59, 0);
        Assert.True(player.Read(() => PlayerProgress.GetNoAdverts()));
        player.Now = new(2028, 1, 17, 12, 1, 0);
        Assert.False(player.Read(() => PlayerProgress.GetNoAdverts()));
    }

    [Fact]
    public void AnEventAcrossNewYearEndsWhenItsPanelSaid()
    {
        using var player = Player.InAnEvent(new() { Now = new(2027, 12, 25, 12, 0, 0) });
        player.Now = new(2027, 12, 31, 12, 0, 0);
        // Number and text are taken in one read, so both belong to the same moment.
        var (left, shown) = player.Read(() =>
            (
                EventPass.comp.HowLongToRun(),
                FrontEnd.comp.Prepareadayhourminutesecondstring(EventPass.comp.HowLongToRun())
            )
        );
        // Integer division gives the whole days, and the panel's text has to open with that count
        // and the day abbreviation.
        Assert.StartsWith(
            player.Read(() => $"{EventPass.comp.HowLongToRun() / 86400}{TextHandler.GetString("QZdayabbrvMess")}"),
            shown
        );

        player.Now = new(2028, 1, 7, 12, 0, 0);

        // Exactly seven days lie between the readings, so the remainder must have dropped by
        // 604800 seconds, plus at most the few the game used itself.
        Assert.InRange(
            left - player.Read(() => EventPass.comp.HowLongToRun()),
            7 * 86400,
            7 * 86400 + Frames.TotalSeconds
        );
    }

    [Fact]
    public void FreePlayGivenAtFiveToMidnightOnNewYearsEveRunsOnAfterMidnight()
    {
        using var player = OnMainMap(new() { Now = new(2027, 12, 31, 23, 0, 0) });
        // Ten minutes from 23:55 end at 00:05 in the new year, so at 00:04 a minute is left. A
        // stamp that started again with the year would lose or stretch it.
        player.Now = new(2027, 12, 31, 23, 55, 0);
        player.WithFreePlay(600);

        player.Now = new(2028, 1, 1, 0, 4, 0);
        player.Step(2);

        Assert.Equal(1, player.Read(() => PlayerProgress.FreePlayActive));
        Assert.InRange(player.Read(() => PlayerProgress.GetFreePlayTimeLeft()), 60 - 2, 60);
    }

    [Theory]
    [InlineData(2027, 12, 31)]
    [InlineData(2028, 1, 1)]
    [InlineData(2028, 6, 15)]
    public void AFullPiggyBankStaysOnTheOfferBarWhenItsTimeIsUp(int year, int month, int day)
    {
        // The start is 23:00 on the day before. The row for 1 January therefore crosses the year,
        // the one for 31 December only enters its last day, and the June one is an ordinary night.
        var midnight = new DateTime(year, month, day);
        using var player = OnTheMap(new() { Now = midnight.AddHours(-1) }).WithPiggyBank(400);
        player.Do(() => PlayerProgress.SetSpecialOfferTimeStamp(60));

        // Half a minute into the new day the offer's time is over, but the bank must stay live and
        // its button on the bar.
        player.Now = midnight.AddSeconds(30);
        player.Step(4);

        Assert.Equal(1, player.Read(() => PlayerProgress.PiggyBankLive));
        Assert.Contains(PiggyButton, player.OfferBar);
    }

    [Fact]
    public void SeventyMinutesOfFreePlayCollectedAtOnceAreKept()
    {
        using var player = OnMainMap();

        // An event's cards of 10, 15, 15 and 20 minutes, then a chest's ten.
        player.Do(() =>
        {
            // The method is private and static, so it is found by its name as a string. Renaming
            // it still compiles, and the journey then fails at `Invoke` on null.
            var card = typeof(Popup).GetMethod("ExtendFreePlay", BindingFlags.NonPublic | BindingFlags.Static)!;
            // The cards are granted within one action, so each has to add to the time already
            // given. They make 60 minutes and the chest brings 70; if each grant replaced the
            // last, only ten would be left.
            foreach (var minutes in new[] { 10, 15, 15, 20 })
                card.Invoke(null, [minutes * 60, minutes]);
            Popup.GrantFreePlay();
        });
        player.Wait(3);

        Assert.Equal(1, player.Read(() => PlayerProgress.FreePlayActive));
        Assert.InRange(player.Read(() => PlayerProgress.GetFreePlayTimeLeft()), 70 * 60 - 5, 70 * 60);
    }

    [Fact]
    public void ATournamentAndItsPointsStayThroughAChangeOfZone()
    {
        using var player = TournamentSteps.Entered(new() { Zone = Zones.London }).WithTournamentPoints(40);
        var (id, left) = player.Read(() => (Tournaments.comp.GetTournamentIDString(), Tournaments.comp.HowLongToRun()));

        // The zone changes while the game is closed, so the tournament has to be recognised from
        // what was saved when it opens again.
        player.Close().Zone = Zones.NineAhead;
        player.Open().ReadStandings();

        var (idAfter, leftAfter, points) = player.Read(() =>
            (
                Tournaments.comp.GetTournamentIDString(),
                Tournaments.comp.HowLongToRun(),
                PlayerProgress.SimpleTournamentpointsheld
            )
        );
        Assert.Equal((id, 40), (idAfter, points));
        // Up to a minute may go by in closing, opening and reading the standings; a shift by whole
        // hours falls far outside that.
        Assert.InRange(leftAfter, left - 60, left);
    }

    [Fact]
    public void ASprintsCountdownShowsItsHours()
    {
        using var player = TournamentSteps.Entered();
        player.Do(() => Tournaments.comp.SwitchOnSprint(10));
        // Overwrites the end that switching the sprint on has set, so it has to come second. 7194
        // seconds are 3600 + 59 * 60 + 54, and without its hours the text would show only 59:54.
        player.Do(() => PlayerProgress.setsprintendtime(PlayerProgress.GetBigTimeStamp() + 7194));

        Assert.Equal("01:59:54", player.Read(() => Tournaments.comp.GetSprintTimeString()));
    }

    [Theory]
    [InlineData(12, 24)]
    [InlineData(0, 1)]
    public void TheOfferwallsTasksPayOnceADayWhenTheClockIsPutBackAndForward(int hour, int hoursBack)
    {
        // Both rows reach the previous calendar day when put back: 12:30 less 24 hours, and 00:30
        // less one hour, which is 23:30 on 28 February. A limit that only compares dates would
        // open the tasks again.
        using var player = AdvertSteps.OnMap(new() { Now = new DateTime(2027, 3, 1, hour, 30, 0) });
        player.AskForOfferwall().CompleteOffer("Tip");
        player.AskForOfferwall().CompleteOffer("Pack");
        player.AskForOfferwall().Tap("OfferQuiz").Tap("OfferCollect").Back().Wait(1);
        // The purse after all three tasks is the reference; nothing that follows may add to it.
        var earned = player.Purse();

        player.Now -= TimeSpan.FromHours(hoursBack);
        player.AskForOfferwall().Wait(1);
        Assert.False(player.CanTap("OfferTip") || player.CanTap("OfferPack") || player.CanTap("OfferQuiz"));
        player.Back();

        // Returning to the first day is a second change of date, so the tasks must also stay
        // closed in this direction.
        player.Now += TimeSpan.FromHours(hoursBack);
        player.AskForOfferwall().Wait(1);
        Assert.False(player.CanTap("OfferTip") || player.CanTap("OfferPack") || player.CanTap("OfferQuiz"));
        Assert.Equal(earned, player.Back().Wait(1).Purse());
    }

    [Theory]
    [InlineData(2021, 6, 1)]
    [InlineData(2020, 1, 1)]
    [InlineData(1970, 1, 5)]
    public void AClockBefore2022StillRunsTheEventsSchedule(int year, int month, int day)
    {
        // Any refusal of the schedule would be an error in the log, which fails the journey.
        using var player = Player.AfterTutorial(new() { Now = new(year, month, day, 12, 0, 0) }).Restart();
        // Started once more, so the schedule is also applied to a player who has already run with
        // this early clock.
        player.Restart();

        var (start, remote) = player.Read(() =>
            (PlayerProgress.EventPassStartTimeStamp, PlayerProgress.FBEventPassStartTimeStamp)
        );
        Assert.Equal(remote, start);
        // For these dates the stamp is zero or negative and still valid, so a reader must not take
        // a negative start to mean that there is none.
        Assert.InRange(start, int.MinValue, 0);
    }

    [Fact]
    public void ASaveFromBeforeTheOneClockKeepsEveryPeriodsTimeLeft()
    {
        using var player = Player.AfterTutorial(new() { Now = new(2027, 7, 1, 12, 0, 0), Zone = Zones.London });
        // The game is closed first, so the edited values are what the next start loads.
        player.Close();

        // The stamps as the game wrote them before: local, within the year, within the month, or on the old scale.
        var local = player.Now;
        // Days count from 1, not 0: 12:10 on 1 July 2027, day 182, becomes 182 * 86400 + 43800.
        // London is an hour ahead of UTC on that date, so taking this local stamp for UTC would
        // show as an hour's error.
        int WithinYear(DateTime time) => time.DayOfYear * 86400 + (int)time.TimeOfDay.TotalSeconds;
        int WithinMonth(DateTime time) => time.Day * 86400 + (int)time.TimeOfDay.TotalSeconds;
        // A null `ClockScale` marks the stamps as not yet on the one clock. The periods all differ
        // in length, so a stamp converted by the wrong rule cannot pass for another. With `Tokens`
        // at 0 the next token is still awaited.
        player.EditSave(
            ("ClockScale", null),
            ("FPSecondsGiven", null),
            ("FPActive", 1),
            ("FPCompleted", 1),
            ("ETFP", WithinYear(local.AddMinutes(10))),
            ("TokensOnSpecialOffer", 1),
            ("TokensExtraPercentage", 35),
            ("SpecialOfferTimeStamp", WithinYear(local.AddHours(1))),
            ("Tokens", 0),
            ("TokenTime", WithinMonth(local.AddMinutes(15))),
            ("NewNoAdvertsExpiryDateTime", TimeStamps.Legacy.Of(local.AddDays(5))),
            ("EncyclopediaSet2OpenTime", TimeStamps.Legacy.DaySecondsOf(local.AddDays(10)))
        );

        player.Open();
        // Seconds gone between taking `local` and this point, which each period must have lost. If
        // four passed, free play must show 595 to 597, one second either way covering the rounding
        // to whole seconds.
        var started = (int)(player.Now - local).TotalSeconds;
        var (freePlay, offer, token, noAdverts, encyclopedia) = player.Read(() =>
            (
                PlayerProgress.GetFreePlayTimeLeft(),
                PlayerProgress.OfferSecondsLeft,
                PlayerProgress.TokenTime - PlayerProgress.GetBigTimeStamp(),
                PlayerProgress.NewNoAdvertsExpiryDateTime - PlayerProgress.GetBigTimeStamp(),
                PlayerProgress.GetEncyclopediaSetOpenTime(2) - PlayerProgress.GetBigTimeStamp()
            )
        );
        Assert.InRange(freePlay, 600 - started - 1, 600 - started + 1);
        Assert.InRange(offer, 3600 - started - 1, 3600 - started + 1);
        Assert.InRange(token, 900 - started - 1, 900 - started + 1);
        Assert.InRange(noAdverts, 5 * 86400 - started - 1, 5 * 86400 - started + 1);
        Assert.InRange(encyclopedia, 10 * 86400 - started - 1, 10 * 86400 - started + 1);

        // It is read once: the next start finds the stamps on the one clock already.
        var end = player.Read(() => PlayerProgress.SpecialOfferTimeStamp);
        Assert.Equal(end, player.Restart().Read(() => PlayerProgress.SpecialOfferTimeStamp));
    }

    [Fact]
    public void AnOlderCloudDocumentsAdvertFreeDaysKeepTheirTimeLeft()
    {
        using var player = Player
            .AfterTutorial(new() { Now = new(2027, 7, 1, 12, 0, 0), Zone = Zones.London })
            .SetOnline(true)
            .WaitForCloudUser();
        var user = player.CloudUser;
        // Synchronising first makes sure there is a document to edit.
        var document = JsonNode.Parse(player.SyncWithCloud().CloudDocument(user)!)!;
        var settings = document["settingsdatafreshinstall"]!.AsObject();
        // Only the cloud's copy is made old; the save on the device is left as it is, so the
        // conversion has to go by what the document itself says.
        settings.Remove("ClockScale");
        settings["NewNoAdvertsExpiryDateTime"] = TimeStamps.Legacy.Of(player.Now.AddDays(5));
        player.WithCloudDocument(user, document.ToJsonString()).SyncWithCloud().Wait(1);

        var left = player.Read(() => PlayerProgress.NewNoAdvertsExpiryDateTime - PlayerProgress.GetBigTimeStamp());
        Assert.InRange(left, 5 * 86400 - 30, 5 * 86400);
    }

    [Fact]
    public void AnOlderSavesPeriodsThatEndedLongAgoStayEnded()
    {
        using var player = Player.AfterTutorial(new() { Now = new(2027, 7, 20, 12, 0, 0) });
        player.Close();
        var local = player.Now;
        // Both stamps name a moment that also lies ahead in a later cycle. Free play ended on 20
        // November, 242 days back, but the next 20 November is only 123 days off; the token was
        // due on the 4th, 16 days back, with the next 4th in 15. Choosing the nearest match would
        // revive both.
        player.EditSave(
            ("ClockScale", null),
            ("FPActive", 1),
            ("FPCompleted", 1),
            ("ETFP", local.AddMonths(-8).DayOfYear * 86400 + 43800),
            ("Tokens", 0),
            ("TokenTime", local.AddDays(-16).Day * 86400 + 43800)
        );

        player.Open().Wait(1.1);

        Assert.False(player.Read(() => PlayerProgress.HasFreePlayTimeLeft));
        Assert.True(player.Read(() => PlayerProgress.Tokens) > 0, "The tokens that came due while away were not paid.");
    }

    /// <summary>
    /// Runs inside the game, like the other reads, and turns negative once the sprint's end has
    /// passed.
    /// </summary>
    private static int SprintSecondsLeft() => PlayerProgress.sprintendtime - PlayerProgress.GetBigTimeStamp();
}

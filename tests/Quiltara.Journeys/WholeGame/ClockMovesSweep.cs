using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using static Quiltara.Game.Popup;
using static Quiltara.Journeys.OfferSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>
/// Every period and calendar count that the game keeps, crossed with every way that a player's clock moves: what is
/// shown agrees with the real end, nothing given is lost or shortened, nothing is paid twice, and nothing that ended
/// comes back. The moves are split among a few classes, each of which runs in a process of its own.
/// </summary>
public sealed class ClockMovesSweep
{
    public enum Period
    {
        FreePlay,
        SpecialOffer,
        PiggyBank,
        EndlessTreasure,
        NoAdverts,
        Sprint,
        Tournament,
        EventPass,
        MosaicPass,
        NextToken,

        /// <summary>The wait before the encyclopedia's next set opens.</summary>
        EncyclopediaWait,

        /// <summary>The offerwall's tasks, spent for the calendar day.</summary>
        OfferwallTasks,

        /// <summary>The daily reward, collected for the calendar day.</summary>
        DailyReward,

        /// <summary>The tournament's table, beside a twin who entered at the same moment and whose clock stayed.</summary>
        Rivals,

        /// <summary>A configured sale whose last day is the day of the move: it goes at the midnight after it.</summary>
        SaleEnding,

        /// <summary>A configured sale whose first day is the day after the move's: it comes at the midnight before it.</summary>
        SaleBeginning,

        /// <summary>The event's turn in the cloud folder, and a second device that reads it.</summary>
        SharedEventTurn,

        /// <summary>The mosaic's turn in the cloud folder, and a second device that reads it.</summary>
        SharedMosaicTurn,

        /// <summary>The tournament in the cloud folder, and a second device that joins it.</summary>
        SharedTournament,
    }

    public enum Move
    {
        SpringChange,
        AutumnChange,
        NewYearAfterACommonYear,
        NewYearAfterALeapYear,
        BackAnHourAndForward,
        BackADayAndForward,
        BackFourDaysAndForward,
        AwayADay,
        AwayTwoYears,
        Before2022,

        /// <summary>From London nine hours east, landing while the game runs.</summary>
        FlightEastWhileOpen,

        /// <summary>From London five hours west, landing while the game runs.</summary>
        FlightWestWhileOpen,

        /// <summary>From London nine hours east, with the game closed on the way.</summary>
        FlightEastBetweenStarts,

        /// <summary>From London five hours west, with the game closed on the way.</summary>
        FlightWestBetweenStarts,

        /// <summary>The device's clock falls back to 1970 for one start, and is set right minutes later.</summary>
        ResetTo1970,

        /// <summary>The device's clock falls back to 2000 for one start, and is set right minutes later.</summary>
        ResetTo2000,

        /// <summary>The device's clock falls back half a year for one start, and is set right minutes later.</summary>
        ResetSixMonthsBack,

        NewYearNineAhead,
        NewYearFiveBehind,
        SpringChangeNineAhead,
        SpringChangeFiveBehind,

        /// <summary>An ordinary midnight five hours behind, in a game that stays open across it.</summary>
        MidnightLeftOpen,

        /// <summary>The device's clock runs an hour ahead for one start, and is set right minutes later.</summary>
        AheadAnHourForOneStart,

        /// <summary>The device's clock runs a day ahead for one start, and is set right minutes later.</summary>
        AheadADayForOneStart,

        /// <summary>The device's clock runs nine days ahead for one start, and is set right minutes later.</summary>
        AheadNineDaysForOneStart,

        /// <summary>The device's clock runs thirty days ahead for one start, and is set right minutes later.</summary>
        AheadThirtyDaysForOneStart,

        /// <summary>The device's clock runs a year ahead for one start, and is set right minutes later.</summary>
        AheadAYearForOneStart,
    }

    /// <summary>The periods and calendar counts that the game itself keeps.</summary>
    internal static readonly Period[] Held = [.. Enum.GetValues<Period>().Where(IsTimed)];

    /// <summary>The schedules that the player sees beside another device or a twin: the rivals and the sale.</summary>
    internal static readonly Period[] Shown = [Period.Rivals, Period.SaleEnding, Period.SaleBeginning];

    /// <summary>The turns that the backend shares through the cloud folder.</summary>
    internal static readonly Period[] InTheCloud =
    [
        Period.SharedEventTurn,
        Period.SharedMosaicTurn,
        Period.SharedTournament,
    ];

    /// <summary>The moves that the game met first; the others are dealt out among the classes beside this one.</summary>
    public static TheoryData<Period, Move> Rows() =>
        RowsOf(
            Held,
            Move.SpringChange,
            Move.AutumnChange,
            Move.NewYearAfterACommonYear,
            Move.NewYearAfterALeapYear,
            Move.BackAnHourAndForward,
            Move.BackADayAndForward,
            Move.BackFourDaysAndForward,
            Move.AwayADay,
            Move.AwayTwoYears,
            Move.Before2022
        );

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatWasGivenLastsAsLongAsItSaid(Period period, Move move) => Sweep(period, move);

    internal static TheoryData<Period, Move> RowsOf(Period[] periods, params Move[] moves)
    {
        var rows = new TheoryData<Period, Move>();
        foreach (var period in periods)
        {
            foreach (var move in moves)
                rows.Add(period, move);
        }
        return rows;
    }

    /// <summary>The seconds that a frame or two may take from what is left.</summary>
    private const int Slack = 3;

    /// <summary>The bonus that the shipped table gives a configured sale's coin and token packs.</summary>
    private const int SaleExtra = 50;

    /// <summary>A second device joins a tournament that began less than this long ago.</summary>
    private static readonly TimeSpan OpenToNewcomers = TimeSpan.FromDays(3);

    private static readonly TimeSpan TournamentLength = TimeSpan.FromDays(7);

    internal static void Sweep(Period period, Move move)
    {
        var (pivot, zone) = SceneOf(move);
        // What is scheduled began days before, so that a clock put back still finds it running. A second device is
        // let into a tournament in its first days only.
        var before = period switch
        {
            Period.Sprint
            or Period.Tournament
            or Period.Rivals
            or Period.EventPass
            or Period.MosaicPass
            or Period.SharedEventTurn
            or Period.SharedMosaicTurn => TimeSpan.FromDays(5),
            Period.SharedTournament => TimeSpan.FromDays(2),
            _ => TimeSpan.FromHours(3),
        };
        var sale = SaleOf(period, pivot, zone);
        using var cloud = new TempFolder();
        var setup = new PlayerSetup
        {
            Now = HeadlessHost.LocalOf(pivot - before, zone),
            Zone = zone,
            CloudDirectory = cloud.Path,
        };
        if (sale is not null)
            setup = sale.Configure(setup);
        using var player = Launch(period, setup);
        using var twin =
            period == Period.Rivals
                ? Launch(
                    period,
                    setup with
                    {
                        Now = HeadlessHost.LocalOf(pivot - before, TimeZoneInfo.Utc),
                        Zone = TimeZoneInfo.Utc,
                        CloudDirectory = null,
                    }
                )
                : null;

        player.UtcNow = pivot.AddMinutes(-2);
        var given = Start(player, period);
        if (twin is not null)
        {
            twin.UtcNow = player.UtcNow;
            Start(twin, period);
        }
        var row = new Row(period, given, player.UtcNow, player.Now, Kept(player, period), Shared(cloud, period));
        // A device of the player's that started beside it, and did nothing in the period.
        var inTheCloud = InTheCloud.Contains(period);
        var seen = inTheCloud ? Seen(player, period) : null;
        using var beside = inTheCloud ? SecondDevice(player, period, cloud).Close() : null;

        var moved = Make(
            player,
            period,
            move,
            pivot,
            whileMoved: () =>
            {
                if (sale is not null)
                    sale.Check(player, "with the clock put back");
                else if (IsTimed(period))
                {
                    Assert.True(IsRunning(player, period), $"{period} ended while the clock was put back.");
                    Assert.Equal(row.Kept, Kept(player, period));
                }
            },
            afterSetRight: () => Check(player, row, sale, cloud, "once the clock was set right"),
            readByAnother: beside is null ? null : () => ReadByAnother(player, period, beside, seen!, cloud)
        );
        if (twin is not null)
            Follow(twin, player, moved);
        Check(player, row, sale, cloud, moved ? "at the next start" : "after the move");
        if (twin is not null)
            CompareWithTwin(player, twin);
    }

    /// <summary>Where and when the move happens, in universal time, and the zone that the player starts in.</summary>
    private static (DateTime Pivot, TimeZoneInfo Zone) SceneOf(Move move) =>
        move switch
        {
            Move.SpringChange => (Zones.SpringChange, Zones.London),
            Move.AutumnChange => (Zones.AutumnChange, Zones.London),
            Move.NewYearAfterACommonYear => (new(2028, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
            Move.NewYearAfterALeapYear => (new(2029, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
            Move.Before2022 => (new(2021, 6, 1, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
            // Late in the evening, so that the flight east lands on the next day.
            Move.FlightEastWhileOpen or Move.FlightEastBetweenStarts => (
                new(2027, 3, 10, 20, 0, 0, DateTimeKind.Utc),
                Zones.London
            ),
            // Early in the night, so that the flight west lands on the day before.
            Move.FlightWestWhileOpen or Move.FlightWestBetweenStarts => (
                new(2027, 3, 10, 2, 0, 0, DateTimeKind.Utc),
                Zones.London
            ),
            Move.ResetTo1970
            or Move.ResetTo2000
            or Move.ResetSixMonthsBack
            or Move.AheadAnHourForOneStart
            or Move.AheadADayForOneStart
            or Move.AheadNineDaysForOneStart
            or Move.AheadThirtyDaysForOneStart
            or Move.AheadAYearForOneStart => (new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc), Zones.London),
            Move.NewYearNineAhead => (Clock.UtcOf(new(2028, 1, 1), Zones.NineAhead), Zones.NineAhead),
            Move.NewYearFiveBehind => (Clock.UtcOf(new(2028, 1, 1), Zones.FiveBehind), Zones.FiveBehind),
            Move.SpringChangeNineAhead => (Zones.SpringChangeNineAhead, Zones.NineAheadWithSummerTime),
            Move.SpringChangeFiveBehind => (Zones.SpringChangeFiveBehind, Zones.FiveBehind),
            Move.MidnightLeftOpen => (Clock.UtcOf(new(2027, 3, 10), Zones.FiveBehind), Zones.FiveBehind),
            _ => (new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
        };

    /// <summary>
    /// Moves the clock, and tells whether the game was started again meanwhile. A clock ahead for one start is read by
    /// another device (<paramref name="readByAnother"/>) once it is set right, before the device that moved starts
    /// again.
    /// </summary>
    private static bool Make(
        Player player,
        Period period,
        Move move,
        DateTime pivot,
        Action whileMoved,
        Action afterSetRight,
        Action? readByAnother = null
    )
    {
        switch (move)
        {
            case Move.BackAnHourAndForward or Move.BackADayAndForward or Move.BackFourDaysAndForward:
                var back = move switch
                {
                    Move.BackAnHourAndForward => TimeSpan.FromHours(1),
                    Move.BackADayAndForward => TimeSpan.FromDays(1),
                    _ => TimeSpan.FromDays(4),
                };
                player.Now -= back;
                player.Wait(1.1);
                whileMoved();
                player.Now += back;
                return false;
            case Move.AwayADay or Move.AwayTwoYears:
                player.Close();
                player.UtcNow += move == Move.AwayADay ? TimeSpan.FromDays(1) : TimeSpan.FromDays(730);
                Reopen(player, period);
                return true;
            case Move.FlightEastWhileOpen or Move.FlightWestWhileOpen:
                player.Zone = move == Move.FlightEastWhileOpen ? Zones.NineAhead : Zones.FiveBehind;
                player.UtcNow = pivot.AddMinutes(1);
                return false;
            case Move.FlightEastBetweenStarts or Move.FlightWestBetweenStarts:
                player.Close();
                player.Zone = move == Move.FlightEastBetweenStarts ? Zones.NineAhead : Zones.FiveBehind;
                player.UtcNow = pivot.AddMinutes(1);
                Reopen(player, period);
                return true;
            case Move.ResetTo1970
            or Move.ResetTo2000
            or Move.ResetSixMonthsBack
            or Move.AheadAnHourForOneStart
            or Move.AheadADayForOneStart
            or Move.AheadNineDaysForOneStart
            or Move.AheadThirtyDaysForOneStart
            or Move.AheadAYearForOneStart:
                player.Close();
                var right = player.UtcNow;
                player.UtcNow = move switch
                {
                    Move.ResetTo1970 => new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                    Move.ResetTo2000 => new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                    Move.ResetSixMonthsBack => right.AddDays(-182),
                    Move.AheadAnHourForOneStart => right.AddHours(1),
                    Move.AheadADayForOneStart => right.AddDays(1),
                    Move.AheadNineDaysForOneStart => right.AddDays(9),
                    Move.AheadThirtyDaysForOneStart => right.AddDays(30),
                    _ => right.AddYears(1),
                };
                Reopen(player, period);
                player.Wait(2);
                player.UtcNow = right.AddMinutes(5);
                player.Wait(1.1);
                // A turn that a start chose with the clock ahead stays until the next start, which goes back to the
                // one that holds the clock: only what the game times itself must run on at once.
                if (
                    !IsChosenAtAStart(period) || move is Move.ResetTo1970 or Move.ResetTo2000 or Move.ResetSixMonthsBack
                )
                    afterSetRight();
                player.Close();
                if (move is not (Move.ResetTo1970 or Move.ResetTo2000 or Move.ResetSixMonthsBack))
                    readByAnother?.Invoke();
                Reopen(player, period);
                return true;
            case Move.MidnightLeftOpen:
                // Frames run on across midnight, half a minute at a time.
                for (var step = 0; step < 6; step++)
                {
                    player.UtcNow += TimeSpan.FromSeconds(30);
                    player.Wait(0.5);
                }
                return false;
            default:
                player.UtcNow = pivot.AddMinutes(1);
                return false;
        }
    }

    /// <summary>Whether the backend chooses the period at a start, as it does each tournament and pass turn.</summary>
    private static bool IsChosenAtAStart(Period period) =>
        period
            is Period.Tournament
                or Period.Sprint
                or Period.Rivals
                or Period.EventPass
                or Period.MosaicPass
                or Period.SharedEventTurn
                or Period.SharedMosaicTurn
                or Period.SharedTournament;

    /// <summary>Starts the game again and gets back to where the period is seen.</summary>
    private static void Reopen(Player player, Period period)
    {
        player.Open().DismissPopups();
        // The offers are ended by the map's scheduler, and the sale's tag is on the map's top bar.
        if (
            period
            is Period.SpecialOffer
                or Period.PiggyBank
                or Period.EndlessTreasure
                or Period.SaleEnding
                or Period.SaleBeginning
        )
            player.JumpToMap(Packs.Main).DismissPopups();
    }

    /// <summary>The twin lives the same real time, starting when the player starts, with a clock that never moved.</summary>
    private static void Follow(Player twin, Player player, bool restarted)
    {
        if (restarted)
        {
            twin.Close();
            twin.UtcNow = player.UtcNow;
            twin.Open().DismissPopups();
        }
        else
            twin.UtcNow = player.UtcNow;
    }

    /// <summary>What a period held when it began, and when that was.</summary>
    private sealed record Row(
        Period Period,
        int Given,
        DateTime Began,
        DateTime BeganLocally,
        string Kept,
        string? Shared
    );

    private static void Check(Player player, Row row, Sale? sale, TempFolder cloud, string when)
    {
        // Tokens are counted once a second.
        player.Wait(1.1);
        var period = row.Period;
        var elapsed = (int)(player.UtcNow - row.Began).TotalSeconds;
        if (sale is not null)
        {
            sale.Check(player, when);
            Assert.Equal(row.Kept, Kept(player, period));
            return;
        }
        if (period is Period.SharedEventTurn or Period.SharedMosaicTurn or Period.SharedTournament)
        {
            CheckShared(player, row, cloud, elapsed, when);
            return;
        }
        if (!IsTimed(period))
            return;

        // A calendar count lasts until the player's midnight, wherever the player is by then.
        var isOver = period is Period.DailyReward or Period.OfferwallTasks
            ? player.Now.Date > row.BeganLocally.Date
            : elapsed >= row.Given;
        if (!isOver)
        {
            Assert.True(IsRunning(player, period), $"{period} ended {row.Given - elapsed} s early, {when}.");
            if (Left(player, period) is { } left)
                Assert.InRange(left, row.Given - elapsed - Slack, row.Given - elapsed);
            Assert.Equal(row.Kept, Kept(player, period));
        }
        else
            Assert.True(HasEnded(player, period, row.Kept), $"{period} came back after its end, {when}.");
    }

    private static bool IsTimed(Period period) => period <= Period.DailyReward;

    private static Player Launch(Period period, PlayerSetup setup) =>
        period switch
        {
            Period.SpecialOffer
            or Period.PiggyBank
            or Period.EndlessTreasure
            or Period.SaleEnding
            or Period.SaleBeginning => OnTheMap(setup),
            Period.Sprint or Period.Tournament or Period.Rivals or Period.SharedTournament => TournamentSteps.Entered(
                setup
            ),
            Period.EventPass => Player.InAnEvent(setup),
            Period.MosaicPass => Player.InAMosaic(setup with { Now = setup.Now.AddDays(-22) }),
            // The cloud folder learns at the next start that the player was let into the pass.
            Period.SharedEventTurn => Player.InAnEvent(setup).ComeBack(),
            Period.SharedMosaicTurn => Player.InAMosaic(setup with { Now = setup.Now.AddDays(-22) }).ComeBack(),
            Period.OfferwallTasks => AdvertSteps.OnMap(setup),
            Period.DailyReward => Player.AfterTutorial(setup).WithGoals().WithoutInterstitials(),
            _ => OnMainMap(setup),
        };

    /// <summary>Starts the period, and tells how many seconds it was given.</summary>
    private static int Start(Player player, Period period)
    {
        switch (period)
        {
            case Period.FreePlay:
                player.WithFreePlay(1800);
                return 1800;
            case Period.SpecialOffer:
                player.WithSpecialOffer(onTokens: true, 35, seconds: 3600);
                return 3600;
            case Period.PiggyBank:
                // Too little to be bought, so that it ends with its time.
                player.WithPiggyBank(50);
                return player.Read(() => PlayerProgress.OfferSecondsLeft);
            case Period.EndlessTreasure:
                player.Do(() => PlayerProgress.StartEndlessTreasure());
                return player.Read(() => PlayerProgress.OfferSecondsLeft);
            case Period.NoAdverts:
                player.Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(2));
                return 2 * TimeStamps.Day;
            case Period.Sprint:
                player.Do(() => Tournaments.comp.SwitchOnSprint(10));
                return TimeStamps.Hour;
            case Period.NextToken:
                player.Do(() => PlayerProgress.SetTokens(0));
                return player.Read(() => PlayerProgress.TokenTime - PlayerProgress.GetBigTimeStamp());
            case Period.EncyclopediaWait:
                player.Do(() => PlayerProgress.SetEncyclopediaSetOpenTime(2));
                return 14 * TimeStamps.Day;
            case Period.DailyReward:
                player.DismissPopups();
                player.Do(() =>
                {
                    if (Example.comp.SeeIfDailyRewardToBeGiven())
                        Example.comp.ActuallyGiveDailyRewards(1);
                });
                return player.Read(() => (int)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds);
            case Period.OfferwallTasks:
                player.AskForOfferwall().CompleteOffer("Tip");
                player.AskForOfferwall().CompleteOffer("Pack");
                player.AskForOfferwall().Tap("OfferQuiz").Tap("OfferCollect").Back().Wait(1);
                // Until the player's midnight.
                return player.Read(() => (int)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds);
            case Period.SaleEnding or Period.SaleBeginning:
                player.DismissPopups();
                return 0;
            case Period.Rivals or Period.SharedTournament:
                return Left(player, Period.Tournament)!.Value;
            case Period.SharedEventTurn:
                return Left(player, Period.EventPass)!.Value;
            case Period.SharedMosaicTurn:
                return Left(player, Period.MosaicPass)!.Value;
            default:
                return Left(player, period)!.Value;
        }
    }

    private static bool IsRunning(Player player, Period period) =>
        period switch
        {
            Period.FreePlay => player.Read(() =>
                PlayerProgress.FreePlayActive == 1 && PlayerProgress.HasFreePlayTimeLeft
            ),
            Period.SpecialOffer => player.Read(() => PlayerProgress.TokensOnSpecialOffer == 1),
            Period.PiggyBank => player.Read(() => PlayerProgress.PiggyBankLive == 1),
            Period.EndlessTreasure => player.Read(() => PlayerProgress.EndlessTreasureLive == 1),
            Period.NoAdverts => player.Read(() => PlayerProgress.GetNoAdverts()),
            Period.Sprint => player.Read(() => PlayerProgress.sprintstatus == SprintStatus.Started),
            Period.Tournament => player.Read(() =>
                Tournaments.IsATournamentActive() && Tournaments.comp.HowLongToRun() > 0
            ),
            Period.EventPass => player.Read(() => EventPass.comp.IsActive),
            Period.MosaicPass => player.Read(() => MosaicEventPass.comp.IsActive),
            Period.NextToken => player.Read(() => PlayerProgress.Tokens == 0),
            Period.EncyclopediaWait => Left(player, period) > 0,
            Period.DailyReward => !player.Read(() => Example.comp.SeeIfDailyRewardToBeGiven()),
            _ => IsOfferwallSpent(player),
        };

    /// <summary>What the count-down shows, in seconds; null where the period shows none.</summary>
    private static int? Left(Player player, Period period) =>
        period switch
        {
            Period.FreePlay => player.Read(() => PlayerProgress.GetFreePlayTimeLeft()),
            Period.SpecialOffer or Period.PiggyBank or Period.EndlessTreasure => player.Read(() =>
                PlayerProgress.OfferSecondsLeft
            ),
            Period.NoAdverts => player.Read(() =>
                PlayerProgress.NewNoAdvertsExpiryDateTime - PlayerProgress.GetBigTimeStamp()
            ),
            Period.Sprint => player.Read(() => PlayerProgress.sprintendtime - PlayerProgress.GetBigTimeStamp()),
            Period.Tournament => player.Read(() => Tournaments.comp.HowLongToRun()),
            Period.EventPass => player.Read(() => EventPass.comp.HowLongToRun()),
            Period.MosaicPass => player.Read(() => MosaicEventPass.comp.HowLongToRun()),
            Period.NextToken => player.Read(() => PlayerProgress.SecondsToNextToken()),
            Period.EncyclopediaWait => player.Read(() =>
                PlayerProgress.GetEncyclopediaSetOpenTime(2) - FrontEnd.comp.FindADateHourMinuteSecondTimeStampForNow()
            ),
            _ => null,
        };

    /// <summary>What the player holds that the period must keep: balances, points, the pass's pack and stars.</summary>
    private static string Kept(Player player, Period period) =>
        player.Read(() =>
            period switch
            {
                Period.Tournament or Period.Sprint or Period.Rivals or Period.SharedTournament =>
                    $"{PlayerProgress.SimpleTournamentpointsheld} {Tournaments.comp.GetTournamentIDString()}",
                Period.EventPass or Period.SharedEventTurn =>
                    $"{PlayerProgress.EventPassCurrentPackOpen} {PlayerProgress.eventpassstarsheld}",
                Period.MosaicPass or Period.SharedMosaicTurn =>
                    $"{PlayerProgress.MosaicEventPassCurrentPackOpen} {PlayerProgress.mosaiceventpassstarsheld}",
                _ => $"{PlayerProgress.Tokens} {PlayerProgress.Coins}",
            }
        );

    /// <summary>A period that has ended is over, or has made way for the next one; a token was paid once each.</summary>
    private static bool HasEnded(Player player, Period period, string kept) =>
        period switch
        {
            Period.EventPass or Period.MosaicPass or Period.Tournament => !IsRunning(player, period)
                || Kept(player, period) != kept,
            Period.NextToken => player.Read(() =>
                PlayerProgress.Tokens is > 0 && PlayerProgress.Tokens <= PlayerProgress.MaxRegenTokens
            ),
            // What the player sees: its countdown reads "---".
            Period.Sprint => player.Read(() => Tournaments.comp.GetSprintTimeString()) == "---",
            _ => !IsRunning(player, period),
        };

    private static bool IsOfferwallSpent(Player player)
    {
        player.AskForOfferwall().Wait(1);
        var spent = !(player.CanTap("OfferTip") || player.CanTap("OfferPack") || player.CanTap("OfferQuiz"));
        player.Back().Wait(0.5);
        return spent;
    }

    /// <summary>
    /// The table that the player sees, read at a moment of universal time: the tournament, the player's points and
    /// place, and every row's name and points.
    /// </summary>
    internal static string Standings(Player player, DateTime utc)
    {
        player.UtcNow = utc;
        player.Step(3);
        var asked = player.Read(() => PlayerProgress.GetBigTimeStamp());
        player
            .Do(() => Tournaments.comp.GetScoresEtcFromCloud())
            .Eventually(() => Tournaments.tournamentpolltime >= asked, 2);
        return player.Read(() =>
        {
            var tournaments = Tournaments.comp;
            var rows = Enumerable
                .Range(0, tournaments.GetNumberOfPlayersInTournament())
                .Select(row => $"{tournaments.GetNameInTable(row)} {tournaments.GetScoreInTable(row)}");
            return $"{tournaments.GetTournamentIDString()}, {PlayerProgress.SimpleTournamentpointsheld} points, "
                + $"place {tournaments.playerpositionintable}: {string.Join(", ", rows)}";
        });
    }

    /// <summary>Right after the move, a day later and after the tournament's end, the player sees the twin's table.</summary>
    private static void CompareWithTwin(Player player, Player twin)
    {
        var now = (player.UtcNow > twin.UtcNow ? player.UtcNow : twin.UtcNow).AddSeconds(11);
        var end = now.AddSeconds(twin.Read(() => Tournaments.comp.HowLongToRun()));
        (string When, DateTime Utc)[] moments =
        [
            ("right after the move", now),
            ("a day later", now.AddDays(1)),
            ("after the tournament's end", (end > now.AddDays(1) ? end : now.AddDays(1)).AddHours(1)),
        ];
        foreach (var (when, utc) in moments)
        {
            var (theirs, seen) = (Standings(twin, utc), Standings(player, utc));
            Assert.True(theirs == seen, $"{when} the table is not the twin's.\nTwin:   {theirs}\nPlayer: {seen}");
        }
    }

    /// <summary>The turn that the cloud folder holds for the period: the pass's number and start, or the tournament's id.</summary>
    private static string? Shared(TempFolder cloud, Period period)
    {
        if (period == Period.SharedTournament)
            return File.Exists(cloud["tournament.txt"]) ? File.ReadAllText(cloud["tournament.txt"]).Trim() : null;
        if (period is not (Period.SharedEventTurn or Period.SharedMosaicTurn))
            return null;
        if (!File.Exists(cloud["pass-schedule.json"]))
            return null;
        var turn = JsonNode.Parse(File.ReadAllText(cloud["pass-schedule.json"]))!;
        return $"turn {turn["Number"]} from {turn["Start"]}";
    }

    /// <summary>
    /// While the period should run, the cloud folder holds the turn that began it, and a second device that reads the
    /// folder then is in the same pass, with the same pack and start, or the same tournament.
    /// </summary>
    private static void CheckShared(Player player, Row row, TempFolder cloud, int elapsed, string when)
    {
        if (elapsed >= row.Given)
            return;
        var file = row.Period == Period.SharedTournament ? "tournament.txt" : "pass-schedule.json";
        var shared = Shared(cloud, row.Period);
        Assert.True(
            shared == row.Shared,
            $"{when} the cloud folder's {file} holds {shared}, not {row.Shared}, which runs."
        );

        // A tournament admits no newcomer after its first days.
        if (
            row.Period == Period.SharedTournament
            && TournamentLength - TimeSpan.FromSeconds(row.Given - elapsed) >= OpenToNewcomers
        )
            return;
        var seen = Seen(player, row.Period);
        using var other = SecondDevice(player, row.Period, cloud);
        var seenThere = Seen(other, row.Period);
        Assert.True(
            seen == seenThere,
            $"{when} a second device reading the cloud folder sees {seenThere}, where the player sees {seen}."
        );
    }

    /// <summary>
    /// Another device, whose clock stayed right, starts while the folder holds what the moved one shared: it stays
    /// in the period that holds its clock, as does a new install.
    /// </summary>
    private static void ReadByAnother(Player player, Period period, Player beside, string seen, TempFolder cloud)
    {
        beside.UtcNow = player.UtcNow;
        beside.ComeBackTo();
        using var installed = SecondDevice(player, period, cloud);
        var (there, fresh) = (Seen(beside, period), Seen(installed, period));
        Assert.True(
            (there, fresh) == (seen, seen),
            $"With the other device's clock ahead for one start, a device that started before sees {there} and a new "
                + $"install sees {fresh}, where {seen} ran."
        );
    }

    /// <summary>A new install on the same cloud folder, at the same moment, who has played enough for the period.</summary>
    private static Player SecondDevice(Player player, Period period, TempFolder cloud)
    {
        var setup = new PlayerSetup
        {
            Now = HeadlessHost.LocalOf(player.UtcNow, TimeZoneInfo.Utc),
            CloudDirectory = cloud.Path,
            Seed = 2,
        };
        if (period == Period.SharedTournament)
            return Player.QualifiedForTournaments(setup);
        var other = Player.AfterTutorial(setup).HavingSolved(Packs.Main, allBut: 280);
        if (period == Period.SharedMosaicTurn)
            other.Do(() => PlayerProgress.SetEverBeenInAnEvent());
        return other.ComeBack();
    }

    /// <summary>The pass or the tournament that a device runs, as its player sees it.</summary>
    private static string Seen(Player player, Period period) =>
        player.Read(() =>
            period switch
            {
                Period.SharedTournament => $"the tournament '{Tournaments.comp.GetTournamentIDString()}'",
                Period.SharedEventTurn => EventPass.comp.IsActive
                    ? $"event pack {PlayerProgress.EventPassCurrentPackOpen} from {PlayerProgress.EventPassStartTimeStamp}"
                    : "no event",
                _ => MosaicEventPass.comp.IsActive
                    ? $"mosaic pack {PlayerProgress.MosaicEventPassCurrentPackOpen} from {PlayerProgress.MosaicEventPassStartTimeStamp}"
                    : "no mosaic",
            }
        );

    private static Sale? SaleOf(Period period, DateTime pivot, TimeZoneInfo zone)
    {
        var day = HeadlessHost.LocalOf(pivot.AddMinutes(-2), zone).Date;
        return period switch
        {
            Period.SaleEnding => new(day.AddDays(-2), day),
            Period.SaleBeginning => new(day.AddDays(1), day.AddDays(7)),
            _ => null,
        };
    }

    /// <summary>A sale configured in the data that the game downloaded, from its first day to its last.</summary>
    internal sealed record Sale(DateTime First, DateTime Last)
    {
        /// <summary>The name of the downloaded data in the data folder.</summary>
        private const string Bundle = "QuiltaraData";

        /// <summary>
        /// Lays the downloaded data in the data folder, and names a data server that refuses the connection, so that
        /// every start reads the data that it downloaded before.
        /// </summary>
        public PlayerSetup Configure(PlayerSetup setup)
        {
            var rows = string.Create(
                CultureInfo.InvariantCulture,
                $"SaleOn\t1\nSaleStartDate\t{First:yyyyMMdd}\nSaleEndDate\t{Last:yyyyMMdd}\n"
            );
            var data = ((string[])["config", "config_B"]).ToDictionary(
                name => name,
                name => rows + File.ReadAllText(Path.Combine(Assets.Locate(), "data", name + ".txt"))
            );
            var bundle = TextWad.CreateWad(data)!.wad;
            return setup with
            {
                Settings = new(setup.Settings) { [DataDownload.LiveUrlSetting] = $"http://127.0.0.1:{ClosedPort()}" },
                Prepare = folder => File.WriteAllText(Path.Combine(folder, Bundle), bundle),
            };
        }

        /// <summary>The top bar's tag, the sale's page and the packs' extra follow the player's calendar.</summary>
        public void Check(Player player, string when)
        {
            var today = player.Now.Date;
            var isOn = today >= First && today <= Last;
            var expected = isOn ? $"on with its tag and {SaleExtra}% extra" : "off, with no tag and no extra";
            var (tag, coins, tokens) = player.Read(() =>
                (
                    Player.See(Info.comp.salepauseButton) is not null,
                    Exchange.comp.GetCoinsBonusPercentage(),
                    Exchange.comp.GetTokensBonusPercentage()
                )
            );
            Assert.True(
                (tag, coins, tokens) == (isOn, isOn ? SaleExtra : 0, isOn ? SaleExtra : 0),
                $"On {today:yyyy-MM-dd}, {when}, a sale of {First:yyyy-MM-dd} to {Last:yyyy-MM-dd} should be "
                    + $"{expected}; the top bar shows {(tag ? "the" : "no")} sale tag, coin packs get {coins}% "
                    + $"and token packs {tokens}%."
            );

            player.ShowPopup(popupid.PROMOTE_THE_SALE).Step(2);
            var countdown = player.Read(() => Popup.comp.popuptext3.text);
            if (isOn)
            {
                var left = (int)(Clock.UtcOf(Last.AddDays(1), player.Zone) - player.UtcNow).TotalSeconds;
                // Whole seconds on the one clock, read a frame before: up to one more than the exact count.
                var shown = player.Read(() =>
                    Enumerable
                        .Range(-1, Slack + 2)
                        .Select(late => PlayerProgress.makeatimestring(left - late))
                        .ToArray()
                );
                Assert.True(
                    shown.Contains(countdown),
                    $"On {today:yyyy-MM-dd}, {when}, the sale's page counts down '{countdown}', not '{shown[1]}'."
                );
            }
            else
            {
                var ended = player.TextOf("saleendedMess");
                Assert.True(
                    countdown == ended,
                    $"On {today:yyyy-MM-dd}, {when}, the sale's page reads '{countdown}', not '{ended}'."
                );
            }
            // A sale that has just begun is promoted by the map at once, behind the page that was asked for.
            player.DismissPopups();
        }

        private static int ClosedPort()
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
    }
}

using static Quiltara.Journeys.OfferSteps;
using static Quiltara.Journeys.OverlaySteps;

namespace Quiltara.Journeys;

/// <summary>
/// Every period and calendar count that the game keeps, crossed with every way that a player's clock moves: what is
/// shown agrees with the real end, nothing given is lost or shortened, nothing is paid twice, and nothing that ended
/// comes back.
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
    }

    public static TheoryData<Period, Move> Rows()
    {
        var rows = new TheoryData<Period, Move>();
        foreach (var period in Enum.GetValues<Period>())
        {
            foreach (var move in Enum.GetValues<Move>())
                rows.Add(period, move);
        }
        return rows;
    }

    /// <summary>The seconds that a frame or two may take from what is left.</summary>
    private const int Slack = 3;

    [Theory]
    [MemberData(nameof(Rows))]
    public void WhatWasGivenLastsAsLongAsItSaid(Period period, Move move)
    {
        var pivot = move switch
        {
            Move.SpringChange => Zones.SpringChange,
            Move.AutumnChange => Zones.AutumnChange,
            Move.NewYearAfterACommonYear => new DateTime(2028, 1, 1, 0, 0, 0, DateTimeKind.Utc),
            Move.NewYearAfterALeapYear => new DateTime(2029, 1, 1, 0, 0, 0, DateTimeKind.Utc),
            Move.Before2022 => new DateTime(2021, 6, 1, 12, 0, 0, DateTimeKind.Utc),
            _ => new DateTime(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc),
        };
        var zone = move is Move.SpringChange or Move.AutumnChange ? Zones.London : TimeZoneInfo.Utc;
        // What is scheduled began days before, so that a clock put back still finds it running.
        var before = period is Period.Sprint or Period.Tournament or Period.EventPass or Period.MosaicPass
            ? TimeSpan.FromDays(5)
            : TimeSpan.FromHours(3);
        using var player = Launch(period, new() { Now = HeadlessHost.LocalOf(pivot - before, zone), Zone = zone });

        player.UtcNow = pivot.AddMinutes(-2);
        var given = Start(player, period);
        var (began, kept) = (player.UtcNow, Kept(player, period));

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
                Assert.True(IsRunning(player, period), $"{period} ended while the clock was put back.");
                Assert.Equal(kept, Kept(player, period));
                player.Now += back;
                break;
            case Move.AwayADay or Move.AwayTwoYears:
                player.Close();
                player.UtcNow += move == Move.AwayADay ? TimeSpan.FromDays(1) : TimeSpan.FromDays(730);
                player.Open().DismissPopups();
                // The offers are ended by the map's scheduler.
                if (period is Period.SpecialOffer or Period.PiggyBank or Period.EndlessTreasure)
                    player.JumpToMap(Packs.Main).DismissPopups();
                break;
            default:
                player.UtcNow = pivot.AddMinutes(1);
                break;
        }
        // Tokens are counted once a second.
        player.Wait(1.1);

        var elapsed = (int)(player.UtcNow - began).TotalSeconds;
        if (elapsed < given)
        {
            Assert.True(IsRunning(player, period), $"{period} ended {given - elapsed} s early.");
            if (Left(player, period) is { } left)
                Assert.InRange(left, given - elapsed - Slack, given - elapsed);
            Assert.Equal(kept, Kept(player, period));
        }
        else
            Assert.True(HasEnded(player, period, kept), $"{period} came back after its end.");
    }

    private static Player Launch(Period period, PlayerSetup setup) =>
        period switch
        {
            Period.SpecialOffer or Period.PiggyBank or Period.EndlessTreasure => OnTheMap(setup),
            Period.Sprint or Period.Tournament => TournamentSteps.Entered(setup),
            Period.EventPass => Player.InAnEvent(setup),
            Period.MosaicPass => Player.InAMosaic(setup with { Now = setup.Now.AddDays(-22) }),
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
                Period.Tournament or Period.Sprint =>
                    $"{PlayerProgress.SimpleTournamentpointsheld} {Tournaments.comp.GetTournamentIDString()}",
                Period.EventPass => $"{PlayerProgress.EventPassCurrentPackOpen} {PlayerProgress.eventpassstarsheld}",
                Period.MosaicPass =>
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
}

using System.Globalization;

namespace Quiltara.Services.Tests;

public class TournamentScheduleTests
{
    [Fact]
    public void EveryLaunchFindsATournamentThatTheNewcomerCanJoinOrTheEntrantIsStillIn()
    {
        using var engine = new TestEngine();
        var random = new Random(3);
        var entered = -1;
        var previous = (Start: int.MinValue, End: 0);
        var none = (Start: int.MinValue, End: 0, WasIn: false);
        var left = none;
        for (var last = engine.Host.Now.AddYears(15); engine.Host.Now < last; )
        {
            engine.Host.Now = engine.Host.Now.AddHours(random.Next(-24 * 3, 24 * 8));
            var (start, end) = Launch();
            var now = TimeStamps.Now;

            // A clock set back behind the tournament's start keeps it, entered or not, unless it goes back into the
            // tournament that a start replaced, while that still holds the clock: until its grace is over for one
            // that the player was in, else while a newcomer could join it.
            if (now <= previous.Start)
            {
                var holds =
                    left.Start < now
                    && (left.WasIn ? now < left.End + TimeStamps.Day : (long)now - left.Start < 3 * TimeStamps.Day);
                Assert.Equal(holds ? (left.Start, left.End) : previous, (start, end));
            }
            else if (start == entered)
                Assert.InRange(now, start + 1, end + TimeStamps.Day - 1);
            else
                Assert.InRange(now, start + 1, (start + end) / 2);

            // The one left is kept, unless a clock that ran ahead began it after the one that runs now.
            if ((start, end) != previous && previous.Start != int.MinValue)
                left = (previous.Start, previous.End, previous.Start == entered);
            else if (left.Start == start)
                left = none;
            if (left.Start > start)
                left = none;
            if (random.Next(2) == 0)
                Enter(entered = start);
            previous = (start, end);
        }
    }

    [Theory]
    [InlineData(-12, false, true)]
    [InlineData(24 * 6, false, true)]
    [InlineData(24 * 7 + 22, false, true)]
    [InlineData(24 * 7 + 1, true, false)]
    [InlineData(24 * 8 + 1, false, false)]
    public void AnEnteredTournamentStaysUntilItsPrizeIsCollectedOrItsGraceEnds(int hours, bool collected, bool stays)
    {
        using var engine = new TestEngine();
        engine.Host.Now = new(2027, 3, 1, 12, 30, 0);
        var first = Launch();
        Enter(first.Start);
        Preferences.SetInt("SimpleTournamentHasCollected", collected ? 1 : 0);

        engine.Host.Now = engine.Host.Now.AddHours(hours);

        Assert.Equal(stays, Launch() == first);
    }

    [Theory]
    [InlineData(2000)]
    [InlineData(1970)]
    [InlineData(1950)]
    public void AStartWithTheClockFarBehindKeepsTheTournamentAndSharesNothing(int year)
    {
        using var engine = new TestEngine();
        engine.Host.Now = new(2040, 6, 1, 12, 30, 0);
        var first = Launch();
        Enter(first.Start);
        var shared = Path.Combine(App.Options.CloudDirectory, "tournament.txt");
        var id = File.ReadAllText(shared);

        engine.Host.Now = new(year, 1, 1);
        Assert.Equal(first, Launch());
        Assert.Equal(id, File.ReadAllText(shared));

        engine.Host.Now = new(2040, 6, 1, 13, 0, 0);
        Assert.Equal(first, Launch());
    }

    [Fact]
    public void RivalsOnlyGainOvertakeEachOtherAndCanBeBeaten()
    {
        var entry = new DateTime(2027, 3, 1, 12, 0, 7);
        var days = Enumerable
            .Range(0, 8)
            .Select(day => SimulatedRivals.After(entry.Ticks, 29, entry.AddDays(day)).ToArray())
            .ToArray();

        Assert.All(days[0], rival => Assert.True(rival is { Score: >= 1 and <= 5 } && rival.timeStamp > entry.Ticks));
        foreach (var (before, after) in days.Zip(days.Skip(1)))
        {
            Assert.All(before.Zip(after), pair => Assert.True(pair.Second.Score >= pair.First.Score));
            Assert.NotEqual(Ranking(before), Ranking(after));
        }
        Assert.InRange(days[7].Max(rival => rival.Score), 150, 600);

        static string?[] Ranking(ScoreData[] rivals) =>
            [.. rivals.OrderBy(rival => rival.Score).Select(rival => rival.UID)];
    }

    [Fact]
    public void ASetBackClockTakesNoPointsFromTheRivals()
    {
        using var engine = new TestEngine();
        LocalServices.InstallCloud();
        Finish(engine, Backends.Get<IAccountService>().SignInAnonymouslyAsync());
        var entry = engine.Host.Now = new(2027, 3, 1, 12, 0, 7);
        const string Tournament = "Tournament-2027030112";

        int[] Scores(int hours)
        {
            engine.Host.Now = entry.AddHours(hours);
            var board = Finish(engine, Backends.Get<ILeaderboardService>().EntriesFrom(Tournament, entry.Ticks, 30));
            return [.. board.Select(rival => rival.Score)];
        }

        var (before, later) = (Scores(24 * 3), Scores(24 * 5));
        Assert.Equal(later, Scores(12));
        Assert.True(later.Sum() > before.Sum());

        // Past the end the table stands still.
        Assert.Equal(Scores(24 * 7), Scores(24 * 9));
    }

    // The account's entries from its other devices are left out, and the places that they would take go to
    // rivals; another account's entry stays a real player. An entry made while signed out belongs to nobody.
    [Theory]
    [InlineData("me", "them-1 me-2 me-3", "them-1")]
    [InlineData("me", "me-2", "")]
    [InlineData(null, "me-2 -3", "me-2 -3")]
    [InlineData("me", "-3 mine-4 me-x-5", "-3 mine-4 me-x-5")]
    [InlineData("me", "them-1 -2 them-3 -4 me-5 them-6", "them-1 -2 -4")]
    [InlineData(null, "them-1 them-2", "them-1")]
    public void ThePlayersOwnOtherDevicesAreNoRivals(string? account, string others, string kept)
    {
        using var engine = new TestEngine();
        LocalServices.InstallCloud();
        Finish(engine, Backends.Get<IAccountService>().SignInAnonymouslyAsync());
        var entry = engine.Host.UtcNow = new(2027, 3, 1, 12, 0, 7);
        const string Tournament = "Tournament-2027030112Z";
        var board = Backends.Get<ILeaderboardService>();
        foreach (var (index, id) in others.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            Finish(
                engine,
                board.Write(Tournament, new(id, "name", 100 + index, entry.Ticks + index + 1)).ContinueWith(_ => 0)
            );

        var read = Finish(engine, board.EntriesFrom(Tournament, entry.Ticks, 30, account));

        Assert.Equal(kept, string.Join(' ', read.Where(score => score.Score >= 100).Select(score => score.UID)));
        Assert.Equal(29, read.Count);
        // Another player on two devices or more is one row, with the best that any of them scored.
        var best = others
            .Split(' ')
            .Index()
            .Where(pair => pair.Item.StartsWith("them-"))
            .Select(pair => 100 + pair.Index);
        Assert.Equal(
            best.DefaultIfEmpty(-1).Max(),
            read.Where(score => score.UID?.StartsWith("them-") == true)
                .Select(score => score.Score)
                .DefaultIfEmpty(-1)
                .Single()
        );
    }

    private static T Finish<T>(TestEngine engine, Task<T> request)
    {
        engine.StepUntil(() => request.IsCompleted);
        return request.GetAwaiter().GetResult();
    }

    // Half an hour of solving is worth about 28 points; the first six places win something.
    [Theory]
    [InlineData(10, 6, 0, 5)]
    [InlineData(30, 6, 75, 100)]
    [InlineData(30, 1, 0, 10)]
    [InlineData(40, 3, 70, 100)]
    [InlineData(60, 1, 85, 100)]
    public void APlayersChancesFollowTheirMinutes(int minutesADay, int place, int fewestWeeks, int mostWeeks)
    {
        var points = 7 * minutesADay * 28 / 30;

        var weeks = Enumerable
            .Range(0, 100)
            .Select(week => new DateTime(2027, 3, 1, 12, 0, 7).AddDays(7 * week))
            .Count(entry =>
                SimulatedRivals.After(entry.Ticks, 29, entry.AddDays(7)).Count(rival => rival.Score >= points) < place
            );

        Assert.InRange(weeks, fewestWeeks, mostWeeks);
    }

    // A clock ahead for one start, then set right, goes back to the tournament that ran, here and in the cloud
    // folder: whether or not the player had scored in it, however far ahead the clock was, through a start at a reset
    // clock between, and near its end, within the grace of its prize.
    [Theory]
    [InlineData(false, 0, 9 * 24, false)]
    [InlineData(true, 0, 9 * 24, false)]
    [InlineData(true, 0, 365 * 24, false)]
    [InlineData(true, 0, 9 * 24, true)]
    [InlineData(true, 166, 9 * 24, false)]
    public void AClockAheadForOneStartGoesBackToTheTournamentThatRan(
        bool entered,
        int hoursIn,
        int hoursAhead,
        bool resetBetween
    )
    {
        using var engine = new TestEngine();
        var first = Launch();
        if (entered)
            Enter(first.Start);
        var right = engine.Host.UtcNow.AddHours(hoursIn);
        engine.Host.UtcNow = right;
        Assert.Equal(first, Launch());
        var folder = Path.Combine(App.Options.CloudDirectory, "tournament.txt");
        var shared = File.ReadAllText(folder);

        engine.Host.UtcNow = right.AddHours(hoursAhead);
        var future = Launch();
        // The game meets the new tournament and begins it from nothing.
        Preferences.SetInt("SimpleTournamentHasEntered", -1);
        Preferences.SetInt("LastOrCurrentActiveSimpleTournamentStartTimeStamp", future.Start);
        if (resetBetween)
        {
            engine.Host.UtcNow = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            Assert.Equal(future, Launch());
        }
        engine.Host.UtcNow = right.AddHours(2);

        Assert.NotEqual(first, future);
        Assert.Equal((first, shared), (Launch(), File.ReadAllText(folder)));
    }

    // Another device of the player's starts once with its clock ahead and shares the tournament that it begins; a
    // device that starts meanwhile with its clock right, new or with a tournament of its own that it never scored in,
    // stays in the one that holds its clock. The one that runs is told to the folder again, while a new device whose
    // clock is behind everything tells it nothing.
    [Theory]
    [InlineData(9 * 24, false)]
    [InlineData(9 * 24, true)]
    [InlineData(30 * 24, false)]
    [InlineData(365 * 24, true)]
    public void AnotherDevicesClockAheadLeavesThisOneInTheTournamentThatHoldsItsClock(
        int hoursAhead,
        bool startedBefore
    )
    {
        using var engine = new TestEngine();
        engine.Host.UtcNow = new(2027, 3, 1, 12, 30, 0, DateTimeKind.Utc);
        var running = Launch();
        var folder = Path.Combine(App.Options.CloudDirectory, "tournament.txt");
        var shared = File.ReadAllText(folder);
        if (!startedBefore)
            Preferences.DeleteAll();
        var right = engine.Host.UtcNow.AddDays(1);

        // The desktop, which had scored in it, starts with its clock ahead.
        var laptop = Preferences.GetString("Backend.Tournament", "");
        Preferences.DeleteAll();
        Enter(running.Start);
        Preferences.SetString("Backend.Tournament", shared);
        engine.Host.UtcNow = right.AddHours(hoursAhead);
        Assert.NotEqual(running, Launch());
        Preferences.DeleteAll();
        if (startedBefore)
            Preferences.SetString("Backend.Tournament", laptop);

        engine.Host.UtcNow = right;
        Assert.Equal((running, shared), (Launch(), File.ReadAllText(folder)));

        Preferences.DeleteAll();
        engine.Host.UtcNow = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Launch();
        Assert.Equal(shared, File.ReadAllText(folder));

        // The week after, the next tournament is shared, though the folder still remembers the one ahead.
        engine.Host.UtcNow = right.AddDays(9);
        var next = Launch();
        Assert.NotEqual(running, next);
        Assert.NotEqual(shared, File.ReadAllText(folder));
    }

    // A new device whose clock is a few minutes behind the one that began the tournament joins it, and one whose
    // clock is hours behind begins its own without telling the folder.
    [Theory]
    [InlineData(5, true)]
    [InlineData(59, true)]
    [InlineData(3 * 60, false)]
    public void ANewDeviceMinutesBehindJoinsTheTournamentThatAnotherBegan(int minutesBehind, bool joins)
    {
        using var engine = new TestEngine();
        engine.Host.UtcNow = new(2027, 3, 1, 10, 2, 0, DateTimeKind.Utc);
        var begun = Launch();
        var folder = Path.Combine(App.Options.CloudDirectory, "tournament.txt");
        var shared = File.ReadAllText(folder);

        Preferences.DeleteAll();
        engine.Host.UtcNow = engine.Host.UtcNow.AddMinutes(1 - minutesBehind);

        Assert.Equal((joins, shared), (Launch() == begun, File.ReadAllText(folder)));
    }

    // One begun minutes ahead gives way to one that a newcomer can still join: another device whose clock ran an
    // hour ahead began it, and the player's devices would part.
    [Fact]
    public void ATournamentThatANewcomerCanJoinWinsOverOneBegunMinutesAhead()
    {
        using var engine = new TestEngine();
        engine.Host.UtcNow = new(2027, 3, 1, 10, 2, 0, DateTimeKind.Utc);
        var running = Launch();
        Preferences.DeleteAll();
        engine.Host.UtcNow = new(2027, 3, 4, 10, 30, 0, DateTimeKind.Utc);
        Assert.NotEqual(running, Launch());

        Preferences.DeleteAll();
        engine.Host.UtcNow = new(2027, 3, 4, 9, 35, 0, DateTimeKind.Utc);

        Assert.Equal(running, Launch());
    }

    private static void Enter(int start)
    {
        Preferences.SetInt("SimpleTournamentHasEntered", 0);
        Preferences.SetInt("LastOrCurrentActiveSimpleTournamentStartTimeStamp", start);
    }

    private static (int Start, int End) Launch()
    {
        var cells = TextUtils.Cells(new TournamentSchedule().GetText(TournamentSchedule.FileName)!);
        return (Stamp(cells[2]), Stamp(cells[3]));

        static int Stamp(string text) =>
            TimeStamps.Of(
                DateTime.ParseExact(
                    text,
                    "ddMMyyyy HH'Z'",
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
                )
            );
    }
}

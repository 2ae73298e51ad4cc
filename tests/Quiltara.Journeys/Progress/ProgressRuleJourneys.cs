/*
 * Checks the rules by which tokens refill, encyclopedia sets open and reminders are scheduled,
 * calling the progress store directly instead of tapping through screens. The statically imported
 * `PlayerProgress` and `ProgressSteps` members touch the game's state, so they run inside `Do` or
 * `Read`. `Scheduling` clears the reminders, runs an action and returns what it left as delays in
 * seconds, which the journeys compare with a clock set beforehand.
 */
using static Quiltara.Game.PlayerProgress;
using static Quiltara.Journeys.ProgressSteps;

namespace Quiltara.Journeys;

public class ProgressRuleJourneys
{
    [Fact]
    public void SpendingNeverRefillsTokensAtOnce()
    {
        using var player = Player.New();
        // Every balance below the refill limit, from 0 to `MaxRegenTokens` - 1.
        int[] balances = [.. Enumerable.Range(0, player.Read(() => MaxRegenTokens))];

        // Lazy: the calls run one after another only when the assertion enumerates them, while the
        // player is still open.
        var after = balances.Select(balance => player.Do(() => SetTokens(balance)).Do(DecTokenTime).Read(GetTokens));

        Assert.Equal(balances, after);
    }

    [Fact]
    public void TokensComeOneByOneWhileAwayAndNoneExtraWhenAMonthBegins()
    {
        using var player = Player.New(new() { Now = new(2027, 3, 31, 20, 0, 0) }).Do(() => SetTokens(0));
        // The wait differs from token to token, so the time for three is the sum of the first
        // three entries.
        int threeTokens = player.Read(() => TimeToNewToken[..3].Sum());

        player.Restart(after: TimeSpan.FromSeconds(threeTokens)).Wait(1.1);
        Assert.Equal(3, player.Read(GetTokens));

        // Ten seconds before April, with a wait of 20, so the month turns while the balance is 0.
        // A stamp counted within the month would seem long past and pay at once.
        player.Now = new(2027, 3, 31, 23, 59, 50);
        player.Do(() => SetTokens(0)).Wait(20);
        Assert.Equal(0, player.Read(GetTokens));
    }

    [Fact]
    public void TheNextEncyclopediaSetWaitsFromTheLastCompletionButOne()
    {
        using var player = Player.New().Do(() => CheatToBeatThisMap(103, 2));
        // Fixed before puzzle 62 is completed. Puzzle 63 follows three days later and must not
        // move the date; counted from there it would be 259200 seconds more.
        int due = player.Read(() => FrontEnd.comp.FindADateHourMinuteSecondTimeStampForNow()) + 14 * 86400;

        player.Do(() => Play(103, 62, PuzzleStatus.Completed));
        player.Now += TimeSpan.FromDays(3);
        player.Do(() => Play(103, 63, PuzzleStatus.Completed));

        Assert.Equal(due, player.Read(() => EncyclopediaSet2OpenTime));
    }

    /// <summary>
    /// By day the delay is half an hour. From 20:00 until morning it leads to the hour of eight:
    /// 20:00 and 03:00 both reach 08:30, and 22:15 reaches 08:45.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 1800)]
    [InlineData(19, 59, 1800)]
    [InlineData(20, 0, 45000)]
    [InlineData(22, 15, 37800)]
    [InlineData(3, 0, 19800)]
    public void ALowBalanceRemindsWithinTheHourByDayAndInTheMorningByNight(int hour, int minute, int delay)
    {
        using var player = Player.New(new() { Now = new(2027, 3, 1, hour, minute, 0) });
        string[] texts = player.Read(() =>
            new[] { "QZlocalnotificationnagtokensMess", "QZlocalnotificationnagtokens2Mess" }
                .Select(TextHandler.GetString)
                .ToArray()
        );

        // Three changes of balance in a row may leave only one reminder.
        var first = player.Read(() =>
            Scheduling(() =>
            {
                SetTokens(10);
                SetTokens(9);
                SetTokens(2);
            })
        );
        Assert.Equal(delay, Assert.Single(first).Delay);
        Assert.Contains(first[0].Text, texts);

        // The pause between reminders is strict: after exactly two hours nothing is scheduled, one
        // second later it is.
        player.Now += TimeSpan.FromHours(2);
        Assert.Empty(player.Read(() => Scheduling(() => SetTokens(1))));
        player.Now += TimeSpan.FromSeconds(1);
        Assert.Single(player.Read(() => Scheduling(() => SetTokens(0))));
    }

    /// <summary>
    /// The delays lead to clock times. From 15:20:40 the first reminder falls at 10:00 the next day
    /// and the morning one at 08:00:40; from 11:00 they fall at 10:00 the next day and 19:00 the
    /// same day. At 10:59 the first comes two minutes short of a full day later.
    /// </summary>
    [Theory]
    [InlineData(15, 20, 40, 67160, "QZlocalnotificationmorningMess", 60000)]
    [InlineData(10, 59, 0, 86280, "QZlocalnotificationeveningMess", 28860)]
    [InlineData(11, 0, 0, 82800, "QZlocalnotificationeveningMess", 28800)]
    public void TheStandardRemindersComeDailyForAWeekThenEverySecondAndFifthDay(
        int hour,
        int minute,
        int second,
        int tomorrow,
        string timeOfDayKey,
        int timeOfDay
    )
    {
        using var player = Player.New(new() { Now = new(2027, 3, 1, hour, minute, second) });

        var reminders = player.Read(() => Scheduling(SetupStandardLocalNotifications));
        var daily = player.Read(() => dailynagstrings[..13]);
        var (come, atTimeOfDay) = player.Read(() =>
            (
                new[] { "QZlocalnotificationnagMess", "QZlocalnotificationnag2Mess" }
                    .Select(TextHandler.GetString)
                    .ToArray(),
                TextHandler.GetString(timeOfDayKey)
            )
        );

        Assert.Contains(come, text => reminders[0] == (tomorrow, text));
        Assert.Contains((timeOfDay, atTimeOfDay), reminders);
        // Distances from the first daily reminder, with the time-of-day one filtered out by its
        // text.
        var later = reminders.Skip(1).Where(reminder => daily.Contains(reminder.Text)).Select(r => r.Delay - tomorrow);
        // Days 1 to 6, then 7, 9 up to 31, then 33, 38 up to 93.
        int[] days =
        [
            .. Enumerable.Range(1, 6),
            .. Enumerable.Range(0, 13).Select(i => 7 + 2 * i),
            .. Enumerable.Range(0, 13).Select(i => 33 + 5 * i),
        ];
        Assert.Equal(days, later.Select(delay => delay / 86400));
        Assert.All(later.Take(6), delay => Assert.Equal(0, delay % 86400));
        // Later reminders may drift within their day, but by less than eight hours; the first six
        // keep the exact time.
        Assert.All(later, delay => Assert.InRange(delay % 86400, 0, 8 * 3600 - 1));
    }

    [Fact]
    public void DurationsAndRemindersHaveTheirTexts()
    {
        using var player = Player.New().Do(SetupStandardLocalNotifications);

        // 90061 is a day plus 3661 seconds. The small form of 3725 shows only minutes and seconds
        // and drops the hour, and a negative duration reads as zero.
        Assert.Equal(
            ["1 day, 01:01:01", "2 days", "02:05", "1h 2m 5s", "00:00:00"],
            player.Read(() =>
                new[]
                {
                    makeatimestring(90061),
                    makeasimpletimestring(172800),
                    makeasmalltimestring(3725),
                    makeacompacttimestring(3725),
                    makeatimestring(-5),
                }
            )
        );
        Assert.All(player.Read(() => dailynagstrings[..13]), text => Assert.Matches(@"^[^\[]+$", text));
    }

    // Whatever an action schedules, with the seconds until each is due.
    private static (int Delay, string Text)[] Scheduling(Action action)
    {
        // Cancelling first means that only the action's own reminders are returned, so an empty
        // result says it scheduled nothing.
        var notifications = Backends.Get<INotificationService>();
        notifications.CancelAll();
        action();
        var now = Clock.UtcNow;
        // The clock is read after the action, so a difference can fall just short of a whole
        // second; rounding keeps 1799.99 from becoming 1799.
        return [.. notifications.Scheduled.Select(n => ((int)Math.Round((n.DueUtc - now).TotalSeconds), n.Text))];
    }
}

/*
 * Plays whole days through a bot and holds the diary it keeps to set ranges for puzzles, prizes,
 * adverts and sales pitches. Each journey installs its own player with a fixed first launch, plays
 * day by day through one bot, and writes the diary to the output before asserting, so that a
 * failed run can still be read.
 */
using Xunit.Abstractions;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

/// <summary>The game's balance, as a bot finds it. The diaries are in the tests' output.</summary>
public sealed class DailyPlayerJourneys(ITestOutputHelper output)
{
    private const int HalfAnHour = 30;

    [Fact]
    public void SomeoneWhoNeverPaysPlaysEveryDayInPeaceAndMeetsTheWholeGame()
    {
        using var player = Player.Install(InCohort(0));
        var bot = new Bot(player, minutesADay: 40, album: "daily-player");
        var diary = bot.Diary;

        // Stops after 15 days at the latest, or sooner once 150 puzzles are done and a final place
        // is recorded; one without the other plays on.
        while (diary.Days.Count < 15 && (diary.Puzzles < 150 || diary.FinalPlaces.Count == 0))
            bot.PlayADay();
        output.WriteLine($"{diary}");

        Assert.InRange(diary.Puzzles, 150, 200);
        Assert.DoesNotContain(diary.Days, day => day.RanOutOfTokens);
        Assert.All(
            [QUEST_BEATEN, SHOW_QUEST_REWARD, TROPHY_WORD_FOUND, ACHIEVEMENT_X_SECTIONS_FOUND, PRIZE_WHEEL],
            prize => Assert.Contains(prize, diary.Days.SelectMany(day => day.Popups))
        );
        // The first day is left out, so nothing is asked of it; each later day must show the daily
        // reward exactly once.
        Assert.All(diary.Days.Skip(1), day => Assert.Single(day.Popups, GIVE_DAILY_REWARDS));
        Assert.InRange(Assert.Single(diary.FinalPlaces), 1, 6);
        Assert.InRange(diary.CardsClaimed, 5, 30);

        Assert.InRange(diary.PerPuzzle(day => day.Pitches), 0, 0.2);
        Assert.InRange(diary.PerPuzzle(day => day.Adverts), 0, 0.15);
        Assert.InRange(diary.PerPuzzle(day => day.Lessons), 0, 0.15);
        Assert.InRange(diary.PerPuzzle(day => day.Prizes), 0.3, 1);
    }

    [Fact]
    public void SomeoneWhoEndsEachDayWithoutATokenStillGetsHalfAnHourTheNext()
    {
        using var player = Player.Install(InCohort(1));
        var bot = new Bot(player, HalfAnHour);
        bot.PlayADay();

        // With the day already played this makes four in the diary, and the last three open with
        // no tokens.
        for (var day = 0; day < 3; day++)
        {
            // Every other day, so that the daily reward stays at its smallest.
            player.Open().Do(() => PlayerProgress.SetTokens(0)).Close().Now += TimeSpan.FromDays(1);
            bot.PlayADay();
        }
        output.WriteLine($"{bot.Diary}");

        Assert.All(bot.Diary.Days, day => Assert.True(day.Minutes >= HalfAnHour, $"{bot.Diary}"));
    }

    // The cohort goes by the second of the first launch.
    private static PlayerSetup InCohort(int cohort) => new() { Now = new(2027, 3, 1, 12, 0, cohort) };
}

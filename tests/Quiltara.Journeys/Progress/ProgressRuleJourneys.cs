using static Quiltara.Game.PlayerProgress;
using static Quiltara.Journeys.ProgressSteps;

namespace Quiltara.Journeys;

public class ProgressRuleJourneys
{
    [Fact]
    public void SpendingNeverRefillsTokensAtOnce()
    {
        using var player = Player.New();
        int[] balances = [.. Enumerable.Range(0, player.Read(() => MaxRegenTokens))];

        var after = balances.Select(balance => player.Do(() => SetTokens(balance)).Do(DecTokenTime).Read(GetTokens));

        Assert.Equal(balances, after);
    }

    [Fact]
    public void TokensComeOneByOneWhileAwayAndFillUpWhenAMonthBegins()
    {
        using var player = Player.New(new() { Now = new(2027, 3, 31, 23, 50, 0) }).Do(() => SetTokens(0));
        int threeTokens = player.Read(() => TimeToNewToken[..3].Sum());

        player.Restart(after: TimeSpan.FromSeconds(threeTokens)).Wait(1.1);
        Assert.Equal(3, player.Read(GetTokens));

        player.Now = new(2027, 4, 1);
        Assert.Equal(player.Read(getMaxRegenTokens), player.Wait(1.1).Read(GetTokens));
    }

    [Fact]
    public void TheNextEncyclopediaSetWaitsFromTheLastCompletionButOne()
    {
        using var player = Player.New().Do(() => CheatToBeatThisMap(103, 2));
        int due = player.Read(() => FrontEnd.comp.FindADateHourMinuteSecondTimeStampForNow()) + 14 * 86400;

        player.Do(() => Play(103, 62, PuzzleStatus.Completed));
        player.Now += TimeSpan.FromDays(3);
        player.Do(() => Play(103, 63, PuzzleStatus.Completed));

        Assert.Equal(due, player.Read(() => EncyclopediaSet2OpenTime));
    }

    [Fact]
    public void DurationsAndRemindersHaveTheirTexts()
    {
        using var player = Player.New().Do(SetupStandardLocalNotifications);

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
}

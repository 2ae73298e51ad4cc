namespace Quiltara.Journeys;

/// <summary>
/// A clock that runs ahead for one start, and is set right minutes later, costs nothing: the tournament and the pass
/// that ran are still the player's, with their points, stars and cards, here and in the cloud folder.
/// </summary>
public sealed class ClockAheadForOneStartJourneys
{
    [Fact]
    public void NineDaysAheadForOneStartKeepsTheTournamentAndItsPointsHereAndInTheCloud()
    {
        using var cloud = new TempFolder();
        using var player = TournamentSteps.Entered(new() { CloudDirectory = cloud.Path }).WithTournamentPoints(40);
        var (id, left) = (player.TournamentId, player.Read(() => Tournaments.comp.HowLongToRun()));
        var shared = File.ReadAllText(cloud["tournament.txt"]);
        var right = player.UtcNow;

        player.Close().UtcNow = right.AddDays(9);
        player.Open().DismissPopups();
        player.Close().UtcNow = right.AddMinutes(10);
        player.Open().DismissPopups();

        Assert.Equal(
            (id, 40, true),
            (player.TournamentId, Points(), player.Read(() => Tournaments.IsATournamentActive()))
        );
        Assert.InRange(player.Read(() => Tournaments.comp.HowLongToRun()), left - 11 * 60, left - 10 * 60);
        Assert.Equal(shared, File.ReadAllText(cloud["tournament.txt"]));
        Assert.Equal(
            40,
            player
                .ReadStandings()
                .Read(() => Tournaments.comp.GetScoreInTable(Tournaments.comp.playerpositionintable - 1))
        );

        int Points() => player.Read(() => PlayerProgress.SimpleTournamentpointsheld);
    }

    [Fact]
    public void ThirtyDaysAheadForOneStartKeepsThePassItsStarsAndItsCardsHereAndInTheCloud()
    {
        using var cloud = new TempFolder();
        // The cloud folder learns at the next start that the player was let in. Twelve stars open the first three cards.
        using var player = Player.InAnEvent(new() { CloudDirectory = cloud.Path }).ComeBack().HavingStars(12);
        var (pass, left) = (Pass(), player.Read(() => EventPass.comp.HowLongToRun()));
        var shared = File.ReadAllText(cloud["pass-schedule.json"]);
        var right = player.UtcNow;

        player.Close().UtcNow = right.AddDays(30);
        player.Open().DismissPopups();
        player.Close().UtcNow = right.AddMinutes(10);
        player.Open().DismissPopups();

        var kept = Pass();
        Assert.True(kept == pass, $"Once the clock was set right the event reads '{kept}', not '{pass}'.");
        Assert.InRange(player.Read(() => EventPass.comp.HowLongToRun()), left - 11 * 60, left - 10 * 60);
        Assert.Equal(shared, File.ReadAllText(cloud["pass-schedule.json"]));
        player.OpenRewards().ClaimCard(0).DismissPopups();
        Assert.True(
            player.Read(() => EventPass.comp.IsRegularCardCollected(0)),
            "The first card could not be claimed."
        );

        string Pass() =>
            player.Read(() =>
                $"active {EventPass.comp.IsActive}, pack {PlayerProgress.EventPassCurrentPackOpen}, "
                + $"{PlayerProgress.eventpassstarsheld} stars, cards open and unclaimed: "
                + string.Join(
                    " ",
                    Enumerable
                        .Range(0, StarPass.Levels)
                        .Where(level =>
                            level < EventPass.comp.GetLevelAtWithZero(PlayerProgress.eventpassstarsheld)
                            && !EventPass.comp.IsRegularCardCollected(level)
                        )
                )
            );
    }

    // Monday the desktop scores; Tuesday it starts once eight days ahead and is set right. The laptop, whose clock was
    // right all along, started on Monday without scoring or is installed on Tuesday: it is in Monday's tournament.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADesktopsClockAheadLeavesTheLaptopInTheTournamentThatRuns(bool laptopStartedOnMonday)
    {
        using var cloud = new TempFolder();
        var monday = new DateTime(2027, 3, 1, 12, 0, 0);
        using var desktop = Player.DeviceOf("Robin", cloud.Path, monday, seed: 1);
        desktop.HavingEnteredTournament().WithTournamentPoints(40);
        var id = desktop.TournamentId;
        using var laptop = laptopStartedOnMonday
            ? Player.DeviceOf("Robin", cloud.Path, monday.AddHours(1), seed: 2)
            : null;
        laptop?.Close();

        var tuesday = monday.AddDays(1);
        desktop.Close().Now = tuesday.AddDays(8);
        desktop.Open().DismissPopups();
        desktop.Close().Now = tuesday.AddMinutes(10);

        using var started = laptop is null
            ? Player.DeviceOf("Robin", cloud.Path, tuesday.AddMinutes(5), seed: 2)
            : null;
        var device = laptop ?? started!;
        if (laptop is not null)
        {
            laptop.Now = tuesday.AddMinutes(5);
            laptop.ComeBackTo();
        }

        Assert.Equal(id, device.TournamentId);
        device.HavingEnteredTournament();
        Assert.True(
            device.Read(() => PlayerProgress.SimpleTournamentpointsheld) > 0,
            "A solved puzzle gave no points."
        );
        desktop.ComeBackTo();
        Assert.Equal(id, desktop.TournamentId);
    }
}

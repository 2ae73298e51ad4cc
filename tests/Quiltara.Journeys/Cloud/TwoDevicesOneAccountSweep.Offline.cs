using static Quiltara.Journeys.TwoDevicesOneAccountSweep;

namespace Quiltara.Journeys;

/// <summary>
/// Robin's desktop has 5000 points and Alex 6000. On Tuesday one of Robin's devices has no network and she plays it
/// up to 8000; that evening it is online again, and she plays the rest of the week on the other device, which scores
/// nothing more. The 8000 reach the table without another point from the device that won them: Robin's row leads
/// on every device, and she is paid the first prize.
/// </summary>
public sealed class TwoDevicesOneAccountSweepOffline
{
    private const int AlexPoints = 6000;
    private const int OfflinePoints = 8000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PointsWonOnADayOfflineReachTheTableOnceTheDeviceIsOnline(bool laptopPlaysOffline)
    {
        using var cloud = new TempFolder();
        var start = new DateTime(2027, 3, 1, 12, 0, 0);
        using var alex = Player.DeviceOf("Alex", cloud.Path, start, seed: 3);
        alex.HavingEnteredTournament().WithTournamentPoints(AlexPoints);
        using var desktop = Player.DeviceOf("Robin", cloud.Path, start.AddMinutes(10), seed: 1);
        desktop.HavingEnteredTournament().WithTournamentPoints(DesktopPoints);
        using var laptop = Player.DeviceOf("Robin", cloud.Path, desktop.Now, seed: 2);
        laptop.HavingEnteredTournament();
        var (offline, other) = laptopPlaysOffline ? (laptop, desktop) : (desktop, laptop);

        MoveOn(desktop, laptop, TimeSpan.FromDays(1));
        offline
            .SetOnline(false)
            .Do(() =>
            {
                PlayerProgress.SetSimpleTournamentpointsHeld(OfflinePoints);
                Tournaments.comp.SavePlayersScoreToCloud();
            })
            .Wait(2);
        MoveOn(desktop, laptop, TimeSpan.FromHours(8));
        offline.SetOnline(true).Wait(2);
        offline.Close();

        MoveOn(desktop, laptop, TimeSpan.FromHours(12));
        alex.Now = other.Now;
        foreach (var device in (Player[])[other, alex])
            device.ReadStandings();
        Assert.Equal((1, OfflinePoints), (other.Place, other.TableScores[0]));
        Assert.Equal([OfflinePoints, AlexPoints], alex.TableScores.Where(score => score >= 1000));
        Assert.Equal(2, alex.Place);

        other.PastTournamentsEnd();
        alex.Now = other.Now;
        Assert.Equal((1, FirstPrize), CollectPrize(other));
        Assert.Equal((2, SecondPrize), CollectPrize(alex));
    }

    /// <summary>
    /// Both of Robin's devices are in the week's event. One has no network for a day, in which she wins 40 stars and
    /// claims the fourth card there; that evening it is online again, and she plays on on the other. The other shows
    /// the stars and the card as claimed and pays it no more, and the device that won them keeps what it was paid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StarsAndCardsWonOnADayOfflineReachTheOtherDevice(bool laptopPlaysOffline)
    {
        const int Card = 3;
        using var cloud = new TempFolder();
        var shared = new PlayerSetup { CloudDirectory = cloud.Path };
        using var desktop = Player.InAnEvent(shared).SignInAs("Robin").ToMainMenu().HavingStars(10);
        desktop.SyncWithCloud().Wait(1);
        using var laptop = Player.InAnEvent(shared with { Now = desktop.Now }).SignInAs("Robin").ToMainMenu();
        laptop.SyncWithCloud().Wait(1);
        var (offline, other) = laptopPlaysOffline ? (laptop, desktop) : (desktop, laptop);

        offline.SetOnline(false).HavingStars(40).OpenRewards().ClaimCard(Card).DismissPopups();
        var won = Purse(offline);
        offline.Now += TimeSpan.FromHours(8);
        other.Now = offline.Now;
        offline.SetOnline(true).Wait(6);

        other.SyncWithCloud().Wait(1);
        Assert.Equal(
            (40, true),
            other.Read(() => (StarPass.Running.StarsHeld, StarPass.Running.IsRegularCardCollected(Card)))
        );
        var purse = Purse(other);
        other.OpenRewards().TapCard(Card).Wait(1);
        Assert.Equal(purse, Purse(other));
        offline.SyncWithCloud().Wait(1);
        Assert.Equal(won, Purse(offline));
    }

    private static string Purse(Player device) =>
        device.Read(() =>
            $"{PlayerProgress.Coins} coins, {PlayerProgress.Tokens} tokens, {PlayerProgress.Edges} edges"
        );
}

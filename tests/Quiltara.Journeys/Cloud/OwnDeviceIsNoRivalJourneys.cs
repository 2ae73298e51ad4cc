namespace Quiltara.Journeys;

public sealed class OwnDeviceIsNoRivalJourneys : IDisposable
{
    private static readonly DateTime Monday = new(2027, 3, 1, 12, 0, 0);

    private readonly TempFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>Robin's desktop, in the week's tournament since Monday with these points.</summary>
    private Player RobinsDesktop(int points) =>
        Player.DeviceOf("Robin", cloud.Path, Monday, seed: 1).HavingEnteredTournament().WithTournamentPoints(points);

    /// <summary>A laptop an hour later, signed in to no profile: its user is the anonymous one of every install.</summary>
    private Player SignedOutLaptop() =>
        Player
            .QualifiedForTournaments(
                new()
                {
                    CloudDirectory = cloud.Path,
                    Now = Monday.AddHours(1),
                    Seed = 2,
                }
            )
            .WaitForCloudUser()
            .ToMainMenu();

    [Fact]
    public void TheLaptopsEntryIsNoRivalOnTheDesktopAndBothDevicesAgree()
    {
        using var desktop = RobinsDesktop(40);

        // The laptop, signed in to the same profile, plays a great deal the next day.
        using var laptop = Player.DeviceOf("Robin", cloud.Path, Monday.AddDays(1), seed: 2);
        laptop.HavingEnteredTournament().WithTournamentPoints(7777);
        desktop.Now = laptop.Now.AddHours(1);
        desktop.ReadStandings();
        laptop.Now = desktop.Now;
        laptop.ReadStandings();

        // The player holds one row on each, with the best that either device scored.
        Assert.Equal(desktop.TournamentId, laptop.TournamentId);
        foreach (var device in new[] { desktop, laptop })
        {
            Assert.Equal((1, "1", 7777), (device.Place, device.GarlandBadge, device.TableScores[0]));
            Assert.Single(device.TableScores, 7777);
            Assert.DoesNotContain(40, device.TableScores);
        }
        Assert.Equal(30, desktop.FilledRows);
    }

    // The laptop scores signed in to no profile, and the next day the player signs it in to the desktop's profile:
    // from then on its points are the player's, on both devices and in the prizes. (A laptop that scored in another
    // profile keeps those points there: the sign-in sweep holds that case.)
    [Fact]
    public void ALaptopThatScoredSignedOutIsThePlayersOwnOnceSignedIn()
    {
        using var desktop = RobinsDesktop(5000);
        using var laptop = SignedOutLaptop();
        laptop.HavingEnteredTournament().WithTournamentPoints(7777);

        laptop.Now = desktop.Now = Monday.AddDays(1);
        laptop.SignInAs("Robin").ToMainMenu();
        laptop.Now = desktop.Now = Monday.AddDays(1).AddHours(1);
        LeadsWithTheLaptopsPointsAndIsPaidOnce(desktop, laptop, collector: desktop);
    }

    // Both of Robin's devices show her once, with the laptop's 7777 points, and one of them collects first place.
    private static void LeadsWithTheLaptopsPointsAndIsPaidOnce(Player desktop, Player laptop, Player collector)
    {
        desktop.ReadStandings();
        laptop.ReadStandings();
        foreach (var device in new[] { desktop, laptop })
        {
            Assert.Equal((1, "1", 7777), (device.Place, device.GarlandBadge, device.TableScores[0]));
            Assert.Single(device.TableScores, 7777);
            Assert.DoesNotContain(5000, device.TableScores);
        }
        var end = desktop.PastTournamentsEnd().Now;
        laptop.Now = end;
        Assert.Equal((1, TwoDevicesOneAccountSweep.FirstPrize), TwoDevicesOneAccountSweep.CollectPrize(collector));
    }

    /// <summary>Robin's second device an hour after the desktop, signed out of her account, and in with 7777 points.</summary>
    private Player LaptopThatScoredSignedOut() =>
        Player
            .DeviceOf("Robin", cloud.Path, Monday.AddHours(1), seed: 2)
            .SignOut()
            .ToMainMenu()
            .HavingEnteredTournament()
            .WithTournamentPoints(7777);

    // Robin's laptop, signed out, enters with 7777 points; Alex then signs in there and out again, and Robin signs in
    // once more. Her shelved progress brings its entry back, and the entry is hers from then on, as it would have been
    // had nobody else signed in meanwhile.
    [Fact]
    public void PointsScoredSignedOutComeBackWithTheShelfAsThePlayers()
    {
        using var desktop = RobinsDesktop(5000);
        using var laptop = LaptopThatScoredSignedOut();
        laptop.SignInAs("Alex").ToMainMenu().SignOut().ToMainMenu().SignInAs("Robin").ToMainMenu();

        laptop.Now = desktop.Now = Monday.AddHours(3);
        LeadsWithTheLaptopsPointsAndIsPaidOnce(desktop, laptop, collector: laptop);
    }

    // Robin's laptop, signed out, wins first place with 7777 points, and is signed in to her account only after the
    // end: the place is hers, and the laptop pays it.
    [Fact]
    public void APlaceWonSignedOutIsPaidOnceSignedInAfterTheEnd()
    {
        using var desktop = RobinsDesktop(5000);
        using var laptop = LaptopThatScoredSignedOut();
        laptop.PastTournamentsEnd().SignInAs("Robin").ToMainMenu();

        Assert.Equal((1, TwoDevicesOneAccountSweep.FirstPrize), TwoDevicesOneAccountSweep.CollectPrize(laptop));
    }

    // Robin enters with 6500; Alex enters with 7777 on his desktop and 6000 on his laptop, one profile, after Robin,
    // or his desktop before her. Alex is at most one row on Robin's table, with his best: after her, Robin is second,
    // and paid for second.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherPlayerOnTwoDevicesIsOneRowWithTheirBest(bool alexsDesktopFirst)
    {
        using var desktop = Player.DeviceOf("Alex", cloud.Path, Monday.AddHours(alexsDesktopFirst ? -1 : 1), seed: 2);
        using var robin = Player.DeviceOf("Robin", cloud.Path, Monday, seed: 1);
        if (alexsDesktopFirst)
            desktop.HavingEnteredTournament().WithTournamentPoints(7777).Close();
        robin.HavingEnteredTournament().WithTournamentPoints(6500);
        if (!alexsDesktopFirst)
            desktop.HavingEnteredTournament().WithTournamentPoints(7777).Close();
        using var laptop = Player.DeviceOf("Alex", cloud.Path, Monday.AddHours(2), seed: 3);
        laptop.HavingEnteredTournament().WithTournamentPoints(6000).Close();

        robin.Now = Monday.AddHours(3);
        robin.ReadStandings();

        // A laptop joins what its account is in as the account entered: where that was before Robin, Alex is no
        // rival of hers, as nobody who entered before her is.
        var place = alexsDesktopFirst ? 1 : 2;
        Assert.Equal((place, $"{place}"), (robin.Place, robin.GarlandBadge));
        Assert.Equal(alexsDesktopFirst ? 0 : 1, robin.TableScores.Count(score => score == 7777));
        Assert.DoesNotContain(6000, robin.TableScores);
        robin.PastTournamentsEnd();
        var prize = alexsDesktopFirst ? TwoDevicesOneAccountSweep.FirstPrize : TwoDevicesOneAccountSweep.SecondPrize;
        Assert.Equal((place, prize), TwoDevicesOneAccountSweep.CollectPrize(robin));
    }

    // Signing the laptop out leaves it with an anonymous user, which is nobody's account: its points stay Robin's.
    [Fact]
    public void ALaptopSignedOutLeavesItsPointsWithTheAccount()
    {
        using var desktop = RobinsDesktop(5000);
        using var laptop = Player.DeviceOf("Robin", cloud.Path, Monday.AddHours(1), seed: 2);
        laptop.HavingEnteredTournament().WithTournamentPoints(7777).SignOut().ToMainMenu();

        desktop.Now = laptop.Now = Monday.AddHours(3);
        desktop.ReadStandings();

        Assert.Equal((1, 7777), (desktop.Place, desktop.TableScores[0]));
        Assert.Single(desktop.TableScores, 7777);
    }

    // The laptop scores signed out, starts once with its clock nine days ahead, is signed in to Robin's profile while
    // it is, and goes back to the tournament that ran once its clock is right: its entry there is Robin's too.
    [Fact]
    public void ATournamentThatAStartReplacedGoesWithTheDeviceToTheAccount()
    {
        using var desktop = RobinsDesktop(5000);
        using var laptop = SignedOutLaptop();
        laptop.HavingEnteredTournament().WithTournamentPoints(7777);
        var right = laptop.Now.AddHours(1);

        laptop.Close().Now = right.AddDays(9);
        laptop.ComeBackTo().SignInAs("Robin");
        laptop.Close().Now = right;
        laptop.ComeBackTo().ReadStandings();
        desktop.Now = laptop.Now;
        desktop.ReadStandings();

        Assert.Equal(desktop.TournamentId, laptop.TournamentId);
        Assert.Equal((1, 7777), (desktop.Place, desktop.TableScores[0]));
        Assert.Single(desktop.TableScores, 7777);
    }
}

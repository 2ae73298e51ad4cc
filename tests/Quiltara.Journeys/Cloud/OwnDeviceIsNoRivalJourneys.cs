namespace Quiltara.Journeys;

public sealed class OwnDeviceIsNoRivalJourneys
{
    [Fact]
    public void TheLaptopsEntryIsNoRivalOnTheDesktopAndBothDevicesAgree()
    {
        using var cloud = new TempFolder();
        var monday = new DateTime(2027, 3, 1, 12, 0, 0);
        using var desktop = Player.DeviceOf("Robin", cloud.Path, monday, seed: 1);
        desktop.HavingEnteredTournament().WithTournamentPoints(40);

        // The laptop, signed in to the same profile, plays a great deal the next day.
        using var laptop = Player.DeviceOf("Robin", cloud.Path, monday.AddDays(1), seed: 2);
        laptop.HavingEnteredTournament().WithTournamentPoints(7777);
        desktop.Now = laptop.Now.AddHours(1);
        desktop.ReadStandings();
        laptop.Now = desktop.Now;
        laptop.ReadStandings();

        // Points stay on the device that earned them, but the player holds one row on each.
        Assert.Equal(desktop.TournamentId, laptop.TournamentId);
        Assert.DoesNotContain(7777, desktop.TableScores);
        Assert.DoesNotContain(40, laptop.TableScores);
        Assert.Equal(40, desktop.TableScores[desktop.Place - 1]);
        Assert.Equal((1, "1"), (laptop.Place, laptop.GarlandBadge));
        Assert.Equal($"{desktop.Place}", desktop.GarlandBadge);
        Assert.Equal(30, desktop.FilledRows);
    }
}

namespace Quiltara.Journeys;

/// <summary>Whether the desktop plays an event or a mosaic when the laptop joins.</summary>
public enum Pass
{
    Event,
    Mosaic,
}

/// <summary>
/// The turns that the cloud folder shares: a laptop that the player signs in to later, the same day or the next, joins
/// the desktop's event or mosaic, with its stars, and the desktop's tournament.
/// </summary>
public sealed class TwoDevicesOneAccountSweepTurns
{
    [Theory]
    [InlineData(Pass.Event, Apart.SameDay, false)]
    [InlineData(Pass.Event, Apart.NextDay, false)]
    [InlineData(Pass.Mosaic, Apart.SameDay, false)]
    [InlineData(Pass.Mosaic, Apart.NextDay, false)]
    [InlineData(Pass.Event, Apart.NextDay, true)]
    [InlineData(Pass.Mosaic, Apart.NextDay, true)]
    public void TheLaptopJoinsTheDesktopsTurns(Pass pass, Apart apart, bool desktopRestarted)
    {
        using var cloud = new TempFolder();
        var shared = new PlayerSetup { CloudDirectory = cloud.Path };
        using var desktop = (pass == Pass.Event ? Player.InAnEvent(shared) : Player.InAMosaic(shared)).SignInAs(
            "Robin"
        );
        desktop.HavingStars(12).Do(() => Tournaments.comp.IncreasePlayersScore()).SyncWithCloud();
        if (desktopRestarted)
            desktop.ComeBack(days: 0.01);

        using var laptop = Player
            .AfterTutorial(
                shared with
                {
                    Now = desktop.Now + (apart == Apart.SameDay ? TimeSpan.FromHours(1) : TimeSpan.FromHours(25)),
                    Seed = 2,
                }
            )
            .HavingSolved(Packs.Main, allBut: 280)
            .SignInAs("Robin")
            .ComeBack();
        desktop.Now = laptop.Now;

        Assert.Equal(Turns(desktop), Turns(laptop));
        Assert.Equal(12, laptop.Stars);
    }

    private static string Turns(Player device) =>
        device.Read(() =>
            $"{(StarPass.Running is EventPass ? "event" : "mosaic")} "
            + $"event pack {PlayerProgress.EventPassCurrentPackOpen} from {PlayerProgress.EventPassStartTimeStamp}, "
            + $"mosaic pack {PlayerProgress.MosaicEventPassCurrentPackOpen} from {PlayerProgress.MosaicEventPassStartTimeStamp}, "
            + $"tournament {Tournaments.comp.GetTournamentIDString()}"
        );
}

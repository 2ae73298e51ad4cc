namespace Quiltara.Journeys;

/// <summary>
/// A touchpad turns the wheel by fractions of a notch. Where the wheel moves by whole steps, a pack or a zoom level,
/// the fractions add up to a notch, and what is left over is forgotten once the wheel rests or the page changes.
/// </summary>
public sealed class WheelFractionJourneys
{
    [Fact]
    public void ATwentiethOfANotchTowardsThePlayerLeavesAZoomedMapZoomed()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        var whole = player.TileRect(210);
        var zoomed = player.ZoomInOn(210).TileRect(210);
        Assert.True(zoomed.Width > whole.Width * 2);

        player.TurnWheel(-1f / 20, 1).Wait(0.5);
        Assert.Equal(zoomed, player.TileRect(210));

        // The map zooms out by itself two seconds after the tap, so the twenty come well before then.
        Assert.Equal(zoomed, player.ZoomInOn(210).TileRect(210));
        player.TurnWheel(-1f / 20, 20).Wait(0.5);
        Assert.Equal(whole, player.TileRect(210));
    }

    [Fact]
    public void AFractionLeftOnTheCarouselIsForgottenOnceTheWheelRests()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main);
        var row = player.CarouselRowAtRest();

        Assert.Equal(row, player.TurnWheel(-1f / 3, 2).CarouselRowAtRest());
        player.Wait(1);
        Assert.Equal(row, player.TurnWheel(-1f / 3, 1).CarouselRowAtRest());
    }

    [Fact]
    public void AFractionLeftOnTheCarouselIsForgottenOnceThePageChanges()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Main);
        var row = player.CarouselRowAtRest();

        Assert.Equal(row, player.TurnWheel(-1f / 3, 2).CarouselRowAtRest());
        player.OpenPack(Packs.Main).LeaveMap();
        row = player.CarouselRowAtRest();
        Assert.Equal(row, player.TurnWheel(-1f / 3, 1).CarouselRowAtRest());
    }
}

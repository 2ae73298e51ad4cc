namespace Quiltara.Journeys;

/// <summary>A press opens what it shows, and only what it shows; a key does what its button does.</summary>
public sealed class PressJourneys
{
    [Theory]
    [InlineData(Packs.Summer, 0, 24)]
    [InlineData(Packs.Main, 21, 318)]
    public void ASlideAcrossAMapThatDoesNotFollowItPicksNoTile(int pack, int from, int to)
    {
        using var player = Player.AfterTutorial().JumpToMap(pack).Wait(0.5);
        var (start, end) = (player.TileRect(from).Centre, player.TileRect(to).Centre);

        player.Drag(start, end, frames: 10).Wait(1);
        Assert.True(player.Read(() => Titles.comp.titleboxContainer.hidden), "A slide opened a title box.");

        // The same press lifted where it went down is a tap.
        player.Tap(end).WaitUntil(() => !Titles.comp.titleboxContainer.hidden, 2);
        Assert.Equal(to, player.Read(() => Grid.comp.validGrids[0]));
    }
}

/*
 * Checks pointer and keyboard input on the maps, the pack carousel and the tournament name box.
 * The first two tests pair a slide with a tap on the same place: the slide must open nothing, and
 * the tap must open exactly what lies under it. Positions are read from what is drawn, so they
 * have to be read again once the screen has scrolled.
 */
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

    [Theory]
    [InlineData(Packs.Main, 0.5f)]
    [InlineData(Packs.Main, 0.1f)]
    [InlineData(Packs.Summer, 0.9f)]
    public void APacksNamePlateOpensItsPack(int pack, float down)
    {
        using var player = Player.AfterTutorial().ScrollToPack(pack).Wait(1);
        var plate = Plate(player);

        // A slide along the plate scrolls the carousel, and opens nothing.
        var scroll = player.Read(() => FrontEnd.comp.xscroll);
        // The fraction is measured from the MaxY edge: on a plate 100 high, 0.1 presses 10 away
        // from that edge and 0.9 presses 90 away.
        var along = plate.Centre with { Y = plate.MaxY - down * plate.Height };
        player.Drag(along, along + new Vector2(-150, 0)).Wait(1);
        Assert.NotEqual(scroll, player.Read(() => FrontEnd.comp.xscroll));
        Assert.Equal(Example.START_MENU, player.Read(() => Example.gameStatus));

        // The slide has moved the carousel, so the pack is brought back and its plate measured
        // again before the tap.
        player.ScrollToPack(pack).Wait(1);
        var pressed = Plate(player);
        player.Tap(pressed.Centre with { Y = pressed.MaxY - down * pressed.Height });
        player.WaitUntil(() => Example.gameStatus == Example.MAP_SELECTION && FrontEnd.comp.whichpuzzlepack == pack, 2);
    }

    // The plate under the picture in the middle of the screen.
    private static Rect Plate(Player player) =>
        player
            .Look()
            .Where(seen => seen.Id.StartsWith("NamePlate", StringComparison.Ordinal) && seen.Drawn is { } drawn)
            .Select(seen => seen.Drawn!.Value)
            .MinBy(drawn => Math.Abs(drawn.Centre.X));

    /// <summary>
    /// The first name is cut to ten characters. In the others the letter that the box does not take
    /// in that language is dropped, é in French and q in Russian, while spaces and digits stay.
    /// </summary>
    [Theory]
    [InlineData("en", "Ann Quilter99!", "Ann Quilte")]
    [InlineData("fr", "Zoé 2", "Zo 2")]
    [InlineData("ru", "Аня q", "Аня ")]
    public void TheNameBoxTakesTheComputersKeyboard(string language, string typed, string name)
    {
        using var player = TournamentSteps.Entered(new() { Language = language });
        player.Do(() => PlayerProgress.SetPlayerName("Ada")).OpenTournament();
        player.Tap("tournamentinfopanelprofilebutton").Tap("tournamentpopuppanelplayersavatarnamebox");

        // Three presses clear the three letters of Ada, so the result holds only what is typed
        // next.
        for (var i = 0; i < 3; i++)
            player.PressKey(Key.Backspace);
        player.Type(typed).PressKey(Key.Enter);

        Assert.False(player.Sees("tournamentpopuppanelkeyboardbackground"));
        player.CloseTournamentPanel();
        Assert.Equal(name, player.Read(() => PlayerProgress.PlayerName));
    }
}

/*
 * Brings one player with an event pass and several solved packs to the menu, the rewards, the map
 * and a puzzle, and takes a picture at each.
 */
namespace Quiltara.Journeys;

/// <summary>The four pictures of docs/screenshots.png.</summary>
public class ReadmeScreenshots
{
    [Fact]
    public void MenuQuiltPuzzleAndEvent()
    {
        using var player = Player.InAnEvent().Do(() => PlayerProgress.SetNewNoAdvertsExpiryDateTime(28));
        player.HavingSolved(Packs.Summer).HavingSolved(Packs.Winter).HavingSolved(Packs.PetStore, allBut: 42);
        player.Restart().WaitOutStartUp().DismissPopups();
        player.ScrollToPack(Packs.PetStore).Wait(1).Screenshot("readme/1-menu");
        player.HavingStars(14).OpenRewards().Wait(1).Screenshot("readme/4-event").TapClose().WaitForNoPopup();

        player.JumpToMap(Packs.PetStore).DismissPopups();
        player.Wait(1).Screenshot("readme/2-quilt");
        player.OpenPuzzle(Packs.PetStore, player.FindPuzzle(Packs.PetStore, side: 12)).DismissPopups();
        // Eight of the puzzle's twelve rows are filled, so it is still being played when the
        // picture is taken.
        player.Wait(2).CloseLesson().FillAnswer(rows: 8).Wait(2).Screenshot("readme/3-puzzle");
    }
}

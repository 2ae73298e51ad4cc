/*
 * Takes the pictures of the map, the mosaic drop, the gallery and the arcade, with no assertions
 * of its own. Each test builds a player, puts the progress it needs straight into the save or
 * solves packs in bulk, then drives the screens and names each picture by folder and step. The
 * waits belong to the result: they choose the moment of an animation that a picture catches, so
 * changing one changes the pictures after it in the same chain.
 */
namespace Quiltara.Journeys;

public class MapScreenshots
{
    [Theory]
    [InlineData("07-volume", Packs.FirstVolume + 9, 25)]
    [InlineData("08-summer", Packs.Summer, 30)]
    [InlineData("10-pet-store", Packs.PetStore, 45)]
    [InlineData("10-event", Packs.FirstEvent, 45)]
    [InlineData("15-new-york", Packs.NewYork, 100)]
    [InlineData("15-mosaic", Packs.FirstMosaic, 100)]
    [InlineData("20-main", Packs.Main, 150)]
    public void EachWidth(string name, int pack, int solved)
    {
        using var player = Player.AfterTutorial();
        player.Do(() =>
        {
            // The lock, open and reset calls below take no pack, so the wanted pack has to be the
            // current one while they run.
            using var _ = FrontEnd.comp.WithCurrentPack(pack);
            int[] puzzles = [.. Enumerable.Range(0, PackTable.SizeOf(pack))];
            // Seeding with the pack number gives the same scatter of solved tiles on each run,
            // which keeps pictures comparable.
            new Random(pack).Shuffle(puzzles);
            foreach (var (order, puzzle) in puzzles.Index())
            {
                // Read before the puzzle is opened below, or each puzzle opened here would pass
                // for a starting one.
                bool starting = !PlayerProgress.IsThisPuzzleLocked(puzzle);
                int status = order < solved || (starting && solved > 0) ? PuzzleStatus.Completed : order % 2;
                // An eighth more than the solved count is opened but left unfinished. With 30
                // solved the limit is 30 * 9 / 8 = 33, so orders 30, 31 and 32 get statuses 0, 1
                // and 0, and later ones stay locked unless they were open from the start.
                if (order >= solved * 9 / 8 && !starting)
                    continue;
                PlayerProgress.OpenMiniPuzzle(puzzle, quick: true);
                PlayerProgress.QuicklyMarkPuzzleStatus(pack, puzzle, status);
            }
            PlayerProgress.ResetAllNumCompleted();
        });
        player.JumpToMap(pack).Wait(1).Screenshot($"map/{name}");
        if (pack == Packs.Main)
            player.PickPuzzle(168).Wait(1.1).Screenshot("map/20-zoomed");
    }

    [Fact]
    public void ANewPlayersMap()
    {
        using var player = Player.AfterTutorial();
        player.JumpToMap(Packs.Main).Wait(1).Screenshot("map/20-new");
    }

    [Fact]
    public void TheFirstTimeMap()
    {
        using var player = Player.New().HavingSolved(Packs.FirstTime, allBut: 4);
        player.JumpToMap(Packs.FirstTime).Wait(1).Screenshot("map/02-first-time");
    }

    [Fact]
    public void AMosaicPieceDropsIn()
    {
        using var player = Player.AfterTutorial().WithoutCoachOffer().HavingSolved(Packs.FirstMosaic, allBut: 60);
        player.OpenPuzzle(Packs.FirstMosaic, 168).Solve().Wait(3).Screenshot("mosaic/1-solved");
        // The drop's own counter marks the start, so the later pictures fall about 0.5, 0.95, 1.45
        // and 3.45 seconds after it, however long the solved board took to clear.
        player
            .WaitUntil(() => Popup.comp.controlmosaicshowsolvedpicturedroppingin > 0)
            .Wait(0.1)
            .Screenshot("mosaic/2-start");
        player.Wait(0.4).Screenshot("mosaic/3-flight").Wait(0.45).Screenshot("mosaic/4-landing");
        player.Wait(0.5).Screenshot("mosaic/5-landed").Wait(2).Screenshot("mosaic/6-after");
    }

    [Fact]
    public void TheGallery()
    {
        using var player = Player.AfterTutorial().WithEventsVisible(events: 3, mosaics: 2);
        int[] packs = [0, 1, 2, 4, 27, Packs.NewYork, Packs.FirstVolume, Packs.FirstEvent, Packs.FirstMosaic];
        foreach (int pack in packs)
            player.HavingSolved(pack);

        player.OpenGallery().Screenshot("gallery/1-list");
        player
            .OpenGalleryPicture(Packs.Summer)
            .Wait(1)
            .Screenshot("gallery/2-picture")
            .Tap("gallerybackbuttoninsingle");
        player.OpenGalleryPicture(Packs.FirstMosaic).Wait(1).Screenshot("gallery/3-mosaic");
        player.Tap("gallerybackbuttoninsingle").Wait(1).Screenshot("gallery/4-list-end");
    }

    [Fact]
    public void TheArcade()
    {
        using var player = Player.AfterTutorial();
        player.TapPack(Packs.Arcade).Screenshot("arcade/01-locked").Tap("LockedPopup");
        player.HavingWonCards(0, 14).OpenArcade().Wait(1).Screenshot("arcade/02-top");
        player.PickMachine(0).Screenshot("arcade/03-popup").Tap("CardCollectionPopupOKButton");
        player.Wait(1.3).Screenshot("arcade/04-capsule").Wait(0.8).Screenshot("arcade/05-opening");
        player.Wait(0.9).Screenshot("arcade/06-open").WaitForBoard().Screenshot("arcade/07-board");
        player.Solve().DismissPopups();
        player.WaitForArcade().Wait(0.3).Screenshot("arcade/08-fly-in").Wait(1);

        player.HavingWonCards(0, 560).Do(() => FrontEnd.comp.QuiltaraArcadeButtonPressed(0)).Step(2);
        player.ScrollToMachine(3).Screenshot("arcade/09-complete").ScrollToMachine(17).Screenshot("arcade/10-last");
        player.Drag(new(100, -400), new(100, 200)).Wait(1).Screenshot("arcade/11-end");
        // The restart comes with the machine's puzzle begun and unsolved, which is the state this
        // last picture needs.
        player.PlayMachine(17).Restart().OpenArcade().Wait(1).Screenshot("arcade/12-continue");
    }
}

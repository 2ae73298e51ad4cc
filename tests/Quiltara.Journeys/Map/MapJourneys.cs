/*
 * Covers the puzzle map: picking tiles, zooming, scrolling and pinching, the return after a solved
 * puzzle, the icons on tiles, and the reveal pictures. Tests jump to a map or open a puzzle, then
 * compare tile rectangles and icon names with the game's own state. The chosen tile is read from
 * validGrids[0], and viewMode 1 means that the map is showing. Several tests set progress directly
 * and must do so before the map works out its icons or offers.
 */
namespace Quiltara.Journeys;

public class MapJourneys
{
    [Theory]
    [InlineData(Packs.FirstVolume + 9)]
    [InlineData(Packs.Summer)]
    [InlineData(Packs.PetStore)]
    [InlineData(Packs.NewYork)]
    [InlineData(Packs.FirstMosaic)]
    public void TheCornerTilesOfASmallMapArePickedWithoutZooming(int pack)
    {
        using var player = Player.AfterTutorial().JumpToMap(pack);
        int width = PackTable.WidthOf(pack);
        var first = player.TileRect(0);

        // The last, first and top-row end tiles, which are 99, 0 and 9 on a map ten tiles wide.
        foreach (int puzzle in new[] { width * width - 1, 0, width - 1 })
        {
            player.Tap(player.TileRect(puzzle).Centre).Wait(0.5);
            Assert.Equal(puzzle, player.Read(() => Grid.comp.validGrids[0]));
            // Tile 0 keeping its exact rectangle shows that the tap neither zoomed nor scrolled
            // the map.
            Assert.Equal(first, player.TileRect(0));
            player.Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.5);
        }
    }

    [Fact]
    public void TheLargeMapZoomsInOnATapScrollsAndZoomsOutAgain()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        var whole = player.TileRect(210);

        var zoomed = player.PickPuzzle(210).Wait(0.5).TileRect(210);
        // The tap enlarges the map 2.5 times, and the tile still covers the point that was
        // touched.
        Assert.Equal(2.5, zoomed.Width / whole.Width, 0.01);
        Assert.True(zoomed.Contains(whole.Centre));

        player.Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.3).Drag(new(0, 0), new(-120, 80)).Wait(0.3);
        // The tile must follow the finger by the same vector, give or take 15 units, and the drag
        // must not pick another tile.
        Assert.True(Vector2.Distance(zoomed.Centre + new Vector2(-120, 80), player.TileRect(210).Centre) < 15);
        Assert.Equal(210, player.Read(() => Grid.comp.validGrids[0]));

        Assert.Equal(whole, player.Wheel(-1).Wait(0.5).TileRect(210));
        player.PickPuzzle(0).Wait(6);
        Assert.Equal(1, player.Read(() => Grid.comp.mapzoomMode));
        Assert.Equal(whole, player.Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(3).TileRect(210));
    }

    /// <summary>
    /// Each finger starts 100 units from the middle, so a spread of -12 closes the gap from 200 to
    /// 176 in one frame and counts as a pinch. A spread of -3 closes it only to 194, and 12 opens
    /// it to 224; neither counts.
    /// </summary>
    [Theory]
    [InlineData(-12, 1)]
    [InlineData(-3, 0)]
    [InlineData(12, 0)]
    public void OnlyFingersThatCloseQuicklyPinch(float spread, int expected)
    {
        using var player = Player.AfterTutorial();
        int pinches = player.Read(() =>
        {
            var count = 0;
            Touch_gestures.comp.Pinched += _ => count++;
            foreach (var (phase, reach) in new[] { (TouchPhase.Began, 100), (TouchPhase.Moved, 100 + spread) })
            {
                Input.QueueTouch(0, phase, new(320 - reach, 900));
                Input.QueueTouch(1, phase, new(320 + reach, 900));
                // Each phase needs its own frame, so that the game sees the fingers land before it
                // sees them move.
                Inside.Host.Step();
            }
            return count;
        });
        Assert.Equal(expected, pinches);
    }

    [Fact]
    public void ASolvedTileIsUncoveredAndTheMapLeadsOn()
    {
        using var player = Player.AfterTutorial().JumpToMap(Packs.Main);
        Assert.StartsWith("Map_Unlocked", player.TileIcon(149));

        player.OpenPuzzle(Packs.Main, 149).Solve().DismissPopups();
        // The map may appear before the solved tile has been dealt with, so the wait also needs
        // lastpuzzlesolved to return to -1.
        player.WaitUntil(() => Grid.comp.viewMode == 1 && Grid.comp.lastpuzzlesolved == -1).Wait(0.2);

        // An uncovered tile has no icon at all, while its unsolved neighbour still has one.
        Assert.Null(player.TileIcon(149));
        Assert.NotNull(player.TileIcon(148));
    }

    [Fact]
    public void AMosaicPieceLandsOnItsTileAndTheMapTakesTouchesAgain()
    {
        const int Piece = 168;
        using var player = Player.AfterTutorial().WithoutCoachOffer().HavingSolved(Packs.FirstMosaic, allBut: 60);

        player.OpenPuzzle(Packs.FirstMosaic, Piece).Solve();
        // Waits until the piece is well into its drop, so that the key press below comes while it
        // is still landing.
        player.WaitUntil(() => Popup.comp.controlmosaicshowsolvedpicturedroppingin > 1.1f);

        // The back key waits for the landing, like every button.
        player.Back();

        var landed = player.Read(() => FrontEnd.comp.mosaicdroppingpuzzlecoords.AsVector2());
        Assert.True(Vector2.Distance(landed, player.TileRect(Piece).Centre) < 8);
        player.Wait(1).DismissPopups();
        Assert.Null(player.TileIcon(Piece));
        // Picking the next tile proves that the map accepts touches again after the landing.
        player.PickPuzzle(Piece + 1);
    }

    [Fact]
    public void AHalfSolvedLargeMapAllocatesNothingWhileItsOfferPulses()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer).HavingSolved(Packs.Main, allBut: 200);

        // Measured after a second on the map, so that the cost of building it is not counted.
        Assert.Equal(0, player.JumpToMap(Packs.Main).Wait(1).BytesAllocatedAtRest());
    }

    [Fact]
    public void FreePlayShowsPresentsUntilItsTimeIsUp()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.Summer, allBut: 2);
        player.Do(() =>
        {
            PlayerProgress.SetFreePlayEndTime(PlayerProgress.GetBigTimeStamp() + 60);
            PlayerProgress.SetFreePlayActive(1);
        });
        // Clears the affordable-puzzle highlight and rebuilds the icons, so that the present on
        // tile 63 comes from free play.
        player.JumpToMap(Packs.Summer).Do(() => Grid.comp.highlightaffordablepuzzle = -1);
        Assert.StartsWith("Map_Present", player.Do(() => Grid.comp.SetMapModeIconTextures()).TileIcon(63));

        // One second past the 60 granted above; the icon must then change within two steps without
        // reopening the map.
        player.Now += TimeSpan.FromSeconds(61);

        Assert.DoesNotContain("Present", player.Step(2).TileIcon(63));
    }

    [Fact]
    public void APlayerWithoutTokensIsShownTheLastCheapestPuzzleAndGivenTheFirst()
    {
        using var player = Player.AfterTutorial().HavingSolved(Packs.PetStore, allBut: 40);
        player.Do(() => PlayerProgress.SetTokens(0)).JumpToMap(Packs.PetStore);
        // Groups the locked puzzles by price and keeps the cheapest group. GroupBy preserves
        // source order, so the first element is the lowest tile number and the last is the
        // highest.
        int[] cheapest = player.Read(() =>
            Enumerable
                .Range(0, 100)
                .Where(PlayerProgress.IsThisPuzzleLocked)
                .GroupBy(TextDataCreator.comp.getInitialTokenCost)
                .MinBy(cost => cost.Key)!
                .ToArray()
        );
        // Sets the tokens, allows a pick again and runs the choice at once, so each call gives a
        // fresh result; -1 means that no puzzle was given.
        int DailyPuzzle(int tokens) =>
            player.Read(() =>
            {
                PlayerProgress.SetTokens(tokens);
                Grid.comp.AllowDailyVIPPick = true;
                Grid.comp.ChooseDailyVIPRewardPuzzle();
                return Grid.comp.VIPDailyFreePuzzleNumber;
            });

        // Two rules choose from the same group: the map highlights its last tile, whereas the
        // daily gift is its first.
        Assert.Equal(cheapest[^1], player.Read(() => Grid.comp.highlightaffordablepuzzle));
        Assert.Equal(cheapest[0], DailyPuzzle(tokens: 0));
        Assert.Equal(-1, DailyPuzzle(tokens: 99));
    }

    [Fact]
    public void EveryPuzzleHasItsRevealPicture()
    {
        using var player = Player.New();
        (int Pack, int Puzzle)[] samples = [(0, 21), (3, 0), (1, 13), (27, 99), (300, 5)];
        string[] names = player.Read(() => samples.Select(sample => NameOf(sample.Pack, sample.Puzzle)).ToArray());
        // The names combine a prefix with a column letter and a row number: tile 99 of a map ten
        // wide is the tenth column of the tenth row, hence J10.
        Assert.Equal(["B2.png", "dT1.png", "SummerF2.png", "ArtsJ10.png", ""], names);

        string[] missing = player.Read(() =>
        {
            Example game = Example.comp;
            NuiControlRenderer[] atlases =
            [
                game.galleryBlendRenderer1,
                game.galleryBlendRenderer2,
                game.galleryBlendRenderer3,
                game.galleryBlendRenderer4,
            ];
            // Collects every name that none of the four atlases holds, from all packs except
            // mosaics and from the arcade deck, so that a failure lists all the missing pictures
            // together.
            return PackTable
                .All.Where(pack => pack.Kind != PackKind.Mosaic)
                .SelectMany(pack => Enumerable.Range(0, pack.Size).Select(puzzle => NameOf(pack.Number, puzzle)))
                .Concat(ArcadeSet.Deck.Select(card => card.Picture))
                .Where(name => atlases.All(atlas => atlas.textureAtlas.FindSubTexture(name) is null))
                .ToArray();
        });
        Assert.Empty(missing);

        static string NameOf(int pack, int puzzle)
        {
            // The pack is switched only until this function returns, when disposal ends the scope;
            // the name is built from that pack and the tile in validGrids[0].
            using var _ = FrontEnd.comp.WithCurrentPack(pack);
            Grid.comp.validGrids[0] = puzzle;
            return Grid.comp.GetRevealImageString();
        }
    }
}

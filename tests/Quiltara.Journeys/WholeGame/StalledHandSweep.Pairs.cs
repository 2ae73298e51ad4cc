using static Quiltara.Journeys.HandEvent;

namespace Quiltara.Journeys;

/// <summary>
/// Two events of the hand on the game's own pages, the first of which opens another page, a moment apart: steady, or
/// with one stall over both, which then reach the game together. The second acts on the page that the first left,
/// whatever the kinds of the two, as the same hand's does on a game that keeps its pace.
/// </summary>
public partial class StalledHandSweep
{
    /// <summary>A click that opens a page, and what the hand does on that page.</summary>
    public enum Pair
    {
        /// <summary>A tile of the main map, which opens its title box, then Play on the box.</summary>
        TileThenPlay,

        /// <summary>Play on a title box, which opens the board, then a cell of the board.</summary>
        PlayThenACell,

        /// <summary>The map's pause button, then the pause menu's store.</summary>
        PauseThenStore,

        /// <summary>The map's pause button, then the pause menu's settings.</summary>
        PauseThenSettings,

        /// <summary>A pack's card on the main menu, which opens its map, then a tile of the map.</summary>
        CardThenATile,

        /// <summary>The pause menu's cross, which closes it, then a tile of the map under it.</summary>
        CloseThenATile,

        /// <summary>A tile of the main map, then Escape, which closes the box that the tile opened.</summary>
        TileThenEscape,

        /// <summary>A pack's card, then Escape, which leaves the map that the card opened.</summary>
        CardThenEscape,
    }

    public static TheoryData<Pair, double> PairsAndGaps()
    {
        var rows = new TheoryData<Pair, double>();
        foreach (var pair in Enum.GetValues<Pair>())
        foreach (var gap in (double[])[0.2, 0.5, 0.7])
            rows.Add(pair, gap);
        return rows;
    }

    [Theory]
    [MemberData(nameof(PairsAndGaps))]
    public void TheSecondEventOfAPairActsOnThePageThatTheFirstLeftAcrossAStall(Pair pair, double gap)
    {
        var (first, second) = Points(pair);
        var steady = AfterThePair(pair, first, second, gap, stalled: false);
        var stalled = AfterThePair(pair, first, second, gap, stalled: true);

        // A page that is still coming in takes no press: a quick hand's second click may find nothing yet, with or
        // without the stall. From half a second on, it finds the page.
        var expected = pair switch
        {
            Pair.TileThenPlay => $"status {Example.PLAYING_GAME}",
            Pair.PlayThenACell => "marks 1",
            Pair.PauseThenStore => "popup STORE_",
            Pair.PauseThenSettings => $"popup {Popup.popupid.SETTINGS_MAINMENU}",
            Pair.CardThenATile or Pair.CloseThenATile => "box True",
            Pair.TileThenEscape => "box False",
            _ => $"status {Example.START_MENU}",
        };
        if (gap >= 0.5)
            Assert.Contains(expected, steady);
        Assert.Equal(steady, stalled);
    }

    private const int PairsTile = 150;

    /// <summary>Where the pair's two clicks land, the second as the page that the first opens shows it.</summary>
    private static (Vector2 First, Vector2 Second) Points(Pair pair)
    {
        using var player = ArriveFor(pair);
        var first = FirstPoint(player, pair);
        player.Tap(first).Wait(2);
        var second = pair switch
        {
            Pair.TileThenPlay => player.TouchPointOf(() => Titles.comp.titleboxtickButton),
            Pair.PlayThenACell => player.TakeFillTool().Cell(0, 0),
            Pair.PauseThenStore => player.TouchPointOf(() => Popup.comp.popupButton[0]),
            Pair.PauseThenSettings => player.TouchPointOf(() => Popup.comp.popupButton[2]),
            Pair.CardThenATile or Pair.CloseThenATile => player.Tile(PairsTile),
            _ => default,
        };
        return (first, second);
    }

    private static Player ArriveFor(Pair pair)
    {
        var player = OverlaySteps.OnMainMap().WithoutInterstitials().WithoutCoachOffer();
        player.DismissPopups();
        player.Do(() =>
        {
            using var _ = FrontEnd.comp.WithCurrentPack(Packs.Main);
            PlayerProgress.OpenMiniPuzzle(PairsTile, quick: true);
        });
        switch (pair)
        {
            case Pair.PlayThenACell:
                player.Tap(player.Tile(PairsTile)).Wait(1);
                break;
            case Pair.CardThenATile or Pair.CardThenEscape:
                player.ToMainMenu().ScrollToPack(Packs.Main).Wait(1);
                break;
            case Pair.CloseThenATile:
                player.Pause().Wait(1);
                break;
        }
        return player.Wait(1);
    }

    private static Vector2 FirstPoint(Player player, Pair pair) =>
        pair switch
        {
            Pair.TileThenPlay or Pair.TileThenEscape => player.Tile(PairsTile),
            Pair.PlayThenACell => player.TouchPointOf(() => Titles.comp.titleboxtickButton),
            Pair.PauseThenStore or Pair.PauseThenSettings => player.TouchPointOf(() => Info.comp.pauseButton),
            Pair.CardThenATile or Pair.CardThenEscape => new(0, CarouselRow.RestingY),
            _ => player.TouchPointOf(() => Popup.comp.xButton),
        };

    private static string AfterThePair(Pair pair, Vector2 first, Vector2 second, double gap, bool stalled)
    {
        const double Start = 0.02;
        using var player = ArriveFor(pair);
        HandEvent[] hand =
        [
            new(Start, TouchPhase.Began, first),
            new(Start + 0.05, TouchPhase.Ended, first),
            .. pair is Pair.TileThenEscape or Pair.CardThenEscape
                ? (HandEvent[])[Pressing(Start + gap, Key.Escape)]
                : [new(Start + gap, TouchPhase.Began, second), new(Start + gap + 0.05, TouchPhase.Ended, second)],
        ];
        // The stall begins before the first click and ends after the second event: one frame then brings both.
        player.PlayHand(hand, stallAt: 0, stalled ? gap + 0.4 : 0).Wait(2);
        return player.Read(() =>
            $"status {Example.gameStatus} popup {Popup.comp.popupID} box {!Titles.comp.titleboxxButton.hidden}"
            + $" marks {Player.PuzzleMarks()} minimised {Inside.Host.TimesMinimised}"
        );
    }
}

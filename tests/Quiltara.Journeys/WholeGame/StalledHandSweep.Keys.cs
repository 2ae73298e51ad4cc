using static Quiltara.Game.FrontEnd;
using static Quiltara.Journeys.HandEvent;

namespace Quiltara.Journeys;

/// <summary>
/// Keys and typing across a stall: a key that the hand pressed a moment after a click, a stroke or a slide acts after
/// it, on the page that it brought, and every Backspace, letter and Enter is typed in the order that the hand made it.
/// </summary>
public partial class StalledHandSweep
{
    /// <summary>What the hand does before its key.</summary>
    public enum Move
    {
        /// <summary>A click on a pack's card, which opens its map; Escape then brings the menu back.</summary>
        PackCard,

        /// <summary>A stroke along a row of the board; Escape then pauses.</summary>
        Stroke,

        /// <summary>A slide of the carousel by a pack, with a rest; Escape then leaves the game.</summary>
        CarouselSlide,

        /// <summary>A click on the tournament's name box, which brings the keys; Enter then puts them away.</summary>
        NameBox,
    }

    public static TheoryData<Move, double> MovesAndGaps() => EachWithGaps<Move>();

    // Each member with the two gaps that a quick hand leaves between its events: within a double click and past it.
    private static TheoryData<T, double> EachWithGaps<T>()
        where T : struct, Enum
    {
        var rows = new TheoryData<T, double>();
        foreach (var member in Enum.GetValues<T>())
        {
            foreach (var gap in (double[])[0.2, 0.4])
                rows.Add(member, gap);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(MovesAndGaps))]
    public void AKeyPressedJustAfterAMoveActsAfterItAcrossAStall(Move move, double gap)
    {
        var steady = AfterMoveAndKey(move, gap, stalled: false);
        var stalled = AfterMoveAndKey(move, gap, stalled: true);

        var expected = move switch
        {
            Move.PackCard => $"{Example.START_MENU} minimised 0",
            Move.Stroke => $"popup {Popup.popupid.MAIN_GAME_PAUSE}",
            Move.CarouselSlide => "minimised 1",
            _ => "keys False",
        };
        Assert.Contains(expected, steady);
        Assert.Equal(steady, stalled);
    }

    /// <summary>A page that a click opens, a key closes and the same click opens again.</summary>
    public enum ClickedPage
    {
        /// <summary>A pack's card on the main menu, which opens its map; Escape brings the menu back.</summary>
        PackCard,

        /// <summary>The pause button of the map, which opens the pause menu; Escape closes it.</summary>
        PauseOnTheMap,

        /// <summary>The pause button of the board; Escape resumes the puzzle.</summary>
        PauseOnTheBoard,

        /// <summary>The tournament's name box, which brings the keys; Enter puts them away.</summary>
        NameBox,
    }

    public static TheoryData<ClickedPage, double> PagesAndGaps() => EachWithGaps<ClickedPage>();

    /// <summary>
    /// A click, a key and the same click again, each <paramref name="gap"/> after the one before, with one stall over
    /// all three: the second click acts on the page that the key left, as it does without the stall.
    /// </summary>
    [Theory]
    [MemberData(nameof(PagesAndGaps))]
    public void AClickJustAfterAKeyActsOnThePageThatTheKeyLeftAcrossAStall(ClickedPage page, double gap)
    {
        var steady = AfterClickKeyAndClick(page, gap, stalled: false);
        var stalled = AfterClickKeyAndClick(page, gap, stalled: true);

        var expected = page switch
        {
            // Within the double-click time of the first click, the second finds the menu still coming back: it is the
            // double click's, and goes to nobody.
            ClickedPage.PackCard when gap < 0.25 => $"status {Example.START_MENU}",
            ClickedPage.PackCard => $"status {Example.MAP_SELECTION}",
            ClickedPage.NameBox => "keys True",
            _ => $"popup {Popup.popupid.MAIN_GAME_PAUSE}",
        };
        Assert.Contains(expected, steady);
        Assert.Equal(steady, stalled);
    }

    [Theory]
    [InlineData(0.6)]
    [InlineData(1.0)]
    public void NameTypedAcrossAStallIsTypedInOrder(double stall)
    {
        Assert.Equal("Eve", NameAfterTyping(stall, framesPerSecond: 60));
        Assert.Equal("Eve", NameAfterTyping(0, framesPerSecond: 60));
    }

    /// <summary>A slide in cursor mode that leaves its first cell at once moves the cursor, however late a stall brings it.</summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.8)]
    public void ACursorSlidAcrossAStallMovesAndAnchorsNothing(double stall)
    {
        var steady = CursorAfterSlide(stall: 0);
        var stalled = CursorAfterSlide(stall);

        Assert.Equal((0, 3, 0, 3, 0), steady);
        Assert.Equal(steady, stalled);
    }

    /// <summary>The cross of a title box, and a moment later a tap on another tile: its box opens, stall or none.</summary>
    [Theory]
    [InlineData(0.3, 0.8)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.1, 0.8)]
    public void ATapSoonAfterTheTitleBoxClosedIsHeardByTheHandsTime(double gap, double stall)
    {
        var steady = TitleBoxAfter(gap, stall: 0);
        var stalled = TitleBoxAfter(gap, stall);

        Assert.Equal(gap >= 0.25 ? 152 : -1, steady);
        Assert.Equal(steady, stalled);
    }

    internal static string NameAfterTyping(double stall, double framesPerSecond)
    {
        using var player = TournamentSteps.Entered();
        player.Do(() => PlayerProgress.SetPlayerName("Ada")).OpenTournament();
        player.Tap("tournamentinfopanelprofilebutton").Tap("tournamentpopuppanelplayersavatarnamebox");
        player.AtFrameRate(framesPerSecond);
        player.PlayHand([.. Keystrokes(0.05, "\b\b\bEve\n")], stallAt: 0, stall).Wait(1);
        Assert.False(player.Sees("tournamentpopuppanelkeyboardbackground"));
        return player.AtFrameRate(60).CloseTournamentPanel().Read(() => PlayerProgress.PlayerName);
    }

    private static string AfterMoveAndKey(Move move, double gap, bool stalled)
    {
        var (player, hand, key) = Prepare(move);
        using (player)
        {
            var released = hand[^1].At;
            // The stall begins before the move and ends after the key: one frame then brings them all.
            var stall = stalled ? released + gap + 0.2 : 0;
            player.PlayHand([.. hand, Pressing(released + gap, key)], stallAt: 0, stall).Wait(2);
            var board = move == Move.Stroke ? player.Row(0) : "";
            return player.Read(() =>
                $"{Example.gameStatus} minimised {Inside.Host.TimesMinimised} popup {Popup.comp.popupID}"
                + $" {Describe(move)}{board}"
            );
        }

        static string Describe(Move move) =>
            move switch
            {
                Move.CarouselSlide => MathF.Round(comp.xscroll / RowSpacing).ToString(),
                Move.NameBox => $"keys {!Popup.comp.tournamentpopuppanelkeyboardbackground.hidden}",
                _ => $"pack {comp.whichpuzzlepack}",
            };
    }

    private static string AfterClickKeyAndClick(ClickedPage page, double gap, bool stalled)
    {
        const double Start = 0.02;
        var (player, point, key) = PrepareClick(page);
        using (player)
        {
            HandEvent[] hand =
            [
                new(Start, TouchPhase.Began, point),
                new(Start + 0.05, TouchPhase.Ended, point),
                Pressing(Start + 0.05 + gap, key),
                new(Start + 0.05 + 2 * gap, TouchPhase.Began, point),
                new(Start + 0.1 + 2 * gap, TouchPhase.Ended, point),
            ];
            // The stall begins before the first click and ends after the second: one frame then brings them all.
            player.PlayHand(hand, stallAt: 0, stalled ? 2 * gap + 0.3 : 0).Wait(2);
            return player.Read(() =>
                $"status {Example.gameStatus} minimised {Inside.Host.TimesMinimised} popup {Popup.comp.popupID}"
                + $" pack {comp.whichpuzzlepack} keys {!Popup.comp.tournamentpopuppanelkeyboardbackground.hidden}"
            );
        }
    }

    private static (Player, Vector2, Key) PrepareClick(ClickedPage page)
    {
        switch (page)
        {
            case ClickedPage.PauseOnTheMap:
            {
                var player = OverlaySteps.OnMainMap();
                player.DismissPopups();
                return (player, player.TouchPointOf(() => Info.comp.pauseButton), Key.Escape);
            }
            case ClickedPage.PauseOnTheBoard:
            {
                var player = BoardSteps.OnBoard(10).WithoutInterstitials();
                return (player, player.TouchPointOf(() => Info.comp.pauseButton), Key.Escape);
            }
            case ClickedPage.NameBox:
            {
                var player = TournamentSteps.Entered();
                player.Do(() => PlayerProgress.SetPlayerName("Ada")).OpenTournament();
                player.Tap("tournamentinfopanelprofilebutton");
                return (player, player.TouchPointOf("tournamentpopuppanelplayersavatarnamebox"), Key.Enter);
            }
            default:
                return (Player.AfterTutorial().ScrollToPack(Packs.Main), new(0, Y), Key.Escape);
        }
    }

    private static (Player, HandEvent[], Key) Prepare(Move move)
    {
        const double Start = 0.02;
        switch (move)
        {
            case Move.Stroke:
            {
                var player = BoardSteps.OnBoard(10).WithoutInterstitials().TakeFillTool();
                var slide = Player.Slide(player.Cell(0, 0), player.Cell(6, 0), seconds: 0.3);
                return (player, Later(slide, Start), Key.Escape);
            }
            case Move.CarouselSlide:
            {
                var player = Player.AfterTutorial().ScrollToRow(0);
                var slide = Player.Slide(new(150, Y), new(150 - RowSpacing, Y), seconds: 0.4, rest: 0.25);
                return (player, Later(slide, Start), Key.Escape);
            }
            case Move.NameBox:
            {
                var player = TournamentSteps.Entered();
                player.Do(() => PlayerProgress.SetPlayerName("Ada")).OpenTournament();
                player.Tap("tournamentinfopanelprofilebutton");
                return (player, Click(player.TouchPointOf("tournamentpopuppanelplayersavatarnamebox")), Key.Enter);
            }
            default:
            {
                var player = Player.AfterTutorial().ScrollToPack(Packs.Main);
                return (player, Click(new(0, Y)), Key.Escape);
            }
        }

        static HandEvent[] Click(Vector2 point) =>
            [new(Start, TouchPhase.Began, point), new(Start + 0.05, TouchPhase.Ended, point)];

        static HandEvent[] Later(HandEvent[] hand, double by) => [.. hand.Select(e => e with { At = e.At + by })];
    }

    private static (int Anchored, int X, int Y, int X2, int Y2) CursorAfterSlide(double stall)
    {
        using var player = BoardSteps.OnBoard(10).WithoutInterstitials().InCursorMode();
        var (from, to) = (player.Cell(3, 3), player.Cell(6, 3));
        player.Do(() => (Grid.comp.cursorX, Grid.comp.cursorY, Grid.comp.cursorX2, Grid.comp.cursorY2) = (0, 0, 0, 0));
        player.PlayHand(Player.Slide(from, to, seconds: 0.6), stallAt: 0.02, stall);
        return player
            .Wait(0.5)
            .Read(() =>
            {
                var grid = Grid.comp;
                return (grid.controlmode1subcontrol, grid.cursorX, grid.cursorY, grid.cursorX2, grid.cursorY2);
            });
    }

    // The box that opened after the cross and the tap, by its puzzle, or -1 where none did.
    private static int TitleBoxAfter(double gap, double stall)
    {
        using var player = OverlaySteps.OnMainMap();
        player.DismissPopups();
        player.PickPuzzle(150).Wait(1);
        var (cross, tile) = (player.TouchPointOf(() => Titles.comp.titleboxxButton), player.Tile(152));
        HandEvent[] hand =
        [
            new(0.02, TouchPhase.Began, cross),
            new(0.07, TouchPhase.Ended, cross),
            new(0.07 + gap, TouchPhase.Began, tile),
            new(0.12 + gap, TouchPhase.Ended, tile),
        ];
        player.PlayHand(hand, stallAt: 0, stall).Wait(1);
        return player.Read(() => Titles.comp.titleboxContainer.hidden ? -1 : Grid.comp.validGrids[0]);
    }
}

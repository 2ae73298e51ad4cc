using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

/// <summary>
/// A hand that goes on at its own pace while the game stalls, and whose events all reach it in the one frame after the
/// stall: each ends as the same hand does on a game that keeps its pace, because the game reads the hand by its
/// events' times and path, not by its frames.
/// </summary>
public partial class StalledHandSweep
{
    private const float Y = CarouselRow.RestingY;

    /// <summary>A hiccup and two stalls, as a loaded or swapping machine makes them.</summary>
    private static readonly double[] Stalls = [0.15, 0.5, 0.8];

    public static TheoryData<double, bool> StallsAndRests()
    {
        var rows = new TheoryData<double, bool>();
        foreach (var stall in Stalls)
        {
            rows.Add(stall, true);
            rows.Add(stall, false);
        }
        return rows;
    }

    /// <summary>
    /// The carousel slid one pack over a second from the Tutorial, the stall covering the slide's last part, the rest
    /// and the release: let go of after a quarter of a second's rest it stays at the Grand Quilt; let go of while
    /// moving it glides as far as it would have.
    /// </summary>
    [Theory]
    [MemberData(nameof(StallsAndRests))]
    public void TheCarouselLetGoOfAfterAStallEndsWhereItWouldHave(double stall, bool rests)
    {
        var hand = Player.Slide(new(150, Y), new(150 - RowSpacing, Y), seconds: 1, rest: rests ? 0.25 : 0);

        var steady = CarouselAfter(hand, stallAt: double.PositiveInfinity, stall: 0);
        var stalled = CarouselAfter(hand, stallAt: hand[^1].At - stall, stall);

        if (rests)
            Assert.Equal(-RowSpacing, steady, 1);
        Assert.InRange(stalled, steady - RowSpacing / 4, steady + RowSpacing / 4);
    }

    /// <summary>Strokes along a row, with a stall in the frame that takes the press: every move comes after it.</summary>
    public enum Stroke
    {
        Straight,
        DriftingOffTheRow,
        OvershootingAndComingBack,
    }

    public static TheoryData<Stroke, double> StrokesAndStalls()
    {
        var rows = new TheoryData<Stroke, double>();
        foreach (var stroke in Enum.GetValues<Stroke>())
        {
            foreach (var stall in Stalls)
                rows.Add(stroke, stall);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(StrokesAndStalls))]
    public void AStrokeAcrossAStallPaintsWhatItWouldHave(Stroke stroke, double stall)
    {
        var steady = BoardAfter(stroke, stall: 0);
        var stalled = BoardAfter(stroke, stall);

        if (stroke == Stroke.DriftingOffTheRow)
            Assert.Equal("#######...", steady[0]);
        Assert.Equal(steady, stalled);
    }

    /// <summary>In cursor mode a hold of 0.7 s anchors the cursor, though a stall of a second swallows it whole.</summary>
    [Theory]
    [InlineData(0.7, 1.0)]
    [InlineData(0.7, 0.5)]
    [InlineData(0.05, 0.8)]
    public void AHoldAcrossAStallIsAsLongAsTheHandHeldIt(double hold, double stall)
    {
        var steady = CursorAfter(hold, stall: 0);
        var stalled = CursorAfter(hold, stall);

        Assert.Equal(hold > 0.5 ? 1 : 0, steady.Anchored);
        Assert.Equal(steady, stalled);
    }

    private static float CarouselAfter(HandEvent[] hand, double stallAt, double stall)
    {
        using var player = Player.AfterTutorial().ScrollToRow(0);
        return player.PlayHand(hand, stallAt, stall).Wait(3).Read(() => comp.xscroll);
    }

    private static string[] BoardAfter(Stroke stroke, double stall)
    {
        using var player = BoardSteps.OnBoard(10).WithoutInterstitials().TakeFillTool();
        var (start, end) = (player.Cell(0, 0), player.Cell(6, 0));
        var below = player.Cell(6, 1);
        HandEvent[] hand = stroke switch
        {
            Stroke.Straight => Player.Slide(start, end, seconds: 0.4),
            Stroke.DriftingOffTheRow =>
            [
                .. Player.Slide(start, end, seconds: 0.4)[..^1],
                new(0.42, TouchPhase.Moved, Vector2.Lerp(end, below, 0.7f)),
                new(0.44, TouchPhase.Ended, Vector2.Lerp(end, below, 0.7f)),
            ],
            _ =>
            [
                .. Player.Slide(start, player.Cell(8, 0), seconds: 0.4)[..^1],
                new(0.45, TouchPhase.Moved, player.Cell(7, 0)),
                new(0.5, TouchPhase.Moved, player.Cell(4, 0)),
                new(0.52, TouchPhase.Ended, player.Cell(4, 0)),
            ],
        };
        player.PlayHand(hand, stallAt: 0, stall).Wait(0.5);
        return [player.Row(0), player.Row(1)];
    }

    private static (int Anchored, int X, int Y, int X2, int Y2) CursorAfter(double hold, double stall)
    {
        using var player = BoardSteps.OnBoard(10).WithoutInterstitials().InCursorMode();
        var cell = player.Cell(3, 3);
        player.PlayHand([new(0, TouchPhase.Began, cell), new(hold, TouchPhase.Ended, cell)], stallAt: 0.02, stall);
        return player
            .Wait(0.5)
            .Read(() =>
            {
                var grid = Grid.comp;
                return (grid.controlmode1subcontrol, grid.cursorX, grid.cursorY, grid.cursorX2, grid.cursorY2);
            });
    }
}

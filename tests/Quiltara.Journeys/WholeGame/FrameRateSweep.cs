using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

/// <summary>
/// The same hand on displays that draw 30, 60 and 144 frames a second: a fling, a slide let go of after a rest, a
/// hold, a double click and typing each end alike, because the game reads the hand by its events' times and moves a
/// glide by the time that a frame stands for, not by the frames.
/// </summary>
public class FrameRateSweep
{
    private const float Y = CarouselRow.RestingY;

    public enum Hand
    {
        Fling,
        SlideWithARest,
        Hold,
        DoubleClick,
        Typing,
    }

    public static TheoryData<Hand> Hands => [.. Enum.GetValues<Hand>()];

    [Theory]
    [MemberData(nameof(Hands))]
    public void AHandEndsAlikeAtEveryFrameRate(Hand hand)
    {
        var atSixty = After(hand, 60);

        foreach (var rate in (double[])[30, 144])
            Assert.True(After(hand, rate) == atSixty, $"At {rate} frames a second: {After(hand, rate)}, not {atSixty}");
    }

    private static string After(Hand hand, double rate) =>
        hand switch
        {
            Hand.Fling or Hand.SlideWithARest => CarouselAfter(rate, rests: hand == Hand.SlideWithARest),
            Hand.Hold => CursorAfterHold(rate),
            Hand.DoubleClick => BoardAfterDoubleClick(rate),
            _ => StalledHandSweep.NameAfterTyping(stall: 0, rate),
        };

    // Where the carousel rests, to the unit: a glide that went a step a frame would go further at a higher rate.
    private static string CarouselAfter(double rate, bool rests)
    {
        using var player = Player.AfterTutorial().ScrollToRow(1).AtFrameRate(rate);
        var hand = Player.Slide(new(150, Y), new(150 - RowSpacing / 2, Y), seconds: 0.3, rest: rests ? 0.25 : 0);
        return MathF.Round(player.PlayHand(hand).Wait(4).Read(() => comp.xscroll)).ToString();
    }

    private static string CursorAfterHold(double rate)
    {
        using var player = BoardSteps.OnBoard(10).WithoutInterstitials().InCursorMode().AtFrameRate(rate);
        var cell = player.Cell(3, 3);
        player.PlayHand([new(0, TouchPhase.Began, cell), new(0.7, TouchPhase.Ended, cell)]).Wait(0.5);
        return player.Read(() => $"{Grid.comp.controlmode1subcontrol} {Grid.comp.cursorX},{Grid.comp.cursorY}");
    }

    private static string BoardAfterDoubleClick(double rate)
    {
        using var player = BoardSteps.OnBoard(10).WithoutInterstitials().TakeFillTool().AtFrameRate(rate);
        var cell = player.Cell(2, 0);
        HandEvent[] hand =
        [
            new(0, TouchPhase.Began, cell),
            new(0.05, TouchPhase.Ended, cell),
            new(0.2, TouchPhase.Began, cell),
            new(0.25, TouchPhase.Ended, cell),
        ];
        player.PlayHand(hand).Wait(0.5);
        return player.Row(0);
    }
}

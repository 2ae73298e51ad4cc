using System.Collections.Concurrent;
using static Quiltara.Game.FrontEnd;

namespace Quiltara.Journeys;

/// <summary>
/// A returning player's hand in the first seconds of the main menu: a click on the pack in the middle, a slide of the
/// carousel by one pack and Escape, each made at every quarter second from the first frames of the menu to five
/// seconds after them, at the game's pace and across a stall. Nothing that the game sets up by itself meanwhile may
/// take the hand's move away: each acts as it does once the game has been running for ten seconds.
/// </summary>
public static class StartSweep
{
    public enum Gesture
    {
        Click,
        Slide,
        Escape,
    }

    private const double Stall = 0.5;
    private const double Settled = 10;
    private const float Y = CarouselRow.RestingY;

    private static readonly ConcurrentDictionary<Gesture, string> AtTenSeconds = [];

    public static TheoryData<double> Moments => [.. Enumerable.Range(0, 21).Select(quarter => quarter * 0.25)];

    internal static void ActsAsItDoesOnceSettled(Gesture gesture, double moment, double held = 0.05)
    {
        var settled = AtTenSeconds.GetOrAdd(gesture, _ => After(gesture, Settled, stalled: false));
        var steady = After(gesture, moment, stalled: false, held);
        var stalled = After(gesture, moment, stalled: true, held);

        var changed = gesture switch
        {
            Gesture.Click => $"status {Example.MAP_SELECTION}",
            Gesture.Slide => "moved 1",
            _ => "minimised 1",
        };
        Assert.Contains(changed, settled);
        Assert.True(steady == settled, $"At {moment} s: {steady}, where at {Settled} s: {settled}.");
        Assert.True(stalled == settled, $"At {moment} s, across a stall: {stalled}, where at {Settled} s: {settled}.");
    }

    private static string After(Gesture gesture, double moment, bool stalled, double held = 0.05)
    {
        using var player = Player.AfterTutorial().ScrollToPack(Packs.Main);
        player.Restart();
        var before = player.Read(() => comp.xscroll);
        HandEvent[] hand = gesture switch
        {
            Gesture.Click =>
            [
                new(moment, TouchPhase.Began, new(0, Y)),
                new(moment + held, TouchPhase.Ended, new(0, Y)),
            ],
            Gesture.Slide =>
            [
                .. Player
                    .Slide(new(150, Y), new(150 - RowSpacing, Y), seconds: 0.4, rest: 0.25)
                    .Select(e => e with { At = e.At + moment }),
            ],
            _ => [HandEvent.Pressing(moment, Key.Escape)],
        };
        // The stall begins just before the hand and ends after it has begun.
        player.PlayHand(hand, stallAt: stalled ? Math.Max(moment - 0.05, 0) : double.PositiveInfinity, stall: Stall);
        player.Wait(3);
        return player.Read(() =>
            $"status {Example.gameStatus} pack {comp.whichpuzzlepack} minimised {Inside.Host.TimesMinimised}"
            + $" moved {MathF.Round((before - comp.xscroll) / RowSpacing)}"
        );
    }
}

/// <summary>The start's rows, a class a gesture, so that they run side by side.</summary>
public sealed class StartSweepClick
{
    [Theory]
    [MemberData(nameof(StartSweep.Moments), MemberType = typeof(StartSweep))]
    public void AClickOnThePackInTheMiddleOpensItWheneverItIsMade(double moment) =>
        StartSweep.ActsAsItDoesOnceSettled(StartSweep.Gesture.Click, moment);

    /// <summary>
    /// A click held over the moment, two seconds into the main scene, at which the game sets up the consent and takes
    /// the input away for an instant: for 0.3 s around it, and from the first frames of the menu until after it.
    /// </summary>
    [Theory]
    [InlineData(1.7, 0.3)]
    [InlineData(1.85, 0.3)]
    [InlineData(0, 3)]
    public void AClickHeldOverTheConsentsSetUpOpensThePack(double pressed, double held) =>
        StartSweep.ActsAsItDoesOnceSettled(StartSweep.Gesture.Click, pressed, held);
}

public sealed class StartSweepSlide
{
    [Theory]
    [MemberData(nameof(StartSweep.Moments), MemberType = typeof(StartSweep))]
    public void ASlideOfTheCarouselMovesItAPackWheneverItIsMade(double moment) =>
        StartSweep.ActsAsItDoesOnceSettled(StartSweep.Gesture.Slide, moment);
}

public sealed class StartSweepEscape
{
    [Theory]
    [MemberData(nameof(StartSweep.Moments), MemberType = typeof(StartSweep))]
    public void EscapeLeavesTheGameWheneverItIsPressed(double moment) =>
        StartSweep.ActsAsItDoesOnceSettled(StartSweep.Gesture.Escape, moment);
}

using static Quiltara.Journeys.HandEvent;

namespace Quiltara.Journeys;

/// <summary>
/// A notch of the wheel with the pointer on a list, strip or zoomed map, and a click in the same place a moment later,
/// with the game stalled over both, so that one frame brings them together: the click acts on the list where the
/// notch left it, as the same hand's does on a game that keeps its pace.
/// </summary>
public sealed partial class OutsideTheGameSweep
{
    private static readonly double[] NotchGaps = [0.2, 0.4];

    internal static TheoryData<string, double> NotchedLists(Func<string, bool> which)
    {
        var rows = new TheoryData<string, double>();
        foreach (var list in Pushed.Keys.Where(which))
        {
            foreach (var gap in NotchGaps)
                rows.Add(list, gap);
        }
        return rows;
    }

    internal static void ANotchThenAClickAcrossAStallEndsAsASteadyHand(string list, double gap)
    {
        var (open, grip, _, scroll) = Pushed[list];
        var (notched, unmoved) = AfterTheHand(open, grip, scroll, gap, stall: 0, clicks: false);
        Assert.False(notched == unmoved, $"A notch does not change the {list}: the sweep has it wrong.");

        var steady = AfterTheHand(open, grip, scroll, gap, stall: 0, clicks: true).After;
        var stalled = AfterTheHand(open, grip, scroll, gap, stall: gap + 0.25, clicks: true).After;

        Assert.True(
            stalled == steady,
            $"On the {list}, a click {gap} s after a notch, across a stall, changed "
                + $"{steady.Difference(stalled)}, from what it changes without the stall."
        );
    }

    /// <summary>The named readings, the list's scroll and every text on the screen among them, after the hand and before it.</summary>
    private static (Snapshot After, Snapshot Before) AfterTheHand(
        Func<Player> open,
        Func<Player, Vector2> grip,
        Func<float> scroll,
        double gap,
        double stall,
        bool clicks
    )
    {
        using var player = Arrive(open);
        var point = grip(player);
        var before = Seen(player);
        HandEvent[] notch = [Turning(0.02, -1, point)];
        HandEvent[] hand = clicks
            ? [.. notch, new(0.02 + gap, TouchPhase.Began, point), new(0.07 + gap, TouchPhase.Ended, point)]
            : notch;
        player.PlayHand(hand, stallAt: 0, stall).Wait(2);
        return (Seen(player), before);

        Snapshot Seen(Player player) =>
            new([
                .. Untouched(player).Readings,
                // A list that the click has left is no longer there to be read.
                $"scroll={player.Read(() => TryScroll(scroll))}",
                .. player.Texts().Select(text => $"text={text}"),
            ]);
    }

    private static string TryScroll(Func<float> scroll)
    {
        try
        {
            return $"{scroll()}";
        }
        catch (InvalidOperationException)
        {
            return "gone";
        }
    }
}

/// <summary>The notches before a click, dealt out as the stalled slides are.</summary>
public sealed class StalledHandSweepNotchOnMenus
{
    public static TheoryData<string, double> Lists =>
        OutsideTheGameSweep.NotchedLists(list =>
            list is "carousel" or "arcade" or "gallery" or "gallery's style strip" or "zoomed map"
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AClickJustAfterANotchActsOnTheListWhereTheNotchLeftItAcrossAStall(string list, double gap) =>
        OutsideTheGameSweep.ANotchThenAClickAcrossAStallEndsAsASteadyHand(list, gap);
}

public sealed class StalledHandSweepNotchOnPopups
{
    public static TheoryData<string, double> Lists =>
        OutsideTheGameSweep.NotchedLists(list =>
            list is not ("carousel" or "arcade" or "gallery" or "gallery's style strip" or "zoomed map")
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AClickJustAfterANotchActsOnTheListWhereTheNotchLeftItAcrossAStall(string list, double gap) =>
        OutsideTheGameSweep.ANotchThenAClickAcrossAStallEndsAsASteadyHand(list, gap);
}

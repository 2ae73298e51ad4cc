namespace Quiltara.Journeys;

/// <summary>
/// Every list and strip that a drag scrolls, slid by a hand that goes on at its own pace while the game stalls over
/// the slide's last part, its rest and its release, all of which then reach the game in one frame: let go of after a
/// rest or while moving, each ends where the same hand leaves it on a game that keeps its pace.
/// </summary>
public sealed partial class OutsideTheGameSweep
{
    private static readonly double[] Stalls = [0.15, 0.5, 0.8];

    internal static TheoryData<string> StalledLists(Func<string, bool> which) =>
        [.. Scrollers.Keys.Where(list => list != "help's text page" && which(list))];

    /// <summary>Every list and strip that a drag scrolls, the text pages, and the map zoomed in, which a drag pans.</summary>
    internal static TheoryData<string> PushedLists(Func<string, bool> which) => [.. Pushed.Keys.Where(which)];

    private static readonly Dictionary<string, Scroller> Pushed = new(Scrollers)
    {
        ["zoomed map"] = new(
            () => OnMap().PickPuzzle(210).Wait(0.5).Do(() => Titles.comp.dismissPuzzleSelectBox()).Wait(0.5),
            _ => new(0, 0),
            Across: true,
            () => Grid.comp.mapzoomModeXoffsetAim
        ),
    };

    /// <summary>
    /// A list held at one of its ends, pushed on against it and brought back by 160 units, with a rest before the
    /// release; the stall covers the turn, so that one frame brings both the push and the way back. Each end, each
    /// stall, ends where the same hand leaves the list on a game that keeps its pace.
    /// </summary>
    internal static void APushAgainstAnEndAndBackEndsAsASteadyOne(string list)
    {
        var (open, grip, across, scroll) = Pushed[list];
        var later = across ? new Vector2(-1, 0) : new Vector2(0, 1);
        var faults = new List<string>();
        foreach (var way in new[] { later, -later })
        {
            var end = 0f;
            var steady = EndOfPush(0);
            // The hand brings the list back from its end by 160 units, which a list shows as some distance of its own.
            if (Math.Abs(steady - end) < 20)
                faults.Add($"pushed {way} without a stall: {steady}, at its end {end}: the sweep has it wrong");
            foreach (var stall in Stalls.Where(stall => stall >= 0.5))
            {
                var stalled = EndOfPush(stall);
                if (Math.Abs(stalled - steady) > 2)
                    faults.Add($"pushed {way} across a stall of {stall} s: {stalled}, not {steady}");
            }

            float EndOfPush(double stall)
            {
                using var player = Arrive(open);
                var point = grip(player);
                end = DragToTheEnd(player, point, way, scroll);
                var (pushed, back) = (point + way * 100, point - way * 60);
                HandEvent[] hand =
                [
                    .. Player.Slide(point, pushed, seconds: 0.25)[..^1],
                    .. Player
                        .Slide(pushed, back, seconds: 0.25, rest: 0.25)
                        .Skip(1)
                        .Select(e => e with { At = e.At + 0.26 }),
                ];
                return player.PlayHand(hand, stallAt: 0.15, stall).Wait(3).Read(scroll);
            }
        }
        Assert.True(faults.Count == 0, $"The {list}:\n{string.Join('\n', faults)}");
    }

    internal static void AStalledSlideEndsAsASteadyOne(string list)
    {
        var (open, grip, across, scroll) = Scrollers[list];
        var faults = new List<string>();
        // Let go of after a rest, while moving, and flung with the stall just after the release, in its glide.
        foreach (var (rests, flung) in new[] { (true, false), (false, false), (false, true) })
        {
            var steady = EndOfSlide(double.PositiveInfinity, 0);
            foreach (var stall in Stalls)
            {
                var stalled = EndOfSlide(flung ? -2 * HeadlessHost.FrameSeconds : stall, stall);
                var how =
                    flung ? "flung, with a stall just after,"
                    : rests ? "let go of after a rest"
                    : "let go of while moving";
                if (Math.Abs(stalled - steady) > 2)
                    faults.Add($"{how} across a stall of {stall} s: {stalled}, not {steady}");
            }

            float EndOfSlide(double before, double stall)
            {
                using var player = Arrive(open);
                var point = grip(player);
                var way = across ? new Vector2(-120, 0) : new Vector2(0, 120);
                var hand = Player.Slide(point - way / 2, point + way / 2, seconds: 0.5, rest: rests ? 0.25 : 0);
                return player.PlayHand(hand, stallAt: hand[^1].At - before, stall).Wait(3).Read(scroll);
            }
        }
        Assert.True(faults.Count == 0, $"The {list}:\n{string.Join('\n', faults)}");
    }
}

/// <summary>The stalled slides' rows, dealt out among classes small enough to run side by side.</summary>
public sealed class OutsideTheGameSweepStalledOnMenus
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.StalledLists(list =>
            list is "carousel" or "arcade" or "gallery" or "gallery's style strip"
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListSlidAcrossAStallEndsWhereASteadySlideLeavesIt(string list) =>
        OutsideTheGameSweep.AStalledSlideEndsAsASteadyOne(list);
}

/// <summary>The pushes against an end, dealt out as the slides are.</summary>
public sealed class OutsideTheGameSweepPushedOnMenus
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.PushedLists(list =>
            list is "carousel" or "arcade" or "gallery" or "gallery's style strip" or "zoomed map"
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListPushedAgainstAnEndAndBackAcrossAStallRestsWhereTheHandLeftIt(string list) =>
        OutsideTheGameSweep.APushAgainstAnEndAndBackEndsAsASteadyOne(list);
}

public sealed class OutsideTheGameSweepPushedOnPopups
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.PushedLists(list =>
            list is not ("carousel" or "arcade" or "gallery" or "gallery's style strip" or "zoomed map")
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListPushedAgainstAnEndAndBackAcrossAStallRestsWhereTheHandLeftIt(string list) =>
        OutsideTheGameSweep.APushAgainstAnEndAndBackEndsAsASteadyOne(list);
}

public sealed class OutsideTheGameSweepStalledOnPopups
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.StalledLists(list =>
            list is not ("carousel" or "arcade" or "gallery" or "gallery's style strip")
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void AListSlidAcrossAStallEndsWhereASteadySlideLeavesIt(string list) =>
        OutsideTheGameSweep.AStalledSlideEndsAsASteadyOne(list);
}

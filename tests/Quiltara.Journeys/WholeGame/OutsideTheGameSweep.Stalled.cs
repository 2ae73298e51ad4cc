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

    internal static void AStalledSlideEndsAsASteadyOne(string list)
    {
        var (open, grip, across, scroll) = Scrollers[list];
        var faults = new List<string>();
        foreach (var rests in new[] { true, false })
        {
            var steady = EndOfSlide(double.PositiveInfinity, 0);
            foreach (var stall in Stalls)
            {
                var stalled = EndOfSlide(stall, stall);
                if (Math.Abs(stalled - steady) > 2)
                    faults.Add(
                        $"let go of {(rests ? "after a rest" : "while moving")} across a stall of {stall} s: {stalled}, not {steady}"
                    );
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

namespace Quiltara.Journeys;

/// <summary>
/// The wheel is a drag: on every list and strip that it turns, a notch, a touchpad's fractions that make a notch, and a
/// drag as long as the notch's travel, each from the same start, end in the same state: the list in the same place,
/// and the same bubbles, tips, highlights and presses shown, every text on the screen among them.
/// </summary>
public sealed partial class OutsideTheGameSweep
{
    /// <summary>What a list shows before the hand on it, where a drag would hide something.</summary>
    private static readonly Dictionary<string, Action<Player>> ShownFirst = new()
    {
        // A card still out of reach, tapped: its bubble says what it gives.
        ["rewards strip"] = player =>
        {
            var card = player.Look().First(seen => seen.Id == "eventpanelrewardcardregular2").Drawn!.Value.Centre;
            player.Tap(card).Wait(1);
            Assert.True(
                player.Read(() => !Popup.comp.eventpanelrewardexplain.hidden),
                "The card's bubble did not come up: the sweep has it wrong."
            );
        },
    };

    private const double LookAfterSeconds = 5;

    // Fractions of a notch add up to a whole one but for a float's last place.
    private static string Rounded(string reading) =>
        System.Text.RegularExpressions.Regex.Replace(
            reading,
            @"-?\d+\.\d+",
            number => $"{Math.Round(double.Parse(number.Value, CultureInfo.InvariantCulture), 1)}"
        );

    internal static TheoryData<string> WheeledLists(Func<string, bool> which) => [.. Scrollers.Keys.Where(which)];

    internal static void ANotchFractionsAndADragOfTheSameLengthEndAlike(string list)
    {
        var (open, grip, across, scroll) = Scrollers[list];
        var later = across ? new Vector2(-1, 0) : new Vector2(0, 1);
        var travel = 0f;
        var notched = After(player =>
        {
            var from = player.Read(scroll);
            travel = Settled(player.Wheel(-1), scroll) - from;
        });
        Assert.True(Math.Abs(travel) > 1, $"A notch does not move the {list}: the sweep has it wrong.");

        var faults = new List<string>();
        foreach (var fraction in Fractions)
        {
            var turned = After(player => player.TurnWheel(-fraction, Notch(fraction)));
            if (turned != notched)
                faults.Add($"{Notch(fraction)} turns of {fraction} of a notch changed {notched.Difference(turned)}");
        }
        // The hand drags as far as the list moved, at a steady pace, and rests before it lets go, so nothing glides.
        var dragged = After(player =>
        {
            var point = grip(player);
            player.Drag(point, point + later * Math.Abs(travel), frames: 12, restFrames: 6);
        });
        if (dragged != notched)
            faults.Add($"a drag of {Math.Abs(travel)} changed {notched.Difference(dragged)}");
        Assert.True(faults.Count == 0, $"On the {list}, from what a notch leaves:\n{string.Join('\n', faults)}");

        // Each hand is looked at as long after the list was reached, so that a countdown reads alike; the pointer
        // rests on the list first, as a hand's does before it turns the wheel there.
        Snapshot After(Action<Player> hand)
        {
            using var player = Arrive(open);
            ShownFirst.GetValueOrDefault(list)?.Invoke(player);
            player.MoveTo(grip(player)).Step(2);
            var lookAt = player.Read(() => Time.Elapsed) + LookAfterSeconds;
            hand(player);
            Settled(player, scroll);
            player.WaitUntil(() => Time.Elapsed >= lookAt, LookAfterSeconds + 1);
            return new([
                .. Untouched(player).Readings.Select(Rounded),
                $"scroll={MathF.Round(player.Read(scroll))}",
                .. player.Texts().Select(text => $"text={text}"),
            ]);
        }
    }
}

/// <summary>The wheel-is-a-drag rows, dealt out among classes small enough to run side by side.</summary>
public sealed class OutsideTheGameSweepDragsOnMenus
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.WheeledLists(list =>
            list is "carousel" or "arcade" or "gallery" or "gallery's style strip" or "help's text page"
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void ANotchFractionsAndADragOfTheSameLengthEndAlike(string list) =>
        OutsideTheGameSweep.ANotchFractionsAndADragOfTheSameLengthEndAlike(list);
}

public sealed class OutsideTheGameSweepDragsOnPopups
{
    public static TheoryData<string> Lists =>
        OutsideTheGameSweep.WheeledLists(list =>
            list is not ("carousel" or "arcade" or "gallery" or "gallery's style strip" or "help's text page")
        );

    [Theory]
    [MemberData(nameof(Lists))]
    public void ANotchFractionsAndADragOfTheSameLengthEndAlike(string list) =>
        OutsideTheGameSweep.ANotchFractionsAndADragOfTheSameLengthEndAlike(list);
}

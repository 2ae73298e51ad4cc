/*
 * Opens the rewards page once per language and kind of pass, brings up the explanations at several
 * scroll positions, and compares the rectangles as drawn. Faults are gathered and asserted
 * together at the end, so one run reports them all.
 */
namespace Quiltara.Journeys;

/// <summary>Every reward's explanation, in every language, lies inside its bubble and clear of the bubble's bar.</summary>
public class RewardExplanationWords
{
    public static TheoryData<string, bool> LanguagesAndPasses()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var language in Languages.Names)
        {
            cases.Add(language, false);
            cases.Add(language, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndPasses))]
    public void EveryExplanationClearsItsBar(string language, bool mosaic)
    {
        PlayerSetup setup = new() { Language = language };
        using var player = (mosaic ? Player.InAMosaic(setup) : Player.InAnEvent(setup)).HavingStars(375).OpenRewards();
        List<string> overlaps = [];
        // Scroll takes six values, 0, 840, 1680 and so on to 4200; the next, 5040, is past the
        // limit of 4410.
        for (var scroll = 0; scroll <= 21 * 210; scroll += 4 * 210)
        {
            player.Do(() => Popup.comp.eventpanelxscroll = scroll).Step(2);
            for (var card = 1; card <= 8; card++)
            {
                var (text, bar, bubble, words) = player
                    .Do(() => Popup2.comp.BringUpEventCardExplanation(0, card))
                    .Step(2)
                    .Read(() =>
                        (
                            Player.See(Popup.comp.eventpanelrewardexplaintext)?.Drawn,
                            Player.See(Popup.comp.eventpanelrewardexplainbar)?.Drawn,
                            Player.See(Popup.comp.eventpanelrewardexplain)?.Drawn,
                            Popup.comp.eventpanelrewardexplaintext.text
                        )
                    );
                // Without a drawn text or bubble there is nothing to measure. A missing bar only
                // drops the bar's own check.
                if (text is not { } drawn || bubble is not { } box)
                    continue;
                // Y grows upwards here, so the text's lowest edge is its Min.Y. With the bar's top
                // at 100, a text ending at 101 is reported and one ending at 102 passes.
                if (bar is { } b && drawn.Min.Y < b.Max.Y + 2)
                    overlaps.Add($"{words} ends at {drawn.Min.Y:0}, the bar's top is {b.Max.Y:0}");
                if (drawn.Min.X < box.Min.X || drawn.Max.X > box.Max.X)
                    overlaps.Add($"{words} is wider than its bubble");
            }
        }
        // The same words can come up for several cards, so equal messages are listed once.
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Distinct()));
    }
}

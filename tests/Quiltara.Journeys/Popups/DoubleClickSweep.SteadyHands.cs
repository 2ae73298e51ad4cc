/*
 * Plays each named chain of pages with two hands, one slow and one fast, and compares where they
 * went. A class derived from SteadyHandSweepPart supplies names and click rates, and the theory
 * hands each pair to ClickSteadily. That looks up the launch and the spot in Sequences and has
 * Follow play both hands over the same span, each giving a Walk. The walks are then compared by
 * the pages that lasted, the pages glimpsed and the state at the end.
 */
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Journeys;

// A hand that keeps clicking the spot where a page's next button came, faster than the pages change, is heard again
// once the double-click time has passed since the click that changed the page. Beside a launch clicking the same spot
// deliberately, 0.7 s apart, for as long, it reaches the same pages and ends with the same balances and save.
public sealed partial class DoubleClickSweep
{
    /// <summary>
    /// Sets the slow hand's pace and, through the span, how long both hands click.
    /// </summary>
    private const double DeliberateInterval = 0.7;

    /// <summary>A page shorter than this is one that a page passes through on its way in or out.</summary>
    private const double Lasting = 0.25;

    /// <summary>Pages that follow one another with their next button in one spot.</summary>
    /// <param name="Spot">Where that button first shows; the hand keeps clicking there.</param>
    /// <param name="Clicks">Deliberate clicks enough to go through the pages and beyond.</param>
    private sealed record Sequence(Func<Player> Launch, Func<Player, Vector2> Spot, int Clicks);

    /// <summary>
    /// The keys are the names that the classes below pass in. Launch and Spot are delegates, so
    /// building the table starts no player, and each walk launches its own. Spot is asked once,
    /// after the launch has settled, so the launch has to end with that button on screen.
    /// </summary>
    private static readonly Dictionary<string, Sequence> Sequences = new()
    {
        ["the scripted tutorial's forward arrow"] = new(
            () => ScriptedTutorialJourneys.NewPlayer().StartIntroduction().Wait(1),
            player => player.TouchPointOf(() => Titles.comp.tutorialforward),
            8
        ),
        ["the duck's next from the greeting"] = new(
            () => Player.New().StartIntroduction().Wait(1),
            player => player.TouchPointOf(() => NewFTUE.comp.newftuenextbutton),
            12
        ),
        ["the pause menu's pages, back from the credits"] = new(
            () => OnBoard().OpenSettings().Tap("creditsButton").WaitForPopup(SETTINGS_CREDITS).Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.backButton),
            6
        ),
        ["the store's pages, back from the free tokens"] = new(
            () =>
                OnBoard()
                    .OpenStore(scrolling: false)
                    .Tap("tokensButton")
                    .WaitForPopup(STORE_TOKENS)
                    .Tap("freetokensButton")
                    .WaitForPopup(STORE_FREE_TOKENS)
                    .Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.backButton),
            6
        ),
        ["a solved puzzle's reward pages"] = new(
            () => OnBoard().Solve().WaitForPopup(THEMED_SECTION_BEATEN).Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.popupButton[0]),
            10
        ),
        ["the daily reward"] = new(
            () => OnMap().ShowPopup(GIVE_DAILY_REWARDS).Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.collectButton),
            5
        ),
        ["the privacy question"] = new(
            () => OnMap().ShowPopup(SHOW_GDPR).Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.popupButton[0]),
            5
        ),
        ["the coins chest"] = new(
            () => OnBoard().ShowChest(ChestKind.Coins).WaitForOpenChest(),
            player => player.TouchPointOf(() => Popup.comp.popupButton[0]),
            5
        ),
        ["the event's garland and its introduction"] = new(
            () => Player.InAnEvent().Wait(0.5),
            player => player.TouchPointOf(() => FrontEnd.comp.EventGarland),
            6
        ),
        ["the scrolling store's first box and the payment sheet"] = new(
            () => OnBoard().OpenStore(scrolling: true).Wait(0.5),
            player => player.TouchPointOf(() => Popup.comp.newstoreboxbackgroundButton[0]),
            6
        ),
        ["the tournament's garland and its table"] = new(
            () => TournamentSteps.Entered().Wait(0.5),
            player => player.TouchPointOf(() => Nth("TournamentGarland 0"), "TournamentGarland"),
            6
        ),
        ["the main menu's pack and its map"] = new(
            () => Player.AfterTutorial().WithoutCoachOffer().ScrollToPack(Packs.Main).Wait(0.5),
            _ => new(0, CarouselRow.RestingY),
            6
        ),
        ["the board's pause button and the pause menu"] = new(
            OnBoard,
            player => player.TouchPointOf(() => Info.comp.pauseButton),
            5
        ),
        ["the main menu's question on the board"] = new(
            () => OnBoard().Pause().Tap(() => Popup.comp.popupBackTohome).WaitForPopup(MAIN_MENU_RETURN).Wait(0.5),
            player => player.TouchPointOf(() => Nth("popupbutton 0"), "yes"),
            6
        ),
        ["a locked pack on the carousel and its box"] = new(
            () =>
                Player
                    .AfterTutorial()
                    .WithoutCoachOffer()
                    .HavingSolved(Packs.Summer)
                    .ScrollToPack(Packs.Farm)
                    .Wait(0.5),
            _ => new(0, CarouselRow.RestingY),
            6
        ),
    };

    /// <summary>
    /// A name that is not a key of Sequences throws at the lookup, before any launch.
    /// </summary>
    internal static void ClickSteadily(string sequence, int clicksPerSecond)
    {
        var (launch, spot, clicks) = Sequences[sequence];
        // The time from the first click to the last: 5 clicks have 4 gaps, so 2.8 s.
        var span = (clicks - 1) * DeliberateInterval;
        // The fast hand makes as many clicks as fit in the span, plus the one at time zero. At 5 a
        // second, 2.8 s holds 14 gaps and so 15 clicks; the 1e-6 keeps a quotient a hair under 14
        // from being floored to 13. At 3 a second, 8.4 is floored to 8, which gives 9 clicks.
        var interval = 1.0 / clicksPerSecond;
        // The lambdas below assign these, so both must have run by the time Both returns.
        Walk deliberate = null!,
            steady = null!;
        Both(
            () => deliberate = Follow(launch, spot, DeliberateInterval, clicks, span),
            () => steady = Follow(launch, spot, interval, (int)Math.Floor(span / interval + 1e-6) + 1, span)
        );

        // If the slow hand never left its first page, two idle walks would agree and the
        // comparison would prove nothing.
        Assert.True(deliberate.Pages.Count > 1, $"Deliberate clicks stayed on {deliberate.Pages[0]}");
        // Lasting pages are looked for among all those glimpsed, since a fast hand may pass in a
        // moment what a slow one rests on. Except compares sets, so neither order nor repeats
        // count.
        var missed = deliberate.Pages.Except(steady.Seen).ToList();
        var beyond = steady.Pages.Except(deliberate.Seen).ToList();
        var outcome = deliberate.End.IsLike(steady.End) ? null : deliberate.End.Differences(steady.End);
        Assert.True(
            missed.Count == 0 && beyond.Count == 0 && outcome is null,
            string.Join(
                "\n",
                new[]
                {
                    missed.Count == 0 ? null : $"  the steady hand never reached:\n    {string.Join("\n    ", missed)}",
                    beyond.Count == 0
                        ? null
                        : $"  the steady hand went beyond, to:\n    {string.Join("\n    ", beyond)}",
                    outcome is null ? null : $"  deliberate clicks ended, then steady ones:\n{outcome}",
                    $"  deliberate clicks went through:\n    {string.Join("\n    ", deliberate.Pages)}",
                    $"  the steady hand went through:\n    {string.Join("\n    ", steady.Pages)}",
                }.OfType<string>()
            )
        );
    }

    /// <summary>
    /// The pages that a launch went through, each that lasted, in order; every page that it showed, however briefly;
    /// and where it came to rest. A page that lasts in one launch is one that the other shows at least in passing.
    /// </summary>
    private sealed record Walk(List<string> Pages, HashSet<string> Seen, Outcome End);

    private static Walk Follow(
        Func<Player> launch,
        Func<Player, Vector2> spot,
        double interval,
        int clicks,
        double span
    )
    {
        using var player = launch();
        // The spot is fixed here and does not follow the button if it moves. The frame number is
        // the zero from which the clicks and the end are timed.
        var (here, wallet, start) = (spot(player), player.Wallet, player.Read(() => Time.Frame));
        var pages = new List<string> { player.Read(Page) };
        var (seen, since) = (pages[0], start);
        var shown = new HashSet<string> { seen };
        // Tells a lasting page from a passing one: a change of page restarts the count, and a page
        // is added once a look finds it unchanged for 0.25 s. The check against the last entry
        // keeps a page that stays from being added at each look; one returned to after another
        // lasting page is added again.
        void Look()
        {
            var (page, frame) = player.Read(() => (Page(), Time.Frame));
            shown.Add(page);
            if (page != seen)
                (seen, since) = (page, frame);
            else if (frame - since >= FramesIn(Lasting) && pages[^1] != page)
                pages.Add(page);
        }
        // Goes frame by frame so that a page shown for a single frame is still seen. If the frame
        // has already passed, it does nothing.
        void StepTo(int frame)
        {
            while (player.Read(() => Time.Frame) < frame)
            {
                player.Step();
                Look();
            }
        }
        for (var click = 0; click < clicks; click++)
        {
            // Each click is timed from the start and not from the click before, so delays do not
            // add up: at 0.7 s, the fourth is due 2.1 s in.
            StepTo(start + FramesIn(click * interval));
            player.ClickSteadily(() => here, interval, 1);
            Look();
        }
        // Both hands stop at the same distance from their start, though the fast one's last click
        // may fall earlier, so that anything that runs with time has run equally long.
        StepTo(start + FramesIn(span + Settle));
        // The save is flushed before it is read, so that the latest progress is in what is
        // compared.
        var end = new Outcome(
            false,
            player.Read(Where),
            $"{player.GainedSince(wallet)}",
            string.Join('\n', player.Do(PlayerProgress.SaveAndFlush).Read(Saved))
        );
        return new(pages, shown, end);
    }

    /// <summary>The screen, the puzzle and its marks, and the scripted tutorial's step.</summary>
    private static string Page() => $"{Where()}, step {Grid.comp.tutorialState}";
}

/// <summary>The sequences of pages, clicked steadily three and five times a second; each class in its own process.</summary>
public abstract class SteadyHandSweepPart
{
    /// <summary>
    /// The rows are found by a name in a string: each derived class needs a public static
    /// SequenceRows, and the compiler does not check it.
    /// </summary>
    [Theory]
#pragma warning disable xUnit1015 // The rows are those of the class that is run, each of which has its own.
    [MemberData("SequenceRows")]
#pragma warning restore xUnit1015
    public void ASteadyHandReachesThePagesThatDeliberateClicksReachAndNothingBeyond(
        string sequence,
        int clicksPerSecond
    ) => DoubleClickSweep.ClickSteadily(sequence, clicksPerSecond);

    /// <summary>
    /// Two rows for each sequence, with gaps of a third and a fifth of a second, both well under
    /// the deliberate 0.7 s.
    /// </summary>
    protected static TheoryData<string, int> Rows(params string[] sequences)
    {
        var rows = new TheoryData<string, int>();
        foreach (var sequence in sequences)
        {
            rows.Add(sequence, 3);
            rows.Add(sequence, 5);
        }
        return rows;
    }
}

/// <summary>
/// The longest walks are here: the duck's 12 clicks span 7.7 s, in which 5 a second makes 39
/// clicks.
/// </summary>
public sealed class SteadyHandSweepIntroduction : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows("the scripted tutorial's forward arrow", "the duck's next from the greeting");
}

public sealed class SteadyHandSweepPages : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows("the pause menu's pages, back from the credits", "the store's pages, back from the free tokens");
}

/// <summary>
/// The clicks differ by chain: 10 for the reward pages, 5 for each of the others.
/// </summary>
public sealed class SteadyHandSweepRewards : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows("a solved puzzle's reward pages", "the daily reward", "the coins chest");
}

public sealed class SteadyHandSweepNotices : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows("the privacy question", "the event's garland and its introduction");
}

public sealed class SteadyHandSweepMenus : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows(
            "the scrolling store's first box and the payment sheet",
            "the tournament's garland and its table",
            "the main menu's pack and its map"
        );
}

/// <summary>
/// With this class, each key of Sequences is listed once. A sequence added to the table runs only
/// when a class names it.
/// </summary>
public sealed class SteadyHandSweepQuestions : SteadyHandSweepPart
{
    public static TheoryData<string, int> SequenceRows =>
        Rows(
            "the board's pause button and the pause menu",
            "the main menu's question on the board",
            "a locked pack on the carousel and its box"
        );
}

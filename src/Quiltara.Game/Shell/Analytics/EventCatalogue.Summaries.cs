/*
 * Builds the parameter lists for analytics events that describe the player's spending, progress,
 * access and pass standing. Summaries picks a list by event and returns null for an event that it
 * does not describe. The figures are read from PlayerProgress, the front end and the pass
 * components at the moment of the call, so a list is a snapshot of that state. Event and mosaic
 * passes take separate paths but both end in Running and PassSummary, which gives them the same
 * keys. Counting a pass's solved puzzles switches the front end's current pack for the length of
 * the count.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.PlayerProgress;
using Parameter = (string Name, object Value);

namespace Quiltara.Game;

// The events that describe the player: once a day, and at milestones.
internal static partial class EventCatalogue
{
    /// <summary>
    /// Added to the puzzles left in Access only for a player who has the encyclopedia; a wrong
    /// total would keep that sum from reaching exactly zero.
    /// </summary>
    private const int EncyclopediaPuzzles = 1366;
    /// <summary>
    /// Compared for equality in PassSummary, so a level above this would not count as a completed
    /// event.
    /// </summary>
    private const int LastPassLevel = 24;

    /// <summary>
    /// These bands are shared by the daily money or progress lists and the piggy bank list, so a
    /// changed key or banding alters each list that uses it.
    /// </summary>
    private static Parameter SpendingBand => ("LifetimeIAPBands", Band(lifetimeIAPvalue));
    private static Parameter VideosBand => ("LifetimeRVWatchedBands", Band(totalRVsWatched));
    private static Parameter CoinsSpentBand => ("LifetimeCoinsSpentBands", Game.converttobands4(TotalCoinsSpent));
    private static Parameter OfferwallBand => ("LifetimeTapjoyTokensAddedBands", Band(tapjoytokensawarded));
    private static Parameter AgeBand => ("DaysSinceFirstPlayedBands", Band(DaysSinceFirstPlayed));

    /// <summary>
    /// Includes the colour puzzles, which is why the progress summary subtracts ColourDone to get
    /// the normal ones.
    /// </summary>
    private static int StandardDone => GetTotalNumberofSectionsCompletedOverallPacks();
    private static int ColourDone => GetTotalNumberofColorSectionsCompleted();
    private static int ArcadeDone => GetNumberOfGachaPuzzlesCompleted();
    private static int EncyclopediaDone => GetTotalNumberofSectionsCompletedInEncyclopedia();

    private static int Band(int count) => Game.converttobands1(count);

    /// <summary>
    /// The range cases depend on the declaration order of the enum. The last one also uses the
    /// distance from FE_PUZZLE100BEATENPART2 as a slice length: that event sends the first two
    /// milestones, 50 and 100, and each later member sends one more. An offset above 4 would run
    /// past the six entries and throw.
    /// </summary>
    private static Parameter[]? Summaries(Example.flurryEvent e) =>
        e switch
        {
            FE_NEW_DAY_MONEY =>
            [
                SpendingBand,
                ("LifetimeTokensBoughtBands", Game.converttobands2(TotalTokensPurchased)),
                ("LifetimeCoinsBoughtBands", Game.converttobands3(TotalCoinsPurchased)),
                VideosBand,
                CoinsSpentBand,
                OfferwallBand,
            ],
            FE_NEW_DAY_PROGRESS =>
            [
                ("LifetimeDaysPlayedBands", Band(totaldaysplayed)),
                AgeBand,
                ("LifetimeNormalPuzzlesCompleteBands", Band(StandardDone - ColourDone)),
                ("LifetimeColorCompleteBands", Band(ColourDone)),
                ("LifetimeGachaCompleteBands", Band(ArcadeDone)),
                ("LifetimeEncyclopediaCompleteBands", Band(EncyclopediaDone)),
            ],
            FE_NEW_DAY_MATRIX => [("PlayerType", PlayerType(StandardDone, lifetimeIAPvalue, totalRVsWatched))],
            FE_NEW_DAY_ACCESS => Access(),
            FE_NEW_DAY_EVENT => MosaicEventPass.comp.IsAMosaicEventActive() ? MosaicPassSummary() : EventPassSummary(),
            FE_NEW_DAY_PIGGYBANKACTIVEPEOPLE or FE_NEW_DAY_PIGGYBANKNOTACTIVEPEOPLE =>
            [
                SpendingBand,
                VideosBand,
                CoinsSpentBand,
                OfferwallBand,
                AgeBand,
                ("LifetimePuzzlesCompleteBands", Band(StandardDone + ArcadeDone + EncyclopediaDone)),
            ],
            FE_NEW_USER_D0TOD6RESULTS => FirstWeek(),
            >= FE_PUZZLE50BEATEN and <= FE_PUZZLE500BEATEN =>
            [
                ("TotalDaysPlayed", totaldaysplayed),
                ("DaysSinceFirstPlayed", DaysSinceFirstPlayed),
                ("TotalIAPSpent", lifetimeIAPvalue),
                ("TotalRVWatched", totalRVsWatched),
                ("DaysFromFirstSessionToFirstPurchase", DaysFromFirstSessionToFirstPurchase),
                ("FirstPurchaseID", FirstPurchaseID),
            ],
            >= FE_PUZZLE100BEATENPART2 and <= FE_PUZZLE500BEATENPART2 => DaysToMilestones()[
                ..(e - FE_PUZZLE100BEATENPART2 + 2)
            ],
            _ => null,
        };

    /// <summary>Progress, spending and videos watched, as the three digits of a number in base 6.</summary>
    internal static int PlayerType(int puzzles, int spent, int videos)
    {
        // For example, 150 puzzles, 6 spent and no videos give the digits 3, 2 and 0, so 36 * 3 +
        // 6 * 2 + 0 = 120. The highest result is 215.
        return 36 * Digit(puzzles, [10, 30, 100, 200, 500])
            + 6 * Digit(spent, [1, 6, 21, 51, 100])
            + Digit(videos, [1, 11, 51, 151, 301]);

        // Counts the thresholds reached. Five steps keep the digit within 0 to 5; a sixth would
        // let it spill into the next place.
        static int Digit(int value, int[] steps) => steps.Count(step => value >= step);
    }

    private static Parameter[] Access()
    {
        var frontEnd = FrontEnd.comp;
        string type = (frontEnd.IsNewYorkLocked(), frontEnd.IsGachaLocked()) switch
        {
            (true, true) => "NormalOnly",
            (true, false) => "NormalAndGacha",
            (false, true) => "NormalAndColor",
            (false, false) => "NormalAndColorAndGacha",
        };
        // Whole-number division drops the fraction: 29 puzzles over 10 days give 2. Encyclopedia
        // puzzles are not counted, and zero days would otherwise divide by zero.
        int perDay = totaldaysplayed == 0 ? 0 : (StandardDone + ArcadeDone) / totaldaysplayed;

        bool hasEncyclopedia = IsEncyclopediaAvailableToPlayer();
        // The encyclopedia's remainder counts only once it is available, so a player without it
        // can still reach zero.
        int left =
            frontEnd.howmanypuzzlesinmainstream()
            - StandardDone
            + (hasEncyclopedia ? EncyclopediaPuzzles - EncyclopediaDone : 0);
        // With nothing left the average gives way to -1, but the type changes only if the arcade
        // cards are all done too.
        if (left == 0)
        {
            perDay = -1;
            if (ArcadeDone == ArcadeCards)
                type = "FinishedAllPuzzles";
        }

        // Availability is tested first, so "EncyclopediaVisible" means seen but not yet available.
        string encyclopedia =
            hasEncyclopedia ? "EncyclopediaOpen"
            : IsEncyclopediaVisibleToPlayer() ? "EncyclopediaVisible"
            : "NoEncyclopedia";
        return [("PlayerType", type), ("Average Puzzles Per Day", perDay), ("EncyclopediaStatus", encyclopedia)];
    }

    private static Parameter[] EventPassSummary()
    {
        var pass = EventPass.comp;
        string running = Running(
            EventPass.HasEventStarted(),
            EventPass.HasEventEnded(),
            EventPass.IsEventInGracePeriodToCollectRewards()
        );
        // A running event that the player is not in keeps its running text but has no entry, so
        // PassSummary reports access as "No".
        if (running == "No" || !pass.InAnEventActive())
            return PassSummary(running, null);

        // This is a slot: the premium lookup takes it as it is, while the entry needs the full
        // pack number, hence the added Packs.FirstEvent.
        int pack = pass.WhichPackIsActive();
        return PassSummary(
            running,
            new(
                pass.GetEventPackNameString(),
                pass.GetLevelAt(eventpassstarsheld),
                GetIsThisEventsPremiumStreamUnlocked(pack) == 1,
                Packs.FirstEvent + pack
            )
        );
    }

    private static Parameter[] MosaicPassSummary()
    {
        var pass = MosaicEventPass.comp;
        string running = Running(
            MosaicEventPass.HasMosaicEventStarted(),
            MosaicEventPass.HasMosaicEventEnded(),
            MosaicEventPass.IsMosaicEventInGracePeriodToCollectRewards()
        );
        // No membership test follows here, unlike in EventPassSummary, so a running mosaic event
        // is reported with access "Yes".
        if (running == "No")
            return PassSummary(running, null);

        int pack = pass.WhichPackIsActive();
        return PassSummary(
            running,
            new(
                pass.GetMosaicEventPackNameString(),
                pass.GetLevelAt(mosaiceventpassstarsheld),
                GetIsThisMosaicEventsPremiumStreamUnlocked(pack) == 1,
                Packs.FirstMosaic + pack
            )
        );
    }

    /// <summary>
    /// An event past its end still counts as running during the grace period; before the start and
    /// after the grace period both give "No".
    /// </summary>
    private static string Running(bool started, bool ended, bool inGrace) =>
        !started ? "No"
        : !ended ? "Yes"
        : inGrace ? "Grace Period"
        : "No";

    /// <summary>
    /// Without an entry the level and the puzzle count are 0 and the other pass details
    /// NotApplicable. Access is NotApplicable only when nothing is running.
    /// </summary>
    private static Parameter[] PassSummary(string running, PassEntry? entry) =>
        [
            ("EventRunning", running),
            ("PlayerHasAccess", running == "No" ? NotApplicable : YesOrNo(entry is not null)),
            ("WhichPack", entry?.PackName ?? NotApplicable),
            ("PlayerAtLevel", entry?.Level ?? 0),
            ("PlayerHasPremium", entry is null ? NotApplicable : YesOrNo(entry.HasPremium)),
            ("PuzzlesCompletedInPack", entry is null ? 0 : CompletedIn(entry.Pack)),
            ("PlayerHasCompletedEvent", entry is null ? NotApplicable : YesOrNo(entry.Level == LastPassLevel)),
        ];

    private static string YesOrNo(bool answer) => answer ? "Yes" : "No";

    /// <summary>
    /// The count follows the current pack, so it must be taken inside the scope, which is disposed
    /// only after the return value has been worked out.
    /// </summary>
    private static int CompletedIn(int pack)
    {
        using var _ = FrontEnd.comp.WithCurrentPack(pack);
        return GetNumberOfSectionsCompleted();
    }

    private static Parameter[] FirstWeek()
    {
        int[] days =
        [
            D0puzzlessolved,
            D1puzzlessolved,
            D2puzzlessolved,
            D3puzzlessolved,
            D4puzzlessolved,
            D5puzzlessolved,
            D6puzzlessolved,
        ];
        // A day at -1 is left out of the total and the days played, while a day at 0 counts as
        // played: 5, 0 and five times -1 give a total of 5 over 2 days. The daily parameters still
        // send the raw -1.
        int[] played = [.. days.Where(solved => solved != -1)];
        return
        [
            .. days.Select((solved, day) => ($"d{day}puzzlescomplete", (object)solved)),
            ("totalpuzzlescomplete", played.Sum()),
            ("daysplayed", played.Length),
        ];
    }

    /// <summary>
    /// Must stay in ascending order, because Summaries sends a leading slice of it.
    /// </summary>
    private static Parameter[] DaysToMilestones() =>
        [
            ("HowManyDaysFromFirstSessionTo50Puzzles", HowManyDaysFromFirstSessionTo50Puzzles),
            ("HowManyDaysFromFirstSessionTo100Puzzles", HowManyDaysFromFirstSessionTo100Puzzles),
            ("HowManyDaysFromFirstSessionTo200Puzzles", HowManyDaysFromFirstSessionTo200Puzzles),
            ("HowManyDaysFromFirstSessionTo300Puzzles", HowManyDaysFromFirstSessionTo300Puzzles),
            ("HowManyDaysFromFirstSessionTo400Puzzles", HowManyDaysFromFirstSessionTo400Puzzles),
            ("HowManyDaysFromFirstSessionTo500Puzzles", HowManyDaysFromFirstSessionTo500Puzzles),
        ];

    /// <summary>Where the player stands in the pass that they have entered.</summary>
    private sealed record PassEntry(string PackName, int Level, bool HasPremium, int Pack);
}

using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// Progress reported to analytics and attribution: totals reached, and how often a new player came back.
public static partial class PlayerProgress
{
    private const int FirstDays = 3;
    private const int FirstWeek = 7;

    /// <summary>Puzzles completed on each of the first seven days; -1 for a day without any.</summary>
    public static int D0puzzlessolved,
        D1puzzlessolved,
        D2puzzlessolved,
        D3puzzlessolved,
        D4puzzlessolved,
        D5puzzlessolved,
        D6puzzlessolved;

    /// <summary>1 once the first three days, or the first week, have been reported.</summary>
    public static int SentD3plusStatusEvent,
        SentD7plusStatusEvent;

    /// <summary>Days from the first start until that many puzzles were completed; -1 until then.</summary>
    public static int HowManyDaysFromFirstSessionTo50Puzzles,
        HowManyDaysFromFirstSessionTo100Puzzles,
        HowManyDaysFromFirstSessionTo200Puzzles,
        HowManyDaysFromFirstSessionTo300Puzzles,
        HowManyDaysFromFirstSessionTo400Puzzles,
        HowManyDaysFromFirstSessionTo500Puzzles;

    private static readonly int[] ReportedTotals = [3, 5, 10, 20, 50, 75, 100, 125, 150, 200, 300, 500];

    private static readonly IntField[] SolvedOnDay =
    [
        () => ref D0puzzlessolved,
        () => ref D1puzzlessolved,
        () => ref D2puzzlessolved,
        () => ref D3puzzlessolved,
        () => ref D4puzzlessolved,
        () => ref D5puzzlessolved,
        () => ref D6puzzlessolved,
    ];

    private static readonly Dictionary<int, (IntField Days, Example.flurryEvent[] Events)> TimedTotals = new()
    {
        [50] = (() => ref HowManyDaysFromFirstSessionTo50Puzzles, [FE_PUZZLE50BEATEN]),
        [100] = (() => ref HowManyDaysFromFirstSessionTo100Puzzles, [FE_PUZZLE100BEATEN, FE_PUZZLE100BEATENPART2]),
        [200] = (() => ref HowManyDaysFromFirstSessionTo200Puzzles, [FE_PUZZLE200BEATEN, FE_PUZZLE200BEATENPART2]),
        [300] = (() => ref HowManyDaysFromFirstSessionTo300Puzzles, [FE_PUZZLE300BEATEN, FE_PUZZLE300BEATENPART2]),
        [400] = (() => ref HowManyDaysFromFirstSessionTo400Puzzles, [FE_PUZZLE400BEATEN, FE_PUZZLE400BEATENPART2]),
        [500] = (() => ref HowManyDaysFromFirstSessionTo500Puzzles, [FE_PUZZLE500BEATEN, FE_PUZZLE500BEATENPART2]),
    };

    /// <summary>Reports the total of completed standard puzzles after a completion.</summary>
    public static void FireNumCompletedEvents()
    {
        int total = GetTotalNumberofSectionsCompletedOverallPacks();
        SetHowManyDaysFromFirstSessionToXPuzzles(total);
        TrackRichEvent("Puzzles_completed", new() { ["Completed"] = $"{total}" });
        if (ReportedTotals.Contains(total))
            TrackRichEvent($"af_completed{total}puzzles", []);
        Attribution.Instance?.TrackNumCompleted(total);
    }

    /// <summary>Records and reports how many days it took to reach the total, if it is one that is timed.</summary>
    public static void SetHowManyDaysFromFirstSessionToXPuzzles(int puzzlescomplete)
    {
        if (!TimedTotals.TryGetValue(puzzlescomplete, out var milestone))
            return;
        Store(ref milestone.Days(), TodayAsDayNumber() - DateFirstPlayed);
        foreach (var what in milestone.Events)
            Report(what);
    }

    /// <summary>Sends a named event to both the attribution and the analytics service.</summary>
    public static void TrackRichEvent(string eventName, Dictionary<string, string>? parameters)
    {
        AF.Instance?.TrackRichEvent(eventName, parameters);
        if (parameters is not { Count: > 0 })
        {
            FrbsAnalytics.Instance?.LogEvent(eventName);
            return;
        }
        FrbsAnalytics.Instance?.ClearParameters();
        foreach (var (name, value) in parameters)
            FrbsAnalytics.Instance?.AddParameter(name, value, false);
        FrbsAnalytics.Instance?.LogEventWithParameters(eventName);
    }

    /// <summary>Counts a completion in the first week, and reports those days at the first completion after them.</summary>
    public static void DealWithEarlyDayPuzzleCompeletedCountAndEvents()
    {
        int day = TodayAsDayNumber() - DateFirstPlayed;
        if (day is >= 0 and < FirstWeek)
        {
            ref int solved = ref SolvedOnDay[day]();
            Store(ref solved, solved == None ? 1 : solved + 1);
        }

        if (day >= FirstDays && SentD3plusStatusEvent == 0)
        {
            Store(ref SentD3plusStatusEvent, 1);
            if (CountDaysPlayed(FirstDays) == FirstDays)
                TrackRichEvent("NewUserPlayed3DaysFrom3", []);
        }

        if (day >= FirstWeek && SentD7plusStatusEvent == 0)
            ReportFirstWeek();
    }

    private static void ReportFirstWeek()
    {
        Report(FE_NEW_USER_D0TOD6RESULTS);
        Store(ref SentD7plusStatusEvent, 1);
        int played = CountDaysPlayed(FirstWeek);
        for (int atLeast = 4; atLeast <= played && atLeast < FirstWeek; atLeast++)
            TrackRichEvent($"NewUserPlayed{atLeast}PlusDaysFrom7", new() { ["DaysPlayed"] = $"{played}" });
        if (played == FirstWeek)
            TrackRichEvent("NewUserPlayed7DaysFrom7", []);
    }

    private static int CountDaysPlayed(int days) => SolvedOnDay.Take(days).Count(solved => solved() != None);
}

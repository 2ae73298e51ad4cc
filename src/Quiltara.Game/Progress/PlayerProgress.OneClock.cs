using Quiltara.Services;

namespace Quiltara.Game;

// Saves made before there was one clock held their periods on four local scales: seconds within the year (free
// play, offers), within the month (the next free token), a scale across years that skipped a day as each leap year
// began (passes, tournaments, no adverts), and one of 365-day years (the encyclopedia's waits). They are read onto
// the one clock once, before anything reads them.
public static partial class PlayerProgress
{
    private const string ClockScaleKey = "ClockScale";
    private const int OneClock = 1;

    private static readonly string[] WithinYearKeys = ["ETFP", "SpecialOfferTimeStamp", "timestamp"];
    private static readonly string[] WithinMonthKeys = ["TokenTime"];

    private static readonly string[] DaySecondsKeys =
    [
        "EncyclopediaSet2OpenTime",
        "EncyclopediaSet3OpenTime",
        "EncyclopediaSet4OpenTime",
        "EncyclopediaSet5OpenTime",
        "EncyclopediaSet6OpenTime",
    ];

    // Nothing on the old scales ran longer: no offer lasted a week and an hour, and no token took a day.
    private const int LongestOffer = 7 * Day + Hour;
    private const int LongestTokenWait = Day;

    private static readonly string[] AcrossYearsKeys =
    [
        "NewNoAdvertsExpiryDateTime",
        "EventPassStartTimeStamp",
        "MEPStartTimeStamp",
        "LastOrCurrentActiveSimpleTournamentStartTimeStamp",
        "sprintendtime",
    ];

    /// <summary>Moves an older save's time stamps onto the one clock, keeping the time left of every period.</summary>
    public static void ReadStampsOntoOneClock()
    {
        ReadTournamentOntoOneClock();
        if (Preferences.GetInt(ClockScaleKey) == OneClock)
            return;

        // 0 and -1 mean "none" in these keys, whatever the scale.
        foreach (var key in WithinYearKeys)
            Convert(key, stamp => TimeStamps.Legacy.LatestOf(stamp, withinMonth: false, LongestOffer));
        foreach (var key in WithinMonthKeys)
            Convert(key, stamp => TimeStamps.Legacy.LatestOf(stamp, withinMonth: true, LongestTokenWait));
        foreach (var key in AcrossYearsKeys)
            Convert(key, TimeStamps.Legacy.ToStamp);
        foreach (var key in DaySecondsKeys)
            Convert(key, TimeStamps.Legacy.FromDaySeconds);
        Preferences.SetInt(ClockScaleKey, OneClock);

        static void Convert(string key, Func<int, int> read)
        {
            if (Preferences.GetInt(key) is not (0 or None) and var stamp && Preferences.HasKey(key))
                Preferences.SetInt(key, read(stamp));
        }
    }

    // The player's tournament entry and the moment at which the rivals were last shown were kept in the device's
    // local time for a while after the stamps had moved. This start's zone is the one that wrote them, so they are
    // read in it, once; a later start in another zone then finds the same entry and rivals. The tournament's id,
    // which says in which time it is, is read by the schedule at this same start.
    private const string TournamentClockKey = "TournamentClock";

    private static void ReadTournamentOntoOneClock()
    {
        if (Preferences.GetInt(TournamentClockKey) == OneClock)
            return;
        var zone = Clock.Provider.LocalTimeZone;
        DunmoLeaderboard.ReadEntryOntoUniversalTime(zone);
        LocalLeaderboard.ReadShownOntoUniversalTime(zone);
        Preferences.SetInt(TournamentClockKey, OneClock);
    }
}

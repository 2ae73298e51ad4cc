namespace Quiltara.Game;

// Saves made before there was one clock held their periods on three local scales: seconds within the year (free
// play, offers), within the month (the next free token), and a scale across years that skipped a day as each leap
// year began (passes, tournaments, no adverts). They are read onto the one clock once, before anything reads them.
public static partial class PlayerProgress
{
    private const string ClockScaleKey = "ClockScale";
    private const int OneClock = 1;

    private static readonly string[] WithinYearKeys = ["ETFP", "SpecialOfferTimeStamp", "timestamp"];
    private static readonly string[] WithinMonthKeys = ["TokenTime"];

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
        if (Preferences.GetInt(ClockScaleKey) == OneClock)
            return;

        // 0 and -1 mean "none" in these keys, whatever the scale.
        foreach (var key in WithinYearKeys)
            Convert(key, stamp => TimeStamps.Legacy.NearestOf(stamp, withinMonth: false));
        foreach (var key in WithinMonthKeys)
            Convert(key, stamp => TimeStamps.Legacy.NearestOf(stamp, withinMonth: true));
        foreach (var key in AcrossYearsKeys)
            Convert(key, TimeStamps.Legacy.ToStamp);
        Preferences.SetInt(ClockScaleKey, OneClock);

        static void Convert(string key, Func<int, int> read)
        {
            if (Preferences.GetInt(key) is not (0 or None) and var stamp && Preferences.HasKey(key))
                Preferences.SetInt(key, read(stamp));
        }
    }
}

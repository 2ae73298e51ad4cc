namespace Quiltara.Game;

// The one clock by which the game measures lengths of time, the local calendar, play time, and durations as texts.
public static partial class PlayerProgress
{
    private const int Minute = TimeStamps.Minute;
    private const int Hour = TimeStamps.Hour;
    private const int Day = TimeStamps.Day;

    /// <summary>Total play time in seconds.</summary>
    public static int PuzzleTime;

    /// <summary>The short time stamp of the last save of the scalar values.</summary>
    public static int timestamp;

    /// <summary>Templates of the compact duration texts, looked up on first use.</summary>
    public static string dhstring = "",
        dhmstring = "",
        hmstring = "",
        hmsstring = "",
        msstring = "";

    /// <summary>
    /// The one clock: seconds of universal time (see <see cref="TimeStamps"/>). Every period ends at a stamp on it:
    /// free play, the offers, the sale's promotion, the piggy bank, the endless treasure, no adverts, the passes,
    /// tournaments and sprints, the next free token and advert pacing.
    /// </summary>
    public static int GetBigTimeStamp() => TimeStamps.Now;

    /// <summary>The stamp of a local time, such as a midnight.</summary>
    public static int BigTimeStampOf(DateTime localTime) => TimeStamps.Of(localTime);

    /// <summary>Real seconds from now until a local time (negative once it has passed), whatever the zone does meanwhile.</summary>
    public static int SecondsUntil(DateTime localTime) =>
        (int)Math.Clamp((long)BigTimeStampOf(localTime) - GetBigTimeStamp(), int.MinValue, int.MaxValue);

    /// <summary>
    /// Today as year x 365 + day of the year, with the leap days since 2025 added, so that differences count days and
    /// the last day of a leap year is not the next year's first. Saves hold these numbers; until 2029 they are the same
    /// as year x 365 + day of the year.
    /// </summary>
    public static int TodayAsDayNumber()
    {
        var now = Clock.Now;
        return now.Year * 365 + now.DayOfYear + Math.Max(now.Year - FirstYearOfLeapDays, 0) / 4;
    }

    private const int FirstYearOfLeapDays = 2025;

    /// <summary>Today as yyyymmdd.</summary>
    public static int TodayAsDateNumber()
    {
        var now = Clock.Now;
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }

    /// <summary>Counts one second of play; <see cref="SetMainTimeSave"/> saves it.</summary>
    public static void IncMainTime() => PuzzleTime++;

    public static int getMainTime() => PuzzleTime;

    /// <summary>Marks the play time and the token clock for saving, with the board if a puzzle is open.</summary>
    public static void SetMainTimeSave()
    {
        NeedtoSave |= SAVE_MAINTIME;
        if (IsAPuzzleOpen)
            UpDateSaveForThisPuzzle(SelectedPuzzle);
    }

    /// <summary>The total play time as text.</summary>
    public static string getTimeString() => makeatimestring(PuzzleTime);

    /// <summary>The days, if any, then hh:mm:ss.</summary>
    public static string makeatimestring(int totalTime)
    {
        var span = Duration(totalTime);
        return $"{DaysText(span.Days)}{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>The days, if any, then hh:mm; whole days stand alone.</summary>
    public static string makeasimpletimestring(int totalTime)
    {
        var span = Duration(totalTime);
        string days = DaysText(span.Days);

        // The day texts end in a separator of two characters.
        return span is { Days: > 0, Hours: 0, Minutes: 0 } ? days[..^2] : $"{days}{span.Hours:00}:{span.Minutes:00}";
    }

    /// <summary>mm:ss within the hour.</summary>
    public static string makeasmalltimestring(int totalTime)
    {
        var span = Duration(totalTime);
        return $"{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>The largest units of a duration, in the language's own abbreviations.</summary>
    public static string makeacompacttimestring(int totalTime)
    {
        var span = Duration(totalTime);
        var (template, x, y, z) = totalTime switch
        {
            >= Day => (Cached(ref dhmstring, "QZdhmTimeMess"), span.Days, span.Hours, span.Minutes),
            >= Hour => (Cached(ref hmsstring, "QZhmsTimeMess"), span.Hours, span.Minutes, span.Seconds),
            _ => (Cached(ref msstring, "QZmsTimeMess"), span.Minutes, span.Seconds, 0),
        };
        return FillIn(FillIn(FillIn(template, "[X]", x), "[Y]", y), "[Z]", z);

        static string Cached(ref string text, string key) => text.Length > 0 ? text : text = TextHandler.GetString(key);
    }

    private static int SecondOfDay(DateTime time) => time.Hour * Hour + time.Minute * Minute + time.Second;

    private static TimeSpan Duration(int seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));

    private static string DaysText(int days) =>
        days == 0 ? "" : $"{days} {TextHandler.GetString(days == 1 ? "dayMess" : "daysMess")}";

    private static string FillIn(string text, string placeholder, int value) =>
        Info.ReplaceFirst(text, placeholder, value.ToString(CultureInfo.InvariantCulture));
}

namespace Quiltara.Common;

/// <summary>The scale of time on which the game and the backend agree about events and tournaments.</summary>
public static class TimeStamps
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    public static int Now => Of(Clock.Now);

    /// <summary>
    /// Local seconds; 1 January 2022 begins at 86400. The scale skips a day as a leap year begins and repeats one as
    /// it ends. Stored stamps are on this scale, so it must stay so.
    /// </summary>
    public static int Of(DateTime time) =>
        unchecked(
            ((time.Year - 2022) * 365 + time.DayOfYear + (time.Year - 2020) / 4) * Day
            + (int)time.TimeOfDay.TotalSeconds
        );
}

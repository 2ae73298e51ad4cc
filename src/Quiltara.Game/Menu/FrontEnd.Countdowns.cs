namespace Quiltara.Game;

// Durations as texts, and the clock of the encyclopedia's timed volumes.
public partial class FrontEnd
{
    private const string NoTimeLeft = "---";

    private static string DayUnit => TextHandler.GetString("QZdayabbrvMess");
    private static string HourUnit => TextHandler.GetString("QZhourabbrvMess");
    private static string MinuteUnit => TextHandler.GetString("QZminuteabbrvMess");
    private static string SecondUnit => TextHandler.GetString("QZsecondabbrvMess");

    /// <summary>The two largest units of a duration, abbreviated: "1d 03h".</summary>
    public string Prepareashortdayhourminutesecondstring(int howlong) =>
        howlong < 0
            ? NoTimeLeft
            : SplitDuration(howlong) switch
            {
                (> 0 and var d, > 0 and var h, _, _) => $"{d}{DayUnit} {h:00}{HourUnit}",
                (> 0 and var d, _, > 0 and var m, _) => $"{d}{DayUnit} {m:00}{MinuteUnit}",
                (> 0 and var d, _, _, _) => $"{d}{DayUnit}",
                (_, > 0 and var h, > 0 and var m, _) => $"{h}{HourUnit} {m:00}{MinuteUnit} ",
                (_, > 0 and var h, _, var s) => $"{h}{HourUnit} {s:00}{SecondUnit}",
                (_, _, > 0 and var m, var s) => $"{m}{MinuteUnit} {s:00}{SecondUnit}",
                var (_, _, _, s) => $"{s}{SecondUnit}",
            };

    /// <summary>Every unit of a duration from the largest down, abbreviated: "1d 3h 0m 5s".</summary>
    public string Prepareadayhourminutesecondstring(int howlong) =>
        FormatDuration(howlong, DayUnit, HourUnit, MinuteUnit);

    /// <summary>The same with days, hours and minutes in words.</summary>
    public string Prepareanonabbreviateddayhourminutesecondstring(int howlong) =>
        FormatDuration(
            howlong,
            " " + TextHandler.GetString("QZdaysMess"),
            " " + TextHandler.GetString("QZhoursMess"),
            " " + TextHandler.GetString("QZminutesMess")
        );

    /// <summary>The one clock, by which the encyclopedia's sets wait: see <see cref="PlayerProgress.GetBigTimeStamp"/>.</summary>
    public int FindADateHourMinuteSecondTimeStampForNow() => PlayerProgress.GetBigTimeStamp();

    private static string FormatDuration(int howlong, string days, string hours, string minutes) =>
        howlong < 0
            ? NoTimeLeft
            : SplitDuration(howlong) switch
            {
                (0, 0, 0, var s) => $"{s}{SecondUnit}",
                (0, 0, var m, 0) => $"{m}{minutes}",
                (0, 0, var m, var s) => $"{m}{minutes} {s}{SecondUnit}",
                (0, var h, var m, var s) => $"{h}{hours} {m}{minutes} {s}{SecondUnit}",
                var (d, h, m, s) => $"{d}{days} {h}{hours} {m}{minutes} {s}{SecondUnit}",
            };

    private static (int Days, int Hours, int Minutes, int Seconds) SplitDuration(int seconds) =>
        (seconds / TimeStamps.Day, seconds / TimeStamps.Hour % 24, seconds / 60 % 60, seconds % 60);
}

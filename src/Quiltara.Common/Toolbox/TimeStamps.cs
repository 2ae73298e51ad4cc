namespace Quiltara.Common;

/// <summary>
/// The one clock by which the game and the backend measure lengths of time: whole seconds of universal time, so
/// that no zone, daylight-saving change, new year or leap day moves a period's end. 1 January 2022 begins at 86400
/// in universal time. The calendar (days, midnight) stays the player's local one and is read from <c>Clock.Now</c>.
/// </summary>
public static class TimeStamps
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    private static readonly DateTime Origin = new(2021, 12, 31, 0, 0, 0, DateTimeKind.Utc);

    public static int Now => OfUtc(Clock.UtcNow);

    /// <summary>The stamp of a moment given in universal time. The scale holds 1954 to 2089; beyond, it stops.</summary>
    public static int OfUtc(DateTime utc) =>
        (int)
            Math.Clamp(
                Math.Floor((utc.Ticks - Origin.Ticks) / (double)TimeSpan.TicksPerSecond),
                int.MinValue,
                int.MaxValue
            );

    /// <summary>The stamp of a local time of the player's zone. A time that the zone skips counts as the hour after.</summary>
    public static int Of(DateTime local) =>
        OfUtc(local.Kind == DateTimeKind.Utc ? local : Clock.UtcOf(local, Clock.Provider.LocalTimeZone));

    /// <summary>
    /// The stamps that saves wrote before there was one clock: local seconds, with 1 January 2022 at 86400, skipping a
    /// day as each leap year began and repeating one as it ended. Only the reading of old saves needs them.
    /// </summary>
    public static class Legacy
    {
        /// <summary>A local time on the old scale.</summary>
        public static int Of(DateTime local) =>
            unchecked(
                ((local.Year - 2022) * 365 + local.DayOfYear + (local.Year - 2020) / 4) * Day
                + (int)local.TimeOfDay.TotalSeconds
            );

        /// <summary>The local time that an old stamp stood for. Of the day that the scale repeats, the later is taken.</summary>
        public static DateTime ToLocal(int stamp)
        {
            var days = (int)Math.Floor(stamp / (double)Day);
            var second = stamp - days * Day;
            var year = 2022 + (int)Math.Floor((days - 1) / 365.25);
            for (var candidate = year + 1; candidate >= year - 1; candidate--)
            {
                var dayOfYear = days - ((candidate - 2022) * 365 + (candidate - 2020) / 4);
                if (dayOfYear >= 1 && dayOfYear <= 366 && candidate is >= 1 and <= 9998)
                    return new DateTime(candidate, 1, 1).AddDays(dayOfYear - 1).AddSeconds(second);
            }
            return new DateTime(Math.Clamp(year, 1, 9998), 1, 1).AddSeconds(second);
        }

        /// <summary>An old stamp read onto the one clock.</summary>
        public static int ToStamp(int stamp) => TimeStamps.Of(ToLocal(stamp));

        /// <summary>
        /// The seconds within the year or the month that free play, offers, advert pacing and the token clock were
        /// timed by: read as the latest moment of that form that lies no more than <paramref name="mostAhead"/> seconds
        /// from now, the longest that anything on that scale could still run. What ended long ago stays in the past.
        /// </summary>
        public static int LatestOf(int reading, bool withinMonth, int mostAhead)
        {
            var now = Clock.Now;
            var latest = Now + (long)mostAhead;
            for (var step = 1; step >= -2; step--)
            {
                var start = withinMonth
                    ? new DateTime(now.Year, now.Month, 1).AddMonths(step)
                    : new DateTime(now.Year + step, 1, 1);
                var stamp = TimeStamps.Of(start.AddSeconds(reading - (long)Day));
                if (stamp <= latest)
                    return stamp;
            }
            return Now;
        }

        /// <summary>
        /// The local seconds (year x 365 + day of the year, wrapping) that the encyclopedia's waits were timed by, read
        /// by their distance from now on that scale.
        /// </summary>
        public static int FromDaySeconds(int stamp) => unchecked(Now + (stamp - DaySecondsOf(Clock.Now)));

        /// <summary>A local time on that scale.</summary>
        public static int DaySecondsOf(DateTime local) =>
            unchecked(
                (int)(
                    ((local.Year * 365L + local.DayOfYear) * 24 + local.Hour) * 3600 + local.Minute * 60 + local.Second
                ) + DaySecondsOffset
            );

        // Made the scale read 86400 at the start of 2020.
        private const int DaySecondsOffset = 721789440;
    }
}

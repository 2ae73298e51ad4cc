namespace Quiltara.Engine;

/// <summary>The wall clock. All dates come from here, so that a launch option or a test can set them.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>A local time of a zone in universal time. A time that the zone skips is read as the hour after.</summary>
    public static DateTime UtcOf(DateTime local, TimeZoneInfo zone)
    {
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(time))
            time = time.AddHours(1);
        return TimeZoneInfo.ConvertTimeToUtc(time, zone);
    }

    /// <summary>
    /// The ticks of a local time of a zone in universal time; null for ticks outside the years 2 to 9998, which not
    /// every zone can carry across the calendar's ends.
    /// </summary>
    public static long? UtcTicksOf(long localTicks, TimeZoneInfo zone) =>
        localTicks >= FirstCarried.Ticks && localTicks < LastCarried.Ticks
            ? UtcOf(new DateTime(localTicks), zone).Ticks
            : null;

    private static readonly DateTime FirstCarried = new(2, 1, 1);
    private static readonly DateTime LastCarried = new(9999, 1, 1);

    /// <summary>A clock that starts at a local time and runs on from there.</summary>
    public static TimeProvider StartingAt(DateTime localTime) =>
        new Shifted(new DateTimeOffset(localTime) - TimeProvider.System.GetUtcNow());

    private sealed class Shifted(TimeSpan offset) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + offset;
    }
}

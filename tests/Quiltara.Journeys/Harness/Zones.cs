namespace Quiltara.Journeys;

/// <summary>Zones for players whose clocks change, built here so that no machine's zone data decides a journey.</summary>
internal static class Zones
{
    /// <summary>
    /// As in London: an hour ahead of universal time in summer. The clocks go forward at 01:00 on the last Sunday of
    /// March and back at 02:00 on the last Sunday of October, both at 01:00 universal time.
    /// </summary>
    public static readonly TimeZoneInfo London = WithSummerTime(
        ("London", "London"),
        TimeSpan.Zero,
        ("GMT", "BST"),
        forward: (1, 3, 5),
        back: (2, 10, 5)
    );

    /// <summary>Nine hours ahead of universal time all year: where a traveller from London might land.</summary>
    public static readonly TimeZoneInfo NineAhead = TimeZoneInfo.CreateCustomTimeZone(
        "Journeys/NineAhead",
        TimeSpan.FromHours(9),
        "Nine ahead",
        "Nine ahead"
    );

    /// <summary>
    /// As on the east coast of North America: five hours behind universal time, four in summer. The clocks go forward
    /// at 02:00 on the second Sunday of March and back at 02:00 on the first Sunday of November.
    /// </summary>
    public static readonly TimeZoneInfo FiveBehind = WithSummerTime(
        ("FiveBehind", "Five behind"),
        TimeSpan.FromHours(-5),
        ("Five behind", "Four behind"),
        forward: (2, 3, 2),
        back: (2, 11, 1)
    );

    /// <summary>
    /// Nine hours ahead of universal time, ten in summer. The clocks go forward at 02:00 on the last Sunday of March
    /// and back at 03:00 on the last Sunday of October.
    /// </summary>
    public static readonly TimeZoneInfo NineAheadWithSummerTime = WithSummerTime(
        ("NineAheadWithSummerTime", "Nine ahead with summer time"),
        TimeSpan.FromHours(9),
        ("Nine ahead", "Ten ahead"),
        forward: (2, 3, 5),
        back: (3, 10, 5)
    );

    /// <summary>The spring change of 2027, in universal time.</summary>
    public static readonly DateTime SpringChange = new(2027, 3, 28, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>The autumn change of 2027, in universal time.</summary>
    public static readonly DateTime AutumnChange = new(2027, 10, 31, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>The spring change of 2027 five hours behind: 02:00 there on 14 March, in universal time.</summary>
    public static readonly DateTime SpringChangeFiveBehind = new(2027, 3, 14, 7, 0, 0, DateTimeKind.Utc);

    /// <summary>The spring change of 2027 nine hours ahead: 02:00 there on 28 March, in universal time.</summary>
    public static readonly DateTime SpringChangeNineAhead = new(2027, 3, 27, 17, 0, 0, DateTimeKind.Utc);

    /// <summary>A zone whose clocks go an hour forward and back on a Sunday of a month every year.</summary>
    /// <param name="forward">The local hour, the month and the week of the month (5 for the last) of the change.</param>
    private static TimeZoneInfo WithSummerTime(
        (string Id, string Name) zone,
        TimeSpan offset,
        (string Standard, string Summer) names,
        (int Hour, int Month, int Week) forward,
        (int Hour, int Month, int Week) back
    ) =>
        TimeZoneInfo.CreateCustomTimeZone(
            $"Journeys/{zone.Id}",
            offset,
            zone.Name,
            names.Standard,
            names.Summer,
            [
                TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                    DateTime.MinValue.Date,
                    DateTime.MaxValue.Date,
                    TimeSpan.FromHours(1),
                    Sunday(forward),
                    Sunday(back)
                ),
            ]
        );

    private static TimeZoneInfo.TransitionTime Sunday((int Hour, int Month, int Week) change) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
            new DateTime(1, 1, 1, change.Hour, 0, 0),
            change.Month,
            change.Week,
            DayOfWeek.Sunday
        );
}

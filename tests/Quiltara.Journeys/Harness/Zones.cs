namespace Quiltara.Journeys;

/// <summary>Zones for players whose clocks change, built here so that no machine's zone data decides a journey.</summary>
internal static class Zones
{
    /// <summary>
    /// As in London: an hour ahead of universal time in summer. The clocks go forward at 01:00 on the last Sunday of
    /// March and back at 02:00 on the last Sunday of October, both at 01:00 universal time.
    /// </summary>
    public static readonly TimeZoneInfo London = TimeZoneInfo.CreateCustomTimeZone(
        "Journeys/London",
        TimeSpan.Zero,
        "London",
        "GMT",
        "BST",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 1, 0, 0),
                    3,
                    5,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    10,
                    5,
                    DayOfWeek.Sunday
                )
            ),
        ]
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
    public static readonly TimeZoneInfo FiveBehind = TimeZoneInfo.CreateCustomTimeZone(
        "Journeys/FiveBehind",
        TimeSpan.FromHours(-5),
        "Five behind",
        "Five behind",
        "Four behind",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    3,
                    2,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    11,
                    1,
                    DayOfWeek.Sunday
                )
            ),
        ]
    );

    /// <summary>
    /// Nine hours ahead of universal time, ten in summer. The clocks go forward at 02:00 on the last Sunday of March
    /// and back at 03:00 on the last Sunday of October.
    /// </summary>
    public static readonly TimeZoneInfo NineAheadWithSummerTime = TimeZoneInfo.CreateCustomTimeZone(
        "Journeys/NineAheadWithSummerTime",
        TimeSpan.FromHours(9),
        "Nine ahead with summer time",
        "Nine ahead",
        "Ten ahead",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 2, 0, 0),
                    3,
                    5,
                    DayOfWeek.Sunday
                ),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                    new DateTime(1, 1, 1, 3, 0, 0),
                    10,
                    5,
                    DayOfWeek.Sunday
                )
            ),
        ]
    );

    /// <summary>The spring change of 2027, in universal time.</summary>
    public static readonly DateTime SpringChange = new(2027, 3, 28, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>The autumn change of 2027, in universal time.</summary>
    public static readonly DateTime AutumnChange = new(2027, 10, 31, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>The spring change of 2027 five hours behind: 02:00 there on 14 March, in universal time.</summary>
    public static readonly DateTime SpringChangeFiveBehind = new(2027, 3, 14, 7, 0, 0, DateTimeKind.Utc);

    /// <summary>The spring change of 2027 nine hours ahead: 02:00 there on 28 March, in universal time.</summary>
    public static readonly DateTime SpringChangeNineAhead = new(2027, 3, 27, 17, 0, 0, DateTimeKind.Utc);
}

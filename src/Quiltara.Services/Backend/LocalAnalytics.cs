/*
 * Writes analytics and social events to two separate logs, each through its own EventLog. In
 * LocalAnalytics the user id and the user properties are turned into ordinary events, so LogEvent
 * is the one place that writes and the one that heeds the collection switch.
 */
namespace Quiltara.Services;

/// <summary>Appends the analytics events to <c>backend/analytics.jsonl</c>.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    private readonly EventLog log = new("analytics.jsonl");
    private bool collecting = true;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    /// <summary>The file has no sessions: a reader can tell them from the times.</summary>
    public void SetSessionTimeout(TimeSpan timeout) { }

    public void SetUserId(string? id) => SetUserProperty("user_id", id);

    /// <summary>
    /// SetUserId("7") arrives here and is logged as "user_property" with user_id "7". While
    /// collection is off it is dropped, not kept for later.
    /// </summary>
    public void SetUserProperty(string name, string? value) => LogEvent("user_property", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (collecting)
            log.Append(name, parameters.Select(parameter => (parameter.Name, parameter.Value)));
    }
}

/// <summary>Appends the social network's app events to <c>backend/app-events.jsonl</c>.</summary>
public sealed class LocalSocialEvents : ISocialEventService
{
    private readonly EventLog log = new("app-events.jsonl");

    public bool IsInitialised { get; private set; }

    public bool AdvertiserTrackingEnabled { get; set; }

    public void Initialise() => IsInitialised = true;

    /// <summary>
    /// The sum goes in first, so a parameter also named valueToSum would replace it.
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string?> parameters) =>
        log.Append(name, [("valueToSum", valueToSum), .. parameters.Select(pair => (pair.Key, (object?)pair.Value))]);
}

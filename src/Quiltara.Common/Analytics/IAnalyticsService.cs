namespace Quiltara.Common;

/// <summary>One named value of an analytics event: a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);

/// <summary>The backend's analytics service.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool enabled);

    void SetSessionTimeout(TimeSpan timeout);

    void SetUserId(string? id);

    /// <summary>Sets a property of the player; null removes it.</summary>
    void SetUserProperty(string name, string? value);

    /// <summary>Logs an event. The caller reuses the list, so it must not be kept.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>The social network's app events, the second sink of the game's analytics.</summary>
public interface ISocialEventService
{
    bool IsInitialised { get; }

    /// <summary>Whether the events may be used to target adverts.</summary>
    bool AdvertiserTrackingEnabled { get; set; }

    void Initialise();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string?> parameters);
}

/// <summary>What the analytics service accepts as the name of an event or a parameter.</summary>
internal static class AnalyticsName
{
    private const int MaxLength = 40;

    public static bool IsValid(string? name) =>
        name is { Length: > 0 and <= MaxLength } && char.IsLetter(name[0]) && name.All(IsAllowed);

    public static string Strip(string name) => string.Concat(name.Where(IsAllowed));

    private static bool IsAllowed(char c) => char.IsLetterOrDigit(c) || c == '_';
}

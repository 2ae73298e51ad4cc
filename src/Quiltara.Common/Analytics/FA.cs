namespace Quiltara.Common;

/// <summary>The analytics facade: makes names acceptable to the backend, drops what cannot be and logs the rest.</summary>
public sealed class FA : Component
{
    public static readonly DevLogger DL = new("FA->Firebase", DevLoggerCanLog);
    private readonly List<AnalyticsParameter> eventParameters = [];

    /// <summary>The settings of each edition. This edition uses <see cref="google"/>.</summary>
    public Settings? editor,
        iOS,
        amazon;
    public Settings? google = new() { appId = AndroidUtils.bundleid, sendToFirebase = true };
    public bool logging = true;

    public static FA? Instance { get; private set; }

    /// <summary>The settings in use, chosen once when the component is created.</summary>
    public Settings? settings { get; private set; }

    public bool Disabled => settings is null || settings.disabled || string.IsNullOrEmpty(settings.appId);
    public bool DoNothing => Disabled;

    protected override void OnCreate()
    {
        Instance = this;
        if (google is { disabled: false })
            settings = google;
    }

    public static bool DevLoggerCanLog(LogType logType, object? obj) => Instance is { logging: true };

    /// <summary>Logs an event with text parameters. It never throws: analytics must not break play.</summary>
    public void LogEvent(string? eventName, IReadOnlyDictionary<string, string?>? parameters = null)
    {
        if (Disabled || !settings!.sendToFirebase || string.IsNullOrEmpty(eventName))
            return;

        try
        {
            Send(eventName.Replace('.', '_'), parameters);
        }
        catch (Exception)
        {
            // A lost event is of no concern to the player.
        }
    }

    private void Send(string eventName, IReadOnlyDictionary<string, string?>? parameters)
    {
        eventParameters.Clear();
        if (parameters is { Count: > 0 })
        {
            foreach (var (key, value) in parameters)
            {
                string name = key.Replace('.', '_').Replace(' ', '_');
                if (AnalyticsName.IsValid(name))
                    eventParameters.Add(new(name, value));
            }
            if (eventParameters.Count == 0)
                return;
        }

        if (AnalyticsName.IsValid(eventName))
            Backends.Get<IAnalyticsService>().LogEvent(eventName, eventParameters);
    }

    // The backend has no counterpart of the operations below. They stay so that shared modules can call them in any edition.
    public void SetUserId(string? userId) { }

    public void SetProperty(string propertyName, string? propertyValue) { }

    public void AddProperty(string propertyName, string? propertyValue) { }

    public void RemoveProperty(string propertyName, string? propertyValue = null) { }

    public void FlagProperty(string propertyName) { }

    public void AddSessionProperty(string propertyName, string? propertyValue) { }

    public void BeginTimedEvent(string eventName, IReadOnlyDictionary<string, string?>? parameters = null) { }

    public void EndTimedEvent(string eventName, IReadOnlyDictionary<string, string?>? parameters = null) { }

    public void LeaveBreadcrumb(string breadcrumb) { }

    public void OnError(
        string errorId,
        string message,
        string errorClass,
        IReadOnlyDictionary<string, string?>? parameters = null
    ) { }

    /// <summary>Whether and where one edition sends its events.</summary>
    public sealed class Settings
    {
        public bool disabled;
        public string appId = "";
        public bool doNothingInDevelopmentBuild = true;
        public bool sendToFirebase;
    }
}

/// <summary>Builds parameter maps for <see cref="FA.LogEvent"/>.</summary>
public static class FAHelper
{
    /// <summary>A map from alternating names and values, or null when the list is empty or odd.</summary>
    public static Dictionary<string, string?>? Parameters(params object?[] args)
    {
        if (args.Length == 0 || args.Length % 2 != 0)
            return null;

        var map = new Dictionary<string, string?>(args.Length / 2);
        for (int i = 0; i < args.Length; i += 2)
        {
            if (args[i] is not null)
                map.Add(Text(args[i]), Text(args[i + 1]));
        }
        return map;
    }

    private static string Text(object? value) =>
        value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}

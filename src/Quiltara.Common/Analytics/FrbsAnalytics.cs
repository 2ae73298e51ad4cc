namespace Quiltara.Common;

/// <summary>Talks to the backend's analytics directly. It drops events until the backend has started.</summary>
public sealed partial class FrbsAnalytics : Component
{
    public static readonly DevLogger DL = new("FrbsAnalytics");
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private readonly List<AnalyticsParameter> eventParameters = [];

    public static FrbsAnalytics? Instance { get; private set; }

    public bool IsInitialised { get; private set; }

    private static IAnalyticsService Service => Backends.Get<IAnalyticsService>();

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartTask(Initialise());

    protected override void OnFocus(bool focused)
    {
        if (focused)
            LogEvent("app_open");
    }

    private IEnumerator Initialise()
    {
        while (Frbs.Instance is not { IsInitialised: true })
            yield return null;

        Service.SetCollectionEnabled(true);
        Service.SetSessionTimeout(SessionTimeout);
        IsInitialised = true;
    }

    /// <summary>Reports the A/B test that this device is now in; null when it is in none.</summary>
    public static void Record_ABTest(string? testName)
    {
        if (Instance is { IsInitialised: true })
            Service.LogEvent("ABTEST", [new("name", testName)]);
    }

    /// <summary>Logs an event without parameters.</summary>
    public void LogEvent(string eventName) => Send(eventName, []);

    /// <summary>Logs an event with one parameter.</summary>
    public void LogEvent(string eventName, string parameterName, string? parameterValue) =>
        Send(eventName, new AnalyticsParameter(parameterName, parameterValue));

    /// <inheritdoc cref="LogEvent(string, string, string?)"/>
    public void LogEvent(string eventName, string parameterName, long parameterValue) =>
        Send(eventName, new AnalyticsParameter(parameterName, parameterValue));

    /// <inheritdoc cref="LogEvent(string, string, string?)"/>
    public void LogEvent(string eventName, string parameterName, double parameterValue) =>
        Send(eventName, new AnalyticsParameter(parameterName, parameterValue));

    /// <summary>Logs an event with the pending parameters, if there are any. They stay pending.</summary>
    public void LogEventWithParameters(string eventName)
    {
        if (eventParameters.Count > 0)
            Send(eventName, eventParameters);
    }

    public void ClearParameters() => eventParameters.Clear();

    public int GetNumParameters() => eventParameters.Count;

    /// <summary>Adds a pending parameter; with <paramref name="validate"/>, only if its name is acceptable.</summary>
    public void AddParameter(string parameterName, string? parameterValue, bool validate = true) =>
        Add(parameterName, parameterValue, validate);

    /// <inheritdoc cref="AddParameter(string, string?, bool)"/>
    public void AddParameter(string parameterName, long parameterValue, bool validate = true) =>
        Add(parameterName, parameterValue, validate);

    /// <inheritdoc cref="AddParameter(string, string?, bool)"/>
    public void AddParameter(string parameterName, double parameterValue, bool validate = true) =>
        Add(parameterName, parameterValue, validate);

    public void AddParameter(AnalyticsParameter parameter) => eventParameters.Add(parameter);

    public void SetUserId(string? id)
    {
        if (IsInitialised)
            Service.SetUserId(id);
    }

    public void SetUserProperty(string propertyName, string? propertyValue)
    {
        if (IsInitialised)
            Service.SetUserProperty(propertyName, propertyValue);
    }

    public void RemoveUserProperty(string propertyName) => SetUserProperty(propertyName, null);

    /// <summary>Does nothing: the backend does not track screens.</summary>
    public void SetCurrentScreen(string screenName, string screenClass) { }

    public bool ValidateEventName(string? eventName) => AnalyticsName.IsValid(eventName);

    public bool ValidateParameterName(string? parameterName) => AnalyticsName.IsValid(parameterName);

    /// <summary>The name without the characters that the backend refuses.</summary>
    public static string GetValidEventName(string eventName) => AnalyticsName.Strip(eventName);

    /// <inheritdoc cref="GetValidEventName"/>
    public static string GetValidParameterName(string parameterName) => AnalyticsName.Strip(parameterName);

    private void Add(string name, object? value, bool validate)
    {
        if (!validate || ValidateParameterName(name))
            eventParameters.Add(new(name, value));
    }

    private void Send(string eventName, AnalyticsParameter parameter)
    {
        if (ValidateParameterName(parameter.Name))
            Send(eventName, [parameter]);
    }

    private void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (IsInitialised && ValidateEventName(eventName))
            Service.LogEvent(eventName, parameters);
    }
}

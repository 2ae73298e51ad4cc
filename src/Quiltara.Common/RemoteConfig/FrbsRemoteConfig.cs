using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quiltara.Common;

/// <summary>Remote configuration with getters that never fail. It lives from the boot scene to the end of the run.</summary>
public sealed partial class FrbsRemoteConfig : Component
{
    private const float AnalyticsWaitSeconds = 1;

    public static readonly DevLogger DL = new("FrbsRemoteConfig", logged: OnDevLoggerLogged);

    private IRemoteConfigService? service;

    /// <summary>Whether values that change during a run are activated at once.</summary>
    public bool RealTimeMonitoring;

    public enum InitState
    {
        Initialising,
        Initialised,
        InitialisationFailed,
    }

    public static FrbsRemoteConfig? Instance { get; private set; }

    public InitState InitialisationState { get; private set; }

    /// <summary>True once the start-up or a real-time update has activated values.</summary>
    public bool GotData { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartTask(Initialise());

    private IEnumerator Initialise()
    {
        while (Frbs.App.IsInitialising)
            yield return null;

        // A change of A/B test is reported to analytics, so that module gets a moment to start first.
        float waitStarted = Time.RealElapsed;
        while (!IsAnalyticsReady && Time.RealElapsed - waitStarted <= AnalyticsWaitSeconds)
            yield return Wait.Seconds(0.1f);

        if (!Frbs.App.IsInitialised)
        {
            InitialisationState = InitState.InitialisationFailed;
            yield break;
        }

        service = Backends.Get<IRemoteConfigService>();
        var defaults = new Dictionary<string, object>();
        if (IsAnalyticsReady)
            ABTest_Init(defaults);

        bool installed = false;
        yield return SetDefaultsAsync(defaults, success => installed = success);
        if (!installed)
        {
            InitialisationState = InitState.InitialisationFailed;
            yield break;
        }

        yield return ActivateAsync();
        GotData = true;
        if (RealTimeMonitoring)
            Attempt(s => s.ConfigUpdated += RealTime_ConfigUpdated);
        InitialisationState = InitState.Initialised;
    }

    private static bool IsAnalyticsReady => FrbsAnalytics.Instance is { IsInitialised: true };

    private void RealTime_ConfigUpdated(object? sender, string? error)
    {
        if (error is null)
            StartTask(ActivateAsync(_ => GotData = true));
    }

    /// <summary>Whether the key has an active value or a default.</summary>
    public bool ContainsKey(string key) => Read(key) is not null;

    public IEnumerable<string>? GetKeys() => Guarded(s => s.Keys);

    public RemoteConfigInfo? GetInfo() => Guarded(s => s.Info);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => Read(key) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) =>
        Read(key)?.Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => defaultValue,
        };

    public long GetLong(string key, long defaultValue) =>
        long.TryParse(Read(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
            ? value
            : defaultValue;

    public double GetDouble(string key, double defaultValue) =>
        double.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : defaultValue;

    public IEnumerable<byte>? GetByteArray(string key, IEnumerable<byte>? defaultValue) =>
        Read(key) is { } text ? Encoding.UTF8.GetBytes(text) : defaultValue;

    /// <summary>Sets the fetch time-out and keeps the minimum fetch interval.</summary>
    public IEnumerator SetConfigSettingsAsync(ulong fetchTimeoutInMilliseconds, Action<bool>? action = null) =>
        Run(
            (s, done) =>
                s.SetSettings(s.Settings with { FetchTimeoutInMilliseconds = fetchTimeoutInMilliseconds }, done),
            action
        );

    public IEnumerator SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults, Action<bool>? action = null) =>
        Run((s, done) => s.SetDefaults(defaults, done), action);

    /// <summary>Fetches the server's values; an expiration of zero bypasses the cache.</summary>
    public IEnumerator FetchAsync(TimeSpan? cacheExpiration = null, Action<bool>? action = null) =>
        Run((s, done) => s.Fetch(cacheExpiration, done), action);

    /// <summary>Makes the fetched values the ones that the getters read.</summary>
    public IEnumerator ActivateAsync(Action<bool>? action = null) =>
        Run((s, done) => s.Activate(done), action, activates: true);

    public IEnumerator FetchAndActivateAsync(Action<bool>? action = null) =>
        Run((s, done) => s.FetchAndActivate(done), action, activates: true);

    /// <summary>A place for a breakpoint on a finished operation; it has no effect.</summary>
    public static void Report(string name, bool succeeded) { }

    private IEnumerator Run(
        Action<IRemoteConfigService, Action<bool>> start,
        Action<bool>? action,
        bool activates = false
    )
    {
        bool? succeeded = null;
        if (Attempt(s => start(s, result => succeeded = result)))
        {
            while (succeeded is null)
                yield return null;
            if (activates)
                ABTest_DataUpdated();
        }
        action?.Invoke(succeeded == true);
    }

    private string? Read(string key) => Guarded(s => s.GetValue(key));

    private bool Attempt(Action<IRemoteConfigService> use) =>
        Guarded(s =>
        {
            use(s);
            return true;
        });

    private T? Guarded<T>(Func<IRemoteConfigService, T> use)
    {
        try
        {
            return service is null ? default : use(service);
        }
        catch (Exception)
        {
            // Every caller has a value of its own to fall back on.
            return default;
        }
    }
}

using System.Text.Json;

namespace Quiltara.Services;

/// <summary>
/// Remote configuration without a server. The last fetch is kept in the preferences, so that a start without a
/// connection plays by the same values as the one before it.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private const string FetchedKey = "Backend.RemoteConfig";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = [];

    /// <summary>Never raised: the values only change between fetches.</summary>
    public event Action<object?, string?>? ConfigUpdated
    {
        add { }
        remove { }
    }

    /// <summary>Asked, in order, at every fetch; the boot makes one at each launch.</summary>
    public List<IRemoteValueSource> Sources { get; } = [];

    // A fetch costs nothing here, so there is no reason to space them out.
    public RemoteConfigSettings DefaultSettings { get; } =
        new(FetchTimeoutInMilliseconds: 60000, MinimumFetchIntervalInMilliseconds: 0);

    public RemoteConfigSettings Settings
    {
        get => field ?? DefaultSettings;
        private set;
    }

    public RemoteConfigInfo Info { get; private set; } = new(null, "Pending");

    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public string? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    public void SetSettings(RemoteConfigSettings settings, Action<bool> done)
    {
        Settings = settings;
        MainThread.Post(() => done(true));
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<bool> done)
    {
        this.defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!
        );
        MainThread.Post(() => done(true));
    }

    public void Fetch(TimeSpan? cacheExpiration, Action<bool> done)
    {
        var expiration = cacheExpiration ?? TimeSpan.FromMilliseconds(Settings.MinimumFetchIntervalInMilliseconds);
        bool isFresh = expiration > TimeSpan.Zero && Clock.UtcNow - Info.FetchTime < expiration;
        bool succeeded = isFresh || FetchNow();
        MainThread.Post(() => done(succeeded));
    }

    public void Activate(Action<bool> done)
    {
        active = ReadLastFetch();
        MainThread.Post(() => done(true));
    }

    // A stored fetch that is not a record of texts is named once and dropped: the next fetch writes a good one, and
    // until then the built-in values hold.
    private static Dictionary<string, string> ReadLastFetch()
    {
        try
        {
            var values =
                JsonSerializer.Deserialize<Dictionary<string, string>>(Preferences.GetString(FetchedKey, "{}")) ?? [];
            return values.Count == 0 || values.ContainsKey(RemoteValues.ClockKey) ? values : OnTheOneClock(values);
        }
        catch (JsonException)
        {
            Log.Error($"The saved value '{FetchedKey}' is damaged, so it has been reset.");
            Preferences.DeleteKey(FetchedKey);
            return [];
        }
    }

    // A fetch kept from before there was one clock holds the passes' starts on the old local scale.
    private static Dictionary<string, string> OnTheOneClock(Dictionary<string, string> values)
    {
        foreach (var key in RemoteValues.StampKeys)
        {
            if (
                values.GetValueOrDefault(key) is { } text
                && int.TryParse(text, CultureInfo.InvariantCulture, out var stamp)
                && stamp != -1
            )
                values[key] = TimeStamps.Legacy.ToStamp(stamp).ToString(CultureInfo.InvariantCulture);
        }
        values[RemoteValues.ClockKey] = "1";
        Preferences.SetString(FetchedKey, JsonSerializer.Serialize(values));
        return values;
    }

    public void FetchAndActivate(Action<bool> done) =>
        Fetch(
            null,
            fetched =>
            {
                if (fetched)
                    Activate(done);
                else
                    done(false);
            }
        );

    private bool FetchNow()
    {
        if (!App.IsOnline)
        {
            Info = new(Info.FetchTime, "Failure", "The backend cannot be reached.");
            return false;
        }

        Preferences.SetString(FetchedKey, JsonHelper.SerializeObject(RemoteValues.Compute(Sources))!);
        Info = new(Clock.UtcNow, "Success");
        return true;
    }
}

namespace Quiltara.Common;

/// <summary>
/// The backend's remote configuration. Values are fetched, then activated; only active values and defaults are read.
/// Every operation answers on the main thread, on a later frame, with whether it succeeded.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Raised when the server has new values; the argument is an error, or null.</summary>
    event Action<object?, string?>? ConfigUpdated;

    RemoteConfigSettings DefaultSettings { get; }
    RemoteConfigSettings Settings { get; }
    RemoteConfigInfo Info { get; }

    /// <summary>The keys of the active values and of the defaults.</summary>
    IEnumerable<string> Keys { get; }

    /// <summary>The active value of a key, else its default, else null.</summary>
    string? GetValue(string key);

    void SetSettings(RemoteConfigSettings settings, Action<bool> done);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<bool> done);

    /// <summary>Fetches, unless the last fetch is younger than the expiration (by default the minimum fetch interval).</summary>
    void Fetch(TimeSpan? cacheExpiration, Action<bool> done);

    void Activate(Action<bool> done);

    void FetchAndActivate(Action<bool> done);
}

public sealed record RemoteConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchIntervalInMilliseconds);

/// <summary>How the last fetch went.</summary>
public sealed record RemoteConfigInfo(
    DateTime? FetchTime,
    string LastFetchStatus,
    string? LastFetchFailureReason = null
);

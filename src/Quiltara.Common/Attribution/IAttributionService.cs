namespace Quiltara.Common;

/// <summary>Reports sessions, milestones and revenue, and tells the game how it came to be installed.</summary>
public interface IAttributionService
{
    /// <summary>Prepares the service. Nothing is reported before <see cref="Start"/>.</summary>
    void Initialise(AttributionOptions options, IAttributionListener listener);

    void Start(bool debugLogging, TimeSpan minimumTimeBetweenSessions);

    /// <summary>The service's own id for this device.</summary>
    string DeviceId { get; }

    void SetConsent(AttributionConsent consent);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>What the attribution service calls back, on the main thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onDeepLink(DeepLinkResult result);

    /// <summary>Extra parameters for the purchases that the service logs by itself.</summary>
    Dictionary<string, object> PurchaseRevenueAdditionalParametersForProducts();
}

/// <summary>What the attribution service may collect, and how it follows the store's purchases.</summary>
public sealed record AttributionOptions(string DeveloperKey)
{
    public bool CollectConsentString { get; init; }
    public bool CollectDeviceIds { get; init; }
    public bool LogPurchases { get; init; }
    public bool LogSubscriptions { get; init; }
    public bool Sandbox { get; init; }
}

/// <summary>What the player has agreed to.</summary>
public readonly record struct AttributionConsent(
    bool SubjectToGdpr,
    bool DataUsage,
    bool PersonalisedAds,
    bool AdStorage
);

/// <summary>What one advert impression earned.</summary>
public readonly record struct AdRevenue(
    string MonetizationNetwork,
    int MediationNetwork,
    string Currency,
    double Amount
);

/// <summary>The answer to whether a link led the player to the game.</summary>
public sealed record DeepLinkResult(
    DeepLinkStatus Status,
    bool IsDeferred = false,
    Dictionary<string, object>? Values = null
);

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quiltara.Common;

/// <summary>The game's wrapper around the attribution service. It drops events until it has been started.</summary>
public sealed partial class AF : Component, IAttributionListener
{
    private const int CustomMediationNetwork = 13;
    private static readonly TimeSpan MinimumTimeBetweenSessions = TimeSpan.FromSeconds(80);

    /// <summary>The service's number for each mediation network, by the words in the network's name. The first match wins.</summary>
    private static readonly (string[] Words, int Code)[] MediationNetworks =
    [
        (["google", "admob"], 1),
        (["ironsource"], 2),
        (["applovin"], 3),
        (["fyber"], 4),
        (["appodeal"], 5),
        (["topon"], 7),
        (["tradplus"], 8),
        (["yandex"], 9),
        (["chartboost"], 10),
        (["engine"], 11),
    ];

    public static readonly DevLogger DL = new("AF");
    private static bool conversionDone;
    private readonly Dictionary<string, string> parameters = [];

    /// <summary>The credentials of each store's edition. This edition uses <see cref="google"/>.</summary>
    public Credentials iOS = new(),
        amazon = new(),
        google = new();

    /// <summary>Raised with the conversion data, as it came and parsed.</summary>
    public static event Action<string, ConversionData>? OnConversionDataSuccessEvent;
    public static event Action<string>? OnConversionDataFailEvent;

    /// <summary>Raised with "deferred" or "direct" and the link's values.</summary>
    public static event Action<string, Dictionary<string, object>>? OnDeepLinkEvent;

    public static Action<string>? OnValidPurchase { get; set; }

    public static AF? Instance { get; private set; }

    public string Key => google.key;
    public bool IsInitialised { get; private set; }
    public bool IsDebug { get; private set; }
    public bool IsSandbox { get; private set; }

    /// <summary>The last conversion data, as JSON.</summary>
    public string? ConversionDataString { get; private set; }

    private static IAttributionService Service => Backends.Get<IAttributionService>();

    protected override void OnCreate() => Instance = this;

    /// <summary>Prepares the service and, with <paramref name="autoStart"/>, starts it.</summary>
    public void Init(bool isDebug, bool isSandbox, bool autoStart)
    {
        IsDebug = isDebug;
        IsSandbox = isSandbox;
        var options = new AttributionOptions(Key)
        {
            CollectConsentString = true,
            CollectDeviceIds = true,
            LogPurchases = true,
            LogSubscriptions = true,
            Sandbox = isSandbox,
        };
        Service.Initialise(options, this);
        if (autoStart)
            StartIt();
    }

    public void StartIt()
    {
        Service.Start(IsDebug, MinimumTimeBetweenSessions);
        IsInitialised = true;
    }

    public string GetAppsFlyerId() => Service.DeviceId;

    public void SetupConsentData(bool gdprRegion, bool tracking) =>
        Service.SetConsent(new(gdprRegion, tracking, tracking, tracking));

    /// <summary>Sends a named event.</summary>
    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string>? eventParameters = null)
    {
        if (IsInitialised)
            Service.SendEvent(name, eventParameters ?? new Dictionary<string, string>());
    }

    /// <summary>Sends a named event whose parameters are given as key, value, key, value.</summary>
    public void TrackRichEvent(string name, List<object> keysAndValues)
    {
        parameters.Clear();
        for (int i = 0; i + 1 < keysAndValues.Count; i += 2)
            parameters[Text(keysAndValues[i])] = Text(keysAndValues[i + 1]);
        TrackRichEvent(name, parameters);

        static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>Reports what one impression earned. Dropped until the conversion data has been answered.</summary>
    public void LogAdRevenueAPI(
        string adType,
        string? monetizationNetwork,
        double eventRevenue,
        string revenueCurrency,
        string adUnit,
        string placement
    )
    {
        if (!IsInitialised || !conversionDone)
            return;

        Service.LogAdRevenue(
            new AdRevenue(
                "monetizationNetworkEx",
                MediationNetworkCode(monetizationNetwork),
                revenueCurrency,
                eventRevenue
            ),
            new Dictionary<string, string>
            {
                ["country"] = Country(),
                ["ad_unit"] = adUnit,
                ["ad_type"] = adType,
                ["placement"] = placement,
            }
        );
    }

    /// <summary>Does nothing: use <see cref="LogAdRevenueAPI"/>.</summary>
    public void LogAdRevenue(
        string network,
        double revenue,
        string currency,
        Dictionary<string, string>? extraParameters
    ) { }

    /// <summary>Does nothing in a release build.</summary>
    public void DumpDic(Dictionary<string, object> dictionary) { }

    internal static int MediationNetworkCode(string? networkName)
    {
        string name = networkName?.ToLowerInvariant() ?? "";
        foreach (var (words, code) in MediationNetworks)
        {
            if (words.All(name.Contains))
                return code;
        }
        return CustomMediationNetwork;
    }

    private static string Country()
    {
        try
        {
            string region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            return region == "IV" ? "US" : region; // "IV" is the invariant culture's stand-in for no region.
        }
        catch (ArgumentException)
        {
            return "US";
        }
    }

    public void onConversionDataSuccess(string conversionData)
    {
        ConversionDataString = conversionData;
        conversionDone = true;
        if (
            OnConversionDataSuccessEvent is not null
            && JsonHelper.DeserializeJson<ConversionData>(conversionData) is { } data
        )
            OnConversionDataSuccessEvent(conversionData, data);
    }

    public void onConversionDataFail(string error)
    {
        conversionDone = true;
        OnConversionDataFailEvent?.Invoke(error);
    }

    public void onAppOpenAttribution(string attributionData) { }

    public void onAppOpenAttributionFailure(string error) { }

    public void onDeepLink(DeepLinkResult result)
    {
        if (result.Status != DeepLinkStatus.Found)
        {
            Log.Info(
                result.Status == DeepLinkStatus.NotFound
                    ? "OnDeepLink: Deep link not found"
                    : "OnDeepLink: Deep link error"
            );
            return;
        }

        string kind = result.IsDeferred ? "deferred" : "direct";
        Log.Info($"OnDeepLink: This is a {kind} deep link");
        OnDeepLinkEvent?.Invoke(kind, result.Values ?? []);
    }

    /// <summary>Handles a deep link that arrives as JSON. One that cannot be read is ignored.</summary>
    public void onDeepLinking(string response)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            Converters = { new JsonStringEnumConverter() },
        };
        try
        {
            if (JsonSerializer.Deserialize<DeepLinkResult>(response, options) is { } result)
                onDeepLink(result);
        }
        catch (Exception)
        {
            // Anyone can craft a link, so a bad one is no fault of the game's.
        }
    }

    public Dictionary<string, object> PurchaseRevenueAdditionalParametersForProducts() =>
        new() { ["purchase_source"] = "main_store" };

    public Dictionary<string, object> PurchaseRevenueAdditionalParametersStoreKit2ForProducts() =>
        new() { ["sk2_custom_param"] = "sk2_value" };
}

/*
 * Logs launches, consent, events and advert revenue, and tells the game where the install came
 * from. Initialise only stores the listener, so it has to come before the answer to Start is
 * delivered; otherwise the launch is logged but nobody hears the result.
 */
namespace Quiltara.Services;

/// <summary>Appends milestones and revenue to <c>backend/attribution.jsonl</c>. No campaign ever led to this install.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private readonly EventLog log = new("attribution.jsonl");
    private IAttributionListener? listener;

    public string DeviceId => Device.UniqueId;

    public void Initialise(AttributionOptions options, IAttributionListener listener) => this.listener = listener;

    public void Start(bool debugLogging, TimeSpan minimumTimeBetweenSessions)
    {
        log.Append("launch", []);
        // Posted, so the connection and the listener are looked up when the action runs, not when
        // Start is called.
        MainThread.Post(() =>
        {
            if (App.IsOnline)
                listener?.onConversionDataSuccess("""{"af_status":"Organic"}""");
            else
                listener?.onConversionDataFail("The backend cannot be reached.");
        });
    }

    public void SetConsent(AttributionConsent consent) =>
        log.Append(
            "consent",
            [
                ("gdpr", consent.SubjectToGdpr),
                ("data_usage", consent.DataUsage),
                ("personalised_ads", consent.PersonalisedAds),
                ("ad_storage", consent.AdStorage),
            ]
        );

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        log.Append(name, Pairs(parameters));

    /// <summary>
    /// The caller's parameters follow the fixed ones, so one named "currency", say, would replace
    /// the revenue's own.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        log.Append(
            "ad_revenue",
            [
                ("network", revenue.MonetizationNetwork),
                ("mediation", revenue.MediationNetwork),
                ("currency", revenue.Currency),
                ("amount", revenue.Amount),
                .. Pairs(parameters),
            ]
        );

    /// <summary>
    /// The cast is needed because a sequence of (string, string) tuples does not convert to one of
    /// (string, object).
    /// </summary>
    private static IEnumerable<(string, object?)> Pairs(IReadOnlyDictionary<string, string> parameters) =>
        parameters.Select(pair => (pair.Key, (object?)pair.Value));
}

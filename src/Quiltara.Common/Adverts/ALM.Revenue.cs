/*
 * Passes each paid impression of the four formats on to attribution and to analytics.
 * AppsFlyerInit and FirebaseAnalyticsInit each add a handler to each format's RevenuePaid event,
 * and from then on the service's events drive the reports. Nothing here removes the handlers, so
 * call each method once per service: a second call would report each impression twice. The totals
 * kept here are not changed by these reports.
 */
namespace Quiltara.Common;

// Reports what every impression earned, to attribution and to analytics.
public sealed partial class ALM
{
    /// <summary>
    /// Sent with the amounts as they come, without conversion, so it must name the currency that
    /// the service reports in.
    /// </summary>
    private const string Currency = "USD";

    /// <summary>
    /// Also fills in for a missing name or value in LogImpression.
    /// </summary>
    private static readonly FirebaseParameterForImpression DefaultParameter = new("inGameSpot", "Default");

    private readonly FirebaseParameterForImpression bannerParameter = DefaultParameter,
        interstitialParameter = DefaultParameter,
        rewardedParameter = DefaultParameter,
        mrecParameter = DefaultParameter;

    /// <summary>The extra parameter of a format's impression event.</summary>
    public readonly record struct FirebaseParameterForImpression(string? name, string? value);

    /// <summary>What each format has earned in this run, in US dollars.</summary>
    public double Revenue_Banners { get; set; }

    public double Revenue_Interstitials { get; set; }

    public double Revenue_Rewarded { get; set; }

    /// <summary>Accepts the spot of the next impression. Impressions are not told apart by spot, so it is dropped.</summary>
    public void SetFirebaseParameterForBannerImpression(string parameterName, string parameterValue) { }

    /// <inheritdoc cref="SetFirebaseParameterForBannerImpression"/>
    public void SetFirebaseParameterForInterstitialImpression(string parameterName, string parameterValue) { }

    /// <inheritdoc cref="SetFirebaseParameterForBannerImpression"/>
    public void SetFirebaseParameterForRewardedImpression(string parameterName, string parameterValue) { }

    /// <inheritdoc cref="SetFirebaseParameterForBannerImpression"/>
    public void SetFirebaseParameterForMRecImpression(string parameterName, string parameterValue) { }

    /// <summary>
    /// Built anew at each use, so service must be set by then. The text is the type that
    /// attribution receives.
    /// </summary>
    private (IAdFormat Format, string AdType)[] Formats =>
        [
            (service.Interstitials, "Interstitial"),
            (service.Rewarded, "Rewarded"),
            (service.Banners, "Banner"),
            (service.Rectangles, "MRec"),
        ];

    private void AppsFlyerInit(bool gdprRegion, bool tracking)
    {
        // The instance is looked up when an event comes, so one that is made later still gets the
        // reports. While there is none, they are dropped.
        foreach (var (format, adType) in Formats)
            format.RevenuePaid += (_, ad) =>
                AF.Instance?.LogAdRevenueAPI(
                    adType,
                    ad.NetworkName,
                    ad.Revenue,
                    Currency,
                    ad.AdUnitId,
                    ad.NetworkPlacement
                );
        // Unlike the reports, this needs the instance to exist at the time of the call.
        AF.Instance?.SetupConsentData(gdprRegion, tracking);
    }

    private void FirebaseAnalyticsInit()
    {
        foreach (var (format, _) in Formats)
            format.RevenuePaid += LogImpression;
    }

    private void LogImpression(string adUnitId, AdInfo ad)
    {
        // The first match decides, and the rectangle is compared by id as it has no bank. An id
        // that matches nothing gets a null name and value, which the last parameter of the event
        // replaces with the defaults.
        var (name, value) =
            IsBanner(adUnitId) ? bannerParameter
            : IsInterstitial(adUnitId) ? interstitialParameter
            : IsRewarded(adUnitId) ? rewardedParameter
            : adUnitId == mrecId ? mrecParameter
            : default;
        // Looked up for each impression; if no analytics service is found, nothing is logged.
        Backends
            .Find<IAnalyticsService>()
            ?.LogEvent(
                "ad_impression",
                [
                    new("ad_platform", "AppLovin"),
                    new("ad_source", ad.NetworkName),
                    new("ad_unit_name", adUnitId),
                    new("ad_format", ad.AdFormat),
                    new("value", ad.Revenue),
                    new("currency", Currency),
                    new(name ?? DefaultParameter.name!, value ?? DefaultParameter.value),
                ]
            );
    }
}

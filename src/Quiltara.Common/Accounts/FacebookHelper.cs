/*
 * Fetches access tokens from the social network and reports paid advert impressions to its event
 * service. The two halves share no state: LogInWithReadPermissions turns the network's callback
 * into an awaitable, while Start runs a task for the reporting. That task waits until ALM is
 * initialised, passes on the user's consent and subscribes one handler to four advert formats.
 * Paid impressions then go through LogAdEvent, which drops them while the event service is not
 * initialised.
 */
namespace Quiltara.Common;

/// <summary>Logs in to the social network, and tells it what each advert has earned.</summary>
public sealed class FacebookHelper : Component
{
    public const string EventNameAdImpression = "AdImpression";

    /// <summary>The single instance.</summary>
    public static FacebookHelper Instance { get; private set; } = null!;

    /// <summary>Ends with the access token, or with null when the log-in failed or was cancelled.</summary>
    public async Task<string?> LogInWithReadPermissions(IEnumerable<string>? permissions)
    {
        var network = Backends.Get<ISocialLogin>();
        var answer = new TaskCompletionSource<SocialLoginResult>();
        // TrySetResult ignores a second answer, where SetResult would throw inside the network's
        // callback.
        network.LogIn(permissions, result => answer.TrySetResult(result));

        var login = await answer.Task;
        if (login.Cancelled || !string.IsNullOrEmpty(login.Error) || !network.IsLoggedIn)
            return null;

        string? token = network.AccessToken;
        // The wait above can end inside the network's callback, so yielding lets that callback
        // return before the caller goes on with the token.
        await Task.Yield();
        return token;
    }

    /// <summary>Reports one impression, unless the network is not ready for it.</summary>
    public void LogAdEvent(double revenue, string currency, string adType, string adNetwork, string? placement)
    {
        var events = Backends.Get<ISocialEventService>();
        if (!events.IsInitialised)
            return;

        var parameters = new Dictionary<string, string?>
        {
            ["fb_currency"] = currency,
            ["ad_type"] = adType,
            ["ad_network"] = adNetwork,
        };
        if (!string.IsNullOrEmpty(placement))
            parameters["ad_placement"] = placement;
        events.LogAppEvent(EventNameAdImpression, (float)revenue, parameters);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartTask(SetupAdImpressionCallbacks());

    private IEnumerator SetupAdImpressionCallbacks()
    {
        // The pattern also treats a null instance as not ready, so ALM may be created after this
        // component starts.
        while (ALM.Instance is not { IsInitialised: true })
            yield return null;

        var ads = Backends.Get<IAdMediation>();
        Backends.Get<ISocialEventService>().AdvertiserTrackingEnabled = ads.HasUserConsent;
        foreach (var format in (IAdFormat[])[ads.Interstitials, ads.Rewarded, ads.Banners, ads.Rectangles])
            format.RevenuePaid += OnAdRevenuePaidEvent;
    }

    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo impression) =>
        LogAdEvent(impression.Revenue, "USD", impression.AdFormat, impression.NetworkName, impression.NetworkPlacement);
}

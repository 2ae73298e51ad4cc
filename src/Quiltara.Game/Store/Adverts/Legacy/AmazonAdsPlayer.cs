/*
 * Keeps advert flags and a status text from its callback methods, and logs the steps of a periodic
 * refresh. Start launches RefreshAds, which calls RefreshAllAds on a timer if the build flag
 * allows it. The callbacks do not feed the refresh, which decides from the player's progress and
 * the current screen. InterstitialAdDismissed passes control on to the static onAdPlayed.
 */
namespace Quiltara.Game;

/// <summary>What is left of the second store's advert player: it only logs and keeps flags. It is in no scene.</summary>
public sealed class AmazonAdsPlayer : Component
{
    private const float RefreshSeconds = 30;

    /// <summary>Runs when an interstitial is dismissed.</summary>
    public static Action? onAdPlayed;

    public string status = "";
    /// <summary>
    /// isAdExpanded is shared: banner and interstitial callbacks both write it.
    /// </summary>
    public bool isInterstitialLoaded,
        isAdExpanded,
        adsStarted,
        bannerLoaded;

    public static AmazonAdsPlayer? instance { get; private set; }

    /// <summary>
    /// The wait comes first, so adsStarted turns true 30 seconds after the start, whatever the
    /// build; the refresh itself depends on isAmazonBuild.
    /// </summary>
    public IEnumerator RefreshAds()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            adsStarted = true;
            if (AndroidUtils.isAmazonBuild)
                RefreshAllAds();
        }
    }

    /// <summary>
    /// Any one condition ends the refresh: adverts are turned off, morePressed is set, the tutorial
    /// is at 1, or the screen is not the map selection. The values are copied first, so the log
    /// shows exactly those that were tested.
    /// </summary>
    public void RefreshAllAds()
    {
        Log.Info("VQADS RefreshAllAds");
        var noAdverts = PlayerProgress.GetNoAdverts() ? 1 : 0;
        var (more, tutorial, screen) = (AndroidQuit.morePressed, Grid.comp.doingTutorial, Example.newGameStatus);
        if (noAdverts == 1 || more || tutorial == 1 || screen != Example.MAP_SELECTION)
        {
            Log.Info($"VQADS removeAds {noAdverts} {more} {tutorial} {screen}");
            return;
        }

        // BackMinimises leaves out the banner line alone; the interstitial line is logged either
        // way.
        if (Example.backStatus != Example.BackMinimises)
            Log.Info("VQADS show banner");
        Log.Info("VQADS LoadInterstitial");
    }

    /// <summary>
    /// Marks the interstitial as used up. onAdPlayed does not run here but at the dismissal.
    /// </summary>
    public void ShowInterstitial() => isInterstitialLoaded = false;

    public void LoadInterstitial() { }

    public void RemoveAds() { }

    public void BannerAdLoaded(string message)
    {
        Log.Error("onAdLoaded: " + message);
        (bannerLoaded, status) = (true, "Banner Ad Done Loading");
    }

    public void BannerFailedToLoadAd(string message)
    {
        Log.Error("Banner FailedToLoadAd: " + message);
        (bannerLoaded, status) = (false, "Banner Ad Load Failed");
    }

    public void BannerAdExpanded(string message) => SetExpanded(true, "Banner AdExpanded: " + message);

    public void BannerAdCollapsed(string message) => SetExpanded(false, "Banner AdCollapsed: " + message);

    public void BannerAdDismissed(string message) => Log.Error("Banner AdDismissed: " + message);

    public void BannerAdResized(string message) => Log.Error("Banner AdResized: " + message);

    public void InterstitialAdLoaded(string message)
    {
        Log.Error("onInterstitialAdLoaded: " + message);
        (isInterstitialLoaded, status) = (true, "Interstitial Ad Loaded");
    }

    public void InterstitialFailedToLoadAd(string message)
    {
        Log.Error("InterstitialFailedToLoadAd: " + message);
        status = "Interstitial Ad Load Failed";
    }

    public void InterstitialAdExpanded(string message) => Log.Error("InterstitialAdExpanded: " + message);

    public void InterstitialAdCollapsed(string message) => SetExpanded(false, "InterstitialAdCollapsed: " + message);

    public void InterstitialAdResized(string message) => Log.Error("InterstitialAdResized: " + message);

    /// <summary>
    /// The handler is not cleared after it runs, so it runs again at each later dismissal until it
    /// is replaced or a new player is created.
    /// </summary>
    public void InterstitialAdDismissed(string message)
    {
        Log.Info($"Intersitital Ad Dismissed: {message}onAdPlayed={onAdPlayed is not null}");
        if (onAdPlayed is null)
            return;
        Log.Info("Intersitital Ad Dismissed: onAdPlayed ");
        onAdPlayed();
    }

    /// <summary>
    /// onAdPlayed is static and would outlive an earlier player, so it is emptied here. A handler
    /// therefore has to be set after this has run.
    /// </summary>
    protected override void OnCreate() => (instance, onAdPlayed) = (this, null);

    protected override void Start() => StartTask(RefreshAds());

    private void SetExpanded(bool expanded, string line)
    {
        Log.Error(line);
        isAdExpanded = expanded;
    }
}

/*
 * Gives ProviderCascade the switches, placement and callbacks for interstitials; the base class
 * picks the provider and shows the advert. Start draws a random place in the order and launches
 * the monitor, which requests an advert when none is ready. The completion callbacks meet in
 * Complete, which runs interstitialAdPlayed and checks whether to request the next advert.
 */
namespace Quiltara.Game;

/// <summary>The interstitial providers, in the order of their turns.</summary>
public enum InterstitialAdProviderState
{
    /// <summary>
    /// Values 1 to 7 are the provider numbers of ProviderCascade and must keep step with
    /// Priorities; number 3 is OfferwallProvider. Start (0) and End (8) have no provider, and After
    /// turns both into 1.
    /// </summary>
    Start,
    Facebook,
    Chartboost,
    Tapjoy,
    Amazon,
    InMobi,
    AppLovin,
    AdMob,
    End,
}

/// <summary>The cascade of interstitial providers. It is in no scene.</summary>
public sealed class InterstitialCascade : ProviderCascade
{
    public Action? interstitialAdPlayed;
    public string FBPlacementID = "0_0";
    public string TJPlacementID = "Interstitials Android";

    public static InterstitialCascade? instance { get; private set; }

    public InterstitialAdProviderState nextAdToPlay
    {
        get => (InterstitialAdProviderState)Current;
        set => Current = (int)value;
    }

    protected override string Placement => TJPlacementID;

    /// <summary>
    /// Provider n sits at index n - 1, so the offerwall's switch is at index 2. The array is built
    /// at each read, so a changed switch counts from the next call.
    /// </summary>
    protected override int[] Priorities =>
        [
            PlayerProgress.FacebookInterstitialOn,
            PlayerProgress.ChartboostInterstitialOn,
            PlayerProgress.TapjoyInterstitialOn,
            PlayerProgress.AmazonInterstitialOn,
            PlayerProgress.InMobiInterstitialOn,
            PlayerProgress.AppLovinInterstitialOn,
            PlayerProgress.AdMobInterstitialOn,
        ];

    public bool IsAnInterstitialAdAvailable() => IsOfferwallReady;

    public bool IsAdAvailable(InterstitialAdProviderState provider) => HasAdvert((int)provider);

    /// <summary>
    /// ShowNext takes an Action&lt;string&gt;, so this name binds to the overload that receives the
    /// placement.
    /// </summary>
    public bool ShowAnInterstitialAd() => ShowNext(TapjoyCompleteAction);

    public void SetInterstitialOnCompleteAction(Action? action) => interstitialAdPlayed = action;

    public void CheckInterstitialAdProviderStatus() => RequestIfNeeded();

    public IEnumerator MonitorInterstitialAdAvailabilty() => Monitor(period: 35);

    public void AMACompleteAction() => Complete();

    public void CBCompleteAction() => Complete();

    public void FBCompleteAction() => Complete();

    public void InMobiCompleteAction() => Complete();

    public void AppLovinCompleteAction() => Complete();

    public void AdMobCompleteAction() => Complete();

    public void TapjoyCompleteAction() => Complete();

    public void TapjoyCompleteAction(string placement) => Complete(played: placement == TJPlacementID);

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        Rng.Source = new((int)Clock.Now.Ticks);
        Current = Rng.Range(0, ProviderCount + 1);
        // Set before the monitor starts, because Monitor waits for this time first: the first look
        // comes after 2 seconds, later ones 35 seconds apart.
        monitorTimeLength = 2;
        StartTask(MonitorInterstitialAdAvailabilty());
    }

    /// <summary>
    /// A completion for another placement skips the action but still checks for a request. The
    /// action stays set and runs for later interstitials too.
    /// </summary>
    private void Complete(bool played = true)
    {
        if (played)
            interstitialAdPlayed?.Invoke();
        CheckInterstitialAdProviderStatus();
    }
}

/*
 * Gives ProviderCascade the priorities and placement for videos, and stores the turn with the
 * player's progress. Start restores the turn and launches the monitor. ShowAVideoAd goes through
 * ShowNext to the SetNextAdToPlay override, and the outcome comes back by TJCompleteAction to
 * Complete.
 */
namespace Quiltara.Game;

/// <summary>The video providers, in the order of their turns.</summary>
public enum AdProviderState
{
    /// <summary>
    /// SaveNextAdToPlay stores these values as plain numbers, so a new order would change the
    /// meaning of turns already saved. They must also match Priorities, where value n is at index n
    /// - 1.
    /// </summary>
    Start,
    Vungle,
    Chartboost,
    Tapjoy,
    EngineAds,
    InMobi,
    AppLovin,
    AdMob,
    End,
}

/// <summary>The cascade of video providers, which keeps its place between runs. It is in no scene.</summary>
public sealed class VideoAdCascade : ProviderCascade
{
    public Action? videoAdPlayed;

    public static VideoAdCascade? instance { get; private set; }

    public AdProviderState nextAdToPlay
    {
        get => (AdProviderState)Current;
        set => Current = (int)value;
    }

    protected override string Placement => "Rewarded Video";

    /// <summary>
    /// If all values are 0 or 1, the turn decides. One value above 1 makes them all priorities,
    /// tried from 7 down: with 5 for provider 3 and its advert ready, the passes for 7 and 6 choose
    /// nothing and the pass for 5 picks it.
    /// </summary>
    protected override int[] Priorities =>
        [
            PlayerProgress.VungleRewardedAdsPriority,
            PlayerProgress.ChartboostRewardedAdsPriority,
            PlayerProgress.TapjoyRewardedAdsPriority,
            PlayerProgress.EngineRewardedAdsPriority,
            PlayerProgress.InMobiRewardedAdsPriority,
            PlayerProgress.AppLovinRewardedAdsPriority,
            PlayerProgress.AdMobRewardedAdsPriority,
        ];

    public bool IsAVideoAdAvailable() => IsOfferwallReady;

    public bool IsAdAvailable(AdProviderState provider) => HasAdvert((int)provider);

    public bool ShowAVideoAd() => ShowNext(TJCompleteAction);

    /// <summary>
    /// The test comes first because the base method can move Current even when it finds nothing:
    /// from 3, its eight steps in turn would end at 4. Here a call without an advert leaves the
    /// turn alone.
    /// </summary>
    public override bool SetNextAdToPlay() => IsAVideoAdAvailable() && base.SetNextAdToPlay();

    public void SetVideoOnCompleteAction(Action? action) => videoAdPlayed = action;

    public void InitNextAdToPlay() => Current = PlayerProgress.VideoAdvertStartPoint;

    public void SaveNextAdToPlay() => PlayerProgress.SetVideoAdvertStartPoint(Current);

    public void CheckAdProviderStatus() => RequestIfNeeded();

    public IEnumerator MonitorAdAvailabilty() => Monitor(period: 30);

    public void CBCompleteAction(int result) => Complete(result == 1);

    public void TJCompleteAction(string placement) => Complete(placement == Placement);

    public void EngineAdsCompleteAction(bool success, bool finished) => Complete(success && finished);

    public void InMobiCompleteAction(bool completed) => Complete(completed);

    public void AppLovinCompleteAction(bool wasCompleted) => Complete(wasCompleted);

    public void AdMobCompleteAction(bool wasCompleted) => Complete(wasCompleted);

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        Rng.Source = new((int)Clock.Now.Ticks);
        InitNextAdToPlay();
        // The first look at the provider comes after 1 second, later ones 30 seconds apart.
        monitorTimeLength = 1;
        StartTask(MonitorAdAvailabilty());
    }

    /// <summary>
    /// An unwatched video skips the action alone; the request check, the save and the flag follow
    /// in either case.
    /// </summary>
    private void Complete(bool watched)
    {
        if (watched)
            videoAdPlayed?.Invoke();
        CheckAdProviderStatus();
        // Runs after the action, so if that moves Current, the moved turn is the one stored.
        SaveNextAdToPlay();
        Example.comp.showingFAAFullscreenCompletedFlag = true;
    }
}

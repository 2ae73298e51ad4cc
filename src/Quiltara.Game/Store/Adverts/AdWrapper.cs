/*
 * Starts interstitials and rewarded videos on request, and runs a loop that shows or hides the
 * banner. Start waits until ALM is initialised, then launches the banner loop, hooks the mediation
 * events and sets IsInitialised, which the Can methods test before they touch ALM. Each Show
 * method sets its showing flag; the callback at close clears it, raises the static event and runs
 * the caller's action. Ads installs supressFunc, which reads those same flags, so a full-screen
 * advert takes the banner away.
 */
namespace Quiltara.Game;

/// <summary>Stands between <see cref="Ads"/> and the mediation module: it knows what is on screen, and runs the banner.</summary>
public sealed class AdWrapper : Component, IControlPanelDrawer
{
    public static readonly DevLogger DL = new("AdWrapper");

    /// <summary>The developer's own switch for the banner.</summary>
    public bool SupressBanners;

    /// <summary>The game's rule for hiding the banner.</summary>
    public Func<bool>? supressFunc;

    public static event Action? OnRewardedVideoLoadedEvent;
    public static event Action? OnDidShowInterstitialEvent;

    /// <summary>A video has closed, with or without its reward.</summary>
    public static event Action<bool>? OnDidShowRewardedVideoEvent;

    /// <summary>The single instance.</summary>
    public static AdWrapper Instance { get; private set; } = null!;

    public bool IsInitialised { get; private set; }

    public bool IsShowingInterstitial { get; private set; }

    public bool IsShowingRewardedVideo { get; private set; }

    public bool IsShowingBanner { get; private set; }

    /// <summary>
    /// The switch is tested first, so the function does not run while it is on. With no function
    /// set, null == true gives false and nothing is suppressed.
    /// </summary>
    public bool supressBanners => SupressBanners || supressFunc?.Invoke() == true;

    // The screens that hold the game are among those that the banner has to leave for.
    public override bool RunsWhileHeld => true;

    /// <summary>
    /// IsInitialised has to stand before ALM.Instance in this chain, because the instance can be
    /// null until mediation is up. The showing flag tested is the interstitial's own, so a running
    /// video does not count here.
    /// </summary>
    public bool CanShowInterstitial() =>
        App.IsOnline
        && IsInitialised
        && !IsShowingInterstitial
        && PlayerProgress.IronSourceInterstitialOn != 0
        && ALM.Instance.CanShowInterstitial;

    public bool CanShowRewardedVideo() =>
        App.IsOnline && IsInitialised && !IsShowingRewardedVideo && ALM.Instance.CanShowRewarded;

    /// <summary>Returns whether an interstitial started; if so, the action gets true after its close.</summary>
    public bool ShowInterstitial(Action<bool>? action = null)
    {
        if (!CanShowInterstitial())
            return false;
        // The flag takes ALM's own answer, so if ALM declines, it stays false and does not hold
        // the banner back.
        return IsShowingInterstitial = ALM.Instance.ShowInterstitial(() =>
        {
            // Cleared before the event and the action, so that a handler that asks
            // CanShowInterstitial or starts another advert does not find this one still marked as
            // showing.
            IsShowingInterstitial = false;
            TryFireOnDidShowInterstitialEvent();
            action?.Invoke(true);
        });
    }

    /// <summary>Returns whether a video started; if so, the action learns after its close whether it earned a reward.</summary>
    public bool ShowRewardedVideo(Action<bool>? action = null)
    {
        if (!CanShowRewardedVideo())
            return false;
        return IsShowingRewardedVideo = ALM.Instance.ShowRewarded(rewarded =>
        {
            IsShowingRewardedVideo = false;
            TryFireOnDidShowRewardedVideoEvent(rewarded);
            action?.Invoke(rewarded);
        });
    }

    public void SetBannerSupressFunction(Func<bool>? function) => supressFunc = function;

    /// <summary>
    /// C# lets an event be raised from its declaring class alone, so this method is the way in for
    /// other classes. With no subscribers it does nothing.
    /// </summary>
    public void TryFireOnRewardedVideoLoadedEvent() => OnRewardedVideoLoadedEvent?.Invoke();

    public void TryFireOnDidShowInterstitialEvent() => OnDidShowInterstitialEvent?.Invoke();

    public void TryFireOnDidShowRewardedVideoEvent(bool rewarded) => OnDidShowRewardedVideoEvent?.Invoke(rewarded);

    /// <summary>
    /// The early return comes before BeginHorizontal, so every row that is opened is also closed,
    /// by NextRow or by the last EndHorizontal.
    /// </summary>
    public void Draw(Rect rect)
    {
        // The font is 1.3% of the screen height, cut to a whole number: a height of 1920 gives
        // 24.96, so 24.
        var style = new GuiStyle(FontSize: (int)(Screen.Height * 0.013f));
        Label($"IsInitialised={IsInitialised}");
        if (!IsInitialised)
            return;

        Gui.BeginHorizontal();
        Label($"IsShowingBanner\n{IsShowingBanner}");
        Label($"IsShowingInterstitial\n{IsShowingInterstitial}");
        Label($"IsShowingRewardedVideo\n{IsShowingRewardedVideo}");
        NextRow();
        Label($"SupressBanners[Flag]\n{SupressBanners}");
        // The reason comes from Ads, which does not look at the SupressBanners switch, so it can
        // read "Not suppressed" while that switch keeps the banner away.
        Gui.Label($"supressBanners[Func]\n{Ads.instance.QueryWhyBannersSuppressed()}", CP.LO(0.65f, 0.05f), style);
        NextRow();
        SupressBanners = Gui.Toggle(SupressBanners, "Suppress banners", CP.LO(0.49f, 0.05f), style);
        if (Button("Clear Banner Blockers"))
            Ads.instance.UnblockSuppressedBanners();
        NextRow();
        if (Button("Show interstitial", CanShowInterstitial()))
        {
            ControlPanel.Instance!.Hide();
            ShowInterstitial();
        }
        if (Button("Show rewarded video", CanShowRewardedVideo()))
        {
            ControlPanel.Instance!.Hide();
            ShowRewardedVideo();
        }
        Gui.EndHorizontal();

        void Label(string text) => Gui.Label(text, CP.LO(0.33f, 0.05f), style);

        bool Button(string text, bool enabled = true) => CP.Button(text, enabled, CP.LO(0.49f, 0.05f), style);

        static void NextRow()
        {
            Gui.EndHorizontal();
            Gui.BeginHorizontal();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start() => StartTask(WaitForMediation());

    private IEnumerator WaitForMediation()
    {
        // The pattern rejects a null Instance as well as one that is not initialised yet, so both
        // cases wait another frame.
        while (ALM.Instance is not { IsInitialised: true })
            yield return null;

        StartTask(ALMBannerCR());
        // A failed load clears IsShowingBanner, which ends the inner wait of ALMBannerCR; its
        // outer loop then tries again from a later frame.
        Backends.Get<IAdMediation>().Banners.LoadFailed += (_, _) => HideBanner();
        ALM.OnRewardedAdLoadedEvent += _ => TryFireOnRewardedVideoLoadedEvent();
        IsInitialised = true;
    }

    private IEnumerator ALMBannerCR()
    {
        while (true)
        {
            // Every pass gives up a frame here. Without it, the continue below would spin forever
            // while the banner may not show.
            yield return null;
            if (!ALM.Instance.CanShowBanner || supressBanners)
                continue;

            ALM.Instance.ShowBanner();
            IsShowingBanner = true;
            // Ends when a blocker appears, or when a failed load has already called HideBanner. In
            // the second case HideBanner runs a second time below.
            while (IsShowingBanner && !supressBanners)
                yield return null;
            HideBanner();
        }
    }

    private void HideBanner()
    {
        ALM.Instance.HideBanner();
        IsShowingBanner = false;
    }
}

namespace Quiltara.Common;

/// <summary>The advert mediation module: the only part of the game that talks to the mediation service.</summary>
public sealed partial class ALM : Component
{
    private const string KeySetting = "ad-mediation-key";

    public static readonly DevLogger DL = new("ALM", logged: OnDevLoggerLogged);

    public Settings settings = new();
    public EditorSettings editorSettings = new();

    /// <summary>Shown on the developer page; nothing waits for either.</summary>
    public bool waitingForPrivacy = true,
        waitingForUserId = true;

    private IAdMediation service = null!;

    /// <summary>The single instance.</summary>
    public static ALM Instance { get; private set; } = null!;

    /// <summary>The service has been asked to start and has not answered yet.</summary>
    public bool IsInitialising { get; private set; }

    /// <summary>The service has started.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>Starts the service, once.</summary>
    public void Init()
    {
        if (IsInitialising || IsInitialised)
            return;
        IsInitialising = true;
        StartTask(Initialise());
    }

    /// <summary>Names the player to the service, unless the id is empty.</summary>
    public void SetUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
            service.UserId = userId;
        waitingForUserId = false;
    }

    /// <summary>Passes on the flags that have a value. The service takes no age restriction.</summary>
    public void SetPrivacy(bool? hasUserConsent, bool? isAgeRestrictedUser, bool? doNotSell)
    {
        if (hasUserConsent is { } consent)
            service.HasUserConsent = consent;
        if (doNotSell is { } refusal)
            service.DoNotSell = refusal;
        waitingForPrivacy = false;
    }

    /// <summary>Opens the service's own consent form; the action gets null on success.</summary>
    public void ShowCmpForExistingUser(Action<AdError?>? action = null) =>
        service.ShowConsentForm(error => action?.Invoke(error));

    public bool HasSupportedCmp() => service.HasSupportedConsentForm;

    public ConsentGeography GetConsentFlowUserGeography() => service.Configuration.ConsentFlowUserGeography;

    public void ShowMediationDebugger() => service.ShowDebugger();

    protected override void OnCreate()
    {
        Instance = this;
        service = Backends.Get<IAdMediation>();
        MeasureScreen();
    }

    protected override void Start()
    {
        if (settings.autoInit)
            Init();
    }

    private IEnumerator Initialise()
    {
        service.VerboseLogging = false;
        service.Initialised += OnSdkInitializedEvent;
        service.Key = App.Options.Setting(KeySetting);
        service.Initialise();
        while (IsInitialising)
            yield return null;

        // After a refusal, the next Init brings its own task.
        service.Initialised -= OnSdkInitializedEvent;
        if (!IsInitialised)
            yield break;
        StartTask(WaitForBannerIds());
        StartTask(WaitForMRecId());
        StartTask(WaitForInterstitialIds());
        StartTask(WaitForRewardedIds());
    }

    private void OnSdkInitializedEvent(AdConfiguration sdkConfig)
    {
        // A repeated answer must not subscribe the revenue reports again.
        if (IsInitialised)
            return;

        IsInitialising = false;
        if (!service.IsInitialised)
            return;

        FirebaseAnalyticsInit();
        var gdprRegion = sdkConfig.ConsentFlowUserGeography == ConsentGeography.Gdpr;
        var tracking = gdprRegion ? service.HasUserConsent : !service.DoNotSell;
        AppsFlyerInit(gdprRegion, tracking);
        TJSetConsent(gdprRegion, tracking);
        IsInitialised = true;
    }

    private static void TJSetConsent(bool gdprRegion, bool tracking) =>
        TJ.Instance?.SetUserConsent(tracking, gdprRegion);

    /// <summary>Start-up options. Only <see cref="autoInit"/> has an effect.</summary>
    public sealed class Settings
    {
        public bool autoInit = true;
        public bool pluginVerboseLogging;
        public bool logAppsFlyer = true,
            logAnalytics = true,
            logBanners = true,
            logInterstitials = true,
            logRewarded = true;
    }

    /// <summary>Options for authoring tools; there are none yet.</summary>
    public sealed class EditorSettings;
}

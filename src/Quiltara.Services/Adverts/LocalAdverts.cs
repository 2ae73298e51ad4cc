namespace Quiltara.Services;

/// <summary>Advert mediation with one network, our own, whose adverts are about the game itself and earn nothing.</summary>
public sealed class LocalAdverts : IAdMediation
{
    public event Action<AdConfiguration>? Initialised;

    /// <summary>Carries the answer to the start.</summary>
    public ServiceLine Starting { get; } = new();

    /// <summary>Carries the answers to every format's loads.</summary>
    public ServiceLine Loading { get; } = new();

    /// <summary>Carries the events of a showing.</summary>
    public ServiceLine Showing { get; } = new();

    public bool IsInitialised { get; private set; }

    /// <summary>What a shown advert reports that it has earned, in US dollars. Ours earn nothing; a test may say otherwise.</summary>
    internal double Revenue { get; set; }

    // No data leaves the machine, so there is nothing that the stricter rules would need a form for.
    public AdConfiguration Configuration { get; set; } = new(ConsentGeography.Other);

    public string Key { get; set; } = "";

    public bool VerboseLogging { get; set; }

    public string? UserId { get; set; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; } = true;

    public float ScreenDensity => Screen.Height / LocalAdViews.VirtualScreen.Y;

    public bool HasSupportedConsentForm => true;

    public IAdViews Banners => field ??= new LocalAdViews(this, LocalAdViews.Banner);

    public IAdViews Rectangles => field ??= new LocalAdViews(this, LocalAdViews.Rectangle);

    public IFullScreenAds Interstitials => field ??= new LocalFullScreenAds(this, isRewarded: false);

    public IFullScreenAds Rewarded => field ??= new LocalFullScreenAds(this, isRewarded: true);

    public void Initialise() =>
        Starting.Answer(() =>
        {
            IsInitialised = !Starting.Fails;
            Initialised?.Invoke(Configuration);
        });

    public float GetAdaptiveBannerHeight(float width) => LocalAdViews.Banner.Size.Y;

    public void ShowConsentForm(Action<AdError?> completed)
    {
        var title = TextHandler.GetString("privacyTitleMess");
        var screen = ServiceScreen.OpenPanel("ConsentForm", PanelSize.Small, title, cancelled: Finish);
        screen.Canvas.Body(TextHandler.GetString("consentQuestionMess"), 125, 0.42f);
        AddChoice("ConsentRefuse", "consentRefuseMess", -135, ButtonStyle.SmallSecondary, consent: false);
        AddChoice("ConsentAllow", "consentAllowMess", 135, ButtonStyle.SmallPrimary, consent: true);

        void AddChoice(string id, string key, float x, ButtonStyle style, bool consent) =>
            screen.Canvas.Button(id, TextHandler.GetString(key), x, -170, () => Choose(consent), style);

        void Choose(bool consent)
        {
            HasUserConsent = consent;
            screen.Cancel();
        }

        void Finish() => MainThread.Post(() => completed(null));
    }

    public void ShowDebugger() =>
        ServiceScreen.OpenTextPage(
            "MediationDebugger",
            "Mediation",
            [
                $"# Network: {App.Name}",
                $"Started: {IsInitialised}. Online: {App.IsOnline}. Key set: {Key.Length > 0}.",
                "# Consent",
                $"Geography: {Configuration.ConsentFlowUserGeography}.",
                $"Given: {HasUserConsent}. Do not sell: {DoNotSell}.",
            ]
        );

    internal static AdInfo Describe(string adUnitId, string format) => new(adUnitId, format, App.Name, "local", 0);
}

/*
 * Connects the main scene to the services for adverts, offers, attribution, social features and
 * cloud saves. Start subscribes the handlers before it starts what may call them, and leaves two
 * tasks polling for services that may not be ready yet. Later results come in through the
 * callbacks, which update PlayerProgress or flags that other code reads.
 */
namespace Quiltara.Game;

public partial class Main
{
    /// <summary>
    /// Limits only the animation, not the payment: 250 tokens are credited in full but send out 10
    /// coins, while 3 tokens send out 3.
    /// </summary>
    private const int MaxFlyingTokens = 10;

    /// <summary>What the list of other games is loaded with.</summary>
    public static MoreGames.Config MGconfig = new();

    /// <summary>Counts an interstitial that has just closed.</summary>
    public void OnInterstittialAdPlayed()
    {
        if (!interstitialfrommosaic)
            PlayerProgress.IncreaseTotalInterstitialssWatched();
        // The flag covers one advert only; left set, it would keep the next ordinary interstitial
        // out of the count.
        interstitialfrommosaic = false;
    }

    /// <summary>The end of a full-screen advert in the second store's edition.</summary>
    public void OnAmazonAdPlayed()
    {
        Log.Info("Interstitial action give reward");
        Example.m_component.advertTime = 1;
        Example.m_component.showingFAAFullscreenCompletedFlag = true;
    }

    /// <summary>Pays what a second offerwall owes the player.</summary>
    public void Fybr_OnVirtualCurrencyRequestCompletedEvent(bool success, double amount, string currencyId)
    {
        if (!success || amount <= 0)
            return;

        // The cast drops the fraction, so 7.9 pays 7 tokens.
        int tokens = (int)amount;
        PlayerProgress.AddToTapjoyTokensAwarded(tokens);
        PlayerProgress.SetTokens(PlayerProgress.Tokens + tokens);
        PlayerProgress.ForcePrefsSave();
        for (int i = 0; i < Math.Min(tokens, MaxFlyingTokens); i++)
            Tutorials.comp.GenerateACoin(0, 112, type: 1, pathtype: 0);
    }

    protected override void Start()
    {
        vimomosaicmaterial.Shader = frontendmaterial.Shader = spritebatchblendShader;
        // Only a first value: Update overwrites it with a sine wave between 0 and 1, which is also
        // 0.5 at time 0.
        frontendmaterial.SetFloat("lerpval", 0.5f);
        RunFast();

        TJ.OnCurrencyBalanceReceivedEvent += OnCurrencyBalanceReceived;
        TJ.OnCurrencySpentEvent += OnCurrencySpent;
        StartTask(GameServicesInit());
        StartTask(TapJoyInit());
        // Ads is added to the scene after Main, so its instance has to exist before any Start
        // runs. The same holds for CloudSaving below.
        Ads.instance.videoAdPlayed = OnVideoAdPlayed;
        Ads.instance.interstitialAdPlayed = OnInterstittialAdPlayed;
        Backends.Get<ISocialEventService>().Initialise();

        AF.OnConversionDataSuccessEvent += OnConversionData;
        // A bundle id without the publisher's prefix turns on debug and sandbox mode together.
        bool isDebug = !AndroidUtils.bundleid.Contains(AndroidUtils.PublisherPrefix);
        AF.Instance?.Init(isDebug, isSandbox: isDebug, autoStart: true);

        MGconfig = new()
        {
            gameId = "hvqz",
            language = MoreGamesLanguage(),
            live = true,
        };

        CloudSaving.Instance.Initialise();
        CloudSaving.Instance.RequestDataFromCloud();
        FrontEnd.comp.cloudlasttimeloaded = Time.Elapsed;
    }

    // Offers are completed outside the game, so a return to it is when there may be something to collect.
    protected override void OnFocus(bool focused)
    {
        // Until the service is ready a return to the game asks for nothing; TapJoyInit makes the
        // first request once it is.
        if (focused && TJ.Instance is { IsInitialised: true })
            TJ.Instance.RequestCurrencyBalance();
    }

    /// <summary>
    /// Checks once a frame, so a system that appears late holds up this task and not the rest of
    /// Start.
    /// </summary>
    private static IEnumerator GameServicesInit()
    {
        while (SocialGamingManager.system is null)
            yield return null;
        SocialGamingManager.system.Init();
    }

    private static IEnumerator TapJoyInit()
    {
        while (TJ.Instance is not { IsInitialised: true })
            yield return null;
        TJ.Instance.RequestCurrencyBalance();
    }

    /// <summary>
    /// A missing source or campaign is stored as an empty string, so progress gets no null from
    /// here.
    /// </summary>
    private static void OnConversionData(string json, AF.ConversionData data)
    {
        Log.Info("AFConversionData Media Source - " + data.media_source);
        Log.Info("AFConversionData Campaign Name - " + data.campaign);
        PlayerProgress.AFmediasource = data.media_source ?? "";
        PlayerProgress.AFcampaignname = data.campaign ?? "";
    }

    /// <summary>
    /// Any language without a line of its own gets 10, so a newly supported one needs adding here.
    /// </summary>
    private static int MoreGamesLanguage() =>
        Example.GetLanguageEnum() switch
        {
            Example.lang.FRENCH => 14,
            Example.lang.GERMAN => 15,
            Example.lang.ITALIAN => 21,
            Example.lang.PORTUGUESE => 28,
            Example.lang.RUSSIAN => 30,
            Example.lang.SPANISH => 34,
            _ => 10,
        };
}

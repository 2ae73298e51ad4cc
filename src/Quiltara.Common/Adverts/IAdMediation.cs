namespace Quiltara.Common;

/// <summary>One loaded or shown advert. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    double Revenue
);

/// <summary>Why an advert or the consent form could not be loaded or shown.</summary>
public sealed record AdError(string Message);

/// <summary>What a watched video has earned.</summary>
public readonly record struct AdReward(string Label, long Amount);

/// <summary>Which consent rules apply where the player is.</summary>
public enum ConsentGeography
{
    Unknown,
    Gdpr,
    Other,
}

/// <summary>What the mediation service learns when it starts.</summary>
public sealed record AdConfiguration(ConsentGeography ConsentFlowUserGeography);

/// <summary>The advert mediation service. Its events arrive on the main thread, never inside a call.</summary>
public interface IAdMediation
{
    event Action<AdConfiguration>? Initialised;

    bool IsInitialised { get; }

    AdConfiguration Configuration { get; }

    string Key { get; set; }

    bool VerboseLogging { get; set; }

    string? UserId { get; set; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    /// <summary>Pixels to a density-independent unit, in which views are placed and measured.</summary>
    float ScreenDensity { get; }

    bool HasSupportedConsentForm { get; }

    IAdViews Banners { get; }

    IAdViews Rectangles { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    void Initialise();

    /// <summary>A width of -1 stands for the screen's.</summary>
    float GetAdaptiveBannerHeight(float width);

    /// <summary>Lets a player change their consent; the completion gets null on success.</summary>
    void ShowConsentForm(Action<AdError?> completed);

    void ShowDebugger();
}

/// <summary>The adverts of one format. Every event starts with the id of its ad unit.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? RevenuePaid;
}

/// <summary>Adverts that lie over a part of the game. Points are measured from the top left of the screen.</summary>
public interface IAdViews : IAdFormat
{
    event Action<string, AdInfo>? Clicked;
    event Action<string, AdInfo>? Expanded;
    event Action<string, AdInfo>? Collapsed;

    /// <summary>Makes a hidden view and starts loading it.</summary>
    void Create(string adUnitId, ALM.AdViewPosition position);

    void Destroy(string adUnitId);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetWidth(string adUnitId, float width);

    void Move(string adUnitId, ALM.AdViewPosition position);

    void Move(string adUnitId, Vector2 point);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    Rect GetLayout(string adUnitId);
}

/// <summary>Adverts that cover the game until they are closed.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError, AdInfo>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdInfo, AdInfo>? ExpiredAdReloaded;
    event Action<string, AdReward, AdInfo>? RewardReceived;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

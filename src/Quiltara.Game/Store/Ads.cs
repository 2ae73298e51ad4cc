namespace Quiltara.Game;

/// <summary>The game's side of advertising.</summary>
public sealed class Ads : Component
{
    /// <summary>The single instance.</summary>
    public static Ads instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    // Run when the advert closes.
    public Action? interstitialAdPlayed;
    public Action? videoAdPlayed;

    // TODO(store): ask the advert wrapper.
    public bool IsAnInterstitialAdAvailable() => false;

    // TODO(store): show one with the music muted.
    public bool ShowAnInterstitialAd() => false;

    // TODO(store): ask the advert wrapper.
    public bool IsAVideoAdAvailable() => false;

    // TODO(store): show one with the music muted.
    public bool ShowAVideoAd() => false;
}

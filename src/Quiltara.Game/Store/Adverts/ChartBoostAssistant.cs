namespace Quiltara.Game;

/// <summary>Shows the interstitials that follow a popup.</summary>
public sealed class ChartBoostAssistant : Component
{
    private const float Delay = 0.8f;

    /// <summary>The single instance.</summary>
    public static ChartBoostAssistant instance { get; private set; } = null!;

    /// <summary>Shows one after a moment. The action stays in place for all later interstitials.</summary>
    public IEnumerator ShowCBInterstitialAfterSmallDelay(Action onCompletionAction)
    {
        yield return Wait.Seconds(Delay);
        Ads.instance.interstitialAdPlayed = onCompletionAction;
        Ads.instance.ShowAnInterstitialAd();
        yield return null;
    }

    /// <summary>Shows one now.</summary>
    public void NewShowInterstitial()
    {
        PlayerProgress.suppressbanners = 1;
        Ads.instance.ShowAnInterstitialAd();
    }

    protected override void OnCreate() => instance = this;
}

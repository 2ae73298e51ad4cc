namespace Quiltara.Game;

/// <summary>Shows the interstitials that follow a popup.</summary>
public sealed class ChartBoostAssistant : Component
{
    /// <summary>The single instance.</summary>
    public static ChartBoostAssistant instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    // TODO(store): wait, then show one.
    public IEnumerator ShowCBInterstitialAfterSmallDelay(Action onCompletionAction)
    {
        yield break;
    }
}

namespace Quiltara.Game;

public partial class Popup2
{
    public static bool usewidestore = true;

    /// <summary>The map's survey has been offered during this stay on the map.</summary>
    public static bool shownmapscreenTR;

    // TODO(store): open the FAQ (true) or a conversation.
    public void ShowFAQOrConvHelp(bool FAQorConv) { }

    // TODO(store): offer a video for tokens.
    public void DealWithWatchAdForTokens() { }

    // TODO(store): offer a video for coins.
    public void DealWithWatchAdForCoins() { }

    // TODO(store): show a video for a better reward.
    public void WatchARewardScreenRewardedAd() { }

    // TODO(store): show an advert towards a mosaic card.
    public void DealWithMosaicAdsWatchAnAd() { }

    // TODO(store): prefer a video for that advert.
    public void RVThenInterstitial() { }

    // TODO(store): prefer an interstitial for it.
    public void InterstitialThenRV() { }

    // TODO(store): open the offerwall.
    public void ProcessTapjoyFreeTokensPressed() { }

    // TODO(store): open the surveys for tokens.
    public void ProcessTapResearchFreeTokensPressed() { }

    // TODO(store): open them from the offer bar.
    public void ProcessTapResearchFastPassTokensPressed() { }

    // TODO(store): open the surveys for coins.
    public void DealWithTapResearchForCoins() { }

    // TODO(store): offer the main menu's survey.
    public void ProcessTapResearchHomeScreenPlacement() { }

    // TODO(store): offer the map's survey.
    public void ProcessTapResearchMapScreenPlacement() { }
}

namespace Quiltara.Game;

// The sources of free tokens and coins that a popup can offer, and what an advert pays.
public partial class Popup
{
    /// <summary>Whether a survey that pays tokens is ready.</summary>
    public bool CanWeShowTapResearchFastPass() =>
        !AndroidUtils.isAmazonBuild && TR.Instance.CanShow(Popup2.TokenSurveys);

    public int GetAdClickedStatus() => AdClickedStatus;

    /// <summary>Pays for one watched advert: coins at once, or a token once enough have been watched.</summary>
    public void GivePlayerReward()
    {
        if (tokensforad)
        {
            var watched = PlayerProgress.AdvertsWatchedCount + 1;
            var earned = watched >= PlayerProgress.AdvertsNeededToGetAToken;
            PlayerProgress.SetAdvertsWatchedCount(earned ? 0 : watched);
            if (!earned)
                return;

            PlayerProgress.GiveTokens(1);
            PlayerProgress.SetNumFreeTokensLeftForWatchingAdverts(PlayerProgress.NumFreeTokensLeftForWatchingAds - 1);
        }
        else
        {
            PlayerProgress.SetCoins(PlayerProgress.Coins + CoinsPerAdvert);
            PlayerProgress.SetNumFreeCoinsLeftForWatchingAdverts(PlayerProgress.NumFreeCoinsLeftForWatchingAds - 1);
        }
        Report(Example.flurryEvent.FE_NEW_REWARDED_AD_WATCHED);
    }

    /// <summary>Shows a button for each configured source of free tokens: one in the middle, or two side by side.</summary>
    public void vqPositionAdButtonsDependingOnSettings()
    {
        var hasVideo =
            PlayerProgress.VungleRewardedAdsPriority != 0 || PlayerProgress.GetEngineRewardedAdsPriority() != 0;
        var other =
            PlayerProgress.FlurryRewardedAdsPriority != 0 ? popupButton[7]
            : PlayerProgress.GetTapjoyOn() ? popupButton[6]
            : null;

        Hide(popupButton[5], popupButton[6], popupButton[7]);
        if (hasVideo)
        {
            Show(popupButton[5]);
            popupButton[5].localPositionX = other is null ? 0 : 175;
        }
        if (other is null)
            return;

        Show(other);
        other.localPositionX = hasVideo ? -175 : 0;
        if (other == popupButton[7])
            ShowButton(7, "freetokensTJMess").Scaled(1);
    }
}

namespace Quiltara.Game;

// The ways into the outside services that pay: videos, the offerwall and surveys.
public partial class Popup2
{
    internal const string TokenSurveys = "earn-centre-tokens";
    internal const string CoinSurveys = "earn-centre-coins";
    private const int PuzzlesBeforeMapSurvey = 10;
    private const int SecondsBetweenMosaicInterstitials = 3;

    /// <summary>The map's survey has been offered during this stay on the map.</summary>
    public static bool shownmapscreenTR;

    /// <summary>Plays a video for tokens, or says why there is none.</summary>
    public void DealWithWatchAdForTokens() => RequestAdvertPage(forTokens: true);

    /// <summary>Plays a video for coins, or says why there is none.</summary>
    public void DealWithWatchAdForCoins() => RequestAdvertPage(forTokens: false);

    /// <summary>Collects the chest, and plays a video for extra tokens.</summary>
    public void WatchARewardScreenRewardedAd()
    {
        PlayerProgress.suppressbanners = 1;
        (Main.rewardthisad, Main.dailyrewardedad) = (true, false);
        ALM.Instance.SetFirebaseParameterForRewardedImpression("InGameSpot", "Better puzzle reward");
        Grid.comp.ShowARewardedAdWithConsentFlow();

        // Left set without a video, the flag would take over the reward of the next one.
        Main.rewardscreenrewardedad = AdWrapper.Instance.IsShowingRewardedVideo;
        popup.processPopupButtonPress0();
        Grid.comp.suppressChartboostThisTime = true;
    }

    /// <summary>Shows an advert towards a mosaic card. The advert uses a charge when it starts.</summary>
    public void DealWithMosaicAdsWatchAnAd()
    {
        popup.tokensforad = false;
        if ((int)Time.Elapsed - PlayerProgress.lasttimeshowninterstitial < SecondsBetweenMosaicInterstitials)
            RVThenInterstitial();
        else
            InterstitialThenRV();
    }

    /// <summary>Prefers a video for that advert.</summary>
    public void RVThenInterstitial()
    {
        if (!TryMosaicVideo() && !TryMosaicInterstitial())
            SayThereIsNothingToWatch();
    }

    /// <summary>Prefers an interstitial for it.</summary>
    public void InterstitialThenRV()
    {
        if (!TryMosaicInterstitial() && !TryMosaicVideo())
            SayThereIsNothingToWatch();
    }

    /// <summary>Opens the offerwall.</summary>
    public void ProcessTapjoyFreeTokensPressed() =>
        AfterConsent(() =>
        {
            if (!TJ.Instance.IsPlacementAvailable(TapjoyAssistant.OfferwallPlacement))
                return;
            PlayerProgress.setTapJoyPressed();
            FrontEnd.comp.SuppressIdleInterstitial();
            TJ.Instance.ShowPlacement(TapjoyAssistant.OfferwallPlacement);
        });

    /// <summary>Opens the surveys for tokens.</summary>
    public void ProcessTapResearchFreeTokensPressed() => OfferSurvey(TokenSurveys);

    /// <summary>Opens them from the offer bar.</summary>
    public void ProcessTapResearchFastPassTokensPressed() => OfferSurvey(TokenSurveys);

    /// <summary>Opens the surveys for coins.</summary>
    public void DealWithTapResearchForCoins() => OfferSurvey(CoinSurveys, FrontEnd.comp.SuppressIdleInterstitial);

    /// <summary>Offers the main menu's survey.</summary>
    public void ProcessTapResearchHomeScreenPlacement() =>
        OfferSurvey("home-screen", static () => Example.DoneTapResearchPlacementOnBootup = true);

    /// <summary>Offers the map's survey, once in a stay on the map.</summary>
    public void ProcessTapResearchMapScreenPlacement()
    {
        if (
            PlayerProgress.GetQuickHowManyComplete() >= PuzzlesBeforeMapSurvey
            && popup.controlmosaicshowsolvedpicturedroppingin == 0
            && !shownmapscreenTR
        )
            OfferSurvey("map-screen", static () => shownmapscreenTR = true);
    }

    private static bool TryMosaicVideo() =>
        Ads.instance.IsAVideoAdAvailable() && popup.PushPage(Popup.popupid.SHOWING_MOSAIC_ADVERT);

    private static bool TryMosaicInterstitial()
    {
        if (!Ads.instance.IsAnInterstitialAdAvailable())
            return false;

        Main.interstitialfrommosaic = true;
        Grid.comp.ActuallyFiretheInterstitial("Mosiac Ads Interstitial");
        PlayerProgress.lasttimeshowninterstitial = (int)Time.Elapsed;
        PlayerProgress.UseAvailableMosaicAd();
        popup.AdVanceNumMosaicAdsWatched();
        popup.ReStartMosaicForAds();
        return true;
    }

    private static void SayThereIsNothingToWatch() => popup.mosiacadsnopthingcontrol = 0.001f;

    private void OfferSurvey(string placement, Action? whenShown = null) =>
        AfterConsent(() =>
        {
            if (!TR.Instance.CanShow(placement))
                return;
            PlayerProgress.setTapJoyPressed();
            TR.Instance.Show(placement);
            whenShown?.Invoke();
        });

    /// <summary>
    /// Runs the consent flow's step with the touch input off, and then carries on. A step that is over at once leaves
    /// the input alone: switching it off empties the frame's touches, and a retry each frame would take them all.
    /// </summary>
    private void AfterConsent(Action continuation)
    {
        var (carriedOn, switchedOff) = (false, false);
        if (PrivacyFlow.Instance is { } flow)
            StartTask(flow.OnView(CarryOn));
        else
            CarryOn();
        if (!carriedOn)
        {
            switchedOff = true;
            CustomInput.instance!.Enabled = false;
        }

        void CarryOn()
        {
            carriedOn = true;
            if (switchedOff)
                CustomInput.instance!.Enabled = true;
            continuation();
        }
    }
}

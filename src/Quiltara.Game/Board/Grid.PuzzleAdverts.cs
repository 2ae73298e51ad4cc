namespace Quiltara.Game;

// The adverts that come with opening a puzzle or with spending long in one.
public partial class Grid
{
    private const int SecondsBetweenIdleInterstitials = 1800;

    /// <summary>Runs the consent flow with input switched off, then a rewarded video.</summary>
    public void ShowARewardedAdWithConsentFlow()
    {
        adcompleted = false;
        CustomInput.instance!.Enabled = false;
        StartTask(
            PrivacyFlow.Instance.OnView(() =>
            {
                CustomInput.instance!.Enabled = true;
                FrontEnd.comp.SuppressIdleInterstitial();
                adcompleted = Ads.instance.ShowAVideoAd();
            })
        );
    }

    /// <summary>Queues the notice of a mid-puzzle interstitial when one is due, and says whether it did.</summary>
    public bool CanWeShowAMidPuzzleInterstitial()
    {
        var isDue =
            (PlayerProgress.UseAggressiveAds || PlayerProgress.AllowMidPuzzleInterstitials == 1)
            && !triggeredgreatbigduck
            && !rateThisAppFlag
            && timeplayingthispuzzle > PlayerProgress.TimeBetweenMidPuzzleInterstitials
            && !PlayerProgress.GetNoAdverts()
            && PlayerProgress.GetQuickHowManyComplete() >= PlayerProgress.numberofpuzzlescompletebeforeinterstitial;
        if (!isDue || !TakeInterstitialChance())
            return false;
        triggeredgreatbigduck = true;
        Popup.comp.QueueAPopup(Popup.popupid.MID_PUZZLE_INTERSTITIAL, false);
        return true;
    }

    /// <summary>Shows an interstitial to a player who has seen none for half an hour.</summary>
    public void SeeIfLongTimeIdleInterstitial()
    {
        var isDue =
            PlayerProgress.GetBigTimeStamp() - PlayerProgress.timestampforlastinterstitialshown
                > SecondsBetweenIdleInterstitials
            && !PlayerProgress.GetNoAdverts()
            && PlayerProgress.GetNumberOfSectionsStarted() >= PlayerProgress.numberofpuzzlescompletebeforeinterstitial
            && FrontEnd.comp.whichpuzzlepack != Packs.FirstTime;
        if (isDue && TakeInterstitialChance())
            ActuallyFiretheInterstitial("BackFromIdleInterstitial");
    }

    /// <summary>Whether an interstitial can show now. Asking uses up a pending skip.</summary>
    private bool TakeInterstitialChance()
    {
        var skip = suppressChartboostThisTime;
        suppressChartboostThisTime = false;
        return !skip && Ads.instance.IsAnInterstitialAdAvailable();
    }

    private void ShowSponsorsVideo()
    {
        Example.comp.advertTime = 2;
        Example.comp.showingFAAFullscreenCompletedFlag = false;
        PlayerProgress.suppressbanners = 1;
        Main.rewardthisad = Main.dailyrewardedad = false;
        ALM.Instance.SetFirebaseParameterForRewardedImpression("InGameSpot", "Sponsored Puzzle");
        ShowARewardedAdWithConsentFlow();
    }
}

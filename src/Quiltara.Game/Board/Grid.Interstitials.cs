/*
 * Decides when to ask for a rating and when to show a full-screen advert, mid-puzzle or after a
 * puzzle. DealWithRateThisApp leaves its verdict in rateThisAppFlag, which the end-of-puzzle check
 * reads so that prompt and advert do not coincide. Both advert paths fire through
 * ActuallyFiretheInterstitial and share lasttimeshowninterstitial as their cool-down clock.
 */
namespace Quiltara.Game;

// The rating prompt and the interstitials at the seams of play.
public partial class Grid
{
    private static bool IsMapPackComplete =>
        PlayerProgress.GetNumberOfSectionsCompleted() == PlayerProgress.GetNumberOfSectionsInPack(MapPack);

    /// <summary>Queues the rating prompt when it is due; asked on each arrival at the map.</summary>
    public void DealWithRateThisApp()
    {
        // Assigned on each call, so a true verdict holds back end-of-puzzle adverts only until a
        // later call finds the prompt not due.
        rateThisAppFlag =
            !PlayerProgress.GetNoMoreRateThisApp()
            && Popup.comp.GetTotalNumberOfPuzzlesBeaten() >= PlayerProgress.howmanysectionsbeforeratethisapp
            && Time.Elapsed > PlayerProgress.ratethisapptimer
            && AndroidReview.Instance is { CanShowReview: true };
        if (!rateThisAppFlag)
            return;

        Popup.comp.QueueAPopup(Popup.popupid.RATE_THIS_APP, false);
        PlayerProgress.ratethisapptimer = (int)(Time.Elapsed + ConfigHandler.GetInt("timeBetweenRateThisAppPopUps"));
        Log.Info($"BRING UP RATE THIS APP. time={Time.Elapsed} next time={PlayerProgress.ratethisapptimer}");
    }

    /// <summary>Shows an interstitial, reported under the given placement.</summary>
    public void ActuallyFiretheInterstitial(string id)
    {
        PlayerProgress.suppressbanners = 1;
        FrontEnd.comp.SuppressIdleInterstitial();
        ALM.Instance.SetFirebaseParameterForInterstitialImpression("InGameSpot", id);
        Ads.instance.ShowAnInterstitialAd();
        PlayerProgress.timestampforlastinterstitialshown = PlayerProgress.GetBigTimeStamp();
    }

    /// <summary>Shows the interstitial of a long puzzle. The cool-down restarts even if none is ready.</summary>
    public void ShowMidPuzzleInterstitial()
    {
        PlayerProgress.lasttimeshowninterstitial = (int)Time.Elapsed;
        triggeredgreatbigduck = false;
        timeplayingthispuzzle = 0;
        if (!PlayerProgress.GetNoAdverts() && Ads.instance.IsAnInterstitialAdAvailable() && !IsMapPackComplete)
            ActuallyFiretheInterstitial("MidPuzzleInterstitial");
    }

    private void ConsiderEndOfPuzzleInterstitial()
    {
        int now = (int)Time.Elapsed;
        int last = PlayerProgress.lasttimeshowninterstitial;
        // A last time of -1 skips the cool-down. Otherwise, with a minimum of 120 and an advert at
        // 300, 419 is too early and 420 is due.
        bool due =
            !PlayerProgress.GetNoAdverts()
            && !rateThisAppFlag
            && Popup.comp.controlmosaicshowsolvedpicturedroppingin == 0
            && Popup.comp.GetTotalNumberOfPuzzlesBeaten() >= PlayerProgress.numberofpuzzlescompletebeforeinterstitial
            && (last == -1 || now - last >= PlayerProgress.minimumtimebetweeninterstitials)
            && MapPack != Packs.FirstTime;
        if (!due)
            return;

        // The one-time suppression is used up only when an advert is due, so it outlasts puzzle
        // ends that would have shown none anyway.
        if (suppressChartboostThisTime)
            suppressChartboostThisTime = false;
        else if (Ads.instance.IsAnInterstitialAdAvailable() && !IsMapPackComplete)
        {
            ActuallyFiretheInterstitial("End Of Puzzle");
            // Reached only when an advert was requested; with none ready, the next puzzle's end
            // may try again.
            PlayerProgress.lasttimeshowninterstitial = now;
        }
    }
}

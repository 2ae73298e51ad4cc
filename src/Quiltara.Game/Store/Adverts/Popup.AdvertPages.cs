/*
 * Runs the popup pages that wait behind an advert or the list of other games. A page's opening
 * step hides the popup, clears a completion flag and asks for the advert or panel; its tick then
 * polls until that is over and moves the player on. For videos, the flags set on Main before the
 * request decide what Main.OnVideoAdPlayed pays, and that method raises the completion flag which
 * the mosaic page reads. FREE_TOKEN differs: it has no tick and just draws its message.
 */
using static Quiltara.Game.Example.flurryEvent;
using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

// The pages that stand in for an advert or for the list of other games while it covers the screen. They pay nothing.
public partial class Popup
{
    /// <summary>False once the page's video has closed, and from the start if none could be shown.</summary>
    private static bool IsVideoRunning => AdWrapper.Instance.IsShowingRewardedVideo;

    private void RegisterAdvertPopups()
    {
        Register(SHOWING_ADVERT, page: StartFreeVideo, tick: WaitForFreeVideo);
        Register(SHOWING_MOSAIC_ADVERT, page: StartMosaicVideo, tick: WaitForMosaicVideo);
        Register(FREE_TOKEN, page: DrawFreeToken);
        Register(SHOWING_CHARTBOOST, start: StartDelayedInterstitial, tick: WaitForDelayedInterstitial);
        Register(MID_PUZZLE_INTERSTITIAL, start: StartInterlude, tick: StepInterlude);
        Register(MORE_GAMES, page: StartMoreGames, tick: WaitForMoreGames);
    }

    /// <summary>
    /// Leaves the container hidden and the banners suppressed, so the step that ends the wait has
    /// to bring the popup back, as WaitForFreeVideo and WaitForMoreGames do.
    /// </summary>
    private void StepAside()
    {
        Hide(popupContainer);
        EndPage();
        PlayerProgress.suppressbanners = 1;
    }

    /// <summary>
    /// Sets the flags before the request because Main.OnVideoAdPlayed reads them when the video
    /// closes. It tests dailyrewardedad first, so a leftover true would pay the daily reward
    /// instead.
    /// </summary>
    private void StartVideo(string spot, bool paysCurrency)
    {
        StepAside();
        // A true left by an earlier video would let WaitForMosaicVideo count one that never
        // played.
        Example.comp.showingFAAFullscreenCompletedFlag = false;
        (Main.rewardthisad, Main.dailyrewardedad) = (paysCurrency, false);
        ALM.Instance.SetFirebaseParameterForRewardedImpression("InGameSpot", spot);
        Grid.comp.ShowARewardedAdWithConsentFlow();
    }

    /// <summary>
    /// Main.OnVideoAdPlayed reads tokensforad again to choose between tokens and coins, so the
    /// field must keep its value while the video runs.
    /// </summary>
    private void StartFreeVideo() => StartVideo(tokensforad ? "Free Tokens" : "Free Coins", paysCurrency: true);

    private void WaitForFreeVideo()
    {
        if (IsVideoRunning)
            return;

        Show(popupContainer);
        if (!PopPage())
            DismissByView();
        popuphelpexclamation.hidden = specialbackground.hidden = backButton.hidden = true;
        LockAndReset();
    }

    private void StartMosaicVideo()
    {
        StartVideo("Mosaic Premium Ad", paysCurrency: false);
        // Set only if a video really started. Otherwise the flag would outlive this page and send
        // the next free video into EndMosaicVideo, which pays nothing. The charge below follows
        // the same condition.
        Main.watchedmosaicadforpremiummosaicpuzzles = IsVideoRunning;
        if (IsVideoRunning)
            PlayerProgress.UseAvailableMosaicAd();
    }

    /// <summary>
    /// A video that never started also ends the wait at once, but with the completion flag still
    /// false, so nothing is counted and the mosaic simply restarts.
    /// </summary>
    private void WaitForMosaicVideo()
    {
        if (IsVideoRunning)
            return;
        // The advert cannot be watched again for the card, so the count goes to storage now.
        if (Example.comp.showingFAAFullscreenCompletedFlag)
        {
            AdVanceNumMosaicAdsWatched();
            PlayerProgress.SaveAndFlush();
        }
        ReStartMosaicForAds();
    }

    private void DrawFreeToken()
    {
        Show(popupContainer);
        TurnOffEverything();
        backButton.hidden = false;
        EndPage();
        ShowTitle("tokensheadingMess");
        ShowButton(0, "youreceiveMess", y: 200).locked = true;
        popupLabel[0].Scaled(0.5f);
        popupLabel2[0].text = Text("freetokenMess");
        priceLabelPicture[0].MovedToY(200).textureIndex = 1;
        Show(popupLabel2[0].Scaled(0.37f), priceLabelPicture[0]);
        priceLabelText[0].hidden = true;
        ShowIllustration(Illustration.Cheer, -110);
    }

    private void StartDelayedInterstitial()
    {
        LockAndReset();
        Hide(popupContainer);
        BecomeBottomPage();
        // Cleared before the task starts, because a true left from last time would dismiss the
        // page on its first tick.
        Example.comp.showingCBMainInterstitialCompletedFlag = false;
        PlayerProgress.suppressbanners = 1;
        StartTask(
            ChartBoostAssistant.instance.ShowCBInterstitialAfterSmallDelay(
                Example.comp.onShowingCBMainInterstitialCompleted
            )
        );
    }

    private void WaitForDelayedInterstitial()
    {
        if (Example.comp.showingCBMainInterstitialCompletedFlag)
            Dismiss();
    }

    private void StartMoreGames()
    {
        Report(FE_MORE_GAMES_CLICKED);
        StepAside();
        Example.comp.showingCBMoreAppsCompletedFlag = false;
        if (MoreGames.Show() || MoreGames.IsVisible())
            return;

        // No panel, so no close to wait for.
        Example.comp.showingCBMoreAppsCompletedFlag = true;
        // Takes back the 1 that StepAside set a moment ago.
        PlayerProgress.suppressbanners = 0;
    }

    private void WaitForMoreGames()
    {
        if (!Example.comp.showingCBMoreAppsCompletedFlag)
            return;
        if (AndroidUtils.isAmazonBuild)
            AndroidQuit.morePressed = false;
        popupMenuArrayIndex--;
        ReplacePage(MAIN_GAME_PAUSE);
        Show(popupContainer);
    }
}

using static Quiltara.Game.Example.flurryEvent;

namespace Quiltara.Game;

// What a rewarded video pays. The spot that starts one says so through the static flags.
public partial class Main
{
    private const int CoinsForAVideo = 250;

    /// <summary>Pays for the video that has just closed, even if it was closed early.</summary>
    public void OnVideoAdPlayed()
    {
        PlayerProgress.IncreaseTotalRVsWatched();
        Example.comp.showingFAAFullscreenCompletedFlag = true;

        if (dailyrewardedad)
            PayDoubledDailyReward();
        else if (watchedmosaicadforpremiummosaicpuzzles)
            EndMosaicVideo();
        else if (rewardscreenrewardedad)
            PayRewardScreenBonus();
        else if (Popup.comp.tokensforad)
            CountTokenVideo();
        else
            PayCoinVideo();

        // The video cannot be watched again for its reward, so the reward goes to storage now.
        PlayerProgress.SaveAndFlush();
    }

    private static void PayDoubledDailyReward()
    {
        dailyrewardedad = false;
        if (Example.comp.ActuallyGiveDailyRewards(2))
        {
            for (var i = 0; i < RewardFlights.Shower; i++)
            {
                RewardFlights.Coins(1, RewardFlights.ShowerY);
                RewardFlights.Tokens(1, RewardFlights.ShowerY);
            }
        }
        Report(FE_DOUBLE_DAILY_REWARD_AD_WATCHED);
    }

    // The page that is waiting for the video counts it.
    private static void EndMosaicVideo()
    {
        watchedmosaicadforpremiummosaicpuzzles = rewardscreenrewardedad = false;
        Report(FE_MOSAICPREMIUMADS_REWARDED_AD_WATCHED);
    }

    private static void PayRewardScreenBonus()
    {
        PlayerProgress.GiveTokens(rewardscreenrewardedadTokensToGive);
        rewardscreenrewardedad = false;
        Report(FE_NEW_REWARDSCREENREWARDED_AD_WATCHED);
        RewardFlights.Tokens(rewardscreenrewardedadTokensToGive, y: 180);
    }

    private static void CountTokenVideo()
    {
        // The count can be past the need, when an update has lowered that.
        var watched = PlayerProgress.AdvertsWatchedCount + 1;
        if (watched < PlayerProgress.AdvertsNeededToGetAToken)
        {
            PlayerProgress.SetAdvertsWatchedCount(watched);
            return;
        }

        if (rewardthisad)
        {
            PlayerProgress.GiveTokens(1);
            RewardFlights.Tokens(1, y: -320);
        }
        EndFreeVideo();
        PlayerProgress.SetNumFreeTokensLeftForWatchingAdverts(PlayerProgress.NumFreeTokensLeftForWatchingAds - 1);
        PlayerProgress.SetAdvertsWatchedCount(0);
    }

    private static void PayCoinVideo()
    {
        if (rewardthisad)
        {
            PlayerProgress.IncreaseCoins(CoinsForAVideo);
            RewardFlights.Coins(RewardFlights.Shower, y: 0);
        }
        EndFreeVideo();
        PlayerProgress.SetNumFreeCoinsLeftForWatchingAdverts(PlayerProgress.NumFreeCoinsLeftForWatchingAds - 1);
    }

    // A video that pays nothing has opened a sponsored puzzle.
    private static void EndFreeVideo()
    {
        Report(rewardthisad ? FE_NEW_REWARDED_AD_WATCHED : FE_OPEN_PUZZLE_FOR_AD);
        (rewardthisad, dailyrewardedad) = (true, false);
    }
}

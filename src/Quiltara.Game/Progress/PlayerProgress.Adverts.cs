namespace Quiltara.Game;

// Advert counters and pacing, and the removal of adverts.
public static partial class PlayerProgress
{
    /// <summary>Days without adverts that a purchase brings.</summary>
    public const int NoAdvertsDays = 28;

    private const int AggressiveInterstitialSeconds = 30;
    private const int AggressiveInterstitialPuzzles = 1;

    /// <summary>1 when adverts are removed for good.</summary>
    public static int NoAdverts;

    /// <summary>The long time stamp at which a period without adverts ends; 0 for none.</summary>
    public static int NewNoAdvertsExpiryDateTime;

    /// <summary>Rewarded adverts still allowed today.</summary>
    public static int NumFreeTokensLeftForWatchingAds,
        NumFreeCoinsLeftForWatchingAds;

    /// <summary>Adverts watched towards the next free token, and how many make one.</summary>
    public static int AdvertsWatchedCount,
        AdvertsNeededToGetAToken;

    /// <summary>Where the rotation of rewarded-video providers starts.</summary>
    public static int VideoAdvertStartPoint;

    /// <summary>Lifetime counts.</summary>
    public static int totalRVsWatched,
        totalInterstitialsWatched,
        NumTimesShownDoublerAdvert;

    /// <summary>The balance last seen on the offerwall.</summary>
    public static int LastTapjoyAmount;

    /// <summary>1 once the offerwall has been opened in this run.</summary>
    public static int tapjoyhasbeenpressed;

    /// <summary>Small rewards left before the next offer to raise one by watching an advert.</summary>
    public static int ReplayPuzzleOfferRewardCount;

    /// <summary>The banner is hidden while this is 1.</summary>
    public static int suppressbanners;

    public static bool justwatchedaninterstitial;

    /// <summary>The least distance between two interstitials, in completed puzzles and in seconds.</summary>
    public static int numberofpuzzlescompletebeforeinterstitial,
        minimumtimebetweeninterstitials;

    /// <summary>When the last interstitial showed: in engine seconds (-1 for never), and as a short time stamp.</summary>
    public static int lasttimeshowninterstitial,
        timestampforlastinterstitialshown;

    public static int AllowMidPuzzleInterstitials,
        TimeBetweenMidPuzzleInterstitials;

    /// <summary>1 when every purchase also removes adverts for a while.</summary>
    public static int AllowNoAdsForAnyPurchase;

    /// <summary>The survey interstitial may show after start-up.</summary>
    public static bool AllowTapResearchInterstitial;

    /// <summary>The install came from a campaign whose players get the closer advert pacing.</summary>
    public static bool UseAggressiveAds;

    /// <summary><see cref="UseAggressiveAds"/> is settled for this run.</summary>
    public static bool madeagdecision;

    /// <summary>The media source and the campaign that the install is attributed to.</summary>
    public static string AFmediasource = "",
        AFcampaignname = "";

    /// <summary>Whether adverts are removed, for good or for now.</summary>
    public static bool GetNoAdverts() =>
        NoAdverts == 1 || (NewNoAdvertsExpiryDateTime != 0 && GetBigTimeStamp() < NewNoAdvertsExpiryDateTime);

    /// <summary>Called after every purchase: removes adverts for a while, if purchases are set to do that.</summary>
    public static void SetNoAdverts()
    {
        if (AllowNoAdsForAnyPurchase == 1)
            SetNewNoAdvertsExpiryDateTime(NoAdvertsDays);
        NeedtoSave |= SAVESETTINGS;
    }

    /// <summary>Removes adverts for that many days, counted from now.</summary>
    public static void SetNewNoAdvertsExpiryDateTime(int daystobeadded) =>
        Store(ref NewNoAdvertsExpiryDateTime, GetBigTimeStamp() + daystobeadded * Day);

    /// <summary>Brings adverts back.</summary>
    public static void ClearNoAdverts()
    {
        NoAdverts = 0;
        ZeroNewNoAdvertsExpiryDateTime();
    }

    /// <summary>Decides the advert pacing from the install's attribution, as soon as that is known.</summary>
    public static void AssessWhetherAggressiveAds()
    {
        if (madeagdecision)
            return;
        UseAggressiveAds = false;
        if (AFcampaignname.Length == 0 || FBAggressiveAdPairs.Count < 2)
            return;

        madeagdecision = true;
        for (int i = 0; i + 1 < FBAggressiveAdPairs.Count; i += 2)
            UseAggressiveAds |= FBAggressiveAdPairs[i] == AFmediasource && FBAggressiveAdPairs[i + 1] == AFcampaignname;
        if (!UseAggressiveAds)
            return;

        FrbsAnalytics.Instance?.SetUserProperty("TRACKED_PLAY_MODE", "AGGRESSIVE_ADS");
        Report(Example.flurryEvent.USE_AGGRESSIVE_ADS);

        // The load has already taken the pacing over from the staged values, so the rules' own copies change too.
        MinimumTimeBetweenInterstitials = minimumtimebetweeninterstitials = AggressiveInterstitialSeconds;
        NumberOfPuzzlesCompleteBeforeInterstitial = numberofpuzzlescompletebeforeinterstitial =
            AggressiveInterstitialPuzzles;
    }

    /// <summary>Counts an interstitial that has just closed.</summary>
    public static void IncreaseTotalInterstitialssWatched()
    {
        justwatchedaninterstitial = true;
        Store(ref totalInterstitialsWatched, totalInterstitialsWatched + 1);
    }

    public static int GetTotalInterstitialsWatched() => totalInterstitialsWatched;

    public static bool GetInterstitialJustTriggered() => justwatchedaninterstitial;

    public static void resetjustwatchedaninterstitial() => justwatchedaninterstitial = false;

    public static int GetNewNoAdvertsExpiryDateTime() => NewNoAdvertsExpiryDateTime;

    public static void ZeroNewNoAdvertsExpiryDateTime() => Store(ref NewNoAdvertsExpiryDateTime, 0);

    public static int GetNumFreeTokensFromWatchingAd() => NumFreeTokensLeftForWatchingAds;

    public static void SetNumFreeTokensLeftForWatchingAdverts(int num) =>
        Store(ref NumFreeTokensLeftForWatchingAds, num);

    public static int GetNumFreeCoinsFromWatchingAd() => NumFreeCoinsLeftForWatchingAds;

    public static void SetNumFreeCoinsLeftForWatchingAdverts(int num) => Store(ref NumFreeCoinsLeftForWatchingAds, num);

    public static int GetAdvertsNeededToGetAToken() => AdvertsNeededToGetAToken;

    public static int GetAdvertsWatchedCount() => AdvertsWatchedCount;

    public static void SetAdvertsWatchedCount(int num) => Store(ref AdvertsWatchedCount, num);

    public static int GetVideoAdvertStartPoint() => VideoAdvertStartPoint;

    public static void SetVideoAdvertStartPoint(int num) => Store(ref VideoAdvertStartPoint, num);

    public static int GetTotalRVsWatched() => totalRVsWatched;

    public static void IncreaseTotalRVsWatched() => Store(ref totalRVsWatched, totalRVsWatched + 1);

    public static int GetNumTimesShownDoublerAdvert() => NumTimesShownDoublerAdvert;

    public static void SetNumTimesShownDoublerAdvert(int num) => Store(ref NumTimesShownDoublerAdvert, num);

    public static int GetLastTapjoyAmount() => LastTapjoyAmount;

    public static void SetLastTapjoyAmount(int num) => Store(ref LastTapjoyAmount, num);

    public static int GetTapJoyPressed() => tapjoyhasbeenpressed;

    public static void setTapJoyPressed() => tapjoyhasbeenpressed = 1;

    public static int GetSuppressBanners() => suppressbanners;

    public static void setsuppressbanners(int val) => suppressbanners = val;

    public static int GetReplayPuzzleOfferRewardCount() => ReplayPuzzleOfferRewardCount;

    public static void setReplayPuzzleOfferRewardCount(int val) => Store(ref ReplayPuzzleOfferRewardCount, val);

    /// <summary>Grants a day's rewarded adverts, for tokens and for coins.</summary>
    public static void RefillAdvertAllowance()
    {
        SetNumFreeTokensLeftForWatchingAdverts(ConfigHandler.GetInt("MaxWatchableAdvertsForFreeTokenPerDay"));
        SetNumFreeCoinsLeftForWatchingAdverts(ConfigHandler.GetInt("MaxWatchableAdvertsForFreeCoinsPerDay"));
    }
}

namespace Quiltara.Game;

// Values that remote configuration may override. They are staged before the load, which then takes them over.
public static partial class PlayerProgress
{
    // A schedule's length in seconds, which is added to a time stamp: ten years. A start leaves room for two.
    private const int LongestSchedule = 10 * 365 * Day;
    private const int LatestStart = int.MaxValue - 2 * LongestSchedule;

    // Every stamp that the clock makes, back to 1954: a device whose clock was reset (to 1970, say) gets a schedule
    // whose starts lie before 2022, below zero. -1 stays "none".
    private const int EarliestStart = int.MinValue;

    /// <summary>The balances of a new player.</summary>
    public static int InitialCoins,
        InitialTokens;

    /// <summary>Staged for the advert pacing.</summary>
    public static int MinimumTimeBetweenInterstitials,
        NumberOfPuzzlesCompleteBeforeInterstitial;

    /// <summary>Staged for the field of the same name without the prefix.</summary>
    public static int FromFBUseScrollingStore,
        FromFBAllowNoAdsForAnyPurchase,
        FromFBAllowEnhancedFTUECoaching,
        FromFBAllowMidPuzzleInterstitials,
        FromFBTimeBetweenMidPuzzleInterstitials;

    /// <summary>The remote schedules; -1 where there is no value.</summary>
    public static int FBEventPassCurrentPackOpen = None,
        FBEventPassStartTimeStamp = None,
        FBEventTimeLengthInSeconds = None,
        FBEventGracePeriodToCollectRewards = None,
        FBMosaicEventPassCurrentPackOpen = None,
        FBMosaicEventPassStartTimeStamp = None,
        FBMosaicEventTimeLengthInSeconds = None,
        FBMosaicEventGracePeriodToCollectRewards = None,
        FBMosaicIsThisATest = None,
        FBTournamentsActive = None,
        FBSimpleTournamentGracePeriodToCollectRewards = None;

    /// <summary>Media sources and campaigns, in turn and with commas between, that get the closer advert pacing.</summary>
    public static string FBAggressiveAds = "";

    /// <summary>The entries of <see cref="FBAggressiveAds"/>.</summary>
    public static readonly List<string> FBAggressiveAdPairs = [];

    public static bool AllowCloudSaveSignIn,
        AllowFreePlayRewards,
        AllowSuppressDailyRewardIfHoldingLotsOfTokens;

    /// <summary>1 when the feature is offered.</summary>
    public static int AllowEndlessTreasure,
        AllowSprintsInTournaments;

    /// <summary>Read by no rule.</summary>
    public static int MenuVideoAdsTokenReward;

    /// <summary>0 for the store in separate pages, anything else for the scrolling store.</summary>
    public static int UseScrollingStore;

    /// <summary>The saved store layout counts; false when remote configuration has decided it.</summary>
    public static bool LoadStoreState = true;

    /// <summary>Stages the built-in values, then the configuration table's, then the remote ones.</summary>
    public static void HVQZDealWithRemoteConfig()
    {
        StageLocalValues();
        if (FrbsRemoteConfig.Instance is not null)
        {
            StageRemoteTuning();
            StageRemoteSchedules();
        }

        // A newer server may announce a pack that this version lacks. Events are counted from 1, mosaics from 0.
        if (FBEventPassCurrentPackOpen > EventPass.NUMPACKSINTEGRATED)
            FBEventPassCurrentPackOpen = FBEventPassStartTimeStamp = None;
        if (FBMosaicEventPassCurrentPackOpen >= MosaicEventPass.NUMPACKSINTEGRATED)
            FBMosaicEventPassCurrentPackOpen = FBMosaicEventPassStartTimeStamp = None;
    }

    public static bool RemoteConfigContainsKey(string key) =>
        FrbsRemoteConfig.Instance is not null && FrbsRemoteConfig.Instance.ContainsKey(key);

    public static long RemoteConfigGetLong(string key, long defaultValue) =>
        RemoteConfigContainsKey(key) ? FrbsRemoteConfig.Instance!.GetLong(key, defaultValue) : defaultValue;

    public static bool RemoteConfigGetBool(string key, bool defaultValue) =>
        RemoteConfigContainsKey(key) ? FrbsRemoteConfig.Instance!.GetBool(key, defaultValue) : defaultValue;

    public static string RemoteConfigGetString(string key, string defaultValue) =>
        RemoteConfigContainsKey(key) ? FrbsRemoteConfig.Instance!.GetString(key, defaultValue) : defaultValue;

    public static double RemoteConfigGetDouble(string key, double defaultValue) =>
        RemoteConfigContainsKey(key) ? FrbsRemoteConfig.Instance!.GetDouble(key, defaultValue) : defaultValue;

    public static bool GetAllowCloudSaveSignIn() => AllowCloudSaveSignIn;

    /// <summary>Chooses the store layout; it is saved with the next change of any setting.</summary>
    public static void SetUseScrollingStore(int val) => UseScrollingStore = val;

    private static void StageLocalValues()
    {
        AllowFreePlayRewards = UseAggressiveAds = AllowAdsForMosaicPuzzles = AllowCloudSaveSignIn = false;
        AllowEndlessTreasure = ConfigHandler.GetInt("AllowEndlessTreasure");
        AllowSprintsInTournaments = ConfigHandler.GetInt("AllowSprintsInTournaments");
        InitialTokens = ConfigHandler.GetInt("InitialTokens", 0, MostHeld);
        InitialCoins = ConfigHandler.GetInt("InitialCoins", 0, MostHeld);
        MinimumTimeBetweenInterstitials = ConfigHandler.GetInt("MinimumTimeBetweenInterstitials");
        NumberOfPuzzlesCompleteBeforeInterstitial = ConfigHandler.GetInt("NumberOfPuzzlesCompleteBeforeInterstitial");

        FromFBUseScrollingStore = FromFBAllowNoAdsForAnyPurchase = 0;
        FromFBAllowEnhancedFTUECoaching = FromFBAllowMidPuzzleInterstitials = 0;
        FromFBTimeBetweenMidPuzzleInterstitials = 5 * Minute;

        FBEventPassCurrentPackOpen = FBEventPassStartTimeStamp = FBEventTimeLengthInSeconds = None;
        FBMosaicEventPassCurrentPackOpen = FBMosaicEventPassStartTimeStamp = FBMosaicEventTimeLengthInSeconds = None;
        FBMosaicIsThisATest = None;
        FBEventGracePeriodToCollectRewards = FBSimpleTournamentGracePeriodToCollectRewards = Day;
        FBMosaicEventGracePeriodToCollectRewards = 7 * Day;
    }

    private static void StageRemoteTuning()
    {
        Override(ref InitialTokens, "InitialTokens", 0, MostHeld);
        Override(ref InitialCoins, "InitialCoins", 0, MostHeld);
        Override(ref AllowFreePlayRewards, "AllowFreePlayRewards");
        Override(ref AllowAdsForMosaicPuzzles, "AllowAdsForPremiumMosaicPuzzles");
        Override(ref AllowSuppressDailyRewardIfHoldingLotsOfTokens, "AllowSuppressDailyRewardIfHoldingLotsOfTokens");
        Override(ref AllowEndlessTreasure, "AllowEndlessTreasure");
        Override(ref AllowSprintsInTournaments, "AllowSprintsInTournaments");
        Override(ref FromFBUseScrollingStore, "UseScrollingStore");
        Override(ref FromFBAllowNoAdsForAnyPurchase, "AllowNoAdsForAnyPurchase");
        Override(ref FromFBAllowEnhancedFTUECoaching, "AllowEnhancedFTUECoaching");
        Override(ref FromFBAllowMidPuzzleInterstitials, "AllowMidPuzzleInterstitials");
        Override(ref FromFBTimeBetweenMidPuzzleInterstitials, "TimeBetweenMidPuzzleInterstitials", 0, MostHeld);
        Override(ref MinimumTimeBetweenInterstitials, "MinimumTimeBetweenInterstitials", 0, MostHeld);
        Override(
            ref NumberOfPuzzlesCompleteBeforeInterstitial,
            "NumberOfPuzzlesCompleteBeforeInterstitial",
            0,
            MostHeld
        );
        Override(ref AllowCloudSaveSignIn, "AllowCloudSaveSignIn");
        LoadStoreState = !RemoteConfigContainsKey("UseScrollingStore");

        if (!RemoteConfigContainsKey("AggressiveAds"))
            return;
        FBAggressiveAds = RemoteConfigGetString("AggressiveAds", FBAggressiveAds);
        FBAggressiveAdPairs.AddRange(FBAggressiveAds.Split(',', StringSplitOptions.RemoveEmptyEntries));
        Log.Info($"FBAggressiveAds={FBAggressiveAds}");
        if (FBAggressiveAdPairs is [var first, ..])
            Log.Info($"FBAggressiveAdPairs[0]={first}");
        Log.Info($"FBAggressiveAdPairs size={FBAggressiveAdPairs.Count}");
    }

    private static void StageRemoteSchedules()
    {
        Override(ref FBEventPassCurrentPackOpen, "EventPassCurrentPackOpen", None, int.MaxValue);
        Override(ref FBEventPassStartTimeStamp, "EventPassStartTimeStamp", EarliestStart, LatestStart);
        Override(ref FBEventTimeLengthInSeconds, "EventTimeLengthInSeconds", None, LongestSchedule);
        Override(ref FBMosaicEventPassCurrentPackOpen, "MosaicEventPassCurrentPackOpen", None, int.MaxValue);
        Override(ref FBMosaicEventPassStartTimeStamp, "MosaicEventPassStartTimeStamp", EarliestStart, LatestStart);
        Override(ref FBMosaicEventTimeLengthInSeconds, "MosaicEventTimeLengthInSeconds", None, LongestSchedule);
        Override(ref FBMosaicIsThisATest, "MosaicIsThisATest");
        Override(ref FBTournamentsActive, "TournamentsActive");
        if (FBTournamentsActive != 1)
            Tournaments.comp.SwitchOffTournaments();
    }

    // The schedules are left out: they reach only a returning player, so the first run plays without events.
    private static void ApplyStagedTuning()
    {
        minimumtimebetweeninterstitials = MinimumTimeBetweenInterstitials;
        numberofpuzzlescompletebeforeinterstitial = NumberOfPuzzlesCompleteBeforeInterstitial;
        UseScrollingStore = FromFBUseScrollingStore;
        AllowNoAdsForAnyPurchase = FromFBAllowNoAdsForAnyPurchase;
        AllowEnhancedFTUECoaching = FromFBAllowEnhancedFTUECoaching;
        AllowMidPuzzleInterstitials = FromFBAllowMidPuzzleInterstitials;
        TimeBetweenMidPuzzleInterstitials = FromFBTimeBetweenMidPuzzleInterstitials;
    }

    // A switch reads any whole number, as its readers compare it with 1: only a number too large for them is refused.
    private static void Override(ref int field, string key) => Override(ref field, key, int.MinValue, int.MaxValue);

    /// <summary>
    /// Takes a remote whole number within the bounds that its readers and the save accept. Another keeps the
    /// built-in value, and is reported.
    /// </summary>
    private static void Override(ref int field, string key, int min, int max)
    {
        const long Unreadable = long.MinValue;
        if (!RemoteConfigContainsKey(key))
            return;
        var value = RemoteConfigGetLong(key, Unreadable);
        if (value == Unreadable)
            Log.Error($"The remote value '{key}' is not a whole number, so it is ignored.");
        else if (value < min || value > max)
            Log.Error($"The remote value '{key}' is {value}, outside {min} to {max}, so it is ignored.");
        else
            field = (int)value;
    }

    private static void Override(ref bool field, string key) => field = RemoteConfigGetBool(key, field);
}

namespace Quiltara.Game;

// The saved state of the mosaic event pass, and its allowance of rewarded adverts.
public static partial class PlayerProgress
{
    /// <summary>The full allowance of adverts for premium mosaic cards.</summary>
    public const int MaxMosaicAds = 6;

    /// <summary>Index of the running or announced mosaic pack; -1 for none.</summary>
    public static int MosaicEventPassCurrentPackOpen;

    /// <summary>The pass's start (a long time stamp), its length, and the seconds for collecting rewards after it.</summary>
    public static int MosaicEventPassStartTimeStamp,
        MosaicEventTimeLengthInSeconds,
        MosaicEventGracePeriodToCollectRewards;

    /// <summary>Marks a trial run of a mosaic. When the server changes it, the running pack's progress is cleared.</summary>
    public static int MosaicIsThisATest;

    /// <summary>Stars earned, and stars that the progress bar has counted so far.</summary>
    public static int mosaiceventpassstarsheld,
        mosaiceventpassstarsdisplayed;

    public static int mosaiceventpasspremiumprizecollected,
        MosaicEverBeenInAnEvent;

    /// <summary>By level: 1 once the card is collected.</summary>
    public static readonly int[] mosaiceventpassnormalrewardscollected = new int[PassLevels],
        mosaiceventpasspremiumrewardscollected = new int[PassLevels];

    /// <summary>By level: adverts watched towards the premium card.</summary>
    public static readonly int[] mosaiceventpasspremiumadswatched = new int[PassLevels];

    /// <summary>By mosaic: 1 once its premium stream is bought.</summary>
    public static readonly int[] isthismosaiceventspremiumstreamunlocked = new int[PassEventSlots];

    /// <summary>Adverts that can be watched now. Not saved: every start has the full allowance.</summary>
    public static int mosaicadsavailable;

    /// <summary>The long time stamp from which the next advert is being refilled; -1 while the allowance is full.</summary>
    public static int mosaicadsavailableTimeStamp;

    /// <summary>Seconds to refill one advert.</summary>
    public static int mosaicadsavailableTimeStampPeriod = 900;

    /// <summary>Premium mosaic cards may be opened by watching adverts.</summary>
    public static bool AllowAdsForMosaicPuzzles = true;

    /// <summary>Opens one puzzle of the mosaic pack with that index (0 is the first mosaic pack).</summary>
    public static void UnlockAMosaicEventPuzzle(int packnum, int puzzlenum) =>
        UnlockIfLocked(Packs.FirstMosaic + packnum, puzzlenum);

    /// <summary>Opens the puzzles of every claimed card again, in case their locks were reset or restored since.</summary>
    public static void SweepToOpenMosaicEventPuzzlesIfClaimed()
    {
        if (!MosaicEventPass.comp.IsMosaicEventStreamVisible() || !MosaicEventPass.comp.IsAMosaicEventActive())
            return;
        for (int level = 0; level < PassLevels; level++)
        {
            if (
                mosaiceventpassnormalrewardscollected[level] == 1
                && MosaicEventPass.regularrewards[level].type == EventPass.rewardtypes.PUZZLES
            )
                MosaicEventPass.comp.UnlockEventPuzzlesFromData(MosaicEventPass.regularrewards[level].data2);
            if (
                mosaiceventpasspremiumrewardscollected[level] == 1
                && MosaicEventPass.premiumrewards[level].type == EventPass.rewardtypes.PUZZLES
            )
                MosaicEventPass.comp.UnlockEventPuzzlesFromData(MosaicEventPass.premiumrewards[level].data2);
        }
    }

    /// <summary>How many puzzles of the running mosaic wait to be played; a replay counts as one.</summary>
    public static int GetNumberOfMosaicPuzzlesOpenAndNotCompleted()
    {
        if (
            !MosaicEventPass.comp.IsAMosaicEventActive()
            || FindPack(Packs.FirstMosaic + MosaicEventPass.comp.WhichPackIsActive()) is not { } pack
        )
            return 0;
        int count = 0;
        for (int i = 0; i < pack.Count; i++)
        {
            if (!pack.IsLocked(i) && pack.Statuses[i] != PuzzleStatus.Completed)
                count++;
        }
        return count;
    }

    /// <summary>Clears the stars and the claims, which belong to one mosaic, for the next.</summary>
    public static void RestartMosaicEventPass()
    {
        Array.Clear(mosaiceventpassnormalrewardscollected);
        Array.Clear(mosaiceventpasspremiumrewardscollected);
        Array.Clear(mosaiceventpasspremiumadswatched);
        mosaiceventpasspremiumprizecollected = mosaicStarsEarned = 0;

        // Mosaic stars come only from the mosaic's own tiles, and the first card, which opens some, costs this many.
        mosaiceventpassstarsheld = mosaiceventpassstarsdisplayed = MosaicEventPass.starsforlevel[0];
        ResetMosaicAdsAvaialable();
        NeedtoSave |= SAVE_EVENTPASS;
    }

    /// <summary>Fills the advert allowance.</summary>
    public static void ResetMosaicAdsAvaialable()
    {
        mosaicadsavailable = MaxMosaicAds;
        mosaicadsavailableTimeStamp = None;
    }

    /// <summary>Takes one advert from the allowance, and starts the refill if it was full.</summary>
    public static void UseAvailableMosaicAd()
    {
        if (mosaicadsavailable < 1)
            return;
        Store(ref mosaicadsavailable, mosaicadsavailable - 1);
        if (mosaicadsavailableTimeStamp == None)
            mosaicadsavailableTimeStamp = GetBigTimeStamp();
    }

    /// <summary>Refills one advert and moves the refill on by one period.</summary>
    public static void AddToAvailableMosaicAd()
    {
        if (mosaicadsavailable >= MaxMosaicAds)
            return;
        Store(ref mosaicadsavailable, mosaicadsavailable + 1);
        mosaicadsavailableTimeStamp =
            mosaicadsavailable == MaxMosaicAds ? None : mosaicadsavailableTimeStamp + mosaicadsavailableTimeStampPeriod;
    }

    public static int GetMosaicIsThisATest() => MosaicIsThisATest;

    public static int GetMosaicEventPassCurrentPackOpen() => MosaicEventPassCurrentPackOpen;

    public static int GetMosaicEventPassStartTimeStamp() => MosaicEventPassStartTimeStamp;

    public static int GetMosaicEventTimeLengthInSeconds() => MosaicEventTimeLengthInSeconds;

    public static int GetMosaicEventGracePeriodToCollectRewards() => MosaicEventGracePeriodToCollectRewards;

    public static int GetMosaicEventPassStarsHeld() => mosaiceventpassstarsheld;

    public static void SetMosaicEventPassStarsHeld(int num) =>
        Store(ref mosaiceventpassstarsheld, Held(num), SAVE_EVENTPASS);

    public static int GetMosaicEventPassStarsDisplayed() => mosaiceventpassstarsdisplayed;

    public static void SetMosaiceventpassstarsdisplayed(int num) =>
        Store(ref mosaiceventpassstarsdisplayed, num, SAVE_EVENTPASS);

    public static int GetMosaicEventPassPremiumPrizeCollected() => mosaiceventpasspremiumprizecollected;

    public static void SetMosaiceventpasspremiumprizecollected(int num) =>
        Store(ref mosaiceventpasspremiumprizecollected, num, SAVE_EVENTPASS);

    public static int GetMosaicEventPassNormalRewardsCollected(int rewardnum) =>
        mosaiceventpassnormalrewardscollected[rewardnum];

    public static void SetMosaiceventpassnormalrewardscollected(int rewardnum, int num) =>
        Store(ref mosaiceventpassnormalrewardscollected[rewardnum], num, SAVE_EVENTPASS);

    public static int GetMosaicEventPassPremiumRewardsCollected(int rewardnum) =>
        mosaiceventpasspremiumrewardscollected[rewardnum];

    public static void SetMosaiceventpasspremiumrewardscollected(int rewardnum, int num) =>
        Store(ref mosaiceventpasspremiumrewardscollected[rewardnum], num, SAVE_EVENTPASS);

    public static int GetMosaiceventpasspremiumadswatched(int rewardnum) => mosaiceventpasspremiumadswatched[rewardnum];

    public static void SetMosaiceventpasspremiumadswatched(int rewardnum, int num) =>
        Store(ref mosaiceventpasspremiumadswatched[rewardnum], num, SAVE_EVENTPASS);

    public static int GetIsThisMosaicEventsPremiumStreamUnlocked(int eventnum) =>
        isthismosaiceventspremiumstreamunlocked[eventnum];

    public static void SetIsThisMosaicEventsPremiumStreamUnlocked(int eventnum) =>
        Store(ref isthismosaiceventspremiumstreamunlocked[eventnum], 1, SAVE_EVENTPASS);

    public static int GetMosaicEverBeenInAnEvent() => MosaicEverBeenInAnEvent;

    /// <summary>Records, once, that the player has been admitted to a mosaic event.</summary>
    public static void SetMosaicEverBeenInAnEvent()
    {
        if (MosaicEverBeenInAnEvent == 0)
            Store(ref MosaicEverBeenInAnEvent, 1);
    }
}

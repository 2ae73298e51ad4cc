namespace Quiltara.Game;

// Free play: a reward period in which puzzles open without tokens.
public static partial class PlayerProgress
{
    private const int MostTokensForFreePlay = 49;
    private const int FirstFreePlayHour = 18;

    public static int FreePlayActive;

    /// <summary>The short time stamp at which free play ends.</summary>
    public static int FreePlayEndTime;

    public static int FreePlayNumberofPuzzlesOpened,
        FreePlayNumberofPuzzlesAllowedToComplete;

    /// <summary>1 while free play may still be given as a reward today.</summary>
    public static int allowfreeplayrewardtoday;

    /// <summary>1 while a puzzle of the current pack would open for free.</summary>
    public static int GetFreePlayActive() =>
        CurrentPack >= Packs.FirstMosaic || FreePlayNumberofPuzzlesOpened == 1 ? 0 : FreePlayActive;

    /// <summary>Starts free play (1), or ends it and clears its time and allowance (0).</summary>
    public static void SetFreePlayActive(int val)
    {
        Store(ref FreePlayActive, val);
        if (val == 0)
            FreePlayEndTime = FreePlayNumberofPuzzlesAllowedToComplete = 0;
    }

    /// <summary>Seconds until free play ends; negative once it has.</summary>
    public static int GetFreePlayTimeLeft() => FreePlayEndTime - GetTimeStamp();

    /// <summary>An end more than an hour ahead does not count: the device's clock or the year has changed.</summary>
    public static bool HasFreePlayTimeLeft => GetFreePlayTimeLeft() is > 0 and <= Hour;

    /// <summary>-1 when the next puzzle's reward is to be free play (an evening treat for non-payers), else 0.</summary>
    public static int SeeIfNextRewardIsFreeplay()
    {
        bool due =
            AllowFreePlayRewards
            && allowfreeplayrewardtoday != 0
            && lifetimeIAPvalue < 1
            && CurrentPack < Packs.FirstMosaic
            && !GetNoAdverts()
            && GetFreePlayActive() != 1
            && Tokens <= MostTokensForFreePlay
            && Clock.Now.Hour >= FirstFreePlayHour;
        return due ? -1 : 0;
    }

    /// <summary>Does nothing.</summary>
    public static void TestFreePlay() { }

    public static int GetFreePlayEndTime() => FreePlayEndTime;

    public static void SetFreePlayEndTime(int val) => Store(ref FreePlayEndTime, val);

    public static int GetFreePlayNumberofPuzzlesOpened() => FreePlayNumberofPuzzlesOpened;

    public static void SetFreePlayNumberofPuzzlesOpened(int val) => Store(ref FreePlayNumberofPuzzlesOpened, val);

    public static int GetFreePlayNumberofPuzzlesCompleted() => FreePlayNumberofPuzzlesAllowedToComplete;

    public static void SetFreePlayNumberofPuzzlesCompleted(int val) =>
        Store(ref FreePlayNumberofPuzzlesAllowedToComplete, val);

    public static void Setallowfreeplayrewardtoday(int val) => Store(ref allowfreeplayrewardtoday, val);
}

namespace Quiltara.Game;

// Free play: a reward period in which puzzles open without tokens.
public static partial class PlayerProgress
{
    private const int MostTokensForFreePlay = 49;
    private const int FirstFreePlayHour = 18;

    public static int FreePlayActive;

    /// <summary>The time stamp at which free play ends.</summary>
    public static int FreePlayEndTime;

    /// <summary>The seconds of free play given since it began: no more than this can be left, whatever the clock says.</summary>
    public static int FreePlaySecondsGiven;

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
            FreePlayEndTime = FreePlaySecondsGiven = FreePlayNumberofPuzzlesAllowedToComplete = 0;
    }

    /// <summary>
    /// Seconds until free play ends; negative once it has. A clock put back shows what was given, and no more,
    /// until it comes forward again.
    /// </summary>
    public static int GetFreePlayTimeLeft() => Math.Min(FreePlayEndTime - GetBigTimeStamp(), FreePlaySecondsGiven);

    public static bool HasFreePlayTimeLeft => GetFreePlayTimeLeft() > 0;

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

    /// <summary>Sets the end; the seconds that it gives from now count as given.</summary>
    public static void SetFreePlayEndTime(int val)
    {
        Store(ref FreePlayEndTime, val);
        Store(ref FreePlaySecondsGiven, Math.Max(FreePlaySecondsGiven, val - GetBigTimeStamp()));
    }

    public static int GetFreePlayNumberofPuzzlesOpened() => FreePlayNumberofPuzzlesOpened;

    public static void SetFreePlayNumberofPuzzlesOpened(int val) => Store(ref FreePlayNumberofPuzzlesOpened, val);

    public static int GetFreePlayNumberofPuzzlesCompleted() => FreePlayNumberofPuzzlesAllowedToComplete;

    public static void SetFreePlayNumberofPuzzlesCompleted(int val) =>
        Store(ref FreePlayNumberofPuzzlesAllowedToComplete, val);

    public static void Setallowfreeplayrewardtoday(int val) => Store(ref allowfreeplayrewardtoday, val);
}

/*
 * Answers progress queries with constants: the methods read no field and ignore their arguments,
 * so a call gives the same result at any point in a run. The fields are plain statics that start
 * at 0 or false, and assigning one sets no bit in NeedtoSave, so that alone does not make
 * SaveProgress write.
 */
namespace Quiltara.Game;

// TODO(progress): what the puzzle catalogue asks of the store. Delete this file when the store arrives.
public static partial class PlayerProgress
{
    public static int Tokens;
    public static bool AllowSuppressDailyRewardIfHoldingLotsOfTokens;
    public static int ShowAndUnlockAfterDarkAfterXPuzzlesComplete;
    public static int EncyclopediaSet2OpenTime;
    public static int EncyclopediaSet3OpenTime;
    public static int EncyclopediaSet4OpenTime;
    public static int EncyclopediaSet5OpenTime;
    public static int EncyclopediaSet6OpenTime;

    public static void SetEncyclopediaSet2OpenTimeToZero() { }

    public static void SetEncyclopediaSet3OpenTimeToZero() { }

    public static void SetEncyclopediaSet4OpenTimeToZero() { }

    public static void SetEncyclopediaSet5OpenTimeToZero() { }

    public static void SetEncyclopediaSet6OpenTimeToZero() { }

    /// <summary>
    /// While this is false, SaveProgress lets only the consent group through when
    /// Board.doingTutorial is 1 outside the first-time experience; the other groups stay marked for
    /// a later call.
    /// </summary>
    public static bool HasPlayerBeatenFirstPuzzle() => false;

    public static int GetNumberOfSectionsCompleted() => 0;

    public static int GetNumberOfMainSectionsCompleted() => 0;

    public static int GetNumberOfGachaPuzzlesCompleted() => 0;

    public static int GetNumberOfTrophiesOwned() => 0;

    public static int GetDoesPlayerOwnTrophy(int trophynum) => 0;

    public static int GetQuickHowManyComplete() => 0;

    public static int GetStatusOfThisPuzzle(int pnum) => 0;

    public static int IsPackBought(int pack) => 0;

    public static int SeeIfNextRewardIsFreeplay() => 0;

    public static int getcostpertimedchallenge(bool forceuselast) => 5;
}

namespace Quiltara.Game;

// Achievements, quests and trophies.
public static partial class PlayerProgress
{
    /// <summary>Slots in the stored tables; the game uses fewer.</summary>
    public const int MAXACHIEVEMENTS = 20,
        MAXQUESTS = 100,
        MAXTROPHIES = 50;

    /// <summary>The progress value of a quest that has been beaten.</summary>
    public const int QuestBeaten = 65535;

    private const int AchievementsInUse = 10;

    public static readonly int[] AchievementsWon = new int[MAXACHIEVEMENTS];

    /// <summary>The progress of each quest, or <see cref="QuestBeaten"/>.</summary>
    public static readonly int[] HasPlayerBeatenQuests = new int[MAXQUESTS];

    public static readonly int[] DoesPlayerOwnTrophies = new int[MAXTROPHIES];

    /// <summary>The one recorded last, for popups and analytics.</summary>
    public static int LastAchievementWon,
        LastQuestBeaten,
        LastTrophyFound;

    /// <summary>Records an achievement, once.</summary>
    public static void SetAchievementWon(int whichachievement)
    {
        if (AchievementsWon[whichachievement] != 0)
            return;
        Store(ref AchievementsWon[whichachievement], 1, SAVE_ACHIEVEMENTS);
        LastAchievementWon = whichachievement;
    }

    /// <summary>Records a quest's progress; a beaten quest stays beaten.</summary>
    public static void SetHasBeatenQuest(int qnum, int status)
    {
        if (HasPlayerBeatenQuests[qnum] == QuestBeaten)
            return;
        Store(ref HasPlayerBeatenQuests[qnum], status, SAVE_QUESTS);
        LastQuestBeaten = qnum;
    }

    /// <summary>Records a trophy, once.</summary>
    public static void SetPlayerOwnsTrophy(int tnum)
    {
        if (DoesPlayerOwnTrophies[tnum] != 0)
            return;
        Store(ref DoesPlayerOwnTrophies[tnum], 1, SAVE_TROPHIES);
        LastTrophyFound = tnum;
    }

    public static int GetAchievementWon(int whichachievement) => AchievementsWon[whichachievement];

    public static int GetHasPlayerBeatenQuests(int questnum) => HasPlayerBeatenQuests[questnum];

    public static int GetDoesPlayerOwnTrophy(int trophynum) => DoesPlayerOwnTrophies[trophynum];

    public static int GetLastTrophyFound() => LastTrophyFound;

    public static int getNumberOfAchievements() => AchievementsWon.AsSpan(0, AchievementsInUse).Count(1);

    public static int GetNumberOfQuestsBeaten() =>
        HasPlayerBeatenQuests.AsSpan(0, Quests.GroupCount * Quests.GroupSize).Count(QuestBeaten);

    // The stored tables have room for more than exist: a flag beyond the table (from a damaged save) counts nothing.
    public static int GetNumberOfTrophiesOwned() =>
        TextDataCreator.TrophyCount - DoesPlayerOwnTrophies.AsSpan(0, TextDataCreator.TrophyCount).Count(0);
}

using static Quiltara.Game.Popup.popupid;

namespace Quiltara.Game;

/// <summary>The ten achievements and the player's progress towards them.</summary>
public sealed class Achievements : Component
{
    public const int Count = 10;

    /// <summary>How an achievement is won.</summary>
    public enum achievementType
    {
        INVALIDTYPE,
        COMPLETEXSECTIONS,
        SOLVEXSQUARES,
        SPECIFICPUZZLE,
    }

    /// <summary>An achievement's rule, its text keys and its threshold.</summary>
    public record struct achievementData(
        achievementType type,
        string title,
        string task1,
        string task2,
        string word,
        int num
    );

    /// <summary>What the game services call each achievement.</summary>
    public static readonly string[] ServiceIds =
    [
        "hvqz_ach_upandrunning",
        "hvqz_ach_littlesquares",
        "hvqz_ach_squareeyes",
        "hvqz_ach_quizexplorer",
        "hvqz_ach_biggrid",
        "hvqz_ach_sectionmaster",
        "hvqz_ach_chargingahead",
        "hvqz_ach_tonneup",
        "hvqz_ach_surprise",
        "hvqz_ach_sectionexpert",
    ];

    /// <summary>The progress of each, as of the last <see cref="getAchievementPerCent"/>.</summary>
    public static readonly int[] achievementPerCent = new int[Count];

    public static Achievements m_component = null!;

    public readonly achievementData[] achievements = new achievementData[20];

    /// <summary>The achievement just won.</summary>
    public int whichAchievement;

    /// <summary>The single instance.</summary>
    public static Achievements comp => m_component;

    /// <summary>Reads the table of achievements.</summary>
    public void setupAchievements()
    {
        var rows = GoalTable.Read("HVQZ_Achievements", columns: 7);
        foreach (var (i, cells) in rows.Take(achievements.Length).Index())
        {
            var type = GoalTable.Member<achievementType>(cells[1]);
            achievements[i] = new(type, cells[2], cells[3], cells[4], cells[5], GoalTable.Number(cells[6]));
        }
    }

    /// <summary>Awards and announces whatever the puzzle just solved has won.</summary>
    public void seeIfAchievement()
    {
        whichAchievement = 0;
        for (var i = 0; i < Count; i++)
        {
            if (PlayerProgress.GetAchievementWon(i) == 1 || PopupIfMet(achievements[i]) is not { } popup)
                continue;

            PlayerProgress.SetAchievementWon(i);
            whichAchievement = i;
            Popup.comp.QueueAPopup(popup, includehelp: false);
        }
    }

    /// <summary>Fills <see cref="achievementPerCent"/>. Puzzles are counted in the current pack.</summary>
    public void getAchievementPerCent()
    {
        for (var i = 0; i < Count; i++)
        {
            achievementPerCent[i] = achievements[i] switch
            {
                { type: achievementType.COMPLETEXSECTIONS, num: not 0 and var needed } => Math.Min(
                    PlayerProgress.GetNumberOfSectionsCompleted() * 100 / needed,
                    100
                ),
                { type: achievementType.SOLVEXSQUARES or achievementType.SPECIFICPUZZLE }
                    when PlayerProgress.GetAchievementWon(i) == 1 => 100,
                _ => 0,
            };
        }
    }

    protected override void OnCreate() => m_component = this;

    private static Popup.popupid? PopupIfMet(achievementData goal) =>
        goal.type switch
        {
            achievementType.COMPLETEXSECTIONS when PlayerProgress.GetNumberOfSectionsCompleted() >= goal.num =>
                ACHIEVEMENT_X_SECTIONS_FOUND,
            achievementType.SOLVEXSQUARES when Grid.comp.puzzlegridsize == goal.num => ACHIEVEMENT_X_PIECES_SOLVED,
            achievementType.SPECIFICPUZZLE when Grid.comp.validGrids[0] == goal.num => ACHIEVEMENT_SPECIFICPUZZLE,
            _ => null,
        };
}

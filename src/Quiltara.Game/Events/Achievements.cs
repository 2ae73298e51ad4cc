namespace Quiltara.Game;

/// <summary>The ten achievements and the player's progress towards them.</summary>
public sealed class Achievements : Component
{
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

    public static Achievements m_component = null!;

    /// <summary>The single instance.</summary>
    public static Achievements comp => m_component;

    protected override void OnCreate() => m_component = this;

    public readonly achievementData[] achievements = new achievementData[20];

    /// <summary>The achievement just won.</summary>
    public int whichAchievement;

    public static readonly int[] achievementPerCent = new int[10];

    // TODO(events): read the table.
    public void setupAchievements() { }

    // TODO(events): check the puzzle just solved.
    public void seeIfAchievement() { }

    // TODO(events): work out the percentages.
    public void getAchievementPerCent() { }
}

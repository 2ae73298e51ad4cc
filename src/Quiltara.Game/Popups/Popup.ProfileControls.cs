namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>A set of three trophies on the trophies page.</summary>
    public struct TrophySet { }

    /// <summary>A row of the achievements page.</summary>
    public struct achievement { }

    // Profile and statistics

    // Achievements
    public readonly achievement[] achievements = new achievement[10];
    public int currentAchievement;

    /// <summary>Draw the next achievements page without its back button.</summary>
    public bool disableBackButton;

    // Trophies
    public readonly TrophySet[] trophySet = new TrophySet[15];
    public int whichTrophySet;
    public static int trophytobuy;

    /// <summary>The trophy just found completed its set.</summary>
    public bool setSpecialBackgroundFlag;
}

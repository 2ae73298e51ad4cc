namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>A set of three trophies on the trophies page.</summary>
    public struct TrophySet
    {
        public NuiButton button;
        public NuiText trophysetTitle;
        public NuiMultiPicture trophy1;
        public NuiMultiPicture trophy2;
        public NuiMultiPicture trophy3;
        public NuiPicture Trophy1Background;
        public NuiPicture Trophy2Background;
        public NuiPicture Trophy3Background;

        /// <summary>The picture and the backdrop of one of the three.</summary>
        public readonly (NuiMultiPicture Picture, NuiPicture Glow) this[int place] =>
            place switch
            {
                0 => (trophy1, Trophy1Background),
                1 => (trophy2, Trophy2Background),
                _ => (trophy3, Trophy3Background),
            };
    }

    /// <summary>A row of the achievements page.</summary>
    public struct achievement
    {
        public NuiMultiPicture trophyPic;
        public NuiText textTitle;
        public NuiText textTask;
    }

    /// <summary>The element of the statistics' two arrays that belongs to the status level's box.</summary>
    internal const int StatusLevelRow = 7;

    // Profile and statistics
    public NuiContainer secretmessageMenuItemContainer = null!;
    public NuiFlowingText secretmessageLabel = null!;
    public NuiContainer statsMenuItemContainer = null!;
    public readonly NuiText[] statsLabel = new NuiText[9];
    public readonly NuiText[] statsDataLabel = new NuiText[9];
    public NuiPicture statsPanel = null!;

    // Achievements
    public NuiContainer achievementsMenuItemContainer = null!;
    public readonly achievement[] achievements = new achievement[10];
    public NuiButton page1Button = null!;
    public NuiButton page2Button = null!;
    public NuiText page1ButtonText = null!;
    public NuiText page2ButtonText = null!;
    public int currentAchievement;

    /// <summary>Draw the next achievements page without its back button.</summary>
    public bool disableBackButton;

    // Trophies
    public NuiContainer trophyContainer = null!;
    public readonly TrophySet[] trophySet = new TrophySet[15];
    public readonly NuiButton[] circleButton = new NuiButton[3];
    public int whichTrophySet;
    public static int trophytobuy;

    /// <summary>The trophy just found completed its set.</summary>
    public bool setSpecialBackgroundFlag;
}

namespace Quiltara.Game;

public partial class Popup
{
    // Progress banner
    public static readonly string[] questprogressQueue = [.. Enumerable.Repeat("", QueueLength)];
    public bool doingQuestPopup;
    public float doingQuestPopupTime;

    // Quest rows

    /// <summary>The group before the first open one.</summary>
    public int questGroup;

    public bool gBeatenGroup;
    public bool updatedRewards;

    /// <summary>The new group's row and column quests have yet to be recounted.</summary>
    public bool ColumnRowFlag;

    /// <summary>The row whose skip is on offer.</summary>
    public static int questtoskip;
}

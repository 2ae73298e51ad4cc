namespace Quiltara.Game;

public partial class Popup
{
    // Progress banner
    public static readonly string[] questprogressQueue = [.. Enumerable.Repeat("", QueueLength)];
    public bool doingQuestPopup;
    public float doingQuestPopupTime;
    public NuiContainer questprogressContainer = null!;
    public NuiFlowingText questprogresstext0 = null!;
    public NuiFlowingText questprogresstext1 = null!;
    public NuiPicture questprogressbackground = null!;

    // Quest rows
    public NuiContainer questMenuItemContainer = null!;
    public NuiButton quest1background = null!;
    public NuiButton quest2background = null!;
    public NuiButton quest3background = null!;
    public NuiFlowingText quest1Label = null!;
    public NuiFlowingText quest2Label = null!;
    public NuiFlowingText quest3Label = null!;
    public NuiFlowingText quest1Label2 = null!;
    public NuiFlowingText quest2Label2 = null!;
    public NuiFlowingText quest3Label2 = null!;

    /// <summary>The group before the first open one.</summary>
    public int questGroup;

    public bool gBeatenGroup;
    public bool updatedRewards;

    /// <summary>The new group's row and column quests have yet to be recounted.</summary>
    public bool ColumnRowFlag;

    /// <summary>The row whose skip is on offer.</summary>
    public static int questtoskip;
}

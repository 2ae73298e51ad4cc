namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>One of the three quests on show: its button, its text, and below that "complete" or the price of a skip.</summary>
    public readonly record struct QuestRow(NuiButton Button, NuiFlowingText Task, NuiFlowingText Status);

    // Quest rows
    public QuestRow[] questRows = [];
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

    /// <summary>The finished group whose chest is due.</summary>
    public int questGroup;

    /// <summary>The popup on screen owes a finished group's chest: closing it in any way opens that first.</summary>
    public bool gBeatenGroup;

    /// <summary>The new group's row and column quests have yet to be recounted.</summary>
    public bool ColumnRowFlag;

    /// <summary>The row whose skip is on offer.</summary>
    public static int questtoskip;
}

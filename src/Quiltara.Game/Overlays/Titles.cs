namespace Quiltara.Game;

/// <summary>The title box of the puzzle picked on the map, and the scripted first-puzzle tutorial.</summary>
public sealed partial class Titles : Component
{
    public static Titles m_component = null!;

    /// <summary>The single instance.</summary>
    public static Titles comp => m_component;

    protected override void OnCreate() => m_component = this;

    /// <summary>When the box last closed; the map ignores touches just after.</summary>
    public float titleboxdismissedtime;

    /// <summary>The puzzle in the box is today's free one.</summary>
    public bool freeVIPpuzzle;

    /// <summary>Hidden while the box is closed.</summary>
    public NuiContainer titleboxContainer = null!;

    public NuiText puzzleTitle_label = null!;

    // TODO(overlays): build the title box, the grid title and the tutorial box.
    public void CreateTitles(NuiRoot root, NuiControlRenderer fontRenderer) { }

    // TODO(overlays): fill and show the box.
    public void SwitchOnTitleBox(
        int headingtype,
        int puzzlelength,
        int cost,
        int coinsortokens,
        float aimxco,
        float aimyco
    ) { }

    // TODO(overlays): hide the box.
    public void dismissPuzzleSelectBox() { }

    // TODO(overlays): refresh the puzzle title and the grid title.
    public void updateGridTitles() { }

    // TODO(overlays): refresh the puzzle title and the map's navigation.
    public void SwitchOffAnswerTiles() { }

    // TODO(overlays): write the puzzle's name.
    public void SetupTitleOfPuzzle() { }

    // TODO(overlays): hide (true) or show the grid title.
    public void setPuzzleTitleViewable(bool state) { }

    // TODO(overlays): record the open puzzle as completed.
    public void SolvePuzzle() { }

    // TODO(overlays): the coins for solving a puzzle again.
    public int getReplayReward(int pnum, int pack) => 0;

    // TODO(overlays): the box's reward line.
    public string GetRewardStringForPuzzle(int puzzlenum) => "";
}

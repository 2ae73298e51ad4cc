namespace Quiltara.Game;

public partial class Titles
{
    public NuiPicture tutorialboxbackground = null!;
    public NuiButton tutorialforward = null!;
    public NuiFlowingText tutorialtext = null!;
    public NuiPicture tutorialarrow1 = null!;
    public NuiPicture tutorialarrow2 = null!;

    // TODO(overlays): step the scripted tutorial.
    public void TutorialUpdate() { }

    // TODO(overlays): allow only the step's cells.
    public bool TutorialAllowTouchInGrid(int x, int y) => true;

    // TODO(overlays): allow only the step's clue.
    public bool TutorialAllowTouchInClue(int x, int y) => true;
}

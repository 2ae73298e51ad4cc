namespace Quiltara.Game;

public partial class FrontEnd
{
    // TODO(menu): open a pack's map.
    public void GotoMapSelectionScreen(int packnum, int gback, int gback2, int gback3, int gback4) { }

    // TODO(menu): open the running event's map.
    public void ForceEventMapButtonPressed() { }

    // TODO(menu): start whichever tutorial this player has.
    public void TutorialPuzzleButtonPressed() { }

    // TODO(menu): enter the first-time pack.
    public void NewFTUEPuzzleButtonPressed() { }

    // TODO(menu): open its introductory puzzle.
    public void NewFTUEStraightToPuzzle() { }
}

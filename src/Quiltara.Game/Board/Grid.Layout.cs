namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): lay out the open puzzle's cells and clues.
    public void setPuzzleModeIconTextures(int psize) { }

    // TODO(board): hide the clue boxes and texts.
    public void SwitchOffClues(int psize) { }

    // TODO(board): enlarge the clues of one colour.
    public void TweakCluesBasedOnColorSelected(int colournum) { }

    // TODO(board): compare the fill's luminance with the threshold.
    public bool shouldTextBeBlack(Color fill) => false;
}

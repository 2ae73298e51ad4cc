namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): restore, charge for and open the selected puzzle.
    public void SetPuzzleMode() { }

    // TODO(board): switch to the board.
    public void ActuallySetPuzzleMode() { }

    // TODO(board): set up the puzzle's heads-up controls.
    public void MakeThePuzzle(int puzzlenum, int tophud) { }

    // TODO(board): set and log the scripted tutorial's step.
    public void ChangeTutorialState(int newstate) { }

    // TODO(board): go on to the next step.
    public void IncreaseTutotrialState() { }
}

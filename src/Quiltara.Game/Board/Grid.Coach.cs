namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): tick the coach.
    public void HelpUserToSolve() { }

    // TODO(board): coach one line of a two-state puzzle.
    public void HelpUserToSolveNormal() { }

    // TODO(board): coach one line of a colour puzzle.
    public void HelpUserToSolveColour() { }
}

namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): write a cell and check its lines.
    public void SetPuzzleSquareSprite(int i, int j, int onoff, int psize, int tutorial, int whichcolour) { }

    // TODO(board): apply the drag to a rectangle of cells.
    public void FillInMissedSquares(int minx, int maxx, int miny, int maxy) { }

    // TODO(board): compare the row with the answer.
    public bool HasRowBeenSolved(int row) => false;

    // TODO(board): compare the column with the answer.
    public bool HasColBeenSolved(int col) => false;

    // TODO(board): write the answer into the row.
    public void SolveARow(int besty) { }

    // TODO(board): write the answer into the column.
    public void SolveAColumn(int bestx) { }

    // TODO(board): redraw every cell so that wrong ones show.
    public void MarkWrongCells() { }

    // TODO(board): start the wrong-touch flash of a cell or heading.
    public void setflashincorrectcells(int x, int y) { }

    // TODO(board): step the headings' flashes.
    public void flashanyactiveheadings() { }

    // TODO(board): step the wrong-touch flashes.
    public void flashincorrectlytouchedcells() { }

    // TODO(board): clear the cursor's tint.
    public void ControlMode0RemoveCursor() { }
}

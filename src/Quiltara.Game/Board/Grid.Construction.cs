namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): build the board, the top bar's boxes and the stream buttons.
    public void CreateGrid(Camera referenceCamera, NuiRoot root, NuiControlRenderer fontRenderer) { }
}

namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): offer it in a premium mosaic's reward period.
    public bool IsAutoCompletePowerUpAvailable() => false;

    // TODO(board): reveal the bomb's cells.
    public IEnumerator BombUsed()
    {
        yield break;
    }

    // TODO(board): reveal the edges.
    public IEnumerator EdgeUsed()
    {
        yield break;
    }

    // TODO(board): reveal everything.
    public IEnumerator AutoCompleteUsed()
    {
        yield break;
    }
}

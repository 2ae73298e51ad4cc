namespace Quiltara.Game;

public partial class Grid
{
    // TODO(map): set every tile's icon.
    public void SetMapModeIconTextures() { }

    // TODO(map): choose the puzzle to highlight.
    public void FindAffordablePuzzle() { }

    // TODO(map): animate the highlight.
    public void PulseAffordable() { }

    // TODO(map): choose today's free puzzle.
    public void ChooseDailyVIPRewardPuzzle() { }

    // TODO(map): animate its icon.
    public void PulseDailyVIPOffer() { }

    // TODO(map): swap the token box and the free-play box.
    public void TokensInHUDonoroff(bool flag) { }

    // TODO(map): name the current puzzle's picture.
    public string GetRevealImageString() => "";
}

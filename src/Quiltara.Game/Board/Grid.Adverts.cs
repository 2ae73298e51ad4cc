namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): show that advert.
    public void ShowMidPuzzleInterstitial() { }

    // TODO(board): show an interstitial and note its time.
    public void ActuallyFiretheInterstitial(string id) { }

    // TODO(board): queue the rating prompt when it is due.
    public void DealWithRateThisApp() { }
}

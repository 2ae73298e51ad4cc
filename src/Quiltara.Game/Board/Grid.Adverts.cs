namespace Quiltara.Game;

public partial class Grid
{
    // TODO(board): run the consent flow, then a rewarded video.
    public void ShowARewardedAdWithConsentFlow() { }

    // TODO(board): queue the mid-puzzle advert when it is due.
    public bool CanWeShowAMidPuzzleInterstitial() => false;

    // TODO(board): show that advert.
    public void ShowMidPuzzleInterstitial() { }

    // TODO(board): show an advert after a long absence.
    public void SeeIfLongTimeIdleInterstitial() { }

    // TODO(board): show an interstitial and note its time.
    public void ActuallyFiretheInterstitial(string id) { }

    // TODO(board): queue the rating prompt when it is due.
    public void DealWithRateThisApp() { }
}

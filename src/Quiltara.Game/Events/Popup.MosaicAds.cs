namespace Quiltara.Game;

public partial class Popup
{
    // TODO(events): draw the page.
    public void SetupMosaicForAds() { }

    // TODO(events): glide the path.
    public void UpdateMosaicAdScroll() { }

    // TODO(events): draw the path and recharge the adverts.
    public void DrawMosaicAdButtons() { }

    // TODO(events): find what is under the finger.
    public void MakeMosaicadsPressedDecision() { }

    // TODO(events): count an advert towards the card.
    public void AdVanceNumMosaicAdsWatched() { }

    // TODO(events): reopen the page after an advert.
    public void ReStartMosaicForAds() { }
}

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

    /// <summary>Closes the page and asks for it again, so that it shows the new count.</summary>
    public void ReStartMosaicForAds()
    {
        Info.comp.SwitchOnHelperButtonsIfAvailable();
        DismissByView();
        QueueAPopup(popupid.MOSAIC_FOR_ADS, includehelp: false);
        LockAndReset();
    }
}

namespace Quiltara.Game;

// Chooses what the offer bar under the pack map shows.
public partial class Info
{
    // TODO(store): rebuild the offer bar.
    public void UpdateOfferBar() => MapOfferBarBanner.hiddenRecursive = true;

    // TODO(store): count down the mosaic event's grace period; runs first in every frame.
    private void UpdateMosaicCountdown() { }

    // TODO(store): rebuild when allowed and refresh the countdowns; runs in every frame that shows the map.
    private void KeepOfferBarCurrent() => UpdateOfferBar();
}

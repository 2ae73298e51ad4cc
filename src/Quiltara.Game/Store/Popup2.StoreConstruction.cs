namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(store): the panel that sells a whole pack.
    private void CreateBuyAPackPanel() { }

    // TODO(store): the offer panel's store button, the endless treasure and the piggy bank. The panel itself exists.
    private void CreateOfferControls() { }

    // TODO(store): the offer panel's tag and close button.
    private void CreateOfferTag() { }

    // TODO(store): the scrolling store, its free page, the paged boxes, the advert boxes, the tags and the buy buttons.
    private void CreateStorePages() { }
}

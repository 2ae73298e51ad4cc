namespace Quiltara.Game;

public partial class Popup2
{
    // TODO(store): the offer panel's store button, the endless treasure and the piggy bank. The panel itself exists.
    private void CreateOfferControls() { }

    // TODO(store): the offer panel's tag and close button.
    private void CreateOfferTag() { }
}

namespace Quiltara.Game;

public partial class Example
{
    // TODO(store): start, promote and end the offers.
    public void SeeIfPromoteASaleOrSpecialOfferPopup() { }
}

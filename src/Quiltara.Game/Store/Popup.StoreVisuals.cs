namespace Quiltara.Game;

public partial class Popup
{
    // TODO(store): fill the four panels from a level.
    public void SetUpEndlessTreasureSprites(int cardat) { }

    // TODO(store): show the bar while a purchase removes adverts.
    public void SwitchOnNoAdsWithPurchaseBannerIfAppropriate() { }
}

namespace Quiltara.Game;

public partial class Popup
{
    // TODO(store): show a number in a row of digits.
    public void PlaceStoreNumber(
        NuiMultiPicture[,] sprites,
        int arraypos,
        int number,
        float xco,
        float yco,
        float scale
    ) { }

    // TODO(store): put a currency's picture before it.
    public void AdjustNumbersAndVCImage(NuiMultiPicture[,] numbersprites, int arraypos, NuiPicture picture) { }

    // TODO(store): fill the four panels from a level.
    public void SetUpEndlessTreasureSprites(int cardat) { }

    // TODO(store): show the bar while a purchase removes adverts.
    public void SwitchOnNoAdsWithPurchaseBannerIfAppropriate() { }
}

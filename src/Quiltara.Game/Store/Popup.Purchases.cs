namespace Quiltara.Game;

public partial class Popup
{
    /// <summary>The tag of the purchase just completed.</summary>
    public string PurchaseID = "";

    // The product being bought, numbered within its kind.
    public int whichTokenPack;
    public int whichCoinPack;
    public int whichSpecialPack;
    public int whichBundlePack;
    public int whichStoreBundlePack;

    public bool tryProductsAgain;
    public int numPurchasesRestored;
    public readonly string[] restoreNameStringID = [.. Enumerable.Repeat("", 8)];

    // TODO(store): start the purchase.
    public void purchasingTokens(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingCoins(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingSpecials(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingBundle(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingStoreBundle(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingNoAds(int pack) { }

    // TODO(store): start the purchase.
    public void purchasingNoAdsFromScrollingStore(int days) { }

    // TODO(store): start the purchase.
    public void purchasingPremiumFromScrollingStore() { }

    // TODO(store): start the purchase.
    public void purchasingPremiumEventStream() { }

    // TODO(store): start the purchase.
    public void purchasingPiggyBank() { }

    // TODO(store): start the purchase.
    public void purchasingPack() { }

    // TODO(store): take in the result of a purchase from the event panel.
    public void PurchasingPremiumFlow() { }

    // TODO(store): grant the top level's goods.
    public void GiveEndlessTreasureRewards() { }

    // TODO(store): grant a bundle's goods.
    public void GiveStoreBundleRewards(int n) { }
}

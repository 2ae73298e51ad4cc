namespace Quiltara.Game;

/// <summary>The store's catalogue. A product's number counts within its kind.</summary>
public sealed partial class Exchange : Component
{
    public static Exchange m_component = null!;

    /// <summary>The single instance.</summary>
    public static Exchange comp => m_component;

    protected override void OnCreate() => m_component = this;

    public int numItems;
    public int numCoinItems;
    public int numTokenItems;
    public int numBundleItems;
    public int numStoreNoadsItems;

    // TODO(store): read the catalogue of the player's cohort.
    public void setupExchange() { }

    // TODO(store): find a product in the store's answer.
    public int getProductNumInList(string id) => 0;

    // TODO(store): a product's first or second name key.
    public string getNameStringFromProductID(string id, int k) => "";

    // TODO(store): read the running offers.
    public bool AreCoinsOnSale() => false;

    // TODO(store): read the running offers.
    public bool AreTokensOnSale() => false;

    // TODO(store): read the running offers.
    public bool AreCoinsOnSpecialOffer() => false;

    // TODO(store): read the running offers.
    public bool AreTokensOnSpecialOffer() => false;

    // TODO(store): read the running offers.
    public bool IsPiggyBankLive() => false;

    // TODO(store): read the running offers.
    public bool IsEndlessTreasureLive() => false;

    // TODO(store): read the running offers.
    public int GetCoinsBonusPercentage() => 0;

    // TODO(store): the amount with every extra.
    public int GetCoinsForItemNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetBaseAmountForCoinsPackNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetExtraFreeForCoinsPackNumber(int num) => 0;

    // TODO(store): read the running offers.
    public int GetTokensBonusPercentage() => 0;

    // TODO(store): the amount with every extra.
    public int GetTokensForItemNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetBaseAmountForTokensPackNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetExtraFreeForTokensPackNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public string GetItemIDForTokensPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForCoinsPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForSpecialNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForStoreNoAdsPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForPiggyBankPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForEventPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForBundlePackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForStoreBundlePackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public string GetItemIDForPackPackNumber(int num) => "";

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForTokensPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForCoinsPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForBundlePackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForStoreBundlePackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForStoreNoAdsPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForEventPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForPiggyBankPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForSpecialsPackNumber(int num) => 1;

    // TODO(store): read the catalogue.
    public int GetIntegerPriceTierForPack() => 1;

    // TODO(store): read the catalogue.
    public string GetItemNameForTokenNumber(int num, int k) => "";

    // TODO(store): read the catalogue.
    public string GetItemNameForCoinNumber(int num, int k) => "";

    // TODO(store): read the catalogue.
    public string GetItemNameForBundleNumber(int num, int k) => "";

    // TODO(store): read the catalogue.
    public string GetItemNameForStoreBundleNumber(int num, int k) => "";

    // TODO(store): read the catalogue.
    public string GetItemNameForSpecialNumber(int num, int k) => "";

    // TODO(store): read the catalogue.
    public int GetTokensInStoreBundleNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetCoinsInStoreBundleNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetFramesInStoreBundleNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetBombsInStoreBundleNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int GetCoachesInStoreBundleNumber(int num) => 0;

    // TODO(store): read the catalogue.
    public int getEndlessTreasureTokensForSlot(int slot) => 0;

    // TODO(store): read the catalogue.
    public int getEndlessTreasureCoinsForSlot(int slot) => 0;

    // TODO(store): read the catalogue.
    public int getEndlessTreasureBombsForSlot(int slot) => 0;

    // TODO(store): read the catalogue.
    public int getEndlessTreasureEdgesForSlot(int slot) => 0;

    // TODO(store): read the catalogue.
    public int getEndlessTreasureCoachesForSlot(int slot) => 0;

    // TODO(store): read the catalogue.
    public string getEndlessTreasureBundleIDForSlot(int slot) => "No_Bundle";
}

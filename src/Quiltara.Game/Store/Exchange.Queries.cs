/*
 * Answers questions about what the shop sells, each with a fresh lookup and without changing
 * anything. Three routes lead to the data: Product finds an entry by kind and number, exchangedata
 * is indexed by slot, and endlesstreasuredata has slots of its own. Most answers are stored fields
 * passed on as they are. The amounts a coin or token pack grants are different: they also depend
 * on the offers held in PlayerProgress, so they can change between two calls.
 */
using static Quiltara.Game.Exchange.exchangeType;

namespace Quiltara.Game;

// The catalogue's questions. A product's number n counts within its kind; a slot counts through the whole file.
public partial class Exchange
{
    // The running offers
    public bool AreCoinsOnSale() => PlayerProgress.CoinsOnSale;

    public bool AreTokensOnSale() => PlayerProgress.TokensOnSale;

    /// <summary>
    /// The stored number has to be exactly 1; any other value counts as no offer.
    /// </summary>
    public bool AreCoinsOnSpecialOffer() => PlayerProgress.CoinsOnSpecialOffer == 1;

    public bool AreTokensOnSpecialOffer() => PlayerProgress.TokensOnSpecialOffer == 1;

    /// <summary>
    /// A sale and a special offer share one percentage and do not add up: with 50 stored, either or
    /// both give 50. With neither running the answer is 0, whatever is stored.
    /// </summary>
    public int GetCoinsBonusPercentage() =>
        AreCoinsOnSale() || AreCoinsOnSpecialOffer() ? PlayerProgress.CoinsExtraPercentage : 0;

    /// <summary>
    /// Follows the token switches and the token percentage alone, so a coin sale leaves it
    /// untouched.
    /// </summary>
    public int GetTokensBonusPercentage() =>
        AreTokensOnSale() || AreTokensOnSpecialOffer() ? PlayerProgress.TokensExtraPercentage : 0;

    public bool IsPiggyBankLive() => PlayerProgress.PiggyBankLive == 1;

    public bool IsEndlessTreasureLive() => PlayerProgress.EndlessTreasureLive == 1;

    // What a pack grants at this moment
    public int GetCoinsForItemNumber(int n) => Product(Buy_Coins, n).Boosted(GetCoinsBonusPercentage());

    /// <summary>
    /// Applies the percentage in force at the moment of the call. An amount kept from earlier can
    /// differ from what the pack grants once an offer has begun or ended.
    /// </summary>
    public int GetTokensForItemNumber(int n) => Product(Buy_Tokens, n).Boosted(GetTokensBonusPercentage());

    // Counts
    public int HowManyItems() => numItems;

    /// <summary>
    /// Read from a stored count, so it is only as current as the last update of that field.
    /// </summary>
    public int HowManyCoinsItems() => numCoinItems;

    public int HowManyTokensItems() => numTokenItems;

    public int HowManySpecialItems() => numSpecialItems;

    public int HowManyBundleItems() => numBundleItems;

    public int HowManyNoadsItems() => numStoreNoadsItems;

    // By slot
    public string GetItemID(int num) => exchangedata[num].itemID;

    /// <summary>
    /// The slot is used as an index as it stands, with no range check here, so callers must pass
    /// one that exists. A number within a kind is not a slot and would find another product.
    /// </summary>
    public exchangeType GetItemType(int num) => exchangedata[num].type;

    /// <summary>
    /// The catalogue's own figure, without the percentage of a running offer.
    /// </summary>
    public int GetItemBaseAmount(int num) => exchangedata[num].baseamount;

    /// <summary>
    /// A separate figure that GetItemBaseAmount does not include.
    /// </summary>
    public int GetItemExtraFreeAmount(int num) => exchangedata[num].extrafree;

    public string GetItemPriceTier(int num) => exchangedata[num].pricetier;

    // The endless treasure
    public string getEndlessTreasureBundleIDForSlot(int slot) => endlesstreasuredata[slot].bundleID;

    /// <summary>
    /// These slots index endlesstreasuredata, so slot 3 here has nothing to do with slot 3 in
    /// GetItemType.
    /// </summary>
    public int getEndlessTreasureTokensForSlot(int slot) => endlesstreasuredata[slot].tokens;

    public int getEndlessTreasureCoinsForSlot(int slot) => endlesstreasuredata[slot].coins;

    public int getEndlessTreasureBombsForSlot(int slot) => endlesstreasuredata[slot].bombs;

    public int getEndlessTreasureEdgesForSlot(int slot) => endlesstreasuredata[slot].edges;

    public int getEndlessTreasureCoachesForSlot(int slot) => endlesstreasuredata[slot].coaches;

    // Store product ids
    public string GetItemIDForCoinsPackNumber(int n) => Product(Buy_Coins, n).itemID;

    public string GetItemIDForTokensPackNumber(int n) => Product(Buy_Tokens, n).itemID;

    public string GetItemIDForPiggyBankPackNumber(int n) => Product(Buy_PiggyBank, n).itemID;

    public string GetItemIDForSpecialNumber(int n) => Product(Buy_Special, n).itemID;

    public string GetItemIDForPackPackNumber(int n) => Product(Buy_Pack, n).itemID;

    public string GetItemIDForEventPackNumber(int n) => Product(Buy_Event, n).itemID;

    /// <summary>
    /// Buy_Bundle and Buy_Store_Bundle are separate kinds, so the same n names different products
    /// here and in GetItemIDForStoreBundlePackNumber.
    /// </summary>
    public string GetItemIDForBundlePackNumber(int n) => Product(Buy_Bundle, n).itemID;

    public string GetItemIDForStoreBundlePackNumber(int n) => Product(Buy_Store_Bundle, n).itemID;

    /// <summary>
    /// Gives the same answer as GetItemIDForStoreBundlePackNumber; a change to one must be made to
    /// both.
    /// </summary>
    public string GetItemIDForStoreBundlesPackNumber(int n) => Product(Buy_Store_Bundle, n).itemID;

    public string GetItemIDForStoreNoAdsPackNumber(int n) => Product(Buy_Store_NoAds, n).itemID;

    // Price tiers
    public string GetPriceTierForCoinsPackNumber(int n) => Product(Buy_Coins, n).pricetier;

    public string GetPriceTierForTokensPackNumber(int n) => Product(Buy_Tokens, n).pricetier;

    public string GetPriceTierForPiggyBankPackNumber(int n) => Product(Buy_PiggyBank, n).pricetier;

    public string GetPriceTierForSpecialsPackNumber(int n) => Product(Buy_Special, n).pricetier;

    public string GetPriceTierForEventPackNumber(int n) => Product(Buy_Event, n).pricetier;

    public string GetPriceTierForBundlePackNumber(int n) => Product(Buy_Bundle, n).pricetier;

    /// <summary>
    /// Gives the tier as a number, where GetPriceTierForCoinsPackNumber returns the stored text.
    /// </summary>
    public int GetIntegerPriceTierForCoinsPackNumber(int n) => Product(Buy_Coins, n).Tier;

    public int GetIntegerPriceTierForTokensPackNumber(int n) => Product(Buy_Tokens, n).Tier;

    public int GetIntegerPriceTierForPiggyBankPackNumber(int n) => Product(Buy_PiggyBank, n).Tier;

    public int GetIntegerPriceTierForSpecialsPackNumber(int n) => Product(Buy_Special, n).Tier;

    public int GetIntegerPriceTierForEventPackNumber(int n) => Product(Buy_Event, n).Tier;

    public int GetIntegerPriceTierForBundlePackNumber(int n) => Product(Buy_Bundle, n).Tier;

    public int GetIntegerPriceTierForStoreBundlePackNumber(int n) => Product(Buy_Store_Bundle, n).Tier;

    /// <summary>
    /// The same lookup as GetIntegerPriceTierForStoreBundlePackNumber, so the two must stay in
    /// step.
    /// </summary>
    public int GetIntegerPriceTierForStoreBundlesPackNumber(int n) => Product(Buy_Store_Bundle, n).Tier;

    public int GetIntegerPriceTierForStoreNoAdsPackNumber(int n) => Product(Buy_Store_NoAds, n).Tier;

    /// <summary>
    /// Fixed to pack 0, while GetItemIDForPackPackNumber takes any n; for another n the id and this
    /// tier would belong to different products.
    /// </summary>
    public int GetIntegerPriceTierForPack() => Product(Buy_Pack, 0).Tier;

    // Contents
    public int GetBaseAmountForCoinsPackNumber(int n) => Product(Buy_Coins, n).baseamount;

    /// <summary>
    /// Leaves out the running offer, unlike GetTokensForItemNumber; the two can differ for the same
    /// n while tokens are on sale.
    /// </summary>
    public int GetBaseAmountForTokensPackNumber(int n) => Product(Buy_Tokens, n).baseamount;

    public int GetBaseAmountForSpecialNumber(int n) => Product(Buy_Special, n).baseamount;

    public int GetExtraFreeForCoinsPackNumber(int n) => Product(Buy_Coins, n).extrafree;

    public int GetExtraFreeForTokensPackNumber(int n) => Product(Buy_Tokens, n).extrafree;

    /// <summary>
    /// Bundle contents come straight from the product, so coin and token offers do not raise them.
    /// </summary>
    public int GetTokensInStoreBundleNumber(int n) => Product(Buy_Store_Bundle, n).tokens;

    public int GetCoinsInStoreBundleNumber(int n) => Product(Buy_Store_Bundle, n).coins;

    public int GetFramesInStoreBundleNumber(int n) => Product(Buy_Store_Bundle, n).frames;

    public int GetBombsInStoreBundleNumber(int n) => Product(Buy_Store_Bundle, n).bombs;

    public int GetCoachesInStoreBundleNumber(int n) => Product(Buy_Store_Bundle, n).coaches;

    public int GetDaysInNoAdsBundleNumber(int n) => Product(Buy_Store_NoAds, n).noadsindays;

    // Text keys: the name (0) or the second line (1)
    public string GetItemNameForCoinNumber(int n, int name1or2) => Product(Buy_Coins, n).Name(name1or2);

    /// <summary>
    /// The argument goes on to Name unchanged and counts from 0 despite its spelling: passing 1
    /// asks for the second line, not the name.
    /// </summary>
    public string GetItemNameForTokenNumber(int n, int name1or2) => Product(Buy_Tokens, n).Name(name1or2);

    public string GetItemNameForPiggyBankNumber(int n, int name1or2) => Product(Buy_PiggyBank, n).Name(name1or2);

    public string GetItemNameForSpecialNumber(int n, int name1or2) => Product(Buy_Special, n).Name(name1or2);

    public string GetItemNameForPackNumber(int n, int name1or2) => Product(Buy_Pack, n).Name(name1or2);

    public string GetItemNameForEventNumber(int n, int name1or2) => Product(Buy_Event, n).Name(name1or2);

    public string GetItemNameForBundleNumber(int n, int name1or2) => Product(Buy_Bundle, n).Name(name1or2);

    public string GetItemNameForStoreBundleNumber(int n, int name1or2) => Product(Buy_Store_Bundle, n).Name(name1or2);

    public string GetItemNameForStoreNoAdsNumber(int n, int name1or2) => Product(Buy_Store_NoAds, n).Name(name1or2);
}

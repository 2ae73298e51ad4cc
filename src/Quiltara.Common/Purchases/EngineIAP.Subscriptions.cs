/*
 * Answers questions about subscriptions from two sources. The first is subscriptionDic, which
 * Request refills with a blank entry for each subscription id and NoteSubscription updates once
 * the store has started; GetSubscriptionState and the short queries read only this. The second is
 * the store itself, asked by GetSubscriptionInformation about a product that has a receipt. The
 * two are not merged, so they can differ on dates and cancellation.
 */
namespace Quiltara.Common;

// Subscriptions. The game sells none; the developer page can show one.
public partial class EngineIAP
{
    /// <summary>One entry for each subscription of the last request.</summary>
    public Dictionary<string, SubscriptionInfo> subscriptionDic = [];

    /// <summary>Where a subscription stands.</summary>
    public enum SubscriptionState
    {
        /// <summary>
        /// No expiry date is known, which includes an id that was never requested.
        /// </summary>
        None,
        Expired,
        Active,
        Cancelled,
    }

    /// <summary>Where a subscription stands, with its dates; days since expiry are -1 when they do not apply.</summary>
    public SubscriptionState GetSubscriptionState(
        string id,
        out double daysSinceExpiry,
        out bool cancelled,
        out bool isFreeTrial,
        out TimeSpan duration,
        out string? transactionID,
        out string? original_transactionID,
        out DateTime startDate,
        out DateTime expiryDate
    )
    {
        // An unknown id gets a blank entry that is not stored, so it falls through to None without
        // an exception.
        var info = subscriptionDic.GetValueOrDefault(id) ?? new();
        (daysSinceExpiry, cancelled, isFreeTrial) = (-1, info.cancelled, false);
        (transactionID, original_transactionID) = (info.transactionID, info.original_transactionID);
        (startDate, expiryDate) = (info.purchaseDate ?? default, info.subscriptionExpirationDate ?? default);
        // The subtraction is done before the ??, so a missing date on either side gives a zero
        // duration.
        duration = info.subscriptionExpirationDate - info.purchaseDate ?? TimeSpan.Zero;
        // Cancellation outranks the dates: days stay at -1 and isFreeTrial at false, even if the
        // period has not yet run out.
        if (cancelled)
            return SubscriptionState.Cancelled;
        if (info.subscriptionExpirationDate is null)
            return SubscriptionState.None;

        isFreeTrial = info.isFreeTrialActive;
        var overdue = Clock.UtcNow - expiryDate;
        // An expiry 36 hours ago gives 1.5 days and Expired. One 12 hours ahead gives -0.5, raised
        // to 0, and Active; so an active subscription reports 0, not -1.
        daysSinceExpiry = Math.Max(overdue.TotalDays, 0);
        return overdue < TimeSpan.Zero ? SubscriptionState.Active : SubscriptionState.Expired;
    }

    public bool HasHadFreeTrial(string id) => subscriptionDic.GetValueOrDefault(id)?.hasHadFreeTrial == true;

    /// <summary>
    /// True for an id registered as a subscription in the last request, whether or not it has been
    /// bought.
    /// </summary>
    public bool IsSubscriptionProduct(string id) => subscriptionDic.ContainsKey(id);

    public bool AreSubscriptionProducts() => subscriptionDic.Count > 0;

    /// <summary>Asks the store about a subscription that has been bought.</summary>
    public bool GetSubscriptionInformation(string id, out SubscriptionInformation? subInfo)
    {
        subInfo = null;
        // OnInitialized sets both together, so this refuses calls made before the store has
        // started.
        if (controller is null || extensions is null)
            return Refuse("[IAP.GetSubscriptionInformation] no controller");

        Log.Info("[IAP.GetSubscriptionInformation] Looking for " + id);
        var product = controller.Products.FirstOrDefault(product => product.Id == id);
        // A product without a receipt has not been bought here, so there is nothing to describe.
        if (product is not { Kind: ProductKind.Subscription, Receipt: { } receipt })
            return false;
        if (!CheckIfProductIsAvailableForSubscriptionManager(receipt))
            return false;

        // True means that the store was asked; the details are whatever it returned.
        subInfo = extensions.DescribeSubscription(product, extensions.IntroductoryPriceDetails(id));
        return true;
    }

    /// <summary>
    /// Called for each product when the store starts, before the request's callback runs. A receipt
    /// is taken as a sign of a running subscription, and the expiry is set to a year from now
    /// rather than read from the store. purchaseDate is left alone, so this step by itself gives no
    /// start date or duration.
    /// </summary>
    private void NoteSubscription(StoreProduct product)
    {
        if (
            product is { Kind: ProductKind.Subscription, Receipt: not null }
            && subscriptionDic.TryGetValue(product.Id, out var info)
        )
            (info.subscriptionExpirationDate, info.transactionID) = (Clock.Now.AddYears(1), product.TransactionId);
    }

    /// <summary>What the adapter itself knows of a subscription.</summary>
    public sealed class SubscriptionInfo
    {
        public string? transactionID;
        public string? original_transactionID;
        public DateTime? purchaseDate;
        /// <summary>
        /// Decides the state unless the entry is cancelled: null reads as None, and otherwise it is
        /// compared with the current time.
        /// </summary>
        public DateTime? subscriptionExpirationDate;
        public bool cancelled;
        public bool hasHadFreeTrial;
        public bool isFreeTrialActive;
    }

    /// <summary>What the store knows of a subscription; null where it cannot tell.</summary>
    public sealed class SubscriptionInformation
    {
        public string? productId;
        public DateTime purchaseDate;
        public DateTime expireDate;
        /// <summary>
        /// The nullable flags have three answers; test against true or false, since null means
        /// neither.
        /// </summary>
        public bool? isSubscribed;
        public bool? isExpired;
        public bool? isCancelled;
        public bool? isFreeTrial;
        public bool? isAutoRenewing;
        public TimeSpan remainingTime;
        public bool? isIntroductoryPricePeriod;
        public string? introductoryPrice;
        public TimeSpan introductoryPricePeriod;
        public long introductoryPricePeriodCycles;
        public DateTime cancelDate;
        public TimeSpan freeTrialPeriod;
        public string? freeTrialPeriodString;
        public string? skuDetails;
        public string? subscriptionInfoJsonString;
        public TimeSpan subscriptionPeriod;

        /// <summary>
        /// Lists all the fields for display. A null prints as nothing, as in "isExpired=", and
        /// dates follow the current culture.
        /// </summary>
        public override string ToString() =>
            $"[SubscriptionInformation productId={productId} purchaseDate={purchaseDate} expireDate={expireDate}"
            + $" isSubscribed={isSubscribed} isExpired={isExpired} isCancelled={isCancelled} isFreeTrial={isFreeTrial}"
            + $" isAutoRenewing={isAutoRenewing} remainingTime={remainingTime}"
            + $" isIntroductoryPricePeriod={isIntroductoryPricePeriod} introductoryPrice={introductoryPrice}"
            + $" introductoryPricePeriod={introductoryPricePeriod}"
            + $" introductoryPricePeriodCycles={introductoryPricePeriodCycles} cancelDate={cancelDate}"
            + $" freeTrialPeriod={freeTrialPeriod} freeTrialPeriodString={freeTrialPeriodString}"
            + $" skuDetails={skuDetails} subscriptionInfoJsonString={subscriptionInfoJsonString}"
            + $" subscriptionPeriod={subscriptionPeriod}]";
    }
}

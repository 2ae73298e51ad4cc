namespace Quiltara.Common;

/// <summary>An in-app purchase store. It answers on the main thread, and never inside the call that asked.</summary>
public interface IStoreService
{
    /// <summary>The key that receipts are signed with: ECDSA over SHA-256, as a SubjectPublicKeyInfo.</summary>
    byte[] PublicKey { get; }

    /// <summary>Starts the online services that the store relies on, unless they are running.</summary>
    Task StartServices(string environment);

    /// <summary>Connects, and then delivers every purchase that has not been acknowledged.</summary>
    void Start(IStoreListener listener, IReadOnlyDictionary<string, ProductKind> products);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>Those of the registered products that the store sells.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Asks the player to pay.</summary>
    void InitiatePurchase(string productId, string payload);

    /// <summary>Says that the goods are safe, so that the purchase is not delivered again.</summary>
    void Acknowledge(string transactionId);
}

/// <summary>What only some stores can tell.</summary>
public interface IStoreExtensions
{
    /// <summary>The introductory price of a subscription, as JSON; null where there is none.</summary>
    string? IntroductoryPriceDetails(string productId);

    /// <summary>The state of a subscription that has a receipt.</summary>
    EngineIAP.SubscriptionInformation DescribeSubscription(StoreProduct product, string? introductoryPriceDetails);
}

/// <summary>Receives the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreStartFailure reason, string? message = null);

    /// <summary>A paid purchase. The same one can arrive more than once.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureDescription description);
}

/// <summary>A product of the store, with the receipt of its purchase if there is one.</summary>
public sealed record StoreProduct(
    string Id,
    ProductKind Kind,
    string Title,
    string Description,
    decimal Price,
    string? PriceText,
    string CurrencyCode
)
{
    public string? TransactionId { get; init; }

    public string? Receipt { get; init; }

    public override string ToString() => $"{Id} {TransactionId}";
}

/// <summary>A failure with the store's own words for it.</summary>
public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailure Reason, string Message);

/// <summary>How a product is registered with the store.</summary>
public enum ProductKind
{
    Consumable,
    Permanent,
    Subscription,
}

/// <summary>The listener's answer to a delivery.</summary>
public enum PurchaseProcessing
{
    /// <summary>The purchase is acknowledged.</summary>
    Complete,

    /// <summary>The store keeps it until <see cref="IStoreController.Acknowledge"/>.</summary>
    Pending,
}

/// <summary>Why the store did not start.</summary>
public enum StoreStartFailure
{
    Unreachable,
}

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailure
{
    Unknown,
    UserCancelled,
    Unreachable,
    NotForSale,
    Declined,
    BadReceipt,
}

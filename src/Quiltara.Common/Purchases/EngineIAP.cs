/*
 * Runs the shop on top of the store service: it starts the store with a list of products, buys one
 * at a time and passes finished purchases to the game. Request and Purchase open an operation and
 * return; the store later calls the listener methods, which close it through REQUEST_END or
 * PURCHASE_END. Product kinds must be set with SetNonConsumableId and SetSubscriptionId before
 * Request, and no purchase can begin until OnInitialized has stored the controller. Each purchase
 * passes through ProcessPurchase, where its receipt is checked, and stays pending until the game
 * calls Acknowledge.
 */
namespace Quiltara.Common;

/// <summary>The purchase system that talks to the <see cref="IStoreService"/>. It cannot restore.</summary>
public sealed partial class EngineIAP : IAPSystem, IStoreListener
{
    private readonly List<string> nonConsumableIds = [];
    private readonly List<string> subscriptionIds = [];

    /// <summary>The transactions that the game has been given in this run.</summary>
    private readonly HashSet<string> handedOver = [];

    /// <summary>
    /// The products to register, by id. Init empties it, and each Request adds to it.
    /// </summary>
    private Dictionary<string, ProductKind> builder = [];
    /// <summary>
    /// Null until the store has started, which is how Request and Purchase tell the two phases
    /// apart.
    /// </summary>
    private IStoreController? controller;
    private IStoreExtensions? extensions;

    /// <summary>
    /// Set to false to have Purchase refuse everything.
    /// </summary>
    public bool canMakePayments = true;

    /// <summary>The store has started, with this many products.</summary>
    public static event Action<int>? OnInitializedEvent;

    public static event Action<string>? OnInitializeFailedEvent;
    public static event Action<IAP.Product, string>? OnInitiatePurchaseEvent;
    public static event Action<StoreProduct?, PurchaseFailure>? OnPurchaseFailedEvent;
    /// <summary>
    /// Raised before the receipt is checked, so a listener must not grant goods on it.
    /// </summary>
    public static event Action<StoreProduct, PurchaseProcessing>? OnProcessPurchaseEvent;
    public static event Action<StoreProduct?, PurchaseFailure, string>? OnPurchaseFailedWithMessageEvent;

    private static IStoreService Store => Backends.Get<IStoreService>();

    public override void Init(string? key)
    {
        INIT(key);
        builder = [];
    }

    /// <summary>Starts the store, which happens once in a run: after that every request is refused.</summary>
    public override bool Request(string[] ids, Action<bool, string?, IAP.ProductList?> callback)
    {
        // A start that fails leaves the controller null, so another request can follow it. One
        // that succeeds with no products still sets the controller and rules out any further
        // request.
        if (isOperationInProgress || controller is not null)
            return false;

        // The entries must be in place before Store.Start, because NoteSubscription updates only
        // ids that it finds here.
        subscriptionDic = [];
        REQUEST_BEGIN(ids, callback);
        foreach (var id in ids)
        {
            // An id in both lists becomes permanent, and one in neither is consumable. A repeated
            // id just overwrites its entry.
            builder[id] =
                nonConsumableIds.Contains(id) ? ProductKind.Permanent
                : subscriptionIds.Contains(id) ? ProductKind.Subscription
                : ProductKind.Consumable;
            if (builder[id] == ProductKind.Subscription)
                subscriptionDic[id] = new();
        }
        Store.Start(this, builder);
        return true;
    }

    public override bool Purchase(IAP.Product product, Action<IAP.PurchaseResult, string?, IAP.Transaction?> callback)
    {
        // A refusal returns false and the callback is never called.
        if (isOperationInProgress || controller is null || !canMakePayments)
            return false;

        // The purchase is opened before the store is asked, so that an answer finds it in progress
        // even if it arrives inside InitiatePurchase.
        PURCHASE_BEGIN(product, callback);
        CrashlyticsLogMessage("InitiatePurchase " + product.id);
        OnInitiatePurchaseEvent?.Invoke(product, "");
        controller.InitiatePurchase(product.id, "");
        return true;
    }

    /// <summary>
    /// Settles a purchase that ProcessPurchase left pending. Before the store has started the call
    /// does nothing.
    /// </summary>
    public override void Acknowledge(IAP.Transaction transaction) => controller?.Acknowledge(transaction.transactionId);

    /// <summary>Has the next request register this product as permanent.</summary>
    public void SetNonConsumableId(string id) => Remember(nonConsumableIds, id, nameof(SetNonConsumableId));

    /// <summary>Has the next request register this product as a subscription.</summary>
    public void SetSubscriptionId(string id) => Remember(subscriptionIds, id, nameof(SetSubscriptionId));

    /// <summary>Fails the purchase in progress unless it ends within that time.</summary>
    public IEnumerator WaitBeforeFailing(float seconds, PurchaseFailure reason)
    {
        // The time runs from the first step of the coroutine, not from the call that created it.
        var start = Clock.UtcNow;
        // Any purchase keeps the wait going, since it looks at the kind of operation and not at
        // the product. With none in progress it ends at once.
        while (currentOperation == Operation.Purchase)
        {
            if ((Clock.UtcNow - start).TotalSeconds > seconds)
            {
                // The result is Failed whatever the reason, even UserCancelled, which Fail would
                // report as Cancelled.
                PURCHASE_END(IAP.PurchaseResult.Failed, reason.ToString(), null);
                yield break;
            }
            yield return null;
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        CrashlyticsLogMessage("OnInitialized");
        // Listeners hear of the start before the controller is stored, so a Purchase made from
        // this event is refused.
        OnInitializedEvent?.Invoke(controller.Products.Count);
        (this.controller, this.extensions) = (controller, extensions);
        if (controller.Products.Count == 0)
        {
            REQUEST_END(false, "No products", null);
            return;
        }

        // Done before the request ends, so that its callback can already ask for subscription
        // states.
        foreach (var product in controller.Products)
            NoteSubscription(product);
        REQUEST_END(true, "", [.. controller.Products.Select(Describe)]);
    }

    /// <summary>
    /// The message goes only to the crash log; listeners and the request's callback get the
    /// reason's name.
    /// </summary>
    public void OnInitializeFailed(StoreStartFailure reason, string? message = null)
    {
        CrashlyticsLogMessage(
            message is null ? $"OnInitializeFailed {reason}" : $"OnInitializeFailed {reason} {message}"
        );
        OnInitializeFailedEvent?.Invoke(reason.ToString());
        REQUEST_END(false, reason.ToString(), null);
    }

    /// <summary>
    /// Without a product, Fail applies the failure to the purchase in progress.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailure reason)
    {
        CrashlyticsLogMessage($"OnPurchaseFailed {product?.Id} {reason}");
        OnPurchaseFailedEvent?.Invoke(product, reason);
        Fail(product?.Id, reason);
    }

    /// <summary>
    /// Raises both failure events. The id is taken from the description, so the right purchase ends
    /// even when product is null.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureDescription description)
    {
        var (productId, reason, message) = description;
        CrashlyticsLogMessage($"OnPurchaseFailed {productId} {reason} \"{message}\"");
        OnPurchaseFailedEvent?.Invoke(product, reason);
        OnPurchaseFailedWithMessageEvent?.Invoke(product, reason, message);
        Fail(productId, reason);
    }

    /// <summary>Hands each genuine purchase to the game once. The game acknowledges it when the goods are saved.</summary>
    public PurchaseProcessing ProcessPurchase(StoreProduct purchase)
    {
        CrashlyticsLogMessage($"ProcessPurchase {purchase.Id} {purchase.TransactionId}");
        var transaction = MakeTransaction(purchase);
        var id = transaction.transactionId;

        // Granted in an earlier run, which ended before the store heard of it.
        var isSettled = !handedOver.Contains(id) && IsAlreadyGranted(id);
        // A new id is pending and is handed over. The same id again in this run is still pending,
        // but Add returns false and it is not handed over twice. In a later run handedOver is
        // empty, so a granted id is settled and answers Complete, which lets the store close it.
        var processing = isSettled ? PurchaseProcessing.Complete : PurchaseProcessing.Pending;
        OnProcessPurchaseEvent?.Invoke(purchase, processing);

        // The id is not added to handedOver on this path, so a later delivery of the same
        // transaction is checked afresh. The answer is Pending even for a settled id.
        if (!IsGenuine(transaction, Store.PublicKey))
        {
            Log.Warning($"[IAP] The receipt of {transaction} is not genuine.");
            Fail(purchase.Id, PurchaseFailure.BadReceipt);
            return PurchaseProcessing.Pending;
        }
        if (!isSettled && handedOver.Add(id))
            HandOver(transaction);
        return processing;
    }

    protected override void OnCreate()
    {
        StartServices();
        // Both handlers are removed again in OnDestroy; keep the two lists in step.
        onOperationBegan += LogBeginning;
        onOperationEnded += LogEnd;
    }

    protected override void OnDestroy()
    {
        onOperationBegan -= LogBeginning;
        onOperationEnded -= LogEnd;
    }

    /// <summary>
    /// Nothing awaits this, so a failure must be caught here: an exception leaving an async void
    /// method cannot be handled by the caller. Finding the service is inside the try as well.
    /// </summary>
    private static async void StartServices()
    {
        try
        {
            await Store.StartServices("production");
        }
        catch (Exception exception)
        {
            CrashlyticsLogException(exception, null);
        }
    }

    private static void LogBeginning(Operation operation) => CrashlyticsLogMessage($"{operation} began");

    private static void LogEnd(Operation operation) => CrashlyticsLogMessage($"{operation} ended");

    private static void CrashlyticsLogMessage(string message) => FrbsCrashlytics.LogMessage("[IAP] " + message);

    private static void CrashlyticsLogException(Exception exception, string? message) =>
        FrbsCrashlytics.ReportException(exception, message is null ? null : "[IAP] " + message);

    /// <summary>
    /// Repeats are ignored. The lists are read only by Request, so an id added after the store has
    /// started has no effect.
    /// </summary>
    private static void Remember(List<string> ids, string id, string operation)
    {
        Log.Info($"[IAP] {operation} {id}");
        if (!ids.Contains(id))
            ids.Add(id);
    }

    /// <summary>
    /// The currency symbol is what remains of the price text without digits, spaces, commas and
    /// points: "$1,234.50" gives "$" and "CHF 5.00" gives "CHF". With no price text it is "?". The
    /// plain price uses a point in every culture.
    /// </summary>
    private static IAP.Product Describe(StoreProduct product) =>
        new()
        {
            id = product.Id,
            title = product.Title,
            description = product.Description,
            price = product.Price.ToString(CultureInfo.InvariantCulture),
            currencySymbol = product.PriceText is { } text
                ? string.Concat(text.Where(c => !char.IsDigit(c) && c is not (' ' or ',' or '.')))
                : "?",
            currencyCode = product.CurrencyCode,
            formattedPrice = product.PriceText ?? "",
            hasReceipt = product.Receipt is not null,
            isNonConsumable = product.Kind == ProductKind.Permanent,
            isSubscription = product.Kind == ProductKind.Subscription,
        };

    /// <summary>
    /// Matching is by product, not by transaction: a purchase of the product being bought ends that
    /// operation. Anything else, such as one left over from an earlier run, goes to
    /// OnOtherTransaction and leaves the current purchase open.
    /// </summary>
    private void HandOver(IAP.Transaction transaction)
    {
        if (productBeingPurchased?.id == transaction.productId)
        {
            PURCHASE_END(IAP.PurchaseResult.Succeeded, "", transaction);
            return;
        }
        CrashlyticsLogMessage("OtherTransaction");
        OnOtherTransaction(transaction);
    }

    /// <summary>A failure that names no product can only be meant for the purchase in progress.</summary>
    private void Fail(string? productId, PurchaseFailure reason)
    {
        // Failures of another product, or with no purchase in progress, stop here, so they cannot
        // end the wrong purchase.
        if (productBeingPurchased is not { } product || (productId ?? product.id) != product.id)
            return;

        // Only the player's own cancellation is reported as Cancelled, so the game can tell it
        // from an error.
        var result = reason == PurchaseFailure.UserCancelled ? IAP.PurchaseResult.Cancelled : IAP.PurchaseResult.Failed;
        PURCHASE_END(result, reason.ToString(), null);
    }
}

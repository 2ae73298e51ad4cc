namespace Quiltara.Common;

/// <summary>
/// A purchase system, running one operation at a time. An operation that returns true has begun and calls back once,
/// later; one that returns false was refused and never calls back.
/// </summary>
public abstract class IAPSystem : Component
{
    private Action<bool, string?, IAP.ProductList?>? requestCallback;
    private Action<IAP.PurchaseResult, string?, IAP.Transaction?>? purchaseCallback;
    private Action<bool, string?, IAP.TransactionList?>? restoreCallback;

    public IAPManager.Settings settings = new();

    /// <summary>What a system can be busy with.</summary>
    public enum Operation
    {
        None,
        Request,
        Purchase,
        Restore,
    }

    public static event Action<Operation>? onOperationBegan;
    public static event Action<Operation>? onOperationEnded;

    // Raised at the end of every operation of their kind, after its callback.
    public static event Action<bool, string?, IAP.ProductList?>? onRequest;
    public static event Action<IAP.PurchaseResult, string?, IAP.Transaction?>? onPurchase;
    public static event Action<bool, string?, IAP.TransactionList?>? onRestore;

    /// <summary>A purchase was delivered that nobody is waiting for.</summary>
    public static event Action<IAP.Transaction>? OnOtherTransactionEvent;

    /// <summary>The store has put the purchase of this product on hold.</summary>
    public static event Action<string>? OnPurchaseDeferredEvent;

    /// <summary>Tells whether the saved game already holds the goods of the transaction with this id.</summary>
    public static Func<string, bool> IsAlreadyGranted { get; set; } = _ => false;

    public Operation currentOperation { get; private set; }

    public bool isOperationInProgress => currentOperation != Operation.None;

    public bool isDummy => this is DummyIAP;

    public IAP.Product? productBeingPurchased { get; private set; }

    /// <summary>Prepares the system.</summary>
    public virtual void Init(string? key) { }

    /// <summary>Asks for the details of these products.</summary>
    public virtual bool Request(string[] ids, Action<bool, string?, IAP.ProductList?> callback) => false;

    /// <summary>Buys a product. Whoever receives the transaction must <see cref="Acknowledge"/> it.</summary>
    public virtual bool Purchase(IAP.Product product, Action<IAP.PurchaseResult, string?, IAP.Transaction?> callback) =>
        false;

    /// <summary>Asks for earlier purchases.</summary>
    public virtual bool Restore(Action<bool, string?, IAP.TransactionList?> callback) => false;

    /// <summary>Tells the store that the goods are saved. Until then it delivers the purchase at every start.</summary>
    public virtual void Acknowledge(IAP.Transaction transaction) { }

    protected static void SetCrashlyticsCustomKey(string value) => FrbsCrashlytics.SetCustomKey("IAP", value);

    protected static void INIT(string? key) => SetCrashlyticsCustomKey("INIT");

    protected static void OnOtherTransaction(IAP.Transaction transaction) =>
        Log.Guard(() => OnOtherTransactionEvent?.Invoke(transaction));

    protected static void OnPurchaseDeferred(string productId) =>
        Log.Guard(() => OnPurchaseDeferredEvent?.Invoke(productId));

    protected void REQUEST_BEGIN(string[] ids, Action<bool, string?, IAP.ProductList?> callback)
    {
        OnOperationBegan(Operation.Request);
        requestCallback = callback;
        SetCrashlyticsCustomKey("REQUEST_BEGIN");
    }

    // Listeners are guarded throughout: one that threw would leave the system busy for the rest of the run.
    protected void REQUEST_END(bool success, string? error, IAP.ProductList? list)
    {
        Log.Guard(() => requestCallback?.Invoke(success, error, list));
        Log.Guard(() => onRequest?.Invoke(success, error, list));
        OnOperationEnded(Operation.Request);
        SetCrashlyticsCustomKey($"REQUEST_END {success} {error}");
    }

    protected void PURCHASE_BEGIN(IAP.Product product, Action<IAP.PurchaseResult, string?, IAP.Transaction?> callback)
    {
        OnOperationBegan(Operation.Purchase);
        (productBeingPurchased, purchaseCallback) = (product, callback);
        SetCrashlyticsCustomKey("PURCHASE_BEGIN " + product.id);
    }

    protected void PURCHASE_END(IAP.PurchaseResult result, string? error, IAP.Transaction? transaction)
    {
        Log.Guard(() => purchaseCallback?.Invoke(result, error, transaction));
        Log.Guard(() => onPurchase?.Invoke(result, error, transaction));
        productBeingPurchased = null;
        OnOperationEnded(Operation.Purchase);
        SetCrashlyticsCustomKey($"PURCHASE_END {result} {error}");
    }

    protected void RESTORE_BEGIN(Action<bool, string?, IAP.TransactionList?> callback)
    {
        OnOperationBegan(Operation.Restore);
        restoreCallback = callback;
    }

    protected void RESTORE_END(bool success, string? error, IAP.TransactionList? list)
    {
        Log.Guard(() => restoreCallback?.Invoke(success, error, list));
        Log.Guard(() => onRestore?.Invoke(success, error, list));
        OnOperationEnded(Operation.Restore);
    }

    protected void OnOperationBegan(Operation operation)
    {
        currentOperation = operation;
        onOperationBegan?.Invoke(operation);
    }

    protected void OnOperationEnded(Operation operation)
    {
        onOperationEnded?.Invoke(operation);
        currentOperation = Operation.None;
    }
}

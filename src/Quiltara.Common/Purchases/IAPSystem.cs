namespace Quiltara.Common;

#pragma warning disable CS0067 // TODO(store): raise the events.

/// <summary>A purchase system. An operation that returns true has begun and calls back once, later.</summary>
public class IAPSystem : Component
{
    /// <summary>A purchase completed while none was in progress.</summary>
    public static event Action<IAP.Transaction>? OnOtherTransactionEvent;

    // TODO(store): ask for the products' details.
    public virtual bool Request(string[] ids, Action<bool, string?, IAP.ProductList?> callback) => false;

    // TODO(store): buy a product.
    public virtual bool Purchase(IAP.Product product, Action<IAP.PurchaseResult, string?, IAP.Transaction?> callback) =>
        false;

    // TODO(store): restore earlier purchases.
    public virtual bool Restore(Action<bool, string?, IAP.TransactionList?> callback) => false;
}

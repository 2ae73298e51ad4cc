namespace Quiltara.Game;

public partial class Example
{
    /// <summary>States of the request for the products' details.</summary>
    public enum PRODUCTSStatus
    {
        PRODUCTS_KICK_FAIL,
        PRODUCTS_GETTING_PRODUCTS,
        PRODUCTS_FAIL,
        PRODUCTS_SUCCESS,
    }

    public PRODUCTSStatus requestProductsStatus;
    public IAP.ProductList allProducts = [];

    /// <summary>The product being bought.</summary>
    public IAP.Product? iapproduct;

    /// <summary>A purchase's result is waiting for the processing page.</summary>
    public bool requestPurchaseOK;

    public IAP.PurchaseResult requestPurchaseResult;

    /// <summary>A restore's result is waiting for its page.</summary>
    public bool requestRestoreOK;

    public bool requestRestoreResult;

    // TODO(store): request the catalogue's products after a second.
    public IEnumerator IAPInit()
    {
        yield break;
    }

    // TODO(store): request their details.
    public void doRequestProducts() { }

    // TODO(store): keep the answer.
    public void OnRequestCompleted(bool success, string? error, IAP.ProductList? products) { }

    // TODO(store): whether it has come.
    public bool doWeHaveOurProducts() => false;

    // TODO(store): keep the result for the processing page.
    public void OnPurchaseCompleted(IAP.PurchaseResult result, string? error, IAP.Transaction? transaction) { }

    // TODO(store): keep the result for the restore page.
    public void OnRestoreCompleted(bool success, string? error, IAP.TransactionList? transactions) { }

    // TODO(store): search the restored transactions.
    public bool didWeRestore(string itemID) => false;

    // TODO(store): pass the product on to be granted.
    public void IAPSystem_OnOtherTransactionEvent(IAP.Transaction t) { }

    // TODO(store): grant a purchase that arrived outside a purchase flow.
    public void DealWithNonStandardPurchase(string productId) { }
}

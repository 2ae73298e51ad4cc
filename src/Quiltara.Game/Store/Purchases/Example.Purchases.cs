using System.Text.Json;
using static Quiltara.Game.Exchange.exchangeType;

namespace Quiltara.Game;

// The game's side of buying: the product list, the store's answers, and purchases that no page is waiting for.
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

    public string[]? productIds;
    public PRODUCTSStatus requestProductsStatus;
    public IAP.ProductList allProducts = [];

    /// <summary>What the last restore brought back.</summary>
    public IAP.TransactionList allTransactions = [];

    /// <summary>The product being bought.</summary>
    public IAP.Product? iapproduct;

    /// <summary>A purchase's result is waiting for the processing page.</summary>
    public bool requestPurchaseOK;

    public IAP.PurchaseResult requestPurchaseResult;

    /// <summary>A restore's result is waiting for its page.</summary>
    public bool requestRestoreOK;

    public bool requestRestoreResult;

    /// <summary>Paid for, and waiting for the processing page to grant it.</summary>
    private IAP.Transaction? paidTransaction;

    /// <summary>Requests the catalogue's products, once the start-up is out of the way.</summary>
    public IEnumerator IAPInit()
    {
        yield return Wait.Seconds(1);

        // A store page that was opened within that second has asked already.
        if (requestProductsStatus is PRODUCTSStatus.PRODUCTS_KICK_FAIL or PRODUCTSStatus.PRODUCTS_FAIL)
            doRequestProducts();
    }

    /// <summary>Asks the store for the products' details.</summary>
    public void doRequestProducts()
    {
        productIds ??= [.. Enumerable.Range(0, Exchange.comp.numItems).Select(Exchange.comp.GetItemID)];
        if (AndroidUtils.isAmazonBuild)
            IAPManager.system.Restore(OnRestoreCompletedAmazon);

        requestProductsStatus = PRODUCTSStatus.PRODUCTS_KICK_FAIL;
        var accepted = IAPManager.system.Request(productIds, OnRequestCompleted);
        if (accepted && requestProductsStatus == PRODUCTSStatus.PRODUCTS_KICK_FAIL)
            requestProductsStatus = PRODUCTSStatus.PRODUCTS_GETTING_PRODUCTS;
    }

    /// <summary>Keeps the store's answer, and releases any page that is waiting for it.</summary>
    public void OnRequestCompleted(bool success, string? error, IAP.ProductList? products)
    {
        requestProductsStatus = success ? PRODUCTSStatus.PRODUCTS_SUCCESS : PRODUCTSStatus.PRODUCTS_FAIL;
        if (success)
            allProducts = products ?? [];
        Popup.comp.tryProductsAgain = true;
    }

    /// <summary>Whether the store has given its product list.</summary>
    public bool doWeHaveOurProducts() => requestProductsStatus == PRODUCTSStatus.PRODUCTS_SUCCESS;

    /// <summary>The store's price for a product; empty while that is not known.</summary>
    public string PriceOf(string productId) =>
        doWeHaveOurProducts() && Exchange.comp.getProductNumInList(productId) is >= 0 and var index
            ? allProducts[index].formattedPrice
            : "";

    /// <summary>Keeps the result for the processing page.</summary>
    public void OnPurchaseCompleted(IAP.PurchaseResult result, string? error, IAP.Transaction? transaction)
    {
        (requestPurchaseOK, requestPurchaseResult) = (true, result);
        if (result != IAP.PurchaseResult.Succeeded || transaction is null)
            return;

        paidTransaction = transaction;
        StartTask(GrantIfNoPageDoes(transaction));
        if (iapproduct is not null && PurchaseTrackingText(iapproduct) is { } details)
        {
            Log.Info("VQ OUT TJ Purchase Tracking - " + details);
            TJ.Instance.TrackPurchaseInGooglePlayStore(
                details,
                transaction.purchaseData ?? "",
                transaction.signature ?? "",
                null
            );
        }
    }

    /// <summary>Grants the purchase that has just succeeded. Asking again grants nothing.</summary>
    public void GrantPaidPurchase(PurchaseOrder order)
    {
        if (paidTransaction is not { } transaction)
            return;

        paidTransaction = null;
        PurchaseBook.Settle(transaction);
        PurchaseGrants.Grant(order, Exchange.comp.Product(order.Kind, order.Number).Tier);
    }

    /// <summary>Keeps the result for the restore page.</summary>
    public void OnRestoreCompleted(bool success, string? error, IAP.TransactionList? transactions)
    {
        (requestRestoreResult, requestRestoreOK) = (success, true);
        if (success)
            allTransactions = transactions ?? [];
    }

    /// <summary>That store wants a restore before the first request; nothing comes of it.</summary>
    public void OnRestoreCompletedAmazon(bool success, string? error, IAP.TransactionList? transactions) { }

    /// <summary>Whether the last restore brought this product back.</summary>
    public bool didWeRestore(string itemID) => allTransactions.Exists(transaction => transaction.productId == itemID);

    /// <summary>Grants a purchase that no page is waiting for. One that cannot be granted stays with the store.</summary>
    public void IAPSystem_OnOtherTransactionEvent(IAP.Transaction t)
    {
        if (OrderToHonour(t.productId) is not { } order)
            return;

        PurchaseBook.Settle(t);
        GrantWithoutPage(order);
    }

    /// <summary>Grants a product without a popup.</summary>
    public void DealWithNonStandardPurchase(string productId)
    {
        if (OrderToHonour(productId) is { } order)
            GrantWithoutPage(order);
    }

    /// <summary>Describes a product for the offerwall's purchase tracking; null when its price is no number.</summary>
    public static string? PurchaseTrackingText(IAP.Product product) =>
        product.price.Any(char.IsAsciiDigit)
        && decimal.TryParse(product.price, CultureInfo.InvariantCulture, out var price)
            ? JsonSerializer.Serialize(
                new
                {
                    title = product.id,
                    product.price,
                    type = "inapp",
                    product.description,
                    price_amount_micros = (double)(price * 1_000_000),
                    price_currency_code = product.currencyCode,
                    productId = product.id,
                }
            )
            : null;

    /// <summary>The stored order, or the best guess for a purchase that this install never started.</summary>
    private static PurchaseOrder? OrderToHonour(string productId)
    {
        if (PurchaseBook.OrderFor(productId) is { } stored)
            return stored;
        if (Exchange.comp.Locate(productId) is not var (kind, number))
            return null;

        var order = PurchaseOrder.Quote(kind, number);

        // The four bundles of either kind cost these tiers, and every fourth level of the ladder is a paid one.
        var rank = Math.Max(Array.IndexOf([3, 5, 10, 20], Exchange.comp.Product(kind, number).Tier), 0);
        return kind switch
        {
            Buy_Bundle => order with { Target = 3 + 4 * rank },
            Buy_Store_Bundle => order with { Number = rank },
            Buy_Pack when !PurchaseGrants.CanBeBought(order.Target) => null,
            Buy_Event when order.Target < 0 => null,
            _ => order,
        };
    }

    private static void GrantWithoutPage(PurchaseOrder order)
    {
        var tier = Exchange.comp.Product(order.Kind, order.Number).Tier;
        var value = order.Kind switch
        {
            Buy_Tokens or Buy_Coins when tier is not (3 or 5 or 10) => 1,
            Buy_Bundle or Buy_Store_Bundle when tier is not (3 or 5 or 10 or 20) => 1,
            _ => tier,
        };
        PurchaseGrants.Grant(order, value);
    }

    private IEnumerator GrantIfNoPageDoes(IAP.Transaction transaction)
    {
        while (paidTransaction == transaction && Popup.comp.IsPurchaseInProgress)
            yield return null;
        if (paidTransaction != transaction)
            yield break;

        paidTransaction = null;
        IAPSystem_OnOtherTransactionEvent(transaction);
    }
}

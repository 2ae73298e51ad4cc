/*
 * Lets the store be tried by hand: it lists products, buys the chosen one, restores earlier
 * purchases and queries subscriptions. It starts no product request itself; OnRequest hears the
 * end of those made elsewhere and keeps their list. Draw shows the system's state, the buttons and
 * then whatever the fields hold, while Purchase and Restore answer later through OnPurchase and
 * OnRestore, whose changes appear in a following draw. The index, the product list and the id
 * array belong together and are updated together in OnRequest.
 */
namespace Quiltara.Common;

/// <summary>The control panel's page for trying the store. What is bought here grants nothing.</summary>
public sealed class IAPControlPanel : Component, IControlPanelDrawer
{
    private const int Columns = 3;
    private const float RowHeight = 0.05f;
    private const float FullWidth = 0.99f;

    private int productIndex;
    private IAP.ProductList? productList;
    /// <summary>
    /// Has the order of productList, so that productIndex, which the grid picks from these ids,
    /// also finds the product.
    /// </summary>
    private string[] productIdArray = [];
    private string? productListString;
    private List<IAP.Product>? purchasedProducts;
    private IAP.TransactionList? restoredTransactionsList;
    private string? subscriptionInformationString;

    /// <summary>
    /// Null until a list with at least one product has arrived; the index needs no check here
    /// because OnRequest clamps it to each new list.
    /// </summary>
    private IAP.Product? selectedProduct => productList is { Count: > 0 } ? productList[productIndex] : null;

    public void Draw(Rect rect)
    {
        // The pattern also fails on null, so the page stays blank before the manager has started
        // as well as when purchases are switched off.
        if (IAPManager.system is not { isDummy: false } system)
            return;

        DrawState(system);
        DrawOperations(system);
        Gui.Space(CP.PH(RowHeight));
        DrawProductChoice();
        Gui.Space(CP.PH(RowHeight));
        DrawSubscription(system);
        Gui.Space(CP.PH(0.01f));
        DrawResults();
    }

    /// <summary>Keeps the products of a request that succeeded.</summary>
    public void OnRequest(bool success, string? error, IAP.ProductList? list)
    {
        // A failed request leaves the earlier products, ids and text on the page.
        if (!success || list is null)
            return;

        Log.Info("Products: " + list);
        productList = list;
        productIdArray = [.. list.Select(product => product.id)];
        // A shorter list may follow: the choice stays on the last product rather than past the end.
        productIndex = Math.Clamp(productIndex, 0, Math.Max(list.Count - 1, 0));
        productListString =
            $"Products ({list.Count}):\n"
            + string.Concat(
                list.Select(p => $"{p.id} \"{p.title}\" \"{p.description}\" {p.formattedPrice} {p.currencyCode}\n")
            );
    }

    /// <summary>
    /// The event is static and outlives this component, so OnDestroy has to unsubscribe; otherwise
    /// the event would keep the destroyed page reachable and go on calling it.
    /// </summary>
    protected override void OnCreate() => IAPSystem.onRequest += OnRequest;

    protected override void OnDestroy() => IAPSystem.onRequest -= OnRequest;

    private static bool Button(string text, float width, bool enabled)
    {
        // Gui.Enabled applies to whatever is drawn next, so it is set back to true before
        // returning.
        Gui.Enabled = enabled;
        var pressed = Gui.Button(text, CP.LO(width, RowHeight));
        Gui.Enabled = true;
        return pressed;
    }

    private static void DrawState(IAPSystem system)
    {
        var half = CP.LO(0.5f, RowHeight);
        Gui.BeginHorizontal();
        system.settings.debugLogging = Gui.Toggle(system.settings.debugLogging, "Debug Logging", half);
        Gui.Label($"Current op=\"{system.currentOperation}\"", half);
        if (system.productBeingPurchased is { } product)
            Gui.Label($"Product being purchased=\"{product.id}\"", half);
        Gui.EndHorizontal();
    }

    private void DrawOperations(IAPSystem system)
    {
        Gui.BeginHorizontal();
        if (Button($"Purchase\n\"{selectedProduct?.id}\"", 0.33f, selectedProduct is not null))
            system.Purchase(selectedProduct!, OnPurchase);
        if (Button("Restore", 0.33f, !system.isOperationInProgress))
        {
            // Cleared before asking, because OnRestore ignores a failure: an old list would
            // otherwise look like the answer to this attempt.
            restoredTransactionsList = null;
            system.Restore(OnRestore);
        }
        Gui.EndHorizontal();
    }

    private void DrawProductChoice()
    {
        if (productIdArray.Length == 0)
            return;

        // Rounds up so that a partly filled row gets its height: 7 ids make (7 + 2) / 3 = 3 rows,
        // and 6 make 2.
        var rows = (productIdArray.Length + Columns - 1) / Columns;
        Gui.Enabled = productIdArray.Length > 1;
        productIndex = Gui.SelectionGrid(productIndex, productIdArray, Columns, CP.LO(FullWidth, RowHeight * rows));
        Gui.Enabled = true;
    }

    private void DrawSubscription(IAPSystem system)
    {
        var id = selectedProduct?.id ?? "";
        if (Button($"GetSubscriptionInformation \"{id}\"", FullWidth, selectedProduct is { isSubscription: true }))
        {
            subscriptionInformationString =
                system is EngineIAP adapter && adapter.GetSubscriptionInformation(id, out var information)
                    ? information?.ToString()
                    : "No subcription information available for " + id;
        }
        if (subscriptionInformationString is not null)
            Gui.Label(subscriptionInformationString, CP.LO(FullWidth, 0.2f));
    }

    private void DrawResults()
    {
        DrawList("Purchased:", purchasedProducts?.Select(product => product.ToString()));
        DrawList("Restored:", restoredTransactionsList?.Select(t => $"{t.productId} x{t.quantity} {t.transactionId}"));
        if (productListString is not null)
            Gui.Label(productListString, CP.LO(FullWidth, 0.5f));

        static void DrawList(string heading, IEnumerable<string>? lines)
        {
            // A null list draws nothing, not even its heading, while an empty one draws the
            // heading alone. A restore that found no purchases can thus be told from one that has
            // not answered.
            foreach (var line in lines?.Prepend(heading) ?? [])
                Gui.Label(line, CP.LO(FullWidth, 0));
        }
    }

    private void OnPurchase(IAP.PurchaseResult result, string? error, IAP.Transaction? transaction)
    {
        if (result != IAP.PurchaseResult.Succeeded || transaction is null)
            return;

        Log.Info("Transaction: " + transaction);
        // Nothing is granted here, so there are no goods to save first; without this call the
        // store would deliver the purchase again at the next start.
        IAPManager.system.Acknowledge(transaction);
        (purchasedProducts ??= []).Add(selectedProduct!);
    }

    private void OnRestore(bool success, string? error, IAP.TransactionList? transactions)
    {
        if (!success)
            return;

        Log.Info("Transactions: " + transactions);
        restoredTransactionsList = transactions;
    }
}

using System.Text.Json;

namespace Quiltara.Game;

/// <summary>
/// What makes a purchase arrive exactly once. Its order is stored before the player pays; its transaction is stored in
/// the same commit as its goods; and only then is the store told to stop delivering it.
/// </summary>
public static class PurchaseBook
{
    private const string OrdersKey = "PurchaseOrders";
    private const string GrantedKey = "PurchasesGranted";

    /// <summary>Far more than can be waiting for acknowledgement at once.</summary>
    private const int RememberedTransactions = 50;

    private static bool hasChanged;

    private static List<PurchaseOrder> Orders => field ??= Read<PurchaseOrder>(OrdersKey);

    private static List<string> Granted => field ??= Read<string>(GrantedKey);

    /// <summary>Stores an order that is about to be paid for. A failure leaves it: the store may yet deliver.</summary>
    public static void Open(PurchaseOrder order)
    {
        Drop(order.ProductId);
        Orders.Add(order);
        Write(OrdersKey, Orders);
        Preferences.Flush();
    }

    /// <summary>The order that is waiting for this product, if any.</summary>
    public static PurchaseOrder? OrderFor(string productId) => Orders.Find(order => order.ProductId == productId);

    /// <summary>Whether the player has the goods of this transaction.</summary>
    public static bool WasGranted(string transactionId) => Granted.Contains(transactionId);

    /// <summary>Notes a transaction whose goods are granted in this frame, and acknowledges it once they are saved.</summary>
    public static void Settle(IAP.Transaction transaction)
    {
        Drop(transaction.productId);
        Granted.Add(transaction.transactionId);
        Granted.RemoveRange(0, Math.Max(Granted.Count - RememberedTransactions, 0));
        hasChanged = true;
        PlayerProgress.ForcePrefsSave();
        Example.comp.StartTask(AcknowledgeOnceSaved(transaction));
    }

    /// <summary>Part of saving the wallet, so that the two cannot disagree on storage.</summary>
    internal static void Save()
    {
        if (!hasChanged)
            return;

        Write(OrdersKey, Orders);
        Write(GrantedKey, Granted);
        hasChanged = false;
    }

    private static void Drop(string productId) =>
        hasChanged |= Orders.RemoveAll(order => order.ProductId == productId) > 0;

    private static IEnumerator AcknowledgeOnceSaved(IAP.Transaction transaction)
    {
        while (hasChanged)
            yield return null;
        while (!Preferences.Flush())
            yield return Wait.RealSeconds(5);
        IAPManager.system.Acknowledge(transaction);
    }

    private static List<T> Read<T>(string key) =>
        JsonHelper.DeserializeJson<List<T>>(Preferences.GetString(key, "[]"))?.FindAll(entry => entry is not null)
        ?? [];

    private static void Write<T>(string key, List<T> entries) =>
        Preferences.SetString(key, JsonSerializer.Serialize(entries));
}

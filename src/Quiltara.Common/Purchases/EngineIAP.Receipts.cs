/*
 * Opens the store's receipts, checks their signatures and reads orders and subscriptions from
 * them. A receipt is JSON whose Payload is itself JSON text, and for Google Play that payload
 * holds the purchase data and its signature, so reading goes down one layer at a time through
 * TryOpenReceipt and ReadObject. ProcessPurchase calls MakeTransaction first and then passes the
 * result to IsGenuine, which must agree before anything is handed to the game. The subscription
 * readers do not check signatures; they only look at what the receipt says.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quiltara.Common;

// Reading and checking the store's receipts. Neither they nor their signatures are ever logged.
public partial class EngineIAP
{
    private const string Incomplete = "product receipt does not contain enough information";
    private const string PlayStore = "GooglePlay";

    /// <summary>A receipt; the form of its payload depends on the store.</summary>
    public sealed record PurchaseReceipt(string Store, string TransactionID, string Payload);

    /// <summary>The purchase data, and the store's signature of it in base 64.</summary>
    public sealed record GooglePayload(string json, string signature);

    /// <summary>Whether a receipt holds enough to describe a subscription.</summary>
    public static bool CheckIfProductIsAvailableForSubscriptionManager(string receipt)
    {
        // False here means that a key is missing. A key that is present with a JSON null passes
        // this test and is caught by the null check below.
        if (!TryOpenReceipt(receipt, out var store, out var payload))
            return Refuse($"The {Incomplete}");
        if (payload is null)
            return false;
        // For the other known stores the name alone is enough; their payload is not opened. An
        // unknown store gives false.
        if (store != PlayStore)
            return store is "AppleAppStore" or "AmazonApps" or "MacAppStore";
        // Refuse runs, and so logs, only when the field is missing.
        return ReadObject(payload).ContainsKey("json") || Refuse($"The {Incomplete}, the 'json' field is missing");
    }

    /// <summary>Reads the order of a subscription from its receipt.</summary>
    public bool GetGoogleOrderId(
        string productId,
        out string orderId,
        out DateTime purchaseTime,
        out string autoRenewing
    )
    {
        const string tag = "[IAP.GetGoogleOrderId()]";
        (orderId, purchaseTime, autoRenewing) = ("", default, "");
        // With no controller the loop has nothing to visit and the answer is false. Products of
        // another kind or id, or without a receipt, are passed over.
        foreach (var product in controller?.Products ?? [])
        {
            if (product is not { Kind: ProductKind.Subscription, Receipt: { } receipt } || product.Id != productId)
                continue;
            // A receipt without its two keys ends the whole search, whereas a null payload only
            // moves on to the next product.
            if (!TryOpenReceipt(receipt, out var store, out var payload))
                return Refuse($"{tag} - The {Incomplete}");
            if (payload is null)
                continue;
            if (store != PlayStore)
                return false;

            try
            {
                if (ReadObject(payload)["json"] is not { } json)
                    return Refuse($"{tag} - The OrderId {Incomplete}, the 'json' field is missing");
                // ToString gives the bare text of a JSON string, without quotes or escapes, so the
                // inner document can be parsed in its turn.
                var data = ReadObject(json.ToString());
                if (data["orderId"] is not { } order)
                    return Refuse($"{tag} The {Incomplete}, the 'orderId' field is missing");

                (orderId, autoRenewing) = (order.ToString(), data["autoRenewing"]?.ToString() ?? "");
                // The time counts milliseconds from the Unix epoch in UTC: 1500 becomes one and a
                // half seconds after it. A value that cannot be read leaves purchaseTime at its
                // default and does not fail the call.
                if (long.TryParse(data["purchaseTime"]?.ToString(), CultureInfo.InvariantCulture, out var milliseconds))
                    purchaseTime = DateTime.UnixEpoch.AddMilliseconds(milliseconds);
                else
                    Log.Info($"{tag} - problem converting purchase time");
                // The out values are already filled by now, so a caller must go by the result:
                // false can come with an order id when the product's id lacks the word
                // "subscription".
                if (data["productId"]?.ToString().Contains("subscription") != true)
                    return false;

                Log.Info($"{tag} orderId found = {orderId} purchaseTime={purchaseTime} autoRenewing = {autoRenewing}");
                return true;
            }
            catch (Exception exception)
            {
                // Only the type is logged, since a parser's message can quote the receipt. The
                // exception still reaches the caller.
                Log.Info($"{tag} Exception {exception.GetType().Name}");
                throw;
            }
        }
        return false;
    }

    /// <summary>This store keeps no receipt for the whole app.</summary>
    public string? GetAppleAppReceipt()
    {
        Log.Info("[IAP] GetAppleAppReceipt");
        return null;
    }

    /// <summary>This store keeps no list of receipts.</summary>
    public string[]? GetAppleInAppPurchaseReceipts()
    {
        Log.Info("[IAP] GetAppleInAppPurchaseReceipts");
        return null;
    }

    /// <summary>This store never asks a parent.</summary>
    public void SimulateAppleAskToBuy(bool shouldSimulateAskToBuy) =>
        Log.Info($"[IAP] SimulateAppleAskToBuy {shouldSimulateAskToBuy}");

    /// <summary>Does nothing outside the editor.</summary>
    public void QueryAppleAppReceiptInEditor() { }

    /// <summary>
    /// Never fails over a receipt that is missing or malformed: the problem is reported and the
    /// transaction is returned without purchase data or signature, which IsGenuine then turns away.
    /// </summary>
    private static IAP.Transaction MakeTransaction(StoreProduct purchase)
    {
        var transaction = new IAP.Transaction
        {
            productId = purchase.Id,
            transactionId = purchase.TransactionId ?? "",
            receipt = purchase.Receipt ?? "",
        };
        try
        {
            // The serializer matches names by exact case, so the parameter names of the two
            // records must stay as the receipt spells them.
            var receipt = JsonSerializer.Deserialize<PurchaseReceipt>(transaction.receipt);
            var payload = JsonSerializer.Deserialize<GooglePayload>(receipt?.Payload ?? "");
            (transaction.purchaseData, transaction.signature) = (payload?.json, payload?.signature);
        }
        catch (JsonException)
        {
            // The parser's own message can quote the receipt.
            var failure = new FormatException($"The receipt of {transaction} cannot be read.");
            CrashlyticsLogException(failure, transaction.ToString());
            Log.Error("[IAP] " + failure.Message);
        }
        return transaction;
    }

    /// <summary>The store signed the purchase data, and that data is about this very transaction.</summary>
    private static bool IsGenuine(IAP.Transaction transaction, byte[] publicKey)
    {
        // Without both the data and its signature there is nothing to verify.
        if (transaction is not { purchaseData: { } data, signature: { } signature })
            return false;

        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(publicKey, out _);
            // The signature covers the exact UTF-8 bytes of the purchase data, so the text must be
            // passed on as it came; parsing and writing it again could change the bytes and fail
            // the check.
            if (
                !key.VerifyData(
                    Encoding.UTF8.GetBytes(data),
                    Convert.FromBase64String(signature),
                    HashAlgorithmName.SHA256
                )
            )
                return false;

            // A valid signature alone would also fit a receipt copied from another purchase, so
            // the signed product and order must match this transaction. A field missing from the
            // signed data counts as a mismatch.
            var signed = ReadObject(data);
            return signed["productId"]?.ToString() == transaction.productId
                && signed["orderId"]?.ToString() == transaction.transactionId;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            // Bad base 64, an unusable key or signed data that is not JSON counts as not genuine;
            // other exceptions go on to the caller.
            return false;
        }
    }

    /// <summary>
    /// The result tells whether both keys exist, not whether they have values: either out value can
    /// be null even when it is true.
    /// </summary>
    private static bool TryOpenReceipt(string text, out string? store, out string? payload)
    {
        var receipt = ReadObject(text);
        (store, payload) = (receipt["Store"]?.ToString(), receipt["Payload"]?.ToString());
        return receipt.ContainsKey("Store") && receipt.ContainsKey("Payload");
    }

    /// <summary>
    /// Valid JSON that is not an object, such as a list or null, becomes an empty object, so
    /// lookups find nothing. Malformed text throws a JsonException.
    /// </summary>
    private static JsonObject ReadObject(string json) => JsonNode.Parse(json) as JsonObject ?? [];

    /// <summary>
    /// Always false, so that a caller can log and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }
}

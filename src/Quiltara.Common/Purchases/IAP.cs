namespace Quiltara.Common;

/// <summary>The records that the game and the store exchange.</summary>
public static class IAP
{
    /// <summary>How a purchase ended.</summary>
    public enum PurchaseResult
    {
        Succeeded,
        Failed,
        Cancelled,
    }

    /// <summary>A product as the store describes it.</summary>
    public sealed class Product
    {
        public string id = "";
        public string title = "";
        public string description = "";

        /// <summary>A plain decimal number, such as 1.99.</summary>
        public string price = "";

        public string currencySymbol = "";
        public string currencyCode = "";

        /// <summary>The price as the player sees it.</summary>
        public string formattedPrice = "";

        public bool? isConsumable;
        public bool hasReceipt;
        public bool isNonConsumable;
        public bool isSubscription;

        public override string ToString() =>
            $"[IAP.Product {id} {title} {description} {price} {currencySymbol} {currencyCode} {formattedPrice}]";
    }

    /// <summary>The answer to one request for products.</summary>
    public sealed class ProductList : List<Product>
    {
        public override string ToString() => $"[IAP.ProductList{string.Concat(this.Select(item => $" {item} "))}]";
    }

    /// <summary>A completed purchase.</summary>
    public sealed class Transaction
    {
        public string productId = "";
        public string transactionId = "";
        public string receipt = "";

        /// <summary>What the store signed; null when the receipt cannot be read.</summary>
        public string? purchaseData;

        public string? signature;
        public int quantity = 1;

        // This ends up in logs, so the proof of purchase stays out of it.
        public override string ToString() => $"[IAP.Transaction {productId} {transactionId} {quantity}]";
    }

    /// <summary>The purchases that one restore brought back.</summary>
    public sealed class TransactionList : List<Transaction>
    {
        public override string ToString() => $"[IAP.TransactionList{string.Concat(this.Select(item => $" {item} "))}]";
    }
}

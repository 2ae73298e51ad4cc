/*
 * Tests EngineIAP, which stands between the game and a store, against a FakeStore that signs its
 * own receipts. The constructor registers the store before it creates and initialises the adapter.
 * FakeStore does nothing when asked to start or to buy; the tests play its part by calling
 * OnInitialized, OnInitializeFailed and ProcessPurchase themselves. Results arrive through
 * callbacks, which store them in locals for the assertions.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quiltara.Common.Tests;

public sealed class StoreAdapterTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly FakeStore store = new();
    private readonly EngineIAP adapter;

    public StoreAdapterTests()
    {
        Backends.Register<IStoreService>(store);
        adapter = new SceneObject("Store").AddComponent<EngineIAP>();
        adapter.Init(null);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheStoreStartsOnceButAFailedStartCanBeRepeated()
    {
        // Holds one answer per accepted request; refused ones return false and stay silent. On
        // failure the list is null, and joining two null strings gives "", the empty third item.
        var answers = new List<(bool, string?, string?)>();
        bool Request() =>
            adapter.Request(
                ["a"],
                (ok, error, list) => answers.Add((ok, error, list?[0].currencySymbol + list?[0].price))
            );

        Assert.True(Request());
        Assert.False(Request());
        Assert.False(adapter.Purchase(new(), (_, _, _) => { }));
        adapter.OnInitializeFailed(StoreStartFailure.Unreachable);
        Assert.True(Request());
        adapter.OnInitialized(store, null!);

        // Once started, the store is not started again, so the request is refused and adds no
        // third answer.
        Assert.False(Request());
        Assert.False(adapter.Restore((_, _, _) => { }));
        Assert.Equal([(false, "Unreachable", ""), (true, "", "€1.99")], answers);
    }

    /// <summary>
    /// The receipt must be signed for both the product being bought and the transaction in hand. A
    /// genuine signature over another product or an earlier order fails.
    /// </summary>
    [Theory]
    [InlineData("a", "order", IAP.PurchaseResult.Succeeded)]
    [InlineData("cheaper", "order", IAP.PurchaseResult.Failed)]
    [InlineData("a", "earlier", IAP.PurchaseResult.Failed)]
    public void AReceiptOnlyCountsForTheTransactionThatWasSigned(
        string product,
        string order,
        IAP.PurchaseResult expected
    )
    {
        IAP.PurchaseResult? result = null;
        adapter.OnInitialized(store, null!);
        // FakeStore ignores the purchase, so it stays open until the test delivers the product
        // below.
        adapter.Purchase(new() { id = "a" }, (answer, _, _) => result = answer);

        var processing = adapter.ProcessPurchase(
            store.Products[0] with
            {
                TransactionId = "order",
                Receipt = store.Sign(product, order),
            }
        );

        // The answer to the store is Pending even when the receipt fails, and the operation has
        // ended either way, so another one can begin.
        Assert.Equal(
            (expected, PurchaseProcessing.Pending, false),
            (result, processing, adapter.isOperationInProgress)
        );
    }

    /// <summary>
    /// Expiry 36 hours ago gives 36 / 24 = 1.5 days. An active subscription gives 0, and
    /// cancellation outweighs the hour that is left and gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, false, EngineIAP.SubscriptionState.Active, 0)]
    [InlineData(-36, false, EngineIAP.SubscriptionState.Expired, 1.5)]
    [InlineData(1, true, EngineIAP.SubscriptionState.Cancelled, -1)]
    public void ASubscriptionsStateFollowsItsExpiry(
        int hoursLeft,
        bool cancelled,
        EngineIAP.SubscriptionState state,
        double days
    )
    {
        adapter.subscriptionDic["a"] = new()
        {
            subscriptionExpirationDate = Clock.UtcNow.AddHours(hoursLeft),
            cancelled = cancelled,
        };

        Assert.Equal(
            state,
            adapter.GetSubscriptionState("a", out var since, out _, out _, out _, out _, out _, out _, out _)
        );
        Assert.Equal(days, since, precision: 3);
    }

    /// <summary>
    /// Plays both the service and its controller, so the same object is registered and later passed
    /// to OnInitialized.
    /// </summary>
    private sealed class FakeStore : IStoreService, IStoreController
    {
        private static readonly ECDsa Key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        public byte[] PublicKey => Key.ExportSubjectPublicKeyInfo();

        public IReadOnlyList<StoreProduct> Products { get; } =
        [new("a", ProductKind.Consumable, "", "", 1.99m, "1,99 €", "EUR")];

        /// <summary>
        /// Wraps three layers: the ids as JSON, that text with its signature, and the receipt
        /// around both. The payload must carry the very string that was signed, because writing the
        /// JSON anew could change its bytes and break the signature.
        /// </summary>
        public string Sign(string productId, string orderId)
        {
            var data = JsonSerializer.Serialize(new { productId, orderId });
            var signature = Convert.ToBase64String(
                Key.SignData(Encoding.UTF8.GetBytes(data), HashAlgorithmName.SHA256)
            );
            var payload = JsonSerializer.Serialize(new EngineIAP.GooglePayload(data, signature));
            return JsonSerializer.Serialize(new EngineIAP.PurchaseReceipt("Local", orderId, payload));
        }

        public Task StartServices(string environment) => Task.CompletedTask;

        public void Start(IStoreListener listener, IReadOnlyDictionary<string, ProductKind> products) { }

        public void InitiatePurchase(string productId, string payload) { }

        public void Acknowledge(string transactionId) { }
    }
}

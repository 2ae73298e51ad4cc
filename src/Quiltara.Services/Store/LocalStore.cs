using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quiltara.Services;

/// <summary>A store that takes no money, but otherwise keeps a real one's promises and can show its bad habits.</summary>
public sealed class LocalStore(string ledgerPath) : IStoreService, IStoreController, IStoreExtensions, IDisposable
{
    // Receipts are signed as they are delivered, so the key need not outlive the run and is never stored.
    private readonly Lazy<ECDsa> key = new(() => ECDsa.Create(ECCurve.NamedCurves.nistP256));
    private IStoreListener? listener;

    /// <summary>Changed by tests.</summary>
    public StoreBehaviour Behaviour { get; } = new();

    public PurchaseLedger Ledger { get; } = new(ledgerPath);

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public byte[] PublicKey => key.Value.ExportSubjectPublicKeyInfo();

    private bool IsReachable => App.IsOnline && !Behaviour.IsDown;

    public Task StartServices(string environment) => Task.CompletedTask;

    public void Start(IStoreListener listener, IReadOnlyDictionary<string, ProductKind> products) =>
        Later(() =>
        {
            if (!IsReachable)
            {
                listener.OnInitializeFailed(StoreStartFailure.Unreachable);
                return;
            }

            this.listener = listener;
            Products = [.. PriceList.Read(products).Where(product => !Behaviour.Withdrawn.Contains(product.Id))];
            listener.OnInitialized(this, this);
            foreach (var payment in Ledger.Open)
                Deliver(payment);
        });

    // Two frames, so that the game has drawn its waiting page before the sheet holds it.
    public void InitiatePurchase(string productId, string payload) =>
        MainThread.Post(() => MainThread.Post(() => Sell(productId)));

    public void Acknowledge(string transactionId)
    {
        if (!Behaviour.LosesAcknowledgements)
            Ledger.Close(transactionId);
    }

    /// <summary>Takes a payment, as the sheet's buy button does, and delivers it.</summary>
    public void Pay(string productId)
    {
        var now = new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero).ToUnixTimeMilliseconds();
        var payment = new Payment(Guid.NewGuid().ToString("N"), productId, now);
        if (Behaviour.Failure is { } failure)
            Refuse(productId, failure);
        else if (!Ledger.Add(payment))
            Refuse(productId, PurchaseFailure.Unknown);
        else
            Answer(() => Deliver(payment));
    }

    /// <summary>Reports that a purchase of the product has failed.</summary>
    public void Refuse(string productId, PurchaseFailure reason) =>
        Answer(() =>
            listener?.OnPurchaseFailed(Find(productId), new PurchaseFailureDescription(productId, reason, ""))
        );

    public string? IntroductoryPriceDetails(string productId) => null;

    public EngineIAP.SubscriptionInformation DescribeSubscription(
        StoreProduct product,
        string? introductoryPriceDetails
    ) => new() { productId = product.Id };

    public void Dispose()
    {
        if (key.IsValueCreated)
            key.Value.Dispose();
    }

    private StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    private void Sell(string productId)
    {
        if (!IsReachable)
            Refuse(productId, PurchaseFailure.Unreachable);
        else if (Find(productId) is { } product)
            PaymentSheet.Open(product, () => Pay(productId), () => Refuse(productId, PurchaseFailure.UserCancelled));
        else
            Refuse(productId, PurchaseFailure.NotForSale);
    }

    private void Deliver(Payment payment)
    {
        if (Find(payment.ProductId) is not { } product)
            return;

        var purchase = product with { TransactionId = payment.OrderId, Receipt = ReceiptFor(payment) };
        if (listener?.ProcessPurchase(purchase) == PurchaseProcessing.Complete)
            Acknowledge(payment.OrderId);
    }

    private string ReceiptFor(Payment payment)
    {
        var data = JsonSerializer.Serialize(payment, JsonSerializerOptions.Web);
        var signed = Encoding.UTF8.GetBytes(Behaviour.ForgesSignatures ? "" : data);
        var signature = Convert.ToBase64String(key.Value.SignData(signed, HashAlgorithmName.SHA256));
        var payload = JsonSerializer.Serialize(new EngineIAP.GooglePayload(data, signature));
        return JsonSerializer.Serialize(new EngineIAP.PurchaseReceipt("Local", payment.OrderId, payload));
    }

    private void Answer(Action answer)
    {
        Later(answer);
        if (Behaviour.RepeatAfter is { } gap)
            Later(answer, gap);
    }

    private void Later(Action action, TimeSpan extraDelay = default)
    {
        var delay = Behaviour.Delay + extraDelay;
        var due = Clock.UtcNow + delay;
        MainThread.Post(RunWhenDue);

        void RunWhenDue()
        {
            if (delay > TimeSpan.Zero && Clock.UtcNow < due)
                MainThread.Post(RunWhenDue);
            else
                action();
        }
    }
}

/// <summary>The ways in which the local store can be made to misbehave.</summary>
public sealed class StoreBehaviour
{
    /// <summary>It cannot be reached although the device is online.</summary>
    public bool IsDown { get; set; }

    /// <summary>Every payment ends like this, and nothing is paid.</summary>
    public PurchaseFailure? Failure { get; set; }

    /// <summary>How long every answer takes.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>The answer to a purchase comes a second time, this long after the first.</summary>
    public TimeSpan? RepeatAfter { get; set; }

    public bool LosesAcknowledgements { get; set; }

    public bool ForgesSignatures { get; set; }

    /// <summary>The ids of products that it does not list.</summary>
    public HashSet<string> Withdrawn { get; } = [];
}

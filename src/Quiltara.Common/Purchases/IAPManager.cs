namespace Quiltara.Common;

/// <summary>Chooses and holds the purchase system.</summary>
public sealed class IAPManager : Component
{
    public delegate void OnRequestEvent(bool success, string? error, IAP.ProductList? products);

    public delegate void OnPurchaseEvent(IAP.PurchaseResult result, string? error, IAP.Transaction? transaction);

    public delegate void OnRestoreEvent(bool success, string? error, IAP.TransactionList? transactions);

    // One for each platform; this build reads only the third.
    public Settings editor = new();
    public Settings iOS = new();
    public Settings android = new();
    public Settings wp8 = new();
    public Settings w8 = new();

    // The system's results, for listeners that are bound with the scene.
    public event OnRequestEvent? onRequest;
    public event OnPurchaseEvent? onPurchase;
    public event OnRestoreEvent? onRestore;

    /// <summary>The single instance.</summary>
    public static IAPManager instance { get; private set; } = null!;

    /// <summary>The active system; null until the manager has started.</summary>
    public static IAPSystem system { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        SceneObject.GetComponent<EditorIAP>()?.Destroy();
        if (android.disabled)
            system = SceneObject.AddComponent<DummyIAP>();
        else
            system = SceneObject.AddComponent<EngineIAP>(adapter => adapter.settings = android);
        system.Init(null);

        IAPSystem.onRequest += (success, error, products) => onRequest?.Invoke(success, error, products);
        IAPSystem.onPurchase += (result, error, transaction) => onPurchase?.Invoke(result, error, transaction);
        IAPSystem.onRestore += (success, error, transactions) => onRestore?.Invoke(success, error, transactions);
    }

    /// <summary>One platform's switches.</summary>
    public sealed class Settings
    {
        /// <summary>Purchases are switched off.</summary>
        public bool disabled;

        public bool debugLogging = true;

        public override string ToString() => $"[IAPManager.Settings: {disabled}]";
    }
}

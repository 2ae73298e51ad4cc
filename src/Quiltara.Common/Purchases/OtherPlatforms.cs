namespace Quiltara.Common;

/// <summary>The system while purchases are switched off: it refuses everything.</summary>
public sealed class DummyIAP : IAPSystem;

// The systems of other platforms, which refuse everything in this build.
public abstract class AndroidIAP : IAPSystem;

public sealed class GoogleV2IAP : IAPSystem;

public sealed class StoreKitIAP : IAPSystem;

public sealed class W8IAP : IAPSystem;

public sealed class WP8IAP : IAPSystem;

/// <summary>The settings of the editor's simulated store. The manager removes it at start.</summary>
public sealed class EditorIAP : IAPSystem
{
    public bool requestBegin = true;
    public int requestWaitFrames = 60;
    public bool requestResult = true;
    public bool ProductsAreInvalid;
    public bool purchaseBegin = true;
    public int purchaseWaitFrames = 60;
    public bool restoreBegin = true;
    public int restoreWaitFrames = 60;
    public bool restoreResult = true;
    public string[]? restoreProducts;
    public uint delayedPurchaseWait = 5;
}

/// <summary>Receives another platform's native store messages; there are none here.</summary>
public sealed class NativeProStoreKit : Component
{
    /// <summary>The single instance.</summary>
    public static NativeProStoreKit? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}

/// <summary>The settings of another platform's page of the control panel.</summary>
public sealed class iOSControlPanel : Component
{
    public string scheme = "";
    public string key = "";
}

namespace Quiltara.Common;

/// <summary>The offerwall. It connects once the player's consent is known, and runs one request of a kind at a time.</summary>
public sealed partial class TJ : Component, IOfferwallWrapper
{
    public const int ConsentDenied = 0,
        ConsentGiven = 1,
        ConsentNotRequired = 2;

    public static readonly DevLogger DL = new("TJ", logged: OnDevLoggerLogged);

    public Settings settings = new();

    /// <summary>The keys of each store's edition. This edition uses <see cref="android"/>.</summary>
    public PlatformSettings iOS = new(),
        android = new() { appId = App.Options.Setting("offerwall-app-id") };

    public EditorSettings editorSettings = new();

    private OfferwallOperations operations = null!;
    private int? userConsent;

    public static event Action? OnConnectSuccessEvent;
    public static event Action? OnConnectFailureEvent;

    /// <summary>The named placement has content ready.</summary>
    public static event Action<string>? OnPlacementBecameAvailableEvent;

    /// <summary>The named placement was dismissed.</summary>
    public static event Action<string>? OnPlacementClosedEvent;

    /// <summary>A balance request ended: its success, the currency and the amount.</summary>
    public static event Action<bool, string, int>? OnCurrencyBalanceReceivedEvent;

    public static event Action<int>? OnCurrencyEarnedEvent;

    /// <summary>A spend ended, with or without success.</summary>
    public static event Action<bool>? OnCurrencySpentEvent;

    /// <summary>The named placement asks for the purchase of a product.</summary>
    public static event Action<string, string>? OnPurchaseRequestEvent;

    /// <summary>What kind of customer the player is.</summary>
    public enum Segment
    {
        Unknown = -1,
        NonPayer,
        Payer,
        VIP,
    }

    /// <summary>The single instance.</summary>
    public static TJ Instance { get; private set; } = null!;

    public string? AppId { get; private set; }

    /// <summary>Whether the offerwall has connected.</summary>
    public bool IsInitialised { get; private set; }

    public bool IsRequestingPlacement => PlacementBeingRequested is not null;

    public bool IsShowingPlacement => PlacementBeingShown is not null;

    public bool IsRequestingCurrencyBalance { get; private set; }

    public bool IsSpendingCurrency { get; private set; }

    public string? PlacementBeingRequested { get; private set; }

    public string? PlacementBeingShown { get; private set; }

    /// <summary>Connects as soon as consent is known; without a key, never.</summary>
    public void Init()
    {
        if (!string.IsNullOrEmpty(AppId))
            StartTask(Initialise(AppId));
    }

    /// <summary>Lets the connection go ahead. No value means that no consent is required.</summary>
    public void SetUserConsent(bool? consent, bool? subjectToGDPR) => operations.SetUserConsent(consent, subjectToGDPR);

    public void SetUserId(string id) => operations.Service.SetUserId(id);

    public void SetUserSegment(Segment segment) => operations.Service.UserSegment = segment;

    /// <summary>Whether the placement has been requested and its content is ready.</summary>
    public bool IsPlacementAvailable(string name) => operations.IsPlacementAvailable(name);

    /// <summary>Asks for a placement's content; false, with no completion to come, if that cannot start.</summary>
    public bool RequestPlacement(string name, Action<bool, string>? completion = null) =>
        operations.RequestPlacement(name, completion);

    /// <summary>Shows an available placement.</summary>
    public bool ShowPlacement(string name, Action<string>? completion = null) =>
        operations.ShowPlacement(name, completion);

    /// <summary>Asks what the player has earned.</summary>
    public bool RequestCurrencyBalance(Action<bool, string, int>? completion = null) =>
        operations.RequestCurrencyBalance(completion);

    /// <summary>Takes an amount off the balance.</summary>
    public bool SpendCurrency(int amount) => operations.SpendCurrency(amount);

    /// <summary>Reports that the player has done what an offer asked for.</summary>
    public bool ActionComplete(string actionId) => operations.ActionComplete(actionId);

    public void AddUserTag(string tag) => operations.WhenReady?.UserTags.Add(tag);

    public void RemoveUserTag(string tag) => operations.WhenReady?.UserTags.Remove(tag);

    public void ClearUserTags() => operations.WhenReady?.UserTags.Clear();

    /// <summary>Reports a purchase by the store's signed receipt.</summary>
    public void TrackPurchaseInGooglePlayStore(
        string skuDetails,
        string purchaseData,
        string dataSignature,
        string? campaignId
    ) => operations.WhenReady?.TrackPurchase(skuDetails, purchaseData, dataSignature, campaignId);

    /// <summary>Reports a purchase by its price.</summary>
    public void TrackPurchaseInAppleAppStore(
        string productId,
        string currencyCode,
        double productPrice,
        string transactionId,
        string? campaignId
    ) => operations.WhenReady?.TrackPurchase(productId, currencyCode, productPrice, transactionId, campaignId);

    internal static int ConsentState(bool? consent) =>
        consent switch
        {
            true => ConsentGiven,
            false => ConsentDenied,
            null => ConsentNotRequired,
        };

    // Nothing to prepare: the service reports success through INIT_END.
    void IOfferwallWrapper.INIT_BEGIN() { }

    void IOfferwallWrapper.INIT_END(bool success) => IsInitialised = success;

    void IOfferwallWrapper.SET_USER_CONSENT(bool? consent) => userConsent = ConsentState(consent);

    void IOfferwallWrapper.REQUEST_PLACEMENT_BEGIN(string name) => PlacementBeingRequested = name;

    void IOfferwallWrapper.REQUEST_PLACEMENT_END(string name, bool success, Action<bool, string>? completion)
    {
        PlacementBeingRequested = null;
        completion?.Invoke(success, name);
        if (success)
            OnPlacementBecameAvailableEvent?.Invoke(name);
    }

    void IOfferwallWrapper.SHOW_PLACEMENT_BEGIN(string name) => PlacementBeingShown = name;

    void IOfferwallWrapper.SHOW_PLACEMENT_END(string name, Action<string>? completion)
    {
        PlacementBeingShown = null;
        completion?.Invoke(name);
        OnPlacementClosedEvent?.Invoke(name);
    }

    void IOfferwallWrapper.REQUEST_CURRENCY_BALANCE_BEGIN() => IsRequestingCurrencyBalance = true;

    void IOfferwallWrapper.REQUEST_CURRENCY_BALANCE_END(
        bool success,
        string currency,
        int amount,
        Action<bool, string, int>? completion
    )
    {
        IsRequestingCurrencyBalance = false;
        completion?.Invoke(success, currency, amount);
        OnCurrencyBalanceReceivedEvent?.Invoke(success, currency, amount);
    }

    void IOfferwallWrapper.SPEND_CURRENCY_BEGIN() => IsSpendingCurrency = true;

    void IOfferwallWrapper.SPEND_CURRENCY_END(bool success)
    {
        IsSpendingCurrency = false;
        OnCurrencySpentEvent?.Invoke(success);
    }

    protected override void OnCreate()
    {
        (Instance, AppId, operations) = (this, android.appId, new(this));
        operations.Service.ConnectSucceeded += () => OnConnectSuccessEvent?.Invoke();
        operations.Service.ConnectFailed += (_, _) => OnConnectFailureEvent?.Invoke();
        operations.MarkPlacementEventsForCrashReports();
        if (settings.autoInit)
            Init();
    }

    private static void CURRENCY_EARNED(string currency, int amount) => OnCurrencyEarnedEvent?.Invoke(amount);

    private static void ON_PURCHASE_REQUEST(IOfferwallPlacement placement, string request, string productId) =>
        OnPurchaseRequestEvent?.Invoke(placement.Name, productId);

    private IEnumerator Initialise(string appId)
    {
        while (userConsent is null)
            yield return null;
        yield return null;

        operations.Service.CurrencyEarned += CURRENCY_EARNED;
        operations.Service.PurchaseRequested += ON_PURCHASE_REQUEST;
        operations.Connect(appId);
    }

    /// <summary>Start-up options.</summary>
    public sealed class Settings
    {
        public bool autoInit = true;
    }

    /// <summary>One edition's key.</summary>
    public sealed class PlatformSettings
    {
        public string? appId;
    }

    /// <summary>Describes a simulated offerwall for authoring tools; the game does not read it.</summary>
    public sealed class EditorSettings
    {
        public bool requestPlacementCanBegin = true,
            requestPlacementSuccess = true,
            showPlacementCanBegin = true,
            requestCurrencyCanBegin = true,
            requestCurrencySuccess = true,
            spendCurrencyCanBegin = true,
            spendCurrencySuccess = true;
        public int requestPlacementFramesDelay = 60,
            requestCurrencyFramesDelay = 60,
            spendCurrencyFramesDelay = 60,
            currencyBalance,
            currencyToEarn = 1;
    }
}

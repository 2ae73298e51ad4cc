/*
 * Keeps the state and the public events of the older offerwall layer, while its subclasses supply
 * the operations. OfferwallOperations drives the state through the IOfferwallWrapper steps, which
 * are implemented explicitly and so can be called only through that interface. A begin step sets a
 * flag or a name; the matching end step clears it, runs the caller's completion if there is one,
 * and then raises the static event. The request, balance and spending flags are read back through
 * the interface to refuse a second operation of the same kind. Because the events are static, a
 * listener needs no instance and stays subscribed until it removes itself.
 */
namespace Quiltara.Common;

/// <summary>
/// The older offerwall layer, with one subclass for each platform. The game uses <see cref="TJ"/>, whose members of the
/// same names say what these do. Unless overridden, an operation does nothing and returns false.
/// </summary>
public abstract class TJSystem : Component, IOfferwallWrapper
{
    public const int ConsentDenied = TJ.ConsentDenied,
        ConsentGiven = TJ.ConsentGiven,
        ConsentNotRequired = TJ.ConsentNotRequired;

    /// <summary>
    /// Init() hands this to Init(Config), and CommonTJ2 reads its appId when it connects, so it has
    /// to be filled in before then. TJManager sets it while adding the component.
    /// </summary>
    public TJManager.Config config = new();

    /// <summary>
    /// Null means that no consent state has been recorded yet, and CommonTJ2 holds back its
    /// connection for as long as that lasts.
    /// </summary>
    protected int? userConsent;

    /// <summary>
    /// Raised only when a request succeeds; a failed one is reported to its completion alone.
    /// </summary>
    public static event Action<string>? onPlacementBecameAvailable;
    public static event Action<string>? onPlacementClosed;
    /// <summary>
    /// Raised for a failure as well, with an empty currency name and 0, so check the bool before
    /// using the amount.
    /// </summary>
    public static event Action<bool, string, int>? onCurrencyBalanceReceived;
    public static event Action<int>? onCurrencyEarned;
    public static event Action<bool>? onCurrencySpent;
    public static event Action<string, string>? OnPurchaseRequestEvent;

    /// <summary>
    /// Compares the exact type, so it is false for EditorTJ, although that inherits the same idle
    /// operations.
    /// </summary>
    public bool isDummy => GetType() == typeof(DummyTJ);

    /// <summary>
    /// Turns true when ConnectSucceeded has been handled, not when Init returns.
    /// </summary>
    public bool isInitialised { get; private set; }

    /// <summary>
    /// Derived from the name, so the flag and the name cannot disagree.
    /// </summary>
    public bool isRequestingPlacement => placementBeingRequested is not null;

    public bool isShowingPlacement => placementBeingShown is not null;

    public bool isRequestingCurrencyBalance { get; private set; }

    public bool isSpendingCurrency { get; private set; }

    public string? placementBeingRequested { get; private set; }

    public string? placementBeingShown { get; private set; }

    bool IOfferwallWrapper.IsInitialised => isInitialised;

    bool IOfferwallWrapper.IsRequestingPlacement => isRequestingPlacement;

    bool IOfferwallWrapper.IsRequestingCurrencyBalance => isRequestingCurrencyBalance;

    bool IOfferwallWrapper.IsSpendingCurrency => isSpendingCurrency;

    /// <summary>
    /// Ends in the override of Init(Config), so a subclass overrides only that one: on CommonTJ2
    /// this call starts the coroutine.
    /// </summary>
    public virtual void Init() => Init(config);

    public virtual void SetUserConsent(bool? consent, bool? subjectToGDPR) { }

    public virtual bool RequestPlacement(string name, Action<bool, string>? completion = null) => false;

    public virtual bool IsPlacementAvailable(string name) => false;

    public virtual bool ShowPlacement(string name, Action<string>? completion = null) => false;

    public virtual bool RequestCurrencyBalance(Action<bool, string, int>? completion = null) => false;

    public virtual bool SpendCurrency(int amount) => false;

    public virtual bool ActionComplete(string actionId)
    {
        ACTION_COMPLETE(actionId);
        return false;
    }

    public virtual void TrackPurchaseInGooglePlayStore(
        string skuDetails,
        string purchaseData,
        string dataSignature,
        string? campaignId
    ) => TRACK_PURCHASE_IN_GOOGLE_PLAY_STORE(skuDetails);

    public virtual void TrackPurchaseInAppleAppStore(
        string productId,
        string currencyCode,
        double productPrice,
        string transactionId,
        string? campaignId
    ) => TRACK_PURCHASE_IN_APPLE_APP_STORE(productId);

    public virtual void AddUserTag(string tag) => ADD_USER_TAG(tag);

    public virtual void RemoveUserTag(string tag) => REMOVE_USER_TAG(tag);

    public virtual void ClearUserTags() => CLEAR_USER_TAGS();

    public virtual void Init(TJManager.Config config) { }

    void IOfferwallWrapper.INIT_BEGIN() { }

    void IOfferwallWrapper.INIT_END(bool success) => isInitialised = success;

    // The older layer kept a step for each call it forwarded; these calls have nothing to record.
    protected static void ACTION_COMPLETE(string actionId) { }

    protected static void TRACK_PURCHASE_IN_GOOGLE_PLAY_STORE(string skuDetails) { }

    protected static void TRACK_PURCHASE_IN_APPLE_APP_STORE(string productId) { }

    protected static void ADD_USER_TAG(string tag) { }

    protected static void REMOVE_USER_TAG(string tag) { }

    protected static void CLEAR_USER_TAGS() { }

    void IOfferwallWrapper.SET_USER_CONSENT(bool? consent) => userConsent = TJ.ConsentState(consent);

    void IOfferwallWrapper.REQUEST_PLACEMENT_BEGIN(string name) => placementBeingRequested = name;

    void IOfferwallWrapper.REQUEST_PLACEMENT_END(string name, bool success, Action<bool, string>? completion)
    {
        // Cleared before the completion runs, so that the completion can request another placement
        // at once; RequestPlacement refuses while a name is set.
        placementBeingRequested = null;
        completion?.Invoke(success, name);
        if (success)
            onPlacementBecameAvailable?.Invoke(name);
    }

    void IOfferwallWrapper.SHOW_PLACEMENT_BEGIN(string name) => placementBeingShown = name;

    void IOfferwallWrapper.SHOW_PLACEMENT_END(string name, Action<string>? completion)
    {
        // Also cleared first. If the completion for "a" shows "b", placementBeingShown is already
        // "b" when onPlacementClosed announces "a", so listeners should go by the name they are
        // given.
        placementBeingShown = null;
        completion?.Invoke(name);
        onPlacementClosed?.Invoke(name);
    }

    void IOfferwallWrapper.REQUEST_CURRENCY_BALANCE_BEGIN() => isRequestingCurrencyBalance = true;

    void IOfferwallWrapper.REQUEST_CURRENCY_BALANCE_END(
        bool success,
        string currency,
        int amount,
        Action<bool, string, int>? completion
    )
    {
        // Cleared first so that the completion or a listener can ask for the balance again. A
        // completion that throws keeps the event from being raised, but does not leave the flag
        // set.
        isRequestingCurrencyBalance = false;
        completion?.Invoke(success, currency, amount);
        onCurrencyBalanceReceived?.Invoke(success, currency, amount);
    }

    void IOfferwallWrapper.SPEND_CURRENCY_BEGIN() => isSpendingCurrency = true;

    void IOfferwallWrapper.SPEND_CURRENCY_END(bool success)
    {
        // Spending takes no completion, so the event is the only report of its outcome.
        isSpendingCurrency = false;
        onCurrencySpent?.Invoke(success);
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses go through this method and
    /// the next.
    /// </summary>
    protected static void CURRENCY_EARNED(int amount) => onCurrencyEarned?.Invoke(amount);

    protected static void ON_PURCHASE_REQUEST(string placement, string productId) =>
        OnPurchaseRequestEvent?.Invoke(placement, productId);
}

/// <summary>Stands in where the offerwall is switched off.</summary>
public sealed class DummyTJ : TJSystem;

/// <summary>Describes a simulated offerwall for authoring tools. In the game it does nothing.</summary>
public sealed class EditorTJ : TJSystem
{
    /// <summary>
    /// TJManager.Start destroys an EditorTJ that it finds on its own object before it adds the
    /// system.
    /// </summary>
    public TJ.EditorSettings simulation = new() { currencyToEarn = 0 };
}

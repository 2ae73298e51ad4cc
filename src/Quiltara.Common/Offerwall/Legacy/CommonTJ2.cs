/*
 * Carries the older layer's calls to the offerwall service through an OfferwallOperations, which
 * reports back by way of the inherited begin and end steps. OnCreate has to run first, since it
 * builds the operations that the other members use. Init then starts a coroutine that connects
 * once SetUserConsent has led to a recorded consent state. Until the connection is up, placement,
 * balance and spending calls return false, while purchase reports and tag changes are dropped.
 */
namespace Quiltara.Common;

/// <summary>The older layer's operations over the offerwall service.</summary>
public class CommonTJ2 : TJSystem
{
    /// <summary>
    /// Null until OnCreate, because it takes this component as its wrapper and a field initialiser
    /// cannot refer to the instance.
    /// </summary>
    private OfferwallOperations operations = null!;

    /// <summary>
    /// Returns before the service is connected. Call it once for each component: a second run would
    /// subscribe CurrencyEarned again, and one earning would then be announced twice.
    /// </summary>
    public override void Init(TJManager.Config config) => StartTask(InitCR());

    public override void SetUserConsent(bool? consent, bool? subjectToGDPR) =>
        operations.SetUserConsent(consent, subjectToGDPR);

    public override bool RequestPlacement(string name, Action<bool, string>? completion = null) =>
        operations.RequestPlacement(name, completion);

    public override bool IsPlacementAvailable(string name) => operations.IsPlacementAvailable(name);

    public override bool ShowPlacement(string name, Action<string>? completion = null) =>
        operations.ShowPlacement(name, completion);

    public override bool RequestCurrencyBalance(Action<bool, string, int>? completion = null) =>
        operations.RequestCurrencyBalance(completion);

    public override bool SpendCurrency(int amount) => operations.SpendCurrency(amount);

    public override bool ActionComplete(string actionId) => operations.ActionComplete(actionId);

    /// <summary>
    /// The four strings select the TrackPurchase overload for a signed receipt; the double price in
    /// the next method selects the other one.
    /// </summary>
    public override void TrackPurchaseInGooglePlayStore(
        string skuDetails,
        string purchaseData,
        string dataSignature,
        string? campaignId
    ) => operations.WhenReady?.TrackPurchase(skuDetails, purchaseData, dataSignature, campaignId);

    public override void TrackPurchaseInAppleAppStore(
        string productId,
        string currencyCode,
        double productPrice,
        string transactionId,
        string? campaignId
    ) => operations.WhenReady?.TrackPurchase(productId, currencyCode, productPrice, transactionId, campaignId);

    /// <summary>
    /// Nothing is queued: while WhenReady is null the tag is skipped, so it has to be added again
    /// once the service is connected.
    /// </summary>
    public override void AddUserTag(string tag) => operations.WhenReady?.UserTags.Add(tag);

    public override void RemoveUserTag(string tag) => operations.WhenReady?.UserTags.Remove(tag);

    public override void ClearUserTags() => operations.WhenReady?.UserTags.Clear();

    /// <summary>Writes the service's events to the log from now on, for debugging.</summary>
    public void RegisterHandlers()
    {
        // The lambdas are not removed, so a second call would log each event twice.
        var service = operations.Service;
        service.UserIdSet += () => Note("UserIdSet");
        service.UserIdFailed += error => Fault($"UserIdFailed {error}");
        service.ConnectSucceeded += () => Note("ConnectSucceeded");
        service.CurrencyEarned += (currency, amount) => Note($"CurrencyEarned {currency} {amount}");
        service.BalanceReceived += (currency, balance) => Note($"BalanceReceived {currency} {balance}");
        service.BalanceFailed += error => Fault($"BalanceFailed {error}");
        service.CurrencySpent += (currency, balance) => Note($"CurrencySpent {currency} {balance}");
        service.SpendFailed += error => Fault($"SpendFailed {error}");
        service.CurrencyAwarded += (currency, balance) => Note($"CurrencyAwarded {currency} {balance}");
        service.AwardFailed += error => Fault($"AwardFailed {error}");
        service.RequestSucceeded += at =>
            Note($"RequestSucceeded {at.Name} {at.IsContentAvailable} {at.IsContentReady}");
        service.RequestFailed += (at, error) => Fault($"RequestFailed {at.Name} {error}");
        service.ContentShown += at => Note($"ContentShown {at.Name}");
        service.ContentReady += at => Note($"ContentReady {at.Name}");
        service.ContentDismissed += at => Note($"ContentDismissed {at.Name}");
        service.Clicked += at => Note($"Clicked {at.Name}");
        service.RewardRequested += (at, request, item, quantity) =>
            Note($"RewardRequested {at.Name} {request} {item} {quantity}");
        service.PurchaseRequested += (at, request, product) => Note($"PurchaseRequested {at.Name} {request} {product}");

        static void Note(string line) => Log.Info("[TJ] " + line);

        static void Fault(string line) => Log.Error("[TJ] " + line);
    }

    protected override void OnCreate()
    {
        operations = new(this);
        // Handlers run in the order in which they were added, so this mark is set before the
        // handler that Connect adds later calls INIT_END.
        operations.Service.ConnectSucceeded += () => OfferwallOperations.MarkForCrashReports("ConnectSucceeded");
        operations.MarkPlacementEventsForCrashReports();
    }

    private static void CurrencyEarned(string currency, int amount) => CURRENCY_EARNED(amount);

    private IEnumerator InitCR()
    {
        // Subscribed before the wait, so that earnings announced while consent is still open are
        // passed on too.
        operations.Service.CurrencyEarned += CurrencyEarned;
        // Polls once a real second, so connecting can lag about a second behind the consent. A
        // state recorded before Init skips the loop; with none, the coroutine never gets as far as
        // Connect.
        while (userConsent is null)
            yield return Wait.RealSeconds(1);
        yield return null;

        operations.Connect(config.appId);
        // Subscribing after Connect misses nothing, because the service never raises its events
        // inside a call.
        operations.Service.PurchaseRequested += (placement, _, product) => ON_PURCHASE_REQUEST(placement.Name, product);
    }
}

/// <summary>The system of this edition.</summary>
public sealed class AndroidTJ : CommonTJ2;

/// <summary>The system of the other store's edition.</summary>
public sealed class iOSTJ : CommonTJ2;

/*
 * Runs the offerwall's operations on behalf of a wrapper, which keeps the flags that say what is
 * in progress. An operation that waits for an answer first checks that it may start, then calls
 * the wrapper's begin step, subscribes to the events that can answer, and only then calls the
 * service. It returns true at that point, and the outcome comes later through the end step.
 * Connect has to succeed first, since WhenReady stays null until then. Placements are created on
 * their first request and kept by name, so one can be shown only after it was requested.
 */
namespace Quiltara.Common;

/// <summary>An offerwall wrapper's own records: it is told when each operation begins and ends.</summary>
internal interface IOfferwallWrapper
{
    bool IsInitialised { get; }

    /// <summary>
    /// Has to be true from the begin step until the end step, since it alone keeps a second request
    /// from starting meanwhile.
    /// </summary>
    bool IsRequestingPlacement { get; }

    bool IsRequestingCurrencyBalance { get; }

    bool IsSpendingCurrency { get; }

    void INIT_BEGIN();

    void INIT_END(bool success);

    void SET_USER_CONSENT(bool? consent);

    void REQUEST_PLACEMENT_BEGIN(string name);

    /// <summary>
    /// The wrapper has to invoke the completion itself; OfferwallOperations only hands it over.
    /// </summary>
    void REQUEST_PLACEMENT_END(string name, bool success, Action<bool, string>? completion);

    void SHOW_PLACEMENT_BEGIN(string name);

    void SHOW_PLACEMENT_END(string name, Action<string>? completion);

    void REQUEST_CURRENCY_BALANCE_BEGIN();

    void REQUEST_CURRENCY_BALANCE_END(bool success, string currency, int amount, Action<bool, string, int>? completion);

    void SPEND_CURRENCY_BEGIN();

    void SPEND_CURRENCY_END(bool success);
}

/// <summary>
/// Turns the service's broadcast events into operations with one end each, for both wrappers. An operation stops
/// listening before it ends, so an answer that comes twice ends it once.
/// </summary>
internal sealed class OfferwallOperations(IOfferwallWrapper wrapper)
{
    private const string CrashKey = "TJ";

    /// <summary>
    /// Holds each created placement under its name, so that later requests and shows use the same
    /// object.
    /// </summary>
    private readonly Dictionary<string, IOfferwallPlacement> placements = [];

    public IOfferwall Service { get; } = Backends.Get<IOfferwall>();

    /// <summary>The service while it can be used, else null.</summary>
    public IOfferwall? WhenReady => Service.IsConnected && wrapper.IsInitialised ? Service : null;

    /// <summary>
    /// The steps share one key, so each new step replaces the one before it.
    /// </summary>
    public static void MarkForCrashReports(string step) => FrbsCrashlytics.SetCustomKey(CrashKey, step);

    public void MarkPlacementEventsForCrashReports()
    {
        // Call this before any operation starts, as CommonTJ2 does in OnCreate: the marks then
        // come before the operations' own handlers, so a crash in a completion is already marked
        // with the event that led to it.
        Service.ContentShown += placement => MarkForCrashReports($"ContentShown {placement.Name}");
        Service.ContentDismissed += placement => MarkForCrashReports($"ContentDismissed {placement.Name}");
        Service.Clicked += placement => MarkForCrashReports($"Clicked {placement.Name}");
    }

    public void Connect(string appId)
    {
        wrapper.INIT_BEGIN();
        // A failed connection leaves this handler subscribed, so a later success still completes
        // the initialisation. Once it has run it removes itself, and a reconnection does not
        // repeat INIT_END.
        Service.ConnectSucceeded += Connected;
        Service.DebugLogging = false;
        Service.Connect(appId);

        void Connected()
        {
            wrapper.INIT_END(true);
            Service.ConnectSucceeded -= Connected;
        }
    }

    public void SetUserConsent(bool? consent, bool? subjectToGDPR)
    {
        // The wrapper is told even of a null consent, but the service keeps its values then:
        // (null, true) changes neither of its settings.
        wrapper.SET_USER_CONSENT(consent);
        if (consent is null)
            return;
        if (subjectToGDPR is not null)
            Service.SubjectToGdpr = subjectToGDPR;
        Service.UserConsent = consent;
    }

    /// <summary>
    /// Asks for ready content, not merely available content, which may still be loading. A name
    /// that was never requested has no placement and gives false.
    /// </summary>
    public bool IsPlacementAvailable(string name) =>
        WhenReady is not null && GetPlacement(name) is { IsContentReady: true };

    public bool RequestPlacement(string name, Action<bool, string>? completion)
    {
        // Content that is ready already also gives false, and the completion is not called, so a
        // caller should check IsPlacementAvailable before taking false for a failure.
        if (WhenReady is null || wrapper.IsRequestingPlacement || IsPlacementAvailable(name))
            return false;
        // Done before the begin step, so a placement that cannot be created leaves no request
        // marked as running.
        if ((GetPlacement(name) ?? CreatePlacement(name)) is not { } requested)
            return false;

        wrapper.REQUEST_PLACEMENT_BEGIN(name);
        Service.ContentReady += Ready;
        Service.RequestSucceeded += Answered;
        Service.RequestFailed += Failed;
        requested.RequestContent();
        return true;

        void Ready(IOfferwallPlacement placement) => End(placement, placement.IsContentReady);

        void Answered(IOfferwallPlacement placement)
        {
            // Available content is no end yet: the request goes on waiting for ContentReady. An
            // answer without content ends it here, as no ContentReady is to be expected.
            if (!placement.IsContentAvailable)
                End(placement, success: false);
        }

        void Failed(IOfferwallPlacement placement, string error) => End(placement, success: false);

        void End(IOfferwallPlacement placement, bool success)
        {
            // The events cover all placements, so while "a" is requested, an event for "b" is
            // ignored and the handlers stay.
            if (placement.Name != name)
                return;
            Service.ContentReady -= Ready;
            Service.RequestSucceeded -= Answered;
            Service.RequestFailed -= Failed;
            wrapper.REQUEST_PLACEMENT_END(name, success, completion);
        }
    }

    public bool ShowPlacement(string name, Action<string>? completion)
    {
        if (!IsPlacementAvailable(name))
            return false;

        wrapper.SHOW_PLACEMENT_BEGIN(name);
        Service.ContentDismissed += Dismissed;
        // The indexer cannot miss, because IsPlacementAvailable has just found this name.
        placements[name].ShowContent();
        return true;

        void Dismissed(IOfferwallPlacement placement)
        {
            if (placement.Name != name)
                return;
            Service.ContentDismissed -= Dismissed;
            wrapper.SHOW_PLACEMENT_END(name, completion);
        }
    }

    public bool RequestCurrencyBalance(Action<bool, string, int>? completion)
    {
        // Balance events carry no request id, so two running queries could not tell their answers
        // apart.
        if (WhenReady is null || wrapper.IsRequestingCurrencyBalance)
            return false;

        wrapper.REQUEST_CURRENCY_BALANCE_BEGIN();
        Service.BalanceReceived += Received;
        Service.BalanceFailed += Failed;
        Service.RequestBalance();
        return true;

        void Received(string currency, int balance) => End(true, currency, balance);

        void Failed(string error) => End(false, "", 0);

        void End(bool success, string currency, int balance)
        {
            Service.BalanceReceived -= Received;
            Service.BalanceFailed -= Failed;
            wrapper.REQUEST_CURRENCY_BALANCE_END(success, currency, balance, completion);
        }
    }

    public bool SpendCurrency(int amount)
    {
        if (WhenReady is null || wrapper.IsSpendingCurrency)
            return false;

        wrapper.SPEND_CURRENCY_BEGIN();
        Service.CurrencySpent += Spent;
        Service.SpendFailed += Failed;
        Service.Spend(amount);
        // True means only that the request was sent; the wrapper learns the result from
        // SPEND_CURRENCY_END.
        return true;

        void Spent(string currency, int balance) => End(true);

        void Failed(string error) => End(false);

        void End(bool success)
        {
            Service.CurrencySpent -= Spent;
            Service.SpendFailed -= Failed;
            wrapper.SPEND_CURRENCY_END(success);
        }
    }

    public bool ActionComplete(string actionId)
    {
        WhenReady?.ActionComplete(actionId);
        // Says whether the service is ready, not whether it accepted the action; no end step
        // follows.
        return WhenReady is not null;
    }

    private IOfferwallPlacement? GetPlacement(string name) => placements.GetValueOrDefault(name);

    /// <summary>
    /// TryAdd both stores the placement and confirms that the name was new. When the service gives
    /// null nothing is stored, so the next request tries again.
    /// </summary>
    private IOfferwallPlacement? CreatePlacement(string name) =>
        Service.CreatePlacement(name) is { } placement && placements.TryAdd(name, placement) ? placement : null;
}

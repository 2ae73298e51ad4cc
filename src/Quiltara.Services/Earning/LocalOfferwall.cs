/*
 * Plays the part of an offerwall within the game and reports its results through events rather
 * than return values. Three service lines carry the answers, and whether a line is up decides
 * between the success and the failure event. Showing a placement opens an OfferwallPage, which
 * calls back into Earn for each finished task and into the placement when it closes. The balance
 * is kept in the preferences, where Earn adds to it and Spend takes from it.
 */
namespace Quiltara.Services;

/// <summary>An offerwall of our own, which keeps its account with the preferences. It never opens unasked.</summary>
public sealed class LocalOfferwall : IOfferwall
{
    private const string Currency = "tokens";
    private const string BalanceKey = "Services.Offerwall.Balance";
    private const string Unreachable = "The offerwall cannot be reached.";

    public event Action? ConnectSucceeded;
    public event Action<int, string>? ConnectFailed;
    public event Action? UserIdSet;
    public event Action<string>? UserIdFailed;
    public event Action<IOfferwallPlacement>? RequestSucceeded;
    public event Action<IOfferwallPlacement, string>? RequestFailed;
    public event Action<IOfferwallPlacement>? ContentReady;
    public event Action<IOfferwallPlacement>? ContentShown;
    public event Action<IOfferwallPlacement>? ContentDismissed;
    public event Action<IOfferwallPlacement>? Clicked;
    public event Action<string, int>? CurrencyEarned;
    public event Action<string, int>? BalanceReceived;
    public event Action<string>? BalanceFailed;
    public event Action<string, int>? CurrencySpent;
    public event Action<string>? SpendFailed;

#pragma warning disable CS0067 // Our offers sell nothing, and pay only into the balance.
    public event Action<IOfferwallPlacement, string, string>? PurchaseRequested;
    public event Action<IOfferwallPlacement, string, string, int>? RewardRequested;
    public event Action<string, int>? CurrencyAwarded;
    public event Action<string>? AwardFailed;
#pragma warning restore CS0067

    /// <summary>Carries the answers about the connection and the placements.</summary>
    public ServiceLine Content { get; } = new();

    /// <summary>Carries the answers to balance requests.</summary>
    public ServiceLine Balances { get; } = new();

    /// <summary>Carries the answers to spends.</summary>
    public ServiceLine Spends { get; } = new();

    /// <summary>The placements that have content.</summary>
    public HashSet<string> Placements { get; } = ["offerwall"];

    /// <summary>What has been earned and not yet spent.</summary>
    public int Balance
    {
        get => Preferences.GetInt(BalanceKey);
        set => Preferences.SetInt(BalanceKey, value);
    }

    public bool IsConnected
    {
        // The result of the last Connect is masked by the present network state: going offline
        // gives false, and coming back gives true again without a new Connect.
        get => field && App.IsOnline;
        private set;
    }

    public bool DebugLogging { get; set; }

    public bool? SubjectToGdpr { get; set; }

    public bool? UserConsent { get; set; }

    public TJ.Segment UserSegment { get; set; } = TJ.Segment.Unknown;

    public ISet<string> UserTags { get; } = new HashSet<string>();

    public void Connect(string appKey) =>
        Content.Answer(() =>
        {
            // The line is read when the answer runs, not when Connect is called, so the flag and
            // the event raised agree.
            IsConnected = Content.IsUp;
            if (IsConnected)
                ConnectSucceeded?.Invoke();
            else
                ConnectFailed?.Invoke(1, Unreachable);
        });

    /// <summary>
    /// Here the line is read at the call itself, and that choice stands however the line changes
    /// before the answer runs.
    /// </summary>
    public void SetUserId(string id) =>
        Content.Answer(Content.IsUp ? () => UserIdSet?.Invoke() : () => UserIdFailed?.Invoke(Unreachable));

    public IOfferwallPlacement CreatePlacement(string name) => new Placement(this, name);

    public void RequestBalance()
    {
        // Taken at the request, so the answer reports this amount even if a spend or a reward
        // changes the balance before it runs.
        var balance = Balance;
        Balances.Answer(
            Balances.IsUp ? () => BalanceReceived?.Invoke(Currency, balance) : () => BalanceFailed?.Invoke(Unreachable)
        );
    }

    public void Spend(int amount) =>
        Spends.Later(() =>
        {
            // The check and the deduction run in the same delayed step, so each spend is tested
            // against what earlier ones left: with 5 tokens, two spends of 3 leave 2 and then
            // fail. An amount of 0 succeeds and changes nothing.
            if (!Spends.IsUp || amount < 0 || amount > Balance)
            {
                Spends.AnswerNow(() => SpendFailed?.Invoke("The amount could not be spent."));
                return;
            }
            Balance -= amount;
            // The event carries what is left, not what was spent.
            Spends.AnswerNow(() => CurrencySpent?.Invoke(Currency, Balance));
        });

    // Our offers are the same for everyone, so there is nothing to learn from what the player does or buys.
    public void ActionComplete(string actionId) { }

    public void TrackPurchase(string productDetails, string purchaseData, string signature, string? campaignId) { }

    public void TrackPurchase(
        string productId,
        string currencyCode,
        double price,
        string transactionId,
        string? campaignId
    ) { }

    private void Earn(Placement placement, int amount)
    {
        // The balance is raised before either event is asked for, so a listener that reads it
        // finds the tokens already there. CurrencyEarned carries only the amount added.
        Balance += amount;
        Preferences.Flush();
        Content.Answer(() => Clicked?.Invoke(placement));
        Content.Answer(() => CurrencyEarned?.Invoke(Currency, amount));
    }

    /// <summary>
    /// Nested so that it can raise the wall's events, which C# allows only from within the
    /// declaring class. Each instance keeps its own readiness, even when two share a name.
    /// </summary>
    private sealed class Placement(LocalOfferwall wall, string name) : IOfferwallPlacement
    {
        public string Name => name;

        public bool IsContentAvailable => wall.Placements.Contains(name);

        public bool IsContentReady { get; private set; }

        private ServiceLine Line => wall.Content;

        public void RequestContent() =>
            Line.Answer(() =>
            {
                if (!Line.IsUp)
                {
                    wall.RequestFailed?.Invoke(this, Unreachable);
                    return;
                }
                wall.RequestSucceeded?.Invoke(this);
                // A name that is not among the wall's placements still gets RequestSucceeded, but
                // never ContentReady. Readiness is set before ContentReady is raised, so its
                // listeners see it as true.
                IsContentReady = IsContentAvailable;
                if (IsContentReady)
                    wall.ContentReady?.Invoke(this);
            });

        public void ShowContent()
        {
            // Readiness ends at the call, not when the page appears, so nobody sees the placement
            // as ready in between.
            IsContentReady = false;
            Line.Later(() =>
            {
                // The page opens in its own constructor, so it exists before ContentShown is asked
                // for, and a line set to cancel or fail cancels it only after that.
                var page = new OfferwallPage(earned: amount => wall.Earn(this, amount), closed: Dismiss);
                Line.AnswerNow(() => wall.ContentShown?.Invoke(this));
                if (Line.Cancels || Line.Fails)
                    page.Cancel();
            });
        }

        // The page costs nothing to load, so it is ready again at once.
        private void Dismiss()
        {
            IsContentReady = true;
            Line.Answer(() => wall.ContentDismissed?.Invoke(this));
        }
    }
}

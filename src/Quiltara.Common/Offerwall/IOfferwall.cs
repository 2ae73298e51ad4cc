namespace Quiltara.Common;

/// <summary>A named place in the game at which the offerwall can show content.</summary>
public interface IOfferwallPlacement
{
    string Name { get; }

    /// <summary>The last request found content, which may still be loading.</summary>
    bool IsContentAvailable { get; }

    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}

/// <summary>The offerwall service, which keeps the player's earnings until the game spends them.</summary>
/// <remarks>Its events arrive on the main thread, never inside a call. A failure's text says why.</remarks>
public interface IOfferwall
{
    event Action? ConnectSucceeded;
    event Action<int, string>? ConnectFailed;
    event Action? UserIdSet;
    event Action<string>? UserIdFailed;

    event Action<IOfferwallPlacement>? RequestSucceeded;
    event Action<IOfferwallPlacement, string>? RequestFailed;
    event Action<IOfferwallPlacement>? ContentReady;
    event Action<IOfferwallPlacement>? ContentShown;
    event Action<IOfferwallPlacement>? ContentDismissed;
    event Action<IOfferwallPlacement>? Clicked;

    /// <summary>The placement, the request's id and the product's id.</summary>
    event Action<IOfferwallPlacement, string, string>? PurchaseRequested;

    /// <summary>The placement, the request's id, the item and its quantity.</summary>
    event Action<IOfferwallPlacement, string, string, int>? RewardRequested;

    /// <summary>The currency's name and the amount.</summary>
    event Action<string, int>? CurrencyEarned;

    /// <summary>The currency's name and the balance.</summary>
    event Action<string, int>? BalanceReceived;
    event Action<string>? BalanceFailed;

    /// <summary>The currency's name and the new balance.</summary>
    event Action<string, int>? CurrencySpent;
    event Action<string>? SpendFailed;

    /// <summary>The currency's name and the new balance.</summary>
    event Action<string, int>? CurrencyAwarded;
    event Action<string>? AwardFailed;

    bool IsConnected { get; }

    bool DebugLogging { get; set; }

    bool? SubjectToGdpr { get; set; }

    bool? UserConsent { get; set; }

    TJ.Segment UserSegment { get; set; }

    ISet<string> UserTags { get; }

    void Connect(string appKey);

    void SetUserId(string id);

    IOfferwallPlacement? CreatePlacement(string name);

    void RequestBalance();

    void Spend(int amount);

    void ActionComplete(string actionId);

    /// <summary>Reports a purchase by the store's signed receipt.</summary>
    void TrackPurchase(string productDetails, string purchaseData, string signature, string? campaignId);

    /// <summary>Reports a purchase by its price.</summary>
    void TrackPurchase(string productId, string currencyCode, double price, string transactionId, string? campaignId);
}

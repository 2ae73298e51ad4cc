namespace Quiltara.Common;

/// <summary>What a finished survey pays. A reward that is delivered again keeps its transaction identifier.</summary>
public sealed record SurveyReward(
    string CurrencyName,
    string PlacementTag,
    string PlacementIdentifier,
    string PayoutEvent,
    int RewardAmount,
    string TransactionIdentifier
);

/// <summary>The paid-survey service. Its events arrive on the main thread, never inside a call.</summary>
public interface ISurveyService
{
    event Action? Ready;

    /// <summary>A code and a description.</summary>
    event Action<int, string>? Failed;

    /// <summary>The placement's tag.</summary>
    event Action<string>? ContentShown;

    /// <summary>The placement's tag.</summary>
    event Action<string>? ContentDismissed;

    event Action<SurveyReward[]>? RewardsReceived;

    /// <summary>The answer to a quick question.</summary>
    event Action<string>? QuickQuestionAnswered;

    bool IsReady { get; }

    void Configure(string token, string userId, IReadOnlyDictionary<string, object>? userAttributes);

    void SetUser(string userId);

    /// <summary>Replaces what the service knows about the player.</summary>
    void SendUserAttributes(IReadOnlyDictionary<string, object> attributes);

    bool CanShow(string placementTag);

    void Show(string placementTag, IReadOnlyDictionary<string, object>? parameters);
}

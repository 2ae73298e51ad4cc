namespace Quiltara.Game;

/// <summary>The second sink of the game's analytics: the social network's app events.</summary>
public sealed class FacebookHVKW : Component
{
    /// <summary>Null until the component has started.</summary>
    public static FacebookHVKW? m_component;

    public static Action<bool, string> postSuccessfulAction = (_, _) => { };

    public string solvedPuzzlePictureName = "A1_256.png";

    public static FacebookHVKW? comp => m_component;

    public void LogEvent(string eventName, FAA.EventParameters eventParams)
    {
        // Each store's edition reports its purchases under its own name.
        if (eventName == nameof(Example.flurryEvent.FE_PURCHASE_MADE))
            eventName += "_GOOGLE";
        Backends
            .Get<ISocialEventService>()
            .LogAppEvent(eventName, PlayerProgress.lastPurchasedIAPTier, new Dictionary<string, string?>(eventParams));
    }

    /// <summary>Does nothing: the game no longer posts for the player.</summary>
    public void Post(string messagetopost) { }

    public void HandleResult(PostResult? result)
    {
        if (
            result is { Cancelled: false }
            && string.IsNullOrEmpty(result.Error)
            && !string.IsNullOrEmpty(result.RawResult)
        )
            postSuccessfulAction(true, "");
    }

    protected override void Start() => m_component = this;

    /// <summary>The social network's answer to a post.</summary>
    public sealed record PostResult(string? RawResult, string? Error = null, bool Cancelled = false);
}

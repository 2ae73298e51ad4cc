namespace Quiltara.Common;

/// <summary>Paid surveys. The service is configured once the device is online.</summary>
public sealed class TR : Component
{
    public static readonly DevLogger DL = new("TR");

    /// <summary>The settings of each edition. This edition uses <see cref="google"/>.</summary>
    public Settings editor = new(),
        iOS = new(),
        google = new() { token = App.Options.Setting("survey-token") },
        amazon = new();

    public EditorOnlySettings editorOnlySettings = new();
    public List<string> DebugPlacementsTags = [];

    private ISurveyService service = null!;
    private Settings? settings;
    private IReadOnlyDictionary<string, object>? userAttributes;
    private string? placementShowing;

    public static event Action? OnSdkReady;
    public static event Action<Reward>? OnReceivedReward;

    /// <summary>The placement's tag.</summary>
    public static event Action<string>? OnContentShown;

    /// <summary>The placement's tag.</summary>
    public static event Action<string>? OnContentDismissed;

    public static event Action<string>? OnError;

    /// <summary>The last moment for <see cref="SetUserAttributes"/> before the service is configured.</summary>
    public event Action? OnSetupUserAttributes;

    /// <summary>The single instance.</summary>
    public static TR Instance { get; private set; } = null!;

    public string? currentUserId { get; private set; }

    public string? lastError { get; private set; }

    /// <summary>The service has been configured.</summary>
    public bool isInitialised { get; private set; }

    /// <summary>The service has answered that.</summary>
    public bool sdkReady { get; private set; }

    /// <summary>Surveys are switched off in this edition.</summary>
    public bool isDummy => settings is null;

    public bool isShowing => !string.IsNullOrEmpty(placementShowing);

    public bool isReady => isInitialised && service.IsReady;

    /// <summary>Describes a reward for a log.</summary>
    public static string ToString(SurveyReward reward) =>
        $"[TRReward CurrencyName=\"{reward.CurrencyName}\" PlacementTag=\"{reward.PlacementTag}\""
        + $" PlacementIdentifier=\"{reward.PlacementIdentifier}\" PayoutEvent={reward.PayoutEvent}"
        + $" RewardAmount={reward.RewardAmount} TransactionIdentifier=\"{reward.TransactionIdentifier}\"]";

    /// <summary>Whether the placement has content.</summary>
    public bool CanShow(string placementTag) => isInitialised && service.CanShow(placementTag);

    /// <summary>Shows the placement if it has content.</summary>
    public bool Show(string placementTag, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!CanShow(placementTag))
            return false;
        service.Show(placementTag, parameters is { Count: > 0 } ? parameters : null);
        return true;
    }

    /// <summary>Says what the service may know about the player.</summary>
    public void SetUserAttributes(IReadOnlyDictionary<string, object>? attributes)
    {
        userAttributes = attributes;
        if (attributes is not null && isInitialised)
            service.SendUserAttributes(attributes);
    }

    /// <summary>Names the player, in place of the install's own id.</summary>
    public void UpdateCurrentUser(string userID)
    {
        if (userID == currentUserId)
            return;
        currentUserId = userID;
        if (isInitialised)
            service.SetUser(userID);
        else
            settings?.waitForUserID = true;
    }

    protected override void OnCreate()
    {
        SceneObject.Persistent = true;
        Instance = this;
        settings = google.disabled ? null : google;
    }

    protected override void Start()
    {
        if (settings is not null)
            StartTask(Configure(settings));
    }

    private static void ReceiveRewards(SurveyReward[] rewards)
    {
        foreach (var (currency, tag, placement, payoutEvent, amount, transaction) in rewards)
            OnReceivedReward?.Invoke(new Reward(amount, currency, tag, placement, payoutEvent, transaction));
    }

    private static void QQResponseReceived(string payload) { }

    private IEnumerator Configure(Settings chosen)
    {
        while (!App.IsOnline)
            yield return null;
        while (chosen.waitForUserID && string.IsNullOrEmpty(currentUserId))
            yield return null;
        currentUserId = chosen.waitForUserID ? currentUserId! : Device.UniqueId;

        service = Backends.Get<ISurveyService>();
        service.ContentShown += ContentShown;
        service.ContentDismissed += ContentDismissed;
        service.Failed += DidError;
        service.Ready += SdkReady;
        OnSetupUserAttributes?.Invoke();
        service.Configure(chosen.token, currentUserId, userAttributes);
        FrbsCrashlytics.SetCustomKey("TR", "Configured");
        isInitialised = true;
    }

    private void SdkReady()
    {
        if (!sdkReady)
        {
            service.RewardsReceived += ReceiveRewards;
            service.QuickQuestionAnswered += QQResponseReceived;
        }
        sdkReady = true;
        OnSdkReady?.Invoke();
    }

    private void DidError(int code, string description)
    {
        lastError = $"[{Clock.Now:t}, Code:{code}, Desc:{description}";
        OnError?.Invoke($"{code}:{description}");
    }

    private void ContentShown(string placementTag)
    {
        placementShowing = placementTag;
        OnContentShown?.Invoke(placementTag);
    }

    private void ContentDismissed(string placementTag)
    {
        placementShowing = null;
        OnContentDismissed?.Invoke(placementTag);
    }

    /// <summary>What a finished survey pays.</summary>
    public sealed record Reward(
        int amount,
        string currency,
        string placementTag,
        string placementId,
        string payoutEvent,
        string transactionId
    );

    /// <summary>One edition's settings.</summary>
    public sealed class Settings
    {
        public bool disabled;
        public string token = "";

        /// <summary>Waits for <see cref="UpdateCurrentUser"/> instead of using the install's own id.</summary>
        public bool waitForUserID;
    }

    /// <summary>Describes simulated surveys for authoring tools; the game does not read it.</summary>
    public sealed class EditorOnlySettings
    {
        public UseSettings useSettings = UseSettings.iOS;
        public bool isAvailable = true,
            rewardOnInit = true;
        public Reward? reward;

        public enum UseSettings
        {
            Editor,
            iOS,
            Google,
            Amazon,
        }
    }
}

namespace Quiltara.Common;

/// <summary>The game's way to support.</summary>
public sealed class HSX : Component
{
    private const string LogKeyPrefix = "HSX.Log.";

    /// <summary>Sent to support when one of its screens next opens.</summary>
    public List<string> tags = [];
    public Dictionary<string, string> customMetadata = [];

    private ISupportService service = null!;

    /// <summary>The single instance.</summary>
    public static HSX Instance { get; private set; } = null!;

    /// <summary>The number of unread messages changed.</summary>
    public static event Action? OnUnreadMessageCountChangedEvent;

    public int UnreadMessageCount { get; private set; }

    /// <summary>Whether a support screen is showing.</summary>
    public bool IsSessionActive => service.IsSessionActive;

    /// <summary>Leaves a breadcrumb, and keeps the last few of its key, dated, in the saved support log.</summary>
    public static void LogEvent(string key, string info, int maxNumEvents)
    {
        Backends.Get<ISupportService>().LeaveBreadcrumb($"{key}: {info}");
        var entries = Preferences
            .GetString(LogKeyPrefix + key)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Append($"{Clock.Now:s} {info.ReplaceLineEndings(" ")}");
        Preferences.SetString(LogKeyPrefix + key, string.Join('\n', entries.TakeLast(maxNumEvents)));
    }

    /// <summary>Opens the questions and answers.</summary>
    public void ShowFAQs() => Log.Guard(() => service.ShowQuestions(new(tags, customMetadata)));

    /// <summary>Opens the conversation.</summary>
    public void ShowConversation() => Log.Guard(() => service.ShowConversation(new(tags, customMetadata)));

    protected override void OnCreate()
    {
        (Instance, service) = (this, Backends.Get<ISupportService>());
        FrbsAuth.OnSignedInEvent += LogIn;
    }

    protected override void OnDestroy() => FrbsAuth.OnSignedInEvent -= LogIn;

    protected override void Update()
    {
        if (UnreadMessageCount == service.UnreadMessageCount)
            return;
        UnreadMessageCount = service.UnreadMessageCount;
        OnUnreadMessageCountChangedEvent?.Invoke();
    }

    private void LogIn() => service.LogIn(FrbsAuth.Instance.CurrentUser!.UserId);
}

namespace Quiltara.Common;

#pragma warning disable CS0067 // TODO(settings): raise the events.

/// <summary>The support chat.</summary>
public sealed class HSX : Component
{
    /// <summary>The single instance.</summary>
    public static HSX Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    /// <summary>The number of unread messages changed.</summary>
    public static event Action? OnUnreadMessageCountChangedEvent;

    /// <summary>Sent to support when one of its screens next opens.</summary>
    public List<string> tags = [];
    public Dictionary<string, string> customMetadata = [];

    // TODO(settings): ask the support service.
    public int UnreadMessageCount => 0;

    // TODO(settings): whether a support screen is showing.
    public bool IsSessionActive => false;

    // TODO(settings): open the questions and answers.
    public void ShowFAQs() { }

    // TODO(settings): open the conversation.
    public void ShowConversation() { }

    // TODO(settings): leave a breadcrumb for support.
    public static void LogEvent(string key, string info, int maxNumEvents) { }
}

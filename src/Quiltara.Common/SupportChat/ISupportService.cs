namespace Quiltara.Common;

/// <summary>What support is told about the player when one of its screens opens.</summary>
public sealed record SupportContext(IReadOnlyList<string> Tags, IReadOnlyDictionary<string, string> Metadata);

/// <summary>The support service and its screens.</summary>
public interface ISupportService
{
    /// <summary>Whether one of its screens is showing.</summary>
    bool IsSessionActive { get; }

    int UnreadMessageCount { get; }

    void LogIn(string userId);

    void LeaveBreadcrumb(string text);

    void ShowQuestions(SupportContext context);

    void ShowConversation(SupportContext context);
}

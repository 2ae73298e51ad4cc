namespace Quiltara.Common;

/// <summary>A reminder that is due at a time on the device's clock.</summary>
public sealed record ScheduledNotification(
    DateTime DueUtc,
    string Title,
    string Text,
    string CustomData,
    string Channel
);

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    /// <summary>The notifications that are not yet due, in the order in which they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>False while the player has refused notifications.</summary>
    bool MaySchedule { get; }

    void RequestAuthorisation();

    void Schedule(ScheduledNotification notification);

    void CancelAll();
}

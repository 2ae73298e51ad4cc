namespace Quiltara.Services;

/// <summary>Keeps the schedule of reminders in the preferences. Nothing runs while the game is closed, so none is shown.</summary>
public sealed class LocalNotificationSchedule : INotificationService
{
    private const string Key = "Backend.Notifications";

    public IReadOnlyList<ScheduledNotification> Scheduled =>
        JsonHelper
            .DeserializeJson<List<ScheduledNotification>>(Preferences.GetString(Key, "[]"))
            ?.FindAll(n => n?.DueUtc > Clock.UtcNow)
        ?? [];

    public bool MaySchedule => true;

    /// <summary>Nothing is shown, so there is nothing to ask for.</summary>
    public void RequestAuthorisation() { }

    public void Schedule(ScheduledNotification notification) =>
        Preferences.SetString(Key, JsonHelper.SerializeObject(Scheduled.Append(notification).ToList())!);

    public void CancelAll() => Preferences.DeleteKey(Key);
}

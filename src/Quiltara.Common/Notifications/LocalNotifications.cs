namespace Quiltara.Common;

/// <summary>Reminders scheduled on the device.</summary>
public static class LocalNotifications
{
    // TODO(settings): ask for permission.
    public static void RegisterForNotifications() { }

    // TODO(settings): schedule one.
    public static void CreateNew(int secondsFromNow, string alertText, string customData) { }

    // TODO(settings): clear the schedule.
    public static void CancelAll() { }
}

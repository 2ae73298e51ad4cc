namespace Quiltara.Common;

/// <summary>Reminders scheduled on the device.</summary>
public static class LocalNotifications
{
    private const string Channel = "default";

    private static INotificationService Service => Backends.Get<INotificationService>();

    /// <summary>Asks for permission to show notifications.</summary>
    public static void RegisterForNotifications() => Service.RequestAuthorisation();

    /// <summary>Schedules one notification, if the device allows it.</summary>
    public static void CreateNew(int secondsFromNow, string alertText, string customData)
    {
        if (Service.MaySchedule)
            Service.Schedule(new(Clock.UtcNow.AddSeconds(secondsFromNow), Title: "", alertText, customData, Channel));
    }

    /// <summary>Clears the schedule.</summary>
    public static void CancelAll() => Service.CancelAll();
}

/*
 * Turns requests for local notifications into tray notifications through the host's notifier, or
 * into nothing. NotificationManager picks one of the two handlers by platform name and reaches it
 * only through the interface.
 */
namespace LegacyServices.Notifications;

public interface INotificationHandler
{
    void ScheduleNotification(string title, string text, int notificationID, int delayInSeconds);

    void CancelNotification(int notificationID);

    void RequestNotificationPermission();
}

/// <summary>Schedules real notifications, which need no permission there.</summary>
public sealed class NotificationHandlerAndroid : INotificationHandler
{
    /// <summary>
    /// The delay is in whole seconds: 90 becomes a TimeSpan of 00:01:30. Without a notifier the
    /// request is still logged, but nothing is scheduled.
    /// </summary>
    public void ScheduleNotification(string title, string text, int notificationID, int delayInSeconds)
    {
        Log.Info($"ScheduleNotification: {text} / {notificationID} / {delayInSeconds}");
        LegacyHost.Notifier?.Schedule(new(notificationID, title, text, TimeSpan.FromSeconds(delayInSeconds)));
    }

    public void CancelNotification(int notificationID) => LegacyHost.Notifier?.Cancel(notificationID);

    public void RequestNotificationPermission() { }
}

/// <summary>For the platforms on which the app shows no notifications.</summary>
public sealed class NotificationHandlerIOS : INotificationHandler
{
    /// <summary>
    /// The empty bodies spare callers a platform check; the Editor platform uses this handler too.
    /// </summary>
    public void ScheduleNotification(string title, string text, int notificationID, int delayInSeconds) { }

    public void CancelNotification(int notificationID) { }

    public void RequestNotificationPermission() { }
}

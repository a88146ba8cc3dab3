/*
 * Forwards notification calls to one handler, chosen by platform name when Init runs. The platform
 * must be settled before Init, because a later change of name leaves the chosen handler in place.
 */
namespace LegacyServices.Notifications;

/// <summary>Hands local notifications to the platform's handler. Until it is started, calls do nothing.</summary>
public sealed class NotificationManager
{
    /// <summary>
    /// Holds factories, not handlers, so only the chosen one is built. Every name that
    /// CurrentPlatform can detect needs an entry, or Init throws.
    /// </summary>
    readonly Dictionary<string, Func<INotificationHandler>> handler = new()
    {
        [CurrentPlatform.IOS] = HandlerCreator<NotificationHandlerIOS>.Create,
        [CurrentPlatform.ANDROID] = HandlerCreator<NotificationHandlerAndroid>.Create,
        [CurrentPlatform.FIREOS] = HandlerCreator<NotificationHandlerAndroid>.Create,
        [CurrentPlatform.EDITOR] = HandlerCreator<NotificationHandlerIOS>.Create,
    };

    INotificationHandler? notificationHandler;

    public static NotificationManager instance { get; } = new();

    /// <summary>
    /// Each call builds a new handler and drops the one before.
    /// </summary>
    public void Init() => notificationHandler = handler[CurrentPlatform.instance.platform]();

    public void ScheduleNotification(string title, string text, int notificationID, int delayInSeconds) =>
        notificationHandler?.ScheduleNotification(title, text, notificationID, delayInSeconds);

    public void CancelNotification(int notificationID) => notificationHandler?.CancelNotification(notificationID);

    public void RequestNotificationPermission() => notificationHandler?.RequestNotificationPermission();
}

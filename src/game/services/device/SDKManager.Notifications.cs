using System.Globalization;

namespace Quoxvale;

// Local notifications. Each callback gets the id under which the device scheduled one.
public sealed partial class SDKManager
{
    public void Notification(int delay, string title, string text, Action<string>? callback) =>
        Schedule(delay, title, text, background: null, callback);

    public void CustomNotification(int delay, string title, string text, Action<string>? callback) =>
        Schedule(delay, title, text, background: "plane_background", callback);

    /// <summary>Those already shown stay.</summary>
    public void RemoveAllNotifiCation() => Device.Notifications.CancelScheduled();

    /// <summary>A player who is in the game needs no reminder in the tray.</summary>
    public void OnAndroidNotificationCallback(int id, bool isDelivered)
    {
        if (isDelivered)
            Device.Notifications.Cancel(id);
    }

    static void Schedule(int delay, string title, string text, string? background, Action<string>? callback)
    {
        var notification = new LocalNotification(title, text, Clock.Now.AddSeconds(delay), StartSettings.Current.AppId, background);
        var id = Device.Notifications.Send(notification);
        callback?.Invoke(id.ToString(CultureInfo.InvariantCulture));
    }

    void StartNotifications()
    {
        Device.Notifications.Initialize();
        Device.Notifications.CancelScheduledAndShown();
        // A cancelled reminder left in the list would block its own replacement as a duplicate.
        NotificationManger.notificationData = "";
        Device.Notifications.Received = OnAndroidNotificationCallback;
    }
}

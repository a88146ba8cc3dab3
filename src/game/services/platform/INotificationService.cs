namespace Quoxvale;

/// <summary>A notification for the device to show later. The pictures are names of its own resources.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string Channel, string? Background)
{
    public bool AutoCancel => true;
    public string LargeIcon => "icon_large";
    public string SmallIcon => "icon_small";
}

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    /// <summary>Hears the id of a notification that came due while the game runs, and whether it was delivered to the tray.</summary>
    Action<int, bool>? Received { set; }

    void Initialize();

    /// <summary>Schedules the notification and returns its id.</summary>
    int Send(LocalNotification notification);

    void Cancel(int id);

    void CancelScheduled();

    void CancelScheduledAndShown();
}

/// <summary>The desktop shows no notifications.</summary>
sealed class SilentNotifications : INotificationService
{
    int lastId;

    public Action<int, bool>? Received { get; set; }

    public int Send(LocalNotification notification) => ++lastId;

    public void Initialize() { }

    public void Cancel(int id) { }

    public void CancelScheduled() { }

    public void CancelScheduledAndShown() { }
}

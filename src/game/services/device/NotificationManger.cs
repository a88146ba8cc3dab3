namespace Quoxvale;

/// <summary>A scheduled reminder, which fires <see cref="time"/> seconds after <see cref="startTime"/>.</summary>
public sealed class NotifiItem
{
    public string id = "";
    public DateTime startTime;
    public int time;
    public int type;
}

/// <summary>Schedules reminders, unless the player has switched them off or the same one is already waiting.</summary>
public sealed class NotificationManger : SingleObject<NotificationManger>
{
    /// <summary>The kind of the free bonus's reminder.</summary>
    public const int SpecilBounds = 1;

    public const int DaliySpin = 2;

    public const string notifiDatakey = "notiManagerDataKey";

    const int SameTimeSeconds = 10;

    /// <summary>The scheduled reminders as JSON.</summary>
    public static string notificationData
    {
        get => Preferences.GetString(notifiDatakey, "");
        set => Preferences.SetString(notifiDatakey, value);
    }

    public void Notification(string title, string text, int delay, int kind)
    {
        if (PlayerGOD.r.CanNotifications && delay >= 1 && !CheckNowEventIsRepeat(delay, kind))
            SDKManager.I.CustomNotification(delay, title, text, id => AddNotiEvent(delay, kind, id));
    }

    public void RemoveAllNotifiCation()
    {
        notificationData = "";
        SDKManager.I.RemoveAllNotifiCation();
    }

    public void AddNotiEvent(int delay, int kind, string id) =>
        Store([.. Stored(), new NotifiItem { id = id, startTime = Clock.Now, time = delay, type = kind }]);

    public bool CheckNowEventIsRepeat(int delay, int kind) =>
        Stored().Exists(item => item.type == kind && CheckIsSameTime(delay, item.startTime, item.time));

    public bool CheckIsSameTime(int delay, DateTime startTime, int oldDelay) =>
        Math.Abs((Clock.Now - startTime).TotalSeconds + delay - oldDelay) < SameTimeSeconds;

    public bool CheckIsOverTime(int delay, DateTime startTime) => (Clock.Now - startTime).TotalSeconds > delay;

    /// <summary>Forgets the reminders that have fired.</summary>
    public void RemoveOverTime()
    {
        var items = Stored();
        if (items.RemoveAll(item => CheckIsOverTime(item.time, item.startTime)) > 0)
            Store(items);
    }

    protected override void Awake() => RemoveOverTime();

    static List<NotifiItem> Stored() => PreferenceJson.Read<List<NotifiItem>>(notifiDatakey) ?? [];

    static void Store(List<NotifiItem> items) => PreferenceJson.Write(notifiDatakey, items);
}

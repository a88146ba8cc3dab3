namespace LegacyServices;

/// <summary>A player's entries in the cloud, and the version that each update raises.</summary>
public sealed record CloudRecord(IReadOnlyDictionary<string, string> Data, uint DataVersion);

/// <summary>The cloud-save backend. Answers and error reports come later, on the main thread.</summary>
public interface ICloudBackend
{
    bool IsLoggedIn { get; }

    void GetUtcTime(Action<DateTime> answer, Action<string> error);

    void GetUserData(Action<CloudRecord> answer, Action<string> error);

    void UpdateUserData(IReadOnlyDictionary<string, string> data, Action<uint> newVersion, Action<string> error);

    void ForgetCredentials();
}

public sealed record AttributionSetup(string AppToken, Action<string> WriteLog)
{
    public string Environment { get; init; } = "production";
    public Severity LogLevel { get; init; } = Severity.Info;
    public bool BuffersEvents { get; init; } = true;
    public bool SendsInBackground { get; init; }
    public bool OpensDeferredDeepLinks { get; init; } = true;
}

public interface IAttributionService
{
    void Start(AttributionSetup setup);

    /// <summary>The module lives for the rest of the run.</summary>
    void StartPurchaseVerification(AttributionSetup setup);

    void Send(string eventToken, IReadOnlyDictionary<string, string> callbackParameters);
}

public interface IGameAnalyticsService
{
    void Start();

    void SendDesignEvent(string eventId, float? value = null);
}

public interface IAdMediation
{
    void SetConsent(bool consent);

    void SetUserId(string userId);

    void SetPaused(bool paused);

    /// <summary>False when there is no video to show.</summary>
    bool TryShowRewardedVideo(IRewardedVideoListener listener);
}

public interface IRewardedVideoListener
{
    void OnUnskippableVideoAdOpended();

    void OnUnskippableVideoAdFinished();

    void OnUnskippableVideoAdAborted();
}

public interface IOfferwallService
{
    void Subscribe(IOfferwallListener listener);

    void Unsubscribe(IOfferwallListener listener);

    void Show(string placement);

    /// <summary>Asks for the credits earned since the last answer.</summary>
    void RequestCredits();
}

/// <summary>The offerwall's events. Those with a body here can be left unheard.</summary>
public interface IOfferwallListener
{
    void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, object> data);

    void OfferwallClosedEvent();

    void OfferwallAvailableEvent(bool available) { }

    void OfferwallOpenedEvent() { }

    void OfferwallShowFailedEvent(string error) { }

    void GetOfferwallCreditsFailedEvent(string error) { }
}

public sealed record TrayNotification(int Id, string Title, string Text, TimeSpan Delay)
{
    /// <summary>Sound, vibration and light.</summary>
    public const int AllAlerts = -1;

    public int Alerts { get; init; } = AllAlerts;
    public bool CancelsWhenTapped { get; init; } = true;
    public string Ticker => Text;
    public string AccentColor { get; init; } = "#E61400";
    public string SmallIcon { get; init; } = "default_icon";
}

public interface ILocalNotifier
{
    void Schedule(TrayNotification notification);

    void Cancel(int id);
}

/// <summary>Calls into the Android runtime, whose objects are opaque here.</summary>
public interface IAndroidBridge
{
    object GetPlayerField(string name);

    object CallStatic(string className, string method, object argument);

    string CallForText(object target, string method);
}

/*
 * Stands in for six outside services through one object whose constructor puts it into the static
 * LegacyHost slots, so a test creates it before the code that will call those services. Calls
 * worth checking are appended to Heard in the order they arrive, and reminders are kept in
 * Scheduled by id. Callbacks run inside the call itself, except in Get, which yields once before
 * it answers. Tests set Record and WebBody to choose the replies.
 */
using System.Collections;
using LegacyServices;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

/// <summary>Every outside service at once. It notes what it is told, and answers on the spot.</summary>
sealed class FakeHost : ICloudBackend, IAttributionService, IGameAnalyticsService, IAdMediation, ILocalNotifier, IWebReader
{
    public FakeHost() =>
        (LegacyHost.Cloud, LegacyHost.Attribution, LegacyHost.GameAnalytics, LegacyHost.Ads, LegacyHost.Notifier, LegacyHost.Web) =
        (this, this, this, this, this, this);

    public List<string> Heard { get; } = [];
    public Dictionary<int, TrayNotification> Scheduled { get; } = [];
    public CloudRecord? Record { get; set; }
    public string WebBody { get; set; } = "";
    public bool IsLoggedIn => true;

    /// <summary>
    /// Runs one hour behind the game's clock, so a test can tell server time from local time.
    /// </summary>
    public void GetUtcTime(Action<DateTime> answer, Action<string> error) => answer(Clock.UtcNow.AddHours(-1));

    public void GetUserData(Action<CloudRecord> answer, Action<string> error)
    {
        // Leaving Record unset is how a test makes the read fail.
        if (Record is null)
            error("down");
        else
            answer(Record);
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, Action<uint> newVersion, Action<string> error)
    {
        // A first upload gets version 1, and a later one gets the stored version plus one.
        Record = new(data, (Record?.DataVersion ?? 0) + 1);
        newVersion(Record.DataVersion);
    }

    public void ForgetCredentials() { }

    public void Start(AttributionSetup setup) { }

    public void StartPurchaseVerification(AttributionSetup setup) { }

    public void Send(string eventToken, IReadOnlyDictionary<string, string> callbackParameters) =>
        Heard.Add($"{eventToken} {string.Join(" ", callbackParameters.Values)}");

    public void Start() => Heard.Add("analytics");

    public void SendDesignEvent(string eventId, float? value = null) => Heard.Add($"design {eventId} {value}");

    public void SetConsent(bool consent) => Heard.Add($"consent {consent}");

    public void SetUserId(string userId) { }

    public void SetPaused(bool paused) { }

    public bool TryShowRewardedVideo(IRewardedVideoListener listener)
    {
        listener.OnUnskippableVideoAdFinished();
        return true;
    }

    /// <summary>
    /// Scheduling an id again replaces its reminder, so the count is of distinct ids.
    /// </summary>
    public void Schedule(TrayNotification notification) => Scheduled[notification.Id] = notification;

    public void Cancel(int id) => Scheduled.Remove(id);

    public IEnumerator Get(string url, Action<WebAnswer> done)
    {
        Heard.Add(url);
        yield return null;
        done(new(WebBody));
    }
}

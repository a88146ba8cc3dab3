/*
 * Defines what an event provider must offer, and three providers that differ in where an event
 * ends: at the game analytics service, in a dictionary kept for reading, or nowhere.
 * AnalyticsManager creates the configured one and calls its Init before passing events on. Init is
 * empty in these three, so they depend on nothing from the configuration.
 */
namespace LegacyServices.Analytics;

public interface IAnalyticsHandler
{
    void Init(AnalyticsConfiguration configuration);

    void TrackEvent(string eventID);

    void TrackEvent(string eventID, float value);

    void TrackEvent(string eventID, int value);
}

/// <summary>Sends design events. The service itself is started by the player's consent.</summary>
public sealed class AnalyticsHandlerGameAnalytics : IAnalyticsHandler
{
    public void Init(AnalyticsConfiguration configuration) { }

    public void TrackEvent(string eventID) => LegacyHost.GameAnalytics?.SendDesignEvent(eventID);

    public void TrackEvent(string eventID, float value) => LegacyHost.GameAnalytics?.SendDesignEvent(eventID, value);

    public void TrackEvent(string eventID, int value) => TrackEvent(eventID, (float)value);
}

/// <summary>Prepares the parameters of a valued event. The engine has no service to send them to.</summary>
public sealed class AnalyticsHandlerEngineAnalytics : IAnalyticsHandler
{
    public IReadOnlyDictionary<string, object>? LastParameters { get; private set; }

    public void Init(AnalyticsConfiguration configuration) { }

    public void TrackEvent(string eventID) { }

    public void TrackEvent(string eventID, float value) => Prepare(eventID, value);

    /// <summary>
    /// Skips the float overload so that the stored value stays an int.
    /// </summary>
    public void TrackEvent(string eventID, int value) => Prepare(eventID, value);

    /// <summary>
    /// Replaces the whole dictionary, so just the latest valued event is kept: "spin" with 3 leaves
    /// the single entry "spin_Data" = 3.
    /// </summary>
    void Prepare(string eventID, object value) => LastParameters = new Dictionary<string, object> { [eventID + "_Data"] = value };
}

/// <summary>Drops every event.</summary>
public sealed class AnalyticsHandlerDebug : IAnalyticsHandler
{
    public void Init(AnalyticsConfiguration configuration) { }

    public void TrackEvent(string eventID) { }

    public void TrackEvent(string eventID, float value) { }

    public void TrackEvent(string eventID, int value) { }
}

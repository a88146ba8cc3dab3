/*
 * Picks one event handler by the configured provider and forwards events to it. Init calls the
 * provider's function, keeps the handler and prepares it; a later Init replaces it. Each
 * TrackEvent asks HandlerFor, which checks the name and returns the current handler or null.
 */
namespace LegacyServices.Analytics;

/// <summary>Hands events, named by their tokens, to the configured provider. Until it is started, they are dropped.</summary>
public sealed class AnalyticsManager
{
    /// <summary>
    /// Holds functions, not handlers, so Init runs just the one it needs. A provider without an
    /// entry makes that lookup throw.
    /// </summary>
    readonly Dictionary<AnalyticsProvider.ServiceProvider, Func<IAnalyticsHandler>> handler = new()
    {
        [AnalyticsProvider.ServiceProvider.EngineAnalytics] = HandlerCreator<AnalyticsHandlerEngineAnalytics>.Create,
        [AnalyticsProvider.ServiceProvider.GameAnalytics] = HandlerCreator<AnalyticsHandlerGameAnalytics>.Create,
        [AnalyticsProvider.ServiceProvider.Adjust] = HandlerCreator<AnalyticsHandlerAdjust>.Create,
        [AnalyticsProvider.ServiceProvider.Debug] = HandlerCreator<AnalyticsHandlerDebug>.Create,
    };

    IAnalyticsHandler? analyticsHandler;

    public static AnalyticsManager instance { get; } = new();

    public void Init(AnalyticsConfiguration configuration)
    {
        analyticsHandler = handler[configuration.serviceProvider]();
        analyticsHandler.Init(configuration);
    }

    public void TrackEvent(string eventID) => HandlerFor(eventID)?.TrackEvent(eventID);

    public void TrackEvent(string eventID, float value) => HandlerFor(eventID)?.TrackEvent(eventID, value);

    public void TrackEvent(string eventID, int value) => HandlerFor(eventID)?.TrackEvent(eventID, value);

    /// <summary>
    /// An empty name throws even before Init, whereas a null handler lets the callers' null check
    /// drop the event.
    /// </summary>
    IAnalyticsHandler? HandlerFor(string eventID) =>
        eventID == "" ? throw new ArgumentException("eventID must not be an empty string", nameof(eventID)) : analyticsHandler;
}

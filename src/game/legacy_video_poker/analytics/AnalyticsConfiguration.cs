namespace LegacyServices.Analytics;

public static class AnalyticsProvider
{
    public enum ServiceProvider { EngineAnalytics, GameAnalytics, Adjust, Debug }
}

/// <summary>Which provider gets the events, and the templates of the nodes that host the providers.</summary>
public sealed class AnalyticsConfiguration : Component
{
    public AnalyticsProvider.ServiceProvider serviceProvider;
    public Node? gameAnalyticsObject, adjustObject;

    public Node? ProviderObject => serviceProvider switch
    {
        AnalyticsProvider.ServiceProvider.GameAnalytics => gameAnalyticsObject,
        AnalyticsProvider.ServiceProvider.Adjust => adjustObject,
        _ => null,
    };
}

/// <summary>The account of the game-analytics service.</summary>
public sealed class GameAnalyticsKeys
{
    public string gameKey = "";
    public string secretKey = "";
}

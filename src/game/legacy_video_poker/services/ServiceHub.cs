using LegacyServices.Analytics;
using LegacyServices.Notifications;
using LegacyServices.PlatformString;

namespace LegacyServices;

/// <summary>Where every caller finds the three services.</summary>
public static class ServiceHub
{
    public static readonly NotificationManager notifications = NotificationManager.instance;
    public static readonly PlatformStringManager platformString = PlatformStringManager.instance;
    public static readonly AnalyticsManager analytics = AnalyticsManager.instance;
}

/// <summary>Makes a handler, so that a manager can list all it knows and build only the one it needs.</summary>
public static class HandlerCreator<T> where T : new()
{
    public static T Create() => new();
}

/// <summary>A value that the configuration must hold is not there.</summary>
public sealed class MissingValueInConfigurationException : Exception
{
    public MissingValueInConfigurationException() { }

    public MissingValueInConfigurationException(string message) : base(message) { }

    public MissingValueInConfigurationException(string message, Exception inner) : base(message, inner) { }
}

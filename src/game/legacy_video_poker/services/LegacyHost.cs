using System.Runtime.InteropServices;

namespace LegacyServices;

public enum RuntimePlatform { Desktop, IPhone, Android, Other }

/// <summary>
/// The device and the outside services as the older front end sees them. The defaults are the desktop's, which has none of the
/// services; a host that has one plugs it in before the first scene loads.
/// </summary>
public static class LegacyHost
{
    public static RuntimePlatform Runtime { get; set; } = RuntimePlatform.Desktop;
    public static string DeviceModel { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    public static bool IsOnline { get; set; } = true;
    public static bool HasHaptics { get; set; }

    public static IWebReader Web { get; set; } = new WebReader();
    public static ICloudBackend? Cloud { get; set; }
    public static IAttributionService? Attribution { get; set; }
    public static IGameAnalyticsService? GameAnalytics { get; set; }
    public static IAdMediation? Ads { get; set; }
    public static IOfferwallService? Offerwall { get; set; }
    public static ILocalNotifier? Notifier { get; set; }
    public static IAndroidBridge? AndroidBridge { get; set; }
}

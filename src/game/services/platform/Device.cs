namespace Quoxvale;

public enum DevicePlatform { Desktop, Android, IOS }

/// <summary>
/// Everything outside the game that the services talk to. The defaults are the desktop's, which has no native part, no vendor's kit
/// and no server; a host that has one plugs it in before the game starts.
/// </summary>
public static class Device
{
    public static DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    /// <summary>On the desktop purchases are free and rewarded videos pay at once.</summary>
    public static bool IsDesktop => Platform == DevicePlatform.Desktop;

    public static bool IsAndroid => Platform == DevicePlatform.Android;

    public static INativePart? Native { get; set; }
    public static INotificationService Notifications { get; set; } = new SilentNotifications();
    public static IWebServer WebServer { get; set; } = new AbsentWebServer();
    public static IFacebookSdk? Facebook { get; set; }
    public static IAdNetwork? AdNetwork { get; set; }
    public static ISecondAdNetwork? SecondAdNetwork { get; set; }
    public static IOfferwall? Offerwall { get; set; }

    /// <summary>A class of the Android app's native part; null on any other platform.</summary>
    public static INativeClass? BindAndroidClass(string className) => IsAndroid ? Native?.Bind(className) : null;
}

using LegacyServices.Analytics;
using LegacyServices.PlatformString;

namespace LegacyServices;

/// <summary>Starts the enabled services, once a run. Its node also carries the text and analytics configurations.</summary>
public sealed class ServiceHubConfiguration : Component
{
    public static bool isInitialised;
    public static bool startedWithoutInternetConnection;

    public bool Notifications, Analytics;

    /// <summary>Switches of services that this app does not have.</summary>
    public bool IAP, CloudSave, Achievements, Leaderboards, Ads, Sharing;

    public bool isAmazon;

    public void Init()
    {
        isInitialised = true;
        if (isAmazon)
            CurrentPlatform.instance.SetPlatformToAmazon();
        Log.Info("Platform is " + CurrentPlatform.instance.platform);
        if (!CurrentPlatform.instance.IsFireOS)
            Stage.Find("AmazonGameCircleManager")?.Destroy();

        InitPlatformString();
        if (Notifications)
            InitNotifications();
        if (Analytics)
            InitAnalytics();
    }

    public void InitPlatformString() => ServiceHub.platformString.Init(Node.Require<PlatformStringConfiguration>());

    public void InitNotifications() => ServiceHub.notifications.Init();

    public void InitAnalytics()
    {
        var configuration = Node.Require<AnalyticsConfiguration>();
        configuration.ProviderObject?.Instantiate();
        ServiceHub.analytics.Init(configuration);
    }

    /// <summary>Purchases need no start here: a host's store calls the shop handler by itself.</summary>
    public void InitPurchasing() { }

    /// <summary>Ads need no start here: the consent handler and the ad helpers set them up.</summary>
    public void InitAds() { }

    protected override void Awake()
    {
        if (isInitialised)
            return;
        Init();
        startedWithoutInternetConnection = !LegacyHost.IsOnline;
    }
}

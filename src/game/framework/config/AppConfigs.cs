namespace CFramework;

/// <summary>Test and feature switches.</summary>
public static class AppConfigs
{
    const float LongestNetDelay = 5;

    public static bool IsOpenLevel;
    public static bool CollectCrashInfo = true;
    public static bool IsCloseAds;
    public static bool OpenHeartBet;

    /// <summary>Makes the network client hold back each received message for a random time.</summary>
    public static bool IsTestBadNet;

    /// <summary>The mildest level that <see cref="Util"/> lets through to the console.</summary>
    public static MyLogLevel logLevel = MyLogLevel.Exception;

    public static bool IsFreeIAP { get; set; }

    /// <summary>A fresh random delay in seconds on each read.</summary>
    public static float NetDealy => Chance.Range(0, LongestNetDelay);
}

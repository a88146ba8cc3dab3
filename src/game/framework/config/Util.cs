using System.Globalization;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace CFramework;

/// <summary>The framework's small helpers: gated logging, paths, digests, conversions and random numbers.</summary>
public static partial class Util
{
    const int SeedCount = 1 << 16;

    static readonly Random sRandom = new(Chance.Range(0, SeedCount));

    /// <summary>Raised for a warning below the log level. The bus and the scheduler report failed callbacks only as warnings.</summary>
    internal static event Action<string>? WarningWithheld;

    /// <summary>The root of everything the game writes; ends in "/".</summary>
    public static string persistentDataPath => App.DataFolder;

    /// <summary>The read-only folder shipped with the game; ends in "/".</summary>
    public static string streamingAssetsPath => App.ContentFolder;

    /// <summary>A random number in [0, 1).</summary>
    public static float randomValue => sRandom.NextSingle();

    public static bool NetAvailable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Whether a local-area network, wired or wireless, is up.</summary>
    public static bool IsWifi => NetworkInterface.GetAllNetworkInterfaces().Any(adapter => adapter is
    {
        OperationalStatus: OperationalStatus.Up,
        NetworkInterfaceType: NetworkInterfaceType.Ethernet or NetworkInterfaceType.GigabitEthernet or NetworkInterfaceType.Wireless80211,
    });

    public static void Log(string str)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Log)
            Quoxvale.Engine.Log.Info(str);
    }

    public static void LogWarning(string str)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Warning)
            Quoxvale.Engine.Log.Warning(str);
        else
            WarningWithheld?.Invoke(str);
    }

    public static void LogException(Exception exception)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Exception)
            Quoxvale.Engine.Log.Exception(exception);
    }

    public static void LogException(string text) => LogException(new Exception(text));

    public static void LogError(string str) => Quoxvale.Engine.Log.Error(str);

    public static void LogError(string str, bool withStack) => Quoxvale.Engine.Log.Error(str, withStack);

    public static string GetFilePathToWWWPath(string path) => path.Contains("file://") ? path : "file:///" + path;

    public static string GetFileText(string path) => File.ReadAllText(path);

    public static string Md5String(string source) => MD5Bytes(Encoding.UTF8.GetBytes(source));

    public static string MD5Bytes(byte[]? data) => data == null ? "" : Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>The digest of a file; "" when it cannot be read.</summary>
    public static string MD5file(string file)
    {
        try
        {
            return MD5Bytes(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LogManger.LogException(exception);
            return "";
        }
    }

    public static int Int(object? o) => Convert.ToInt32(o, CultureInfo.InvariantCulture);

    public static long Long(object? o) => Convert.ToInt64(o, CultureInfo.InvariantCulture);

    /// <summary>The value as a float, rounded to two decimals.</summary>
    public static float Float(object? o) => (float)Math.Round(Convert.ToSingle(o, CultureInfo.InvariantCulture), 2);

    /// <summary>A whole number in [min, max).</summary>
    public static int Random(int min, int max) => (int)(randomValue * ((double)max - min)) + min;

    public static float Random(float min, float max) => (max - min) * randomValue + min;

    /// <summary>The text after the last underscore.</summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Milliseconds since the start of 1970, UTC.</summary>
    public static long GetTime() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}

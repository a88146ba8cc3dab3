namespace CFramework;

/// <summary>Servers, modes, names and folders. Start-up overwrites some of them from its settings; nothing writes them later.</summary>
public static class AppConst
{
    const string Loopback = "127.0.0.1";

    /// <summary>The public server, then the stable and the development server of the local network.</summary>
    public static string[] ServersIps = [Loopback, Loopback, Loopback];

    public static string AppVersion = "1.0.0";
    public static DateTime BuildTime = new(2020, 11, 29);
    public static GameChannel Channel = GameChannel.None;
    public static bool DebugMode;

    /// <summary>Deletes all local data at start.</summary>
    public static bool IsClearnData;

    public static string ServerIp = ServersIps[2];
    public static int ServerPort = 5321;
    public static string WebServerIp = ServersIps[2];
    public static int WebServerPort = 5220;
    public static string ResServerIp = ServersIps[0];
    public static int ResServerPort = 5220;
    public static bool UpdateMode = true;

    /// <summary>Loads assets from the bundles in <see cref="ResDir"/> instead of the built-in content.</summary>
    public static bool BundleMode;

    public static int TimerInterval = 1;
    public static int GameFrameRate = 30;
    public static string AppName = App.Name;

    /// <summary>The file extension of asset bundles.</summary>
    public static string ExtName = ".bundle";

    /// <summary>The name of the bundle that holds the manifest.</summary>
    public static string AssetDir = "StreamingAssets";

    public static string DataDir => Util.persistentDataPath + "GameData/";
    public static string ResDir => Util.persistentDataPath + "GameRes/";
    public static string DownloadDir => Util.persistentDataPath + "GameDownload/";
    public static string CacheDir => Util.persistentDataPath + "GameCache/";
    public static string TempDir => Util.persistentDataPath + "GameTemp/";
}

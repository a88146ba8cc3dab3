/*
 * Brings the game from its settings to the lobby. Start copies the settings into the global
 * constants, clears local data if asked, and then initialises ResourceManager. The rest waits for
 * that callback: InitManager starts the managers and loads the tables, and StartGame shows the
 * loading screen and schedules the lobby.
 */
using Bingo.Common;
using ExcelReader;

namespace Quoxvale;

/// <summary>The first scene's component: applies the settings, starts the managers in order and opens the lobby.</summary>
public sealed class StartMain : Component
{
    const int LocalStabPortOffset = 10000;
    const float LongestDesktopLoad = 2;
    const float LongestPhoneLoad = 5;
    const float LobbyDelay = 0.5f;

    static StartSettings Settings => StartSettings.Current;

    protected override void Start()
    {
        ChooseServer();
        CopySwitches();
        // Clearing comes before the managers start, so that they do not begin with data about to
        // be deleted.
        if (Settings.IsClearnData)
            ClearLocalData();
        if (!Device.IsDesktop)
            App.TargetFrameRate = AppConst.GameFrameRate;
        InitData();
        // The managers start inside the callback because InitTableDataManager loads its files
        // through ResourceManager.
        ResourceManager.I.Initialize(AppConst.AssetDir, () =>
        {
            InitManager();
            PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);
            StartGame();
        });
    }

    protected override void OnQuit()
    {
        // Quitting can happen before the account data is set up, and there is nothing to save
        // then.
        if (AccountDataManager.isInit)
            PDM.Save();
    }

    internal static void InitTableDataManager()
    {
        var folder = ProjectDefine.ExcelTableConfig.abName;
        // Without the schema the method ends here, and InitConfig is not called.
        if (ResourceManager.I.LoadAsset<DataFile>(ProjectDefine.ExcelTableConfig) is not { } schema)
            return;
        var tables = TableDataMannager.I;
        // Set before InitConfig so that errors raised while it reads are logged too.
        tables.OnException = error => Util.LogError($"A table cannot be read: {error.Message}");
        tables.InitConfig(schema.Text, name => ResourceManager.I.LoadAsset<DataFile>(folder, name)?.Bytes, TableDataMannager.FindGameType);
    }

    /// <summary>The place for what only a debugging run sets up. There is nothing so far, so the start does not call it.</summary>
    internal static void DebugModeInit() { }

    static void ChooseServer()
    {
        Settings.ServerAddresses.CopyTo(AppConst.ServersIps, 0);
        // The enum value is the index: LocalStab is 1 and picks the second address. All three
        // servers share that host.
        AppConst.ServerIp = AppConst.WebServerIp = AppConst.ResServerIp = AppConst.ServersIps[(int)Settings.ServerIp];
        ChangePortToLockStab();
    }

    static void ChangePortToLockStab()
    {
        if (Settings.ServerIp != ServerIP.LocalStab)
            return;
        // The offset is added to the current value, so this must run once per process: 8000
        // becomes 18000, and a second run would make it 28000.
        AppConst.ServerPort += LocalStabPortOffset;
        AppConst.WebServerPort += LocalStabPortOffset;
        AppConst.ResServerPort += LocalStabPortOffset;
    }

    static void CopySwitches()
    {
        AppConst.Channel = Settings.Channel;
        AppConst.IsClearnData = Settings.IsClearnData;
        AppConst.DebugMode = Settings.DebugMode;
        AppConst.BundleMode = Settings.IsBundleModel;
        AppConst.UpdateMode = Settings.IsUpdateModel;
        AppConfigs.IsOpenLevel = Settings.IsOpenLevel;
        AppConfigs.logLevel = Settings.LogLevel;
        AppConfigs.OpenHeartBet = Settings.IsOpenHeartBet;
        GameConfig.IsExportExcel = Settings.IsExportExcel;
    }

    static void ClearLocalData()
    {
        Preferences.DeleteAll();
        GameDataBaseManger.I.Clearn();
        AccountDataManager.Clearn();
    }

    /// <summary>
    /// Subtracting the converted origin removes any offset and leaves the world size of one local
    /// unit. If (0, 0) maps to (10, 20) and (1, 1) to (12, 18), the rate is (2, 2); Abs removes the
    /// sign of a flipped axis.
    /// </summary>
    void InitData() => ProjectDefine.LocalToWorldRate = Vector2.Abs(Node.ToWorld(Vector2.One) - Node.ToWorld(Vector2.Zero));

    static void InitManager()
    {
        LogManger.I.Init(isLogToFile: true, Settings.LogLevel);
        LoginManager.I.OutInit();
        SDKManager.I.Init();
        AdsSuperManager.I.Init();
        FrameManager.I.Init();
        PlayerInputManager.I.Init();
        InitTableDataManager();
        InAppPurchManager.I.Init();
    }

    /// <summary>The serialiser compiles code for each kind of record; done now on spare ones, that does not hold up the lobby.</summary>
    static void WarmUpSaving()
    {
        // New records are used so that the background task does not read live ones while the game
        // changes them. Nobody awaits the task, so a failure in it does not stop the start.
        object[] spares = [new PlayerGD(), new PlayerGOD(), new PlayerData()];
        Task.Run(() => Array.ForEach(spares, record => JsonHelper.ToJson(record)));
    }

    static void StartGame()
    {
        BingoPCD.InitBingoConfig();
        WarmUpSaving();
        if (!AdsSuperManager.I.InterAdIsLoad())
            AdsSuperManager.I.LoadInterAd();
        var longestLoad = Device.IsDesktop ? LongestDesktopLoad : LongestPhoneLoad;
        // Loading ends early once an ad is ready, or at once for a player without ads; otherwise
        // the bar runs its full time.
        LoadUICtrl.ShowLoading(longestLoad, () => PlayerGD.r.IsBuyRemoveAd || AdsSuperManager.I.InterAdIsLoad());
        // The lobby opens by its own timer and does not wait for the loading screen to finish.
        SchudleManger.I.Schudle(() => UIManager.I.OpenUI(UITypeDefine.LevelMapUI), LobbyDelay);
    }
}

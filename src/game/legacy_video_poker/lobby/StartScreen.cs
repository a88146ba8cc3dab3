/*
 * Runs the start screen from loading to the lobby. Awake shows the loader, starts attribution and
 * logging, loads the balance and settles rounds left over; Start then updates the start counters,
 * sound and notification report. PlayerDataLoaded swaps the loader for the start button, and
 * pressing that builds the lobby over several frames. When the data arrives while offline, Update
 * waits for a connection and runs PlayerDataLoaded again.
 */
using System.Collections;
using LegacyServices;
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>The first screen: it writes the defaults of a first start, and lets the player in once the player's data is there.</summary>
public sealed class StartScreen : Component
{
    public Node startButton = null!, facebookSyncHolder = null!, playerDataLoader = null!, loginBubble = null!;

    /// <summary>
    /// Set when the player data arrived offline. It hides the Facebook offer until Update sees a
    /// connection and calls PlayerDataLoaded again, which clears it.
    /// </summary>
    bool waitForInternetConnection;
    bool isLeaving;

    public static StartScreen? instance { get => field.IfAlive(); private set; }

    public bool waitingForPlayerData { get; private set; } = true;

    public void StartButtonPressed()
    {
        if (isLeaving)
            return;
        // Opening the lobby spans several frames in which the button can still be pressed; this
        // flag keeps a second press from starting a second routine.
        isLeaving = true;
        OldSoundManager.PlayButton();
        StartRoutine(OpenLobby());
    }

    /// <summary>Building the lobby, painting its pictures and showing it each get a frame, or together they would make one long stall.</summary>
    static IEnumerator OpenLobby()
    {
        var lobby = Stage.PrepareScene(LegacyScenes.Lobby);
        yield return null;
        Renderer.PaintAhead(lobby);
        yield return Renderer.WhilePaintingAhead();
        Stage.LoadScene(LegacyScenes.Lobby);
    }

    public void FacebookLoginButtonPressed()
    {
        PlayFabHandler.instance?.LoginWithFacebook(FBLoginCallback);
        ShowLoader();
    }

    /// <summary>
    /// The result is not needed here, because HideLoader asks PlayerIsLoggedIn itself: after a
    /// failed login the Facebook offer comes back.
    /// </summary>
    public void FBLoginCallback(bool success) => HideLoader();

    public void PlayerDataLoaded()
    {
        (waitingForPlayerData, waitForInternetConnection) = (false, !LegacyHost.IsOnline);
        HideLoader();
    }

    public void ShowLoader() => (startButton.Active, playerDataLoader.Active, facebookSyncHolder.Active) = (false, true, false);

    public void HideLoader()
    {
        (startButton.Active, playerDataLoader.Active) = (true, false);
        facebookSyncHolder.Active = !PlayFabHandler.PlayerIsLoggedIn && !waitForInternetConnection;
    }

    public void TrackNotificationsEvents()
    {
        // Start has already raised the count by the time it calls this. With notifications off,
        // the stored date is left as it was.
        if (Preferences.GetInt(PlayerPrefKeys.ShowNotifications) == 0 || Preferences.GetInt(PlayerPrefKeys.NumerOfStarts) == 0)
            return;
        var now = Clock.Now;
        // A missing date falls back to now and gives 0 seconds, below the shortest reminder delay.
        // Flooring means 86,399.9 seconds still counts as short of a day.
        var seconds = (long)Math.Floor((now - (Prefs.GetDate(PlayerPrefKeys.LastStartupDateTime) ?? now)).TotalSeconds);
        Log.Info($"secondsSinceLastStart: {seconds}");
        Reminders.ReportReturn(seconds);
        Prefs.SetDate(PlayerPrefKeys.LastStartupDateTime, now);
    }

    protected override void Awake()
    {
        instance = this;
        ShowLoader();
        StartAttribution();
        LogManger.I.Init(isLogToFile: true, StartSettings.Current.LogLevel);
        Balance.Load();
        LegacyRounds.SettleLeftOvers();
    }

    protected override void Start()
    {
        ModeSelection.fromGameScreen = false;
        Prefs.Switch(PlayerPrefKeys.Debugmode, false);
        Prefs.Switch(PlayerPrefKeys.ShowSessionInterstitial, true);
        Prefs.Increment(PlayerPrefKeys.NumerOfStarts_1_3);
        Preferences.SetInt(PlayerPrefKeys.GameSpeed, Prefs.Speed);
        // The defaults must be stored before the lines below, which apply the sound settings and
        // read the notification switch and the last start date.
        if (Prefs.Increment(PlayerPrefKeys.NumerOfStarts) == 1)
            WriteFirstStart();

        OldSoundManager.UpdateSoundSettings();
        OldSoundManager.instance?.LoopSound(OldSoundManager.Ambient);
        TrackNotificationsEvents();
        loginBubble.Active = !Prefs.IsOn(PlayerPrefKeys.HasReceivedLoginCoins);
    }

    protected override void Update()
    {
        if (waitForInternetConnection && LegacyHost.IsOnline)
            PlayerDataLoaded();
    }

    static void StartAttribution()
    {
        var settings = StartSettings.Current;
        var token = CurrentPlatform.instance.IsFireOS ? settings.LegacyAttributionFireOSToken : settings.LegacyAttributionToken;
        var setup = new AttributionSetup(token, Log.Info);
        LegacyHost.Attribution?.Start(setup);
        LegacyHost.Attribution?.StartPurchaseVerification(setup);
    }

    static void WriteFirstStart()
    {
        Prefs.Switch(PlayerPrefKeys.IsSoundOn, true);
        Prefs.Switch(PlayerPrefKeys.IsAmbientOn, true);
        Prefs.Switch(PlayerPrefKeys.ShowNotifications, true);
        Prefs.SetDate(PlayerPrefKeys.LastStartupDateTime, Clock.Now);
        Prefs.SetDate(PlayerPrefKeys.FirstStartupDateTime, Clock.Now);
    }
}

using System.Net;
using System.Text;
using LegacyServices;
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>Keeps a copy of the settings in the cloud once the player is logged in, and offers a clock set by the server's.</summary>
public sealed partial class PlayFabHandler : RunSingleton<PlayFabHandler>
{
    const int LoginBonus = 500;

    public SyncConflictPopup conflictPopup = null!;

    Action<bool>? loginFinishedCallback;
    bool waitForInternetConnection;
    bool isLoading;

    /// <summary>The seconds by which the device's clock is ahead of the server's; null until the server has answered.</summary>
    double? timeOffset;

    public bool isLoggedIn { get; private set; }
    public bool isFetchingTime { get; private set; }
    public string playFabID { get; private set; } = "";

    // The social profile, for a host's login step to fill.
    public Sprite? profilePic { get; set; }
    public string email { get; set; } = "";
    public string fbid { get; set; } = "";
    public string facebookName { get; set; } = "";

    public static bool PlayerIsLoggedIn => instance is { isLoggedIn: true };

    static ICloudBackend? LoggedInBackend => LegacyHost.Cloud is { IsLoggedIn: true } backend ? backend : null;

    /// <summary>For a social login that covers the app: game time stands still meanwhile.</summary>
    public static void OnSocialLoginCover(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    /// <summary>The app has no login step, so this fails: a frame later, once the caller has shown that it waits.</summary>
    public void LoginWithFacebook(Action<bool> callback)
    {
        Log.Info("PlayFab LoginWithFacebook");
        loginFinishedCallback = callback;
        this.After(0, () =>
        {
            if (loginFinishedCallback is null)
                return;
            Notice.Show("Facebook login is not available in this version.");
            OnLoginFailure("no login service");
        });
    }

    // The stages of a social login. They send nothing: a host that has one ends it in OnLoginSuccess or OnLoginFailure.
    public void FacebookActivation() { }

    public void InitCallback() { }

    public void LoginToFacebook() { }

    public void DoFacebookLoginRequest() { }

    public void LogoutPlayfab()
    {
        LogoutFacebook();
        LegacyHost.Cloud?.ForgetCredentials();
        isLoggedIn = false;
    }

    public void OnLoginSuccess(string playerId)
    {
        Log.Info("PlayFab login success: ");
        (isLoggedIn, playFabID) = (true, playerId);
        GetTime();
        GetUserData();
        if (TakeLoginCallback() is { } callback)
        {
            if (Prefs.FirstTime(PlayerPrefKeys.HasReceivedLoginCoins))
            {
                Balance.Load();
                Balance.Add(LoginBonus);
            }
            callback(true);
        }
        Prefs.Switch(PlayerPrefKeys.HasReceivedLoginCoins, true);
    }

    public void OnLoginFailure(string error)
    {
        Log.Info("PlayFab login failure: " + error);
        if (TakeLoginCallback() is { } callback)
            callback(false);
        else if (StartScreen.instance is { waitingForPlayerData: true })
            SkipLogin();
    }

    public DateTime GetRealTime() =>
        LegacyHost.IsOnline && !isFetchingTime && timeOffset is { } offset ? Clock.Now.AddSeconds(-offset) : Clock.Now;

    /// <summary>Sends the signed report to the partner's statistics.</summary>
    public void SendUserData(string firstName, string lastName, string fbid, string email)
    {
        var settings = StartSettings.Current;
        var name = $"{firstName} {lastName}";
        var time = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var signature = Md5Sum($"email{email}facebookID{fbid}game_type1name{name}time{time}skey{settings.LegacyStatisticsSalt}");
        var request = $"/report?email={WebUtility.UrlEncode(email)}&game_type=1&facebookID={WebUtility.UrlEncode(fbid)}"
            + $"&name={WebUtility.UrlEncode(name)}&time={time}&sig={signature}";
        StartRoutine(LegacyHost.Web.Ask(settings.LegacyStatisticsHost, request,
            answer => Log.Info(answer.Error.Length > 0 ? "WWW Error: " + answer.Error : "WWW Ok!")));
    }

    protected override void Start()
    {
        if (!Claim())
            return;
        conflictPopup.Hide();
        Initialization();
    }

    protected override void Update() => waitForInternetConnection &= !LegacyHost.IsOnline;

    static void LogoutFacebook() => Prefs.Switch(PlayerPrefKeys.PlayerLoggedInWithFacebook, false);

    static string Md5Sum(string text) => EncryptHelper.MD5Bytes(Encoding.UTF8.GetBytes(text));

    static void SkipLogin()
    {
        Log.Info("PlayFab SkipLogin");
        PlayerDataLoaded();
    }

    static void PlayerDataLoaded()
    {
        if (StartScreen.instance is { waitingForPlayerData: true } startScreen)
            startScreen.PlayerDataLoaded();
    }

    void Initialization()
    {
        if (isLoading)
            return;
        (isLoading, waitForInternetConnection) = (LegacyHost.IsOnline, !LegacyHost.IsOnline);
        SkipLogin();
    }

    Action<bool>? TakeLoginCallback()
    {
        var callback = loginFinishedCallback;
        loginFinishedCallback = null;
        return callback;
    }

    void GetTime()
    {
        isFetchingTime = LegacyHost.Cloud is not null;
        LegacyHost.Cloud?.GetUtcTime(GetTimeResult, GetTimeError);
    }

    void GetTimeResult(DateTime serverTime) => (timeOffset, isFetchingTime) = ((Clock.UtcNow - serverTime).TotalSeconds, false);

    void GetTimeError(string error) => isFetchingTime = false;
}

using System.Diagnostics.CodeAnalysis;
using ClientServerCodes;

namespace Quoxvale;

/// <summary>Decides whose data is open, and logs the player in on the game server.</summary>
public sealed partial class LoginManager : SingleSysObj<LoginManager>
{
    /// <summary>The caller of the latest login.</summary>
    Action<bool, string>? loginCallback;

    public override void Init() => NetworkManager.AddEvent(this);

    /// <summary>Opens the account of the last login, or else the guest's.</summary>
    public void OutInit()
    {
        var saved = LoginSaveInfo.Get()?.UniqueId;
        PDM.ChangeAccount(IsAccountFolder(saved) ? saved : ProjectDefine.GuestId);
    }

    public void DoGustLogin(Action<bool, string>? callback)
    {
        loginCallback = callback;
        var uniqueId = SDKManager.I.GetMacAddr();
        UserManager.I.InitPlayer();
        ConnectThen(() =>
        {
            var player = PlayerData.r;
            if (player.HasGameId())
                SendLoginMessage(uniqueId, player.GameId, PlayerGD.r.Version);
            else
                SendReisterMessage(PlayerData.GuestUserType, uniqueId, player.Name, player.HeadPic, "");
        });
    }

    /// <summary>Logs in with the saved Facebook login. False, and nothing is started, when there is none.</summary>
    public bool DoCheckAutoLogin(Action<bool, string>? callback)
    {
        loginCallback = callback;
        if (LoginSaveInfo.Get() is not { UniqueId.Length: > 0, GameId.Length: > 0, UserType: PlayerData.FacebookUserType } saved)
            return false;
        ConnectThen(() => SendLoginMessage(saved.UniqueId, saved.GameId, PlayerGD.r.Version));
        return true;
    }

    public void SendLoginMessage(string uniqueId, string gameId, long version) => NetworkManager.I.SendStringMessage(
        NetMessage.Login, JsonHelper.ToJson(new { UniqueId = uniqueId, GameId = gameId, Version = version }));

    /// <summary>Sends nothing: players are registered through the web server, by <see cref="UserManager.Register"/>.</summary>
    public void SendReisterMessage(int userType, string uniqueId, string name, string headPic, string email) { }

    [NetMsgHandler(NetMessage.Login)]
    public void OnReciveLoginMessage(int id, object json)
    {
        if (ServerReply.Accepted<MessageItem<PlayerData, PlayerGD>>(true, json as string) is not { } reply)
        {
            loginCallback?.Invoke(false, "Login error!");
            return;
        }
        ObjectHelper.LCBFN(reply.A, PlayerData.r);
        ObjectHelper.LCBFN(reply.B, PlayerGD.r);
        DoOtherInit();
        NetworkManager.I.SendStringMessage(NetMessage.GetConfigFiles, "");
    }

    public void DoOtherInit()
    {
        // The server keeps this time in UTC, to the second.
        var ticks = PlayerGD.r.LGSBT.Ticks;
        PlayerGD.r.LGSBT = new DateTime(ticks - ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
        if (PlayerData.r.UserType == PlayerData.GuestUserType)
            SaveGuestLogin();
        else
            LoginSaveInfo.Save();
    }

    /// <summary>A guest's unique id is the device's, but a guest's data always lies in the guest folder.</summary>
    static void SaveGuestLogin() => LoginSaveInfo.Save(ProjectDefine.GuestId, PlayerData.r.GameId, PlayerData.r.UserType);

    /// <summary>Whether an id from outside names a folder of its own, on file systems that ignore case and trailing dots too.</summary>
    static bool IsAccountFolder([NotNullWhen(true)] string? id) =>
        UserFolder.IsValidId(id) && !id.TrimEnd('.', ' ').Equals(ProjectDefine.GuestId, StringComparison.OrdinalIgnoreCase);

    void ConnectThen(Action logIn) => NetworkManager.I.SendConnect(connected =>
    {
        if (connected)
            PCF.CheckVesion((_, _, _) => logIn());
        else
            loginCallback?.Invoke(false, "");
    });
}

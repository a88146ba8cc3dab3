using System.Collections;

namespace Quoxvale;

/// <summary>Wraps Facebook's kit. Until <see cref="Init"/> has started one, every request fails at once.</summary>
public sealed class FacebookManager : SingleObject<FacebookManager>
{
    public const int Failed = 0;
    public const int Succeeded = 1;
    public const int NoToken = 2;

    const string NotInitialized = "FB not Init";

    static readonly string[] ReadPermissions = ["public_profile", "email"];

    public string appLinkUrl = "";

    /// <summary>Reserved for a native sharing class; links are shared through the kit.</summary>
    public INativeClass? _FBShareManger;

    /// <summary>Hears how a share through the phone's native part ended.</summary>
    public Action<bool>? _shareCallback;

    /// <summary>Whether logging in and sharing can work at all; screens hide their Facebook controls otherwise.</summary>
    public static bool IsAvailable => Sdk is not null;

    public bool isLogin => Sdk is { IsLoggedIn: true };

    static IFacebookSdk? Sdk => Device.Facebook is { IsInitialized: true } sdk ? sdk : null;

    public void Init()
    {
        Device.Facebook?.Initialize(FBGetAPPLinkUrl, isShown => Util.Log($"Game shown: {isShown}"));
        AddEvent();
    }

    public void AddEvent()
    {
        SDKManager.I.AddEvent("sharePic", DoShareCallback);
        SDKManager.I.AddEvent("ShareLink", DoShareCallback);
    }

    /// <summary>Answers with a code and, for <see cref="Failed"/>, the reason.</summary>
    public void Login(Action<int, object?> callback)
    {
        if (Sdk is not { } sdk)
        {
            callback(Failed, NotInitialized);
            return;
        }
        sdk.LogIn(ReadPermissions, result =>
        {
            if (result.Error.Length > 0)
                callback(Failed, result.Error);
            else if (result.GrantedPermissions is null)
                callback(NoToken, null);
            else if (GetRefusePermission(ReadPermissions, result.GrantedPermissions) is { Count: > 0 } refused)
                callback(Failed, "Declined: " + string.Join(", ", refused));
            else
                callback(Succeeded, null);
        });
    }

    public void LoginOut() => Sdk?.LogOut();

    public List<string> GetRefusePermission(IEnumerable<string> requested, IEnumerable<string> granted) => [.. requested.Except(granted)];

    public void GetUserInfo(Action<int, Hashtable?> callback) => Graph("/me?fields=id,name,email", HttpMethod.Post, reply =>
    {
        // The profile holds the player's e-mail address, so only its size is logged.
        Util.Log(reply.Error.Length > 0 ? "get user info error=>>>" + reply.Error : $"get user info: {reply.Text.Length} characters");
        var table = reply.Error.Length > 0 ? null : PCF.DecodeReply<Hashtable>(reply.Text);
        callback(table is null ? Failed : Succeeded, table);
    });

    public void GetUserHeadpic(Action<int, Sprite?> callback) => Graph("/me/picture?type=large", HttpMethod.Get, reply =>
    {
        if (reply is { Error: "", Picture: { } picture })
        {
            callback(Succeeded, picture);
            return;
        }
        Util.Log("get user HeadPic error=>>>" + reply.Error);
        callback(Failed, null);
    });

    public void FBGetAPPLinkUrl()
    {
        Util.Log("get app link");
        Sdk?.GetAppLink(link =>
        {
            Util.Log(link.Raw);
            Util.Log("TargetUrl: " + link.TargetUrl);
            appLinkUrl = link.Url;
        });
    }

    /// <summary>Answers once, with whether the link was shared.</summary>
    public void ShareLink(string link, string title, string text, Action<bool>? callback)
    {
        if (Sdk is { } sdk)
            sdk.ShareLink(link, title, text, outcome => callback?.Invoke(outcome is { Cancelled: false, Error: "" }));
        else
            callback?.Invoke(false);
    }

    public void ToShareUrl(string link, Action<int>? callback) => ShareLink(link, "", "", ok => callback?.Invoke(ok ? Succeeded : Failed));

    public void DoShareCallback(int code, string? data)
    {
        if (code != Succeeded)
            Util.LogWarning($"Share Error -> {data}");
        _shareCallback?.Invoke(code == Succeeded);
    }

    static void Graph(string query, HttpMethod method, Action<GraphReply> answer)
    {
        if (Sdk is { } sdk)
            sdk.Graph(query, method, answer);
        else
            answer(new GraphReply(Error: NotInitialized));
    }
}

namespace Quoxvale;

/// <summary>The social network's kit. It answers on the main thread; an empty error text means success.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Initialize(Action done, Action<bool> gameShownChanged);

    void LogIn(IReadOnlyList<string> permissions, Action<SocialLogin> answer);

    void LogOut();

    void Graph(string query, HttpMethod method, Action<GraphReply> answer);

    void GetAppLink(Action<AppLink> answer);

    void ShareLink(string link, string title, string text, Action<ShareOutcome> answer);
}

/// <summary><paramref name="GrantedPermissions"/> is null when the player gave no access token.</summary>
public sealed record SocialLogin(IReadOnlyList<string>? GrantedPermissions, string Error = "");

public sealed record GraphReply(string Text = "", Sprite? Picture = null, string Error = "");

public sealed record AppLink(string Raw, string Url, string TargetUrl);

public sealed record ShareOutcome(bool Cancelled = false, string Error = "");

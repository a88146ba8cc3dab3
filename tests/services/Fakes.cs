/*
 * Stands in for the phone, the ad network, the web server and Facebook, so that tests decide what
 * the outside world answers. FakePhone, FakeWebServer and FakeFacebook install themselves in
 * Device when constructed, while FakeAdNetwork has to be assigned by the test. Answers are given
 * inside the call, before it returns, so no waiting is needed on the fake's side. The exception is
 * an ad, which stays open until the test calls Close.
 */
namespace Quoxvale.Tests.ServicesTests;

/// <summary>An Android phone whose native classes note every call and answer from a table.</summary>
sealed class FakePhone : INativePart, INativeClass
{
    public FakePhone() => (Device.Platform, Device.Native) = (DevicePlatform.Android, this);

    public List<string> Calls { get; } = [];

    public Dictionary<string, Func<object?[], object?>> Answers { get; } = [];

    public string DeviceIdentifier { get; set; } = "phone-1";

    public static void Report(string tag, int code, string data) =>
        SDKManager.I.AndroidToEngine(JsonHelper.ToJson(new { tag, code, data }));

    /// <summary>
    /// Every class name yields this same object, so Calls and Answers are shared and a method is
    /// told apart by its name alone.
    /// </summary>
    public INativeClass Bind(string className) => this;

    public void RequestAdvertisingId(Action<string, bool, string> answer) => answer("ad-1", true, "");

    public string ReadSecureSetting(string name) => "";

    public object? Call(string method, params object?[] arguments)
    {
        // Noted before the answer is looked up, so calls without an entry, which return null, are
        // listed too. Asking IsInstallApp about "b" is noted as "IsInstallApp(b)".
        Calls.Add($"{method}({string.Join(", ", arguments)})");
        return Answers.GetValueOrDefault(method)?.Invoke(arguments);
    }
}

/// <summary>An ad network whose ads load at once while it has stock.</summary>
sealed class FakeAdNetwork : IAdNetwork
{
    public FakeAd Interstitial { get; } = new();

    public FakeAd Video { get; } = new();

    public void Initialize(Action ready) => ready();

    /// <summary>
    /// The unit id is ignored and the same ad returned, so a test can hold on to it before the game
    /// asks.
    /// </summary>
    public IAdSlot CreateInterstitial(string unitId) => Interstitial;

    public IAdSlot CreateRewardedVideo(string unitId) => Video;
}

sealed class FakeAd : IAdSlot
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Rewarded;
    public event Action? Closed;

    /// <summary>
    /// Read only by Load; changing it neither raises an event nor alters an ad that is already
    /// loaded.
    /// </summary>
    public bool InStock { get; set; } = true;

    public bool IsLoaded { get; private set; }

    public int Shown { get; private set; }

    public void Load()
    {
        // Set before the events, so that a handler sees the new state.
        IsLoaded = InStock;
        if (InStock)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("no stock");
    }

    /// <summary>
    /// Uses up the ad and counts it. Closed is left to Close, so the test can look at the game
    /// while the ad is open.
    /// </summary>
    public void Show() => (IsLoaded, Shown) = (false, Shown + 1);

    public void Close(bool watched)
    {
        // The reward comes before the closing, so a listener knows at Closed whether the video was
        // watched to the end.
        if (watched)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}

/// <summary>A web server that answers at once from a table, by the last part of the address.</summary>
sealed class FakeWebServer : IWebServer
{
    public FakeWebServer() => Device.WebServer = this;

    public Dictionary<string, string> Replies { get; } = [];

    public List<(string Endpoint, string Data)> Requests { get; } = [];

    public void Accept(string endpoint, object? a = null, object? b = null) =>
        Replies[endpoint] = JsonHelper.ToJson(new { SC = 1, A = a, B = b });

    public void Post(string url, string data, Action<bool, string> answer)
    {
        // Drops the query and keeps the last part of the path: "api/login?x=1" gives "login".
        var endpoint = url.Split('?')[0].Split('/')[^1];
        Requests.Add((endpoint, data));
        // An endpoint without a reply fails with an empty text, but its request has been noted all
        // the same.
        answer(Replies.ContainsKey(endpoint), Replies.GetValueOrDefault(endpoint, ""));
    }

    /// <summary>
    /// The form's content is not kept; the request is listed with empty data.
    /// </summary>
    public void Post(string url, WebForm form, Action<bool, string> answer) => Post(url, "", answer);

    public void Download(string url, Action<bool, byte[]?> answer) =>
        Post(url, "", (ok, reply) => answer(ok, ok ? reply.ToUtf8() : null));
}

/// <summary>A Facebook in which Ann is always willing to log in.</summary>
sealed class FakeFacebook : IFacebookSdk
{
    public FakeFacebook() => Device.Facebook = this;

    public string[] Granted { get; set; } = ["public_profile", "email"];

    public bool IsInitialized => true;

    /// <summary>
    /// Stays false even after LogIn, which changes nothing here.
    /// </summary>
    public bool IsLoggedIn => false;

    public void Initialize(Action done, Action<bool> gameShownChanged) => done();

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLogin> answer) => answer(new(Granted));

    public void LogOut() { }

    public void Graph(string query, HttpMethod method, Action<GraphReply> answer) =>
        answer(new("""{"id":"fb7","name":"Ann \u00e9","email":"ann@example.org"}""", Sprite.Solid));

    public void GetAppLink(Action<AppLink> answer) => answer(new("", "", ""));

    public void ShareLink(string link, string title, string text, Action<ShareOutcome> answer) => answer(new());
}

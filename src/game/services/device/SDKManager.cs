using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quoxvale;

/// <summary>The one door to a phone's native part. On the desktop nothing is bound, and each service does what a desktop can.</summary>
public sealed partial class SDKManager : SingleObject<SDKManager>
{
    /// <summary>The code of success, under every tag.</summary>
    public const int Succeeded = 1;

    const int NoCode = -1;
    const string BridgeClass = "com.pellmora.pellmoragame.SDKManager";
    const string CrashHandlerClass = "com.pellmora.pellmoragame.crash.CrashHandler";

    /// <summary>Reserved for the token of remote notifications; the game has only local ones.</summary>
    public Action<string>? notifiRegistCallback;

    readonly Dictionary<string, Action<int, string?>> _sdkEvents = [];
    INativeClass? sdkManager;

    /// <summary>Whether there is a native part to pick photos, share and so on; screens hide such controls otherwise.</summary>
    public bool IsBound => sdkManager is not null;

    public void Init()
    {
        if (AppConfigs.CollectCrashInfo)
            SetExceptionHandler(ProjectDefine.LogPath);
        Log.Guard(Bind);
        Log.Guard(StartNotifications);
    }

    /// <summary>A tag has one handler: a second one replaces the first.</summary>
    public void AddEvent(string tag, Action<int, string?>? handler)
    {
        if (handler is not null)
            _sdkEvents[tag] = handler;
    }

    public void RemoveEvent(string tag) => _sdkEvents.Remove(tag);

    /// <summary>Where the native part's answers arrive: a JSON object of "tag", "code" and "data".</summary>
    public void AndroidToEngine(string? json)
    {
        if (string.IsNullOrEmpty(json) || ParseMessage(json) is not { } message)
            return;
        var tag = TextOf(message["tag"]) ?? "";
        var code = int.TryParse(message["code"]?.ToString(), out var number) ? number : NoCode;
        // The data may be a receipt, so it stays out of the log.
        ServiceLog.Traffic($"AndroidToEngine ---> tag:{tag} code:{code} length:{json.Length}");
        _sdkEvents.GetValueOrDefault(tag)?.Invoke(code, TextOf(message["data"]));
    }

    /// <summary>Tells the native crash handler where to leave its reports.</summary>
    public void SetExceptionHandler(string folder)
    {
        try
        {
            if (Device.BindAndroidClass(CrashHandlerClass) is not { } crashHandler)
                return;
            crashHandler.Call("init", folder);
            ServiceLog.Traffic("SetExceptionHandler succeed!");
        }
        catch (Exception error)
        {
            Util.LogWarning(error.Message);
        }
    }

    /// <summary>Makes the native part crash, to try the crash handler.</summary>
    public void TestException(string text) => Device.BindAndroidClass(CrashHandlerClass)?.Call("crashTest", text);

    /// <summary>Reads a JSON object, leaving texts that look like dates as texts. Anything else is logged and gives null.</summary>
    internal static JObject? ParseMessage(string json)
    {
        try
        {
            return JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });
        }
        catch (JsonException)
        {
            Util.LogError($"A native message of {json.Length} characters is not a JSON object.");
            return null;
        }
    }

    /// <summary>"" for a missing member, null for one that is not a text.</summary>
    internal static string? TextOf(JToken? member) => member is null ? "" : (member as JValue)?.Value as string;

    protected override void Start() => AddEvent("takephoto", DoReciveTakePhotoMessage);

    void Bind()
    {
        if (Device.BindAndroidClass(BridgeClass) is not { } bridge)
            return;
        ServiceLog.Traffic("Android java class is init finish");
        bridge.Call("SetStrictMode");
        sdkManager = bridge;
    }
}

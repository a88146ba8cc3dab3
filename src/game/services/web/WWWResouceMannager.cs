/*
 * Fetches and caches pictures, passes posts and file downloads to the device's web server, and
 * queries a purchase record server. Pictures and downloads share one scheme: IsFirstToWait queues
 * the callback under its address and tells the first caller to start the work, and AnswerAll later
 * empties that queue. Routines send their request when they are first stepped and resume once the
 * WebCall is done. Failures reach callers as false or null.
 */
using System.Collections;

namespace Quoxvale;

/// <summary>
/// The web helper. Pictures are really fetched, once each. What is meant for the game's own web server goes to
/// <see cref="Device.WebServer"/>; the routines here are what a host that has such a server would run for it.
/// </summary>
public sealed class WWWResouceMannager : SingleObject<WWWResouceMannager>
{
    const int PurchaseRecordPort = 9989;

    readonly Dictionary<string, Sprite> allLoaedSprite = [];
    /// <summary>
    /// An address has an entry here exactly while its picture is being fetched; requestRespones
    /// does the same for downloads.
    /// </summary>
    readonly Dictionary<string, List<Action<Sprite?>?>> loadingList = [];
    readonly Dictionary<string, List<Action<bool, byte[]?>?>> requestRespones = [];

    /// <summary>Answers with the picture, at once when it is cached, or with null when it cannot be had.</summary>
    public void LoadSprite(string url, Action<Sprite?>? callback)
    {
        if (allLoaedSprite.TryGetValue(url, out var sprite))
            callback?.Invoke(sprite);
        else if (IsFirstToWait(loadingList, url, callback))
            StartRoutine(DownloadSprite(url));
    }

    public void SetIcon(string? url, Image? image)
    {
        if (string.IsNullOrEmpty(url) || image is null)
            return;
        LoadSprite(url, sprite =>
        {
            // The image may have been destroyed while the picture was on its way. A failed load
            // sets null, which replaces whatever the image showed.
            if (!image.IsDestroyed)
                image.Sprite = sprite;
        });
    }

    /// <summary>
    /// Makes the next LoadSprite fetch again. A fetch already running is not stopped and puts its
    /// picture into the cache when it ends.
    /// </summary>
    public void RemoveCache(string url) => allLoaedSprite.Remove(url);

    public void PostRequest(string url, string data, Action<bool, string>? callback) =>
        Device.WebServer.Post(url, data, (ok, reply) => callback?.Invoke(ok, reply));

    /// <summary>The server answers with the picture's digest.</summary>
    public void UpLoadPic(string url, byte[]? data, Action<bool, string>? callback) =>
        PostServerForm(url, FormWithFile("Pic", data), callback);

    public void UpLoadFile(string url, byte[]? data, string fileName, Action<bool, string>? callback) =>
        PostServerForm(url, FormWithFile(fileName, data)?.AddField("GameName", App.Name), callback);

    public void PostServerForm(string url, WebForm? form, Action<bool, string>? callback)
    {
        if (form is null)
            callback?.Invoke(false, "");
        else
            Device.WebServer.Post(url, form, (ok, reply) => callback?.Invoke(ok, reply));
    }

    /// <summary>Callers that ask for the same address meanwhile share one download.</summary>
    public void RequestWebServer(string url, Action<bool, byte[]?>? callback)
    {
        // Unlike pictures, the bytes are not kept: a request made after the answer downloads
        // again.
        if (IsFirstToWait(requestRespones, url, callback))
            Device.WebServer.Download(url, (ok, bytes) => AnswerDownload(url, ok, bytes));
    }

    public IEnumerator PostServer(string url, string data, Action<bool, string>? callback)
    {
        ServiceLog.Traffic($"PostRequestServer ---> url:{url}    data:{data}");
        var call = WebCall.Post(url, data);
        yield return call.UntilDone;
        AnswerPost(call, "PostRequestServer <--- ", callback);
    }

    public IEnumerator PostServerHaveForm(string url, WebForm form, Action<bool, string>? callback)
    {
        ServiceLog.Traffic("RequstServerHaveForm ---> " + url);
        var call = WebCall.Post(url, form);
        yield return call.UntilDone;
        AnswerPost(call, "RequstServerHaveForm <--- ", callback);
    }

    /// <summary>Answers everyone who waits for the address, and then the given callback.</summary>
    public IEnumerator StarDownLoadFile(string url, Action<bool, byte[]?>? callback = null)
    {
        ServiceLog.Traffic("start DownloadFile ---> " + url);
        var call = WebCall.Get(url);
        yield return call.UntilDone;
        var bytes = call.Ok ? call.Bytes : null;
        // The given callback is not in the waiting list, so it is called separately. With nobody
        // waiting, AnswerDownload does nothing.
        AnswerDownload(url, call.Ok, bytes);
        callback?.Invoke(call.Ok, bytes);
    }

    public void CheckGoodsIsPurch(string playerId, string goodsId, string appId, Action<bool>? callback) =>
        StartRoutine(CheckGoods(PurchaseRecordUrl("checkpurch", playerId, goodsId, appId), callback));

    public void AddGoodsPurch(string playerId, string goodsId, string appId, Action<bool>? callback) =>
        StartRoutine(CheckGoods(PurchaseRecordUrl("addpurch", playerId, goodsId, appId), callback));

    /// <summary>The record server answers by its status alone.</summary>
    public IEnumerator CheckGoods(string url, Action<bool>? callback)
    {
        var call = WebCall.Get(url);
        yield return call.UntilDone;
        // True means only that the call succeeded; the body is not read, so the server has to
        // express "not purchased" as a failed status.
        callback?.Invoke(call.Ok);
    }

    /// <summary>
    /// The ids are escaped so that they cannot break the query: "a&amp;b" is sent as "a%26b"
    /// instead of starting a new parameter. The command is not, so it must stay a plain word.
    /// </summary>
    static string PurchaseRecordUrl(string command, string playerId, string goodsId, string appId) =>
        $"http://{StartSettings.Current.PurchaseRecordAddress}:{PurchaseRecordPort}/cmd/?cmd={command}"
        + $"&uniqueId={Uri.EscapeDataString(playerId)}&goodsId={Uri.EscapeDataString(goodsId)}&appId={Uri.EscapeDataString(appId)}";

    static WebForm? FormWithFile(string name, byte[]? data) => data is { Length: > 0 } ? new WebForm().AddBinaryData(name, data) : null;

    static bool IsFirstToWait<T>(Dictionary<string, List<T>> waiting, string url, T callback)
    {
        // TryAdd fails when a list is already there, and the callback joins it either way. Three
        // calls for one address return true, false, false, so one fetch starts and three callbacks
        // wait.
        var isFirst = waiting.TryAdd(url, []);
        waiting[url].Add(callback);
        return isFirst;
    }

    static void AnswerAll<T>(Dictionary<string, List<T>> waiting, string url, Action<T> answer)
    {
        // The list is detached before anyone is called. A callback that asks for the same address
        // then opens a new list, where adding to this one would break the loop. No list at all
        // counts as an empty one.
        waiting.Remove(url, out var callbacks);
        foreach (var callback in callbacks ?? [])
        {
            // Caught for each callback, so that one that throws does not keep the others from
            // their answer.
            try
            {
                answer(callback);
            }
            catch (Exception error)
            {
                Util.LogError($"Execute LoadSprite Error url:{url} ----->>>: {error}");
            }
        }
    }

    static void AnswerPost(WebCall call, string logPrefix, Action<bool, string>? callback)
    {
        if (call.Ok)
            Util.Log(logPrefix + call.Text);
        // The text is the reply on success and the error message on failure, so callers must look
        // at the flag first.
        callback?.Invoke(call.Ok, call.Ok ? call.Text : call.Error);
    }

    void AnswerDownload(string url, bool ok, byte[]? bytes) => AnswerAll(requestRespones, url, callback => callback?.Invoke(ok, bytes));

    IEnumerator DownloadSprite(string url)
    {
        ServiceLog.Traffic("request : " + url);
        var call = WebCall.Get(url);
        yield return call.UntilDone;
        // Bytes that do not decode end as null, just like a failed request; the warning tells the
        // two apart.
        var sprite = call.Ok ? Sprite.Decode(call.Bytes) : null;
        if (sprite is null)
            Util.LogWarning($"LoadSprite error,code:{call.StatusCode} request error : {(call.Ok ? "not a picture" : call.Error)}");
        LoadImageCallBack(url, sprite);
    }

    void LoadImageCallBack(string url, Sprite? sprite)
    {
        // Cached before the callbacks run, so one that asks for the picture again gets it at once.
        // A failure is not cached, and the next LoadSprite tries anew.
        if (sprite is not null)
            allLoaedSprite[url] = sprite;
        SafeExecuteLoadSpriteCallback(url, sprite);
    }

    void SafeExecuteLoadSpriteCallback(string url, Sprite? sprite) => AnswerAll(loadingList, url, callback => callback?.Invoke(sprite));
}

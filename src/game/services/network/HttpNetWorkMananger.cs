/*
 * Sends a numbered text as a form post and hands the answer to the handlers registered for its id,
 * then to the request's own callback. SendStringMessage starts the Request routine, which waits
 * for the call, checks that the reply is whole, decodes it and passes it to Answer. Init must set
 * the address first, unless each message brings its own.
 */
using System.Collections;
using System.Globalization;

namespace Quoxvale;

/// <summary>
/// The code is 1 for a successful reply and 0 when the call failed or its reply was cut short.
/// </summary>
public delegate void HttpResqustCallBack(int id, int code, string data);

/// <summary>Numbered messages over HTTP: each is one form post, answered by an id (2 bytes), a code (1) and a counted text.</summary>
public sealed class HttpNetWorkMananger : SingleObject<HttpNetWorkMananger>
{
    const int Failed = 0;
    const int Succeeded = 1;
    /// <summary>
    /// Two bytes of id, one of code and two of text length.
    /// </summary>
    const int ReplyHeaderSize = 5;

    readonly Dictionary<int, List<HttpResqustCallBack>> _stringEvents = [];
    string _url = "";

    public void Init(string url) => _url = url;

    public void AddStringEvent(int id, HttpResqustCallBack callback)
    {
        _stringEvents.TryAdd(id, []);
        _stringEvents[id].Add(callback);
    }

    /// <summary>Without a callback, removes every handler of the id.</summary>
    public void RemoveStringEvent(int id, HttpResqustCallBack? callback = null) => DoRemoveEvent(_stringEvents, id, callback);

    /// <summary>
    /// The callback serves this request only, while those of AddStringEvent stay registered. The
    /// address must not hold a query already, because "?tt=" is appended to it.
    /// </summary>
    public void SendStringMessage(int id, string text, HttpResqustCallBack? callback = null, string? specialUrl = null)
    {
        var form = new WebForm().AddField("msgId", id.ToString(CultureInfo.InvariantCulture)).AddField("json", text);
        // The time keeps caches on the way from answering in the server's place.
        var url = $"{specialUrl ?? _url}?tt={Clock.Now.Ticks}";
        ServiceLog.Traffic($"http request: url({url}) id({id}) success ----->>> {text}");
        StartRoutine(Request(url, form, id, callback));
    }

    public static void ExecuteMessage(Dictionary<int, List<HttpResqustCallBack>> handlers, int id, int code, string text)
    {
        // Runs the newest handler first, over a copy, so a handler may add or remove handlers
        // while the answer is being delivered.
        foreach (var handler in Enumerable.Reverse(handlers.GetValueOrDefault(id, [])).ToArray())
            Log.Guard(() => handler?.Invoke(id, code, text));
    }

    static void DoRemoveEvent(Dictionary<int, List<HttpResqustCallBack>> handlers, int id, HttpResqustCallBack? callback)
    {
        if (!handlers.TryGetValue(id, out var registered))
            return;
        // Delegates are equal when method and target are, so a handler must be removed with the
        // same delegate or method group; a lambda written out again does not match.
        registered.RemoveAll(handler => callback is null || handler == callback);
        if (registered.Count == 0)
            handlers.Remove(id);
    }

    IEnumerator Request(string url, WebForm form, int id, HttpResqustCallBack? callback)
    {
        var call = WebCall.Post(url, form);
        yield return call.UntilDone;

        if (!call.Ok || !HoldsWholeReply(call.Bytes))
        {
            Util.LogWarning($"request id({id}) fail, error({(call.Ok ? "the respone body too less" : call.Error)})");
            // A failed call has no reply to read an id from, so the request's own id is used.
            Answer(id, Failed, call.Error, callback);
            yield break;
        }
        var reply = new ByteBuffer(call.Bytes);
        int replyId = reply.ReadShort();
        int code = reply.ReadByte();
        var text = reply.ReadString();
        ServiceLog.Traffic($"http respone: id({replyId}) code({code}) <<<<<------ {text}");
        // A whole reply with any other code is only logged; neither handlers nor callback hear of
        // it. The id is the reply's, which decides whose handlers run.
        if (code == Succeeded)
            Answer(replyId, code, text, callback);
    }

    /// <summary>
    /// The size test comes first because the length is read from bytes 3 and 4. A body of 12 bytes
    /// leaves 7 for the text, so a stated length of 7 passes and 8 does not.
    /// </summary>
    static bool HoldsWholeReply(byte[] body) =>
        body.Length >= ReplyHeaderSize && body.Length - ReplyHeaderSize >= BitConverter.ToUInt16(body, ReplyHeaderSize - sizeof(ushort));

    void Answer(int id, int code, string text, HttpResqustCallBack? callback)
    {
        ExecuteMessage(_stringEvents, id, code, text);
        callback?.Invoke(id, code, text);
    }
}

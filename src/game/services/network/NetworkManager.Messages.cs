/*
 * Sends numbered messages and routes each arriving body to those who wait for it. An outgoing
 * message is packed and given to the socket; an incoming one is unpacked, its time goes to
 * HeartBet, and its content goes to the handlers of its code. A text message then also settles the
 * request that has its id. The handler table is locked on itself, while onceEvents has no lock, so
 * requests with a callback belong on the thread that delivers messages.
 */
using System.Text;
using ClientServerCodes;
using MethodInfoAction = CFramework.MethodInfoAction;

namespace Quoxvale;

// Sending, the handlers of each message code, and the one-shot replies.
public sealed partial class NetworkManager
{
    const int NotConnectedError = 10000;

    /// <summary>
    /// Handlers by message code, in order of registration. A code stays in the table only while it
    /// has a handler.
    /// </summary>
    static readonly Dictionary<int, List<MethodInfoAction>> messageEvents = [];
    /// <summary>
    /// Callbacks by request id. An entry is taken out before it is called, so a reply and a timeout
    /// cannot both use it.
    /// </summary>
    static readonly Dictionary<int, Action<int, string>> onceEvents = [];

    /// <summary>Registers the methods of T that bear <see cref="NetMsgHandlerAttribute"/>. They take (int id, object message).</summary>
    public static void AddEvent<T>(T? instance) where T : class
    {
        lock (messageEvents)
        {
            ObjectHelper.OprationMethsAttribute<T, NetMsgHandlerAttribute>((method, attribute) =>
            {
                foreach (var code in attribute.Keys)
                {
                    messageEvents.TryAdd(code, []);
                    messageEvents[code].Add(new MethodInfoAction(method, instance));
                }
            });
        }
    }

    /// <summary>
    /// Matches by instance reference and method name, so pass the same object that was given to
    /// AddEvent.
    /// </summary>
    public static void RemoveEvent<T>(T? instance) where T : class
    {
        lock (messageEvents)
        {
            ObjectHelper.OprationMethsAttribute<T, NetMsgHandlerAttribute>((method, attribute) =>
            {
                foreach (var code in attribute.Keys)
                    RemoveHandler(code, action => action.methInstance == instance && action.methInfo?.Name == method.Name);
            });
        }
    }

    /// <summary>Sends when connected; otherwise the message is dropped.</summary>
    public void SendStringMessage(int code, string? data) => StaticSendStringMessage(code, data);

    /// <summary>Sends a request. The callback is called once: with the reply, or with a failed envelope.</summary>
    public void SendStringMessage(int code, string? data, Action<int, string>? callback, float outTime)
    {
        if (!Connected)
        {
            callback?.Invoke(code, JsonHelper.ToJson(MessageItem.CreateError(NetMsgState.Fail, NotConnectedError, "dont connect!")));
            return;
        }
        var msgId = NextRequestId();
        // The callback is stored before sending, so that even a very quick reply finds it. If
        // packing then fails, the message is only logged and the callback hears of it through the
        // timeout.
        if (callback is not null)
            AddOnceEvent(code, msgId, callback, outTime);
        StaticSendStringMessage(code, data, msgId);
    }

    /// <summary>May be called from any thread.</summary>
    public static void StaticSendStringMessage(int code, string? data, int msgId = MsgBase.NoId)
    {
        if (!Connected)
            return;
        data ??= "";
        // A message without a request id still gets a number of its own. NoId is negative and so
        // cannot equal a real id, which is a ushort.
        var message = new MsgBase(code, msgId == MsgBase.NoId ? NextRequestId() : msgId, TimeHelper.NowMillisecond(), data.ToUtf8());
        try
        {
            SendMessage(msgPacker.Pack(message));
        }
        catch (InvalidDataException error)
        {
            Util.LogError($"Message {code} was not sent: {error.Message}");
            return;
        }
        if (code != NetMessage.HeartBet)
            ServiceLog.Traffic($"network Send StringMessage Id:{code} Length:{data.Length} success ----->>> {data}");
    }

    public static void SendMessage(byte[] body) => socket.WriteMessage(body);

    /// <summary>
    /// The cast keeps the id within the two bytes it has in a frame. An id stored as 70,000 would
    /// come back as 4,464 and miss its callback.
    /// </summary>
    static int NextRequestId() => (ushort)IdGenerater.GetCirculationId();

    /// <summary>
    /// Takes out the first match only, so a handler registered twice for a code must be removed
    /// twice.
    /// </summary>
    static void RemoveHandler(int code, Predicate<MethodInfoAction> isIt)
    {
        if (!messageEvents.TryGetValue(code, out var actions) || actions.Find(isIt) is not { } action)
            return;
        actions.Remove(action);
        if (actions.Count == 0)
            messageEvents.Remove(code);
    }

    static void AddOnceEvent(int code, int msgId, Action<int, string> callback, float outTime)
    {
        onceEvents[msgId] = callback;
        // The timeout takes the same path as a reply, with a failed envelope as its text.
        // Whichever comes first removes the entry.
        SchudleManger.I.Schudle(() => EexcuteOneceMessage(msgId, code, JsonHelper.ToJson(MessageItem.Create(NetMsgState.Fail))), outTime);
    }

    static void EexcuteOneceMessage(int msgId, int code, string text)
    {
        if (onceEvents.Remove(msgId, out var callback))
            Log.Guard(() => callback(code, text));
    }

    static void DeliverMessagae(byte[] body)
    {
        if (TryUnPack(body) is not { } message)
            return;
        // Done before the message is sorted, because a heartbeat carries a time too and ends right
        // after this.
        HeartBet.I.UpdateSeverTime(message.Time);
        if (message.Code == NetWorkProtocal.HeartBet)
            return;

        var payload = message.Data ?? [];
        // Raw bytes go to the handlers alone, since a request's callback takes a string.
        if (message.Type != MsgBase.TextType)
        {
            ServiceLog.Traffic($"network  recive ByteMessage Id:{message.Code}  Length:{payload.Length}");
            ExecuteMessage(message.Code, payload);
            return;
        }
        var text = Encoding.UTF8.GetString(payload);
        ServiceLog.Traffic($"network  recive StringMessage Id:{message.Code}  Length:{payload.Length}<<<<<------ {text}");
        // The handlers of the code run before the request's own callback, which can therefore rely
        // on what they have updated.
        ExecuteMessage(message.Code, text);
        EexcuteOneceMessage(message.MsgId, message.Code, text);
    }

    static MsgBase? TryUnPack(byte[] body)
    {
        // Both a short body and a bad compressed payload end up here as null, so one damaged frame
        // does not stop the delivery of the next.
        try
        {
            return msgPacker.UnPack(body);
        }
        catch (Exception error)
        {
            Util.LogError("A damaged frame was skipped: " + error.Message);
            return null;
        }
    }

    static void ExecuteMessage(int code, object message)
    {
        // A copy lets handlers register or remove others while they run, and the lock is not held
        // during their calls.
        MethodInfoAction[] actions;
        lock (messageEvents)
            actions = [.. messageEvents.GetValueOrDefault(code, [])];
        // The handler added last runs first. Each call has its own try, so one that throws does
        // not keep the message from the rest.
        foreach (var action in Enumerable.Reverse(actions))
        {
            try
            {
                action.Invoke(code, message);
            }
            catch (Exception error)
            {
                Util.LogError($"Networkmanager Execute Message {code} Error ----->>> {error}");
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace CFramework;

/// <summary>
/// The message bus. Any thread may post; one message is delivered in each frame, to the methods marked with
/// <see cref="LocalMsgHanderAttribute"/>, last registered first.
/// </summary>
public sealed class MessageManger : SingleObject<MessageManger>
{
    static readonly ConcurrentQueue<MsgItem> messagesQuenue = [];

    readonly Dictionary<string, List<MethodInfoAction>> messageEvents = [];

    /// <param name="id">An int or a member of an enumeration.</param>
    public static void SendMessage<T>(T id, object? message = null)
    {
        if (id != null)
            messagesQuenue.Enqueue(new MsgItem(StringHelper.GetObjectKey(id), id, message));
    }

    /// <summary>Registers the static handlers of <typeparamref name="T"/>.</summary>
    public void AddEvent<T>() => AddEvent<T>(default);

    /// <summary>Registers the handlers that <typeparamref name="T"/> itself declares; inherited ones are not seen.</summary>
    public void AddEvent<T>(T? instance)
    {
        foreach (var (key, method) in Declared<T>.Handlers)
        {
            if (!messageEvents.TryGetValue(key, out var handlers))
                messageEvents[key] = handlers = [];
            handlers.Add(new MethodInfoAction(method, instance));
        }
    }

    public void RemoveEvent<T>() => RemoveEvent<T>(default);

    /// <summary>Undoes one <see cref="AddEvent{T}(T)"/>.</summary>
    public void RemoveEvent<T>(T? instance)
    {
        foreach (var (key, method) in Declared<T>.Handlers)
        {
            if (messageEvents.GetValueOrDefault(key) is not { } handlers)
                continue;
            if (handlers.Find(handler => handler.methInfo == method && ReferenceEquals(handler.methInstance, instance)) is { } entry)
                handlers.Remove(entry);
            if (handlers.Count == 0)
                messageEvents.Remove(key);
        }
    }

    /// <summary>A copy of the id's handlers; null when it has none.</summary>
    public List<IMsgAction>? GetMessageHanders<T>(T id) =>
        messageEvents.TryGetValue(StringHelper.GetObjectKey(id), out var handlers) ? [.. handlers] : null;

    protected override void EarlyUpdate()
    {
        if (!messagesQuenue.TryDequeue(out var item) || !messageEvents.TryGetValue(item.id, out var handlers))
            return;

        // A handler may close screens, and with them register or remove others.
        var receivers = handlers.ToArray();
        for (var i = receivers.Length - 1; i >= 0; i--)
        {
            if (handlers.Contains(receivers[i]))
                Deliver(item, receivers[i]);
        }
    }

    static void Deliver(MsgItem item, MethodInfoAction handler)
    {
        try
        {
            handler.Invoke(item.key, item.message);
        }
        catch (Exception error)
        {
            Util.LogWarning($"SafaExecuteMessage  id:{item.id} key:{item.key} message:{item.message} \n\r err --> {error}");
        }
    }

    readonly record struct MsgItem(string id, object key, object? message);

    /// <summary>The handlers of a class, found once.</summary>
    static class Declared<T>
    {
        public static readonly List<(string Key, MethodInfo Method)> Handlers = [];

        static Declared() => ObjectHelper.OprationMethsAttribute<T, LocalMsgHanderAttribute>(
            (method, marker) => Handlers.AddRange(marker.Keys.Select(key => (key, method))));
    }
}

namespace ClientServerLib;

/// <summary>Marks a method as the handler of the messages it lists.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public abstract class HandlerAttribute : Attribute;

/// <summary>Marks a handler of the in-process message bus. The ids are ints or enumeration values.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class LocalMsgHanderAttribute(params object?[]? codes) : HandlerAttribute
{
    public List<string> Keys { get; } = [.. (codes ?? []).OfType<object>().Select(StringHelper.GetObjectKey)];
}

/// <summary>Marks a handler of game-server messages.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class NetMsgHandlerAttribute : HandlerAttribute
{
    public NetMsgHandlerAttribute(params int[]? codes) => Keys = [.. codes ?? []];

    /// <summary>Exactly two ids are a range, both ends included.</summary>
    public NetMsgHandlerAttribute(int min, int max) => Keys = min > max ? [] : [.. Enumerable.Range(min, max - min + 1)];

    public List<int> Keys { get; }
}

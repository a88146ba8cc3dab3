using System.Reflection;

namespace ClientServerLib;

/// <summary>Something a message can be delivered to.</summary>
public interface IMsgAction
{
    void Invoke(params object?[]? parmar);
}

/// <summary>One method bound to one target; a static method has no target.</summary>
public sealed class MethodInfoAction(MethodInfo? methInfo, object? methInstance) : IMsgAction
{
    public MethodInfo? methInfo = methInfo;
    public object? methInstance = methInstance;

    public void Invoke(params object?[]? parmar) => methInfo?.InvokeUnwrapped(methInfo.IsStatic ? null : methInstance, parmar);
}

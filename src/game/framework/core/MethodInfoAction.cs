using System.Reflection;

namespace CFramework;

/// <summary>Something the bus can deliver a message to.</summary>
public interface IMsgAction
{
    void Invoke(object id, object? msg);
}

/// <summary>A handler method bound to its target; a static one has none.</summary>
public sealed class MethodInfoAction(MethodInfo? methInfo, object? methInstance) : IMsgAction
{
    public readonly MethodInfo? methInfo = methInfo;
    public readonly object? methInstance = methInstance;

    public void Invoke(object id, object? msg) => methInfo?.InvokeUnwrapped(methInfo.IsStatic ? null : methInstance, [id, msg]);
}

namespace CFramework;

/// <summary>The base of services that need frames or routines. Main thread only.</summary>
public abstract class SingleObject<T> : Component where T : SingleObject<T>, new()
{
    const string HostName = "[GameManager]";

    static T? i;

    /// <summary>
    /// The instance on the stage, or else a new one that outlives scenes. Once it is destroyed, as the program ends,
    /// the dead instance is returned for good, so a late caller neither fails nor starts the service again.
    /// </summary>
    public static T I => i ??= Stage.Find<T>() ?? Host().Add<T>();

    protected override void OnDestroy() => i ??= (T)this;

    static Node Host()
    {
        if (Stage.Find(HostName) is { } host)
            return host;
        host = Node.Create(HostName);
        host.Persistent = true;
        return host;
    }
}

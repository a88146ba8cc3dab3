namespace CFramework;

/// <summary>Holds the values that were attached to nodes with this node as their host; they go when it goes.</summary>
public sealed class DataContaner : Component
{
    /// <summary>The look-up cache starts afresh once it holds more hosts than this.</summary>
    const int CacheMaxCount = 50;

    static readonly Dictionary<Node, DataContaner> allContaner = [];

    readonly Dictionary<Node, Dictionary<string, object?>> contaner = [];

    /// <summary>The host's bags of values, one for each target.</summary>
    /// <param name="isForce">Makes the node a host if it is none yet.</param>
    public static Dictionary<Node, Dictionary<string, object?>>? GetContaner(Node obj, bool isForce)
    {
        if (allContaner.TryGetValue(obj, out var component) && component.IsAlive())
            return component.contaner;
        if (allContaner.Count > CacheMaxCount)
            ClearnCahce();

        component = isForce ? obj.GetOrAdd<DataContaner>() : obj.Get<DataContaner>();
        if (component != null)
            allContaner[obj] = component;
        return component?.contaner;
    }

    public static void ClearnCahce() => allContaner.Clear();

    protected override void OnDestroy()
    {
        contaner.Clear();
        allContaner.Remove(Node);
    }
}

namespace CFramework;

/// <summary>
/// Hangs values on a node under text keys. They live as long as their host, which is the node itself unless
/// another node or a component is named. A missing node or host, or an empty key, is never an error.
/// </summary>
public static class AttachDataExtention
{
    /// <summary>The node's values under that host, made on first use.</summary>
    public static Dictionary<string, object?>? GetContaner(this Node? obj, SceneObject? host)
    {
        if (obj.IsMissing() || host.IsMissing())
            return null;
        var bags = DataContaner.GetContaner(host as Node ?? ((Component)host).Node, isForce: true)!;
        if (!bags.TryGetValue(obj, out var bag))
            bags[obj] = bag = [];
        return bag;
    }

    public static void AddData<T>(this Node? obj, string key, T data) => obj.AddData(obj, key, data);

    public static void AddData<T>(this Node? obj, SceneObject? host, string key, T data) => BagFor(obj, host, key)?[key] = data;

    public static T? GetData<T>(this Node? obj, string key, T? defaultValue = default) => obj.GetData(obj, key, defaultValue);

    /// <summary>The value; the default when there is none or, which is logged, when it is of another type.</summary>
    public static T? GetData<T>(this Node? obj, SceneObject? host, string key, T? defaultValue = default)
    {
        if (BagFor(obj, host, key) is not { } bag || !bag.TryGetValue(key, out var value))
            return defaultValue;
        try
        {
            return (T?)value;
        }
        catch (Exception failure) when (failure is InvalidCastException or NullReferenceException)
        {
            Util.LogException(failure.Message);
            return defaultValue;
        }
    }

    public static void UpdateData<T>(this Node? obj, string key, Func<T, T> seter) => obj.UpdateData<T>(obj, key, seter);

    /// <summary>Replaces the value by what <paramref name="seter"/> makes of it. A failure is logged and changes nothing.</summary>
    public static void UpdateData<T>(this Node? obj, SceneObject? host, string key, Func<T, T> seter, T defaultValue = default!)
    {
        if (BagFor(obj, host, key) is not { } bag)
            return;
        try
        {
            bag[key] = seter(bag.TryGetValue(key, out var value) ? (T)value! : defaultValue);
        }
        catch (Exception failure)
        {
            Util.LogException(failure.Message);
        }
    }

    public static bool HasData(this Node? obj, string key) => obj.HasData(obj, key);

    public static bool HasData(this Node? obj, SceneObject? host, string key) => BagFor(obj, host, key)?.ContainsKey(key) ?? false;

    public static void RemoveData(this Node? obj, string key) => obj.RemoveData(obj, key);

    public static void RemoveData(this Node? obj, SceneObject? host, string key) => BagFor(obj, host, key)?.Remove(key);

    static Dictionary<string, object?>? BagFor(Node? obj, SceneObject? host, string key) =>
        string.IsNullOrEmpty(key) ? null : obj.GetContaner(host);
}

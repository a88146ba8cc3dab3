namespace ClientServerLib;

// First-in-first-out pools, one for each element type and key. Usable from any thread.
public static partial class ObjectHelper
{
    static readonly Dictionary<string, Queue<object>> objectPools = [];

    /// <summary>The oldest pooled object, else a new one from <paramref name="creater"/>, else null.</summary>
    public static T? GetFromPool<T>(string? key, Func<T>? creater = null) where T : class?
    {
        if (key.IsEmpty())
            return null;
        lock (objectPools)
        {
            if (objectPools.TryGetValue(PoolKey<T>(key), out var pool) && pool.TryDequeue(out var pooled))
                return (T)pooled;
        }
        return creater?.Invoke();
    }

    public static void PushToPool<T>(string? key, T? obj) where T : class?
    {
        if (obj is null || key.IsEmpty())
            return;
        lock (objectPools)
        {
            objectPools.TryAdd(PoolKey<T>(key), []);
            objectPools[PoolKey<T>(key)].Enqueue(obj);
        }
    }

    /// <summary>Forgets the pool; its objects are dropped, not destroyed.</summary>
    public static void ClearnPool<T>(string? key)
    {
        if (key.IsEmpty())
            return;
        lock (objectPools)
            objectPools.Remove(PoolKey<T>(key));
    }

    static string PoolKey<T>(string key) => $"{typeof(T).FullName}_{key}";
}

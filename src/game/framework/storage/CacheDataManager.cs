namespace CFramework;

/// <summary>Keeps objects in memory for a limited time. Expired ones are swept in the background, one key a frame.</summary>
public sealed class CacheDataManager : SingleObject<CacheDataManager>
{
    readonly OrderedDictionary<string, CacheObject> cacheObjects = [];
    int nowCheckIndex;

    /// <summary>Always false: the cache needs no set-up.</summary>
    public static bool isInit => false;

    /// <summary>Stores an object. The lifetime, in seconds, is fixed by the first store of a key; 0 or less is for ever.</summary>
    public void Cache(string? key, object? obj, double outTime, bool isResetTime = false)
    {
        if (string.IsNullOrEmpty(key))
            return;
        if (!cacheObjects.TryGetValue(key, out var entry))
        {
            cacheObjects[key] = new CacheObject(obj, (long)(outTime * TimeSpan.TicksPerSecond), Clock.Now.Ticks);
            return;
        }
        entry.obj = obj;
        if (isResetTime)
            entry.addTime = Clock.Now.Ticks;
    }

    public object? GetCacheObj(string key, object? defaultValue = null) =>
        cacheObjects.TryGetValue(key, out var entry) ? entry.obj : defaultValue;

    /// <summary>Replaces a cached object by what <paramref name="opration"/> makes of it.</summary>
    public void Opration(string key, Func<object?, object?>? opration)
    {
        if (opration != null && cacheObjects.TryGetValue(key, out var entry))
            entry.obj = opration(entry.obj);
    }

    public void RemoveBykey(string key) => cacheObjects.Remove(key);

    public bool ExitsKey(string key) => cacheObjects.ContainsKey(key);

    public void Clearn() => cacheObjects.Clear();

    protected override void Update()
    {
        if (cacheObjects.Count == 0)
            return;
        nowCheckIndex %= cacheObjects.Count;
        if (cacheObjects.GetAt(nowCheckIndex).Value.IsExpired)
            cacheObjects.RemoveAt(nowCheckIndex);
        nowCheckIndex++;
    }

    sealed class CacheObject(object? obj, long outTime, long addTime)
    {
        public object? obj = obj;
        public long addTime = addTime;

        public bool IsExpired => outTime > 0 && Clock.Now.Ticks - addTime >= outTime;
    }
}

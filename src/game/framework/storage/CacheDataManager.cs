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
        var now = Clock.Now.Ticks;
        if (cacheObjects.TryGetValue(key, out var entry))
            entry.MySetValue(key, obj, entry.outTime, isResetTime ? now : entry.addTime);
        else
            cacheObjects[key] = new CacheObject(key, obj, (long)(outTime * TimeSpan.TicksPerSecond), now);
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
        if (cacheObjects.GetAt(nowCheckIndex).Value is { IsExpired: true } expired)
            RemoveBykey(expired.key);
        nowCheckIndex++;
    }

    /// <summary>One cached object. Its lifetime and the time it was stored are in ticks.</summary>
    sealed class CacheObject(string key, object? obj, long outTime, long addTime)
    {
        public string key = key;
        public object? obj = obj;
        public long outTime = outTime;
        public long addTime = addTime;

        public bool IsExpired => outTime > 0 && Clock.Now.Ticks - addTime >= outTime;

        public void MySetValue(string key, object? obj, long outTime, long addTime) =>
            (this.key, this.obj, this.outTime, this.addTime) = (key, obj, outTime, addTime);
    }
}

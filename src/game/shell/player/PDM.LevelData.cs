namespace Quoxvale;

// Values that a game keeps for each of its levels: one dictionary for each storage key.
public static partial class PDM
{
    static readonly Dictionary<string, object> playerLevelDataCache = [];

    /// <summary>The live dictionary of a key; null for an empty key or when the key holds values of another type.</summary>
    public static Dictionary<int, T>? GetCacheLevelData<T>(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (!playerLevelDataCache.TryGetValue(key, out var values))
            playerLevelDataCache[key] = values = StoredJson.Read<Dictionary<int, T>>(key) ?? [];
        return values as Dictionary<int, T>;
    }

    public static void SaveCacheLevelData<T>(string? key, Dictionary<int, T>? dic)
    {
        if (!string.IsNullOrEmpty(key))
            DeferredWrites.Request(key, () => StoredJson.Write(key, dic));
    }

    /// <summary>Replaces all values of a key; refuses an empty dictionary.</summary>
    public static bool SetCacheLevelData<T>(string? key, Dictionary<int, T>? data)
    {
        if (string.IsNullOrEmpty(key) || data is not { Count: > 0 })
            return false;
        playerLevelDataCache[key] = data;
        SaveCacheLevelData(key, data);
        return true;
    }

    /// <summary>The level's value, or <paramref name="dv"/>, which is then also stored when <paramref name="noIsSet"/> is true.</summary>
    public static T GetLevelData<T>(string? key, int level, T dv = default!, bool noIsSet = false)
    {
        if (GetCacheLevelData<T>(key) is { } values && values.TryGetValue(level, out var stored))
            return stored;
        if (noIsSet)
            SetLevelData(key, level, dv);
        return dv;
    }

    public static T GetLevelData<T>(Dictionary<int, T>? datas, int level, T dv) => datas is null ? dv : datas.GetValueOrDefault(level, dv);

    public static void SetLevelData<T>(string? key, int level, T value) => UpdateLevelData(key, level, _ => value, value);

    public static T UpdateLevelData<T>(Dictionary<int, T>? datas, int level, Func<T, T> action, T dv) =>
        datas is null ? dv : datas[level] = action(GetLevelData(datas, level, dv));

    public static T UpdateLevelData<T>(string? key, int level, Func<T, T> action, T dv = default!)
    {
        if (GetCacheLevelData<T>(key) is not { } values)
            return dv;
        var updated = UpdateLevelData(values, level, action, dv);
        SaveCacheLevelData(key, values);
        return updated;
    }
}

/*
 * Keeps a dictionary of finished keys in memory and stores all of it as one JSON text in the
 * account data. The first use after an account is opened loads it again, because the Opened event
 * drops the cache.
 */
using Newtonsoft.Json;

namespace CFramework;

/// <summary>Remembers which one-time things the current user has done.</summary>
public static class ThingChecker
{
    const string SaveDataKey = "ThingChecker";

    static Dictionary<string, string>? dothingsCache;

    static ThingChecker() => AccountDataManager.Opened += () => dothingsCache = null;

    static Dictionary<string, string> Things => dothingsCache ??= Load();

    public static bool ThingIsDo(string key) => Things.ContainsKey(key);

    /// <summary>
    /// With isSave false the entry stays in memory until a later Save, and is lost if Opened fires
    /// first.
    /// </summary>
    public static void AddDoting(string key, string data = "", bool isSave = true)
    {
        Things[key] = data;
        if (isSave)
            Save();
    }

    public static void Save() => AccountDataManager.SetString(SaveDataKey, JsonHelper.ToJson(Things));

    static Dictionary<string, string> Load()
    {
        try
        {
            return JsonHelper.DecodeJosn<Dictionary<string, string>>(AccountDataManager.GetString(SaveDataKey) ?? "") ?? [];
        }
        catch (JsonException)
        {
            Util.LogError($"The list of things done is damaged. {AccountDataManager.CopiedTo(AccountDataManager.KeepFileAside())}");
            return [];
        }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quoxvale.Engine;

/// <summary>Small keyed values of this device. Changes stay in memory until <see cref="Save"/>; a key holds one type.</summary>
public static class Preferences
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    const string Store = "The preferences";
    const string ForThePlayer = "Your settings, and the coins of the older video-poker game,";

    static bool changed;

    /// <summary>Set when the file could be neither read nor copied: writing over it would lose what it holds.</summary>
    static bool fileOutOfReach;

    public static string FilePath => App.DataFolder + "preferences.json";

    static Values Current => field ??= Load();

    public static bool Has(string key) =>
        Current.Ints.ContainsKey(key) || Current.Floats.ContainsKey(key) || Current.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Current.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Current.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Current.Floats, key, value);

    public static void SetString(string key, string? value) => Set(Current.Texts, key, value ?? "");

    public static void Delete(string key) => changed |= Current.Ints.Remove(key) | Current.Floats.Remove(key) | Current.Texts.Remove(key);

    public static void DeleteAll()
    {
        Current.Ints.Clear();
        Current.Floats.Clear();
        Current.Texts.Clear();
        changed = true;
    }

    /// <summary>Writes pending changes. A failure is logged, and they stay pending for the next call.</summary>
    public static void Save()
    {
        if (!changed || fileOutOfReach)
            return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Current, Format));
            changed = false;
            SaveTroubles.Saved(Store);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            SaveTroubles.ReportCannotSave(Store, ForThePlayer, FilePath, exception, File.Exists(FilePath));
        }
    }

    /// <summary>Has the serialiser made ready on another thread; the first save would hold up its frame for that.</summary>
    public static void WarmUp() =>
        Task.Run(() => JsonSerializer.SerializeToUtf8Bytes(new Values(new() { [""] = 0 }, new() { [""] = 0 }, new() { [""] = "" }), Format));

    static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        values[key] = value;
        changed = true;
    }

    static Values Load()
    {
        try
        {
            if (File.Exists(FilePath) && ReadOrKeepAside() is { } values)
                return values;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            fileOutOfReach = true;
            var (reason, expected) = SafeFile.Explain(exception, FilePath);
            Log.Error($"The preferences in {FilePath} cannot be read, so this run will not save any: {reason}.", withStack: !expected);
            SaveTroubles.CannotSave(Store, new($"{ForThePlayer} cannot be read, so they are left as they are and not saved: {reason}.",
                App.DataFolder));
        }
        return new([], [], []);
    }

    static Values? ReadOrKeepAside()
    {
        try
        {
            return JsonSerializer.Deserialize<Values>(File.ReadAllText(FilePath), Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var copy = SafeFile.KeepAside(FilePath);
            Log.Error($"The preferences are damaged and start afresh; the old file is kept as {copy}.", withStack: false);
            SaveTroubles.Damaged(FilePath, new($"{ForThePlayer} were damaged and start afresh. A copy of the damaged file is kept:", copy));
            changed = true;
            return null;
        }
    }

    sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}

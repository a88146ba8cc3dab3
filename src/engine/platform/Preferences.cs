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

    /// <summary>Names the store in the log and in <see cref="SaveTroubles"/>.</summary>
    public const string Store = "The preferences";

    /// <summary>What the player would call all that the file holds, as in "your settings". The game says so before the first read.</summary>
    public static string ForThePlayer { get; set; } = "your settings";

    /// <summary>What the player would call the values that matter most, and which texts are sound. Set before the first read.</summary>
    public static readonly Dictionary<string, KnownValue> KnownValues = [];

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
            SaveTroubles.Saved(FilePath);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            SaveTroubles.ReportCannotSave(Store, Wording.Capitalised(ForThePlayer), FilePath, exception, File.Exists(FilePath), retry: Save);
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

    /// <summary>
    /// A file that is not JSON, or not of the shape written, starts again empty. Otherwise only the values that cannot be read are
    /// dropped, and the rest stands; a section that is missing holds nothing. Either way the damaged file is copied aside first.
    /// </summary>
    static Values Load()
    {
        string text;
        try
        {
            if (!File.Exists(FilePath))
                return Empty();
            text = File.ReadAllText(FilePath);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            fileOutOfReach = true;
            SaveTroubles.ReportCannotRead(Store, Wording.Capitalised(ForThePlayer), FilePath, exception);
            return Empty();
        }

        var (values, mended) = Decode(text);
        if (mended is null)
            return values;
        string copy;
        try
        {
            copy = SafeFile.KeepAside(FilePath);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            fileOutOfReach = true;
            SaveTroubles.ReportCannotCopyAside(Store, FilePath, exception,
                mended is [] ? $"{Wording.Capitalised(ForThePlayer)} could not be read at all" : $"Part of {ForThePlayer} could not be read");
            return values;
        }
        changed = true;
        if (mended is [])
        {
            Log.Error($"{Store} in {FilePath} are damaged, so they start again empty; the file is kept as {copy}.", withStack: false);
            SaveTroubles.Damaged(FilePath, new(
                $"{Wording.Capitalised(ForThePlayer)} could not be read and went back to what a new player starts with. "
                    + "A copy of the damaged file is kept:", copy));
            return values;
        }
        Log.Error($"{Store} in {FilePath} are damaged: {string.Join(", ", mended)} could not be read and went back to their defaults; "
            + $"the file is kept as {copy}.", withStack: false);
        var words = mended.Select(key => KnownValues.TryGetValue(key, out var known) ? known.Words : $"the setting \"{key}\"").Distinct().ToList();
        SaveTroubles.Damaged(FilePath, new($"Part of {ForThePlayer} could not be read: {Wording.Listed(words)} "
            + "went back to what a new player starts with, and the rest is kept. A copy of the damaged file is kept:", copy));
        return values;
    }

    /// <summary>The values read, and the keys of those that could not be: null for a sound file, empty for one that is read as empty.</summary>
    static (Values Values, List<string>? Mended) Decode(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !Section(root, "ints", out var ints) || !Section(root, "floats", out var floats) || !Section(root, "texts", out var texts))
                return (Empty(), []);
            var mended = new List<string>();
            var values = new Values(Read<int>(ints, mended), Read<float>(floats, mended), Read<string>(texts, mended));
            return (values, mended.Count == 0 ? null : mended);
        }
        catch (JsonException)
        {
            return (Empty(), []);
        }
    }

    /// <summary>False for a section that is not an object, the game never writing a null; one that is missing holds nothing.</summary>
    static bool Section(JsonElement root, string name, out JsonElement? section)
    {
        section = root.TryGetProperty(name, out var found) ? found : null;
        return section is null or { ValueKind: JsonValueKind.Object };
    }

    /// <summary>Each value as the serialiser reads it; the game never writes a null, and a known value must pass its test.</summary>
    static Dictionary<string, T> Read<T>(JsonElement? section, List<string> mended)
    {
        var values = new Dictionary<string, T>();
        if (section is null)
            return values;
        foreach (var property in section.Value.EnumerateObject())
        {
            try
            {
                var value = property.Value.Deserialize<T>(Format);
                if (value is null || KnownValues.GetValueOrDefault(property.Name)?.IsSound is { } isSound && !isSound(value))
                    throw new JsonException();
                values[property.Name] = value;
            }
            catch (JsonException)
            {
                values.Remove(property.Name);
                mended.Add(property.Name);
            }
        }
        return values;
    }

    static Values Empty() => new([], [], []);

    /// <summary>What the player would call a value, and whether one read is one that the game could have written.</summary>
    public sealed record KnownValue(string Words, Func<object, bool>? IsSound = null);

    sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}

using Newtonsoft.Json;

namespace Quoxvale;

/// <summary>JSON values in the player's store. A text that cannot be decoded is kept aside, never silently overwritten.</summary>
public static class StoredJson
{
    /// <summary>The value under the key; null when there is none or it is damaged.</summary>
    public static T? Read<T>(string key) where T : class => Decode<T>(key, AccountDataManager.GetString(key, ""));

    /// <summary>Stores the value, or the empty text for none or an empty collection, and asks for the file to be written.</summary>
    public static void Write(string key, object? value)
    {
        var text = value is null or System.Collections.ICollection { Count: 0 } ? "" : JsonHelper.ToJson(value);
        AccountDataManager.SetString(key, text, true);
    }

    /// <summary>Decodes a saved text; a damaged one is copied to a free key that starts with <paramref name="name"/>.</summary>
    public static T? Decode<T>(string name, string? text) where T : class
    {
        try
        {
            var value = JsonHelper.DecodeJosn<T>(text ?? "");
            if (SavedValues.Mend(value) is [_, ..] mended)
                Report($"All but this is still used: {string.Join(", ", mended.Distinct())}.");
            return value;
        }
        catch (JsonException error)
        {
            Report(error.Message);
            return null;
        }

        void Report(string detail) => Log.Error($"The saved \"{name}\" is damaged and was kept aside as \"{KeepAside(name, text!)}\". {detail}");
    }

    /// <summary>Copies a damaged text to a free key that starts with <paramref name="name"/>, and returns that key.</summary>
    public static string KeepAside(string name, string text)
    {
        var key = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{name}.damaged{number}")
            .First(candidate => AccountDataManager.GetString(candidate, text) == text);
        AccountDataManager.SetString(key, text, true);
        return key;
    }
}

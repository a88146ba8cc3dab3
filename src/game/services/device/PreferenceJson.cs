using Newtonsoft.Json;

namespace Quoxvale;

/// <summary>JSON values in the device's preferences.</summary>
static class PreferenceJson
{
    /// <summary>Null when there is none. A damaged text is reported and kept aside under another key.</summary>
    public static T? Read<T>(string key) where T : class
    {
        var text = Preferences.GetString(key, "");
        try
        {
            var value = JsonHelper.DecodeJosn<T>(text);
            return SavedValues.Mend(value) is [var first, ..] ? throw new JsonException($"Impossible value: {first}.") : value;
        }
        catch (JsonException error)
        {
            Preferences.SetString(key + ".damaged", text);
            Preferences.Delete(key);
            Log.Error($"The preference \"{key}\" is damaged and was kept aside: {error.Message}");
            return null;
        }
    }

    public static void Write(string key, object value) => Preferences.SetString(key, JsonHelper.ToJson(value));
}

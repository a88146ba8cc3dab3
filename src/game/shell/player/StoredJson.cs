using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quoxvale;

/// <summary>JSON values in the player's store. A text that cannot be decoded is kept aside, never silently overwritten.</summary>
public static class StoredJson
{
    /// <summary>Each bad value is taken out and the text read again; a record has far fewer values than this.</summary>
    const int MostMendedValues = 200;

    static readonly JsonSerializer Reading = JsonSerializer.Create(new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = [new WholeNumbers()],
    });

    /// <summary>What the player would call the fields that matter most.</summary>
    static readonly Dictionary<string, string> FieldNames = new()
    {
        [nameof(PlayerGD.CoinCount)] = "coins",
        [nameof(PlayerGD.DiamonCount)] = "gems",
        [nameof(PlayerGD.PlayerLevel)] = "level",
        [nameof(PlayerGD.NowXpCount)] = "experience",
        [nameof(PlayerGD.VipLevel)] = "VIP level",
        [nameof(PlayerGD.NowVipPoint)] = "VIP points",
        [nameof(PlayerData.Name)] = "name",
        [nameof(PlayerData.RegTime)] = "registration time",
    };

    /// <summary>The value under the key; null when there is none or it is damaged.</summary>
    public static T? Read<T>(string key) where T : class => Decode<T>(key, AccountDataManager.GetString(key, ""));

    /// <summary>Stores the value, or the empty text for none or an empty collection, and asks for the file to be written.</summary>
    public static void Write(string key, object? value)
    {
        var text = value is null or System.Collections.ICollection { Count: 0 } ? "" : JsonHelper.ToJson(value);
        AccountDataManager.SetString(key, text, true);
    }

    /// <summary>
    /// Decodes a saved text; a damaged one is copied to a free key that starts with <paramref name="name"/>. A value that cannot be
    /// read, or that the game never writes, takes a new record's value, and the rest is used.
    /// </summary>
    public static T? Decode<T>(string name, string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        T? value;
        List<string> mended;
        try
        {
            (value, mended) = DecodeMending<T>(text);
        }
        catch (JsonException error)
        {
            Report(error.Message, null);
            return null;
        }
        mended.AddRange(SavedValues.Mend(value));
        if (mended is [_, ..])
            Report($"All but this is still used: {string.Join(", ", mended.Distinct())}.", mended);
        return value;

        void Report(string detail, List<string>? fields)
        {
            var copy = KeepAside(name, text);
            Log.Error($"The saved \"{name}\" is damaged and was kept aside as \"{copy}\". {detail}", withStack: false);
            var what = AccountDataManager.KnownRecords.GetValueOrDefault(name, "one of your records");
            var told = fields is null
                ? $"{Wording.Capitalised(what)} could not be read and went back to what a new player starts with."
                : $"Part of {what} could not be read: {Wording.Listed([.. fields.Select(Plain).Distinct()])} "
                    + "went back to what a new player starts with, and the rest is kept.";
            SaveTroubles.Damaged($"record {name}", new($"{told} A copy of the damaged text is kept in your save:",
                AccountDataManager.FilePath ?? ""));
        }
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

    /// <summary>Malformed text throws; a well-formed one loses only the values that cannot be read, whose paths are returned.</summary>
    static (T? Value, List<string> Mended) DecodeMending<T>(string text) where T : class
    {
        var tree = JToken.Parse(text);
        var mended = new List<string>();
        while (true)
        {
            try
            {
                var value = tree.ToObject<T>(Reading);
                (value as System.ComponentModel.ISupportInitialize)?.EndInit();
                return (value, mended);
            }
            catch (JsonException error) when (mended.Count < MostMendedValues && BadValue(tree, error) is { } bad)
            {
                mended.Add(bad.Path);
                if (bad.Parent is JProperty property)
                    property.Remove();
                else
                    bad.Remove();
            }
        }
    }

    /// <summary>The value that the error is about, when it is not the whole text.</summary>
    static JToken? BadValue(JToken tree, JsonException error)
    {
        var path = error switch
        {
            JsonSerializationException { Path: { Length: > 0 } at } => at,
            JsonReaderException { Path: { Length: > 0 } at } => at,
            _ => null,
        };
        return path is null || tree.SelectToken(path) is not { Parent: not null } bad ? null : bad;
    }

    static string Plain(string path) => FieldNames.GetValueOrDefault(path, path);

    /// <summary>A count is never written with a fraction, so one that has one is damage, and not to be rounded.</summary>
    sealed class WholeNumbers : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type && (type == typeof(int) || type == typeof(long));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
            var whole = reader.TokenType switch
            {
                JsonToken.Null when type != objectType => (decimal?)null,
                JsonToken.Integer or JsonToken.Float or JsonToken.String when Number(reader.Value) is { } number && number == decimal.Truncate(number) => number,
                _ => throw Damage(reader, $"\"{reader.Value}\" is not a whole number."),
            };
            try
            {
                return whole is null ? null : type == typeof(int) ? (object)decimal.ToInt32(whole.Value) : decimal.ToInt64(whole.Value);
            }
            catch (OverflowException)
            {
                throw Damage(reader, $"{whole} is out of range.");
            }
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        static JsonSerializationException Damage(JsonReader reader, string message) => new($"{message} Path '{reader.Path}'.", reader.Path, 0, 0, null);

        static decimal? Number(object? value) => value switch
        {
            long or int or System.Numerics.BigInteger => decimal.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var d) ? d : null,
            double d when double.IsFinite(d) && Math.Abs(d) < 1e28 => (decimal)d,
            string s => decimal.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) ? d : null,
            _ => null,
        };
    }
}

using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace ClientServerLib;

/// <summary>The one path between objects and JSON text: public fields and properties under their own names.</summary>
public static class JsonHelper
{
    // A stored list replaces the constructor's list; appending to it would make it grow with every load.
    static readonly JsonSerializerSettings Reading = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    public static string ToJson(object? src) => src is null ? "" : JsonConvert.SerializeObject(src);

    /// <summary>An empty text gives null; malformed text throws a <see cref="JsonException"/>.</summary>
    public static T? DecodeJosn<T>(string json) => Initialised(JsonConvert.DeserializeObject<T>(json, Reading));

    public static object? DecodeJosn(string json, Type type) => Initialised(JsonConvert.DeserializeObject(json, type, Reading));

    public static void PopulateObject(string json, object target) => JsonConvert.PopulateObject(json, target, Reading);

    public static T? FromBytes<T>(byte[]? datas) => DecodeJosn<T>(StringHelper.Utf8ToString(datas));

    public static object? FromBytes(Type type, byte[]? datas) => DecodeJosn(StringHelper.Utf8ToString(datas), type);

    [return: NotNullIfNotNull(nameof(t))]
    public static T? Clone<T>(T? t) => DecodeJosn<T>(ToJson(t));

    static T Initialised<T>(T decoded)
    {
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }
}

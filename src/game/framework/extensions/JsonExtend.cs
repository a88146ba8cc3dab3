using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace CFramework;

/// <summary>Typed reads from a JSON object that was decoded into an untyped map.</summary>
public static class JsonExtend
{
    public static bool GetBool(this IDictionary? data, string key, bool defalut = false) =>
        data?.Contains(key) == true ? Convert.ToBoolean(data[key], CultureInfo.InvariantCulture) : defalut;

    /// <summary>-1 for a missing key.</summary>
    public static int GetInt(this IDictionary? data, string key) => data?.Contains(key) == true ? Util.Int(data[key]) : -1;

    /// <summary>-1 for a missing key.</summary>
    public static long GetLong(this IDictionary? data, string key) => data?.Contains(key) == true ? Util.Long(data[key]) : -1;

    /// <summary>"" for a missing key, null for a value that is no text.</summary>
    public static string? GetString(this IDictionary? data, string key) => data?.Contains(key) == true ? data[key] as string : "";

    public static JObject? GetHashtable(this IDictionary? data, string key) => data?[key] as JObject;

    public static T[]? GetArray<T>(this IDictionary? data, string key) => (data?[key] as JArray)?.ToObject<T[]>();
}

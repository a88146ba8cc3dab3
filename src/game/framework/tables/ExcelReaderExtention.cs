namespace ExcelReader;

/// <summary>Typed reads from a vertical sheet.</summary>
public static class ExcelReaderExtention
{
    /// <summary>A plain value, which must be stored as exactly <typeparamref name="T"/>.</summary>
    public static T? GetSample<T>(this Dictionary<string, object?>? dic, string? key, T? dv = default)
    {
        if (dic == null || string.IsNullOrEmpty(key) || !dic.TryGetValue(key, out var value))
            return dv;
        return value == null ? default : (T)value;
    }

    /// <summary>A list or record, which the sheet keeps as JSON text.</summary>
    public static T? GetMultiple<T>(this Dictionary<string, object?>? dic, string? key, T? dv = default) =>
        dic.GetSample<object>(key) is string { Length: > 0 } json ? JsonHelper.DecodeJosn<T>(json) : dv;
}

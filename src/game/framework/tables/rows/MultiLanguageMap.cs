namespace ExcelReadCode;

/// <summary>A text key and its translations.</summary>
[Sheet(nameof(MultiLanguageMap), nameof(id), nameof(key))]
public sealed class MultiLanguageMap
{
    public int id;
    public string key = "";
    public string[] mulitLangs = [];
}

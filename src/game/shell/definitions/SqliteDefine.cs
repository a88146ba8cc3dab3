namespace Quoxvale;

/// <summary>Where a word database would lie. No game opens it.</summary>
public static class SqliteDefine
{
    public const string dbPath = "AllWordData/";
    public const string dbName = "words.db";
    public const string tableName = "words";

    public static string connectString =>
        "data source =" + (Device.IsDesktop ? Util.streamingAssetsPath : Util.persistentDataPath) + dbPath + dbName;
}

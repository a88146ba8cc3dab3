namespace ExcelReader;

/// <summary>Reads the tuning tables. A workbook is split once and a sheet decoded once; a sheet that fails yields null.</summary>
public sealed class TableDataMannager : SingleSysObj<TableDataMannager>
{
    /// <summary>Hears why a read yielded null.</summary>
    public Action<Exception>? OnException;

    readonly Dictionary<string, object> readTableDatas = [];
    readonly Dictionary<string, byte[]> tableDataCache = [];
    Func<string, byte[]?>? excelLoader;
    Func<string, Type?>? typeLoader;
    ExcelTablesConfig configs = new();

    /// <summary>The type loader for the game's own schema: a bare name is a row class and must exist, a full name may not.</summary>
    public static Type? FindGameType(string name) => name.Contains('.')
        ? typeof(TableDataMannager).Assembly.GetType(name)
        : typeof(TableDataMannager).Assembly.GetType($"{nameof(ExcelReadCode)}.{name}", throwOnError: true);

    /// <param name="config">The schema text.</param>
    /// <param name="excelLoader">Gives the bytes of a workbook by its name.</param>
    public void InitConfig(string config, Func<string, byte[]?> excelLoader, string? configFilePath = null)
    {
        configs = new ExcelTablesConfig();
        configs.ReadConfig(config, configFilePath);
        this.excelLoader = excelLoader;
    }

    /// <param name="typeLoader">Resolves the name of a nested row class or an enumeration.</param>
    public void InitConfig(string config, Func<string, byte[]?> excelLoader, Func<string, Type?>? typeLoader, string? configFilePath = null)
    {
        InitConfig(config, excelLoader, configFilePath);
        this.typeLoader = typeLoader;
    }

    /// <summary>The rows of a workbook that is named after its row class. The list is shared: do not change it.</summary>
    public List<T>? GetTableRowDatas<T>() where T : class, new() => GetTableRowDatas<T>(typeof(T).Name);

    /// <summary>The rows of the sheet named after the row class. The list is shared: do not change it.</summary>
    public List<T>? GetTableRowDatas<T>(string excelName) where T : class, new() => GetTableData<T>(excelName, typeof(T).Name) as List<T>;

    public List<T>? GetTableRowDatas<T>(string excelName, Predicate<T>? find) where T : class, new() =>
        GetTableRowDatas(excelName, typeof(T).Name, find);

    /// <summary>A new list of the rows that <paramref name="find"/> accepts.</summary>
    public List<T>? GetTableRowDatas<T>(string excelName, string sheetName, Predicate<T>? find) where T : class, new() =>
        find == null ? null : (GetTableData<T>(excelName, sheetName) as List<T>)?.FindAll(find);

    public Dictionary<string, object?>? GetVertTableData(string excelName, string sheetName) =>
        GetTableData<Dictionary<string, object?>>(excelName, sheetName) as Dictionary<string, object?>;

    static string ExcelSheetCacheKey(string excelName, string sheetName) => $"{excelName}_{sheetName}";

    object? GetTableData<T>(string excelName, string sheetName) where T : class
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (readTableDatas.TryGetValue(key, out var table))
            return table;
        if (ReadSheetData(excelName, sheetName) is not { Length: > 0 } data)
            return null;

        var element = configs.SheetNameToTable(excelName, sheetName)
            ?? throw new InvalidDataException($"The schema does not describe the sheet {sheetName} of {excelName}.");
        using var decoder = new SheetDecoder(data, configs, GetTableClassType, Report);
        table = element.Attribute("direction")?.Value.Trim() == "vert"
            ? decoder.ReadVertTable(sheetName)
            : decoder.ReadHoriTable<T>(sheetName, element.Attribute("name")!.Value.Trim());
        if (table != null)
            readTableDatas[key] = table;
        return table;
    }

    byte[]? ReadSheetData(string excelName, string sheetName)
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (!tableDataCache.ContainsKey(key) && FunHelper.SafeInvoke(excelLoader, excelName, Report) is { Length: > 0 } workbook)
        {
            using var reader = new ByteReader(workbook);
            for (int left = reader.ReadByte(); left > 0; left--)
                tableDataCache[ExcelSheetCacheKey(excelName, reader.ReadWholeString())] = reader.ReadWholeBytes();
        }
        return tableDataCache.GetValueOrDefault(key);
    }

    Type? GetTableClassType(string typeName) =>
        typeLoader != null ? typeLoader(typeName) : typeof(TableDataMannager).Assembly.GetType(typeName, throwOnError: true);

    void Report(Exception error) => FunHelper.SafeInvoke(OnException, error);
}

namespace ExcelReadCode;

/// <summary>Tells the table compiler where the sheet of a row class lives and which columns identify a row.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SheetAttribute(string workbook, params string[] keys) : Attribute
{
    public string Workbook { get; } = workbook;

    /// <summary>Each is a column, or several joined by "+", whose values no two rows may share.</summary>
    public IReadOnlyList<string> Keys { get; } = keys;
}

/// <summary>Makes the table compiler check that a text column holds member names of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MemberOfAttribute(Type enumeration) : Attribute
{
    public Type Enumeration { get; } = enumeration;
}

/// <summary>The workbooks that hold more than one sheet. Every other one is named after its row class.</summary>
public static class Workbooks
{
    public const string Bingo = "BingoConfigs";
    public const string Keno = "KenoConfigs";
    public const string Lottery = "LotteryConfigs";
}

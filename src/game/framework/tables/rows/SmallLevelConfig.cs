namespace ExcelReadCode;

/// <summary>A bingo stage and the theme it belongs to.</summary>
[Sheet(Workbooks.Bingo, nameof(Level))]
public sealed class SmallLevelConfig
{
    public int Level;
    public int BigLevel;
}

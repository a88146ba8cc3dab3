/*
 * Comes from a workbook and a sheet both named after this class, so GetTableRowDatas finds it
 * without arguments; Id and Level must each be unique.
 */
namespace ExcelReadCode;

/// <summary>One hold'em table.</summary>
[Sheet(nameof(TexasGameLevelConfig), nameof(Id), nameof(Level))]
public sealed class TexasGameLevelConfig
{
    public int Id;
    public int Level;
    public string Name = "";
    public int UnLockLevel;
    public int BuyIn;
    public int PlayerCount;

    /// <summary>The small blind.</summary>
    public int SB;

    public int RewardXp;
    public int JackpotCheckId;
    public string JackpotDescript = "";
}

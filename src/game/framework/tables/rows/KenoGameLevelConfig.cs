/*
 * Receives its values from SheetDecoder, which finds fields by exact name, so renaming one needs
 * the same change in the schema.
 */
namespace ExcelReadCode;

/// <summary>One keno board.</summary>
[Sheet(Workbooks.Keno, nameof(id), nameof(Level))]
public sealed class KenoGameLevelConfig
{
    public int id;
    public int Level;
    public int CardCount;
    public int MinPick;
    public int MaxPick;
    public bool HaveJackpot;
    public int JackpotStart;
    public int PayOutType;
    public int SpecilType;
}

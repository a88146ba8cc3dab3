namespace ExcelReadCode;

/// <summary>The rewards that a bingo box of one level may give; one is drawn by weight.</summary>
[Sheet(Workbooks.Bingo, nameof(Level))]
public sealed class BoxConfig
{
    public int Level;
    public ProToolItem[] Rewards = [];
}

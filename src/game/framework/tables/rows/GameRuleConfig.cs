namespace ExcelReadCode;

/// <summary>The rules text of the bingo themes of one rule type.</summary>
[Sheet(Workbooks.Bingo, nameof(Id), nameof(GameType))]
public sealed class GameRuleConfig
{
    public int Id;
    public string GameType = "";
    public string Descript = "";
}

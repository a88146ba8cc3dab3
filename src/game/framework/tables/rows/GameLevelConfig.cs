namespace ExcelReadCode;

/// <summary>One bingo theme.</summary>
[Sheet(Workbooks.Bingo, nameof(Level))]
public sealed class GameLevelConfig
{
    public int Level;

    /// <summary>The asset name of the play screen.</summary>
    public string GMPP = "";

    /// <summary>The card template.</summary>
    public string PanelPath = "";

    /// <summary>The rule type; the themed engine dispatches on it.</summary>
    public string LevelType = "";

    public string Name = "";
    public int Puzzle1Count;
    public int Puzzle2Count;
    public int Puzzle3Count;

    /// <summary>Gems paid for the first puzzle.</summary>
    public int Puzzle1Reward;

    public int UnlockLevel;
    public int XpToolValue;
    public int MarkNumberXp;
}

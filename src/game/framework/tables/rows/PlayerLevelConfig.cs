namespace ExcelReadCode;

/// <summary>What each player level of an inclusive range takes to pass.</summary>
[Sheet(nameof(PlayerLevelConfig), nameof(id))]
public sealed class PlayerLevelConfig
{
    public int id;
    public int LevelMin;
    public int LevelMax;
    public int NeedXp;
    public int NeedRounder;
}

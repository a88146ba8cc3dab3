namespace ExcelReadCode;

/// <summary>One scratch ticket.</summary>
[Sheet(Workbooks.Lottery, nameof(id), nameof(Level))]
public sealed class LotteryGameLevelConfig
{
    public int id;
    public int Level;
    public string LevelName = "";
    public int UnlockLevel;

    /// <summary>The base price.</summary>
    public int BetCount;

    public long MaxReward;

    /// <summary>The ticket type, 1 to 4.</summary>
    public int PlayType;

    /// <summary>The largest multiple drawn.</summary>
    public int MaxBetTime;

    /// <summary>The bonus icon.</summary>
    public int BounsIndex;
}

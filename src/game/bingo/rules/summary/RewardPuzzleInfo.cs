namespace Bingo.Vantor;

/// <summary>The pieces that a round added to one level of a puzzle. Its rewards are the gift for finishing that level.</summary>
public class RewardPuzzleInfo : SummaryInfo
{
    /// <summary>The positions filled.</summary>
    public List<int> UseIndexs { get; set; } = [];

    public int BeforeCount { get; set; }
    public int TargetCount { get; set; }
    public int NowLevel { get; set; }

    /// <summary>The level was finished and <see cref="UpLevel"/> opened.</summary>
    public bool IsUpLevel { get; set; }

    public int UpLevel { get; set; }

    /// <summary>The last level was finished.</summary>
    public bool IsComplish { get; set; }
}

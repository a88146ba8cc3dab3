using Quoxvale;

namespace Keno;

/// <summary>One big card. It is the only layout that pays the jackpot.</summary>
public sealed class KenoOneCardUICtrl : KenoCardsContentBase
{
    const int JackpotHits = 10;

    public KenoGridGroupCtrl GridGroup { get; private set; } = null!;

    public override int CardCount => 1;

    public override int NowSelectIndex => 0;

    public override void InitGrids(Action<KenoGridNode> initNodeAction) =>
        GridGroup.InitBigCard(KenoGameContentCtrl.GetNodePrefab(KenoGameContentCtrl.BigNode), initNodeAction);

    public override void InitGridNodes() => InitNumberToNodeMap(0, GridGroup.AllNodes);

    /// <summary>What the jackpot holds now; it grows while the screen is open.</summary>
    public long Jackpot => PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, levelConfig.Level);

    public bool WinsJackpot(int hits) => levelConfig.HaveJackpot && hits == JackpotHits;

    /// <summary>The pot as it starts again once won.</summary>
    public LevelRecord JackpotAfterWin =>
        new() { Key = SampleDataKey.KenoJackPotCount, Level = levelConfig.Level, Value = levelConfig.JackpotStart };

    /// <summary>
    /// The jackpot that the drawn balls won, or 0. A won pot starts again here, in memory, for the save that pays it: a restart cannot
    /// find it paid and still full.
    /// </summary>
    public long TakeJackpot()
    {
        if (!WinsJackpot(GetNowGridHitCount()))
            return 0;
        var jackpot = Jackpot;
        PDM.SetLevelData(JackpotAfterWin.Key, JackpotAfterWin.Level, JackpotAfterWin.Value);
        return jackpot;
    }

    protected override void FindObjs() => GridGroup = Node.Require<KenoGridGroupCtrl>();

    protected override void InitUIEvent() => GridGroup.OnNodeClick += (_, cell) => ReportTap(0, cell);
}

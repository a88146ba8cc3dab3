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

    public override void DoCallNumberFinish()
    {
        if (!levelConfig.HaveJackpot || GetNowGridHitCount() != JackpotHits)
            return;
        PDM.ChangeCoin(PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, levelConfig.Level));
        PDM.SetLevelData<long>(SampleDataKey.KenoJackPotCount, levelConfig.Level, levelConfig.JackpotStart);
    }

    protected override void FindObjs() => GridGroup = Node.Require<KenoGridGroupCtrl>();

    protected override void InitUIEvent() => GridGroup.OnNodeClick += (_, cell) => ReportTap(0, cell);
}

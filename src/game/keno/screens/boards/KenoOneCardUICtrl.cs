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

    /// <summary>The jackpot starts again in the same save as the payment, so that a restart cannot find it paid and still full.</summary>
    public override void DoCallNumberFinish()
    {
        if (!WinsJackpot(GetNowGridHitCount()))
            return;
        var jackpot = Jackpot;
        PDM.SetLevelData<long>(SampleDataKey.KenoJackPotCount, levelConfig.Level, levelConfig.JackpotStart);
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Keno, jackpot);
    }

    protected override void FindObjs() => GridGroup = Node.Require<KenoGridGroupCtrl>();

    protected override void InitUIEvent() => GridGroup.OnNodeClick += (_, cell) => ReportTap(0, cell);
}

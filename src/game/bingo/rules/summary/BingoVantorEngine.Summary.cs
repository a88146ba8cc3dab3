using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

// Settling a finished round. Everything is paid here at once and silently; the summary screen only replays the records.
public partial class BingoVantorEngine
{
    /// <summary>For each gem of the bet on a card.</summary>
    const int CoinsPerCoinTool = 10;

    const int GemsPerDiamondTool = 1;
    const int GemsPerLevel = 2;
    const int LeastLevelUpCoins = 100;
    const int MostLevelUpCoins = 499;

    /// <summary>The doublers come last, so that they double all that came before.</summary>
    static readonly (ItemType Type, string Key)[] CommonSteps =
    [
        (ItemType.XpTool, BingoPCD.SummaryXpTool),
        (ItemType.Bingo, BingoPCD.SummaryBingo),
        (ItemType.Puzzle, BingoPCD.SummaryPuzzle),
        (ItemType.MarkNumber, BingoPCD.SummaryMarkNumber),
        (ItemType.DoubleXp, BingoPCD.SummaryDoubleXp),
        (ItemType.DoubleAllWin, BingoPCD.SummaryDoubleAll),
    ];

    static readonly QuestType[] QuestsByBingoCount =
        [QuestType.SingleBingo, QuestType.DoubleBingo, QuestType.TripleBingo, QuestType.MegaBingo];

    public Dictionary<string, SummaryInfo> SummaryInfos { get; } = [];

    /// <summary>The kinds that a round pays, in the order of the summary's slots.</summary>
    public ItemType[] SummaryItemTypes { get; } = [ItemType.Xp, ItemType.Diamond, ItemType.Power, ItemType.Coin];

    /// <summary>The player's bar as it was before the round was paid: the summary opens on it and counts up from there.</summary>
    public BarReading? BarBefore { get; private set; }

    /// <summary>The theme's puzzle as it was before the round's pieces were laid.</summary>
    public PuzzleDeatil? PuzzleBefore { get; private set; }

    /// <summary>
    /// Pays the finished round at once and closes its stake, in one save: from here it is paid whatever ends the program, and only
    /// once. The summary screen replays the payment.
    /// </summary>
    public void PayRound()
    {
        Summary();
        // The ledger holds only the stake, which a finished round keeps: closing it pays nothing more, and writes the save.
        MoneyInFlight.Ledger.Pay(MoneyInFlight.Bingo, 0);
    }

    /// <summary>Pays the round. A second call does nothing.</summary>
    public virtual void Summary()
    {
        if (SummaryInfos.Count > 0)
            return;
        (BarBefore, PuzzleBefore) = (BarReading.OfPlayer(), PuzzleDeatil.Copy());
        CashInCellItems();
        RecoderSummaryBefore();
        SummaryBox();
        DoCommonSummary();
        RewardToPlayer();
        UpdateStatistics();
    }

    void CashInCellItems()
    {
        Collect(ItemType.Coin, GetNRR(ItemType.CoinTool) * CoinsPerCoinTool * PerCardBet);
        Collect(ItemType.Diamond, GetNRR(ItemType.DiamondTool) * GemsPerDiamondTool);
    }

    void RecoderSummaryBefore() => SummaryInfos[BingoPCD.SummaryBefore] = new SummaryInfo { Before = GetSummaryItemsValues() };

    void SummaryBox()
    {
        if (GetNRR(ItemType.Box) == 0)
            return;

        var info = new SummaryInfo { Rewards = GetOpenBoxRewards(), Before = GetSummaryItemsValues() };
        foreach (var reward in info.Rewards.Where(reward => reward.Type != ItemType.Puzzle))
            Collect(reward.Type, reward.Count);
        if (info.GetRewardValue(ItemType.Puzzle) is > 0 and int pieces)
            info.AddData(BingoPCD.BoxGetPuzzle, AddPuzzlePieces(pieces));
        info.After = GetSummaryItemsValues();
        SummaryInfos[BingoPCD.SummaryBox] = info;
    }

    static List<ToolsItem> GetOpenBoxRewards()
    {
        int level = BVPCD.GetBoxLevel(PerCardBet);
        var entries = BVPCD.Rows<BoxConfig>().Find(box => box.Level == level)?.Rewards ?? [];
        var candidates = entries.Where(entry => entry.Type != nameof(ItemType.Puzzle) || !PuzzleDeatil.IsFinish).ToList();
        if (candidates.Count == 0)
            return [];

        var drawn = candidates[RandomHelper.GetIndexByWeight(candidates, entry => entry.Probability)];
        var type = PCF.PraseEnum<ItemType>(drawn.Type);
        return type == ItemType.XpTool
            ? [new(ItemType.Xp, (int)MathF.Round(drawn.Count * LevelConfig.XpToolValue))]
            : [new(type, (int)drawn.Count)];
    }

    void DoCommonSummary()
    {
        foreach (var (type, key) in CommonSteps.Where(step => GetNRR(step.Type) != 0))
        {
            var info = new SummaryInfo { Before = GetSummaryItemsValues() };
            CommonSummaryDoThing(info, type, GetNRR(type));
            info.After = GetSummaryItemsValues();
            SummaryInfos[key] = info;
        }
    }

    void CommonSummaryDoThing(SummaryInfo summaryInfo, ItemType type, int count)
    {
        if (type == ItemType.Puzzle)
            summaryInfo.AddData(BingoPCD.SummaryPuzzleInfo, AddPuzzlePieces(count));

        // A doubler acts once, however many of its kind were collected.
        summaryInfo.Rewards = type switch
        {
            ItemType.Bingo => [new(ItemType.Diamond, count * PerCardBet)],
            ItemType.MarkNumber => [new(ItemType.Xp, count * LevelConfig.MarkNumberXp)],
            ItemType.XpTool => [new(ItemType.Xp, count * LevelConfig.XpToolValue)],
            ItemType.DoubleXp => [new(ItemType.Xp, GetNRR(ItemType.Xp))],
            ItemType.DoubleAllWin => GetSummaryItemsValues().FindAll(item => item.Count > 0),
            _ => [],
        };
        summaryInfo.Rewards.ForEach(reward => Collect(reward.Type, reward.Count));
    }

    void RewardToPlayer()
    {
        var info = Grant(new SummaryInfo { Rewards = GetSummaryItemsValues() });
        info.AddData(BingoPCD.SummaryXpProBefore, BVPCD.NowLevelUpProgress());
        PlayerGD.w.LevelUpPalyTimes++;
        if (BVPCD.AddXp(GetNRR(ItemType.Xp), isBroadcaset: false))
            info.AddData(BingoPCD.PlayerLevelUpInfo, RewardLevelUp(PlayerGD.r.PlayerLevel));
        info.AddData(BingoPCD.SummaryXpProAfter, BVPCD.NowLevelUpProgress());
        SummaryInfos[BingoPCD.SummaryRewardToPlayer] = info;
    }

    static SummaryInfo RewardLevelUp(int level)
    {
        PDM.AddVipPoint(level, false);
        int coins = RandomHelper.Random(LeastLevelUpCoins, MostLevelUpCoins + 1);
        return Grant(new SummaryInfo { Rewards = [new(ItemType.Diamond, GemsPerLevel * level), new(ItemType.Coin, coins)] });
    }

    /// <summary>Gives the player a record's rewards and notes the player's items on either side.</summary>
    static SummaryInfo Grant(SummaryInfo info)
    {
        info.Before = GetPlayerItemInfos();
        foreach (var reward in info.Rewards)
        {
            if (reward.Type == ItemType.BounsPool)
                PlayerGD.w.HouriBounsCount++;
            else
                BVPCD.ChangeItemData(reward.Type, reward.Count, 0, isBroadcaset: false);
        }
        info.After = GetPlayerItemInfos();
        return info;
    }

    void UpdateStatistics()
    {
        PlayerGD.w.TotalBingoCount += GetNRR(ItemType.Bingo);
        PlayerGD.w.TotalCardPlay += PanelCount;
        GameTaskMananger.I.UpdateByTaskType(QuestType.PlayAnyRound, 1);
        GameTaskMananger.I.UpdateByTaskType(QuestType.DaubTiles, GetNRR(ItemType.MarkNumber));
        foreach (int bingos in PanelDatas.Select(panel => panel.BingoInfos.Count).Where(bingos => bingos > 0))
            GameTaskMananger.I.UpdateByTaskType(QuestsByBingoCount[Math.Min(bingos, QuestsByBingoCount.Length) - 1], 1);
    }

    List<ToolsItem> GetSummaryItemsValues() => [.. SummaryItemTypes.Select(type => new ToolsItem(type, GetNRR(type)))];

    static List<ToolsItem> GetPlayerItemInfos() =>
    [
        new BalanceItem(ItemType.Coin, PlayerGD.r.CoinCount),
        new BalanceItem(ItemType.Diamond, PlayerGD.r.DiamonCount),
        new BalanceItem(ItemType.Power, PlayerGD.r.GetPowerCount()),
        new(ItemType.Xp, PlayerGD.r.NowXpCount),
        new(ItemType.PlayerLevel, PlayerGD.r.PlayerLevel),
    ];
}

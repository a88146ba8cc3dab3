using Bingo.Common;
using Bingo.Core;
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The round of the classic theme, and the base of every other theme's.</summary>
public partial class BingoVantorEngine : BingoEngine
{
    List<int>? panelTargetBingos;

    /// <summary>Sets nothing up: for an engine that brings only what it needs.</summary>
    public BingoVantorEngine()
    {
    }

    public BingoVantorEngine(int engineId) : base(engineId)
    {
        PlanBallsAndCards();
        RewardCtrl = new BingoRewardCtrl();
        PowersManager = new BingoVantorPowers();
        PowersManager.OnStateUpdate += OnPowerStateChange;
        PowersManager.OnChargeUpdate += OnChargeUpdate;
        IsAutoSelect = PlayerGOD.r.IsAutoSelect;
    }

    /// <summary>The theme being played: see <see cref="ChooseTheme"/>.</summary>
    public static GameLevelConfig LevelConfig { get; set; } = new() { Level = 1 };

    public static SmallLevelConfig SmallLevelConfig { get; set; } = new() { Level = 1, BigLevel = 1 };

    public static PuzzleDeatil PuzzleDeatil { get; set; } = null!;

    /// <summary>Sets the next rounds up for a theme.</summary>
    public static void ChooseTheme(GameLevelConfig theme, SmallLevelConfig smallLevel)
    {
        (LevelConfig, SmallLevelConfig) = (theme, smallLevel);
        PuzzleDeatil = BingoPCF.GetPuzzleDetail(smallLevel.BigLevel, theme.Puzzle1Count);
        PerCardBetValues = BingoPCD.GetMultiple<int[]>(BingoPCD.PerCardBetValues) ?? PerCardBetValues;
    }

    public override int GetPanelTargetBingoCount(int panelId)
    {
        panelTargetBingos ??= RewardCtrl!.GetCardBingoCount(EngineId, PanelCount, isSpecilLevel: !LevelConfig.IsClassic());
        return panelTargetBingos[panelId];
    }

    public override List<CTuple<int, int, int>> PanelNumberCreater(BingoPanel panel) =>
        NumberCreater!.CreatePanelNumbers(panel, GetWillCallNumbers(), isOnlySpecil: false);

    public override List<int> GetWillCallNumbers() => [.. CallNumberManager.I.WillCallNumbers];

    public virtual BingoPanel BingoVantorPanelCreater(int info) =>
        new BingoVantorPanel(this, new BingoShape(BCCDAF.CardSize, BCCDAF.CardSize));

    /// <summary>Lays the items that come with the bet on the cards and returns their cells.</summary>
    public virtual List<BingoNode> DoStartCreateFreeItems()
    {
        List<ToolsItem> items = [new(ItemType.XpTool, 1), new(ItemType.CoinTool, 1)];
        if (BVPCD.GetBoxLevel(PerCardBet) > 0)
            items.Add(new(ItemType.Box, 1));
        if (!PuzzleDeatil.IsFinish && BVPCD.GetPuzzleCount(PerCardBet) is > 0 and int pieces)
            items.Add(new(ItemType.Puzzle, pieces));
        return RandomCrateToolItem(items);
    }

    public override void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            Collect(result.Node.ItemType.Type, 1);
        Collect(ItemType.MarkNumber, 1);
    }

    public override void SetIsAutoSelect(bool isAutoSelect)
    {
        base.SetIsAutoSelect(isAutoSelect);
        PlayerGOD.w.IsAutoSelect = isAutoSelect;
    }

    public override void DoGameOver(int overType)
    {
        base.DoGameOver(overType);
        Collect(ItemType.Bingo, PanelDatas.Sum(panel => panel.BingoInfos.Count));
    }

    /// <summary>The cards that a rocket flies over. A themed card wins here; a classic one by the daubs of its view.</summary>
    public virtual List<BingoPanel> UseRoket()
    {
        var panels = FindPanels(panel => panel.PanelSate != PanelSate.BingoRight);
        if (LevelConfig.IsClassic())
            return panels;

        foreach (var panel in panels)
        {
            panel.AddBingoInfo(BingoType.SpecilBingo);
            panel.UpdatePanelState(PanelSate.BingoRight);
        }
        return panels;
    }

    /// <summary>Draws the round's balls and readies the engine to build cards that match them.</summary>
    protected void PlanBallsAndCards()
    {
        CallNumberManager.I.RandomInitCallNumber(1, BCCDAF.HighestNumber, BCCDAF.BallsPerRound, BCCDAF.NumbersPerColumn);
        OutPanelCreater = BingoVantorPanelCreater;
        NumberCreater = new PanelNumberCreater();
    }

    void Collect(ItemType type, int count) => UpdateNRR(type, held => held + count);
}

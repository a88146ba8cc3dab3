using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>The round of a demonstration: every card wins, and there are no powers and no rewards.</summary>
public class BingoVantorRuleEngine : BingoVantorSpecilEngine
{
    public BingoVantorRuleEngine()
    {
        PlanBallsAndCards();
        IsRuleEngine = true;
    }

    public BingoVantorRuleEngine(int engineId) : base(engineId)
    {
    }

    public override int GetPanelTargetBingoCount(int panelId) => 1;

    public override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }

    public override List<BingoNode> DoStartCreateFreeItems() =>
        RandomCrateToolItem([new(ItemType.XpTool, 1), new(ItemType.CoinTool, 1), new(ItemType.Box, 1), new(ItemType.Puzzle, 1)]);
}

using Bingo.Common;
using Bingo.Core;

namespace Bingo.Vantor;

/// <summary>
/// The round of a special theme. Patterns do not count: after every right daub the theme's own rule runs, a private method named
/// its LevelType + "_CheckBingo", and a card closes with its first bingo.
/// </summary>
public partial class BingoVantorSpecilEngine : BingoVantorEngine
{
    public BingoVantorSpecilEngine()
    {
    }

    public BingoVantorSpecilEngine(int engineId) : base(engineId)
    {
    }

    /// <summary>This round is the demonstration on the rules page.</summary>
    public bool IsRuleEngine { get; protected init; }

    public override void InitSelectNodeShapeItems(NodeSelectResult result) => result.Node.ToShapeNode().IsSelect = true;

    public override void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        base.InitNodeSelectParmBingoInfo(result);
        RunThemeRule("_CheckBingo", result);
    }

    public override void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result)
    {
        base.InitNodeSelectParmBingoInfoFinish(result);

        // An instant bingo is paid even on a card that a trap has just lost. Left as lost, the rocket would pay that card again.
        foreach (var panel in FindPanels(card => card is { PanelSate: PanelSate.Operation or PanelSate.BingoError, BingoInfos: not [] }))
            panel.UpdatePanelState(PanelSate.BingoRight);
    }

    public override void NodeSelectOtherSpecilOpration(NodeSelectResult result)
    {
        base.NodeSelectOtherSpecilOpration(result);
        RunThemeRule("_OtherOpration", result);
        if (result.HasBingo)
            result.AddData(BingoPCD.BingoEffectAutoHidden, false);
    }

    /// <summary>A power's second daub still reaches a card that its first has closed; that card must not win again.</summary>
    static void AddSpecilBingo(NodeSelectResult result)
    {
        if (BingoPanel.CanOpration(result.Panel))
            result.BingoInfos.Add(new PanelBingoInfo(BingoType.SpecilBingo));
    }

    void RunThemeRule(string suffix, NodeSelectResult result) =>
        ObjectHelper.CallPrivateMethod(this, LevelConfig.LevelType + suffix, result);
}

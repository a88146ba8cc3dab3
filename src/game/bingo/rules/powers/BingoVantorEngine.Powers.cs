using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// Charging the power meter and using its power.
public partial class BingoVantorEngine
{
    const float AutoUseDelay = 1;
    const float CoolDelay = 1;
    const int ChoosyPicks = 3;

    public virtual void OnPowerStateChange(PowerState oldState, PowerState newState) =>
        MessageManger.SendMessage(BingoGameEvent.PowerStateChange, CTuple.Create(oldState, newState));

    public virtual void OnChargeUpdate(int old, int nowCharge) =>
        MessageManger.SendMessage(BingoGameEvent.PowerChargeUpdate, CTuple.Create(old, nowCharge));

    public override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
        if (result.SelectType is BCCDAF.Nst_Player or BCCDAF.Nst_Auto && PowersManager!.DoCharge() && IsAutoSelect)
            SchudleManger.I.Schudle(UsePowerItem, AutoUseDelay);
    }

    /// <summary>Uses the charged power on every card in play. One that finds too few cells stays ready.</summary>
    public virtual void UsePowerItem()
    {
        // The meter still reads "ready" for a moment after a use; a second tap then must not start a second cool-down.
        if (GameState != BingoGameState.PlayIng || PowersManager is not { NowState: PowerState.PowerUp, NowIsUse: false } meter)
            return;

        var item = new ToolsItem(meter.NowUseType.Type, 1);
        int count = Math.Max(1, BingoPCF.GetAutoSelectCount(item.Type));
        var nodes = GetUsePowerNode(item.Type, count);
        if (nodes.Count < count)
            return;
        if (!meter.UsePower(item))
        {
            meter.StartCool();
            return;
        }

        GameTaskMananger.I.UpdateByTaskType(QuestType.PowerUpUse, 1);
        var use = new UsePowerParm(item, nodes);
        if (BingoPCF.IsAutoSelectTools(item.Type))
            use.Results = nodes.ConvertAll(node => CTuple.Create(node, DoSelectNode(node.Panel, node, BCCDAF.Nst_Tools)));
        else
            nodes.ForEach(node => node.ChangeItemType(new ToolsItem(item.Type, 1)));
        MessageManger.SendMessage(BingoGameEvent.UsePowers, use);
        SchudleManger.I.Schudle(meter.StartCool, CoolDelay);
    }

    /// <summary>Up to <paramref name="count"/> target cells on each card in play.</summary>
    public List<BingoNode> GetUsePowerNode(ItemType type, int count)
    {
        var panels = FindPanels(BingoPanel.CanOpration);
        return [.. panels.SelectMany(panel => Enumerable.Repeat(panel, count)).Select(Pick).OfType<BingoNode>()];

        BingoNode? Pick(BingoPanel panel) =>
            BingoPCF.IsAutoSelectTools(type) ? GetPanelAutoSelectToolUseNode(panel) : panel.RandomFindNode(BingoNode.NoSelectAndUse);
    }

    /// <summary>A cell to daub for free. The first few picks avoid cells that would hand out an unplanned bingo.</summary>
    public BingoNode? GetPanelAutoSelectToolUseNode(BingoPanel panel)
    {
        for (int pick = 0; pick < ChoosyPicks; pick++)
        {
            if (panel.RandomFindNode(BingoNode.NoSelect) is { } node && KeepsToThePlan(node))
                return node;
        }
        return panel.RandomFindNode(BingoNode.NoSelect);
    }

    static bool KeepsToThePlan(BingoNode node)
    {
        var cell = node.ToShapeNode();
        if (node.ItemType.IsEqueal(ItemType.BingoTool) || cell.IsAvoidCallNode)
            return false;
        var patterns = node.Panel.ShapeManager.NodeToShapeItems[cell];
        return !LevelConfig.IsClassic() || patterns.TrueForAll(pattern => pattern.Nodes.Count(other => !other.IsSelect) >= 2);
    }
}

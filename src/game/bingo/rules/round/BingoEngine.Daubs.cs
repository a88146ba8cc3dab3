/*
 * Judges a daub on one cell and, when it is accepted, carries out its consequences in a fixed
 * order. DoSelectNode asks CheckNodeSelectRight and then goes to DoSelectRightNode or to
 * DoSelectErrorNode, which changes nothing on the card. A single NodeSelectResult passes through
 * the accepted steps: they fill it in, and later ones read what earlier ones added.
 */
namespace Bingo.Core;

// Judging a daub. Each step of an accepted one is virtual, so that a theme can replace it.
public partial class BingoEngine
{
    public virtual NodeSelectResult DoSelectNode(BingoPanel panel, BingoNode node, int selectType) =>
        CheckNodeSelectRight(panel, node, selectType)
            ? DoSelectRightNode(panel, node, selectType)
            : DoSelectErrorNode(panel, node, selectType);

    public virtual bool CheckNodeSelectRight(BingoPanel panel, BingoNode node, int selectType)
    {
        if (node.IsDaubed)
            return false;
        // A card out of operation refuses player and automatic daubs, but other types such as
        // Nst_Tools still land.
        if (!BingoPanel.CanOpration(panel))
            return selectType is not (BCCDAF.Nst_Player or BCCDAF.Nst_Auto);
        // Only the player's own daub needs a called number; automatic and tool daubs pass without
        // one.
        return selectType != BCCDAF.Nst_Player || CallNumberManager.I.IsCalled(node.Number);
    }

    public virtual NodeSelectResult DoSelectRightNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var result = new NodeSelectResult(panel, node, selectType) { IsAccepted = true };
        node.SelectState = NodeSelectState.SelectedRight;
        InitSelectNodeShapeItems(result);
        InitNodeSelectParmBingoInfo(result);
        InitNodeSelectParmBingoInfoFinish(result);
        DoNodeSelectRewards(result);
        NodeSelectOtherSpecilOpration(result);
        DoCheckPowerIsFullAndUse(result);
        return result;
    }

    public virtual NodeSelectResult DoSelectErrorNode(BingoPanel panel, BingoNode node, int selectType) => new(panel, node, selectType);

    public virtual void InitSelectNodeShapeItems(NodeSelectResult result)
    {
        // Marked before the lookup, so that the new shapes are sought with this cell already
        // counted.
        result.Node.ToShapeNode().IsSelect = true;
        result.ShapeItems.AddRange(result.Panel.GetNewShapeNodes(result.Node));
    }

    /// <summary>
    /// One daub can bring several bingos: a BingoTool cell that also completes two shapes adds
    /// three entries.
    /// </summary>
    public virtual void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        if (result.Node.ItemType.IsEqueal(ItemType.BingoTool))
            result.BingoInfos.Add(new PanelBingoInfo(BingoType.ToolsBingo, [result.Node]));
        foreach (var shape in result.ShapeItems)
        {
            var nodes = result.Panel.ShapeNodesToBingoNodes(shape.Nodes);
            result.BingoInfos.Add(new PanelBingoInfo(BingoType.ShapeBingo, nodes) { ShapeId = shape.Id });
        }
    }

    public virtual void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result) => result.Panel.BingoInfos.AddRange(result.BingoInfos);

    public virtual void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            PJSwapValue.UpdateNRR(result.Node.ItemType.Type, count => count + 1);
    }

    public virtual void NodeSelectOtherSpecilOpration(NodeSelectResult result)
    {
        // An auto-daub still lands just after the menu has paused the round.
        if (GameState is BingoGameState.PlayIng or BingoGameState.Stop && !PanelDatas.Exists(BingoPanel.CanOpration))
            result.IsGameOver = true;
    }

    /// <summary>
    /// Empty because the base has no meter to charge; a theme with powers overrides it.
    /// </summary>
    public virtual void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }
}

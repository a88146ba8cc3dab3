namespace Bingo.Core;

// Laying items on the cards. Each way returns the cells that got one; units that find no free cell are dropped.
public partial class BingoEngine
{
    /// <summary>Every card gets the whole list.</summary>
    public virtual List<BingoNode> RandomCrateToolItemPerPanel(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions) =>
        [.. FindPanels(panelFilter).SelectMany(panel => panel.RandomCreateToolItem(items, conditions))];

    /// <summary>Each unit goes to a random card.</summary>
    public virtual List<BingoNode> RandomCrateToolItemFast(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions)
    {
        var used = new List<BingoNode>();
        foreach (var type in items.SelectMany(item => Enumerable.Repeat(item.Type, Math.Max(0, item.Count))))
        {
            if (RandomGetCanUseNoCenterNode(panelFilter, conditions) is { } node)
                used.Add(Lay(type, node));
        }
        return used;
    }

    /// <summary>The units of each item are dealt round the cards, starting at a random one.</summary>
    public virtual List<BingoNode> RandomCrateToolItem(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions)
    {
        var freeCells = FindPanels(panelFilter)
            .Select(panel => new Stack<BingoNode>(panel.FindCanUseNoCenterNodes(conditions).Shuffled()))
            .Where(cells => cells.Count > 0)
            .ToList();
        var used = new List<BingoNode>();
        foreach (var item in items)
        {
            RandomHelper.Confuse(freeCells);
            for (int unit = 0; unit < item.Count && freeCells.Count > 0; unit++)
            {
                var cells = freeCells[unit % freeCells.Count];
                used.Add(Lay(item.Type, cells.Pop()));
                if (cells.Count == 0)
                    freeCells.Remove(cells);
            }
        }
        return used;
    }

    public BingoNode? RandomGetCanUseNoCenterNode(Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions) =>
        FindPanels(panelFilter).Shuffled().Select(panel => panel.FindCanUseNoCenterNode(conditions)).FirstOrDefault(node => node != null);

    /// <summary>Up to <paramref name="count"/> cells, taken from the cards in turn. A cell may come twice.</summary>
    public List<BingoNode> RandomGetNodes(int count, Func<BingoPanel, bool>? panelFilter, params Func<BingoNode, bool>[] conditions)
    {
        var panels = FindPanels(panelFilter);
        var nodes = new List<BingoNode>();
        while (nodes.Count < count && panels.Count > 0)
        {
            foreach (var panel in panels.Shuffled().TakeWhile(_ => nodes.Count < count))
            {
                if (panel.RandomFindNode(conditions) is { } node)
                    nodes.Add(node);
                else
                    panels.Remove(panel);
            }
        }
        return nodes;
    }

    static BingoNode Lay(ItemType type, BingoNode node)
    {
        node.ChangeItemType(ToolsItem.Get(type));
        return node;
    }
}

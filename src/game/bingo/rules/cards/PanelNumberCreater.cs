namespace Bingo.Core;

/// <summary>Prints a card's numbers so that just the chosen cells carry balls that the round will call.</summary>
public class PanelNumberCreater
{
    const float LeastCalledShare = 0.4f;
    const float MostCalledShare = 0.7f;

    /// <summary>One (column, row, number) triple per cell, column by column. A number already on a cell is kept.</summary>
    /// <param name="panel">The card, with its must-call and avoid-call marks set.</param>
    /// <param name="systemCallNumber">The balls of the round.</param>
    /// <param name="isOnlySpecil">Call nothing but the must-call cells.</param>
    public List<CTuple<int, int, int>> CreatePanelNumbers(BingoPanel? panel, List<int> systemCallNumber, bool isOnlySpecil)
    {
        if (panel == null)
            return [];

        var cells = panel.ShapeManager.AllNodes;
        int mustCount = cells.Count(cell => cell.IsMustCallNode);
        var (low, high) = GetWillCallCountRange(panel, systemCallNumber.Count);
        int wanted = isOnlySpecil ? mustCount : RandomHelper.Random(low, high);
        foreach (var cell in cells.Where(cell => !cell.IsMustCallNode && MayBeCalled(cell)).Shuffled().Take(wanted - mustCount))
            cell.IsMaybeCallNode = true;

        var triples = new List<CTuple<int, int, int>>();
        for (int column = 0; column < panel.HoriCount; column++)
        {
            var nodes = panel.GetVertNodes(column)!;
            var pool = new ColumnPool(column, systemCallNumber, nodes.Select(node => node.Number));
            foreach (var node in nodes)
            {
                var cell = node.ToShapeNode();
                bool wantsCall = cell.IsMustCallNode || (cell.IsMaybeCallNode && wanted > 0 && MayBeCalled(cell));
                int number = node.Number == BingoNode.NoNumber ? pool.Take(wantsCall) : node.Number;
                if (systemCallNumber.Contains(number))
                    wanted--;
                triples.Add(CTuple.Create(column, node.VertIndex, number));
            }
        }
        return triples;
    }

    /// <summary>How many of a card's cells get called: from Low up to, not including, High.</summary>
    public (int Low, int High) GetWillCallCountRange(BingoPanel panel, int systemCallCount)
    {
        return (Share(LeastCalledShare), Share(MostCalledShare));

        int Share(float share) => Math.Min(systemCallCount, (int)MathF.Round(share * (panel.HoriCount * panel.VertCount)));
    }

    static bool MayBeCalled(BingoShapeNode cell) => !cell.IsAvoidCallNode && !cell.IsClassKeyNode;

    /// <summary>The unused numbers of one column, split into those that will be called and those that will not.</summary>
    sealed class ColumnPool
    {
        readonly Stack<int> called;
        readonly Stack<int> uncalled;

        public ColumnPool(int column, List<int> plan, IEnumerable<int> used)
        {
            const int Size = BCCDAF.NumbersPerColumn;
            int first = column * Size + 1;
            var numbers = BCCDAF.RandomCreateNumbers(first, first + Size, Size)!.Except(used).ToLookup(plan.Contains);
            (called, uncalled) = (new(numbers[true].Shuffled()), new(numbers[false].Shuffled()));
        }

        public int Take(bool wantsCall)
        {
            var (first, second) = wantsCall ? (called, uncalled) : (uncalled, called);
            return first.TryPop(out int number) || second.TryPop(out number) ? number : 0;
        }
    }
}

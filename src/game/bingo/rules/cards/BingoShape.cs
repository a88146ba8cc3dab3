namespace Bingo.Core;

/// <summary>The pattern geometry of one card: its cells, its winning patterns and its key cells.</summary>
public class BingoShape
{
    const int KeyCorners = 3;

    public BingoShape(int hori, int vert)
    {
        (Hori, Vert) = (hori, vert);
        Shape = new BingoShapeNode[vert, hori];
        for (int row = 0; row < vert; row++)
        {
            for (int column = 0; column < hori; column++)
                AllNodes.Add(Shape[row, column] = new BingoShapeNode(column, row));
        }

        CreateClassBingoShape();
        NodeToShapeItems = AllNodes.ToDictionary(node => node, node => BingoShapes.FindAll(shape => shape.Nodes.Contains(node)));
        CreateClassKeyAndNoKeyNumber();
    }

    public int Hori { get; }
    public int Vert { get; }

    /// <summary>Indexed [row, column].</summary>
    public BingoShapeNode[,] Shape { get; }

    public List<BingoShapeNode> AllNodes { get; } = [];
    public List<BingoShapeItem> BingoShapes { get; } = [];
    public Dictionary<BingoShapeNode, List<BingoShapeItem>> NodeToShapeItems { get; }

    /// <summary>Every pattern holds one of these, so a card whose key cells are never called cannot win.</summary>
    public List<BingoShapeNode> KeyNodes { get; } = [];

    public List<BingoShapeNode> DontkeyNodes { get; } = [];
    public Dictionary<BingoShapeNode, List<List<BingoShapeNode>>> KeyToDontKeyMap { get; } = [];

    public BingoShapeNode? this[int column, int row] => column >= 0 && column < Hori && row >= 0 && row < Vert ? Shape[row, column] : null;

    public List<BingoShapeItem> GetShapeItems(bool finish) => GetShapeItems(BingoShapes, finish);

    public List<BingoShapeItem> GetShapeItems(BingoShapeNode? node, bool finish) =>
        GetShapeItems(node == null ? BingoShapes : NodeToShapeItems.GetValueOrDefault(node, []), finish);

    public List<BingoShapeItem> GetShapeItems(List<BingoShapeItem> shapes, bool finish) =>
        shapes.FindAll(shape => shape.IsComplete == finish);

    public void SetShapeState(int column, int row, bool state) => this[column, row]?.IsSelect = state;

    public void ClearnState(bool state) => AllNodes.ForEach(node => node.IsSelect = state);

    public BingoShapeNode[] GetCorners() => [Shape[0, 0], Shape[Vert - 1, 0], Shape[0, Hori - 1], Shape[Vert - 1, Hori - 1]];

    /// <summary>Draws a fresh set of key cells: three corners, and one cell in each remaining row and column.</summary>
    public List<BingoShapeNode> GetKeyNodes() =>
        [.. GetCorners().Shuffled().Take(KeyCorners), .. Hori == Vert ? GetInnerKeyNodes() : GetKeyNodesByNoShape(Hori, Vert)];

    /// <summary>Random cells that share neither a row nor a column.</summary>
    public List<BingoShapeNode> GetKeyNodesByNoShape(int hori, int vert) => Pair(Enumerable.Range(0, hori), Enumerable.Range(0, vert));

    /// <summary>The rest of a key cell's row, then the rest of its column.</summary>
    public List<List<BingoShapeNode>> GetDontKeyNodes(BingoShapeNode keyNode) =>
        [[.. Row(keyNode.Vert).Where(node => node != keyNode)], [.. Column(keyNode.Hori).Where(node => node != keyNode)]];

    /// <summary>The cells in the square around a cell.</summary>
    public List<BingoShapeNode> GetNeighborNodes(BingoShapeNode? node, int radius) =>
        node == null
            ? []
            : AllNodes.FindAll(other => !other.PosEqual(node)
                && Math.Abs(other.Hori - node.Hori) <= radius
                && Math.Abs(other.Vert - node.Vert) <= radius);

    /// <summary>The cells in the cross around a cell: its row first, then its column.</summary>
    public List<BingoShapeNode> GetNeighborLineNodes(BingoShapeNode? node, int radius)
    {
        var around = GetNeighborNodes(node, radius);
        return [.. around.Where(other => other.Vert == node!.Vert), .. around.Where(other => other.Hori == node!.Hori)];
    }

    /// <summary>A shortest path over cells whose daub state is <paramref name="state"/>; the start's own state is not tested.</summary>
    public List<BingoShapeNode> GetPath(BingoShapeNode? start, BingoShapeNode? end, bool state)
    {
        if (start == null || end == null || end.IsSelect != state)
            return [];
        if (start.PosEqual(end))
            return [end];

        AllNodes.ForEach(node => (node.LastStep, node.StepValue) = (null, 0));
        HashSet<BingoShapeNode> seen = [start];
        var open = new Queue<BingoShapeNode>([start]);
        while (open.TryDequeue(out var node))
        {
            foreach (var next in GetNeighborLineNodes(node, 1).Where(next => next.IsSelect == state && seen.Add(next)))
            {
                (next.LastStep, next.StepValue) = (node, node.StepValue + 1);
                if (next.PosEqual(end))
                    return TraceBack(next);
                open.Enqueue(next);
            }
        }
        return [];
    }

    public void PrintShape(Func<int, int, int> numberGeter)
    {
        for (int row = Vert - 1; row >= 0; row--)
            Util.Log($"line {row} :[ {string.Concat(Row(row).Select(node => $"{numberGeter(node.Hori, node.Vert)}, "))}]");
    }

    public void PrintKeyNumber(Func<int, int, int> numberGeter) =>
        Util.Log($"keyNumber:[{string.Concat(KeyNodes.Select(node => $"{numberGeter(node.Hori, node.Vert)},"))}]");

    void CreateClassBingoShape()
    {
        Add(GetCorners());
        if (Hori == Vert && int.IsOddInteger(Hori))
        {
            Add(Enumerable.Range(0, Hori).Select(i => Shape[i, i]));
            Add(Enumerable.Range(0, Hori).Select(i => Shape[Vert - 1 - i, i]));
        }
        for (int row = 0; row < Vert; row++)
            Add(Row(row));
        for (int column = 0; column < Hori; column++)
            Add(Column(column));

        void Add(IEnumerable<BingoShapeNode> nodes) => BingoShapes.Add(new BingoShapeItem(BingoShapes.Count, [.. nodes]));
    }

    void CreateClassKeyAndNoKeyNumber()
    {
        // On an oblong card a paired cell may be one of the corners.
        KeyNodes.AddRange(GetKeyNodes().Distinct());
        foreach (var key in KeyNodes)
        {
            key.IsClassKeyNode = true;
            KeyToDontKeyMap[key] = GetDontKeyNodes(key);
        }
        DontkeyNodes.AddRange(AllNodes.Where(node => !node.IsClassKeyNode));
    }

    /// <summary>The centre is daubed for free, so it can block nothing; a 3 × 3 card has no other inner cell.</summary>
    List<BingoShapeNode> GetInnerKeyNodes()
    {
        var inner = Enumerable.Range(1, Math.Max(0, Hori - 2));
        List<BingoShapeNode> keys;
        do
            keys = Pair(inner, inner);
        while (keys.Count > 1 && keys.Exists(node => node.Hori * 2 == Hori - 1 && node.Vert * 2 == Vert - 1));
        return keys;
    }

    List<BingoShapeNode> Pair(IEnumerable<int> columns, IEnumerable<int> rows) =>
        [.. columns.Shuffled().Zip(rows.Shuffled(), (column, row) => Shape[row, column])];

    IEnumerable<BingoShapeNode> Row(int row) => AllNodes.Where(node => node.Vert == row);

    IEnumerable<BingoShapeNode> Column(int column) => AllNodes.Where(node => node.Hori == column);

    static List<BingoShapeNode> TraceBack(BingoShapeNode end)
    {
        var path = new List<BingoShapeNode>();
        for (var node = end; node != null; node = node.LastStep)
            path.Insert(0, node);
        return path;
    }
}

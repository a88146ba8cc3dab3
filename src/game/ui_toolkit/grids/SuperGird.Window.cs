namespace CFramework;

// Panning and zooming a window: whole columns and rows go from one side to the other and are renumbered.
public partial class SuperGird<T>
{
    float Top => _activeSize.X;

    float Bottom => _activeSize.Y;

    float Left => _activeSize.Z;

    float Right => _activeSize.W;

    Vector2 HalfNode => new Vector2(_gridNodeWidth, _gridNodeHeight) / 2;

    /// <summary>The node under a point of the visible area, wherever the nodes have been moved since the last layout.</summary>
    public virtual GridNode? GetNodeByPos(Vector2 position)
    {
        if (head is not { } first || position.X < Left || position.X > Right || position.Y > Top || position.Y < Bottom)
            return null;
        var column = MathF.Abs(position.X + HalfNode.X - first.pos.X) / _gridNodeWidth;
        var row = MathF.Abs(position.Y - HalfNode.Y - first.pos.Y) / _gridNodeHeight;
        return this[(int)row, (int)column];
    }

    /// <summary>Moves the nodes by at most one node size, never past the data's edges, and returns how far they went.</summary>
    public Vector2 MoveGird(Vector2 distance)
    {
        if (head is not { } first || tail is not { } last)
            return distance;
        var allowed = GetCanMoveDistance(distance, first, last);
        foreach (var node in Nodes)
        {
            node.pos += allowed;
            _dataCtrl?.DoMoveNode(node);
        }
        CheckAndChangePos(allowed, first, last);
        return allowed;
    }

    /// <summary>Resizes the nodes; the one under the origin keeps its centre.</summary>
    public virtual void DoScale(float scaleRate, float nodeStartWidth, float nodeStartHeight)
    {
        if (head is not { } first || GetNodeByPos(Vector2.Zero) is not { } centre)
            return;
        var columns = MathF.Abs(MathF.Round((centre.pos.X - first.pos.X) / _gridNodeWidth));
        var rows = MathF.Abs(MathF.Round((centre.pos.Y - first.pos.Y) / _gridNodeHeight));
        (_gridNodeWidth, _gridNodeHeight) = (scaleRate * nodeStartWidth, scaleRate * nodeStartHeight);
        _startPos = centre.pos + new Vector2(-columns * _gridNodeWidth, rows * _gridNodeHeight);
        SetRealStartPos();
        RebuildGrid(_startPos);
    }

    /// <summary>Closes a gap on any side: with another column or row while the data has one, else by pulling the start back.</summary>
    protected virtual void SetRealStartPos()
    {
        if (head is not { } first || tail is not { } last)
            return;
        var more = DataBeyond(first, last);
        var atLeft = Left + HalfNode.X;
        var atRight = Right + HalfNode.X - _gridNodeWidth * _horiNodeCount;
        var atTop = Top - HalfNode.Y;
        var atBottom = Bottom - HalfNode.Y + _gridNodeHeight * _vertNodeCount;

        if (_startPos.X > atLeft)
            _startPos.X = more.Left ? _startPos.X + DoChangeHori(toFront: true) : atLeft;
        if (_startPos.X < atRight)
            _startPos.X = more.Right ? _startPos.X + DoChangeHori(toFront: false) : atRight;
        if (_startPos.Y < atTop)
            _startPos.Y = more.Above ? _startPos.Y + DoChangeVert(toFront: true) : atTop;
        if (_startPos.Y > atBottom)
            _startPos.Y = more.Below ? _startPos.Y + DoChangeVert(toFront: false) : atBottom;
    }

    static TItem Rotate<TItem>(List<TItem> items, bool toFront)
    {
        var moved = toFront ? items.PopTail()! : items.PopHead()!;
        items.Insert(toFront ? 0 : items.Count, moved);
        return moved;
    }

    (bool Left, bool Right, bool Above, bool Below) DataBeyond(T first, T last) => (
        first.dataIndex % _dataHoriNodeCount > 0,
        last.dataIndex % _dataHoriNodeCount < _dataHoriNodeCount - 1,
        first.dataIndex / _dataHoriNodeCount > 0,
        last.dataIndex / _dataHoriNodeCount < _dataVertNodeCount - 1);

    /// <summary>How much of the visible area the nodes leave bare on each side; negative where they overhang.</summary>
    (float Left, float Right, float Above, float Below) Gaps(T first, T last) => (
        first.pos.X - HalfNode.X - Left,
        Right - (last.pos.X + HalfNode.X),
        Top - (first.pos.Y + HalfNode.Y),
        last.pos.Y - HalfNode.Y - Bottom);

    Vector2 GetCanMoveDistance(Vector2 distance, T first, T last)
    {
        var (more, gap) = (DataBeyond(first, last), Gaps(first, last));
        var step = Vector2.Clamp(distance, -2 * HalfNode, 2 * HalfNode);
        if (!more.Left)
            step.X = Math.Min(step.X, -gap.Left);
        if (!more.Right && step.X < 0)
            step.X = Math.Max(step.X, gap.Right);
        if (!more.Above && step.Y < 0)
            step.Y = Math.Max(step.Y, gap.Above);
        if (!more.Below && step.Y > 0)
            step.Y = Math.Min(step.Y, -gap.Below);
        return step;
    }

    void CheckAndChangePos(Vector2 moved, T first, T last)
    {
        var (more, gap) = (DataBeyond(first, last), Gaps(first, last));
        if (more.Left && moved.X > 0 && gap.Left > 0)
            DoChangeHori(toFront: true);
        if (more.Right && moved.X < 0 && gap.Right > 0)
            DoChangeHori(toFront: false);
        if (more.Above && moved.Y < 0 && gap.Above > 0)
            DoChangeVert(toFront: true);
        if (more.Below && moved.Y > 0 && gap.Below > 0)
            DoChangeVert(toFront: false);
    }

    /// <summary>Moves the last column to the front, or the first to the end. Returns how far that shifts the grid's left edge.</summary>
    float DoChangeHori(bool toFront)
    {
        var step = toFront ? -1 : 1;
        foreach (var row in _gridNodes!)
        {
            var neighbour = toFront ? row[0] : row[^1];
            Renumber(Rotate(row, toFront), neighbour, new Vector2(_gridNodeWidth * step, 0), step);
        }
        return _gridNodeWidth * step;
    }

    /// <summary>Moves the last row to the top, or the first to the bottom. Returns how far that shifts the grid's top edge.</summary>
    float DoChangeVert(bool toFront)
    {
        var step = toFront ? 1 : -1;
        var neighbours = toFront ? _gridNodes![0] : _gridNodes![^1];
        foreach (var (node, neighbour) in Rotate(_gridNodes, toFront).Zip(neighbours))
            Renumber(node, neighbour, new Vector2(0, _gridNodeHeight * step), -step * _dataHoriNodeCount);
        return _gridNodeHeight * step;
    }

    void Renumber(T node, T neighbour, Vector2 offset, int indexOffset)
    {
        node.pos = neighbour.pos + offset;
        node.dataIndex = neighbour.dataIndex + indexOffset;
        _dataCtrl?.DoChangeDataIndex(node);
    }
}

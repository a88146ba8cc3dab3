using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary>
/// Rows and columns of nodes, the first at the top left. It serves as a fixed board, or as a window that shows a larger data grid
/// with a constant number of nodes.
/// </summary>
public partial class SuperGird<T> where T : GridNode, new()
{
    readonly ISupuerGridDataCtrl? _dataCtrl;
    readonly int _dataHoriNodeCount;
    readonly int _dataVertNodeCount;
    float _gridNodeWidth;
    float _gridNodeHeight;
    int _horiNodeCount;
    int _vertNodeCount;
    Vector2 _startPos;
    int _startDataIndex;
    Vector4 _activeSize;
    protected List<List<T>>? _gridNodes;
    Func<T>? _nodeCreater;

    /// <summary>A board.</summary>
    public SuperGird()
    {
    }

    /// <summary>A window over a data grid of the given size.</summary>
    public SuperGird(ISupuerGridDataCtrl? dataCtrl, int dataHoriCount, int datavertCount, Func<T>? nodeCreater = null) =>
        (_dataCtrl, _dataHoriNodeCount, _dataVertNodeCount, _nodeCreater) = (dataCtrl, dataHoriCount, datavertCount, nodeCreater);

    public int horiCount => _horiNodeCount;

    public int vertiCount => _vertNodeCount;

    public float gridNodeWidth => _gridNodeWidth;

    public float gridNodeHeight => _gridNodeHeight;

    /// <summary>The centre of the top-left node at the last layout.</summary>
    public Vector2 startPos => _startPos;

    public T? head => this[0, 0];

    public T? tail => this[_vertNodeCount - 1, _horiNodeCount - 1];

    /// <summary>Every node, row by row and left to right.</summary>
    public IEnumerable<T> Nodes => _gridNodes?.SelectMany(row => row) ?? [];

    /// <summary>Row first, unlike <see cref="GetNode"/>. Null outside the grid.</summary>
    [DisallowNull]
    public T? this[int vert, int hori]
    {
        get => IsInside(hori, vert) ? _gridNodes?[vert][hori] : null;
        set
        {
            if (IsInside(hori, vert))
                _gridNodes?[vert][hori] = value;
        }
    }

    /// <summary>Sets a window up to cover <paramref name="activeSize"/>, the edges (top, bottom, left, right).</summary>
    public void SetGridData(
        Vector4 activeSize, float width, float height, Vector2 startPos, int startDataIndex, Func<T>? nodeCreater = null)
    {
        (_activeSize, _startDataIndex) = (activeSize, startDataIndex);
        var columns = (int)MathF.Ceiling((Right - Left) / width);
        var rows = (int)MathF.Ceiling((Top - Bottom) / height);
        SetGridData(columns, rows, width, height, startPos, nodeCreater);
    }

    /// <summary>Sets a board up. It has no nodes until <see cref="CreateGridNodes"/>.</summary>
    public void SetGridData(int horiCount, int vertCount, float width, float height, Vector2 startPos, Func<T>? nodeCreater = null)
    {
        (_horiNodeCount, _vertNodeCount) = (horiCount, vertCount);
        (_gridNodeWidth, _gridNodeHeight) = (width, height);
        _startPos = startPos;
        _nodeCreater = nodeCreater;
        _gridNodes = null;
    }

    public void CreateGridNodes() =>
        _gridNodes = FunHelper.Do(row => FunHelper.Do(column => CreateNode(column, row), _horiNodeCount), _vertNodeCount);

    /// <summary>Column first. Null outside the grid.</summary>
    public virtual T? GetNode(int horIndex, int vertex) => this[vertex, horIndex];

    /// <summary>One row, left to right; null outside the grid.</summary>
    public List<T>? GetHoriNodes(int vertex) =>
        vertex >= 0 && vertex < _vertNodeCount ? [.. FunHelper.Do(column => GetNode(column, vertex), _horiNodeCount).OfType<T>()] : null;

    /// <summary>One column, top to bottom; null outside the grid.</summary>
    public List<T>? GetVertNodes(int hori) =>
        hori >= 0 && hori < _horiNodeCount ? [.. FunHelper.Do(row => GetNode(hori, row), _vertNodeCount).OfType<T>()] : null;

    public T? GetNodeByDataIndex(int dataIndex) => Nodes.FirstOrDefault(node => node.dataIndex == dataIndex);

    /// <summary>The cell of the last layout that holds the point. A cell owns its left and top edges.</summary>
    public virtual T? GetNodeByLocalPos(Vector2 gridLocalPos)
    {
        var column = MathF.Floor((gridLocalPos.X - (_startPos.X - _gridNodeWidth / 2)) / _gridNodeWidth);
        var row = MathF.Floor((_startPos.Y + _gridNodeHeight / 2 - gridLocalPos.Y) / _gridNodeHeight);
        return GetNode((int)column, (int)row);
    }

    /// <summary>Lays all nodes out from a new start; they keep their data indexes.</summary>
    public virtual void RebuildGrid(Vector2 startPos) => Relay(startPos, renumber: false);

    /// <summary>Lays all nodes out from a new start at a new size, and renumbers them.</summary>
    public virtual void RebuildGrid(Vector2 startPos, int startDataIndex, float nodeWidth, float nodeHeight)
    {
        if (_gridNodes is null)
            return;
        (_gridNodeWidth, _gridNodeHeight, _startDataIndex) = (nodeWidth, nodeHeight, startDataIndex);
        Relay(startPos, renumber: true);
    }

    bool IsInside(int column, int row) => column >= 0 && column < _horiNodeCount && row >= 0 && row < _vertNodeCount;

    T CreateNode(int column, int row)
    {
        var node = _nodeCreater?.Invoke() ?? new T();
        Place(node, column, row, renumber: true);
        _dataCtrl?.DoCreateNode(node);
        return node;
    }

    void Relay(Vector2 start, bool renumber)
    {
        if (_gridNodes is null)
            return;
        _startPos = start;
        foreach (var (row, nodes) in _gridNodes.Index())
        {
            foreach (var (column, node) in nodes.Index())
            {
                Place(node, column, row, renumber);
                _dataCtrl?.DoRebuildGird(node);
            }
        }
    }

    void Place(T node, int column, int row, bool renumber)
    {
        (node.horiPosIndex, node.vertPosIndex) = (column, row);
        (node.width, node.height) = (_gridNodeWidth, _gridNodeHeight);
        node.pos = _startPos + new Vector2(_gridNodeWidth * column, -_gridNodeHeight * row);
        if (renumber)
            node.dataIndex = column + _startDataIndex + row * _dataHoriNodeCount;
    }
}

namespace CFramework;

/// <summary>An endless strip of cells: one that leaves the container comes back at the other end with the next data index.</summary>
public class LoopScrollReel : Component
{
    /// <summary>In display order from the top or the left; data indexes ascend along it.</summary>
    protected readonly List<ReelCell> reelItems = [];

    /// <summary>The cells that the last recycling found out of range.</summary>
    protected readonly List<ReelCell> moveOutItems = [];

    protected Node? itemPrefab;
    protected Node? contaner;

    /// <summary>Fills a cell object, given its data index and its position index.</summary>
    protected Action<Node, int, int>? itemUpdateIndex;

    [Configured]
    protected int direction = (int)Direction.DirY;

    /// <summary>The container's low and high end along the axis.</summary>
    protected CTuple<float, float> moveRange = new();

    public virtual int Index { get; protected set; }

    /// <summary>The distance of the last move.</summary>
    public float Speed { get; protected set; }

    /// <summary>Whether a move recycles the cells that left the container.</summary>
    public bool AllowUpdateItem { get; protected set; } = true;

    public Direction ScrollDirection
    {
        get => (Direction)direction;
        set => direction = (int)value;
    }

    public float ContanerSize => moveRange.B - moveRange.A;

    int Forward => ListItems.Forward(direction);

    /// <summary>Without a container the cells go under the reel's own node.</summary>
    public virtual void Init(int index, Action<Node, int, int>? updateDataIndex, Node? itemPrefab, Node? contaner = null)
    {
        Index = index;
        itemUpdateIndex = updateDataIndex;
        this.itemPrefab = itemPrefab;
        this.contaner = contaner.IfAlive() ?? Node;
    }

    /// <summary>Builds as many cells as cover the container plus one, reusing its children.</summary>
    public virtual void CreateItems(int startIndex)
    {
        if (contaner.IsMissing() || itemPrefab.IsMissing())
        {
            Util.LogWarning($"{GetType().Name} Dont Init!!!");
            return;
        }
        InitInerData();
        reelItems.Clear();
        var length = contaner.Size[direction];
        moveRange = CTuple.Create(-length / 2, length / 2);
        var count = (int)MathF.Ceiling(length / itemPrefab.Size[direction]) + 1;
        foreach (var (i, item) in ListItems.Provide(contaner, itemPrefab, count, Vector2.Zero).Index())
        {
            reelItems.Add(new ReelCell(item, startIndex + i) { posIndex = i });
            Fill(reelItems[i]);
        }
        RestItemPos(Forward < 0 ? moveRange.B : moveRange.A);
    }

    /// <summary>Stacks all cells in list order, the first with its edge at <paramref name="startPos"/>.</summary>
    public virtual void RestItemPos(float startPos)
    {
        foreach (var cell in reelItems)
            startPos = Stack(cell, startPos, Forward);
    }

    /// <summary>Positive is upwards or rightwards.</summary>
    public virtual void DoMove(float distance)
    {
        Speed = distance;
        if (distance == 0)
            return;
        foreach (var cell in reelItems)
            cell.UpdateObjPos(direction, position => position + distance);
        if (AllowUpdateItem)
            UpdateItems(distance);
    }

    /// <summary>The object at that place of the present display order; null outside the reel.</summary>
    public virtual Node? GetItem(int posIndex) => reelItems.ElementAtOrDefault(posIndex)?.obj;

    /// <summary>Called before the cells are built.</summary>
    protected virtual void InitInerData() { }

    protected virtual void UpdateItems(float distance)
    {
        moveOutItems.Clear();
        if (reelItems.Count == 0)
            return;
        var enterAtStart = distance * Forward > 0;
        var neighbour = enterAtStart ? reelItems[0] : reelItems[^1];
        moveOutItems.AddRange(reelItems.Where(cell => IsOutTheBouns(cell, distance)));
        reelItems.ExceptList_SO(moveOutItems);

        var step = enterAtStart ? -1 : 1;
        var edge = neighbour.GetPosDir(direction) + neighbour.GetSizeDir(direction) / 2 * step * Forward;
        var dataIndex = neighbour.dataIndex;
        foreach (var cell in moveOutItems)
        {
            cell.dataIndex = dataIndex += step;
            Fill(cell);
            reelItems.Insert(enterAtStart ? 0 : reelItems.Count, cell);
            edge = Stack(cell, edge, step * Forward);
        }
    }

    /// <summary>Whether the cell is wholly past the end it moves towards.</summary>
    protected virtual bool IsOutTheBouns(ReelCell cell, float distance)
    {
        var (centre, half) = (cell.GetPosDir(direction), cell.GetSizeDir(direction) / 2);
        return distance > 0 ? centre - half > moveRange.B : centre + half < moveRange.A;
    }

    void Fill(ReelCell cell)
    {
        if (cell.obj.IsAlive())
            itemUpdateIndex?.Invoke(cell.obj, cell.dataIndex, cell.posIndex);
    }

    /// <summary>Lays the cell against an edge and returns its own far edge.</summary>
    float Stack(ReelCell cell, float edge, int sign)
    {
        var length = cell.GetSizeDir(direction) * sign;
        cell.UpdateObjPos(direction, _ => edge + length / 2);
        return edge + length;
    }

    /// <summary>One cell of the reel. When its object is missing it has no length and does not move.</summary>
    public class ReelCell(Node? obj = null, int dataIndex = 0)
    {
        public Node? obj = obj;

        /// <summary>Runs below 0 and above any bound as the reel turns.</summary>
        public int dataIndex = dataIndex;

        /// <summary>The place at which the cell was created; recycling leaves it alone.</summary>
        public int posIndex = -1;

        /// <summary>Free for subclasses.</summary>
        public Vector2 targetPos;

        public float GetSizeDir(int dir) => obj.IsMissing() ? 0 : obj.Size[dir];

        public float GetPosDir(int dir) => obj.IsMissing() ? 0 : obj.LocalPosition[dir];

        public void UpdateObjPos(int dir, Func<float, float> updater) => obj.IfAlive()?.PlaceAlong(dir, updater(GetPosDir(dir)));
    }
}

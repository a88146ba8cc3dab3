/*
 * Moves a short row of item objects as one strip and carries an end item over to the other end
 * when the strip is about to run out. Init and Start both lead to Build, which lays the row out
 * around the content's origin. Drags, the slide after release and the glide of JumpToDataIndex
 * then go through DoMoveItems, which calls Recycle. They share _itemList, whose data indexes must
 * stay consecutive from head to tail.
 */
namespace CFramework;

/// <summary>An endless list that is dragged and slides on. Data indexes grow rightwards or downwards, without bound either way.</summary>
public class LoopDynamicScrollRect : Component, IDragHandler
{
    const float DampingPerFrame = 0.95f;
    /// <summary>
    /// Compared with the squared length, so the slide ends below a speed of about 0.032; from 10
    /// that takes 113 frames.
    /// </summary>
    const double RestingSpeedSquared = 0.001;

    public Direction direction;

    /// <summary>The movement per frame.</summary>
    public Vector2 velocity;

    public Action<Vector2>? onMove;

    readonly List<DymicScrollItem> _itemList = [];
    bool _isInit;
    Node? _itemPrefab;
    Action<Node, int>? _updateDataIndex;
    int _itemDataCount;
    float _itemSize;
    float _viewLength;
    bool _isDraging;
    Vector2 _curStartPos;

    /// <summary>
    /// Hides the namespace's enum of the same name inside this class. The values double as vector
    /// indexes through Axis, so their order matters.
    /// </summary>
    public enum Direction { Hori, Vert }

    /// <summary>The parent of the items; the list's own node unless set.</summary>
    public Node content
    {
        get => field ?? Node;
        set;
    }

    int Axis => (int)direction;

    /// <summary>The unit step towards higher data indexes.</summary>
    Vector2 Forward => direction == Direction.Hori ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>The count only limits how many item objects are made.</summary>
    public void Init(int itemCount, Action<Node, int>? updateDataIndex, Node? itemPrefab)
    {
        (_itemDataCount, _updateDataIndex, _itemPrefab) = (itemCount, updateDataIndex, itemPrefab);
        _isInit = true;
        Build();
    }

    /// <summary>Moves every item, and recycles at most one.</summary>
    public void DoMoveItems(Vector2 speed)
    {
        if (_itemList.Count == 0)
            return;
        foreach (var item in _itemList)
            item.obj.LocalPosition += speed;
        // The centre of an item whose outer edge just meets the end of the view. With a view of
        // 400 and items of 100 it is 150: once the last centre drops to 149, a gap would open, so
        // the first item moves behind it.
        var reach = (_viewLength - _itemSize) / 2;
        if (Along(speed) < 0 && Along(_itemList[^1].obj.LocalPosition) < reach)
            Recycle(_itemList[0], beside: _itemList[^1], step: 1);
        else if (Along(speed) > 0 && Along(_itemList[0].obj.LocalPosition) > -reach)
            Recycle(_itemList[^1], beside: _itemList[0], step: -1);
        onMove?.Invoke(speed);
    }

    public void ResetDataIndex(int startIndex)
    {
        Renumber(startIndex);
        _itemList.ForEach(Fill);
    }

    /// <summary>Glides until <paramref name="index"/> is the first item. A far jump skips all but the last listful.</summary>
    public void JumpToDataIndex(int index, float time)
    {
        if (_itemList.Count == 0 || index == _itemList[0].dataIndex)
            return;
        var wanted = index - _itemList[0].dataIndex;
        var steps = Math.Clamp(wanted, -_itemList.Count, _itemList.Count);
        // With five items from 0 and a jump to 20, steps is 5 and the row becomes 15 to 19, so a
        // glide of five items brings 20 to where the first item stood.
        Renumber(index - steps);

        var moved = 0f;
        SchudleManger.I.PerFrame(Glide, FillSkipped);

        bool Glide(float elapsed, int frame)
        {
            if (_isDraging || IsDestroyed)
                return false;
            // The whole distance due by now; only the part not yet moved is applied, so frame
            // lengths cannot change the total. A time of 0 takes the last branch and never
            // divides.
            var target = _itemSize * steps * (elapsed < time ? elapsed / time : 1);
            DoMoveItems(Forward * (moved - target));
            moved = target;
            return elapsed < time;
        }

        // An item that was renumbered but not recycled on the way still shows its old data.
        void FillSkipped()
        {
            if (steps != wanted && !IsDestroyed)
                _itemList.ForEach(Fill);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => (_curStartPos, _isDraging) = (content.ToLocal(pointer.Position), true);

    public void OnDrag(PointerEvent pointer)
    {
        var position = content.ToLocal(pointer.Position);
        velocity[Axis] = (position - _curStartPos)[Axis];
        // Makes the next difference a step since this event, not since the drag began; the last
        // one is the speed LateUpdate slides on with.
        _curStartPos = position;
        DoMoveItems(velocity);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDraging = false;

    protected override void Start() => Build();

    protected override void LateUpdate()
    {
        if (_isDraging)
            return;
        velocity *= DampingPerFrame;
        if (velocity.LengthSquared() < RestingSpeedSquared)
            velocity = Vector2.Zero;
        else
            DoMoveItems(velocity);
    }

    void Build()
    {
        // Start may come before Init. If it comes after, the row is built twice, reusing the
        // children and numbering again from 0.
        if (!_isInit)
            return;
        if (_itemPrefab.IsMissing())
        {
            Log.Error(ListItems.NoTemplate);
            return;
        }
        (_viewLength, _itemSize) = (content.Size[Axis], _itemPrefab.Size[Axis]);
        var count = Math.Min((int)(_viewLength / _itemSize) + 1, _itemDataCount);
        _itemList.Clear();
        foreach (var (index, obj) in ListItems.Provide(content, _itemPrefab, count).Index())
        {
            _itemList.Add(new DymicScrollItem(obj, index));
            Fill(_itemList[index]);
            obj.PlaceAlong(Axis, (_itemSize * (index + 0.5f) - _viewLength / 2) * Forward[Axis]);
        }
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    void Recycle(DymicScrollItem item, DymicScrollItem beside, int step)
    {
        item.dataIndex = beside.dataIndex + step;
        item.obj.LocalPosition = beside.obj.LocalPosition + Forward * _itemSize * step;
        _itemList.Remove(item);
        // Count is read after the removal, so it is the tail position.
        _itemList.Insert(step < 0 ? 0 : _itemList.Count, item);
        Fill(item);
    }

    /// <summary>
    /// Leaves the objects' contents alone; callers decide when to fill them.
    /// </summary>
    void Renumber(int startIndex)
    {
        foreach (var (i, item) in _itemList.Index())
            item.dataIndex = startIndex + i;
    }

    void Fill(DymicScrollItem item) => _updateDataIndex?.Invoke(item.obj, item.dataIndex);
}

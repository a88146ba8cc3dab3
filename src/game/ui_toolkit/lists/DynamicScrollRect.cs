namespace CFramework;

/// <summary>
/// Makes the scroll view on its node a list of any length that keeps only the items in view plus one. The content must be pivoted
/// and anchored at its start, and carry no layout.
/// </summary>
public class DynamicScrollRect : Component
{
    public Direction Direction;

    readonly List<DymicScrollItem> _itemList = [];
    Node? _itemPrefab;
    Action<Node, int>? _updateDataIndex;
    Node? _content;
    int _itemShowCount;
    int _itemDataCount;
    float _itemSize;
    bool _hasStarted;

    public ScrollView? ScrollRect { get; private set; }

    public bool IsInit { get; private set; }

    int Axis => (int)Direction;

    /// <summary>The data index that the window of items starts at for the present scroll position.</summary>
    int FirstInView
    {
        get
        {
            var scrolled = -_content!.AnchoredPosition[Axis] * ListItems.Forward(Axis);
            return Math.Clamp((int)MathF.Floor(scrolled / _itemSize), 0, Math.Max(_itemDataCount - _itemShowCount, 0));
        }
    }

    /// <summary>The callback writes the data item of the given index into an item object.</summary>
    public void Init(int itemCount, Action<Node, int>? updateDataIndex, Node? itemPrefab)
    {
        (_itemDataCount, _updateDataIndex, _itemPrefab) = (itemCount, updateDataIndex, itemPrefab);
        IsInit = true;
        if (_hasStarted)
            DoInit();
    }

    /// <summary>Shows another number of data items at the same scroll position.</summary>
    public void ReBuildScrollRect(int ItemCount)
    {
        if (!IsInit)
            return;
        _itemDataCount = ItemCount;
        if (_content is null)
            return;
        SetContentSize();
        CreateItems();
    }

    /// <summary>Fills the items again after the data changed in place.</summary>
    public void ReInitItems() => _itemList.Operation((_, item) => Fill(item));

    public void ClearnItems()
    {
        foreach (var item in _itemList)
        {
            // Detached first, or a rebuild in this frame would take the dying objects for items.
            item.obj.SetParent(null);
            item.obj.Destroy();
        }
        _itemList.Clear();
        _itemDataCount = 0;
        SetContentSize();
    }

    protected override void Start()
    {
        _hasStarted = true;
        ScrollRect = Node.Get<ScrollView>();
        ScrollRect?.Scrolled += _ => ResetItems();
        if (IsInit)
            DoInit();
    }

    void DoInit()
    {
        if (_itemPrefab.IsMissing() || ScrollRect?.Content is not { } content)
        {
            Log.Error(ListItems.NoTemplate);
            return;
        }
        if (ScrollRect is { Horizontal: true, Vertical: true })
        {
            Log.Error("DymicScrollRect dont support _scrollRect horizontal and vertical both!!!");
            return;
        }
        _content = content;
        _itemSize = _itemPrefab.Size[Axis];
        _itemShowCount = (int)MathF.Ceiling(Node.Size[Axis] / _itemSize) + 1;
        ReBuildScrollRect(_itemDataCount);
    }

    void SetContentSize() => _content?.Size = _content.Size.WithElement(Axis, _itemSize * _itemDataCount);

    void CreateItems()
    {
        var first = FirstInView;
        var objects = ListItems.Provide(_content!, _itemPrefab!, Math.Min(_itemShowCount, _itemDataCount));
        _itemList.Clear();
        _itemList.AddRange(objects.Select((obj, i) => new DymicScrollItem(obj, first + i)));
        ReInitItems();
        RestItemPos();
    }

    void ResetItems()
    {
        if (_itemList.Count == 0 || FirstInView == _itemList[0].dataIndex)
            return;
        var first = FirstInView;
        switch (first - _itemList[0].dataIndex)
        {
            case 1:
                _itemList.Add(_itemList.PopHead()!);
                Renumber(_itemList[^1], first + _itemList.Count - 1);
                break;
            case -1:
                _itemList.Insert(0, _itemList.PopTail()!);
                Renumber(_itemList[0], first);
                break;
            default:
                _itemList.Operation((i, item) => Renumber(item, first + i));
                break;
        }
        RestItemPos();
    }

    void Renumber(DymicScrollItem item, int dataIndex)
    {
        item.dataIndex = dataIndex;
        Fill(item);
    }

    void Fill(DymicScrollItem item) => _updateDataIndex?.Invoke(item.obj, item.dataIndex);

    void RestItemPos()
    {
        foreach (var item in _itemList)
            item.obj.PlaceAlong(Axis, _itemSize * (item.dataIndex + 0.5f) * ListItems.Forward(Axis));
    }
}

using Quoxvale;

namespace SlotsGame.Commom;

/// <summary>
/// A vertical reel that scrolls while it spins, then brings the result in with an overshoot. Its cells are listed top down.
/// </summary>
public class SlotReelSpinner : LoopScrollReel, ISlotReelSpinner
{
    protected const int NoRow = -1;

    /// <summary>The row of a cell that comes in with the result but stops outside the window.</summary>
    const int PassingRow = 100000;

    const float ShortestStop = 0.3f;
    const float Standstill = 0.001f;

    public string SpinerName = "SlotReelSpinner";

    protected bool isSpining;
    protected float itemHeight;

    float startSpeed;
    float targetSpeed;
    float acceleratTime;
    float acceleratUseTime;
    bool isStepping;
    Tween? stopping;

    public int RowCount { get; private set; }

    public string ItemPoolKey => $"{SpinerName}_{Index}";

    public void Init(int index, int rowCount, Action<Node, int, int> updateDataIndex, Node itemPrefab, Node? contaner)
    {
        Init(index, updateDataIndex, itemPrefab, contaner);
        RowCount = rowCount;
        itemHeight = itemPrefab.Size[direction];
    }

    public virtual void StartSpin(float startSpeed) => StartSpin(startSpeed, startSpeed, 0);

    /// <summary>While the reel turns, this only changes its speeds.</summary>
    public virtual void StartSpin(float startSpeed, float targetSpeed, float acceleratTime)
    {
        (this.startSpeed, this.targetSpeed, this.acceleratTime, acceleratUseTime) = (startSpeed, targetSpeed, acceleratTime, 0);
        if (isSpining)
        {
            KeepStepping();
            return;
        }
        isSpining = true;
        DoStartSpin();
    }

    public virtual void StopSpin(float acceleratTime, bool isStopHalf)
    {
        if (!isSpining)
            return;
        var seconds = Math.Max(acceleratTime, ShortestStop);
        SchudleManger.I.RemoveLoopSchudle(SpinUpdate);
        isSpining = isStepping = AllowUpdateItem = false;
        BuilStopReelItem(GetPerfectStopCount(seconds));
        StopSpinReel(StopSpinDistance(isStopHalf), seconds);
    }

    /// <summary>Calls back with each cell's data index, row and node.</summary>
    public void OprationItems(Action<int, int, Node>? action) =>
        reelItems.ForEach(cell => action?.Invoke(cell.dataIndex, cell.posIndex, cell.obj!));

    public Node? GetItemByPosIndex(int posIndex) => reelItems.Find(cell => cell.posIndex == posIndex)?.obj;

    public void RemoveAllItems() => Release(_ => true);

    public void RemoveItemByPos(int[] poss) => Release(cell => poss.Contains(cell.posIndex));

    /// <summary>Nudges the column by some rows, down for -1 and up for 1, with new cells coming in.</summary>
    public void MoveAllItem(int count, int dir, float time)
    {
        if (dir is not (-1 or 1) || reelItems.Count == 0)
            return;
        var down = dir == -1;
        var firstData = reelItems[0].dataIndex - (down ? count : 0);
        var top = reelItems[0].GetPosDir(direction) + (down ? itemHeight * count : 0);
        var added = Enumerable.Range(0, count).Select(_ => NewCell()).ToList();
        reelItems.InsertRange(Math.Min(down ? 1 : RowCount, reelItems.Count), added);
        foreach (var (i, cell) in reelItems.Index())
        {
            (cell.dataIndex, cell.posIndex) = (firstData + i, RowAt(i, NoRow));
            Place(cell, top - itemHeight * i);
        }
        added.ForEach(Refill);
        var shift = ShiftFromHere();
        SampleTweenVaule.Float0To1Tween(this, time, progress => shift(itemHeight * count * dir * progress));
    }

    protected override void OnDestroy() => ObjectHelper.ClearnPool<Node>(ItemPoolKey);

    protected virtual void DoStartSpin()
    {
        stopping?.Kill();
        AllowUpdateItem = true;
        ReleaseOutBounsObj();
        reelItems.ForEach(cell => cell.posIndex = NoRow);
        KeepStepping();
    }

    /// <summary>The step of each frame; false ends it.</summary>
    protected virtual bool SpinUpdate(float pt, int ct)
    {
        if (IsDestroyed)
            return false;
        var speed = targetSpeed;
        if (acceleratUseTime < acceleratTime)
        {
            acceleratUseTime += Clock.Delta;
            speed = float.Lerp(startSpeed, targetSpeed, Math.Min(1, acceleratUseTime / acceleratTime));
        }
        isStepping = Math.Abs(speed) >= Standstill;
        if (isStepping)
            DoMove(-speed * Clock.Delta);
        return isStepping;
    }

    /// <summary>A spare item, still inactive, or a new one.</summary>
    protected virtual Node GetItemFromPool() =>
        ObjectHelper.GetFromPool(ItemPoolKey, () => PCF.CreateLocalObj(itemPrefab!, contaner!, Vector2.Zero))!;

    protected ReelCell NewCell(int dataIndex = 0, int posIndex = NoRow)
    {
        var item = GetItemFromPool();
        item.Active = true;
        return new(item, dataIndex) { posIndex = posIndex };
    }

    protected void Refill(ReelCell cell) => itemUpdateIndex?.Invoke(cell.obj!, cell.dataIndex, cell.posIndex);

    protected void Place(ReelCell cell, float position) => cell.UpdateObjPos(direction, _ => position);

    void KeepStepping()
    {
        if (!isStepping)
            SchudleManger.I.PerFrame(SpinUpdate);
        isStepping = true;
    }

    /// <summary>The row of a column's cell, where the first cell lies one row above the window.</summary>
    int RowAt(int place, int otherwise) => place >= 1 && place <= RowCount ? place - 1 : otherwise;

    /// <summary>The cells that pass while the last move slows evenly to nothing; at least the window and one above it.</summary>
    int GetPerfectStopCount(float seconds) => Math.Max(RowCount + 1, (int)MathF.Ceiling(Math.Abs(Speed) * seconds / 2 / itemHeight));

    void BuilStopReelItem(int count)
    {
        var (head, headPosition) = (reelItems[0], reelItems[0].GetPosDir(direction));
        for (var i = 0; i < count; i++)
        {
            var cell = NewCell(head.dataIndex - 1 - i, RowAt(i, PassingRow));
            Refill(cell);
            Place(cell, headPosition + (count - i) * itemHeight);
            reelItems.Insert(i, cell);
        }
    }

    float StopSpinDistance(bool isStopHalf) =>
        reelItems.First(cell => cell.posIndex == RowCount - 1).GetPosDir(direction) - moveRange.A - (isStopHalf ? 0 : itemHeight / 2);

    void StopSpinReel(float distance, float seconds) =>
        stopping = Tweens.Value(0, -distance, seconds, ShiftFromHere(), Node).Eased(Ease.OutBack);

    /// <summary>A setter that moves all present cells by an offset from where they are now.</summary>
    Action<float> ShiftFromHere()
    {
        var starts = reelItems.ConvertAll(cell => (Cell: cell, Position: cell.GetPosDir(direction)));
        return offset => starts.ForEach(start => Place(start.Cell, start.Position + offset));
    }

    void ReleaseOutBounsObj() =>
        Release(cell => cell.GetPosDir(direction) + itemHeight < moveRange.A || cell.GetPosDir(direction) - itemHeight > moveRange.B);

    void Release(Predicate<ReelCell> which)
    {
        foreach (var cell in reelItems.FindAll(which))
        {
            reelItems.Remove(cell);
            cell.obj!.Active = false;
            ObjectHelper.PushToPool(ItemPoolKey, cell.obj);
        }
    }
}

namespace SlotsGame.Core;

/// <summary>A circular strip of symbols and the window onto it.</summary>
public class Reel<T>(int index, int count) where T : ReelItem
{
    public const int RandomStop = -1;

    public bool IsActive { get; set; } = true;

    public int Index { get; } = index;

    public int ResultCount { get; } = count;

    /// <summary>One cell for each row, put there through the engine before the first spin.</summary>
    public MatchItem<T>[] ResultItems { get; } = new MatchItem<T>[count];

    /// <summary>The strip position shown in the top row.</summary>
    public int StopIndex { get; set; }

    public List<T> ReelItems { get; set; } = [];

    public virtual MatchItem<T> this[int row]
    {
        get => ResultItems[row];
        set => ResultItems[row] = value;
    }

    public virtual T? RandomGetItem() => RandomHelper.RandomGet(ReelItems);

    public virtual void SpinReel(int stopIndex) => SpinReel(null, stopIndex);

    /// <summary>Shows the strip from a stop onwards, but for the rows that the map locks to a symbol.</summary>
    public virtual void SpinReel(List<CTuple<bool, T?>[]>? ItemLockMap, int stopIndex)
    {
        if (ReelItems.Count == 0)
            return;
        StopIndex = stopIndex == RandomStop ? RandomHelper.Random(0, ReelItems.Count) : stopIndex;
        var locks = ItemLockMap is { Count: > 0 } ? ItemLockMap[Index] : null;
        for (var row = 0; row < ResultCount; row++)
            ResultItems[row].Id = locks?[row] is { A: true } locked ? locked.B! : ReelItems[(StopIndex + row) % ReelItems.Count];
    }
}

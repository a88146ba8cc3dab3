namespace SlotsGame.Core;

/// <summary>A cell of the window. A spin changes only its symbol, so whoever keeps the cell sees the latest spin.</summary>
public class MatchItem<T>(int reelIndex = 0, int rowIndex = 0, T? id = null) where T : ReelItem
{
    /// <summary>The symbol; a new cell has none until it is set or spun.</summary>
    public T Id { get; set; } = id!;

    public int ReelIndex { get; set; } = reelIndex;

    public int RowIndex { get; set; } = rowIndex;

    public void SetPos(int reelIndex, int rowIndex) => (ReelIndex, RowIndex) = (reelIndex, rowIndex);

    public void SetId(T id) => Id = id;

    public bool PosIsSame(MatchItem<T>? other) => other is not null && ReelIndex == other.ReelIndex && RowIndex == other.RowIndex;

    public MatchItem<T> MyClone() => new(ReelIndex, RowIndex, Id);
}

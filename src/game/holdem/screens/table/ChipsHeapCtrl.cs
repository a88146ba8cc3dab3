namespace Tessmoor;

/// <summary>Shows an amount as a few stacks of chips, one for each denomination used, largest first. Its children are the stacks.</summary>
public sealed class ChipsHeapCtrl : Component
{
    const int Unset = -1;

    static readonly long[] columnStepValues = [1, 5, 25, 50, 100, 500, 1000];

    readonly List<int> columnFichCounts = [];
    ChipColumnCtrl[] columnCtrls = [];
    long[] columnValues = [];
    int columnCount = Unset;

    public void ShowValue(long value)
    {
        if (value >= 0)
            ShowNextFrame(() => CacultNoFixcolumn(value));
    }

    /// <summary>Shows every stack, as high as the value lies between the two bounds.</summary>
    public void ShowFixColumnValue(long value, long minValue, long maxValue) => ShowNextFrame(() =>
    {
        var share = maxValue == minValue ? 1 : Math.Clamp((double)(value - minValue) / (maxValue - minValue), 0, 1);
        columnFichCounts.AddRange(columnCtrls.Select(column => Math.Max((int)(1 + (column.maxCount - 1) * share), 1)));
    });

    public void SetColumnCount(int count)
    {
        if (count > 0 && count <= columnStepValues.Length)
            (columnCount, columnValues) = (count, columnStepValues[..count]);
    }

    /// <summary>The most that the stacks hold in the current denominations.</summary>
    public long GetMaxValue() => columnValues.Zip(columnCtrls, (value, column) => value * column.maxCount).Sum();

    protected override void Start()
    {
        columnCtrls = [.. Node.Children.Select(child => child.Require<ChipColumnCtrl>())];
        if (columnCount == Unset)
            SetColumnCount(Math.Min(columnCtrls.Length, columnStepValues.Length));
        ShowColumnDatas();
    }

    void ShowNextFrame(Action count) => SchudleManger.I.NextFrame(() =>
    {
        if (this.IsMissing())
            return;

        columnFichCounts.Clear();
        count();
        ShowColumnDatas();
    });

    void CacultNoFixcolumn(long value)
    {
        if (GetMaxValue() <= 0)
            return;

        columnValues = columnStepValues[..columnCount];
        while (GetMaxValue() < value)
            columnValues = Array.ConvertAll(columnValues, denomination => denomination * 10);

        for (var i = columnValues.Length - 1; i >= 0; i--)
        {
            var count = value / columnValues[i];

            // A round amount would be a single chip: break one up so that the smaller stacks get something.
            if (i > 0 && count > 0 && value % columnValues[i] < columnValues[i - 1] / 2)
                count--;
            value -= count * columnValues[i];
            if (count > 0)
                columnFichCounts.Add((int)count);
        }
    }

    void ShowColumnDatas()
    {
        foreach (var (index, column) in columnCtrls.Index())
        {
            column.Node.Active = index < columnFichCounts.Count;
            if (column.Node.Active)
                column.SetChipCount(columnFichCounts[index]);
        }
    }
}

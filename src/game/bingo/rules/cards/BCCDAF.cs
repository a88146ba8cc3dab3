namespace Bingo.Core;

/// <summary>Bingo constants: why a round ended (GO_) and who made a daub (Nst_).</summary>
public static class BCCDAF
{
    public const int GO_TimeOver = 0;
    public const int GO_Player = 1;
    public const int GO_NoPanel = 2;
    public const int GO_Rocket = GO_NoPanel;
    public const int GO_ForceQuit = 5;

    public const int Nst_Player = 0;
    public const int Nst_Auto = 1;
    public const int Nst_Tools = 2;
    public const int Nst_StartFree = 3;
    public const int Nst_Rocket = 4;

    public const int CardSize = 5;
    public const int NumbersPerColumn = 15;
    public const int HighestNumber = CardSize * NumbersPerColumn;
    public const int BallsPerRound = 29;

    /// <summary>The column (0 for B, 4 for O) that a ball belongs to.</summary>
    public static int ColumnOf(int number) => (number - 1) / NumbersPerColumn;

    /// <summary>Distinct numbers from [min, max) in random order; null when the range is too small.</summary>
    public static List<int>? RandomCreateNumbers(int min, int max, int count)
    {
        int range = max - min;
        if (range < count)
            return null;

        // Drawing and discarding repeats only pays when few of the numbers are wanted.
        if (range / 5 < count)
            return [.. Enumerable.Range(min, range).Shuffled().Take(count)];

        var numbers = new List<int>();
        while (numbers.Count < count)
        {
            int number = RandomHelper.Random(min, max);
            if (!numbers.Contains(number))
                numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>A missing stack counts as <see cref="ItemType.None"/>.</summary>
    public static bool IsEqueal(this ToolsItem? item, ItemType type) => (item?.Type ?? ItemType.None) == type;

    /// <summary>A new list of the items in random order.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> items)
    {
        List<T> list = [.. items];
        RandomHelper.Confuse(list);
        return list;
    }
}

namespace Lottery;

/// <summary>Hands out distinct numbers, from a pool that is refilled when it runs short.</summary>
public static class BingoNumberCreater
{
    static readonly List<int> canUseNumbers = [];

    public static List<int> CreateNumbersForRange(int min, int max, int count, bool isfrehCanuseNuber)
    {
        if (isfrehCanuseNuber)
            canUseNumbers.Clear();
        count = Math.Min(count, max - min + 1);
        List<int> taken = [];
        if (InRange().Count < count)
        {
            InRange().ForEach(Take);
            canUseNumbers.AddRange(Enumerable.Range(min, max - min + 1));
            canUseNumbers.Sort();
        }
        InRange().Shuffled().Except(taken).Take(count - taken.Count).ToList().ForEach(Take);
        return taken;

        List<int> InRange() => canUseNumbers.FindAll(number => number >= min && number <= max);

        void Take(int number)
        {
            taken.Add(number);
            canUseNumbers.Remove(number);
        }
    }
}

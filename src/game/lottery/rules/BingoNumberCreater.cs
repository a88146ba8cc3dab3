/*
 * Draws distinct random numbers from a static pool that all callers share, so numbers stay used up
 * between calls until a refill or until the flag clears the pool.
 */
namespace Lottery;

/// <summary>Hands out distinct numbers, from a pool that is refilled when it runs short.</summary>
public static class BingoNumberCreater
{
    static readonly List<int> canUseNumbers = [];

    public static List<int> CreateNumbersForRange(int min, int max, int count, bool isfrehCanuseNuber)
    {
        if (isfrehCanuseNuber)
            canUseNumbers.Clear();
        // A range cannot give more distinct numbers than it holds.
        count = Math.Min(count, max - min + 1);
        List<int> taken = [];
        // With range 1 to 5, only 2 left and a count of 3, the 2 is taken, 1 to 5 are put back,
        // and two more come from 1, 3, 4 and 5.
        if (InRange().Count < count)
        {
            InRange().ForEach(MoveToTaken);
            canUseNumbers.AddRange(Enumerable.Range(min, max - min + 1));
            canUseNumbers.Sort();
        }
        var drawn = InRange().Except(taken).Shuffled();
        foreach (var number in drawn.Take(count - taken.Count))
            MoveToTaken(number);
        return taken;

        List<int> InRange() => canUseNumbers.FindAll(number => number >= min && number <= max);

        void MoveToTaken(int number)
        {
            taken.Add(number);
            canUseNumbers.Remove(number);
        }
    }
}

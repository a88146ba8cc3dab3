using Tessmoor;

namespace ClientServerCodes;

public static partial class PokerTools
{
    /// <summary>
    /// The <see cref="HandValue"/> of up to five cards. Pass Aces as rank 1 (<see cref="ReplaceAceBack"/>):
    /// as rank 14 they miss the five-high straight and the royal flush.
    /// </summary>
    public static byte GetTypeTimes(List<byte> pukers)
    {
        var sorted = Sorted(pukers);
        var sameCount = GetMaxSameCount(sorted, out var samePuker);
        return (byte)(sameCount > 0 ? CheckHaveSameCount(sorted, sameCount, samePuker) : CheckNoSameCount(sorted));
    }

    /// <summary>1 when the first hand is better, -1 when it is worse, 0 for a tie.</summary>
    public static int ComparePukers(List<byte> a, List<byte> b)
    {
        var (typeA, typeB) = (GetTypeTimes(ReplaceAceBack(a)), GetTypeTimes(ReplaceAceBack(b)));
        return typeA != typeB ? Math.Sign(typeA - typeB) : CompareTimeSame(a, b, typeA);
    }

    /// <summary>Compares two hands of the same type by their ranks.</summary>
    public static int CompareTimeSame(List<byte> a, List<byte> b, byte type) =>
        PokerCalculate.GetMaxCombineValue(a, type).CompareTo(PokerCalculate.GetMaxCombineValue(b, type));

    /// <summary>Compares rank by rank from the last card, Aces high; -2 for lists of different lengths.</summary>
    public static int LinerCompare(List<byte> a, List<byte> b, int needSort)
    {
        if (a.Count != b.Count)
            return -2;

        List<byte> Prepare(List<byte> pukers) => needSort == 1 ? Sorted(ReplaceAce(pukers)) : ReplaceAce(pukers);
        return Prepare(a).Zip(Prepare(b), (x, y) => Math.Sign(x.GetPukerIndex() - y.GetPukerIndex())).LastOrDefault(order => order != 0);
    }

    /// <summary>The first card of each rank that a sorted list holds more than once.</summary>
    public static List<byte> GetHaveSamePukers(List<byte> sorted) => [.. SameRankRuns(sorted).Select(run => run[0])];

    /// <summary>The longest run of one rank; empty when no rank repeats.</summary>
    public static List<byte> GetMaxSameCountPokers(List<byte> sorted) => SameRankRuns(sorted).MaxBy(run => run.Count) ?? [];

    internal static IEnumerable<List<byte>> SameRankRuns(IEnumerable<byte> sorted) =>
        sorted.GroupBy(PukerExtent.GetPukerIndex).Select(run => run.ToList()).Where(run => run.Count > 1);

    /// <summary>The length of the longest run of one rank, less one: 0 none, 1 a pair, 2 three, 3 four.</summary>
    static int GetMaxSameCount(List<byte> sorted, out byte samePuker)
    {
        samePuker = 0;
        var (longest, run) = (0, 0);
        for (var i = 1; i < sorted.Count; i++)
        {
            run = sorted[i].IsPukerEquel(sorted[i - 1]) ? run + 1 : 0;
            if (run > longest)
                (longest, samePuker) = (run, sorted[i]);
        }

        return longest;
    }

    static HandValue CheckHaveSameCount(List<byte> sorted, int sameCount, byte samePuker) => sameCount switch
    {
        1 => IsTwopairs(sorted, samePuker) ? HandValue.TWO_PAIR : HandValue.PAIR,
        2 => IsFullhouse(sorted, samePuker) ? HandValue.FULL_HOUSE : HandValue.THREE_OF_A_KIND,
        _ => HandValue.FOUR_OF_A_KIND,
    };

    static bool IsTwopairs(List<byte> sorted, byte samePuker) =>
        GetMaxSameCount(sorted.FindAll(code => !code.IsPukerEquel(samePuker)), out _) > 0;

    static bool IsFullhouse(List<byte> sorted, byte samePuker) => sorted.Count == HandSize && IsTwopairs(sorted, samePuker);

    static HandValue CheckNoSameCount(List<byte> sorted)
    {
        if (sorted.Count < HandSize)
            return HandValue.HIGH_CARD;

        return (IsStraight(sorted, out var maxPuker), IsFlush(sorted)) switch
        {
            (true, true) => maxPuker.GetPukerIndex() == LowAce ? HandValue.ROYAL_FLUSH : HandValue.STRAIGHT_FLUSH,
            (false, true) => HandValue.FLUSH,
            (true, false) => HandValue.STRAIGHT,
            _ => HandValue.HIGH_CARD,
        };
    }

    /// <summary>For sorted cards of distinct ranks.</summary>
    static bool IsStraight(List<byte> sorted, out byte maxPuker)
    {
        var (first, second, last) = (sorted[0].GetPukerIndex(), sorted[1].GetPukerIndex(), sorted[HandSize - 1].GetPukerIndex());
        var isAceHigh = first == LowAce && second == Ten && last == King;
        maxPuker = isAceHigh ? sorted[0] : sorted[HandSize - 1];
        return isAceHigh || last - first == HandSize - 1;
    }

    internal static bool IsFlush(List<byte> pukers) => pukers.TrueForAll(code => code.IsPukerFlush(pukers[0]));
}

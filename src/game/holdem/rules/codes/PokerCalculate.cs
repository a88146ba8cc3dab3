using Tessmoor;
using static ClientServerCodes.PokerTools;

namespace ClientServerCodes;

/// <summary>Picks the best five of up to seven byte card codes.</summary>
public static class PokerCalculate
{
    const int TurnCardCount = 4;
    const int Two = 2;

    /// <summary>The best five cards, Aces as rank 1. Before the turn there is nothing to pick: the cards come back as given.</summary>
    public static List<byte> GetMaxCombine(List<byte> handPokers, List<byte> publicPokers, out byte type)
    {
        List<byte> all = [.. handPokers, .. publicPokers];
        if (publicPokers.Count >= TurnCardCount)
            return ReplaceAceBack(GetMaxCombineForManyPokers(ReplaceAce(all), out type));

        type = GetTypeTimes(all);
        return all;
    }

    /// <summary>
    /// The best five of cards whose Aces are rank 14. Straights list their lowest card first, other hands their weightiest.
    /// </summary>
    public static List<byte> GetMaxCombineForManyPokers(List<byte> pokers, out byte type)
    {
        var (value, cards) = FindBest(Sorted(pokers));
        type = (byte)value;
        return cards;
    }

    /// <summary>1 when the first hole cards make the better hand, -1 when the second do, 0 for a tie.</summary>
    public static int ComparePokers(List<byte> handA, List<byte> handB, List<byte> publicPokers) =>
        ComparePukers(GetMaxCombine(handA, publicPokers, out _), GetMaxCombine(handB, publicPokers, out _));

    /// <summary>A number that is larger for the better hand: the type above one byte per rank, weightiest first.</summary>
    public static long GetMaxCombineValue(List<byte> maxConbine, byte type)
    {
        var ranks = ReplaceAce(maxConbine).Select(PukerExtent.GetPukerIndex).OrderDescending().ToList();
        if ((HandValue)type is HandValue.STRAIGHT or HandValue.STRAIGHT_FLUSH && ranks is [HighAce, .., Two])
            ranks = [.. ranks[1..], LowAce];

        var byWeight = ranks.OrderByDescending(rank => ranks.Count(other => other == rank));
        return ((long)type << (8 * HandSize)) + byWeight.Aggregate(0L, (value, rank) => (value << 8) + rank);
    }

    /// <summary>
    /// Of cards of one rank, the one in the given suit or else the first; <paramref name="nexPoker"/> when there are none.
    /// </summary>
    public static byte GetAddPokerFormSamePoker(List<byte> samePokes, byte nexPoker, int maxSameType) =>
        samePokes.Count == 0 ? nexPoker : samePokes.FirstOrDefault(code => code.GetPukerType() == maxSameType, samePokes[0]);

    static (HandValue, List<byte>) FindBest(List<byte> sorted)
    {
        var suited = sorted.GroupBy(PukerExtent.GetPukerType).FirstOrDefault(suit => suit.Count() >= HandSize)?.ToList();
        if (suited is not null && FindStraight(suited) is { } straightFlush)
            return (straightFlush[^1].GetPukerIndex() == HighAce ? HandValue.ROYAL_FLUSH : HandValue.STRAIGHT_FLUSH, straightFlush);

        var descending = sorted.OrderDescending().ToList();
        var groups = GetAllSamePukers(descending);
        List<byte> WithKickers(List<byte> made) => [.. made.Concat(descending.Except(made)).Take(HandSize)];

        return groups switch
        {
            [{ Count: >= 4 } four, ..] => (HandValue.FOUR_OF_A_KIND, WithKickers(four)),
            [{ Count: 3 } three, var pair, ..] => (HandValue.FULL_HOUSE, [.. three, .. pair[..2]]),
            _ when suited is not null => (HandValue.FLUSH, [.. suited.OrderDescending().Take(HandSize)]),
            _ when FindStraight(sorted) is { } straight => (HandValue.STRAIGHT, straight),
            [{ Count: 3 } three] => (HandValue.THREE_OF_A_KIND, WithKickers(three)),
            [var high, var low, ..] => (HandValue.TWO_PAIR, WithKickers([.. high, .. low])),
            [var pair] => (HandValue.PAIR, WithKickers(pair)),
            [] => (HandValue.HIGH_CARD, WithKickers([])),
        };
    }

    /// <summary>The ranks held more than once: larger groups first, then higher ranks.</summary>
    static List<List<byte>> GetAllSamePukers(List<byte> descending) => [.. SameRankRuns(descending).OrderByDescending(run => run.Count)];

    static List<byte>? FindStraight(List<byte> sorted) =>
        GetMaxStraightPokers(sorted) ?? GetMaxStraightPokers(Sorted(ReplaceAceBack(sorted)));

    static List<byte>? GetMaxStraightPokers(List<byte> sorted)
    {
        var onePerRank = sorted.DistinctBy(PukerExtent.GetPukerIndex).ToList();
        for (var low = onePerRank.Count - HandSize; low >= 0; low--)
        {
            if (onePerRank[low + HandSize - 1].GetPukerIndex() - onePerRank[low].GetPukerIndex() == HandSize - 1)
                return onePerRank.GetRange(low, HandSize);
        }

        return null;
    }
}

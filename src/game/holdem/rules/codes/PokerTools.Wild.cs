/*
 * Rates hands in which some cards are wild. The wild cards are counted and set aside, the natural
 * ones are tested for the best hand they can be completed to, and the result is lifted to the
 * least that the number of wild cards guarantees. Codes 0 to 9 are plain types, so the result is
 * not a ranking by size: five of a kind is 10, a wild pair 21.
 */
using Tessmoor;

namespace ClientServerCodes;

public static partial class PokerTools
{
    const byte FiveOfAKind = 10;
    const byte WildOffset = 20;

    /// <summary>The type of a hand that may hold wild cards: 10 for five of a kind, 20 + the type when wild cards complete it.</summary>
    public static byte GetTypeTimes(List<byte> pukers, List<byte>? tingyong)
    {
        // With no wild list, every card is natural and the plain evaluator decides, which expects
        // Aces as rank 1.
        var naturals = Sorted(pukers.FindAll(code => tingyong?.Contains(code) != true));
        var wildCount = pukers.Count - naturals.Count;
        return wildCount switch
        {
            0 => GetTypeTimes(pukers),
            < 4 => GetNowTimeByTingYongCount(CompleteWithWilds(naturals, wildCount), wildCount),
            4 => naturals.TrueForAll(FitsRoyalFlush) ? Wild(HandValue.ROYAL_FLUSH) : FiveOfAKind,
            5 => Wild(HandValue.ROYAL_FLUSH),
            _ => FiveOfAKind,
        };
    }

    /// <summary>Lifts a type to the least that so many wild cards always make.</summary>
    public static byte GetNowTimeByTingYongCount(byte nowtimes, int wildCount) => wildCount switch
    {
        1 when nowtimes == 0 => Wild(HandValue.PAIR),
        2 when nowtimes == 0 => Wild(HandValue.THREE_OF_A_KIND),
        3 when nowtimes % WildOffset < (int)HandValue.STRAIGHT_FLUSH => Wild(HandValue.FOUR_OF_A_KIND),
        _ => nowtimes,
    };

    static byte CompleteWithWilds(List<byte> naturals, int wildCount)
    {
        // The run length is counted less one, so a pair with two wild cards gives 1 + 2 = 3, four
        // of a kind. A sum of 2 can only be a pair with one wild card, where a second pair makes a
        // full house.
        var sameCount = GetMaxSameCount(naturals, out var samePuker);
        if (sameCount == 0)
            return CompleteRun(naturals);

        return (sameCount + wildCount) switch
        {
            4 => FiveOfAKind,
            3 => Wild(HandValue.FOUR_OF_A_KIND),
            2 => Wild(IsTwopairs(naturals, samePuker) ? HandValue.FULL_HOUSE : HandValue.THREE_OF_A_KIND),
            _ => 0,
        };
    }

    static byte CompleteRun(List<byte> naturals) => (FitsStraight(naturals) || FitsStraight(ReplaceAce(naturals)), IsFlush(naturals)) switch
    {
        (true, true) => Wild(naturals.TrueForAll(FitsRoyalFlush) ? HandValue.ROYAL_FLUSH : HandValue.STRAIGHT_FLUSH),
        (false, true) => Wild(HandValue.FLUSH),
        (true, false) => Wild(HandValue.STRAIGHT),
        _ => 0,
    };

    /// <summary>
    /// Relies on distinct ranks, which CompleteWithWilds has ensured: 5, 7 and 9 span 4, so two
    /// wild cards fill the gaps. CompleteRun tries the Ace at both ends.
    /// </summary>
    static bool FitsStraight(List<byte> naturals) =>
        naturals.Count == 0 || naturals.Max().GetPukerIndex() - naturals.Min().GetPukerIndex() < HandSize;

    static bool FitsRoyalFlush(byte code) => code.GetPukerIndex() is LowAce or >= Ten;

    static byte Wild(HandValue type) => (byte)(WildOffset + (int)type);
}

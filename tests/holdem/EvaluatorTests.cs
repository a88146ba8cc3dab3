/*
 * Checks two hand evaluators, ChanceCalculator and the PokerTools and PokerCalculate pair, against
 * each other and against known poker totals. The first takes CardInfo lists and the second number
 * codes, whose aces are converted on the way in or out. Choose enumerates the hands, and Strength
 * folds a result into one comparable number, by which the seven-card test holds both evaluators to
 * the best five-card subset.
 */
using ClientServerCodes;
using PokerEngine.Core;
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

public class EvaluatorTests
{
    /// <summary>
    /// Values ascend from 2 to 14, four suits each, so card 0 is a two and card 51 an ace;
    /// FlushPatterns relies on this order to find its top card last.
    /// </summary>
    static readonly CardInfo[] Deck = [.. Enumerable.Range(0, 52).Select(i => new CardInfo { Value = 2 + i / 4, Suit = i % 4 })];

    readonly ChanceCalculator calculator = new();

    [Fact]
    public void EveryFiveCardHandGetsItsTypeFromBothEvaluators()
    {
        var (counts, strengths) = (new int[10], new HashSet<long>());
        Choose(Deck, 5, hand =>
        {
            var best = calculator.getBestHand(hand, null);
            var type = best.foundHand![0];
            counts[type]++;
            strengths.Add(Strength(best));
            if (PokerTools.GetTypeTimes(PokerTools.ReplaceAceBack(Cards.Codes(hand))) != type)
                Assert.Fail($"The evaluators disagree on {Cards.Write(hand)}");
        });

        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);
        // There are 7462 distinct strengths among five-card hands, so a kicker ignored or equal
        // hands listed in different orders would shift this count.
        Assert.Equal(7462, strengths.Count);
    }

    [Fact]
    public void TheTableNamesEveryRankInPlainWords() => Assert.Equal(
        ["HIGH CARD", "PAIR", "TWO PAIR", "THREE OF A KIND", "STRAIGHT", "FLUSH", "FULL HOUSE", "FOUR OF A KIND", "STRAIGHT FLUSH", "ROYAL FLUSH"],
        Enum.GetValues<HandValue>().Select(rank => rank.GetString()));

    [Fact]
    public void SevenCardsRankAsTheBestOfTheirTwentyOneFives()
    {
        var (fives, strengths) = (new Dictionary<(long, bool), long>(), new HashSet<long>());
        long StrengthOfFive(List<CardInfo> five)
        {
            // Each value has three bits for its count, and no value occurs more than four times,
            // so a count cannot carry into its neighbour. Two aces add 2 << 42. Together with the
            // same-suit flag this settles the strength, which lets hands share a cached result.
            var key = (five.Sum(card => 1L << (3 * card.Value)), five.TrueForAll(card => card.Suit == five[0].Suit));
            return fives.TryGetValue(key, out var known) ? known : fives[key] = Strength(calculator.getBestHand(five, null));
        }

        var withoutFlush = RankMultisets([], 2).ToList();
        foreach (var hand in withoutFlush.Concat(FlushPatterns()))
        {
            var expected = 0L;
            Choose([.. hand], 5, five => expected = Math.Max(expected, StrengthOfFive(five)));
            var codes = PokerCalculate.GetMaxCombine(Cards.Codes(hand[..2]), Cards.Codes(hand[2..]), out var type);
            var picked = PokerTools.ReplaceAce(codes).ConvertAll(code => CardInfo.NumberToCard(code));
            // The five cards fill the low 20 bits of a strength, so shifting them away leaves the
            // type.
            if (Strength(calculator.getBestHand(hand, null)) != expected || StrengthOfFive(picked) != expected || type != expected >> 20)
                Assert.Fail($"Wrong best five of {Cards.Write(hand)}");
            strengths.Add(expected);
        }

        // Seven values out of 13 with repeats make 50,388 sets; 1,183 hold five or more alike,
        // which leaves 49,205.
        Assert.Equal(49_205, withoutFlush.Count);
        Assert.Equal(4824, strengths.Count);
    }

    [Theory]
    [InlineData("As Ah Ac Kd Kh Ks 2c", "6 14 13 14 14 13", "As Ah Ac Ks Kh", "Ac Ah As Kd Kh")]
    [InlineData("As 2h 3c 4d 5s 9h Jc", "4 5 4 3 2 14", "5s 4d 3c 2h As", "As 2h 3c 4d 5s")]
    [InlineData("Ks Kh 9s 9h 5c 5d 4c", "2 13 9 13 9 5", "Ks Kh 9s 9h 5c", "Kh Ks 9h 9s 5d")]
    [InlineData("7s 7h 7c 7d Ks Kh 3c", "7 7 7 7 7 13", "7s 7h 7c 7d Ks", "7d 7c 7h 7s Kh")]
    [InlineData("Ah Kh Qh Jh Th 9h 2c", "9 14 13 12 11 10", "Ah Kh Qh Jh Th", "Th Jh Qh Kh Ah")]
    [InlineData("As Ks", "0 14 13", "As Ks", "As Ks")]
    public void EachEvaluatorListsTheBestCardsInItsOwnOrder(string cards, string values, string weightiestFirst, string byCodes)
    {
        var best = calculator.getBestHand(Cards.Parse(cards), null);
        Assert.Equal(values, string.Join(' ', best.foundHand!));
        Assert.Equal(weightiestFirst, Cards.Write(best.foundHandCards!));

        var codes = Cards.Codes(cards);
        Assert.Equal(Cards.Codes(byCodes), PokerTools.ReplaceAce(PokerCalculate.GetMaxCombine(codes[..2], codes[2..], out _)));
    }

    /// <summary>
    /// Builds hexadecimal digits with the type in front: Ks Kh 9s 9h 5c gives 0x2DD995. Comparing
    /// two results works only for equally many cards listed weightiest first; a five-high straight
    /// must list its ace last to stay below a six-high one.
    /// </summary>
    static long Strength(HandPercentagesRO best) =>
        best.foundHandCards!.Aggregate((long)best.foundHand![0], (sum, card) => sum * 16 + card.Value);

    /// <summary>Visits every choice of so many cards; the list is reused.</summary>
    static void Choose(CardInfo[] cards, int count, Action<List<CardInfo>> visit, List<CardInfo>? chosen = null, int from = 0)
    {
        chosen ??= [];
        if (chosen.Count == count)
            visit(chosen);
        for (var i = from; chosen.Count < count && i < cards.Length; i++)
        {
            chosen.Add(cards[i]);
            Choose(cards, count, visit, chosen, i + 1);
            // Undoes the choice before the next card is tried, so a visitor that wants to keep a
            // hand must copy it.
            chosen.RemoveAt(chosen.Count - 1);
        }
    }

    /// <summary>Every seven values, with the suits dealt in turn so that no flush arises.</summary>
    static IEnumerable<List<CardInfo>> RankMultisets(List<CardInfo> hand, int lowest) => hand.Count == 7
        ? [hand]
        : Enumerable.Range(lowest, 15 - lowest)
            .Where(value => hand.Count < 4 || hand[^4].Value != value)
            .SelectMany(value => RankMultisets([.. hand, new CardInfo { Value = value, Suit = hand.Count % 4 }], value));

    /// <summary>Every five, six or seven spades, filled up with cards that make a pair or three of the top one.</summary>
    static List<List<CardInfo>> FlushPatterns()
    {
        var hands = new List<List<CardInfo>>();
        for (var size = 5; size <= 7; size++)
        {
            // The last spade is the highest because Deck ascends. Five spades gain two cards of
            // its value in suits 1 and 2, six gain one and seven none, so each hand has seven
            // cards.
            Choose(Array.FindAll(Deck, card => card.Suit == 0), size, spades => hands.Add(
            [
                .. spades,
                .. Enumerable.Range(1, 7 - spades.Count).Select(suit => new CardInfo { Value = spades[^1].Value, Suit = suit }),
            ]));
        }

        return hands;
    }
}

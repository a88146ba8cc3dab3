namespace PokerEngine.Core;

// The chance, in per cent, that one candidate hand arrives. Deals that complete a hand in two ways are counted twice;
// the play styles' thresholds are tuned to these figures, so they must stay as they are.
public sealed partial class ChanceCalculator
{
    const int MostCardsToCome = 7;

    /// <summary>Row n holds C(n, k) for k from 1.</summary>
    static readonly int[][] pattern_array = [.. Enumerable.Range(0, DeckSize + 1).Select(BinomialRow)];

    /// <summary>The ways to choose <paramref name="closedCardAmount"/> of <paramref name="amount"/> cards.</summary>
    public static int getPatterns(int closedCardAmount, int amount) => pattern_array[amount][closedCardAmount - 1];

    /// <summary>How many unknown cards have this value and suit (-1 for any).</summary>
    int getOuts(int cardValue, int cardColor) => (cardValue, cardColor) switch
    {
        (_, Any) => Suits - usedCards_valueCount_array[cardValue],
        (Any, _) => DeckSize / Suits - usedCards_simpleColorCount_array[cardColor],
        _ => IsKnown(cardValue, cardColor) ? 0 : 1,
    };

    double calculateOutsToPercentage(ReadOnlySpan<InfoObj> info_array, int closedCardAmount)
    {
        var (ways, needed) = (1.0, 0);
        foreach (var info in info_array)
        {
            if (info.needed == 0)
                continue;
            if (info.same && info.neededOuts_array[0] < info.needed)
                return 0;

            ways *= info.same ? getPatterns(info.needed, info.neededOuts_array[0]) : multiplyOuts(info.neededOuts_array);
            needed += info.needed;
        }

        var spare = closedCardAmount - needed;
        if (needed == 0)
            return Made;
        if (spare < 0)
            return 0;
        if (spare > 0)
            ways *= getPatterns(spare, deckAmount - needed);
        return ways * 100 / getPatterns(closedCardAmount, deckAmount);
    }

    static double multiplyOuts(int[] outs) => outs.Aggregate(1.0, (product, count) => product * count);

    double searchSameKindPerc(int value, int same, int closedCardAmount) => SearchGroups(value, same, value, 0, closedCardAmount);

    double searchTwoPairPerc(int highest, int secondPartNum, int closedCardAmount) =>
        SearchGroups(highest, 2, secondPartNum, 2, closedCardAmount);

    double searchFullHousePerc(int highest, int secondPartNum, int closedCardAmount) =>
        SearchGroups(highest, 3, secondPartNum, 2, closedCardAmount);

    double searchHighCardPerc(int highest, int secondPartNum, int closedCardAmount) =>
        SearchGroups(highest, 1, secondPartNum, 1, closedCardAmount);

    double SearchGroups(int first, int firstAmount, int second, int secondAmount, int closedCardAmount)
    {
        var (firstMissing, secondMissing) = (Missing(first, firstAmount), Missing(second, secondAmount));
        if (firstMissing + secondMissing > closedCardAmount)
            return 0;

        return calculateOutsToPercentage(
            [new([getOuts(first, Any)], firstMissing, same: true, first), new([getOuts(second, Any)], secondMissing, same: true, second)],
            closedCardAmount);
    }

    int Missing(int value, int amount) => valueCount_array[value] >= amount ? 0 : amount - valueCount_array[value];

    double searchStraightPerc(int highest, int closedCardAmount, int[] countedDraws) =>
        SearchRun(highest, closedCardAmount, Any, countedDraws);

    double searchStraightFlushPerc(int highest, int closedCardAmount, int color, int[] countedDraws) =>
        SearchRun(highest, closedCardAmount, color, countedDraws);

    /// <summary>
    /// <paramref name="countedDraws"/> keeps, per high card, the missing values as a bit set: a draw that also fills a higher run counts
    /// only there. In a plain straight the low Ace is asked for as value 1, and so always has four outs.
    /// </summary>
    double SearchRun(int highest, int closedCardAmount, int suit, int[] countedDraws)
    {
        Span<int> outs = stackalloc int[HandSize];
        var (missing, draw) = (0, 0);
        for (var value = highest; value > highest - HandSize; value--)
        {
            if (suit == Any ? valueCount_array[value] > 0 : Holds(AceHigh(value), suit))
                continue;
            if (missing == closedCardAmount)
                return 0;

            outs[missing++] = getOuts(suit == Any ? value : AceHigh(value), suit);
            draw |= 1 << value;
        }

        if (missing == 0)
            return Made;
        if (countedDraws.AsSpan((highest + 1)..Math.Min(highest + HandSize, ValueSlots)).Contains(draw))
            return 0;

        countedDraws[highest] = draw;
        return calculateOutsToPercentage([new([.. outs[..missing]], missing, same: false)], closedCardAmount);
    }

    /// <summary>A flush with exactly this high card, or with any when <paramref name="highest"/> is 0.</summary>
    double searchFlushPerc(int highest, int color, int closedCardAmount)
    {
        var (held, lowerOuts) = (0, 0);
        for (var value = highest == 0 ? Ace : highest; value >= Two; value--)
        {
            held += colorCount_array[color][value];
            lowerOuts += value == highest ? 0 : getOuts(value, color);
        }

        var highMissing = highest == 0 || Holds(highest, color) ? 0 : 1;
        var lowerMissing = Math.Max(HandSize - highMissing - held, 0);
        return calculateOutsToPercentage(
            [new([getOuts(highest, color)], highMissing, same: true), new([lowerOuts], lowerMissing, same: true)], closedCardAmount);
    }

    static int[] BinomialRow(int n)
    {
        var row = new int[Math.Min(n, MostCardsToCome)];
        var ways = 1L;
        for (var k = 1; k <= row.Length; k++)
        {
            ways = ways * (n - k + 1) / k;
            row[k - 1] = (int)ways;
        }

        return row;
    }
}

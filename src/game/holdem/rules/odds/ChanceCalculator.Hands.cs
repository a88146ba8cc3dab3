/*
 * Fills a HandFunctionRO for each hand rank with the chance of every version of it, given the
 * cards found and the number still closed. Each method first rules out hands that cannot be
 * reached, and then leaves the result as it was passed in. Otherwise it asks a search method for
 * the chance of each candidate, adds it to a row or cell, and sets the total at the end. A chance
 * of at least Made means that the hand is already held, and its cards are recorded. The card
 * counts are shared by the methods and only read here.
 */
namespace PokerEngine.Core;

// The ten hand functions. Each scans its candidates from the best down, writes their chances and stops at the first made one.
public sealed partial class ChanceCalculator
{
    void getChanceRoyalFlush(int closedCardAmount, HandFunctionRO hand)
    {
        // Every value from ten up that is still missing needs a closed card of its own: with only
        // King and Ace found, three are missing, so two closed cards are too few.
        if (!CanReach(HandSize, closedCardAmount) || valueCount_array.AsSpan(Ten).Count(0) > closedCardAmount)
            return;

        for (var suit = 0; suit < Suits && hand.foundHand is null; suit++)
        {
            if (!CanFlush(suit, closedCardAmount))
                continue;

            var chance = searchStraightFlushPerc(Ace, closedCardAmount, suit, new int[ValueSlots]);
            hand.AddToRow(Ace, chance);
            if (chance >= Made)
                hand.Found(RunOfCards(Ace, suit));
        }

        hand.SetTotal(hand[Ace, 0]);
    }

    void getChanceStraightFlush(int closedCardAmount, HandFunctionRO hand)
    {
        // Starts one below Five so that a five-high run still counts as better than nothing found.
        var (total, toBeat) = (0.0, Five - 1);
        for (var suit = 0; suit < Suits; suit++)
        {
            if (!CanFlush(suit, closedCardAmount))
                continue;

            // One array serves all high cards of a suit, carrying state from one search to the
            // next; another suit must start with a clean one.
            var countedDraws = new int[ValueSlots];
            // The Ace-high run belongs to the royal flush. Once a suit has a made run, the other
            // suits are scanned no lower than its high card.
            for (var high = King; high >= Math.Max(toBeat, Five); high--)
            {
                var chance = searchStraightFlushPerc(high, closedCardAmount, suit, countedDraws);
                hand.AddToRow(high, chance);
                total += chance;
                if (chance < Made)
                    continue;

                if (high > toBeat)
                    hand.Found(RunOfCards(high, suit));
                toBeat = high;
                break;
            }
        }

        hand.SetTotal(total);
    }

    void getChanceFourOfaKind(int closedCardAmount, HandFunctionRO hand) => getChanceSameKind(4, closedCardAmount, hand);

    void getChanceThreeOfaKind(int closedCardAmount, HandFunctionRO hand) => getChanceSameKind(3, closedCardAmount, hand);

    void getChancePair(int closedCardAmount, HandFunctionRO hand) => getChanceSameKind(2, closedCardAmount, hand);

    void getChanceSameKind(int sameAmount, int closedCardAmount, HandFunctionRO hand)
    {
        // The number of equal cards that must be held already. Four of a kind with two closed
        // cards needs 4 - 2 = 2, so without a pair there is no chance. At zero or below, the count
        // array is not consulted.
        var mustHold = sameAmount - closedCardAmount;
        if (!CanReach(sameAmount, closedCardAmount) || (mustHold > 0 && sameKindCount_array[mustHold] == 0))
            return;

        var total = 0.0;
        for (var value = Ace; value >= Two && hand.foundHand is null; value--)
        {
            var chance = searchSameKindPerc(value, sameAmount, closedCardAmount);
            hand.AddToRow(value, chance);
            total += chance;
            if (chance >= Made)
                hand.Found(getAvailableCard(value, Any, sameAmount));
        }

        hand.SetTotal(total);
    }

    void getChanceFullHouse(int closedCardAmount, HandFunctionRO hand)
    {
        // The caps reflect what a full house can use. Two pairs need 3 - 2 - 0 = 1 more card and a
        // single pair needs 2, so fewer closed cards end the search.
        var (pairs, threes) = (Math.Min(sameKindCount_array[2], 2), Math.Min(sameKindCount_array[3], 1));
        if (!CanReach(HandSize, closedCardAmount) || closedCardAmount < 3 - pairs - threes)
            return;

        var total = 0.0;
        for (var three = Ace; three >= Two && hand.foundHand is null; three--)
        {
            if (Missing(three, 3) > closedCardAmount)
                continue;

            for (var pair = Ace; pair >= Two && hand.foundHand is null; pair--)
            {
                // One value cannot supply both the three and the pair.
                var chance = pair == three ? 0 : searchFullHousePerc(three, pair, closedCardAmount);
                hand.AddToCell(three, pair, chance);
                if (chance >= Made)
                    hand.Found(TwoGroups(three, 3, pair, 2), [three, pair, three, three, pair]);
            }

            // Column 0 holds the row's sum, so it is read only after the row's cells are written,
            // including when a made hand ends the inner loop early.
            total += hand[three, 0];
        }

        hand.SetTotal(total);
    }

    void getChanceFlush(int closedCardAmount, HandFunctionRO hand)
    {
        if (!CanReach(HandSize, closedCardAmount))
            return;

        var total = 0.0;
        for (var suit = 0; suit < Suits; suit++)
        {
            if (!CanFlush(suit, closedCardAmount))
                continue;

            ScanFlushes(suit, closedCardAmount, hand);
            // The total comes from its own search per suit, with 0 in place of a high card, so
            // rows that ScanFlushes skips do not lower it.
            total += searchFlushPerc(0, suit, closedCardAmount);
        }

        hand.SetTotal(total);
    }

    void ScanFlushes(int suit, int closedCardAmount, HandFunctionRO hand)
    {
        // A flush found in an earlier suit sets the mark to beat. Without one the scan ends at
        // six, since five different values cannot have a lower high card.
        var toBeat = hand.foundHand?[0] ?? Five;
        for (var high = Ace; high > toBeat; high--)
        {
            // A card that is neither held nor still to be drawn cannot lead the flush.
            if (!Holds(high, suit) && getOuts(high, suit) == 0)
                continue;

            var chance = searchFlushPerc(high, suit, closedCardAmount);
            hand.AddToRow(high, chance);
            if (chance >= Made)
                hand.Found(getAvailableCard(Any, suit, HandSize));

            // No flush of this suit can have a high card below one that is already held.
            if (chance >= Made || Holds(high, suit))
                return;
        }
    }

    void getChanceStraight(int closedCardAmount, HandFunctionRO hand)
    {
        if (!CanReach(HandSize, closedCardAmount))
            return;

        var total = 0.0;
        // Shared by all high cards, from the Ace down to the five-high straight, so it must not be
        // recreated inside the loop.
        var countedDraws = new int[ValueSlots];
        for (var high = Ace; high >= Five && hand.foundHand is null; high--)
        {
            var chance = searchStraightPerc(high, closedCardAmount, countedDraws);
            hand.AddToRow(high, chance);
            total += chance;
            if (chance >= Made)
                hand.Found(RunOfCards(high, Any));
        }

        hand.SetTotal(total);
    }

    void getChanceTwoPair(int closedCardAmount, HandFunctionRO hand)
    {
        // Each pair not yet held takes at least one closed card, so one pair with one closed card
        // is the least that passes for a single card to come.
        if (CanReach(4, closedCardAmount) && sameKindCount_array[2] + closedCardAmount >= 2)
            ScanValuePairs(2, closedCardAmount, searchTwoPairPerc, hand);
    }

    /// <summary>Only hole cards count here: two are to come for an unknown opponent, none for a player whose own are known.</summary>
    void getChanceHighestCard(int closedCardAmount, HandFunctionRO hand) =>
        ScanValuePairs(1, ownCardValueCount_array.Length == 0 ? 2 : 0, searchHighCardPerc, hand);

    /// <summary>Scans the hands made of <paramref name="each"/> cards of a higher and of a lower value.</summary>
    void ScanValuePairs(int each, int closedCardAmount, Func<int, int, int, double> search, HandFunctionRO hand)
    {
        var total = 0.0;
        // Stops above Two because the lower group needs a smaller value. Keeping low under high
        // also counts each combination once.
        for (var high = Ace; high > Two && hand.foundHand is null; high--)
        {
            if (Missing(high, each) > closedCardAmount)
                continue;

            for (var low = high - 1; low >= Two && hand.foundHand is null; low--)
            {
                var chance = search(high, low, closedCardAmount);
                hand.AddToCell(high, low, chance);
                if (chance >= Made)
                    hand.Found(TwoGroups(high, each, low, each), each == 1 ? [high, low] : [high, low, high, low]);
            }

            total += hand[high, 0];
        }

        hand.SetTotal(total);
    }

    bool CanReach(int cardCount, int closedCardAmount) => cardAmountFound + closedCardAmount >= cardCount;

    bool CanFlush(int suit, int closedCardAmount) => colorCount_array[suit][0] + closedCardAmount >= HandSize;

    FoundHandCardsVO TwoGroups(int first, int firstAmount, int second, int secondAmount) =>
        [.. getAvailableCard(first, Any, firstAmount), .. getAvailableCard(second, Any, secondAmount)];

    /// <summary>
    /// Takes one card per value from the high card down. For a five-high run the last step gives 1,
    /// which AceHigh turns into the Ace's own value.
    /// </summary>
    FoundHandCardsVO RunOfCards(int high, int suit) =>
        [.. Enumerable.Range(0, HandSize).SelectMany(step => getAvailableCard(AceHigh(high - step), suit, 1))];
}

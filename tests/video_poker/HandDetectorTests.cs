/*
 * Checks which paytable row a hand falls on and what it pays, by counting whole decks, by naming
 * single hands and by running the built-in self-test. HandDetector is one shared instance that
 * answers for the paytable it was last given, so a test calls Use before asking it anything. The
 * collection attribute keeps tests of the same collection from running side by side and swapping
 * that paytable under each other.
 */
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

[Collection(nameof(HandDetector))]
public class HandDetectorTests
{
    static readonly HandDetector Detector = HandDetector.instance;

    /// <summary>
    /// The numbers follow the order of the paytable's rows, with the losing hands last. They add up
    /// to the number of five-card hands: 2,598,960 for 52 cards and 2,869,685 for the 53 with one
    /// Joker.
    /// </summary>
    [Theory]
    [InlineData(typeof(PTJacksOrBetter), new[] { 4, 36, 624, 3744, 5108, 10200, 54912, 123552, 337920, 2062860 })]
    [InlineData(typeof(PTDeucesWild), new[] { 4, 48, 480, 624, 2068, 31552, 12672, 14472, 62232, 355080, 2119728 })]
    // The deck lies in order, so every natural royal comes up as a sequential one.
    [InlineData(typeof(PTJokerPoker), new[] { 4, 0, 13, 20, 180, 3120, 6552, 7804, 20532, 137280, 123552, 262956, 2307672 })]
    public void EveryHandOfTheDeckLandsOnItsRow(Type machine, int[] handsPerRowThenLosers)
    {
        // Losing hands need a key of their own, since the increment below throws on a key that is
        // missing.
        var paytable = Use(machine);
        var counts = paytable.rows.Select(row => row.cc).Append(HandDetector.CardCombinationNone).ToDictionary(cc => cc, _ => 0);

        foreach (var hand in paytable.deck.EveryHand())
            counts[Detector.GetHandCombination(hand)]++;

        // Relies on Values keeping the order in which the keys were added, which is the row order.
        Assert.Equal(handsPerRowThenLosers, counts.Values);
    }

    /// <summary>
    /// Several rows differ from a neighbour by one card to mark the border between two payouts.
    /// With a Joker a lone King makes a pair that pays nothing on the Aces-or-better machine, while
    /// a lone Ace makes one that does; 5S in place of the fourth wild Two turns "4 DEUCES W/ JOKER"
    /// into "FOUR DEUCES".
    /// </summary>
    [Theory]
    [InlineData(typeof(PTJokerPoker), "10S JS QS KS AS", "SEQUENTIAL ROYAL FLUSH")]
    [InlineData(typeof(PTJokerPoker), "10S JS QS JoC AS", "ROYAL FLUSH W/ JOKER")]
    [InlineData(typeof(PTAcesAndEights), "AH KH QH JH 10H", "ROYAL FLUSH")]
    [InlineData(typeof(PTAcesAndEights), "8H 8S 8D 8C 10H", "4 ACES OR 8s")]
    [InlineData(typeof(PTAcesAndEights), "7H 7S 7D 7C 10H", "4 SEVENS")]
    [InlineData(typeof(PTDoubleJokerPoker), "JoC 9H JoC 9S 4D", "4 OF A KIND")]
    [InlineData(typeof(PTDoubleJokerPoker), "JoC 9H JoC KS 4D", "3 OF A KIND")]
    [InlineData(typeof(PTJokerPokerAcesOrBetter), "KH 5C 9S 3D JoC", "NONE")]
    [InlineData(typeof(PTJokerPokerAcesOrBetter), "AH 5C 9S 3D JoC", "PAIR OF ACES")]
    [InlineData(typeof(PTDeucesAndJokerPoker), "W2C W2D W2H W2S JoC", "4 DEUCES W/ JOKER")]
    [InlineData(typeof(PTDeucesAndJokerPoker), "W2C W2D W2H 5S JoC", "FOUR DEUCES")]
    [InlineData(typeof(PTDeucesWildBonusPoker), "W2C W2D W2H W2S AC", "4 DEUCES PLUS ACE")]
    [InlineData(typeof(PTDeucesWildBonusPoker), "W2C W2D W2H AS AC", "5 ACES")]
    [InlineData(typeof(PTBlackJackBonusPoker), "5C 5D 5H 5S JC", "4 OF A KIND W/ BLACK JACK")]
    [InlineData(typeof(PTBlackJackBonusPoker), "5C 5D 5H 5S JH", "4 OF A KIND")]
    [InlineData(typeof(PTBlackJackBonusPoker), "JC JD JH JS 5H", "4 ACES OR JACKS")]
    [InlineData(typeof(PTBlackJackBonusPoker), "AC AD AH AS JS", "4 ACES W/ BLACK JACK")]
    [InlineData(typeof(PTBlackJackBonusPoker), "3C 3D 3H 3S JS", "4 2s, 3s, 4s W/ BLACK JACK")]
    [InlineData(typeof(PTDoubleDoubleBonusPokerPlus), "2C 2D 2H 2S AS", "4 2s, 3s, 4s W/ ACE,2,3,4")]
    [InlineData(typeof(PTDoubleDoubleBonusPokerPlus), "9C 9D 9H 9S AS", "4 5s THRU KINGS PLUS ACE")]
    [InlineData(typeof(PTSuperDoubleBonus), "10C 10D 10H 10S AS", "4 5s THRU 10s")]
    [InlineData(typeof(PTDoubleDoubleAcesAndFaces), "KC KD KH KS AS", "4 Js, Qs, Ks W/ J,Q,K,A")]
    [InlineData(typeof(PT2WaysRoyal), "AH 2H 3H 4H 5H", "STRAIGHT FLUSH")]
    public void TheFirstMatchingRowNamesTheHand(Type machine, string hand, string name)
    {
        Use(machine);
        Assert.Equal(name, Detector.GetHandCombination(TestHands.Parse(hand)).GetName());
    }

    [Fact]
    public void TheSelfTestCovers27MachinesWithoutAnError()
    {
        var thread = Environment.CurrentManagedThreadId;
        var lines = new List<string>();
        // Log.Written is shared by the whole process, so Collect keeps only lines from this
        // thread, and the handler is removed after the run.
        Log.Written += Collect;
        AITester.Run();
        Log.Written -= Collect;

        // Any other line, such as a reported error, fails here.
        Assert.All(lines, line => Assert.StartsWith("Testing Paytable: PT", line));
        // Distinct allows for a machine that is announced more than once.
        Assert.Equal(27, lines.Distinct().Count());

        void Collect(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId == thread)
                lines.Add(entry.Message);
        }
    }

    /// <summary>
    /// Four coins pay 4 * 250, but the fifth raises the royal flush to 4,000. Outside 1 to 5 the
    /// two lookups differ: the one by pattern gives 0, the one by card codes the five-coin amount.
    /// </summary>
    [Theory]
    [InlineData(1, 250, 250)]
    [InlineData(4, 1000, 1000)]
    [InlineData(5, 4000, 4000)]
    [InlineData(0, 0, 4000)]
    [InlineData(6, 0, 4000)]
    public void TheBetPicksTheColumn(int bet, int byPattern, int byCodes)
    {
        var paytable = Use(typeof(PTJacksOrBetter));
        Assert.Equal(byPattern, paytable.GetCreditAmountForCombination(new CCRoyalFlush(), bet));
        Assert.Equal(byCodes, Detector.GetCoinValueForHand([12, 11, 10, 9, 8], bet));
    }

    /// <summary>
    /// Init comes before the hand-over, and the paytable stays set on the shared detector until the
    /// next call.
    /// </summary>
    static Paytable Use(Type machine)
    {
        var paytable = (Paytable)Activator.CreateInstance(machine)!;
        paytable.Init();
        Detector.SetPaytable(paytable);
        return paytable;
    }
}

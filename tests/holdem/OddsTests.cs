/*
 * Checks the odds that ChanceCalculator reports and the ladder of bet sizes that RaiseValues
 * builds. The odds tests call getInfo for a street first, then read its ranking or ask
 * getPercentage for a table indexed by hand type and row. The expected chances are worked out from
 * outs and unseen cards.
 */
using PokerEngine.Core;
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

[Collection(Cards.SharedCalculator)]
public class OddsTests
{
    readonly ChanceCalculator calculator = new();

    /// <summary>
    /// The flush row is 9 outs of 47 unseen cards, counted for two cards to come: 1800 / 47 =
    /// 38.2979. In the fourth row a ten completes a king-high straight, so the queen-high row 12
    /// stays at zero.
    /// </summary>
    [Theory]
    [InlineData("flop", "Ah 7h", "2h 9h Kc", HandValue.FLUSH, 0, 38.2979)]
    [InlineData("preflop", "Ah Kc", "", HandValue.PAIR, 14, 30)]
    [InlineData("turn", "9h 8c", "7d 6s 2c Kd", HandValue.STRAIGHT, 0, 800.0 / 46)]
    [InlineData("turn", "9h 8c", "Jd Qs 2c Kd", HandValue.STRAIGHT, 12, 0)]
    [InlineData("turn", "9h 9c", "5d 5s 2c Kd", HandValue.FULL_HOUSE, 0, 400.0 / 46)]
    public void ADrawHasTheChanceOfItsOutsByTheRiver(string street, string hole, string board, HandValue type, int row, double chance)
    {
        calculator.getInfo(0, 2, street, Cards.Parse(hole), Cards.Parse(board), null);
        var byTheRiver = calculator.getPercentage(street, Cards.Parse($"{hole} {board}"), 0, Cards.Parse(hole))[^1];
        Assert.Equal(chance, byTheRiver[(int)type]![row, 0], 4);
    }

    [Fact]
    public void TheLowAceHasFourOutsEvenWhenAnAceIsKnown()
    {
        var board = Cards.Parse("2c 3d 4s 5h Kd");
        calculator.getInfo(0, 2, "river", Cards.Parse("Ah Ac"), board, null);
        // Two cards out of 45 unseen make 990 pairs, and four aces with 44 partners each give 176
        // of them, or about 17.78 percent. Row 5 is the five-high straight.
        Assert.Equal(4 * 44 * 100.0 / 990, calculator.getPercentage("river", board, 2, null)[0][(int)HandValue.STRAIGHT]![5, 0], 6);
    }

    [Fact]
    public void AMadeHandHasItsTableStrengthAndFewHandsLieAboveAStrongOne()
    {
        var board = Cards.Parse("2h 9h Jh Kc 4d");
        var flush = Assert.Single(calculator.getInfo(0, 6, "river", Cards.Parse("Ah 7h"), board, null));
        var nothing = Assert.Single(calculator.getInfo(0, 6, "river", Cards.Parse("3c 7d"), board, null));
        Assert.Equal(51.0349, flush.ownRanking, 4);
        // The board is unpaired and allows no straight flush, so nothing beats the ace-high flush.
        Assert.Equal(0, flush.otherHigh);
        Assert.InRange(nothing.otherHigh / nothing.otherRanking, 0.9, 1);
    }

    [Theory]
    [InlineData(200, 250, new long[] { 200, 250 })]
    [InlineData(250, 250, new long[] { 250, 250 })]
    [InlineData(300, 250, new long[] { 300, 250 })]
    [InlineData(350, 250, new long[] { 350 })]
    public void AShortLadderStillEnds(long start, long end, long[] ladder) => Assert.Equal(ladder, Ladder(100, start, end).Ladder);

    [Fact]
    public void TheLadderClimbsInGrowingSteps()
    {
        var raises = Ladder(100, 200, 10_000);
        Assert.Equal(36, raises.Ladder.Count);
        // Steps of 100 from 200 reach 1700 at index 15 and 1800 at 16; from there the step is 200.
        Assert.Equal([1700, 1800, 2000], raises.Ladder.Skip(15).Take(3));
        Assert.Equal([8600, 9600, 10_000], raises.Ladder.TakeLast(3));
        // A quarter of the 35 steps is 8.75, and the result is rung 8, worth 1000.
        Assert.Equal((200, 1000, 10_000), (raises.GetRaiseValue(0), raises.GetRaiseValue(0.25f), raises.GetRaiseValue(1)));
        // An amount between rungs goes up to the next one, while one above the top comes back
        // unchanged.
        Assert.Equal((4100, 10_001), (raises.GetRoundedRaiseValue(3601), raises.GetRoundedRaiseValue(10_001)));
        Assert.InRange(Ladder(1, 2, 100_000_000_000).Ladder.Count, 30, 5000);
    }

    static RaiseValues Ladder(long bigBlind, long start, long end)
    {
        var raises = new RaiseValues();
        raises.CreateSteps(bigBlind, start, end);
        return raises;
    }
}

/*
 * Checks how TexasPokerEngine divides a pot among winners, folded players and stakes of different
 * size. Each case seats players with fixed cards on a fixed board, books their stakes, then runs
 * CalculateWiners and CalculateBetBack in that order and compares the shares seat by seat.
 */
using Tessmoor;

namespace Quoxvale.Tests.HoldemTests;

[Collection(Cards.SharedCalculator)]
public class PayoutTests
{
    const string Aces = "As Ah";
    const string OtherAces = "Ac Ad";
    const string Kings = "Ks Kh";
    const string Queens = "Qs Qh";
    const string Folded = "";

    /// <summary>
    /// In the first row the aces staked 50, so they take 50 from each seat, and the other two get
    /// their upper 50 back. In the fourth, 225 chips split two ways leave an odd one, which goes to
    /// the first winner. The last two rows are decided by the ace kicker and by a second pair.
    /// </summary>
    [Theory]
    [InlineData(new[] { Aces, Kings, Queens }, new long[] { 50, 100, 100 }, new long[] { 150, 0, 0 }, new long[] { 0, 50, 50 })]
    [InlineData(new[] { Aces, Folded, Kings }, new long[] { 50, 1000, 2000 }, new long[] { 1100, 0, 0 }, new long[] { 0, 0, 1950 })]
    [InlineData(new[] { Aces, OtherAces, Kings }, new long[] { 50, 1000, 1000 }, new long[] { 550, 1500, 0 }, new long[] { 0, 0, 0 })]
    [InlineData(new[] { Aces, OtherAces, Folded }, new long[] { 100, 100, 25 }, new long[] { 113, 112, 0 }, new long[] { 0, 0, 0 })]
    [InlineData(new[] { Aces, OtherAces, Folded }, new long[] { 100, 200, 101 }, new long[] { 150, 251, 0 }, new long[] { 0, 0, 0 })]
    [InlineData(new[] { "Js Kh", "Jh Ac" }, new long[] { 100, 100 }, new long[] { 0, 200 }, new long[] { 0, 0 })]
    [InlineData(new[] { "Js 3h", "Jh 2h" }, new long[] { 100, 100 }, new long[] { 0, 200 }, new long[] { 0, 0 })]
    public void ThePotGoesToTheBestHandsAndUnmatchedChipsGoBack(string[] holes, long[] stakes, long[] wins, long[] returned)
    {
        var engine = new TexasPokerEngine();
        engine.GameData.TableCards.AddRange(Cards.Parse("2c 5d 8h 9s Jc"));
        foreach (var (seat, hole) in holes.Index())
        {
            var player = new TexasPokerPlayer($"{seat}");
            (player.PlayerInfo.HandCards, player.PlayerInfo.Folded) = (Cards.Parse(hole), hole == Folded);
            player.DoBet(stakes[seat]);
            engine.AddRounderPlayer(player);
        }

        engine.CalculateWiners();
        engine.CalculateBetBack();

        Assert.Equal(wins, engine.FindRounderPokerPlayers().Select(player => player.Win));
        Assert.Equal(returned, engine.FindRounderPokerPlayers().Select(player => player.BetBack));
        // The players start without chips, so a stake takes them below zero; the sum returns to
        // zero only if wins and returned chips add up to exactly what was staked.
        Assert.Equal(0, engine.GameData.Players.Sum(player => player.TotalChips));
    }
}

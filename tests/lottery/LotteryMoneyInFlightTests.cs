/*
 * Stops a lottery ticket at one of three moments, by a kill or a normal exit, and checks the coins
 * and the empty ledger after two restarts. PlayTo fixes the prize, brings the ticket to the moment
 * and asserts the balance there, so that a stake not yet taken cannot pass for a paid prize.
 */
using Lottery;
using static Quoxvale.Driver.LotterySteps;

namespace Quoxvale.Tests.LotteryTests;

/// <summary>A bought ticket's prize is decided: whatever ends the program, the next starts pay it once.</summary>
public class LotteryMoneyInFlightTests
{
    public enum Moment { Bought, HalfScratched, Checked }

    static long Coins => PlayerGD.r.CoinCount;

    [Theory]
    [InlineData(Moment.Bought, 3, true, 1100)]
    [InlineData(Moment.Bought, 0, true, 950)]
    [InlineData(Moment.HalfScratched, 3, true, 1100)]
    [InlineData(Moment.HalfScratched, 3, false, 1100)]
    [InlineData(Moment.Checked, 3, true, 1100)]
    [InlineData(Moment.Checked, 0, true, 950)]
    public void ABoughtTicketIsPaidOnce(Moment moment, int times, bool killed, long coins)
    {
        using var save = new SaveFolder();
        void PlayTo(GameDriver game)
        {
            game.EnterLottery(1, coins: 1000);
            Assert.Equal(times * 50, game.RigTicket(times));
            switch (moment)
            {
                case Moment.Bought:
                    // Uncovering takes the price but pays nothing yet, so a prize of 150 still has
                    // to reach the balance after this script ends.
                    game.Click(FastScratch);
                    Assert.Equal(950, Coins);
                    break;
                case Moment.HalfScratched:
                    game.ScratchTicket(3);
                    Assert.Equal(950, Coins);
                    break;
                case Moment.Checked:
                    game.Click(Check);
                    // Once the entry is gone the prize has been paid, so the final sum is expected
                    // even before the restarts.
                    game.WaitUntil(() => MoneyInFlight.Ledger[MoneyInFlight.Lottery] is null, what: "the check to close the ticket");
                    Assert.Equal(coins, Coins);
                    break;
            }
        }
        if (killed)
            save.PlayAndKill(PlayTo);
        else
            save.Play(PlayTo);

        Assert.Equal((coins, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (Coins, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }
}

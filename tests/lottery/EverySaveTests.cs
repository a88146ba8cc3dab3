/*
 * Kills the run of a winning ticket after each of its saves and compares the restarted balance
 * with a table of named stages. EverySave takes the setup, the steps under test, the reading after
 * a restart and that table.
 */
using static Quoxvale.Driver.LotterySteps;

namespace Quoxvale.Tests.LotteryTests;

/// <summary>A kill after any save of a ticket, restarted: a ticket of 50 coins that pays three times its price, 150.</summary>
public class EverySaveTests
{
    static long Coins => PlayerGD.r.CoinCount;

    [Fact]
    public void EverySaveOfAWinningTicketRestartsToItsPrize()
    {
        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                game.EnterLottery(1, coins: 1000);
                Assert.Equal(150, game.RigTicket(3));
                game.Wait(1);
            },
            game =>
            {
                game.Click(FastScratch);
                game.Click(Check);
                // The ledger entry goes when the ticket is closed, and the balance is then 1000 -
                // 50 + 150.
                game.WaitUntil(() => MoneyInFlight.Ledger[MoneyInFlight.Lottery] is null, what: "the check to close the ticket");
                game.Wait(1);
                Assert.Equal(1100, Coins);
            },
            game =>
            {
                game.ReachLobby();
                return Coins;
            },
            new() { { "before buying", 1000 }, { "bought", 1100 }, { "checked", 1100 } });
    }
}

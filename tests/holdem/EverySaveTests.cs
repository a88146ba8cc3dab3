using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>
/// A kill after any save of a table, restarted: leaving pays the stack and this street's bet, so what a restart must find moves with
/// the chips. A new player has 3,000 coins, and the buy-in is 2,000.
/// </summary>
public class EverySaveTests
{
    static long Coins => PlayerGD.r.CoinCount;

    [Fact]
    public void EverySaveOfAHandWonAndLeftRestartsToWhatLeavingWouldPay()
    {
        using var save = new SaveFolder();
        save.EverySave(
            game => game.ReachLobby(),
            game =>
            {
                Moments<long> moments = new() { { "before sitting down", 3000 } };
                long noted = 3000;
                // What leaving would pay, with the coins held, as the hand moves the chips.
                void Note()
                {
                    if (Stage.Find<Tessmoor.TexasPokerGameUICtrl>() is null || Table.PokerEngine?.AllPlayers is not [{ PlayerInfo: { } human }, ..])
                        return;
                    var now = Coins + human.TotalChips + human.RoundBet;
                    if (human.TotalChips + human.TotalBet > 0 && now != noted)
                        moments.Add($"{State.RoundState}, {now - Coins} in chips", noted = now);
                }
                game.Stepped += Note;

                var won = game.WinARiggedHand();
                game.Wait(1);
                game.Stepped -= Note;

                game.LeaveHoldem();
                game.Wait(1);
                Assert.True(won >= 50);
                Assert.Equal(3000 + won, Coins);
                moments.Add("left the table", Coins);
                return moments;
            },
            game =>
            {
                game.ReachLobby();
                return Coins;
            });
    }
}

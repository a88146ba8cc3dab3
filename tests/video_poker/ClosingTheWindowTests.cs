/*
 * Ends a session during the draw, after the payout or in a double-up, then starts again on the
 * same save folder and reads the wallet in the lobby.
 */
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

public class ClosingTheWindowTests
{
    /// <summary>
    /// 3,000 - 1 + 25 is 3,024, and a doubled win adds 25 more.
    /// </summary>
    [Theory]
    [InlineData("drawing", 3024)]
    [InlineData("paid", 3024)]
    [InlineData("doubling", 3049)]
    public void ADecidedWinIsPaidExactlyOnce(string moment, long coins)
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.EnterVideoPoker<PTJacksOrBetter>();
            game.SelectHands(1);
            game.DealPoker("AS AH AC AD 9S");
            game.HoldCards(0, 1, 2, 3);
            game.Click("DealGroups/Draw");
            if (moment == "drawing")
            {
                // The stake is gone but the win is not yet added, so the restart has to pay it.
                Assert.Equal(2999, PlayerGD.r.CoinCount);
                return;
            }
            game.WaitFor("OprationPanel/Double");
            if (moment == "paid")
                return;
            game.Click("OprationPanel/Double");
            var hand = game.Machine.Hands.First();
            // The Ace beats the Two, and the session ends right after the pick.
            hand[0].SetCard(new(Card.Suit.Club, Card.Value.Two));
            hand[1].SetCard(new(Card.Suit.Club, Card.Value.Ace));
            game.Click(game.MainCard(1));
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal(coins, PlayerGD.r.CoinCount);
        });
    }
}

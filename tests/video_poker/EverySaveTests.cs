/*
 * Describes a round to EverySave as three callbacks and a table of moments. The first callback
 * sets up the machine, the second plays the part under test, and the third reaches the lobby and
 * returns the coins. For the double-up rounds the winning hand belongs to the setup, so the table
 * starts from a win already paid.
 */
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

/// <summary>
/// A kill after any save of a round, restarted: one hand at one coin stakes 1 of the 3,000 coins, and four Aces dealt and kept pay 25. A
/// double-up is played on that win once it is paid.
/// </summary>
public class EverySaveTests
{
    public enum Round { DealAndDraw, DoubleUpWon, DoubleUpLost }

    [Theory]
    [InlineData(Round.DealAndDraw)]
    [InlineData(Round.DoubleUpWon)]
    [InlineData(Round.DoubleUpLost)]
    public void EverySaveRestartsToWhatTheRoundOwes(Round round)
    {
        // 3,000 - 1 + 25 is 3,024. A double-up won adds another 25, and one lost takes the 25
        // back, which leaves 2,999.
        var outcome = round switch { Round.DoubleUpWon => 3049, Round.DoubleUpLost => 2999, _ => 3024 };
        // The dealt Aces already owe the full win, although nothing has been held or drawn. A
        // double-up card still face down has decided nothing, so the balance stays at 3,024.
        Moments<long> moments = round == Round.DealAndDraw
            ? new() { { "before the stake", 3000 }, { "dealt four Aces", 3024 }, { "drawn", 3024 }, { "paid", 3024 } }
            : new()
            {
                { "the win paid", 3024 },
                { "the double-up card face down", 3024 },
                { round == Round.DoubleUpWon ? "double-up won" : "double-up lost", outcome },
                { "paid", outcome },
            };

        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                game.EnterVideoPoker<PTJacksOrBetter>();
                game.SelectHands(1);
                if (round != Round.DealAndDraw)
                    PlayFourAces(game);
            },
            game =>
            {
                if (round == Round.DealAndDraw)
                {
                    PlayFourAces(game);
                }
                else
                {
                    game.Click("OprationPanel/Double");
                    // The cards are replaced only after the state has changed, so that they land
                    // in the double-up and not in the finished hand.
                    game.WaitUntil(() => game.Machine.GameNowState == VPGameState.Double);
                    var hand = game.Machine.Hands.First();
                    hand[0].SetCard(new(Card.Suit.Club, Card.Value.Seven));
                    // Against the Seven, the Ace ranks high and wins while the Two loses.
                    hand[1].SetCard(new(Card.Suit.Heart, round == Round.DoubleUpWon ? Card.Value.Ace : Card.Value.Two));
                    game.PickDoubleCard(1);
                }
                game.Wait(1);
                Assert.Equal(outcome, PlayerGD.r.CoinCount);
            },
            game =>
            {
                game.ReachLobby();
                return PlayerGD.r.CoinCount;
            },
            moments);
    }

    /// <summary>
    /// Returns once Double is on offer, which the callers take as the sign that the win has been
    /// paid.
    /// </summary>
    static void PlayFourAces(GameDriver game)
    {
        game.DealPoker("AS AH AC AD 9S");
        game.HoldCards(0, 1, 2, 3);
        game.DrawPoker();
        game.WaitFor("OprationPanel/Double");
    }
}

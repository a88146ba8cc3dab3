using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>Hands whose cards a test has chosen.</summary>
static class RiggedHands
{
    /// <summary>
    /// At a table of two with small blind 50, deals the human aces against seven-deuce and a board that makes them four of a kind,
    /// stays in until the pot is won, and returns what the opponent put in.
    /// </summary>
    public static long WinARiggedHand(this GameDriver game)
    {
        game.EnterHoldem(seats: 2, smallBlind: 50);
        game.WaitForTurn();
        var opponent = Table.PokerEngine.AllPlayers[1];
        (Human.HandCards, opponent.PlayerInfo.HandCards) = (Cards.Parse("As Ah"), Cards.Parse("7c 2d"));
        Table.PokerEngine.DeckData.Deck.Clear();
        Table.PokerEngine.DeckData.Deck.AddRange(Cards.Parse("Ad Ac Kd Ks 3h"));
        game.StayInUntil(() => Table.PokerEngine.LastWiners.Count > 0);
        return opponent.PlayerInfo.TotalBet;
    }
}

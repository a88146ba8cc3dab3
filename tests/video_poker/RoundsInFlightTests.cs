/*
 * Plays a video poker round up to a chosen moment, ends the game there, and checks the coins after
 * two restarts. The script runs against a save folder, either through PlayAndKill or through Play,
 * and returns early at the moment under test. The restarts then have to settle from the save
 * whatever was still open. A second test cuts the game off at the first save of a deal, to show
 * that this save already holds the result.
 */
using VideoPoker;

namespace Quoxvale.Tests.VideoPokerTests;

/// <summary>One hand at one coin: the stake is 1 of the 3,000 coins, four Aces pay 25 and a royal flush 250.</summary>
public class RoundsInFlightTests
{
    /// <summary>
    /// The expected coins follow from the stake and the last decided result. Four Aces leave 3000 -
    /// 1 + 25 = 3024, a won double-up adds 25 more for 3049, and a lost one takes the 25 back for
    /// 2999. A tie, or a double-up not yet picked, leaves 3024.
    /// </summary>
    [Theory]
    [InlineData("losing deal", true, 2999)]
    [InlineData("pat royal", true, 3249)]
    [InlineData("pat royal", false, 3249)]
    [InlineData("pat royal on three hands", true, 3000 - 3 + 3 * 250)]
    [InlineData("drawing", false, 3024)]
    [InlineData("drawing ten hands", true, 3000 - 10 + 10 * 25)]
    [InlineData("paid", false, 3024)]
    [InlineData("card face down", true, 3024)]
    [InlineData("card face down", false, 3024)]
    [InlineData("won double-up", true, 3049)]
    [InlineData("won double-up", false, 3049)]
    [InlineData("tied double-up", true, 3024)]
    [InlineData("lost double-up", true, 2999)]
    [InlineData("lost double-up", false, 2999)]
    public void WhatIsDecidedIsPaidExactlyOnce(string moment, bool killed, long coins)
    {
        using var save = new SaveFolder();
        Action<GameDriver> script = game =>
        {
            game.EnterVideoPoker<PTJacksOrBetter>();
            game.SelectHands(moment switch { "pat royal on three hands" => 3, "drawing ten hands" => 10, _ => 1 });
            if (moment.StartsWith("pat royal"))
            {
                game.DealPoker("10S JS QS KS AS");
                return;
            }
            // The Aces are held below, so the hand stays four Aces whatever card replaces the 9S.
            game.DealPoker(moment == "losing deal" ? "3S 5H 8D 10C KS" : "AS AH AC AD 9S");
            if (moment == "losing deal")
                return;
            game.HoldCards(0, 1, 2, 3);
            game.Click("DealGroups/Draw");
            if (moment.StartsWith("drawing"))
            {
                // Only the stakes have left the balance here, so the win in the expected coins has
                // to come from the restarts.
                Assert.Equal((VPGameState.Draw, 3000 - VPGameMainBase.MultiHands), (game.Machine.GameNowState, PlayerGD.r.CoinCount));
                return;
            }
            game.WaitFor("OprationPanel/Double");
            Assert.Equal(3024, PlayerGD.r.CoinCount);
            if (moment == "paid")
                return;
            game.Click("OprationPanel/Double");
            game.WaitUntil(() => game.Machine.GameNowState == VPGameState.Double);
            if (moment == "card face down")
                return;
            var hand = game.Machine.Hands.First();
            hand[0].SetCard(new(Card.Suit.Club, Card.Value.Seven));
            // The first card is set to a Seven, so an Ace wins, a Seven ties and a Two loses. Any
            // moment not named here gets the losing Two.
            var picked = moment switch { "won double-up" => Card.Value.Ace, "tied double-up" => Card.Value.Seven, _ => Card.Value.Two };
            hand[1].SetCard(new(Card.Suit.Heart, picked));
            game.Click(game.MainCard(1));
            Assert.False(game.IsShown("TipDoubleWin"));
        };
        if (killed)
            save.PlayAndKill(script);
        else
            save.Play(script);

        // One restart could pay a round and leave it open, and the second would then pay it again.
        // The empty ledger shows that the round is closed.
        Assert.Equal((coins, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (PlayerGD.r.CoinCount, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }

    /// <summary>A kill right after the first save of the deal finds the dealt royal owed, so the deal wrote nothing more.</summary>
    [Theory]
    [InlineData(1, 3249)]
    [InlineData(3, 3000 - 3 + 3 * 250)]
    public void TheDealIsOneSave(int hands, long coins)
    {
        using var save = new SaveFolder();
        var finished = save.PlayAndKill(game =>
        {
            game.EnterVideoPoker<PTJacksOrBetter>();
            game.SelectHands(hands);
            game.Wait(1);
            // Set just before the deal, after the hands are chosen, so that the save it waits for
            // is the deal's own.
            game.KillAfterSaves(1);
            game.DealPoker("10S JS QS KS AS");
            return true;
        });

        // False means that the script never reached its return, so the kill did strike during the
        // deal.
        Assert.False(finished);
        Assert.Equal(coins, save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return PlayerGD.r.CoinCount;
        }));
    }
}

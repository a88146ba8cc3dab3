/*
 * Checks that money taken to the table comes back once, whether the player leaves, the window
 * closes or the process is killed. Tests that span several sessions share a SaveFolder, so that a
 * later start can pay what an earlier one left open; the others run in a single Play.Run. KillAt
 * plays to a chosen moment and returns the coins expected afterwards, and GoBust brings the human
 * to the buy-in tip without chips.
 */
using Tessmoor;
using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>Coins into chips and back. A new player has 3,000 coins, and the buy-in is 2,000.</summary>
public class CashOutTests
{
    static long Coins => PlayerGD.r.CoinCount;

    [Theory]
    [InlineData(RoundState.PreFlop, false)]
    [InlineData(RoundState.PreFlop, true)]
    [InlineData(RoundState.Flop, false)]
    [InlineData(RoundState.Flop, true)]
    public void LeavingPaysAllButTheBetsOfEarlierStreets(RoundState street, bool byClosingTheWindow)
    {
        using var save = new SaveFolder();
        var forfeited = save.Play(game =>
        {
            game.EnterHoldem(seats: 5, smallBlind: 50);
            Assert.Equal(1000, Coins);
            game.StayInUntil(() => IsHumansTurn && State.RoundState == street && Human.TotalBet > 0);
            // Wealth is the stack plus all bets of this hand. TotalBet less RoundBet leaves what
            // was bet on streets already finished.
            var (wealth, earlierBets) = (Human.TotalChips + Human.TotalBet, Human.TotalBet - Human.RoundBet);
            // Whoever sees the flop has paid at least the big blind of 100 before it; before the
            // flop there is no earlier street, so the amount is 0.
            Assert.Equal(street == RoundState.Flop, earlierBets >= 100);
            if (!byClosingTheWindow)
                game.LeaveHoldem();
            // What the player ends up short of the buy-in. With 1900 on the stack and 100 bet
            // before the flop, wealth is 2000 and the loss is 2000 - 2000 + 100 = 100, so 2900
            // coins must remain. Winnings from earlier hands raise wealth and make the result
            // negative.
            return 2000 - wealth + earlierBets;
        });

        // The second restart would show a payment made twice.
        Assert.Equal(3000 - forfeited, save.AfterTwoRestarts(_ => Coins));
    }

    public enum Moment { BeforeSittingDown, FirstDecision, AfterABetOnTheFlop, AfterWinningAPot, AfterPayingARebuy, AfterLeaving }

    /// <summary>The process dies with no quit at all; the next start pays what leaving the table would have paid, and only once.</summary>
    [Theory]
    [InlineData(Moment.BeforeSittingDown)]
    [InlineData(Moment.FirstDecision)]
    [InlineData(Moment.AfterABetOnTheFlop)]
    [InlineData(Moment.AfterWinningAPot)]
    [InlineData(Moment.AfterPayingARebuy)]
    [InlineData(Moment.AfterLeaving)]
    public void AKillGivesBackWhatLeavingWouldHavePaid(Moment moment)
    {
        using var save = new SaveFolder();
        var expected = save.PlayAndKill(game => KillAt(game, moment));
        // Besides the coins, the ledger must hold no open round, or a later start could pay again.
        Assert.Equal((expected, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (Coins, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }

    /// <summary>Plays to the moment and says what the coins must then be after a restart.</summary>
    static long KillAt(GameDriver game, Moment moment)
    {
        switch (moment)
        {
            case Moment.BeforeSittingDown:
                game.ReachLobby();
                game.DoubleClick(game.ShowTile(QXVGameType.TexasPoker, 1));
                game.Wait(0.3f);
                // The buy-in has left the coins but the table is not up yet, so the whole 2000 is
                // still owed.
                Assert.Equal((1000, false), (Coins, game.IsShown("TexasPokerGameUI")));
                return 3000;

            case Moment.FirstDecision:
                game.EnterHoldem();
                game.WaitForTurn();
                Assert.Equal((1000, RoundState.PreFlop, 2000), (Coins, State.RoundState, Human.TotalChips + Human.RoundBet));
                return 3000;

            case Moment.AfterABetOnTheFlop:
                {
                    game.EnterHoldem(seats: 2, smallBlind: 50);
                    game.StayInUntil(() => IsHumansTurn && State.RoundState == RoundState.Flop);
                    game.ChooseRaise(0.3f);
                    game.Click("ConfirmButton");

                    // Once the turn has moved on, the table has counted again with the bet out of the stack.
                    game.WaitUntil(() => State.CurrentPlayersTurn != Human);
                    // The raise belongs to the current street and comes back; only the bets before
                    // the flop are lost. With 100 of those, 2900 coins are due.
                    var earlierBets = Human.TotalBet - Human.RoundBet;
                    Assert.Equal((RoundState.Flop, 2000), (State.RoundState, Human.TotalChips + Human.TotalBet));
                    Assert.True(Human.RoundBet > 0 && earlierBets >= 100, $"a bet of {Human.RoundBet} after {earlierBets}");
                    return 3000 - earlierBets;
                }

            case Moment.AfterWinningAPot:
                {
                    var won = game.WinARiggedHand();
                    Assert.Equal([Human], Table.PokerEngine.LastWiners.Select(winner => winner.PlayerInfo));
                    Assert.Equal((2000 + won, 0), (Human.TotalChips, Human.RoundBet));
                    Assert.True(won >= 50);
                    // The stack of 2000 + won joins the 1000 coins kept outside the table.
                    return 3000 + won;
                }

            case Moment.AfterPayingARebuy:
                GoBust(game, coins: 2500);
                game.Click("TipBuyIn/BuyIn");
                game.Wait(0.4f);
                // The second buy-in is paid, 2500 - 2000 = 500, but the chips have not arrived. A
                // restart must therefore return to 2500.
                Assert.Equal((500, 0), (Coins, Human.TotalChips));
                return 2500;

            default:
                game.EnterHoldem();
                game.WaitForTurn();
                game.LeaveHoldem();
                Assert.Equal(3000, Coins);
                return 3000;
        }
    }

    [Fact]
    public void ClosingTheWindowReturnsABuyInThatIsNotYetOnTheStack()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            game.DoubleClick(game.ShowTile(QXVGameType.TexasPoker, 1));
            // The session ends right here, between payment and table; the next one must start with
            // 3000.
            Assert.Equal((1000, false), (Coins, game.IsShown("TexasPokerGameUI")));
        });
        save.Play(game =>
        {
            Assert.Equal(3000, Coins);
            GoBust(game, coins: 2500);
            game.Click("TipBuyIn/BuyIn");
            // Checked with no wait after the click, so that the window closes while the 2000 is on
            // neither side.
            Assert.Equal(500, Coins);
        });

        Assert.Equal(2500, save.Play(_ => Coins));
    }

    [Fact]
    public void BuyingInAgainNeedsThePriceAndTakesItOnce() => Play.Run(game =>
    {
        // One coin short of the price: the click leads to GameChargeUI and takes nothing.
        GoBust(game, coins: 1999);
        game.Click("TipBuyIn/BuyIn");
        game.Click("GameChargeUI/CloseButton");
        game.WaitUntilGone("GameChargeUI");
        Assert.Equal(1999, Coins);

        PDM.ChangeCoin(2001);
        // With 1999 + 2001 = 4000 coins, a double click must charge 2000 once, and the click on
        // Lobby that follows must not leave the table. Round number 2 shows that play goes on at
        // the same table.
        game.DoubleClick("TipBuyIn/BuyIn");
        game.ClickAt("TipBuyIn/Lobby");
        game.WaitForTurn();
        Assert.Equal((2000, 2000, 2), (Coins, Human.TotalChips + Human.TotalBet, State.RoundNumber));

        Human.TotalChips = 0;
        game.FoldUntil(() => game.IsShown("TipBuyIn"));
        game.Click("TipBuyIn/BuyIn");
        // The second rebuy takes the last 2000 coins. The finish count stays at 0 because the
        // player has not left.
        Assert.Equal((0, 0), (Coins, PlayerGOD.r.TexasTotalFinishLevel));
    });

    [Fact]
    public void ABetGivenUpByASkipIsNotRefundedAndLeavingPaysOnce() => Play.Run(game =>
    {
        game.EnterHoldem(seats: 9, smallBlind: 50);
        game.WaitForTurn();
        // Bets all but 50 chips for the first seat. The final 1050 coins are the 1000 kept outside
        // plus these 50, so the bet itself is not returned.
        Table.PokerEngine.AllPlayers[0].DoBet(Human.TotalChips - 50);
        game.FoldUntil(() => game.IsShown("TipBuyIn"));
        game.Wait(0.5f);

        // A double click, a late buy-in and a quit message all arrive while the player is leaving.
        // Only one payment and one finished game may result.
        game.DoubleClick("TipBuyIn/Lobby");
        game.ClickAt("TipBuyIn/BuyIn");
        MessageManger.SendMessage(ProjectMessage.QuitGameIn);
        game.WaitUntilGone("TexasPokerGameUI");
        game.Wait(2);
        Assert.Equal((1050, 1), (Coins, PlayerGOD.r.TexasTotalFinishLevel));
        Assert.False(game.IsShown("GameFinish"));
    });

    /// <summary>Ends the first hand without a chip, at the buy-in tip.</summary>
    static void GoBust(GameDriver game, long coins)
    {
        game.EnterHoldem(seats: 9, smallBlind: 50);
        game.WaitForTurn();
        Human.TotalChips = 0;
        // ChangeCoin adds a difference, so the present amount is subtracted to land on the
        // requested one: from 1000 to 2500 it adds 1500. It has to come after EnterHoldem, which
        // takes the first buy-in.
        PDM.ChangeCoin(coins - Coins);
        game.FoldUntil(() => game.IsShown("TipBuyIn"));
        game.Wait(0.5f);
    }
}

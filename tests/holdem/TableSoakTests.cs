/*
 * Plays twenty hands of hold'em with random button presses at tables of two to twelve seats, and
 * checks that chips are conserved and that the table keeps moving. The test enters a table, gives
 * the Watcher a chip check for it and calls Move until the last hand starts or a win panel ends
 * the table, then enters again. The Watcher's handlers assert as the game's messages arrive, and
 * Move reads its message count to tell that the table has gone on.
 */
using Tessmoor;
using static Quoxvale.Driver.HoldemSteps;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>A human who presses any button on offer, skips at any moment and always buys in again.</summary>
public class TableSoakTests
{
    const int Hands = 20;
    const int BuyIn = 2000;
    const long Bankroll = 1_000_000;

    [Theory]
    [InlineData(2, 60)]
    [InlineData(3, 30)]
    [InlineData(4, 60)]
    [InlineData(5, 30)]
    [InlineData(6, 60)]
    [InlineData(7, 30)]
    [InlineData(8, 30)]
    [InlineData(9, 30)]
    [InlineData(12, 30)]
    public void NoChipIsLostAndTheTableNeverStalls(int seats, int frameRate) => Play.Run(game =>
    {
        game.ReachLobby();
        PDM.ChangeCoin(Bankroll);
        var (random, watcher) = (new Random(seats), new Watcher());
        MessageManger.I.AddEvent(watcher);

        while (watcher.Started < Hands)
        {
            game.EnterHoldem(seats, smallBlind: 25, BuyIn);
            // Taken anew for each table, once the human's stake has left the purse. A later buy-in
            // turns coins into chips, so the sum must hold.
            var total = PlayerGD.r.CoinCount + seats * BuyIn;
            watcher.CheckChips = () =>
                Assert.Equal(total, PlayerGD.r.CoinCount + Table.PokerEngine.AllPlayers.Sum(p => p.PlayerInfo.TotalChips));
            while (watcher.Started < Hands && !game.IsShown("TipWin"))
                Move(game, random, watcher);

            if (game.IsShown("TipWin"))
                game.Click("WinOk");
        }

        // The loop stops as the twentieth hand starts, so nineteen are settled.
        Assert.Equal(Hands - 1, watcher.Settled);
    }, new() { Seed = seats, FrameRate = frameRate });

    /// <summary>Does what the table is waiting for; when it waits for nothing, it must move on by itself.</summary>
    static void Move(GameDriver game, Random random, Watcher watcher)
    {
        var buttons = ActionButton("Fold").Parent!.Children.Where(button => button.ActiveInHierarchy).ToList();
        var choice = buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
        if (choice is { Name: "Bet" or "Raise" })
        {
            // The product of two random numbers leans to small raises: it averages a quarter.
            game.ChooseRaise(random.NextSingle() * random.NextSingle());
            game.Click(random.Next(8) == 0 ? "AllInButton" : "ConfirmButton");
        }
        else if (choice is not null)
        {
            game.Wait(random.NextSingle() * 3);
            // The button may have gone during the wait; the click then lands at the origin.
            game.ClickAt(choice.ActiveInHierarchy ? choice.Position : Vector2.Zero);
        }
        else if (game.CanClick("TipBuyIn/BuyIn"))
        {
            game.DoubleClick("TipBuyIn/BuyIn");
            game.WaitUntilGone("TipBuyIn");
        }
        else
        {
            var heard = watcher.Heard;
            game.WaitUntil(() => watcher.Heard > heard || UIManager.I.GetNowUI()!.Equals(UITypeDefine.TexasGameFinish), within: 12);
            game.Step();
        }
    }

    sealed class Watcher
    {
        public int Heard, Started, Settled;
        public Action CheckChips = null!;

        [LocalMsgHander(TexasPokerEvent.PrepareRoundStartEnd)]
        void OnStart(TexasPokerEvent id, object? msg)
        {
            Heard++;
            // Compares before it counts: a second start without a settlement would compare 0 with
            // 1 and fail.
            Assert.Equal(Settled, Started++);
            CheckChips();
        }

        [LocalMsgHander(TexasPokerEvent.RounderFinish, TexasPokerEvent.RounderSkip)]
        void OnSettled(TexasPokerEvent id, object? msg) => (Heard, Settled) = (Heard + 1, Settled + 1);

        [LocalMsgHander(TexasPokerEvent.TurnPlayerOpration, TexasPokerEvent.PlayerOpration)]
        void OnAction(TexasPokerEvent id, object? msg)
        {
            Heard++;
            // Blinds, and moves made while the engine skips, are exempt from the turn check.
            if (msg is PlayerDecideVO decide && !decide.action.IsBlind() && !Table.PokerEngine.IsSkip)
                Assert.Equal(State.CurrentPlayersTurn?.PlayerId, decide.playerId);
        }
    }
}

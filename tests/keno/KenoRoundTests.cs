/*
 * Plays whole keno rounds through the screen's buttons and compares the purse with sums worked out
 * by hand. Most tests enter a board, mark numbers, rig the coming draws in the order they will be
 * played, start the round and let it finish. Rigged draws are used up one for each round, free
 * games included, so their number and order must match the rounds played. The last test rigs
 * nothing and keeps its own ledger beside the game while it clicks at random.
 */
using Keno;

namespace Quoxvale.Tests.KenoTests;

public class KenoRoundTests
{
    static long Coins => PlayerGD.r.CoinCount;

    /// <summary>
    /// Cards with five, five, no and one mark: just the first two are playable. Two clicks on
    /// MinBet raise the bet level from 1 to 3, so the round costs 2 × 3 × 100 = 600, and the double
    /// click must not charge it twice.
    /// </summary>
    [Fact]
    public void OnlyPlayableCardsAreChargedAndTheyPayAtTheStakedBet() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.FourCards);
        game.MarkKeno([1, 2, 3, 4, 5], card: 0);
        game.MarkKeno([4, 5, 6, 7, 8], card: 1);
        game.MarkKeno([1], card: 3);
        game.ChooseKenoBet(100);
        game.Click("MinBet");
        game.Click("MinBet");
        game.RigKenoDraw(1, 2, 3);
        game.DoubleClick("StartAndStop");
        Assert.Equal(2400, Coins);

        game.Click("CardButtons/Card1");
        Assert.DoesNotContain(["StartAndStop", "MaxBet", "MinBet", "Erase", "CardCountSwap"], game.CanClick);
        // Changes the bet and starts again behind the locked buttons. The running round must
        // ignore both: three hits of five pay 3 × 300 = 900, not 3 × 1000.
        game.Keno.BetLevel = 10;
        game.Keno.StartCallNumber();
        game.FinishKenoDraw();
        Assert.Equal([900, 0, 0, 0], game.Keno.CardsCtrl.LastWinCounts);
        Assert.Equal((3300, "9"), (Coins, game.TextOf("BottomInfos/WinCount")));
    });

    /// <summary>
    /// Ten cards at ten times 100,000,000 stake 10,000,000,000 and win fifteen times that. Both are
    /// beyond the range of an int, so the sums must be done in long.
    /// </summary>
    [Fact]
    public void TheLargestStakeAndItsWinDoNotWrap() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.TenCards, coins: 10_000_000_000);
        Assert.False(game.IsShown("CardCountSwap"));
        game.MarkKeno([1, 2]);
        game.ChooseKenoBet(100_000_000);
        game.Click("MaxBet");
        game.RigKenoDraw(1, 2);
        game.Click("StartAndStop");
        Assert.Equal(0, Coins);
        game.FinishKenoDraw();
        Assert.Equal(150_000_000_000, Coins);
    });

    /// <summary>
    /// The rigged numbers come at the end of the draw. Three hits of seven pay 100, and 400 if the
    /// last ball is one of them; 40 as the last ball is no mark. Two hits pay nothing, so there is
    /// nothing to multiply.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 400)]
    [InlineData(new[] { 1, 2, 3, 40 }, 100)]
    [InlineData(new[] { 1, 2 }, 0)]
    public void AWinOnTheLastBallPaysFourTimes(int[] drawnLast, long win) => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.FourTimes);
        game.MarkKeno([1, 2, 3, 4, 5, 6, 7]);
        game.ChooseKenoBet(100);
        game.RigKenoDraw(drawnLast);
        game.PlayKenoRound();
        Assert.Equal((2900 + win, win == 400), (Coins, game.IsShown("PayOut4XTip")));
    });

    [Fact]
    public void TheBonusWaitsForAnOpenMessageAndPaysItsDoubledTotalOnce() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.Bonus);
        game.MarkKeno([1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        game.ChooseKenoBet(5);
        // The paid round and its twelve free games. Six hits pay 6 × 5 = 30 and five pay 2 × 5 =
        // 10; doubled in the bonus they make 60 + 20 = 80 coins, or 16 credits of 5.
        int[] hitsByRound = [6, 5, 0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        foreach (var hits in hitsByRound)
            game.RigKenoDraw([.. Enumerable.Range(1, hits)]);
        game.Click("StartAndStop");
        // Leaves a message open as the draw ends, so that the bonus has to wait behind it with the
        // lobby button locked.
        KenoToolsUICtrl.I.ShowMaxPickTip(10);
        game.FinishKenoDraw();
        Assert.Equal(3025, Coins);
        Assert.False(game.Find("Lobby")!.Require<Button>().Interactable);

        game.Click("TipBox/Ok");
        game.WaitUntil(() => game.Keno.GameModel == KenoGameModel.Normal, within: 70);
        // The total is announced first and reaches the purse after the message is closed, so the
        // coins still stand at 3025.
        Assert.Equal((3025, "You won 16 credits in this bonus game."), (Coins, game.TextOf("TipBox/Tip")));
        game.Wait(0.4f);
        // A second click on the closing message must not pay the 80 coins again.
        game.DoubleClick("TipBox/Ok");
        game.Wait(1.5f);

        // The end message's own timer must not close a later one.
        game.MarkKeno([11]);
        // Long enough for a leftover timer to fire. The eleventh mark has opened the message that
        // must still be there.
        game.Wait(5);
        Assert.Equal((3105, "Max Picks Reached"), (Coins, game.TextOf("TipBox/Title/Text")));
        game.Click("TipBox/Ok");
        game.LeaveGame(QXVGameType.Keno);
    }, new() { FrameRate = 30 });

    [Fact]
    public void AutoPlayGoesOnAfterTheBonusWhoseEndMessageClosesByItself() => Play.Run(game =>
    {
        game.EnterKeno(KenoLevel.Bonus);
        game.MarkKeno([1, 2]);
        game.RigKenoDraw(1, 2);
        // Twelve losing free games and one losing round for auto play to go on with.
        for (var round = 0; round < 13; round++)
            game.RigKenoDraw();
        game.StartKenoAutoPlay();
        game.WaitUntil(() => game.Keno.IsInBonus);
        game.WaitUntil(() => !game.Keno.IsInBonus, within: 80);
        // Stake 1, win 12, then the next stake of 1: auto play has begun another paid round
        // without a click.
        Assert.Equal((3000 - 1 + 12 - 1, KenoGameState.CallNumber), (Coins, game.Keno.GameState));

        game.Click("StartAndStop");
        game.LeaveGame(QXVGameType.Keno);
        // One paid round, twelve free games and the round after them enter the history with twenty
        // balls each.
        Assert.Equal(14 * 20, PlayerGOD.r.KenoCallNumbers.Sum(entry => entry.B));
    }, new() { FrameRate = 20 });

    /// <summary>
    /// The first session ends after one free game of the twelve. Its doubled win of 24 has to be in
    /// the purse at the next start, on top of the round's 12.
    /// </summary>
    [Fact]
    public void ClosingTheWindowInTheBonusKeepsWhatItHasWon()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.EnterKeno(KenoLevel.Bonus);
            game.MarkKeno([1, 2]);
            game.RigKenoDraw(1, 2);
            game.RigKenoDraw(1, 2);
            game.PlayKenoRound();
            game.FinishKenoDraw();
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal(3000 - 1 + 12 + 24, Coins);
        });
    }

    [Fact]
    public void TenHitsPayTheJackpotAndEverythingSurvivesARestart()
    {
        using var save = new SaveFolder();
        var jackpot = save.Play(game =>
        {
            long Jackpot() => PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, 2);
            game.EnterKeno(KenoLevel.Jackpot);
            game.MarkKeno([1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
            game.ChooseKenoBet(5);
            game.RigKenoDraw([.. Enumerable.Range(1, 10)]);
            game.Click("StartAndStop");
            var grown = 0L;
            while (game.Keno.GameState == KenoGameState.CallNumber)
            {
                // Read before each step, so the value left at the end is the pot just before the
                // step that ended the draw and paid it.
                grown = Jackpot();
                game.Step();
            }
            Assert.InRange(grown, 100_001, 100_200);
            Assert.Equal(2995 + 50_000 + grown, Coins);
            game.WaitUntil(() => Jackpot() != 100_000);
            // The pot is back at its start of 100,000 and has grown once, by less than ten.
            Assert.InRange(Jackpot(), 100_001, 100_009);
            return Jackpot();
        });
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal(jackpot, PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, 2));
            game.EnterKeno(KenoLevel.Jackpot);
            Assert.Equal("$0.05", game.TextOf("BetCountText"));
            game.Click("HotCold");
            game.Click("ColdNumber");
            Assert.Equal(Enumerable.Range(1, 10), game.Keno.CardsCtrl.MarkNodes[0].Select(cell => cell.number).Order());
        });
    }

    [Fact]
    public void AutoPlayEndsAtAStopOrAnEmptyPurseAndFreesTheButtons() => Play.Run(game =>
    {
        game.EnterKeno(coins: 2);
        game.MarkKeno([1, 2]);
        game.RigKenoDraw();
        game.StartKenoAutoPlay();
        game.FinishKenoDraw();
        // Auto play is still on between its rounds, so the board stays locked until the stop.
        game.MarkKeno([3]);
        Assert.False(game.CanClick("Erase"));
        game.Click("StartAndStop");
        Assert.True(game.CanClick("BottomButtons/Lobby"));

        game.Wait(1);
        // With nothing to stake, auto play must open the charge screen and not leave the game
        // busy.
        game.SetWealth(coins: 0);
        game.StartKenoAutoPlay();
        Assert.True(game.IsShown("GameChargeUI"));
        Assert.Equal((0, false), (Coins, game.Keno.IsBusy));
    });

    [Fact]
    public void ABacklogOnTheBusLosesNoHit() => Play.Run(game =>
    {
        game.EnterKeno();
        game.MarkKeno([1, 2]);
        game.RigKenoDraw(1, 2);
        game.Click("StartAndStop");
        // Ten frames of two seconds each let messages pile up. The round must still pay 15 on its
        // stake of 1.
        for (var i = 0; i < 10; i++)
            game.LongFrame(2);
        game.FinishKenoDraw();
        Assert.Equal(3014, Coins);
    });

    [Theory]
    [InlineData(KenoLevel.Classic)]
    [InlineData(KenoLevel.FourCards)]
    [InlineData(KenoLevel.TenCards)]
    public void RandomClickingKeepsTheLedger(KenoLevel level) => Play.Run(game =>
    {
        game.EnterKeno(level, coins: 1_000_000_000_000);
        var (random, expected, rounds, staked) = (new Random(5), Coins, 0, 0L);
        var wasDrawing = false;
        // Watches for the two edges of a draw after each step: the start takes the stake from the
        // expected purse, the end adds the win.
        game.Stepped += () =>
        {
            var (keno, board) = (game.Keno, game.Keno.CardsCtrl);
            var drawing = keno.GameState == KenoGameState.CallNumber;
            if (drawing && !wasDrawing)
            {
                // Kept until the draw ends, since the win is paid at this stake whatever the bet
                // shows later. The cast comes first so that the product cannot wrap.
                staked = (long)keno.BetCount * keno.BetLevel;
                expected -= staked * board.MarkNodes.Count(marks => marks.Count >= 2);
                rounds++;
            }
            if (wasDrawing && !drawing)
            {
                // Still the balls of the draw just ended. The marks are read now too, so the sum
                // relies on their being locked during a draw.
                var balls = Keno.CallNumberManager.I.willCallNumbers;
                expected += staked * board.MarkNodes.Sum(marks =>
                    KenoCF.GetReward(marks.Count, marks.Count(cell => balls.Contains(cell.number))));
            }
            wasDrawing = drawing;
        };

        for (var action = 0; action < 500; action++)
        {
            // Gathered again for each action, because panels and their controls come and go.
            var controls = game.Keno.Node.GetAllInChildren<Control>()
                .FindAll(control => control.Node.Name is not ("Lobby" or "Add" or "GetMore"));
            switch (random.Next(12))
            {
                case 0: game.LongFrame(2); break;
                case 1: game.Wait(0.8f); break;
                case 2: game.ClickAt(new Vector2(random.Next(-420, 240), random.Next(-210, 220))); break;
                case 3 or 4: game.ClickAt("StartAndStop"); break;
                // When its conditions fail, a 5 falls through to the default and clicks a random
                // control like 6 to 11.
                case 5 when game.CanClick("StartAndStop") && random.Next(4) == 0: game.StartKenoAutoPlay(); break;
                default: game.ClickAt(controls[random.Next(controls.Count)].Node.Position); break;
            }
        }
        while (game.Keno.IsBusy || !game.CanClick("BottomButtons/Lobby"))
        {
            // StartAndStop is a way out just during auto play; at other times it would start
            // another round and the loop might not end.
            string[] waysOut = ["TipBox/Ok", "BetSelect/Close", game.Keno.IsAutoRun ? "StartAndStop" : "HotCold"];
            game.Wait(1);
            waysOut.Where(game.CanClick).Take(1).ToList().ForEach(way => game.Click(way));
        }
        // Without this the ledger could agree simply because hardly a round was played.
        Assert.True(rounds > 3);
        Assert.Equal((expected, 20L * rounds), (Coins, PlayerGOD.r.KenoCallNumbers.Sum(entry => entry.B)));
        game.LeaveGame(QXVGameType.Keno);
    }, new() { FrameRate = 20 });
}

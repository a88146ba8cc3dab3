using Keno;

namespace Quoxvale.Tests.KenoTests;

/// <summary>The program ends in the middle of a round, by a kill or by closing the window, and the next starts pay what the balls decided.</summary>
public class KenoMoneyInFlightTests
{
    public enum Moment
    {
        /// <summary>Halfway through a draw that wins 15 on a stake of 1.</summary>
        Draw,
        LosingDraw,

        /// <summary>A win of 100 whose last ball is marked: 400.</summary>
        FourTimesDraw,

        /// <summary>The third free game, after a round of 12 and free games of 24 and 0; it wins 24 too.</summary>
        FreeGame,

        /// <summary>Ten hits of ten: 50,000 on a stake of 5, and the jackpot as it stood at the start.</summary>
        JackpotDraw,

        /// <summary>
        /// On a board that has both, a free game has won the jackpot, which grew by 7 while its balls fell, and the next has not begun.
        /// </summary>
        FreeGameAfterJackpot,

        /// <summary>The round of <see cref="Draw"/> is paid.</summary>
        AfterPayout,
    }

    static long Coins => PlayerGD.r.CoinCount;

    [Theory]
    [InlineData(Moment.Draw, true, 3014)]
    [InlineData(Moment.Draw, false, 3014)]
    [InlineData(Moment.LosingDraw, true, 2999)]
    [InlineData(Moment.FourTimesDraw, true, 3300)]
    [InlineData(Moment.FourTimesDraw, false, 3300)]
    [InlineData(Moment.FreeGame, true, 3059)]
    [InlineData(Moment.FreeGame, false, 3059)]
    [InlineData(Moment.JackpotDraw, true, 52_995)]
    [InlineData(Moment.FreeGameAfterJackpot, true, 2995 + 30 + 100_000 + 100_007)]
    [InlineData(Moment.AfterPayout, true, 3014)]
    public void WhatTheBallsDecidedIsPaidOnce(Moment moment, bool killed, long coins)
    {
        using var save = new SaveFolder();
        var jackpot = killed ? save.PlayAndKill(game => PlayTo(game, moment)) : save.Play(game => PlayTo(game, moment));

        Assert.Equal((coins + jackpot, 0), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (Coins, MoneyInFlight.Ledger.Rounds.Count);
        }));
    }

    /// <summary>A draw that won a pot of a million is cut off halfway: it is paid once, and the pot starts again for the next.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJackpotCutOffInItsDrawIsPaidOnceAndItsPotStartsAgain(bool killed)
    {
        using var save = new SaveFolder();
        Func<GameDriver, (long Coins, long Owed, long PotStart)> script = game =>
        {
            DrawTheJackpot(game, pot: 1_000_000);
            game.WaitUntil(() => CallNumberManager.I.aleryCallNumbers.Count >= KenoCF.DrawCount / 2);
            Assert.Equal(KenoGameState.CallNumber, game.Keno.GameState);
            return (Coins, MoneyInFlight.Ledger[MoneyInFlight.Keno]!.OwedCoins, KenoCF.KenoLevelConfig!.JackpotStart);
        };
        var (coins, owed, potStart) = killed ? save.PlayAndKill(script) : save.Play(script);
        Assert.InRange(owed, 50_000 + 1_000_000, 50_000 + 1_000_100);

        Assert.Equal((coins + owed, potStart), save.AfterTwoRestarts(game =>
        {
            game.ReachLobby();
            return (Coins, JackpotPot());
        }));

        var (pot, paid) = save.Play(game =>
        {
            var before = Coins;
            DrawTheJackpot(game);
            var pot = JackpotPot();
            game.FinishKenoDraw();
            return (pot, Coins - before + 5 - 50_000);
        });
        Assert.InRange(pot, potStart, potStart + 1_000);
        Assert.InRange(paid, pot, pot + 1_000);
    }

    static long JackpotPot() => PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Jackpot);

    /// <summary>Starts a draw of ten hits of ten at a stake of 5, which wins 50,000 and the jackpot.</summary>
    static void DrawTheJackpot(GameDriver game, long? pot = null)
    {
        game.EnterKeno(KenoLevel.Jackpot);
        game.MarkKeno([.. Enumerable.Range(1, 10)]);
        game.ChooseKenoBet(5);
        game.RigKenoDraw([.. Enumerable.Range(1, 10)]);
        if (pot is { } rigged)
            PDM.SetLevelData(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Jackpot, rigged);
        game.Click("StartAndStop");
    }

    /// <summary>Plays to the moment and returns the jackpot that the round owes.</summary>
    static long PlayTo(GameDriver game, Moment moment)
    {
        var jackpot = 0L;
        switch (moment)
        {
            case Moment.Draw or Moment.LosingDraw or Moment.AfterPayout:
                game.EnterKeno();
                game.MarkKeno([1, 2]);
                game.RigKenoDraw(moment == Moment.LosingDraw ? [] : [1, 2]);
                game.Click("StartAndStop");
                if (moment == Moment.AfterPayout)
                {
                    game.FinishKenoDraw();
                    Assert.Equal(3014, Coins);
                }
                break;
            case Moment.FourTimesDraw:
                game.EnterKeno(KenoLevel.FourTimes);
                game.MarkKeno([1, 2, 3, 4, 5, 6, 7]);
                game.ChooseKenoBet(100);
                game.RigKenoDraw(1, 2, 3);
                game.Click("StartAndStop");
                break;
            case Moment.FreeGame:
                game.EnterKeno(KenoLevel.Bonus);
                game.MarkKeno([1, 2]);
                int[][] draws = [[1, 2], [1, 2], [], [1, 2]];
                foreach (var draw in draws)
                    game.RigKenoDraw(draw);
                game.PlayKenoRound();
                game.FinishKenoDraw();
                game.FinishKenoDraw();
                game.WaitUntil(() => game.Keno.GameState == KenoGameState.CallNumber);
                Assert.Equal((KenoGameModel.Bouns, 3011), (game.Keno.GameModel, Coins));
                break;
            case Moment.FreeGameAfterJackpot:
                game.EnterKeno(KenoLevel.Bonus);
                (KenoCF.KenoLevelConfig!.HaveJackpot, KenoCF.KenoLevelConfig.JackpotStart) = (true, 100_000);
                PDM.SetLevelData<long>(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Bonus, 100_000);
                game.MarkKeno([.. Enumerable.Range(1, 10)]);
                game.ChooseKenoBet(5);
                game.RigKenoDraw([.. Enumerable.Range(1, 6)]);
                game.RigKenoDraw([.. Enumerable.Range(1, 10)]);
                game.RigKenoDraw();
                game.PlayKenoRound();
                game.WaitUntil(() => game.Keno.GameState == KenoGameState.CallNumber && CallNumberManager.I.aleryCallNumbers.Count > 0);
                PDM.UpdateLevelData<long>(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Bonus, pot => pot + 7);
                game.FinishKenoDraw();
                Assert.Equal((KenoGameModel.Bouns, 2995 + 30 + 100_007), (game.Keno.GameModel, Coins));
                return 0;
            case Moment.JackpotDraw:
                game.EnterKeno(KenoLevel.Jackpot);
                game.MarkKeno([.. Enumerable.Range(1, 10)]);
                game.ChooseKenoBet(5);
                game.RigKenoDraw([.. Enumerable.Range(1, 10)]);

                // Just after the jackpot has grown, so that it does not grow again before the start.
                static long Pot() => PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Jackpot);
                var before = Pot();
                game.WaitUntil(() => Pot() != before);
                game.Click("StartAndStop");
                jackpot = Pot();
                break;
        }
        if (moment != Moment.AfterPayout)
        {
            game.WaitUntil(() => CallNumberManager.I.aleryCallNumbers.Count >= KenoCF.DrawCount / 2);
            Assert.Equal(KenoGameState.CallNumber, game.Keno.GameState);
        }
        return jackpot;
    }
}

using LegacyVideoPoker;

namespace Quoxvale.Tests.LegacyVideoPokerTests;

/// <summary>
/// A kill after any save of a round, restarted: bet one at five coins a credit stakes 5 of the 2,000 coins, and the two pair dealt and
/// kept pays 10. A double-up is played on that win once it is paid.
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
        var outcome = round switch { Round.DoubleUpWon => 2015, Round.DoubleUpLost => 1995, _ => 2005 };
        Moments<long> moments = round == Round.DealAndDraw
            ? new() { { "before the stake", 2000 }, { "dealt two pair", 2005 }, { "drawn", 2005 }, { "paid", 2005 } }
            : new()
            {
                { "the win paid", 2005 },
                { "the double-up card face down", 2005 },
                { round == Round.DoubleUpWon ? "double-up won" : "double-up lost", outcome },
                { "paid", outcome },
            };

        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                game.SitAtMachine();
                if (round == Round.DealAndDraw)
                    return;
                game.StandOn("KH KS 7D 7C 2S");
                WaitForTheSave(game);
            },
            game =>
            {
                if (round == Round.DealAndDraw)
                {
                    game.StandOn("KH KS 7D 7C 2S");
                }
                else
                {
                    LegacySteps.SeedSecondCard(round == Round.DoubleUpWon ? 1 : -1);
                    game.Click("Keys/Double");
                    game.Click("Cards/Card2");
                }
                WaitForTheSave(game);
                Assert.Equal(outcome, GameCore.coins);
            },
            _ => GameCore.coins,
            moments,
            LegacySteps.Options);
    }

    /// <summary>Past the end of the ticker and the preferences' timer, so that the payout is on disk.</summary>
    static void WaitForTheSave(GameDriver game) => game.Wait(3);
}

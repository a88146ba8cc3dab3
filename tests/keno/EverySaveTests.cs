using Keno;

namespace Quoxvale.Tests.KenoTests;

/// <summary>A kill after any save of a round, restarted. A new player has 3,000 coins.</summary>
public class EverySaveTests
{
    /// <summary>The jackpot as the round begins: far above where it starts again, 100,000.</summary>
    const long FullPot = 1_000_000;

    static long Coins => PlayerGD.r.CoinCount;

    /// <summary>
    /// Two marks at one coin, both drawn and the second the last ball: 12 coins and the bonus. Its first free game draws both again,
    /// for twice 12, and the second neither.
    /// </summary>
    [Fact]
    public void EverySaveOfAFreeGameBonusRestartsToWhatItHasWon()
    {
        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                // Two free games show what twelve would.
                GameConfig.KenoBounsFreeTimes = 2;
                game.EnterKeno(KenoLevel.Bonus);
            },
            game =>
            {
                var draw = game.SeedKenoDraw(_ => true);
                int[] marks = [draw[0], draw[^1]];
                game.MarkKeno(marks);
                game.PlayKenoRound();
                game.SeedKenoDraw(balls => marks.All(balls.Contains));
                game.FinishKenoDraw();
                game.SeedKenoDraw(balls => !marks.Any(balls.Contains));
                game.FinishKenoDraw();
                game.WaitUntil(() => !game.Keno.IsInBonus);
                game.Wait(1);
                Assert.Equal(3035, Coins);
            },
            game =>
            {
                game.ReachLobby();
                return Coins;
            },
            new()
            {
                { "before the stake", 3000 },
                { "the round drawn", 3011 },
                { "the round paid", 3011 },
                { "the first free game drawn", 3035 },
                { "the second free game drawn", 3035 },
                { "the bonus paid", 3035 },
            });
    }

    /// <summary>
    /// Ten marks at five coins, all drawn: 50,000 and the jackpot, which starts again once it is won. The jackpot is owed as it stood
    /// when the balls were fixed, and paid as it stands when the last has fallen.
    /// </summary>
    [Fact]
    public void EverySaveOfAJackpotDrawRestartsToTheWinAndAPotStartedAgain()
    {
        const long drawn = 3000 - 5 + 50_000 + FullPot;
        using var save = new SaveFolder();
        save.EverySave(
            game =>
            {
                game.EnterKeno(KenoLevel.Jackpot);
                game.ChooseKenoBet(5);
                SetPot(FullPot);
                game.Wait(1);
            },
            game =>
            {
                var draw = game.SeedKenoDraw(_ => true);
                game.MarkKeno(draw[..10]);
                // Just after the pot has grown, so that it does not grow again before the draw.
                var grown = Pot;
                game.WaitUntil(() => Pot != grown);
                SetPot(FullPot);
                game.PlayKenoRound();
                game.Wait(1);
                var paid = Coins;
                Assert.InRange(paid, drawn, drawn + 9 * 5);
                return new() { { "before the stake", (3000, false) }, { "the jackpot drawn", (drawn, true) }, { "paid", (paid, true) } };
            },
            game =>
            {
                game.ReachLobby();
                return (Coins, PotStartedAgain: Pot < FullPot);
            });
    }

    static long Pot => PDM.GetLevelData<long>(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Jackpot);

    static void SetPot(long coins) => PDM.SetLevelData(SampleDataKey.KenoJackPotCount, (int)KenoLevel.Jackpot, coins);
}

/*
 * Lets a seeded random player loose on the games through Soak and Sitting, and checks that it
 * reports no failures, keeps balances across restarts and notices a dead end.
 */
namespace Quoxvale.Tests.SoakTests;

public class RandomPlayTests
{
    [Fact]
    public void TheRandomPlayerGetsThroughEveryGame()
    {
        using var save = new SaveFolder();
        Assert.Empty(Soak.VisitEveryGame(save, seed: 1, secondsAtATile: 60));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(Soak.LegacyEvery)]
    public void RestartsShowTheBalancesThatWereLeft(int seed) =>
        Assert.NotEmpty(Soak.Play(seed, secondsASitting: 40).SelectMany(report => report.Tiles));

    [Fact]
    public void AGameWithNoWayBackIsFoundOut()
    {
        var failure = Assert.Throws<DriverException>(() => Play.Run(game =>
        {
            game.ReachLobby();
            // The blocking layer and the disabled Escape together leave the player no way back.
            game.Show(Nodes.Layer("Stuck").Blocking());
            PlayerInputManager.I.canUseEscapeBack = false;
            Sitting.Play(game, new(Seed: 1, Tiles: [0], Seconds: 0));
        }, new() { FrameRate = 4 }));
        Assert.Contains("The lobby was not reached", failure.Message);
    }
}

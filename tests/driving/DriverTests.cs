/*
 * Checks the promises that other driver tests lean on: a click lands only where a player's would,
 * a missing asset fails the run, and a seed fixes the picture. Each test starts a game of its own
 * through Play and shows just the nodes it needs. Failures are told apart by the text of the
 * DriverException.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.DrivingTests;

public class DriverTests
{
    static Node Pad(string name, Action clicked) =>
        Solid(name, Color.White).Sized(200, 80).Blocking().With<Button>(button => button.Clicked += clicked);

    [Fact]
    public void AClickReachesOnlyWhatAPlayerCouldClick() => Play.Empty(game =>
    {
        var clicks = 0;
        game.Show(Layer("Screen", Group("Buttons", Pad("Deal", () => clicks++))));
        game.DoubleClick("Screen/Deal");
        Assert.Equal(2, clicks);

        var cover = game.Show(Layer("Cover").Blocking());
        Assert.Contains("hits Cover", Assert.Throws<DriverException>(() => game.Click("Deal")).Message);
        // Unlike Click, this does not throw when covered; the cover takes the click, so the count
        // stays at 2.
        game.ClickAt("Deal");
        cover.DestroyNow();
        game.Find("Deal").Require<Button>().Interactable = false;
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => game.Click("Deal")).Message);
        Assert.Contains("Screen(Buttons(Deal))", Assert.Throws<DriverException>(() => game.Click("Other/Deal")).Message);
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void AMissingAssetFailsTheRun()
    {
        var failure = Assert.Throws<DriverException>(() => Play.Empty(_ => Assets.Load<Sprite>("no/such")));
        Assert.Contains("Missing asset: no/such", failure.Message);
    }

    [Fact]
    public void TheSameSeedAndScriptGiveTheSamePicture()
    {
        static byte[] PictureOf(int seed) => Play.Run(game =>
        {
            game.Wait(2);
            var coins = Times(20, _ => Icon("Coin", "noto:coin", 60).At(Chance.Range(-500f, 500f), Chance.Range(-300f, 300f)));
            game.Show(Group("Coins", coins).Sorted(int.MaxValue));
            return game.Picture();
        }, new() { Seed = seed });

        var first = PictureOf(1);
        Assert.Equal(first, PictureOf(1));
        // Without this, pictures that ignored the seed, or showed no coins, would pass too.
        Assert.NotEqual(first, PictureOf(2));
    }
}

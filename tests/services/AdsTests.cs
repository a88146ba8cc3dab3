namespace Quoxvale.Tests.ServicesTests;

public class AdsTests
{
    [Fact]
    public void InterstitialsComeEverySecondBingoRoundUntilSomethingIsBought() => Play.Empty(game =>
    {
        var network = LaunchWithAds(game);
        var continued = 0;
        int AdsAfterContinue()
        {
            var before = continued;
            AdsSuperManager.I.OnBingoClickContinue(() => continued++);
            game.WaitUntil(() => continued == before + 1);
            return network.Interstitial.Shown;
        }

        Assert.Equal([0, 1, 1, 2], [AdsAfterContinue(), AdsAfterContinue(), AdsAfterContinue(), AdsAfterContinue()]);
        PlayerGD.w.IsBuyRemoveAd = true;
        Assert.Equal([2, 2], [AdsAfterContinue(), AdsAfterContinue()]);
        game.Wait(1);
        Assert.Equal(6, continued);
    });

    [Fact]
    public void TheDesktopNeverInterrupts() => Play.Run(_ =>
    {
        var continued = 0;
        for (var round = 0; round < 4; round++)
            AdsSuperManager.I.OnBingoClickContinue(() => continued++);
        Assert.Equal((4, false), (continued, AdsSuperManager.I.InterAdIsLoad()));
    });

    [Theory]
    [InlineData("100", 200, false)]
    [InlineData("seventy", 200, true)]
    [InlineData("100", 404, true)]
    public void TheOfferwallIsWithheldByTheFetchedShare(string body, int status, bool connects) => Play.Empty(game =>
    {
        using var server = new LoopbackServer();
        var offerwall = Device.Offerwall = new FakeOfferwall();
        StartSettings.Current.OfferwallShareLink = $"http://127.0.0.1:{server.Port}/share.txt";
        var controller = game.Show(Nodes.Group("Offerwall").With<TapjoyController>()).Require<TapjoyController>();
        game.Step();

        server.AnswerHttp(body.ToUtf8(), status);
        game.AwaitNetwork(controller.hasKay);

        Assert.Equal(connects, offerwall.IsConnected);
    });

    /// <summary>Starts the game on a phone of the channel that has ads.</summary>
    internal static FakeAdNetwork LaunchWithAds(GameDriver game, bool videosInStock = true)
    {
        var network = new FakeAdNetwork { Video = { InStock = videosInStock } };
        Device.AdNetwork = network;
        _ = new FakePhone();
        File.WriteAllText(App.DataFolder + StartSettings.FileName, """{ "channel": "Google" }""");
        game.Launch();
        game.Step();
        return network;
    }

    sealed class FakeOfferwall : IOfferwall
    {
        public bool IsConnected { get; private set; }

        public void Connect(string key) => IsConnected = true;
    }
}

/*
 * Checks when the game shows ads and what it reports back to its callers, with hand-worked
 * networks in place of real ones. A test puts its fakes into Device, calls the ad code with a
 * counting or collecting callback, then compares the callbacks with what the fakes recorded.
 * LaunchWithAds prepares a phone that has ads and also serves the dialog tests. The offerwall test
 * serves its share over a loopback socket and runs frames until the controller has its answer.
 */
namespace Quoxvale.Tests.ServicesTests;

public class AdsTests
{
    [Fact]
    public void InterstitialsComeEverySecondBingoRoundUntilSomethingIsBought() => Play.Empty(game =>
    {
        var network = LaunchWithAds(game);
        var continued = 0;
        // Plays one continue and returns the running total of ads. Array elements are evaluated
        // left to right, so 0, 1, 1, 2 means that the second and fourth rounds showed one. Nothing
        // closes the fake ad, so the callback has to come without its Closed event.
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
        // The extra second would expose a callback that runs twice: six rounds must leave the
        // count at six.
        game.Wait(1);
        Assert.Equal(6, continued);
    });

    [Fact]
    public void TheHundredthSpinIsTheFirstToShowAnInterstitial() => Play.Empty(game =>
    {
        var interstitial = LaunchWithAds(game).Interstitial;
        var spins = 0;
        for (var spin = 0; spin < 100; spin++)
            AdsSuperManager.I.OnSlotContinueSpin(() => spins++);
        // The first 99 callbacks run inside the call itself. The hundredth is still pending and
        // its ad not yet shown until frames run.
        Assert.Equal((99, 0), (spins, interstitial.Shown));
        game.WaitUntil(() => spins == 100);
        Assert.Equal(1, interstitial.Shown);
    });

    [Fact]
    public void TheSecondNetworkRewardsOnlyAWatchedVideoAndKeepsItsIdOutOfTheLog() => Play.Empty(game =>
    {
        AppConfigs.logLevel = MyLogLevel.Log;
        var (kit, ads) = (new FakeSecondNetwork(), ChartBoostSdkCtrl.I);
        Device.SecondAdNetwork = kit;
        ads.init("secret-id", "secret-signature", advertiserOnly: false);
        Assert.True(ads.InterstitialAdIsLoad && ads.VideoAdIsLoad);

        List<bool> rewards = [];
        foreach (var watched in new[] { true, false })
        {
            ads.ShowVideoAd(rewards.Add);
            Assert.False(ads.VideoAdIsLoad);
            ((FakeAd)kit.RewardedVideo).Close(watched);
            // Showing used up the video, so the next pass needs a fresh one.
            ads.LoadVideoAd(null);
        }
        Assert.Equal([true, false], rewards);
        Assert.Contains(game.Logged, line => line.Message.Contains("Init Id"));
        // The log level set at the start lets the "Init Id" line through, which gives the absence
        // of "secret" its meaning.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("secret"));
    });

    [Fact]
    public void TheDesktopNeverInterrupts() => Play.Run(_ =>
    {
        var continued = 0;
        for (var round = 0; round < 4; round++)
            AdsSuperManager.I.OnBingoClickContinue(() => continued++);
        Assert.Equal((4, false), (continued, AdsSuperManager.I.InterAdIsLoad()));
    });

    /// <summary>
    /// Only a readable 100 from a successful reply withholds the offerwall. Text that is no number,
    /// or a failed status, lets it connect.
    /// </summary>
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
        // The request has to be started by a frame, because AnswerHttp blocks this thread until it
        // arrives.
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
        // The constructor installs the phone in Device, so the object need not be kept. Phone,
        // network and settings file are all in place before Launch.
        _ = new FakePhone();
        File.WriteAllText(App.DataFolder + StartSettings.FileName, """{ "channel": "Google" }""");
        game.Launch();
        game.Step();
        return network;
    }

    sealed class FakeSecondNetwork : ISecondAdNetwork
    {
        public event Action<bool>? Initialized;

        public bool IsInitialized { get; private set; }

        public bool AutoCache { get; set; }

        public IAdSlot Interstitial { get; } = new FakeAd();

        public IAdSlot RewardedVideo { get; } = new FakeAd();

        public void Start(string appId, string signature)
        {
            // Set before the event, so that a handler reading it sees true.
            IsInitialized = true;
            Initialized?.Invoke(true);
        }
    }

    sealed class FakeOfferwall : IOfferwall
    {
        public bool IsConnected { get; private set; }

        public void Connect(string key) => IsConnected = true;
    }
}

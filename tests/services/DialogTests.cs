/*
 * Plays the rating, free gift and more-games dialogs through their buttons and checks what they
 * pay and which links they open. A test opens its dialog over the lobby, notes the player's
 * balance, clicks, and compares the balance afterwards. Trips to a shop or browser are played by
 * LeaveAndReturn, which takes the focus away and gives it back. Settings such as links and tracked
 * apps are filled in before the dialog opens.
 */
namespace Quoxvale.Tests.ServicesTests;

public class DialogTests
{
    [Theory]
    [InlineData("", "Yes", 1000, 1)]
    [InlineData("https://example.org/app", "Yes", 1000, 1)]
    [InlineData("https://example.org/app", "No", 0, 2)]
    public void RatingPaysOnceHoweverOftenThePlayerReturns(string storeLink, string answer, int reward, int state) => Play.Run(game =>
    {
        StartSettings.Current.StoreLink = storeLink;
        game.OpenOverLobby(UITypeDefine.GameRateUI);
        var before = PlayerGD.r.CoinCount;
        // Coming back before any answer was given must not pay.
        LeaveAndReturn(game);
        Assert.Equal(before, PlayerGD.r.CoinCount);

        // The double click and the two returns each offer a chance to pay twice, yet the balance
        // may rise by one reward only.
        game.DoubleClick("RateGameUI/" + answer);
        LeaveAndReturn(game);
        LeaveAndReturn(game);
        game.WaitUntilGone("RateGameUI");

        Assert.Equal((before + reward, state), (PlayerGD.r.CoinCount, PlayerGD.r.GameRateSate));
        Assert.Equal(storeLink != "" && answer == "Yes", game.OpenedLinks.Contains(storeLink));
    });

    [Fact]
    public void TheDesktopsGiftPaysAtOnceAndClosingMidPauseLeavesNothingRunning() => Play.Run(game =>
    {
        game.OpenOverLobby(UITypeDefine.AdEarnUI);
        var (gems, points) = (PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint);
        Assert.True(game.IsShown("NoInstall"));

        game.Click("Watch");
        game.Wait(2.8f);
        // The gift is paid while the button is still off. It comes back between 2.8 and 3.3
        // seconds after the click.
        Assert.Equal((gems + 2, points + 1, true), (PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint, game.IsShown("Watch/Off")));
        game.WaitFor("Watch/On", within: 0.5f);

        game.Click("Watch");
        // Closing during the pause keeps the second gift, hence 4 gems in all, and the long wait
        // gives leftover work time to show itself.
        game.Click("AdEarnUI/Close");
        game.Wait(10);
        Assert.Equal((gems + 4, false), (PlayerGD.r.DiamonCount, game.IsShown("AdEarnUI")));
    });

    [Fact]
    public void OnAPhoneOnlyAVideoWatchedToTheEndPays() => Play.Empty(game =>
    {
        var video = AdsTests.LaunchWithAds(game, videosInStock: false).Video;
        game.OpenOverLobby(UITypeDefine.AdEarnUI);
        var gems = PlayerGD.r.DiamonCount;
        game.Click("Watch");
        // The first click found no video. Stock alone raises no event, so the loop waits until the
        // game has loaded one and switched the button on.
        video.InStock = true;

        // Earned counts from the balance at the start: a video broken off adds 0, one watched to
        // the end adds 2.
        foreach (var (watched, earned) in new[] { (false, 0), (true, 2) })
        {
            game.WaitFor("Watch/On");
            game.Click("Watch");
            video.Close(watched);
            game.Wait(1);
            Assert.Equal(gems + earned, PlayerGD.r.DiamonCount);
        }
        // Two and not three, because the click without stock showed nothing.
        Assert.Equal(2, video.Shown);
    });

    [Fact]
    public void InstallingASisterAppFromTheDialogPaysOnReturn() => Play.Run(game =>
    {
        StartSettings.Current.TrackedApps = [new("a", "https://example.org/a"), new("b", "https://example.org/b")];
        game.OpenOverLobby(UITypeDefine.AdEarnUI);
        var coins = PlayerGD.r.CoinCount;

        game.Click("AppList/App2");
        // The phone appears only now, so the dialog opened as on a desktop. Init has to follow for
        // the bridge to use it, and only app "b" is reported as installed.
        new FakePhone().Answers["IsInstallApp"] = arguments => arguments is ["b"];
        SDKManager.I.Init();
        LeaveAndReturn(game);
        game.WaitUntilGone("AppList/App2");
        game.Click("RewadTip/Ok");
        game.WaitUntil(() => PlayerGD.r.CoinCount == coins + 1000);

        Assert.Equal(["https://example.org/b"], game.OpenedLinks);
        Assert.Equal((true, false), (game.IsShown("AppList/App1"), game.IsShown("NoInstall")));
    });

    [Fact]
    public void EachMoreGamesIconOpensItsOwnLink() => Play.Run(game =>
    {
        var links = StartSettings.Current.MoreGameLinks = [.. Enumerable.Range(0, 8).Select(index => $"https://example.org/{index}")];
        game.OpenOverLobby(UITypeDefine.MoreGameUI);

        game.FindAll("IconList/Icon").ForEach(icon => game.Click(icon));
        game.Click("MoreGameUI/Close");
        game.WaitUntilGone("MoreGameUI");

        // Compares the order too, so an icon that opens its neighbour's link fails.
        Assert.Equal(links, game.OpenedLinks);
    });

    static void LeaveAndReturn(GameDriver game)
    {
        Stage.SetFocus(false);
        Stage.SetFocus(true);
        game.Step();
    }
}

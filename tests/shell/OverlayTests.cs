/*
 * Drives the windows and effects that lie over the game with clicks and simulated time, and checks
 * what is on screen and how often each callback runs. Many of the tests turn on overlap: a second
 * request comes while the first is still open, closing or running, and the test waits long enough
 * for a wrong outcome to show. Callbacks add different names or amounts, so the result tells which
 * of them ran. Some tests show an overlay in an empty scene; others go to the lobby first because
 * they need its player or buttons.
 */
using Bingo.Core;
using Bingo.Vantor;
using ClientServerCodes;
using Quoxvale.Tests.ServicesTests;
using static Quoxvale.TipUIManagerCtrl;

namespace Quoxvale.Tests.ShellTests;

public class OverlayTests
{
    static TipUIManagerCtrl Tips => TipUIManagerCtrl.I;

    [Fact]
    public void AWindowTakesOneRequestAndOneAnswer() => Play.Empty(game =>
    {
        List<string> answers = [];
        Tips.ShowCancelAskWindow("Title", "First", () => answers.Add("yes"), () => answers.Add("no"), () => answers.Add("close"));
        // Comes while the first window is open and must be dropped: the text stays "First" and no
        // OK button appears.
        Tips.ShowErrorTip("Second", () => answers.Add("ok"));
        game.Wait(0.5f);
        Assert.Equal("First", game.TextOf("TipInfo"));
        Assert.True(game.CanClick("Yes") && game.CanClick("CloseDisConnect") && !game.IsShown("OK"));

        game.Click("No");
        // The window already has its answer, so a press on Yes right after No must add nothing.
        game.ClickAt("Yes");
        game.Wait(1);
        Assert.Equal(["no"], answers);
    });

    /// <summary>
    /// The hidden wait would add 10 after 1 second and the second adds 1 after 2 seconds. At 1.5
    /// seconds the first limit has passed with the second wait still up, and a final total of 1
    /// proves that only the second timed out.
    /// </summary>
    [Fact]
    public void AWaitTimesOutUnlessItWasHidden() => Play.Empty(game =>
    {
        var timeOuts = 0;
        Tips.ShowWait(true, "", () => timeOuts += 10, 1);
        Tips.ShowWait(false);
        Tips.ShowWait(true, "", () => timeOuts++, 2);
        game.Wait(1.5f);
        Assert.True(game.IsShown("WaitTip"));
        game.Wait(1);
        Assert.Equal((1, false), (timeOuts, game.IsShown("WaitTip")));
    });

    [Fact]
    public void ACloudRaisedWhileTheLastIsClearingStays() => Play.Empty(game =>
    {
        Tips.SenceSwapAniHidden();
        game.Wait(0.2f);
        // Raised 0.2 seconds into the clearing. The end of that clearing must not take the new
        // cloud with it, and the wait of a second gives it time to try.
        Tips.SenceSwapAniShow();
        game.Wait(1);
        Assert.True(game.IsShown("CloudEffect"));
    });

    [Fact]
    public void AtMostSevenIconsFlyAndAllOfThemLand() => Play.Empty(game =>
    {
        var (landed, finishedAt) = (new List<Vector2>(), 0.0);
        Tips.MultipleFlyObj(new()
        {
            objType = FlyObjType.Coin,
            count = 20,
            endPos = new(0, 300),
            perFinish = (_, icon) => landed.Add(icon.Position),
            finish = () => finishedAt = Clock.Time,
        });
        game.Wait(3);
        // Twenty were asked for, yet only seven icons fly, and each one ends exactly on the
        // target.
        Assert.Equal(Enumerable.Repeat(new Vector2(0, 300), 7), landed);
        Assert.InRange(finishedAt, 2.35, 2.45);
        Assert.Empty(game.Find("TempObj").Children);
        // Half way along a straight climb of 300 the curve stands 50 to the side.
        Assert.Equal(new(50, 150), PathPoint(FlyMoveType.Bezier, default, new(0, 300), 0.5f));
    });

    [Fact]
    public void ARewardShownWhileTheLastIsClosingIsNotLost() => Play.Run(game =>
    {
        game.ReachLobby();
        List<string> closed = [];
        Tips.ShowRewardTip("First", [new(ItemType.Coin, 1500)], () => closed.Add("first"));
        // Asked for while the first tip is still open, so it is dropped and its callback never
        // runs. "Second" below comes after the click on Ok, while the first is closing, and must
        // be shown.
        Tips.ShowRewardTip("Dropped", [new(ItemType.Coin, 1)], () => closed.Add("dropped"));
        game.Click("RewadTip/Ok");
        Assert.Equal("1,500", game.TextOf("ToolItems/Value"));

        Tips.ShowRewardTip("Second", [new(ItemType.BounsPool, 1)], () => closed.Add("second"));
        game.WaitFor("HourlBouns");
        Assert.Equal("Hourly Bonus +1", game.TextOf("HourlBouns"));
        game.Click("RewadTip/Ok");
        game.Wait(0.6f);
        Assert.Equal(["first", "second"], closed);
    });

    [Fact]
    public void TheLevelUpCountsTheBarsUpAndClosesOnce() => Play.Run(game =>
    {
        game.ReachLobby();
        var closings = 0;
        var record = new SummaryInfo
        {
            Before = [new(ItemType.Diamond, 30), new BalanceItem(ItemType.Coin, 5_000_000_000)],
            After = [new(ItemType.Diamond, 44), new BalanceItem(ItemType.Coin, 5_000_000_250)],
        };
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(7, [new(ItemType.Diamond, 14), new(ItemType.Coin, 250)], () => closings++, record);
        game.Wait(2.5f);
        // Both 5,000,000,000 and 5,000,000,250 read "5B", so the coin text cannot show the gain;
        // the gems going from 30 to 44 show that the count has finished.
        Assert.Equal("5B", game.TextOf("Coin/Count"));
        Assert.Equal(("44", false), (game.TextOf("Diamond/Count"), game.Find("OkButton").Require<Button>().Interactable));
        game.DoubleClick("OkButton");
        game.Wait(2);
        Assert.Equal(1, closings);
    });

    [Fact]
    public void TheLeaderboardAsksOnceForEachList() => Play.Run(game =>
    {
        game.ReachLobby();
        var server = new FakeWebServer();
        server.Accept("GetRankTop", new[] { CTuple.Create("7", 1200L), CTuple.Create("8", 90L) });
        server.Accept("GetPlayerRank", 11);
        CacheDataManager.I.Cache(SampleDataKey.PlayerDetailCahce + "7", new UserBaseInfo { Name = "Otto", HeadPic = "05" }, 60);
        PlayerData.w.GameId = "9";

        UIManager.I.OpenUI(UITypeDefine.RankUI);
        // Opening the list, going to Weekly and coming back to Daily show three lists, but the
        // return must reuse the one already fetched, so two requests are expected.
        game.Click("Menus/Weekly");
        game.Click("Menus/Daily");
        game.Step(5);
        var asked = server.Requests.Where(request => request.Endpoint == "GetRankTop").Select(request => request.Data);
        Assert.Equal(["""{"A":60,"B":1}""", """{"A":60,"B":2}"""], asked);
        Assert.Equal(["1,200", "90"], game.FindAll("RankBodyList/BingoCount").Select(count => count.Require<Label>().Text));
        // The name comes from the cached details of player 7. The server counts ranks from zero,
        // so its 11 is shown as 12.
        Assert.Equal(("Otto", "12"), (game.FindAll("RankBodyList/Name")[0].Require<Label>().Text, game.TextOf("SelfRank")));
    });

    [Fact]
    public void APickedPhotoBecomesTheAvatar() => Play.Empty(game =>
    {
        _ = new FakePhone();
        game.Launch();
        game.ReachLobby();
        var head = game.Find("TopBar/Head").Require<Image>();
        var builtIn = head.Sprite;

        game.Click("TopBar/PlayerHeadPic");
        // The photo has to lie in the temporary folder before the phone reports success, since the
        // report itself carries no picture.
        SafeFile.Write(ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName, Art.Coin.EncodeJpeg());
        FakePhone.Report("takephoto", SDKManager.Succeeded, "");
        game.WaitUntil(() => head.Sprite != builtIn);
        Assert.True(File.Exists(ProjectDefine.HeadPicLocalCacheDir + PCF.CustomHeadPicFileName(PlayerData.r.HeadPic)));
    });

    /// <summary>Without a phone there is no photo to pick, so the avatar neither lights up, nor sinks, nor shows the hand.</summary>
    [Fact]
    public void OnTheDesktopTheAvatarIsOnlyAPicture() => Play.Run(game =>
    {
        game.ReachLobby();
        var avatar = game.Find("TopBar/PlayerHeadPic");
        game.MoveTo(avatar.Position);
        game.Step();
        Assert.False(Pointer.WantsHand);
        Assert.Empty(avatar.GetAllInChildren<Control>());
    });

    [Fact]
    public void TheWheelTurnsTheLongWayAndIgnoresASecondSpin() => Play.Empty(game =>
    {
        var wheel = game.Show(Nodes.Group("Wheel", Nodes.Group("WheelContent")).With<WheelCtrl>()).Require<WheelCtrl>();
        var stops = 0;
        wheel.SpinWheel(90f, 2, () => stops++);
        // The wheel is still turning, so this call must be ignored; its callback would add 10 to
        // the stops.
        wheel.SpinWheel(8, 5, 1f, () => stops += 10);
        game.Wait(2.1f);
        // -990 is 90 less three full turns, so the wheel goes round the long way and still rests
        // at 90 degrees. With 8 fields of 45 degrees each, that is index 2.
        Assert.Equal((-990, 2, 1), (game.Find("WheelContent").Rotation, wheel.GetWheelIndex(8), stops));
    });
}

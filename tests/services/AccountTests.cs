/*
 * Exercises sign-in, account binding, progress sync and the small network calls against a fake web
 * server, a fake Facebook and a loopback game server. Bind runs a whole first binding and hands
 * back its single answer together with the server, whose recorded requests the tests then read.
 * Other tests prepare a reply, trigger the client and step the game until the callback has run.
 * The guest's own progress is the thread through several of them: neither binding, logging out nor
 * a strange account id may damage it.
 */
using ClientServerCodes;

namespace Quoxvale.Tests.ServicesTests;

public class AccountTests
{
    const string Digest = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void AFirstBindingTakesTheProgressAlongAndLoggingOutFindsTheGuestIntact()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            AppConfigs.logLevel = MyLogLevel.Log;
            game.AllowProblem("");
            // The guest goes from 3000 to 3500 coins, and the binding must carry this sum over to
            // the account.
            PDM.ChangeCoin(500);
            Assert.Equal((true, ""), Bind(game, "fb7", Digest, out var server));
            Assert.Equivalent(
                new { UniqueId = "fb7", GameId = "g1", Name = "Ann é", HeadPic = "1" + Digest },
                JsonHelper.DecodeJosn<UserBaseInfo>(server.Requests[^1].Data));
            Assert.True(File.Exists(ProjectDefine.HeadPicLocalCacheDir + Digest + ".jpg"));
            // Even with logging turned up, the e-mail address must not reach the log.
            Assert.DoesNotContain(game.Logged, line => line.Message.Contains("ann@") || line.Severity > Severity.Warning);
            // These 40 coins come after the binding, so the account ends at 3540 while the guest
            // stays at 3500. The difference shows which folder a later start has read.
            PDM.ChangeCoin(40);
        });
        save.Play(game =>
        {
            Assert.Equal(("fb7", 3540), (PlayerData.r.UniqueId, PlayerGD.r.CoinCount));
            var answers = new List<bool>();
            LoginManager.I.LogoutFB(answers.Add);
            game.Step(5);
            Assert.Equal([true], answers);
        });
        save.Play(_ => Assert.Equal(3500, PlayerGD.r.CoinCount));
    }

    [Fact]
    public void AHostileServerCannotNameFoldersOrFiles() => Play.Run(game =>
    {
        PDM.ChangeCoin(500);
        // An id may be empty, climb out of its folder or name the guest's own one. On file systems
        // that ignore case and trailing dots, "guest." is the same folder as "Guest".
        foreach (var id in new[] { "", "Guest", "guest.", "..", "../AccountData", "a/b" })
        {
            // Nine characters of path and 23 of the digest make 32 again, so a check of the length
            // alone would accept this name.
            Assert.Equal((false, "connect facebook error!"), Bind(game, id, "../../../" + Digest[9..], out var server));
            Assert.Contains("\"HeadPic\":\"01\"", server.Requests[^1].Data);
        }
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.jpg", SearchOption.AllDirectories));
        LoginManager.I.OutInit();
        Assert.Equal(3500, PlayerGD.r.CoinCount);
    });

    [Fact]
    public void FacebookAlwaysAnswers() => Play.Empty(_ =>
    {
        var answers = new List<object>();
        LoginManager.I.FBLogin((ok, message) => answers.Add((ok, message)));
        FacebookManager.I.ShareLink("", "", "", ok => answers.Add(ok));
        // The first two calls ran without this fake and were refused. Creating it is enough to
        // install it, so the same kind of calls now succeed.
        new FakeFacebook().Granted = ["email"];
        FacebookManager.I.Login((code, _) => answers.Add(code));
        FacebookManager.I.ShareLink("", "", "", ok => answers.Add(ok));

        Assert.Equal([(false, "Connect facebook error!"), false, 0, true], answers);
    });

    [Fact]
    public void TheHigherVersionWinsASync() => Play.Run(_ =>
    {
        var server = new FakeWebServer();
        (PlayerData.w.GameId, PlayerData.w.UniqueId) = ("g1", "u1");
        // Returns the last endpoint called, which tells the direction: an upload, a download, or
        // just the version query if nothing had to move.
        string Sync(long serverVersion)
        {
            server.Requests.Clear();
            server.Accept("GetServerPlayerDataVersion", serverVersion);
            var done = false;
            LoginManager.I.CheckSyncData(ok => done = ok);
            Assert.True(done);
            return server.Requests[^1].Endpoint;
        }

        PDM.ChangeCoin(77);
        PDM.AddVipPoint(3);
        server.Accept("UploadPlayerGameDatas");
        Assert.Equal("UploadPlayerGameDatas", Sync(0));
        var uploaded = JsonHelper.DecodeJosn<CTuple<string, string, SyncData, long>>(server.Requests[^1].Data)!.C;

        // The local state is moved away from the uploaded one, so the values checked below can
        // come only from the download.
        PDM.ChangeCoin(-1000);
        PDM.AddVipPoint(3);
        PlayerGD.w.PowerData = [];
        server.Accept("DownloadPlayerGameDatas", uploaded, 900);
        Assert.Equal("DownloadPlayerGameDatas", Sync(900));
        Assert.Equal((3077, 3, 16), (PlayerGD.r.CoinCount, PlayerGD.r.NowVipPoint, PlayerGD.r.GetPowerCount()));
        // The download also brought the version 900, so a second sync at 900 has nothing to
        // transfer.
        Assert.Equal("GetServerPlayerDataVersion", Sync(900));
    });

    [Fact]
    public void AGuestLoginOnTheGameServerKeepsTheGuestsFolder() => Play.Run(game =>
    {
        using var server = LoopbackServer.ConnectedTo(game);
        PlayerData.w.GameId = "g1";
        LoginManager.I.DoGustLogin(null);
        game.Step(5);
        var login = server.ReadMessage();
        Assert.Equal(NetMessage.Login, login.Code);
        Assert.Contains("\"GameId\":\"g1\"", StringHelper.Utf8ToString(login.Data));

        server.Peer.Send(LoopbackServer.Frame(NetMessage.Login, """{"SC":1,"A":{"UniqueId":"mac","GameId":"g1"},"B":{"CoinCount":9}}"""));
        game.AwaitNetwork(() => PlayerGD.r.CoinCount == 9);

        Assert.Equal(NetMessage.GetConfigFiles, server.ReadMessage().Code);
        // The server answered with the id "mac", but the saved login must still point to the
        // guest, whose progress lies under that name.
        Assert.Equal("Guest", LoginSaveInfo.Get()!.UniqueId);
    });

    [Fact]
    public void OnlyASavedFacebookLoginSignsInByItself() => Play.Run(game =>
    {
        using var server = LoopbackServer.ConnectedTo(game);
        List<(bool, string)> answers = [];
        // A saved guest login is not sent by itself, and the check reports this by returning
        // false.
        LoginSaveInfo.Save("mac", "g1", PlayerData.GuestUserType);
        Assert.False(LoginManager.I.DoCheckAutoLogin(null));

        LoginSaveInfo.Save("fb7", "g2", PlayerData.FacebookUserType);
        Assert.True(LoginManager.I.DoCheckAutoLogin((ok, message) => answers.Add((ok, message))));
        game.Step(5);
        Assert.StartsWith("""{"UniqueId":"fb7","GameId":"g2",""", StringHelper.Utf8ToString(server.ReadMessage().Data));

        server.Peer.Send(LoopbackServer.Frame(NetMessage.Login, """{"SC":0}"""));
        game.AwaitNetwork(() => answers.Count > 0);
        Assert.Equal([(false, "Login error!")], answers);
    });

    [Fact]
    public void SingleValuesTravelToAndFromTheGameServer() => Play.Empty(game =>
    {
        List<(bool, int)> answers = [];
        // No server is connected yet, so this request has to answer with false and the default 0
        // instead of leaving its caller waiting.
        NetSyncFunction.Sync_S2C<int>("coins", (ok, value) => answers.Add((ok, value)));
        using var server = LoopbackServer.ConnectedTo(game);

        NetSyncFunction.Sync_C2S("coins", 5);
        Assert.Equal("""{"SC":"coins","SD":5}""", StringHelper.Utf8ToString(server.ReadMessage().Data));

        NetSyncFunction.Sync_S2C<int>("coins", (ok, value) => answers.Add((ok, value)));
        // The reply carries the MsgId of the request read here, which ties it to the waiting
        // callback.
        server.Peer.Send(LoopbackServer.Frame(NetMessage.RealTimeSync_S2C, """{"SC":1,"A":7}""", server.ReadMessage().MsgId));
        game.AwaitNetwork(() => answers.Count == 2);
        Assert.Equal([(false, 0), (true, 7)], answers);
    });

    [Fact]
    public void PlayerRecordsAreFetchedInOneBatchAndThenCached() => Play.Empty(game =>
    {
        var server = new FakeWebServer();
        server.Accept("GetPlayersBaseInfo", new[] { new UserBaseInfo { GameId = "a", Name = "Ann" } });
        var names = new List<string>();
        foreach (var id in new[] { "a", "b", "a" })
            UserManager.I.BaseInfo(id, record => names.Add(record.Name));
        // The three requests are gathered until the game steps, and the repeated "a" is sent once.
        game.Step(5);
        UserManager.I.BaseInfo("a", record => names.Add(record.Name));
        // A failed reply with text that is not JSON must neither throw nor call anyone back.
        UserManager.I.OnGetPlayerBaseInfo(false, "Gateway timeout");

        Assert.Equal([("GetPlayersBaseInfo", """["a","b"]""")], server.Requests);
        // Two names come from the batch and one from the cache. The server sent no record for "b",
        // so its callback adds none.
        Assert.Equal(["Ann", "Ann", "Ann"], names);
    });

    /// <summary>
    /// The fakes must be in place before FBLogin runs. Exactly one answer is expected, so a
    /// callback that runs twice or not at all fails here for each caller.
    /// </summary>
    static (bool Ok, string Message) Bind(GameDriver game, string accountId, string uploadReply, out FakeWebServer server)
    {
        _ = new FakeFacebook();
        _ = new FakePhone();
        server = new FakeWebServer { Replies = { ["uploadpic"] = uploadReply } };
        server.Accept("Register", "g1");
        var account = new UserBaseInfo { UniqueId = accountId, GameId = "g1", UserType = PlayerData.FacebookUserType };
        server.Accept("ConnectFacebook", account, true);
        var answers = new List<(bool, string)>();
        LoginManager.I.FBLogin((ok, message) => answers.Add((ok, message)));
        game.Step(5);
        return Assert.Single(answers);
    }
}

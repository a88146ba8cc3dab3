/*
 * Runs the picture loader, the form and message clients and the datagram client against servers on
 * the loopback address. A test first starts its request, then lets the server answer, and then
 * runs the game until the callback has been heard, because answers are delivered while the game's
 * frames run. Problems logged on the way are claimed with ExpectProblem, which also returns how
 * many there were.
 */
using System.Net;
using System.Net.Sockets;

namespace Quoxvale.Tests.ServicesTests;

public class WebAndDatagramTests
{
    [Fact]
    public void APictureIsFetchedOnceForAllWhoAskAndAFailureIsNotCached() => Play.Empty(game =>
    {
        using var server = new LoopbackServer();
        var url = $"http://127.0.0.1:{server.Port}/face.png";
        var answers = new List<Sprite?>();
        // All callers ask before the server answers a single request. If each had started its own
        // download, the count would not reach callers and the wait would fail.
        void Fetch(int callers, byte[] reply, int status = 200)
        {
            answers.Clear();
            for (var i = 0; i < callers; i++)
                WWWResouceMannager.I.LoadSprite(url, answers.Add);
            server.AnswerHttp(reply, status);
            game.AwaitNetwork(() => answers.Count == callers);
        }

        Fetch(2, [], 404);
        Assert.Equal([null, null], answers);
        // A reply with status 200 that is no picture also counts as a failure.
        Fetch(1, "<html>".ToUtf8());
        Assert.Equal([null], answers);
        Fetch(3, new Sprite(4, 3, sketch => sketch.Fill(Color.White)).EncodePng());
        // The server gives no further reply, so this fourth answer has to come from the cache, at
        // once and with the same sprite as the other three.
        WWWResouceMannager.I.LoadSprite(url, answers.Add);
        Assert.Equal((4, new Vector2(4, 3)), (answers.Count, Assert.Single(answers.Distinct())!.Size));

        WWWResouceMannager.I.RemoveCache(url);
        Fetch(1, [], 500);
        // One problem for each failed download, not for each caller: the 404 had two callers, and
        // the page and the 500 had one each.
        Assert.Equal(3, game.ExpectProblem("LoadSprite error"));
    });

    [Fact]
    public void WithoutAWebServerEveryRequestFailsOnceAFrameLater() => Play.Empty(game =>
    {
        var web = WWWResouceMannager.I;
        var answers = new List<bool>();
        web.PostRequest("a", "{}", (ok, _) => answers.Add(ok));
        web.UpLoadPic("b", [1], (ok, _) => answers.Add(ok));
        web.UpLoadFile("c", [1], "file", (ok, _) => answers.Add(ok));
        web.RequestWebServer("d", (ok, _) => answers.Add(ok));
        web.RequestWebServer("d", (ok, _) => answers.Add(ok));
        // No callback may run inside the call that made the request. The two requests to "d" are
        // not merged: each gets its own answer.
        Assert.Empty(answers);
        game.Step(5);
        Assert.Equal([false, false, false, false, false], answers);
    });

    [Fact]
    public void TheFormRoutinePostsFilesAndFields() => Play.Empty(game =>
    {
        using var server = new LoopbackServer();
        var form = new WebForm().AddBinaryData("Pic", "pixels".ToUtf8()).AddField("GameName", "Quoxvale");
        (bool, string)? answer = null;

        var web = WWWResouceMannager.I;
        // PostServerHaveForm returns a routine, so it has to be started before anything is sent.
        web.StartRoutine(web.PostServerHaveForm($"http://127.0.0.1:{server.Port}/up", form, (ok, text) => answer = (ok, text)));
        Assert.Matches("(?s)^POST /up .*name=Pic.*pixels.*name=GameName.*Quoxvale", server.AnswerHttp("thanks".ToUtf8()));
        game.AwaitNetwork(() => answer is not null);

        Assert.Equal((true, "thanks"), answer);
    });

    [Fact]
    public void HttpMessagesReadUnsignedLengthsAndFailOnShortReplies() => Play.Empty(game =>
    {
        using var server = new LoopbackServer();
        var client = HttpNetWorkMananger.I;
        client.Init($"http://127.0.0.1:{server.Port}/m");
        var heard = new List<(int Id, int Code, int Length)>();
        client.AddStringEvent(40_000, (id, code, text) => heard.Add((id, code, text.Length)));
        // Both 40,000 and 50,000 exceed 32,767, the largest signed 16-bit number, so reading
        // either as signed would turn it negative.
        var whole = Record(40_000, 1, new string('x', 50_000));

        // The second reply ends one byte after the kind and the third ends inside the text. Both
        // are answered with code 0 and an empty text.
        foreach (var reply in new[] { whole, whole[..4], whole[..100] })
        {
            var before = heard.Count;
            client.SendStringMessage(40_000, "a b");
            Assert.Matches(@"(?s)^POST /m\?tt=\d+ .*msgId=40000&json=a\+b$", server.AnswerHttp(reply));
            game.AwaitNetwork(() => heard.Count > before);
        }

        Assert.Equal([(40_000, 1, 50_000), (40_000, 0, 0), (40_000, 0, 0)], heard);
        Assert.Equal(2, game.ExpectProblem("too less"));
    });

    [Fact]
    public void OnlyTheServersWholeTextDatagramsAreDispatched() => Play.Empty(game =>
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var stranger = new UdpClient();
        // Receive blocks, so a datagram that does not come fails the test after 20 seconds instead
        // of hanging it.
        server.Client.ReceiveTimeout = 20_000;
        var client = UdpNetWorkManager.I;
        client.Init("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, 0);
        var heard = new List<string>();
        client.AddStringEvent(7, heard.Add);
        // A second callback for the same id is not called: the list ends with one entry, from the
        // first.
        client.AddStringEvent(7, _ => heard.Add("second callback"));

        client.SendMessage(7, "hi");
        IPEndPoint? player = null;
        // The bytes are the id 7 with its low byte first, the kind 1 for text, the length 2 in the
        // same order, and the text. Receive also fills in the client's address, which the sends
        // below need.
        Assert.Equal([7, 0, 1, 2, 0, (byte)'h', (byte)'i'], server.Receive(ref player));

        // This record is well formed, so its sender is the one reason to drop it.
        stranger.Send(Record(7, 1, "stranger"), player);
        // In turn: too short for a header, not a text, one byte short of its length, and valid.
        // The valid one goes last, so a wrongly dispatched one would show up as an extra entry.
        foreach (var datagram in new[] { [7], Record(7, 2, "bytes"), Record(7, 1, "cut short")[..^1], Record(7, 1, new string('x', 40_000)) })
            server.Send(datagram, player);
        game.AwaitNetwork(() => heard.Count > 0);

        Assert.Equal(40_000, Assert.Single(heard).Length);
        game.ExpectProblem("shorter than");
    });

    static byte[] Record(ushort id, byte kind, string text) => [.. BitConverter.GetBytes(id), kind, .. LoopbackServer.Framed(text.ToUtf8())];
}

/*
 * Tests the game's TCP protocol against a LoopbackServer that the test works by hand: framing,
 * delivery, request answers, damaged input, connecting and the heartbeat. A frame is a two-byte
 * length followed by a body with a 16-byte header. ConnectedTo links game and server, the test
 * reads or sends raw bytes, and AwaitNetwork runs frames until the game has taken them in.
 * Incoming chat lands in an Inbox, while replies to a request reach its callback.
 */
using System.IO.Compression;
using System.Text;
using ClientServerCodes;
using static Quoxvale.Tests.ServicesTests.LoopbackServer;

namespace Quoxvale.Tests.ServicesTests;

public class GameServerTests
{
    const int Chat = NetMessage.PlayerChatMessage;

    [Fact]
    public void FramesGoOutByteForByte() => Play.Empty(game =>
    {
        using var server = ConnectedTo(game);
        // Taken just before sending with no frame in between, so the game clock still gives the
        // same milliseconds.
        var time = BitConverter.GetBytes(new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());

        NetworkManager.I.SendStringMessage(NetMessage.HeartBet, "");
        // 18 bytes are the two-byte length, 16, and a header without text. The time starts at
        // offset 6 of the body and the last two bytes hold the text's length, 0.
        Assert.Equal([0x10, 0, 5, 0, 0, 0, 1, 0, .. time, 0, 0], server.Read(18));

        NetworkManager.I.SendStringMessage(Chat, new string('a', 1024));
        var plain = server.ReadBody();
        // 1024 bytes still travel plain, with 0 in the flag byte at offset 3; one byte more sets
        // it to 0x80 and the text is zipped.
        Assert.Equal((0, 16 + 1024), (plain[3], plain.Length));

        // Random bytes hardly shrink, so even zipped the text far exceeds the 65,535 that a
        // two-byte length can hold. The next body read is the one of 1025 letters, which shows
        // that nothing of this message was sent.
        var noise = new byte[100_000];
        new Random(1).NextBytes(noise);
        NetworkManager.I.SendStringMessage(Chat, Convert.ToBase64String(noise));
        game.ExpectProblem("does not fit a frame");

        NetworkManager.I.SendStringMessage(Chat, new string('b', 1025));
        var packed = server.ReadBody();
        Assert.Equal((0x80, packed.Length - 16), (packed[3], BitConverter.ToUInt16(packed, 14)));
        var unzipped = new StreamReader(new GZipStream(new MemoryStream(packed[16..]), CompressionMode.Decompress)).ReadToEnd();
        Assert.Equal(new string('b', 1025), unzipped);
    });

    [Fact]
    public void FramesAreCutAlikeHoweverTheBytesArrive()
    {
        // The empty body must be delivered as well, and 40,000 bytes are more than a signed 16-bit
        // length could express.
        byte[][] bodies = [[1, 2, 3], [], new byte[40_000], [9]];
        var stream = bodies.SelectMany(Framed).ToArray();
        // Size 1 splits even the length prefix, 7 cuts at odd places, and the last size delivers
        // all four frames in one piece.
        foreach (var size in new[] { 1, 2, 3, 7, 8192, stream.Length })
        {
            var received = new List<byte[]>();
            var client = new SocketClient((_, body) => received.Add(body));
            foreach (var chunk in stream.Chunk(size))
                client.OnReceive(chunk, chunk.Length);
            Assert.Equal(bodies, received);
        }
    }

    [Fact]
    public void TenMessagesAreDeliveredInAFrame() => Play.Empty(game =>
    {
        using var server = ConnectedTo(game);
        var inbox = new Inbox();

        server.Peer.Send([.. Enumerable.Range(0, 15).SelectMany(n => Frame(Chat, $"{n}"))]);
        // The socket logs the hang-up only after it has queued everything before it.
        server.Peer.Close();
        // Waits without running a frame, since a frame would already deliver messages and spoil
        // the count of ten.
        Assert.True(SpinWait.SpinUntil(() => game.Problems.Count > 0, TimeSpan.FromSeconds(20)));
        game.ExpectProblem("bytesRead < 1");

        game.Step();
        Assert.Equal(10, inbox.Messages.Count);
        game.Step();
        Assert.Equal(Enumerable.Range(0, 15).Select(n => $"{n}"), inbox.Messages);
    });

    [Fact]
    public void ARequestIsAnsweredOnceByItsReplyItsTimeOutOrTheMissingConnection() => Play.Empty(game =>
    {
        var answers = new List<string>();
        void Ask() => NetworkManager.I.SendStringMessage(Chat, "?", (_, json) => answers.Add(json), 2);

        // Without a connection the answer comes inside the call, so answers[0] can be read at
        // once.
        Ask();
        Assert.Equivalent(new { SC = 0, EC = 10000, EM = "dont connect!" }, JsonHelper.DecodeJosn<MessageItem>(answers[0]));

        using var server = ConnectedTo(game);
        var inbox = new Inbox();
        Ask();
        Ask();
        var (first, second) = (server.ReadMessage().MsgId, server.ReadMessage().MsgId);
        // Neither message answers the second request, although both carry its id: one holds bytes
        // instead of text, the other is a heartbeat.
        server.Peer.Send([.. Frame(Chat, "bytes", second, type: 1), .. Frame(NetWorkProtocal.HeartBet, "time", second)]);
        server.Peer.Send(Frame(Chat, "reply", first, time: 77));
        game.AwaitNetwork(() => answers.Count == 2);
        // Takes the second request past its limit of 2 seconds, so it is answered with Fail.
        game.Wait(2.1f);
        Assert.Equal(77, ServerTime.LongTime);

        server.Peer.Send(Frame(Chat, "late", second));
        game.AwaitNetwork(() => inbox.Messages.Count == 3);
        // The inbox hears replies too, even the late one, whose request has already been answered
        // and is not answered again.
        Assert.Equal(["bytes"u8.ToArray(), "reply", "late"], inbox.Messages);
        Assert.Equal(["reply", JsonHelper.ToJson(MessageItem.Create(NetMsgState.Fail))], answers[1..]);

        NetworkManager.RemoveEvent(inbox);
        server.Peer.Send(Frame(Chat, "unheard", time: 78));
        // The removed inbox cannot show that the message arrived, so its time stamp serves as the
        // sign.
        game.AwaitNetwork(() => ServerTime.LongTime == 78);
        Assert.Equal(3, inbox.Messages.Count);
    });

    [Fact]
    public void DamagedFramesAreSkippedAndAHangUpMidFrameLeavesNothingBehind() => Play.Empty(game =>
    {
        using var server = ConnectedTo(game);
        var inbox = new Inbox();
        var good = Frame(Chat, "good");
        var notGzip = Frame(Chat, "this is not gzip at all");
        // Offset 5 of the frame is offset 3 of the body, after the two-byte length. The flag now
        // claims that plain text is zipped.
        notGzip[5] = 0x80;

        // Four bad bodies, namely empty, shorter than a header, one byte short of its stated text,
        // and falsely marked as zipped. The good frame behind them must still be found.
        server.Peer.Send([.. Framed([]), .. Framed([1, 2, 3]), .. Framed(good[2..^1]), .. notGzip, .. good]);
        game.AwaitNetwork(() => inbox.Messages.Count == 1);
        Assert.Equal(4, game.ExpectProblem("A damaged frame was skipped"));

        game.AllowProblem("A damaged frame was skipped");
        // The fixed seed makes each run send the same noise, with lengths from 0 to 2999 and
        // finally the largest possible.
        var random = new Random(5);
        foreach (var length in Enumerable.Range(0, 100).Select(_ => random.Next(3000)).Append(ushort.MaxValue))
        {
            var noise = new byte[length];
            random.NextBytes(noise);
            server.Peer.Send(Framed(noise));
        }
        // The connection ends nine bytes into a frame. Were those bytes kept, the first frame on
        // the next connection would be cut in the wrong place.
        server.Peer.Send([.. good, .. good[..9]]);
        server.Peer.Close();
        game.AwaitNetwork(() => inbox.Messages.Count == 2 && !NetworkManager.Connected);

        NetworkManager.I.SendConnect();
        server.Accept();
        server.Peer.Send(good);
        game.AwaitNetwork(() => inbox.Messages.Count == 3);
        Assert.Equal(["good", "good", "good"], inbox.Messages);
        Assert.Equal(1, game.ExpectProblem("bytesRead < 1"));
    });

    [Fact]
    public void AFailedConnectAnswersEveryCallerAndCanBeRepeatedFromTheAnswer() => Play.Empty(game =>
    {
        // Disposing the server at once leaves a port on which nobody listens.
        using (var gone = new LoopbackServer())
            AppConst.ServerPort = gone.Port;
        var answers = new List<bool>();

        NetworkManager.I.SendConnect(answers.Add);
        NetworkManager.I.SendConnect(_ => NetworkManager.I.SendConnect(answers.Add));
        game.AwaitNetwork(() => answers.Count == 2);

        Assert.Equal([false, false], answers);
        // Three calls but two attempts: the first two callers share one, and the call made from
        // inside the answer starts the other.
        Assert.Equal(2, game.ExpectProblem("SocketException"));
    });

    [Fact]
    public void TheHeartbeatRepeatsAndHangsUpOnASilentServer() => Play.Empty(game =>
    {
        AppConfigs.OpenHeartBet = true;
        HeartBet.I.heartBetInterval = 10;
        using var server = ConnectedTo(game);
        // Reading blocks this thread and runs no frames, so the beats have to come without them.
        for (var beat = 0; beat < 3; beat++)
            Assert.Equal(NetMessage.HeartBet, server.ReadMessage().Code);

        game.AllowProblem("Exception");
        // Moves the server time ahead instead of really waiting for the silence to grow long
        // enough.
        ServerTime.LongTime += 8001;
        game.AwaitNetwork(() => !NetworkManager.Connected);
    });

    sealed class Inbox
    {
        public Inbox() => NetworkManager.AddEvent(this);

        public List<object> Messages { get; } = [];

        [NetMsgHandler(Chat)]
        void Receive(int id, object message) => Messages.Add(message);
    }
}

using System.Net;
using System.Net.Sockets;

namespace Quoxvale.Tests.ServicesTests;

/// <summary>The far end of one TCP connection, worked by hand from the test's own thread.</summary>
sealed class LoopbackServer : IDisposable
{
    const int PatienceMilliseconds = 20_000;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    Socket? peer;

    public LoopbackServer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public Socket Peer => peer ?? throw new InvalidOperationException("Nobody has connected.");

    public static byte[] Frame(int code, string text, int id = 0, long time = 0, int type = MsgBase.TextType) =>
        Framed(new MsgPackerBase().Pack(new MsgBase(code, type, id, time, text.ToUtf8())));

    public static byte[] Framed(byte[] body) => [.. BitConverter.GetBytes((ushort)body.Length), .. body];

    /// <summary>Points the game at a new server and waits until the game knows that it is connected.</summary>
    public static LoopbackServer ConnectedTo(GameDriver game)
    {
        var server = new LoopbackServer();
        (AppConst.ServerIp, AppConst.ServerPort) = ("127.0.0.1", server.Port);
        bool? connected = null;
        NetworkManager.I.SendConnect(ok => connected = ok);
        server.Accept();
        game.AwaitNetwork(() => connected is not null);
        Assert.True(connected);
        return server;
    }

    public void Accept()
    {
        Assert.True(listener.Server.Poll(TimeSpan.FromMilliseconds(PatienceMilliseconds), SelectMode.SelectRead), "Nobody connected.");
        peer?.Dispose();
        peer = listener.AcceptSocket();
        peer.ReceiveTimeout = PatienceMilliseconds;
        peer.NoDelay = true;
    }

    public byte[] Read(int count)
    {
        var bytes = new byte[count];
        new NetworkStream(Peer).ReadExactly(bytes);
        return bytes;
    }

    public byte[] ReadBody() => Read(BitConverter.ToUInt16(Read(sizeof(ushort))));

    public MsgBase ReadMessage() => new MsgPackerBase().UnPack(ReadBody());

    /// <summary>Takes one HTTP request, answers it and hangs up. Returns the request's head and body.</summary>
    public string AnswerHttp(byte[] reply, int status = 200)
    {
        Accept();
        var head = "";
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)Read(1)[0];
        var length = head.Split("\r\n").Where(line => line.StartsWith("Content-Length:")).Sum(line => int.Parse(line.Split(':')[1]));
        var request = head + System.Text.Encoding.UTF8.GetString(Read(length));
        Peer.Send([.. $"HTTP/1.1 {status} X\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n".ToUtf8(), .. reply]);
        Peer.Close();
        return request;
    }

    public void Dispose()
    {
        // The game first, so that it does not log the end of the test as a lost connection.
        Stage.Find<NetworkManager>()?.DestroyNow();
        peer?.Dispose();
        listener.Dispose();
    }
}

static class NetworkSteps
{
    /// <summary>Runs frames that take no game time until real sockets have made the condition true.</summary>
    public static void AwaitNetwork(this GameDriver game, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The network did not answer.");
            Thread.Sleep(1);
            game.LongFrame(0);
        }
    }
}

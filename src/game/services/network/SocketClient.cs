/*
 * Runs one TCP connection at a time and turns its byte stream into whole frame bodies.
 * ConnectServer drops the old connection and starts a task, in which OnConnect opens the socket
 * and OnRead then passes what it reads to OnReceive. The tasks and the callers share the fields
 * under gate, and a task whose connection is no longer current ends without a report. Failures to
 * connect or read meet in Fail, which closes before it reports. The report delegate runs while
 * gate is held, so it must be quick and must not wait for another user of this client.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quoxvale;

/// <summary>
/// Owns the game server's socket and cuts its bytes into frame bodies, each led by a 16-bit length. Connecting and reading run on
/// the thread pool and report through <paramref name="report"/>: an id of <see cref="NetWorkProtocal"/> and, for a frame, its body.
/// </summary>
public sealed class SocketClient(Action<int, byte[]> report)
{
    const int MAX_READ = 8192;
    const int LengthSize = sizeof(ushort);
    /// <summary>
    /// The socket applies this to synchronous calls only, such as the write in SendMessageSync.
    /// </summary>
    const int TimeoutMilliseconds = 3000;

    /// <summary>
    /// A thread that holds it may enter it again, which is how ConnectServer can call Close, and
    /// WriteMessage can ask Connected.
    /// </summary>
    readonly Lock gate = new();
    /// <summary>
    /// Between two calls of OnReceive this holds just the unfinished end of what has arrived.
    /// </summary>
    readonly MemoryStream memStream = new();
    TcpClient? client;
    NetworkStream? outStream;
    byte[] byteBuffer = [];

    /// <summary>Stands for the latest connection. An older one may still be winding down, and must not touch its successor.</summary>
    CancellationTokenSource? current;

    public bool Connected
    {
        get
        {
            lock (gate)
                return outStream is not null && client is { Connected: true };
        }
    }

    long RemainingBytes => memStream.Length - memStream.Position;

    /// <summary>Drops what an earlier connection left unread.</summary>
    public void OnRegister()
    {
        lock (gate)
            memStream.SetLength(0);
    }

    /// <summary>Closes for good, reporting nothing more.</summary>
    public void OnRemove()
    {
        lock (gate)
        {
            Close();
            // Close alone would let the pending task report its failure. With no current
            // connection, Fail ignores it.
            current = null;
            memStream.SetLength(0);
        }
    }

    public void ConnectServer(string host, int port)
    {
        lock (gate)
        {
            Close();
            // From here on the earlier task no longer matches current, so its late failure cannot
            // be taken for one of the new connection.
            var connection = current = new CancellationTokenSource();
            // Each connection reads into a buffer of its own, because an older read may still be
            // using the last one.
            var buffer = byteBuffer = new byte[MAX_READ];
            Task.Run(async () =>
            {
                if (await OnConnect(connection, host, port) is { } stream)
                    await OnRead(connection, stream, buffer);
            });
        }
    }

    public void SendConnect(string host, int port) => ConnectServer(host, port);

    /// <summary>The pending connect or read then fails, and reports that.</summary>
    public void Close()
    {
        lock (gate)
        {
            // Asynchronously, so that the failure is not handled inside this call.
            current?.CancelAsync();
            client?.Close();
            client = null;
            outStream = null;
        }
    }

    public void WriteMessage(byte[] body)
    {
        lock (gate)
        {
            // Not awaited, so the caller does not wait for the network. Without a connection the
            // body is dropped with a warning.
            if (StreamToWrite() is { } stream)
                _ = OnWrite(stream, Frame(body));
        }
    }

    public void SendMessage(byte[] body) => WriteMessage(body);

    public void SessionSend(byte[] body) => WriteMessage(body);

    /// <summary>Returns only when the frame has been handed to the system.</summary>
    public void SendMessageSync(byte[] body)
    {
        // The gate stays held during the blocking write, so other callers and incoming frames wait
        // for it.
        lock (gate)
        {
            var stream = StreamToWrite();
            stream?.Write(Frame(body));
            stream?.Flush();
        }
    }

    /// <summary>
    /// Dumps the latest connection's whole buffer. A read overwrites only its beginning, so older
    /// bytes may follow the newest ones.
    /// </summary>
    public void PrintBytes() => Util.LogError(Convert.ToHexString(byteBuffer));

    /// <summary>Takes newly read bytes and reports every frame that they complete.</summary>
    internal void OnReceive(byte[] bytes, int length)
    {
        memStream.Seek(0, SeekOrigin.End);
        memStream.Write(bytes, 0, length);
        memStream.Position = 0;
        // TCP keeps no message borders, so a read may hold several frames or a part of one. Of 25
        // bytes with a 20-byte body in front, 22 form a frame; the other 3 hold the next length
        // and one byte of its body.
        while (RemainingBytes > LengthSize)
        {
            int bodyLength = BinaryPrimitives.ReadUInt16LittleEndian(Take(LengthSize));
            if (RemainingBytes < bodyLength)
            {
                // Steps back over the length, so that it stays with the tail and is read again
                // when more bytes are there.
                memStream.Position -= LengthSize;
                break;
            }
            OnReceivedMessage(Take(bodyLength));
        }
        // Copied out before the stream is emptied, so the unfinished frame starts at 0 for the
        // next call.
        var tail = Take((int)RemainingBytes);
        memStream.SetLength(0);
        memStream.Write(tail);
    }

    /// <summary>
    /// Returns a new array, so a reported body stays intact when memStream is reused.
    /// </summary>
    byte[] Take(int count)
    {
        var bytes = new byte[count];
        memStream.ReadExactly(bytes);
        return bytes;
    }

    async Task<NetworkStream?> OnConnect(CancellationTokenSource connection, string host, int port)
    {
        TcpClient? opened = null;
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, connection.Token);
            if (addresses.Length == 0)
                throw new IOException("host invalid");
            opened = new TcpClient(addresses[0].AddressFamily)
            {
                SendTimeout = TimeoutMilliseconds,
                ReceiveTimeout = TimeoutMilliseconds,
                NoDelay = true,
            };
            await opened.ConnectAsync(addresses, port, connection.Token);
            lock (gate)
            {
                // Close may have come between the end of the connect and this lock. Publishing the
                // socket then would bring back a connection the caller has given up.
                connection.Token.ThrowIfCancellationRequested();
                client = opened;
                outStream = opened.GetStream();
                // Reported before reading starts, so the Connect event stands ahead of the
                // connection's first frame.
                AddNetWorkMessage(NetWorkProtocal.Connect);
                return outStream;
            }
        }
        catch (Exception error)
        {
            opened?.Close();
            Fail(connection, NetWorkProtocal.ConnectError, error);
            return null;
        }
    }

    async Task OnRead(CancellationTokenSource connection, NetworkStream stream, byte[] buffer)
    {
        try
        {
            // A read of 0 bytes means that the server has ended the stream, which counts as
            // Disconnect. A read that throws, as after a local Close, counts as Exception.
            while (await stream.ReadAsync(buffer) is > 0 and var count)
            {
                lock (gate)
                {
                    // Bytes that an outdated read still brings in must not mix with those of the
                    // new connection.
                    if (connection == current)
                        OnReceive(buffer, count);
                }
            }
            OnDisconnected(connection, DisType.Disconnect, new IOException("bytesRead < 1"));
        }
        catch (Exception error)
        {
            OnDisconnected(connection, DisType.Exception, error);
        }
    }

    /// <summary>
    /// A failed write is only logged; the end of the connection is reported by the reading side.
    /// </summary>
    static async Task OnWrite(NetworkStream stream, byte[] frame)
    {
        try
        {
            await stream.WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Util.LogException(error);
        }
    }

    void OnDisconnected(CancellationTokenSource connection, DisType why, Exception error) =>
        Fail(connection, why == DisType.Exception ? NetWorkProtocal.Exception : NetWorkProtocal.Disconnect, error);

    void Fail(CancellationTokenSource connection, int eventId, Exception error)
    {
        lock (gate)
        {
            if (connection != current)
                return;
            // Closing comes first, so whoever receives the report finds Connected false and can
            // connect again.
            Close();
            Util.LogException(error);
            AddNetWorkMessage(eventId);
        }
    }

    void OnReceivedMessage(byte[] body) => report(NetWorkProtocal.NetMessage, body);

    void AddNetWorkMessage(int eventId) => report(eventId, []);

    /// <summary>
    /// Call with gate held; otherwise Close could take the stream away between the test and its
    /// use.
    /// </summary>
    NetworkStream? StreamToWrite()
    {
        if (Connected)
            return outStream;
        Util.LogWarning("client.connected----->>false");
        return null;
    }

    static byte[] Frame(byte[] body)
    {
        var frame = new ByteBuffer();
        frame.WriteBytes(body);
        return frame.ToBytes();
    }
}

/*
 * Sends and receives small numbered messages through a MyUdpClient that Update drives. Send writes
 * id, kind and counted payload into one buffer; OnReveMessage reads them back in that order and
 * passes a text to the callback registered for its id. Init must come before sending, as without a
 * client messages are silently dropped. Incoming datagrams of the bytes kind are ignored.
 */
using System.Text;

namespace Quoxvale;

/// <summary>Numbered messages over UDP. A datagram is an id (2 bytes), a kind (1) and a counted text or counted bytes.</summary>
public sealed class UdpNetWorkManager : SingleObject<UdpNetWorkManager>
{
    const byte TextKind = 1;
    const byte BytesKind = 2;

    // For a keep-alive on top of this client; the client itself runs none.
    public float heartBeatTime = 30;
    public float SendheartBetIntervalTime;
    public bool isCheckHeart;
    public float checkNetworkRate = 60;
    public float nowCheckNetIntervalTime;
    public Action? onNetworkDisconnect;
    public Action? onNetworkConnect;

    /// <summary>
    /// Holds back sending only; datagrams that arrive are still delivered.
    /// </summary>
    public bool networkEnable = true;

    readonly Dictionary<int, Action<string>?> stringMesageEvent = [];
    MyUdpClient? client;

    public void Init(string address, int serverPort, int localPort)
    {
        // The client is kept across calls, so its handler is attached once; its own Init replaces
        // the socket.
        client ??= new MyUdpClient { onReceveData = OnReveMessage };
        client.Init(address, serverPort, localPort);
        SendheartBetIntervalTime = heartBeatTime;
        nowCheckNetIntervalTime = checkNetworkRate;
        isCheckHeart = true;
    }

    /// <summary>
    /// Takes the state at this moment, so call it again after the network has changed.
    /// </summary>
    public void InitNetworkState() => networkEnable = Util.NetAvailable;

    /// <summary>An id has one callback: the first one stays.</summary>
    public void AddStringEvent(int id, Action<string>? callback) => stringMesageEvent.TryAdd(id, callback);

    public void RemoveStringEvent(int id) => stringMesageEvent.Remove(id);

    public void SendMessage(int id, string text) =>
        Send(id, TextKind, Encoding.UTF8.GetBytes(text), $" ----->>>>send data to server id:{id} length:{text.Length}  content:{text}");

    public void SendMessage(int id, byte[] bytes) =>
        Send(id, BytesKind, bytes, $"----->>>>send binary data to server id:{id} length:{bytes.Length}");

    protected override void Update() => client?.Update();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        client?.Release();
    }

    void Send(int id, byte kind, byte[] payload, string logLine)
    {
        // The message is dropped without a log line or an error, so the caller cannot tell.
        if (client is null || !networkEnable)
            return;
        var buffer = new ByteBuffer();
        buffer.WriteShort((ushort)id);
        buffer.WriteByte(kind);
        buffer.WriteBytes(payload);
        ServiceLog.Traffic(logLine);
        client.SendMessage(buffer);
    }

    void OnReveMessage(int id, ByteBuffer buffer)
    {
        // The id has already been read by the client, so the buffer stands at the kind.
        if (buffer.ReadByte() != TextKind)
            return;
        int length = buffer.ReadShort();
        // Checked before reading, so a false length cannot run past the data. In a 12-byte
        // datagram the id, kind and length take 5 bytes; an announced length of 10 exceeds the 7
        // that are left and throws.
        if (length > buffer.dataLength - buffer.readPos)
            throw new InvalidDataException($"Datagram {id} is shorter than the {length} bytes it announces.");
        var text = Encoding.UTF8.GetString([.. Enumerable.Range(0, length).Select(_ => buffer.ReadByte())]);
        ServiceLog.Traffic($"recive string message <<<<<<------- id:{id}  content:{text}");
        // An id may be registered with a null callback, which blocks it for others because the
        // first entry stays. The first text that arrives for it clears the entry, and the id can
        // be registered anew.
        if (stringMesageEvent.GetValueOrDefault(id) is { } callback)
            callback(text);
        else
            stringMesageEvent.Remove(id);
    }
}

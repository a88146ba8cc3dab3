/*
 * Receives datagrams on a background thread and hands them over on the thread that calls Update.
 * Init opens the socket and starts the reader, which keeps what comes from the configured server
 * and puts it in a concurrent queue; Update empties that queue into onReceveData. Init can be
 * called again, because it begins with Release, which ends the old reader and its socket.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quoxvale;

/// <summary>A UDP socket that talks to one server. A thread of its own receives; <see cref="Update"/> delivers on the main thread.</summary>
public sealed class MyUdpClient
{
    /// <summary>
    /// The reader's pause between passes. A pass queues at most one datagram, so no more than about
    /// ten a second get through.
    /// </summary>
    const int PollMilliseconds = 100;

    /// <summary>Gets a datagram's id and a buffer that stands after it.</summary>
    public Action<int, ByteBuffer>? onReceveData;

    readonly ConcurrentQueue<RecevePkg> receveMessageQue = [];
    CancellationTokenSource? stop;
    UdpClient? udpClient;
    IPEndPoint? server;
    Thread? readThread;

    public void Init(string address, int serverPort, int localPort)
    {
        Release();
        var peer = server = new IPEndPoint(IPAddress.Parse(address), serverPort);
        var socket = udpClient = new UdpClient(localPort, peer.AddressFamily);
        stop = new CancellationTokenSource();
        var stopped = stop.Token;
        readThread = new Thread(() => Read(socket, peer, stopped)) { IsBackground = true, Name = "UDP reader" };
        readThread.Start();
    }

    public void SendMessage(ByteBuffer buffer)
    {
        // An empty buffer sends nothing, and neither does a call before Init or after Release.
        if (buffer.ToBytes() is { Length: > 0 } bytes)
            udpClient?.Send(bytes, server);
    }

    public void Update()
    {
        while (receveMessageQue.TryDequeue(out var package))
        {
            var buffer = new ByteBuffer(package.data);
            int id = buffer.ReadShort();
            ServiceLog.Traffic($"recve message message <<<<----- [id:{id}] [length:{package.data.Length}]");
            Log.Guard(() => onReceveData?.Invoke(id, buffer));
        }
    }

    public void Release()
    {
        // The order matters: cancelling wakes the reader from its pause, and Join waits for its
        // end, so the socket is not closed during a read and nothing is queued after Clear.
        stop?.Cancel();
        readThread?.Join();
        udpClient?.Close();
        udpClient = null;
        receveMessageQue.Clear();
    }

    void Read(UdpClient socket, IPEndPoint peer, CancellationToken stopped)
    {
        do
        {
            Log.Guard(() => ReceiveOne(socket, peer));
        }
        while (!stopped.WaitHandle.WaitOne(PollMilliseconds));
    }

    /// <summary>Queues the server's next datagram. Strangers' are skipped at once, so that they cannot hold it up.</summary>
    void ReceiveOne(UdpClient socket, IPEndPoint peer)
    {
        // Polling with 0 returns at once, so the thread does not sit in Receive while Release
        // waits for it.
        while (stop is { IsCancellationRequested: false } && socket.Client.Poll(0, SelectMode.SelectRead))
        {
            IPEndPoint? sender = null;
            var data = socket.Receive(ref sender);
            // Update begins by reading a two-byte id, so a shorter datagram is dropped here.
            if (!sender.Equals(peer) || data.Length < sizeof(ushort))
                continue;
            receveMessageQue.Enqueue(new RecevePkg(sender, data));
            return;
        }
    }

    sealed record RecevePkg(IPEndPoint romte, byte[] data);
}

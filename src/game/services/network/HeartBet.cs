using ClientServerCodes;

namespace Quoxvale;

/// <summary>Keeps an open connection alive, and closes it when the server has been silent for too long.</summary>
public sealed class HeartBet : SingleSysObj<HeartBet>
{
    /// <summary>Milliseconds between two heartbeats.</summary>
    public int heartBetInterval = 5000;

    /// <summary>How many milliseconds the server clock may run on after the last frame.</summary>
    public int serverInteval = 8000;

    readonly Lock gate = new();
    Thread? heartBetThread;
    CancellationTokenSource? stop;
    long lastTimeReciveTime;

    public void Start()
    {
        if (!AppConfigs.OpenHeartBet || heartBetThread is { IsAlive: true })
            return;
        lock (gate)
            lastTimeReciveTime = ServerTime.LongTime;
        Send();
        stop = new CancellationTokenSource();
        var stopped = stop.Token;
        heartBetThread = new Thread(() => Run(stopped)) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "Heartbeat" };
        heartBetThread.Start();
    }

    /// <summary>Nothing is sent once this has returned.</summary>
    public void StopHeartBet()
    {
        lock (gate)
            stop?.Cancel();
        heartBetThread = null;
    }

    public void UpdateSeverTime(long serverTime)
    {
        // Both under the gate: a beat between the two would see the clock leap ahead and hang up.
        lock (gate)
        {
            ServerTime.I.UpdateSeverTime(serverTime);
            lastTimeReciveTime = serverTime;
        }
    }

    static void Send() => NetworkManager.StaticSendStringMessage(NetMessage.HeartBet, "");

    void Run(CancellationToken stopped)
    {
        while (!stopped.WaitHandle.WaitOne(heartBetInterval))
        {
            lock (gate)
            {
                if (stopped.IsCancellationRequested)
                    return;
                if (ServerTime.LongTime - lastTimeReciveTime > serverInteval)
                    NetworkManager.Close(autoConnect: true);
                if (!NetworkManager.Connected)
                    return;
                Send();
            }
        }
    }
}

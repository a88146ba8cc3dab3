/*
 * Runs one connection attempt at a time and moves the socket's reports to the main thread. The
 * client calls Enqueue from pool threads; Update takes the entries out in order of arrival and
 * either handles a change of state or delivers a message body. SendConnect collects callbacks, and
 * DoConnectFinish answers them together once the connect has succeeded or the last retry has
 * failed. Socket, queue and packer are static, so sending and closing need no instance.
 */
namespace Quoxvale;

/// <summary>The connection to the game server: opens it, and hands what arrives to the main thread.</summary>
public sealed partial class NetworkManager : SingleObject<NetworkManager>
{
    /// <summary>
    /// Entries handled in one Update, so that a burst does not hold up a single frame: 25 waiting
    /// entries take three calls.
    /// </summary>
    const int deliverPerfarme = 10;

    /// <summary>
    /// While this is false, a failed connect is final, whatever reconnectMaxTimes allows.
    /// SendConnect and Close both set it.
    /// </summary>
    public static bool AutoConnectServer = true;

    static readonly Lock lockobj = new();
    static readonly Queue<(int Id, byte[] Body)> messages = [];
    static readonly MsgPackerBase msgPacker = new();
    /// <summary>
    /// The client calls Enqueue while holding its own lock, so Enqueue must only store the entry
    /// and never wait for the main thread.
    /// </summary>
    static readonly SocketClient socket = new(Enqueue);

    /// <summary>How often a failed connect is tried again.</summary>
    public int reconnectMaxTimes;

    readonly List<Action<bool>> onConnectFinishs = [];
    /// <summary>
    /// Retries used so far in the present attempt; back to 0 when it ends.
    /// </summary>
    int reconnectTime;
    /// <summary>
    /// True from SendConnect until DoConnectFinish, retries included. Meanwhile further calls only
    /// add their callback.
    /// </summary>
    bool _isConnecting;

    public static bool Connected => socket.Connected;

    static string Endpoint => $"ip:{AppConst.ServerIp} port:{AppConst.ServerPort}";

    /// <summary>Connects unless already connected. Calls made during one attempt share its result.</summary>
    public void SendConnect(Action<bool>? onFinish = null, bool autoConnect = true)
    {
        AutoConnectServer = autoConnect;
        if (Connected)
        {
            onFinish?.Invoke(true);
            return;
        }
        if (onFinish is not null)
            onConnectFinishs.Add(onFinish);
        if (_isConnecting)
            return;
        _isConnecting = true;
        DoSendConnect();
    }

    /// <summary>May be called from any thread.</summary>
    public static void Close(bool autoConnect)
    {
        AutoConnectServer = autoConnect;
        socket.Close();
    }

    protected override void Update()
    {
        for (var nowDeliver = 0; nowDeliver < deliverPerfarme && TryDequeue(out var entry); nowDeliver++)
        {
            var body = entry.Body;
            // Changes of state are handled at once, even when the bad-network test delays message
            // bodies.
            if (NetWorkProtocal.isNetProtocal(entry.Id))
                OnStateChange(entry.Id);
            else if (AppConfigs.IsTestBadNet)
                SchudleManger.I.Schudle(() => DeliverMessagae(body), AppConfigs.NetDealy);
            else
                DeliverMessagae(body);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HeartBet.I.StopHeartBet();
        // The client forgets its connection here, so this close is not reported as a lost one.
        socket.OnRemove();
    }

    static void Enqueue(int id, byte[] body)
    {
        lock (lockobj)
            messages.Enqueue((id, body));
    }

    static bool TryDequeue(out (int Id, byte[] Body) entry)
    {
        lock (lockobj)
            return messages.TryDequeue(out entry);
    }

    static void DoSendConnect()
    {
        // Must come before the connect: half a frame left from the last connection would otherwise
        // be taken for the start of the first new one.
        socket.OnRegister();
        socket.ConnectServer(AppConst.ServerIp, AppConst.ServerPort);
    }

    void OnStateChange(int eventId)
    {
        switch (eventId)
        {
            case NetWorkProtocal.Connect:
                HeartBet.I.Start();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, true);
                DoConnectFinish(true);
                ServiceLog.Traffic("networkMessage ---->>> conect server sucess " + Endpoint);
                break;
            // With reconnectMaxTimes at 2, reconnectTime goes from 0 to 2 over two retries; the
            // third failure falls to the next case. The waiting callbacks hear nothing until then.
            case NetWorkProtocal.ConnectError when reconnectTime < reconnectMaxTimes && AutoConnectServer:
                reconnectTime++;
                InterConnect();
                break;
            case NetWorkProtocal.ConnectError:
                MessageManger.SendMessage(ProjectMessage.OnConnectServerError, true);
                DoConnectFinish(false);
                ServiceLog.Traffic("networkMessage ---->>> conect server error " + Endpoint);
                break;
            // Exception and Disconnect: an established connection has ended. No new attempt starts
            // here; listeners get false and may call SendConnect.
            default:
                HeartBet.I.StopHeartBet();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, false);
                var cause = eventId == NetWorkProtocal.Disconnect ? "disconect server" : "receive exception";
                ServiceLog.Traffic($"networkMessage ---->>> {cause} {Endpoint}");
                break;
        }
    }

    void InterConnect()
    {
        if (Connected)
            DoConnectFinish(true);
        else
            DoSendConnect();
    }

    void DoConnectFinish(bool ok)
    {
        // The attempt ends before anyone hears of it, so that a callback can start the next one.
        var waiting = onConnectFinishs.ToArray();
        onConnectFinishs.Clear();
        _isConnecting = false;
        reconnectTime = 0;
        foreach (var callback in waiting)
            Log.Guard(callback, ok);
    }
}

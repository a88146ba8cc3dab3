using ClientServerCodes;

namespace Quoxvale;

/// <summary>Single values, named by a code, sent to and fetched from the game server.</summary>
public static class NetSyncFunction
{
    const float ReplySeconds = 10;

    public static string GetSendJson(string code, object? data) => JsonHelper.ToJson(new { SC = code, SD = data });

    public static void Sync_C2S<T>(string code, T data) =>
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_C2S, GetSendJson(code, data));

    public static void Sync_S2C<T>(string code, Action<bool, T?> callback)
    {
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_S2C, JsonHelper.ToJson(CTuple.Create(code)), OnReply, ReplySeconds);

        void OnReply(int _, string json)
        {
            if (ServerReply.Accepted<MessageItem<T>>(true, json) is { } reply)
                callback(true, reply.A);
            else
                callback(false, default);
        }
    }
}

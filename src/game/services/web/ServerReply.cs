using ClientServerCodes;

namespace Quoxvale;

/// <summary>Reads the envelopes in which the servers answer.</summary>
public static class ServerReply
{
    /// <summary>The envelope of a request that succeeded; null for a failed request, a refusal or a text that is no envelope.</summary>
    public static T? Accepted<T>(bool ok, string? json) where T : MessageItem =>
        ok && PCF.DecodeReply<T>(json) is { SC: NetMsgState.Success } reply ? reply : null;

    /// <summary>Posts the request to the web server as JSON and answers as <see cref="Accepted"/> does.</summary>
    public static void Ask<T>(string url, object request, Action<T?> answer) where T : MessageItem =>
        WWWResouceMannager.I.PostRequest(url, JsonHelper.ToJson(request), (ok, json) => answer(Accepted<T>(ok, json)));
}

namespace Quoxvale;

/// <summary>The game's own web server. Every request is answered once, on the main thread.</summary>
public interface IWebServer
{
    void Post(string url, string data, Action<bool, string> answer);

    void Post(string url, WebForm form, Action<bool, string> answer);

    void Download(string url, Action<bool, byte[]?> answer);
}

/// <summary>Sends nothing, and fails each request on the next frame so that no caller waits for ever.</summary>
sealed class AbsentWebServer : IWebServer
{
    public void Post(string url, string data, Action<bool, string> answer) => SchudleManger.I.NextFrame(() => answer(false, ""));

    public void Post(string url, WebForm form, Action<bool, string> answer) => SchudleManger.I.NextFrame(() => answer(false, ""));

    public void Download(string url, Action<bool, byte[]?> answer) => SchudleManger.I.NextFrame(() => answer(false, null));
}

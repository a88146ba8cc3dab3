/*
 * Runs one HTTP request or local file read and keeps the outcome for a routine that polls it. Get
 * and Post hand a start function to the private constructor, which runs it at once inside Guarded.
 * ReadFile or Send then fills in the result, and Guarded turns an exception into Error, so callers
 * check Ok and need no try block.
 */
using System.Text;

namespace Quoxvale;

/// <summary>One HTTP request, running in the background. A routine yields <see cref="UntilDone"/> and then reads the outcome.</summary>
public sealed class WebCall
{
    const string FilePrefix = "file:///";
    const int LargestReply = 32 << 20;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly Lazy<HttpClient> RemoteClient = new(() => NewClient(useProxy: true));
    static readonly Lazy<HttpClient> LoopbackClient = new(() => NewClient(useProxy: false));

    /// <summary>
    /// Guarded catches what the request throws, so this task also ends normally after a failure and
    /// UntilDone is still met.
    /// </summary>
    readonly Task work;

    WebCall(Func<WebCall, Task> start) => work = Guarded(start);

    public Wait UntilDone => Wait.Until(() => work.IsCompleted);

    /// <summary>
    /// Error is empty while the request runs too, so this is an answer only after UntilDone.
    /// </summary>
    public bool Ok => Error.Length == 0;

    /// <summary>Why the request failed; an HTTP error status is a failure too.</summary>
    public string Error { get; private set; } = "";

    /// <summary>0 when no server answered.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Also reads "file:///" addresses.</summary>
    public static WebCall Get(string url) =>
        new(call => url.StartsWith(FilePrefix, StringComparison.Ordinal) ? call.ReadFile(url) : call.Send(HttpMethod.Get, url, null));

    public static WebCall Post(string url, string text) => new(call => call.Send(HttpMethod.Post, url, new StringContent(text)));

    public static WebCall Post(string url, WebForm form) => new(call => call.Send(HttpMethod.Post, url, form.ToContent()));

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Patience, MaxResponseContentBufferSize = LargestReply };

    async Task Guarded(Func<WebCall, Task> start)
    {
        try
        {
            await start(this).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Error = $"{error.GetType().Name}: {error.Message}";
        }
    }

    Task ReadFile(string url)
    {
        var path = url[FilePrefix.Length..];
        Bytes = File.ReadAllBytes(Path.IsPathRooted(path) ? path : "/" + path);
        return Task.CompletedTask;
    }

    async Task Send(HttpMethod method, string url, HttpContent? content)
    {
        var address = new Uri(url);
        using var request = new HttpRequestMessage(method, address) { Content = content };
        // The whole reply is buffered here, within Patience and up to LargestReply (32 << 20 =
        // 33,554,432 bytes); exceeding either one throws.
        using var response = await (address.IsLoopback ? LoopbackClient : RemoteClient).Value.SendAsync(request).ConfigureAwait(false);
        // Stored before EnsureSuccessStatusCode throws on an error status, so a 404 leaves
        // StatusCode 404, an Error and empty Bytes.
        StatusCode = (int)response.StatusCode;
        Bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }
}

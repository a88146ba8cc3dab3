using System.Collections;
using Quoxvale;

namespace LegacyServices;

/// <summary>The outcome of a request: its body, or why there is none.</summary>
public readonly record struct WebAnswer(string Body, string Error = "");

public interface IWebReader
{
    /// <summary>A routine that ends by handing over the answer.</summary>
    IEnumerator Get(string url, Action<WebAnswer> done);
}

/// <summary>Reads from the real network.</summary>
public sealed class WebReader : IWebReader
{
    public IEnumerator Get(string url, Action<WebAnswer> done)
    {
        var call = WebCall.Get(url);
        yield return call.UntilDone;
        done(new(call.Text, call.Error));
    }
}

public static class WebReading
{
    /// <summary>
    /// Asks a configured host, always over HTTPS, as the queries hold keys and personal data. An unset host fails at once.
    /// </summary>
    public static IEnumerator Ask(this IWebReader web, string host, string pathAndQuery, Action<WebAnswer> done)
    {
        if (Uri.TryCreate(host, UriKind.Absolute, out var address))
            yield return web.Get($"https://{address.Authority}{pathAndQuery}", done);
        else
            done(new("", "no host is set"));
    }
}

using System.Net;
using Quoxvale;

namespace LegacyVideoPoker;

/// <summary>Opens the configured pages and the feedback mail, and says so when one is not set.</summary>
public static class Links
{
    public static void Open(string url)
    {
        if (url.Length == 0)
            Notice.Show("This link is not set up in this version.");
        else
            App.OpenLink(url);
    }

    public static void MailFeedback(string body)
    {
        var address = StartSettings.Current.SupportEmail;
        Open(address.Length == 0 ? "" : $"mailto:{address}?subject={MyEscapeURL("Pembrisk Feedback")}&body={MyEscapeURL(body)}");
    }

    /// <summary>Mail programs do not read "+" as a space.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}

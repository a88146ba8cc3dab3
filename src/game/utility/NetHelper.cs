using System.Globalization;
using System.Net;

namespace ClientServerLib;

/// <summary>Version texts and the device's own addresses.</summary>
public static class NetHelper
{
    const int ComparedPlaces = 3;

    /// <summary>The numbers of a dotted version, 0 for a place that is missing or no number; null for no text.</summary>
    public static int[]? VesrionCode(string? src, int length)
    {
        if (src.IsEmpty())
            return null;
        var places = src.Split('.');
        return [.. Enumerable.Range(0, length).Select(i => NumberOrZero(places.ElementAtOrDefault(i)))];
    }

    /// <summary>Whether the server's version is the newer one; the first of three places that differs decides.</summary>
    public static bool NeedUpdate(string? local, string? server) =>
        VesrionCode(server, ComparedPlaces) is { } offered
        && (VesrionCode(local, ComparedPlaces) is not { } installed || installed.SequenceCompareTo(offered) < 0);

    public static string[] GetAddressIPs() => [.. Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString())];

    static int NumberOrZero(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

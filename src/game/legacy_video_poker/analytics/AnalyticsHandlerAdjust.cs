/*
 * Turns an event into one call on LegacyHost.Attribution, with a small map of text parameters
 * beside the token. The static Send does this and needs no instance, so the consent code calls it
 * directly. The tracking overloads all end there too, the valued ones after logging that the value
 * is dropped.
 */
namespace LegacyServices.Analytics;

// Sends events to the attribution service, which the start screen starts.
public partial class AnalyticsHandlerAdjust : IAnalyticsHandler
{
    /// <summary>Goes straight to the attribution service, whichever provider is configured.</summary>
    public static void Send(string token, bool deleteUser = false)
    {
        Dictionary<string, string> parameters = [];
        var os = CurrentPlatform.instance.platform switch
        {
            CurrentPlatform.ANDROID => "android",
            CurrentPlatform.FIREOS => "amazon",
            CurrentPlatform.IOS => "ios",
            _ => null,
        };
        // On any other platform the entry is left out, not sent with a null value.
        if (os is not null)
            parameters["os"] = os;
        parameters["deleteUser"] = deleteUser ? "true" : "false";
        LegacyHost.Attribution?.Send(token, parameters);
    }

    public void Init(AnalyticsConfiguration configuration)
    {
        if (CurrentPlatform.instance.IsFireOS)
            SetFireOSStrings();
    }

    public void TrackEvent(string eventID) => Send(eventID);

    public void TrackEvent(string eventID, float value)
    {
        Log.Info("Adjust can't track an event with a value!");
        Send(eventID);
    }

    public void TrackEvent(string eventID, int value) => TrackEvent(eventID, (float)value);
}

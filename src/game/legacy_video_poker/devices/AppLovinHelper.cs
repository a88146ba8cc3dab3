/*
 * Translates the ad network's event texts into callbacks for closed and failed ads, and into two
 * flags for a recent load failure. Each text goes through the interstitial reader and then the
 * video reader, and each reader acts on its first match. A loaded ad clears its flag at once;
 * otherwise Update lets the flag lapse.
 */
using LegacyServices;

namespace LegacyVideoPoker;

/// <summary>Reads the second ad network's events, which arrive as texts.</summary>
public sealed class AppLovinHelper : Component
{
    const float FailureSeconds = 5;

    public Action? interstitialAdClosed, interstitialAdLoadFailed, videoAdClosed, videoAdLoadFailed;
    public bool interstitialLoadFailed, videoLoadFailed;

    float secCounterInterstitial, secCounterVideo;

    public void onAppLovinEventReceived(string ev)
    {
        // A displayed interstitial needs no reaction, but its text still passes through the video
        // reader.
        if (!ev.Contains("DISPLAYEDINTER"))
            ReadInterstitialEvent(ev);
        ReadVideoEvent(ev);
    }

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void Update()
    {
        Expire(ref interstitialLoadFailed, ref secCounterInterstitial);
        Expire(ref videoLoadFailed, ref secCounterVideo);
    }

    /// <summary>
    /// Time counts just while the flag is set. Starting from 0 with frames of 0.5 seconds, the
    /// tenth call reaches 5 and resets both.
    /// </summary>
    static void Expire(ref bool failed, ref float seconds)
    {
        if (!failed)
            return;
        seconds += Clock.Delta;
        if (seconds >= FailureSeconds)
            (failed, seconds) = (false, 0);
    }

    void ReadInterstitialEvent(string ev)
    {
        if (ev.Contains("HIDDENINTER"))
        {
            interstitialAdClosed?.Invoke();
        }
        else if (ev.Contains("LOADEDINTER"))
        {
            interstitialLoadFailed = false;
        }
        else if (ev == "LOADINTERFAILED")
        {
            Log.Info("FAILED INTERSTITIAL");
            // A failure while offline does not raise the flag, yet the callback below still runs.
            interstitialLoadFailed |= LegacyHost.IsOnline;
            interstitialAdLoadFailed?.Invoke();
        }
    }

    void ReadVideoEvent(string ev)
    {
        // An approved reward is merely logged here; listeners hear of the video when it is hidden.
        if (ev.Contains("REWARDAPPROVEDINFO"))
        {
            Log.Info("REWARD");
        }
        else if (ev.Contains("LOADEDREWARDED"))
        {
            videoLoadFailed = false;
        }
        else if (ev.Contains("LOADREWARDEDFAILED"))
        {
            Log.Info("FAILED VIDEO");
            videoLoadFailed |= LegacyHost.IsOnline;
            videoAdLoadFailed?.Invoke();
        }
        else if (ev.Contains("HIDDENREWARDED"))
        {
            Log.Info("CLOSED");
            videoAdClosed?.Invoke();
        }
    }
}

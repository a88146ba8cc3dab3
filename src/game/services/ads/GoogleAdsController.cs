namespace Quoxvale;

/// <summary>Keeps one interstitial and one rewarded video of the main ad network. Without the network nothing ever loads.</summary>
public sealed class GoogleAdsController : SingleObject<GoogleAdsController>
{
    /// <summary>Reserved for a limit on retries; a failed load waits for the next request.</summary>
    public int maxLoopInster;

    string ADsIDInterstitia = "";
    string ADsIDiVido = "";
    IAdSlot? interstitial;
    IAdSlot? rewardBaseBideoAd;
    Action<bool>? m_CurrentWatchVidoCallback;
    Action<bool>? _loadVideoCallback;

    /// <summary>A video is loaded and has not been shown yet.</summary>
    public bool currentVidoAdIsLoadOk { get; private set; }

    public bool singleLoad { get; private set; }

    public bool InterstitialIsLoad => interstitial is { IsLoaded: true };

    /// <summary>Starts the kit. Its events are logged whatever <paramref name="isLog"/> says.</summary>
    public void init(string interstitialId, string videoId, bool isLog)
    {
        ADsIDInterstitia = interstitialId;
        ADsIDiVido = videoId;
        Util.Log("Admob Init start....");
        Device.AdNetwork?.Initialize(() =>
        {
            Util.Log("Admob Init Back....");
            if (Device.IsDesktop)
                return;
            RequestInterstitial(single: true);
            LoadVidoAd(null);
        });
    }

    public void RequestInterstitial(bool single)
    {
        interstitial ??= CreateInterstitial();
        if (interstitial is not { IsLoaded: false })
            return;
        singleLoad = single;
        interstitial.Load();
    }

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
    }

    /// <summary>The callback hears only of success. Nothing reloads a video by itself after it was shown.</summary>
    public void LoadVidoAd(Action<bool>? callback)
    {
        _loadVideoCallback = callback;
        rewardBaseBideoAd ??= CreateVideo();
        if (rewardBaseBideoAd is { IsLoaded: true })
        {
            callback?.Invoke(true);
            return;
        }
        currentVidoAdIsLoadOk = false;
        rewardBaseBideoAd?.Load();
    }

    public void ShowVideoAds(Action<bool>? callback)
    {
        if (rewardBaseBideoAd is not { IsLoaded: true })
            return;
        currentVidoAdIsLoadOk = false;
        m_CurrentWatchVidoCallback = callback;
        rewardBaseBideoAd.Show();
    }

    IAdSlot? CreateInterstitial()
    {
        if (Device.AdNetwork?.CreateInterstitial(ADsIDInterstitia) is not { } ad)
            return null;
        ad.Loaded += () => Util.Log("google interstitial loaded");
        ad.LoadFailed += reason =>
        {
            if (Util.NetAvailable)
                Util.Log("google interstitial load failed" + reason);
        };
        return ad;
    }

    IAdSlot? CreateVideo()
    {
        if (Device.AdNetwork?.CreateRewardedVideo(ADsIDiVido) is not { } ad)
            return null;
        ad.Loaded += () =>
        {
            Util.Log("google video loaded");
            currentVidoAdIsLoadOk = true;
            _loadVideoCallback?.Invoke(true);
        };
        ad.LoadFailed += reason => Util.Log("google video load failed" + reason);
        ad.Rewarded += () => m_CurrentWatchVidoCallback?.Invoke(true);
        ad.Closed += () => m_CurrentWatchVidoCallback?.Invoke(false);
        return ad;
    }
}

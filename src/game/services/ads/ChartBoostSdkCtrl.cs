namespace Quoxvale;

/// <summary>Wraps the second ad network's kit.</summary>
public sealed class ChartBoostSdkCtrl : SingleObject<ChartBoostSdkCtrl>
{
    ISecondAdNetwork? chartboost;
    string appId = "";
    string signatrue = "";
    Action<bool>? _playVideoCallback;
    Action<bool>? _loadVideoCallback;
    bool _videoAdIsLoadOk;
    bool _hasVideoReward;

    public bool InterstitialAdIsLoad => Ready is { Interstitial.IsLoaded: true };

    public bool VideoAdIsLoad => Ready is not null && _videoAdIsLoadOk;

    ISecondAdNetwork? Ready => chartboost is { IsInitialized: true } ? chartboost : null;

    /// <summary>With <paramref name="advertiserOnly"/> the kit is started, but never asked for an ad.</summary>
    public void init(string? id, string signature, bool advertiserOnly)
    {
        if (!string.IsNullOrEmpty(id))
        {
            appId = id;
            signatrue = signature;
        }
        Util.Log($"Init Id: {appId.Length} characters");
        chartboost = Device.SecondAdNetwork;
        if (chartboost is null)
            return;
        if (!advertiserOnly)
            Subscribe(chartboost);
        chartboost.Start(appId, signatrue);
        chartboost.AutoCache = false;
    }

    public void LoadInterstitialAd()
    {
        if (Ready is not { Interstitial: { IsLoaded: false } ad })
            return;
        ad.Load();
        Util.Log("load chartBoost interstitialAd");
    }

    public void ShowInterstitialAd()
    {
        if (Ready is not { } kit)
            return;
        kit.Interstitial.Show();
        Util.Log("Show chartBoost interstitialAd");
    }

    public void LoadVideoAd(Action<bool>? callback)
    {
        _loadVideoCallback = callback;
        if (Ready is not { RewardedVideo: { IsLoaded: false } video })
            return;
        _videoAdIsLoadOk = false;
        video.Load();
        Util.Log("load chartBoost videoAd");
    }

    /// <summary>The callback hears, when the video closes, whether it was watched to the end.</summary>
    public void ShowVideoAd(Action<bool>? callback)
    {
        if (Ready is not { } kit)
            return;
        _playVideoCallback = callback;
        _videoAdIsLoadOk = false;
        _hasVideoReward = false;
        kit.RewardedVideo.Show();
    }

    void Subscribe(ISecondAdNetwork kit)
    {
        var video = kit.RewardedVideo;
        video.Rewarded += () => _hasVideoReward = true;
        video.Loaded += () =>
        {
            Util.Log("have a video Load success");
            _videoAdIsLoadOk = true;
            _loadVideoCallback?.Invoke(true);
        };
        video.LoadFailed += _ => _loadVideoCallback?.Invoke(false);
        video.Closed += () => _playVideoCallback?.Invoke(_hasVideoReward);
        kit.Initialized += ok =>
        {
            if (!ok)
                return;
            LoadInterstitialAd();
            LoadVideoAd(null);
        };
        Util.Log("init chartboost finish");
    }
}

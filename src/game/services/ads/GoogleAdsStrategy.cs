namespace Quoxvale;

/// <summary>Serves ads from the main network. The second network is only told that the game runs.</summary>
public sealed class GoogleAdsStrategy : IAdsStrategy
{
    /// <summary>Lets the game come back to the front before it hears how a video ended.</summary>
    const float ResultDelay = 0.5f;

    // Reserved for taking turns between the two networks; the main one serves every ad.
    public int wheelIns;
    public int wheelVideo;
    public int maxLook = 10;

    Action? onCloseInsterAds;

    /// <summary>How many video results have been delivered.</summary>
    public int bufferLookTime { get; private set; }

    static GoogleAdsController Controller => GoogleAdsController.I;

    public void Init()
    {
        var settings = StartSettings.Current;
        ChartBoostSdkCtrl.I.init(settings.SecondAdAppId, settings.SecondAdSignature, advertiserOnly: true);
        Controller.init(settings.InterstitialUnitId, settings.VideoUnitId, isLog: false);
    }

    public bool ForLoadingInster() => InterAdIsLoad();

    public bool InterAdIsLoad() => Controller.InterstitialIsLoad;

    public void LoadInterAd() => Controller.RequestInterstitial(single: true);

    public void ShowInterAd(Action? onClose)
    {
        onCloseInsterAds = onClose;
        Controller.ShowInterstitial();
    }

    public void OnInsterCloseEvent(int id, object? message)
    {
        var onClose = onCloseInsterAds;
        onCloseInsterAds = null;
        onClose?.Invoke();
    }

    public bool BanLoad() => false;

    public bool VideoAdIsLoadOk() => Device.IsDesktop || Controller.currentVidoAdIsLoadOk;

    /// <summary>The callback runs at once: callers watch <see cref="VideoAdIsLoadOk"/> for the outcome.</summary>
    public void LoadVideoAD(Action? callback)
    {
        Controller.LoadVidoAd(null);
        callback?.Invoke();
    }

    public void LoadVideoAddCallback(bool ok) { }

    public void PlayVideoAD(Action<bool>? callback)
    {
        if (!Controller.currentVidoAdIsLoadOk)
            return;
        Controller.ShowVideoAds(rewarded =>
        {
            bufferLookTime++;
            SchudleManger.I.Schudle(() => callback?.Invoke(rewarded), ResultDelay);
        });
    }
}

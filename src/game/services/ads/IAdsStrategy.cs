namespace Quoxvale;

/// <summary>Where the ads of one store channel come from.</summary>
public interface IAdsStrategy
{
    void Init();

    /// <summary>Whether the loading screen need not wait any longer for an interstitial.</summary>
    bool ForLoadingInster();

    bool InterAdIsLoad();

    void LoadInterAd();

    void ShowInterAd(Action? onClose);

    bool VideoAdIsLoadOk();

    void LoadVideoAD(Action? callback);

    void LoadVideoAddCallback(bool ok);

    /// <summary>A watched video answers true and then false, one closed early only false, and one that is not loaded never.</summary>
    void PlayVideoAD(Action<bool>? callback);
}

/// <summary>The strategy of a channel without ads.</summary>
public sealed class IdleAdsStrategy : IAdsStrategy
{
    public bool ForLoadingInster() => true;

    public bool InterAdIsLoad() => false;

    public bool VideoAdIsLoadOk() => false;

    public void Init() { }

    public void LoadInterAd() { }

    public void ShowInterAd(Action? onClose) { }

    public void LoadVideoAD(Action? callback) { }

    public void LoadVideoAddCallback(bool ok) { }

    public void PlayVideoAD(Action<bool>? callback) { }
}
